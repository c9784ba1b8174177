/*
 * Starts each swap between the robot and another form. Begin and BeginReturn put the animation and
 * the incoming body where the outgoing one stands, hide the outgoing one with its controls, and
 * show the animation. The follow camera is then aimed and set circling through isTransform, which
 * AnimEventController clears when it takes over. Whatever is switched off for the swap, such as
 * the pause button or a spawner, is left for that second half to restore.
 */
namespace Cogshift.Game.Player;

// The first half of each animated swap. An event of the animation has AnimEventController do the second.
public sealed partial class ConvertionController
{
    /// <summary>
    /// Used by WatchFromAfar and again by ParrotActive, so both halves of the parrot's swap share
    /// one view.
    /// </summary>
    internal const float WideDistance = 9f;
    internal const float WideHeight = 1.5f;
    /// <summary>
    /// Lifts the bee slightly above the robot's position; BeeActive applies it a second time.
    /// </summary>
    internal static readonly Vector3 BeeOffset = new(0f, 0.3f, 0f);

    private const float OrbitDelay = 0.3f;
    /// <summary>
    /// Shortened view distance while the car turns into the robot; CarToRobotActive sets it back to
    /// 100.
    /// </summary>
    private const float NearFarPlane = 50f;
    private static readonly Vector3 ParrotOffset = new(1f, 0.7f, 1f);

    public Entity Car = null!;
    public Entity RobotToCarAnimation = null!;
    public Entity CarToRobotAnimation = null!;

    public Entity Bike = null!;
    public Entity BikeControl = null!;
    public Entity RobotToBikeAnimation = null!;
    public Entity BikeToRobotAnimation = null!;

    public Entity parrot = null!;
    public Entity ParrotControl = null!;
    public Entity RobotToParrotAnimation = null!;
    public Entity ParrotToRobotAnimation = null!;

    public Entity Bee = null!;
    public Entity BeeControl = null!;
    public Entity RobotToBeeAnimation = null!;
    public Entity BeeToRobotAnimation = null!;

    public Entity Dino = null!;
    public Entity DinoControl = null!;
    public Entity RobotDinoAnimation = null!;
    public Entity DinoToRobotAnimation = null!;

    public Entity Tiger = null!;
    public Entity TigerControl = null!;
    public Entity RobotToTigerAnimation = null!;
    public Entity TigerToRobotAnimation = null!;

    public Entity Excavator = null!;
    public Entity ExcavatorControl = null!;
    public Entity RobotToExcavatorAnimation = null!;
    public Entity ExcavatorToRobotAnimation = null!;

    public Entity HeliCoptor = null!;
    public Entity HeliCoptorControl = null!;
    public Entity RobotToHeliAnimation = null!;
    public Entity HeliToRobotAnimation = null!;

    public Entity Dragon = null!;
    public Entity DragonControl = null!;

    public void ConvertToBike()
    {
        Begin(Bike, RobotToBikeAnimation);
        Orbit(Bike);
    }

    public void ConvertBikeToRobott()
    {
        BeginReturn(Bike, BikeControl, BikeToRobotAnimation);
        Orbit(Robot);
    }

    public void ConvertoParrot()
    {
        Begin(parrot, RobotToParrotAnimation, ParrotOffset);
        WatchFromAfar(parrot);
        // The camera gets its new distance and target first, and begins to circle 0.2 seconds
        // later.
        After(0.2f, CallRotate);
        SetSpawner(GameFlow.Instance.Robot_Camera, false);
        SprintControllerr.Active = false;
    }

    public void ConvertParrotToRobot()
    {
        BeginReturn(parrot, ParrotControl, ParrotToRobotAnimation);
        WatchFromAfar(Robot);
        // WatchFromAfar only sets distance, height and target, so the circling is started
        // separately.
        tpCamera.isTransform = true;
        SetSpawner(GameFlow.Instance.Robot_Camera, false);
        sbtn.ResetBtn();
    }

    public void ConvertToBee()
    {
        Begin(Bee, RobotToBeeAnimation, BeeOffset);
        Orbit(Bee);
    }

    public void ConvertBeeToRobot()
    {
        // Makes sure the follow camera's entity is on before it is aimed at the robot.
        tpCameraObject.Active = true;
        BeginReturn(Bee, BeeControl, BeeToRobotAnimation);
        Orbit(Robot);
        sbtn.ResetBtn();
    }

    public void ConvertToDino()
    {
        Begin(Dino, RobotDinoAnimation);
        Orbit(Dino);
        FlyEnemyActive.Active = false;
    }

    public void ConvertDinoToRobot()
    {
        BeginReturn(Dino, DinoControl, DinoToRobotAnimation);
        Orbit(Robot);
        FlyEnemyActive.Active = false;
    }

    public void ConvertToTiger()
    {
        Begin(Tiger, RobotToTigerAnimation);
        Orbit(Tiger);
        FlyEnemyActive.Active = false;
    }

    public void ConvertTigerToRobot()
    {
        tpCameraObject.Active = true;
        BeginReturn(Tiger, TigerControl, TigerToRobotAnimation);
        Orbit(Robot);
        FlyEnemyActive.Active = false;
    }

    public void ConvertoExcavator()
    {
        Begin(Excavator, RobotToExcavatorAnimation);
        tpCamera.isTransform = true;
        // Gives the vehicle camera its car ahead of time; ExcavatorActive switches over to that
        // camera later.
        Vehicle_cam.Car = Excavator.Get<CarController>();
    }

    public void ConvertExcavatorToRobot()
    {
        BeginReturn(Excavator, ExcavatorControl, ExcavatorToRobotAnimation);
        UseVehicleCamera(false);
        // The target is set at once but the circling waits, as the vehicle camera was in use until
        // now.
        tpCamera.SetTarget(Robot.Transform);
        OrbitSoon();
    }

    public void ConvertoHeliCoptor()
    {
        Begin(HeliCoptor, RobotToHeliAnimation);
        tpCamera.isTransform = true;
    }

    public void ConvertHeliCoptorToRobot()
    {
        // BeginReturn places the robot at the helicopter, so its earlier rotation is saved here
        // and put back afterwards. The robot lands where the helicopter is but keeps its old
        // heading.
        var heading = Robot.Transform.Rotation;
        BeginReturn(HeliCoptor, HeliCoptorControl, HeliToRobotAnimation);
        Robot.Transform.Rotation = heading;
        tpCameraObject.Active = true;
        OrbitSoon();
        Panel.SetActive(true);
    }

    public void ConvertCarToRobot()
    {
        BeginReturn(Car, CarControl, CarToRobotAnimation);
        WatchFromAfar(Robot);
        UseVehicleCamera(false);
        tpCameraObject.Get<Camera>().FarPlane = NearFarPlane;
        OrbitSoon();
        // Off only during the swap; CarToRobotActive turns it on again.
        SetSpawner(GameFlow.Instance.Vehicle_Camera, false);
        FlyEnemyActive.Active = false;
    }

    /// <summary>Hides the robot behind its transformation, and stands the new body ready.</summary>
    internal void Begin(Entity body, Entity animation, Vector3 offset = default)
    {
        SoundManager.Click();
        PlaceAt(animation, Robot);
        // The body is only positioned here and stays hidden until Arrive shows it. With the
        // parrot's offset it is shifted by 1, 0.7 and 1 from the robot.
        PlaceAt(body, Robot, offset);
        Entities.Hide(Robot, RobotControl, PauseBtn);
        // Shown last, once it stands in the right spot and the robot is gone.
        animation.Active = true;
    }

    /// <summary>
    /// The mirror of Begin: the body may have travelled since the robot was hidden, so the robot is
    /// moved to it. The robot stays hidden until Return shows it.
    /// </summary>
    internal void BeginReturn(Entity body, Entity control, Entity animation)
    {
        SoundManager.Click();
        PlaceAt(animation, body);
        // Must use the body's present place, since the robot's own is where the earlier swap
        // began.
        PlaceAt(Robot, body);
        Entities.Hide(body, control, PauseBtn);
        animation.Active = true;
    }

    internal void Orbit(Entity target)
    {
        tpCamera.SetTarget(target.Transform);
        tpCamera.isTransform = true;
    }

    /// <summary>For a camera that has been off: it needs a moment to find its target before it circles it.</summary>
    internal void OrbitSoon() => After(OrbitDelay, WaitToFrame);

    /// <summary>
    /// Leaves isTransform untouched, so each caller decides when the circling starts.
    /// </summary>
    internal void WatchFromAfar(Entity target)
    {
        tpCamera.defaultDistance = WideDistance;
        tpCamera.height = WideHeight;
        tpCamera.SetTarget(target.Transform);
    }

    private void CallRotate() => tpCamera.isTransform = true;

    private void WaitToFrame() => tpCamera.isTransform = true;
}
