/*
 * Holds a framebuffer whose colour texture other passes sample and, when several samples are
 * wanted, a second one made of multisampled buffers that takes the draws instead. Begin rebuilds
 * both if the size or sample count has changed, then binds the right one. With several samples,
 * Texture is stale until Resolve copies them over; with one, draws land in it directly.
 */
namespace Cogshift.Desktop.Rendering;

/// <summary>An off-screen picture to draw into and then sample. It is remade when another size is asked of it.</summary>
internal sealed class Surface(Gpu gpu, bool hasDepth = false)
{
    private readonly GL gl = gpu.Gl;
    private readonly List<uint> buffers = [];
    private uint plain;
    private uint multisampled;
    private int samples;

    /// <summary>
    /// The handle changes whenever the surface is remade, so read it anew after Begin.
    /// </summary>
    public uint Texture { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The size of one pixel in texture coordinates.</summary>
    public Vector2 Pitch => new(1f / Width, 1f / Height);

    /// <summary>Makes it the target of the next draws.</summary>
    public void Begin(int width, int height, int samplesWanted = 1)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // All three start at 0 while the clamped size is at least 1, so the first call builds the
        // surface.
        if ((width, height, samplesWanted) != (Width, Height, samples))
        {
            (Width, Height, samples) = (width, height, samplesWanted);
            Remake();
        }

        Resume();
    }

    /// <summary>
    /// Goes back to drawing over what is already there, for instance after Resolve has left the
    /// plain framebuffer bound.
    /// </summary>
    public void Resume()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, samples > 1 ? multisampled : plain);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Brings <see cref="Texture"/> up to date with what has been drawn, and makes it the target.</summary>
    public void Resolve()
    {
        if (samples > 1)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, plain);
            // This averages the samples of each pixel. Both rectangles must match in size, as GL
            // does not scale a multisampled source. Depth is not copied.
            gl.BlitFramebuffer(
                0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, plain);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    private void Remake()
    {
        // GL skips names that are 0, so this also works on the first run and without
        // multisampling.
        gl.DeleteFramebuffers([plain, multisampled]);
        gl.DeleteRenderbuffers(buffers.ToArray());
        gl.DeleteTexture(Texture);
        buffers.Clear();
        gl.ActiveTexture(TextureUnit.Texture0);
        (Texture, plain, multisampled) = (GpuTexture.Allocate(gl, Width, Height, InternalFormat.Rgba8), gl.GenFramebuffer(), 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, plain);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        if (samples > 1)
        {
            multisampled = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }

        // Depth goes to the framebuffer bound last, which is the one that is drawn into. The plain
        // one gets none when there are several samples.
        if (hasDepth)
        {
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        }
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        // A count of 0 makes an ordinary buffer, which matches the single-sampled texture beside
        // it.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
