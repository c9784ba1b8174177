/*
 * Builds the armour that sits on a hero's shoulder, each method adding one style to the mesh
 * builder it is given. A Metal or Paint call sets the finish for the shapes added after it, so the
 * methods lay the main form in the hero's armour colour and then switch to the trim colour for
 * accents. Positions are small offsets from the shoulder joint, and frames opened with At last
 * until the method returns.
 */
namespace Cogshift.Content.Models;

/// <summary>The heroes' right shoulder armour, round the shoulder joint.</summary>
internal static class HeroShoulders
{
    public static void Fender(MeshBuilder m, HeroCharacter hero)
    {
        // The tilt holds until the method returns, so the wheel at the end leans with the guard.
        using var tilted = m.At(new(0.04f, 0.02f, 0), new(0, 0, -12));
        m.Metal(hero.Armour).Side(
            [new(-0.21f, -0.08f), new(-0.2f, 0.1f), new(-0.1f, 0.2f), new(0.1f, 0.2f), new(0.21f, 0.08f), new(0.21f, -0.08f)],
            0.28f, bevel: 0.035f);
        // This outline is about 2.5% larger than the armour's and only 0.055 deep against 0.28, so
        // it shows as a thin raised rim.
        m.Metal(hero.Trim).Side(
            [
                new(-0.215f, -0.08f), new(-0.205f, 0.103f), new(-0.102f, 0.205f), new(0.102f, 0.205f), new(0.215f, 0.083f),
                new(0.215f, -0.08f),
            ],
            0.055f,
            0.03f);
        HeroBody.Wheel(m, hero, new(0.15f, -0.01f, 0), 0.145f, 0.1f);
    }

    public static void Blade(MeshBuilder m, HeroCharacter hero)
    {
        m.Metal(hero.Armour).Loft(
            [new(-0.1f, 0.05f, 0, 0.3f, 0.2f), new(0.1f, 0.06f, 0, 0.38f, 0.28f), new(0.36f, 0.24f, -0.03f, 0.08f, 0.03f)], 0.55f);
        m.Metal(hero.Trim).Loft([new(0.05f, -0.07f, 0, 0.3f, 0.16f), new(0.32f, -0.02f, -0.02f, 0.06f, 0.02f)], 0.55f);
    }

    public static void Shield(MeshBuilder m, HeroCharacter hero)
    {
        m.Metal(hero.Armour).Box(new(0.04f, 0.06f, 0), new(0.3f, 0.26f, 0.38f), 0.05f);
        // The box ends at x 0.19 (0.04 + 0.15), so this frame starts just outside it and turns the
        // shield to face sideways.
        using var face = m.At(new(0.21f, 0.02f, 0), new(-10, 90, 0));
        m.Metal(hero.Trim).Front(
            Outlines.Symmetric([new(0, -0.26f), new(0.19f, -0.08f), new(0.19f, 0.22f), new(0, 0.27f)]), 0.06f, bevel: 0.02f);
        m.Paint(Palette.Gold).Decal(new(0, 0.03f, 0.033f), Outlines.Star(5, 0.13f, 0.055f));
    }

    public static void Rockets(MeshBuilder m, HeroCharacter hero)
    {
        m.Metal(hero.Armour).Box(new(0.07f, 0.08f, 0), new(0.32f, 0.3f, 0.4f), 0.04f);
        m.Metal(hero.Trim).Box(new(0.07f, 0.08f, -0.08f), new(0.33f, 0.31f, 0.07f));
        // The box front lies at z 0.2, half its depth of 0.4, and the panel sits 0.003 ahead of it
        // to stay visible.
        m.Paint(HeroBody.Frame).Panel(new(0.07f, 0.08f, 0.203f), 0.23f, 0.22f);
        using var rack = m.At(new Vector3(0.07f, 0.08f, 0.2f));
        // Quarter turns about the forward axis make one offset cone into a two by two rack.
        m.Paint(Palette.Red).Around(4, _ => m.Cone(new(0.055f, 0.055f, 0), new(0.055f, 0.055f, 0.09f), 0.045f, 5), Vector3.Forward);
    }

    public static void Plates(MeshBuilder m, HeroCharacter hero)
    {
        // Each plate lies further out, lower and steeper: centres (0.04, 0.15), (0.115, 0.05) and
        // (0.19, -0.05), tilted -8, -28 and -48 degrees.
        for (var i = 0; i < 3; i++)
        {
            m.Metal(i == 1 ? hero.Trim : hero.Armour);
            m.Box(
                new(0.04f + 0.075f * i, 0.15f - 0.1f * i, 0), new(0.3f - 0.03f * i, 0.11f, 0.42f - 0.03f * i), 0.03f,
                turn: new(0, 0, -8 - 20 * i));
        }
    }

    public static void Spikes(MeshBuilder m, HeroCharacter hero)
    {
        m.Metal(hero.Armour).Box(new(0.06f, 0.05f, 0), new(0.36f, 0.28f, 0.42f), 0.06f, new(0.8f, 0.8f), turn: new(0, 0, -14));
        m.Metal(hero.Trim).Cone(new(0.05f, 0.16f, 0), new(0.13f, 0.42f, 0), 0.085f, 5, smooth: false);
        // Keeps the trim finish set for the first spike.
        m.Cone(new(0.18f, 0.07f, 0), new(0.42f, 0.2f, 0), 0.08f, 5, smooth: false);
    }

    public static void Dome(MeshBuilder m, HeroCharacter hero)
    {
        using var tilted = m.At(new(0.03f, -0.04f, 0), new(0, 0, -24));
        m.Metal(hero.Armour).Dome(default, new(0.2f, 0.25f, 0.21f), 10);
        m.Metal(hero.Trim).Cylinder(new(0, -0.04f, 0), new(0, 0.02f, 0), 0.22f, sides: 10);
    }
}
