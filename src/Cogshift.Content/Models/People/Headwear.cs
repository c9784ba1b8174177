/*
 * Draws the hair or hat of a person as shapes on a mesh builder. Most methods share one signature,
 * so an Outfit can hold any of them as its headwear, and PersonBody calls it last, once the head
 * is drawn, with the frame already moved to the chin. The builder keeps its paint from one shape
 * to the next, so the order of calls decides colours: a shape with no paint of its own takes the
 * last one set. Several styles build on others, and many hats first call Nape for the hair that
 * shows beneath them.
 */
namespace Cogshift.Content.Models;

/// <summary>Hair and hats. The origin is under the chin, and the head is 0.31 tall and 0.28 wide.</summary>
internal static class Headwear
{
    /// <summary>
    /// In the chin's frame this is a z, so the mask's parts can be placed relative to the eyes and
    /// mouth.
    /// </summary>
    private const float Face = PersonBody.Face;

    public static void Short(MeshBuilder m, Outfit outfit)
    {
        // The sections give x, y, z, width and depth. At 0.305 wide the hair stands 0.0125 out
        // from each side of the 0.28 head.
        m.Paint(outfit.Hair).Loft(
            [new(0, 0.245f, 0, 0.305f, 0.31f), new(0, 0.31f, 0.01f, 0.29f, 0.32f), new(0, 0.355f, 0, 0.18f, 0.2f)], 0.45f);
        Nape(m, outfit, 0.09f);
    }

    public static void Quiff(MeshBuilder m, Outfit outfit)
    {
        Short(m, outfit);
        // Unpainted, so it keeps the hair colour that Nape set at the end of Short.
        m.Box(new(0.02f, 0.34f, 0.1f), new(0.19f, 0.09f, 0.18f), top: new(0.7f, 0.8f), lean: new(0, 0.04f), turn: new(-14, 0, -8));
    }

    public static void Long(MeshBuilder m, Outfit outfit)
    {
        Short(m, outfit);
        // Hangs to 0.08 below the chin. Its front edge at the top is -0.04 + 0.13 = 0.09, well
        // behind the face at 0.142, so the face stays clear.
        m.Loft([new(0, -0.08f, -0.09f, 0.36f, 0.17f), new(0, 0.27f, -0.04f, 0.33f, 0.26f)], 0.55f);
    }

    public static void Ponytail(MeshBuilder m, Outfit outfit)
    {
        Short(m, outfit);
        m.Tube([new(0, 0.3f, -0.12f), new(0, 0.28f, -0.25f), new(0, 0.02f, -0.27f)], 0.07f, 0.025f, 5);
    }

    public static void Bun(MeshBuilder m, Outfit outfit)
    {
        Short(m, outfit);
        m.Sphere(new(0, 0.38f, -0.08f), 0.085f, 5);
    }

    public static void Curls(MeshBuilder m, Outfit outfit) =>
        m.Paint(outfit.Hair).Ellipsoid(new(0, 0.28f, -0.05f), new(0.23f, 0.19f, 0.21f), 7);

    public static void Beard(MeshBuilder m, Outfit outfit)
    {
        Nape(m, outfit, 0.1f);
        // The top is 1.9 times as wide as the base and ends at 0.005 + 0.055 = 0.06, just under
        // the lowest point of the smile at 0.076 - 0.014 = 0.062.
        m.Box(new(0, 0.005f, 0.085f), new(0.14f, 0.11f, 0.13f), top: new(1.9f, 1.1f));
    }

    public static void Cap(MeshBuilder m, Outfit outfit)
    {
        Nape(m, outfit, 0.1f);
        // Starts at 0.235, below the top of the nape at 0.255, so the rim hides the upper edge of
        // the hair.
        m.Paint(outfit.Accent).Dome(new(0, 0.235f, 0), new(0.175f, 0.14f, 0.175f));
        Peak(m);
    }

    public static void SunHat(MeshBuilder m, Outfit outfit)
    {
        Nape(m, outfit, 0.04f);
        m.Paint(outfit.Accent).Lathe(new(0, 0.24f, 0), [new(0.3f, 0), new(0.165f, 0.04f), new(0.135f, 0.15f)], 8, new(-6, 0, 0));
    }

    public static void HardHat(MeshBuilder m, Outfit outfit)
    {
        Nape(m, outfit, 0.1f);
        m.Metal(outfit.Accent).Lathe(
            new(0, 0.235f, 0.005f), [new(0.21f, 0), new(0.17f, 0.025f), new(0.14f, 0.11f), new(0.05f, 0.155f)], 8);
    }

    public static void PeakedCap(MeshBuilder m, Outfit outfit)
    {
        Nape(m, outfit, 0.1f);
        // Takes the trouser colour rather than the accent, so the cap matches the uniform's lower
        // half.
        m.Paint(outfit.Bottom).Lathe(
            new(0, 0.24f, 0), [new(0.165f, 0), new(0.165f, 0.05f), new(0.215f, 0.11f), new(0.1f, 0.135f)], 8);
        // Peak sets no paint, so the ink must be set before it is called.
        Peak(m.Paint(Palette.Ink));
        m.Paint(Palette.Gold).Disc(new(0, 0.31f, 0.185f), 0.035f, 5, new(25, 0, 0));
    }

    public static void MedicCap(MeshBuilder m, Outfit outfit)
    {
        Nape(m, outfit, 0.08f);
        m.Paint(Palette.White).Loft([new(0, 0.24f, 0, 0.305f, 0.305f), new(0, 0.37f, 0, 0.3f, 0.3f)], 0.45f);
        // The cap's front is about 0.151 from the centre at this height, so at 0.156 the cross
        // stands just clear of it.
        Garments.Cross(m.Paint(outfit.Accent), new(0, 0.305f, 0.156f), 0.09f);
    }

    public static void Beanie(MeshBuilder m, Outfit outfit) => m.Paint(outfit.Accent)
        .Lathe(new(0, 0.225f, -0.005f), [new(0.175f, 0), new(0.175f, 0.06f), new(0.12f, 0.14f), new(0, 0.17f)], 8, new(-8, 0, 0));

    public static void Robber(MeshBuilder m, Outfit outfit)
    {
        Beanie(m, outfit);
        // The front of the band is at 0.1435 - 0.003 = 0.1405: ahead of the skin at 0.14 but
        // behind the eyes at 0.142, which therefore still show through the mask. Even a small
        // change in depth hides one or the other.
        m.Paint(Palette.Ink).Loft([new(0, 0.135f, -0.003f, 0.29f, 0.287f), new(0, 0.205f, -0.003f, 0.29f, 0.287f)], 0.42f);
    }

    public static void CrashHelmet(MeshBuilder m, Outfit outfit)
    {
        // Reaches from -0.045 to 0.385, which encloses the whole head, so no hair is drawn.
        m.Metal(outfit.Accent).Sphere(new(0, 0.17f, 0), 0.215f);
        m.Paint(Palette.Glass).Loft([new(0, 0.11f, 0.1f, 0.32f, 0.23f), new(0, 0.24f, 0.09f, 0.33f, 0.24f)], 0.7f);
    }

    /// <summary>
    /// The outline is given as z and y, seen from the side, with the lowest points sunk into the
    /// head. It uses the accent, not the hair colour.
    /// </summary>
    public static void Mohawk(MeshBuilder m, Outfit outfit) => m.Paint(outfit.Accent).Side(
        [
            new(0.13f, 0.26f), new(0.19f, 0.47f), new(0.07f, 0.41f), new(0.01f, 0.56f), new(-0.07f, 0.41f), new(-0.2f, 0.47f),
            new(-0.17f, 0.33f), new(-0.29f, 0.28f), new(-0.13f, 0.16f),
        ],
        0.11f, topWidth: 0.04f);

    public static void Bandana(MeshBuilder m, Outfit outfit)
    {
        // Beard comes first because it leaves the hair colour set; the cloth and its two tails
        // then share the accent.
        Beard(m, outfit);
        m.Paint(outfit.Accent).Dome(new(0, 0.23f, 0), new(0.178f, 0.12f, 0.178f));
        m.Mirror(() => m.Beam(new(0, 0.25f, -0.15f), new(0.09f, 0.12f, -0.3f), 0.02f, 0.07f));
    }

    public static void HornedHelmet(MeshBuilder m, Outfit outfit)
    {
        m.Metal(Palette.Iron).Dome(new(0, 0.225f, 0), new(0.18f, 0.15f, 0.18f));
        m.Paint(Palette.Cream).Mirror(
            () => m.Tube([new(0.12f, 0.29f, 0), new(0.26f, 0.34f, 0), new(0.29f, 0.52f, 0.03f)], 0.055f, 0f, 4));
    }

    public static void HockeyMask(MeshBuilder m, Outfit outfit)
    {
        // The mask is 0.07 thick about the face, so its front is at Face + 0.035. The marks at
        // Face + 0.038 lie just ahead of it, and the person's own eyes and mouth are buried
        // inside.
        m.Paint(Palette.White).Front(
            Outlines.Symmetric([new(0.06f, -0.02f), new(0.135f, 0.1f), new(0.125f, 0.27f), new(0.05f, 0.32f)]), 0.07f, Face);
        m.Paint(outfit.Accent).Decal(new(0, 0.26f, Face + 0.038f), [new(-0.05f, 0.04f), new(0.05f, 0.04f), new(0, -0.04f)]);
        m.Paint(Palette.Ink).Mirror(() =>
            m.Panel(new(0.06f, 0.175f, Face + 0.038f), 0.075f, 0.04f, new(0, 0, 18))
                .Panel(new(0.025f, 0.06f, Face + 0.038f), 0.016f, 0.07f));
    }

    public static void CombatHelmet(MeshBuilder m, Outfit outfit)
    {
        m.Paint(outfit.Bottom).Lathe(
            new(0, 0.2f, -0.015f), [new(0.2f, 0), new(0.18f, 0.08f), new(0.12f, 0.16f), new(0, 0.185f)], 8, new(-14, 0, 0));
        m.Paint(outfit.Accent).Box(new(0, 0.29f, 0.15f), new(0.2f, 0.05f, 0.04f));
    }

    public static void Visor(MeshBuilder m, Outfit outfit)
    {
        m.Metal(Palette.EnemyDark).Loft(
            [new(0, -0.01f, 0.02f, 0.26f, 0.3f), new(0, 0.26f, 0, 0.34f, 0.35f), new(0, 0.36f, 0, 0.2f, 0.22f)], 0.45f);
        // Its front reaches 0.15 + 0.03 = 0.18, past the shell's 0.175 at the widest, so the lit
        // strip is not swallowed.
        m.Glow(Palette.EnemyGlow).Box(new(0, 0.175f, 0.15f), new(0.23f, 0.055f, 0.06f));
        m.Paint(outfit.Top).Box(new(0, 0.34f, 0), new(0.06f, 0.08f, 0.32f));
    }

    /// <summary>
    /// The top is fixed at 0.255 for hats to overlap, and only the lower edge varies, so bottom
    /// must stay below that. Leaves the hair colour set, which Beard and the styles built on Short
    /// rely on.
    /// </summary>
    private static void Nape(MeshBuilder m, Outfit outfit, float bottom) =>
        m.Paint(outfit.Hair).Loft([new(0, bottom, -0.085f, 0.27f, 0.13f), new(0, 0.255f, -0.05f, 0.305f, 0.21f)], 0.6f);

    /// <summary>
    /// Drawn in whatever paint the caller last set.
    /// </summary>
    private static void Peak(MeshBuilder m) => m.Box(new(0, 0.245f, 0.2f), new(0.21f, 0.02f, 0.15f), turn: new(8, 0, 0));
}
