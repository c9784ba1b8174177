/*
 * Builds the whole world for each test and questions it through physics, navigation and the moving
 * rides. Fixed places are checked one by one, while walkable ground and the outer edge are sampled
 * at random points. Wherever a way must be free, a sphere is swept along it by the shared helper,
 * which ignores the ground itself. The rides are observed over 4200 frames.
 */
namespace Cogshift.Tests.Content;

/// <summary>The scenery keeps the promises that the plan makes to everything placed in it.</summary>
public sealed class WorldTests : EngineTest
{
    /// <summary>
    /// The ground is taken out because a wide sphere held just above it would otherwise always
    /// report a hit.
    /// </summary>
    private const int StandingScenery = Layers.SolidMask & ~(1 << Layers.Ground);

    private readonly World world;

    public WorldTests() => world = World.Build(Scene);

    private static IEnumerable<Placement> Clearings => Places.CityClearings.Concat(Places.ParkClearings);

    private IEnumerable<ParkRide> Rides =>
        [world.Rides.Coaster, world.Rides.FerrisWheel, world.Rides.FlyingSwing, world.Rides.DropTower];

    [Fact]
    public void EveryPlaceIsOnTheGroundAndCanBeWalkedToFromBothSpawns()
    {
        Placement[] places =
        [
            .. Clearings, .. Places.TestDrives, .. Places.SpecialCars, .. Places.JumpPads,
            .. Rides.Select(ride => ride.Site.Boarding),
            Places.TowerForecourt, Places.ParkGate, Places.CashMachine,
        ];
        var path = new NavPath();
        Assert.All(places, place =>
        {
            // The tolerance is only 0.05, so a place that floats, is sunk or lies beside the
            // walkable area fails here before any path is sought.
            Assert.True(Nav.Sample(place.Position, 0.05f, out _));
            Assert.All([Places.CitySpawn, Places.ParkSpawn], spawn =>
            {
                Nav.FindPath(spawn.Position, place.Position, path);
                Assert.Equal(PathStatus.Complete, path.Status);
                // A complete path is not enough: a sphere of radius 0.2 must also pass along its
                // legs without touching scenery.
                AssertUnobstructed(path.Corners.ToArray(), radius: 0.2f);
            });
        });
    }

    [Fact]
    public void NoWalkableGroundIsCutOff()
    {
        var path = new NavPath();
        for (var i = 0; i < 5000; i++)
        {
            // The factor's Y is zero, so points differ only in X and Z and keep the height of the
            // plan's minimum.
            var point = WorldPlan.Min + (WorldPlan.Max - WorldPlan.Min) * new Vector3(Dice.Value, 0f, Dice.Value);
            // Points with nothing walkable within 3 are passed over, such as those under large
            // buildings; only ground that can be stood on must connect to the spawn.
            if (Nav.Sample(point, 3f, out var spot))
            {
                Nav.FindPath(spot, Places.CitySpawn.Position, path);
                Assert.True(path.Status == PathStatus.Complete, $"{spot} is cut off.");
            }
        }
    }

    [Fact]
    public void ClearingsLanesPavementsAndWaysOutAreFreeOfScenery()
    {
        Assert.All(Clearings, place =>
            Assert.False(Space.Any(place.Position + Vector3.Up, Places.ClearingRadius, StandingScenery)));
        // The third point carries the sweep beyond the lane's end to the middle of the junction it
        // leads to.
        Assert.All(WorldPlan.Roads.Lanes, lane => AssertUnobstructed([lane.Start, lane.End, lane.To.Position], radius: 2f));
        // A pavement is a closed ring, so its first corner is added again to include the last
        // side.
        Assert.All(WorldPlan.Roads.Pavements, walk => AssertUnobstructed([.. walk, walk[0]], radius: 0.4f));
        Assert.All(Places.TestDrives, spot =>
            AssertUnobstructed([spot.Position, spot.ToWorld(Vector3.Forward * 14f)], radius: 1.2f));
    }

    [Fact]
    public void TheEdgeHoldsInEveryDirectionAndAtEveryHeight()
    {
        Placement[] starts = [Places.Plaza, Places.ParkSquare, Places.Harbour];
        for (var i = 0; i < 600; i++)
        {
            var from = Dice.Pick(starts).Position + Vector3.Up * Dice.Range(1f, WorldPlan.Ceiling - 1f);
            var direction = Dice.Direction();
            // A ray that meets nothing within 1000 has found a gap in the world's edge or its
            // ceiling.
            Assert.True(Space.Ray(from, direction, 1000f, out _, Layers.SolidMask), $"Open from {from} toward {direction}.");
        }
    }

    [Fact]
    public void RidesStartLowLiftTheirRiderAndNeverJump()
    {
        var seats = Rides.Select(ride => ride.Seat.Transform).ToList();
        var last = seats.ConvertAll(seat => seat.Position);
        var highest = new float[seats.Count];
        Assert.All(last, start => Assert.InRange(start.Y, 0.5f, 2.5f));
        for (var frame = 0; frame < 70 * 60; frame++)
        {
            Frames(1);
            foreach (var (i, seat) in seats.Index())
            {
                // Distance per frame divided by the frame's time is a speed; a seat that jumps,
                // for instance when its ride starts over, would go far beyond 32.
                Assert.InRange(Vector3.Distance(seat.Position, last[i]) / FrameTime, 0f, 32f);
                (last[i], highest[i]) = (seat.Position, MathF.Max(highest[i], seat.Position.Y));
            }
        }

        Assert.All(highest, height => Assert.True(height > 6f));
    }

    private static void AssertUnobstructed(Vector3[] corners, float radius)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // The sphere's underside travels 0.3 above the corners, so kerbs and other low steps
            // do not count as obstacles.
            var start = from + Vector3.Up * (radius + 0.3f);
            var isBlocked =
                Space.SphereCast(start, radius, (to - from).Unit, Vector3.Distance(from, to), out var hit, StandingScenery);
            Assert.False(isBlocked, isBlocked ? $"{hit.Entity} is in the way at {hit.Point}." : null);
        }
    }
}
