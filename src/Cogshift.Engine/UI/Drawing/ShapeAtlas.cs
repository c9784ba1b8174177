namespace Cogshift.Engine.UI;

/// <summary>
/// The distance fields of the glyphs and icons that have been drawn so far, one byte a pixel with the edge at half. It only ever
/// gains shapes, which are the same in every run.
/// </summary>
public static class ShapeAtlas
{
    public const int Width = 2048;
    public const int Height = 1024;

    /// <summary>How many pixels a field reaches on each side of its edge.</summary>
    internal const int Reach = 10;

    private static int left;
    private static int top;
    private static int rowHeight;

    public static byte[] Pixels { get; } = new byte[Width * Height];

    public static int Version { get; private set; }

    /// <summary>Copies a field in, and says where it lies in texture coordinates.</summary>
    internal static Rect Add(ReadOnlySpan<byte> field, int width, int height)
    {
        if (left + width > Width)
        {
            (left, top, rowHeight) = (0, top + rowHeight + 1, 0);
        }

        if (top + height > Height)
        {
            throw new InvalidOperationException("The shape atlas is full.");
        }

        for (var row = 0; row < height; row++)
        {
            field.Slice(row * width, width).CopyTo(Pixels.AsSpan((top + row) * Width + left));
        }

        var size = new Vector2(Width, Height);
        var place = new Rect(new Vector2(left, top) / size, new Vector2(left + width, top + height) / size);
        left += width + 1;
        rowHeight = Math.Max(rowHeight, height);
        Version++;
        return place;
    }
}
