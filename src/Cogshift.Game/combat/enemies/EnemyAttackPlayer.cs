/*
 * Drives a melee enemy that gets its target from Hunter.KeepTarget and, by distance, runs at it or
 * stands and strikes. A blow goes through settriggger, which switches the agent off until offanim
 * restores it, and KnockBack adds a physics body for that time. The patrol and alert methods are
 * entry points for callers, since OnFrame doesn't use them.
 */
namespace Cogshift.Game.Combat;

/// <summary>A chaser: it runs its target down and strikes at close range.</summary>
public sealed class EnemyAttackPlayer : Hunter
{
    public static EnemyAttackPlayer instance = null!;

    /// <summary>
    /// Limits only the search for a target. One already found is chased at whatever distance while
    /// it stays active.
    /// </summary>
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
        // A second throw during the stagger reuses the body that is already there.
        var body = Find<Body>()
            ?? Entity.Add(new Body { Mass = 200f, Drag = SkidDrag, Frozen = Axes.Rotation | Axes.PositionY, IsFast = true });
        // The agent must be off before the push, or it would compete with the body for the
        // position.
        settriggger();
        body.Push(velocity, PushMode.VelocityChange);
    }

    public void settriggger()
    {
        anim.SetBool("gethit", true);
        agent.Enabled = false;
        // Restarts the stagger on a new blow: hits at 0 and 2 seconds end it at 4.5, not at 2.5.
        Cancel(nameof(offanim));
        After(StaggerSeconds, offanim);
    }

    public void Pathroling()
    {
        var hasArrived = agent.RemainingDistance <= agent.StoppingDistance;
        // With no path and no arrival there is nothing to show yet, so the pose and the waiting
        // time stay as they are.
        if (!hasArrived && !agent.HasPath)
        {
            return;
        }

        anim.SetBool("idle", hasArrived);
        anim.SetBool("isrun", !hasArrived && RunAnim);
        anim.SetBool("isWalking", !hasArrived && !RunAnim);
        // Adds one frame's time per call, so the six seconds hold only if this is called once a
        // frame.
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
        // Turns the target to face its attacker too, at the target's own height so that it doesn't
        // tilt.
        target?.Face(Transform.Position with { Y = target.Position.Y });
    }

    public void GrannyAlertPosition(Vector3 pos, float speed)
    {
        agent.Speed = speed;
        HeadFor(pos);
    }

    protected override void OnStart() => (instance, RunAnim) = (this, false);

    protected override void OnFrame()
    {
        if (KeepTarget(SightRange) is not { } prey)
        {
            agent.IsStopped = true;
            Pose(running: false, attacking: false);
            return;
        }

        var distance = Transform.DistanceTo(prey);
        if (distance > distancetochase)
        {
            Pose(running: true, attacking: false);
            HeadFor(prey.Position);
        }

        // Tested after the chase, so a strike wins if distanceforattack is set above
        // distancetochase. With both at 3, a distance of exactly 3 keeps the last pose.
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
        Find<Body>()?.Remove();
        anim.SetBool("gethit", false);
        // A chaser that was disabled during its stagger doesn't get its agent back.
        agent.Enabled = Enabled;
    }
}
