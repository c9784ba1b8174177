/*
 * Completes the swaps that ConvertionController begins. By the time a method here runs, the new
 * body or the robot already stands in place but is hidden, and the transformation animation is
 * showing. Arrive ends a swap into a body and Return ends one back to the robot; the public
 * methods add what differs by form, such as the camera's distance, the flying enemies and the
 * spawners. Watch aims the follow camera and Chase the vehicle camera, and all of them work on the
 * shared ConvertionController instance.
 */
namespace Cogshift.Game.Player;

/// <summary>Ends an animated swap: the last event of the transformation shows the new body and hands over its controls.</summary>
public sealed class AnimEventController : Component
{
    /// <summary>
    /// When true, returning from the car leaves the enemies' targets as they are.
    /// </summary>
    public bool attraining;

    /// <summary>
    /// The normal view distance. ConvertCarToRobot shortens it to 50 during the swap, and
    /// CarToRobotActive restores it.
    /// </summary>
    private const float FarPlane = 100f;
    private const float CameraSmoothing = 12f;

    private static ConvertionController Swap => ConvertionController.Instance;

    private static ThirdPersonCamera Follow => Swap.tpCamera;

    public void CarActive()
    {
        Arrive(Swap.RobotToCarAnimation, Swap.Car, Swap.CarControl);
        Follow.SetTarget(Swap.Car.Transform);
        Swap.tpCameraObject.Get<Camera>().FarPlane = FarPlane;
        Chase(Swap.Car, 6.5f, 2.5f);
        Swap.FlyEnemyActive.Active = false;
        // The AI is pointed at the camera in use: the vehicle camera here, the follow camera again
        // in CarToRobotActive.
        Swap.aIContoller.player = Swap.Vehicle_CamObject.Transform;
        ConvertionController.SetSpawner(GameFlow.Instance.Robot_Camera, true);
        MarkRobot(false);
        // The car is visible at once, but its controller is enabled only after this delay.
        After(1.5f, CarDelayForActive);
    }

    public void CarToRobotActive()
    {
        Return(Swap.CarToRobotAnimation, Swap.CarControl, 2.7f, 2.2f);
        Swap.FlyEnemyActive.Active = false;
        var camera = Swap.tpCameraObject.Get<Camera>();
        camera.Enabled = true;
        camera.FarPlane = FarPlane;
        // ConvertCarToRobot turned this spawner off for the length of the swap.
        ConvertionController.SetSpawner(GameFlow.Instance.Vehicle_Camera, true);
        Swap.aIContoller.player = Swap.tpCameraObject.Transform;
        MarkRobot(true);
        if (!attraining)
        {
            RetargetGunners();
        }
    }

    public void BikeActive()
    {
        Arrive(Swap.RobotToBikeAnimation, Swap.Bike, Swap.BikeControl);
        Watch(Swap.Bike, locked: true, 5.5f, 2.3f);
        MarkRobot(false);
    }

    public void BikeToRobotActive()
    {
        Return(Swap.BikeToRobotAnimation, Swap.BikeControl);
        MarkRobot(true);
    }

    public void ParrotActive()
    {
        Arrive(Swap.RobotToParrotAnimation, Swap.parrot, Swap.ParrotControl);
        // Repeats the distance and height that ConvertoParrot set, so the view does not jump when
        // the animation ends.
        Watch(Swap.parrot, locked: false, ConvertionController.WideDistance, ConvertionController.WideHeight);
        Swap.FlyEnemyActive.Active = true;
        MarkRobot(false);
        RetargetGunners();
    }

    public void ParrotToRobotActive()
    {
        Return(Swap.ParrotToRobotAnimation, Swap.ParrotControl);
        Swap.FlyEnemyActive.Active = false;
        // Both halves of the parrot's conversion switch this spawner off and ParrotActive leaves
        // it alone, so it is turned on here.
        ConvertionController.SetSpawner(GameFlow.Instance.Robot_Camera, true);
        MarkRobot(true);
        RetargetGunners();
    }

    public void DainoActive()
    {
        Arrive(Swap.RobotDinoAnimation, Swap.Dino, Swap.DinoControl);
        // Passing the camera's own lock state keeps it unchanged, unlike the fixed values of the
        // other forms.
        Watch(Swap.Dino, Follow.lockCamera, 6f, 2.5f);
        MarkRobot(false);
    }

    public void DainoToRobotActive()
    {
        Return(Swap.DinoToRobotAnimation, Swap.DinoControl);
        MarkRobot(true);
    }

    public void TigerActive()
    {
        Arrive(Swap.RobotToTigerAnimation, Swap.Tiger, Swap.TigerControl);
        Watch(Swap.Tiger, locked: true, 5.2f, 2.5f);
        Swap.FlyEnemyActive.Active = false;
    }

    public void TigerToRobotActive()
    {
        Return(Swap.TigerToRobotAnimation, Swap.TigerControl, 2.7f);
        Swap.FlyEnemyActive.Active = false;
    }

    public void BeeActive()
    {
        // Repeats the placement from Begin, with the same offset, just before Arrive shows the
        // bee.
        ConvertionController.PlaceAt(Swap.Bee, Swap.Robot, ConvertionController.BeeOffset);
        Arrive(Swap.RobotToBeeAnimation, Swap.Bee, Swap.BeeControl);
        Watch(Swap.Bee, locked: true, Follow.defaultDistance, Follow.height);
        Swap.FlyEnemyActive.Active = true;
    }

    public void BeeToRobotActive()
    {
        Return(Swap.BeeToRobotAnimation, Swap.BeeControl, 2.7f);
        Swap.FlyEnemyActive.Active = false;
    }

    public void ExcavatorActive()
    {
        Arrive(Swap.RobotToExcavatorAnimation, Swap.Excavator, Swap.ExcavatorControl);
        Chase(Swap.Excavator, 20f, 7f);
    }

    public void ExcavatorToRobotActive()
    {
        // The vehicle camera is given up and the follow camera enabled before Return aims it at
        // the robot.
        Swap.UseVehicleCamera(false);
        Follow.Enabled = true;
        Return(Swap.ExcavatorToRobotAnimation, Swap.ExcavatorControl);
    }

    public void HeliCoptorActive()
    {
        // Neither shared camera is used in flight. ConvertHeliCoptorToRobot turns the follow
        // camera's entity on again.
        Entities.Hide(Swap.tpCameraObject, Swap.Vehicle_CamObject);
        Arrive(Swap.RobotToHeliAnimation, Swap.HeliCoptor, Swap.HeliCoptorControl);
        Swap.FlyEnemyActive.Active = true;
    }

    public void HeliCoptorToRobotActive()
    {
        Swap.UseVehicleCamera(false);
        Return(Swap.HeliToRobotAnimation, Swap.HeliCoptorControl);
        Swap.FlyEnemyActive.Active = false;
    }

    public void DragonActive()
    {
        // The dragon shares the helicopter's transformation animations, in both directions.
        Arrive(Swap.RobotToHeliAnimation, Swap.Dragon, Swap.DragonControl);
        Watch(Swap.Dragon, Follow.lockCamera, Follow.defaultDistance, Follow.height);
    }

    public void DragonToRobotActive() => Return(Swap.HeliToRobotAnimation, Swap.DragonControl);

    /// <summary>
    /// Brings back the pause button that Begin hid, and shows the body with its controls in place
    /// of the animation. The robot stays hidden.
    /// </summary>
    internal void Arrive(Entity animation, Entity body, Entity control)
    {
        animation.Active = false;
        Entities.Show(body, control, Swap.PauseBtn);
        After(1f, ResetCamera);
    }

    /// <summary>
    /// The body itself was hidden by BeginReturn, so only its controls and the animation remain to
    /// be hidden. The defaults suit most forms; the tiger, for example, passes 2.7 and keeps the
    /// height of 1.4.
    /// </summary>
    internal void Return(Entity animation, Entity control, float distance = 3f, float height = 1.4f)
    {
        Entities.Hide(animation, control);
        Swap.ShowRobot();
        Swap.PauseBtn.Active = true;
        Watch(Swap.Robot, locked: false, distance, height);
        After(1f, ResetCamera);
    }

    private static void Watch(Entity body, bool locked, float distance, float height)
    {
        Follow.SetTarget(body.Transform);
        // Starts the view from the body's own heading instead of the angle left by the previous
        // form.
        Follow.mouseX = body.Transform.Forward.Yaw;
        Follow.lockCamera = locked;
        Follow.defaultDistance = distance;
        Follow.height = height;
        // Ends the circling that the first half of the swap switched on.
        Follow.isTransform = false;
    }

    /// <summary>
    /// The entity must carry a CarController, which the vehicle camera follows.
    /// </summary>
    private static void Chase(Entity car, float distance, float height)
    {
        Swap.UseVehicleCamera(true);
        Swap.Vehicle_cam.AutoFocus = false;
        Swap.Vehicle_cam.Distance = distance;
        Swap.Vehicle_cam.Height = height;
        Swap.Vehicle_cam.Car = car.Get<CarController>();
    }

    /// <summary>
    /// Keeps two static records of the form in step, so change both together.
    /// </summary>
    private static void MarkRobot(bool isRobot)
    {
        SprintControl.isRobot = isRobot;
        SelectionOfPlayer.EnMenuScreen = isRobot ? SelectionOfPlayer.enMenuScreen.Robot : SelectionOfPlayer.enMenuScreen.Player;
    }

    private static void RetargetGunners()
    {
        // The pattern also fails on null, so nothing happens when there is no enemy or it is dead.
        if (Enemy.Instance is { IsAlive: true })
        {
            Enemy.Instance.AssignTargetToAI();
        }
    }

    /// <summary>
    /// Runs one second after each swap, from Arrive and Return alike.
    /// </summary>
    private static void ResetCamera() => Follow.smoothCameraRotation = CameraSmoothing;

    private static void CarDelayForActive() => Swap.Car.Get<CarController>().Enabled = true;
}
