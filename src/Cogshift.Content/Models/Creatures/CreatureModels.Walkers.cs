/*
 * Draws the dino, the tiger with or without wings, and the snake, along with the head that the
 * dino shares with the dragon. Each begins with a trunk joint and hangs limbs and tail on it
 * before it opens the neck, because a joint stays open until its scope ends and takes in whatever
 * follows. Head and jaw come last, each inside the one before. Pieces that name no paint use the
 * one set last, so their order decides colours as well as parents.
 */
namespace Cogshift.Content.Models;

// The dino, the tiger and the snake.
public static partial class CreatureModels
{
    private static void DrawDino(MeshBuilder m, CreatureColors c)
    {
        using var trunk = m.Joint("Trunk", new(0f, 1.55f, 0f));
        m.Metal(c.Frame).Loft([new(0, 1.52f, -0.8f, 0.55f, 0.6f), new(0, 1.5f, -0.2f, 0.82f, 0.92f),
            new(0, 1.62f, 0.5f, 0.84f, 0.98f), new(0, 1.86f, 1f, 0.55f, 0.62f)]);
        m.Metal(c.Plate).Loft([new(0, 1.7f, -0.7f, 0.62f, 0.44f), new(0, 1.78f, -0.12f, 0.9f, 0.56f)]);
        // Still plate paint. It overlaps the rear plate slightly in Z and is a little wider, so
        // its edge shows as a step.
        m.Loft([new(0, 1.8f, -0.04f, 0.92f, 0.58f), new(0, 1.9f, 0.52f, 0.96f, 0.62f), new(0, 2.04f, 0.92f, 0.66f, 0.46f)]);
        m.Metal(Palette.Steel).Beam(new(0, 1.1f, 0.1f), new(0, 1.42f, 0.88f), 0.5f, 0.16f, 0.04f, 0.8f);
        m.Glow(c.Glow).Sphere(new(0, 1.62f, 0.95f), 0.13f, 6);
        m.Metal(c.Frame).Beam(new(0, 1.93f, -0.68f), new(0, 2.22f, 0.55f), 0.34f, 0.1f, 0.02f, 1.3f);
        Fin(m.Glow(c.Glow), new(0, 1.97f, -0.4f), 0.38f);
        Fin(m, new(0, 2.1f, 0.1f), 0.46f);
        Fin(m, new(0, 2.2f, 0.58f), 0.38f);
        m.Mirror(() =>
        {
            // The dino walks on this one pair of legs. The arms below get no joint of their own,
            // so they move rigidly with the trunk.
            Leg(m, c, "Back", new(0.52f, 1.45f, -0.15f), new(0.54f, 0.8f, 0.22f), new(0.54f, 0.16f, -0.18f), 0.56f);
            m.Metal(c.Frame).Beam(new(0.42f, 1.6f, 0.7f), new(0.48f, 1.32f, 0.85f), 0.14f, 0.16f, 0.03f);
            m.Metal(c.Plate).Beam(new(0.48f, 1.32f, 0.8f), new(0.42f, 1.38f, 1.2f), 0.15f, 0.15f, 0.03f);
            // The claws are made as teeth. A negative length points them down, as in an upper jaw,
            // and a positive one points up.
            Teeth(m, new(0.38f, 1.36f, 1.18f), new(0.47f, 1.36f, 1.18f), 2, -0.17f);
            m.Metal(Palette.Steel).Cylinder(new(0.36f, 2.02f, 0.3f), new(0.44f, 2.28f, -0.05f), 0.075f, 0.095f);
        });
        Tail(m, c, [new(0, 1.58f, -0.75f), new(0, 1.52f, -1.5f), new(0, 1.42f, -2.15f), new(0, 1.42f, -2.75f)],
            [0.6f, 0.44f, 0.29f, 0.14f], 0.32f,
            () => m.Metal(Palette.Steel).Cone(new(0, 1.42f, -2.68f), new(0, 1.45f, -3.15f), 0.11f, sides: 4));

        using var neck = m.Joint("Neck", new(0f, 1.9f, 0.85f));
        m.Metal(c.Frame).Beam(new(0, 1.85f, 0.8f), new(0, 2.35f, 1.25f), 0.48f, 0.5f, 0.1f);
        m.Metal(c.Plate).Beam(new(0, 2.12f, 0.82f), new(0, 2.46f, 1.12f), 0.54f, 0.24f, 0.06f);
        SaurianHead(m, c, new(0f, 2.38f, 1.2f), 1f, horned: false);
    }

    /// <summary>The long toothy head of the dino and the dragon.</summary>
    private static void SaurianHead(MeshBuilder m, CreatureColors c, Vector3 pivot, float scale, bool horned)
    {
        // The joint must come before the placement, because the pivot is in the creature's space.
        // After it, everything is measured from the pivot and scaled, the mouth and the jaw
        // included. On the dragon, with a scale of 0.85 and a pivot at (0, 2.72, 1.95), the mouth
        // ends up near (0, 2.62, 2.89).
        using var head = m.Joint("Head", pivot);
        using var placed = m.At(pivot, default, scale);
        // Narrows and flattens only the front of the head for the horned kind. The Z values don't
        // use it, so both snouts are equally long before scaling.
        var snout = horned ? 0.75f : 1f;
        m.Metal(c.Plate).Loft([new(0, 0.14f, -0.18f, 0.54f, 0.46f), new(0, 0.18f, 0.25f, 0.72f, 0.58f),
            new(0, 0.1f, 0.62f, 0.56f, 0.4f), new(0, 0.07f, 1.12f, 0.48f * snout, 0.34f * snout)]);
        m.Metal(c.Frame).Beam(new(0, 0.46f, 0.15f), new(0, 0.24f * snout, 1.1f), 0.18f, 0.08f, 0.02f, 0.7f);
        m.Box(new(0, 0.3f, -0.08f), new(0.3f, 0.3f, 0.3f), 0.05f);
        m.Socket("Mouth", new(0f, -0.12f, 1.1f));
        m.Mirror(() =>
        {
            Eye(m, c, new(0.3f, 0.26f, 0.44f), 0.24f, 14f);
            Teeth(m, new(0.22f, -0.07f, 0.48f), new(0.16f * snout, -0.05f, 1.05f), 5, -0.15f);
            m.Metal(Palette.Steel).Cylinder(new(0.2f, -0.08f, 0.04f), new(0.37f, -0.08f, 0.04f), 0.13f);
            if (horned)
            {
                m.Metal(Palette.White)
                    .Tube([new(0.2f, 0.35f, 0.1f), new(0.32f, 0.56f, -0.25f), new(0.36f, 0.86f, -0.62f)], 0.11f, 0.01f, 5, 2);
            }
        });

        // The pivot lies at the height of the steel hinge, give or take 0.02, so the jaw appears
        // to turn on it.
        using var jaw = m.Joint("Jaw", new(0f, -0.1f, 0.04f));
        m.Metal(c.Frame).Loft([new(0, -0.2f, -0.05f, 0.52f, 0.28f), new(0, -0.25f, 0.4f, 0.52f, 0.24f),
            new(0, -0.22f, 1.04f, 0.38f * snout, 0.15f)]);
        m.Glow(c.Glow).Box(new(0, -0.13f, 0.5f), new(0.2f, 0.03f, 0.7f));
        // The lower teeth stand 0.04 further in than the upper ones at the back, and the row
        // starts later and ends sooner, so the two rows pass each other when the mouth shuts.
        m.Mirror(() => Teeth(m, new(0.18f, -0.16f, 0.55f), new(0.12f * snout, -0.16f, 0.97f), 4, 0.11f));
    }

    private static void DrawWingedTiger(MeshBuilder m, CreatureColors c)
    {
        DrawTiger(m, c);
        // DrawTiger has closed its joints by the time it returns, so the trunk is entered again by
        // name to give the wings their parent. The name must match the one used there.
        using var trunk = m.On("Trunk");
        m.Mirror(() => FeatheredWing(m, c, new(0.28f, 1.45f, 0.35f), 2f, c.Frame.Lighter(0.15f), c.Glow));
    }

    private static void DrawTiger(MeshBuilder m, CreatureColors c)
    {
        // The trunk is slim at the back and deepest at Z = 0.45, and the hoops below follow that
        // shape with their own widths.
        using var trunk = m.Joint("Trunk", new(0f, 1.05f, 0f));
        m.Metal(c.Frame).Loft([new(0, 1.06f, -1f, 0.44f, 0.42f), new(0, 1.06f, -0.3f, 0.5f, 0.46f),
            new(0, 1.02f, 0.45f, 0.68f, 0.72f), new(0, 1.1f, 0.9f, 0.52f, 0.52f)]);

        // Hoops of armour, with a dark stripe round each.
        (float Z, float Width, float Height)[] hoops = [(-0.95f, 0.56f, 0.48f), (-0.64f, 0.62f, 0.5f), (-0.33f, 0.58f, 0.46f),
            (-0.02f, 0.68f, 0.56f), (0.29f, 0.78f, 0.66f), (0.6f, 0.76f, 0.66f)];
        // The hoops are 0.31 apart and 0.22 long, so 0.09 of the dark body shows between them. The
        // stripe is 0.04 wider than the hoop's front number, against 0.02 for the plate's own
        // flare, and so stands out from it.
        foreach (var (z, width, height) in hoops)
        {
            m.Metal(c.Plate).Loft([new(0, 1.14f, z, width, height), new(0, 1.14f, z + 0.22f, width + 0.02f, height + 0.03f)]);
            m.Metal(c.Frame).Loft(
                [new(0, 1.14f, z + 0.05f, width + 0.04f, height + 0.05f), new(0, 1.14f, z + 0.13f, width + 0.04f, height + 0.05f)]);
            // Half the height puts the light on top of its hoop whatever the hoop's size: with a
            // height of 0.48 it is centred at 1.41.
            m.Glow(c.Glow).Box(new(0, 1.17f + height / 2f, z + 0.11f), new(0.07f, 0.05f, 0.16f));
        }

        m.Metal(Palette.White).Beam(new(0, 0.72f, 0.45f), new(0, 0.95f, 0.92f), 0.4f, 0.14f, 0.04f);
        m.Mirror(() =>
        {
            // The front knee lies behind the hip, at 0.48 against 0.58, and the back knee ahead of
            // it, at -0.56 against -0.74, so the pairs bend towards each other.
            Leg(m, c, "Front", new(0.4f, 1.05f, 0.58f), new(0.4f, 0.55f, 0.48f), new(0.38f, 0.1f, 0.6f), 0.36f);
            Leg(m, c, "Back", new(0.35f, 1.05f, -0.74f), new(0.37f, 0.56f, -0.56f), new(0.37f, 0.1f, -0.88f), 0.38f);
        });
        Tail(m, c, [new(0, 1.2f, -0.98f), new(0, 1.1f, -1.42f), new(0, 1.2f, -1.84f), new(0, 1.52f, -2.1f)],
            [0.17f, 0.15f, 0.14f, 0.12f], 0f,
            () => m.Glow(c.Glow).Cone(new(0, 1.5f, -2.08f), new(0, 1.8f, -2.22f), 0.1f, sides: 5));

        using var neck = m.Joint("Neck", new(0f, 1.2f, 0.8f));
        m.Metal(c.Frame).Beam(new(0, 1.15f, 0.75f), new(0, 1.38f, 1.1f), 0.44f, 0.44f, 0.1f);
        TigerHead(m, c);
    }

    /// <summary>
    /// Expects the neck joint to be open. Unlike SaurianHead it has no placement of its own, so its
    /// points are in the tiger's space and the head can't be moved by changing the pivot alone.
    /// </summary>
    private static void TigerHead(MeshBuilder m, CreatureColors c)
    {
        using var head = m.Joint("Head", new(0f, 1.38f, 1.05f));
        m.Metal(c.Plate)
            .Loft([new(0, 1.45f, 0.98f, 0.52f, 0.46f), new(0, 1.46f, 1.22f, 0.66f, 0.54f), new(0, 1.44f, 1.48f, 0.5f, 0.4f)]);
        m.Metal(Palette.White).Box(new(0, 1.35f, 1.57f), new(0.36f, 0.18f, 0.28f), 0.05f);
        m.Metal(c.Plate).Beam(new(0, 1.54f, 1.42f), new(0, 1.45f, 1.69f), 0.17f, 0.1f, 0.02f);
        m.Metal(c.Frame).Box(new(0, 1.42f, 1.7f), new(0.14f, 0.08f, 0.07f), 0.02f);
        // The stripe on the brow keeps the dark paint of the nose.
        m.Beam(new(0, 1.73f, 1.1f), new(0, 1.655f, 1.45f), 0.08f, 0.04f);
        m.Socket("Mouth", new(0f, 1.25f, 1.7f));
        m.Mirror(() =>
        {
            Eye(m, c, new(0.16f, 1.52f, 1.47f), 0.15f, 62f);
            m.Metal(c.Frame)
                .Box(new(0.23f, 1.77f, 1.12f), new(0.2f, 0.22f, 0.09f), 0.025f, top: new(0.4f, 0.7f), turn: new(-8f, 10f, -18f));
            m.Metal(Palette.White).Cone(new(0.26f, 1.36f, 1.26f), new(0.52f, 1.3f, 1.02f), 0.15f, sides: 4);
            m.Metal(c.Frame).Box(new(0.31f, 1.52f, 1.2f), new(0.07f, 0.05f, 0.24f));
            // A single fang on each side, so both ends of the row are the same point.
            Teeth(m, new(0.12f, 1.28f, 1.63f), new(0.12f, 1.28f, 1.63f), 1, -0.19f);
        });

        using var jaw = m.Joint("Jaw", new(0f, 1.26f, 1.2f));
        m.Metal(Palette.White).Loft([new(0, 1.2f, 1.15f, 0.38f, 0.14f), new(0, 1.2f, 1.62f, 0.2f, 0.1f)]);
        // The tongue is drawn after the jaw joint opens, so it drops with the jaw.
        m.Glow(c.Glow).Box(new(0, 1.26f, 1.42f), new(0.12f, 0.02f, 0.3f));
    }

    private static void DrawSnake(MeshBuilder m, CreatureColors c)
    {
        using var trunk = m.Joint("Trunk", new(0f, 0.28f, 0f));
        m.Metal(c.Frame).Sphere(new(0, 0.29f, 0f), 0.29f, 8);
        // The body trails behind the trunk and must be complete before the neck opens, or raising
        // the neck would lift it too.
        SnakeCoil(m, c, 0);

        using var neck = m.Joint("Neck", new(0f, 0.3f, 0.05f));
        Vector3[] spine = [new(0, 0.28f, 0f), new(0, 0.55f, 0.34f), new(0, 1f, 0.38f), new(0, 1.42f, 0.26f), new(0, 1.75f, 0.38f)];
        // Five points give four segments that thin by 0.025 each, from a radius of 0.28 to 0.205
        // at their lower ends. The plates stop at 85%, which leaves a dark ball showing at each
        // bend.
        for (var i = 0; i < spine.Length - 1; i++)
        {
            m.Metal(c.Plate).Cylinder(
                spine[i], Vector3.Lerp(spine[i], spine[i + 1], 0.85f), 0.28f - 0.025f * i, 0.26f - 0.025f * i, smooth: false);
            m.Metal(c.Frame).Sphere(spine[i + 1], 0.245f - 0.025f * i, 8);
        }

        // The hood.
        m.Metal(c.Frame).Front(Outlines.Symmetric(
            [new(0f, 0.7f), new(0.3f, 0.9f), new(0.58f, 1.35f), new(0.5f, 1.68f), new(0f, 1.85f)]), 0.12f, 0.3f, 0.03f);
        // Still under the neck joint, so the hood stays put when the head turns. The plates trace
        // its outer edge from (0.3, 0.9) over (0.58, 1.35) to about (0.5, 1.7).
        m.Mirror(() =>
        {
            m.Metal(c.Plate).Beam(new(0.3f, 0.9f, 0.3f), new(0.58f, 1.36f, 0.3f), 0.17f, 0.1f)
                .Beam(new(0.58f, 1.33f, 0.3f), new(0.48f, 1.72f, 0.3f), 0.17f, 0.1f);
            // The spot runs right through the hood, from 0.22 to 0.38 around its plane at 0.3, so
            // it is seen from the front and from behind.
            m.Glow(c.Glow).Cylinder(new(0.36f, 1.4f, 0.22f), new(0.36f, 1.4f, 0.38f), 0.1f, sides: 6);
        });

        using var head = m.Joint("Head", spine[^1]);
        m.Metal(c.Plate)
            .Loft([new(0, 1.83f, 0.2f, 0.36f, 0.24f), new(0, 1.85f, 0.52f, 0.56f, 0.3f), new(0, 1.8f, 1.02f, 0.28f, 0.16f)]);
        m.Metal(c.Frame).Beam(new(0, 2f, 0.4f), new(0, 1.89f, 0.98f), 0.14f, 0.04f, 0f, 0.4f);
        m.Socket("Mouth", new(0f, 1.7f, 1.05f));
        m.Mirror(() =>
        {
            Eye(m, c, new(0.2f, 1.88f, 0.72f), 0.16f, 20f);
            Teeth(m, new(0.1f, 1.75f, 0.93f), new(0.1f, 1.75f, 0.93f), 1, -0.22f);
        });

        using var jaw = m.Joint("Jaw", new(0f, 1.7f, 0.42f));
        m.Metal(c.Frame).Loft([new(0, 1.66f, 0.38f, 0.42f, 0.12f), new(0, 1.67f, 0.94f, 0.16f, 0.07f)]);
        // The half outline runs out to Z = 1.28 at the side and back to 1.18 in the middle.
        // Mirrored, that notch makes the fork of the tongue.
        m.Glow(c.Glow).Plan(Outlines.Symmetric(
            [new(0f, 0.6f), new(0.025f, 0.6f), new(0.025f, 1.12f), new(0.08f, 1.28f), new(0f, 1.18f)]), 0.02f, 1.71f);
    }

    /// <summary>
    /// Draws one piece of the body and then the next inside its own joint, so a bend carries
    /// everything behind it along. SnakeMoves.Coils sets how many there are, and the names count
    /// from Coil0.
    /// </summary>
    private static void SnakeCoil(MeshBuilder m, CreatureColors c, int index)
    {
        const float Length = 0.48f;
        // Thins slowly at first and quickly near the end: 0.29 at the trunk, about 0.25 halfway
        // and 0.08 at the last point. The factor 0.92 keeps the root above zero there. The cast
        // matters, as whole-number division would give 0 until the very end.
        static float Girth(int at) => 0.29f * MathF.Sqrt(1f - 0.92f * MathF.Pow(at / (float)SnakeMoves.Coils, 2f));
        // The girth serves as the height as well, so the underside of the body rests on the ground
        // at 0 however thin it gets.
        var (from, to) = (new Vector3(0f, Girth(index), -Length * index), new Vector3(0f, Girth(index + 1), -Length * (index + 1)));
        using var coil = m.Joint($"Coil{index}", from);
        // The plate covers the stretch from 14% to 86%, leaving room for the ball at the joint to
        // show and to bend.
        m.Metal(c.Plate).Cylinder(Vector3.Lerp(from, to, 0.14f), Vector3.Lerp(from, to, 0.86f), from.Y, to.Y, smooth: false);
        m.Metal(c.Frame).Sphere(to, to.Y * 0.96f, 6);
        m.Glow(c.Glow)
            .Box((from + to) / 2f + Vector3.Up * to.Y * 0.95f, new Vector3(0.55f, 0.25f, 0.55f) * from.Y, turn: new(0f, 45f, 0f));
        if (index + 1 < SnakeMoves.Coils)
        {
            SnakeCoil(m, c, index + 1);
        }
        else
        {
            // Only the last piece gets the tip, which keeps the glow set for the diamond on its
            // back.
            m.Cone(to, to + Vector3.Back * 0.5f, 0.1f, sides: 5);
        }
    }
}
