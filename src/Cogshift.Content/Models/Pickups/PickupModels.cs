/*
 * Builds the models of the pickups and of the ring that marks a tool. Each public member hands a
 * private drawing method to Model.Of, and does so anew at every read, so a caller that needs a
 * model repeatedly should hold on to it. The drawing methods set a paint and then add shapes that
 * keep it until the next paint. Most main bodies use Shining, a metal with some glow of its own.
 */
namespace Cogshift.Content.Models;

/// <summary>The things that the robot picks up. Each is centred on its origin, about which it spins.</summary>
public static class PickupModels
{
    private static readonly Color CoinRim = Color.Hex(0xF5A300);
    private static readonly Color CoinFace = Color.Hex(0xFFD83D);

    public static Model Coin => Model.Of(DrawCoin, far: 0.3f);

    public static Model StarCoin => Model.Of(DrawStarCoin, far: 0.3f);

    public static Model CoinBag => Model.Of(DrawCoinBag);

    public static Model Health => Model.Of(DrawHealth);

    public static Model Gun => Model.Of(DrawGun);

    public static Model Diamond => Model.Of(DrawDiamond);

    public static Model Mine => Model.Of(DrawMine);

    public static Model Horn => Model.Of(DrawHorn);

    public static Model Nitro => Model.Of(DrawNitro);

    /// <summary>The lit ring on the ground that makes a tool stand out from afar.</summary>
    public static Model Halo(Color color) =>
        Model.Of(color, static (m, glow) => m.Glow(glow).Torus(Vector3.Zero, 0.95f, 0.06f, sides: 14, tubeSides: 3));

    /// <summary>
    /// The with expression makes a changed copy, so the plain metal paint is not affected.
    /// </summary>
    private static Paint Shining(Color color) => Paint.Metal(color) with { Glow = 0.45f };

    private static void DrawCoin(MeshBuilder m)
    {
        m.Paint(Shining(CoinRim)).Cylinder(new(0, 0, -0.06f), new(0, 0, 0.06f), 0.42f, sides: 10, smooth: false);
        m.Paint(Shining(CoinFace));
        // Repeats the disc half a turn round, so the coin has a face on both sides. The rim ends
        // at 0.06, the disc lies at 0.065 and the star at 0.07; each step keeps a layer from
        // sinking into the one below.
        m.Around(2, _ => m.Disc(new(0, 0, 0.065f), 0.33f));
        if (!m.IsFar)
        {
            m.Paint(Shining(CoinRim));
            m.Around(2, _ => m.Decal(new(0, 0, 0.07f), Outlines.Star(6, 0.22f, 0.14f)));
        }
    }

    private static void DrawStarCoin(MeshBuilder m)
    {
        // A torus lies flat, as the halo does, so it is turned by 90 degrees to stand upright
        // round the star. Its inner edge is at 0.8 - 0.1 = 0.7, which leaves a gap of 0.04 round
        // the star's points.
        m.Paint(Shining(CoinRim)).Torus(Vector3.Zero, 0.8f, 0.1f, sides: 14, turn: new(90, 0, 0));
        m.Paint(Shining(CoinFace)).Front(Outlines.Star(5, 0.66f, 0.32f), 0.2f, bevel: 0.06f);
    }

    private static void DrawCoinBag(MeshBuilder m)
    {
        m.Paint(Palette.Sand).Lathe(
            new(0, -0.55f, 0),
            [new(0.3f, 0), new(0.56f, 0.16f), new(0.6f, 0.45f), new(0.42f, 0.8f), new(0.16f, 0.98f), new(0.32f, 1.22f)]);
        // The tie sits at the narrowest part of the bag: -0.55 + 0.98 = 0.43.
        m.Paint(Palette.Red).Torus(new(0, 0.43f, 0), 0.18f, 0.06f, sides: 8);
        m.Around(2, _ =>
        {
            using (m.At(new(0, -0.14f, 0.58f), scale: 0.62f))
            {
                // Reuses the finished coin as an emblem on the front and back. Coin is built at
                // each read, so this draws it twice. A change to the coin shows up here as well,
                // at 0.62 of its size.
                m.Add(Coin.Mesh);
            }
        });
    }

    private static void DrawHealth(MeshBuilder m)
    {
        // Only the right half is listed. It starts and ends at x = 0, so that the mirrored half
        // closes the heart without a gap.
        Vector2[] half = [new(0, 0.24f), new(0.14f, 0.46f), new(0.38f, 0.5f), new(0.58f, 0.32f), new(0.58f, 0.04f), new(0, -0.56f)];
        m.Paint(Shining(Color.Hex(0xFF4466))).Front(Outlines.Symmetric(half), 0.34f, bevel: 0.1f);
        // The bars are deeper than the heart's 0.34, so the cross shows on both sides. The extra
        // 0.002 on the second keeps their faces from lying in one plane where they cross.
        m.Glow(Palette.White).Box(new(0, 0.02f, 0), new(0.38f, 0.12f, 0.36f)).Box(new(0, 0.02f, 0), new(0.12f, 0.38f, 0.362f));
    }

    private static void DrawGun(MeshBuilder m)
    {
        m.Paint(Shining(Palette.Orange)).Box(new(0, 0.12f, -0.1f), new(0.28f, 0.36f, 0.8f), bevel: 0.07f);
        m.Metal(Palette.HeroDark).Beam(new(0, 0, -0.28f), new(0, -0.48f, -0.42f), 0.2f, 0.24f, bevel: 0.04f);
        m.Cylinder(new(0, 0.14f, 0.3f), new(0, 0.14f, 0.7f), 0.11f);
        m.Glow(Palette.HeroGlow).Cylinder(new(0, 0.14f, 0.56f), new(0, 0.14f, 0.64f), 0.16f);
        // Still in the glowing paint, and 0.02 wider than the body, so it shows as a lit stripe on
        // each flank.
        m.Box(new(0, 0.14f, -0.08f), new(0.3f, 0.08f, 0.44f));
    }

    private static void DrawDiamond(MeshBuilder m)
    {
        // The lower part ends at -0.55 + 0.72 = 0.17 with a radius of 0.62, exactly where the
        // upper part begins. Height, radius and number of sides must be changed together or the
        // seam opens.
        m.Paint(Shining(Palette.HeroGlow)).Lathe(new(0, -0.55f, 0), [new(0, 0), new(0.62f, 0.72f)], sides: 8, smooth: false);
        m.Paint(Shining(Palette.HeroGlow.Lighter(0.5f)))
            .Lathe(new(0, 0.17f, 0), [new(0.62f, 0), new(0.36f, 0.32f)], sides: 8, smooth: false);
    }

    private static void DrawMine(MeshBuilder m)
    {
        m.Metal(Palette.Iron).Sphere(Vector3.Zero, 0.42f, sides: 10);
        m.Glow(Palette.Red).Torus(Vector3.Zero, 0.42f, 0.05f, sides: 10);
        m.Metal(Palette.Steel).Cone(new(0, 0.36f, 0), new(0, 0.68f, 0), 0.11f, sides: 5);
        // Four turns of an upper and a lower spike, with the one on top, make nine. Their bases
        // are about 0.36 from the centre, inside the sphere of 0.42, so no gap shows.
        m.Around(4, _ => m.Cone(new(0, 0.2f, 0.3f), new(0, 0.38f, 0.56f), 0.1f, sides: 5)
            .Cone(new(0, -0.2f, 0.3f), new(0, -0.38f, 0.56f), 0.1f, sides: 5));
    }

    private static void DrawNitro(MeshBuilder m)
    {
        m.Paint(Shining(Palette.Blue)).Cylinder(new(0, -0.75f, 0), new(0, 0.45f, 0), 0.42f, sides: 10, bevel: 0.14f);
        m.Metal(Palette.Steel).Cylinder(new(0, 0.45f, 0), new(0, 0.8f, 0), 0.14f, sides: 6);
        m.Paint(Palette.Red).Box(new(0, 0.84f, 0), new(0.56f, 0.1f, 0.16f));
        // A radius of 0.44 against the bottle's 0.42 makes this a lit band round it.
        m.Glow(Palette.HeroGlow).Cylinder(new(0, -0.35f, 0), new(0, 0.05f, 0), 0.44f, sides: 10);
    }

    private static void DrawHorn(MeshBuilder m)
    {
        // The profile is turned to run along z. Its last point goes back from 0.86 to 0.7 while
        // narrowing, which hollows out the bell.
        m.Paint(Shining(CoinFace)).Lathe(
            new(0, 0, -0.2f),
            [new(0.07f, 0), new(0.1f, 0.4f), new(0.2f, 0.66f), new(0.44f, 0.86f), new(0.1f, 0.7f)], turn: new(90, 0, 0));
        m.Paint(Palette.Purple).Ellipsoid(new(0, 0, -0.42f), new(0.25f, 0.25f, 0.32f));
    }
}
