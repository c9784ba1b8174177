using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cogshift.Desktop.Rendering;

/// <summary>A vertex as the model shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PackedVertex(Vector3 Position, uint Normal, uint Color, Vector2 Uv, uint Finish);

/// <summary>A mesh made ready for upload, which any thread may do.</summary>
/// <param name="Vertices">Its corners come first; a rented array may be longer.</param>
internal sealed record PackedMesh(PackedVertex[] Vertices, int VertexCount, int[] Indices, Cluster[] Clusters)
{
    /// <param name="pool">Where the corners are rented from, if they are to be given back once uploaded.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PackedMesh Of(Mesh mesh, ArrayPool<PackedVertex>? pool = null)
    {
        var count = mesh.Vertices.Length;
        var vertices = pool?.Rent(count) ?? new PackedVertex[count];
        for (var i = 0; i < count; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            var normal = Bytes(vertex.Normal * sbyte.MaxValue);
            var finish = Bytes(new Vector3(vertex.Glow * 255f, vertex.Shine * 255f, vertex.Joint));
            vertices[i] = new PackedVertex(vertex.Position, normal, vertex.Color.Packed, vertex.Uv, finish);
        }

        var (clusters, indices) = Cluster.Split(mesh);
        return new PackedMesh(vertices, count, indices, clusters);
    }

    private static uint Bytes(Vector3 values) =>
        (uint)((int)values.X & 255 | ((int)values.Y & 255) << 8 | ((int)values.Z & 255) << 16);
}
