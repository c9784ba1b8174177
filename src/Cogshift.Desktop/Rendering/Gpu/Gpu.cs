using System.Buffers;

namespace Cogshift.Desktop.Rendering;

/// <summary>The OpenGL context, with what has been uploaded to it and a tally of what has been drawn.</summary>
internal sealed unsafe class Gpu
{
    /// <summary>
    /// A software renderer sets triangles up on one core and fills them on all. Handing them over early lets both go on at
    /// once.
    /// </summary>
    private const int TrianglesPerFlush = 4000;

    /// <summary>Larger meshes pack into arrays of their own.</summary>
    private const int MostPooledCorners = 1 << 20;

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private int waitingTriangles;

    public Gpu(GL gl)
    {
        Gl = gl;
        meshes = new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(this, PackedMesh.Of(mesh)));
        textures = new GpuCache<Texture, GpuTexture>(texture => new GpuTexture(gl, texture));
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
    }

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing, which makes every pixel dear.</summary>
    public bool IsSoftware { get; }

    public Texture White { get; } = Texture.Solid(Color.White);

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public GpuMesh this[Mesh mesh] => meshes[mesh];

    public GpuTexture this[Texture texture] => textures[texture];

    /// <summary>Uploads many meshes faster than drawing them one by one would.</summary>
    public void Upload(IEnumerable<Mesh> wanted)
    {
        // The packed corners of the whole world would be large garbage once the driver has its copy, so each batch packs
        // into those of the last.
        var batchSize = Environment.ProcessorCount * 2;
        var packing = ArrayPool<PackedVertex>.Create(MostPooledCorners, batchSize);
        foreach (var batch in wanted.Distinct().Where(mesh => !meshes.Has(mesh)).Chunk(batchSize))
        {
            foreach (var (mesh, packed) in batch.AsParallel().Select(mesh => (mesh, PackedMesh.Of(mesh, packing))))
            {
                meshes.Add(mesh, new GpuMesh(this, packed));
                packing.Return(packed.Vertices);
            }
        }
    }

    public void Bind(Texture? texture, int unit = 0)
    {
        texture ??= White;
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        textures[texture].Bind(texture);
    }

    public void Bind(uint texture, int unit = 0)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    /// <summary>Sets how the next draws meet the target. Blending is always of premultiplied colours.</summary>
    public void Use(bool blend, bool depthTest, bool depthWrite = false)
    {
        Switch(EnableCap.Blend, blend);
        Switch(EnableCap.DepthTest, depthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.DepthMask(depthWrite);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Describe(uint location, int size, VertexAttribPointerType type, bool normalized, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, size, type, normalized, (uint)stride, (void*)offset);
    }

    public void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
        if (IsSoftware && (waitingTriangles += triangles) > TrianglesPerFlush)
        {
            waitingTriangles = 0;
            Gl.Flush();
        }
    }

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    public void FreeUnused()
    {
        meshes.Sweep();
        textures.Sweep();
    }
}
