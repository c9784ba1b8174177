namespace Cogshift.Engine.UI;

/// <summary>Where a label's lines sit across its width.</summary>
public enum TextAlign { Left, Center, Right }

/// <summary>Text, centred on its element's height.</summary>
public sealed class Label : Graphic
{
    private const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 8f;

    private readonly List<(int Start, int End, float Width)> lines = [];
    private (string Text, Vector2 Room, float Size) setFor;
    private float setSize;

    private int number;
    private string? numberText;

    public string Text { get; set; } = "";

    /// <summary>The type size, in canvas units.</summary>
    public float Size { get; set; } = 24f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether long lines break between words.</summary>
    public bool Wrap { get; init; }

    /// <summary>Whether the type shrinks until the text fits.</summary>
    public bool Fit { get; init; } = true;

    /// <summary>How much thicker than bold the strokes are, as a fraction of the type size.</summary>
    public float Weight { get; init; }

    /// <summary>How far the letters lean, as a slope.</summary>
    public float Slant { get; init; }

    /// <summary>Characters past this count keep their places but are not drawn.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Shows a whole number. Showing the same one again costs nothing, so it may be called every frame.</summary>
    public void SetNumber(int value)
    {
        if (numberText is null || value != number)
        {
            (number, numberText) = (value, $"{value}");
        }

        Text = numberText;
    }

    /// <summary>The width of one line at a type size of 1.</summary>
    public static float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            width += Typeface.Advance(line[i], i + 1 < line.Length ? line[i + 1] : ' ');
        }

        return width;
    }

    private protected override void Paint(DrawList list, Rect area, Color tint)
    {
        if (setFor != (Text, area.Size, Size))
        {
            setFor = (Text, area.Size, Size);
            Set(area.Size);
        }

        var line = (OutlineColor * tint).WithAlpha(OutlineColor.A * tint.A * Color.A);
        var weight = Weight * setSize;
        var outer = MathF.Min(weight + Outline, Typeface.Range * setSize / 2f - list.EdgeWidth / 2f);
        if (Shadow > 0f)
        {
            PaintLines(list, area, -Shadow, new Brush(area, line, line) { Grow = outer });
        }

        if (Outline > 0f)
        {
            PaintLines(list, area, 0f, new Brush(area, line, line) { Grow = outer });
        }

        PaintLines(list, area, 0f, new Brush(area, Color * tint, Color * tint * Shade) { Grow = weight });
    }

    private float Width(int start, int end) => Measure(Text.AsSpan(start, end - start)) + (end - start) * Weight * 2f;

    private void Set(Vector2 room)
    {
        setSize = Size;
        while (!Break(room / setSize) && Fit && room.X > 0f && setSize > SmallestSize)
        {
            setSize *= ShrinkStep;
        }
    }

    /// <summary>Breaks the text into lines for a room measured in type sizes, and says whether they fit.</summary>
    private bool Break(Vector2 room)
    {
        lines.Clear();
        var fits = true;
        for (var start = 0; start < Text.Length; start = lines[^1].End + 1)
        {
            var end = Text.IndexOf('\n', start) is var found and >= 0 ? found : Text.Length;
            while (Wrap && Width(start, end) > room.X && Text.AsSpan(start, end - start).LastIndexOf(' ') is var gap and > 0)
            {
                end = start + gap;
            }

            lines.Add((start, end, Width(start, end)));
            fits &= lines[^1].Width <= room.X;
        }

        return fits && (lines.Count <= 1 || lines.Count * LineHeight <= room.Y);
    }

    private void PaintLines(DrawList list, Rect area, float rise, Brush brush)
    {
        (brush.Range, brush.Slant) = (Typeface.Range * setSize, Slant);
        var baseline = rise + ((lines.Count - 1) * LineHeight - Typeface.CapitalHeight) * setSize / 2f;
        foreach (var (start, end, width) in lines)
        {
            var slack = area.Size.X - width * setSize;
            var indent = Align == TextAlign.Left ? 0f : Align == TextAlign.Right ? slack : slack / 2f;
            var pen = new Vector2(area.Min.X + indent, baseline);
            for (var i = start; i < Math.Min(end, VisibleCharacters); i++)
            {
                var (shape, uv) = Typeface.Glyph(Text[i]);
                if (!shape.IsEmpty)
                {
                    (brush.Area, brush.Uv) = (new Rect(pen + shape.Min * setSize, pen + shape.Max * setSize), uv);
                    list.Add(brush, brush.Area);
                }

                pen.X += (Typeface.Advance(Text[i], i + 1 < end ? Text[i + 1] : ' ') + Weight * 2f) * setSize;
            }

            baseline -= LineHeight * setSize;
        }
    }
}
