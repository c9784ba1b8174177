/*
 * Puts a player and a registry on a bare parade ground, adds soldiers to suit each test, and
 * checks how they choose targets, take damage, find cover, patrol and arrive in waves. The
 * constructor runs anew for each test, so no soldier carries over to the next. Soldier and Equip
 * build the fighters, Hit wounds them in another's name, and Frames and Seconds let the simulation
 * run between a change and its check.
 */
namespace Cogshift.Tests.Game.Combat;

public sealed class SoldierTests : EngineTest
{
    private readonly NPCRegistry registry;
    private readonly Entity player;

    public SoldierTests()
    {
        // The ground stays inactive until it has both its collider and its walkable surface, so
        // neither is missing when it wakes.
        var ground = Scene.Add("Ground", active: false).With(Collider.Box(new(80f, 1f, 80f), Vector3.Down / 2f));
        ground.With(new NavSurface("Parade ground", new(-40f, -1f, -40f), new(40f, 3f, 40f))).Active = true;
        // At 25 units behind the origin the player is farther off than rivals placed 5 away, yet
        // inside the search range of 30, so the player is chosen only when no nearer soldier is
        // hostile.
        player = Scene.Add("Player", new Vector3(0f, 0f, -25f));
        (player.Tag, player.Layer) = (Tags.Player, Layers.Player);
        registry = Place(new NPCRegistry
        {
            playerTransform = player.Transform,
            FPSWalker = player.Add(Collider.Capsule(0.4f, 2f, Vector3.Up)),
            WeaponBehaviorComponent = player.Add(new WeaponBehavior_ForAI()),
            FPSPlayerComponent = player.Add(new FPSPlayer_ForAI()),
        });
    }

    [Theory]
    [InlineData(AI_Type.Companion, AI_Type.Companion, "none")]
    [InlineData(AI_Type.Companion, AI_Type.KillEveryOne, "soldier")]
    [InlineData(AI_Type.Enemy, AI_Type.Enemy, "player")]
    [InlineData(AI_Type.Enemy, AI_Type.LeadToPlayer, "soldier")]
    [InlineData(AI_Type.KillEveryOne, AI_Type.KillEveryOne, "player")]
    public void TheNearestHostileIsChosenAndTheFirstOfEquals(AI_Type side, AI_Type others, string expected)
    {
        // Both rivals stand exactly 5 units away, so distance cannot separate them and the one
        // made first must win. Where the two sides are not hostile to each other, the choice falls
        // to the player or to nobody.
        var (seeker, first, _) = (Soldier(side), Soldier(others, Vector3.Right * 5f), Soldier(others, Vector3.Left * 5f));
        Frames(2);
        registry.FindClosestTarget(seeker.Entity, seeker, Vector3.Zero, 30f, seeker.factionNum);
        Assert.Same(expected switch { "player" => player.Transform, "soldier" => first.Transform, _ => null }, seeker.target);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerBehindIsNoticedOnlyByALoudShot(bool isSilent)
    {
        var guard = Soldier(AI_Type.Enemy);
        Seconds(2f);
        // The guard must start out unaware, or the shot below would prove nothing.
        Assert.True(guard is { playerIsBehind: true, targetVisible: false });

        (registry.WeaponBehaviorComponent.shootStartTime, registry.WeaponBehaviorComponent.silentShots) = (Clock.Time, isSilent);
        Seconds(4f);
        // A positive attackTime is the sign that the guard has reacted; the silent row must show
        // none.
        Assert.Equal(!isSilent, guard.attackTime > 0f);
    }

    [Fact]
    public void OnlyABadlyHurtSoldierTurnsOnAHostileAttacker()
    {
        var (victim, comrade, foe) = (Soldier(AI_Type.Enemy), Soldier(AI_Type.Enemy), Soldier(AI_Type.Companion));
        // Full health is 100. The foe's 40 leaves 60, which is not yet hurt enough to turn; the
        // comrade's 5 leaves 55 and is no cause, being from the same side; the foe's next 5 leaves
        // 50 and makes the victim turn.
        Hit(victim, 40f, foe.Transform);
        Hit(victim, 5f, comrade.Transform);
        Assert.Null(victim.target);
        Hit(victim, 5f, foe.Transform);
        Assert.Equal((foe, 50f), (victim.TargetAIComponent, victim.Get<CharacterDamage>().hitPoints));
    }

    [Fact]
    public void ABackstabKillsAndTheDeadAndTheRemovedLeaveTheRegistry()
    {
        var (stabbed, removed, left) = (Soldier(AI_Type.Enemy), Soldier(AI_Type.Enemy), Soldier(AI_Type.Enemy));
        Frames(2);
        (stabbed.playerIsBehind, registry.WeaponBehaviorComponent.meleeActive) = (true, true);
        // Four points would barely scratch a soldier with 100, so reaching zero shows that the two
        // flags set above make the blow deadly.
        Hit(stabbed, 4f, player.Transform);
        removed.Entity.Destroy();
        // The registry is read only after a frame has passed, which gives the death and the
        // removal time to reach it.
        Frames(1);
        Assert.Equal(0f, stabbed.Get<CharacterDamage>().hitPoints);
        Assert.Equal([left], registry.Npcs);
    }

    [Fact]
    public void CoverIsTheNearestFreeSpotThatIsNotTooNear()
    {
        // Index 0 at 4 units is too near, index 1 at 8 is taken, and index 3 at 12 beats index 2
        // at 20. The farther spot comes before the right one, so picking the first that fits would
        // fail.
        var spots = Array.ConvertAll(
            [4f, 8f, 20f, 12f], x => Place(new CoverNode { coverPosition_1 = null!, coverPosition_2 = null! }, Vector3.Right * x));
        spots[1].isOrderedForUse = true;
        Assert.Equal(3, Soldier(AI_Type.Enemy).NearestTarget(spots));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 12f)]
    public void APatrolComesBackUnlessItIsMadeOnce(bool once, float endsAt)
    {
        var route = Place(new WaypointGroup());
        Array.ForEach([0f, 6f, 12f], z => route.Entity.Child("Waypoint", Vector3.Forward * z));
        var guard = Soldier(AI_Type.Enemy);
        (guard.waypointGroup, guard.patrolOnce, guard.attackRange, guard.walkSpeed, guard.pickNextDestDist) =
            (route, once, 1f, 2f, 1f);
        // Twelve seconds at speed 2 cover 24 units: out to 12 and back to 0, or a stop at 12 when
        // the patrol is made once. The tolerance of 1.5 leaves room for the distance of 1 at which
        // a waypoint counts as reached.
        Seconds(12f);
        Assert.Equal(endsAt, guard.Transform.Position.Z, 1.5f);
    }

    [Fact]
    public void WavesWaitForTheirCountDownAndBeginAgainAfterTheLast()
    {
        var kind = new Template("Soldier", entity => Equip(entity, AI_Type.Enemy));
        var manager = Place(new WaveManager
        {
            warmupTime = 1f,
            waveStartFx = Sfx.Click,
            waves = [new([2], [1], [0f], [kind]), new([1], [1], [0f], [kind])],
        });
        var spawner = Place(new NPCSpawner { WaveManager = manager });
        manager.NpcSpawners.Add(spawner);

        // Each row: the wait, then the wave and how many are alive, who are then killed.
        (float, int, int)[] rows =
            [(0.9f, 1, 0), (0.2f, 1, 1), (0.1f, 1, 1), (3.9f, 2, 0), (0.2f, 2, 1), (4.1f, 1, 1)];
        // The waits close in on each delay. Nobody is there at 0.9 s, and one soldier is at 1.1 s,
        // after the warm-up of 1. The first wave's second soldier follows the first one's death
        // within 0.1 s. The next wave is still empty after 3.9 s but has its soldier 0.2 s later,
        // and after the last wave the number goes back to 1.
        foreach (var (wait, wave, alive) in rows)
        {
            Seconds(wait);
            Assert.Equal((wave, alive), (manager.waveNumber, spawner.Npcs.Count));
            // The list is copied first, because a death may take the soldier off it during the
            // loop.
            spawner.Npcs.ToList().ForEach(soldier => Hit(soldier, 100f, player.Transform));
        }
    }

    /// <summary>
    /// The entity joins the scene only after Equip has given it all its components, so they can
    /// find one another when they start.
    /// </summary>
    private static AI Soldier(AI_Type side, Vector3 position = default)
    {
        var entity = new Entity("Soldier");
        var soldier = Equip(entity, side);
        Scene.Root.Adopt(entity, position);
        return soldier;
    }

    /// <summary>
    /// Shared by the single soldiers and the wave template, so both kinds are built alike. The
    /// damage component needs its reference to the AI to pass a hit on.
    /// </summary>
    private static AI Equip(Entity entity, AI_Type side)
    {
        var soldier = entity.With(new NavAgent(), new Animator(new AnimationController())).Add(new AI { aiType = side });
        entity.Add(new CharacterDamage { AIComponent = soldier });
        return soldier;
    }

    /// <summary>
    /// The last but one argument tells whether the player struck, and is worked out from the
    /// attacker so that the two cannot disagree.
    /// </summary>
    private void Hit(AI victim, float damage, Transform attacker) =>
        victim.Get<CharacterDamage>().ApplyDamage(
            damage, Vector3.Forward, attacker.Position, attacker, attacker == player.Transform, false);
}
