/*
 * Keeps channels as floats through blending and scaling, and forces them into bytes only in
 * Packed. The operators do not clamp, so products may leave 0 to 1 until then, whereas Lerp limits
 * its blend factor.
 */
namespace Cogshift.Engine.Maths;

/// <summary>A colour as the screen shows it (sRGB), with straight alpha. Channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>Four bytes, red lowest.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color Hex(int rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Scalar.Lerp(from.R, to.R, t), Scalar.Lerp(from.G, to.G, t), Scalar.Lerp(from.B, to.B, t), Scalar.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White borrows this colour's alpha so that the blend leaves it unchanged. A channel of 0.2
    /// lightened by 0.25 becomes 0.4.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => this * (1f - amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Clamping first keeps a channel from spilling into its neighbour's bits; adding a half rounds
    /// to nearest, so 0.5 gives 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
