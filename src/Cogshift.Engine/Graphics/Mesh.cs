namespace Cogshift.Engine.Graphics;

/// <summary>One corner of a mesh.</summary>
/// <param name="Uv">(0, 0) is the top left of a texture.</param>
/// <param name="Glow">At 1 the corner ignores light and shade, and blooms.</param>
/// <param name="Shine">From matt at 0 to polished at 1.</param>
/// <param name="Joint">In a jointed model, the joint in whose space the position and the normal are given.</param>
public record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Glow = 0f, float Shine = 0f, int Joint = 0);

/// <summary>Indexed triangles that never change and may be shared. A triangle (a, b, c) faces along (b - a) x (c - a).</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        var box = Extent.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            box = box.Including(vertex.Position);
        }

        Extent = vertices.Length == 0 ? default : box;
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    public Extent Extent { get; }

    public Vector3 Min => Extent.Min;

    public Vector3 Max => Extent.Max;

    public Vector3 Center => Extent.Center;

    public float Radius => Extent.Radius;

    /// <summary>The box round each joint's part, in that joint's space. Empty for a joint without one.</summary>
    public Extent[] JointExtents => field ??= MeasureJoints();

    private Extent[] MeasureJoints()
    {
        var extents = new Extent[Vertices.Length == 0 ? 0 : Vertices.Max(vertex => vertex.Joint) + 1];
        Array.Fill(extents, Extent.Empty);
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            extents[vertex.Joint] = extents[vertex.Joint].Including(vertex.Position);
        }

        return extents;
    }
}
