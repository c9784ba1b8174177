using System.Runtime.InteropServices;

namespace Cogshift.Engine.UI;

/// <summary>
/// A corner of a quad. Every shape is cut from a distance, positive inside: that of <paramref name="Local"/> to a rounded box,
/// plus what the atlas says.
/// </summary>
/// <param name="Position">In window pixels from the top left.</param>
/// <param name="Box">Half the size of the box's straight part, its corner radius, and how deep the paint reaches inward.</param>
/// <param name="Field">The distance that the atlas's range of values stands for, and the sharpness of the edge.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color, Vector2 Local, Vector4 Box, Vector2 Field);

/// <summary>A run of quads with one texture, or with none for the <see cref="ShapeAtlas"/>, and one clip in window pixels.</summary>
public readonly record struct UiBatch(Texture? Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>The whole screen as quads, back to front.</summary>
public sealed class DrawList
{
    /// <summary>The narrowest edge, in pixels, that still looks smooth.</summary>
    private const float EdgePixels = 1.4f;

    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];
    private Matrix3x2 toWindow;
    private Rect clip;

    /// <summary>Four to a quad, in order round its edge.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The width of a smooth edge in the current element's units.</summary>
    internal float EdgeWidth { get; private set; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Takes the following shapes in an element's own space.</summary>
    internal void Enter(in Layout layout)
    {
        toWindow = layout.Matrix * Ui.CanvasToWindow;
        EdgeWidth = EdgePixels / MathF.Max(MathF.Sqrt(MathF.Abs(toWindow.GetDeterminant())), 0.001f);
        Vector2 a = Ui.ToWindow(layout.Clip.Min), b = Ui.ToWindow(layout.Clip.Max);
        clip = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    internal void Add(in Brush brush, Rect area) =>
        Add(brush, area.Min, new Vector2(area.Min.X, area.Max.Y), area.Max, new Vector2(area.Max.X, area.Min.Y));

    internal void Add(in Brush brush, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (batches.Count == 0 || batches[^1].Texture != brush.Texture || batches[^1].Clip != clip)
        {
            batches.Add(new UiBatch(brush.Texture, clip, vertices.Count / 4, 0));
        }

        batches[^1] = batches[^1] with { QuadCount = batches[^1].QuadCount + 1 };
        vertices.AddRange(Corner(brush, a), Corner(brush, b), Corner(brush, c), Corner(brush, d));
    }

    private UiVertex Corner(in Brush brush, Vector2 point)
    {
        var across = (point - brush.Area.Min) / brush.Area.Size;
        var isBox = brush.Range == 0f;
        var straight = isBox ? brush.Area.Size / 2f - new Vector2(brush.Radius) : Vector2.Zero;
        return new UiVertex(
            Vector2.Transform(point + Vector2.UnitX * point.Y * brush.Slant, toWindow),
            brush.Uv.At(new Vector2(across.X, 1f - across.Y)),
            Color.Lerp(brush.Bottom, brush.Top, across.Y).Packed,
            isBox ? point - brush.Area.Center : Vector2.Zero,
            new Vector4(straight, brush.Radius + brush.Grow, brush.Stroke > 0f ? brush.Stroke : Brush.Solid),
            new Vector2(brush.Range, 1f / MathF.Max(brush.Softness, EdgeWidth)));
    }
}

/// <summary>How to paint one shape: a rounded box that fills <see cref="Area"/>, or the atlas's shape laid over it.</summary>
internal record struct Brush(Rect Area, Color Top, Color Bottom)
{
    public const float Solid = 10000f;

    public Texture? Texture { get; set; }

    public Rect Uv { get; set; }

    /// <summary>The distance that the atlas's range of values stands for; 0 for a box.</summary>
    public float Range { get; set; }

    public float Radius { get; set; }

    /// <summary>How far the edge is moved outward.</summary>
    public float Grow { get; set; }

    public float Stroke { get; set; }

    public float Softness { get; set; }

    public float Slant { get; set; }
}
