namespace Cogshift.Content.Clips;

/// <summary>The movements of the outpost's hero: getting about on foot, and its stunts.</summary>
internal static partial class AcrobatMoves
{
    public const string Strike = "Strike";
    public const string Release = "Release";
    public const string Works = "Works";

    public static readonly Pose Crouched = Moves.Squat with { Hips = new(0, -0.3f, -0.08f), Hands = new(0.3f, -0.6f, 0.45f) };

    public static readonly Pose OnFront = new()
    {
        Tilt = new(88, 0, 0),
        Shift = new(0, -0.9f, 0),
        Head = new(-20, 30, 0),
        Hands = new(0.5f, 0.2f, 0.2f),
        Elbows = new(60),
        Toes = new(60),
    };

    private static readonly Pose Tucked = new()
    {
        Chest = new(50, 0, 0),
        Head = new(70, 0, 0),
        Hands = new(0.1f, -0.5f, 0.5f),
        Feet = new(0.05f, 0.62f, 0.1f),
        Toes = new(50),
    };

    public static readonly Movement Sneak = (Gait.Walk(1.8f / Hero.Physique.Leg, 0.9f) with
    {
        Crouch = 0.3f,
        Lean = 28f,
        Swing = 14f,
        Reach = 0.75f,
        Spread = 0.3f,
    }).Named("Sneak");

    public static readonly Movement Balance = HeroMoves.Walk.Varied("Balance", ArmsOut);

    public static readonly Movement Vault = Movement.Once(
        "Vault",
        (0f, Moves.Squat),
        (
            0.3f,
            Tucked with
            {
                Chest = new(25, 0, 0),
                Head = default,
                Tilt = new(0, 0, 40),
                HandL = new(0.3f, -0.9f, 0.3f),
                HandR = new(0.9f, 0.3f, 0),
            }),
        (0.9f, HeroMoves.Fall.At(0f)));

    public static readonly Movement Roll = Movement.Once(
        "Roll",
        (0f, Moves.Squat),
        (0.15f, Tucked with { Tilt = new(80, 0, 0), Shift = new(0, -0.35f, 0) }, Ease.Linear),
        (0.5f, Tucked with { Tilt = new(330, 0, 0), Shift = new(0, -0.5f, 0) }, Ease.Linear));

    public static readonly Movement RollOut = Movement.Once("RollOut", (0f, Moves.Squat), (0.22f, Moves.Mighty));

    public static readonly Movement BackFlip = Movement.Once(
        "BackFlip",
        (0f, Moves.Squat),
        (0.28f, Tucked with { Tilt = new(-180, 0, 0), Shift = new(0, 0.55f, 0) }, Ease.Linear),
        (0.56f, Moves.Squat with { Tilt = new(-360, 0, 0) }, Ease.Linear),
        (0.7f, Moves.Mighty with { Tilt = new(-360, 0, 0) }));

    public static readonly Movement DodgeRight = Movement.Once(
        "DodgeRight",
        (0f, Moves.Squat),
        (0.24f, Tucked with { Tilt = new(0, 0, -180), Shift = new(0, 0.15f, 0), Hands = new(0.2f, 0.9f, 0) }, Ease.Linear),
        (0.48f, Moves.Squat with { Tilt = new(0, 0, -360) }, Ease.Linear),
        (0.6f, Moves.Mighty with { Tilt = new(0, 0, -360) }));

    /// <summary>With the wall on its right.</summary>
    public static readonly Movement WallRun =
        HeroMoves.Run.Varied("WallRun", pose => pose with
        {
            Tilt = new(0, 0, 32),
            Shift = new(-0.2f, 0, 0),
            HandR = new(0.9f, 0.1f, 0.1f),
        });

    public static readonly Movement RunUp =
        HeroMoves.Sprint.Varied("RunUp", pose => pose with { Tilt = new(-42, 0, 0), Shift = new(0, 0, -0.3f) });

    public static readonly Movement GetUpFromFront = Movement.Once(
        "GetUpFromFront",
        (0f, OnFront),
        (
            0.35f,
            Moves.Squat with
            {
                Hips = new(0, -0.62f, -0.2f),
                Pelvis = new(50, 0, 0),
                Chest = new(75, 0, 0),
                Hands = new(0.1f, -0.9f, 0.3f),
            }),
        (0.65f, Moves.Squat),
        (0.95f, Moves.Mighty));

    public static readonly Movement PullLever = Movement.Once(
        "PullLever",
        (0f, Moves.Mighty),
        (0.3f, Moves.Mighty with { Chest = new(4, -15, 0), HandR = new(-0.2f, 0.4f, 0.85f) }),
        (0.65f, Moves.Squat with { HandR = new(-0.1f, -0.6f, 0.5f) }, Ease.In),
        (1f, Moves.Mighty)).Event(0.5f, Works);

    public static readonly Movement PushButton = Movement.Once(
        "PushButton",
        (0f, Moves.Mighty),
        (0.22f, Moves.Mighty with { Chest = new(0, 20, 0), HandR = new(0.1f, -0.2f, 0.4f) }),
        (0.4f, Moves.Mighty with { Chest = new(14, -25, 0), HandR = new(-0.25f, -0.25f, 0.95f) }, Ease.In),
        (0.8f, Moves.Mighty)).Event(0.4f, Works);

    public static readonly Movement Throw = new Movement("Throw", 0.8f, loop: false, HeroMoves.Throw.At).Event(0.38f, Release);

    public static Pose ArmsOut(Pose pose) => pose with { Hands = new(0.97f, -0.1f, 0.05f), Head = new(20, 0, 0) };

    public static Movement Mirrored(this Movement movement, string name) => movement.Varied(name, pose => pose.Mirrored());

    /// <summary>A stride that goes off to one side, or backwards, while the chest keeps facing the front.</summary>
    public static Movement Towards(this Movement stride, float heading) => new(stride.Name, stride.Length, loop: true, share =>
    {
        var isBackwards = Scalar.Cos(heading) < -0.1f;
        var turn = Scalar.Turn(isBackwards ? 180f : 0f, heading);
        var pose = stride.At(isBackwards ? (1f - share) % 1f : share);
        var upright = MathF.Max(Scalar.Cos(heading), 0.3f);
        return pose with
        {
            Pelvis = pose.Pelvis + new Vector3(0f, turn * 0.6f, 0f),
            Chest = pose.Chest with { X = pose.Chest.X * upright, Y = pose.Chest.Y + turn * 0.15f },
            FootR = Quaternion.FromEuler(0f, turn, 0f) * pose.FootR,
            FootL = Quaternion.FromEuler(0f, -turn, 0f) * pose.FootL,
        };
    });
}
