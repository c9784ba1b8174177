/*
 * Turns a draw list into one vertex upload and a draw call for each batch it does not skip. Draw
 * has Upload fill the buffers and refresh the atlas, then sets shader, texture and clip batch by
 * batch; a batch without a texture takes its shapes from the atlas. The vertex array made in the
 * constructor holds the attribute layout and the index buffer, so Upload must bind it before Index
 * runs.
 */
namespace Cogshift.Desktop.Rendering;

/// <summary>Draws the interface's list of quads.</summary>
internal sealed unsafe class UiPass
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly ShaderProgram shapes;
    private readonly ShaderProgram pictures;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint atlas;
    private int atlasVersion;
    private int indexedQuads;

    public UiPass(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        (shapes, pictures) = (new ShaderProgram(gl, "ui", "ATLAS"), new ShaderProgram(gl, "ui"));
        (array, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        atlas = GpuTexture.Allocate(gl, ShapeAtlas.Width, ShapeAtlas.Height, InternalFormat.R8);
        gl.BindVertexArray(array);
        // This handle needs no field: the vertex array remembers its element buffer, which is why
        // the array is bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The offsets must match the layout of UiVertex; the last attribute ends at byte 52.
        gpu.Describe(0, 2, VertexAttribPointerType.Float, false, sizeof(UiVertex), 0);
        gpu.Describe(1, 2, VertexAttribPointerType.Float, false, sizeof(UiVertex), 8);
        gpu.Describe(2, 4, VertexAttribPointerType.UnsignedByte, true, sizeof(UiVertex), 16);
        gpu.Describe(3, 2, VertexAttribPointerType.Float, false, sizeof(UiVertex), 20);
        gpu.Describe(4, 4, VertexAttribPointerType.Float, false, sizeof(UiVertex), 28);
        gpu.Describe(5, 2, VertexAttribPointerType.Float, false, sizeof(UiVertex), 44);
    }

    /// <summary>Draws into the bound target, which has the display's size.</summary>
    public void Draw(DrawList list)
    {
        Upload(list.Vertices);
        gpu.Use(blend: true, depthTest: false);
        foreach (var batch in list.Batches)
        {
            if (batch.Clip.IsEmpty || (batch.Texture is RenderTexture && !gpu[batch.Texture].IsDrawn))
            {
                continue;
            }

            (batch.Texture is null ? shapes : pictures).Use().Set("displaySize", Display.Size);
            if (batch.Texture is null)
            {
                gpu.Bind(atlas);
            }
            else
            {
                gpu.Bind(batch.Texture);
            }

            Clip(batch.Clip);
            // An offset in bytes into the index buffer, not an address: quad 10 starts at 10 * 6 *
            // 4 = 240.
            var first = (void*)(batch.FirstQuad * 6 * sizeof(int));
            gl.DrawElements(PrimitiveType.Triangles, (uint)batch.QuadCount * 6, DrawElementsType.UnsignedInt, first);
            gpu.Count(batch.QuadCount * 2);
        }

        // Left on, the last clip would also cut later drawing and clears.
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Clip(Rect clip)
    {
        // Edges are rounded before the size is taken, so clips that meet still meet. The scissor
        // counts from the bottom: on a display 1080 high, a clip from 100 to 300 starts at 780 and
        // is 200 high.
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)(Display.Size.Y - max.Y), (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    private void Upload(ReadOnlySpan<UiVertex> vertices)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Indexes twice the quads needed, so a growing list seldom forces a rebuild: 1000 vertices
        // are 250 quads, and 500 get indexed.
        if (vertices.Length / 4 > indexedQuads)
        {
            Index(vertices.Length / 2);
        }

        if (atlasVersion != ShapeAtlas.Version)
        {
            atlasVersion = ShapeAtlas.Version;
            gpu.Bind(atlas);
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, 0, 0, ShapeAtlas.Width, ShapeAtlas.Height,
                PixelFormat.Red, PixelType.UnsignedByte, ShapeAtlas.Pixels);
        }
    }

    private void Index(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * corners.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            // The pattern moves on by 4 for each quad, so quad 1 gets 4, 5, 6, 4, 6, 7.
            indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
        }

        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
