namespace Cogshift.Desktop.Rendering;

/// <summary>A texture of depths that can be drawn into and compared against.</summary>
internal sealed class DepthTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;

    public DepthTexture(GL gl, int width, int height)
    {
        (this.gl, Size, framebuffer) = (gl, new Vector2(width, height), gl.GenFramebuffer());
        gl.ActiveTexture(TextureUnit.Texture0);
        Handle = GpuTexture.Allocate(gl, width, height, InternalFormat.DepthComponent16);
        GpuTexture.Set(gl, TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Handle { get; }

    public Vector2 Size { get; }

    public void Clear()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Makes a square at its bottom edge the target of the next draws, all but a border of one pixel.</summary>
    public void Begin(int left, int side)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(left, 0, (uint)side, (uint)side);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(left + 1, 1, (uint)side - 2, (uint)side - 2);
    }

    /// <summary>Copies an area of pixels into another texture, so far to the right.</summary>
    public void CopyTo(DepthTexture other, Rect area, int shift)
    {
        var (left, bottom, right, top) = ((int)area.Min.X, (int)area.Min.Y, (int)area.Max.X, (int)area.Max.Y);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(
            left, bottom, right, top, left + shift, bottom, right + shift, top,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Handle);
    }
}
