/*
 * Drives a brawler each frame from its distance to the player, through the states Roaming, Chasing
 * and Attacking. The static ActiveAttackers list is shared between brawlers and limits how many
 * punch at once. A player in car form, or held by the game, overrides the states and sends the
 * brawler roaming. Replace removes it and asks AIManager for a substitute, and Fall schedules the
 * same call.
 */
namespace Cogshift.Game.Combat;

/// <summary>A street brawler. It roams, punches the player who comes within reach, and falls at the first blow.</summary>
public sealed partial class AIEnemy : Component
{
    public const int MaxAttackers = 3;

    /// <summary>
    /// Each entry takes one of the MaxAttackers places. Every way out of an attack must remove it,
    /// or the place stays taken and others are kept from attacking.
    /// </summary>
    public static readonly List<AIEnemy> ActiveAttackers = [];

    private const float TurnSharpness = 8f;
    private const float BlendSharpness = 10f;
    private const float ArrivalSlack = 0.2f;
    private const float LeastMoveSquared = 0.5f;

    private static readonly string[] Punches = ["isPunching0", "isPunching1", "isPunching2", "isPunching3"];

    public required Animator animator;
    public float roamRadius = 10f;
    public float detectionRange = 7f;
    public float attackRange = 1.5f;
    public float roamDelay = 3f;
    public float maxDistanceFromPlayer = 30f;
    public float offset = 0.2f;
    public float attackExitBuffer = 0.3f;
    public float OverlapshereRadius = 1f;

    private NavAgent agent = null!;
    private float nextRoamTime;
    private Vector3 currentDestination;
    private int randomanimindex;
    /// <summary>
    /// False for the two seconds of cowering. It blocks a second scare and also tells Release to
    /// keep the agent stopped.
    /// </summary>
    private bool runscaredanimonce = true;

    public enum State
    {
        Idle,
        Roaming,
        Chasing,
        Attacking,
    }

    public State currentState { get; private set; }

    public bool isAttacking { get; private set; }

    private static bool IsCrowded => ActiveAttackers.Count >= MaxAttackers;

    /// <summary>Nobody punches a robot that the game itself is holding still.</summary>
    private static bool IsPlayerHeld => !LevelHandler.isRun;

    private static Transform Player => AIManager.instance.player;

    /// <summary>Cowers at the horn, at most once in two seconds.</summary>
    public void Scaredeffect()
    {
        if (runscaredanimonce)
        {
            agent.IsStopped = true;
            animator.SetTrigger("scared");
            SoundManager.Play(sounds => sounds.AIenmeyScared);
            After(2f, wait_horn);
            runscaredanimonce = false;
        }
    }

    protected override void OnCreate() => agent = Get<NavAgent>();

    protected override void OnStart()
    {
        // Chosen once, because SetPunching must clear the same animator flag that it set.
        randomanimindex = Dice.Range(0, Punches.Length);
        agent.StoppingDistance = attackRange;
        currentDestination = Transform.Position;
        nextRoamTime = Clock.Time + roamDelay;
        // A brawler that appears against a car or a breakable gives up its place at once.
        if (Space.Around(Transform.Position, OverlapshereRadius).Any(it => it.Entity.Tag is Tags.TrafficCar or Tags.Breakable))
        {
            Replace();
        }
    }

    protected override void OnFrame()
    {
        if (GameFlow.Instance.istrainingmode)
        {
            return;
        }

        // Moves part of the way to the agent's speed each frame. From 0 at speed 3 with a 0.02 s
        // frame, the weight is 0.2 and the blend 0.6; the next step gives 1.08, clamped to 1.
        var blend = Scalar.Lerp(animator.GetFloat("Blend"), agent.Velocity.Length(), Clock.Delta * BlendSharpness);
        animator.SetFloat("Blend", Scalar.Clamp01(blend));
        var distance = Transform.DistanceTo(Player);
        // Tested before the distance, so no brawler is replaced for being far away while the
        // player is a car or held.
        if (AIManager.instance.isPlayerconvertintoCar || IsPlayerHeld)
        {
            LeaveAttack();
            currentState = State.Roaming;
            Roam();
        }
        else if (distance > maxDistanceFromPlayer)
        {
            Replace();
        }
        else
        {
            // Idle falls to the last case, so the first pass through here only moves it to
            // Roaming.
            currentState = currentState switch
            {
                State.Roaming => WhileRoaming(distance),
                State.Chasing => WhileChasing(distance),
                State.Attacking => WhileAttacking(distance),
                _ => State.Roaming,
            };
        }
    }

    /// <summary>
    /// Covers removal by other code, since the static list would otherwise keep a destroyed
    /// brawler.
    /// </summary>
    protected override void OnDestroy() => ActiveAttackers.Remove(this);

    private State WhileRoaming(float distance)
    {
        SetPunching(false);
        if (distance <= detectionRange && !IsCrowded)
        {
            return State.Chasing;
        }

        Roam();
        return State.Roaming;
    }

    private State WhileChasing(float distance)
    {
        if (IsCrowded || distance > detectionRange)
        {
            return State.Roaming;
        }

        if (distance <= attackRange + offset)
        {
            isAttacking = true;
            ActiveAttackers.Add(this);
            return State.Attacking;
        }

        Release();
        Roam();
        return State.Roaming;
    }

    private State WhileAttacking(float distance)
    {
        // With the default values an attack begins within 1.7 and ends only beyond 2.0. A player
        // hovering around 1.7 therefore does not make it start and stop every frame.
        if (distance > attackRange + offset + attackExitBuffer)
        {
            LeaveAttack();
            return distance <= detectionRange ? State.Chasing : State.Roaming;
        }

        agent.IsStopped = true;
        var toPlayer = (Player.Position - Transform.Position).Flat.Unit;
        // A player straight above or below gives no flat direction to face, so the rotation stays
        // as it is.
        if (toPlayer != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.Blend(Transform.Rotation, Quaternion.Facing(toPlayer), Clock.Delta * TurnSharpness);
        }

        SetPunching(true);
        return State.Attacking;
    }

    private void Roam()
    {
        var hasArrived = !agent.PathPending && agent.RemainingDistance <= agent.StoppingDistance + ArrivalSlack;
        // A new place is picked when the delay runs out or on arrival, whichever comes first. A
        // path still being worked out does not count as arrival.
        if (Clock.Time < nextRoamTime && !hasArrived)
        {
            return;
        }

        nextRoamTime = Clock.Time + roamDelay;
        var destination = Transform.Position + Dice.InSphere().Flat * roamRadius;
        // The limit is a squared distance, so a place within about 0.7 of the last destination is
        // dropped. The delay has restarted by then, so unless it has arrived, the brawler waits it
        // out before trying again.
        if (Vector3.DistanceSquared(destination, currentDestination) > LeastMoveSquared)
        {
            currentDestination = destination;
            agent.SetDestination(destination);
        }
    }

    /// <summary>
    /// Can be called in any state: removing an absent entry does nothing, and Release respects
    /// cowering.
    /// </summary>
    private void LeaveAttack()
    {
        ActiveAttackers.Remove(this);
        isAttacking = false;
        Release();
        SetPunching(false);
    }

    /// <summary>Lets it walk on, unless it is cowering.</summary>
    private void Release() => agent.IsStopped = !runscaredanimonce;

    private void SetPunching(bool punching) => animator.SetBool(Punches[randomanimindex], punching);

    private void wait_horn()
    {
        runscaredanimonce = true;
        Release();
    }

    private void Replace()
    {
        Enabled = false;
        // Drops pending calls, such as the Replace from Fall, which would otherwise order a second
        // substitute.
        CancelAll();
        ActiveAttackers.Remove(this);
        AIManager.instance.SpawnSingleEnemy();
        Entity.Destroy();
    }
}
