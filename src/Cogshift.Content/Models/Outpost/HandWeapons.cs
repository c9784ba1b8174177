/*
 * Builds the models of the weapons and ammunition, each from a few primitive shapes added to a
 * mesh builder. The properties are expression-bodied, so each read calls Model.Of again with its
 * static builder function. A finish stays in force for the shapes chained after it, and the glow
 * pieces are sized to stand out from the part they lie on. Some models also carry a socket named
 * Tip, which has to move when the shape in front of it changes.
 */
namespace Cogshift.Content.Models;

/// <summary>What the outpost's hero carries. Each is held at its origin and points along -Y, with its top to +Z.</summary>
public static class HandWeapons
{
    public static Model Sword => Model.Of(static m =>
    {
        m.Paint(Palette.Ink).Cylinder(new(0, 0.2f, 0), new(0, -0.14f, 0), 0.04f);
        m.Metal(Palette.Hero).Box(new(0, -0.16f, 0), new(0.1f, 0.07f, 0.38f), bevel: 0.02f).Sphere(new(0, 0.23f, 0), 0.06f, 6);
        m.Metal(Palette.White).Side(
            [new(0.08f, -0.19f), new(0.08f, -1.15f), new(0, -1.38f), new(-0.08f, -1.15f), new(-0.08f, -0.19f)], 0.035f);
        // The strip is 0.05 thick against the blade's 0.035, so it shows on both faces.
        m.Glow(Palette.HeroGlow).Box(new(0, -0.68f, 0), new(0.05f, 0.9f, 0.05f));
    });

    public static Model Bow => Model.Of(static m =>
    {
        m.Metal(Palette.Orange).Tube(
            [new(0, 0.28f, -0.8f), new(0, -0.02f, -0.45f), default, new(0, -0.02f, 0.45f), new(0, 0.28f, 0.8f)], 0.045f);
        m.Paint(Palette.Ink).Box(default, new(0.11f, 0.12f, 0.3f), bevel: 0.02f);
        // The string is 1.6 long and lies at y 0.28, so it meets the limb ends at z -0.8 and 0.8.
        m.Glow(Palette.HeroGlow).Box(new(0, 0.28f, 0), new(0.015f, 0.015f, 1.6f)).Socket("Tip", new(0, -0.15f, 0.1f));
    });

    public static Model Quiver => Model.Of(static m =>
    {
        m.Paint(Palette.Wood).Cylinder(new(0, -0.4f, 0), new(0, 0.3f, 0), 0.1f, 0.12f);
        // The shafts start at y 0.28, just below the rim at 0.3, so they seem to rise from inside.
        m.Around(3, _ => m.Paint(Palette.White).Box(new(0.05f, 0.42f, 0), new(0.03f, 0.28f, 0.07f)));
    });

    public static Model Rifle => Model.Of(static m =>
    {
        m.Metal(Palette.Iron).Box(new(0, -0.2f, 0.15f), new(0.13f, 0.85f, 0.2f), bevel: 0.03f);
        m.Paint(Palette.Ink).Box(new(0, -0.3f, -0.03f), new(0.08f, 0.14f, 0.26f))
            .Box(new(0, 0.33f, 0.1f), new(0.09f, 0.26f, 0.24f));
        m.Metal(Palette.Steel).Cylinder(new(0, -0.6f, 0.17f), new(0, -1f, 0.17f), 0.04f);
        m.Metal(Palette.Hero).Box(new(0, -0.15f, 0.29f), new(0.08f, 0.32f, 0.08f), bevel: 0.02f);
        // The barrel ends at y -1, and the socket lies 0.02 ahead of it.
        m.Glow(Palette.HeroGlow).Box(new(0, -0.35f, 0.16f), new(0.14f, 0.36f, 0.04f)).Socket("Tip", new(0, -1.02f, 0.17f));
    });

    public static Model Pistol => Model.Of(static m =>
    {
        m.Paint(Palette.Ink).Box(default, new(0.08f, 0.12f, 0.26f));
        m.Metal(Palette.White).Box(new(0, -0.17f, 0.17f), new(0.1f, 0.5f, 0.13f), bevel: 0.02f);
        // The slide ends at y -0.42 (-0.17 - 0.25), and the socket again lies 0.02 ahead.
        m.Glow(Palette.HeroGlow).Box(new(0, -0.22f, 0.17f), new(0.11f, 0.26f, 0.03f)).Socket("Tip", new(0, -0.44f, 0.17f));
    });

    /// <summary>Its point is at the origin, flying along +Z.</summary>
    public static Model Arrow => Model.Of(static m =>
    {
        m.Paint(Palette.Wood).Box(new(0, 0, -0.35f), new(0.03f, 0.03f, 0.9f));
        // Two thin crossed boxes make four vanes.
        m.Glow(Palette.HeroGlow).Box(new(0, 0, -0.72f), new(0.13f, 0.015f, 0.18f))
            .Box(new(0, 0, -0.72f), new(0.015f, 0.13f, 0.18f));
    });

    public static Model Shell => Model.Of(static m => m.Paint(Palette.Gold).Box(default, new(0.04f, 0.04f, 0.11f)));

    public static Model Grenade => Model.Of(static m =>
    {
        m.Metal(Palette.Ink).Sphere(default, 0.16f, 8);
        // A radius of 0.17 against the sphere's 0.16 leaves the band just proud of it.
        m.Glow(Palette.EnemyGlow).Cylinder(new(0, -0.03f, 0), new(0, 0.03f, 0), 0.17f);
    });
}
