/*
 * Computes a strip of white and grey pictures, one square cell per shape, from distance formulas
 * rather than image files. Paint makes the texture, and Columns tells which part of it a shape
 * uses. Both take the shape's number as its cell index, so the two must change together.
 */
namespace Cogshift.Desktop.Rendering;

/// <summary>The pictures of the flat particle shapes, side by side in one texture.</summary>
internal static class ParticleShapes
{
    private const int Cells = 5;
    private const int CellSize = 96;

    /// <summary>The balls that make up a puff, from back to front.</summary>
    private static readonly (Vector2 Center, float Radius)[] Lobes =
    [
        (new(-0.5f, 0.22f), 0.42f), (new(0.1f, 0.56f), 0.38f), (new(0.56f, 0.2f), 0.37f), (new(0.36f, -0.42f), 0.4f),
        (new(-0.3f, -0.38f), 0.47f), (new(0f, 0.04f), 0.52f),
    ];

    /// <summary>A column of the texture that is solid in the middle and soft at both ends.</summary>
    public static float RibbonColumn => ((int)ParticleShape.Streak + 0.5f) / Cells;

    /// <summary>
    /// Cell 1 spans 0.2 to 0.4. Shapes numbered after Ring share its cell.
    /// </summary>
    public static (float Left, float Right) Columns(ParticleShape shape)
    {
        float cell = Math.Min((int)shape, (int)ParticleShape.Ring);
        return (cell / Cells, (cell + 1f) / Cells);
    }

    /// <summary>
    /// At u = 0.25 the product is 1.25, which means cell 1 and x = 0.25 * 2 - 1 = -0.5.
    /// </summary>
    public static Texture Paint() => Texture.Paint(
        Cells * CellSize, CellSize, (u, v) => ColorAt((ParticleShape)(u * Cells), new Vector2(u * Cells % 1f, v) * 2f - Vector2.One));

    private static Color ColorAt(ParticleShape shape, Vector2 point)
    {
        var radius = point.Length();
        // The star's edge lies where the two roots add up to 1: it reaches 1 along an axis but
        // only (0.25, 0.25) on the diagonal. The last case is a ring, brightest near a radius of
        // 0.9.
        return shape switch
        {
            ParticleShape.Soft => Color.White.WithAlpha(Fade(0.97f, 0.05f, radius)),
            ParticleShape.Puff => CloudAt(point),
            ParticleShape.Streak => Color.White.WithAlpha(Fade(0.97f, 0.45f, radius)),
            ParticleShape.Star => Color.White.WithAlpha(MathF.Max(
                Fade(1f, 0.86f, MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y))), Fade(0.6f, 0f, radius) * 0.7f)),
            _ => Color.White.WithAlpha(Fade(0.97f, 0.92f, radius) * MathF.Pow(Fade(0.55f, 0.9f, radius), 2f)),
        };
    }

    private static Color CloudAt(Vector2 point)
    {
        var (cover, shade) = (0f, 0.85f);
        foreach (var (center, radius) in Lobes)
        {
            var offset = (point - center) / radius;
            var inside = Fade(1f, 0.86f, offset.Length());
            cover = MathF.Max(cover, inside);
            // Each ball is lightest towards negative x and y and darkens to 0.85. Blending by its
            // own cover lets later balls hide earlier ones.
            shade = Scalar.Lerp(shade, 1f - 0.15f * Fade(0.6f, 1.2f, (offset + new Vector2(0.2f, 0.25f)).Length()), inside);
        }

        return (Color.White * shade).WithAlpha(cover);
    }

    /// <summary>
    /// Gives 0 at the clear end and 1 at the solid one; either may be the larger.
    /// </summary>
    private static float Fade(float clear, float solid, float value) => Ease.Smooth.At(Scalar.Fraction(clear, solid, value));
}
