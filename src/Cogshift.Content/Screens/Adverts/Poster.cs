/*
 * Chooses and draws the content of each ad from a fixed set of posters. A placard passes its ad to
 * PosterFrame.Show, which gets the poster from Poster.For and writes it into the placard's
 * pictures and labels.
 */
namespace Cogshift.Content.Screens;

/// <summary>What an ad shows: one of the game's own heroes or cars.</summary>
internal sealed record Poster(string Headline, string Line, Color Color, Texture Picture)
{
    /// <summary>
    /// The order matters, because For picks by position. The entries name heroes and cars by index,
    /// so reordering those lists would pair a line with the wrong picture.
    /// </summary>
    private static readonly Poster[] All =
    [
        OfHero(3, "Hot-headed, hard-hitting,\nand waiting in the hero hall.", Theme.Orange),
        OfCar(Vehicles.Selectable[1], "Fold into it in a second.\nLeave the whole city behind.", Theme.Blue),
        OfHero(1, "Cool under fire.\nTake to the sky with a jet pack.", Theme.Purple),
        OfCar(Vehicles.FireTruck, "When the city calls,\nbring the big hose.", Theme.Cyan),
        OfHero(4, "Built for the arena.\nReady when you are.", Theme.Blue),
        OfCar(Vehicles.Selectable[4], "Every ramp in town\nhas its name on it.", Theme.Red),
    ];

    /// <summary>
    /// The same serial gives the same poster at each call, so refilling a frame changes nothing.
    /// Serial 8 gives entry 8 % 6 = 2. Serials must not be negative, or the index would be too.
    /// </summary>
    public static Poster For(Advert ad) => All[ad.Serial % All.Length];

    private static Poster OfHero(int index, string line, Color color) =>
        new($"MEET {HeroCharacter.At(index).Name.ToUpperInvariant()}", line, color, MenuPictures.Figure(HeroCharacter.At(index)));

    private static Poster OfCar(VehicleModel car, string line, Color color) => new(
        $"DRIVE THE {car.Name.ToUpperInvariant()}", line, color, new Portrait(() => car.Create(), 512, 512) { Yaw = 222f, Pitch = 14f });
}

/// <summary>The parts of a placard that a poster fills.</summary>
internal sealed record PosterFrame(Picture Ground, Picture Photo, Label Headline, Label? Line)
{
    public void Show(Advert ad)
    {
        var poster = Poster.For(ad);
        (Ground.Color, Photo.Texture, Headline.Text) = (poster.Color, poster.Picture, poster.Headline);
        // Banners have no room for this line and pass null, which skips the assignment.
        Line?.Text = poster.Line;
    }
}
