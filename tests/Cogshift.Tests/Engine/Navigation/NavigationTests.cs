/*
 * Checks point sampling, path search and moving agents on one small walkable yard. The constructor
 * builds the yard anew for each test, since xUnit makes a new instance each time. The search tests
 * call Nav directly and reuse one NavPath, while the agent tests set a destination, step frames
 * and look at positions. Where agents must not touch something, the distance is checked on every
 * frame, because the end position alone would not show that they had passed through it.
 */
namespace Cogshift.Tests.Engine;

/// <summary>A yard 40 m square with a wall across most of its middle, a road along its east side and a sealed pen.</summary>
public sealed class NavigationTests : EngineTest
{
    /// <summary>
    /// Serves both as the area's index and as its bit in a mask: ~(1 &lt;&lt; Road) allows every
    /// area but this one.
    /// </summary>
    private const int Road = 1;

    private static readonly Vector3 South = new(-10, 0, -8);
    private static readonly Vector3 North = new(-10, 0, 8);

    public NavigationTests()
    {
        var yard = new Entity("Yard").With(Collider.Box(new(40, 1, 40), new(0, -0.5f, 0)));
        // The first box spans x -20 to 10, so the only gap is at the east end. The next two close
        // off the north-west corner as the pen. The last is a canopy whose underside is at 3.5,
        // high enough to walk beneath.
        var walls = yard.Child("Walls").With(
            Collider.Box(new(30, 3, 2), new(-5, 1.5f, 0)),
            Collider.Box(new(8, 3, 1), new(-16, 1.5f, 12)),
            Collider.Box(new(1, 3, 8), new(-12, 1.5f, 16)),
            Collider.Box(new(10, 1, 4), new(0, 4, -12)));
        walls.Layer = 1;
        // The road begins at x 9 and the wall ends at x 10, so each way round the wall crosses the
        // road. A search that leaves the road out cannot reach the north side.
        yard.Add(new NavSurface("Yard", new(-20, -1, -20), new(20, 10, 20)) { Areas = [new(new(9, 0, -20), new(20, 0, 20), Road)] });
        Scene.Add(yard);
    }

    [Fact]
    public void SamplingFindsTheNearestPointOfTheAllowedAreas()
    {
        Assert.True(Nav.Sample(new(0, 1, -12), 2f, out var underCanopy));
        Assert.Equal(new Vector3(0, 0, -12), underCanopy);
        // The asked point is inside the wall, whose north face is at z 1. The answer must stand
        // clear of that face by at least half a metre.
        Assert.True(Nav.Sample(new(0, 0, 0.5f), 5f, out var besideWall));
        Assert.InRange(besideWall.Z, 1.5f, 2.2f);
        Assert.True(Nav.Sample(new(15, 0, 10), 10f, out var offRoad, ~(1 << Road)));
        Assert.InRange(offRoad.X, 8.5f, 9f);
        Assert.False(Nav.Sample(new(0, 30, 10), 10f, out _));
    }

    [Fact]
    public void PathsAreTautAndSayHowFarTheyGet()
    {
        var path = new NavPath();
        Nav.FindPath(South, North, path);
        // Four corners are the start, two turns round the wall's east end and the goal.
        Assert.Equal((PathStatus.Complete, 4), (path.Status, path.Corners.Length));
        Assert.InRange(path.Length, 47f, 49f);

        Nav.FindPath(South, North, path, ~(1 << Road));
        Assert.Equal(PathStatus.Partial, path.Status);
        // The partial path ends against the south face of the wall, at z -1, as near to the goal
        // as it can get.
        Assert.InRange(path.Corners[^1].Z, -3f, -1f);

        Nav.FindPath(South, new(-17, 0, 17), path);
        Assert.Equal(PathStatus.Partial, path.Status);

        Assert.False(Nav.FindPath(new(500, 0, 0), North, path));
        // The path still held corners from the search before, so a failed search has to empty it.
        Assert.True(path.Corners.IsEmpty);
    }

    [Fact]
    public void ARepeatedSearchMakesNoGarbage()
    {
        var path = new NavPath();
        // This first search is not measured, so whatever is allocated just once does not count
        // against the second.
        Nav.FindPath(South, North, path);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Nav.FindPath(South, North, path);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AnAgentSnapsDownWalksRoundTheWallAndStopsShort()
    {
        var agent = Place(new NavAgent { Speed = 10f, StoppingDistance = 2f }, South + Vector3.Up * 3f);
        agent.SetDestination(North);
        // Asked before any frame has run: an agent with a fresh destination must not look as if it
        // had already arrived.
        Assert.True(agent.RemainingDistance > agent.StoppingDistance);

        agent.IsStopped = true;
        Seconds(1f);
        Assert.Equal(South, agent.Transform.Position);

        agent.IsStopped = false;
        // The way is about 48 m, so at speed 10 it takes under 5 s and leaves time to settle.
        Seconds(7f);
        Assert.InRange(Vector3.Distance(agent.Transform.Position, North), 1.8f, 2.01f);
        Assert.True(agent.RemainingDistance <= agent.StoppingDistance);
    }

    [Fact]
    public void AgentsWhoMeetHeadOnKeepApartAndPass()
    {
        Vector3 west = new(-8, 0, 6), east = new(8, 0, 6);
        NavAgent one = Place(new NavAgent(), west), other = Place(new NavAgent(), east);
        one.SetDestination(east);
        other.SetDestination(west);
        for (var frame = 0; frame < 480; frame++)
        {
            Frames(1);
            Assert.True(one.Transform.DistanceTo(other.Transform) > 0.3f);
        }

        Assert.Equal((0f, 0f), (one.RemainingDistance, other.RemainingDistance));
        Assert.True(Vector3.Distance(one.Transform.Position, east) < 0.1f);
    }

    [Fact]
    public void AnAgentStepsRoundSomeoneInItsWayWithoutTouchingOrShovingThem()
    {
        Vector3 west = new(-8, 0, 6), east = new(8, 0, 6), middle = new(0, 0, 6);
        var bystander = Scene.Add("Bystander", middle).With(
            new Body { Mass = 160f, Frozen = Axes.Rotation }, Collider.Capsule(0.5f, 2f, Vector3.Up), new NavObstacle());
        var agent = Place(new NavAgent(), west);
        agent.Entity.Add(Collider.Capsule(0.45f, 1.8f, Vector3.Up * 0.9f));
        agent.SetDestination(east);
        for (var frame = 0; frame < 360; frame++)
        {
            Frames(1);
            // 0.95 is the sum of the two capsule radii, 0.5 and 0.45, so anything less would be an
            // overlap.
            Assert.True((agent.Transform.Position - bystander.Transform.Position).Flat.Length() >= 0.95f);
        }

        Assert.True((bystander.Transform.Position - middle).Flat.Length() < 0.01f);
        Assert.True(Vector3.Distance(agent.Transform.Position, east) < 0.1f);
    }

    [Fact]
    public void AnObstacleMovesOutAnAgentThatItStandsOnButOneThatRushesPastDoesNot()
    {
        Vector3 here = new(-8, 0, 6), there = new(8, 0, 6);
        NavAgent stander = Place(new NavAgent(), here), passer = Place(new NavAgent(), there);
        var parked = Scene.Add("Parked", here).Add(new NavObstacle { Size = new(2f, 1.5f, 4.5f) });
        var racer = Scene.Add("Racer", there + Vector3.Back * 10f).Add(new NavObstacle { Size = new(2f, 1.5f, 4.5f) });
        for (var frame = 0; frame < 20; frame++)
        {
            // One metre a frame takes the racer from z -4 to z 16, straight over the passer at z
            // 6.
            racer.Transform.Position += Vector3.Forward;
            Frames(1);
        }

        // The obstacle's half width is 1, and the agent's own radius makes up the rest.
        Assert.InRange((stander.Transform.Position - parked.Transform.Position).Flat.Length(), 1.45f, 1.6f);
        Assert.Equal(there, passer.Transform.Position);
    }

    [Fact]
    public void ACrowdsSearchesAreSpreadOverFrames()
    {
        var crowd = Enumerable.Range(0, 200).Select(_ => Place(new NavAgent(), South)).ToList();
        crowd.ForEach(agent => agent.SetDestination(North));
        Frames(1);
        // Were all 200 searches done in one frame, none would be pending here.
        Assert.Contains(crowd, agent => agent.PathPending);
        Frames(20);
        Assert.All(crowd, agent => Assert.Equal(PathStatus.Complete, agent.Path.Status));
    }
}
