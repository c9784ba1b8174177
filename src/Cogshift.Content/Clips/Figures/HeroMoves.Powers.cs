/*
 * Describes the hero's attacks as key poses over seconds, which Movement later fits to a physique
 * as clips. The poses at the end are building blocks: the attacks take one and change a few parts
 * using "with". They are properties, made anew at each read, so they work wherever they stand,
 * whereas a field that reads another field, as Throw reads HoldBomb, must come below it. Event
 * returns a copy, so events are chained before the field is assigned. A key's ease shapes the way
 * into that key, not out of it.
 */
namespace Cogshift.Content.Clips;

/// <summary>The hero's attacks. Their timing follows that of the powers, and their events end them.</summary>
public static partial class HeroMoves
{
    /// <summary>
    /// Replays Moves.Cross faster. Cross lasts one second, so its shares equal its seconds: 0.23 is
    /// the wind-up, 0.36 is just past the strike at 0.34, and 0.48 is the follow-through. Here they
    /// fall at 0.1, 0.19 and 0.3 seconds. Retiming Cross changes which poses are picked.
    /// </summary>
    public static readonly Movement Punch = Movement.Once(
        "Punch", (0f, Moves.Guard), (0.1f, Moves.Cross.At(0.23f)), (0.19f, Moves.Cross.At(0.36f), Ease.In),
        (0.3f, Moves.Cross.At(0.48f)), (0.55f, Moves.Guard));

    /// <summary>
    /// Aiming stands twice so that the arms stay up from 0.14 until 0.7 seconds, the last key
    /// setting the length.
    /// </summary>
    public static readonly Movement Shoot =
        Movement.Once("Shoot", (0f, Aiming with { Hands = new(-0.08f, -0.24f, 0.87f) }), (0.14f, Aiming), (0.7f, Aiming));

    /// <summary>Aims at the horizon while its body lies forward in flight.</summary>
    public static readonly Movement ShootProne = Shoot.Varied("ShootProne", pose => pose with
    {
        Tilt = new(FlightLean, 0, 0),
        Chest = new(-16, 0, 0),
        Head = new(-32, 0, 0),
        Hands = Quaternion.FromEuler(-FlightLean, 0f, 0f) * pose.HandR,
    });

    /// <summary>
    /// Sweeps the hands between -0.06 and 0.06 and back. Cycle adds the closing key at 1.2 seconds,
    /// so the two halves take equal time.
    /// </summary>
    public static readonly Movement Hose = Movement.Cycle(
        "Hose", 1.2f, (0f, Aiming with { Hands = new(-0.3f, -0.06f, 0.92f) }),
        (0.6f, Aiming with { Hands = new(-0.3f, 0.06f, 0.92f) }));

    /// <summary>
    /// Throw starts from this movement at share 0, so a change to the pose here also changes how
    /// the throw begins.
    /// </summary>
    public static readonly Movement HoldBomb =
        Moves.Breathing("HoldBomb", Moves.Mighty with { HandR = new(0.45f, 0.25f, 0.35f), Elbows = new(5) });

    /// <summary>
    /// Borrows the body turn of Moves.Cross but replaces the right hand, which turns a straight
    /// punch into an overarm throw. The event at 0.42 seconds falls on the key where that hand is
    /// high and in front, so move the key and the event together.
    /// </summary>
    public static readonly Movement Throw = Movement.Once(
        "Throw",
        (0f, HoldBomb.At(0f)),
        (0.28f, Moves.Guard with
        {
            Hips = new(0, -0.12f, -0.14f),
            Chest = new(-14, 52, 0),
            HandR = new(0.45f, 0.55f, -0.45f),
            HandL = new(0, 0.2f, 0.92f),
            FootL = new(0.08f, 0.2f, 0.3f),
        }),
        (0.42f, Moves.Cross.At(0.36f) with { HandR = new(0.05f, 0.6f, 0.78f) }, Ease.In),
        (0.58f, Moves.Cross.At(0.48f) with { Chest = new(34, -44, 0), HandR = new(-0.35f, -0.55f, 0.7f) }, Ease.Out),
        (0.95f, Moves.Mighty))
        .Event(0.02f, "InstantiteBombEvent").Event(0.42f, "ThowBombEvent");

    /// <summary>Rises with the ball over its head and hurls it down the street.</summary>
    public static readonly Movement FireBall = Movement.Once(
        "FireBall",
        (0f, Moves.Mighty),
        (0.25f, Gathering),
        (0.65f, Overhead, Ease.Out),
        (1f, Overhead with { Shift = new(0, 0.75f, -0.1f), Chest = new(-28, 0, 0), Hands = new(0.05f, 0.9f, -0.3f) }),
        (1.2f, Thrusting with { Chest = new(34, 0, 0) }, Ease.In),
        (1.5f, Thrusting),
        (1.85f, Moves.Mighty))
        .Event(1.05f, "FireBallShooter").Event(1.2f, "FireBallShoot");

    /// <summary>
    /// The burst takes only 0.14 seconds, from 0.38 to 0.52, and then drifts from 0.3 up to 0.5
    /// while the arms open, so the long hold does not look frozen. The squat at 1.55 takes up the
    /// landing.
    /// </summary>
    public static readonly Movement Aura = Movement.Once(
        "Aura",
        (0f, Moves.Mighty),
        (0.38f, Gathering),
        (0.52f, Bursting, Ease.Snap),
        (1.3f, Bursting with { Shift = new(0, 0.5f, 0), Hands = new(0.9f, 0.4f, -0.15f) }),
        (1.55f, Moves.Squat, Ease.In),
        (1.8f, Moves.Mighty));

    /// <summary>Draws a charge back to its hip and thrusts it out with both hands.</summary>
    public static readonly Movement Magic = Movement.Once(
        "Magic",
        (0f, Moves.Mighty),
        (0.35f, Moves.Guard with { Chest = new(-4, 0, 0), HandR = new(0.3f, 0.75f, 0.5f), HandL = new(0.3f, -0.75f, 0.5f) }),
        (0.7f, Moves.Guard with { Chest = new(6, 0, 0), HandR = new(-0.3f, -0.4f, 0.7f), HandL = new(-0.3f, 0.2f, 0.8f) }),
        (1f, Charging),
        (1.38f, Charging with { Hips = new(0, -0.32f, -0.2f), Chest = new(14, 68, 0) }),
        (1.5f, Thrusting, Ease.Snap),
        (1.8f, Thrusting with { Hips = new(0, -0.26f, 0.04f) }),
        (2.1f, Moves.Mighty))
        .Event(1.5f, "FireMagicStop");

    /// <summary>
    /// The head shakes 20 degrees to each side while the rest of Bellowing stays as it is.
    /// </summary>
    public static readonly Movement Horn = Movement.Once(
        "Horn",
        (0f, Moves.Mighty),
        (0.2f, Moves.Mighty with { Chest = new(-20, 0, 0), Head = new(-24, 0, 0), Hands = new(0.2f, -0.1f, 0.5f) }),
        (0.36f, Bellowing, Ease.Snap),
        (0.58f, Bellowing with { Head = new(-8, 20, 0) }),
        (0.8f, Bellowing with { Head = new(-8, -20, 0) }),
        (1.1f, Moves.Mighty));

    /// <summary>Somersaults and comes down on its fist.</summary>
    public static readonly Movement Slam = Movement.Once(
        "Slam",
        (0f, Moves.Mighty),
        (0.18f, Moves.Squat),
        (
            0.46f,
            Moves.Squat with { Tilt = new(170, 0, 0), Shift = new(0, 0.9f, 0), Hips = default, Feet = new(0.05f, 0.55f, 0.2f) },
            Ease.Linear),
        (0.68f, Overhead with { Tilt = new(350, 0, 0), Shift = new(0, 0.9f, 0) }, Ease.Linear),
        (0.8f, FistDown with { Tilt = new(360, 0, 0) }, Ease.In),
        (1.15f, FistDown with { Tilt = new(360, 0, 0), Head = default }),
        (1.5f, Moves.Mighty with { Tilt = new(360, 0, 0) }))
        .Event(0.8f, "GetBodyEffect").Event(0.8f, "BodyAttack").Event(1.1f, "OffBodyAttack");

    /// <summary>
    /// Winds up 40 degrees one way, then turns 760 degrees the other way in 0.75 seconds, ending
    /// two full turns from the start. The last key keeps -720, which looks the same as 0; with 0
    /// there, the body would spin back during the final 0.35 seconds.
    /// </summary>
    public static readonly Movement Whirl = Movement.Once(
        "Whirl",
        (0f, Moves.Mighty),
        (0.2f, Gathering with { Tilt = new(0, 40, 0) }),
        (0.95f, Bursting with { Tilt = new(0, -720, 0), Chest = default, Head = default }),
        (1.3f, Moves.Mighty with { Tilt = new(0, -720, 0) }))
        .Event(0.45f, "GetBodyEffect2").Event(1f, "OffBodyAttack2");

    /// <summary>
    /// Both hands get the same offset, which lets ShootProne work out the two of them from HandR
    /// alone.
    /// </summary>
    private static Pose Aiming => Moves.Mighty with { Chest = new(4, 0, 0), Hands = new(-0.08f, -0.1f, 0.985f), Elbows = new(0) };

    /// <summary>
    /// The crouch that comes before a release. It keeps the feet of Moves.Squat, which are those of
    /// Moves.Mighty, so they stay planted when an attack goes from Mighty into it.
    /// </summary>
    private static Pose Gathering =>
        Moves.Squat with { Chest = new(40, 0, 0), Head = new(40, 0, 0), Hands = new(-0.36f, -0.2f, 0.45f) };

    /// <summary>
    /// Clears the forward tilt of Hovering so that the body is upright in the air. Slam sets its
    /// own Tilt on top of this, as part of its somersault.
    /// </summary>
    private static Pose Overhead => Hovering with
    {
        Tilt = default,
        Shift = new(0, 0.6f, 0),
        Chest = new(-14, 0, 0),
        Head = new(-26, 0, 0),
        Hands = new(0.1f, 0.95f, 0.1f),
    };

    /// <summary>
    /// Also clears the tilt of Hovering. Elbows, toes and splay still come from there, so a change
    /// to Hovering shows in Aura and Whirl.
    /// </summary>
    private static Pose Bursting => Hovering with
    {
        Tilt = default,
        Shift = new(0, 0.3f, 0),
        Chest = new(-22, 0, 0),
        Head = new(-32, 0, 0),
        Hands = new(0.95f, 0.22f, -0.15f),
        Feet = new(0.24f, 0.06f, -0.12f),
    };

    /// <summary>
    /// Twists pelvis and chest to the same side, 34 and 56 degrees, with both hands drawn down past
    /// the hip. Thrusting unwinds this twist.
    /// </summary>
    private static Pose Charging => Moves.Guard with
    {
        Hips = new(0, -0.24f, -0.12f),
        Pelvis = new(6, 34, 0),
        Chest = new(10, 56, 0),
        HandR = new(0.3f, -0.6f, 0.1f),
        HandL = new(-0.8f, -0.5f, -0.05f),
        FootR = new(0.16f, 0, -0.36f),
        FootL = new(0.12f, 0, 0.36f),
        Splay = 22,
    };

    /// <summary>
    /// Built on Charging to keep its feet: from charge to thrust the hips travel from -0.12 to 0.16
    /// while both feet stay where they are.
    /// </summary>
    private static Pose Thrusting => Charging with
    {
        Hips = new(0, -0.26f, 0.16f),
        Pelvis = new(10, 10, 0),
        Chest = new(18, 0, 0),
        Hands = new(-0.34f, 0.04f, 0.94f),
        Splay = 12,
    };

    private static Pose Bellowing => Moves.Mighty with
    {
        Hips = new(0, -0.2f, 0.08f),
        Chest = new(22, 0, 0),
        Head = new(-8, 0, 0),
        Hands = new(0.7f, -0.3f, -0.4f),
        Elbows = new(50),
    };
}
