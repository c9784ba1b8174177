namespace Cogshift.Content.Clips;

/// <summary>A way of walking or running. Its feet stay put on the ground when the figure travels at its speed.</summary>
/// <param name="Speed">In leg lengths a second.</param>
/// <param name="Period">The seconds for a step with each foot.</param>
/// <param name="Contact">The share of the period for which a foot is down. Under a half it is a run.</param>
public sealed record Gait(float Speed, float Period, float Contact)
{
    private const float ToeLength = 0.2f;

    /// <summary>How far the chest leans forward.</summary>
    public float Lean { get; init; } = 3f;

    /// <summary>How high a foot is lifted, in leg lengths.</summary>
    public float Lift { get; init; } = 0.13f;

    public float Crouch { get; init; } = 0.06f;

    /// <summary>How far the arms swing each way.</summary>
    public float Swing { get; init; } = 26f;

    /// <summary>From shoulder to wrist, in arm lengths.</summary>
    public float Reach { get; init; } = 0.96f;

    /// <summary>How far the hands are held from the body, in arm lengths.</summary>
    public float Spread { get; init; } = 0.16f;

    /// <summary>How far the body rolls from foot to foot.</summary>
    public float Swagger { get; init; } = 2f;

    private bool IsRun => Contact < 0.5f;

    public static Gait Walk(float speed, float period) => new(speed, period, 0.56f);

    public static Gait Run(float speed, float period) => new(speed, period, Math.Clamp(1.05f / (speed * period), 0.15f, 0.42f))
    {
        Lean = 6f + speed * 1.7f,
        Lift = MathF.Min(0.2f + speed * 0.04f, 0.56f),
        Crouch = 0.09f,
        Swing = 36f + speed * 2.6f,
        Reach = 0.72f,
    };

    public Movement Named(string name) => new(name, Period, loop: true, PoseAt);

    private Pose PoseAt(float phase)
    {
        var (right, left) = (Foot(phase), Foot((phase + 0.5f) % 1f));

        // One when the right foot is furthest forward, and one when the body is over it.
        var stride = Scalar.Sin(360f * (Contact / 2f - phase));
        var weight = Scalar.Cos(360f * (Contact / 2f - phase));
        var bob = (2f * weight * weight - 1f) * (IsRun ? -0.045f : 0.025f);
        return new Pose
        {
            Hips = new(0.006f * Swagger * weight, bob - Crouch, Lean * 0.004f),
            Pelvis = new(Lean * 0.5f, -7f * stride, Swagger * weight),
            Chest = new(Lean - bob * 40f, Swing * 0.28f * stride, -Swagger * weight),
            Head = new(Lean * 0.25f, 2f * stride, 0f),
            HandR = Hand(-stride),
            HandL = Hand(stride),
            FootR = right.Place,
            FootL = left.Place,
            Toes = new(right.Toe, left.Toe),
            Elbows = new(12f),
            Splay = 4f,
        };
    }

    private Vector3 Hand(float forward)
    {
        var angle = Swing * forward + (IsRun ? 24f : 5f);
        return new Vector3(Spread - (IsRun ? 0.14f * forward : 0f), -Scalar.Cos(angle), Scalar.Sin(angle)).Unit * Reach;
    }

    private (Vector3 Place, float Toe) Foot(float phase)
    {
        var travel = Speed * Period * Contact;
        var (front, back, pushOff) = (travel * 0.44f, travel * -0.56f, IsRun ? 48f : 34f);
        if (phase < Contact)
        {
            var share = phase / Contact;
            var roll = pushOff * Ease.In.At(Scalar.Fraction(0.5f, 1f, share));
            var heelStrike = -14f * Scalar.Fraction(0.2f, 0f, share);
            return (new(0f, Scalar.Sin(roll) * ToeLength, float.Lerp(front, back, share)), roll + heelStrike);
        }

        var swing = (phase - Contact) / (1f - Contact);
        var followThrough = (IsRun ? 0.24f : 0.05f) * Scalar.Sin(360f * swing);
        var height = Lift * Scalar.Sin(180f * MathF.Pow(swing, 0.8f)) + Scalar.Sin(pushOff) * ToeLength * (1f - swing);
        var toe = float.Lerp(pushOff, -14f, Ease.Smooth.At(swing)) + (IsRun ? 55f : 0f) * Scalar.Sin(180f * swing) * (1f - swing);
        return (new(0f, height, float.Lerp(front, back, Ease.Smooth.At(1f - swing)) - followThrough), toe);
    }
}
