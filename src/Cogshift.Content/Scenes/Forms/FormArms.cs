namespace Cogshift.Content.Scenes;

/// <summary>The weapons of the forms.</summary>
public static class FormArms
{
    /// <summary>Arms a vehicle at the sockets of its model.</summary>
    public static Launcher Mount(Entity body, Entity model) =>
        Mount(body, [model.GetChild("MuzzleR"), model.GetChild("MuzzleL")], [model.GetChild("Launcher")]);

    /// <summary>Gives a body a gun on "Fire1" and, if it has tubes for them, missiles on "Fire2". Returns the gun.</summary>
    public static Launcher Mount(Entity body, Entity[] muzzles, Entity[] tubes)
    {
        if (tubes.Length > 0)
        {
            PlayerGuns.AddMissiles(body, tubes);
        }

        return PlayerGuns.AddGun(body, muzzles);
    }

    public static void MountWaterCannon(VehicleRig truck) => MountWaterCannon(truck.Entity, truck.Model);

    /// <summary>Gives a fire truck's model the jets that the water cannon button turns on, on a body or on a parked truck.</summary>
    public static void MountWaterCannon(Entity body, Entity model)
    {
        const float Reach = 22f;
        Entity Jet(string nozzle)
        {
            var jet = model.GetChild(nozzle).Child("Water", active: false);
            jet.Add(new ParticleEmitter(FormEffects.WaterArc));
            return jet;
        }

        var (right, left) = (Jet("NozzleR"), Jet("NozzleL"));
        var spray =
            right.Child("Spray", new Vector3(0f, -1.5f, Reach / 2f)).With(Collider.Box(new Vector3(4f, 5f, Reach)).AsTrigger());
        (spray.Tag, spray.Layer) = (Tags.WaterJet, Layers.Water);
        right.Add(new SoundSource(Sfx.Water) { Loop = true, PlayOnEnable = true, Volume = 0.6f });

        var controller = new AnimationController();
        var rest = controller.State("Rest", null);
        var sweep = controller.State("Sweep",
            new Clip("Sweep", 2.4f, loop: true) { Smooth = true }.Rotate("Cannon", CreatureMoves.Wave(2.4f, Vector3.Up * 7f)));
        rest.To(sweep, 0.2f, When.On("iswatering"));
        sweep.To(rest, 0.3f, When.Off("iswatering"));
        body.Add(new Watering { anim = body.Add(new Animator(controller)), Water1 = right, Water2 = left });
    }
}
