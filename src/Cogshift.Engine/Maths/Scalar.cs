namespace Cogshift.Engine.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>The blend from one value to another, which never leaves the range between them.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Steps toward a target without passing it.</summary>
    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>The blend factor that closes a gap at the same pace whatever the frame rate.</summary>
    public static float Smoothing(float sharpness, float seconds) => 1f - MathF.Exp(-sharpness * seconds);

    public static float Damp(float value, float target, float sharpness, float seconds) =>
        Lerp(value, target, Smoothing(sharpness, seconds));

    /// <summary>The value brought into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>The index brought into [0, count), also from below.</summary>
    public static int WrapIndex(int index, int count) => (index % count + count) % count;

    /// <summary>The shortest signed turn from one heading to another.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180f, 360f) - 180f;

    public static float LerpAngle(float from, float to, float t) => from + Turn(from, to) * Clamp01(t);

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    public static bool Near(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-12f);

    /// <summary>Smooth, repeatable noise from 0 to 1, with about one feature for each unit of distance.</summary>
    public static float Noise(float x, float y = 0f)
    {
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        float across = Ease.Smooth.At(x - left), up = Ease.Smooth.At(y - bottom);
        return Lerp(
            Lerp(Hash(left, bottom), Hash(left + 1, bottom), across),
            Lerp(Hash(left, bottom + 1), Hash(left + 1, bottom + 1), across),
            up);
    }

    /// <summary>A repeatable scramble of two whole numbers, in [0, 1).</summary>
    public static float Hash(int x, int y = 0)
    {
        var bits = (uint)x * 374761393u + (uint)y * 668265263u + 2246822519u;
        bits = (bits ^ bits >> 13) * 1274126177u;
        return ((bits ^ bits >> 16) & 0xFFFFFF) / (float)0x1000000;
    }
}
