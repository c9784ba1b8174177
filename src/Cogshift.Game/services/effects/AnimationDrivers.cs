/*
 * Holds three independent drivers, two for animators and one for a light. The first acts once per
 * enabling, the second on a repeating timer, and the third on each frame.
 */
namespace Cogshift.Game.Services;

/// <summary>Puts an animator into a numbered state when enabled.</summary>
public sealed class GAnimatorScript : Component
{
    public required Animator anim;
    public int state_value;

    protected override void OnEnable() => anim.SetInt("CurrentState", state_value);
}

/// <summary>Makes a dancer change between fast and slow every five seconds.</summary>
public sealed class DanceAnimSpeed : Component
{
    private const float Interval = 5f;

    private bool hold;

    protected override void OnEnable() => Every(Interval, Interval, speedup);

    protected override void OnDisable() => Cancel(nameof(speedup));

    private void speedup()
    {
        hold = !hold;
        // The first change, after five seconds, is to 1.2, and the next, at ten, to 0.45.
        // Disabling stops the timer but keeps hold, so the alternation resumes where it stopped.
        Get<Animator>().SetFloat("multiplier", hold ? 1.2f : 0.45f);
    }
}

/// <summary>Plays a curve on the intensity of its entity's light.</summary>
public sealed class LightAnimation : Component
{
    public required Curve lightIntenseCurve;
    public float lightIntenseAnimTime;
    public float m_DefaultIntensity;
    public bool m_LoopAnimation;
    public bool disableOnAnimEnd;

    private Light lamp = null!;

    protected override void OnStart() => lamp = Get<Light>();

    protected override void OnFrame()
    {
        // Past the curve's end there are three outcomes. Looping shows the default intensity for
        // one frame and restarts the curve at 0, disabling turns the light off, and with neither
        // flag the last sampled intensity stays.
        if (lightIntenseAnimTime <= lightIntenseCurve.End)
        {
            lamp.Intensity = lightIntenseCurve.At(lightIntenseAnimTime);
            lightIntenseAnimTime += Clock.Delta;
        }
        else if (m_LoopAnimation)
        {
            (lamp.Intensity, lightIntenseAnimTime) = (m_DefaultIntensity, 0f);
        }
        else if (disableOnAnimEnd)
        {
            lamp.Enabled = false;
        }
    }
}
