/*
 * Lets a soldier claim a cover spot, run to it and fire from it for a limited stay. CheckForCover
 * claims a spot while moved and followed are both unset, and once both are set it calls
 * EnterCover, which runs to startPosition and then hands over to DoCover. DoCover waits on
 * CoverAndAttackTarget whenever the soldier is alert, and HoldCover decides after each round
 * whether to stay. Clearing moved and followed is what lets the next pass of CheckForCover claim
 * again, and the counts of shots and checks carry over between these routines.
 */
namespace Cogshift.Game.Combat;

// Choosing cover, getting there and fighting from it.
public sealed partial class AI
{
    /// <summary>
    /// A spot at exactly this distance from the target is still too near.
    /// </summary>
    private const float NearestCover = 5f;
    private const int MostCoverChecks = 10;

    public bool canTakeCover;

    /// <summary>The bounds on how many volleys it fires from one spot.</summary>
    public int coverChangeTimeRateMin = 4;

    public int coverChangeTimeRateMax = 6;

    /// <summary>The bounds on how many seconds it ducks after a volley.</summary>
    public int coverTakingRateWhileFiringMin = 2;

    /// <summary>
    /// Left out of the draw, as whole-number ranges exclude their upper end: 2 and 5 give 2, 3 or 4
    /// seconds.
    /// </summary>
    public int coverTakingRateWhileFiringMax = 5;

    /// <summary>
    /// Keeps the last claim after the fight is over, so that ClaimCover can free it before taking
    /// another.
    /// </summary>
    public CoverNode? nodeToTake;
    public bool isInCover;
    public bool readyToCover;
    /// <summary>
    /// TrackTarget adds to this in open fights too, not only in cover. WalkTheBeat takes any value
    /// but 0 as a sign that an ordered soldier has fought and may go back to its route.
    /// </summary>
    public float timeInCover;

    /// <summary>With <see cref="followed"/>, marks a soldier who has been sent somewhere.</summary>
    public bool moved;

    public bool followed;

    private int shootCountInLastCover;
    private int maxShootCountInLastCover = 5;
    private int inCoverCheckCount;

    /// <summary>
    /// The comparison is strict, so a limit of 5 is passed by the sixth count.
    /// </summary>
    private bool HasShotEnough => shootCountInLastCover > maxShootCountInLastCover;

    /// <summary>A spot that lies a little off the walkable ground is reached where the path to it ends.</summary>
    private bool HasReachedCover =>
        (Position - startPosition).Flat.Length() <= 0.2f
            || (IsAt(startPosition) && agent is { HasPath: false, PathPending: false });

    /// <summary>Chooses the free spot nearest to the target, but not too near, and gives its index.</summary>
    public int NearestTarget(IReadOnlyList<CoverNode> _coverNodes)
    {
        Trace("Nerest Target Called");
        var from = target ?? Transform;
        var (chosen, nearest) = (-1, float.MaxValue);
        for (var i = 0; i < _coverNodes.Count; i++)
        {
            // With a target and free spots at 3, 8 and 12 units, the first is too near and the
            // second wins, so the index is 1.
            var distance = from.DistanceTo(_coverNodes[i].Transform);
            if (distance > NearestCover && distance < nearest && _coverNodes[i] is { isUsing: false, isOrderedForUse: false })
            {
                (chosen, nearest) = (i, distance);
            }
        }

        // With no suitable spot it draws from the whole list, in use or not, so the caller always
        // gets a node. The list must hold at least one.
        chosen = chosen < 0 ? Dice.Range(0, _coverNodes.Count) : chosen;
        nodeToTake = _coverNodes[chosen];
        if (drawDebugGizmos)
        {
            Trace($"Node returned {chosen}With Distance {(int)from.DistanceTo(nodeToTake.Transform)}");
        }

        return chosen;
    }

    public Routine CheckForCover()
    {
        while (target is not null)
        {
            Trace("Checking For Cover");
            if (!moved && !followed)
            {
                ClaimCover();
            }

            if (attackTime < Clock.Time && moved && followed)
            {
                yield return Wait.For(EnterCover());
            }

            // EnterCover and HoldCover normally reset these counts themselves; this ends the
            // routine when either is still over its limit, and gives control back to guard or
            // patrol.
            if (HasShotEnough || inCoverCheckCount > MostCoverChecks)
            {
                inCoverCheckCount = 0;
                yield break;
            }

            yield return PassEnd;
        }

        // Still listening for a target that is gone, it would never look for another.
        heardPlayer = heardTarget = false;
    }

    public Routine DoCover()
    {
        while (!huntPlayer)
        {
            Trace("Is In Cover");
            timeInCover += Clock.Delta;
            LookAround();
            // Read before the fight, since the fight may end the alert. It lets a soldier that has
            // just fought hold its spot for another round.
            var wasAlert = IsAlert;
            if (wasAlert)
            {
                isInCover = true;
                yield return Wait.For(CoverAndAttackTarget());
            }

            // With neither an alert nor a target worth covering from, HoldCover is not called and
            // the check count stays as it was.
            isInCover = (wasAlert || (target is not null && canTakeCover)) && HoldCover(mayTire: !wasAlert);
            followed = moved = false;
            if (!isInCover)
            {
                yield break;
            }

            yield return Wait.Frame;
            yield return PassEnd;
        }

        isInCover = false;
        // Everything is stopped before SpawnNPC starts, so that the new routine is not stopped
        // along with the old ones.
        StopAll();
        Run(SpawnNPC());
    }

    public Routine CoverAndAttackTarget()
    {
        yield return Wait.For(LetSceneSettle());
        while (TrackTarget(mayMove: false, out var distance))
        {
            Trace("CoverANdAttacking");
            if (targetVisible)
            {
                timeout = Clock.Time + MemorySeconds;
                FaceTarget(lastVisibleTargetPosition);
                // The count is tested before firing, so the volley that passes the limit is still
                // completed.
                if (distance > listenRange || HasShotEnough)
                {
                    moved = followed = false;
                    yield break;
                }

                InitializeAnim();
                speedAmt = runSpeed;
                if (AimError < 2f * shootAngle)
                {
                    shootCountInLastCover++;
                    moved = followed = false;
                    yield return Wait.For(ShootOrHalt());
                }
            }
            else if (!KeepSearching(mayMove: false))
            {
                yield break;
            }

            yield return PassEnd;
        }
    }

    private void ClaimCover()
    {
        // NearestTarget overwrites nodeToTake, so the old claim has to be released first. That
        // also puts the old spot back among the candidates.
        nodeToTake?.isOrderedForUse = false;
        var node = coverNodes[NearestTarget(coverNodes)];
        node.isOrderedForUse = true;
        AIPlayerMover.instance.movePosition = node.BestCoverPositionToAssign(this);
        AIPlayerMover.instance.TakeNextPosition(this);
        Trace("Take Next Position Worked");
    }

    private Routine EnterCover()
    {
        if (!HasReachedCover)
        {
            RunTo(startPosition);
            yield break;
        }

        Halt();
        yield return Wait.For(DoCover());
        // A stay that ends early keeps its count, and the next spot gets only what is left of the
        // allowance.
        shootCountInLastCover = HasShotEnough ? 0 : shootCountInLastCover;
    }

    /// <summary>False when it has been here long enough.</summary>
    private bool HoldCover(bool mayTire)
    {
        if (target is not null)
        {
            FaceTarget(target.Position);
            Halt();
        }

        // The tenth check in a row still stays and the eleventh leaves, setting the count back to
        // 0. Having shot enough ends the stay sooner, but only when mayTire is set.
        var stays = ++inCoverCheckCount <= MostCoverChecks && !(mayTire && HasShotEnough);
        inCoverCheckCount = stays ? inCoverCheckCount : 0;
        return stays;
    }
}
