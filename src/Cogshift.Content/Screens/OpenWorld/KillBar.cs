namespace Cogshift.Content.Screens;

/// <summary>The bar under the banner that counts a quest's enemies down, or the arena's losses up.</summary>
public static class KillBar
{
    /// <summary>It starts hidden.</summary>
    /// <param name="result">The panel that opens when the count is reached.</param>
    /// <param name="limits">In the arena: the kills that win, and the losses that lose.</param>
    public static TargetLeftText Build(Registries game, Hud hud, Entity result, (int Kills, int Losses)? limits = null)
    {
        var width = limits is null ? 248f : HudSlots.TargetBar.Size.X;
        var bar = hud.Main.Group("Kill bar", HudSlots.TargetBar, active: false).EasesIn(fromY: 24f);
        var plate = bar.Plate("Plate", At.Center(0, 0, width, HudSlots.TargetBar.Size.Y), Widgets.Round);
        var kills = Tally(plate.Group("Kills", At.Left(0, 0, limits is null ? width : width / 2f, 48)), Icons.Skull, Theme.Red,
            limits is { Kills: var toWin } ? $"of {toWin} kills" : "enemies left");
        var losses = Tally(plate.Group("Losses", At.Right(0, 0, width / 2f, 48), active: limits is not null), Icons.Shield, Theme.Cyan,
            $"of {limits?.Losses} lost");
        return bar.Add(new TargetLeftText
        {
            TargetLeftTxt = kills,
            PlayerTargetLeft = losses,
            enemytokill = limits?.Kills ?? 0,
            playertokill = limits?.Losses ?? 0,
            RobotControlBtns = game.Flow.RobotControls,
            Pausebutton = hud.Pause.Entity,
            TargetBar = bar,
            QuestCompletePanel = result,
        });
    }

    private static Label Tally(Entity part, Sprite icon, Color color, string caption)
    {
        part.Icon(icon, At.Left(14, 0, 30), color).Outlined(2f);
        part.Text(caption, At.Inset(90, 10, 8, 10), 20f, align: TextAlign.Left);
        return part.Title("0", At.Left(46, 0, 42), 30f, Theme.Yellow);
    }
}
