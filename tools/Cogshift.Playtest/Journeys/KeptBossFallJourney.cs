using System.Globalization;

namespace Cogshift.Playtest;

/// <summary>
/// A boss level is won by the boss's fall, and by nothing else: a dragon who downs the raiders that come for it in the sky earns
/// all that the boss is worth, yet the level goes on and its counter never reads full while the boss stands. Then the dragon
/// fells the boss from the air, and that wins it.
/// </summary>
internal sealed class KeptBossFallJourney : Journey
{
    private const float CruisingHeight = 42f;

    /// <summary>High enough to be out of the boss's bite, and low enough for its bulk to be in the sights.</summary>
    private const float FightingHeight = 14f;
    private const float Range = 55f;

    /// <summary>The time that the first wave takes to come, and then some.</summary>
    private const float FirstWave = 20f;

    /// <summary>Below this share of its health, the dragon deals with the raiders near it before it goes on with the boss.</summary>
    private const float Wary = 0.5f;

    private string result = "";
    private Vector3 heldAt;
    private float heldSince;
    private float climbsUntil;

    protected override string Result => result;

    private static LevelHandler Level => LevelHandler.instance;

    /// <summary>The points on the HUD, and the target that they are shown against, if one is shown.</summary>
    public static (int Points, int? Target) Counter
    {
        get
        {
            var parts = Singlonton._instance.canvasManager.LevelsPointText.Text.Split('/');
            return (Number(parts[0]), parts.Length > 1 ? Number(parts[1]) : null);
        }
    }

    /// <summary>Fails if the level has been won, or says it has, while its boss is on its feet.</summary>
    public static void ExpectHeldByTheBoss(string by)
    {
        Expect(Singlonton._instance.canvasManager.CurrentState != MainCanvasManager.Panels.FailPanel, "to live on");
        var (points, target) = Counter;
        Expect(!Level.IsWon, $"no victory while the boss stands, but {by} won it with {Level.CalculatingPoints} points");
        Expect(target is null || points < target,
            $"the counter to show no full target while the boss stands, but it reads {points}/{target}");
    }

    protected override void Play()
    {
        StartPlay(GameMode.BossFight);
        LevelBot.SkipToBattle(this);
        var target = LevelTable.Target(GameMode.BossFight, 1);
        Become(CreatureKind.Dragon.Name);
        WaitUntil(() => Fliers().Any(), FirstWave, what: "raiders in the sky, who come to a player in a flying form");
        Shot("raiders");

        var start = Clock.Time;
        WaitUntil(
            () => Level.CalculatingPoints >= target,
            300f,
            () =>
            {
                ExpectHeldByTheBoss("the raiders in the sky");
                Hunt();
            },
            what: $"the raiders in the sky to pay the boss's worth of {target} points");
        ReleaseKeys();
        TryWaitUntil(() => false, 3f, () => ExpectHeldByTheBoss("the raiders in the sky"));
        Shot("boss's worth earned");
        var earned = Level.CalculatingPoints;
        result = $": the sky paid {earned} points in {Clock.Time - start:0} s and won nothing";

        var (fight, isHalfDown) = (Clock.Time, false);
        WaitUntil(
            () => Boss.HasFallen,
            240f,
            () =>
            {
                FightTheBoss();
                if (!isHalfDown && Boss.HP < Boss.MaxHealth / 2f)
                {
                    isHalfDown = true;
                    Shot("fight");
                }
            },
            what: "the boss to fall");
        ReleaseKeys();
        Expect(Level.IsWon, "the boss's fall to win the level in its frame");
        result += $"; the boss's fall won it {Clock.Time - fight:0} s later";

        // Raiders downed while the boss's worth is on its way add to the counter, and take nothing from it.
        var atTheFall = Level.CalculatingPoints;
        WaitUntil(() => Level.WinWindow.Active, 5f, Hunt, what: "the win window, with the boss's worth");
        ReleaseKeys();
        var (points, shown) = Counter;
        Expect(points >= atTheFall + EnemyHealthDamage.GorillaPoints && points >= shown,
            $"the counter to hold the {atTheFall} points at the fall and the boss's worth, but it reads {points}/{shown}");
        Wait(2f);
        Shot("victory");
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static EnemyHealthDamage Boss => Flow.DinoEnemy.Get<EnemyHealthDamage>();

    private static IEnumerable<Entity> Fliers() =>
        SceneDirector.FindAll<DamageManager1>().Select(health => health.Entity).Where(Stands);

    /// <summary>What each of the body's guns would now be aimed at.</summary>
    private static List<Entity?> Sights() => [.. ActiveBody.FindAllBelow<Launcher>().Select(gun => gun.Target?.Entity)];

    /// <summary>A moment of flying at the nearest raider in the air, firing only while every gun is aimed at a raider.</summary>
    private void Hunt()
    {
        var dragon = ActiveBody.Transform;
        var flier = Fliers().MinBy(it => dragon.DistanceTo(it.Transform));
        var sights = Sights();
        var isAimed = flier is not null && dragon.DistanceTo(flier.Transform) < Range
            && sights.Any(it => it is not null) && sights.All(it => it is null || it.Find<DamageManager1>() is not null);
        Fly(flier?.Transform.Position ?? dragon.Position, CruisingHeight, isAimed);
        if (flier is not null)
        {
            TurnViewTo(flier.Transform.Position);
        }
    }

    /// <summary>
    /// A moment of the fight: over the roofs to the boss, then circling it low and out of its reach, firing at whatever is in
    /// the sights. Held up by a wall, the dragon climbs over it; worn down by raiders, it turns on them first.
    /// </summary>
    private void FightTheBoss()
    {
        const float Berth = 28f;
        const float Swing = 40f;
        const float Descent = 25f;
        const float Climb = 1.5f;
        const float ClimbHeight = 20f;
        if (!Boss.HasFallen)
        {
            ExpectHeldByTheBoss("the raiders and a wounded boss");
        }

        var health = ActiveBody.Get<HealthController>();
        var dragon = ActiveBody.Transform.Position;
        if (health.currentHealth < health.maxHealth * Wary && Fliers().Any(it => ActiveBody.Transform.DistanceTo(it.Transform) < Range))
        {
            Hunt();
            return;
        }

        var boss = Flow.DinoEnemy.Transform.Position;
        var round = Vector3.FromYaw((dragon - boss).Yaw + Swing) * Berth;
        climbsUntil = IsHeldUp(dragon) ? Clock.Time + Climb : climbsUntil;
        var height = Clock.Time < climbsUntil ? dragon.Y + ClimbHeight
            : LevelDistance(dragon, boss) < Berth + Descent ? FightingHeight : CruisingHeight;
        Fly(boss + round, height, Sights().Any(it => it is not null));
        TurnViewTo(boss);
    }

    /// <summary>Whether the dragon has been on its way for a while and got nowhere, as against a wall too tall for its height.</summary>
    private bool IsHeldUp(Vector3 dragon)
    {
        const float Patience = 1f;
        const float Headway = 2f;
        if (LevelDistance(dragon, heldAt) > Headway)
        {
            (heldAt, heldSince) = (dragon, Clock.Time);
        }

        var isHeld = Clock.Time - heldSince > Patience;
        heldSince = isHeld ? Clock.Time : heldSince;
        return isHeld;
    }

    /// <summary>Sets the keys for one frame of flying toward a point at about the given height.</summary>
    private void Fly(Vector3 goal, float height, bool fires)
    {
        var dragon = ActiveBody.Transform.Position;
        PushStick(goal - dragon);
        SetKey(Key.Space, dragon.Y < height);
        SetKey(Key.LeftShift, dragon.Y > height + 6f);
        SetKey(Key.J, fires);
        SetKey(Key.K, fires);
    }

    /// <summary>Drags the view round toward a point, if it is well off.</summary>
    private void TurnViewTo(Vector3 point)
    {
        const float PixelsPerDegree = 4f;
        const float Aimed = 14f;
        var miss = Scalar.Turn(Camera.Main!.Transform.Forward.Yaw, (point - ActiveBody.Transform.Position).Yaw);
        if (MathF.Abs(miss) > Aimed)
        {
            Look(new Vector2(Math.Clamp(miss, -45f, 45f) * PixelsPerDegree, 0f), 0.1f);
        }
    }
}
