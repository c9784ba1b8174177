/*
 * Builds three prompts on the HUD, all switched off at first: a briefing card, a take-off button
 * and a climb hint. Each is the target of a ShownWhile on one "Air raid" entity, so no call here
 * shows or hides them; their conditions read the game flow, the enemies' state and the player's
 * height. The root also skips part of the flow when it starts.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The opening of a flying level, and the signs that lead the player up to its enemies.</summary>
public static class AirRaid
{
    /// <summary>A flier below this height is told to climb.</summary>
    private const float LowFlight = 9f;

    private static readonly (Sprite Icon, string Key, string Text)[] Steps =
    [
        (Icons.Dragon, "Z", "Become the dragon"), (Icons.FlyUp, "Space", "Hold to climb"), (Icons.Gun, "J", "Fire"),
        (Icons.Missile, "K", "Homing missile"),
    ];

    public static void Build(Registries game, Hud hud, CityLife city)
    {
        var flow = game.Flow;
        var root = game.Scene.Add("Air raid");
        var shortcut = game.Canvases.BatTransformationButton1;

        // Nothing else opens this mode.
        root.Add(new WhenStarted(flow.SkipAtStart));
        root.Add(new ShownWhile { Target = AddBriefing(hud), Condition = () => flow.CutSceneTextBar.Active });

        var offer = hud.Main.Group("Take-off offer", active: false);
        // The button only passes its click on to the existing transformation button, so it is
        // offered just while that one can be seen and the level is running.
        offer.Button("Take to the air", HudSlots.Prompt, shortcut.Get<Button>().Click, Tone.Main, Icons.Dragon, Key.E).Entity.Pulses(0.04f);
        root.Add(new ShownWhile { Target = offer, Condition = () => shortcut.IsActiveInScene && LevelHandler.isRun });

        // Both tests must hold: before the flying enemies are active, a player on the ground is
        // not told to climb.
        root.Add(new ShownWhile
        {
            Target = AddClimbHint(hud),
            Condition = () => ConvertionController.Instance.FlyEnemyActive.Active && city.Anchor.Position.Y < LowFlight,
        });
    }

    private static Entity AddBriefing(Hud hud)
    {
        var card = hud.Main.Plate("Briefing", At.Top(0, 196, 680, 176), active: false).EasesIn();
        card.Title("THE ENEMY IS IN THE AIR", At.Top(0, 12, 640, 40), 30f, Theme.Yellow);
        foreach (var (i, (icon, key, text)) in Steps.Index())
        {
            // The four steps ease in one after another, at 0.5, 0.9, 1.3 and 1.7 seconds.
            var step = card.Group(text, At.Top(At.Spread(i, Steps.Length, 164), 64, 160, 100)).EasesIn(delay: 0.5f + 0.4f * i);
            step.Icon(icon, At.Top(0, 0, 44), Theme.Cyan);
            step.KeyCap(key, At.Top(0, 48));
            step.Text(text, At.Bottom(0, 0, 160, 24), 16f);
        }

        return card;
    }

    private static Entity AddClimbHint(Hud hud)
    {
        var hint = hud.Main.Plate("Climb hint", HudSlots.Prompt, Widgets.Round, active: false).EasesIn(fromY: -24f);
        hint.Icon(Icons.FlyUp, At.Left(20, 0, 36), Theme.Cyan).Entity.Pulses();
        hint.Text("Hold Space to climb", At.Inset(64, 0, 20, 0), 22f);
        return hint;
    }
}
