/*
 * Moves the soldier along the agent's path, turns it on the spot and keeps stance, footsteps and
 * model yaw in step with its pace. TravelToPoint gives the agent a destination and a speed, then
 * SetSpeed picks the stance and writes stepInterval, which the two upkeep routines read as their
 * sign of walking or standing. Turning runs in RotateTowards, whose turning and cancelRotate flags
 * are shared with the orders code.
 */
namespace Cogshift.Game.Combat;

// Walking, turning and the stance that goes with them.
public sealed partial class AI
{
    private const float Standing = -1f;

    public float runSpeed = 6f;
    public float walkSpeed = 1f;
    public float speedAmt = 1f;

    /// <summary>How far a separate model is turned while standing and while moving.</summary>
    public float idleYaw;

    public float movingYaw;

    public SoundClip[] footSteps = [];
    public float footStepVol = 0.5f;
    public float walkStepTime = 1f;
    public float runStepTime = 1f;
    public bool cancelRotate;

    private SoundSource footstepsFx = null!;
    private float stepInterval = Standing;
    private float yawAmt;
    private bool turning;

    /// <summary>The values of the animator's "AnimState".</summary>
    private enum Stance
    {
        /// <summary>
        /// The order matters to the animator: Show sends 0 for Standing and so on up to 4 for
        /// Crouching.
        /// </summary>
        Standing,
        Walking,
        Running,
        Shooting,
        Crouching,
    }

    public void TravelToPoint(Vector3 position)
    {
        if (attackFinished)
        {
            // The destination comes first, because SetSpeed shows a moving stance only if the
            // agent has a path or is waiting for one.
            agent.SetDestination(position);
            (agent.IsStopped, agent.Speed) = (false, speedAmt);
            SetSpeed(speedAmt);
        }
    }

    public void SetSpeed(float speed)
    {
        Trace("SetSpeedCalled");
        if (speed > 0f && (agent.HasPath || agent.PathPending))
        {
            Show(speed > walkSpeed ? Stance.Running : Stance.Walking);
            stepInterval = speed > walkSpeed ? runStepTime : walkStepTime;
            return;
        }

        stepInterval = Standing;
        // An unfinished attack, or an attackTime not yet past, keeps its stance instead of being
        // overwritten by standing.
        if (attackFinished && attackTime < Clock.Time)
        {
            Show(Stance.Standing);
        }
    }

    /// <summary>
    /// The direction is worked out afresh each frame, so the turn follows a moving target; position
    /// counts only when there is neither a pursuit nor a target to aim at. Stop a running turn
    /// before starting another, or both write the rotation.
    /// </summary>
    public Routine RotateTowards(Vector3 position, float rotationSpeed, float turnTimer, bool attacking)
    {
        SetSpeed(0f);
        agent.IsStopped = true;
        for (var end = Clock.Time + turnTimer; Clock.Time < end && !cancelRotate;)
        {
            turning = true;
            var isAiming = attacking && target is not null && (TargetsPlayer || TargetsSoldier);
            var way = ((pursueTarget ? FPSWalker.Transform.Position : isAiming ? TargetPoint : position) - Position).Flat;
            if (way == Vector3.Zero)
            {
                break;
            }

            Transform.Rotation = Quaternion.Blend(Transform.Rotation, Quaternion.Facing(way), rotationSpeed * Clock.Delta);
            yield return Wait.Frame;
        }

        // Clearing cancelRotate lets the next turn run, as its loop would otherwise end before the
        // first step.
        turning = cancelRotate = false;
    }

    public void TurnToPlayer()
    {
        Stop(nameof(RotateTowards));
        Run(RotateTowards(playerTransform.Position, 10f, 2f, attacking: false));
    }

    private void StartUpkeep()
    {
        Stop(nameof(PlayFootSteps));
        Stop(nameof(UpdateModelYaw));
        Run(PlayFootSteps());
        // UpdateModelYaw sets a local rotation, which on the soldier's own transform would
        // overwrite its heading.
        if (objectWithAnims != Transform)
        {
            Run(UpdateModelYaw());
        }
    }

    private Routine UpdateModelYaw()
    {
        while (true)
        {
            // At 180 degrees a second, going from 0 to 45 takes a quarter of a second.
            yawAmt = Scalar.Approach(yawAmt, stepInterval > 0f ? movingYaw : idleYaw, 180f * Clock.Delta);
            objectWithAnims!.LocalRotation = Quaternion.FromEuler(0f, yawAmt, 0f);
            yield return Wait.Frame;
        }
    }

    private Routine PlayFootSteps()
    {
        while (true)
        {
            if (footSteps.Length > 0 && stepInterval > 0f)
            {
                footstepsFx.Play(Dice.Pick(footSteps));
            }

            yield return stepInterval > 0f ? Wait.Seconds(stepInterval) : Wait.Frame;
        }
    }

    private void RunTo(Vector3 position)
    {
        speedAmt = runSpeed;
        TravelToPoint(position);
    }

    private void Halt()
    {
        (speedAmt, agent.IsStopped) = (0f, true);
        SetSpeed(0f);
    }

    private void FaceTarget(Vector3 position)
    {
        // A turn in progress already follows the target, and restarting it would renew its two
        // seconds at every call.
        if (!turning)
        {
            Stop(nameof(RotateTowards));
            Run(RotateTowards(position, 20f, 2f, attacking: true));
        }

        (speedAmt, agent.Speed) = (0f, 0f);
        SetSpeed(0f);
    }

    private void Show(Stance stance) => AnimatorComponent.SetInt("AnimState", (int)stance);
}
