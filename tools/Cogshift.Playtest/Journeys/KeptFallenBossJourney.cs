namespace Cogshift.Playtest;

/// <summary>
/// A boss's fall wins its level there and then, whatever comes before its worth is paid: a player in the sports car fells the
/// first boss with the car's guns, the car is wrecked a second later, and the level is still won, with the boss's worth on its
/// counter.
/// </summary>
internal sealed class KeptFallenBossJourney : Journey
{
    /// <summary>Nearer than this, the vehicle backs away from the boss.</summary>
    private const float TooNear = 28f;

    /// <summary>Farther than this, it closes in again: well inside the guns' reach.</summary>
    private const float FarEnough = 50f;

    private const float Speed = 12f;

    /// <summary>Held in reverse for this long without getting anywhere, it has backed into something.</summary>
    private const float Patience = 0.8f;

    /// <summary>How long it drives out for, when it has backed into something.</summary>
    private const float BreakOut = 2f;

    private string result = "";
    private bool isBacking;
    private float reversedFor;
    private float breaksOutUntil;
    private Vector3 wayOut;

    protected override string Result => result;

    private static LevelHandler Level => LevelHandler.instance;

    private static EnemyHealthDamage Boss => Flow.DinoEnemy.Get<EnemyHealthDamage>();

    private static bool IsLost => Singlonton._instance.canvasManager.CurrentState == MainCanvasManager.Panels.FailPanel;

    protected override void Play()
    {
        StartPlay(GameMode.BossFight);
        LevelBot.SkipToBattle(this);
        // The sports car: a player who means to fight a boss on wheels takes the one that can outrun its fire.
        const string form = "Sports car";
        Become(form);
        var vehicle = ActiveBody;
        var health = vehicle.Get<HealthController>();
        var start = Clock.Time;
        WaitUntil(
            () => Boss.HasFallen,
            300f,
            () =>
            {
                Expect(!IsLost, $"the {form} to live through the fight, but it fell with the boss at {Boss.HP:0}");
                Kite();
            },
            what: $"the boss to fall to the {form}'s guns");
        ReleaseKeys();
        result = $": the {form} felled the boss in {Clock.Time - start:0} s with {health.currentHealth:0} health";
        Shot("fallen");

        // The world's harm, as a shell or a wreck would deal it, comes after the fall and before the boss's worth.
        Wait(1f);
        Expect(!Level.WinWindow.Active, "the win window to wait for the boss's worth");
        health.TakeDamage(new Damage((int)MathF.Ceiling(health.currentHealth)));
        WaitUntil(() => health.isDead, 1f, what: $"the {form} to be wrecked");
        WaitUntil(
            () => Level.WinWindow.Active,
            4f,
            () => Expect(!IsLost, $"the boss's fall to have won the level, but the {form}'s wreck lost it"),
            what: "the win window, with the boss's worth");
        var (points, target) = KeptBossFallJourney.Counter;
        Expect(target is not null && points >= target, $"the counter to show the boss's worth, but it reads {points}/{target}");
        Wait(2f);
        Expect(!IsLost, $"the win to hold after the {form}'s wreck");
        Shot("victory");
    }

    /// <summary>
    /// A moment of keeping the boss at the end of the guns: backing away from it with the nose on it and both guns going, and
    /// closing in again when it lags. Backed into something, the vehicle drives out past its flank.
    /// </summary>
    private void Kite()
    {
        const float Straight = 4f;
        var (at, boss) = (BodyPosition, Flow.DinoEnemy.Transform.Position);
        var distance = LevelDistance(at, boss);
        isBacking = isBacking ? distance < FarEnough : distance < TooNear;
        reversedFor = isBacking && MathF.Abs(DrivingSpeed) < 1f ? reversedFor + Clock.Delta : 0f;
        if (reversedFor > Patience)
        {
            (reversedFor, breaksOutUntil, wayOut) = (0f, Clock.Time + BreakOut, WayOut(at, boss));
        }

        var turn = Scalar.Turn(ActiveBody.Transform.Forward.Yaw, (boss - at).Yaw);
        if (Clock.Time < breaksOutUntil)
        {
            DriveToward(wayOut, Speed);
        }
        else if (isBacking && MathF.Abs(turn) < 90f)
        {
            // In reverse, the wheels turn the nose the other way.
            SetKey(Key.W, false);
            SetKey(Key.S, DrivingSpeed > -Speed);
            SetKey(Key.A, turn > Straight);
            SetKey(Key.D, turn < -Straight);
        }
        else if (isBacking)
        {
            DriveToward(at + (at - boss).Flat.Unit * FarEnough, Speed);
        }
        else
        {
            DriveToward(boss, Speed / 2f);
        }

        var isAimed = ActiveBody.FindAllBelow<Launcher>().Any(gun => gun.Target is not null);
        SetKey(Key.J, isAimed);
        SetKey(Key.K, isAimed);
    }

    /// <summary>
    /// Of the ways out past the boss's flanks, a point along the one with the most open road: backed into something, the
    /// vehicle faces the boss, and the way straight out would be through its jaws.
    /// </summary>
    private static Vector3 WayOut(Vector3 at, Vector3 boss)
    {
        float[] flanks = [80f, -80f, 100f, -100f, 60f, -60f, 120f, -120f];
        var toBoss = (boss - at).Yaw;
        var way = flanks.Select(flank => Vector3.FromYaw(toBoss + flank)).MaxBy(way => Room(at, way));
        return at + way * FarEnough;
    }

    private static float Room(Vector3 at, Vector3 way) =>
        Space.SphereCast(at + Vector3.Up, 1.5f, way, FarEnough, out var hit, Layers.SolidMask) ? hit.Distance : FarEnough;
}
