/*
 * Plays the open world through three journeys: the objectives, the chain of fires and enemies, and
 * the quests given by calls. Each starts from a launch, picks city or park from the seed's parity,
 * and then repeats one cycle of reaching a target, acting on it and waiting for the game to move
 * on. Progress is read from the game's own counters and checked at each step, so a skipped or
 * repeated step shows at once. Many helpers leave the robot in control again, because the next
 * step relies on it.
 */
namespace Cogshift.Playtest;

/// <summary>Completes the eight objectives in order from a fresh install, with a new launch in the other area halfway.</summary>
internal sealed class ObjectivesJourney : Journey
{
    protected override void Play()
    {
        LaunchToMenu();
        // An even seed plays the first half in the city and the second in the park, an odd seed
        // the other way round, so every run sees both areas.
        EnterOpenWorld(city: Seed % 2 == 0);
        Complete(OpenWorldObjective.RollerCoaster, () => RideTheCoaster());
        Complete(OpenWorldObjective.Punch, () => Strike(Key.D1, within: 1.7f));
        Complete(OpenWorldObjective.DestroyCars, () => Engage(Nearest(Tags.TrafficCar)!, Key.K));
        Complete(OpenWorldObjective.Aura, () => Strike(Key.D4, within: 2f));

        // Complete compares the stored index with the objective it is given, so the fifth one also
        // proves that progress outlived this launch.
        LaunchToMenu();
        EnterOpenWorld(city: Seed % 2 == 1);
        Complete(OpenWorldObjective.Health, () => Take(Tags.Health));
        Complete(OpenWorldObjective.JetPack, () => Fly(Key.G));
        Complete(OpenWorldObjective.Plane, () => Fly(Key.P));
        Complete(OpenWorldObjective.EnjoyCars, () =>
        {
            OpenFormPanel("Cars");
            Tap($"Car list/{Garage.Cars[0].Design.Name}");
        });
        Wait(8f);
        Expect(!Flow.taskcompletinpanel.Active && !Flow.DiscriptionPane.Active && Flow.Main_Canvas.Active, "a HUD with no objective");
    }

    private void Complete(OpenWorldObjective objective, Action attempt)
    {
        // The deadline of 300 seconds covers the whole objective, but it is looked at only between
        // attempts; each attempt has to end by itself.
        var (index, deadline) = ((int)objective, Elapsed + 300f);
        var task = Flow.Objectives[index];
        ExpectEqual(index, GlobalThread.ObjectiveIndex);
        // The text is revealed letter by letter, so the right wording is not enough: all its
        // characters must be visible too.
        WaitUntil(() => task.TaskDiscription.Text == task.Task && task.TaskDiscription.VisibleCharacters == task.Task.Length, 15f);
        Shot($"{objective} task");
        WaitForControls();
        // An attempt may miss or count only once, so it is repeated until the counter's text
        // equals the total.
        while (task.completedtask.Text != $"{task.TotalTask}")
        {
            Expect(Elapsed < deadline, $"to complete {objective}");
            attempt();
        }

        ReleaseKeys();
        if (objective != OpenWorldObjective.EnjoyCars)
        {
            // The panel may already have given way to the next objective, so a higher index is
            // accepted as well.
            WaitUntil(() => Flow.upatedObjectivePanel.Active || GlobalThread.ObjectiveIndex > index, 2f);
            Wait(1.2f);
            Shot($"{objective} done");
        }

        WaitUntil(() => GlobalThread.ObjectiveIndex > index, 5f);
        if (Flow.RateusPanel.Active)
        {
            Tap("Not now");
        }
    }

    private void Strike(Key power, float within)
    {
        CloseOnBrawler(within);
        Press(power);
        Wait(0.4f);
        // The power must be finished before the next attempt can use it.
        WaitUntil(() => !SpecialPowerManager.Instance.pressed, 5f);
    }

    private void Take(string tag)
    {
        // The nearest pickup is chosen once and kept as the goal, and its going inactive is the
        // sign that it was taken. At least one has to be in the scene.
        var pickup = SceneDirector.FindAllTagged(tag).MinBy(found => LevelDistance(found.Transform.Position, RobotPosition))!;
        FightThroughTo(pickup.Transform.Position, () => !pickup.Active);
    }

    private void Fly(Key start)
    {
        // Flight has to be earned by a diamond first; when the button is already there, none is
        // fetched.
        if (!Flow.FLyjetButton.Active)
        {
            Take(Tags.Diamond);
        }

        WaitUntil(() => CanTap("Plane"));
        Press(start);
        Hold(1f, Key.Space);
        Hold(2f, Key.LeftShift);
        Press(Key.G);
        Wait(0.7f);
    }
}

/// <summary>Follows the chain once round with hose and fire truck: from the park on odd seeds, else from the city.</summary>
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
            // A link of the chain with a burning vehicle is put out with water; any other is an
            // enemy to be destroyed.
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

            // The remainder closes the circle: after the last step the next target is the first
            // one again.
            AwaitNext(Chain[(step + 1) % Chain.Length]);
            Expect(!target.Active, "the last target to be gone");
        }

        // A set ignores repeats, so the counts match only if every kind of vehicle was saved. The
        // two checks below ask that the round starts over, with the counter at 0 and a fire back
        // at full strength.
        ExpectEqual(Enum.GetValues<ParticleCollision.MyEnum>().Length, saved.Count);
        ExpectEqual(0, Data_PY.enemyspawnnum);
        ExpectEqual(ParticleCollision.FullBlaze, BurnedCamera.Instance!.Particle.Get<ParticleCollision>().value);
    }

    private void PutOut(ParticleCollision fire)
    {
        var byTruck = fire.wipedVehicleName == ParticleCollision.MyEnum.tanker;
        // The tanker's approach ends at 45 to leave room for driving the truck up to 17; the other
        // fires are close enough for the hose at 13.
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
        // R stays down during the pause, so that the picture is taken while the water is still in
        // use.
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
        // After the truck the player is still in another form, and the wait below needs the
        // robot's camera and controls.
        if (!Flow.Robot_Player.Active)
        {
            BecomeRobot();
        }

        WaitUntil(() => HasControls && CanTap("Water") && Camera.Main!.Entity == Flow.Robot_Camera, 2.5f);
        Expect(!Flow.Robot_Player.Get<Body>().IsKinematic, "the robot to be free");
    }
}

/// <summary>
/// Rejects a call, plays every quest, and then the first one again. The second is taken and ended in a car, and a fire rescue
/// is put out from its briefing.
/// </summary>
internal sealed class QuestsJourney : Journey
{
    private const string Cannon = "Water cannon";

    private static CallHandler Calls => CallHandler.Instance;

    protected override void Play()
    {
        StartPlay(city: Seed % 2 == 0);
        WaitUntil(() => CanTap("Reject call"), 45f, FendOff);
        Wait(1f);
        Shot("call");
        Press(Key.X);
        Expect(!TryWaitUntil(() => Calls.CallPanel.Active, 31f, FendOff), "peace after a rejected call");
        // One round more than there are quests: at played == Length the remainder is 0, so label 1
        // must come again. Only that extra round goes without pictures of the briefing.
        for (var played = 0; played <= Calls.CutScene.Length; played++)
        {
            ExpectEqual(played % Calls.CutScene.Length + 1, CallHandler.QuestLabel);
            TakeCall(inCar: played == 1, isFilmed: played < Calls.CutScene.Length);
            Fight();
            Collect();
            PatchUp();
        }
    }

    private void TakeCall(bool inCar, bool isFilmed)
    {
        WaitUntil(() => CanTap("Accept call"), 45f, FendOff);
        // Fending off attackers may leave keys held, which would carry on into the briefing.
        ReleaseKeys();
        Wait(2f);
        if (inCar)
        {
            Press(Key.V);
            WaitUntil(() => CanTap(FormButtons.WayBackName));
        }

        // The camera has to be noted before the call is accepted, because the briefing switches to
        // others.
        var view = Camera.Main;
        Tap("Accept call");
        WaitUntil(() => Calls.CutScene[CallHandler.scenenum].Active, 2f);
        for (var shot = 1; shot <= 4 && isFilmed; shot++)
        {
            Wait(shot == 1 ? 2.8f : shot == 2 ? 2.9f : 4f);
            Shot($"briefing {CallHandler.QuestLabel}");
        }

        // A briefing ends either in normal play or at the truck's cannon, and only the second
        // needs a rescue before the quest goes on.
        WaitUntil(() => CanTap("Pause") || CanTap(Cannon), 18f);
        if (CanTap(Cannon))
        {
            Rescue();
        }

        Expect(Camera.Main == view || !inCar, "the car's own camera to come back");
        if (inCar)
        {
            BecomeRobot();
        }

        WaitForControls(2f);
    }

    /// <summary>Works the truck's cannon from the briefing until its fire is out, and is handed back to the robot.</summary>
    private void Rescue()
    {
        var fire = Calls.CutScene[CallHandler.scenenum].FindBelow<ParticleCollision>()!;
        var points = LevelHandler.instance.CalculatingPoints;
        Expect(!fire.freewipe, "a quest fire");
        Wait(2.5f);
        Shot("fire truck");
        HoldUntil(() => fire.value < 30f, [Key.R], 15f);
        SetKey(Key.R, true);
        Wait(0.5f);
        Shot("rescue");
        HoldUntil(() => !fire.Entity.Active, [Key.R], 30f);
        ExpectEqual(points + 200, LevelHandler.instance.CalculatingPoints);
        Expect(!CanTap(Cannon), "the cannon to go with the fire");
        WaitUntil(() => CanTap("Pause"), 5f);
        Wait(0.5f);
        Expect(!Calls.CutScene[CallHandler.scenenum].Active && !LevelHandler.instance.paniband, "the robot's water back");
        Expect(Flow.Robot_Player.Get<FireTruckFireWipe>().Enabled, "the hose to work");
        // A player who took the call in a car has no active robot, so the button is not asked for
        // then.
        Expect(CanTap("Water") || !Flow.Robot_Player.Active, "the water button for a robot");
    }

    private void Fight()
    {
        var (point, squad) = (Calls.CutScenePoint[CallHandler.scenenum], Calls.LevelEnemies[CallHandler.enemynenum]);
        FollowLine(point, within: 22f);
        Shot("beacon");
        // The squad appears only on arrival, so its activation ends the walk rather than a
        // distance.
        FightThroughTo(point.Transform.Position, () => squad.Active);
        Expect(squad.Children.Count >= 3, "a fresh group of enemies");
        WaitUntil(() => !Flow.Fade_Screen.Active, 4f);
        Destroy(squad.Children[0]);
        Shot("fight");
        // The nearest enemy still standing is looked up again each time, since a blast may fell
        // others; with none left the result is null and the loop ends.
        while (squad.Children.Where(Stands).MinBy(enemy => LevelDistance(enemy.Transform.Position, RobotPosition)) is { } enemy)
        {
            Destroy(enemy);
            Wait(0.1f);
            // A blast can fell one more in the frame of the count; the bar counts him at once, and his death follows.
            ExpectEqual(squad.Children.Count(foe => foe.Find<BarHealth>() is not { HasFallen: true }), TargetLeftText.Instance.ActualTarget);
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
        // One payment lies between 300 and 599, so two would come to at least 600 and fail.
        Expect(PrefsManager.GetCoinsValue() - coins is >= 300 and < 600, "the quest's coins, once");
        ExpectEqual(diamonds + 30, PrefsManager.GetDiamondValue());
        Expect(CanTap("Pause") && CanTap("Water") && BurnedCamera.Instance!.Particle.IsActiveInScene, "the fires to go on");
    }

    private void PatchUp()
    {
        var health = Flow.Robot_Player.Get<HealthController>();
        // Stops at nine tenths of full health, 90 of 100 for instance, or when no heart is within
        // 40, so a lack of hearts does not hold up the journey.
        while (health.currentHealth < 0.9f * health.MaxHealth
            && Nearest(Tags.Health) is { } heart && LevelDistance(heart.Transform.Position, RobotPosition) < 40f)
        {
            FightThroughTo(heart.Transform.Position, () => !heart.Active);
        }
    }
}
