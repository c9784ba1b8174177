/*
 * Draws torsos with the origin between the shoulders, as WarMachine.DrawMiddle sets it up. Spined,
 * Winged and Caped draw Keel first and then add something to its back, while Boiler and Turret are
 * bodies of their own. Each body stretches itself by Bulk in a transform that ends with its
 * method, so the additions to Keel keep their own size.
 */
using static Cogshift.Content.Models.WarMachine;

namespace Cogshift.Content.Models;

/// <summary>The chests and backs of enemy robots.</summary>
internal static class WarTrunks
{
    /// <summary>
    /// A half turn, so that flat panels face backwards.
    /// </summary>
    private static readonly Vector3 Rear = new(0, 180, 0);

    public static void Keel(MeshBuilder m, WarMachine robot)
    {
        // Widens the chest but not its height or depth.
        using var wide = m.At(default, default, new Vector3(robot.Bulk, 1f, 1f));
        m.Paint(Dark).Loft(
            [new(0, -0.45f, 0, 0.3f, 0.28f), new(0, -0.02f, -0.02f, 0.9f, 0.5f), new(0, 0.16f, -0.08f, 0.6f, 0.36f)], 0.55f);
        // Still in Dark. Its back is at -0.3 - 0.09 = -0.39, and the glowing panels below sit just
        // behind it at -0.393.
        m.Box(new(0, -0.06f, -0.3f), new(0.4f, 0.42f, 0.18f), 0.04f);
        m.Paint(Ember).Front(Outlines.Symmetric([new(0, -0.32f), new(0.1f, -0.08f), new(0, 0.02f)]), 0.16f, 0.22f);
        m.Mirror(() =>
        {
            m.Paint(Ember).Panel(new(0.08f, -0.06f, -0.393f), 0.05f, 0.26f, Rear);
            // Turns the right breastplate outwards about its inner edge; Mirror makes the left
            // one.
            using var plate = m.At(new(0.02f, 0, 0.28f), new(8, 20, 0));
            m.Metal(robot.Armour).Front(
                [new(0.03f, -0.4f), new(0.38f, -0.12f), new(0.44f, 0.14f), new(0.04f, 0.06f), new(0.11f, -0.08f)], 0.1f,
                bevel: 0.03f);
        });
    }

    public static void Spined(MeshBuilder m, WarMachine robot)
    {
        Keel(m, robot);
        // Three spines down the back, with roots at 0.1, -0.07 and -0.24 and tips at 0.5, 0.2 and
        // -0.1. The tips drop faster than the roots, so the spines fan out.
        for (var i = 0; i < 3; i++)
        {
            m.Metal(robot.Armour).Cone(new(0, 0.1f - 0.17f * i, -0.25f), new(0, 0.5f - 0.3f * i, -0.68f), 0.11f, 4, smooth: false);
        }
    }

    public static void Winged(MeshBuilder m, WarMachine robot)
    {
        Keel(m, robot);
        m.Mirror(() =>
        {
            // Sets the wing's root on the back and sweeps the wing 24 degrees to the rear.
            using var root = m.At(new(0.12f, 0, -0.34f), new(0, 24, 0));
            m.Paint(Dark).Tube([default, new(0.5f, 0.75f, 0), new(1.25f, 0.35f, 0)], 0.06f, 0.02f, 4, smooth: false);
            m.Paint(Bare).Cone(new(0.5f, 0.72f, 0), new(0.46f, 1f, 0), 0.05f, 4);
            // The first three points run along the spar drawn above, so the membrane hangs from
            // it. Change the two together.
            m.Metal(robot.Armour).Front(
                [
                    default, new(0.5f, 0.74f), new(1.24f, 0.34f), new(0.9f, 0.24f), new(0.95f, -0.25f), new(0.6f, 0.02f),
                    new(0.42f, -0.5f), new(0.26f, -0.1f),
                ],
                0.025f);
        });
    }

    public static void Caped(MeshBuilder m, WarMachine robot)
    {
        Keel(m, robot);
        // Three rings from collar to hem, each wider and further back. The hem at -1.4 hangs 0.4
        // above the ground before Scale. The cloth uses the common enemy colour, not the robot's
        // Armour.
        m.Paint(Palette.Enemy).Skin([Cape(0.14f, -0.22f, 0.42f), Cape(-0.25f, -0.44f, 0.55f), Cape(-1.4f, -0.78f, 0.8f)]);
        m.Paint(Palette.Gold).Mirror(() => m.Side([new(0.08f, 0.1f), new(-0.3f, 0.58f), new(-0.26f, 0.08f)], 0.04f, 0.28f));

        // Gives one ring of eight points from half width x. The fixed count and order let Skin
        // join each point to its partner in the next ring. Seven run round the back with
        // alternating folds, and the last closes the ring in front.
        static Vector3[] Cape(float y, float z, float x) =>
        [
            new(x, y, z + 0.2f), new(x * 0.6f, y + 0.06f, z), new(x * 0.3f, y, z + 0.03f), new(0, y + 0.06f, z - 0.06f),
            new(x * -0.3f, y, z + 0.03f), new(x * -0.6f, y + 0.06f, z), new(-x, y, z + 0.2f), new(0, y, z + 0.07f),
        ];
    }

    public static void Boiler(MeshBuilder m, WarMachine robot)
    {
        // Dividing by 1.3 makes that Bulk the natural size: the Brute gets a factor of 1 and the
        // Wrecker, at 1.6, about 1.23.
        using var wide = m.At(new(0, -0.16f, 0), default, new Vector3(robot.Bulk / 1.3f, 1f, robot.Bulk / 1.3f));
        m.Metal(robot.Armour).Ellipsoid(default, new(0.62f, 0.46f, 0.5f), 10, smooth: false);
        m.Paint(Dark).Cylinder(new(0, -0.07f, 0.3f), new(0, -0.09f, 0.52f), 0.3f, 0.25f);
        m.Paint(Ember).Disc(new(0, -0.09f, 0.524f), 0.2f, 8, new(5, 0, 0));
        // Three grate bars at x = -0.1, 0 and 0.1, standing in front of the glowing disc.
        for (var i = -1; i <= 1; i++)
        {
            m.Paint(Dark).Box(new(0.1f * i, -0.09f, 0.53f), new(0.04f, 0.4f, 0.04f));
        }

        m.Mirror(() =>
        {
            // Leans the chimney back and outwards, so the profile and flame can be drawn straight
            // up.
            using var stack = m.At(new(0.24f, 0, -0.38f), new(-10, 0, -8));
            m.Paint(Dark).Lathe(default, [new(0.1f, 0), new(0.09f, 0.62f), new(0.15f, 0.74f), new(0.13f, 0.82f)], 6);
            m.Paint(Ember).Cone(new(0, 0.82f, 0), new(0, 0.98f, 0), 0.1f, 5);
        });
    }

    public static void Turret(MeshBuilder m, WarMachine robot)
    {
        using var wide = m.At(default, default, new Vector3(robot.Bulk, 1f, 1f));
        m.Metal(robot.Armour).Side(
            [new(-0.22f, -0.42f), new(0.2f, -0.42f), new(0.42f, -0.14f), new(0.24f, 0.12f), new(-0.34f, 0.14f)], 0.8f,
            bevel: 0.06f);
        // These boxes end at 0.42 in front and -0.5 behind. The strips in the loop lie 0.003
        // beyond those faces.
        m.Paint(Dark).Box(new(0, -0.18f, 0.3f), new(0.36f, 0.24f, 0.24f), 0.04f)
            .Box(new(0, -0.1f, -0.38f), new(0.56f, 0.44f, 0.24f), 0.04f);
        // Each turn draws one front and one rear strip, the rear ones spaced wider to suit the
        // larger box.
        for (var i = -1; i <= 1; i++)
        {
            m.Paint(Ember).Panel(new(0.09f * i, -0.18f, 0.423f), 0.05f, 0.13f)
                .Panel(new(0.14f * i, -0.1f, -0.503f), 0.06f, 0.28f, Rear);
        }
    }
}
