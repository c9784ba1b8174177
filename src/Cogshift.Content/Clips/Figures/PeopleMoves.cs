/*
 * Builds the looping and one-shot movements of townspeople from a handful of key poses. Poses
 * start from a base in Moves or from a fresh Pose, and a with-expression changes just the limbs
 * that matter. A held pose goes to Moves.Breathing, a loop between two poses to Sway or Swap, and
 * anything with its own timing straight to Movement.Cycle or Movement.Once. The shared base poses
 * are properties, so fields may use them wherever they stand, but a field that reads another field
 * has to come after it.
 */
namespace Cogshift.Content.Clips;

/// <summary>What people do about town.</summary>
public static class PeopleMoves
{
    public static readonly Movement Idle = Moves.Breathing("Idle", Moves.Relaxed, glance: 28f);

    public static readonly Movement Wave =
        Sway("Wave", 0.6f, Greeting, Greeting with { HandR = new(0.72f, 0.5f, 0.15f), Head = new(-4, 0, -4) });

    /// <summary>
    /// Crouch, leap, fall. Hips lowers the body over planted feet at 0, while Shift at 0.3 lifts
    /// the whole figure, feet included, by 0.26 leg lengths. The last key is at 0.55, which leaves
    /// 0.15 to drop back into the crouch.
    /// </summary>
    public static readonly Movement Cheer = Movement.Cycle(
        "Cheer",
        0.7f,
        (0f, Moves.Relaxed with { Hips = new(0, -0.16f, 0), Chest = new(8, 0, 0), Hands = new(0.3f, 0.3f, 0.35f) }),
        (
            0.3f,
            Moves.Relaxed with { Shift = new(0, 0.26f, 0), Head = new(-18, 0, 0), Hands = new(0.38f, 0.9f, 0.1f), Toes = new(40) },
            Ease.Out),
        (0.55f, Moves.Relaxed with { Hands = new(0.36f, 0.75f, 0.2f) }, Ease.In));

    /// <summary>
    /// Uneven gaps between the keys keep the gestures from looking mechanical. A key that sets one
    /// hand leaves the other as Relaxed has it. The last key is at 2.3, so the way back to the
    /// first takes 0.9.
    /// </summary>
    public static readonly Movement Talk = Movement.Cycle(
        "Talk",
        3.2f,
        (0f, Moves.Relaxed with { HandR = new(0.05f, -0.55f, 0.5f) }),
        (0.45f, Moves.Relaxed with { Head = new(10, 0, 0), Chest = new(5, -8, 0), HandR = new(0.3f, -0.3f, 0.62f) }),
        (0.9f, Moves.Relaxed with { Head = new(-4, 8, 0), HandR = new(0f, -0.5f, 0.5f) }),
        (
            1.6f,
            Moves.Relaxed with
            {
                Head = new(-6, 0, 12),
                Chest = new(-5, 0, 0),
                Hands = new(0.45f, -0.4f, 0.4f),
                Elbows = new(-15),
            }),
        (2.3f, Moves.Relaxed with { Head = new(12, -10, 0), HandL = new(0.1f, -0.4f, 0.6f) }));

    /// <summary>
    /// The right wrist is only about 0.34 arm lengths from the shoulder, which folds the arm up to
    /// the head. Aim has to be set here, because at zero the fist would follow the forearm.
    /// </summary>
    public static readonly Movement Phone = Moves.Breathing("Phone", Moves.Relaxed with
    {
        Hips = new(-0.04f, -0.02f, 0),
        Head = new(4, 0, -10),
        HandR = new(-0.1f, 0.26f, 0.2f),
        HandL = new(0.05f, -0.76f, 0),
        Elbows = new(15, 70),
        Aim = new(-0.1f, 0.9f, -0.4f),
    });

    /// <summary>
    /// The right hand goes from high outside to low across the body, almost opposite directions.
    /// Pose.Lerp therefore swings it through the front: the opposition is about 0.83, which adds
    /// about 0.41 of forward halfway.
    /// </summary>
    public static readonly Movement Disco = Sway(
        "Disco",
        0.9f,
        Groove with { Hips = new(0.1f, -0.06f, 0), Chest = new(-6, 10, 10), Head = new(-18, 25, 0), HandR = new(0.55f, 0.8f, 0.15f) },
        Groove with
        {
            Hips = new(-0.1f, -0.2f, 0),
            Chest = new(18, -24, -8),
            Head = new(18, -20, 0),
            HandR = new(-0.6f, -0.65f, 0.4f),
        });

    /// <summary>
    /// Angles count from the upright figure, not from the joint below, so a pelvis at 34 and a
    /// chest at -28 make a twist of 62 degrees. The mirrored half turns it the other way.
    /// </summary>
    public static readonly Movement Twist = Swap("Twist", 0.7f, Groove with
    {
        Hips = new(0.07f, -0.24f, 0),
        Pelvis = new(10, 34, 0),
        Chest = new(14, -28, 0),
        Head = new(0, 0, 8),
        HandR = new(-0.2f, -0.3f, 0.62f),
        HandL = new(0.5f, -0.45f, 0.1f),
        Elbows = new(50),
    });

    /// <summary>
    /// FootL is reset to cancel the wide stance from Groove, so one foot stands at rest while the
    /// other is lifted. Swap then exchanges them.
    /// </summary>
    public static readonly Movement Jig = Swap("Jig", 0.8f, Groove with
    {
        Hips = new(-0.08f, -0.06f, 0),
        Chest = new(-4, 12, 10),
        Head = new(-8, 0, 14),
        HandR = new(-0.1f, 0.92f, 0.1f),
        HandL = new(0.7f, 0.6f, 0.1f),
        FootR = new(0.1f, 0.5f, 0.36f),
        FootL = default,
    });

    /// <summary>
    /// Only yaw and roll change sign between the two poses, the chest going from (38, -4, -2) to
    /// (38, 4, 2). The crouch holds still while the body shakes, with a change every 0.08. Scared
    /// reads this field while it is initialised, so it must stay above it.
    /// </summary>
    public static readonly Movement Cower =
        Sway("Cower", 0.16f, Cowering, Cowering with { Chest = new(38, 4, 2), Head = new(34, -7, 0) });

    /// <summary>Leaps out of its skin, and then ducks and trembles.</summary>
    public static readonly Movement Scared = Movement.Once(
        "Scared",
        [
            (0f, Moves.Relaxed),
            (0.2f, Startled, Ease.Out),
            (0.48f, Cowering, Ease.In),
            .. Enumerable.Range(1, 12).Select(i => new Key<Pose>(0.48f + 0.09f * i, Cower.At(i % 2 * 0.5f))),
            (1.95f, Moves.Relaxed),
        ]);

    public static readonly Movement HandsUp =
        Moves.Breathing("HandsUp", Moves.Relaxed with { Hands = new(0.5f, 0.6f, 0.15f) }, length: 1.6f);

    public static readonly Movement Point = Moves.Breathing("Point", Moves.Relaxed with
    {
        Chest = new(-4, -16, 0),
        Head = new(-10, 0, 0),
        HandR = new(0f, 0.35f, 0.93f),
        HandL = new(-0.3f, 0.1f, 0.35f),
    }, length: 2f, glance: 6f);

    /// <summary>Astride a motorbike, with its hips where they are at rest.</summary>
    public static readonly Movement Ride = Moves.Breathing("Ride", new Pose
    {
        Pelvis = new(14, 0, 0),
        Chest = new(26, 0, 0),
        Hands = new(0.15f, -0.4f, 0.85f),
        Feet = new(0.2f, 0.36f, 0.14f),
        Splay = 20,
        Elbows = new(30),
    }, glance: 6f);

    /// <summary>Seated with its arms in the air.</summary>
    public static readonly Movement Thrilled = Swap("Thrilled", 0.9f, Moves.Seated with
    {
        Chest = new(-6, 0, 7),
        Head = new(-12, 0, 8),
        HandR = new(0.1f, 0.95f, 0.15f),
        HandL = new(0.6f, 0.75f, 0.15f),
    });

    /// <summary>
    /// Mostly the left foot moves, drawn up from 0.28 to 0.5 leg lengths, while chest and head roll
    /// slowly against the ground.
    /// </summary>
    public static readonly Movement LieHurt = Sway("LieHurt", 2.2f, Hurting, Hurting with
    {
        Tilt = new(-88, 0, 0),
        Chest = new(14, -16, 0),
        Head = new(30, -30, 0),
        FootL = new(0.06f, 0.5f, 0f),
    });

    /// <summary>Slack across someone's arms, with its hips where they are at rest.</summary>
    public static readonly Movement Carried = Moves.Breathing("Carried", new Pose
    {
        Tilt = new(-62, 0, 0),
        Chest = new(4, 0, 0),
        Head = new(-22, 20, 0),
        HandR = new(0.2f, -0.4f, -0.85f),
        HandL = new(-0.3f, -0.6f, 0.3f),
        Feet = new(0, 0.24f, 0.22f),
        Toes = new(30),
    }, glance: 3f);

    /// <summary>
    /// The hips sink 0.46 leg lengths between a right foot set back by 0.5 and a left one set
    /// forward by 0.36. Only the right toes point down, as that shin lies along the ground.
    /// </summary>
    public static readonly Movement Kneel = Moves.Breathing("Kneel", new Pose
    {
        Hips = new(0, -0.46f, -0.05f),
        Chest = new(18, 0, 0),
        Head = new(14, 0, 0),
        Hands = new(-0.05f, -0.5f, 0.66f),
        FootR = new(0.03f, 0.1f, -0.5f),
        FootL = new(0.05f, 0, 0.36f),
        Toes = new(70, 0),
    }, length: 2.4f);

    private static Pose Greeting =>
        Moves.Relaxed with { Chest = new(0, 0, 5), Head = new(-4, 0, 6), HandR = new(0.22f, 0.78f, 0.2f), Elbows = new(50, 15) };

    /// <summary>
    /// Leaves HandR as Relaxed has it, since each dance places that hand itself. The left hand is
    /// closer than a full arm length, and its elbow at 75 makes it rest on the hip.
    /// </summary>
    private static Pose Groove =>
        Moves.Relaxed with { HandL = new(0.05f, -0.72f, 0), Elbows = new(20, 75), Feet = new(0.14f, 0, 0), Splay = 18 };

    private static Pose Startled => Moves.Relaxed with
    {
        Shift = new(0, 0.5f, -0.1f),
        Chest = new(-16, 0, 0),
        Head = new(-14, 0, 0),
        Hands = new(0.65f, 0.7f, 0.1f),
        Feet = new(0.3f, 0.3f, 0.2f),
        Splay = 30,
    };

    /// <summary>
    /// Negative X brings both hands inward in front of the face, and the negative Splay turns the
    /// knees in.
    /// </summary>
    private static Pose Cowering => Moves.Squat with
    {
        Hips = new(0, -0.48f, -0.12f),
        Chest = new(38, -4, -2),
        Head = new(34, 7, 0),
        Hands = new(-0.15f, 0.26f, 0.52f),
        Elbows = new(10),
        Splay = -6,
    };

    private static Pose Hurting => Moves.OnBack with
    {
        Head = new(10, 25, 0),
        HandR = new(-0.3f, -0.62f, 0.28f),
        HandL = new(0.45f, -0.8f, -0.1f),
        FootL = new(0.06f, 0.28f, -0.04f),
        Elbows = new(70),
    };

    /// <summary>
    /// Puts the second pose at half the length, so both ways take equally long: Disco at 0.9 turns
    /// round at 0.45.
    /// </summary>
    private static Movement Sway(string name, float length, Pose one, Pose other) =>
        Movement.Cycle(name, length, (0f, one), (length / 2f, other));

    /// <summary>
    /// Suits lopsided poses, as a symmetric one would barely move. Mirrored drops Aim, so a pose
    /// that has one would lose it in the second half.
    /// </summary>
    private static Movement Swap(string name, float length, Pose pose) => Sway(name, length, pose, pose.Mirrored());
}
