/*
 * Builds the models for shots, bombs, drums, crates and their debris. The simple ones are drawn by
 * a lambda in place, while the drum and the crate have methods of their own that leave out detail
 * when IsFar is set. Every read or call builds a new model. The public sizes also drive the
 * drawing, so changing one reshapes the prop, and code that uses the same constant stays in step.
 */
namespace Cogshift.Content.Models;

/// <summary>What is fired, thrown and blown up. Shots point along +Z; props are centred on their origin.</summary>
public static class BattleProps
{
    public const float DrumHeight = 1.3f;
    public const float DrumRadius = 0.48f;
    /// <summary>
    /// Also the length of a plank, so that debris matches the crate.
    /// </summary>
    public const float CrateSize = 1.4f;

    /// <summary>White, for a material or a tint to colour.</summary>
    public static Model Tracer => Model.Of(static m =>
    {
        m.FootShade = 0f;
        // The long tail and the short nose share a base at the origin with equal radius and sides,
        // so they join into one sliver 2.45 long.
        m.Glow(Color.White).Cone(Vector3.Zero, Vector3.Back * 2.2f, 0.15f, sides: 4);
        m.Cone(Vector3.Zero, Vector3.Forward * 0.25f, 0.15f, sides: 4);
    });

    /// <summary>
    /// The colour is passed through Model.Of as an argument, because a static lambda cannot capture
    /// it.
    /// </summary>
    public static Model Missile(Color color) => Model.Of(color, static (m, trim) =>
    {
        m.Metal(Palette.White).Cylinder(Vector3.Back * 0.45f, Vector3.Forward * 0.25f, 0.13f, sides: 6);
        m.Metal(trim).Cone(Vector3.Forward * 0.25f, Vector3.Forward * 0.62f, 0.13f, sides: 6);
        // Two flat boxes crossed at right angles make four fins, still in the trim colour.
        m.Box(Vector3.Back * 0.35f, new(0.6f, 0.03f, 0.24f)).Box(Vector3.Back * 0.35f, new(0.03f, 0.6f, 0.24f));
        m.Glow(Palette.Yellow).Cone(Vector3.Back * 0.45f, Vector3.Back * 1.2f, 0.16f, sides: 5);
    });

    public static Model Bomb => Model.Of(static m =>
    {
        m.Metal(Palette.Charcoal).Sphere(Vector3.Zero, 0.3f, sides: 10);
        m.Glow(Palette.Orange).Torus(Vector3.Zero, 0.29f, 0.035f, sides: 10, tubeSides: 4);
        m.Paint(Palette.Chrome).Cylinder(Vector3.Up * 0.26f, Vector3.Up * 0.38f, 0.09f, sides: 6);
        m.Paint(Palette.Sand).Cylinder(Vector3.Up * 0.38f, new(0.07f, 0.52f, 0f), 0.025f, sides: 4);
    });

    public static Model Drum => Model.Of(DrawDrum, far: 0.3f);

    public static Model Crate => Model.Of(DrawCrate, far: 0.5f);

    public static Model Plank => Model.Of(static m => m.Paint(Palette.Sand.Darker(0.15f)).Box(Vector3.Zero, new(CrateSize, 0.1f, 0.34f)));

    public static Model Gear => Model.Of(static m =>
    {
        m.Metal(Palette.Steel).Cylinder(Vector3.Down * 0.06f, Vector3.Up * 0.06f, 0.2f, sides: 6);
        // Each bar runs through the centre and gives two teeth, so three bars at 0, 60 and 120
        // degrees make six. Going on to 180 would only repeat the first.
        for (var yaw = 0f; yaw < 180f; yaw += 60f)
        {
            m.Box(Vector3.Zero, new(0.56f, 0.1f, 0.12f), turn: new(0f, yaw, 0f));
        }
    });

    private static void DrawDrum(MeshBuilder m)
    {
        // Half the height, as the drum is centred on its origin; the shapes below are placed as
        // fractions of it.
        var top = Vector3.Up * DrumHeight / 2f;
        m.Metal(Palette.Red).Cylinder(-top, top, DrumRadius, sides: 10);
        m.Paint(Palette.Yellow).Cylinder(top * -0.3f, top * 0.3f, DrumRadius + 0.012f, sides: 10);
        if (m.IsFar)
        {
            return;
        }

        foreach (var height in new[] { -0.96f, 0.96f })
        {
            // Each hoop runs from 0.9 to 1.02 of the half height, so it stands slightly proud of
            // the drum's end.
            m.Metal(Palette.Charcoal).Cylinder(top * (height - 0.06f), top * (height + 0.06f), DrumRadius + 0.03f, sides: 10);
        }

        for (var yaw = 0f; yaw < 360f; yaw += 90f)
        {
            Vector2[] flame = [new(0.02f, 0.17f), new(0.11f, -0.04f), new(0f, -0.16f), new(-0.11f, -0.04f)];
            // Placed at 0.505 from the axis, outside the yellow band at 0.492. The flame's height,
            // -0.16 to 0.17, fits within the band's 0.195 either way.
            m.Paint(Palette.Ink).Decal(Vector3.FromYaw(yaw) * (DrumRadius + 0.025f), flame, new(0f, yaw, 0f));
        }
    }

    private static void DrawCrate(MeshBuilder m)
    {
        const float Half = CrateSize / 2f - 0.08f;
        m.Paint(Palette.Sand.Darker(0.08f)).Box(Vector3.Zero, new(CrateSize - 0.12f));
        m.Paint(Palette.Wood.Lighter(0.1f));
        // The far test is in the loop's condition, so a distant crate is just the plain box.
        for (var yaw = 0f; yaw < 360f && !m.IsFar; yaw += 90f)
        {
            var turn = Quaternion.FromEuler(0f, yaw, 0f);
            // Depths are layered on each side: the core ends at 0.64, the slanting brace at 0.67,
            // the rails at 0.7 and the posts at 0.705, so no two faces coincide.
            m.Box(turn * new Vector3(Half, 0f, Half), new(0.17f, CrateSize, 0.17f));
            m.Box(turn * new Vector3(0f, Half, Half), new(CrateSize - 0.3f, 0.16f, 0.16f), turn: new(0f, yaw, 0f));
            m.Box(turn * new Vector3(0f, -Half, Half), new(CrateSize - 0.3f, 0.16f, 0.16f), turn: new(0f, yaw, 0f));
            m.Box(turn * new Vector3(0f, 0f, Half), new(CrateSize * 1.15f, 0.16f, 0.1f), turn: new(0f, yaw, 45f));
        }
    }
}
