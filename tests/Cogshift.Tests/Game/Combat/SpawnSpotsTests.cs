/*
 * Asks SpawnSpots.IsFit about eight spots among four colliders and a camera, laid out so that
 * nearness, sight and overlap each turn some of them down.
 */
namespace Cogshift.Tests.Game.Combat;

/// <summary>A square with the player at its middle, a camera behind them looking north, a wall further north, and a parked van.</summary>
public sealed class SpawnSpotsTests : EngineTest
{
    public SpawnSpotsTests()
    {
        Scene.Add("Square").With(Collider.Box(new(200f, 1f, 200f), Vector3.Down * 0.5f)).Layer = Layers.Ground;
        Scene.Add("Wall", new Vector3(0f, 0f, 30f)).With(Collider.Box(new(60f, 10f, 1f), Vector3.Up * 5f)).Layer = Layers.Obstacles;
        Scene.Add("Van", new Vector3(0f, 0f, -25f)).With(Collider.Box(new(2f, 2.5f, 5f), Vector3.Up * 1.25f)).Layer = Layers.Traffic;
        Scene.Add("Robot").With(Collider.Capsule(0.5f, 2f, Vector3.Up)).Layer = Layers.Player;
        Place(new Camera(), new Vector3(0f, 3f, -6f));
    }

    /// <summary>
    /// In order: 9 behind the player and about 9 to the side are too near; the next two are in view
    /// before the wall; one is inside the van. The last three pass: behind the wall, 18 behind, and
    /// far to the side.
    /// </summary>
    [Fact]
    public void NobodyAppearsNearThePlayerInSightOrInsideSomething()
    {
        (Vector3 Spot, bool IsFit)[] cases =
        [
            (new(0f, 0f, -9f), false), (new(8f, 0f, 4f), false), (new(0f, 0f, 20f), false), (new(-15f, 0f, 25f), false),
            (new(0f, 0f, -25f), false), (new(0f, 0f, 40f), true), (new(0f, 0f, -18f), true), (new(30f, 0f, 0f), true),
        ];
        // The spot stands in both tuples so that a failure names it.
        Assert.All(cases, it => Assert.Equal((it.Spot, it.IsFit), (it.Spot, SpawnSpots.IsFit(it.Spot))));
    }
}
