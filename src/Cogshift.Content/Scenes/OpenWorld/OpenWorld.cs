namespace Cogshift.Content.Scenes;

/// <summary>What there is to do in the open world: objectives, the chain of fires and gunners, and phone-call quests.</summary>
public static class OpenWorld
{
    public static void Build(Registries game, Hud hud, RobotRig robot, LevelPanels panels, Forms forms)
    {
        if (Registries.Mode != GameMode.OpenWorld)
        {
            return;
        }

        ObjectiveBoard.Build(game, hud);
        var water = RobotHose.Build(game, robot);
        var screen = new QuestHud(game, hud);
        TargetChain.Build(game, screen, hasWater: () => robot.Entity.Active || forms.Switches.FireTruck.Active);

        var calls = game.Scene.Add("Quests").Add(new CallHandler
        {
            TextBar = game.Flow.CutSceneTextBar,
            TextBarText = game.Flow.CutSceneText,
            RobotPalyer = robot.Entity,
            RobotCamera = robot.Camera.Entity,
            RobotControlBtns = robot.Buttons.Canvas,
            FireBtn = robot.Buttons.Fire.Entity,
            MisileBtn = robot.Buttons.Missile.Entity,
            waterbtn = water,
            DefaultBtn = AddRescueCannon(game),
            AlreadyWaterBtn = screen.WaterAdvice,
            oldbtn = hud.Hint.Entity,
            RobotBtn = forms.ReturnButtons.TruckToRobotBtn,
            Drawlineobj = robot.Guide.Drawlineobj,
            EnemyTargetBar = KillBar.Build(game, hud, panels.Quest).Entity,
        });
        screen.Bind(calls);
        Quests.Build(game, calls);
        panels.Quest.Add(new WhenSwitched { On = () => robot.Input.RunningStatus(false) });
        panels.QuestContinue.Then(calls.CallComplete);
    }

    /// <summary>The button with which the player works a fire rescue's truck. It shows over the briefing, which hides the HUD.</summary>
    private static Entity AddRescueCannon(Registries game)
    {
        var canvas = game.Scene.Canvas("Rescue", PlayOrder.Subtitles);
        var cannon = RobotButtons.Held(canvas, "Water cannon", Icons.Water, HudSlots.Action(3), Key.R, Theme.Blue, "water1").Entity;
        cannon.EasesIn(fromY: 24f).Active = false;
        return cannon;
    }

    /// <summary>A round of places, begun where it suits the area in which the player starts.</summary>
    public static T[] FromStart<T>(T[] round, int firstInCity)
    {
        var first = GlobalThread.CurrentModeis == 0 ? 0 : firstInCity;
        return [.. round[first..], .. round[..first]];
    }
}
