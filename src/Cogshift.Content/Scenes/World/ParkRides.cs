namespace Cogshift.Content.Scenes;

/// <summary>A ride that runs by itself.</summary>
/// <param name="Seat">The top of the rider's seat, facing as the rider does. It moves with the ride.</param>
/// <param name="View">A place for a camera that travels with the rider and looks at them.</param>
/// <param name="Motion">Setting its seconds to 0 brings the seat to where one gets on.</param>
public sealed record ParkRide(Entity Seat, Entity View, Clockwork Motion, RideSite Site);

/// <summary>The moving parts of the park's four rides.</summary>
/// <param name="CoasterFront">A place for a camera on the nose of the train.</param>
public sealed record ParkRides(ParkRide Coaster, Entity CoasterFront, ParkRide FerrisWheel, ParkRide FlyingSwing, ParkRide DropTower)
{
    /// <summary>How far a seated figure's origin is below its seat, as a share of the height of its hips.</summary>
    public const float SeatedHips = 0.42f;

    private const float PassengerDistance = 70f;
    private const float StationWait = 3f;
    private const int Cars = 4;
    private const float CarPitch = 3.3f;
    private const float WheelDegreesPerSecond = 7f;
    private const float SwingCycle = 40f;

    private static readonly Vector3 CarSeat = new(0f, 0.85f, -0.4f);

    /// <summary>Inside the gondola's rim, and within the gap between the wheel's rims.</summary>
    private static readonly Vector3 WheelShoulder = new(1.05f, 2.25f, -1.4f);

    private static readonly Mesh[] CarMeshes = [RideModels.CoasterCar(Palette.Blue), RideModels.CoasterCar(Palette.Teal)];
    private static readonly Mesh[] GondolaMeshes = [.. Palette.Brights.Take(4).Select(RideModels.Gondola)];
    private static readonly Mesh[] ChairMeshes = [RideModels.SwingChair(Palette.Red), RideModels.SwingChair(Palette.Yellow)];
    private static readonly Mesh WheelMesh = RideModels.Wheel();
    private static readonly Mesh CanopyMesh = RideModels.Canopy();
    private static readonly Mesh CarriageMesh = RideModels.DropCarriage();

    /// <summary>Waits, climbs, hangs, falls and is caught by the brakes.</summary>
    private static readonly (float Seconds, float Height, Ease Ease)[] DropProgramme =
    [
        (3f, 1.4f, Ease.Linear), (10f, RideModels.DropHeight, Ease.Smooth), (3f, RideModels.DropHeight, Ease.Linear),
        (2.5f, 14f, Ease.In), (1f, 1.4f, Ease.Out),
    ];

    private static readonly float DropCycle = DropProgramme.Sum(stage => stage.Seconds);

    internal static ParkRides Build(Entity world)
    {
        var coaster = BuildCoaster(world.Child("Coaster"));
        var front = coaster.Seat.Child("Front view", new(0f, 1.3f, 1.2f));
        return new ParkRides(
            coaster,
            front,
            BuildWheel(world.Child("Ferris wheel", Places.FerrisWheel.Position + Vector3.Up * RideModels.HubHeight)),
            BuildSwing(world.Child("Flying swing", Places.FlyingSwing.Position)),
            BuildDropTower(world.Child("Drop tower", Places.DropTower.Position)));
    }

    private static void AddPassenger(Entity seat, int look)
    {
        var figure = Townsfolk.Citizens[look];
        seat.Adopt(figure.Create(PeopleMoves.Thrilled), Vector3.Down * figure.Physique.Hip.Y * SeatedHips)
            .Get<ModelRenderer>().DrawDistance = PassengerDistance;
    }

    private static Entity Part(Entity parent, Mesh mesh) => parent.Child("Part").With(new MeshRenderer(mesh));

    private static ParkRide Assemble(Entity ride, RideSite site, Entity seat, Action<float, Transform> pose)
    {
        var view = seat.Child("View");
        return new ParkRide(seat, view, ride.Add(new Clockwork(seconds => pose(seconds, view.Transform))), site);
    }

    /// <summary>Puts a view at an offset from the seat, looking at the rider with a level horizon.</summary>
    private static void Watch(Transform view, Entity seat, Vector3 offset)
    {
        view.LocalPosition = offset;
        view.Face(seat.Transform.Position + seat.Transform.Up * 1.2f);
    }

    private static ParkRide BuildCoaster(Entity ride)
    {
        Entity[] cars = [.. Enumerable.Range(0, Cars).Select(i => Part(ride, CarMeshes[i % CarMeshes.Length]))];
        var seat = cars[0].Child("Seat", CarSeat);
        foreach (var (i, car) in cars.Skip(1).Index())
        {
            AddPassenger(car.Child("Seat", CarSeat), i);
        }

        return Assemble(ride, Places.Coaster, seat, (seconds, view) =>
        {
            var distance = CoasterTrack.DistanceAfter(seconds % (CoasterTrack.LapSeconds + StationWait) - StationWait);
            for (var i = 0; i < cars.Length; i++)
            {
                cars[i].Transform.Placement = CoasterTrack.At(distance + (1.5f - i) * CarPitch);
            }

            Watch(view, seat, new(2.2f, 2.6f, 4.2f));
        });
    }

    private static ParkRide BuildWheel(Entity ride)
    {
        var wheel = Part(ride, WheelMesh);
        Entity[] gondolas = [.. Enumerable.Range(0, RideModels.Gondolas).Select(i =>
            Part(ride, GondolaMeshes[i % GondolaMeshes.Length]))];
        var seat = gondolas[0].Child("Seat", new(0f, 0.75f - RideModels.GondolaDrop, -0.4f));
        return Assemble(ride, Places.FerrisWheel, seat, (seconds, view) =>
        {
            var turn = seconds * WheelDegreesPerSecond;
            wheel.Transform.LocalEuler = new(0f, 0f, turn);
            for (var i = 0; i < gondolas.Length; i++)
            {
                var spoke = Quaternion.FromEuler(0f, 0f, turn + 360f * i / gondolas.Length);
                gondolas[i].Transform.LocalPosition = spoke * Vector3.Down * RideModels.WheelRadius;
                gondolas[i].Transform.LocalEuler = new(0f, 180f, 2f * MathF.Sin(seconds + i));
            }

            // The camera rides in the gondola, over the rider's shoulder and looking out to the city. The wheel's twin rims then
            // pass beside the rider and beyond, never in front, and nothing of the frame comes between the camera and the rider.
            view.LocalPosition = WheelShoulder;
            view.Face(seat.Transform.Position + seat.Transform.Forward * 12f + Vector3.Down * 3f);
        });
    }

    private static ParkRide BuildSwing(Entity ride)
    {
        const float meanSpin = 45f, widestFlare = 42f, lowered = 2.6f;
        var canopy = Part(ride, CanopyMesh);
        Entity[] chairs = [.. Enumerable.Range(0, RideModels.Chairs).Select(i =>
            Part(canopy, ChairMeshes[i % ChairMeshes.Length]))];
        var seat = chairs[0].Child("Seat", Vector3.Down * RideModels.ChainLength);
        for (var i = 2; i < chairs.Length; i += 4)
        {
            AddPassenger(chairs[^i].Child("Seat", seat.Transform.LocalPosition), i);
        }

        return Assemble(ride, Places.FlyingSwing, seat, (seconds, view) =>
        {
            // It eases up to speed and down again, and the chairs fly out as it does.
            var phase = seconds / SwingCycle * MathF.Tau;
            var pace = MathF.Sqrt(0.5f - 0.5f * MathF.Cos(phase));
            var spin = meanSpin * (seconds - 0.7f * SwingCycle / MathF.Tau * MathF.Sin(phase));
            canopy.Transform.LocalPosition = Vector3.Up * (RideModels.CanopyHeight - lowered * (1f - pace));
            canopy.Transform.LocalRotation = Quaternion.FromEuler(7f * pace, 0f, 0f) * Quaternion.FromEuler(0f, spin, 0f);
            for (var i = 0; i < chairs.Length; i++)
            {
                var yaw = 360f * i / chairs.Length;
                chairs[i].Transform.LocalPosition = Vector3.FromYaw(yaw) * RideModels.CanopyRadius;
                chairs[i].Transform.LocalEuler = new(0f, yaw + 90f, -widestFlare * pace);
            }

            Watch(view, seat, new(-3f, 1.2f, 3.2f));
        });
    }

    private static ParkRide BuildDropTower(Entity ride)
    {
        var carriage = Part(ride, CarriageMesh);
        carriage.Transform.LocalEuler = new(0f, 180f, 0f);
        var seat = carriage.Child("Seat", Vector3.Forward * RideModels.DropRadius);
        foreach (var side in (int[])[-1, 1])
        {
            var yaw = side * 360f / RideModels.DropSeats;
            var neighbour = carriage.Child("Seat", Vector3.FromYaw(yaw) * RideModels.DropRadius);
            neighbour.Transform.LocalEuler = Vector3.Up * yaw;
            AddPassenger(neighbour, 8 + side);
        }

        return Assemble(ride, Places.DropTower, seat, (seconds, view) =>
        {
            // The higher it climbs, the more the camera looks down at the drop.
            var height = DropHeightAt(seconds);
            carriage.Transform.LocalPosition = Vector3.Up * height;
            Watch(view, seat, new(-3.6f, 1f + 3.4f * height / RideModels.DropHeight, 3.6f));
        });
    }

    private static float DropHeightAt(float seconds)
    {
        var (left, from) = (seconds % DropCycle, DropProgramme[^1].Height);
        foreach (var stage in DropProgramme)
        {
            if (left < stage.Seconds)
            {
                return float.Lerp(from, stage.Height, stage.Ease.At(left / stage.Seconds));
            }

            (left, from) = (left - stage.Seconds, stage.Height);
        }

        return from;
    }
}
