/*
 * Gives ground enemies a shared base for finding, facing and walking to a target, and builds a
 * melee chaser and a shooter on it. Both call KeepTarget at the start of each frame and then act
 * on the distance, the chaser measuring it every frame and the shooter at intervals. They steer
 * through HeadFor and stop by setting IsStopped on the shared agent. The chaser can also be
 * staggered, which takes its agent away for a while.
 */
namespace Cogshift.Game.Combat;

/// <summary>An enemy on foot that finds its target by layer. With none in reach it waits, and looks again now and then.</summary>
public abstract class Hunter : Component
{
    private const float SearchInterval = 0.5f;

    public required Animator anim;
    /// <summary>
    /// A bit mask, not a layer number: several layers are joined with |.
    /// </summary>
    public int _layer = 1 << Layers.Player;
    public Transform? target;

    private readonly List<Collider> found = [];
    /// <summary>
    /// Starts at 0, so the first search needn't wait.
    /// </summary>
    private float nextSearch;

    protected NavAgent agent { get; private set; } = null!;

    /// <summary>
    /// A subclass that overrides this must call the base, or agent stays null. The ones here do
    /// their own setup in OnStart.
    /// </summary>
    protected override void OnCreate() => agent = Get<NavAgent>();

    /// <summary>The target, or a new one if the last has gone, as the robot does when it transforms.</summary>
    protected Transform? KeepTarget(float range)
    {
        // Matches a missing target as well as one whose entity has been switched off.
        if (target is not { Entity.IsActiveInScene: true })
        {
            // Cleared even when no search is due, so callers see null and stand still meanwhile.
            target = null;
            if (Clock.Time >= nextSearch)
            {
                // Spaces out the physics queries: after a failed search at 10.0 the next comes at
                // 10.5 or later.
                nextSearch = Clock.Time + SearchInterval;
                Search(range);
            }
        }

        return target;
    }

    protected void Search(float range)
    {
        // Finding nothing leaves the present target as it was.
        if (Space.Overlap(Transform.Position, range, found, _layer, triggers: false) > 0)
        {
            // Takes the first collider in the list, without comparing distances.
            target = found[0].Transform;
            FaceTarget();
        }
    }

    protected void FaceTarget()
    {
        if (target is not null)
        {
            // Uses its own height for the point, so it turns without leaning up or down.
            Transform.Face(target.Position with { Y = Transform.Position.Y });
        }
    }

    protected void HeadFor(Vector3 place)
    {
        // Standing and striking leave the agent stopped, so a new destination alone would not set
        // it walking.
        agent.IsStopped = false;
        agent.SetDestination(place);
    }
}

/// <summary>A chaser: it runs its target down and strikes at close range.</summary>
public sealed class EnemyAttackPlayer : Hunter
{
    public static EnemyAttackPlayer instance = null!;

    private const float SightRange = 300f;
    private const float SearchRange = 150f;
    private const float StaySeconds = 6f;
    private const float StaggerSeconds = 2.5f;

    /// <summary>A thrown chaser skids to a halt within a few metres.</summary>
    private const float SkidDrag = 7f;

    public Transform[] wayPoints = [];
    public float distancetochase = 3f;
    public float distanceforattack = 3f;
    public bool RunAnim;

    private float stayTime;

    /// <summary>Throws it, staggered, with a body that it keeps until it has recovered.</summary>
    public void KnockBack(Vector3 velocity)
    {
        // Turning and height are frozen, so a thrown chaser slides along the ground upright.
        var body = Find<Body>() ?? Entity.Add(new Body { Mass = 200f, Drag = SkidDrag, Frozen = Axes.Rotation | Axes.PositionY, IsFast = true });
        settriggger();
        body.Push(velocity, PushMode.VelocityChange);
    }

    public void settriggger()
    {
        anim.SetBool("gethit", true);
        agent.Enabled = false;
        // Without this, the timer of an earlier blow would end the new stagger too soon.
        Cancel(nameof(offanim));
        After(StaggerSeconds, offanim);
    }

    public void Pathroling()
    {
        // Arrival is judged by the agent's own stopping distance, not by the distance to a
        // waypoint.
        var hasArrived = agent.RemainingDistance <= agent.StoppingDistance;
        if (!hasArrived && !agent.HasPath)
        {
            return;
        }

        anim.SetBool("idle", hasArrived);
        anim.SetBool("isrun", !hasArrived && RunAnim);
        anim.SetBool("isWalking", !hasArrived && !RunAnim);
        // Any frame on the move sets the wait back to 0, so the six seconds must be unbroken.
        stayTime = hasArrived ? stayTime + Clock.Delta : 0f;
        if (stayTime >= StaySeconds)
        {
            Shuffle_My_Location();
        }
    }

    public void Shuffle_My_Location()
    {
        (agent.Speed, RunAnim) = (1f, false);
        HeadFor(Dice.Pick(wayPoints).Position);
    }

    public void Cust() => Shuffle_My_Location();

    public void SearchTarget() => Search(SearchRange);

    public void StopAttack() => anim.SetBool("attack", false);

    public void AttackGranny()
    {
        Attack();
        target?.Face(Transform.Position with { Y = target.Position.Y });
    }

    public void GrannyAlertPosition(Vector3 pos, float speed)
    {
        // The speed lasts until it is set again. Shuffle_My_Location puts it back to 1.
        agent.Speed = speed;
        HeadFor(pos);
    }

    protected override void OnStart() => (instance, RunAnim) = (this, false);

    protected override void OnFrame()
    {
        if (KeepTarget(SightRange) is not { } prey)
        {
            // Without prey the agent would otherwise run on to the last place it was sent.
            agent.IsStopped = true;
            Pose(running: false, attacking: false);
            return;
        }

        var distance = Transform.DistanceTo(prey);
        // At the default 3 and 3, prey at 5 is chased and prey at 2 is struck.
        if (distance > distancetochase)
        {
            Pose(running: true, attacking: false);
            HeadFor(prey.Position);
        }

        if (distance < distanceforattack)
        {
            Attack();
        }
    }

    private void Attack()
    {
        agent.IsStopped = true;
        FaceTarget();
        Pose(running: false, attacking: true);
    }

    private void Pose(bool running, bool attacking)
    {
        anim.SetBool("isrun", running);
        anim.SetBool("attack", attacking);
    }

    private void offanim()
    {
        // The body goes before the agent returns, so that only one of them moves the chaser.
        Find<Body>()?.Remove();
        anim.SetBool("gethit", false);
        agent.Enabled = Enabled;
    }
}

/// <summary>A ranged attacker: it walks toward a far target, and stands and fires at a near one.</summary>
public sealed class FindTargetAndAttack : Hunter
{
    private const float SightRange = 200f;

    public float DistanceForStartShooting = 20f;
    public float DistanceForStopShoot = 23f;

    /// <summary>The frames between two measurements of the distance.</summary>
    public int waittime = 1;
    public float waitMin;
    public float waitMax;
    public float waitCurrent;

    private weaponControllerAI weapAI = null!;
    private int nextframe;
    private float _distance = float.PositiveInfinity;

    public void CheckDistance()
    {
        Measure();
        // Runs beside the frame counter in OnFrame, and both write the same _distance.
        After(2f, CheckDistance);
    }

    public void Attack()
    {
        Act();
        var line = _distance <= DistanceForStartShooting ? "In Enemy Shooting Range<20==" : "Out Of Shooting Range>23==";
        // The invariant format keeps a point as the decimal sign in every locale.
        Log.Info(FormattableString.Invariant($"{line}{_distance}"));
    }

    public void AttackDelay() => waitCurrent -= waitCurrent > 0f ? Clock.Delta : 0f;

    public void ResetWait() => waitCurrent = Dice.Range(waitMin, waitMax);

    protected override void OnStart() => weapAI = Get<weaponControllerAI>();

    protected override void OnFrame()
    {
        // Comes first, so that Measure and Act work with this frame's target.
        KeepTarget(SightRange);
        if (++nextframe > waittime)
        {
            nextframe = 0;
            Measure();
        }

        Act();
    }

    private void Measure() => _distance = target is null ? float.PositiveInfinity : Transform.DistanceTo(target);

    private void Act()
    {
        if (target is null)
        {
            Stance(shooting: false, walking: false);
        }
        else if (_distance <= DistanceForStartShooting)
        {
            Stance(shooting: true, walking: false);
        }
        else if (_distance > DistanceForStopShoot)
        {
            Stance(shooting: false, walking: true);
            HeadFor(target.Position);
        }
    }

    private void Stance(bool shooting, bool walking)
    {
        // Does nothing without a target, so the idle stance may call it too.
        FaceTarget();
        (agent.IsStopped, weapAI.StartFire) = (!walking, shooting);
        anim.SetBool("Shoot", shooting);
        anim.SetBool("Walk", walking);
    }
}
