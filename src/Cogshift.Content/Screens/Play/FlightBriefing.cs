namespace Cogshift.Content.Screens;

/// <summary>The signs that lead the player of a flying level up to its enemies.</summary>
public static class FlightBriefing
{
    private static readonly (Sprite Icon, string Key, string Text)[] Steps =
        [(Icons.Dragon, "Z", "Dragon"), (Icons.FlyUp, "Space", "Climb"), (Icons.Gun, "J", "Fire"), (Icons.Missile, "K", "Missile")];

    /// <summary>Adds them, hidden. They come and go with the dragon's button, so that they never cover a flight.</summary>
    public static Entity Add(Registries game, Hud hud)
    {
        var dragon = game.Canvases.BatTransformationButton1;
        var briefing = hud.Main.Group("Flight briefing", active: false);
        var signs = briefing.Group("Signs");
        briefing.Add(new ShownWhile { Target = signs, Condition = () => dragon.IsActiveInScene });
        signs.Button("Take to the air", HudSlots.Prompt, dragon.Get<Button>().Click, Tone.Main, Icons.Dragon, Key.E)
            .Entity.Pulses(0.04f);

        var card = signs.Plate("Card", At.Top(0, 88, 456, 148)).EasesIn();
        card.Title("THE ENEMY IS IN THE AIR", At.Top(0, 8, 424, 36), 26f, Theme.Yellow);
        foreach (var (i, (icon, key, text)) in Steps.Index())
        {
            var step = card.Group(text, At.Top(At.Spread(i, Steps.Length, 108), 50, 104, 90)).EasesIn(delay: 0.2f + 0.15f * i);
            step.Icon(icon, At.Top(0, 0, 38), Theme.Cyan);
            step.Text(text, At.Top(0, 40, 104, 24), 17f);
            step.KeyCap(key, At.Bottom(0, 0));
        }

        return briefing;
    }
}
