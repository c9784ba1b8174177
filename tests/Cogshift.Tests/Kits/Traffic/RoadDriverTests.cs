/*
 * Runs traffic cars on small road maps and checks that they keep their lane, obey lights, queue,
 * overtake and share crossroads. The constructor builds a square block of four lit junctions,
 * which the tests use except for the crossroads one, which lays out its own grid. Cars are made by
 * Body and Car, which give the entity its driver and lane before it enters the scene. The tests
 * then step the frames and measure positions against the lane's direction and end.
 */
namespace Cogshift.Tests.Kits.Traffic;

public sealed class RoadDriverTests : EngineTest
{
    private static readonly Vector3[] Corners = [new(0f, 0f, 0f), new(0f, 0f, 80f), new(80f, 0f, 80f), new(80f, 0f, 0f)];

    private readonly RoadMap roads = new();

    public RoadDriverTests()
    {
        Layers.SeparateLayers();
        var junctions = Corners.Select(corner => roads.AddJunction(corner, 10f, hasLights: true)).ToArray();
        for (var i = 0; i < junctions.Length; i++)
        {
            // The remainder joins the last corner back to the first, which closes the loop.
            roads.Connect(junctions[i], junctions[(i + 1) % junctions.Length]);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void GoesRoundTheBlockInItsLaneAndNeverEntersOnRed(int firstLane)
    {
        var car = Car(roads.Lanes[firstLane], 5f);
        HashSet<RoadLane> driven = [];
        for (var frame = 0; frame < 90 * 60; frame++)
        {
            var wasBefore = ToLine(car) > 0f;
            Frames(1);
            var lane = car.Lane!;
            driven.Add(lane);
            // The car crosses the line when the distance to it goes from above zero to zero or
            // below within one frame, and only that moment is judged against the light.
            Assert.False(wasBefore && ToLine(car) <= 0f && lane.Signal == Signal.Red);
            if (ToLine(car) is > 6f and < 45f)
            {
                // The upward part of this cross product is the signed distance sideways from the
                // lane's line. Stretches close to a junction are left out, as the car is turning
                // there.
                Assert.InRange(Vector3.Cross(lane.Direction, car.Transform.Position - lane.Start).Y, -0.5f, 0.5f);
            }
        }

        Assert.Equal(4, driven.Count);
    }

    [Fact]
    public void QueuesBehindThePlayerAndMovesOnWhenTheWayIsClear()
    {
        var lane = roads.Lanes[0];
        var player = Place(Collider.Capsule(0.5f, 2f, Vector3.Up), lane.Start + lane.Direction * 45f).Entity;
        player.Layer = Layers.Player;
        var (first, second) = (Car(lane, 12f), Car(lane, 0f));

        Seconds(12f);
        // The player's capsule has a radius of 0.5, so the lower bound leaves at least 0.1 between
        // it and the car's nose.
        Assert.InRange(player.Transform.DistanceTo(first.Transform), first.Nose + 0.6f, 6f);
        Assert.InRange(first.Transform.DistanceTo(second.Transform), 2f * first.Nose, 8f);

        player.Active = false;
        Seconds(30f);
        Assert.NotSame(lane, second.Lane);
    }

    [Fact]
    public void WaitsBehindAStandingCarThatIsOnNoRoad()
    {
        var lane = roads.Lanes[0];
        // This vehicle never joins a lane, so the car behind has to notice it by where it stands
        // and not through the road.
        var stranger = Body().Add(new TrafficVehicle());
        stranger.Transform.Position = lane.Start + lane.Direction * 30f;
        Scene.Add(stranger.Entity);
        var car = Car(lane, 5f);

        Seconds(8f);
        Assert.InRange(car.Transform.DistanceTo(stranger.Transform), 2f * car.Nose, 8f);
    }

    [Fact]
    public void GoesRoundAVehicleThatNobodyDrivesAndBackIntoItsLane()
    {
        var lane = roads.Lanes[0];
        var abandoned = Body().Add(new NodeDriver { vehicleStatus = VehicleStatus.EmptyOn });
        abandoned.Join(lane, 35f);
        Scene.Add(abandoned.Entity);
        var car = Car(lane, 5f);
        List<Collider> touching = [];

        for (var step = 0; step < 100; step++)
        {
            Seconds(0.2f);
            var (middle, turn) = (car.Transform.Position + Vector3.Up, car.Transform.Rotation);
            // The box is a little slimmer than the car's own body, so a light touch passes. The
            // one collider found is the car itself, and a second would mean an overlap.
            Assert.Equal(1, Space.OverlapBox(middle, new(1.6f, 1f, 4.2f), turn, touching));
        }

        // At the most it nudges the vehicle as it pulls out, and it is back in its lane beyond.
        Assert.InRange(Vector3.Distance(abandoned.Transform.Position, lane.Start + lane.Direction * 35f), 0f, 1f);
        Assert.InRange(Vector3.Dot(car.Transform.Position - abandoned.Transform.Position, lane.Direction), 2f * car.Nose, 80f);
        Assert.InRange(Vector3.Cross(lane.Direction, car.Transform.Position - lane.Start).Y, -0.5f, 0.5f);
    }

    [Fact]
    public void DriversTakeTurnsAtBusyCrossroadsAndAllGetThrough()
    {
        var town = new RoadMap();
        Junction[] grid = [.. Enumerable.Range(0, 9).Select(i => town.AddJunction(new(i % 3 * 70f, 0f, i / 3 * 70f), 10f, i % 2 == 0))];
        for (var i = 0; i < 6; i++)
        {
            town.Connect(grid[i], grid[i + 3]);
            // Adding i / 2 skips the last junction of each row: the links start at 0, 1, 3, 4, 6
            // and 7, so none runs from the end of one row to the start of the next.
            town.Connect(grid[i + i / 2], grid[i + i / 2 + 1]);
        }

        TrafficVehicle[] cars = [.. town.Lanes.Select(lane => Car(lane, 20f))];
        List<Collider> touching = [];
        for (var step = 0; step < 1200; step++)
        {
            Seconds(0.2f);
            foreach (var car in cars)
            {
                var (middle, turn) = (car.Transform.Position + Vector3.Up, car.Transform.Rotation);
                Assert.Equal(1, Space.OverlapBox(middle, new(1.8f, 1f, 4.4f), turn, touching));
                // Over four simulated minutes no car may stand for more than 60 seconds, which
                // would expose drivers who wait for each other for ever.
                Assert.InRange(car.SecondsStanding, 0f, 60f);
            }
        }
    }

    /// <summary>
    /// Positive before the end of the lane, zero on the line and negative past it. The car must be
    /// on a lane.
    /// </summary>
    private static float ToLine(RoadDriver car) => Vector3.Dot(car.Lane!.End - car.Transform.Position, car.Lane.Direction);

    /// <summary>
    /// Gravity is off because these tests lay no ground. The entity is not in the scene yet, so the
    /// caller can add a driver and a position first.
    /// </summary>
    private static Entity Body() =>
        new Entity("Car") { Layer = Layers.Traffic }.With(new Body { Mass = 1000f, UseGravity = false }, Collider.Box(new(2f, 1.5f, 4.6f), Vector3.Up));

    private static TrafficVehicle Car(RoadLane lane, float along)
    {
        var car = Body().Add(new TrafficVehicle());
        car.Join(lane, along);
        Scene.Add(car.Entity);
        return car;
    }
}
