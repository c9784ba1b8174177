using System.Runtime.CompilerServices;

namespace Cogshift.Content.Models;

/// <summary>A collider of the scenery, to be made afresh for each scene.</summary>
internal readonly record struct SolidBox(Placement Placement, Vector3 Size, int Layer);

/// <summary>
/// Draws scenery with as few faces as will do, and notes what of it is solid. Shapes stand on the point they are given, and flat
/// things face -Z, so that someone who looks along +Z sees them. The same code draws the near and the far version of a thing.
/// Whatever is seen from all sides, or has joints, is made of closed solids by <see cref="MeshBuilder"/>.
/// </summary>
internal sealed partial class Sketch(bool detailed)
{
    /// <summary>The gap that keeps one flat face from flickering through another.</summary>
    public const float Coat = 0.04f;

    private const float FootShade = 0.8f;
    private const float FootHeight = 5f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Placement frame = new(Vector3.Zero);

    /// <summary>False while the far version is drawn.</summary>
    public bool Detailed => detailed;

    /// <summary>Whether walls darken toward height 0, which is wrong for a moving part.</summary>
    public bool OnGround { get; init; } = true;

    public List<SolidBox> Solids { get; } = [];

    /// <summary>Draws a moving part about its own origin.</summary>
    public static Mesh Part(Action<Sketch> draw)
    {
        var sketch = new Sketch(detailed: true) { OnGround = false };
        draw(sketch);
        return sketch.ToMesh();
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>Moves and turns everything that is drawn until the result is disposed.</summary>
    public Shift At(Placement placement)
    {
        var shift = new Shift(this, frame);
        frame = new Placement(frame.ToWorld(placement.Position), frame.Rotation * placement.Rotation);
        return shift;
    }

    public Shift At(Vector3 position, float yaw = 0f) => At(new Placement(position, yaw));

    public Shift At(Vector3 position, float pitch, float yaw, float roll) =>
        At(new Placement(position, Quaternion.FromEuler(pitch, yaw, roll)));

    /// <summary>Draws the same at even turns round the origin.</summary>
    public void Around(int count, Action<int> draw, float firstYaw = 0f)
    {
        for (var i = 0; i < count; i++)
        {
            using var turned = At(Vector3.Zero, firstYaw + 360f * i / count);
            draw(i);
        }
    }

    /// <summary>Divides a width about the origin into equal bays, and draws in the middle of each.</summary>
    public void Across(float width, int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            using var bay = At(Vector3.Right * width * ((i + 0.5f) / count - 0.5f));
            draw(i);
        }
    }

    /// <summary>A number in [0, 1) that depends only on where the sketch is drawing, and on the salt.</summary>
    public float Luck(int salt) =>
        Scalar.Hash(
            (int)MathF.Round(frame.Position.X * 7f + frame.Position.Y * 131f) + salt * 7919,
            (int)MathF.Round(frame.Position.Z * 7f));

    public T Pick<T>(IReadOnlyList<T> choices, int salt) => choices[(int)(Luck(salt) * choices.Count)];

    public void Solid(Vector3 foot, Vector3 size, int layer = Layers.Obstacles) =>
        Solids.Add(new SolidBox(frame with { Position = frame.ToWorld(foot + Vector3.Up * size.Y / 2f) }, size, layer));

    /// <summary>A box round leaves that a camera keeps out of, and that nothing else feels.</summary>
    public void Crown(Vector3 centre, Vector3 size) => Solid(centre + Vector3.Down * size.Y / 2f, size, Layers.CameraVeils);

    /// <summary>Two crossed boxes that fill an upright drum well enough.</summary>
    public void SolidDrum(Vector3 foot, float radius, float height, int layer = Layers.Obstacles)
    {
        using var centred = At(foot);
        Around(3, _ => Solid(Vector3.Zero, new(radius * 1.75f, height, radius), layer));
    }

    /// <summary>A flat convex face whose corners run clockwise as seen from outside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // Runs a hundred thousand times while the game first loads.
    public void Face(Finish finish, params ReadOnlySpan<Vector3> corners)
    {
        var normal = frame.Rotation * Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]).Unit;
        var first = vertices.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            var point = frame.ToWorld(corners[i]);
            var color = finish.Top is { } top && corners[i].Y > corners[0].Y ? top : finish.Color;
            vertices.Add(new Vertex(point, normal, color * Shade(point, normal), new(point.X, point.Z), finish.Glow, finish.Shine));
            if (i >= 2)
            {
                indices.Add(first);
                indices.Add(first + i - 1);
                indices.Add(first + i);
            }
        }
    }

    /// <summary>A face with both its sides, for cloth and leaves.</summary>
    public void Sheet(Finish finish, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        Face(finish, corners);
        Face(finish, reversed);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Shade(Vector3 point, Vector3 normal) => normal.Y switch
    {
        < -0.5f => 0.85f,
        < 0.5f when OnGround => Scalar.Lerp(FootShade, 1f, point.Y / FootHeight),
        _ => 1f,
    };

    /// <summary>Puts the sketch back where it was drawing before.</summary>
    public readonly struct Shift(Sketch sketch, Placement before) : IDisposable
    {
        public void Dispose() => sketch.frame = before;
    }
}

/// <summary>How a face of the scenery looks. A plain colour converts to it.</summary>
/// <param name="Top">The colour of the upper corners, when it differs.</param>
internal readonly record struct Finish(Color Color, float Glow = 0f, float Shine = 0f, Color? Top = null)
{
    public static implicit operator Finish(Color color) => new(color);

    public static Finish Lit(Color color) => new(color, Glow: 1f);

    /// <summary>Glass that mirrors the sky.</summary>
    public static Finish Glazing(Color color) => new(color.Darker(0.12f), Glow: 0.25f, Shine: 0.3f, Top: color.Lighter(0.42f));
}
