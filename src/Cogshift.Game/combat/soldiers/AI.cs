/*
 * Sets a soldier up, brings it into play and takes it out again. OnCreate derives faction and role
 * from aiType, OnEnable gathers the parts and starts SpawnNPC, and OnStart enters the soldier in
 * the registry. SpawnNPC checks that the agent is on the navigation surface, starts the upkeep
 * routines and lets TakeUpDuty choose between hunting, patrolling and standing watch. Retire,
 * which OnDisable calls, stops the routines and leaves the registry, but hasJoined stays set so
 * that enabling the soldier again rejoins it.
 */
namespace Cogshift.Game.Combat;

/// <summary>Whose side a soldier starts on.</summary>
public enum AI_Type
{
    Companion,
    Enemy,
    LeadToPlayer,
    KillEveryOne,
}

/// <summary>
/// A soldier who guards, patrols or hunts, and fights in the open or from cover. Its behaviour is a set of routines that hand
/// over to each other, in the files beside this one.
/// </summary>
public sealed partial class AI : Component
{
    public const int Friends = 1;
    public const int Foes = 2;
    public const int Renegades = 3;

    /// <summary>
    /// Far enough back that waits counted from it are over when the clock stands at 0: -16 plus the
    /// 6 of MemorySeconds is -10.
    /// </summary>
    private const float LongAgo = -16f;
    private const float PassSeconds = 0.3f;

    /// <summary>How long a hit, a sound or a lost target is remembered.</summary>
    private const float MemorySeconds = 6f;

    public AI_Type aiType;
    public int factionNum = Friends;
    public bool ignoreFriendlyFire;
    public bool playerAttacked;
    public bool huntPlayer;
    public bool spawned;
    public float randomSpawnChance = 1f;
    public bool drawDebugGizmos;
    public NPCSpawner? NPCSpawnerComponent;

    /// <summary>The model. Unless the scene names one, the soldier itself.</summary>
    public Transform? objectWithAnims;

    private List<Collider> colliders = [];
    private bool hasJoined;
    private bool collisionState;
    private bool animInit;
    private bool animInitialized;
    private float spawnTime;

    public NavAgent agent => field ??= Get<NavAgent>();

    public Animator AnimatorComponent { get; private set; } = null!;

    public NPCAttack? NPCAttackComponent { get; private set; }

    public static NPCRegistry NPCRegistryComponent => NPCRegistry.instance;

    public static Entity NPCMgrObj => NPCRegistryComponent.Entity;

    public static Entity? playerObj => NPCRegistryComponent.playerObj;

    public static Transform playerTransform => NPCRegistryComponent.playerTransform;

    public static Collider FPSWalker => NPCRegistryComponent.FPSWalker;

    public static FPSPlayer_ForAI FPSPlayerComponent => NPCRegistryComponent.FPSPlayerComponent;

    public static WeaponBehavior_ForAI WeaponBehaviorComponent => NPCRegistryComponent.WeaponBehaviorComponent;

    public static IReadOnlyList<CoverNode> coverNodes => NPCRegistryComponent.coverNodes;

    private Vector3 Position => Transform.Position;

    /// <summary>
    /// InitializeAnim sets animInit on its first call and clears it on the second, after which it
    /// stays false, so passes return to 0.3 seconds.
    /// </summary>
    private Wait PassEnd => animInit ? Wait.Frame : Wait.Seconds(PassSeconds);

    public void ChangeFaction(int factionChange) => (target, factionNum) = (null, factionChange);

    /// <summary>The first call shortens the next pass to one frame, so that the soldier starts moving at once.</summary>
    public void InitializeAnim() => (animInit, animInitialized) = (!animInit && !animInitialized, true);

    public Routine SpawnNPC()
    {
        yield return Wait.Seconds(0.1f);
        agent.Enabled = false;
        (agent.Enabled, agent.Speed, agent.Acceleration) = (true, runSpeed, 60f);
        // The agent gets one more frame to reach the surface. If it is still off it, the routine
        // ends, and neither upkeep nor a duty is started.
        if (!agent.IsOnSurface)
        {
            yield return Wait.Frame;
        }

        if (!agent.IsOnSurface)
        {
            Log.Info(
                "<color=red>NPC can't find Navmesh:</color> "
                + "Please bake Navmesh for this scene or reposition NPC closer to navmesh.");
            yield break;
        }

        // CanSeeTarget counts its first second without senses from here.
        spawnTime = Clock.Time;
        StartUpkeep();
        TakeUpDuty();
    }

    /// <summary>Takes it out of the fight: it is nobody's target any more, and the cover it was sent to is free.</summary>
    public void Retire()
    {
        StopAll();
        // StopAll cuts RotateTowards off before it can clear the flag itself, and a flag left set
        // would keep FaceTarget from starting a turn.
        turning = false;
        nodeToTake?.isOrderedForUse = false;
        if (hasJoined && NPCRegistry.Existing is { } registry)
        {
            registry.UnregisterNPC(this);
        }
    }

    protected override void OnCreate()
    {
        factionNum = aiType switch
        {
            AI_Type.Enemy => Foes,
            AI_Type.KillEveryOne => Renegades,
            _ => Friends,
        };
        followPlayer = aiType == AI_Type.Companion;
        leadPlayer = aiType == AI_Type.LeadToPlayer;
        // A soldier that leads the player takes no order to follow or stay, whatever the scene has
        // set.
        followOnUse &= !leadPlayer;
        maxShootCountInLastCover = Dice.Range(coverChangeTimeRateMin, coverChangeTimeRateMax);
    }

    protected override void OnEnable()
    {
        (startPosition, timeout, attackedTime, collisionState) = (Position, 0f, LongAgo, false);
        AddVoices();
        objectWithAnims ??= Transform;
        AnimatorComponent = objectWithAnims.Entity.Get<Animator>();
        NPCAttackComponent = Find<NPCAttack>();
        colliders = Entity.FindAllBelow<Collider>();
        attackRangeAmt = attackRange;
        Show(Stance.Standing);
        // With spawned set nothing is started here, and SpawnNPC has to be run from elsewhere.
        if (!spawned)
        {
            StopAll();
            Run(SpawnNPC());
        }

        // False at the first enabling, when OnStart does the joining; later it restores the entry
        // that Retire removed.
        if (hasJoined)
        {
            Join();
        }
    }

    protected override void OnStart()
    {
        canTakeCover &= coverNodes.Count > 0;
        Join();
        // A chance of 0.25 removes about three soldiers in four.
        if (Dice.Value > randomSpawnChance)
        {
            Entity.Destroy();
        }
    }

    protected override void OnDisable() => Retire();

    private void Join()
    {
        hasJoined = true;
        NPCRegistryComponent.Npcs.Add(this);
    }

    /// <summary>
    /// Hunting outranks the other duties and makes the soldier a foe whatever its aiType.
    /// firstWaypoint counts from 1: 1 takes element 0, while 0 asks for element -1, finds nothing
    /// and falls through to standing watch.
    /// </summary>
    private void TakeUpDuty()
    {
        if (huntPlayer)
        {
            Trace("Spawn Enemy");
            (factionNum, attackRange) = (Foes, 2048f);
            TargetPlayer();
            // TargetPoint reads target, so TargetPlayer has to come first.
            lastVisibleTargetPosition = TargetPoint;
            Run(AttackTarget());
            RunTo(playerTransform.Position);
        }
        else if (!standWatch && waypointGroup?.wayPoints.ElementAtOrDefault(firstWaypoint - 1) is { } first)
        {
            (curWayPoint, startPosition) = (first, first.Position);
            RunTo(startPosition);
            Run(Patrol());
        }
        else
        {
            TravelToPoint(startPosition);
            Run(StandWatch());
        }
    }

    private void IgnorePlayerCollisions()
    {
        // LookAround calls this at each pass, so it is tried again until the player is active, and
        // then not repeated until the next enabling.
        if (!collisionState && playerObj is { IsActiveInScene: true })
        {
            colliders.ForEach(static collider => Space.Ignore(collider, FPSWalker));
            collisionState = true;
        }
    }

    private void Trace(string text)
    {
        if (drawDebugGizmos)
        {
            Log.Error(text);
        }
    }
}
