namespace Cogshift.Kits.Traffic;

/// <summary>A car that <see cref="LaneTraffic"/> looks after.</summary>
public class TrafficVehicle : RoadDriver
{
    /// <summary>Its size as built, which it gets back each time it enters the roads.</summary>
    internal Vector3 BuiltScale { get; set; }

    /// <summary>Takes it off the roads until it is needed again.</summary>
    public void Withdraw() => Entity.Active = false;
}

/// <summary>Keeps a fleet of cars on the roads round the player, bringing them in and taking them off out of sight.</summary>
public sealed class LaneTraffic : Component
{
    private const float Interval = 0.25f;
    private const float NearestEntry = 30f;
    private const float NearestEntryInSight = 70f;
    private const float FarthestEntry = 95f;
    private const float LeavingDistance = 115f;
    private const float Headroom = 8f;
    private const float LongestWait = 25f;
    private const int Attempts = 16;

    private readonly List<TrafficVehicle> fleet = [];
    private float nextCheck;

    public required RoadMap Roads { get; init; }

    public required IReadOnlyList<Template> Cars { get; init; }

    public int FleetSize { get; set; } = 12;

    /// <summary>Whom the traffic surrounds. While that is switched off, it surrounds the main camera.</summary>
    public Transform? Player { get; set; }

    protected override void OnFrame()
    {
        var centre = Player is { Entity.IsActiveInScene: true } ? Player : Camera.Main?.Transform;
        if (Clock.Time < nextCheck || centre is null)
        {
            return;
        }

        TrafficVehicle? spare = null;
        foreach (var car in fleet)
        {
            if (car.Entity.Active && IsSpent(car, centre.Position))
            {
                car.Withdraw();
            }

            spare = car.Entity.Active ? spare : car;
        }

        // A new fleet arrives one car a frame, so that the streets are never seen empty.
        var isGrowing = fleet.Count < FleetSize;
        nextCheck = isGrowing ? 0f : Clock.Time + Interval;
        if ((isGrowing ? Build() : spare) is { } next)
        {
            BringIn(next, centre.Position, mayBeSeen: isGrowing);
        }
    }

    private static bool IsInSight(Vector3 point) => Camera.Main?.Sees(point + Vector3.Up) == true;

    private static bool IsSpent(TrafficVehicle car, Vector3 centre) =>
        (car.Transform.Position - centre).Flat.Length() > LeavingDistance
        || (car.SecondsStanding > LongestWait && !IsInSight(car.Transform.Position));

    private TrafficVehicle Build()
    {
        var entity = Cars[fleet.Count % Cars.Count].Build();
        entity.Active = false;
        var car = Entity.Adopt(entity).Get<TrafficVehicle>();
        car.BuiltScale = car.Transform.LocalScale;
        fleet.Add(car);
        return car;
    }

    private void BringIn(TrafficVehicle car, Vector3 centre, bool mayBeSeen)
    {
        for (var i = 0; i < Attempts; i++)
        {
            var lane = Dice.Pick(Roads.Lanes);
            var along = Dice.Range(0f, MathF.Max(lane.Length - Headroom, 0f));
            var point = lane.Start + lane.Direction * along;
            var nearest = !mayBeSeen && IsInSight(point) ? NearestEntryInSight : NearestEntry;
            var distance = (point - centre).Flat.Length();
            if (distance >= nearest && distance <= FarthestEntry && !Space.Any(point, Headroom, 1 << Layers.Traffic))
            {
                car.Transform.LocalScale = car.BuiltScale;
                car.Get<Body>().IsKinematic = false;
                car.Join(lane, along);
                car.Entity.Active = true;
                return;
            }
        }
    }
}
