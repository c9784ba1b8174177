/*
 * Draws what hangs from a robot's arm joints. WarMachine.DrawArm calls a shoulder part with the
 * origin at the shoulder joint and a weapon with the origin at the elbow, where the forearm points
 * down towards negative y. It does so inside Mirror, so parts are drawn for the right side, and a
 * socket named "Muzzle" becomes "MuzzleR" or "MuzzleL". Weapons begin with Housing, the armoured
 * sleeve that follows Bulk, and add working parts of fixed size.
 */
using static Cogshift.Content.Models.WarMachine;

namespace Cogshift.Content.Models;

/// <summary>The shoulders and weapons of enemy robots.</summary>
internal static class WarArms
{
    /// <summary>
    /// Turns a disc, which otherwise faces forward, to face down out of a barrel.
    /// </summary>
    private static readonly Vector3 Underside = new(90, 0, 0);

    public static void Pauldron(MeshBuilder m, WarMachine robot)
    {
        // The square root softens the effect of Bulk: at 1.6 the pad grows by about 1.26, so it
        // does not swallow the head.
        using var tilted = m.At(new(0.02f, -0.08f, 0), new(0, 0, -22), MathF.Sqrt(robot.Bulk));
        m.Metal(robot.Armour).Dome(default, new(0.25f, 0.28f, 0.25f), 8, smooth: false);
        m.Paint(Bare).Cone(new(0, 0.22f, 0), new(0.04f, 0.5f, 0), 0.08f, 4, smooth: false);
    }

    public static void Thorns(MeshBuilder m, WarMachine robot)
    {
        // The tilt and scale inside Pauldron end when it returns, so the thorn is placed from the
        // plain shoulder joint and keeps its size at any Bulk.
        Pauldron(m, robot);
        m.Paint(Palette.Gold).Tube([new(0.15f, 0.02f, 0), new(0.42f, 0.1f, 0), new(0.56f, 0.42f, 0)], 0.11f, 0f, 4, 2, smooth: false);
    }

    public static void MissilePod(MeshBuilder m, WarMachine robot)
    {
        m.Paint(Dark).Box(default, new(0.3f, 0.26f, 0.3f));
        // Tips the front of the pod up by 12 degrees. The base drawn before it stays level.
        using var pod = m.At(new(0.02f, 0.3f, -0.02f), new(-12, 0, 0));
        m.Metal(robot.Armour).Box(default, new(0.4f, 0.38f, 0.56f), 0.05f);
        m.Paint(Dark).Panel(new(0, 0, 0.283f), 0.31f, 0.29f);
        // The axis is given so that the four missiles are spread about the line of fire, one at
        // each corner (±0.075, ±0.075) of the pod's face.
        m.Paint(Ember).Around(4, _ => m.Cone(new(0.075f, 0.075f, 0.28f), new(0.075f, 0.075f, 0.43f), 0.06f, 5), Vector3.Forward);
    }

    public static void Cannon(MeshBuilder m, WarMachine robot)
    {
        Housing(m, robot);
        m.Paint(Dark).Lathe(default, [new(0.075f, -0.36f), new(0.07f, -0.66f), new(0.115f, -0.68f), new(0.105f, -0.82f)], 6);
        m.Paint(Ember).Cylinder(new(0, -0.44f, 0), new(0, -0.5f, 0), 0.1f, sides: 6).Disc(new(0, -0.823f, 0), 0.065f, 6, Underside);
        // A little beyond the barrel's end at -0.82, so shots start clear of the mesh.
        m.Socket("Muzzle", new(0, -0.86f, 0));
    }

    public static void Gatling(MeshBuilder m, WarMachine robot)
    {
        Housing(m, robot);
        m.Paint(Bare).Around(5, _ => m.Cylinder(new(0, -0.36f, 0.085f), new(0, -0.98f, 0.085f), 0.035f, sides: 4));
        m.Paint(Dark).Cylinder(new(0, -0.8f, 0), new(0, -0.9f, 0), 0.14f)
            .Cylinder(new(0.12f, -0.16f, 0), new(0.32f, -0.16f, 0), 0.17f);
        // The ammunition drum's cap is turned to face outwards. The single muzzle lies on the axis
        // between the five barrels, not on one of them.
        m.Paint(Ember).Disc(new(0.323f, -0.16f, 0), 0.08f, 6, new(0, 90, 0)).Socket("Muzzle", new(0, -1f, 0));
    }

    public static void Claw(MeshBuilder m, WarMachine robot)
    {
        Housing(m, robot);
        // Starts inside the housing, which ends at -0.4, so the claws have no gap at their roots.
        using var wrist = m.At(new Vector3(0, -0.36f, 0));
        m.Paint(Bare).Around(
            3, _ => m.Tube([new(0, 0, 0.05f), new(0, -0.16f, 0.14f), new(0, -0.36f, 0.04f)], 0.055f, 0f, 4, smooth: false));
    }

    public static void Blade(MeshBuilder m, WarMachine robot)
    {
        Housing(m, robot);
        m.Paint(Palette.Chrome).Side(
            [new(-0.12f, 0.28f), new(-0.16f, -0.5f), new(-0.04f, -0.82f), new(0.24f, -1.05f), new(0.04f, -0.6f), new(0.04f, -0.3f)],
            0.05f);
        // Thinner than the chrome blade, so the glow shows only where this outline reaches past
        // the blade's edge.
        m.Paint(Ember).Side(
            [new(0.02f, -0.38f), new(0.02f, -0.62f), new(0.25f, -1.06f), new(0.11f, -0.58f), new(0.09f, -0.38f)], 0.03f);
    }

    public static void Saw(MeshBuilder m, WarMachine robot)
    {
        Housing(m, robot);
        using var hub = m.At(new Vector3(0, -0.62f, 0));
        m.Paint(Palette.Chrome).Side(Outlines.Star(12, 0.4f, 0.3f), 0.03f);
        // The bracket runs from -0.31 to -0.67 below the elbow, which ties the saw's axle to the
        // housing.
        m.Paint(Dark).Box(new(0, 0.13f, 0), new(0.12f, 0.36f, 0.12f));
        m.Paint(Ember).Cylinder(new(-0.07f, 0, 0), new(0.07f, 0, 0), 0.1f);
    }

    public static void Fist(MeshBuilder m, WarMachine robot)
    {
        Housing(m, robot);
        m.Paint(Dark).Box(new(0, -0.54f, 0), new(0.38f, 0.36f, 0.4f), 0.07f);
        // Three knuckle spikes at -0.11, 0 and 0.11 along the fist, with tips spread slightly
        // wider.
        for (var i = -1; i <= 1; i++)
        {
            m.Paint(Bare).Cone(new(0.04f, -0.7f, 0.11f * i), new(0.06f, -0.84f, 0.13f * i), 0.06f, 4, smooth: false);
        }
    }

    public static void Hammer(MeshBuilder m, WarMachine robot)
    {
        Housing(m, robot);
        m.Paint(Dark).Cylinder(new(0, -0.6f, -0.38f), new(0, -0.6f, 0.38f), 0.28f, bevel: 0.06f, smooth: false);
        // Radius 0.29 against the head's 0.28, so the band shows all round. The core below is
        // longer than the head instead and stands out 0.06 at both ends.
        m.Paint(Ember).Cylinder(new(0, -0.6f, -0.05f), new(0, -0.6f, 0.05f), 0.29f);
        m.Paint(Bare).Cylinder(new(0, -0.6f, -0.44f), new(0, -0.6f, 0.44f), 0.17f);
    }

    public static void Mace(MeshBuilder m, WarMachine robot)
    {
        Housing(m, robot);
        using var ball = m.At(new Vector3(0, -0.62f, 0));
        m.Paint(Dark).Sphere(default, 0.32f, smooth: false);
        // One spike points down and six go round. There is none on top, where the ball meets the
        // housing.
        m.Paint(Bare).Cone(new(0, -0.26f, 0), new(0, -0.5f, 0), 0.09f, 4)
            .Around(6, _ => m.Cone(new(0, 0, 0.26f), new(0, 0, 0.5f), 0.09f, 4));
    }

    private static void Housing(MeshBuilder m, WarMachine robot)
    {
        // Bulk changes the thickness but not the length, because the elbow and wrist keep their
        // heights. At 1.6 the widest ring is 0.432 across.
        var girth = 0.27f * robot.Bulk;
        m.Metal(robot.Armour).Loft(
            [
                new(0, -0.4f, 0, girth * 0.8f, girth * 0.8f), new(0, -0.12f, 0, girth, girth),
                new(0, 0.06f, 0, girth * 0.6f, girth * 0.6f),
            ],
            0.55f);
    }
}
