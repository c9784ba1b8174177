namespace Cogshift.Game.Player;

/// <summary>Shakes its entity by an amount of trauma that fades within a second, on top of whatever else moves it.</summary>
public sealed class StressReceiver : Component, ICameraShake
{
    private const float Frequency = 25f;
    private const float StressInterval = 0.2f;

    public static StressReceiver Instance = null!;

    public float TraumaExponent = 1f;
    public Vector3 MaximumTranslationShake = new(0.75f);
    public Vector3 MaximumAngularShake = new(5f);
    public bool IsAvailable = true;

    public float Trauma { get; private set; }

    public Vector3 PositionOffset { get; private set; }

    public Vector3 AngleOffset { get; private set; }

    /// <summary>Adds stress, unless some was added a moment ago.</summary>
    public void ShakeCamera(float Stress)
    {
        if (IsAvailable)
        {
            ShakeCameraa(Stress);
            IsAvailable = false;
            After(StressInterval, delay);
        }
    }

    public void ShakeCameraa(float Stress) => Trauma = Scalar.Clamp01(Trauma + Stress);

    protected override void OnCreate() => Instance = this;

    // A scene may have several, and the one on the camera that was switched on last is the one that is seen.
    protected override void OnEnable() => Instance = this;

    protected override void OnFrame()
    {
        var shake = MathF.Pow(Trauma, TraumaExponent);
        if (shake > 0f)
        {
            Displace(MaximumTranslationShake * Noise(0) * shake, MaximumAngularShake * Noise(3) * shake);
            Trauma = Scalar.Clamp01(Trauma - Clock.Delta);
        }
        else if (PositionOffset != Vector3.Zero || AngleOffset != Vector3.Zero)
        {
            Displace(Vector3.Zero, Vector3.Zero);
        }
    }

    private static Vector3 Noise(int firstChannel)
    {
        var t = Clock.Time * Frequency;
        var noise = new Vector3(Scalar.Noise(firstChannel, t), Scalar.Noise(firstChannel + 1, t), Scalar.Noise(firstChannel + 2, t));
        return noise * 2f - Vector3.One;
    }

    private void Displace(Vector3 position, Vector3 angles)
    {
        Transform.LocalPosition += position - PositionOffset;
        Transform.LocalEuler += angles - AngleOffset;
        (PositionOffset, AngleOffset) = (position, angles);
    }

    private void delay() => IsAvailable = true;
}
