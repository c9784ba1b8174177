using System.Buffers.Binary;

namespace Cogshift.Engine.Graphics;

/// <summary>A picture: four bytes a pixel (red, green, blue, straight alpha), top row first.</summary>
public class Texture(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Empty for a texture that the renderer draws.</summary>
    public byte[] Pixels { get; } = pixels;

    /// <summary>Whether it tiles, or holds its edge.</summary>
    public bool Repeat { get; init; }

    /// <summary>Whether pixels blend into their neighbours, or stay hard-edged as a palette needs.</summary>
    public bool Smooth { get; init; } = true;

    public static Texture Solid(Color color) => Paint(1, 1, (_, _) => color);

    /// <summary>Asks for the colour at the middle of each pixel; u runs right and v down, from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool repeat = false, bool smooth = true)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height);
            BinaryPrimitives.WriteUInt32LittleEndian(pixels.AsSpan(i * 4), color.Packed);
        }

        return new Texture(width, height, pixels) { Repeat = repeat, Smooth = smooth };
    }

    /// <summary>The nearest pixel, with the picture tiled.</summary>
    public Color Sample(Vector2 uv)
    {
        var at = ((int)(Scalar.Wrap(uv.Y, 1f) * Height) * Width + (int)(Scalar.Wrap(uv.X, 1f) * Width)) * 4;
        return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
    }
}

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, []);

/// <summary>A picture of a model, lit like the world and framed to fit. It is drawn once, when it is first shown.</summary>
/// <param name="build">Makes the model, posed and in no scene.</param>
public sealed class Portrait(Func<Entity> build, int width, int height) : Texture(width, height, [])
{
    /// <summary>The heading along which the camera looks: 180 faces a model that looks along +Z.</summary>
    public float Yaw { get; init; } = 205f;

    /// <summary>How steeply the camera looks down.</summary>
    public float Pitch { get; init; } = 12f;

    public float FieldOfView { get; init; } = 28f;

    /// <summary>At 1 the whole model just fits; more crops it.</summary>
    public float Zoom { get; init; } = 1f;

    /// <summary>The point of the model to centre on, in place of its middle.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>The sky behind the model; with none the background is transparent.</summary>
    public Sky? Sky { get; init; }

    /// <summary>The colour of a disc at height 0 for the model to cast its shadow on.</summary>
    public Color? Floor { get; init; }

    /// <summary>A box to fit in place of the model itself, so that several pictures share one scale.</summary>
    public Bounds? Framed { get; init; }

    public Entity BuildModel() => build();
}
