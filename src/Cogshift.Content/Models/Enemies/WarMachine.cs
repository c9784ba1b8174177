/*
 * Assembles a robot from four or five drawing functions and a few proportions. AsFigure packs them
 * into a Figure whose model is drawn later by Draw, which sets the scale, rigs the skeleton, draws
 * the middle once and then mirrors an arm and a leg. Parts receive the machine itself and read
 * Armour and Bulk from it. Frame links drawing and movement: its joints place the parts here and,
 * scaled, drive the animation.
 */
namespace Cogshift.Content.Models;

/// <summary>An enemy robot, put together from parts on a common frame that is 2.3 m tall.</summary>
/// <param name="Trunk">Drawn on the chest, with the origin between the shoulders.</param>
/// <param name="Head">Drawn with the origin at the neck.</param>
/// <param name="Shoulder">The right one, drawn with the origin at its joint.</param>
/// <param name="Weapon">The right forearm, drawn with the origin at the elbow.</param>
internal sealed record WarMachine(
    Action<MeshBuilder, WarMachine> Trunk,
    Action<MeshBuilder, WarMachine> Head,
    Action<MeshBuilder, WarMachine> Shoulder,
    Action<MeshBuilder, WarMachine> Weapon)
{
    /// <summary>
    /// These three paints are shared by the part classes and GorillaBody through a static using.
    /// </summary>
    public static readonly Paint Dark = new(Palette.EnemyDark.Lighter(0.06f), Shine: 0.4f);
    public static readonly Paint Bare = new(Color.Hex(0x8B8296), Shine: 0.6f);
    public static readonly Paint Ember = Paint.Glowing(Palette.EnemyGlow);

    public Color Armour { get; init; } = Palette.Enemy;

    /// <summary>The left forearm, if it is not like the right.</summary>
    public Action<MeshBuilder, WarMachine>? OffHand { get; init; }

    /// <summary>How thick its limbs are and how far apart, against the common frame.</summary>
    public float Bulk { get; init; } = 1f;

    /// <summary>
    /// Applied to the physique in AsFigure and to the mesh in Draw. The two must agree, or the feet
    /// and joints would not match the animation.
    /// </summary>
    public float Scale { get; init; } = 1f;

    /// <summary>
    /// Unscaled, and worked out anew from Bulk at each use. Bulk moves joints sideways but leaves
    /// heights alone: at 1.6 the hips are 0.32 and the shoulders 0.788 from the middle.
    /// </summary>
    private Physique Frame => new(
        new(0.2f * Bulk, 1.08f), Knee: 0.62f, Ankle: 0.16f, Waist: 1.2f, new(0.18f + 0.38f * Bulk, 1.8f), Elbow: 1.4f, Wrist: 1f,
        Neck: 1.9f)
    {
        HasPads = true,
    };

    public Figure AsFigure(string name, Manner manner) =>
        new(name, Frame.Scaled(Scale), manner, () => Model.Of(this, Draw, far: 0.11f * Scale));

    private static void Draw(MeshBuilder m, WarMachine robot)
    {
        // Opened before the rig, so the joints are enlarged together with the shapes.
        using var sized = m.At(Vector3.Zero, scale: robot.Scale);
        robot.Frame.Rig(m);
        m.FootShade = 0.18f;
        robot.DrawMiddle(m);
        // Mirror runs its action twice, right side first, so the queue hands out Weapon and then
        // OffHand. The Trooper gets its cannon, then its claw. The queue is made afresh for each
        // drawing and holds exactly two entries; a third Dequeue would throw.
        var weapons = new Queue<Action<MeshBuilder, WarMachine>>([robot.Weapon, robot.OffHand ?? robot.Weapon]);
        m.Mirror(() =>
        {
            robot.DrawArm(m, weapons.Dequeue());
            robot.DrawLeg(m);
        });
    }

    private void DrawMiddle(MeshBuilder m)
    {
        using (m.On("Hips"))
        {
            m.Paint(Dark).Loft(
            [new(0, 0.94f, 0, 0.14f, 0.18f), new(0, 1.12f, 0, 0.46f * Bulk, 0.3f * Bulk), new(0, 1.2f, 0, 0.34f * Bulk, 0.26f)]);
            m.Metal(Armour).Front(Outlines.Symmetric([new(0, 0.86f), new(0.13f, 1.12f), new(0.1f, 1.2f)]), 0.06f, 0.15f * Bulk);
        }

        using (m.On("Chest"))
        {
            m.Paint(Bare).Cylinder(new(0, 1.16f, 0), new(0, 1.55f, 0), 0.13f * Bulk, 0.2f * Bulk, sides: 6);
            // Puts the trunk's origin between the shoulders, at height 1.8.
            using var chest = m.At(new Vector3(0, Frame.Shoulder.Y, 0));
            Trunk(m, this);
        }

        using var head = m.On("Head");
        using var neck = m.At(new Vector3(0, Frame.Neck, 0.08f));
        Head(m, this);
    }

    private void DrawArm(MeshBuilder m, Action<MeshBuilder, WarMachine> weapon)
    {
        // Stays open for the whole arm, so the later positions are measured from the shoulder.
        using var shoulder = m.At(new Vector3(Frame.Shoulder, 0));
        using (m.On("Pad"))
        {
            Shoulder(m, this);
        }

        using (m.On("Arm"))
        {
            m.Paint(Bare).Cylinder(default, new(0, -0.42f, 0), 0.09f * Bulk, 0.07f * Bulk, sides: 6);
        }

        using var forearm = m.On("Forearm");
        // The elbow is 1.4 - 1.8 = -0.4 from the shoulder. The upper arm ends at -0.42, so it just
        // reaches into the forearm.
        using var elbow = m.At(new Vector3(0, Frame.Elbow - Frame.Shoulder.Y, 0));
        m.Socket("Grip", new(0, -0.52f, 0));
        weapon(m, this);
    }

    private void DrawLeg(MeshBuilder m)
    {
        // Thickens the leg fully sideways and by the square root in depth, but leaves heights
        // alone so that the knee and ankle still fit the rig.
        using var thick = m.At(new(Frame.Hip.X, 0, 0), default, new Vector3(Bulk, 1f, MathF.Sqrt(Bulk)));
        using (m.On("Thigh"))
        {
            m.Paint(Dark).Loft(
                [new(0, 0.6f, 0, 0.14f, 0.16f), new(0.01f, 0.95f, 0.01f, 0.24f, 0.3f), new(0, 1.12f, 0, 0.15f, 0.18f)], 0.5f);
        }

        using (m.On("Shin"))
        {
            m.Metal(Armour).Loft(
                [new(0, 0.14f, 0, 0.17f, 0.2f), new(0, 0.46f, -0.02f, 0.28f, 0.34f), new(0, 0.64f, 0, 0.2f, 0.22f)], 0.6f);
            m.Paint(Bare).Cone(new(0, 0.55f, 0.08f), new(0, 0.8f, 0.28f), 0.1f, 4, smooth: false);
        }

        using var foot = m.On("Foot");
        m.Paint(Dark).Side([new(-0.24f, 0), new(0.16f, 0), new(0.08f, 0.2f), new(-0.08f, 0.2f)], 0.26f, topWidth: 0.16f);
        // Two toes, turned 10 degrees to either side of a half turn so that they splay.
        m.Paint(Bare).Wedge(new(0.075f, 0.06f, 0.23f), new(0.1f, 0.12f, 0.26f), new(0, 190, 0));
        m.Wedge(new(-0.075f, 0.06f, 0.23f), new(0.1f, 0.12f, 0.26f), new(0, 170, 0));
    }
}
