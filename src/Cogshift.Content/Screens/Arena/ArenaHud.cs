/*
 * Builds the arena's screen: the truck's panel, the driving controls, the kill bar and a result
 * dialog. Build makes them in that order and hands back the parts that its caller has to reach
 * later. The result dialog is made by AddResult and goes straight to the kill bar, together with
 * the kills and losses the level plan sets.
 */
namespace Cogshift.Content.Screens;

/// <summary>What is on screen in the arena: the truck's health and controls, the kill bar, and the result.</summary>
/// <param name="Panel">Holds the truck's health bar.</param>
public sealed record ArenaHud(Entity Panel, Picture Health, Entity Controls, TargetLeftText Bar)
{
    public static ArenaHud Build(Registries game, Hud hud, CarCamera camera, LevelPlan plan)
    {
        Entities.Hide(game.Canvases.LevelsPointPannel, game.Canvases.TimePannel);
        // Starts hidden, and is returned as Panel so that the caller can show it.
        var panel = hud.Main.Plate("Truck", At.TopLeft(24, 24, 296, 80), active: false);
        panel.Icon(Icons.Truck, At.Left(14, 0, 48), Theme.Cyan);
        panel.Title($"ARENA {plan.Level}", At.TopLeft(76, 8, 200, 32), 24f, align: TextAlign.Left);
        var health = panel.Bar(At.TopLeft(76, 44, 204, 22), Theme.Green);

        var controls = new DrivingControls(hud, "Truck controls");
        // AddNitro runs first, as its button is what DriveCars needs for the car's nitro pedal.
        controls.DriveCars(controls.AddNitro(camera));
        // Slots 0 to 2 are taken by the brake, the hand brake and the nitro.
        FormButtons.Fire(controls.Canvas, HudSlots.Action(3));
        FormButtons.Tip(controls.Canvas, "Drive close and hold J: the turret aims");

        var bar = KillBar.Build(game, hud, AddResult(game), (plan.ArenaKills, plan.ArenaLosses));
        bar.RobotControlBtns = controls.Canvas;
        return new ArenaHud(panel, health, controls.Canvas, bar);
    }

    /// <summary>
    /// Builds both outcomes in one panel, as two groups that start hidden and are handed to
    /// Winorlose along with the score labels. The scores and the Menu button belong to the panel
    /// itself, so they serve a win and a defeat alike.
    /// </summary>
    private static Entity AddResult(Registries game)
    {
        const float Width = 560f;
        var dialog = game.Scene.Canvas("Arena result", PlayOrder.Panels).Dialog("Result", "BATTLE ARENA", Width, 520, Theme.Orange);
        var (win, lose) = (dialog.Panel.Group("Win", active: false), dialog.Panel.Group("Lose", active: false));
        var (kills, losses) =
            (Score(dialog.Panel, -1, "Rivals beaten", Theme.Red), Score(dialog.Panel, 1, "Your team's losses", Theme.Blue));

        Headline(win, Icons.Trophy, "VICTORY!", Theme.Yellow, Sfx.Win);
        // Has to exist before the counters below, which read their amounts from it. Its own total
        // goes to a label in a hidden group.
        var reward = win.Add(new QuestCompleted { TotalRewardText = win.Group("Total", active: false).Text("", At.Center()) });
        // The text is fixed here, as the dialog is built, so a later change to the amount would
        // not show.
        win.Counter(Icons.Coin, At.Top(-84, 332, 144, 48), $"+{reward.levelwisecoins}");
        win.Counter(Icons.Diamond, At.Top(92, 332, 144, 48), $"+{reward.Diamonds}");
        win.Button("Next", At.Bottom(124, 32, 232), PanelActions.PlayNextLevel, Tone.Main, Icons.Play, Key.Enter);

        Headline(lose, Icons.Skull, "DEFEAT", Theme.Red.Lighter(0.2f), Sfx.Fail);
        lose.Text("Keep moving, and draw the fire off your team.", At.Top(0, 332, 496, 48), 20f, Theme.Muted);
        lose.Button(
            "Retry", At.Bottom(124, 32, 232), () => LoadingService.Load(SceneNames.GamePlay), Tone.Main, Icons.Retry, Key.Enter);

        // Sits at -124, with Next or Retry at 124. At 232 wide each, that leaves a gap of 16
        // between them.
        dialog.Panel.Button("Menu", At.Bottom(-124, 32, 232), PanelActions.LeaveForMenu, Tone.Plain, Icons.Home, Key.Escape);
        return dialog.Root.With(new Winorlose { WinTitle = win, LoseTitle = lose, enemieskilled = kills, playerkilled = losses });
    }

    /// <summary>
    /// The jingle hangs on the group's being switched on, so it belongs to the outcome that is
    /// shown and not to the building of the dialog.
    /// </summary>
    private static void Headline(Entity parent, Sprite icon, string text, Color color, SoundClip jingle)
    {
        parent.Glow(At.Top(0, 36, 320, 150), color.WithAlpha(0.3f));
        parent.Icon(icon, At.Top(0, 54, 72), color);
        parent.Title(text, At.Top(0, 126, 400), 48f, color);
        parent.Add(new WhenSwitched { On = () => SoundManager.Play(_ => jingle) });
    }

    /// <summary>
    /// Side is -1 for the left tile and 1 for the right, which puts their middles 124 either side
    /// of the centre. Returns the label of the number, not of the caption, for Winorlose to fill.
    /// </summary>
    private static Label Score(Entity panel, int side, string caption, Color color)
    {
        var tile = panel.Tile(caption, At.Top(124 * side, 204, 232, 108), color.Darker(0.15f));
        tile.Text(caption, At.BottomRow(8, 28, 8), 19f);
        return tile.Title("0", At.TopRow(8, 64), 52f);
    }
}
