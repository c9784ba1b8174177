/*
 * Holds the poses and movements that the other figures build on. The poses come first because
 * static fields are set in the order they are written, and the movements below read them while
 * being made. Blow, Recoil and Breathing turn a pose or two into a full cycle, and the other
 * movements list their keys directly. A pose states only what differs from the one it is based on,
 * so an edit to Mighty or Guard spreads to much of what follows.
 */
namespace Cogshift.Content.Clips;

/// <summary>Movements that any two-legged figure may make: standing, striking, aiming and falling.</summary>
public static class Moves
{
    /// <summary>The moment at which each of the blows lands, in seconds.</summary>
    public const float BlowLands = 0.34f;

    /// <summary>
    /// Where Die begins. Elbows given as one number apply to both arms.
    /// </summary>
    public static readonly Pose Relaxed = new()
    {
        Hips = new(0, 0.002f, 0),
        Hands = new(0.14f, -0.96f, 0.06f),
        Feet = new(0.02f, 0, 0),
        Elbows = new(15),
        Splay = 8,
    };

    /// <summary>
    /// The common rest pose: Stagger, Kick and GetUp end in it, so they can follow one another
    /// without a jump.
    /// </summary>
    public static readonly Pose Mighty = new()
    {
        Hips = new(0, -0.05f, 0),
        Chest = new(-2, 0, 0),
        Head = new(3, 0, 0),
        Hands = new(0.24f, -0.89f, 0.12f),
        Elbows = new(32),
        FootR = new(0.13f, 0, -0.06f),
        FootL = new(0.13f, 0, 0.07f),
        Splay = 14,
    };

    /// <summary>
    /// A boxer's stance with the left foot in front, at 0.22, and the right behind, at -0.2. Blow
    /// starts and ends its cycle here.
    /// </summary>
    public static readonly Pose Guard = new()
    {
        Hips = new(0, -0.12f, 0),
        Pelvis = new(4, 18, 0),
        Chest = new(10, 14, 0),
        Head = new(4, 0, 0),
        Elbows = new(12),
        HandR = new(-0.08f, -0.06f, 0.52f),
        HandL = new(-0.05f, -0.04f, 0.64f),
        FootR = new(0.1f, 0, -0.2f),
        FootL = new(0.08f, 0, 0.22f),
        Splay = 14,
    };

    /// <summary>
    /// Keeps the feet and elbows of Mighty, so sinking from one into the other bends the knees
    /// without sliding the feet.
    /// </summary>
    public static readonly Pose Squat = Mighty with
    {
        Hips = new(0, -0.36f, -0.1f),
        Pelvis = new(20, 0, 0),
        Chest = new(32, 0, 0),
        Head = new(10, 0, 0),
        Hands = new(0.35f, -0.8f, 0.1f),
        Splay = 20,
    };

    /// <summary>
    /// The hips drop 0.47 and the feet go 0.5 forward, which leaves the thighs roughly level for a
    /// seat.
    /// </summary>
    public static readonly Pose Seated = new()
    {
        Hips = new(0, -0.47f, 0),
        Chest = new(-4, 0, 0),
        Feet = new(0.04f, 0, 0.5f),
        Hands = new(-0.05f, -0.68f, 0.5f),
        Elbows = new(20),
        Splay = 8,
    };

    /// <summary>
    /// Tilts the whole body back 88 degrees and lowers it by 0.92 to lie on the ground. Die ends in
    /// it and GetUp starts from it, so a change here keeps the two joined. Arms and legs differ
    /// from side to side so that the body does not lie stiff.
    /// </summary>
    public static readonly Pose OnBack = new()
    {
        Tilt = new(-88, 0, 0),
        Shift = new(0, -0.92f, -0.45f),
        Head = new(6, 30, 0),
        HandR = new(0.85f, 0.35f, -0.1f),
        HandL = new(0.55f, -0.78f, -0.1f),
        FootR = new(0.2f, 0.03f, -0.06f),
        FootL = new(0.08f, 0.2f, -0.08f),
        Toes = new(20, 50),
        Elbows = new(50),
        Splay = 22,
    };

    /// <summary>
    /// Both hands reach forward, the left one further, as if along a barrel. Recoil copies the pose
    /// using "with", so Aim stays the same through the kick.
    /// </summary>
    public static readonly Pose Rifleman = Guard with
    {
        Hips = new(0, -0.07f, 0),
        Pelvis = new(0, 28, 0),
        Chest = new(4, 34, 0),
        Head = new(6, 4, 0),
        HandR = new(-0.14f, -0.2f, 0.62f),
        HandL = new(-0.5f, -0.2f, 0.78f),
        Elbows = new(20, 10),
        Aim = Vector3.Forward,
    };

    /// <summary>
    /// Struck with the left, the hand on the side of the front foot. The chest turns from -8 to 42
    /// degrees to carry it forward.
    /// </summary>
    public static readonly Movement Jab = Blow(
        "Jab",
        Guard with { Chest = new(6, -8, 0), HandL = new(0.1f, -0.12f, 0.36f) },
        Guard with
        {
            Hips = new(0, -0.16f, 0.16f),
            Chest = new(18, 42, 0),
            HandL = new(-0.08f, 0.08f, 1f),
            HandR = new(-0.1f, -0.1f, 0.42f),
        });

    /// <summary>
    /// Struck with the right: the chest swings 90 degrees, from 48 to -42, and the right heel
    /// lifts. Where two numbers are given, the right side comes first, so Toes of (35, 0) bend only
    /// the right foot. The hero's Punch and Throw take poses from this movement by their share.
    /// </summary>
    public static readonly Movement Cross = Blow(
        "Cross",
        Guard with { Hips = new(0, -0.14f, -0.08f), Chest = new(0, 48, 0), HandR = new(0.34f, -0.02f, 0.22f), Elbows = new(45, 10) },
        Guard with
        {
            Hips = new(0, -0.18f, 0.2f),
            Pelvis = new(8, -18, 0),
            Chest = new(22, -42, 0),
            HandR = new(-0.14f, 0.1f, 1f),
            HandL = new(0.15f, -0.45f, 0.2f),
            FootR = new(0.1f, 0.1f, -0.2f),
            Toes = new(35, 0),
            Elbows = new(45, 10),
        });

    /// <summary>
    /// The elbow stays high, at 70 to 80, and the hand comes round from 0.85 out at the side to
    /// -0.4 across the body.
    /// </summary>
    public static readonly Movement Hook = Blow(
        "Hook",
        Guard with { Chest = new(6, 55, -8), HandR = new(0.85f, 0.05f, -0.05f), Elbows = new(70, 10) },
        Guard with
        {
            Hips = new(-0.06f, -0.16f, 0.16f),
            Pelvis = new(4, -24, 0),
            Chest = new(16, -52, 6),
            HandR = new(-0.4f, 0.12f, 0.76f),
            HandL = new(0.2f, -0.5f, 0.1f),
            Elbows = new(80, 10),
        });

    /// <summary>
    /// The force comes from the legs: the hips rise from -0.3 to -0.02 while the hand goes from
    /// -0.75 up to 0.5.
    /// </summary>
    public static readonly Movement Uppercut = Blow(
        "Uppercut",
        Guard with { Hips = new(0.04f, -0.3f, 0), Chest = new(30, 40, 0), HandR = new(0.15f, -0.75f, 0.05f) },
        Guard with
        {
            Hips = new(0, -0.02f, 0.16f),
            Pelvis = new(0, -16, 0),
            Chest = new(-8, -38, 0),
            Head = new(-14, 0, 0),
            HandR = new(-0.12f, 0.5f, 0.66f),
            HandL = new(0.2f, -0.6f, 0),
            FootR = new(0.1f, 0.12f, -0.16f),
            Toes = new(40, 0),
        });

    /// <summary>Both fists brought down from overhead.</summary>
    public static readonly Movement Smash = Blow(
        "Smash",
        Mighty with { Chest = new(-18, 0, 0), Head = new(-10, 0, 0), Hands = new(-0.1f, 0.85f, 0.05f) },
        Squat with { Hips = new(0, -0.36f, 0.1f), Chest = new(48, 0, 0), Hands = new(-0.25f, -0.55f, 0.8f) });

    /// <summary>
    /// Not made by Blow, so BlowLands does not hold for it: the leg is out at 0.28 seconds. It
    /// stays high until 0.38, then comes down.
    /// </summary>
    public static readonly Movement Kick = Movement.Once(
        "Kick",
        (0f, Mighty),
        (
            0.14f,
            Mighty with
            {
                Chest = new(14, 20, 0),
                FootR = new(0.04f, 0.4f, -0.55f),
                Toes = new(80, 0),
                HandR = new(0.3f, -0.6f, 0.5f),
                HandL = new(0.8f, -0.4f, -0.1f),
            }),
        (0.28f, KickOut, Ease.Out),
        (0.38f, KickOut with { FootR = new(-0.04f, 0.95f, 0.86f) }),
        (0.7f, Mighty));

    /// <summary>
    /// A shot every 0.3 seconds, with the kick at its height after 0.075.
    /// </summary>
    public static readonly Movement Shoot = Recoil("Shoot", Rifleman, 0.3f);

    /// <summary>
    /// Thrown back within 0.14 seconds, then the left foot steps from 0.26 in front to 0.3 behind
    /// to catch the fall. The head rolls 12 degrees each way before the figure straightens.
    /// </summary>
    public static readonly Movement Stagger = Movement.Once(
        "Stagger",
        (0f, Mighty),
        (0.14f, Reeling, Ease.Snap),
        (0.5f, Reeling with { Chest = new(-14, -12, 0), FootL = new(0.1f, 0, -0.3f) }),
        (0.9f, Squat with { Head = new(30, 0, 12) }),
        (1.3f, Squat with { Head = new(24, 0, -12) }),
        (1.8f, Mighty));

    /// <summary>
    /// The body reaches the ground at 0.72 seconds, rebounds by 0.1 (Shift goes from -0.92 to
    /// -0.82) and settles at 1.15. The last key repeats OnBack so that the clip ends at rest.
    /// </summary>
    public static readonly Movement Die = Movement.Once(
        "Die",
        (0f, Relaxed),
        (0.16f, Reeling, Ease.Snap),
        (0.42f, Reeling with { Tilt = new(-26, 0, 0), Shift = new(0, -0.08f, -0.24f), Hands = new(0.5f, 0.3f, 0.7f) }, Ease.Linear),
        (0.72f, OnBack with { Hands = new(0.5f, 0.1f, 0.8f), Feet = new(0.1f, 0.1f, 0.3f) }, Ease.In),
        (0.88f, OnBack with { Shift = new(0, -0.82f, -0.45f), Feet = new(0.15f, 0.2f, 0.5f) }, Ease.Out),
        (1.15f, OnBack, Ease.In),
        (1.4f, OnBack));

    /// <summary>
    /// Squat has no Tilt, so the body turns upright during the first 0.35 seconds. The low hips and
    /// the hands behind the back make that key a sitting pose, from which the figure rises.
    /// </summary>
    public static readonly Movement GetUp = Movement.Once(
        "GetUp",
        (0f, OnBack),
        (0.35f, Squat with { Hips = new(0, -0.78f, -0.42f), Chest = new(10, 0, 0), Hands = new(0.3f, -0.8f, -0.4f) }),
        (0.6f, Squat),
        (0.9f, Mighty));

    public static readonly Movement Sit = Breathing("Sit", Seated);

    /// <summary>Walks with someone across its arms.</summary>
    public static Pose Carrying(Pose legs) => legs with { Chest = new(-5, 0, 0), Hands = new(0f, -0.55f, 0.62f), Elbows = new(0) };

    /// <summary>
    /// Clears FootL to bring the standing foot in under the body, while the chest leans back to
    /// balance the raised right leg.
    /// </summary>
    private static Pose KickOut => Mighty with
    {
        Pelvis = new(-24, -14, 0),
        Chest = new(-14, 16, 0),
        FootR = new(-0.04f, 0.8f, 0.95f),
        FootL = default,
        Toes = new(-50, 0),
        HandR = new(0.5f, -0.6f, -0.5f),
        HandL = new(0.3f, -0.1f, 0.7f),
    };

    /// <summary>
    /// The first shock for both Stagger and Die: thrown back with the left foot off the ground.
    /// They share it so that a hit and a death start alike.
    /// </summary>
    private static Pose Reeling => Mighty with
    {
        Hips = new(0, -0.1f, -0.16f),
        Pelvis = new(-10, 0, 0),
        Chest = new(-28, 12, 0),
        Head = new(-36, 0, 0),
        Hands = new(0.6f, -0.2f, 0.6f),
        FootL = new(0.1f, 0.16f, 0.26f),
    };

    /// <summary>Holds a pose, breathing twice and glancing to each side.</summary>
    public static Movement Breathing(
        string name, Pose pose, float length = 4.4f, float glance = 14f) => new(name, length, loop: true, share =>
    {
        // Angles in degrees: two breaths and one sway for each cycle. Both are 0 at share 0 and at
        // share 1, so the loop closes without a jump.
        var (breath, sway) = (Scalar.Sin(720f * share), Scalar.Sin(360f * share));
        var lift = new Vector3(0.015f, 0.012f, 0f) * breath;
        // The hips move between 0 and 0.016 below the pose, never above it, so breathing does not
        // overstretch the legs. Cubing the sway keeps the head near the middle, and the clamp
        // holds it at full glance once sway passes about 0.74. With a glance of 14, a sway of 0.5
        // turns the head 4.4 degrees, and a sway of 1 the full 14.
        return pose with
        {
            Hips = pose.Hips + new Vector3(0.015f * sway, 0.008f * (breath - 1f), 0f),
            Chest = pose.Chest + new Vector3(-1.8f * breath, glance * 0.2f * sway, 0f),
            Head = pose.Head + new Vector3(breath, glance * Math.Clamp(2.5f * sway * sway * sway, -1f, 1f), 0f),
            HandR = pose.HandR + lift,
            HandL = pose.HandL + lift,
        };
    });

    /// <summary>Holds an aim and kicks with each shot.</summary>
    public static Movement Recoil(string name, Pose aim, float interval)
    {
        var kick = new Vector3(0f, 0.04f, -0.1f);
        // Both hands get the same kick, so the distance between them on the weapon stays the same.
        var kicked = aim with { Chest = aim.Chest - new Vector3(4, 0, 0), HandR = aim.HandR + kick, HandL = aim.HandL + kick };
        // The kick takes the first quarter of the interval, and the rest brings the aim back.
        // Cycle closes on the plain aim, ready for the next shot.
        return Movement.Cycle(name, interval, (0f, aim), (interval * 0.25f, kicked, Ease.Snap));
    }

    /// <summary>
    /// Wind-up and follow-through are placed around BlowLands: 0.23, 0.34 and 0.48 seconds. Keys
    /// must stay in rising order, so BlowLands has to lie above 0.11 and below 0.64, where the
    /// follow-through would meet the fixed key at 0.78. The hips push on slightly after the strike
    /// so that the blow does not stop dead. The length of one second makes a share equal to a time,
    /// which the hero's attacks rely on.
    /// </summary>
    private static Movement Blow(string name, Pose windUp, Pose strike) => Movement.Cycle(
        name,
        1f,
        (0f, Guard),
        (BlowLands - 0.11f, windUp),
        (BlowLands, strike, Ease.In),
        (BlowLands + 0.14f, strike with { Hips = strike.Hips + new Vector3(0f, -0.02f, 0.03f) }, Ease.Out),
        (0.78f, Guard with { Hips = new(0, -0.15f, 0) }));
}
