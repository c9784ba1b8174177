namespace Cogshift.Engine.UI;

/// <summary>The way in which a picture fills up.</summary>
public enum FillStyle
{
    Rightward,
    Upward,

    /// <summary>Like a clock, from the top.</summary>
    Radial,
}

/// <summary>A sprite, a texture or plain colour. The last two fill a box whose corners keep their radius at any size.</summary>
public sealed class Picture : Graphic
{
    private static readonly Color ShadowColor = new(0.01f, 0.02f, 0.08f, 0.45f);
    private static readonly Vector2[] Clockwise =
        [new(0f, 1f), new(1f, 1f), new(1f, 0f), new(1f, -1f), new(0f, -1f), new(-1f, -1f), new(-1f, 0f), new(-1f, 1f)];

    /// <summary>Drawn as large as fits, in its own colours times the picture's.</summary>
    public Sprite? Sprite { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown, from its top left.</summary>
    public Rect Crop { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>Of the box's corners. A large one makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>Paints only this far in from the edge, which makes a frame or a ring.</summary>
    public float Stroke { get; set; }

    /// <summary>The width over which the edge fades away, which makes a glow.</summary>
    public float Softness { get; set; }

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
    } = 1f;

    public FillStyle FillStyle { get; set; }

    /// <summary>Above 0, a press passes through wherever the picture is less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    internal bool IsSolidAt(Vector2 point, Vector2 size)
    {
        if (AlphaHitThreshold <= 0f)
        {
            return true;
        }

        if (Sprite is not null)
        {
            var onSprite = point * SpriteLayer.Span / MathF.Min(size.X, size.Y);
            for (var i = 0; i < Sprite.Layers.Count; i++)
            {
                if (Sprite.Layers[i].Color.A >= AlphaHitThreshold && Sprite.Layers[i].Shape(onSprite) <= 0f)
                {
                    return true;
                }
            }

            return false;
        }

        var radius = RadiusWithin(size);
        var beyond = Vector2.Max(Vector2.Abs(point) - size / 2f + new Vector2(radius), Vector2.Zero);
        var uv = Crop.At(new Vector2(0.5f + point.X / size.X, 0.5f - point.Y / size.Y));
        return beyond.Length() <= radius && (Texture is not { Pixels.Length: > 0 } || Texture.Sample(uv).A >= AlphaHitThreshold);
    }

    private protected override void Paint(DrawList list, Rect area, Color tint)
    {
        if (Fill <= 0f || area.IsEmpty)
        {
            return;
        }

        if (Sprite is not null && Texture is null)
        {
            PaintSprite(list, Sprite, MathF.Min(area.Size.X, area.Size.Y), tint);
        }
        else
        {
            PaintBox(list, area, tint);
        }
    }

    private float RadiusWithin(Vector2 size) => MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2f);

    private void PaintBox(DrawList list, Rect area, Color tint)
    {
        var color = Color * tint;
        var body = new Brush(area, color, color * Shade) { Radius = RadiusWithin(area.Size), Stroke = Stroke, Softness = Softness };
        var margin = Softness / 2f + list.EdgeWidth;
        if (Shadow > 0f)
        {
            var dark = ShadowColor.WithAlpha(ShadowColor.A * color.A);
            var below = Rect.Around(-Vector2.UnitY * Shadow, area.Size);
            list.Add(body with { Area = below, Top = dark, Bottom = dark, Softness = Shadow * 4f }, below.Grown(Shadow * 2f));
        }

        PaintFilled(list, body with { Texture = Texture, Uv = Texture is null ? default : Crop }, area, margin);
        if (Outline > 0f)
        {
            var line = OutlineColor * tint;
            PaintFilled(list, body with { Top = line, Bottom = line, Stroke = Outline }, area, margin);
        }
    }

    private void PaintSprite(DrawList list, Sprite sprite, float size, Color tint)
    {
        var pixel = size / SpriteLayer.InnerPixels;
        var area = Rect.Around(Vector2.Zero, new Vector2(size));
        var margin = pixel * ShapeAtlas.Reach;
        var line = (OutlineColor * tint).WithAlpha(OutlineColor.A * tint.A * Color.A);
        var brush = new Brush(area.Grown(margin), line, line) { Range = 2f * margin, Softness = Softness };
        var grow = MathF.Min(Outline, margin - list.EdgeWidth);
        for (var i = 0; grow > 0f && i < sprite.Layers.Count; i++)
        {
            PaintFilled(list, brush with { Uv = sprite.Layers[i].Uv, Grow = grow }, area, margin);
        }

        for (var i = 0; i < sprite.Layers.Count; i++)
        {
            var color = sprite.Layers[i].Color * Color * tint;
            PaintFilled(list, brush with { Uv = sprite.Layers[i].Uv, Top = color, Bottom = color * Shade }, area, margin);
        }
    }

    private void PaintFilled(DrawList list, in Brush brush, Rect area, float margin)
    {
        var whole = area.Grown(margin);
        var reached = area.At(new Vector2(Fill));
        if (Fill >= 1f)
        {
            list.Add(brush, whole);
        }
        else if (FillStyle == FillStyle.Radial)
        {
            PaintSector(list, brush, whole.Max);
        }
        else
        {
            var end = FillStyle == FillStyle.Upward ? whole.Max with { Y = reached.Y } : whole.Max with { X = reached.X };
            list.Add(brush, whole with { Max = end });
        }
    }

    private void PaintSector(DrawList list, in Brush brush, Vector2 extent)
    {
        var hand = new Vector2(Scalar.Sin(Fill * 360f), Scalar.Cos(Fill * 360f));
        hand /= MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y));
        var eighths = (int)(Fill * Clockwise.Length);
        for (var i = 0; i <= eighths; i++)
        {
            var end = (i < eighths ? Clockwise[i + 1] : hand) * extent;
            list.Add(brush, Vector2.Zero, Clockwise[i] * extent, end, end);
        }
    }
}
