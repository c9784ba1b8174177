using StbTrueTypeSharp;

namespace Cogshift.Engine.UI;

/// <summary>The game's typeface, Inter Bold. Measures are fractions of the type size.</summary>
internal static unsafe class Typeface
{
    public const float CapitalHeight = 0.727f;

    /// <summary>The distance that a glyph's range of field values stands for.</summary>
    public const float Range = 2f * ShapeAtlas.Reach / AtlasSize;

    private const float AtlasSize = 56f;
    private const byte EdgeValue = 128;

    private static readonly StbTrueType.stbtt_fontinfo Font = Load();
    private static readonly float EmScale = StbTrueType.stbtt_ScaleForMappingEmToPixels(Font, 1f);
    private static readonly Dictionary<char, (Rect Area, Rect Uv)> Glyphs = [];
    private static readonly Dictionary<(char, char), float> Advances = [];

    /// <summary>How far the pen moves from one character to the next.</summary>
    public static float Advance(char character, char next)
    {
        if (!Advances.TryGetValue((character, next), out var advance))
        {
            int width, bearing;
            StbTrueType.stbtt_GetCodepointHMetrics(Font, character, &width, &bearing);
            advance = (width + StbTrueType.stbtt_GetCodepointKernAdvance(Font, character, next)) * EmScale;
            Advances[(character, next)] = advance;
        }

        return advance;
    }

    /// <summary>A character's field: its area from the pen on the baseline, empty for a space, and its place in the atlas.</summary>
    public static (Rect Area, Rect Uv) Glyph(char character) =>
        Glyphs.TryGetValue(character, out var glyph) ? glyph : Glyphs[character] = Rasterise(character);

    private static (Rect Area, Rect Uv) Rasterise(char character)
    {
        int width, height, left, top;
        var field = StbTrueType.stbtt_GetCodepointSDF(
            Font, EmScale * AtlasSize, character, ShapeAtlas.Reach, EdgeValue, (float)EdgeValue / ShapeAtlas.Reach,
            &width, &height, &left, &top);
        if (field is null)
        {
            return default;
        }

        var uv = ShapeAtlas.Add(new ReadOnlySpan<byte>(field, width * height), width, height);
        StbTrueType.stbtt_FreeSDF(field, null);
        return (new Rect(new Vector2(left, -top - height) / AtlasSize, new Vector2(left + width, -top) / AtlasSize), uv);
    }

    private static StbTrueType.stbtt_fontinfo Load()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return StbTrueType.CreateFont(file, 0);
    }
}
