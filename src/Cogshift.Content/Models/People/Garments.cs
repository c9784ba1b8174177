/*
 * Dresses a person by adding garments and held things to a mesh builder, in colours taken from the
 * outfit. Except for Cross, the public methods share one signature, a builder and an outfit, so
 * one can stand in for another. Flat pieces are laid at the depth Shirt in front or -Shirt behind,
 * and anything on top of them goes a few thousandths further out. Paint stays in force until it is
 * set again, and several methods and the helpers Band and Cross rely on that.
 */
namespace Cogshift.Content.Models;

/// <summary>
/// What people wear over their shirts, with the origin at the waist, and what they hold, with the origin at the wrist.
/// </summary>
internal static class Garments
{
    private const float Shirt = PersonBody.Shirt;

    /// <summary>
    /// Half a turn, which makes a flat piece laid at -Shirt face backwards.
    /// </summary>
    private static readonly Vector3 Rear = new(0, 180, 0);

    /// <summary>
    /// Sets no paint, so the caller must choose one first. Two bars a third as wide as they are
    /// long form the cross.
    /// </summary>
    public static void Cross(MeshBuilder m, Vector3 center, float size, Vector3 turn = default) =>
        m.Panel(center, size, size / 3f, turn).Panel(center, size / 3f, size, turn);

    public static void Tie(MeshBuilder m, Outfit outfit)
    {
        m.Paint(Palette.White).Decal(new(0, 0, Shirt), [new(-0.075f, 0.36f), new(0.075f, 0.36f), new(0, 0.08f)]);
        // The extra 0.003 keeps the tie in front of the white shirt front it overlaps.
        m.Paint(outfit.Accent).Decal(
            new(0, 0, Shirt + 0.003f), [new(0, 0.37f), new(0.028f, 0.17f), new(0, 0.11f), new(-0.028f, 0.17f)]);
    }

    public static void Jacket(MeshBuilder m, Outfit outfit) => m.Paint(outfit.Accent).Panel(new(0, 0.17f, Shirt), 0.11f, 0.38f);

    public static void Star(MeshBuilder m, Outfit outfit) =>
        m.Paint(outfit.Accent).Decal(new(0, 0.22f, Shirt), Outlines.Star(5, 0.095f, 0.042f));

    public static void Stripes(MeshBuilder m, Outfit outfit)
    {
        foreach (var height in new[] { 0.07f, 0.18f, 0.29f })
        {
            Band(m.Paint(outfit.Accent), height, 0.055f);
        }
    }

    public static void Backpack(MeshBuilder m, Outfit outfit)
    {
        m.Paint(outfit.Accent).Box(new(0, 0.21f, -0.18f), new(0.27f, 0.34f, 0.15f), top: new(0.8f, 0.7f));
        // Mirror repeats the strap on the other side, and both straps keep the pack's accent
        // paint.
        m.Mirror(() => m.Panel(new(0.1f, 0.24f, Shirt), 0.04f, 0.24f));
    }

    public static void Reflectors(MeshBuilder m, Outfit outfit)
    {
        Band(m.Paint(Palette.White), 0.1f, 0.045f);
        m.Mirror(() => m.Panel(new(0.09f, 0.24f, Shirt), 0.04f, 0.24f).Panel(new(0.09f, 0.24f, -Shirt), 0.04f, 0.24f, Rear));
    }

    public static void Badge(MeshBuilder m, Outfit outfit)
    {
        Band(m.Paint(Palette.Ink), 0f, 0.055f);
        m.Paint(outfit.Bottom).Panel(new(0, 0.26f, Shirt), 0.04f, 0.2f);
        m.Paint(Palette.Gold).Decal(new(-0.09f, 0.28f, Shirt), Outlines.Star(5, 0.045f, 0.024f));
    }

    public static void FirstAid(MeshBuilder m, Outfit outfit)
    {
        Cross(m.Paint(outfit.Accent), new(0, 0.23f, Shirt), 0.14f);
        // The cross on the back has no paint of its own and takes the accent set for the one in
        // front.
        Cross(m, new(0, 0.22f, -Shirt), 0.2f, Rear);
    }

    public static void Loot(MeshBuilder m, Outfit outfit)
    {
        Stripes(m, outfit);
        // The sack is turned about its own axis from four radius and height pairs: it swells to
        // 0.21, narrows to a neck of 0.04 and flares again to 0.09.
        m.Paint(Palette.Sand).Lathe(
            new(0.03f, 0.05f, -0.3f), [new(0.12f, 0), new(0.21f, 0.14f), new(0.04f, 0.38f), new(0.09f, 0.45f)], 6, new(16, 0, 0));
    }

    /// <summary>The street gang's colours: an open waistcoat with a flame on its back, and a spike on each shoulder.</summary>
    public static void GangVest(MeshBuilder m, Outfit outfit)
    {
        Band(m.Paint(Palette.Ink), 0f, 0.06f);
        m.Paint(outfit.Skin).Decal(
            new(0, 0, Shirt), [new(-0.085f, 0.36f), new(0.085f, 0.36f), new(0.025f, 0.03f), new(-0.025f, 0.03f)]);
        // Lies 0.008 out so that the buckle shows in front of the skin panel, which reaches down
        // almost to the belt.
        m.Paint(Palette.Gold).Panel(new(0, 0, Shirt + 0.008f), 0.07f, 0.06f);
        m.Paint(Palette.Yellow).Decal(new(0, 0.21f, -Shirt), Outlines.Star(4, 0.12f, 0.05f), Rear);
        m.Paint(Palette.Chrome).Mirror(() => m.Cone(new(0.17f, 0.41f, 0), new(0.24f, 0.56f, 0), 0.045f, 4, smooth: false));
    }

    public static void BodyArmour(MeshBuilder m, Outfit outfit)
    {
        // The top is 1.1 times as wide as the base, so the vest broadens towards the shoulders.
        m.Paint(outfit.Bottom.Darker(0.25f)).Box(new(0, 0.21f, 0), new(0.28f, 0.32f, 0.29f), top: new(1.1f, 1));
        m.Paint(outfit.Accent).Box(new(0, 0.11f, 0.15f), new(0.24f, 0.09f, 0.05f))
            .Box(new(0, 0.24f, -0.19f), new(0.22f, 0.26f, 0.11f));
    }

    public static void Rifle(MeshBuilder m, Outfit outfit)
    {
        m.Metal(Palette.Ink).Side(
            [
                new(0.11f, 0.2f), new(0.12f, -0.36f), new(0.04f, -0.36f), new(0.04f, -0.22f), new(-0.08f, -0.24f),
                new(-0.08f, -0.17f), new(0.03f, -0.14f), new(0f, 0.2f),
            ],
            0.06f);
        // The barrel ends at y -0.55 (-0.45 - 0.1), and the muzzle socket lies 0.01 beyond it.
        m.Metal(Palette.Iron).Box(new(0, -0.45f, 0.085f), new(0.035f, 0.2f, 0.035f)).Socket("Muzzle", new(0, -0.56f, 0.085f));
    }

    public static void Briefcase(MeshBuilder m, Outfit outfit) =>
        m.Paint(Palette.Wood).Box(new(0.01f, -0.24f, 0), new(0.08f, 0.26f, 0.36f));

    /// <summary>
    /// The top shrinks to 0.3 of the width but keeps 0.9 of the depth, which pinches the bag shut
    /// at the hand.
    /// </summary>
    public static void ShoppingBag(MeshBuilder m, Outfit outfit) =>
        m.Paint(outfit.Accent).Box(new(0.03f, -0.25f, 0), new(0.13f, 0.28f, 0.26f), top: new(0.3f, 0.9f));

    public static void Phone(MeshBuilder m, Outfit outfit) =>
        m.Metal(Palette.Ink).Box(new(-0.04f, -0.08f, 0), new(0.02f, 0.17f, 0.08f));

    /// <summary>
    /// The body widens upwards, so the band's width grows by 0.16 for each unit of height. At
    /// height 0.18 it is about 0.394 wide at the lower edge and 0.401 at the upper. The caller's
    /// paint is used.
    /// </summary>
    private static void Band(MeshBuilder m, float height, float width) => m.Loft(
        [
            new(0, height - width / 2f, 0, 0.365f + height * 0.16f, 0.25f),
            new(0, height + width / 2f, 0, 0.372f + height * 0.16f, 0.25f),
        ],
        0.5f);
}
