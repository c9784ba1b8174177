/*
 * Writes a texture to a PNG file through an SDL surface that borrows the pixels, which therefore
 * stay pinned until the surface is destroyed.
 */
using System.IO;

namespace Cogshift.Desktop;

/// <summary>Saves pictures.</summary>
public static unsafe class Png
{
    /// <summary>Writes a texture without its alpha, and makes the folder if need be.</summary>
    public static void Save(Texture picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        fixed (byte* pixels = picture.Pixels)
        {
            // On a little-endian machine this reads the bytes as red, green, blue and one unused,
            // which drops the alpha.
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
            var surface = SDL_CreateSurfaceFrom(picture.Width, picture.Height, format, (nint)pixels, picture.Width * 4);
            bool saved = SDL_SavePNG(surface, path);
            SDL_DestroySurface(surface);
            if (!saved)
            {
                throw new IOException($"{path} could not be written: {SDL_GetError()}");
            }
        }
    }
}
