namespace Cogshift.Engine.UI;

/// <summary>The signed distance from a point to a shape's edge, negative inside. A sprite spans -50 to 50, with Y up.</summary>
public delegate float DistanceField(Vector2 point);

/// <summary>A drawn icon: coloured shapes, back to front, that stay smooth at any size.</summary>
public sealed class Sprite(params SpriteLayer[] layers)
{
    public IReadOnlyList<SpriteLayer> Layers => layers;
}

/// <summary>One shape of a <see cref="Sprite"/>. It enters the atlas when it is first drawn.</summary>
public sealed class SpriteLayer(DistanceField shape, Color color)
{
    internal const float Span = 100f;
    internal const int InnerPixels = 64;
    internal const int CellPixels = InnerPixels + 2 * ShapeAtlas.Reach;

    private Rect? uv;

    public DistanceField Shape => shape;

    public Color Color => color;

    internal Rect Uv => uv ??= Rasterise();

    private Rect Rasterise()
    {
        const float UnitsPerPixel = Span / InnerPixels;
        Span<byte> field = stackalloc byte[CellPixels * CellPixels];
        for (var i = 0; i < field.Length; i++)
        {
            var pixel = new Vector2(i % CellPixels + 0.5f - CellPixels / 2f, CellPixels / 2f - i / CellPixels - 0.5f);
            var depth = -shape(pixel * UnitsPerPixel) / UnitsPerPixel;
            field[i] = (byte)(Scalar.Clamp01(0.5f + depth / (2f * ShapeAtlas.Reach)) * 255f + 0.5f);
        }

        return ShapeAtlas.Add(field, CellPixels, CellPixels);
    }
}
