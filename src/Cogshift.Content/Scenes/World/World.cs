namespace Cogshift.Content.Scenes;

/// <summary>The city and the theme park, as placed in a scene.</summary>
/// <param name="Waters">Deep water, each box reaching up to just below its surface.</param>
public sealed record World(Entity Root, IReadOnlyList<Bounds> Waters)
{
    /// <summary>The navigation area of roadways.</summary>
    public const byte RoadArea = 1;

    public static World Build(Scene scene)
    {
        var root = scene.Add("World");
        root.Add(new NavSurface("World", WorldPlan.Min with { Z = WorldPlan.QuayEdge }, WorldPlan.Max)
        {
            FloorMask = 1 << Layers.Ground,
            ObstacleMask = Layers.SolidMask,
        });
        root.Add(Collider.Box(new(452, 4, 706), new(0, -2, 113)));
        foreach (var block in WorldPlan.Blocks)
        {
            root.Add(Collider.Box(new(66, 2, 66), block.Center - Vector3.Up));
        }

        Bounds sea = new(WorldPlan.Min with { Y = -8f }, new(WorldPlan.CityEdge, WorldPlan.SeaLevel - 0.6f, WorldPlan.QuayEdge));
        return new World(root, [sea]);
    }
}
