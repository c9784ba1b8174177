/*
 * Builds the shared driving canvas and the vehicles that use it: the garage's cars, the fire
 * truck, the long truck, the bus and a bike. AddCarButtons puts one hidden way back per vehicle on
 * the canvas, since each has its own route to the robot. Each vehicle then passes through Instant,
 * which paints, arms and enlists it. AddCars comes before AddHeavyVehicles, which reads the first
 * of the flames that AddCars collects.
 */
using VehicleKind = Cogshift.Game.Player.AssignVehicleNum.MyEnum;

namespace Cogshift.Content.Scenes;

// The vehicles that share the car controls.
public sealed partial class Forms
{
    private ControlCheckPlayer AddCarButtons()
    {
        var canvas = Swap.CarControl = CarControls.Canvas;
        // These buttons share one canvas, so they start hidden and wait for the one that fits the
        // vehicle to be shown.
        Entity WayBack(Action? click) => FormButtons.WayBack(canvas, click).Entity.Hidden();

        CarControls.DriveCars(Nitro);
        FormButtons.Fire(CarWeapons, HudSlots.Power(1));
        FormButtons.Missile(CarWeapons, HudSlots.Power(2));
        Switches.UnfoldCarButton = WayBack(Swap.ConvertCarToRobot);
        // The test drive's entry is an empty, inactive group, so it fills its field without
        // putting a button on the screen.
        return Switches.ReturnButtons = canvas.Add(new ControlCheckPlayer
        {
            TruckToRobotBtn = WayBack(Switches.LeaveFireTruck),
            LongTruckToRobotBtn = WayBack(Swap.ConvertNewLongTruckToRobot),
            ConvertNewCarToRobotBtn = WayBack(Swap.ConvertNewCarRobot),
            ConvertBusToRobotBtn = WayBack(Swap.ConvertBusToRobot),
            ConvertBikeToRobotBtn = WayBack(Swap.ConvertBikeToRobot),
            TestVehicleToRobot = canvas.Group("End of test drive", active: false),
            TruckWateringBtn =
                RobotButtons.Held(canvas, "Water cannon", Icons.Water, HudSlots.Action(3), Key.R, Theme.Blue, "water1").Entity,
        });
    }

    private void AddCars()
    {
        // The bar has to exist before the canisters, whose pickup fills it.
        var nitroBar = AddNitroBar();
        var canisters = LayNitroCanisters(nitroBar);
        foreach (var car in Garage.Cars)
        {
            var rig = car.IsSpecial
                ? SpecialCar(car, nitroBar, canisters)
                : VehicleRig.Car(Scene, car.Design, car.Handling, car.Engine, VehicleKind.Car);
            // The count is still 0 only for the first car, so it alone wears the robot's skin. The
            // others keep their own paint.
            Swap.TotalCars.Add(Instant(rig, Swap.TotalCars.Count == 0 ? robot.Skins.Car : null));
            game.Flow.CarNosEffect.Add(rig.Flames);
        }

        // The transformation is staged for the first car only, so the garage must hold at least
        // one.
        Swap.Car = Swap.TotalCars[0];
        (Swap.RobotToCarAnimation, Swap.CarToRobotAnimation) =
            Animations(Swap.Car, end => end.CarActive(), end => end.CarToRobotActive());
    }

    private void AddHeavyVehicles()
    {
        var fireTruck = VehicleRig.Car(Scene, Vehicles.FireTruck, Handlings.Lorry, Sfx.TruckEngine, VehicleKind.Truck);
        Switches.FireTruck = game.Flow.AmbulancePlayer = Instant(fireTruck, null);
        // The jets come on top of the gun, and any missiles, that Instant has already mounted.
        FormArms.MountWaterCannon(fireTruck);

        var longTruck = VehicleRig.Car(
            Scene, Vehicles.LongTruck, Handlings.Lorry with { TopSpeed = 25f }, Sfx.TruckEngine, VehicleKind.LongTruck);
        Swap.NewLongTruck = Instant(longTruck, robot.Skins.Truck);
        var bus = VehicleRig.Car(Scene, Vehicles.Bus, Handlings.Bus, Sfx.TruckEngine, VehicleKind.Bus);
        Swap.Bus = Instant(bus, robot.Skins.Bus);
        var bike = VehicleRig.Car(Scene, Vehicles.Bike, Handlings.Bike, Sfx.BikeEngine, VehicleKind.Bike);
        Swap.Bikee = Instant(bike, robot.Skins.Bike);

        // The order is fire truck, car, bus, bike, long truck. The car's place starts with the
        // first garage car's flames.
        game.Flow.NosEffect = [fireTruck.Flames, game.Flow.CarNosEffect[0], bus.Flames, bike.Flames, longTruck.Flames];
        LetCrushTraffic(fireTruck.Entity);
        LetCrushTraffic(longTruck.Entity);
    }

    private static void LetCrushTraffic(Entity vehicle)
    {
        var crusher = vehicle.Add(new OnCollisionBlast { RedCarRagdoll = Wrecks.TrafficCar });
        // The crusher listens to its own event, so each crushed car leads to its score update.
        crusher.Crushed += crusher.CallScoreUpdate;
    }

    /// <summary>Arms a vehicle and makes it a form that arrives in a cloud of dust.</summary>
    private Entity Instant(VehicleRig rig, Material? skin)
    {
        if (skin is not null)
        {
            FormBody.Wear(rig.Model, skin);
        }

        FormArms.Mount(rig.Entity, rig.Model);
        rig.Entity.Add(new DeathController { playerType = PlayerType.Car });
        // IsAnnounced reads the switch when it is asked, not when the vehicle is built, so it
        // follows later changes.
        rig.Model.Add(new Unfolding
        {
            Glow = Color.White,
            Effect = Transformations.Poof,
            IsAnnounced = () => Switches.CarWasFolded,
        });
        return Enlist(rig.Entity);
    }
}
