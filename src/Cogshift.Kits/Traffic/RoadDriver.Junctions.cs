namespace Cogshift.Kits.Traffic;

// Taking turns at junctions: a driver passes the stop line only when nobody whose way crosses its own has gone ahead, or has
// been waiting there for longer. So the first to arrive is the first to go, and a stream of traffic cannot shut out the rest.
public abstract partial class RoadDriver
{
    /// <summary>How far from a junction those who have the right of way through it may still be.</summary>
    private const float Approach = 30f;

    /// <summary>Nobody waits for a driver who has stood still for longer, so a breakdown cannot close a junction.</summary>
    private const float Patience = 6f;

    /// <summary>How long one who was ready to go keeps its turn while it is held up by what passes ahead.</summary>
    private const float KeepsTurn = 2f;

    private readonly List<Collider> others = [];
    private bool hasRightOfWay;
    private float askedAt;
    private float waitingSince = float.PositiveInfinity;
    private float lastDue;

    /// <summary>From its front bumper to the stop line.</summary>
    private float ToLine => route.LaneLength - travelled - Nose;

    private bool IsGoingThrough => hasRightOfWay && !Body.IsKinematic && MathF.Min(SecondsStanding, Clock.Time - askedAt) < Patience;

    private bool IsWaiting => !hasRightOfWay && waitingSince < float.PositiveInfinity && !Body.IsKinematic && HasDriver;

    private bool IsHeldByLight => Lane is { } lane && !hasRightOfWay && ObeysLights && lane.Signal != Signal.Green && ToLine > -1f;

    private void AskForRightOfWay()
    {
        var canStillStop = ToLine > -1f && Speed * Speed <= Braking * (ToLine + 1f);
        if (ObeysLights && route.Lane.Signal != Signal.Green && canStillStop)
        {
            (hasRightOfWay, waitingSince) = (false, float.PositiveInfinity);
        }
        else if (!hasRightOfWay)
        {
            // One who is queueing does not ask, or two queues could wait for each other.
            // A car passing just ahead does not lose a waiting driver its turn.
            var isDue = SpeedToStopIn(ToLine - Gap) <= CruiseSpeed && clearAhead >= ToLine;
            lastDue = isDue ? Clock.Time : lastDue;
            waitingSince = isDue ? MathF.Min(waitingSince, Clock.Time)
                : Clock.Time - lastDue > KeepsTurn ? float.PositiveInfinity : waitingSince;
            // One who has been kept waiting too long noses in, and looks out for what moves across its way as it goes.
            (hasRightOfWay, askedAt) = (isDue && (SecondsStanding > Impatience || !IsWayCrossed()), Clock.Time);
            waitingSince = hasRightOfWay ? float.PositiveInfinity : waitingSince;
        }
    }

    private bool IsWayCrossed()
    {
        var junction = route.Lane.To;
        Space.Overlap(junction.Position, junction.Radius + Approach, others, 1 << Layers.Traffic, triggers: false);
        foreach (var other in others)
        {
            if (other.Find<RoadDriver>() is { Lane: not null } driver && driver != this && (driver.IsGoingThrough || driver.CameFirst(this))
                && route.Crosses(driver.route))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether it has been waiting at the same junction for longer; a tie goes to the one that was made first.</summary>
    private bool CameFirst(RoadDriver other) =>
        IsWaiting && ReferenceEquals(route.Lane.To, other.route.Lane.To)
        && (waitingSince < other.waitingSince || (waitingSince == other.waitingSince && number < other.number));
}
