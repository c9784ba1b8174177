namespace Cogshift.Desktop.Rendering;

/// <summary>The heights of what blocks the sun over a patch of ground. Points are given slid along the sun's ray, as (x, z, height).</summary>
internal sealed class ShadowMap(Gpu gpu)
{
    private readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    private uint texture;
    private int size;

    public Vector3 Scale { get; private set; }

    public Vector3 Offset { get; private set; }

    /// <summary>The longer side of one of its pixels, in metres.</summary>
    public float TexelSize { get; private set; }

    public static Vector3 AlongSun(Vector3 point, Vector3 toSun) =>
        new(point.X - toSun.X * point.Y / toSun.Y, point.Z - toSun.Z * point.Y / toSun.Y, point.Y);

    public static Bounds AlongSun(in Bounds bounds, Vector3 toSun) => Bounds.Empty
        .Including(AlongSun(bounds.Min, toSun))
        .Including(AlongSun(bounds.Max, toSun))
        .Including(AlongSun(bounds.Min with { Y = bounds.Max.Y }, toSun))
        .Including(AlongSun(bounds.Max with { Y = bounds.Min.Y }, toSun));

    /// <summary>Clears it, lays it over a patch, and makes it the target of the next draws.</summary>
    public void Begin(int side, in Bounds patch)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (side != size)
        {
            Remake(side);
        }

        Scale = new Vector3(1f, 1f, -1f) / patch.Size;
        Offset = -(patch.Min with { Z = patch.Max.Z }) * Scale;
        TexelSize = MathF.Max(patch.Size.X, patch.Size.Y) / size;
        gpu.Use(blend: false, depthTest: true, depthWrite: true);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Disable(EnableCap.ScissorTest);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The border stays clear, so that all that lies beyond the patch is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)size - 2, (uint)size - 2);
    }

    public void Bind(int unit) => gpu.Bind(texture, unit);

    private void Remake(int side)
    {
        var gl = gpu.Gl;
        gl.DeleteTexture(texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        (size, texture) = (side, GpuTexture.Allocate(gl, side, side, InternalFormat.DepthComponent16));
        GpuTexture.Set(gl, TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
