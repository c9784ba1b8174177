/*
 * Models the ape by hand at its final size, on the joints of its own Physique. Draw rigs the
 * skeleton, adds trunk and head once, then runs Arm and Leg inside Mirror so that one description
 * of the right side gives both. Heights in the shapes are plain numbers that match the joints in
 * Physique, so a joint that moves needs its shapes moved too. The Dark, Bare and Ember paints come
 * from WarMachine, which keeps the ape in the same colours as the robots.
 */
using static Cogshift.Content.Models.WarMachine;

namespace Cogshift.Content.Models;

/// <summary>A giant ape in the enemy's armour, drawn standing upright.</summary>
internal static class GorillaBody
{
    /// <summary>
    /// Used twice: Draw builds the rig from it, and the Figure takes it for movement, height and
    /// radius. Both must see the same values, or the animation would turn limbs about points that
    /// are not their joints.
    /// </summary>
    public static readonly Physique Physique =
        new(
            Hip: new(0.55f, 1.65f), Knee: 0.95f, Ankle: 0.28f, Waist: 1.9f, Shoulder: new(1.3f, 3.5f), Elbow: 2.35f, Wrist: 1.15f,
            Neck: 3.7f)
        {
            HasPads = true,
        };

    private static readonly Color Fur = Color.Hex(0x43384F);
    private static readonly Color Silver = Color.Hex(0x8E88A0);
    private static readonly Color Hide = Color.Hex(0x9C8794);

    public static void Draw(MeshBuilder m)
    {
        // The rig goes first because the shapes that follow are hung on its joints by name.
        Physique.Rig(m);
        m.FootShade = 0.2f;
        Trunk(m);
        Head(m);
        m.Mirror(() =>
        {
            Arm(m);
            Leg(m);
        });
    }

    private static void Trunk(MeshBuilder m)
    {
        using (m.On("Hips"))
        {
            m.Paint(Fur).Ellipsoid(new(0, 1.75f, -0.08f), new(0.85f, 0.55f, 0.68f), smooth: false);
        }

        // Stays open to the end of the method, so everything below moves with the chest. The hips
        // are closed before it in their own block.
        using var chest = m.On("Chest");
        m.Paint(Silver).RoundLoft(
            [
                new(0, 1.8f, 0, 1.3f, 1.1f), new(0, 2.4f, 0.05f, 1.75f, 1.5f, Fur), new(0, 3.35f, 0, 2.6f, 1.8f),
                new(0, 3.85f, -0.12f, 1.8f, 1.3f), new(0, 4.1f, -0.15f, 0.7f, 0.6f),
            ],
            smooth: false);
        m.Paint(Hide).Box(new(0, 2.45f, 0.62f), new(0.8f, 0.7f, 0.3f), 0.12f, new(1.2f, 1));
        m.Paint(Dark).Cylinder(new(0, 2.95f, 0.7f), new(0, 2.95f, 1.02f), 0.3f, 0.24f, sides: 6);
        // Set 0.005 in front of the cylinder's end at 1.02, so that the two faces do not flicker
        // against each other.
        m.Paint(Ember).Disc(new(0, 2.95f, 1.025f), 0.17f, 6);
        m.Paint(Dark).Box(new(0, 3.1f, -0.85f), new(0.9f, 1.1f, 0.4f), 0.1f);
        m.Mirror(() =>
        {
            m.Paint(Hide).Box(new(0.46f, 3.2f, 0.72f), new(0.86f, 0.72f, 0.4f), 0.15f, turn: new(0, 16, 6));
            m.Metal(Palette.Enemy).Cylinder(new(0.42f, 2.6f, -1f), new(0.48f, 3.75f, -1.05f), 0.26f, bevel: 0.08f);
            // A glowing band round the exhaust pipe. Its ends lie on the pipe's slanted axis (at
            // height 3 the pipe is at x = 0.44), and its radius of 0.275 against 0.26 lets it
            // show.
            m.Paint(Ember).Cylinder(new(0.44f, 3f, -1.02f), new(0.46f, 3.35f, -1.03f), 0.275f);
        });
    }

    private static void Head(MeshBuilder m)
    {
        using var head = m.On("Head");
        // From here on, positions are measured from a point just below the neck, at height 3.6,
        // and enlarged by 1.1. The crown at 1.02 thus ends up at 3.6 + 1.02 * 1.1, about 4.72.
        using var neck = m.At(new(0, Physique.Neck - 0.1f, 0.6f), scale: 1.1f);
        m.Paint(Fur).Loft(
            [
                new(0, -0.05f, 0, 0.85f, 0.8f), new(0, 0.5f, -0.02f, 0.92f, 0.9f), new(0, 0.8f, -0.15f, 0.6f, 0.65f),
                new(0, 1.02f, -0.25f, 0.16f, 0.3f),
            ],
            0.55f);
        m.Paint(Hide).Box(new(0, 0.4f, 0.38f), new(0.62f, 0.34f, 0.16f), 0.06f)
            .Box(new(0, 0.19f, 0.5f), new(0.66f, 0.26f, 0.42f), 0.1f, new(0.72f, 0.8f));
        m.Paint(Color.Hex(0x6E1626)).Box(new(0, 0.02f, 0.46f), new(0.5f, 0.16f, 0.34f));
        m.Paint(Bare).Box(new(0, -0.14f, 0.46f), new(0.56f, 0.22f, 0.5f), 0.07f, new(1.25f, 1.1f));
        m.Mirror(() =>
        {
            m.Paint(Fur.Darker(0.3f)).Beam(new(0, 0.5f, 0.5f), new(0.4f, 0.61f, 0.42f), 0.2f, 0.14f);
            // The brow box ends at 0.38 + 0.08 = 0.46, so the eye at 0.465 lies just in front of
            // it.
            m.Paint(Ember).Panel(new(0.16f, 0.43f, 0.465f), 0.17f, 0.09f, new(0, 0, 14));
            m.Paint(Palette.Ink).Box(new(0.075f, 0.27f, 0.655f), new(0.09f, 0.06f, 0.05f));
            m.Paint(Palette.White).Cone(new(0.24f, -0.05f, 0.66f), new(0.28f, 0.2f, 0.72f), 0.06f, 4)
                .Box(new(0.08f, 0.05f, 0.65f), new(0.13f, 0.07f, 0.04f));
            m.Paint(Hide).Cylinder(new(0.42f, 0.42f, 0), new(0.54f, 0.44f, 0.04f), 0.12f, sides: 5);
        });
    }

    private static void Arm(MeshBuilder m)
    {
        // Moves sideways only, so x is measured from the shoulder while heights still count from
        // the ground.
        using var centred = m.At(new Vector3(Physique.Shoulder.X, 0, 0));
        using (m.On("Pad"))
        using (m.At(new(0.05f, 3.5f, 0), new(0, 0, -28)))
        {
            m.Metal(Palette.Enemy).Dome(default, new(0.7f, 0.62f, 0.72f), smooth: false);
            m.Paint(Bare).Around(3, _ => m.Cone(new(0.3f, 0.42f, 0), new(0.55f, 0.95f, 0), 0.15f, 4, smooth: false));
        }

        using (m.On("Arm"))
        {
            // Reaches down to 2.2 while the forearm reaches up to 2.5. The overlap round the elbow
            // at 2.35 hides the gap that would open when the arm bends.
            m.Paint(Fur).RoundLoft(
                [new(0, 2.2f, 0, 0.65f, 0.7f), new(0, 2.85f, 0.03f, 0.98f, 1.08f), new(0, 3.7f, 0, 0.85f, 0.9f)], 7, smooth: false);
        }

        using (m.On("Forearm"))
        {
            // The third ring has to name the metal again, because the second switched to Ember for
            // a glowing band.
            m.Paint(Paint.Metal(Palette.Enemy)).RoundLoft(
                [
                    new(0, 1.15f, 0, 0.88f, 0.9f), new(0, 1.42f, 0, 0.98f, 1f, Ember),
                    new(0, 1.52f, 0, 1f, 1.02f, Paint.Metal(Palette.Enemy)), new(0, 1.8f, 0, 1.1f, 1.12f, Fur),
                    new(0, 2.1f, 0, 0.95f, 1f), new(0, 2.5f, 0, 0.55f, 0.6f),
                ],
                7,
                smooth: false);
        }

        using var hand = m.On("Hand");
        // Spans 0.7 to 1.2, across the wrist at 1.15, so the hand stays joined to the gauntlet.
        m.Paint(Fur).Box(new(0, 0.95f, 0), new(0.72f, 0.5f, 0.72f), 0.14f).Socket("Grip", new(0, 0.8f, 0));
        // Four fingers centred on the palm, at x = -0.27, -0.09, 0.09 and 0.27. At 0.16 wide they
        // leave gaps of 0.02.
        for (var i = 0; i < 4; i++)
        {
            m.Paint(Hide).Box(new(0.18f * i - 0.27f, 0.74f, 0.1f), new(0.16f, 0.3f, 0.56f), top: new(1, 1.15f));
        }
    }

    private static void Leg(MeshBuilder m)
    {
        // As in Arm, x is measured from the joint and heights from the ground. Thigh and shin
        // overlap from 0.82 to 1.02 round the knee at 0.95.
        using var centred = m.At(new Vector3(Physique.Hip.X, 0, 0));
        using (m.On("Thigh"))
        {
            m.Paint(Fur).RoundLoft(
                [new(0, 0.82f, 0, 0.6f, 0.62f), new(0.04f, 1.35f, 0, 0.88f, 0.95f), new(0, 1.85f, 0, 0.65f, 0.7f)], 7,
                smooth: false);
        }

        using (m.On("Shin"))
        {
            m.Paint(Fur).RoundLoft([new(0, 0.22f, 0, 0.52f, 0.55f), new(0, 1.02f, 0, 0.68f, 0.72f)], 7, smooth: false);
            m.Metal(Palette.Enemy).Box(new(0, 0.88f, 0.3f), new(0.46f, 0.5f, 0.22f), 0.08f);
        }

        using var foot = m.On("Foot");
        // The outline is given as forward distance and height, with the sole at 0 so that the ape
        // stands on the ground.
        m.Paint(Hide).Side(
            [new(-0.32f, 0), new(0.68f, 0), new(0.62f, 0.18f), new(0.15f, 0.34f), new(-0.28f, 0.34f)], 0.6f, bevel: 0.06f);
        // A big toe that points inwards like a thumb, still in the Hide paint.
        m.Beam(new(-0.2f, 0.1f, 0.1f), new(-0.48f, 0.1f, 0.4f), 0.2f);
    }
}
