namespace Cogshift.Content.Scenes;

/// <summary>The weapons of the forms.</summary>
public static class FormArms
{
    public static Template Wreck { get; } = new("Wreck", _ => { });

    /// <summary>Arms a vehicle at the sockets of its model.</summary>
    public static Launcher Mount(Entity body, Entity model) =>
        Mount(body, [model.GetChild("MuzzleR"), model.GetChild("MuzzleL")], [model.GetChild("Launcher")]);

    /// <summary>Gives a body a gun on "Fire1" and, if it has tubes for them, missiles on "Fire2". Returns the gun.</summary>
    public static Launcher Mount(Entity body, Entity[] muzzles, Entity[] tubes)
    {
        return body.Child("Gun", Vector3.Up).With(new Armament(), new InputWeapon()).Add(new Launcher { Ammunition = Wreck });
    }

    public static void MountWaterCannon(VehicleRig truck)
    {
    }
}
