namespace Cogshift.Engine.Graphics;

/// <summary>One corner of a mesh.</summary>
/// <param name="Uv">(0, 0) is the top left of a texture.</param>
/// <param name="Glow">At 1 the corner ignores light and shade, and blooms.</param>
/// <param name="Shine">From matt at 0 to polished at 1.</param>
/// <param name="Joint">In a jointed model, the joint in whose space the position and the normal are given.</param>
public record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Glow = 0f, float Shine = 0f, int Joint = 0)
{
    // The city has about a million of these, so whatever fits in a byte is kept in one.
    private uint color = Color.Packed;
    private byte glow = ToByte(Glow);
    private byte shine = ToByte(Shine);
    private byte joint = (byte)Joint;

    public Color Color
    {
        readonly get => new((byte)color / 255f, (byte)(color >> 8) / 255f, (byte)(color >> 16) / 255f, (color >> 24) / 255f);
        set => color = value.Packed;
    }

    public float Glow { readonly get => glow / 255f; set => glow = ToByte(value); }

    public float Shine { readonly get => shine / 255f; set => shine = ToByte(value); }

    public int Joint { readonly get => joint; set => joint = (byte)value; }

    private static byte ToByte(float fraction) => (byte)(Scalar.Clamp01(fraction) * 255f + 0.5f);
}

/// <summary>Indexed triangles that never change and may be shared. A triangle (a, b, c) faces along (b - a) x (c - a).</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        var box = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            box = box.Including(vertex.Position);
        }

        Bounds = vertices.Length == 0 ? default : box;
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>Forbids the renderer to reorder the triangles, for a mesh whose look depends on their order.</summary>
    public bool KeepsOrder { get; init; }

    public Vector3 Min => Bounds.Min;

    public Vector3 Center => Bounds.Center;

    public float Radius => Bounds.Radius;

    /// <summary>The box round each joint's part, in that joint's space. Empty for a joint without one.</summary>
    public Bounds[] JointBounds => field ??= MeasureJoints();

    private Bounds[] MeasureJoints()
    {
        var bounds = new Bounds[Vertices.Length == 0 ? 0 : Vertices.Max(vertex => vertex.Joint) + 1];
        Array.Fill(bounds, Bounds.Empty);
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            bounds[vertex.Joint] = bounds[vertex.Joint].Including(vertex.Position);
        }

        return bounds;
    }
}
