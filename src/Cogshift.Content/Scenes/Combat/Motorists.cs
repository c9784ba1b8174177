/*
 * Holds the templates for road vehicles, each a function that fills in the entity it is given.
 * Every kind goes through Assemble, which adds the model, the sliding body, the driver and the
 * RoadManners that animate the wheels. Lane cars call it directly with a CityCar. Bikes, heavy
 * vehicles and raiders go through NodeVehicle, which supplies a NodeDriver, scored health and
 * removal by distance, and must run before they fetch that driver.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The templates of everything that drives the roads by itself.</summary>
public static class Motorists
{
    /// <summary>
    /// The gap left between the road and the underside of a vehicle's collider.
    /// </summary>
    private const float Clearance = 0.3f;
    private const float LeavingDistance = 130f;

    /// <summary>The lane traffic, which only a blast or a truck can destroy.</summary>
    public static IReadOnlyList<Template> Cars { get; } = [.. Vehicles.Traffic.Append(Vehicles.Police).Select(Car)];

    /// <summary>The node traffic of peaceful times. All of it can be shot to pieces, for points.</summary>
    public static Template[] Civil { get; } =
    [
        Bike(0), Heavy(Vehicles.CityBus), Bike(1), Heavy(Vehicles.Tanker), Bike(2), Heavy(Vehicles.Ambulance),
    ];

    /// <summary>Armed cars that hunt the player through the streets.</summary>
    public static Template[] Raiders { get; } = [.. Vehicles.EnemyCars.Select(Raider)];

    /// <summary>
    /// Select passes the index as the identity, so the order of the traffic list numbers the cars
    /// and the police car comes last.
    /// </summary>
    private static Template Car(VehicleModel design, int identity) => new(design.Name, car =>
    {
        // Kept in a variable because the body and the JustforoneRef below must share this one
        // driver.
        var driver = new CityCar
        {
            CarIdentity = identity,
            CruiseSpeed = Dice.Range(9f, 12f),
            Nose = design.Size.Z / 2f,
            Horn = Sfx.CarHorn,
        };
        Assemble(car, design, driver, Tags.TrafficCar, CityCar.Scale);
        car.Add(new JustforoneRef { vehiclecomponent = driver, wreck = Wrecks.Of(design) });
    });

    private static Template Heavy(VehicleModel design) => new(design.Name, lorry => NodeVehicle(lorry, design, 8f));

    private static Template Raider(VehicleModel design) => new(design.Name, car =>
    {
        var model = NodeVehicle(car, design, 14f);
        var muzzles = model.Subtree().Where(part => part.Name.StartsWith("Muzzle"));
        car.Get<NodeDriver>().vehicleStatus = VehicleStatus.ChasePlayer;
        // The interval is used as it stands, without the level's FireDelay that FoeRig.Arm
        // applies.
        car.Child("Gun", Vector3.Up * 1.5f).Add(new Launcher
        {
            Ammunition = Ammo.EnemyBullet,
            Muzzles = PlayerGuns.Flashing(muzzles),
            Interval = 0.7f,
            Range = 24f,
            AimCone = 70f,
            NeedsTarget = true,
            FireSound = Sfx.EnemyGun,
            Volume = 0.6f,
        });
        car.With(new weaponControllerAI { TargetTag = [Tags.Player], StartFire = true }, new MapMarker { Color = Palette.Enemy });
        Foes.AddBeacon(car, design.Size.Y);
    });

    /// <summary>
    /// The bike design wraps round when look is too large, but the rider doesn't, so look must be a
    /// valid index of Townsfolk.Riders.
    /// </summary>
    private static Template Bike(int look) => new("Motorbike", bike =>
    {
        var model = NodeVehicle(bike, Vehicles.TrafficBikes[look % Vehicles.TrafficBikes.Length], 12f);
        var (driver, saddle) = (bike.Get<NodeDriver>(), bike.Add(new BikeComponents { deathSoundClips = [Sfx.Scream] }));
        // Mounting is tied to switching on, so a bike that is switched off and on again starts
        // afresh. Any hit unseats the rider, as does touching the player at a relative speed above
        // 4.
        bike.With(
            new WhenSwitched { On = Mount },
            new WhenHit { Hit = _ => KnockOff(), Died = saddle.deadRider },
            new WhenTouched(contact =>
            {
                if (contact.Entity.Tag == Tags.Player && contact.RelativeVelocity.Length() > 4f)
                {
                    KnockOff();
                }
            }));

        void Mount()
        {
            (saddle.driving, driver.vehicleStatus) = (true, VehicleStatus.Cruising);
            // A fall still pending from before the bike was switched off would otherwise throw the
            // rider again.
            saddle.CancelAll();
            // A rider who is still there is kept; a new one is made only when the place is empty.
            saddle.driver ??= Rider(model.GetChild("Seat"), Townsfolk.Riders[look]);
        }

        void KnockOff()
        {
            saddle.driving = false;
            saddle.After(0.1f, saddle.deadRider);
        }
    });

    private static Ragdoll Rider(Entity seat, Figure figure)
    {
        var rider = figure.Create(PeopleMoves.Ride);
        var ragdoll = Wrecks.AddRagdoll(rider, rider, figure, secondsDown: 10f);
        // Lowered by the height of the hips, so that they and not the feet come to the seat.
        seat.Adopt(rider, Vector3.Down * figure.Physique.Hip.Y);
        return ragdoll;
    }

    private static Entity NodeVehicle(Entity vehicle, VehicleModel design, float speed)
    {
        var driver = new NodeDriver { CruiseSpeed = speed, Nose = design.Size.Z / 2f, Horn = Sfx.CarHorn };
        var model = Assemble(vehicle, design, driver, Tags.Vehicle, 1f);
        // This must follow Assemble: the hurt flash looks up the model's renderer once, when
        // health is added, and finds none before the model is adopted.
        Foes.AddScoredHealth(vehicle, new DamageManager { Effect = Wrecks.Of(design), ofset = Vector3.Zero }, design.Size.Y);
        vehicle.Add(new DestroyGameObject { vehicle = true, clearDistance = LeavingDistance });
        return model;
    }

    /// <summary>A body that slides at road height, and a model that is life-size whatever the scale of the whole.</summary>
    private static Entity Assemble(Entity vehicle, VehicleModel design, RoadDriver driver, string tag, float scale)
    {
        (vehicle.Tag, vehicle.Layer, vehicle.Transform.LocalScale) = (tag, Layers.Traffic, new Vector3(scale));
        var model = vehicle.Adopt(design.Create());
        // A design 1.5 high gives a box 1.2 high, centred at 0.9, which spans 0.3 to 1.5 above the
        // road.
        var size = design.Size with { Y = design.Size.Y - Clearance };
        // Cancels the scale of the parent: at 2 the model gets 0.5. The collider and obstacle
        // sizes below are divided for the same reason.
        model.Transform.LocalScale = new Vector3(1f / scale);
        model.Get<ModelRenderer>().DrawDistance = 120f;
        // Without gravity, and with height, pitch and roll frozen, the body can only slide and
        // turn about the vertical. Leaning is therefore done on the model alone. Mass follows
        // volume: 2 by 1.5 by 4 gives 840.
        vehicle.With(
            new Body
            {
                Mass = 70f * design.Size.X * design.Size.Y * design.Size.Z,
                UseGravity = false,
                Ploughs = FormBody.Walkers,
                Frozen = Axes.PositionY | Axes.RotationX | Axes.RotationZ,
            },
            Collider.Box(size / scale, Vector3.Up * (Clearance + size.Y / 2f) / scale).WithFriction(0.1f),
            driver,
            new RoadManners(driver, model, design.WheelRadius),
            new NavObstacle { Size = design.Size / scale });
        return model;
    }

    /// <summary>Spins and steers a vehicle's wheels, and leans it in corners: a car outward, a bike inward.</summary>
    private sealed class RoadManners(RoadDriver driver, Entity model, float wheelRadius) : Component
    {
        /// <summary>
        /// Names carry meaning here: a part is a wheel if its name contains "Wheel", and it steers
        /// if the name begins with F.
        /// </summary>
        private readonly Entity[] wheels = [.. model.Subtree().Where(part => part.Name.Contains("Wheel"))];
        private float roll;
        private float lean;

        protected override void OnFrame()
        {
            var steering = Math.Clamp(driver.Steering, -30f, 30f);
            // Speed over radius is radians a second: 10 over 0.5 turns 20, or about 1146 degrees.
            // The remainder keeps the angle from growing without end, and the radius must not be
            // zero.
            roll = (roll + driver.Speed / wheelRadius * Scalar.ToDegrees * Clock.Delta) % 360f;
            // Exactly two wheels means a bike. At steering 10 and speed 10 it leans towards -12
            // degrees, and a car towards 1.5 the other way.
            lean = Scalar.Damp(lean, steering * driver.Speed * (wheels.Length == 2 ? -0.12f : 0.015f), 6f, Clock.Delta);
            model.Transform.LocalEuler = new Vector3(0f, 0f, lean);
            foreach (var wheel in wheels)
            {
                wheel.Transform.LocalEuler = new Vector3(roll, wheel.Name[0] == 'F' ? steering : 0f, 0f);
            }
        }
    }
}
