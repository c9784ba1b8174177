namespace Cogshift.Playtest;

/// <summary>Uses each power on brawlers and sees them fall. The controls come back each time.</summary>
internal sealed class PowersJourney : Journey
{
    private static readonly string[] PowerButtons = ["Punch", "Fire ball", "Aura", "Shock wave", "Body slam"];

    protected override void Play()
    {
        StartPlay(city: true);
        WaitForControls();
        Shot("street");
        Fell("punch", Key.D1, within: 1.7f, showsAfter: 0.45f);
        Fell("fire-ball", Key.D2, within: 9f, showsAfter: 1.75f, aimed: true);
        Fell("aura", Key.D3, within: 4f, showsAfter: 0.85f);
        Fell("shock-wave", Key.D4, within: 2f, showsAfter: 1.85f);
        Fell("slam", Key.D5, within: 2f, showsAfter: 1.1f);
        Combo();
        Horn();
        Bomb();
        Mine();
        Landing();
    }

    /// <summary>A brawler may stroll out of a slow power's reach, so each gets three tries.</summary>
    private void Fell(string name, Key key, float within, float showsAfter, bool aimed = false)
    {
        var felled = false;
        for (var tries = 0; tries < 3 && !felled; tries++)
        {
            var brawler = CloseOnBrawler(within);
            if (aimed)
            {
                Face(brawler.Transform.Position);
            }

            var standing = Brawlers.ToList();
            Press(key);
            Wait(showsAfter * 0.55f);
            Shot($"{name}-wind-up");
            Wait(showsAfter * 0.45f);
            Shot(name);
            felled = TryWaitUntil(() => standing.Any(it => it.IsDown), 1.5f);
            AwaitControls();
        }

        Expect(felled, $"the {name} to fell a brawler");
    }

    private void AwaitControls()
    {
        WaitUntil(() => !SpecialPowerManager.Instance.pressed, 5f);
        Wait(0.2f);
        TryWaitUntil(() => !Flow.Adbreakpanel.Active, 10f);
        WaitUntil(() => HasControls && PowerButtons.All(CanTap) && ThirdPersonCamera.Instance.Enabled, 10f);
    }

    private void Combo()
    {
        CloseOnBrawler(3f);
        foreach (var pose in new[] { "Punch", "Kick", "Whirl" })
        {
            Press(Key.D1);
            WaitUntil(() => SpecialPowerManager.Instance.anim.CurrentState().Name == pose, 1f);
            Wait(pose == "Whirl" ? 0.65f : 0.3f);
            Shot($"combo-{pose}");
            Wait(0.45f);
        }
    }

    private void Horn()
    {
        TakePickup(Tags.Horn);
        var brawler = CloseOnBrawler(4f);
        Press(Key.H);
        WaitUntil(() => brawler.Get<Animator>().CurrentState().Name == "Scared", 2f);
        Wait(0.3f);
        Shot("horn");
        AwaitControls();
    }

    private void Bomb()
    {
        TakePickup(Tags.GunPickup);
        Tap("Take bomb");
        Face(CloseOnBrawler(11f).Transform.Position);
        Shot("bomb-held");
        Tap("Throw bomb");
        WaitUntil(() => SceneDirector.Find<BombScript>() is null, 5f);
        Wait(0.3f);
        Shot("bomb");
        Expect(SceneDirector.Find<RagdollsCreater>() is not null, "the bomb to explode");
        AwaitControls();
        Expect(!CanTap("Throw bomb"));
    }

    /// <summary>Lays a mine on a lane of the road, and waits for a customer.</summary>
    private void Mine()
    {
        TakePickup(Tags.Mines);
        Tap("Take mine");
        var lane = WorldPlan.Roads.Lanes.MinBy(it => LevelDistance((it.Start + it.End) / 2f, RobotPosition))!;
        var middle = (lane.Start + lane.End) / 2f;
        WalkTo(middle - lane.Direction * 12f, within: 0.5f);
        Face(middle);
        Tap("Throw mine");
        AwaitControls();
        Shot("mine-laid");
        WalkTo(middle - lane.Direction * 12f + Vector3.Cross(Vector3.Up, lane.Direction) * 7f);
        Face(middle);
        // A customer can be minutes in coming, and the brawlers do not wait with the robot.
        WaitUntil(() => SceneDirector.Find<BombScript>() is null, 240f, FendOff);
        Wait(0.3f);
        Shot("mine");
    }

    private void Landing()
    {
        WalkTo(Places.JumpPads[0].Position, within: 0f, until: () => RobotPosition.Y > 3f);
        HoldUntil(() => SceneDirector.Find<DestroyObjectPower>() is not null, [Key.W], 10f);
        Wait(0.2f);
        Shot("landing");
        AwaitControls();
    }
}

/// <summary>Lets the brawlers win, is revived for an ad, and fights on.</summary>
internal sealed class BrawlJourney : Journey
{
    protected override void Play()
    {
        StartPlay(city: true);
        WaitForControls();
        CloseOnBrawler(1.5f);
        WaitUntil(() => Flow.PlayerHealth.Fill < 0.9f, 60f, SeekTrouble);
        Shot("punched");
        WaitUntil(() => !AIManager.instance.isplayernotdead, 240f, SeekTrouble);
        ReleaseKeys();
        Wait(1.5f);
        Shot("beaten");

        WaitUntil(() => Flow.revivepanel.Active, 2f);
        Wait(0.5f);
        Shot("revive");
        Tap("Revive");
        WaitUntil(() => !Flow.revivepanel.Active && AIManager.instance.isplayernotdead, 60f);
        Expect(Flow.PlayerHealth.Fill > 0.9f);

        Wait(2f);
        CloseOnBrawler(1.7f);
        var standing = Brawlers.ToList();
        Press(Key.D1);
        WaitUntil(() => standing.Any(brawler => brawler.IsDown), 1f);
        Wait(0.3f);
        Shot("fighting-on");
    }

    /// <summary>Stands still while being punched, and otherwise looks for someone to do it.</summary>
    private void SeekTrouble()
    {
        if (AIEnemy.ActiveAttackers.Count == 0 && Nearest(Tags.StreetEnemy) is { } brawler)
        {
            SteerToward(brawler.Transform.Position);
        }
        else
        {
            ReleaseKeys();
        }
    }
}

/// <summary>Blows up a car, a drum and a crate, and clears the raiders' camp of its gunner, chaser and ranged attacker.</summary>
internal sealed class GunfightJourney : Journey
{
    protected override void Play()
    {
        StartPlay(city: true);
        WaitForControls();
        Demolish(Tags.Drum, Key.J);
        Demolish(Tags.Breakable, Key.K);
        Demolish(Tags.TrafficCar, Key.K);

        WalkTo(CityLife.Camp.Position, until: () => SceneDirector.Find<Enemy>() is not null, sprint: true);
        Entity[] raiders = [The<EnemyAttackPlayer>().Entity, The<FindTargetAndAttack>().Entity, The<Enemy>().Entity];
        var health = Flow.Robot_Player.Get<HealthController>();
        WalkTo(CityLife.Camp.Position, within: 16f);
        Face(CityLife.Camp.Position);
        WaitUntil(() => raiders[0].Get<Animator>().GetBool("attack") && raiders[2].Get<weaponControllerAI>().StartFire, 30f);
        Wait(2f);
        Shot("under-fire");
        Expect(health.currentHealth is < 1000f and > 600f, $"a fair fight, but the health is {health.currentHealth}");

        foreach (var raider in raiders)
        {
            Destroy(raider, until: () => raider.Get<DamageManager>().HP < 50, weapons: Key.J);
            Shot($"{raider.Name}-wounded");
            Destroy(raider, weapons: Key.J);
            Wait(0.35f);
            Shot(raider.Name);
        }

        Expect(!health.isDead);
    }

    /// <summary>Goes for the nearest of a kind, until one that was near is in pieces.</summary>
    private void Demolish(string tag, Key weapon)
    {
        const float Near = 40f;
        var deadline = Elapsed + 90f;
        Entity target;
        do
        {
            Expect(Elapsed < deadline, $"to blow up a {tag}");
            Engage(target = Nearest(tag)!, weapon);
        }
        while (Stands(target) || LevelDistance(target.Transform.Position, RobotPosition) > Near);

        ReleaseKeys();
        Wait(0.4f);
        Expect(SceneDirector.Find<RagdollsCreater>() is not null, "an explosion");
        Shot(tag);
        Wait(3f);
    }
}

/// <summary>
/// Drives about for five minutes, and for as long again as it queues behind the traffic. The streets stay alive, traffic keeps
/// moving on its roads, and nobody ends up in a wall.
/// </summary>
internal sealed class CityLifeJourney : Journey
{
    private const float Seconds = 300f;
    private const float Near = 120f;
    private const float Cruise = 12f;

    /// <summary>The seconds of driving, waits in traffic aside, in which a corner should be reached.</summary>
    private const float LegPatience = 25f;

    /// <summary>What a driver in a queue keeps between its middle and that of the car ahead.</summary>
    private const float Spacing = 8f;

    /// <summary>How far ahead it watches its lane.</summary>
    private const float LookAhead = 30f;

    /// <summary>Longer than a red light and the queue before it, and so longer than any car should stand.</summary>
    private const float LongestStand = 40f;

    /// <summary>The share of the drive that may be spent in queues that no red light explains.</summary>
    private const float MostQueueing = 0.5f;

    /// <summary>The corners of a round of the city, on the lanes of its roads.</summary>
    private static readonly Vector3[] Tour =
    [
        new(3f, 0f, -43f), new(123f, 0f, -43f), new(123f, 0f, 123f), new(-43f, 0f, 123f), new(-43f, 0f, 43f), new(-123f, 0f, 43f),
        new(-123f, 0f, -123f), new(-37f, 0f, -123f), new(-37f, 0f, -43f),
    ];

    private float waited;
    private float jammed;
    private int reached;

    protected override string Result => $": {reached} corners reached, {waited:0} s spent in queues, {jammed:0} s of them at green lights";

    protected override void Play()
    {
        StartPlay(city: true);
        WaitForControls();
        Become("Sports car");
        var end = Elapsed + Seconds;
        for (var leg = 0; Elapsed - waited < end; leg++)
        {
            // A crash may leave the car behind a lamp post. It then backs off, and makes for the same corner along its lane.
            var (from, goal) = (Tour[Scalar.WrapIndex(reached - 1, Tour.Length)], Tour[Scalar.WrapIndex(reached, Tour.Length)]);
            reached += DriveLeg(from, goal, end) ? 1 : 0;
            ExpectNobodyInAWall();
            if (leg % 4 == 1)
            {
                Shot($"leg-{leg}");
            }
        }

        Expect(reached >= 2 * Tour.Length, $"two laps of the city, but only {reached} corners were reached, after {waited:0} s in queues");
        PullUp();
        Wait(6f);
        Shot("end");
        ExpectAbout<CityCar>(8);
        ExpectAbout<NodeDriver>(1);
        ExpectAbout<AICharacterControl>(10);
        ExpectAbout<AIEnemy>(4);

        var cars = SceneDirector.FindAll<RoadDriver>();
        Expect(cars.Count(car => car.SecondsStanding > 25f) <= 2, "the traffic to flow");
    }

    /// <summary>
    /// Drives along the lane to a corner: it follows the car ahead, waits behind it while it stands, and goes round what will not
    /// move. Says whether it got there in time.
    /// </summary>
    private bool DriveLeg(Vector3 from, Vector3 goal, float end)
    {
        var heading = (goal - from).Flat.Unit;
        var driving = 0f;
        while (LevelDistance(goal, BodyPosition) >= 5f)
        {
            if (driving > LegPatience || Elapsed - waited >= end)
            {
                return false;
            }

            // A car that was knocked across the road may be waiting for this one, hooting; then it is this one that must go round.
            var (car, gap) = CarAhead(from, heading);
            if (car is { Lane: not null } && !car.Entity.Get<Body>().IsKinematic && car.GivesWayTo != ActiveBody)
            {
                Expect(car.SecondsStanding < LongestStand, $"the car ahead, {car.Entity.Name} at {car.Transform.Position}, to drive on");
                Expect(jammed < MostQueueing * Seconds, $"the traffic to let it through, but it queued for {jammed:0} s at green lights");
                var speed = MathF.Min(Cruise, car.Speed + (gap - Spacing) * 0.8f);
                if (speed < 1f)
                {
                    // A queue before a red light is the traffic working as it should; only the rest counts against it.
                    HoldBack();
                    waited += FrameTime;
                    jammed += car.Lane.Signal == Signal.Green ? FrameTime : 0f;
                    Frames(1);
                    continue;
                }

                SetKey(Key.Space, false);
                DriveToward(OnLane(from, heading, goal, 0f), speed);
            }
            else
            {
                // A wreck, or a car that has left the road, is passed on the side of the road's middle.
                SetKey(Key.Space, false);
                DriveToward(OnLane(from, heading, goal, car is null ? 0f : -RoadMap.LaneOffset - 0.6f), Cruise);
            }

            driving += FrameTime;
            Frames(1);
        }

        return true;
    }

    /// <summary>The nearest car in the lane ahead that goes the same way, and how far ahead its middle is.</summary>
    private static (RoadDriver? Car, float Gap) CarAhead(Vector3 from, Vector3 heading)
    {
        const float LaneHalf = 2.2f;
        var (here, across) = (BodyPosition, Vector3.Cross(Vector3.Up, heading));
        (RoadDriver? Car, float Gap) nearest = (null, LookAhead);
        foreach (var car in SceneDirector.FindAll<RoadDriver>())
        {
            var gap = Vector3.Dot(car.Transform.Position - here, heading);
            if (gap > 0f && gap < nearest.Gap && MathF.Abs(Vector3.Dot(car.Transform.Position - from, across)) < LaneHalf
                && Vector3.Dot(car.Transform.Forward, heading) > 0.5f && car.Entity != ActiveBody)
            {
                nearest = (car, gap);
            }
        }

        return nearest;
    }

    /// <summary>A point of the lane some way ahead of the car, moved sideways by so much, but never past the corner.</summary>
    private static Vector3 OnLane(Vector3 from, Vector3 heading, Vector3 goal, float aside)
    {
        const float Reach = 12f;
        var along = Vector3.Dot(BodyPosition - from, heading) + Reach;
        return along >= Vector3.Dot(goal - from, heading)
            ? goal
            : from + heading * along + Vector3.Cross(Vector3.Up, heading) * aside;
    }

    private static void ExpectAbout<T>(int least) where T : Component
    {
        var count = SceneDirector.FindAll<T>().Count(it => LevelDistance(it.Transform.Position, BodyPosition) < Near);
        Expect(count >= least, $"at least {least} of {typeof(T).Name} nearby, but there are {count}");
    }

    private static void ExpectNobodyInAWall()
    {
        foreach (var mover in SceneDirector.FindAll<Component>().Where(it => it is RoadDriver or NavAgent { IsRunning: true }))
        {
            var heart = mover.Transform.Position + Vector3.Up;
            Expect(heart.Y > 0.5f && !Space.Any(heart, 0.1f, 1 << Layers.Obstacles), $"{mover} to be clear of walls at {heart}");
        }
    }
}
