/*
 * Runs a soldier's fight as a routine that repeats until the target is lost, given up or out of
 * range. Each pass of AttackTarget starts with TrackTarget, which drops a dead or distant target
 * and refreshes the aim point; then CloseIn turns or runs towards a visible target, or
 * KeepSearching hunts an unseen one until its memory runs out. Shoot fires a volley and holds
 * attackFinished false meanwhile, which keeps the movement steps from breaking into it. The fight
 * from cover uses the same steps with mayMove false.
 */
namespace Cogshift.Game.Combat;

// Fighting in the open, and the steps that fighting from cover shares with it.
public sealed partial class AI
{
    public float shootRange = 15f;
    public float shootAngle = 3f;
    public float shotDuration;
    public float delayShootTime = 0.35f;

    /// <summary>Until when it counts as attacking.</summary>
    public float attackTime = LongAgo;

    /// <summary>
    /// False from the start of a volley until its last wait, ducking included. SearchTarget and
    /// KeepSearching leave the soldier alone while it is false.
    /// </summary>
    private bool attackFinished = true;

    /// <summary>How far it still has to turn to face its target.</summary>
    private float AimError => Vector3.Angle(Transform.Forward, (lastVisibleTargetPosition - Eye).Flat);

    public Routine AttackTarget()
    {
        yield return Wait.For(LetSceneSettle());
        while (TrackTarget(mayMove: true, out var distance))
        {
            Trace("Attacking");
            if (targetVisible)
            {
                CloseIn(distance);
                if (distance < shootRange && AimError < shootAngle)
                {
                    yield return Wait.For(ShootOrHalt());
                }
            }
            else if (!KeepSearching(mayMove: true))
            {
                yield break;
            }

            yield return PassEnd;
        }
    }

    /// <summary>One volley.</summary>
    public Routine Shoot()
    {
        Trace("Shooted");
        attackFinished = false;
        Halt();
        Show(Stance.Shooting);
        yield return Wait.Seconds(delayShootTime);
        if (cancelAttackTaunt)
        {
            vocalFx.Stop();
        }

        // Guard, patrol and the move into cover wait for this time to pass. With the default delay
        // of 0.35 and a shotDuration of 0, the wait below lasts 0.35 to 1.1 seconds, so without
        // cover the mark outlasts the volley by about 0.9 to 1.65 seconds.
        attackTime = Clock.Time + 2f;
        yield return Wait.Seconds(delayShootTime + Dice.Range(shotDuration, shotDuration + 0.75f));
        if (canTakeCover)
        {
            Show(Stance.Crouching);
            yield return Wait.Seconds(Dice.Range(coverTakingRateWhileFiringMin, coverTakingRateWhileFiringMax));
        }

        attackFinished = true;
        Show(Stance.Standing);
    }

    /// <summary>Runs to where the target is now, or gives up on one that is gone.</summary>
    public void SearchTarget()
    {
        if (!attackFinished)
        {
            return;
        }

        // A timeout of 0 is already past, so the next KeepSearching outside a volley gives up
        // instead of waiting out the memory.
        if (target is null || !(TargetsPlayer || TargetsSoldier))
        {
            (timeout, damaged) = (0f, false);
        }
        else if (!huntPlayer)
        {
            RunTo(target.Position);
        }
    }

    private static Routine LetSceneSettle()
    {
        // Entered 0.4 seconds after loading, this waits until 1.4; entered a second or more after
        // loading, it does not wait.
        if (Clock.Time < NPCRegistryComponent.LoadTime + 1f)
        {
            yield return Wait.Seconds(1f);
        }
    }

    private Routine ShootOrHalt()
    {
        if (attackFinished)
        {
            yield return Wait.For(Shoot());
        }
        else
        {
            Halt();
        }
    }

    /// <summary>How each pass of a fight begins. False when there is nobody left to fight.</summary>
    private bool TrackTarget(bool mayMove, out float distance)
    {
        timeInCover += Clock.Delta;
        // Measured before the target may be cleared or changed below, so the callers get the
        // distance to the target that the pass began with, or 0 for none.
        distance = target?.DistanceTo(Transform) ?? 0f;
        if (target is null || (TargetAIComponent is { IsRunning: false } && !huntPlayer))
        {
            (TargetAIComponent, timeout, heardPlayer, heardTarget, damaged) = (null, 0f, false, false, false);
            target = null;
            return false;
        }

        Taunt();
        if (huntPlayer || (heardPlayer && TargetsPlayer) || heardTarget)
        {
            GiveChase(mayMove);
        }

        // A hunter never loses its target to distance. Clearing the target here also ends
        // CheckForCover, which loops on it.
        if (!huntPlayer && distance > attackRangeAmt)
        {
            (target, speedAmt) = (null, walkSpeed);
            return false;
        }

        // AimError reads this point, so it has to be refreshed before the caller decides whether
        // to shoot.
        lastVisibleTargetPosition = pursueTarget ? FPSWalker.Transform.Position : TargetPoint;
        CanSeeTarget();
        return true;
    }

    private void GiveChase(bool mayMove)
    {
        InitializeAnim();
        speedAmt = runSpeed;
        if (huntPlayer)
        {
            TargetPlayer();
        }

        if (mayMove && huntPlayer)
        {
            TravelToPoint(playerTransform.Position);
        }
        else if (mayMove)
        {
            SearchTarget();
        }
    }

    private void CloseIn(float distance)
    {
        // Each pass that sees the target restarts the memory, so KeepSearching counts from the
        // last sighting.
        timeout = Clock.Time + MemorySeconds;
        if (distance <= shootRange)
        {
            FaceTarget(lastVisibleTargetPosition);
        }
        else if (!huntPlayer)
        {
            Trace("Greater Than Shooting Range");
            SearchTarget();
        }

        InitializeAnim();
        speedAmt = runSpeed;
    }

    /// <summary>With the target out of sight. False once it has given up.</summary>
    private bool KeepSearching(bool mayMove)
    {
        // A volley under way is not cut short by a memory that runs out; the timeout is looked at
        // again on a later pass.
        if (huntPlayer || !attackFinished)
        {
            return true;
        }

        if (timeout < Clock.Time)
        {
            (heardPlayer, heardTarget, alertTaunt, target) = (false, false, false, null);
            Halt();
            return false;
        }

        InitializeAnim();
        SetSpeed(runSpeed);
        if (mayMove)
        {
            SearchTarget();
        }

        return true;
    }
}
