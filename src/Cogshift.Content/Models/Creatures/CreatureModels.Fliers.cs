/*
 * Draws the dragon, the parrot and the bee as meshes hung on nested joints. A joint lasts until
 * its using scope ends, so pieces and joints made meanwhile belong to it. That fixes the order:
 * wings, legs and tail come while the trunk is innermost, then neck, head and jaw, which stay open
 * to the end. Points are given in the creature's own space, +Z being ahead, even inside a joint.
 * The paint set last stays in force for later pieces, and Mirror takes the +X side and makes both.
 */
namespace Cogshift.Content.Models;

// The dragon, the parrot and the bee.
public static partial class CreatureModels
{
    private static void DrawDragon(MeshBuilder m, CreatureColors c)
    {
        using var trunk = m.Joint("Trunk", new(0f, 1.35f, 0f));
        // Each loft section is a centre followed by a width and a height, listed from the rump to
        // the chest.
        m.Metal(c.Frame).Loft([new(0, 1.3f, -1.2f, 0.55f, 0.55f), new(0, 1.3f, -0.4f, 0.8f, 0.75f), new(0, 1.35f, 0.55f, 1f, 1f),
            new(0, 1.55f, 1.15f, 0.6f, 0.62f)]);
        m.Metal(c.Plate).Loft([new(0, 1.45f, -1.1f, 0.64f, 0.42f), new(0, 1.52f, -0.3f, 0.88f, 0.5f)]);
        // Keeps the plate paint. This front plate starts at -0.2, ahead of where the rear one ends
        // at -0.3 but wider than it, so the two read as separate pieces of armour.
        m.Loft([new(0, 1.54f, -0.2f, 0.92f, 0.52f), new(0, 1.64f, 0.55f, 1.1f, 0.6f), new(0, 1.72f, 1.02f, 0.72f, 0.44f)]);
        m.Metal(Palette.Steel).Beam(new(0, 0.88f, 0.3f), new(0, 1.2f, 1.08f), 0.55f, 0.16f, 0.04f, 0.8f);
        m.Glow(c.Glow).Sphere(new(0, 1.34f, 1.1f), 0.15f, 6);
        // The fins take the glow left by the sphere in the chest, so a piece painted otherwise
        // must not come between them.
        Fin(m, new(0, 1.7f, -0.7f), 0.36f);
        Fin(m, new(0, 1.8f, -0.1f), 0.44f);
        Fin(m, new(0, 1.92f, 0.5f), 0.44f);
        m.Mirror(() =>
        {
            Leg(m, c, "Front", new(0.52f, 1.2f, 0.7f), new(0.56f, 0.62f, 0.55f), new(0.54f, 0.12f, 0.75f), 0.4f);
            Leg(m, c, "Back", new(0.48f, 1.25f, -0.75f), new(0.52f, 0.68f, -0.45f), new(0.52f, 0.14f, -0.85f), 0.5f);
            DragonWing(m, c);
        });
        // The tail has to be drawn before the neck joint opens, or it would swing with the neck.
        // The blade at its end is handed over as a callback, for Tail to draw when it gets there.
        Tail(m, c, [new(0, 1.34f, -1.15f), new(0, 1.26f, -2.1f), new(0, 1.15f, -3f), new(0, 1.2f, -3.8f)],
            [0.54f, 0.38f, 0.25f, 0.13f], 0.32f,
            () => m.Glow(c.Glow).Plan(Outlines.Symmetric([new(0f, -3.75f), new(0.36f, -3.62f), new(0f, -4.55f)]), 0.07f, 1.17f));

        using var neck = m.Joint("Neck", new(0f, 1.6f, 1f));
        Vector3[] spine = [new(0, 1.55f, 0.95f), new(0, 1.95f, 1.42f), new(0, 2.4f, 1.65f), new(0, 2.72f, 1.95f)];
        // Four points give three vertebrae, with girths 0.54, 0.47 and 0.4. Each plate stops at
        // 88% of its way, which leaves the ball at the next point visible.
        for (var i = 0; i < spine.Length - 1; i++)
        {
            var girth = 0.54f - 0.07f * i;
            m.Metal(c.Frame).Sphere(spine[i + 1], girth * 0.45f, 6);
            m.Metal(c.Plate).Beam(spine[i], Vector3.Lerp(spine[i], spine[i + 1], 0.88f), girth, girth, 0.1f, 0.9f);
            Fin(m.Glow(c.Glow), spine[i + 1] + new Vector3(0f, 0f, -0.28f), 0.26f);
        }

        SaurianHead(m, c, spine[^1], 0.85f, horned: true);
    }

    /// <summary>
    /// A flat wing in two parts, hinged at the shoulder and the wrist. Both membranes share the
    /// edge at X = 2 from Z = 1.05 to -1.05, right under the wrist, so they stay joined as the tip
    /// bends. The outlines repeat the numbers of shoulder and wrist, so moving either means
    /// changing them too.
    /// </summary>
    private static void DragonWing(MeshBuilder m, CreatureColors c)
    {
        const float Level = 1.85f;
        var membrane = Color.Lerp(c.Plate, Palette.Red, 0.55f);
        var (shoulder, wrist) = (new Vector3(0.42f, Level, 0.55f), new Vector3(2f, Level, 1.05f));
        using var wing = m.Joint("Wing", shoulder);
        m.Metal(c.Frame).Sphere(shoulder, 0.22f, 6);
        m.Metal(c.Plate).Beam(shoulder, wrist, 0.26f, 0.18f, 0.05f, 0.7f);
        // The points are X and Z, followed by the thickness and the height. The membrane lies 0.03
        // below the bones so that these stand out on top.
        m.Paint(membrane).Plan([new(0.42f, 0.55f), new(2f, 1.05f), new(2f, -1.05f), new(1.5f, -0.6f), new(0.95f, -0.52f),
            new(0.42f, -0.75f)], 0.03f, Level - 0.03f);

        using var tip = m.Joint("WingTip", wrist);
        m.Glow(c.Glow).Sphere(wrist, 0.15f, 6);
        m.Metal(Palette.White).Cone(wrist, wrist + new Vector3(0.05f, 0.05f, 0.5f), 0.09f, sides: 4);
        m.Paint(membrane.Lighter(0.1f)).Plan(
            [new(2f, 1.05f), new(4.3f, 0.35f), new(3.55f, 0.02f), new(3.45f, -0.85f), new(2.7f, -0.52f), new(2f, -1.05f)], 0.03f,
                Level - 0.03f);
        // The three fingers run slightly past the corners of the membrane, as at (4.4, 0.32)
        // against (4.3, 0.35), so its points look held up by them.
        m.Metal(c.Plate).Beam(wrist, new(4.4f, Level, 0.32f), 0.2f, 0.14f, 0.03f, 0.3f);
        m.Metal(c.Frame).Beam(wrist, new(3.52f, Level, -0.95f), 0.1f, 0.1f, 0f, 0.4f)
            .Beam(wrist, new(2f, Level, -1.17f), 0.1f, 0.1f, 0f, 0.4f);
    }

    private static void DrawParrot(MeshBuilder m, CreatureColors c)
    {
        using var trunk = m.Joint("Trunk", new(0f, 1f, 0f));
        m.Metal(c.Plate).Loft([new(0, 0.92f, -0.75f, 0.34f, 0.24f), new(0, 1f, -0.2f, 0.68f, 0.62f),
            new(0, 1.12f, 0.35f, 0.76f, 0.76f), new(0, 1.28f, 0.7f, 0.48f, 0.5f)], 0.5f);
        m.Metal(Palette.Red).Beam(new(0, 1.48f, 0.4f), new(0, 1.08f, -0.65f), 0.42f, 0.12f, 0.04f, 0.5f);
        m.Metal(c.Frame).Beam(new(0, 0.72f, 0.05f), new(0, 1.02f, 0.66f), 0.42f, 0.16f, 0.05f);
        m.Glow(c.Glow).Sphere(new(0, 1.02f, 0.68f), 0.1f, 6);
        m.Mirror(() =>
        {
            Leg(m, c, "Back", new(0.24f, 0.78f, -0.1f), new(0.26f, 0.42f, -0.18f), new(0.26f, 0.08f, 0f), 0.26f);
            FeatheredWing(m, c, new(0.33f, 1.3f, 0.32f), 2.1f, Palette.Red, Palette.Blue);
        });
        // Starts the chain of three tail joints, while the trunk is still the innermost joint.
        ParrotTail(m, c, 0);

        using var neck = m.Joint("Neck", new(0f, 1.3f, 0.55f));
        m.Metal(c.Frame).Cylinder(new(0, 1.28f, 0.55f), new(0, 1.6f, 0.75f), 0.23f, 0.2f);
        using var head = m.Joint("Head", new(0f, 1.58f, 0.74f));
        m.Metal(Palette.Red).Box(new(0, 1.74f, 0.82f), new(0.52f, 0.52f, 0.58f), 0.15f);
        // Side outlines are given as Z and Y, so this is the hooked upper beak in profile, 0.24
        // thick.
        m.Metal(Palette.White).Side([new(1.04f, 1.88f), new(1.3f, 1.86f), new(1.46f, 1.68f), new(1.42f, 1.42f), new(1.3f, 1.63f),
            new(1.04f, 1.64f)], 0.24f, 0f, 0.05f);
        m.Socket("Mouth", new(0f, 1.55f, 1.45f));
        // Three crest feathers point backwards at 180 degrees. Their pitch goes from -55 over -38
        // to -21, so the front one stands steepest and longest, and those behind lie flatter.
        for (var i = 0; i < 3; i++)
        {
            Feather(m.Metal(c.Plate), new(0f, 2f - 0.04f * i, 0.95f - 0.16f * i), 180f, 0.55f - 0.05f * i, 0.17f, -55f + 17f * i);
        }

        m.Mirror(() =>
        {
            // The discs get smaller but reach further out, to 0.27, 0.285 and 0.3, so that each
            // shows on top of the one before.
            m.Metal(Palette.White).Cylinder(new(0.2f, 1.78f, 0.9f), new(0.27f, 1.78f, 0.9f), 0.15f);
            m.Metal(c.Frame).Cylinder(new(0.2f, 1.79f, 0.92f), new(0.285f, 1.79f, 0.92f), 0.1f);
            m.Glow(c.Glow).Cylinder(new(0.2f, 1.79f, 0.93f), new(0.3f, 1.79f, 0.93f), 0.06f);
        });

        using var jaw = m.Joint("Jaw", new(0f, 1.6f, 1.02f));
        m.Metal(c.Frame).Side([new(1.02f, 1.63f), new(1.3f, 1.6f), new(1.22f, 1.47f), new(1.02f, 1.48f)], 0.2f, 0f, 0.03f);
    }

    /// <summary>
    /// Draws one link of the tail and then calls itself while its joint is open, which makes the
    /// next link its child. The fans narrow from five feathers to three to one, while the feathers
    /// lengthen from 0.7 over 0.92 to 1.14.
    /// </summary>
    private static void ParrotTail(MeshBuilder m, CreatureColors c, int link)
    {
        var root = new Vector3(0f, 0.96f - 0.05f * link, -0.65f - 0.45f * link);
        using var joint = m.Joint($"Tail{link + 1}", root);
        m.Metal(link == 0 ? c.Plate : link == 1 ? Palette.Blue : Palette.Red);
        for (var i = link - 2; i <= 2 - link; i++)
        {
            // Feathers further from the middle sit 0.01 lower per step, so that overlapping ones
            // don't share a plane. In the first link the yaw runs from 146 to 214.
            Feather(m, root + Vector3.Down * 0.01f * Math.Abs(i), 180f + 17f * i, 0.7f + 0.22f * link, 0.22f, 4f);
        }

        if (link < 2)
        {
            ParrotTail(m, c, link + 1);
        }
    }

    private static void DrawBee(MeshBuilder m, CreatureColors c)
    {
        using var trunk = m.Joint("Trunk", new(0f, 0.9f, 0f));
        m.Metal(c.Frame).Ellipsoid(new(0, 0.95f, 0.1f), new(0.42f, 0.42f, 0.48f), 8);
        m.Metal(c.Plate)
            .Loft([new(0, 1.18f, -0.2f, 0.5f, 0.3f), new(0, 1.22f, 0.12f, 0.7f, 0.4f), new(0, 1.16f, 0.45f, 0.52f, 0.3f)]);
        m.Glow(c.Glow).Box(new(0, 1.42f, 0.1f), new(0.1f, 0.04f, 0.34f));
        m.Mirror(() =>
        {
            Leg(m, c, "Front", new(0.3f, 0.7f, 0.32f), new(0.5f, 0.42f, 0.45f), new(0.42f, 0.06f, 0.42f), 0.15f);
            Leg(m, c, "Back", new(0.3f, 0.7f, -0.1f), new(0.55f, 0.42f, -0.2f), new(0.5f, 0.06f, -0.32f), 0.17f);
            BeeWing(m, c);
        });
        BeeAbdomen(m, c, 0);

        // The neck has no mesh here, but it keeps the chain of Trunk, Neck, Head and Jaw that the
        // other creatures have.
        using var neck = m.Joint("Neck", new(0f, 1f, 0.48f));
        using var head = m.Joint("Head", new(0f, 1f, 0.55f));
        m.Metal(c.Plate).Box(new(0, 1.04f, 0.78f), new(0.56f, 0.54f, 0.48f), 0.16f);
        m.Socket("Mouth", new(0f, 0.85f, 1.15f));
        m.Mirror(() =>
        {
            m.Glow(c.Glow).Ellipsoid(new(0.2f, 1.1f, 0.92f), new(0.15f, 0.2f, 0.15f), 8);
            m.Metal(c.Frame).Tube([new(0.1f, 1.28f, 0.82f), new(0.17f, 1.6f, 0.88f), new(0.3f, 1.72f, 1.12f)], 0.03f, 0.02f, 4, 2);
            m.Glow(c.Glow).Sphere(new(0.3f, 1.72f, 1.12f), 0.06f, 5);
        });

        using var jaw = m.Joint("Jaw", new(0f, 0.86f, 0.85f));
        m.Mirror(() => m.Metal(c.Frame).Cone(new(0.12f, 0.86f, 0.92f), new(0.03f, 0.72f, 1.16f), 0.08f, sides: 4));
    }

    /// <summary>
    /// Both joints turn about the same root. The hind wing hangs on Wing and the fore wing on
    /// WingTip, so the fore wing follows the first joint and adds the turn of the second.
    /// </summary>
    private static void BeeWing(MeshBuilder m, CreatureColors c)
    {
        var root = new Vector3(0.25f, 1.36f, 0.15f);
        using var wing = m.Joint("Wing", root);
        m.Metal(Palette.Steel).Sphere(root, 0.1f, 6);
        m.Paint(new Paint(c.Glow.Lighter(0.65f), Glow: 0.5f, Shine: 1f));
        Feather(m, root, 132f, 1f, 0.42f, -8f);
        using var tip = m.Joint("WingTip", root);
        Feather(m, root, 100f, 1.5f, 0.55f, -14f);
        // The rib repeats the yaw of 100 and the pitch of -14 of the feather above it, and must
        // change with them. At 1.3 it ends short of the feather's 1.5.
        m.Metal(c.Frame).Beam(root, root + Quaternion.FromEuler(-14f, 100f, 0f) * Vector3.Forward * 1.3f, 0.05f, 0.08f, 0f, 0.4f);
    }

    /// <summary>
    /// Each of the three links draws two rings, so link 1 takes rings 2 and 3. A ring also needs
    /// the girth at its far end, hence seven girths for six rings. Another link would need two
    /// more, or the index would run out of range.
    /// </summary>
    private static void BeeAbdomen(MeshBuilder m, CreatureColors c, int link)
    {
        ReadOnlySpan<float> girths = [0.22f, 0.43f, 0.5f, 0.5f, 0.43f, 0.3f, 0.12f];
        static Vector3 At(int ring) => new(0f, 0.95f - 0.008f * ring * ring, -0.3f - 0.21f * ring);
        using var joint = m.Joint($"Tail{link + 1}", At(link * 2));
        for (var ring = link * 2; ring < link * 2 + 2; ring++)
        {
            // Plate and frame alternate by ring to make the stripes. Each ring starts 0.05 further
            // forward than its point, inside the one before, so no gap opens when the abdomen
            // bends.
            m.Metal(ring % 2 == 0 ? c.Plate : c.Frame)
                .Cylinder(At(ring) + Vector3.Forward * 0.05f, At(ring + 1), girths[ring], girths[ring + 1], sides: 10);
        }

        if (link < 2)
        {
            BeeAbdomen(m, c, link + 1);
        }
        else
        {
            m.Glow(c.Glow).Cone(At(6), At(6) + new Vector3(0f, -0.18f, -0.5f), 0.1f, sides: 5);
        }
    }
}
