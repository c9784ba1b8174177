/*
 * Builds the hidden box that names the level's task, choosing icon and wording from the mode and
 * the level table. Levels without a boss also get a bar, which Progress moves each frame towards
 * the share of points earned.
 */
namespace Cogshift.Content.Screens;

/// <summary>The box on the HUD that says what wins the level, and how much of that is done.</summary>
public static class Orders
{
    /// <summary>Adds the box, hidden.</summary>
    public static Entity Add(Registries game, Hud hud)
    {
        var (mode, level) = (Registries.Mode, PrefsManager.GetCurrentLevel());
        var hasBoss = LevelTable.HasBoss(mode, level);
        // The boss is tested first, so a flying level with a boss shows the boss task.
        var (icon, task) = hasBoss ? (Icons.Skull, "Defeat the boss. Dodge the red rings!")
            : mode == GameMode.Flying ? (Icons.Dragon, "Shoot down the flying raiders")
            : (Icons.Target, "Destroy the raiders and their cars");

        var box = hud.Main.Plate("Orders", At.TopLeft(24, 200, 352, hasBoss ? 64 : 84), active: false).EasesIn(fromX: -200f);
        box.Icon(icon, At.TopLeft(14, 16, 32), Theme.Yellow);
        box.Text($"LEVEL {level}", At.TopLeft(58, 8, 280, 20), Theme.SmallSize, Theme.Yellow, TextAlign.Left);
        box.Text(task, At.TopLeft(58, 28, 284, 26), 17f, align: TextAlign.Left);
        if (!hasBoss)
        {
            box.Add(new Progress(box.Bar(At.Bottom(0, 10, 324, 14), Theme.Yellow), game.Level, LevelTable.Target(mode, level)));
        }

        return box;
    }

    private sealed class Progress(Picture bar, LevelHandler level, float target) : Component
    {
        protected override void OnEnable() => bar.Fill = 0f;

        /// <summary>
        /// Eases towards the share instead of jumping: 30 points of 120 head for 0.25. Enabling
        /// starts again from empty.
        /// </summary>
        protected override void OnFrame() => bar.Fill = Scalar.Damp(bar.Fill, level.CalculatingPoints / target, 8f, Clock.Delta);
    }
}
