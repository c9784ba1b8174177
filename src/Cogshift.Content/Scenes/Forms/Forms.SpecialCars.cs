using VehicleKind = Cogshift.Game.Player.AssignVehicleNum.MyEnum;

namespace Cogshift.Content.Scenes;

// The two cars that stand in the city and are lent for an ad.
public sealed partial class Forms
{
    private const float CanisterSeconds = 1.2f;

    private Picture AddNitroBar()
    {
        // The rules light the button's first child at a pickup, so the glow has to come before the icon.
        Entity[] face = [.. Nitro.Entity.Children];
        Nitro.Entity.Glow(At.Center(0, 0, 120, 120), Theme.Cyan).Entity.Active = false;
        Array.ForEach(face, part => part.MoveToLast());

        var bar = Nitro.Entity.Ring(At.Center(0, 0, 84), Theme.Cyan, 4f);
        bar.Enabled = false;
        return bar;
    }

    /// <summary>They lie on the crossroads while a special car is out, and each one fills its nitro and fires it for a moment.</summary>
    private Entity LayNitroCanisters(Picture nitroBar)
    {
        var canisters = Scene.Add("Nitro canisters", active: false);
        foreach (var crossing in WorldPlan.Crossroads)
        {
            Pickups.Nitro(canisters, crossing.Position, Boost);
        }

        return canisters;

        void Boost()
        {
            nitroBar.Fill = 1f;
            Nitro.pressing = true;
            Nitro.After(CanisterSeconds, () => Nitro.pressing = MainCanvasManager.NosActive);
        }
    }

    /// <summary>The special cars have a nitro of their own kind, with afterburners and a bar.</summary>
    private VehicleRig SpecialCar(GarageCar car, Picture nitroBar, Entity canisters)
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
        rig.Entity.Add(new WhenSwitched { On = () => ShowNitro(true), Off = () => ShowNitro(false) });
        return rig;

        void ShowNitro(bool shown)
        {
            nitroBar.Fill = 1f;
            nitroBar.Enabled = canisters.Active = shown;
            Nitro.Entity.Children[0].Active = false;
        }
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
