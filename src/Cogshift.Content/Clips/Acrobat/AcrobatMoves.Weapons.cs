namespace Cogshift.Content.Clips;

// Blows, and how each weapon is carried, drawn and used.
internal static partial class AcrobatMoves
{
    private const float BlowSeconds = 0.5f;

    public static Movement Punch1 => Blow("Punch1", Moves.Jab);

    public static Movement Punch2 => Blow("Punch2", Moves.Uppercut);

    public static Movement Kick1 => Moves.Kick.Event(0.28f, Strike);

    public static Movement Kick2 =>
        new Movement("Kick2", 0.7f, loop: false, share => Moves.Kick.At(share).Mirrored() with
        {
            Tilt = new(0, 360f * Ease.Out.At(Scalar.Fraction(0f, 0.45f, share)), 0),
        }).Event(0.3f, Strike);

    /// <summary>Three quick cuts, and then three heavy ones.</summary>
    public static Movement[] Slashes =>
    [
        Slash(
            0.45f, Swung(new(0.6f, 0.5f, 0), new(0.5f, 0.8f, -0.4f), 45),
            Swung(new(-0.5f, -0.4f, 0.7f), new(-0.8f, -0.3f, 0.5f), -45)),
        Slash(0.45f, Swung(new(-0.6f, 0, 0.5f), new(-1, 0.1f, -0.1f), -50), Swung(new(0.8f, 0, 0.5f), new(0.9f, 0, 0.4f), 45)),
        Slash(0.55f, Swung(new(0.3f, -0.3f, -0.2f), Vector3.Forward, 55), Swung(new(-0.15f, 0, 1), Vector3.Forward, -45)),
        Slash(0.6f, Swung(new(0.1f, 0.9f, 0), new(0, 0.6f, -0.8f), 20), Swung(new(-0.3f, -0.5f, 0.8f), new(0, -0.35f, 0.95f), -25)),
        Slash(
            0.6f, Swung(new(0.4f, -0.8f, -0.2f), new(0.6f, -0.6f, 0.5f), 45),
            Swung(new(-0.2f, 0.7f, 0.6f), new(-0.2f, 0.9f, 0.3f), -35)),
        Slash(
            0.7f, Swung(new(0.9f, 0, -0.2f), Vector3.Right, 50),
            Swung(new(0.7f, 0, 0.7f), new(0.7f, 0, 0.7f), -20) with { Tilt = new(0, -360, 0) }),
    ];

    public static Pose WithSword(Pose pose) => pose with { HandR = new(0.35f, -0.6f, 0.45f), Aim = new(0.3f, 0.65f, 0.7f) };

    public static Pose WithBow(Pose pose) => pose with { HandR = new(0.25f, -0.65f, 0.55f), Aim = new(0f, -0.4f, 0.92f) };

    public static Pose WithPistol(Pose pose) => pose with { HandR = new(0.2f, -0.1f, 0.45f), Aim = new(0f, 0.9f, 0.44f) };

    public static Pose AimingRifle(Pose legs, float kick) => legs with
    {
        Chest = new(4 - 4 * kick, 26, 0),
        Head = new(4, 0, 0),
        Elbows = new(35, 10),
        Aim = Vector3.Forward,
        HandR = new(0.1f, -0.2f, 0.66f - 0.1f * kick),
        HandL = new(-0.66f, -0.2f, 0.72f - 0.1f * kick),
    };

    public static Pose AimingPistol(Pose legs, float kick) => legs with
    {
        Chest = new(2, -25, 0),
        Head = default,
        HandR = new(0.1f, 0.14f * kick, 0.98f - 0.12f * kick),
        Aim = new Vector3(0f, 0.4f * kick, 1f).Unit,
    };

    /// <param name="draw">How far the string is pulled back.</param>
    public static Pose AimingBow(Pose legs, float draw) => legs with
    {
        Chest = new(0, -50, 0),
        Head = default,
        HandR = new(0.05f, 0.05f, 1f),
        Aim = Vector3.Forward,
        Elbows = new(0, 80),
        HandL = Vector3.Lerp(new(-0.5f, 0.05f, 0.85f), new(-0.3f, 0.1f, 0.15f), draw),
    };

    /// <summary>The right hand goes to a holster, where it is after the given time, and comes back.</summary>
    public static Movement Reach(float seconds, bool toHip)
    {
        var there = Moves.Mighty with { HandR = toHip ? new(0f, -0.8f, -0.1f) : new(0f, 0.45f, -0.3f), Elbows = new(30) };
        return Movement.Once("Reach", (0f, Moves.Mighty), (seconds, there), (seconds + 0.15f, there));
    }

    private static Movement Blow(string name, Movement blow) =>
        new Movement(name, BlowSeconds, loop: false, share => blow.At(0.1f + share * 0.65f)).Event(0.18f, Strike);

    private static Pose Swung(Vector3 hand, Vector3 blade, float twist) => Moves.Guard with
    {
        Hips = new(0, -0.18f, -twist * 0.003f),
        Pelvis = new(6, twist * 0.4f, 0),
        Chest = new(12, twist, 0),
        HandR = hand,
        HandL = new(0.5f, -0.6f, 0f),
        Aim = blade.Unit,
    };

    private static Movement Slash(float seconds, Pose windUp, Pose cut)
    {
        var across = Pose.Lerp(windUp, cut, 0.5f) with { Aim = (windUp.Aim + cut.Aim + Vector3.Forward).Unit };
        return Movement.Once(
            "Slash",
            (0f, WithSword(Moves.Guard)),
            (seconds * 0.22f, windUp, Ease.Out),
            (seconds * 0.38f, across, Ease.In),
            (seconds * 0.55f, cut, Ease.Out),
            (seconds, WithSword(Moves.Guard) with { Tilt = cut.Tilt })).Event(seconds * 0.38f, Strike);
    }
}
