/*
 * Checks the level table as a sequence, each level against its neighbour, and then the lairs where
 * the levels' bosses are fought. The lair test builds the whole world first, because open ground
 * and walking distance are measured against its colliders and navigation.
 */
namespace Cogshift.Tests.Content;

/// <summary>Every level has a target that grows with it, and a battlefield that can be fought on.</summary>
public sealed class LevelTableTests : EngineTest
{
    private static IEnumerable<int> Levels => Enumerable.Range(1, StoredRanges.Levels);

    /// <summary>
    /// Level 1 has none before it, so the pairs begin with 2 against 1. Only the raiders may stay
    /// equal in number.
    /// </summary>
    [Fact]
    public void NoLevelIsEasierThanTheOneBefore() => Assert.All(Levels.Skip(1), level =>
    {
        var (before, plan) = (LevelTable.Of(level - 1), LevelTable.Of(level));
        Assert.True(plan.CareerPoints > before.CareerPoints && plan.FlyingPoints > before.FlyingPoints);
        Assert.True(plan.BossHealth > before.BossHealth && plan.Ferocity > before.Ferocity && plan.Raiders >= before.Raiders);
    });

    [Fact]
    public void EachBossFightStartsOnOpenGroundAShortRunFromANewLair()
    {
        World.Build(Scene);
        var way = new NavPath();
        Assert.Equal(StoredRanges.Levels, Levels.Select(Lairs.Of).Distinct().Count());
        Assert.All(Levels, level =>
        {
            var (den, start) = (Lairs.Of(level).Den.Position, Lairs.Of(level).Start.Position);
            // A sphere of radius 1 raised by 1.3 ends 0.3 above the start, so flat ground does not
            // count as an obstacle.
            Assert.False(Space.Any(start + Vector3.Up * 1.3f, 1f, Layers.SolidMask));
            Assert.True(Nav.FindPath(start, den, way) && way.Status == PathStatus.Complete);
            Assert.InRange(way.Length, 30f, 80f);
            // For the last level this asks for one beyond it, so the lairs must answer there too.
            Assert.NotEqual(den, Lairs.Of(level + 1).Den.Position);
        });
    }
}
