namespace Cogshift.Content.Screens;

/// <summary>What an objective level adds to the HUD, and its dialogs.</summary>
internal sealed partial class ObjectiveScreens
{
    private static readonly (Sprite Icon, string Text)[] Tasks =
        [(Icons.Flag, "Secure the forklift"), (Icons.Skull, "Defeat the raiders"), (Icons.Person, "Rescue the driver")];

    private readonly Entity canvas;
    private readonly TimeController clock;

    private ObjectiveScreens(Registries game, Hud hud, int[] seconds)
    {
        canvas = game.Scene.Canvas("Objective dialogs");
        Rules = canvas.Add(new UIManagerObject
        {
            PlayScene = SceneCatalogue.Objectives,
            vehicle_canvas = game.Flow.canvas2,
            Environment = game.Level.EnvObj,
            GameplayCoins = game.Level.coinText,
        });
        var late = hud.Main.Title("", At.Center(0, 120, 900), 56f, Theme.Red);
        late.Entity.EasesIn().Active = false;
        // The clock starts when the player has read the briefing, and not while the intro and the briefing take their time.
        var level = PrefsManager.GetCurrentLevel();
        var face = TimeController.Clockface(seconds[(level - 1) % seconds.Length]);
        clock = canvas.Child("Level clock", active: false).Add(new TimeController
        {
            timeToCompleteLevels = seconds,
            timecounterText = hud.Main.Counter(Icons.Clock, At.Top(0, 72, 168, 48), face),
            TimeUptext = late,
        });
    }

    public UIManagerObject Rules { get; }

    public static ObjectiveScreens Build(Registries game, Hud hud, ObjectiveHandler objectives, LevelManger manager, int[] seconds)
    {
        var screens = new ObjectiveScreens(game, hud, seconds);
        AddTaskList(hud, objectives);
        screens.TakeOverHud(game, hud, manager);
        screens.AddBriefing();
        screens.AddPause();
        screens.AddTimeUp();
        manager.Fail = screens.AddFail();
        manager.Win = screens.AddComplete();
        screens.AddRating();
        return screens;
    }

    /// <summary>The level's name between two black bars, for the intro to show.</summary>
    public Entity Title(int level)
    {
        var title = canvas.Group("Intro title", active: false);
        title.Box(At.TopRow(-2, 72, -2), Theme.Ink, radius: 0f);
        title.Box(At.BottomRow(-2, 96, -2), Theme.Ink, radius: 0f);
        title.Title($"LEVEL {level}: THE CAR HAUL", At.Bottom(0, 20, 900), color: Theme.Yellow).Entity.EasesIn(fromX: -120f);
        return title;
    }

    private static void AddTaskList(Hud hud, ObjectiveHandler objectives)
    {
        var list = hud.Main.Plate("Tasks", At.TopLeft(24, 200, 256, 128));
        foreach (var (i, (icon, text)) in Tasks.Index())
        {
            var row = list.Group(text, At.TopRow(10 + 36 * i, 36, 12));
            var open = row.Icon(icon, At.Left(0, 0, 24), Theme.Yellow).Entity;
            var done = row.Icon(Icons.Tick, At.Left(0, 0, 24), Theme.Green).Entity;
            row.Text(text, At.Inset(36, 0, 0, 0), 19f, align: TextAlign.Left);
            row.Add(new ShownWhile { Condition = () => objectives.Progress > i, Target = done, Otherwise = open });
            row.Add(new Clockwork(_ => row.Rect.Alpha = objectives.Progress < i ? 0.45f : 1f));
        }

        var hint = hud.Main.Plate("Hint", HudSlots.Subtitles, active: false).EasesIn(fromY: -40f);

        // Once the last objective is done a hint has nothing more to say, and would only peek out from under the panels.
        hint.Add(new Clockwork(_ => hint.Active &= !objectives.Started || objectives.Current is not null));
        objectives.lastcheckpointtext = hint.Text("", At.Fill(12f));
        objectives.toFade = hud.Main.Box(At.Fill(-2f), Theme.Green.WithAlpha(0f), radius: 0f);
        objectives.toFade.Entity.Title("OBJECTIVE DONE", At.Center(0, 120), 56f);
        objectives.toFade.Entity.Active = false;
    }

    /// <summary>Puts this level's pause, loot and defeat in place of the play scene's.</summary>
    private void TakeOverHud(Registries game, Hud hud, LevelManger manager)
    {
        // The play scene's own level clock would count beside this level's.
        Entities.Hide(hud.Pause.Entity, game.Canvases.LevelsPointPannel, game.Canvases.TimePannel, hud.Dialogs.GetChild("Opening"));
        game.Flow.RobotControls.IconButton("Pause", Icons.Pause, At.TopRight(24, 22, 56), Rules.ShowPauseMenu, Key.Escape);
        manager.cointoshow = hud.Main.Counter(Icons.GoldStar, At.TopLeft(204, 96, 172, 34)).Entity.Parent!;
        manager.GameplayCoins = game.Level.coinText.Entity.Parent!;
        game.Canvases.AllPanels[(int)MainCanvasManager.Panels.FailPanel] = canvas.Child("Defeat", active: false)
            .With(new WhenSwitched { On = () => Rules.ShowLevelFailAfter(0f, "The raiders were too strong.") });
        Rules.Loading = canvas.Canvas("Leaving", order: 1).Scrim("Cover", active: false);
    }
}
