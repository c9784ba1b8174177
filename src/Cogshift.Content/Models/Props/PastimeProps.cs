/*
 * Builds a ball, a cash machine with a separate safe door, a drill and a bundle of notes as models
 * drawn in code. The door's width is one constant shared by the machine's dark opening and the
 * door itself, so the two change together. Where flat pieces overlap, small offsets keep them out
 * of one plane, where they would flicker.
 */
namespace Cogshift.Content.Models;

/// <summary>The football, and the cash machine with what goes with it.</summary>
public static class PastimeProps
{
    public const float BallRadius = 0.55f;
    public const float DoorWidth = 1.4f;

    public static Vector3 MachineSize { get; } = new(1.8f, 3f, 1.1f);

    /// <summary>Centred on its origin.</summary>
    public static Model Ball => Model.Of(static m =>
    {
        // The patches sit on the corners of an icosahedron.
        const float RingPitch = 26.57f;
        m.Paint(Palette.White).Sphere(Vector3.Zero, BallRadius, sides: 14);
        m.Paint(Palette.Ink);
        Patch(90f);
        Patch(-90f);
        // Ten patches, 36 degrees apart and alternately above and below the equator, join the two
        // at the poles to make twelve. The pitch is applied inside the turn that Around has made.
        m.Around(10, i => Patch(i % 2 == 0 ? RingPitch : -RingPitch));

        void Patch(float pitch)
        {
            using var turned = m.At(Vector3.Zero, new(pitch, 0, 0));
            var surface = Vector3.Forward * BallRadius;
            // The patch starts inside the ball and ends at 1.005 of its radius, so it shows
            // without standing far out.
            m.Cylinder(surface * 0.88f, surface * 1.005f, 0.21f, 0.16f, sides: 5, smooth: false);
        }
    });

    /// <summary>Without the door of its safe.</summary>
    public static Model CashMachine => Model.Of(static m =>
    {
        var front = MachineSize.Z / 2f + 0.01f;
        m.Metal(Palette.Blue).Block(Vector3.Zero, MachineSize, 0.08f);
        m.Metal(Palette.Navy).Box(new(0f, 2.75f, 0.15f), new(1.95f, 0.55f, 1.3f), 0.08f);
        m.Glow(Palette.Yellow).Text("ATM", new(0f, 2.75f, 0.81f), 0.34f);
        // The opening is 1.3 by 1 and the door 1.4 by 1.1, so a closed door with its hinge at x
        // 0.7 laps it by 0.05 all round.
        m.Paint(Palette.Ink).Panel(new(0f, 2f, front), 1.3f, 0.8f).Panel(new(0f, 0.7f, front), DoorWidth - 0.1f, 1f);
        m.Glow(Palette.HeroGlow).Panel(new(0f, 2f, front + 0.01f), 1.14f, 0.64f);
        m.Paint(Palette.Navy).Text("CASH", new(0f, 2f, front + 0.02f), 0.22f);
        m.Metal(Palette.Steel).Box(new(0f, 1.42f, 0.66f), new(1.5f, 0.12f, 0.42f), 0.03f, turn: new(20, 0, 0));
        m.Paint(Palette.White);
        for (var key = 0; key < 8; key++)
        {
            // Integer division makes rows of four. Key 5 is in the second row at x -0.1, 0.055
            // lower and 0.16 further out, which roughly follows the shelf's tilt of 20 degrees.
            m.Box(new(key % 4 * 0.2f - 0.3f, 1.52f - key / 4 * 0.055f, 0.6f + key / 4 * 0.16f), new(0.14f, 0.05f, 0.1f));
        }
    });

    /// <summary>Hinged at its origin, and reaching along -X.</summary>
    public static Model SafeDoor => Model.Of(static m =>
    {
        var middle = new Vector3(-DoorWidth / 2f, 0.7f, 0f);
        m.Metal(Palette.Steel).Box(middle, new(DoorWidth, 1.1f, 0.12f), 0.04f);
        m.Paint(Palette.Gold).Torus(middle + Vector3.Forward * 0.1f, 0.26f, 0.05f, sides: 10, tubeSides: 4, turn: new(90, 0, 0));
    });

    /// <summary>Its bit, the joint "Bit", ends at the origin and points along -Z.</summary>
    public static Model Drill => Model.Of(static m =>
    {
        m.Metal(Palette.Orange).Box(new(0f, 0f, 0.95f), new(0.5f, 0.5f, 0.8f), 0.1f);
        m.Metal(Palette.HeroDark).Mirror(() => m.Beam(new(0.15f, -0.1f, 1f), new(0.5f, -0.7f, 1.2f), 0.1f));
        m.Glow(Palette.HeroGlow).Box(new(0f, 0.05f, 0.95f), new(0.52f, 0.08f, 0.45f));
        // Only the cylinder belongs to the joint, so the body stays still when the joint turns.
        // The joint lies on the bit's axis, so a turn about Z spins the bit in place.
        using (m.Joint("Bit", Vector3.Zero))
        {
            m.Paint(Palette.Chrome).Cylinder(Vector3.Forward * 0.55f, Vector3.Zero, 0.2f, 0.03f, sides: 5, smooth: false);
        }
    });

    public static Model Banknotes => Model.Of(static m =>
    {
        m.Paint(Paint.Metal(Palette.Green) with { Glow = 0.4f }).Box(Vector3.Zero, new(0.8f, 0.42f, 0.2f), 0.03f);
        // The band is 0.02 larger than the notes in height and depth, so it shows on their
        // outside.
        m.Paint(Palette.Cream).Box(Vector3.Zero, new(0.2f, 0.44f, 0.22f));
    });
}
