/*
 * Builds the back pieces that HeroCharacter.All hands out as Back delegates, so their signatures
 * must fit Action<MeshBuilder, HeroCharacter>. HeroBody.Back calls the chosen one while the
 * "BackGear" joint is open, which ties the shapes to that joint. Positions are still measured from
 * the ground between the feet, with the back towards negative Z, until a method opens a frame of
 * its own with At. Paired pieces are written for the right side inside Mirror, and pieces that
 * span the middle stay outside it.
 */
namespace Cogshift.Content.Models;

/// <summary>What each hero carries on its back.</summary>
internal static class HeroBacks
{
    /// <summary>
    /// Panels and discs face forward unless turned, so those on the back need this half turn about
    /// Y to be seen from behind.
    /// </summary>
    private static readonly Vector3 Rear = new(0, 180, 0);

    public static void Doors(MeshBuilder m, HeroCharacter hero) => m.Mirror(() =>
    {
        using var hinge = m.At(new(0.2f, 1.76f, -0.27f), new(0, 24, 36));
        m.Metal(hero.Armour).Front(
            [new(0, -0.12f), new(0.42f, -0.13f), new(0.62f, 0.02f), new(0.56f, 0.15f), new(0.16f, 0.15f), new(0, 0.02f)], 0.05f,
            bevel: 0.018f);
        // The window and the stripe are 0.056 thick and the door 0.05, all centred on one plane,
        // so they stand out by 0.003 on both faces.
        Vector2[] window = [new(0.09f, 0.035f), new(0.56f, 0.035f), new(0.53f, 0.115f), new(0.18f, 0.115f)];
        m.Paint(Palette.Glass).Front(window, 0.056f);
        m.Metal(hero.Trim).Front([new(0.04f, -0.075f), new(0.44f, -0.075f), new(0.485f, -0.04f), new(0.04f, -0.04f)], 0.056f);
        m.Glow(hero.Light).Beam(new(0.44f, -0.125f, 0), new(0.625f, 0.015f, 0), 0.035f, 0.02f);
    });

    public static void Wings(MeshBuilder m, HeroCharacter hero) => m.Mirror(() =>
    {
        for (var i = 0; i < 3; i++)
        {
            // The blades fan out downwards and shrink: the rolls are 38, 8 and -22 degrees, and
            // the scales 1, 0.83 and 0.66.
            using var root = m.At(new(0.2f, 1.74f - 0.05f * i, -0.3f), new(0, 22, 38 - 30 * i), 1f - 0.17f * i);
            m.Metal(i == 1 ? hero.Armour : hero.Trim)
                .Front([new(0, -0.05f), new(0.55f, -0.09f), new(0.88f, 0.07f), new(0, 0.07f)], 0.04f, bevel: 0.014f);
        }
    });

    public static void Spoiler(MeshBuilder m, HeroCharacter hero)
    {
        m.Metal(hero.Trim).Box(new(0, 1.96f, -0.44f), new(0.96f, 0.04f, 0.2f), 0.015f, turn: new(18, 0, 0));
        m.Mirror(() =>
        {
            m.Paint(HeroBody.Frame).Beam(new(0.22f, 1.72f, -0.3f), new(0.26f, 1.95f, -0.43f), 0.03f, 0.09f);
            // The end plates are centred at x = 0.49, so they cover 0.475 to 0.505 and take in the
            // ends of the board at 0.48.
            m.Metal(hero.Armour).Side([new(-0.3f, 1.88f), new(-0.52f, 1.9f), new(-0.6f, 2.1f), new(-0.42f, 2.04f)], 0.03f, 0.49f);
        });
    }

    public static void Stacks(MeshBuilder m, HeroCharacter hero) => m.Mirror(() =>
    {
        for (var i = 0; i < 2; i++)
        {
            // The pipe ends and the flame starts at this one point, so they move together. It is
            // 2.2 high for the inner stack and 2.07 for the outer.
            var mouth = new Vector3(0.3f + 0.17f * i, 2.2f - 0.13f * i, -0.42f);
            m.Paint(Palette.Chrome).Tube(
                [new(0.2f, 1.58f - 0.06f * i, -0.27f), new(0.28f + 0.11f * i, 1.72f - 0.07f * i, -0.33f), mouth], 0.045f, 0.065f);
            m.Glow(Palette.Orange).Cone(mouth, mouth + new Vector3(0.01f, 0.16f, -0.03f), 0.05f, 5);
        }
    });

    public static void Cannons(MeshBuilder m, HeroCharacter hero) => m.Mirror(() =>
    {
        using var mount = m.At(new(0.3f, 1.62f, -0.34f), new(8, 0, -5));
        m.Metal(hero.Trim).Box(new(0, 0.08f, 0), new(0.17f, 0.4f, 0.2f), 0.03f);
        // Profile points are (radius, height). The barrel starts at 0.28, which is the top of the
        // mount: 0.08 plus half of 0.4.
        m.Paint(HeroBody.Frame).Lathe(default, [new(0.05f, 0.28f), new(0.045f, 0.62f), new(0.07f, 0.63f), new(0.07f, 0.75f)], 6);
        m.Glow(hero.Light).Panel(new(0, 0.1f, -0.103f), 0.04f, 0.22f, Rear);
    });

    public static void Swords(MeshBuilder m, HeroCharacter hero) => m.Mirror(() =>
    {
        // The frame lies on the centre line, so the mirrored sword leans the other way and the two
        // cross here.
        using var sheath = m.At(new(0, 1.62f, -0.41f), new(0, 8, -36));
        m.Glow(hero.Light).Front([new(-0.035f, 0.42f), new(-0.035f, -0.62f), new(0.035f, -0.76f), new(0.035f, 0.42f)], 0.02f);
        m.Metal(hero.Trim).Box(new(0, 0.44f, 0), new(0.18f, 0.04f, 0.09f)).Box(new(0, 0.76f, 0), new(0.07f));
        m.Paint(HeroBody.Frame).Box(new(0, 0.6f, 0), new(0.05f, 0.28f, 0.05f));
    });

    public static void Tanks(MeshBuilder m, HeroCharacter hero)
    {
        m.Paint(Palette.Chrome).Tube(
            [new(-0.32f, 1.9f, -0.35f), new(-0.24f, 2.08f, -0.33f), new(0.24f, 2.08f, -0.33f), new(0.32f, 1.9f, -0.35f)], 0.035f);
        m.Mirror(() =>
        {
            m.Metal(hero.Armour).Cylinder(new(0.33f, 1.42f, -0.35f), new(0.33f, 1.94f, -0.35f), 0.13f, bevel: 0.05f);
            m.Metal(hero.Trim).Cylinder(new(0.33f, 1.6f, -0.35f), new(0.33f, 1.76f, -0.35f), 0.138f);
        });
    }

    public static void Shards(MeshBuilder m, HeroCharacter hero) => m.Paint(new(hero.Trim, Glow: 0.35f, Shine: 1f)).Mirror(() =>
    {
        for (var i = 0; i < 3; i++)
        {
            // The crystals get shorter as they fan out: 0.78 long at a lean of 26 degrees, down to
            // 0.54 at 106 degrees, which points slightly below level.
            Vector2[] crystal = [new(0.03f, 0), new(0.1f, 0.45f - 0.08f * i), new(0, 0.78f - 0.12f * i)];
            m.Lathe(new(0.17f, 1.72f - 0.05f * i, -0.28f), crystal, 4, new(0, 28, -26 - 40 * i), smooth: false);
        }
    });

    public static void Turbines(MeshBuilder m, HeroCharacter hero) => m.Mirror(() =>
    {
        using var pod = m.At(new(0.37f, 1.98f, -0.34f), new(-12, 0, 0));
        m.Paint(HeroBody.Frame).Beam(default, new(-0.2f, -0.24f, 0), 0.1f, 0.05f);
        m.Metal(hero.Trim).Cylinder(new(0, 0, 0.12f), new(0, 0, -0.16f), 0.17f, 0.15f, 10, 0.03f);
        m.Glow(hero.Light).Disc(new(0, 0, -0.163f), 0.11f, 10, Rear).Disc(new(0, 0, 0.123f), 0.12f);
        m.Metal(hero.Armour).Cone(new(0, 0, -0.16f), new(0, 0, -0.28f), 0.06f, 6);
    });

    public static void Scythes(MeshBuilder m, HeroCharacter hero) => m.Mirror(() =>
    {
        using var root = m.At(new(0.18f, 1.74f, -0.3f), new(0, 28, 0));
        m.Metal(hero.Armour).Front(
            [
                new(0, -0.06f), new(0.36f, 0.24f), new(0.56f, 0.05f), new(0.62f, -0.4f), new(0.68f, 0.12f), new(0.38f, 0.5f),
                new(0, 0.08f),
            ],
            0.05f);
        // Thinner than the armour, the glow is hidden inside it and shows only where its outline
        // runs past the blade's inner edge and tip.
        m.Glow(hero.Light).Front([new(0.33f, 0.21f), new(0.49f, 0), new(0.62f, -0.48f), new(0.58f, 0.08f), new(0.38f, 0.27f)], 0.02f);
    });

    public static void Cog(MeshBuilder m, HeroCharacter hero)
    {
        using var halo = m.At(new Vector3(0, 2.02f, -0.33f));
        m.Paint(Palette.Gold).Torus(default, 0.36f, 0.05f, 12, 4, new(90, 0, 0));
        // The ring is turned upright, so its ten teeth go round the Z axis, 36 degrees apart. They
        // start at 0.38 from the centre, sunk into the ring.
        m.Around(10, _ => m.Box(new(0, 0.44f, 0), new(0.13f, 0.12f, 0.05f), top: new(0.6f, 1)), Vector3.Forward);
    }
}
