namespace Cogshift.Playtest;

/// <summary>Becomes every form in turn, gets about and attacks in it, returns, and walks on.</summary>
internal sealed class FormsJourney : Journey
{
    private const float Trip = 20f;
    private const float Climb = 5f;

    /// <summary>The two ends of a free stretch of the plaza's road, which every form travels along.</summary>
    private static readonly Vector3[] Ends = [new(-120f, 0f, -40f), new(120f, 0f, -40f)];

    private static readonly (string Name, bool Flies, Key[] Attacks)[] Everything =
    [
        ("Sports car", false, [Key.J, Key.K]),
        ("Fire truck", false, [Key.J, Key.R]),
        ("Long truck", false, [Key.J]),
        ("Bus", false, [Key.K]),
        ("Bike", false, [Key.J]),
        ("Motorbike", false, [Key.J]),
        ("Excavator", false, [Key.D1, Key.D2]),
        ("Dino", false, [Key.D1, Key.D2]),
        ("Tiger", false, [Key.D1, Key.D2]),
        ("Snake", false, [Key.Space, Key.D1, Key.J]),
        ("Parrot", true, [Key.J]),
        ("Bee", true, [Key.K]),
        ("Dragon", true, [Key.D1, Key.D2]),
        ("Helicopter", true, [Key.J, Key.K]),
    ];

    private int heading;

    protected override void Play()
    {
        StartPlay(city: true);
        WaitForControls();
        WalkTo(new Vector3(0f, 0f, -40f));
        foreach (var (name, flies, attacks) in Everything)
        {
            heading = LevelDistance(Ends[heading], RobotPosition) < 70f ? 1 - heading : heading;
            WalkOn();
            Enter(name);
            Travel(name, flies);
            Array.ForEach(attacks, key => Attack(name, key));
            BecomeRobot();
            ExpectOneOfEach();
            WaitUntil(() => The<ThirdPersonController>().isGrounded, 10f);
        }

        WalkOn();
    }

    private void WalkOn()
    {
        var start = RobotPosition;
        WalkTo(Ends[heading] with { X = start.X + MathF.Sign(Ends[heading].X) * 12f },
            until: () => LevelDistance(start, RobotPosition) > 6f);
    }

    private void Enter(string name)
    {
        OpenFormPanel("Forms");
        Tap($"Form list/{name}");
        WaitUntil(() => Clock.Scale > 0f && !Flow.Robot_Player.Active, 10f);
        Wait(0.6f);
        Shot($"{name} changing");
        WaitUntil(() => CanTap(FormButtons.WayBackName), 10f);
        ExpectOneOfEach();
    }

    private void Travel(string name, bool flies)
    {
        var start = BodyPosition;
        if (flies)
        {
            HoldUntil(() => BodyPosition.Y > start.Y + Climb, [Key.Space], 10f);
        }

        var drives = ActiveBody.Find<WheeledVehicle>() is not null;
        WaitUntil(() => LevelDistance(start, BodyPosition) > Trip, 25f,
            drives ? () => DriveToward(Ends[heading], 10f) : () => HeadToward(Ends[heading]));
        Shot(name);
        ReleaseKeys();
        if (drives)
        {
            PullUp();
        }
    }

    private void Attack(string name, Key key)
    {
        // A shot that strikes a car close ahead is gone within its frame, but its gun is still reloading.
        static int Blows() => SceneDirector.FindAll<RagdollsCreater>().Count
            + SceneDirector.FindAll<Shot>().Count(shot => shot.Owner == ActiveBody)
                + ActiveBody.FindAllBelow<Launcher>().Count(gun => !gun.IsReady)
                    + (Watering.Instance is { IsAlive: true, Water1.IsActiveInScene: true } ? 1 : 0);

        WaitUntil(() => ActiveBody.Find<TigerEffects>() is not { pressed: true } && Blows() == 0, 15f);
        SetKey(key, true);
        Expect(TryWaitUntil(() => Blows() > 0, 2f), $"{name} to attack on {key}");
        Wait(0.2f);
        Shot($"{name} attack {key}");
        ReleaseKeys();
    }

    private void ExpectOneOfEach()
    {
        Wait(0.1f);
        ExpectEqual(1, LevelHandler.instance.Players.Count(body => body.Active));
        ExpectEqual(1, SceneDirector.FindAll<Camera>().Count(camera => camera is { Enabled: true, Target: null }));
        ExpectEqual(1, SceneDirector.FindAll<ControlInitializer>().Count);
        Expect(CanTap("Pause"), "the pause button to be back");
    }
}

/// <summary>Laps a city block in a car, uses the nitro, takes a ramp, hits a wall and drives away.</summary>
internal sealed class DrivingJourney : Journey
{
    protected override void Play()
    {
        StartPlay(city: true);
        WaitForControls();
        WalkTo(new Vector3(0f, 0f, -40f));
        Press(Key.V);
        WaitUntil(() => CanTap("Throttle"), 5f);
        DriveThrough([new(40f, 0f, -40f), new(40f, 0f, 40f), new(-40f, 0f, 40f), new(-40f, 0f, -40f), new(-10f, 0f, -40f)]);
        Shot("lapped");

        var topSpeed = ActiveBody.Get<WheeledVehicle>().Handling.TopSpeed;
        var (from, goal) = (new Vector3(-10f, 0f, -40f), new Vector3(400f, 0f, -40f));
        var backingUntil = 0f;
        WaitUntil(() => DrivingSpeed > topSpeed + 1f, 12f, () =>
        {
            // Shoving a car or a lorry by its corner at its own pace, a driver backs off for a moment before going round it.
            const float Shoving = 5f;
            const float BackingOff = 1f;
            var (target, isClose) = PastTraffic(from, goal);
            backingUntil = isClose && DrivingSpeed < Shoving && Clock.Time > backingUntil + BackingOff
                ? Clock.Time + BackingOff : backingUntil;
            var backs = Clock.Time < backingUntil;
            SetKey(Key.F, !backs);
            if (backs)
            {
                Array.ForEach([Key.W, Key.A, Key.D], key => SetKey(key, false));
                SetKey(Key.S, true);
            }
            else
            {
                DriveToward(target, 99f);
            }
        });
        Expect(Flow.CarNosEffect[0].Active && Camera.Main!.FieldOfView > 90f, "flames and a wider view");
        Shot("nitro");
        PullUp();
        Shot("skid marks");

        TakeRamp();
        HitWall();
    }

    /// <summary>
    /// Where to steer along the road from a place to the goal: to the left of traffic in the way ahead, as a driver overtakes, and
    /// else back onto the road's line, a little way ahead. Ahead is down the road, not where the bonnet points, or each swerve would
    /// carry the mark further out; and a mark on the far goal alone would leave an overtaking car on the pavement, heading for the
    /// shop fronts at the next block.
    /// </summary>
    /// <returns>The point, and whether the car is close on the tail of the traffic in the way.</returns>
    private static (Vector3 Point, bool IsClose) PastTraffic(Vector3 from, Vector3 goal)
    {
        const float LookAhead = 35f;
        const float Width = 2.5f;
        const float Lane = 3.5f;
        const float Tail = 8f;
        var ahead = Vector3.Normalize((goal - from) with { Y = 0f });
        var right = new Vector3(ahead.Z, 0f, -ahead.X);
        var onRoad = from + ahead * Vector3.Dot((BodyPosition - from) with { Y = 0f }, ahead);
        // Lane cars, buses, lorries and bikes alike: anything that drives the roads by itself.
        var inTheWay = SceneDirector.FindAll<RoadDriver>().Select(driver => driver.Entity).Where(Stands)
            .Select(car => car.Transform.Position - BodyPosition)
            .Where(offset => Vector3.Dot(offset, ahead) is > 0f and < LookAhead && MathF.Abs(Vector3.Dot(offset, right)) < Width)
            .OrderBy(offset => Vector3.Dot(offset, ahead))
            .FirstOrDefault();
        return inTheWay == default ? (onRoad + ahead * LookAhead, false)
            : (BodyPosition + inTheWay + ahead * LookAhead / 2f - right * Lane, Vector3.Dot(inTheWay, ahead) < Tail);
    }

    private void TakeRamp()
    {
        var ramp = Places.Ramps[2];
        var car = ActiveBody.Get<WheeledVehicle>();
        bool IsFlying() => !car.IsGrounded && BodyPosition.Y > 2f;

        // Traffic can spoil a run-up.
        for (var tries = 0; tries < 3 && !IsFlying(); tries++)
        {
            DriveThrough([new(120f, 0f, -40f), new(120f, 0f, -120f), ramp.ToWorld(Vector3.Back * 28f)], within: 4f);
            TryWaitUntil(IsFlying, 8f, () => DriveToward(ramp.Position with { Z = BodyPosition.Z + 9f }, 25f));
        }

        Expect(IsFlying(), "the ramp to throw the car into the air");
        ReleaseKeys();
        Wait(0.2f);
        Shot("jump");
        WaitUntil(() => car.IsGrounded && car.Transform.Up.Y > 0.95f && BodyPosition.Y < 0.5f, 8f);
    }

    private void HitWall()
    {
        var wall = WorldPlan.Blocks.First(block => block.Center is { X: 80f, Z: 0f }).Center;
        DriveThrough([new(110f, 0f, -44f), new(85f, 0f, -46f)]);
        var fastest = 0f;
        WaitUntil(() => fastest > 6f && DrivingSpeed < 1f, 15f, () =>
        {
            fastest = MathF.Max(fastest, DrivingSpeed);
            DriveToward(wall, 25f);
        });
        Wait(0.1f);
        Shot("crash");
        Expect(BodyPosition.Z < wall.Z - 20f, "the wall to have stopped the car");
        DriveThrough([new(70f, 0f, -40f), new(20f, 0f, -40f)]);
        BecomeRobot();
    }
}

/// <summary>Buys a car, is refused one that costs too much, unlocks it by an ad, and still owns both after a new launch.</summary>
internal sealed class FormPanelJourney : Journey
{
    private const int Cheap = 3;
    private const int Dear = 8;
    private const int Spare = 100;

    protected override void Play()
    {
        StartPlay(city: true, save: () => PrefsManager.SetCoinsValue(Garage.Cars[Cheap].Price + Spare));
        WaitForControls();
        Press(Key.T);
        Wait(0.5f);
        ExpectEqual(0f, Clock.Scale);
        Shot("modes");
        foreach (var list in new[] { "Forms", "Characters", "Tools", "Cars" })
        {
            Tap($"Modes/{list}");
            Wait(0.3f);
            Shot(list);
            Tap("Back");
        }

        Tap("Close");
        Choose(Cheap);
        ExpectToDrive(Cheap);
        ExpectEqual(Spare, PrefsManager.GetCoinsValue());

        Choose(Dear);
        WaitForText("NOT ENOUGH COINS");
        Wait(0.4f);
        Shot("refused");
        ExpectEqual(0, GlobalThread.Get_isCarBuyied(Dear));
        Tap("Watch ad");
        ExpectToDrive(Dear);

        StartPlay(city: true);
        WaitForControls();
        foreach (var car in new[] { Cheap, Dear })
        {
            Choose(car);
            ExpectToDrive(car);
        }

        ExpectEqual(Spare, PrefsManager.GetCoinsValue());
        BorrowSpecialCar();
    }

    private void BorrowSpecialCar()
    {
        var (parked, usualFrameRate) = (SceneDirector.FindTagged(Tags.SpecialCar1)!, Clock.FrameRate);
        WalkTo(parked.Transform.Position, within: 0f, until: () => Flow.UnlockSpecialCarPanel.Active);
        Wait(0.4f);
        Shot("special offer");
        Tap("Watch ad");
        WaitUntil(() => CanTap("Throttle"), 60f);
        Expect(ActiveBody.Name == Garage.Cars[9].Design.Name && !parked.Active, "to sit in the special car");
        DriveThrough([new(-21f, 0f, -40f), new(0f, 0f, -40f)]);
        SetKey(Key.F, true);
        WaitUntil(() => DrivingSpeed > 25f, 10f, () => DriveToward(new Vector3(400f, 0f, -40f), 99f));
        Shot("special nitro");
        ReleaseKeys();
        PullUp();

        var canister = SceneDirector.FindAllTagged(Tags.AutoNitroPickup)
            .Where(one => one.Transform.Position.X > BodyPosition.X + 10f)
            .MinBy(one => Vector3.Distance(one.Transform.Position, BodyPosition))!;
        WaitUntil(() => Vector3.Distance(canister.Transform.Position, BodyPosition) < 14f, 30f, Approach);
        Shot("canister");
        WaitUntil(() => VehicleNitro1.NitroClicked, 10f, Approach);
        Shot("canister taken");
        WaitUntil(() => !VehicleNitro1.NitroClicked, 2f);
        ReleaseKeys();
        SetKey(Key.F, true);
        SetKey(Key.Left, true);
        WaitUntil(() => VehicleNitro1.NitroClicked, 1f);
        WaitUntil(() => !VehicleNitro1.NitroClicked, 30f, what: "the nitro to run out");
        ExpectEqual(0f, The<VehicleNitro1>().nitrobar.Fill);
        ReleaseKeys();
        PullUp();
        Expect(Control("Nitro")!.Children[1].Active, "the nitro button to keep its icon");
        BecomeRobot();
        ExpectEqual(usualFrameRate, Clock.FrameRate);

        void Approach() => DriveToward(canister.Transform.Position);
    }

    private void Choose(int car)
    {
        OpenFormPanel("Cars");
        Tap($"Car list/{Garage.Cars[car].Design.Name}");
    }

    private void ExpectToDrive(int car)
    {
        WaitUntil(() => CanTap("Throttle"), 60f);
        Wait(1f);
        ExpectEqual(Garage.Cars[car].Design.Name, ActiveBody.Name);
        Shot(ActiveBody.Name);
        Expect(AIManager.instance.isPlayerconvertintoCar, "the street enemies to leave a car alone");
        BecomeRobot();
        Expect(!AIManager.instance.isPlayerconvertintoCar, "the street enemies to know that the robot is back");
    }
}
