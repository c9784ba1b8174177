/*
 * Runs a soldier's standing duties, guarding a post or walking a route, and breaks off for fights.
 * StandWatch and Patrol each ask Engage first on a pass and wait for the fight it returns; only
 * without one, and once attackTime has passed, do they move the soldier. Patrol turns into
 * StandWatch when its route is over, and both give way to SpawnNPC when huntPlayer is set. They
 * share startPosition as the place to return to and orderedMove as the mark of a soldier under
 * orders.
 */
namespace Cogshift.Game.Combat;

// Guarding a place, following the player and patrolling.
public sealed partial class AI
{
    public bool standWatch;
    public WaypointGroup? waypointGroup;

    /// <summary>Counted from 1.</summary>
    public int firstWaypoint = 1;

    public bool patrolOnce;
    public bool walkOnPatrol = true;
    public bool isPatroling;

    /// <summary>How near a place counts as being there.</summary>
    public float pickNextDestDist = 2.5f;

    /// <summary>Its home, or where it has been sent.</summary>
    public Vector3 startPosition;

    private Transform? curWayPoint;
    private bool countBackwards;
    private float lastRunTime;

    public Routine StandWatch()
    {
        while (!huntPlayer)
        {
            Trace("Stand And Watch");
            if (Engage() is { } fight)
            {
                Trace("Stand And Watch Hered");
                yield return Wait.For(fight);
                Trace("Returned");
            }

            // Checked after the fight has been waited for, so the soldier does not walk back to
            // its post while it still counts as attacking.
            if (attackTime < Clock.Time)
            {
                KeepPost();
            }

            yield return PassEnd;
        }

        Run(SpawnNPC());
    }

    public Routine Patrol()
    {
        while (!huntPlayer)
        {
            Trace("Patroling");
            // Taken before FollowRoute moves curWayPoint on, so the pass that reaches a waypoint
            // still walks to it and the following pass heads for the new one.
            var goal = curWayPoint?.Position ?? startPosition;
            if (!FollowRoute())
            {
                break;
            }

            if (Engage() is { } fight)
            {
                yield return Wait.For(fight);
            }
            else if (attackTime < Clock.Time && !WalkTheBeat(goal))
            {
                break;
            }

            yield return Wait.Seconds(PassSeconds);
        }

        (isPatroling, orderedMove) = (false, false);
        // A finished route has set startPosition to its last waypoint, so the guard stands there
        // and not at the old post.
        Run(huntPlayer ? SpawnNPC() : StandWatch(), huntPlayer ? nameof(SpawnNPC) : nameof(StandWatch));
    }

    /// <summary>Back and forth along the group.</summary>
    public Transform PickNextWaypoint(Transform currentWaypoint, int curWaypointNumber)
    {
        var points = waypointGroup!.wayPoints;
        // Turns round at either end: with three points the indices run 0, 1, 2, 1, 0, 1.
        countBackwards = countBackwards ? curWaypointNumber > 0 : curWaypointNumber == points.Count - 1;
        // An index outside the list gives null, and the soldier keeps its present waypoint. A
        // waypoint that is not in the group comes in as -1 and leads to the first point.
        return points.ElementAtOrDefault(curWaypointNumber + (countBackwards ? -1 : 1)) ?? currentWaypoint;
    }

    /// <summary>The fight to take up, if there is one. Otherwise it looks for a target.</summary>
    private Routine? Engage()
    {
        LookAround();
        // A soldier that can take cover goes for it as soon as it has a target, while one that
        // cannot waits until it is alert.
        if (canTakeCover && (IsAlert || target is not null))
        {
            return CheckForCover();
        }

        if (IsAlert)
        {
            return AttackTarget();
        }

        // The search is not read back here, so whatever it finds can start a fight on the next
        // pass at the earliest.
        NPCRegistryComponent.FindClosestTarget(Entity, this, Position, attackRangeAmt, factionNum);
        return null;
    }

    /// <summary>
    /// Height counts here, unlike in the closer test of HasReachedCover, which measures on the
    /// flat.
    /// </summary>
    private bool IsAt(Vector3 place) => Vector3.Distance(Position, place) < pickNextDestDist;

    private void KeepPost()
    {
        if (followPlayer && !orderedMove)
        {
            FollowPlayer();
        }
        else if (IsAt(startPosition))
        {
            // Arriving is what completes an order; until then the soldier runs, and afterwards it
            // may follow the player again.
            Halt();
            orderedMove = false;
        }
        else
        {
            speedAmt = orderedMove ? runSpeed : walkSpeed;
            InitializeAnim();
            TravelToPoint(startPosition);
        }
    }

    private void FollowPlayer()
    {
        var distance = Transform.DistanceTo(playerTransform);
        if (distance <= pickNextDestDist)
        {
            Halt();
            return;
        }

        // With the default of 2.5 it stops within 2.5 units and runs beyond 5. In between it keeps
        // its pace until 2 seconds after it was last beyond 5, then walks, so it does not switch
        // gait at every small change of distance.
        if (distance > 2f * pickNextDestDist)
        {
            (speedAmt, lastRunTime) = (runSpeed, Clock.Time);
        }
        else if (lastRunTime + 2f < Clock.Time)
        {
            speedAmt = walkSpeed;
        }

        InitializeAnim();
        TravelToPoint(playerTransform.Position);
    }

    /// <summary>Moves on to the next waypoint when one is reached. False when the route is over.</summary>
    private bool FollowRoute()
    {
        if (curWayPoint is null || waypointGroup is null)
        {
            return false;
        }

        isPatroling = true;
        if (!IsAt(curWayPoint.Position))
        {
            return true;
        }

        var points = waypointGroup.wayPoints;
        var index = points.IndexOf(curWayPoint);
        // A lone waypoint has no next one, so it ends the route even when patrolOnce is not set.
        if (points.Count == 1 || (patrolOnce && index == points.Count - 1))
        {
            (speedAmt, startPosition) = (0f, curWayPoint.Position);
            return false;
        }

        curWayPoint = PickNextWaypoint(curWayPoint, index);
        // Once a spawned soldier reaches a waypoint it walks its route from then on, whatever
        // walkOnPatrol was.
        walkOnPatrol |= spawned;
        return true;
    }

    /// <summary>False when an order has taken it off its route for good.</summary>
    private bool WalkTheBeat(Vector3 waypoint)
    {
        if (followPlayer && !orderedMove)
        {
            FollowPlayer();
        }
        else if (followPlayer == orderedMove)
        {
            speedAmt = walkOnPatrol ? walkSpeed : runSpeed;
            TravelToPoint(waypoint);
        }
        else if (!IsAt(startPosition))
        {
            RunTo(startPosition);
        }
        else if (timeInCover != 0f)
        {
            (timeInCover, orderedMove) = (0f, false);
        }
        else
        {
            Halt();
            return false;
        }

        return true;
    }
}
