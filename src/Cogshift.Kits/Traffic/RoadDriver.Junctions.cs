namespace Cogshift.Kits.Traffic;

// Taking turns at junctions: a driver passes the stop line only when nobody whose way crosses its own has gone ahead.
public abstract partial class RoadDriver
{
    /// <summary>How far from a junction those who have the right of way through it may still be.</summary>
    private const float Approach = 30f;

    /// <summary>Nobody waits for a driver who has stood still for longer, so a breakdown cannot close a junction.</summary>
    private const float Patience = 6f;

    private readonly List<Collider> others = [];
    private bool hasRightOfWay;
    private float askedAt;

    /// <summary>From its front bumper to the stop line.</summary>
    private float ToLine => route.LaneLength - travelled - Nose;

    private bool IsGoingThrough => hasRightOfWay && !Body.IsKinematic && MathF.Min(SecondsStanding, Clock.Time - askedAt) < Patience;

    private void AskForRightOfWay()
    {
        var canStillStop = ToLine > -1f && Speed * Speed <= Braking * (ToLine + 1f);
        if (ObeysLights && route.Lane.Signal != Signal.Green && canStillStop)
        {
            hasRightOfWay = false;
        }
        else if (!hasRightOfWay)
        {
            // One who is queueing does not ask, or two queues could wait for each other.
            var isDue = SpeedToStopIn(ToLine - Gap) <= CruiseSpeed && clearAhead >= ToLine;
            (hasRightOfWay, askedAt) = (isDue && !IsWayCrossed(), Clock.Time);
        }
    }

    private bool IsWayCrossed()
    {
        var junction = route.Lane.To;
        Space.Overlap(junction.Position, junction.Radius + Approach, others, 1 << Layers.Traffic, triggers: false);
        foreach (var other in others)
        {
            if (other.Find<RoadDriver>() is { IsGoingThrough: true } driver && route.Crosses(driver.route))
            {
                return true;
            }
        }

        return false;
    }
}
