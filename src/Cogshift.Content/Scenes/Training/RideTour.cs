namespace Cogshift.Content.Scenes;

/// <summary>The training's way to the roller coaster and on to the Ferris wheel.</summary>
internal static class RideTour
{
    /// <summary>The rides are short here, so each begins at its best: the top of the lift hill, and well up the wheel.</summary>
    private const float CoasterCue = 17f;
    private const float WheelCue = 6f;

    public static void Build(Scene scene, Trainingmanager training, ParkRides rides, ThemeParkManager park)
    {
        var root = scene.Add("Ride tour");
        var (station, wheel) = (rides.Coaster.Site.Boarding, rides.FerrisWheel.Site.Boarding);
        park.playerstationpositionforrollercoaster = scene.Add("Coaster stop", station).Transform;
        var wheelStop = scene.Add("Wheel stop", wheel);
        park.playerstationpositionforFerixWheel = wheelStop.Transform;
        park.chapicamera = wheelStop.Child("Wheel view", new Vector3(3f, 1.6f, -9f), active: false)
            .With(new Camera { FieldOfView = 68f });
        park.chapicamera.Transform.LocalEuler = new Vector3(-16f, -14f, 0f);

        training.RollerCoasterplayermove = Carrier(root, training, station.Position + Vector3.Back * 34f, station.Position, 7f);
        training.RollerCoasterplayermove.Add(new WhenSwitched
        {
            On = () => Entities.Hide([training.RotateCamobj, .. training.TestVehicle]),
        });
        training.FerixWheelplayermove = Carrier(root, training, wheel.Position + Vector3.Left * 25f, wheel.Position, 5f);
        training.FerixWheelplayermove.Add(new WhenSwitched { On = () => park.Character.Active = false });

        Board(park.rollercoasterCamera2, rides.Coaster, CoasterCue);
        Board(rides.FerrisWheel.View.Children[0], rides.FerrisWheel, WheelCue);

        void Board(Entity camera, ParkRide ride, float cue) =>
            camera.Add(new WhenSwitched { On = () => (ride.Motion.Seconds, training.RobotPlayer.Active) = (cue, false) });
    }

    /// <summary>A double of the hero who runs to a ride with a camera behind, and hands over to the robot there.</summary>
    private static Entity Carrier(Entity root, Trainingmanager training, Vector3 from, Vector3 to, float seconds)
    {
        var carrier = root.Child("Carrier", active: false);
        var heading = (to - from).Yaw;
        carrier.Adopt(Wardrobe.Dress(Hero.Create(), Wardrobe.Chosen)).Add(new Animator(HeroAnimation.Clip(HeroMoves.Run)));
        carrier.Child("Camera", new Vector3(1.6f, 2.4f, -5.5f)).With(new Camera()).Transform.LocalEuler = new Vector3(3f, -16f, 0f);
        return carrier.With(
            new Clockwork(time => carrier.Transform.Placement = new(Vector3.Lerp(from, to, Scalar.Clamp01(time / seconds)),
                heading)),
            new WhenSwitched { Off = () => training.RobotPlayer.Active = true });
    }
}
