/*
 * Builds three flying enemies, each a pairing of a drawing method with one endless clip. The two
 * halves meet by name: the clips turn the joints that the drawings open, and a joint opened inside
 * Mirror gets R or L added, so "Wing" is animated as "WingR" and "WingL". Hovering supplies the
 * bobbing of "Hull", which stays open through each drawing so that the other parts ride on it.
 * Create then makes an entity from the model and gives it an animator for the clip.
 */
using static Cogshift.Content.Models.WarMachine;

namespace Cogshift.Content.Models;

/// <summary>A model that makes one movement for as long as it is there.</summary>
public sealed record LoopingModel(string Name, Action<MeshBuilder> Draw, Clip Clip)
{
    /// <summary>
    /// Each call makes a new entity and animator, while the clip is shared by them all.
    /// </summary>
    public Entity Create() => Model.Of(Draw).Create(Name).With(new Animator(Clip));
}

/// <summary>The flying enemies, about 4 m across, with the origin at their middle. Each shoots from "Muzzle".</summary>
public static class Drones
{
    private static readonly Vector3 Rear = new(0, 180, 0);

    /// <summary>
    /// 2880 degrees are eight whole turns, so the fans look unbroken when the 1.6 s loop restarts.
    /// They spin in opposite directions.
    /// </summary>
    public static LoopingModel Buzzard { get; } = new("Buzzard", DrawBuzzard, Hovering(1.6f)
        .Rotate("FanR", (0f, Vector3.Zero), (1.6f, new Vector3(0, 2880, 0), Ease.Linear))
        .Rotate("FanL", (0f, Vector3.Zero), (1.6f, new Vector3(0, -2880, 0), Ease.Linear)));

    /// <summary>
    /// The wings go down in 0.3 s and take the remaining 0.4 s to come back up. The tips run about
    /// 0.1 s behind, which makes the wing bend, and the left side has the signs reversed.
    /// </summary>
    public static LoopingModel Bat { get; } = new("Bat", DrawBat, Hovering(0.7f)
        .Rotate("WingR", (0f, new Vector3(0, 0, 30)), (0.3f, new Vector3(0, 0, -24)))
        .Rotate("WingL", (0f, new Vector3(0, 0, -30)), (0.3f, new Vector3(0, 0, 24)))
        .Rotate("TipR", (0.1f, new Vector3(0, 0, 16)), (0.42f, new Vector3(0, 0, -34)))
        .Rotate("TipL", (0.1f, new Vector3(0, 0, -16)), (0.42f, new Vector3(0, 0, 34))));

    public static LoopingModel Watcher { get; } = new("Watcher", DrawWatcher, Hovering(2.4f)
        .Rotate("Ring", (0f, Vector3.Zero), (2.4f, new Vector3(0, 0, 360), Ease.Linear)));

    /// <summary>
    /// Must stay below the three models: static initialisers run in order, and placed above them
    /// this list would hold nulls.
    /// </summary>
    public static IReadOnlyList<LoopingModel> All { get; } = [Buzzard, Bat, Watcher];

    /// <summary>
    /// The tilt keys lie a quarter of the loop after those of the bobbing. For 1.6 s the hull is
    /// lowest at 0 and highest at 0.8, and leans most at 0.4 and 1.2, so it sways and does not just
    /// pump.
    /// </summary>
    private static Clip Hovering(float length) => new Clip("Hover", length, loop: true)
        .Move("Hull", (0f, new Vector3(0, -0.1f, 0)), (length / 2f, new Vector3(0, 0.1f, 0)))
        .Rotate("Hull", (length / 4f, new Vector3(3, 0, 2)), (length * 0.75f, new Vector3(-2, 0, -2)));

    private static void DrawBuzzard(MeshBuilder m)
    {
        using var hull = m.Joint("Hull", Vector3.Zero);
        m.Metal(Palette.Enemy).Loft(
            [
                new(0, 0.35f, -2f, 0.12f, 0.14f), new(0, 0.15f, -0.7f, 0.5f, 0.5f), new(0, 0, 0.2f, 1.1f, 1f),
                new(0, -0.1f, 0.9f, 0.85f, 0.7f, Dark), new(0, -0.22f, 1.35f, 0.4f, 0.3f),
            ],
            0.55f);
        // The socket is 0.05 beyond the barrel's end at 1.5, so shots start outside the mesh.
        m.Paint(Dark).Cylinder(new(0, -0.55f, 0.2f), new(0, -0.55f, 1.5f), 0.16f, 0.09f, sides: 6)
            .Socket("Muzzle", new(0, -0.55f, 1.55f));
        m.Mirror(() =>
        {
            m.Paint(Ember).Beam(new(0.34f, 0.14f, 0.9f), new(0.1f, -0.04f, 1.28f), 0.14f, 0.12f);
            m.Paint(Dark).Beam(new(0.3f, 0.2f, 0), new(0.85f, 0.3f, 0), 0.4f, 0.12f)
                .Beam(new(0, 0.33f, -1.8f), new(0.55f, 0.85f, -2.15f), 0.45f, 0.05f, taper: 0.5f);
            m.Paint(Bare).Tube([new(0.35f, -0.35f, 0), new(0.6f, -0.8f, -0.15f), new(0.55f, -1f, 0.35f)], 0.08f, 0f, 4);
            // Unlike a joint, At moves the origin, so the duct, strut and fan are drawn round zero
            // and the fan's joint lies on its own axis.
            using var duct = m.At(new Vector3(1.45f, 0.35f, 0));
            // The profile ends on its first point, which closes it into a hollow ring with an
            // inner radius of 0.62.
            m.Metal(Palette.Enemy).Lathe(
                default, [new(0.62f, -0.12f), new(0.76f, -0.08f), new(0.76f, 0.1f), new(0.64f, 0.16f), new(0.62f, -0.12f)], 10);
            m.Paint(Dark).Box(new(0, -0.08f, 0), new(1.3f, 0.05f, 0.1f));
            using var fan = m.Joint("Fan", Vector3.Zero);
            // Each blade runs from 0.05 to 0.59, which clears the duct wall at 0.62; the ball in
            // the middle hides the inner ends.
            m.Paint(Bare).Around(3, _ => m.Box(new(0, 0.03f, 0.32f), new(0.2f, 0.02f, 0.54f), turn: new(0, 0, 18)));
            m.Paint(Ember).Sphere(default, 0.15f, 5);
        });
    }

    private static void DrawBat(MeshBuilder m)
    {
        using var hull = m.Joint("Hull", Vector3.Zero);
        m.Paint(Dark).Loft([new(0, 0, -0.9f, 0.4f, 0.4f), new(0, 0, 0.2f, 0.85f, 0.8f), new(0, 0.05f, 0.7f, 0.5f, 0.5f)], 0.6f);
        m.Paint(Ember).Cone(new(0, 0, -0.9f), new(0, 0, -1.6f), 0.17f, 6).Socket("Muzzle", new(0, -0.1f, 1.4f));
        // This scope closes before the wings are drawn, or they would be moved and enlarged with
        // the head.
        using (m.At(new(0, -0.2f, 0.75f), scale: 2.2f))
        {
            WarHeads.Horned(m, Palette.Enemy);
        }

        m.Mirror(() =>
        {
            m.Paint(Bare).Tube([new(0.2f, -0.3f, -0.2f), new(0.3f, -0.7f, -0.4f), new(0.3f, -0.85f, 0f)], 0.09f, 0f, 4);
            using var wing = m.Joint("Wing", new(0.3f, 0.15f, 0));
            m.Metal(Palette.Enemy).Plan(
                [new(0.3f, 0.4f), new(1.25f, 0.75f), new(1.25f, -0.75f), new(0.8f, -0.4f), new(0.3f, -0.8f)], 0.05f, 0.15f);
            m.Paint(Dark).Beam(new(0.3f, 0.15f, 0.4f), new(1.27f, 0.15f, 0.75f), 0.16f)
                .Beam(new(1.25f, 0.15f, 1.05f), new(1.25f, 0.15f, -0.8f), 0.1f);
            // Opened inside the wing's joint, so its turn adds to that of the wing. The pivot is
            // at x = 1.25, where both plates share an edge, and coordinates still count from the
            // hull.
            using var tip = m.Joint("Tip", new(1.25f, 0.15f, 0));
            m.Metal(Palette.Enemy).Plan(
                [new(1.25f, 0.75f), new(2.5f, 0f), new(2f, -0.1f), new(1.95f, -0.7f), new(1.55f, -0.4f), new(1.25f, -0.75f)], 0.05f,
                0.15f);
            m.Paint(Ember).Beam(new(1.25f, 0.15f, 0.75f), new(2.55f, 0.15f, -0.02f), 0.12f, taper: 0.3f);
        });
    }

    private static void DrawWatcher(MeshBuilder m)
    {
        using var hull = m.Joint("Hull", Vector3.Zero);
        m.Metal(Palette.Enemy).Sphere(default, 0.9f, 10, smooth: false);
        m.Paint(Dark).Cylinder(new(0, 0, 0.5f), new(0, 0, 0.95f), 0.62f, 0.5f, 10)
            .Cylinder(new(0, 0, -0.6f), new(0, 0, -1.1f), 0.36f, 0.44f);
        // The lit discs lie 0.005 in front of the ends of their cylinders, and the pupil another
        // 0.005 in front, so that they do not flicker with the surface behind.
        m.Paint(Ember).Disc(new(0, 0, 0.955f), 0.4f).Disc(new(0, 0, -1.105f), 0.32f, 8, Rear).Socket("Muzzle", new(0, 0, 1.1f));
        m.Paint(Palette.Ink).Decal(new(0, 0, 0.96f), [new(0, 0.32f), new(0.11f, 0), new(0, -0.32f), new(-0.11f, 0)]);
        m.Metal(Palette.Enemy).Mirror(() => m.Beam(new(0, 0.33f, 0.95f), new(0.6f, 0.56f, 0.72f), 0.35f, 0.2f));
        using var ring = m.Joint("Ring", Vector3.Zero);
        // Turned 90 degrees to stand upright round the Z axis, the axis about which the clip spins
        // it.
        m.Paint(Dark).Torus(default, 1.2f, 0.13f, 12, 4, new(90, 0, 0));
        // Six blades 60 degrees apart, rooted on the torus at 1.2 and reaching 1.95, which makes
        // the drone nearly 4 m across.
        m.Around(
            6,
            _ => m.Paint(Bare).Side(
                [new(-0.3f, 1.2f), new(-0.1f, 1.65f), new(0.6f, 1.95f), new(0.2f, 1.2f)], 0.14f, topWidth: 0.02f),
            Vector3.Forward);
    }
}
