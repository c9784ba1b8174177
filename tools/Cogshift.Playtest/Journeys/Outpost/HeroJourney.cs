/*
 * Drives the hero by simulated keys through moves, weapons, wall runs, climbing, falling, flight
 * and swimming, and checks state, animation, speed or position along the way. Play runs the steps
 * in a fixed order, because several begin where the one before ended: FallOff needs the roof that
 * ClimbLedges reaches, and Fly takes off from the beam where ClimbLadder stops. The steps hold a
 * key, wait for the state or move it should cause, take a shot and release the keys. Most begin
 * with GoTo and LookAt, since W, A and D only give the wanted result from a known place and
 * heading.
 */
using static Cogshift.Content.Scenes.OutpostPlan;

namespace Cogshift.Playtest;

/// <summary>The outpost's hero goes through each of its six states and back.</summary>
internal sealed class HeroJourney : OutpostJourney
{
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
        // The menu was reached from the pause panel, so this checks that no altered time scale is
        // carried over into it.
        ExpectEqual(1f, Clock.Scale);
    }

    /// <summary>
    /// The key stays down until the animator reports the move, so a combo can run on to its second
    /// blow. Dots become hyphens in the shot's name: PunchCombo.Punch2 gives PunchCombo-Punch2.
    /// </summary>
    private void Perform(Key key, string move, float shotAfter = 0.25f)
    {
        SetKey(key, true);
        WaitForMove(move);
        Wait(shotAfter);
        Shot(move.Replace('.', '-'));
        ReleaseKeys();
    }

    /// <summary>
    /// Speed is read as signed Z velocity, so the hero must still face along positive Z from the
    /// launch. The tolerances of walk (1.7 to 2.7) and sneak (1.3 to 2.3) overlap; WaitForMove is
    /// what tells the two apart.
    /// </summary>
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
            Expect(
                MathF.Abs(Hero.Get<Body>().Velocity.Z - speed) < 0.5f, $"{gait} at {speed} m/s, not {Hero.Get<Body>().Velocity.Z}");
            Shot(gait[..gait.IndexOf('.')]);
            ReleaseKeys();
            Wait(0.5f);
        }

        Press(Key.V);
        foreach (var (key, evasion) in new[] { (Key.S, "BackFlip"), (Key.D, "DodgeRight"), (Key.W, "Roll") })
        {
            // An evasion takes a double tap: 0.08 s down, 0.1 s up, then the second press, which
            // Perform holds until the move shows.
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
        foreach (var attack in new[] { "SwordCombo_L.slash2.5", "Bow.Shoot", "Rifle.Shoot", "Pistol.Shoot" })
        {
            // R is pressed once, before the loop. After that, T puts the hero in Base and the next
            // weapon comes out without another key, so each round waits for Combat again.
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
        GoTo(RunningWall + new Vector3(4f, 0f, -6f));
        LookAt(Place + Vector3.Forward * 50f);
        // Facing along the wall, the hero sidesteps left to get close to it; the jump then gives
        // RunL. Further down he faces the wall head-on, and the same keys give RunUp.
        Hold(1.2f, Key.A);
        SetKey(Key.W, true);
        Wait(0.2f);
        Press(Key.Space);
        WaitForMove("WallRun.RunL");
        Wait(0.4f);
        Shot("wall-run");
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
        // The foot lies 1.5 m outside the tower's face on the negative Z side, and 2 m to the
        // right of its middle.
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
        // Going right round the corner turns the hero from facing positive Z to facing negative X,
        // hence a Forward.X near -1.
        Expect(Hero.Transform.Forward.X < -0.99f && Hero.baseState == BaseState.Climb, "to hang round the corner");
        HoldUntil(() => Place.Y > 2.5f, [Key.W, Key.F], 5f);
        Wait(1f);
        HoldUntil(() => Place.Y < 1.2f, [Key.S, Key.F], 5f);
        Wait(0.5f);
        ExpectEqual(ClimbState.Edge, Hero.climbState);
        ClimbToTheTop();
        Shot("roof");
    }

    /// <summary>
    /// Serves both towers, so both roofs must lie at TowerHeight. The hero must already be climbing
    /// or stand where W and F start a climb.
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
        // Spawn is given the hero's own Z, so only the sideways distance to the spawn's line
        // counts.
        WaitUntil(() => LevelDistance(Place, Spawn with { Z = Place.Z }) < 5f);
        ReleaseKeys();
        Wait(2f);
        Press(Key.G);
        WaitUntil(() => Hero.baseState != BaseState.Fly);
        WaitUntil(() => Hero is { baseState: BaseState.Base, Grounded: true } && Move == Idle, 15f);
    }

    private void Swim()
    {
        GoTo(Pool + new Vector3(-PoolSize.X / 2f - 2.5f, 0f, 4f));
        LookAt(Pool + Vector3.Forward * 4f);
        HoldUntil(() => Hero.baseState == BaseState.Swim, [Key.W], 5f);
        Wait(3f);
        // The body floats offsetToSurf below the water level; the three seconds before this let it
        // settle.
        Expect(MathF.Abs(Place.Y - (WaterLevel - Hero.offsetToSurf)) < 0.3f, $"to float, not to be at {Place}");
        var shore = Pool + Vector3.Back * (PoolSize.Y / 2f + 3f);
        LookAt(shore);
        SetKey(Key.W, true);
        Wait(1f);
        Shot("swim");
        GoTo(shore);
        ExpectEqual(BaseState.Base, Hero.baseState);
    }
}
