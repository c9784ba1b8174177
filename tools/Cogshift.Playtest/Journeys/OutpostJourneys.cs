/*
 * Holds the outpost's two journeys and the base class they share. OutpostJourney reads the hero
 * through the camera and steers by turning the view while W is held. HeroJourney runs its steps in
 * a fixed order, as some start on the roof or beam where the last one ended. SoldiersJourney goes
 * from the menu through the gate fight to the waves, with Fight repeating FightForAFrame until a
 * condition holds. Keys stay down until they are set again or released, so the steps release them
 * before handing over.
 */
using static Cogshift.Content.Scenes.OutpostPlan;

namespace Cogshift.Playtest;

/// <summary>The steps of the journeys in the outpost.</summary>
internal abstract class OutpostJourney : Journey
{
    /// <summary>
    /// Looked up at each use, so it follows a change of scene; it needs a scene with a hero and his
    /// camera.
    /// </summary>
    protected static HeroCtrl Hero => HeroCamera.Instance.hCtrl!;

    protected static Vector3 Place => Hero.Transform.Position;

    protected static string Move => Hero.Get<Animator>().CurrentState().Name;

    /// <summary>
    /// Signed turn from the camera's heading to the point, seen from the hero. Positive calls for E
    /// and negative for Q.
    /// </summary>
    protected static float TurnTo(Vector3 point) => Scalar.Turn(Camera.Main!.Transform.Forward.Yaw, (point - Place).Yaw);

    /// <summary>
    /// Within the margin both keys come up. The default equals the tolerance in LookAt; a wider
    /// margin could stop the turning before LookAt is satisfied.
    /// </summary>
    protected void SteerViewTo(Vector3 point, float within = 2.5f)
    {
        SetKey(Key.E, TurnTo(point) > within);
        SetKey(Key.Q, TurnTo(point) < -within);
    }

    protected void LookAt(Vector3 point)
    {
        // The view is steered on each pass of the wait, and the keys are released afterwards
        // because the last pass may have left E or Q down.
        WaitUntil(() => MathF.Abs(TurnTo(point)) <= 2.5f, 6f, () => SteerViewTo(point));
        ReleaseKeys();
        Wait(0.4f);
    }

    /// <summary>
    /// The hero walks in a straight line and has 20 s for each point; arrival means less than 1 m
    /// away. There is no path search, so callers add points to get round things. Only the end of
    /// the route has a pause.
    /// </summary>
    protected void GoTo(params Vector3[] route)
    {
        foreach (var point in route)
        {
            LookAt(point);
            SetKey(Key.W, true);
            // The result is kept so that the keys are released before the check, whether or not
            // the hero arrived.
            var arrived = TryWaitUntil(() => LevelDistance(point, Place) < 1f, 20f, () => SteerViewTo(point));
            ReleaseKeys();
            Expect(arrived, $"to reach {point}, but the hero is at {Place} in {Hero.baseState}, {Move}");
        }

        Wait(0.5f);
    }

    /// <summary>
    /// The message is built after the wait has ended, so it shows the move and state in which the
    /// hero was stuck.
    /// </summary>
    protected void WaitForMove(string name, float seconds = 3f) =>
        Expect(TryWaitUntil(() => Move == name, seconds), $"{name}, but it is {Move} in {Hero.baseState} at {Place}");

    protected void WaitForState(BaseState state, float seconds = 5f) =>
        Expect(
            TryWaitUntil(() => Hero.baseState == state, seconds),
            $"{state}, but it is {Hero.baseState}, {Hero.climbState} at {Place}");
}

/// <summary>The outpost's hero goes through each of its six states and back.</summary>
internal sealed class HeroJourney : OutpostJourney
{
    /// <summary>
    /// The animator state that steps wait for to know that a move has fully ended.
    /// </summary>
    private const string Idle = "MoveTree.Tree";

    protected override void Play()
    {
        Launch(SceneCatalogue.Outpost);
        Wait(1.5f);
        Shot("court");
        TryGaitsAndBlows();
        TryWeapons();
        RunOnWall();
        ClimbLedges();
        FallOff();
        ClimbLadder();
        Fly();
        Swim();
        Press(Key.Escape);
        Wait(0.5f);
        Shot("pause");
        Tap("Menu");
        ReachMainMenu();
        ExpectEqual(1f, Clock.Scale);
    }

    /// <summary>
    /// Holding the key until the move appears, instead of tapping it, lets combos reach the named
    /// blow. The delay before the shot runs from that moment.
    /// </summary>
    private void Perform(Key key, string move, float shotAfter = 0.25f)
    {
        SetKey(key, true);
        WaitForMove(move);
        Wait(shotAfter);
        Shot(move.Replace('.', '-'));
        ReleaseKeys();
    }

    private void TryGaitsAndBlows()
    {
        (Key, string, float)[] gaits =
            [(Key.Z, "WalkTree.TreeW", 2.2f), (Key.X, "SneakTree.TreeSn", 1.8f), (Key.V, "SprintTree.TreeS", 11f)];
        foreach (var (key, gait, speed) in gaits)
        {
            Press(key);
            WaitForMove(gait);
            SetKey(Key.W, true);
            Wait(0.7f);
            // The Z velocity is compared with its sign, so this only holds while the hero runs
            // along positive Z. For the walk, anything between 1.7 and 2.7 passes.
            Expect(
                MathF.Abs(Hero.Get<Body>().Velocity.Z - speed) < 0.5f, $"{gait} at {speed} m/s, not {Hero.Get<Body>().Velocity.Z}");
            Shot(gait[..gait.IndexOf('.')]);
            ReleaseKeys();
            Wait(0.5f);
        }

        Press(Key.V);
        foreach (var (key, evasion) in new[] { (Key.S, "BackFlip"), (Key.D, "DodgeRight"), (Key.W, "Roll") })
        {
            // First half of a double tap; Perform makes the second press 0.1 s later. Longer times
            // here could turn it into two plain steps.
            Hold(0.08f, key);
            Wait(0.1f);
            Perform(key, evasion, 0.15f);
            Wait(1.3f);
        }

        (Key, string)[] moves =
            [(Key.J, "PunchCombo.Punch2"), (Key.K, "KickCombo.Kick2"), (Key.D1, "Disco"), (Key.B, "Throw")];
        foreach (var (key, move) in moves)
        {
            Perform(key, move);
            WaitForMove(Idle, 5f);
        }
    }

    private void TryWeapons()
    {
        Press(Key.R);
        // The order of the attacks must match the order in which T brings up the weapons. After
        // the fourth, T leaves the hero unarmed, which the last check confirms.
        foreach (var attack in new[] { "SwordCombo_L.slash2.5", "Bow.Shoot", "Rifle.Shoot", "Pistol.Shoot" })
        {
            WaitUntil(() => Hero is { baseState: BaseState.Combat, canDrawHolster: true }, 5f);
            Expect(Hero.weapons.Of(Hero.weaponState).Hand!.Active, $"the {Hero.weaponState} in hand");
            Perform(Key.J, attack, 0.3f);
            Wait(1f);
            Press(Key.T);
            WaitForState(BaseState.Base);
        }

        WaitForMove(Idle);
        Wait(1.5f);
        ExpectEqual((WeaponState.Unarmed, BaseState.Base), (Hero.weaponState, Hero.baseState));
    }

    private void RunOnWall()
    {
        // Starts 4 m to the right of the wall and 6 m before its middle, which leaves room to
        // sidestep towards it and run along it.
        GoTo(RunningWall + new Vector3(4f, 0f, -6f));
        LookAt(Place + Vector3.Forward * 50f);
        Hold(1.2f, Key.A);
        SetKey(Key.W, true);
        Wait(0.2f);
        Press(Key.Space);
        WaitForMove("WallRun.RunL");
        Wait(0.4f);
        Shot("wall-run");
        // W is held until the hero lands, so the run ends by itself and not because a key came up.
        WaitUntil(() => Hero.Grounded);
        ReleaseKeys();
        Wait(3f);
        GoTo(RunningWall + Vector3.Right * 3f);
        LookAt(Place + Vector3.Left * 50f);
        SetKey(Key.W, true);
        Wait(0.6f);
        Press(Key.Space);
        WaitForMove("WallRun.RunUp");
        WaitUntil(() => Place.Y > 3f, 2f);
        ReleaseKeys();
        WaitForMove(Idle, 8f);
    }

    private void ClimbLedges()
    {
        // Half the tower's width leads from its middle to the face, and 1.5 m more to the foot.
        // The route first goes wide to the right and then comes in before the face.
        var foot = LedgeTower + new Vector3(2f, 0f, -TowerWidth / 2f - 1.5f);
        GoTo(foot + new Vector3(4f, 0f, -1f), foot + Vector3.Back * 2f);
        LookAt(Place + Vector3.Forward * 50f);
        HoldUntil(() => Hero.baseState == BaseState.Climb, [Key.W, Key.F], 5f);
        WaitUntil(() => Hero.climbState == ClimbState.Edge);
        Wait(0.4f);
        Shot("hang");
        HoldUntil(() => Hero.climbState == ClimbState.Corner, [Key.D], 12f);
        WaitUntil(() => Hero.climbState == ClimbState.Edge);
        Hold(2f, Key.D);
        Expect(Hero.Transform.Forward.X < -0.99f && Hero.baseState == BaseState.Climb, "to hang round the corner");
        // Climbs above 2.5 m and back below 1.2 m to try both directions between ledges. The check
        // for Edge shows that he still hangs there and has not dropped.
        HoldUntil(() => Place.Y > 2.5f, [Key.W, Key.F], 5f);
        Wait(1f);
        HoldUntil(() => Place.Y < 1.2f, [Key.S, Key.F], 5f);
        Wait(0.5f);
        ExpectEqual(ClimbState.Edge, Hero.climbState);
        ClimbToTheTop();
        Shot("roof");
    }

    /// <summary>
    /// Waits for Top and then Base, so the height is measured once the hero has pulled himself up
    /// and stands.
    /// </summary>
    private void ClimbToTheTop()
    {
        HoldUntil(() => Hero.climbState == ClimbState.Top, [Key.W, Key.F], 12f);
        WaitForState(BaseState.Base);
        Wait(1f);
        Expect(MathF.Abs(Place.Y - TowerHeight) < 0.2f, $"to stand on the roof, not at {Place}");
    }

    private void FallOff()
    {
        // Starts from the roof where ClimbLedges ended; walking on from its middle leads over the
        // edge.
        GoTo(LedgeTower);
        LookAt(Place + Vector3.Back * 50f);
        HoldUntil(() => !Hero.Grounded, [Key.W], 5f);
        WaitForState(BaseState.PhysX);
        Wait(0.6f);
        Shot("ragdoll");
        WaitForState(BaseState.Base, 10f);
        Wait(0.3f);
        Shot("get-up");
        WaitForMove(Idle);
        Expect(MathF.Abs(Place.Y) < 0.1f, $"to stand on the ground, not at {Place}");
    }

    private void ClimbLadder()
    {
        GoTo(LadderTower + Vector3.Back * 7f);
        LookAt(Place + Vector3.Forward * 50f);
        HoldUntil(() => Place.Y > 3f, [Key.W, Key.F], 8f);
        Shot("ladder");
        ClimbToTheTop();
        // The midpoint between the towers lies on the beam, so the hero crosses the ladder tower's
        // roof first and then steps out.
        GoTo(LadderTower, (LadderTower + LedgeTower) / 2f);
        WaitForMove("Balance");
        Shot("beam");
    }

    private void Fly()
    {
        Press(Key.G);
        WaitForState(BaseState.Fly);
        Wait(1f);
        LookAt(Pool);
        SetKey(Key.W, true);
        Wait(0.8f);
        Shot("fly");
        WaitUntil(() => LevelDistance(Place, Spawn with { Z = Place.Z }) < 5f);
        ReleaseKeys();
        Wait(2f);
        Press(Key.G);
        WaitUntil(() => Hero.baseState != BaseState.Fly);
        // Leaving Fly is not yet landing: Base, ground contact and the idle move must hold
        // together, with 15 s for the way down.
        WaitUntil(() => Hero is { baseState: BaseState.Base, Grounded: true } && Move == Idle, 15f);
    }

    private void Swim()
    {
        // PoolSize.X runs along X and PoolSize.Y along Z. This point lies 2.5 m outside the pool's
        // left edge.
        GoTo(Pool + new Vector3(-PoolSize.X / 2f - 2.5f, 0f, 4f));
        LookAt(Pool + Vector3.Forward * 4f);
        HoldUntil(() => Hero.baseState == BaseState.Swim, [Key.W], 5f);
        Wait(3f);
        Expect(MathF.Abs(Place.Y - (WaterLevel - Hero.offsetToSurf)) < 0.3f, $"to float, not to be at {Place}");
        var shore = Pool + Vector3.Back * (PoolSize.Y / 2f + 3f);
        LookAt(shore);
        SetKey(Key.W, true);
        Wait(1f);
        Shot("swim");
        // GoTo lets go of W, aims again and swims on until the hero is out on the shore, where he
        // must be in Base.
        GoTo(shore);
        ExpectEqual(BaseState.Base, Hero.baseState);
    }
}

/// <summary>From the menu's secret mode: orders the companion, draws the guards into cover, and clears a wave.</summary>
internal sealed class SoldiersJourney : OutpostJourney
{
    private readonly NavPath path = new();

    /// <summary>
    /// Evaluated at each use, so the dead drop out and new waves appear without a refresh.
    /// </summary>
    private static IEnumerable<AI> Hostiles => NPCRegistry.instance.Npcs.Where(soldier => soldier.factionNum != AI.Friends);

    protected override void Play()
    {
        LaunchToMenu(() => Store.SetInt("SecretMode", 1));
        Tap("PLAY");
        Tap("SECRET MODE");
        WaitForScene(SceneCatalogue.Outpost);
        // The scene being loaded is not enough; the keys are used only once the joystick can be
        // tapped.
        WaitUntil(() => CanTap("Joystick"));
        CommandCompanion();
        DrawGuardsIntoCover();
        Fight(() => !Hostiles.Any());
        GoTo(new(3.6f, 0f, 8f), new(3.6f, 0f, 18f));
        Fight(() => !Hostiles.Any());
        GoTo(AlarmLever + new Vector3(1.2f, 0f, -1.2f));
        Tap("Sound the alarm");

        var waves = The<WaveManager>();
        WaitUntil(() => waves.waveNumber == 1);
        Wait(1f);
        // R draws the weapon, as in Wield. Fight itself never draws one.
        Press(Key.R);
        Fight(() => waves.waveNumber == 2);
        Shot("cleared");
        Expect(!Hostiles.Any(), "the dead to have left the registry");
        WaitUntil(() => Hostiles.Any(), 12f);
        Fight(() => waves.killedNpcs >= 2);
        Shot("second-wave");
        Fight(() => waves.waveNumber == 3);
        Wait(0.5f);
        Shot("wreck");

        foreach (var weapon in new[] { WeaponState.Sword, WeaponState.Bow })
        {
            // Counted before the change of weapon, so two further kills are needed: from 7, the
            // fight ends at 9.
            var kills = waves.killedNpcs;
            Wield(weapon);
            Fight(() => waves.killedNpcs >= kills + 2);
            Wait(0.35f);
            Shot($"{weapon}");
        }
    }

    private void Wield(WeaponState weapon)
    {
        while (Hero.weaponState != weapon)
        {
            Press(Key.T);
            Wait(1.5f);
        }

        if (Hero.baseState == BaseState.Base)
        {
            Press(Key.R);
        }
    }

    private void CommandCompanion()
    {
        // Single throws unless exactly one soldier fits, so a change in the cast shows up here.
        var companion = NPCRegistry.instance.Npcs.Single(soldier => soldier.aiType == AI_Type.Companion);
        var guide = NPCRegistry.instance.Npcs.Single(soldier => soldier.leadPlayer);
        float Gap() => companion.Transform.DistanceTo(Hero.Transform);
        Wait(1f);
        Press(Key.H);
        GoTo(new Vector3(0f, 0f, -22f));
        Expect(Gap() > 12f, "the companion to stay");
        Press(Key.H);
        WaitUntil(() => Gap() < 4f);
        Press(Key.Y);
        // The gap alone could be met on the way; orderedMove must also have ended.
        WaitUntil(() => Gap() > 6f && !companion.orderedMove);
        Shot("orders");
        Press(Key.H);
        WaitUntil(() => LevelDistance(guide.Transform.Position, GateButton) < 7f);
    }

    private void DrawGuardsIntoCover()
    {
        GoTo(GateButton + Vector3.Back * 1.4f);
        Shot("gate");
        Tap("Open the gate");
        Wait(2f);
        Wield(WeaponState.Rifle);
        GoTo(Gate + Vector3.Back * 3f);
        LookAt(Gate + Vector3.Left * 20f);
        Hold(0.4f, Key.J);
        WaitUntil(() => Hostiles.Any(soldier => soldier.heardPlayer), 3f);
        GoTo(Gate + Vector3.Forward * 6f);
        // The pattern also rejects a guard whose nodeToTake is null. Two must hold a node in use
        // at once.
        WaitUntil(() => Hostiles.Count(soldier => soldier is { isInCover: true, nodeToTake.isUsing: true }) >= 2, 25f);
        Wait(0.8f);
        Shot("cover");
    }

    private void Fight(Func<bool> isOver)
    {
        // The last pass may leave W or J down, so the keys are released before the outcome is
        // checked.
        var isWon = TryWaitUntil(isOver, 120f, FightForAFrame);
        ReleaseKeys();
        Expect(isWon, $"to win at {Place}, but these are left: {string.Join(", ", Hostiles.Select(it => it.Transform.Position))}");
    }

    /// <summary>Attacks the nearest hostile soldier in sight, and closes in on one who is out of reach.</summary>
    private void FightForAFrame()
    {
        if (Hostiles.MinBy(it => it.Transform.DistanceTo(Hero.Transform) + (IsInSight(it) ? 0f : 100f)) is not { } foe)
        {
            ReleaseKeys();
            return;
        }

        var goal = foe.Transform.Position;
        // A sword needs sight and less than 2.5 m; other weapons need only sight.
        var isInReach = IsInSight(foe) && (Hero.weaponState != WeaponState.Sword || LevelDistance(goal, Place) < 2.5f);
        if (!isInReach && Nav.FindPath(Place, goal, path))
        {
            goal = path.Corners.ToArray().FirstOrDefault(corner => LevelDistance(corner, Place) > 1f, goal);
        }

        SteerViewTo(goal);
        SetKey(Key.W, !isInReach);
        // Attacking starts within 8 of the aim, while steering goes on to 2.5, so the hero strikes
        // while still turning.
        SetKey(Key.J, isInReach && MathF.Abs(TurnTo(goal)) < 8f);
    }

    private static bool IsInSight(AI soldier) =>
        !Space.Line(Place + Vector3.Up * 1.25f, soldier.Transform.Position + Vector3.Up * 1.25f, out _, Layers.SceneryMask);
}
