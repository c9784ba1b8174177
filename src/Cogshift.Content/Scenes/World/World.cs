/*
 * Assembles the city and the park under one root entity and returns handles to the parts that
 * other code needs. Build lays down the atmosphere and the navigation surface, places the shared
 * scenery, then adds parked cars and the moving parts. Ramps and jump pads are already drawn as
 * scenery, so the entities made here carry only their colliders.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The city and the theme park, as placed in a scene.</summary>
/// <param name="Ramps">Each carries its ramp's collider.</param>
/// <param name="Sea">Draws the sea's surface.</param>
public sealed partial record World(
    Entity Root, IReadOnlyList<Entity> Ramps, IReadOnlyList<Entity> JumpPads, ParkRides Rides, Entity Sea)
{
    /// <summary>The navigation area of roadways.</summary>
    public const byte RoadArea = 1;

    private const float ViewDistance = 340f;
    private const float ParkedCarDistance = 120f;

    /// <summary>Deep water, each box reaching up to just below its surface.</summary>
    public IReadOnlyList<Bounds> Waters { get; } =
        [new(WorldPlan.Min with { Y = -8f }, new(WorldPlan.CityEdge, WorldPlan.SeaLevel - 0.6f, WorldPlan.QuayEdge))];

    public static World Build(Scene scene)
    {
        var root = scene.Add("World");
        root.Add(new Atmosphere { LeastViewDistance = ViewDistance, FogStart = 0.45f });
        // The surface begins at the quay's edge, which leaves the sea out of it.
        root.Add(new NavSurface("World", WorldPlan.Min with { Z = WorldPlan.QuayEdge }, WorldPlan.Max)
        {
            FloorMask = 1 << Layers.Ground,
            ObstacleMask = Layers.SolidMask,
            Areas = [.. WorldPlan.Roads.Lanes.Select(Roadway)],
        });
        foreach (var piece in Scenery.Pieces)
        {
            piece.Place(root);
        }

        AddParkedCars(root);
        AddTrafficLights(root.Child("Traffic lights"));
        AddFountain(root.Child("Fountain", WorldPlan.CenterOf(BlockUse.Plaza) + CityBlocks.Fountain));
        AddDrifters(root.Child("Drifters"));
        // Ramps and jump pads keep the order of their lists in Places, so an index means the same
        // spot in both.
        return new World(
            root,
            [.. Places.Ramps.Select(place => AddRamp(root, place))],
            [.. Places.JumpPads.Select(place => AddJumpPad(root, place))],
            ParkRides.Build(root),
            AddWater(root));
    }

    /// <summary>
    /// Min and Max sort the corners, so a lane may run in either direction. The box grows by half a
    /// road's width on every side, past the lane's ends too. It lies along the axes, so a slanting
    /// lane would cover far more than its roadway.
    /// </summary>
    private static NavArea Roadway(RoadLane lane)
    {
        var reach = new Vector3(RoadMap.Width / 2f);
        Vector3 from = lane.From.Position, to = lane.To.Position;
        return new NavArea(Vector3.Min(from, to) - reach, Vector3.Max(from, to) + reach, RoadArea);
    }

    private static void AddParkedCars(Entity root)
    {
        // Models repeat in turn: with four of them, bay 5 gets model 1.
        foreach (var (i, bay) in CityBlocks.TakenBays.Index())
        {
            var vehicle = Vehicles.Traffic[i % Vehicles.Traffic.Length];
            var car = root.Adopt(vehicle.Create());
            (car.Transform.Placement, car.Layer) = (bay, Layers.Props);
            // Raised by half its height, so that the box stands on the car's origin instead of
            // being sunk halfway into the ground.
            car.Add(Collider.Box(vehicle.Size, Vector3.Up * vehicle.Size.Y / 2f));
            car.Get<ModelRenderer>().DrawDistance = ParkedCarDistance;
        }
    }

    private static Entity AddRamp(Entity root, Placement place)
    {
        var (x, y, z) = (Scenery.RampSize.X / 2f, Scenery.RampSize.Y, Scenery.RampSize.Z / 2f);
        var ramp = root.Child("Ramp");
        ramp.Transform.Placement = place;
        // Six corners make a wedge: ground level at -z and full height at +z, so the slope rises
        // in the direction the placement faces. Over a length of 10 it climbs 2.6, about 15
        // degrees.
        return ramp.With(
            Collider.Hull([new(-x, 0f, -z), new(x, 0f, -z), new(-x, 0f, z), new(x, 0f, z), new(-x, y, z), new(x, y, z)]));
    }

    private static Entity AddJumpPad(Entity root, Placement place)
    {
        var pad = root.Child("Jump pad", place.Position);
        (pad.Tag, pad.Layer) = (Tags.JumpPad, Layers.Triggers);
        // Gives a square 3.2 wide on a pad 4 across, so a body at the rim, 2 from the middle along
        // x, is still outside the trigger.
        var width = 1.6f * Scenery.JumpPadRadius;
        return pad.With(Collider.Box(new(width, 1f, width), Vector3.Up / 2f).AsTrigger());
    }
}
