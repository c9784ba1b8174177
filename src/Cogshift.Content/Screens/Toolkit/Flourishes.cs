namespace Cogshift.Content.Screens;

/// <summary>A small motion of an element, which runs in real time: through a pause, and beneath an ad.</summary>
public abstract class Flourish : Component
{
    private float shownAt;

    protected override bool RunsWhilePaused => true;

    protected override void OnEnable()
    {
        shownAt = Clock.RealTime;
        Show(0f);
    }

    protected override void OnFrame() => Show(Clock.RealTime - shownAt);

    /// <param name="seconds">Since the element was shown.</param>
    protected abstract void Show(float seconds);
}

/// <summary>Fades its element in, from another size or from an offset, each time it is shown.</summary>
public sealed class Entrance : Flourish
{
    private const float Seconds = 0.25f;

    private Vector3 displacement;
    private float shownProgress = -1f;

    public Vector2 From { get; init; }

    public float Scale { get; init; }

    public float Delay { get; init; }

    protected override void Show(float seconds)
    {
        var progress = Scalar.Clamp01((seconds - Delay) / Seconds);
        if (progress == shownProgress)
        {
            return;
        }

        shownProgress = progress;
        Entity.Rect.Alpha = Ease.Snap.At(progress);
        Transform.LocalScale = new Vector3(float.Lerp(Scale, 1f, Ease.Overshoot.At(progress)));
        var next = new Vector3(From, 0f) * (1f - Ease.Snap.At(progress));
        Transform.LocalPosition += next - displacement;
        displacement = next;
    }
}

/// <summary>Swells and shrinks its element.</summary>
public sealed class Throb : Flourish
{
    private const float BeatsPerSecond = 1.1f;

    public float Amount { get; init; }

    protected override void Show(float seconds) =>
        Transform.LocalScale = new Vector3(1f + Amount * Scalar.Sin(seconds * BeatsPerSecond * 360f));
}

/// <summary>Turns its element clockwise.</summary>
public sealed class Spinner : Flourish
{
    public float DegreesPerSecond { get; init; } = 180f;

    protected override void Show(float seconds) => Transform.LocalEuler = new Vector3(0f, 0f, -seconds * DegreesPerSecond);
}
