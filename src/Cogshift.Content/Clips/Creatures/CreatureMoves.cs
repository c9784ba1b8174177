namespace Cogshift.Content.Clips;

/// <summary>What a kind of creature has to move with.</summary>
/// <param name="Height">How far its trunk is above the ground.</param>
/// <param name="Stride">The seconds that one cycle of its run takes.</param>
/// <param name="WingBeat">The seconds that one beat of its wings takes; 0 without wings.</param>
public sealed record Anatomy(float Height, float Stride, bool FourLegs = false, float WingBeat = 0f, bool FoldsWings = true);

/// <summary>The clips of one kind of creature, for the joints that all the walking and flying creatures share.</summary>
public sealed class CreatureMoves
{
    public const string FirstAttackOver = "eff1_Destroy";
    public const string SecondAttackOver = "eff2_Destroy";
    public const string Died = "Died";
    public const string WingBeaten = "WingBeat";

    private const float AttackLength = 1.5f;

    private readonly Anatomy anatomy;

    private CreatureMoves(Anatomy anatomy)
    {
        this.anatomy = anatomy;
        Idle = MakeIdle();
        Walk = MakeGait("Walk", anatomy.Stride * 1.7f, 0.55f);
        Run = MakeGait("Run", anatomy.Stride, 1f);
        Airborne = anatomy.WingBeat > 0f ? MakeFlight() : MakeLeap();
        Bite = MakeBite();
        Roar = MakeRoar();
        Death = MakeDeath();
        Controller = MakeController();
    }

    public static CreatureMoves Dino { get; } = new(new Anatomy(1.55f, 0.62f));

    public static CreatureMoves Tiger { get; } = new(new Anatomy(1.05f, 0.46f, FourLegs: true));

    public static CreatureMoves WingedTiger { get; } = new(new Anatomy(1.05f, 0.46f, FourLegs: true, WingBeat: 0.7f));

    public static CreatureMoves Dragon { get; } = new(new Anatomy(1.35f, 0.6f, FourLegs: true, WingBeat: 0.95f));

    public static CreatureMoves Parrot { get; } = new(new Anatomy(1f, 0.36f, WingBeat: 0.55f));

    public static CreatureMoves Bee { get; } = new(new Anatomy(0.9f, 0.3f, FourLegs: true, WingBeat: 0.11f, FoldsWings: false));

    public Clip Idle { get; }

    public Clip Walk { get; }

    public Clip Run { get; }

    /// <summary>Flight for a creature with wings, and the stretch of a leap for one without.</summary>
    public Clip Airborne { get; }

    public Clip Bite { get; }

    public Clip Roar { get; }

    public Clip Death { get; }

    /// <summary>Answers a <see cref="CreatureController"/>, and the triggers "Attack1", "Attack2" and "Death".</summary>
    public AnimationController Controller { get; }

    private (string Name, float Side, bool IsFront)[] Legs => anatomy.FourLegs
        ? [("BackL", -1f, false), ("BackR", 1f, false), ("FrontL", -1f, true), ("FrontR", 1f, true)]
        : [("BackL", -1f, false), ("BackR", 1f, false)];

    /// <summary>Keys for one turn of a sine wave, which lags by a share of the cycle.</summary>
    internal static Key<Vector3>[] Wave(float length, Vector3 amplitude, float lag = 0f, Vector3 middle = default, int cycles = 1) =>
    [
        .. Enumerable.Range(0, 6 * cycles).Select(i =>
            new Key<Vector3>(length * i / (6 * cycles), middle + amplitude * Scalar.Sin(360f * (i / 6f - lag)), Ease.Linear)),
    ];

    internal static Vector3 Pitch(float degrees) => new(degrees, 0f, 0f);

    private static Key<Vector3>[] Held(Vector3 value) => [(0f, value)];

    private static Clip SwayTail(Clip clip, Vector3 amplitude)
    {
        for (var i = 1; i <= 3; i++)
        {
            clip.Rotate($"Tail{i}", Wave(clip.Length, amplitude, 0.13f * i));
        }

        return clip;
    }

    private Clip MakeIdle()
    {
        const float Length = 3.2f;
        var clip = new Clip("Idle", Length, loop: true) { Smooth = true }
            .Move("Trunk", Wave(Length, Vector3.Up * 0.025f, cycles: 2))
            .Rotate("Neck", Wave(Length, new Vector3(3f, 7f, 0f)))
            .Rotate("Head", Wave(Length, new Vector3(-3f, 10f, 3f), 0.1f))
            .Rotate("Jaw", Wave(Length, Pitch(4f), 0.2f, Pitch(5f), 2));
        return FoldWings(SwayTail(clip, new Vector3(2f, 11f, 0f)));
    }

    private Clip MakeGait(string name, float length, float vigour)
    {
        var gallops = anatomy.FourLegs && vigour >= 1f;
        var beats = gallops ? 1 : 2;
        var clip = new Clip(name, length, loop: true) { Smooth = true }
            .Move("Trunk", Wave(length, Vector3.Up * anatomy.Height * 0.06f * vigour, 0.1f, cycles: beats))
            .Rotate("Trunk", Wave(
                length, gallops ? Pitch(7f) : new Vector3(0f, 5f, 4f) * vigour, 0.3f, Pitch(anatomy.FourLegs ? 0f : 8f * vigour)))
            .Rotate("Neck", Wave(length, gallops ? Pitch(-7f) : new Vector3(0f, -5f, -3f), 0.35f, Pitch(6f * vigour)))
            .Rotate("Head", Wave(length, Pitch(3f), 0.2f, Pitch(-9f * vigour), beats))
            .Rotate("Jaw", Wave(length, Pitch(5f), 0f, Pitch(12f * vigour)));
        foreach (var (leg, side, isFront) in Legs)
        {
            // A gallop pairs the legs front and back; every other gait pairs them crosswise.
            var lag = (isFront ? 0.5f : 0f) + (side > 0f ? gallops ? 0.12f : 0.5f : 0f);
            clip.Rotate($"Leg{leg}", Wave(length, Pitch(46f * vigour), lag, Pitch(-8f * vigour)))
                .Rotate($"Shin{leg}", Wave(length, Pitch(30f * vigour), lag + 0.22f, Pitch(22f * vigour)));
        }

        return FoldWings(SwayTail(clip, gallops ? Pitch(12f) : new Vector3(3f, 12f, 0f)));
    }

    private Clip FoldWings(Clip clip)
    {
        foreach (var (side, sign) in anatomy is { WingBeat: > 0f, FoldsWings: true } ? [("L", -1f),
            ("R", 1f)] : Array.Empty<(string, float)>())
        {
            clip.Rotate($"Wing{side}", Held(new Vector3(-25f, 58f * sign, 22f * sign)))
                .Rotate($"WingTip{side}", Held(new Vector3(0f, 28f * sign, -48f * sign)));
        }

        return clip;
    }

    private Clip MakeFlight()
    {
        var beats = (int)MathF.Ceiling(0.5f / anatomy.WingBeat);
        var length = anatomy.WingBeat * beats;
        var clip = new Clip("Fly", length, loop: true) { Smooth = true }
            .Move("Trunk", Wave(length, Vector3.Down * 0.09f, 0.1f))
            .Rotate("Neck", Wave(length, Pitch(4f), 0.2f, Pitch(14f)))
            .Rotate("Head", Wave(length, Pitch(-4f), 0.3f, Pitch(-12f)))
            .Event(length * 0.4f, WingBeaten);
        foreach (var (side, sign) in new[] { ("L", -1f), ("R", 1f) })
        {
            clip.Rotate(
                $"Wing{side}", Wave(length, new Vector3(-5f, 4f * sign, 34f * sign), 0f, Vector3.Forward * 10f * sign, beats))
                .Rotate($"WingTip{side}", Wave(length, Vector3.Forward * 26f * sign, 0.17f, Vector3.Back * 8f * sign, beats));
        }

        foreach (var (leg, _, isFront) in Legs)
        {
            clip.Rotate($"Leg{leg}", Wave(length, Pitch(5f), 0.3f, Pitch(isFront ? 30f : 55f)))
                .Rotate($"Shin{leg}", Held(Pitch(30f)));
        }

        return SwayTail(clip, new Vector3(7f, 3f, 0f));
    }

    private Clip MakeLeap()
    {
        var clip = new Clip("Leap", 0.8f, loop: true) { Smooth = true }.Rotate("Jaw", Held(Pitch(25f)));
        foreach (var (leg, _, isFront) in Legs)
        {
            clip.Rotate($"Leg{leg}", Held(Pitch(isFront ? -60f : 45f))).Rotate($"Shin{leg}", Held(Pitch(isFront ? 10f : 20f)));
        }

        return SwayTail(clip, Pitch(6f));
    }

    private Clip MakeBite()
    {
        var reach = anatomy.Height;
        return new Clip("Bite", AttackLength)
            .Move("Trunk", (0f, Vector3.Zero), (0.25f, new Vector3(0f, 0.06f, -0.25f) * reach),
                (0.42f, new Vector3(0f, -0.06f, 0.5f) * reach, Ease.Snap), (1.1f, Vector3.Zero))
            .Rotate("Neck", (0f, Vector3.Zero), (0.25f, Pitch(-26f)), (0.42f, Pitch(30f), Ease.Snap),
                (0.6f, new Vector3(24f, 16f, 10f)), (0.76f, new Vector3(20f, -16f, -10f)), (1.2f, Vector3.Zero))
            .Rotate("Head", (0f, Vector3.Zero), (0.3f, Pitch(-22f)), (0.45f, Pitch(-12f)), (1.2f, Vector3.Zero))
            .Rotate("Jaw", (0f, Vector3.Zero), (0.3f, Pitch(52f)), (0.44f, Vector3.Zero, Ease.In))
            .Event(AttackLength - 0.05f, FirstAttackOver);
    }

    private Clip MakeRoar() => new Clip("Roar", AttackLength)
        .Rotate("Trunk", (0f, Vector3.Zero), (0.36f, Pitch(-24f)), (0.5f, Pitch(7f), Ease.In), (1.3f, Vector3.Zero))
        .Move("Trunk", (0f, Vector3.Zero), (0.36f, Vector3.Up * 0.28f * anatomy.Height), (0.5f, Vector3.Down * 0.08f, Ease.In),
            (1.3f, Vector3.Zero))
        .Rotate("Neck", (0f, Vector3.Zero), (0.36f, Pitch(-18f)), (0.55f, Pitch(16f)), (0.8f, new Vector3(14f, 10f, 0f)),
            (1.05f, new Vector3(14f, -10f, 0f)), (1.4f, Vector3.Zero))
        .Rotate("Head", (0f, Vector3.Zero), (0.55f, Pitch(-32f)), (1.1f, Pitch(-30f)), (1.4f, Vector3.Zero))
        .Rotate("Jaw", (0f, Vector3.Zero), (0.36f, Pitch(10f)), (0.52f, Pitch(50f)), (1.1f, Pitch(46f)), (1.4f, Vector3.Zero))
        .Event(AttackLength - 0.05f, SecondAttackOver);

    private Clip MakeDeath()
    {
        var clip = new Clip("Death", 1.9f)
            .Rotate("Trunk", (0f, Vector3.Zero), (0.3f, Pitch(-18f)), (0.9f, new Vector3(0f, 15f, 88f), Ease.In),
                (1.1f, new Vector3(0f, 15f, 80f)))
            .Move("Trunk", (0.3f, Vector3.Zero), (0.9f, new Vector3(-0.4f, -0.62f, 0f) * anatomy.Height, Ease.In))
            .Rotate("Neck", (0f, Vector3.Zero), (0.3f, Pitch(-30f)), (1.2f, new Vector3(10f, -20f, 0f)))
            .Rotate("Jaw", (0f, Vector3.Zero), (0.3f, Pitch(45f)), (1.4f, Pitch(22f)))
            .Event(1.8f, Died);
        return FoldWings(clip);
    }

    private AnimationController MakeController()
    {
        var controller = new AnimationController();
        controller.Declare("Stand", "Fall", "Fly");
        var ground = controller.State("Move", new Blend("Speed", (0f, Idle), (0.35f, Walk), (0.9f, Run)));
        var air = controller.State("Air", Airborne);
        ground.To(air, 0.15f, When.On("Fall"));
        ground.To(air, 0.15f, When.On("Fly"));
        air.To(ground, 0.12f, When.Off("Fall"), When.Off("Fly"));
        controller.FromAny(controller.State("Death", Death), 0.15f, When.Trigger("Death"));

        var attacks = controller.Layer(1f);
        var rest = attacks.State("Rest", null);
        foreach (var (trigger, clip) in new[] { ("Attack1", Bite), ("Attack2", Roar) })
        {
            var attack = attacks.State(trigger, clip);
            attacks.FromAny(attack, 0.08f, When.Trigger(trigger));
            attack.ToAtEnd(rest, 0.15f);
        }

        return controller;
    }
}
