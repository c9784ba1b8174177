/*
 * Owns one OpenGL texture, whose storage is allocated at construction and whose pixels follow on
 * the first Bind that finds any. Upload multiplies the colours by their alpha in a rented buffer
 * before sending them, to suit the blending that Gpu.Use sets. A texture without pixels keeps its
 * empty storage. Allocate and Set are static, so that DepthTexture can build on them too.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Cogshift.Desktop.Rendering;

/// <summary>An uploaded texture, premultiplied so that its edges filter cleanly.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    /// <summary>
    /// Set once and not cleared, so pixels changed after the upload do not reach the GPU.
    /// </summary>
    private bool isUploaded;

    public GpuTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        Handle = Allocate(gl, texture.Width, texture.Height, InternalFormat.Rgba8, texture.Smooth, texture.Repeat);
    }

    public uint Handle { get; }

    /// <summary>For a texture that the renderer fills: whether it has done so.</summary>
    public bool IsDrawn { get; set; }

    /// <summary>Makes an empty texture, and leaves it bound to the active unit.</summary>
    public static uint Allocate(GL gl, int width, int height, InternalFormat format, bool smooth = true, bool repeat = false)
    {
        var handle = gl.GenTexture();
        // Even with no data to read, OpenGL wants a layout that suits the internal format, and a
        // depth format does not go with RGBA.
        var (layout, type) = format == InternalFormat.DepthComponent16
            ? (PixelFormat.DepthComponent, PixelType.UnsignedShort)
            : (PixelFormat.Rgba, PixelType.UnsignedByte);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        Set(gl, TextureParameterName.TextureMinFilter, smooth ? GLEnum.Linear : GLEnum.Nearest);
        Set(gl, TextureParameterName.TextureMagFilter, smooth ? GLEnum.Linear : GLEnum.Nearest);
        Set(gl, TextureParameterName.TextureWrapS, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(gl, TextureParameterName.TextureWrapT, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return handle;
    }

    /// <summary>
    /// Acts on whatever texture is bound to the active unit, so bind the intended one first.
    /// </summary>
    public static void Set(GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (!isUploaded && texture.Pixels.Length > 0)
        {
            isUploaded = true;
            Upload(texture);
        }
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>
    /// Relies on Bind having just bound this texture.
    /// </summary>
    private void Upload(Texture texture)
    {
        // The rented array may be longer than asked for; the width and height given below limit
        // what is read from it.
        var pixels = ArrayPool<byte>.Shared.Rent(texture.Pixels.Length);
        Premultiply(texture.Pixels, pixels);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, 0, 0, (uint)texture.Width, (uint)texture.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        ArrayPool<byte>.Shared.Return(pixels);
        if (texture is { Repeat: true, Smooth: true })
        {
            // What tiles is seen from afar, where it would shimmer.
            gl.GenerateMipmap(TextureTarget.Texture2D);
            // Set only once the smaller levels exist, because a texture with a mipmap filter but
            // no mipmaps is incomplete and does not sample properly.
            Set(gl, TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> result)
    {
        for (var i = 0; i < straight.Length; i += 4)
        {
            var alpha = result[i + 3] = straight[i + 3];
            // The product is worked out as an int, so it cannot overflow a byte before the
            // division. A colour of 200 at alpha 128 becomes 25600 / 255, cut down to 100.
            result[i] = (byte)(straight[i] * alpha / 255);
            result[i + 1] = (byte)(straight[i + 1] * alpha / 255);
            result[i + 2] = (byte)(straight[i + 2] * alpha / 255);
        }
    }
}
