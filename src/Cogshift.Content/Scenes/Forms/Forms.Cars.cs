using VehicleKind = Cogshift.Game.Player.AssignVehicleNum.MyEnum;

namespace Cogshift.Content.Scenes;

// The vehicles that share the car controls.
public sealed partial class Forms
{
    private ControlCheckPlayer AddCarButtons()
    {
        var canvas = Swap.CarControl = CarControls.Canvas;
        Entity WayBack(Action? click)
        {
            var button = FormButtons.WayBack(canvas, click).Entity;
            button.Active = false;
            return button;
        }

        CarControls.DriveCars(Nitro);
        FormButtons.Fire(CarWeapons, HudSlots.Power(1));
        FormButtons.Missile(CarWeapons, HudSlots.Power(2));
        Switches.UnfoldCarButton = WayBack(Swap.ConvertCarToRobot);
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
        var nitroBar = AddNitroBar();
        foreach (var car in Garage.Cars)
        {
            var rig = car.IsSpecial ? SpecialCar(car, nitroBar) : VehicleRig.Car(
                Scene, car.Design, car.Handling, car.Engine, VehicleKind.Car);
            Swap.TotalCars.Add(Instant(rig, Swap.TotalCars.Count == 0 ? robot.Skins.Car : null));
            game.Flow.CarNosEffect.Add(rig.Flames);
        }

        Swap.Car = Swap.TotalCars[0];
        (Swap.RobotToCarAnimation, Swap.CarToRobotAnimation) =
            Animations(Swap.Car, end => end.CarActive(), end => end.CarToRobotActive());
    }

    private void AddHeavyVehicles()
    {
        var fireTruck = VehicleRig.Car(Scene, Vehicles.FireTruck, Handlings.Lorry, Sfx.TruckEngine, VehicleKind.Truck);
        Switches.FireTruck = game.Flow.AmbulancePlayer = Instant(fireTruck, null);
        FormArms.MountWaterCannon(fireTruck);

        var longTruck = VehicleRig.Car(
            Scene, Vehicles.LongTruck, Handlings.Lorry with { TopSpeed = 25f }, Sfx.TruckEngine, VehicleKind.LongTruck);
        Swap.NewLongTruck = Instant(longTruck, robot.Skins.Truck);
        var bus = VehicleRig.Car(Scene, Vehicles.Bus, Handlings.Bus, Sfx.TruckEngine, VehicleKind.Bus);
        Swap.Bus = Instant(bus, robot.Skins.Bus);
        var bike = VehicleRig.Car(Scene, Vehicles.Bike, Handlings.Bike, Sfx.BikeEngine, VehicleKind.Bike);
        Swap.Bikee = Instant(bike, robot.Skins.Bike);

        game.Flow.NosEffect = [fireTruck.Flames, game.Flow.CarNosEffect[0], bus.Flames, bike.Flames, longTruck.Flames];
        fireTruck.Entity.Add(new OnCollisionBlast { RedCarRagdoll = Wrecks.TrafficCar });
        longTruck.Entity.Add(new OnCollisionBlast { RedCarRagdoll = Wrecks.TrafficCar });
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
        rig.Model.Add(new Unfolding
        {
            Glow = Color.White,
            Effect = Transformations.Poof,
            IsAnnounced = () => Switches.CarWasFolded,
        });
        return Enlist(rig.Entity);
    }

    private Picture AddNitroBar()
    {
        var bar = Nitro.Entity.Ring(At.Center(0, 0, 84), Theme.Cyan, 4f);
        bar.Enabled = false;
        return bar;
    }

    /// <summary>The special cars have a nitro of their own kind, with afterburners and a bar.</summary>
    private VehicleRig SpecialCar(GarageCar car, Picture nitroBar)
    {
        var rig = VehicleRig.Build(
            Scene, car.Design, car.Engine, (_, wheels) => new RallyCar { Handling = car.Handling, Wheels = wheels });
        var surge = rig.Entity.Child("Surge", Vector3.Up, active: false);
        surge.With(new ParticleEmitter(FormEffects.Twinkle with { Rate = 0f, Burst = 30 }), new SoundSource(Sfx.PowerUp));
        var booster = rig.Entity.Add(new VehicleNitro1
        {
            value = 13f,
            startLook = 60f,
            EndLook = 88f,
            nitrobar = nitroBar,
            nitrobarimage = true,
            Car1AfterBurner1 = rig.Flames,
            Car1AfterBurner2 = rig.Model.Child("Afterburner", new Vector3(0f, 1f, -car.Design.Size.Z / 2f), active: false)
                .With(new ParticleEmitter(FormEffects.NitroFlame with
                {
                    Size = 0.6f,
                    Colors = [Color.White, Palette.Yellow, Palette.Orange],
                })),
            nitroparticles = surge,
            RACE = CarControls.Throttle.Get<Button>(),
            Nos = Nitro.Get<Button>(),
        });
        rig.Entity.Add(new RallyNitroInput
        {
            Booster = booster,
            NosSound = rig.Entity.Add(new SoundSource(Sfx.Nitro) { Loop = true, Volume = 0.45f }),
        });
        rig.Entity.Add(new AssignVehicleNum { CurrentPlayerType = VehicleKind.Car });
        rig.Entity.Add(new WhenSwitched { On = () => nitroBar.Enabled = true, Off = () => nitroBar.Enabled = false });
        return rig;
    }

    private void ParkSpecialCars()
    {
        // Bumping into one stops play for an offer, which has no place in a fight.
        if (IsTraining || Registries.Mode != GameMode.OpenWorld)
        {
            return;
        }

        string[] tags = [Tags.SpecialCar1, Tags.SpecialCar2];
        foreach (var (car, place, tag) in Garage.Cars.Where(car => car.IsSpecial).Zip(Places.SpecialCars, tags))
        {
            var parked = Scene.Add($"Parked {car.Design.Name}", place);
            (parked.Tag, parked.Layer) = (tag, Layers.Props);
            parked.Adopt(car.Design.Create());
            parked.Add(Collider.Box(car.Design.Size, Vector3.Up * car.Design.Size.Y / 2f));
            parked.Add(new JustforoneRef
            {
                carParticles = parked.Child("Twinkle", Vector3.Up).With(new ParticleEmitter(FormEffects.Twinkle)),
            });
        }
    }
}
