namespace Cogshift.Content.Clips;

// Climbing and swimming.
internal static partial class AcrobatMoves
{
    private static Pose Hanging => new()
    {
        Shift = new(0, 0, -0.1f),
        Head = new(-22, 0, 0),
        Hands = new(-0.05f, 0.88f, 0.44f),
        Elbows = new(20),
        FootR = new(0.08f, 0.28f, 0.3f),
        FootL = new(0.08f, 0.14f, 0.3f),
        Toes = new(20),
        Splay = 25,
    };

    private static Pose Coiled =>
        Hanging with { Hands = new(0.1f, 0.35f, 0.5f), Feet = new(0.1f, 0.45f, 0.3f), Shift = new(0, 0.2f, -0.1f) };

    public static Movement Hang => Moves.Breathing("Hang", Hanging, 3f, 25f);

    public static Movement Gather => Movement.Once("Gather", (0f, Hanging), (0.16f, Coiled));

    public static Movement Spring => Movement.Once(
        "Spring",
        (0f, Coiled),
        (0.12f, Hanging with { Hands = new(0, 0.97f, 0.2f), Feet = default, Toes = new(60) }),
        (0.4f, Hanging));

    public static Movement LetDown => Movement.Once(
        "LetDown", (0f, Hanging), (0.15f, Hanging with { Head = new(35, 0, 0), Hands = new(0.3f, 0.5f, 0.5f) }), (0.4f, Hanging));

    public static Movement Swing => Movement.Once(
        "Swing",
        (0f, Hanging),
        (0.25f, Hanging with { Tilt = new(16, 0, 0), Shift = new(0, 0, -0.4f), Feet = new(0.05f, 0.2f, -0.4f) }),
        (0.6f, Hanging));

    public static Movement ShimmyRight => Movement.Cycle(
        "Shimmy",
        0.7f,
        (0f, Hanging with { HandR = new(0.4f, 0.8f, 0.42f), FootR = new(0.35f, 0.3f, 0.3f), Head = new(-10, 40, 0) }),
        (0.35f, Hanging with { HandL = new(-0.3f, 0.85f, 0.42f), FootL = new(-0.05f, 0.3f, 0.3f), Head = new(-10, 40, 0) }));

    /// <summary>By the left hand, at the right end of a ledge.</summary>
    public static Movement Dangle =>
        Moves.Breathing(
            "Dangle", Hanging with { HandR = new(0.8f, -0.3f, 0), Head = new(30, 50, 0), FootR = new(0.3f, 0.05f, 0) }, 2f);

    public static Movement Scale
    {
        get
        {
            var reach =
                Hanging with { HandL = new(0.05f, 0.15f, 0.5f), FootR = new(0.08f, 0.05f, 0.3f), FootL = new(0.1f, 0.55f, 0.3f) };
            return Movement.Cycle("Scale", 0.8f, (0f, reach), (0.4f, reach.Mirrored()));
        }
    }

    public static Movement PullUp => Movement.Once(
        "PullUp",
        (0f, Hanging),
        (0.2f, Coiled with { Chest = new(30, 0, 0), Hands = new(0.2f, -0.6f, 0.5f), Shift = default }),
        (0.4f, Moves.Squat with { Hips = new(0, -0.55f, 0), Chest = new(55, 0, 0) }),
        (0.6f, Moves.Squat),
        (0.95f, Moves.Mighty));

    public static Movement Tread => new("Tread", 1.6f, loop: true, share =>
    {
        var (sweep, kick) = (Scalar.Sin(360f * share), Scalar.Cos(360f * share));
        return new Pose
        {
            Chest = new(8, 0, 0),
            Hands = new(0.7f + 0.15f * sweep, -0.3f, 0.4f - 0.3f * sweep),
            Toes = new(45),
            FootR = new(0.1f, 0.2f + 0.15f * kick, 0.15f * sweep),
            FootL = new(0.1f, 0.2f - 0.15f * kick, -0.15f * sweep),
        };
    });

    public static Movement Crawl => new("Crawl", 1.1f, loop: true, share =>
    {
        var (reach, pull, kick) = (Scalar.Cos(360f * share), Scalar.Sin(360f * share), Scalar.Sin(720f * share));
        return new Pose
        {
            Tilt = new(68, 0, 0),
            Shift = new(0, 0.3f, 0),
            Chest = new(0, -18 * reach, 0),
            Head = new(-45, 0, 0),
            Toes = new(70),
            HandR = new Vector3(0.45f, reach, 0.6f * pull).Unit * 0.95f,
            HandL = new Vector3(0.45f, -reach, -0.6f * pull).Unit * 0.95f,
            FootR = new(0, 0.04f, 0.22f * kick),
            FootL = new(0, 0.04f, -0.22f * kick),
        };
    });
}
