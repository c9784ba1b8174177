/*
 * Puts pooled vehicles on the road nodes round the spawner and sends each on its way. While
 * createVehicles is set, the frame update calls FillNodes once per InstantiateTime, which tries
 * InstantiateVehicle for road nodes between 20 and 100 units off. The register's currentVehicles
 * goes up here and down in DestroyGameObject when a vehicle is switched off, so the two must stay
 * paired for the cap to hold.
 */
namespace Cogshift.Game.Combat;

// Putting vehicles down at the nodes of the roads.
public sealed partial class CreateAI
{
    internal const string VehicleName = "AIVehicle";

    private const float NearestNode = 20f;
    private const float FarthestNode = 100f;
    private const float DropHeight = 0.5f;

    /// <summary>Nor is a vehicle put down on top of the lane traffic.</summary>
    private const float Headroom = 10f;

    public bool createVehicles;
    public float InstantiateTime = 1f;

    /// <summary>No vehicle is placed at a node that has another this near.</summary>
    public float vehicleInstantiateRaduis = 70f;
    public int nodeMask = Space.AllLayers;
    public int poolAmount;

    private readonly SpawnPool VehiclePool = new();
    private readonly List<Collider> nodes = [];
    private readonly List<Collider> neighbours = [];
    private float vehicleTimer;

    public Entity? GetpooledVehicle() => VehiclePool.Free();

    public void InstantiateVehicle(RoadNode node)
    {
        var at = node.Transform.Position;
        // The pool is asked last because Free moves its turn on and may build a vehicle, which
        // would be wasted if the cap, a neighbour or missing ground refused the node.
        if (AICScript.currentVehicles >= AICScript.maxVehicles || HasVehicleNear(at)
            || !Space.Ray(at, Vector3.Down, FarthestNode, out var ground, Layers.SceneryMask) || GetpooledVehicle() is not { } vehicle)
        {
            return;
        }

        AICScript.currentVehicles++;
        vehicle.Name = VehicleName;
        TryPlace(vehicle, ground.Point + Vector3.Up * DropHeight);
        if (vehicle.Find<NodeDriver>() is { } driver)
        {
            SendOff(driver, node);
        }
    }

    private void FillNodes()
    {
        Space.Overlap(Transform.Position, FarthestNode, nodes, nodeMask);
        foreach (var collider in nodes)
        {
            if (collider.Find<RoadNode>() is { } node && Transform.DistanceTo(node.Transform) > NearestNode)
            {
                InstantiateVehicle(node);
            }
        }
    }

    private bool HasVehicleNear(Vector3 point)
    {
        Space.Overlap(point, vehicleInstantiateRaduis, neighbours, Layers.ActorMask);
        // Two spacings apply: vehicleInstantiateRaduis for vehicles known by their tag, and the
        // much shorter Headroom for the whole Traffic layer.
        return neighbours.Exists(static collider => collider.Entity.Tag == Tags.Vehicle)
            || Space.Any(point, Headroom, 1 << Layers.Traffic);
    }

    /// <summary>Says where to head. The driver finds the lane that leads there by itself.</summary>
    private void SendOff(NodeDriver driver, RoadNode node)
    {
        driver.currentNode = node;
        // A chaser heads for this spawner's own transform. On a two-way node about half of the
        // others set off backwards.
        driver.nextNode = driver.vehicleStatus == VehicleStatus.ChasePlayer ? Transform
            : node.mode == NodeMode.TwoWay && Dice.Chance(0.5f) ? node.previousNode
            : node.nextNode;
    }
}
