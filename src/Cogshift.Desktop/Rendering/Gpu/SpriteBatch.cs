using System.Runtime.InteropServices;

namespace Cogshift.Desktop.Rendering;

/// <summary>A corner of a sprite. Its colour is premultiplied, so an alpha of 0 adds light.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct SpriteVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Gathers unlit textured triangles, made anew each frame, and draws them in one call.</summary>
internal sealed unsafe class SpriteBatch
{
    private readonly Gpu gpu;
    private readonly ShaderProgram program;
    private readonly uint array;
    private readonly uint buffer;
    private readonly List<SpriteVertex> vertices = [];

    public SpriteBatch(Gpu gpu)
    {
        this.gpu = gpu;
        program = new ShaderProgram(gpu.Gl, "sprite");
        (array, buffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        gpu.Gl.BindVertexArray(array);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Describe(0, 3, VertexAttribPointerType.Float, false, sizeof(SpriteVertex), 0);
        gpu.Describe(1, 2, VertexAttribPointerType.Float, false, sizeof(SpriteVertex), 12);
        gpu.Describe(2, 4, VertexAttribPointerType.UnsignedByte, true, sizeof(SpriteVertex), 20);
    }

    public static uint Premultiplied(Color color, bool additive = false) =>
        (color * color.A).WithAlpha(additive ? 0f : color.A).Packed;

    public void Add(in SpriteVertex a, in SpriteVertex b, in SpriteVertex c) => vertices.AddRange(a, b, c);

    /// <summary>Adds a quad whose corners go round it.</summary>
    public void Add(in SpriteVertex a, in SpriteVertex b, in SpriteVertex c, in SpriteVertex d) =>
        vertices.AddRange(a, b, c, a, c, d);

    /// <summary>Draws what has been added, and forgets it.</summary>
    public void Flush(in Matrix4x4 projection, Texture? texture)
    {
        if (vertices.Count == 0)
        {
            return;
        }

        program.Use().Set("projection", projection);
        gpu.Bind(texture);
        gpu.Gl.BindVertexArray(array);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Gl.BufferData<SpriteVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        gpu.Count(vertices.Count / 3);
        vertices.Clear();
    }
}
