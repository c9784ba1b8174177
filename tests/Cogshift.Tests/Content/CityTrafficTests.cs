namespace Cogshift.Tests.Content;

/// <summary>
/// A crowded city's traffic, left to itself for some minutes while now and then a car is rammed aside: nobody drives through
/// anybody, and nobody stands for long with a green light.
/// </summary>
public sealed class CityTrafficTests : EngineTest
{
    private const int LaneCars = 60;
    private const int NodeVehicles = 12;
    private const float Minutes = 3f;
    private const float CheckInterval = 0.25f;
    private const float LongestStandWithFreeRoad = 20f;

    /// <summary>A whole turn of the lights, and half another: for whatever reason, nobody waits longer.</summary>
    private const float LongestStand = 35f;
    private const float SecondsBetweenCrashes = 1.5f;
    private const float Shuffle = 3f;
    private const float RoadAhead = 6f;

    /// <summary>Two touching bodies may sink a little into each other; more than this and they have gone through.</summary>
    private const float Give = 0.35f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void KeepsFlowingWithoutOverlapping(int seed)
    {
        Layers.SeparateLayers();
        Place(new AIContoller());
        var random = new Random(seed);
        var cars = Fill(random);
        List<Collider> touching = [];
        var standing = new float[cars.Count];
        var standingFree = new float[cars.Count];
        var stands = cars.Select(car => car.Transform.Position).ToArray();
        for (var time = 0f; time < Minutes * 60f; time += CheckInterval)
        {
            Seconds(CheckInterval);
            if (time % SecondsBetweenCrashes < CheckInterval)
            {
                Ram(cars[random.Next(cars.Count)], random);
            }

            foreach (var (i, car) in cars.Index())
            {
                // Shuffling back and forth on one spot is standing too.
                var hasMoved = Vector3.Distance(stands[i], car.Transform.Position) > Shuffle;
                (standing[i], standingFree[i], stands[i]) = hasMoved
                    ? (0f, 0f, car.Transform.Position)
                    : (standing[i] + CheckInterval, IsFreeAhead(car, touching) ? standingFree[i] + CheckInterval : 0f, stands[i]);
                var where = FormattableString.Invariant($"at {time:F1} s, {car.Entity.Name} at {car.Transform.Position}");
                Assert.True(standingFree[i] < LongestStandWithFreeRoad, $"{where} has stood with a free road ahead");
                Assert.True(standing[i] < LongestStand, $"{where} has stood for good");
                var overlapped = Overlapped(car, touching);
                Assert.True(overlapped is null, $"{where} overlaps {overlapped}");
            }
        }
    }

    /// <summary>The first other car that is deeper in this one than two bodies that merely touch.</summary>
    private static string? Overlapped(RoadDriver car, List<Collider> found)
    {
        var (box, scale) = (car.Get<Collider>(), car.Transform.LocalScale);
        var size = Vector3.Max(box.Size * scale - new Vector3(2f * Give, 0f, 2f * Give), new Vector3(0.1f));
        Space.OverlapBox(car.Transform.Position + box.Center * scale, size, car.Transform.Rotation, found, 1 << Layers.Traffic, triggers: false);
        return found.Find(other => other.Entity != car.Entity)?.Entity.Name;
    }

    /// <summary>Whether its light, if it has not passed it yet, is green, and there is nothing just ahead of it.</summary>
    private static bool IsFreeAhead(RoadDriver car, List<Collider> found)
    {
        var isBeforeLine = Vector3.Dot(car.Lane!.End - car.Transform.Position, car.Lane.Direction) > 0f;
        var ahead = car.Transform.Position + car.Transform.Forward * (car.Nose + RoadAhead / 2f) + Vector3.Up;
        var isClear = Space.OverlapBox(ahead, new Vector3(3f, 1.5f, RoadAhead), car.Transform.Rotation, found, 1 << Layers.Traffic, triggers: false) == 0;
        return isClear && !(isBeforeLine && car.Lane.Signal != Signal.Green);
    }

    /// <summary>Knocks it sideways and sets it spinning, as a player's car would.</summary>
    private static void Ram(RoadDriver car, Random random)
    {
        var body = car.Get<Body>();
        var side = random.Next(2) * 2 - 1;
        body.Velocity += car.Transform.Right * side * 12f;
        body.AngularVelocity += Vector3.Up * side * 4f;
    }

    /// <summary>Cars, bikes and lorries at random places on the city's lanes, a car's length apart at the least.</summary>
    private static List<RoadDriver> Fill(Random random)
    {
        const float spacing = 14f;
        var lanes = WorldPlan.Roads.Lanes;
        List<RoadDriver> cars = [];
        while (cars.Count < LaneCars + NodeVehicles)
        {
            var lane = lanes[random.Next(lanes.Count)];
            var along = random.NextSingle() * lane.Length;
            var point = lane.Start + lane.Direction * along;
            if (cars.All(car => Vector3.Distance(car.Transform.Position, point) > spacing))
            {
                var templates = cars.Count < LaneCars ? Motorists.Cars : Motorists.Civil;
                var car = templates[cars.Count % templates.Count].Spawn(point).Get<RoadDriver>();
                car.Entity.Name = $"{car.Entity.Name} {cars.Count}";
                car.Join(lane, along);
                cars.Add(car);
            }
        }

        return cars;
    }
}
