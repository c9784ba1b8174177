namespace Cogshift.Game.Player;

/// <summary>
/// Turns the robot into its vehicles and creatures, and back. Every body is in the scene from the start: a swap moves one,
/// and switches bodies, cameras and control canvases.
/// </summary>
public sealed partial class ConvertionController : Component
{
    public static ConvertionController Instance = null!;

    public ThirdPersonCamera tpCamera = null!;
    public Entity tpCameraObject = null!;
    public CarCamera Vehicle_cam = null!;
    public Entity Vehicle_CamObject = null!;

    public Entity Robot = null!;
    public Entity RobotControl = null!;
    public Entity SprintControllerr = null!;
    public EpicToon Epic = null!;

    public List<Entity> TotalCars = [];

    /// <summary>While set, the swaps of the selected car act on this body instead.</summary>
    public Entity? NewTruck;

    /// <summary>A car taken in place of the chosen one, until the player chooses again. The save keeps the choice.</summary>
    public Entity? StandIn;

    public Entity NewLongTruck = null!;
    public Entity Bus = null!;
    public Entity Bikee = null!;
    public Entity CarControl = null!;

    public Entity FlyEnemyActive = null!;
    public Entity PauseBtn = null!;
    public List<Entity> Panel = [];
    public SimpleButton sbtn = null!;
    public AIContoller aIContoller = null!;

    private const float DropHeight = 2f;

    /// <summary>The body of the car that the player has chosen, or of the one standing in for it.</summary>
    public Entity SelectedCar => NewTruck ?? StandIn ?? TotalCars.ElementAtOrDefault(GlobalThread.SelectedCarIndex) ?? TotalCars[0];

    public void ConvertToNewTruck()
    {
        EnterAndLeadTraffic(SelectedCar);
        SetTrafficPlayer(SelectedCar);
    }

    public void ConvertNewTruckToRobot()
    {
        if (AIManager.instance is { IsAlive: true })
        {
            AIManager.instance.AIEnemyParent.Active = true;
        }

        Leave(SelectedCar);
    }

    public void ConvertToNewLongTruck() => EnterAndLeadTraffic(NewLongTruck);

    public void ConvertNewLongTruckToRobot() => LeaveAndLeadTraffic(NewLongTruck);

    public void ConvertToNewCar()
    {
        TotalCars.SetActive(false);
        Enter(SelectedCar);
    }

    public void ConvertNewCarRobot()
    {
        Leave(SelectedCar);
        SetTrafficPlayer(Robot);
        aIContoller.player = Robot.Transform;
    }

    public void ConvertToNewBus() => EnterAndLeadTraffic(Bus);

    public void ConvertBusToRobot() => LeaveAndLeadTraffic(Bus);

    public void ConvertToNewBike() => EnterAndLeadTraffic(Bikee);

    public void ConvertBikeToRobot() => LeaveAndLeadTraffic(Bikee);

    public void ConvertToCar()
    {
        PlaceAt(SelectedCar, Robot, Vector3.Up * 0.5f);
        Entities.Hide(SprintControllerr, Robot, RobotControl, FlyEnemyActive);
        Entities.Show(SelectedCar, CarControl);
        UseVehicleCamera(true);
        Vehicle_cam.Car = Car.Get<CarController>();
    }

    /// <summary>Stands a body where another is, with its heading but upright, whatever state the other ended up in.</summary>
    internal static void PlaceAt(Entity body, Entity source, Vector3 offset = default) =>
        body.Transform.Placement = new Placement(source.Transform.Position + offset, source.Transform.Forward.Yaw);

    internal static void SetSpawner(Entity camera, bool on) => camera.Find<CreateAI>()?.Enabled = on;

    internal static void SetTrafficPlayer(Entity body)
    {
        if (!GameFlow.Instance.istrainingmode)
        {
            GameFlow.Instance.TrafficManager.Find<LaneTraffic>()?.Player = body.Transform;
        }
    }

    /// <summary>Ends every return: the robot and its controls are back, and the street enemies may attack again.</summary>
    internal void ShowRobot()
    {
        if (AIManager.instance is { IsAlive: true })
        {
            AIManager.instance.isPlayerconvertintoCar = false;
        }

        Entities.Show(Robot, RobotControl, SprintControllerr);
    }

    internal void UseVehicleCamera(bool vehicle)
    {
        Vehicle_CamObject.Active = vehicle;
        tpCameraObject.Active = !vehicle;
    }

    protected override void OnCreate()
    {
        if (Instance is not { IsAlive: true })
        {
            Instance = this;
        }

        FlyEnemyActive.Active = false;
    }

    private void Enter(Entity body)
    {
        SoundManager.Click();
        PlaceAt(body, Robot, Vector3.Up * DropHeight);
        Entities.Hide(RobotControl, Robot);

        // The body goes first: the canvas picks its buttons by the number that the body reports.
        Entities.Show(body, CarControl);
        UseVehicleCamera(true);
        Store.SetInt("NewConvert", 1);
    }

    private void EnterAndLeadTraffic(Entity body)
    {
        Enter(body);
        aIContoller.player = body.Transform;
        SetSpawner(GameFlow.Instance.Vehicle_Camera, true);
    }

    private void Leave(Entity body)
    {
        SoundManager.Click();
        PlaceAt(Robot, body);
        Entities.Hide(body, CarControl);
        ShowRobot();
        Epic.Enabled = true;
        UseVehicleCamera(false);
    }

    private void LeaveAndLeadTraffic(Entity body)
    {
        Leave(body);
        aIContoller.player = Robot.Transform;
        SetSpawner(GameFlow.Instance.Robot_Camera, true);
        SetSpawner(GameFlow.Instance.Vehicle_Camera, false);
    }
}
