/*
 * Draws heads with the origin at the neck, where WarMachine.DrawMiddle places them once per robot.
 * They take at most the armour colour from the robot and ignore Bulk, so a broad robot has a
 * relatively small head. Horned and Crowned add to a shared Skull; Snout, Cyclops and Underbite
 * are built from nothing. Scale still applies, since it surrounds the whole drawing.
 */
using static Cogshift.Content.Models.WarMachine;

namespace Cogshift.Content.Models;

/// <summary>The heads of enemy robots.</summary>
internal static class WarHeads
{
    /// <summary>
    /// Takes a colour and not a robot, so it can be drawn without a WarMachine.
    /// </summary>
    public static void Skull(MeshBuilder m, Color armour)
    {
        m.Paint(Dark).Loft(
            [new(0, -0.02f, 0.08f, 0.14f, 0.18f), new(0, 0.14f, 0.02f, 0.3f, 0.32f), new(0, 0.26f, 0.02f, 0.3f, 0.32f)], 0.3f);
        m.Metal(armour).Side(
            [new(0.24f, 0.21f), new(0.08f, 0.36f), new(-0.22f, 0.34f), new(-0.17f, 0.12f), new(0, 0.22f)], 0.33f, topWidth: 0.16f);
        m.Paint(Bare).Box(new(0, 0.04f, 0.16f), new(0.1f, 0.12f, 0.07f), top: new(1.8f, 1));
        // The face's front is at 0.02 + 0.16 = 0.18, so the eyes at 0.184 lie just on top of it.
        m.Paint(Ember).Mirror(
            () => m.Decal(new(0, 0, 0.184f), [new(0.015f, 0.135f), new(0.11f, 0.15f), new(0.125f, 0.205f), new(0.015f, 0.17f)]));
    }

    /// <summary>
    /// The overload that fits the WarMachine.Head delegate, so WarHeads.Horned can be passed by
    /// name.
    /// </summary>
    public static void Horned(MeshBuilder m, WarMachine robot) => Horned(m, robot.Armour);

    public static void Horned(MeshBuilder m, Color armour)
    {
        Skull(m, armour);
        m.Paint(Bare).Mirror(
            () => m.Tube(
                [new(0.12f, 0.26f, 0.04f), new(0.3f, 0.34f, 0.06f), new(0.3f, 0.58f, 0.14f)], 0.065f, 0f, 4, 2, smooth: false));
    }

    public static void Crowned(MeshBuilder m, WarMachine robot)
    {
        Skull(m, robot.Armour);
        // The points give the right half, from the midline at the bottom to the midline at the
        // top, and Symmetric adds the left. The plate's front is at 0.19 + 0.03 = 0.22, just
        // behind the jewel at 0.223.
        m.Paint(Palette.Gold).Front(
            Outlines.Symmetric(
            [
                new(0, 0.2f), new(0.17f, 0.26f), new(0.3f, 0.62f), new(0.14f, 0.42f), new(0.12f, 0.62f), new(0.06f, 0.44f),
                new(0, 0.76f),
            ]),
            0.06f, 0.19f);
        m.Paint(Ember).Disc(new(0, 0.33f, 0.223f), 0.05f, 4, new(0, 0, 45));
    }

    public static void Snout(MeshBuilder m, WarMachine robot)
    {
        // These rings follow the head from back to nose, not from bottom to top.
        m.Metal(robot.Armour).Loft(
            [new(0, 0.34f, -0.34f, 0.04f, 0.04f), new(0, 0.17f, 0.04f, 0.3f, 0.26f), new(0, 0.09f, 0.42f, 0.09f, 0.06f)], 0.6f);
        m.Paint(Dark).Loft([new(0, 0.04f, 0, 0.22f, 0.12f), new(0, -0.05f, 0.34f, 0.07f, 0.04f)], 0f);
        m.Mirror(() =>
        {
            // Both paints are set inside the mirrored action because the second side must start
            // again with Ember.
            m.Paint(Ember).Beam(new(0.13f, 0.22f, 0.08f), new(0.075f, 0.14f, 0.27f), 0.05f, taper: 0.5f);
            m.Paint(Palette.White).Cone(new(0.045f, 0.08f, 0.33f), new(0.045f, -0.02f, 0.35f), 0.022f, 3);
        });
    }

    public static void Cyclops(MeshBuilder m, WarMachine robot)
    {
        // The profile is radius and height. It ends at radius 0, which closes the dome.
        m.Paint(Dark).Lathe(new(0, 0, 0.02f), [new(0.24f, 0), new(0.23f, 0.16f), new(0.15f, 0.29f), new(0, 0.32f)], 8, smooth: false);
        // The thin beam is an aerial. Being outside Mirror, it stands on the left side alone.
        m.Paint(Bare).Cylinder(new(0, 0.15f, 0.14f), new(0, 0.15f, 0.28f), 0.105f)
            .Beam(new(-0.14f, 0.22f, -0.05f), new(-0.2f, 0.66f, -0.14f), 0.02f);
        m.Paint(Ember).Disc(new(0, 0.15f, 0.283f), 0.075f, 8);
        m.Metal(robot.Armour).Mirror(() => m.Beam(new(0, 0.23f, 0.27f), new(0.2f, 0.3f, 0.16f), 0.12f, 0.05f));
    }

    public static void Underbite(MeshBuilder m, WarMachine robot)
    {
        // Pushes the whole head forward and up, for a hunched look.
        using var forward = m.At(new Vector3(0, 0.08f, 0.14f));
        m.Paint(Dark).Box(new(0, 0.16f, 0), new(0.34f, 0.3f, 0.34f), 0.06f, new(0.8f, 0.85f));
        // Widens upwards to 0.36 * 1.2 = 0.432, past the 0.34 of the skull, which makes the jaw
        // jut out.
        m.Paint(Bare).Box(new(0, 0.04f, 0.08f), new(0.36f, 0.16f, 0.32f), 0.03f, new(1.2f, 1.1f));
        m.Mirror(() =>
        {
            m.Paint(Ember).Box(new(0.07f, 0.21f, 0.15f), new(0.1f, 0.04f, 0.03f), turn: new(0, 0, 18));
            m.Paint(Palette.White).Cone(new(0.15f, 0.1f, 0.2f), new(0.18f, 0.26f, 0.24f), 0.04f, 4);
        });
    }
}
