/*
 * Builds the looping round of targets in the open world, where each stop is either a burning
 * vehicle or a gunner. Build turns the round to suit the starting area, then makes two lists in
 * the same order: the targets, through AddFire or AddGunner, and the places where they belong.
 * Both hang under one root and start switched off. Switching a target on announces its news, and
 * its own camera swings round the stop until the clip's closing event puts that camera away.
 */
using FireKind = Cogshift.Game.Missions.ParticleCollision.MyEnum;

namespace Cogshift.Content.Scenes;

/// <summary>The round of burning vehicles and gunners that leads the player through the park and the city.</summary>
public sealed class TargetChain
{
    /// <summary>A new target is shown until the moment at which the robot gets its controls back.</summary>
    private const float ShotSeconds = 3.6f;

    /// <summary>
    /// The Orbit clip raises this event on its last frame, and the handlers in AddFire and
    /// AddGunner subscribe by the same name.
    /// </summary>
    private const string ShotOver = "OffMyCam";
    /// <summary>
    /// Index in Round of the first city stop, the helicopter. A start in the city gives the order 3
    /// to 9, then 0 to 2, so this must follow any change to the park stops at the front.
    /// </summary>
    private const int FirstInCity = 3;

    /// <summary>
    /// Stands in for a vehicle's size at the ship, which has no VehicleModel to measure.
    /// </summary>
    private static readonly Vector3 ShipFire = new(5f, 1f, 14f);

    /// <summary>
    /// The empty path turns the pivot itself, which carries the eye through 44 degrees, from -22 to
    /// 22, at an even pace.
    /// </summary>
    private static readonly Clip Orbit = new Clip("Orbit", ShotSeconds)
        .Rotate("", (0f, Vector3.Up * -22f), (ShotSeconds, Vector3.Up * 22f, Ease.Linear))
        .Event(ShotSeconds, ShotOver);

    /// <summary>
    /// A stop without a fire kind becomes a gunner. A fire without a vehicle gets no wreck and no
    /// debris.
    /// </summary>
    private static readonly Stop[] Round =
    [
        new("Car on fire in the park", Turned(Places.ParkClearings[5], 25f), FireKind.car, Vehicles.Traffic[0]),
        new("Gunner in the park", Places.ParkClearings[4]),
        new("Bike on fire in the park", Turned(Places.ParkClearings[3], 120f), FireKind.bike, Vehicles.TrafficBikes[0]),
        new("Helicopter down at the tower", Turned(Places.TowerForecourt, 115f), FireKind.heli, Vehicles.NewsHelicopter),
        new("Trailer on fire in the car park", Turned(Places.CarPark, 20f), FireKind.trailer, Vehicles.Trailer),
        new("Gunner in the stunt yard", Places.StuntYard),
        new("Cargo ship on fire", Places.CargoShipDeck, FireKind.cargoship),
        new("Tanker on fire at the pumps", Turned(Places.FillingStation, 100f), FireKind.tanker, Vehicles.Tanker),
        new("Jeep on fire in the garden", Turned(Places.Garden, 60f), FireKind.oldjeep, Vehicles.OldJeep),
        new("Gunner on the football pitch", Places.FootballPitch),
    ];

    private readonly Entity root;
    private readonly QuestHud screen;

    private TargetChain(Registries game, QuestHud screen) => (root, this.screen) = (game.Scene.Add("Target chain"), screen);

    /// <param name="hasWater">Whether the player's present body can spray.</param>
    public static void Build(Registries game, QuestHud screen, Func<bool> hasWater)
    {
        var chain = new TargetChain(game, screen);
        var stops = OpenWorld.FromStart(Round, FirstInCity);
        // FlyEnemy and SpawnPos are matched by index, so both must come from the same turned
        // array. The manager is stored in the holder first, because CallAgain reads it from there.
        game.Holder.flyingBikeManager = chain.root.Child("Spawner").Add(new FlyingBikeManager
        {
            isgroundenemy = true,
            FlyEnemy = [.. stops.Select(stop => stop.Fire is { } kind ? chain.AddFire(stop, kind) : chain.AddGunner(stop))],
            SpawnPos = [.. stops.Select(stop => game.Scene.Add("Target's place", stop.Place).Transform)],
        });
        chain.root.Add(new CallAgain { Aimanager = game.Holder.flyingBikeManager.Entity });
        screen.AdviseAtFires(hasWater);
    }

    private static Placement Turned(Placement place, float yaw) => new(place.Position, yaw);

    /// <summary>Small fires on both sides, which come and go with the big one.</summary>
    private static void AddDebris(Entity target, ParticleCollision fire, Placement place, float aside)
    {
        // In the stop's own space, so ToWorld turns them with its yaw. A vehicle 2 wide gives an
        // aside of 3.5: one fire at (3.5, 0, 1.5), the other at (-3.5, 0, -2).
        Vector3[] offsets = [new(aside, 0f, 1.5f), new(-aside, 0f, -2f)];
        var debris = fire.Parent = target.Child("Debris").With(new QuestSquad
        {
            Members = [.. offsets.Select(offset => (Burning.SmallFire, new Placement(place.ToWorld(offset))))],
        });
        // Offparent is the fire's own method, so the debris is handed over as its Parent before
        // this is connected.
        fire.Entity.Add(new WhenSwitched { On = () => debris.Active = true, Off = fire.Offparent });
    }

    private Entity AddFire(Stop stop, FireKind kind)
    {
        var target = root.Child(stop.News, stop.Place.Position, active: false);
        var size = stop.Vehicle?.Size ?? ShipFire;
        var fire = Burning.AddFire(target, size);
        fire.wipedVehicleName = kind;
        fire.Entity.Add(new MapMarker { Color = Theme.Orange, Icon = Icons.Flame, Size = 20f, StaysOnEdge = true });
        if (stop.Vehicle is not null)
        {
            Burning.AddWreck(target, stop.Vehicle);
            AddDebris(target, fire, stop.Place, aside: size.X / 2f + 2.5f);
        }

        // Longer vehicles are filmed from further off: the ship's length of 14 gives 8 + 9.8 =
        // 17.8.
        fire._burnCamera = AddCamera(stop, distance: 8f + size.Z * 0.7f);
        // Burning.FireNear finds the burning fire through this holder's Particle, so it has to be
        // the entity that carries the ParticleCollision.
        var holder = target.Add(new BurnedCamera { Camera = fire._burnCamera, Particle = fire.Entity });
        fire._burnCamera.Get<Animator>().On(ShotOver, holder.OffMyCam);
        return target.With(new WhenSwitched { On = () => screen.Announce(stop.News, Icons.Flame) });
    }

    /// <summary>The gunner is only switched off by his death, so that he stands there again in the next round.</summary>
    private Entity AddGunner(Stop stop)
    {
        var gunner = Foes.Gunner(root, stop.Place.Position).Scores().Entity;
        var camera = AddCamera(stop, distance: 11f);
        camera.Get<Animator>().On(ShotOver, camera.Add(new CameraDisable { Cam = camera }).DisableCamera);
        // Foes.Gunner is given no inactive start, so he is switched off here, and Appear waits
        // until the chain wakes him.
        gunner.Active = false;
        return gunner.With(new Recyclable(), new WhenSwitched { On = Appear });

        void Appear()
        {
            screen.Announce(stop.News, Icons.Target);
            camera.Active = true;
        }
    }

    /// <summary>A camera that swings round a stop, from the side that is open.</summary>
    private Entity AddCamera(Stop stop, float distance)
    {
        // It hangs beside the target under the root, not beneath it, so switching the target off
        // does not cut the shot.
        var pivot = root.Child("Target camera", stop.Place.Position, active: false);
        // Gunners have no fire kind, so the comparison is false for them and they are filmed from
        // the back, like the vehicles.
        var back = stop.Fire == FireKind.cargoship ? Vector3.Forward : Vector3.Back;
        // The height is three tenths of the distance: a gunner's 11 puts the eye 3.3 up.
        var eye = pivot.Child("Eye", back * distance + Vector3.Up * distance * 0.3f);
        eye.Transform.Face(stop.Place.Position + Vector3.Up * 2.2f);
        pivot.Add(new Animator(Orbit));
        screen.Broadcast(eye.Add(new Camera { Order = 5, FieldOfView = 55f }), stop.News);
        return pivot;
    }

    /// <summary>A fire, or without one a gunner. The ship is part of the harbour, and needs no vehicle.</summary>
    private sealed record Stop(string News, Placement Place, FireKind? Fire = null, VehicleModel? Vehicle = null);
}
