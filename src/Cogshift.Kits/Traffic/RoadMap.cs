namespace Cogshift.Kits.Traffic;

/// <summary>What a traffic light shows.</summary>
public enum Signal
{
    Green,
    Amber,
    Red,
}

/// <summary>A place where straight roads meet: a crossroads, a corner, or one joint of a bend.</summary>
/// <param name="Radius">How far from its middle the lanes end; cars wait there and turn within it.</param>
public sealed record Junction(Vector3 Position, float Radius, bool HasLights)
{
    /// <summary>The lanes that leave it.</summary>
    public List<RoadLane> Exits { get; } = [];
}

/// <summary>One direction of a straight road. Traffic keeps to the right.</summary>
public sealed class RoadLane(Junction from, Junction to)
{
    public Junction From => from;

    public Junction To => to;

    public Vector3 Direction { get; } = (to.Position - from.Position).Unit;

    public Vector3 Start => from.Position + Direction * from.Radius + Aside;

    /// <summary>The stop line.</summary>
    public Vector3 End => to.Position - Direction * to.Radius + Aside;

    public float Length => Vector3.Distance(Start, End);

    public Signal Signal => to.HasLights ? RoadMap.SignalFor(Direction) : Signal.Green;

    private Vector3 Aside => Vector3.Cross(Vector3.Up, Direction) * RoadMap.LaneOffset;
}

/// <summary>Two-way roads between junctions, with their lights and the pavements beside them.</summary>
public sealed class RoadMap
{
    public const float Width = 14f;

    /// <summary>From the middle of a road to the middle of a lane.</summary>
    public const float LaneOffset = 3f;

    private const float GreenSeconds = 8f;
    private const float AmberSeconds = 2f;

    /// <summary>Each direction's turn ends with a moment in which all lights are red.</summary>
    private const float TurnSeconds = GreenSeconds + AmberSeconds + 1f;

    public List<Junction> Junctions { get; } = [];

    public List<RoadLane> Lanes { get; } = [];

    /// <summary>Closed walks, corner by corner.</summary>
    public List<Vector3[]> Pavements { get; } = [];

    /// <summary>What all lights now show to traffic with that heading: north-south and east-west take turns.</summary>
    public static Signal SignalFor(Vector3 heading)
    {
        var head = MathF.Abs(heading.X) > MathF.Abs(heading.Z) ? TurnSeconds : 0f;
        return Scalar.Wrap(Clock.Time + head, 2f * TurnSeconds) switch
        {
            < GreenSeconds => Signal.Green,
            < GreenSeconds + AmberSeconds => Signal.Amber,
            _ => Signal.Red,
        };
    }

    public Junction AddJunction(Vector3 position, float radius, bool hasLights = false)
    {
        Junctions.Add(new Junction(position, radius, hasLights));
        return Junctions[^1];
    }

    public void Connect(Junction one, Junction other)
    {
        one.Exits.Add(new RoadLane(one, other));
        other.Exits.Add(new RoadLane(other, one));
        Lanes.AddRange(one.Exits[^1], other.Exits[^1]);
    }
}
