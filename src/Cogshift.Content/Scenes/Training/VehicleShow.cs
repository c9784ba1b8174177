/*
 * Builds the podium show and hands its parts to the training manager. The camera arm, its camera
 * and one entity per exhibit all hang from the podium. Each of them starts inactive, so nothing is
 * seen until it is switched on.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The five test vehicles, which take turns on a podium while a camera circles it.</summary>
internal static class VehicleShow
{
    private const float DegreesPerSecond = 22f;
    private const float FirstYaw = 205f;

    private static readonly (VehicleModel Design, string Name)[] Exhibits =
    [
        (Vehicles.ToonCar, "TOON CAR"), (Vehicles.BurgerCar, "BURGER CAR"), (Vehicles.TukTuk, "TUK-TUK"),
        (Vehicles.Atv, "QUAD BIKE"), (Vehicles.Scooter, "SCOOTER"),
    ];

    public static void Build(Scene scene, Trainingmanager training)
    {
        var podium = scene.Add("Vehicle show", TrainingYard.Podium + Vector3.Up * TrainingYard.PodiumHeight);
        var arm = training.RotateCamobj = podium.Child("Camera arm", active: false);
        // The yaw comes straight from the time: 205 degrees at 0 s, 227 at 1 s, and a full lap in
        // about 16 s.
        arm.Add(new Clockwork(seconds => arm.Transform.LocalEuler = Vector3.Up * (FirstYaw + DegreesPerSecond * seconds)));
        var camera = training.TestVehicleCam = arm.Child("Show camera", new Vector3(0f, 2.9f, -9f), active: false);
        camera.With(new Camera { FieldOfView = 45f }).Transform.LocalEuler = Vector3.Right * 11f;
        training.TestVehicle = [.. Exhibits.Select(exhibit => Exhibit(podium, exhibit.Design, exhibit.Name))];
    }

    private static Entity Exhibit(Entity podium, VehicleModel design, string name)
    {
        const float ShownLength = 4.4f;
        var exhibit = podium.Child(name, active: false);
        // Scales to a length of 4.4, but by no more than 1.6: a length of 5.5 gives 0.8, while 2
        // would give 2.2 and gets 1.6.
        exhibit.Adopt(design.Create()).Transform.LocalScale = new Vector3(MathF.Min(ShownLength / design.Size.Z, 1.6f));
        exhibit.Add(new SoundSource(Sfx.PowerUp) { PlayOnEnable = true, Volume = 0.6f });
        exhibit.Canvas("Caption", PlayOrder.Hud).Title(name, At.Bottom(0, 160, 440, 64), 48f, Theme.Yellow).Entity.EasesIn();
        return exhibit;
    }
}
