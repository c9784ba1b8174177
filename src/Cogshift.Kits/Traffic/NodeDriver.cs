namespace Cogshift.Kits.Traffic;

/// <summary>Whether a node's road carries traffic both ways.</summary>
public enum NodeMode
{
    OneWay,
    TwoWay,
}

/// <summary>Who is in control of a node-traffic vehicle.</summary>
public enum VehicleStatus
{
    /// <summary>Running, with nobody at the controls: it rolls to a stop.</summary>
    EmptyOn = 1,
    Cruising = 3,

    /// <summary>Takes the turns that lead toward its next node, and runs the lights.</summary>
    ChasePlayer = 4,
}

/// <summary>A point in the middle of a road at which vehicles can be put into traffic.</summary>
public sealed class RoadNode : Component
{
    /// <summary>The road's lane that runs toward <see cref="nextNode"/>.</summary>
    public required RoadLane Onward { get; init; }

    /// <summary>The road's lane that runs toward <see cref="previousNode"/>.</summary>
    public required RoadLane Backward { get; init; }

    public required Transform previousNode { get; init; }

    public required Transform nextNode { get; init; }

    public NodeMode mode { get; init; } = NodeMode.TwoWay;

    /// <summary>Gives every road that is long enough a node, which a search on the given layer finds.</summary>
    public static void Lay(Entity parent, RoadMap roads, int layer)
    {
        const float shortestRoad = 12f;
        foreach (var pair in roads.Lanes.Chunk(2).Where(pair => pair[0].Length >= shortestRoad))
        {
            var half = (pair[0].To.Position - pair[0].From.Position) / 2f;
            var node = parent.Child("Node", pair[0].From.Position + half + Vector3.Up);
            node.Layer = layer;
            node.With(Collider.Sphere(0.1f).AsTrigger(), new RoadNode
            {
                Onward = pair[0],
                Backward = pair[1],
                previousNode = node.Child("Previous", -half).Transform,
                nextNode = node.Child("Next", half).Transform,
            });
        }
    }
}

/// <summary>A vehicle that is put down at a node and told where to head. It then takes the lane that leads there, and drives on.</summary>
public sealed class NodeDriver : RoadDriver
{
    private bool hasJoined;

    public VehicleStatus vehicleStatus { get; set; } = VehicleStatus.Cruising;

    public RoadNode? currentNode { get; set; }

    public Transform? nextNode { get; set; }

    protected override bool HasDriver => vehicleStatus != VehicleStatus.EmptyOn;

    protected override bool ObeysLights => vehicleStatus != VehicleStatus.ChasePlayer;

    protected override RoadLane ChooseExit(RoadLane lane)
    {
        var exit = base.ChooseExit(lane);
        if (vehicleStatus == VehicleStatus.ChasePlayer && nextNode is { } quarry)
        {
            var toQuarry = quarry.Position - lane.To.Position;
            foreach (var other in lane.To.Exits)
            {
                var isBetter = Vector3.Dot(other.Direction - exit.Direction, toQuarry) > 0f;
                exit = isBetter && !ReferenceEquals(other.To, lane.From) ? other : exit;
            }
        }

        return exit;
    }

    protected override void OnEnable() => hasJoined = false;

    protected override void OnFrame()
    {
        if (!hasJoined && currentNode is { } node && nextNode is not null)
        {
            var isOnward = Vector3.Dot(nextNode.Position - node.Transform.Position, node.Onward.Direction) >= 0f;
            var lane = isOnward ? node.Onward : node.Backward;
            Join(lane, lane.Length / 2f);
            hasJoined = true;
        }
    }
}
