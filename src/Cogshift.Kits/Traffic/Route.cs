namespace Cogshift.Kits.Traffic;

/// <summary>A stretch of a journey: one lane, the curve through the junction at its end, and the lane that follows.</summary>
internal readonly struct Route
{
    private const float SampleStep = 2.5f;

    /// <summary>The room that two cars need between their middles to pass each other in a turn.</summary>
    private const float Berth = 4f;

    private readonly Vector3 bend;

    public Route(RoadLane lane, RoadLane next)
    {
        (Lane, Next, LaneLength) = (lane, next, lane.Length);
        TurnAngle = Vector3.Angle(lane.Direction, next.Direction);

        // The curve's handle is where the two lanes would cross.
        var gap = next.Start - lane.End;
        var crossing = Vector3.Cross(lane.Direction, next.Direction).Y;
        var reach = MathF.Abs(crossing) < 0.05f ? gap.Length() / 2f : Vector3.Cross(gap, next.Direction).Y / crossing;
        bend = lane.End + lane.Direction * Math.Clamp(reach, 0f, gap.Length());
        Length = LaneLength + (2f * gap.Length() + Vector3.Distance(lane.End, bend) + Vector3.Distance(bend, next.Start)) / 3f;
    }

    public RoadLane Lane { get; }

    public RoadLane Next { get; }

    public float LaneLength { get; }

    /// <summary>Up to the start of the next lane.</summary>
    public float Length { get; }

    public float TurnAngle { get; }

    /// <summary>Whether two cars on these routes could meet within the junction at the end of their lanes.</summary>
    public bool Crosses(in Route other)
    {
        if (!ReferenceEquals(Lane.To, other.Lane.To) || Lane == other.Lane)
        {
            return false;
        }

        for (var own = LaneLength; own < Length + SampleStep; own += SampleStep)
        {
            var point = At(own);
            for (var theirs = other.LaneLength; theirs < other.Length + SampleStep; theirs += SampleStep)
            {
                if (Vector3.Distance(point, other.At(theirs)) < Berth)
                {
                    return true;
                }
            }
        }

        return false;
    }

    public Vector3 At(float distance)
    {
        if (distance <= LaneLength)
        {
            return Lane.Start + Lane.Direction * distance;
        }

        if (distance >= Length)
        {
            return Next.Start + Next.Direction * (distance - Length);
        }

        var t = Scalar.Fraction(LaneLength, Length, distance);
        return Vector3.Lerp(Vector3.Lerp(Lane.End, bend, t), Vector3.Lerp(bend, Next.Start, t), t);
    }
}
