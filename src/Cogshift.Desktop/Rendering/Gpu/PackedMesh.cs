using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cogshift.Desktop.Rendering;

/// <summary>A vertex as the model shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PackedVertex(Vector3 Position, uint Normal, uint Color, Vector2 Uv, uint Finish);

/// <summary>A mesh made ready for upload, which any thread may do.</summary>
internal sealed record PackedMesh(PackedVertex[] Vertices, int[] Indices, Cluster[] Clusters)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PackedMesh Of(Mesh mesh)
    {
        var vertices = new PackedVertex[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            var normal = Bytes(vertex.Normal * sbyte.MaxValue);
            var finish = Bytes(new Vector3(vertex.Glow * 255f, vertex.Shine * 255f, vertex.Joint));
            vertices[i] = new PackedVertex(vertex.Position, normal, vertex.Color.Packed, vertex.Uv, finish);
        }

        var (clusters, indices) = Cluster.Split(mesh);
        return new PackedMesh(vertices, indices, clusters);
    }

    private static uint Bytes(Vector3 values) =>
        (uint)((int)values.X & 255 | ((int)values.Y & 255) << 8 | ((int)values.Z & 255) << 16);
}
