namespace Cogshift.Content.Screens;

/// <summary>The game's title, with a turning cog for its O.</summary>
public static class Logo
{
    /// <param name="size">The type size; the logo is about five and a half times as wide.</param>
    public static Entity Add(Entity parent, Spot spot, float size)
    {
        var logo = parent.Group("Logo", spot.OrSize(size * 5.5f, size * 1.5f));
        logo.Text("TRANSFORM  ·  FIGHT  ·  SAVE THE CITY", At.Center(0, -size * 0.56f, size * 5.5f), size * 0.2f).Outlined();
        Letters("C", -2.36f, Theme.Yellow);
        Letters("G", -0.68f, Theme.Yellow);
        Letters("SHIFT", 1.27f, Color.White);
        var cog = logo.Icon(Icons.Settings, At.Center(size * -1.52f, size * 0.12f, size * 1.02f), Theme.Cyan)
            .Outlined(size * 0.085f);
        cog.Entity.Add(new Spinner { DegreesPerSecond = 24f });
        return logo;

        void Letters(string text, float x, Color color) =>
            logo.Title(text, At.Center(size * x, size * 0.14f, size * 4f), size, color).Shade =
                Color.Lerp(Color.White, color * 0.8f, 0.7f);
    }
}
