using System.Runtime.CompilerServices;

namespace Cogshift.Desktop.Rendering;

/// <summary>
/// A run of a mesh's indices whose triangles lie close together and, unless <paramref name="Facing"/> is zero, face one way.
/// </summary>
internal readonly record struct Cluster(int Start, int Length, Bounds Bounds, Vector3 Facing)
{
    private const float CellSize = 14f;
    private const int FewestTriangles = 128;
    private const float Aligned = 0.9999f;

    private static readonly Vector3[] Facings =
        [Vector3.Zero, Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];

    /// <summary>Sorts a mesh's triangles into clusters. A small mesh stays whole.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (Cluster[] Clusters, int[] Indices) Split(Mesh mesh)
    {
        if (mesh.TriangleCount < FewestTriangles || mesh.KeepsOrder)
        {
            return ([new Cluster(0, mesh.Indices.Length, mesh.Bounds, Vector3.Zero)], mesh.Indices);
        }

        // The group is the high half of a key and the triangle the low half, so that each group keeps its order.
        var keys = new long[mesh.TriangleCount];
        for (var triangle = 0; triangle < keys.Length; triangle++)
        {
            keys[triangle] = (long)GroupOf(mesh, triangle) << 32 | (uint)triangle;
        }

        Array.Sort(keys);
        var clusters = new List<Cluster>();
        var indices = new int[keys.Length * 3];
        var (start, bounds) = (0, Bounds.Empty);
        for (var i = 0; i < keys.Length; i++)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var index = indices[i * 3 + corner] = mesh.Indices[(int)keys[i] * 3 + corner];
                bounds = bounds.Including(mesh.Vertices[index].Position);
            }

            var group = keys[i] >> 32;
            if (i + 1 == keys.Length || keys[i + 1] >> 32 != group)
            {
                clusters.Add(new Cluster(start, (i + 1) * 3 - start, bounds, Facings[group & 7]));
                (start, bounds) = ((i + 1) * 3, Bounds.Empty);
            }
        }

        return ([.. clusters], indices);
    }

    /// <summary>Whether the front of any of its triangles may be turned to the eye.</summary>
    public bool Faces(Vector3 eye) =>
        Vector3.Dot(Facing, eye) >= MathF.Min(Vector3.Dot(Facing, Bounds.Min), Vector3.Dot(Facing, Bounds.Max));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int GroupOf(Mesh mesh, int triangle)
    {
        var a = mesh.Vertices[mesh.Indices[triangle * 3]].Position;
        var b = mesh.Vertices[mesh.Indices[triangle * 3 + 1]].Position;
        var c = mesh.Vertices[mesh.Indices[triangle * 3 + 2]].Position;
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var facing = Facings.Length - 1;
        while (facing > 0 && !(Vector3.Dot(Facings[facing], normal) > Aligned))
        {
            facing--;
        }

        var cell = ((a + b + c) / 3f - mesh.Min) / CellSize;
        return (((int)cell.X & 511) << 17 | ((int)cell.Z & 511) << 8 | (int)cell.Y & 255) << 3 | facing;
    }
}
