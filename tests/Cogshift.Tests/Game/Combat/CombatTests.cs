/*
 * Plays out fights in the real play scene and checks deaths, points, falls and pursuit. The
 * constructor runs before each test and starts play in the city, so the robot, the gang and the
 * registers are already there. Most tests then make a subject with Spawn, hit it or place it near
 * a danger, and call Wait, because deaths, payments and falls take effect as time passes. Points
 * belong to the level and add up, so a test either takes the difference or counts on starting from
 * zero.
 */
using Cogshift.Playtest;

namespace Cogshift.Tests.Game.Combat;

/// <summary>The rules of fighting, in the real play scene.</summary>
public sealed class CombatTests : Playthrough
{
    /// <summary>
    /// Far above any health used here, so one delivery kills whatever takes it.
    /// </summary>
    private static readonly DamagePack Lethal = new(1_000_000, null);

    public CombatTests()
    {
        StartPlay(city: true);
        Wait(0.5f);
    }

    private static int Points => LevelHandler.instance.CalculatingPoints;

    private static float RobotHealth => Flow.Robot_Player.Get<HealthController>().currentHealth;

    [Fact]
    public void OneLifeIsCountedOnceWithThePointsOfItsPath()
    {
        (Action<DamageManager> Hit, bool IsTraining, int Points)[] cases =
        [
            (it => it.ApplyDamage(new DamagePack(100, null)), false, 250), (it => it.ApplyDamage(100), false, 500),
            (it => it.ApplyDamage2(100), false, 250), (it => it.ApplyDamage(100), true, 0),
        ];
        // A hit of 100 uses up the whole health at once. The way it arrives sets the pay: 250 for
        // a pack or ApplyDamage2, 500 for a plain ApplyDamage, and nothing for a training enemy.
        foreach (var (hit, isTraining, expected) in cases)
        {
            // The cases share one score, so each measures its own gain.
            var (before, deaths) = (Points, 0);
            var enemy = Spawn(it => it.With(new DamageManager { TutorialEnemy = isTraining }, new WhenHit { Died = () => deaths++ }));

            hit(enemy.Get<DamageManager>());
            // The second hit finds an enemy that is already dead, before time has moved on; it may
            // add neither points nor a death.
            hit(enemy.Get<DamageManager>());
            Wait(0.05f);

            Assert.Equal((expected, 1, false), (Points - before, deaths, enemy.IsAlive));
        }
    }

    [Fact]
    public void ADeadVehicleKeepsItsPlaceHearsOfItsDeathAndComesBackWhole()
    {
        var deaths = 0;
        var vehicle = Spawn(it => it.With(new DamageManager(), new WhenHit { Died = () => deaths++ }).Tag = Tags.Vehicle);

        Lethal.Deliver(vehicle);
        Wait(0.05f);
        // A vehicle is switched off rather than destroyed, so the same entity can be brought back.
        Assert.Equal((false, true, 1), (vehicle.Active, vehicle.IsAlive, deaths));

        // Switching it on again has to refill its health, or it would return with none left.
        vehicle.Active = true;
        Assert.Equal(100, vehicle.Get<DamageManager>().HP);
    }

    [Fact]
    public void SeveralLethalHitsCountOneKillOnTheBarAndLeaveOneHen()
    {
        PrefsManager.SetGameMode(GameMode.Arena);
        var bar = Spawn(it => it.Add(new TargetLeftText { enemytokill = 5, playertokill = 5, TargetLeftTxt = it.Text("", At.Fill()) }))
            .Get<TargetLeftText>();
        var enemy = Spawn(it => Foes.Trooper(it).WithBar(500f).ishealthenemy = true);

        Lethal.Deliver(enemy);
        Lethal.Deliver(enemy);
        // A third hit in the same moment by another route, which must not get past the check for a
        // death already counted.
        enemy.Get<EnemyHealthDamage>().ApplyDamage(2500);
        Wait(0.1f);

        // In arena mode the kill goes to the bar and not to the score, so the points stay at 0.
        Assert.Equal((1, 0), (bar.ActualTarget, Points));
        Assert.Single(SceneDirector.FindAll<HenPathroll>());
    }

    [Fact]
    public void TheGorillaKeepsItsBodyAndPaysOnceThreeSecondsLater()
    {
        var gorilla = Spawn(it => FoeRig.Build(it, Bosses.Gorilla, 1f).WithBar(500f).isgorilla_enemy = true);

        Lethal.Deliver(gorilla);
        Wait(2.5f);
        // Hits the fallen gorilla half a second before its pay is due; this may neither bring the
        // pay forward nor start a second one.
        Lethal.Deliver(gorilla);
        Assert.Equal(0, Points);
        // Ends 6.5 s after the first hit. A second payment, begun at 2.5 s, would have come by 5.5
        // s and made the sum 18000.
        Wait(4f);

        Assert.Equal((9000, true), (Points, gorilla.Get<Animator>().GetBool("isdead")));
    }

    [Fact]
    public void BrawlersWhoFindNoPlaceAreTriedAgainUntilTheGangIsWhole()
    {
        var gang = AIManager.instance;
        // A wide slab of obstacle around the robot leaves no free place where a new brawler could
        // be put.
        var cover = Spawn(it => it.With(Collider.Box(new(200f, 1f, 200f))).Layer = Layers.Obstacles, RobotPosition with { Y = -1f });
        // Copied to a list first, since felling brawlers changes the set that is being walked.
        Brawlers.ToList().ForEach(brawler => brawler.Felldown(100f));
        Wait(7f);
        Assert.Empty(Brawlers);

        cover.Destroy();
        // With the slab gone, the failed placements must be tried again with no further call from
        // here.
        Wait(4f);

        Assert.Equal(gang.numberOfEnemies, SceneDirector.FindAll<AIEnemy>().Count);
    }

    [Fact]
    public void AtMostThreeAttackAndNoneWhileThePlayerDrives()
    {
        WaitForControls();
        foreach (var (i, brawler) in Brawlers.Take(5).Index())
        {
            // Five brawlers at steps of 72 degrees make a full ring, 1.5 from the robot. All are
            // close enough, so only the limit keeps it at three.
            brawler.Transform.Position = RobotPosition + Vector3.FromYaw(i * 72f) * 1.5f;
        }

        Wait(0.2f);
        Assert.Equal(3, Brawlers.Count(brawler => brawler.isAttacking));

        AIManager.instance.isPlayerconvertintoCar = true;
        Wait(0.05f);
        Assert.Empty(AIEnemy.ActiveAttackers);
    }

    [Fact]
    public void ACreatureThatStandsStillFellsTheBrawlerWhoTouchesIt()
    {
        WaitForControls();
        Become("Dino");
        Wait(3f);
        var brawler = Brawlers.First();
        // The brawler is moved to the creature, which itself stands still, so the touch alone has
        // to fell him.
        brawler.Transform.Position = BodyPosition + ActiveBody.Transform.Right * 1.1f;
        Wait(0.3f);

        Assert.True(brawler.IsDown);
        // The powers stay with the robot's entity even while another body is active.
        Assert.Same(Flow.Robot_Player, SpecialPowerManager.Instance.Entity);
    }

    [Fact]
    public void AnOnlookerBowledOverGetsUpWhereTheyLanded()
    {
        var onlooker = SceneDirector.FindAll<Stumbler>()[0];
        var start = onlooker.Transform.Position;
        onlooker.KnockOver(new Vector3(6f, 3f, 0f));
        Wait(0.5f);
        Assert.True(onlooker.Ragdoll.IsLimp);
        // The upright collider is off while the ragdoll lies limp, and must come back on with
        // getting up.
        Assert.False(onlooker.Get<Collider>().Enabled);

        Wait(onlooker.SecondsDown + 1f);
        Assert.False(onlooker.Ragdoll.IsLimp);
        Assert.True(onlooker.Get<Collider>().Enabled);
        // At least 1 from the start shows that the onlooker did not snap back to the old place;
        // the height check below rules out rising in the air or sunk in the ground.
        Assert.InRange(LevelDistance(onlooker.Transform.Position, start), 1f, 12f);
        Assert.InRange(onlooker.Transform.Position.Y, start.Y - 0.4f, start.Y + 0.4f);
    }

    [Fact]
    public void APedestrianIsRunOverByATrafficCarThatIsKnockedIntoThemButNotByOneThatCreeps()
    {
        Wait(10f);
        var (crept, struck) = (SceneDirector.FindAll<AICharacterControl>()[0], SceneDirector.FindAll<AICharacterControl>()[1]);
        foreach (var (person, speed) in new[] { (crept, 1f), (struck, 9f) })
        {
            // Each car starts 5 to the left of its person and is sent straight at them; at 9 it
            // covers that in about 0.6 s.
            var car = Motorists.Cars[2].Spawn(person.Transform.Position + Vector3.Left * 5f + Vector3.Up * 0.1f);
            car.Get<Body>().Velocity = Vector3.Right * speed;
        }

        Wait(1.5f);
        Assert.False(crept.playerRoot.IsLimp);
        Assert.True(struck.playerRoot.IsLimp);
    }

    [Fact]
    public void ABlastLeavesTheWreckOfTheVeryCarThatItHit()
    {
        var car = Motorists.Cars[2].Spawn(Places.Garden.Position);
        Explosions.Missile.Spawn(Places.Garden.Position);
        Wait(0.2f);

        Assert.False(car.Active);
        // The wreck carries the name of the car, which ties it to this one and not to some other
        // in the traffic.
        Assert.Contains(SceneDirector.Current.Root.Children, it => it.Name == $"{car.Name} wreck");
    }

    [Fact]
    public void AFlierGoesOverABuildingAndNeverThroughIt()
    {
        var wall = Spawn(
            it => it.With(Collider.Box(new(400f, 60f, 6f))).Layer = Layers.Obstacles, RobotPosition + Vector3.Forward * 26f);
        // The flier starts 33 ahead and the wall stands at 26, so the way to the robot leads
        // across it.
        var flier = Foes.FlyingWave(LevelTable.Of(1))[0].Spawn(RobotPosition + new Vector3(0f, 4f, 33f)).Transform;
        Wait(0.05f);
        // The flier must get 4 past the wall within 20 s, and while waiting a small sphere round
        // it may touch no obstacle. The shift turns the layer number into a mask.
        WaitUntil(() => flier.Position.Z < wall.Transform.Position.Z - 4f, 20f, () =>
            Assert.False(Space.Any(flier.Position, 0.3f, 1 << Layers.Obstacles)));
    }

    [Fact]
    public void ABlastThrowsTheChaserThatItHitsAndNotTheLastToStart()
    {
        var hit = Spawn(it => Foes.Stalker(it));
        // Started last and placed far from the blast, so a reaction sent to the latest chaser
        // instead of the one hit would show here.
        var other = Spawn(it => Foes.Stalker(it), Places.CarPark.Position);
        Wait(0.05f);

        Explosions.Charge.Spawn(hit.Transform.Position);
        Wait(0.2f);
        Assert.Equal((true, false), (hit.Get<Animator>().GetBool("gethit"), other.Get<Animator>().GetBool("gethit")));

        Wait(3f);
        // Once the throw is over, the body is gone and the agent moves the chaser again.
        Assert.Null(hit.Find<Body>());
        Assert.NotEqual(Vector3.Zero, hit.Get<NavAgent>().Velocity);
    }

    [Fact]
    public void AChaserWithNoTargetWaits()
    {
        var chaser = Spawn(it => Foes.Stalker(it), Places.ParkSquare.Position);

        Wait(2f);

        Assert.InRange(LevelDistance(chaser.Transform.Position, Places.ParkSquare.Position), 0f, 0.5f);
    }

    [Fact]
    public void TheWhirlDamagesEnemiesAndSparesVehicles()
    {
        var enemy = Spawn(it => FoeRig.Build(it, EnemyRobots.Trooper, 0f).Scores());
        var van = Spawn(it => it.With(Collider.Sphere(1f), new DamageManager()).Tag = Tags.Vehicle);

        PowerEffects.Whirl.Spawn(Places.Garden.Position);
        Wait(0.6f);

        // Both stood where the whirl began; only the van's tag keeps its health at 100, and the
        // 250 points are for the enemy alone.
        Assert.Equal((false, 100, 250), (enemy.IsAlive, van.Get<DamageManager>().HP, Points));
    }

    [Fact]
    public void AnEnemyShotThatMissesStillHurtsOnce()
    {
        var before = RobotHealth;

        // Fired upwards from 30 above the robot, so it cannot hit; the loss of 1 must come from
        // the miss itself, and only once.
        Ammo.EnemyBullet.Spawn(RobotPosition + Vector3.Up * 30f, Quaternion.Facing(Vector3.Up));
        Wait(1.5f);

        // The first level's shots are the lightest there are.
        Assert.Equal(1f, before - RobotHealth);
    }

    [Fact]
    public void ATriggerShotHurtsWhatIsRoundItsStartEachTimeButNotItsOwner()
    {
        // Without explosion force nobody is pushed away, so the neighbour is still in range for
        // the second shot.
        var shot = new Template("Shot", it =>
            it.With(new Recyclable(), new DamageScript { Damage = 10, TimeActive = 0.1f, ExplosionForce = 0f }));
        var shooter = Spawn(it => FoeRig.Build(it, EnemyRobots.Trooper, 0f).Scores().Entity.Add(new Launcher { Ammunition = shot }));
        var neighbour = Spawn(it => FoeRig.Build(it, EnemyRobots.Trooper, 0f).Scores(), Places.Garden.Position + Vector3.Back * 8f);

        for (var i = 0; i < 2; i++)
        {
            shooter.Get<Launcher>().Shoot();
            Wait(0.3f);
        }

        // Two shots of 10 leave the neighbour at 80, while the shooter, standing at the start of
        // both, keeps 100.
        Assert.Equal((100, 80), (shooter.Get<DamageManager>().HP, neighbour.Get<DamageManager>().HP));
    }

    [Fact]
    public void AThrowWithAnEmptyHandDoesNothing()
    {
        var powers = SpecialPowerManager.Instance;

        // Neither call may throw, and neither may leave the powers marked as in use.
        powers.ThrowBombMethod(0);
        powers.ThowBombEvent();

        Assert.False(powers.pressed || LevelHandler.isPlay);
    }

    [Fact]
    public void TheChainWrapsPastDestroyedTargetsAndAWaveSpawnerKeepsOneTick()
    {
        Entity[] targets = [Spawn(_ => { }), Spawn(_ => { }), Spawn(_ => { })];
        var spawner = Spawn(it => it.Add(new FlyingBikeManager
        {
            FlyEnemy = targets,
            FlyWave = [new Template("Flier", flier => flier.With(new WhenStarted(() => FlyingBikeManager.count = 0)))],
            SpawnPos = [it.Transform],
        }));
        targets[0].Destroy();
        for (var i = 0; i < 3; i++)
        {
            // Each round switches the spawner off and on again, which could start one more tick
            // beside the old one.
            Wait(0.2f);
            (spawner.Active, spawner.Active) = (false, true);
        }

        Wait(3f);

        // After the last target, 2, the chain wraps to 0, which is destroyed, and so goes on to 1.
        Assert.Equal(1, spawner.Get<FlyingBikeManager>().StepAfter(2));
        Assert.Single(SceneDirector.Current.Root.Children, it => it.Name == "Flier");
    }

    [Fact]
    public void OnlyThoseWhoArePlacedCountAndTheFallenAreCountedOff()
    {
        // Limits this high never hold back a placement, so the counts depend on the counting
        // alone.
        var register = AIContoller.manager;
        (register.maxCivilians, register.maxVehicles) = (1000, 1000);
        Wait(10f);
        SceneDirector.FindAll<AICharacterControl>().Take(5).ToList().ForEach(person => person.KnockOver(Vector3.Up));
        // Leaves time for the fallen to be removed; the register must then match the people and
        // drivers really in the scene.
        Wait(12f);

        Assert.Equal(SceneDirector.FindAll<AICharacterControl>().Count, register.currentCivilians);
        Assert.Equal(SceneDirector.FindAll<NodeDriver>().Count, register.currentVehicles);
    }

    [Fact]
    public void TheBossCountWrapsAndASecondCameraBringsNoSecondBoss()
    {
        // Eight wraps round the five bosses: 8 - 5 = 3, so the boss at index 3 is the one to
        // appear.
        StartPlay(GameMode.Career, level: 5, save: () => CreateAI.boss_count = 8);
        Entities.Show(Flow.Robot_Camera, Flow.Vehicle_Camera);
        Wait(0.1f);

        Assert.Equal([false, false, false, true, false], Flow.Boss_enemies.Select(boss => boss.Active));
        Assert.False(Flow.PowerBtns.Active);
    }

    /// <summary>
    /// Builds a one-off subject through a Template, as the game's own spawns are, and puts it in
    /// the garden when no position is given.
    /// </summary>
    private static Entity Spawn(Action<Entity> build, Vector3? position = null) =>
        new Template("Subject", build).Spawn(position ?? Places.Garden.Position);
}
