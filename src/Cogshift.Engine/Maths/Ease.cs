namespace Cogshift.Engine.Maths;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts and ends gently.</summary>
    Smooth,

    In,
    Out,

    /// <summary>Most of the way at once, then settles.</summary>
    Snap,

    /// <summary>Draws back before it goes.</summary>
    WindUp,

    /// <summary>Passes the target and comes back.</summary>
    Overshoot,

    /// <summary>Stays put, then jumps at the very end.</summary>
    Hold,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Swing = 1.70158f;

    public static float At(this Ease ease, float t)
    {
        t = Scalar.Clamp01(t);
        var left = 1f - t;
        return ease switch
        {
            Ease.Smooth => t * t * (3f - 2f * t),
            Ease.In => t * t,
            Ease.Out => 1f - left * left,
            Ease.Snap => 1f - left * left * left * left,
            Ease.WindUp => t * t * ((Swing + 1f) * t - Swing),
            Ease.Overshoot => 1f - left * left * ((Swing + 1f) * left - Swing),
            Ease.Hold => t < 1f ? 0f : 1f,
            _ => t,
        };
    }
}
