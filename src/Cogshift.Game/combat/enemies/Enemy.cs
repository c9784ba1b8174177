/*
 * Runs a gunner through two states, patrolling a ring of waypoints and chasing the player. OnFrame
 * picks the state by distance and hands patrolling to Patrol.Walk, which also undoes the stopping
 * distance that Chase sets. Chase needs a complete path before it changes state, and only there is
 * firing turned on. When the gunner is disabled, it switches off the spawner that lists it and
 * asks CallAgain to bring on the next target.
 */
namespace Cogshift.Game.Combat;

/// <summary>The open world's gunner. It patrols, closes in on a player who comes near, and fires until the player has left.</summary>
public sealed class Enemy : Component
{
    public static Enemy Instance = null!;

    private const float SightRange = 20f;
    private const float FiringRange = 8f;

    public required Transform[] waypoints;
    public float decisionDelay = 3f;
    public Transform? target;

    private readonly NavPath path = new();
    private NavAgent agent = null!;
    private Animator anim = null!;
    private weaponControllerAI weapAI = null!;
    private Entity? Aimanager;
    private int currentWaypoint;
    /// <summary>
    /// Grows while patrolling too, so the first frame of a chase may scan again at once.
    /// </summary>
    private float timeSinceScan;

    public enum EnemyStates
    {
        Patrolling,
        Chasing,
    }

    public EnemyStates currentState { get; private set; }

    /// <summary>Takes the player's present form as its target. While the player has none, it keeps asking.</summary>
    public void AssignTargetToAI()
    {
        target = SceneDirector.Find<Animal>()?.Transform;
        if (target is null)
        {
            // Asks again in a second. Until a target turns up, OnFrame sees null and keeps to the
            // patrol.
            After(1f, AssignTargetToAI);
        }
    }

    public void Chase()
    {
        if (target is null)
        {
            return;
        }

        Transform.Face(target.Position);
        agent.FindPath(target.Position, path);
        // A partial path would leave the gunner stuck short of the player, so anything but a
        // complete one sends it back to its waypoints.
        if (path.Status == PathStatus.Complete)
        {
            agent.SetDestination(target.Position);
            // The agent halts 8 units short, which is also the distance at which the check below
            // opens fire.
            agent.StoppingDistance = FiringRange;
            currentState = EnemyStates.Chasing;
        }
        else
        {
            anim.SetBool("attack", false);
            anim.SetBool("isWalking", true);
            currentState = EnemyStates.Patrolling;
        }

        if (agent.RemainingDistance <= agent.StoppingDistance)
        {
            SetFiring(true);
        }
    }

    protected override void OnEnable()
    {
        AssignTargetToAI();
        // Finds the spawner whose chain holds this gunner. It stays null for one that belongs to
        // no chain, and OnDisable then does nothing.
        Aimanager = SceneDirector.FindAll<FlyingBikeManager>().Find(spawner => spawner.FlyEnemy.Any(Entity.IsWithin))?.Entity;
    }

    protected override void OnStart()
    {
        Instance = this;
        (agent, weapAI, anim) = (Get<NavAgent>(), Get<weaponControllerAI>(), Entity.FindBelow<Animator>()!);
    }

    protected override void OnFrame()
    {
        if (target is null || Transform.DistanceTo(target) > SightRange)
        {
            currentState = EnemyStates.Patrolling;
            SetFiring(false);
        }
        else if (currentState == EnemyStates.Patrolling)
        {
            Chase();
        }

        if (currentState == EnemyStates.Patrolling)
        {
            currentWaypoint = Patrol.Walk(agent, waypoints, currentWaypoint);
        }
        else
        {
            anim.SetBool("isrun", true);
            // The path is worked out anew only every decisionDelay seconds, 3 by default, so
            // between scans the agent heads for where the player last was.
            if (timeSinceScan >= decisionDelay)
            {
                timeSinceScan = 0f;
                Chase();
            }
        }

        timeSinceScan += Clock.Delta;
    }

    protected override void OnDisable()
    {
        if (Aimanager is { IsAlive: true } && CallAgain.Instance is { IsAlive: true } chain)
        {
            // Switching the spawner off first matters: when it comes back on, its OnEnable sets
            // the count to 0 and restarts its timer, which lets the next target appear.
            Aimanager.Active = false;
            chain.ActiveAimanager();
        }
    }

    private void SetFiring(bool firing)
    {
        anim.SetBool("isrun", false);
        anim.SetBool("attack", firing);
        weapAI.StartFire = firing;
    }
}

/// <summary>Walks an agent round a ring of waypoints.</summary>
internal static class Patrol
{
    private const float Reach = 0.6f;

    /// <returns>The waypoint that it now heads for.</returns>
    public static int Walk(NavAgent agent, Transform[] waypoints, int current)
    {
        // The ring closes by the remainder: with 3 waypoints, reaching number 2 gives (2 + 1) % 3
        // = 0. The array must not be empty.
        var next = agent.Transform.DistanceTo(waypoints[current]) <= Reach ? (current + 1) % waypoints.Length : current;
        // A chase leaves this at 8, and the agent would then halt too far off to come within
        // Reach.
        agent.StoppingDistance = 0f;
        agent.SetDestination(waypoints[next].Position);
        return next;
    }
}
