/*
 * Builds a small bird with its own joints and a looping run, independent of the Physique rig that
 * the robots use. Draw makes the joints that the clip turns by name, and Mirror turns "Leg" and
 * "Wing" into the R and L pairs, so a joint renamed in one place must be renamed in the other.
 */
namespace Cogshift.Content.Models;

/// <summary>The flustered bird that is all that is left of a beaten enemy. It is 0.9 m tall and always on the run.</summary>
public static class Hen
{
    private const float Step = 0.18f;

    /// <summary>
    /// One loop is two steps, 0.36 s. The legs swing in opposition, while the wings, neck and
    /// bobbing go through Twice and so keep double time. The left wing's angles have the opposite
    /// sign because it is a mirror image.
    /// </summary>
    public static LoopingModel Bird { get; } = new("Hen", Draw, new Clip("Scurry", Step * 2f, loop: true) { Smooth = true }
        .Rotate("LegR", (0f, new Vector3(-42, 0, 0)), (Step, new Vector3(42, 0, 0)))
        .Rotate("LegL", (0f, new Vector3(42, 0, 0)), (Step, new Vector3(-42, 0, 0)))
        .Rotate("Trunk", (0f, new Vector3(6, 5, 7)), (Step, new Vector3(6, -5, -7)))
        .Rotate("WingR", Twice(new(0, 0, 20), new(0, 0, 95)))
        .Rotate("WingL", Twice(new(0, 0, -20), new(0, 0, -95)))
        .Rotate("Neck", Twice(new(-14, 0, 0), new(20, 0, 0)))
        .Move("Trunk", Twice(new(0, -0.02f, 0), new(0, 0.03f, 0))));

    public static Entity Create() => Bird.Create();

    /// <summary>
    /// Fits two full swings into one loop, with keys at 0, 0.09, 0.18 and 0.27 s. The loop itself
    /// leads back to the first.
    /// </summary>
    private static Key<Vector3>[] Twice(Vector3 one, Vector3 other) =>
        [(0f, one), (Step * 0.5f, other), (Step, one), (Step * 1.5f, other)];

    private static void Draw(MeshBuilder m)
    {
        // Left open for the whole method, so the wings, legs and neck are made within the trunk
        // and follow its sway. A joint's position is just its pivot: shapes still use heights from
        // the ground.
        using var trunk = m.Joint("Trunk", new(0, 0.3f, 0));
        m.Paint(Palette.White).Ellipsoid(new(0, 0.42f, 0), new(0.2f, 0.2f, 0.27f));
        m.Side(
            [
                new(-0.15f, 0.38f), new(-0.42f, 0.54f), new(-0.33f, 0.58f), new(-0.42f, 0.7f), new(-0.31f, 0.68f),
                new(-0.3f, 0.79f), new(-0.1f, 0.55f),
            ],
            0.16f,
            topWidth: 0.04f);
        m.Mirror(() =>
        {
            // Closed before the leg begins, or the leg would flap with the wing.
            using (m.Joint("Wing", new(0.17f, 0.52f, 0)))
            {
                m.Paint(Palette.Cream).Side(
                    [
                        new(0.13f, 0.53f), new(0.1f, 0.33f), new(-0.02f, 0.22f), new(-0.05f, 0.3f), new(-0.17f, 0.26f),
                        new(-0.14f, 0.52f),
                    ],
                    0.035f,
                    0.2f);
            }

            using var leg = m.Joint("Leg", new(0.08f, 0.28f, 0));
            m.Paint(Palette.Orange).Box(new(0.08f, 0.15f, 0), new(0.03f, 0.28f, 0.03f));
            m.Plan(
                [new(0.08f, -0.05f), new(0.16f, 0.11f), new(0.1f, 0.07f), new(0.08f, 0.15f), new(0.06f, 0.07f), new(0f, 0.11f)],
                0.02f, 0.012f);
        });

        using var neck = m.Joint("Neck", new(0, 0.5f, 0.14f));
        m.Paint(Palette.White).Cylinder(new(0, 0.46f, 0.13f), new(0, 0.72f, 0.2f), 0.12f, 0.08f, sides: 6)
            .Sphere(new(0, 0.74f, 0.21f), 0.105f, 6);
        m.Paint(Palette.Orange).Cone(new(0, 0.73f, 0.29f), new(0, 0.71f, 0.41f), 0.045f, 4);
        m.Paint(Palette.Red).Ellipsoid(new(0, 0.65f, 0.3f), new(0.025f, 0.05f, 0.03f), 4);
        m.Side(
            [
                new(0.29f, 0.79f), new(0.3f, 0.9f), new(0.24f, 0.86f), new(0.2f, 0.94f), new(0.16f, 0.86f), new(0.09f, 0.89f),
                new(0.13f, 0.78f),
            ],
            0.035f);
        // Each eye's centre is about 0.082 from the middle of the head, so with a radius of 0.024
        // it just breaks the surface at 0.105.
        m.Paint(Palette.Ink).Mirror(() => m.Sphere(new(0.058f, 0.765f, 0.262f), 0.024f, 4));
    }
}
