namespace Cogshift.Playtest;

/// <summary>Follows the chain once round, from the park on odd seeds and from the city on even ones, with hose and fire truck.</summary>
internal sealed class FiresJourney : Journey
{
    private static Entity[] Chain => FlyingBikeManager.Instance.FlyEnemy;

    protected override void Play()
    {
        StartPlay(city: Seed % 2 == 0);
        Wait(3f);
        Shot("opening");
        WaitForControls();
        HashSet<ParticleCollision.MyEnum> saved = [];
        for (var step = 0; step < Chain.Length; step++)
        {
            ExpectEqual(step, Data_PY.enemyspawnnum);
            var target = Chain[step];
            if (target.Find<BurnedCamera>()?.Particle.Get<ParticleCollision>() is { } fire)
            {
                PutOut(fire);
                saved.Add(fire.wipedVehicleName);
            }
            else
            {
                FollowLine(target, within: 24f);
                Destroy(target);
            }

            AwaitNext(Chain[(step + 1) % Chain.Length]);
            Expect(!target.Active, "the last target to be gone");
        }

        ExpectEqual(Enum.GetValues<ParticleCollision.MyEnum>().Length, saved.Count);
        ExpectEqual(0, Data_PY.enemyspawnnum);
        ExpectEqual(ParticleCollision.FullBlaze, BurnedCamera.Instance!.Particle.Get<ParticleCollision>().value);
    }

    private void PutOut(ParticleCollision fire)
    {
        var byTruck = fire.wipedVehicleName == ParticleCollision.MyEnum.tanker;
        FollowLine(fire.Entity, within: byTruck ? 45f : 13f);
        if (byTruck)
        {
            Press(Key.B);
            WaitUntil(() => CanTap("Water cannon"));
            WaitUntil(() => LevelDistance(BodyPosition, fire.Transform.Position) < 17f, 60f, () => DriveToward(NextOnLine(6f), 7f));
            PullUp();
            Expect(LevelDistance(PathLine[0], BodyPosition) < 3f, "the line to start at the truck");
        }
        else
        {
            Face(fire.Transform.Position);
        }

        WaitForText("Hold R");
        var points = LevelHandler.instance.CalculatingPoints;
        HoldUntil(() => fire.value < 35f, [Key.R]);
        SetKey(Key.R, true);
        Wait(0.7f);
        Shot($"{fire.wipedVehicleName}");
        HoldUntil(() => !fire.Entity.Active, [Key.R]);
        ExpectEqual(points + 200, LevelHandler.instance.CalculatingPoints);
    }

    private void AwaitNext(Entity next)
    {
        WaitUntil(() => next.Active, 5f);
        Wait(2f);
        Shot($"news of {next.Name}");
        if (!Flow.Robot_Player.Active)
        {
            BecomeRobot();
        }

        WaitUntil(() => HasControls && CanTap("Water") && Camera.Main!.Entity == Flow.Robot_Camera, 2.5f);
        Expect(!Flow.Robot_Player.Get<Body>().IsKinematic, "the robot to be free");
    }
}

/// <summary>Rejects a call, plays every quest, and then the first one again. The second is taken and ended in a car.</summary>
internal sealed class QuestsJourney : Journey
{
    private static CallHandler Calls => CallHandler.Instance;

    protected override void Play()
    {
        StartPlay(city: Seed % 2 == 0);
        WaitUntil(() => CanTap("Reject call"), 45f);
        Wait(1f);
        Shot("call");
        Press(Key.X);
        Expect(!TryWaitUntil(() => Calls.CallPanel.Active, 31f), "peace after a rejected call");
        for (var played = 0; played <= Calls.CutScene.Length; played++)
        {
            ExpectEqual(played % Calls.CutScene.Length + 1, CallHandler.QuestLabel);
            TakeCall(inCar: played == 1, isFilmed: played < Calls.CutScene.Length);
            Fight();
            Collect();
        }
    }

    private void TakeCall(bool inCar, bool isFilmed)
    {
        if (inCar)
        {
            Press(Key.V);
            WaitUntil(() => CanTap(FormButtons.WayBackName));
        }

        var view = Camera.Main;
        Tap("Accept call", 45f);
        WaitUntil(() => Calls.CutScene[CallHandler.scenenum].Active, 2f);
        for (var shot = 1; shot <= 4 && isFilmed; shot++)
        {
            Wait(shot == 1 ? 2.8f : shot == 2 ? 2.9f : 4f);
            Shot($"briefing {CallHandler.QuestLabel}");
        }

        WaitUntil(() => CanTap("Pause"), 18f);
        Expect(Camera.Main == view || !inCar, "the car's own camera to come back");
        if (inCar)
        {
            BecomeRobot();
        }

        WaitForControls(2f);
    }

    private void Fight()
    {
        var (point, squad) = (Calls.CutScenePoint[CallHandler.scenenum], Calls.LevelEnemies[CallHandler.enemynenum]);
        FollowLine(point, within: 22f);
        Shot("beacon");
        WalkTo(point.Transform.Position, until: () => squad.Active);
        WaitUntil(() => squad.Active, 2f);
        Expect(squad.Children.Count >= 3, "a fresh group of enemies");
        var isPictured = false;
        while (squad.Children.Where(Stands).MinBy(enemy => LevelDistance(enemy.Transform.Position, RobotPosition)) is { } enemy)
        {
            Destroy(enemy);
            Wait(0.1f);
            ExpectEqual(squad.Children.Count, TargetLeftText.Instance.ActualTarget);
            if (!isPictured && Calls.EnemyTargetBar.Active)
            {
                isPictured = true;
                Shot("fight");
            }
        }
    }

    private void Collect()
    {
        var (coins, diamonds) = (PrefsManager.GetCoinsValue(), PrefsManager.GetDiamondValue());
        WaitForText("QUEST COMPLETE");
        Wait(1f);
        Shot("reward");
        Tap("Continue");
        WaitForControls(2f);
        Wait(3f);
        Expect(PrefsManager.GetCoinsValue() - coins is >= 300 and < 600, "the quest's coins, once");
        ExpectEqual(diamonds + 30, PrefsManager.GetDiamondValue());
        Expect(CanTap("Pause") && CanTap("Water") && BurnedCamera.Instance!.Particle.IsActiveInScene, "the fires to go on");
    }
}
