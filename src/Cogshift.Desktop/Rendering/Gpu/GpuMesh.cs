/*
 * Puts a packed mesh into a vertex array with its two buffers, and draws it whole or in part. The
 * constructor uploads everything and keeps only the clusters, which divide the index buffer into
 * stretches that can be skipped. Draw takes the full buffer, once or as several instances.
 * DrawSeen tests each cluster, gathers the survivors into runs and hands those to DrawRuns, while
 * both ways report their triangles to the Gpu's tally.
 */
namespace Cogshift.Desktop.Rendering;

/// <summary>An uploaded mesh, with its triangles ordered so that those which cannot be seen can be left out.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gpu gpu;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;
    private readonly Cluster[] clusters;
    /// <summary>
    /// Scratch space that DrawSeen refills on each call. One slot per cluster is enough, since a
    /// run holds at least one cluster.
    /// </summary>
    private readonly uint[] runLengths;
    private readonly nint[] runOffsets;

    public GpuMesh(Gpu gpu, PackedMesh mesh)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        (var vertices, var vertexCount, var indices, clusters) = mesh;
        (runLengths, runOffsets) = (new uint[clusters.Length], new nint[clusters.Length]);
        (array, vertexBuffer, indexBuffer, indexCount) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), indices.Length);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The array may come from a pool and be longer than its contents, so only the first
        // vertexCount entries are sent. BufferData copies them, which lets the caller reuse the
        // array afterwards.
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, vertexCount), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gpu.Describe(0, 3, VertexAttribPointerType.Float, false, sizeof(PackedVertex), 0);
        gpu.Describe(1, 4, VertexAttribPointerType.Byte, true, sizeof(PackedVertex), 12);
        gpu.Describe(2, 4, VertexAttribPointerType.UnsignedByte, true, sizeof(PackedVertex), 16);
        gpu.Describe(3, 2, VertexAttribPointerType.Float, false, sizeof(PackedVertex), 20);
        gpu.Describe(4, 4, VertexAttribPointerType.UnsignedByte, false, sizeof(PackedVertex), 28);
    }

    public void Draw(int copies = 1)
    {
        gpu.Gl.BindVertexArray(array);
        gpu.Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, (uint)copies);
        gpu.Count(indexCount / 3 * copies);
    }

    /// <summary>
    /// Draws, in one call, the clusters that are in view and face the eye. Both are given in the mesh's own space.
    /// </summary>
    public void DrawSeen(in Frustum frustum, Vector3 eye)
    {
        // No cluster starts at -1, so the first one seen opens a run.
        int runs = 0, total = 0, end = -1;
        foreach (ref readonly var cluster in clusters.AsSpan())
        {
            if (!cluster.Faces(eye) || !frustum.Touches(cluster.Bounds))
            {
                continue;
            }

            // A cluster that starts where the last seen one ended extends its run. With clusters
            // at 0, 300 and 360 of lengths 300, 60 and 90, skipping the middle one gives two runs,
            // at byte offsets 0 and 1440, and 130 triangles.
            if (cluster.Start != end)
            {
                (runOffsets[runs], runLengths[runs]) = (cluster.Start * sizeof(int), 0);
                runs++;
            }

            runLengths[runs - 1] += (uint)cluster.Length;
            total += cluster.Length;
            end = cluster.Start + cluster.Length;
        }

        if (runs > 0)
        {
            DrawRuns(runs);
            gpu.Count(total / 3);
        }
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(array);
        gpu.Gl.DeleteBuffer(vertexBuffer);
        gpu.Gl.DeleteBuffer(indexBuffer);
    }

    private void DrawRuns(int runs)
    {
        gpu.Gl.BindVertexArray(array);
        fixed (uint* lengths = runLengths)
        fixed (nint* offsets = runOffsets)
        {
            gpu.Gl.MultiDrawElements(PrimitiveType.Triangles, lengths, DrawElementsType.UnsignedInt, (void**)offsets, (uint)runs);
        }
    }
}
