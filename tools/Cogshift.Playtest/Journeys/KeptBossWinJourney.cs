namespace Cogshift.Playtest;

/// <summary>
/// The first boss fight is won by felling the boss: wrecking as many road vehicles as the boss is worth earns their points but
/// wins nothing, and a newcomer who only holds fire and missiles and circles the boss beats it with health to spare.
/// </summary>
internal sealed class KeptBossWinJourney : Journey
{
    /// <summary>The share of its health that the robot keeps throughout a newcomer's fight.</summary>
    private const float LeastMargin = 0.3f;

    private const float DinoBerth = 25f;

    /// <summary>A red ring's fire reaches this far from its middle, and a little more.</summary>
    private const float ShellReach = 3.5f;
    private const float GunRange = 50f;
    private const float TooNear = 14f;
    private const float TooFar = 30f;
    private const float PixelsPerDegree = 4f;

    private string result = "";

    protected override string Result => result;

    private static EnemyHealthDamage Boss => Flow.DinoEnemy.Get<EnemyHealthDamage>();

    private static HealthController Robot => Flow.Robot_Player.Get<HealthController>();

    private static bool IsLost => Singlonton._instance.canvasManager.CurrentState == MainCanvasManager.Panels.FailPanel
        || Flow.revivepanel.Active;

    private static Launcher Gun => Flow.Robot_Player.GetChild("Bullets").Get<Launcher>();

    private static Launcher Missiles => Flow.Robot_Player.GetChild("Missiles").Get<Launcher>();

    protected override void Play()
    {
        WreckTraffic();
        FightAsANewcomer();
    }

    /// <summary>Keeps clear of the boss, and shoots up the road vehicles until they would have paid for its fall.</summary>
    private void WreckTraffic()
    {
        StartPlay(GameMode.BossFight);
        LevelBot.SkipToBattle(this);
        var target = LevelTable.Target(GameMode.BossFight, 1);
        var (worth, wrecks, start) = (target / ScoredHealth.KillPoints, 0, Clock.Time);
        List<Entity> standing = [];
        WaitUntil(
            () => wrecks >= worth,
            600f,
            () =>
            {
                Expect(!IsLost, $"to live through {worth} wrecks, but the robot fell after {wrecks}");
                KeptBossFallJourney.ExpectHeldByTheBoss($"{wrecks} wrecks");
                wrecks += standing.Count(it => !Stands(it) && it.Get<DamageManager>().stop);
                standing = [.. Traffic()];
                Hunt(standing.Where(IsClearOfBoss).MinBy(it => LevelDistance(it.Transform.Position, RobotPosition)));
            },
            what: $"{worth} wrecks");
        ReleaseKeys();
        result = $": {wrecks} wrecks in {Clock.Time - start:0} s earned {LevelHandler.instance.CalculatingPoints} points";
        Wait(3f);
        Shot("wrecks");
        Expect(LevelHandler.instance.CalculatingPoints >= target, $"the wrecks to pay at least the boss's worth of {target} points");
        Expect(Boss.HP > 0f, "the boss to be standing");
        KeptBossFallJourney.ExpectHeldByTheBoss($"{wrecks} wrecks");
    }

    private static IEnumerable<Entity> Traffic() =>
        SceneDirector.FindAllTagged(Tags.Vehicle).Where(it => Stands(it) && it.Find<DamageManager>() is not null);

    /// <summary>The nearest red ring that the boss has put round the robot, if the robot stands in or by one.</summary>
    private static Vector3? ShellNear(Vector3 robot) => SceneDirector.Current.Root.Children
        .Where(it => it.Name == "Shell" && it.Active && LevelDistance(it.Transform.Position, robot) < ShellReach)
        .Select(it => (Vector3?)it.Transform.Position)
        .FirstOrDefault();

    private static bool IsClearOfBoss(Entity vehicle) =>
        LevelDistance(vehicle.Transform.Position, Flow.DinoEnemy.Transform.Position) > DinoBerth;

    /// <summary>
    /// A moment of the hunt: dodges the boss's red rings, flees the boss, runs at the vehicle, and fires only at traffic, never at
    /// the boss. Near the vehicle, it steps aside while a crate or another car takes the shots.
    /// </summary>
    private void Hunt(Entity? vehicle)
    {
        var (robot, dino) = (RobotPosition, Flow.DinoEnemy.Transform.Position);
        var away = robot + (robot - dino).Flat.Unit * DinoBerth;
        var distance = vehicle is null ? float.MaxValue : LevelDistance(vehicle.Transform.Position, robot);
        if (ShellNear(robot) is { } ring)
        {
            // Out of the red ring before its fire falls, as the sign says: sideways to the boss when the ring is right underfoot.
            var fromRing = (robot - ring).Flat;
            var way = fromRing.Length() > 0.3f ? fromRing.Unit : Vector3.Cross(Vector3.Up, (dino - robot).Flat.Unit);
            SteerToward(robot + way * ShellReach * 2f, sprint: true);
        }
        else if (LevelDistance(dino, robot) < DinoBerth)
        {
            SteerToward(away, sprint: true);
        }
        else if (distance < GunRange && HasClearShotAt(vehicle!))
        {
            TurnView(vehicle!.Transform.Position, 8f);
            if (distance > TooNear)
            {
                SteerToward(vehicle.Transform.Position);
            }
            else if (FindLineOfFire(vehicle, [Key.J, Key.K]))
            {
                Array.ForEach([Key.W, Key.A, Key.S, Key.D, Key.LeftShift], key => SetKey(key, false));
            }
        }
        else
        {
            SteerToward(vehicle?.Transform.Position ?? away, sprint: true);
        }

        SetKey(Key.J, IsTraffic(Gun.Target));
        SetKey(Key.K, IsTraffic(Missiles.Target));

        static bool IsTraffic(Collider? target) =>
            target?.Entity is { Tag: Tags.Vehicle } aimedAt && aimedAt.Find<DamageManager>() is not null;
    }

    /// <summary>Fights the boss from a fresh start as the signs teach, and no more: guns and missiles, and A to circle it.</summary>
    private void FightAsANewcomer()
    {
        StartPlay(GameMode.BossFight);
        LevelBot.SkipToBattle(this);
        Face(Flow.DinoEnemy.Transform.Position);
        var (start, least, lastPlace, circle) = (Clock.Time, 1f, RobotPosition, Key.A);
        var nextShot = start + 10f;
        WaitUntil(
            () => LevelHandler.instance.IsWon,
            240f,
            () =>
            {
                Expect(!IsLost, $"a newcomer's fight to be won, not lost in {Clock.Time - start:0} s with the boss at {Boss.HP:0}");
                least = MathF.Min(least, Robot.currentHealth / Robot.maxHealth);
                var dino = Flow.DinoEnemy.Transform.Position;
                var distance = LevelDistance(dino, RobotPosition);
                if (Clock.Frame % 30 == 0)
                {
                    // Stuck on something, a player circles the other way.
                    circle = LevelDistance(lastPlace, RobotPosition) < 0.5f ? (circle == Key.A ? Key.D : Key.A) : circle;
                    lastPlace = RobotPosition;
                    TurnView(dino, 40f);
                }

                SetKey(circle, true);
                SetKey(circle == Key.A ? Key.D : Key.A, false);
                SetKey(Key.W, distance > TooFar);
                SetKey(Key.J, true);
                SetKey(Key.K, true);
                if (Clock.Time >= nextShot)
                {
                    Shot("fight");
                    nextShot += 10f;
                }
            },
            what: "the boss to fall");
        ReleaseKeys();
        var margin = Robot.currentHealth / Robot.maxHealth;
        result += $"; a newcomer's fight won in {Clock.Time - start:0} s with {margin:0%} health, down to {least:0%} at worst";
        Wait(2f);
        Shot("victory");
        Expect(least >= LeastMargin, $"a newcomer's fight to keep at least {LeastMargin:0%} of the robot's health, not {least:0%}");
    }

    /// <summary>Drags the view toward a point, if it is more than so many degrees off.</summary>
    private void TurnView(Vector3 point, float within)
    {
        var miss = Scalar.Turn(Camera.Main!.Transform.Forward.Yaw, (point - RobotPosition).Yaw);
        if (MathF.Abs(miss) > within)
        {
            Look(new Vector2(Math.Clamp(miss, -60f, 60f) * PixelsPerDegree, 0f), 0.1f);
        }
    }
}
