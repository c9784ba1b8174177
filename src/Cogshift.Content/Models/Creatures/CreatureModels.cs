/*
 * Supplies the two colour sets of the robot animals, the factory methods that turn drawing methods
 * into models, and body parts for building them. Each factory passes its drawing method, the
 * colours and one common detail figure to Model.Of. The parts draw into the MeshBuilder they are
 * given, in the animal's own coordinates: a joint sets a name and a pivot but does not move the
 * origin. A joint stays open until its using scope ends, so one opened meanwhile hangs from it;
 * that is how a shin follows its thigh and a tail link the link before.
 */
namespace Cogshift.Content.Models;

/// <summary>The colours of a robot animal: its armour, the frame under it, and its lights.</summary>
public sealed record CreatureColors(Color Plate, Color Frame, Color Glow)
{
    public static CreatureColors Hero { get; } = new(Palette.Hero, Palette.HeroDark.Lighter(0.08f), Palette.HeroGlow);

    public static CreatureColors Enemy { get; } = new(Palette.Enemy, Palette.EnemyDark.Lighter(0.06f), Palette.EnemyGlow);
}

/// <summary>
/// The robot animals, standing on the origin. All have the joints "Trunk", "Neck", "Head" and "Jaw" and the socket "Mouth";
/// <see cref="CreatureMoves"/> and <see cref="SnakeMoves"/> move them.
/// </summary>
public static partial class CreatureModels
{
    private const float FarDetail = 0.15f;

    /// <summary>
    /// The colours travel beside the drawing method and not in a closure, so one method serves
    /// heroes and enemies alike.
    /// </summary>
    public static Model Dino(CreatureColors colors) => Model.Of(colors, DrawDino, FarDetail);

    public static Model Tiger(CreatureColors colors) => Model.Of(colors, DrawTiger, FarDetail);

    public static Model WingedTiger(CreatureColors colors) => Model.Of(colors, DrawWingedTiger, FarDetail);

    public static Model Dragon(CreatureColors colors) => Model.Of(colors, DrawDragon, FarDetail);

    public static Model Parrot(CreatureColors colors) => Model.Of(colors, DrawParrot, FarDetail);

    public static Model Bee(CreatureColors colors) => Model.Of(colors, DrawBee, FarDetail);

    public static Model Snake(CreatureColors colors) => Model.Of(colors, DrawSnake, FarDetail);

    /// <summary>A right leg: an armoured thigh on a hub, a piston of a shin, and a clawed foot.</summary>
    private static void Leg(MeshBuilder m, CreatureColors c, string place, Vector3 hip, Vector3 knee, Vector3 ankle, float girth)
    {
        using var leg = m.Joint($"Leg{place}", hip);
        // Scaled by girth like the other sizes here, so one number makes the whole leg thicker
        // while the three points set its length.
        var outwards = Vector3.Right * girth;
        // Starts 0.55 girths beyond the hip, on the side away from the knee, so that the armour
        // covers the hub. Hip and knee must differ, or there is no direction to extend.
        m.Metal(c.Plate).Beam(hip + (hip - knee).Unit * girth * 0.55f, knee, girth * 0.8f, girth * 1.35f, girth * 0.16f, 0.62f);
        m.Metal(c.Frame).Cylinder(hip, hip + outwards * 0.5f, girth * 0.42f, sides: 10);
        // Slightly slimmer than the top of the thigh, 0.74 against 0.8, but it tapers to 0.95 and
        // not 0.62, so it stands out from the narrowing armour.
        m.Beam(Vector3.Lerp(hip, knee, 0.3f), Vector3.Lerp(hip, knee, 0.45f), girth * 0.74f, girth * 1.22f, girth * 0.12f, 0.95f);
        // Reaches 0.04 girths further out than the hub, or its lit face would be buried in the
        // frame.
        m.Glow(c.Glow).Cylinder(hip, hip + outwards * 0.54f, girth * 0.2f, sides: 8);

        // Opened while the thigh's joint is still open, so turning the thigh carries the shin and
        // foot along.
        using var shin = m.Joint($"Shin{place}", knee);
        m.Metal(Palette.Steel).Cylinder(knee - outwards * 0.33f, knee + outwards * 0.33f, girth * 0.33f);
        m.Metal(c.Frame).Beam(knee, ankle, girth * 0.5f, girth * 0.58f, girth * 0.08f, 0.8f);
        // Takes only X and Z from the ankle. The height is half the foot's 0.4 girths, which puts
        // the sole on the ground at Y = 0.
        var foot = ankle with { Y = girth * 0.2f } + Vector3.Forward * girth * 0.25f;
        m.Metal(c.Plate)
            .Box(foot, new Vector3(0.8f, 0.4f, 1.1f) * girth, girth * 0.08f, top: new(0.8f, 0.65f), lean: new(0f, -0.15f * girth));
        m.Metal(Palette.White);
        for (var toe = -1; toe <= 1; toe++)
        {
            var root = foot + new Vector3(toe * 0.26f, -0.04f, 0.42f) * girth;
            // The claws fan out and drop to 0.2 - 0.04 - 0.14 = 0.02 girths, just clear of the
            // ground.
            m.Cone(root, root + new Vector3(toe * 0.06f, -0.14f, 0.48f) * girth, girth * 0.14f, sides: 4);
        }
    }

    /// <summary>Three tapering links between four points. Whatever <paramref name="tip"/> draws moves with the last.</summary>
    private static void Tail(MeshBuilder m, CreatureColors c, Vector3[] points, float[] girths, float fin, Action tip, int link = 0)
    {
        // Calls itself inside this joint, so Tail2 hangs from Tail1 and Tail3 from Tail2. Both
        // arrays need four entries, and the first three girths must not be zero because the taper
        // divides by them.
        using var joint = m.Joint($"Tail{link + 1}", points[link]);
        var (from, to, girth, end) = (points[link], points[link + 1], girths[link], girths[link + 1]);
        // Begins 15% of a link before the joint, which keeps the frame closed when the tail bends;
        // the shorter plate leaves it bare there.
        m.Metal(c.Frame).Beam(from + (from - to) * 0.15f, to, girth * 0.8f, girth * 0.8f, 0f, end / girth);
        m.Metal(c.Plate)
            .Beam(Vector3.Lerp(from, to, 0.08f), Vector3.Lerp(from, to, 0.84f), girth, girth, girth * 0.2f, end / girth * 1.1f);
        if (fin > 0f)
        {
            // The foot sits a little inside the plate: girths 0.5 and 0.3 raise it by 0.16, where
            // the half thickness is about 0.2. Successive fins have 1, 0.8 and 0.6 of the height.
            Fin(m.Glow(c.Glow), Vector3.Lerp(from, to, 0.45f) + Vector3.Up * (girth + end) * 0.2f, fin * (1f - 0.2f * link));
        }

        if (link < 2)
        {
            Tail(m, c, points, girths, fin, tip, link + 1);
        }
        else
        {
            tip();
        }
    }

    /// <summary>A swept-back blade standing on the spine.</summary>
    private static void Fin(MeshBuilder m, Vector3 foot, float height) => m.Side(
        [new(foot.Z + height * 0.5f, foot.Y - 0.05f), new(foot.Z - height * 0.55f, foot.Y + height),
            new(foot.Z - height * 0.45f, foot.Y - 0.08f)],
        height * 0.24f,
        foot.X);

    /// <summary>A row of teeth along the right side of a mouth, pointing down for a negative length.</summary>
    private static void Teeth(MeshBuilder m, Vector3 from, Vector3 to, int count, float length)
    {
        m.Paint(Palette.White);
        for (var i = 0; i < count; i++)
        {
            // Four teeth stand at 0, 1/3, 2/3 and 1 of the way. The lower bound of 1 prevents a
            // division by zero for a single tooth, which then stands at the start.
            var root = Vector3.Lerp(from, to, i / MathF.Max(count - 1, 1));
            m.Cone(root, root + Vector3.Up * length, MathF.Abs(length) * 0.34f, sides: 4);
        }
    }

    /// <summary>A slanted right eye under a heavy brow.</summary>
    private static void Eye(MeshBuilder m, CreatureColors c, Vector3 at, float size, float yaw)
    {
        m.Glow(c.Glow).Box(at, new Vector3(0.5f, 0.42f, 1f) * size, turn: new(14f, -yaw, 0f));
        // Before tilting, the brow's underside lies 0.19 sizes above the centre and the eye's top
        // 0.21, so the two overlap without a gap.
        m.Metal(c.Frame)
            .Box(at + Vector3.Up * size * 0.34f, new Vector3(0.72f, 0.3f, 1.4f) * size, size * 0.06f, turn: new(16f, -yaw, 0f));
    }

    /// <summary>A right wing of overlapping blades, in two parts.</summary>
    private static void FeatheredWing(MeshBuilder m, CreatureColors c, Vector3 shoulder, float span, Color inner, Color outer)
    {
        using var wing = m.Joint("Wing", shoulder);
        var wrist = shoulder + new Vector3(0.46f, 0.02f, 0.1f) * span;
        m.Metal(c.Frame).Sphere(shoulder, span * 0.075f, 6);
        m.Metal(c.Plate).Beam(shoulder + Vector3.Back * span * 0.06f, wrist + Vector3.Back * span * 0.05f, span * 0.2f,
            span * 0.05f, span * 0.015f, 0.85f);
        // Roots at 0.14, 0.4, 0.66 and 0.92 of the arm, turning from 180 to 168 degrees; the tip's
        // feathers carry the fan on from 162 to 98.
        for (var i = 0; i < 4; i++)
        {
            Feather(m.Metal(i % 2 == 0 ? inner : inner.Lighter(0.15f)), Vector3.Lerp(shoulder, wrist, 0.14f + 0.26f * i),
                180f - 4f * i, span * 0.42f, span * 0.125f);
        }

        using var tip = m.Joint("WingTip", wrist);
        var end = wrist + new Vector3(0.26f, 0f, -0.02f) * span;
        m.Glow(c.Glow).Cylinder(wrist + Vector3.Down * span * 0.04f, wrist + Vector3.Up * span * 0.04f, span * 0.04f);
        m.Metal(c.Plate).Beam(wrist + Vector3.Back * span * 0.04f, end, span * 0.16f, span * 0.045f, span * 0.012f, 0.55f);
        for (var i = 0; i < 5; i++)
        {
            // Each blade lies 0.004 higher than the last, so overlapping faces do not share a
            // plane and flicker.
            var root = Vector3.Lerp(wrist, end, 0.1f + 0.2f * i) + Vector3.Up * 0.004f * i;
            Feather(m.Metal(i % 2 == 0 ? outer : outer.Lighter(0.15f)), root, 162f - 16f * i, span * (0.44f + 0.015f * i),
                span * 0.115f);
        }
    }

    private static void Feather(MeshBuilder m, Vector3 root, float yaw, float length, float width, float pitch = 0f)
    {
        // From here the outline is relative to the root: it starts at 0, is widest at three
        // quarters of the length and ends in a point.
        using var placed = m.At(root, new Vector3(pitch, yaw, 0f));
        Vector2[] outline = [new(-width * 0.3f, 0f), new(-width / 2f, length * 0.75f), new(0f, length),
            new(width / 2f, length * 0.75f), new(width * 0.3f, 0f)];
        m.Plan(outline, 0.035f, -0.03f);
    }
}
