/*
 * Defines the enemies' movements as poses over time, mostly by changing a few parts of the shared
 * poses in Moves. Armed, Prowling, Swaggering and Knuckling restyle a pose that is passed in and
 * leave its other parts alone, so they can be laid over a stance. Swapping and FromGuard get the
 * other arm's turn by mirroring a pose while the feet stay as they were, so the figure doesn't
 * change its stance between blows.
 */
namespace Cogshift.Content.Clips;

/// <summary>How the hero's enemies stand and attack.</summary>
public static class EnemyMoves
{
    /// <summary>Bounces on its toes with its fists up.</summary>
    public static readonly Movement Spar = Movement.Cycle(
        "Spar", 0.56f, (0f, Moves.Guard), (0.28f, Moves.Guard with { Hips = new(0, -0.18f, 0.03f), Chest = new(14, 10, 0) }));

    /// <summary>
    /// Armed goes outside, so that its hands replace the relaxed ones; it doesn't touch the feet,
    /// so the wider stance remains.
    /// </summary>
    public static readonly Movement Watch =
        Moves.Breathing("Watch", Armed(Moves.Relaxed with { Feet = new(0.08f, 0, 0) }), glance: 35f);

    /// <summary>
    /// The feet have goals of their own, so lowering the hips by a tenth of a leg bends the knees.
    /// </summary>
    public static readonly Movement Loom =
        Moves.Breathing("Loom", Moves.Mighty with { Hips = new(0, -0.1f, 0), Chest = new(10, 0, 0) }, 3.2f, 24f);

    public static readonly Movement Lurk =
        Moves.Breathing("Lurk", Prowling(Moves.Squat with { Hips = new(0, -0.24f, -0.05f) }), 2f, 30f);

    /// <summary>
    /// Holds the first pose of Kneel. It is read while this class is being initialised, so the
    /// initialisers of PeopleMoves must not depend on the fields here.
    /// </summary>
    public static readonly Movement TakeCover = Moves.Breathing("TakeCover", Armed(PeopleMoves.Kneel.At(0f)), 2.4f);

    /// <summary>
    /// X counts outward on either side, so the right hand's -0.06 lies slightly across the body.
    /// Its goal is 0.995 arm lengths away, which leaves the arm almost straight.
    /// </summary>
    public static readonly Movement Blast = Moves.Recoil("Blast", Moves.Guard with
    {
        Pelvis = new(0, -16, 0),
        Chest = new(4, -30, 0),
        HandR = new(-0.06f, -0.16f, 0.98f),
        HandL = new(0.25f, -0.7f, 0.2f),
        FootR = new(0.12f, 0, 0.22f),
        FootL = new(0.12f, 0, -0.24f),
        Elbows = new(0, 30),
    }, 0.5f);

    /// <summary>
    /// One fist is at 0.97 and the other drawn back to 0.78; they change places every 0.18 s.
    /// </summary>
    public static readonly Movement Barrage = Swapping("Barrage", 0.36f, Moves.Mighty with
    {
        Hips = new(0, -0.16f, 0),
        Chest = new(4, 6, 0),
        HandR = new(-0.04f, -0.38f, 0.78f),
        HandL = new(-0.04f, -0.2f, 0.97f),
        Elbows = new(0),
    });

    /// <summary>A wide swing with each arm in turn.</summary>
    public static readonly Movement Slash = new("Slash", 1.4f, loop: true, share =>
        share < 0.5f ? Moves.Hook.At(share * 1.6f) : FromGuard(Moves.Hook.At((share - 0.5f) * 1.6f), (share - 0.5f) * 2f));

    /// <summary>A slow, heavy blow with both fists.</summary>
    public static readonly Movement Pound = new("Pound", 1.7f, loop: true, Moves.Smash.At);

    /// <summary>
    /// Between 0.65 and 1.5 only the head changes, from -20 to 20 in yaw with slightly more tilt,
    /// so the roar sweeps from side to side.
    /// </summary>
    public static readonly Movement Roar = Movement.Once(
        "Roar", (0f, Moves.Mighty), (0.4f, Moves.Squat), (0.65f, Roaring, Ease.Snap),
        (1.5f, Roaring with { Head = new(-36, 20, 0) }), (2f, Moves.Mighty));

    /// <summary>
    /// Brood borrows these poses at its own pace: ten cycles in 5 s, or 0.5 s each instead of 0.44.
    /// Its blend starts at 2.75 s, is full from 3.15 to 4.5 s and is gone at 5 s, so that the loop
    /// closes on the resting pose.
    /// </summary>
    public static readonly Movement BeatChest = Swapping("BeatChest", 0.44f, Moves.Mighty with
    {
        Chest = new(-8, -8, 0),
        Head = new(-22, 0, 0),
        HandR = new(-0.3f, -0.16f, 0.4f),
        HandL = new(0.3f, -0.05f, 0.6f),
        Elbows = new(65),
        Splay = 24,
    });

    /// <summary>Rests on its knuckles, and now and then rears up to drum on its chest.</summary>
    public static readonly Movement Brood = new("Brood", 5f, loop: true, share => Pose.Lerp(
        Knuckling(Moves.Breathing("Brood", Moves.Mighty).At(share)),
        BeatChest.At(share * 10f % 1f),
        Ease.Smooth.At(Scalar.Fraction(0.55f, 0.63f, share)) * Ease.Smooth.At(Scalar.Fraction(1f, 0.9f, share))));

    /// <summary>
    /// This is worked out on each use. As a static field it would be initialised after Roar, which
    /// needs it.
    /// </summary>
    private static Pose Roaring => Moves.Mighty with
    {
        Hips = new(0, -0.14f, 0.06f),
        Chest = new(-20, 0, 0),
        Head = new(-34, -20, 0),
        Hands = new(0.75f, 0.1f, 0.1f),
        Splay = 22,
    };

    /// <summary>Holds a gun across its chest.</summary>
    public static Pose Armed(Pose pose) => pose with
    {
        HandR = new(-0.16f, -0.62f, 0.34f),
        HandL = new(-0.12f, -0.62f, 0.62f),
        Elbows = new(35, 10),
        Aim = new(-0.75f, -0.1f, 0.65f),
    };

    /// <summary>Hunches, with its claws held wide.</summary>
    public static Pose Prowling(Pose pose) => pose with
    {
        Chest = pose.Chest with { X = 36f },
        Head = pose.Head with { X = -4f },
        Elbows = new(45),
        HandR = pose.HandR with { X = 0.5f },
        HandL = pose.HandL with { X = 0.5f },
    };

    /// <summary>Swaggers with its elbows out and its fists half raised.</summary>
    public static Pose Swaggering(Pose pose) => pose with
    {
        Chest = pose.Chest * new Vector3(1f, 1.6f, 2f) + new Vector3(6f, 0f, 0f),
        Elbows = new(45),
        Splay = 14,
        HandR = pose.HandR * 0.85f + new Vector3(0.14f, 0f, 0.12f),
        HandL = pose.HandL * 0.85f + new Vector3(0.14f, 0f, 0.12f),
    };

    /// <summary>Leans on its fists, which step with the feet.</summary>
    public static Pose Knuckling(Pose pose) => pose with
    {
        Pelvis = pose.Pelvis with { X = 25f },
        Chest = pose.Chest with { X = 46f },
        Head = pose.Head with { X = 0f },
        Elbows = new(50),
        Splay = 20,
        HandR = Knuckle(pose.FootL),
        HandL = Knuckle(pose.FootR),
    };

    /// <summary>
    /// The fist takes half the foot's lift and stride, and ignores its X. A foot at (0, 0.2, 0.4)
    /// puts the fist at (0.08, -0.74, 0.34). Knuckling passes the opposite foot, so hand and foot
    /// step in diagonal pairs.
    /// </summary>
    private static Vector3 Knuckle(Vector3 foot) => new(0.08f, -0.84f + foot.Y * 0.5f, 0.14f + foot.Z * 0.5f);

    /// <summary>Makes a blow with the other hand, starting and ending in the usual guard.</summary>
    private static Pose FromGuard(Pose blow, float share) =>
        Pose.Lerp(
            blow, blow.Mirrored() with { FootR = blow.FootR, FootL = blow.FootL },
            Scalar.Clamp01(5f * MathF.Min(share, 1f - share)));

    /// <summary>
    /// The mirrored pose comes at half the length, which gives both arms equal time. Restoring the
    /// feet keeps them from jumping to and fro with the fists.
    /// </summary>
    private static Movement Swapping(string name, float length, Pose pose) =>
        Movement.Cycle(name, length, (0f, pose), (length / 2f, pose.Mirrored() with { FootR = pose.FootR, FootL = pose.FootL }));
}
