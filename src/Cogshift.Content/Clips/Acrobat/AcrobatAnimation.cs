namespace Cogshift.Content.Clips;

/// <summary>The controllers of the outpost's hero. Its clips carry it along, at the speeds given here.</summary>
public static partial class AcrobatAnimation
{
    private const float Quick = 0.06f;
    private const float Easy = 0.18f;
    private const float AirSpeed = 6f;
    private const int Headings = 8;

    private static readonly string[] Parameters =
    [
        "AxisY", "AxisX", "MouseX", "WaterLevel", "RandomM", "Grounded", "Jump", "CanLand", "Balancing", "Walking", "Sprinting",
        "Sneaking", "Attack1", "Attack2", "Sword", "Bow", "Rifle", "Pistol", "Dance", "Pull", "Push", "Throw", "Evade_F", "Evade_B",
        "Evade_L", "Evade_R", "WallRunL", "WallRunR", "WallRunUp", "WallLow", "WallHigh", "Climb", "ClimbShort", "ClimbDown",
        "ClimbDownShort", "WallClimb", "Top", "Overhang", "CornerL", "CornerR", "HangL", "HangR", "StandUp",
    ];

    private static readonly Lazy<AnimControllers> Shared =
        new(() => new AnimControllers
        {
            baseC = new FootController().Build(),
            climb = Climbing(),
            swim = Swimming(),
            fly = Flying(),
        });

    public static AnimControllers Controllers => Shared.Value;

    private static AnimationController Blank() => new AnimationController().Declare(Parameters);

    private static Clip Clip(Movement movement, Vector3 velocity = default)
    {
        var clip = movement.Fit(Hero.Physique);
        clip.Travel = velocity * movement.Length;
        return clip;
    }

    /// <summary>A movement for each direction of the joystick. Going backwards is slower.</summary>
    private static CompassBlend Steered(Movement still, Func<float, Movement> towards, float speed) => new(
        "AxisX",
        "AxisY",
        Clip(still),
        [
            .. Enumerable.Range(0, Headings).Select(i => 360f * i / Headings)
                .Select(
                    heading => Clip(towards(heading), Vector3.FromYaw(heading) * speed * (0.88f + 0.12f * Scalar.Cos(heading)))),
        ]);

    private static AnimationController Climbing()
    {
        var controller = Blank();
        var shimmy = AcrobatMoves.ShimmyRight;
        var hang = controller.State(
            "Hang",
            new Blend("AxisX", (-1f, Clip(shimmy.Mirrored("ShimmyLeft"))), (0f, Clip(AcrobatMoves.Hang)), (1f, Clip(shimmy))));
        var spring = controller.State("Spring", Clip(AcrobatMoves.Spring), "Climb")
            .To(hang, Easy, When.Off("Climb"), When.Off("ClimbShort"));
        var gather = controller.State("Gather", Clip(AcrobatMoves.Gather), "Pre").ToAtEnd(spring, Quick);
        var down = controller.State("LetDown", Clip(AcrobatMoves.LetDown), "Climb")
            .To(hang, Easy, When.Off("ClimbDown"), When.Off("ClimbDownShort"));
        hang.To(gather, Quick, When.On("Climb")).To(spring, Quick, When.On("ClimbShort"))
            .To(down, Quick, When.On("ClimbDown")).To(down, Quick, When.On("ClimbDownShort"))
            .To(controller.State("Swing", Clip(AcrobatMoves.Swing), "Oh").ToAtEnd(hang, Quick), Quick, When.On("Overhang"));

        var scale = Clip(AcrobatMoves.Scale);
        (string Flag, Motion Motion)[] held =
        [
            ("WallClimb", new Blend("AxisY", (-1f, scale), (0f, Clip(AcrobatMoves.Hang)), (1f, scale))),
            ("CornerR", Clip(shimmy)), ("CornerL", Clip(shimmy.Mirrored("CornerLeft"))),
            ("HangR", Clip(AcrobatMoves.Dangle)), ("HangL", Clip(AcrobatMoves.Dangle.Mirrored("DangleLeft"))),
        ];
        foreach (var (flag, motion) in held)
        {
            hang.To(controller.State(flag, motion).To(hang, Easy, When.Off(flag)), Easy, When.On(flag));
        }

        controller.FromAny(controller.State("PullUp", Clip(AcrobatMoves.PullUp), "Top"), 0.04f, When.On("Top"));
        return controller;
    }

    private static AnimationController Swimming()
    {
        const float WadingDepth = 1.2f;
        var controller = Blank();
        var crawl = AcrobatMoves.Crawl;
        var swim = controller.State(
            "Swim", Steered(AcrobatMoves.Tread, heading => Scalar.Cos(heading) > 0.1f ? crawl : AcrobatMoves.Tread, 0f));
        var wade = controller.State("Wade", Steered(HeroMoves.Idle, HeroMoves.Walk.Towards, 0f));
        swim.To(wade, Easy, When.On("Grounded"), When.Below("WaterLevel", WadingDepth));
        wade.To(swim, 0.3f, When.Above("WaterLevel", WadingDepth + 0.1f));
        return controller;
    }

    private static AnimationController Flying()
    {
        var controller = Blank();
        var takeOff = controller.State("TakeOff", Clip(HeroMoves.FlyUp));
        var fly = controller.State("Fly", Steered(HeroMoves.Hover, Banked, 0f));
        takeOff.ToAt(0.3f, fly, 0.3f);
        return controller;
    }

    private static Movement Banked(float heading) => (Scalar.Cos(heading) > 0.1f ? HeroMoves.Fly : HeroMoves.Hover)
        .Varied("Bank", pose => pose with
        {
            Tilt = pose.Tilt + new Vector3(22f * Scalar.Cos(heading), 0f, -25f * Scalar.Sin(heading)),
        });
}
