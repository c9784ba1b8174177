/*
 * Describes how the hero stands, walks, jumps, lands and flies, with a few poses for show. Strides
 * come from Gait, steady stances from Moves.Breathing, flight from Floating, and the rest from key
 * poses. Movements meant to follow one another share a pose at the join: Jump and JumpMove end in
 * Airborne, where Fall begins. The private poses at the end also serve the attacks in the other
 * half of the class. Fields are set in the order they are written, so JumpMove must stay below
 * Run.
 */
namespace Cogshift.Content.Clips;

/// <summary>How the hero gets about, and how it shows off.</summary>
public static partial class HeroMoves
{
    /// <summary>
    /// The gaits below are built from these speeds, so changing one also changes the stride. With
    /// their periods, a cycle covers about 1.8 metres walking, 4 running and 5.3 sprinting.
    /// </summary>
    public const float WalkSpeed = 2.2f;
    public const float RunSpeed = 6.5f;
    public const float SprintSpeed = 11f;

    /// <summary>
    /// Degrees the body leans forward in flight. Fly tilts by it and ShootProne turns the hands
    /// back by it, so both stay in step when it changes.
    /// </summary>
    private const float FlightLean = 38f;

    public static readonly Movement Idle = Moves.Breathing("Idle", Moves.Mighty);

    /// <summary>
    /// Dividing by the leg turns metres a second into leg lengths a second. The "with" has to come
    /// before Named, as it changes the gait, and Named makes a movement of it.
    /// </summary>
    public static readonly Movement Walk =
        (Gait.Walk(WalkSpeed / Hero.Physique.Leg, 0.82f) with { Spread = 0.24f, Reach = 0.92f, Swagger = 3f, Crouch = 0.08f })
            .Named("Walk");

    public static readonly Movement Run = (Gait.Run(RunSpeed / Hero.Physique.Leg, 0.62f) with { Spread = 0.24f }).Named("Run");

    public static readonly Movement Sprint = (Gait.Run(SprintSpeed / Hero.Physique.Leg, 0.48f) with { Lean = 26f }).Named("Sprint");

    /// <summary>
    /// Ends in Airborne, the first key of Fall, so a long drop can go on from here without a jump
    /// in the pose.
    /// </summary>
    public static readonly Movement Jump = Movement.Once(
        "Jump",
        (0f, Moves.Squat with { Hips = new(0, -0.2f, 0) }),
        (
            0.14f, new Pose { Chest = new(-8, 0, 0), Hands = new(0.4f, 0.3f, 0.6f), Feet = new(0.04f, 0, -0.1f), Toes = new(55) },
            Ease.Out),
        (0.42f, Airborne with { Chest = new(14, 0, 0), FootR = new(0.1f, 0.42f, 0), FootL = new(0.1f, 0.52f, 0.2f) }),
        (0.8f, Airborne));

    /// <summary>
    /// Starts from a pose 15 percent into the run cycle, so the leap grows out of the stride
    /// instead of a standing crouch.
    /// </summary>
    public static readonly Movement JumpMove = Movement.Once(
        "JumpMove", (0f, Run.At(0.15f)), (0.22f, Leaping, Ease.Out), (0.48f, Leaping with { FootL = new(0, 0.42f, 0.6f) }),
        (0.85f, Airborne));

    /// <summary>
    /// Mirroring trades the legs, so they pedal slowly through the 0.9 seconds. The hands are set
    /// again after the mirroring to make the arms move too.
    /// </summary>
    public static readonly Movement Fall =
        Movement.Cycle("Fall", 0.9f, (0f, Airborne), (0.45f, Airborne.Mirrored() with { Hands = new(0.86f, -0.2f, 0.15f) }));

    public static readonly Movement Land =
        Movement.Once("Land", (0f, Moves.Mighty), (0.08f, Moves.Squat, Ease.Out), (0.36f, Moves.Mighty));

    /// <summary>
    /// The effect event comes at 0.05 seconds, just before the fist is down at 0.07. The second
    /// FistDown key only lifts the head, which holds the landing for 0.38 seconds.
    /// </summary>
    public static readonly Movement HardLand = Movement.Once(
        "HardLand", (0f, Moves.Squat), (0.07f, FistDown, Ease.Out), (0.45f, FistDown with { Head = new(0, 0, 0) }),
        (0.8f, Moves.Mighty))
        .Event(0.05f, "GetJumpEffect");

    public static readonly Movement Hover = Floating("Hover", Hovering);

    public static readonly Movement Fly = Floating("Fly", Hovering with
    {
        Tilt = new(FlightLean, 0, 0),
        Chest = new(-10, 0, 0),
        Head = new(-30, 0, 0),
        HandR = new(0.05f, 0.7f, 0.7f),
        HandL = new(0.3f, -0.9f, -0.1f),
    });

    public static readonly Movement FlyUp = Floating("FlyUp", Hovering with
    {
        Tilt = new(4, 0, 0),
        Chest = new(-8, -10, 6),
        Head = new(-30, 0, 0),
        HandR = new(0.12f, 0.97f, 0.2f),
        HandL = new(0.25f, -0.8f, 0),
    });

    public static readonly Movement FlyDown = Floating("FlyDown", Airborne with { Tilt = new(-6, 0, 0), Head = new(28, 0, 0) });

    /// <summary>Rides the plane like a surfboard.</summary>
    public static readonly Movement Surf = Moves.Breathing("Surf", new Pose
    {
        Shift = new(0, 0.47f, 0),
        Hips = new(0, -0.26f, 0),
        Pelvis = new(12, 34, 0),
        Chest = new(22, 26, 0),
        Head = new(4, 0, 0),
        HandR = new(0.62f, -0.55f, -0.42f),
        HandL = new(0.45f, -0.42f, 0.66f),
        FootR = new(0.02f, 0, -0.36f),
        FootL = new(0, 0, 0.36f),
        Splay = 16,
    }, length: 2.2f, glance: 4f);

    /// <summary>
    /// Jumps between 0.25 and 0.85 seconds, landing with the hips 0.24 lower to take the weight,
    /// then flexes to each side. Cycle repeats the first key at 2.6, which leaves 0.45 seconds to
    /// return to Mighty.
    /// </summary>
    public static readonly Movement Victory = Movement.Cycle(
        "Victory",
        2.6f,
        (0f, Moves.Mighty),
        (0.25f, Moves.Squat),
        (0.55f, FistUp with { Shift = new(0, 0.6f, 0), FootL = new(0.05f, 0.45f, 0.1f), Toes = new(50) }, Ease.Out),
        (0.85f, FistUp with { Hips = new(0, -0.24f, 0) }, Ease.In),
        (1.1f, FistUp),
        (1.45f, Flexing, Ease.Overshoot),
        (1.8f, Flexing with { Chest = new(-8, -18, 0), Head = new(-4, -35, 0) }),
        (2.15f, Flexing with { Chest = new(-8, 18, 0), Head = new(-4, 35, 0) }));

    /// <summary>The stance for the menu and for cards.</summary>
    public static readonly Movement Showcase = Moves.Breathing("Showcase", Moves.Mighty with
    {
        Hips = new(0.03f, -0.07f, 0),
        Pelvis = new(0, 10, 2),
        Chest = new(-4, 12, -2),
        Head = new(2, -4, 0),
        Elbows = new(5, 48),
        HandR = new(0.36f, 0.14f, 0.36f),
        HandL = new(0.26f, -0.82f, 0.06f),
        FootR = new(0.17f, 0, -0.1f),
        FootL = new(0.19f, 0, 0.14f),
        Splay = 18,
    }, glance: 9f);

    /// <summary>
    /// Jump, JumpMove, Fall and FlyDown use this pose, so a change here keeps their joins intact
    /// but alters all four.
    /// </summary>
    private static Pose Airborne => new()
    {
        Chest = new(6, 0, 0),
        Head = new(12, 0, 0),
        Hands = new(0.66f, -0.52f, 0.2f),
        Elbows = new(15),
        FootR = new(0.1f, 0.08f, -0.14f),
        FootL = new(0.1f, 0.26f, 0.14f),
        Toes = new(35, 25),
        Splay = 10,
    };

    /// <summary>
    /// A split stride with the right leg behind at -0.7 and the left in front at 0.36. The arms go
    /// the opposite way, right in front, as in running.
    /// </summary>
    private static Pose Leaping => new()
    {
        Pelvis = new(8, 10, 0),
        Chest = new(12, -18, 0),
        HandR = new(0.1f, 0.2f, 0.7f),
        HandL = new(0.4f, -0.5f, -0.65f),
        FootR = new(0, 0.36f, -0.7f),
        FootL = new(0, 0.58f, 0.36f),
        Toes = new(85, 20),
    };

    /// <summary>
    /// Sets no Shift, as Floating needs. Overhead and Bursting start from it as well, and both
    /// clear its Tilt.
    /// </summary>
    private static Pose Hovering => new()
    {
        Tilt = new(10, 0, 0),
        Head = new(-6, 0, 0),
        Hands = new(0.42f, -0.78f, 0.12f),
        Elbows = new(35),
        FootR = new(0.02f, 0.03f, -0.12f),
        FootL = new(0.03f, 0.26f, -0.1f),
        Toes = new(55, 65),
        Splay = 6,
    };

    /// <summary>
    /// The right fist is down while the left foot carries the weight. HardLand and Slam both land
    /// in it, and Slam adds a Tilt of 360.
    /// </summary>
    private static Pose FistDown => new()
    {
        Hips = new(0, -0.6f, -0.05f),
        Pelvis = new(30, 0, 0),
        Chest = new(58, -18, 0),
        Head = new(40, 0, 0),
        HandR = new(-0.15f, -0.97f, 0.15f),
        HandL = new(0.75f, 0.1f, -0.55f),
        FootR = new(0.14f, 0.12f, -0.5f),
        FootL = new(0.2f, 0, 0.26f),
        Toes = new(60, 0),
        Splay = 16,
    };

    /// <summary>
    /// The raised right fist of Victory. It keeps the feet of Mighty, so only the jump key has to
    /// move one.
    /// </summary>
    private static Pose FistUp => Moves.Mighty with
    {
        Chest = new(-8, -12, 8),
        Head = new(-18, 0, 0),
        HandR = new(0.2f, 0.96f, 0.12f),
        HandL = new(0.25f, -0.62f, 0.1f),
    };

    private static Pose Flexing => Moves.Mighty with
    {
        Hips = new(0, -0.12f, 0),
        Chest = new(-8, 0, 0),
        Hands = new(0.58f, 0.42f, 0.08f),
        Elbows = new(10),
    };

    /// <summary>
    /// Bobs between the pose and a copy that is higher and slightly rolled, 0.8 seconds each way.
    /// Tilt and FootR are added to what the pose has: Fly goes from (38, 0, 0) to (40, 0, 3). Shift
    /// is replaced, so pass a pose that has none, or its own height would be lost at every bob.
    /// </summary>
    private static Movement Floating(string name, Pose pose) => Movement.Cycle(name, 1.6f, (0f, pose), (0.8f, pose with
    {
        Shift = new(0, 0.07f, 0),
        Tilt = pose.Tilt + new Vector3(2, 0, 3),
        FootR = pose.FootR + new Vector3(0, 0.06f, -0.05f),
    }));
}
