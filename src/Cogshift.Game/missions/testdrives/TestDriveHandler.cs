namespace Cogshift.Game.Missions;

/// <summary>Holds the buttons that the test-drive spots share, and swaps the robot's side for a test vehicle's.</summary>
public sealed class TestDriveHandler : Component
{
    public static TestDriveHandler Instance = null!;

    public Entity TestDriveAdBtn = null!;
    public Entity BackToRobotBtn = null!;
    public Entity GaintRobotPanel = null!;

    /// <summary>The robot first, then its camera and controls.</summary>
    public Entity[] ItemsToDeactive = [];

    public Entity[] ItemsToActive = [];
    public Entity DinoControls = null!;
    public Entity FerrisControll = null!;
    public Entity RobotPlayer = null!;

    public Entity? CurrentTestVehicle;
    public Entity? ThisVehicle;
    public Entity? CurrentFerris;

    /// <summary>The spot that the robot entered last.</summary>
    public TestDriveSpot? Offering { get; internal set; }

    private static bool IsDino => GameFlow.CurVehicleNum == TestDriveSpot.DinoNumber;

    public void WatchAdForTestDrive()
    {
        // Another ad may have written its own code since the robot stepped on to the spot.
        Offering?.Announce();
        RewardedAdsController.Instance.ShowRewardedAd("WatchAdForTestDrive");
    }

    public void RobotToTestVehicle()
    {
        ItemsToDeactive.SetActive(false);
        SetVehicleControls(true);
    }

    public void TestVehicleToRobot()
    {
        ItemsToDeactive.SetActive(true);
        SetVehicleControls(false);
    }

    public void TestVehicleToRobotActive()
    {
        var (flow, robot) = (GameFlow.Instance, ItemsToDeactive[0]);
        BackToRobotBtn.Active = false;
        if (CurrentTestVehicle is { } vehicle)
        {
            ConvertionController.PlaceAt(robot, vehicle);
            vehicle.Active = false;
        }

        TestVehicleToRobot();
        ConvertionController.Instance.aIContoller.player = robot.Transform;
        (IsDino ? flow.DinoCamera : flow.Vehicle_Camera).Get<CreateAI>().Enabled = false;
        flow.Robot_Camera.Get<CreateAI>().Enabled = true;
    }

    public void ReactiveTestVehicle()
    {
        ThisVehicle?.Get<Collider>().Enabled = true;
        ThisVehicle?.Active = true;
    }

    public void RobotOnFerris() => ItemsToDeactive.SetActive(false);

    public void RobotleftFerris() => ItemsToDeactive.SetActive(true);

    public void FerrisToRobotActive()
    {
        FerrisControll.Active = false;
        RobotleftFerris();
        CurrentFerris?.Active = false;
    }

    protected override void OnStart() => Instance = this;

    private void SetVehicleControls(bool on) => (IsDino ? [DinoControls] : ItemsToActive).SetActive(on);
}

/// <summary>Holds the test vehicles' nitro flames, by vehicle number.</summary>
public sealed class TestDriveVehicles : Component
{
    public static TestDriveVehicles Instance = null!;

    public Entity?[] TestVehicelNos = [];

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => GameFlow.Instance.Dinos.Active = true;
}

/// <summary>Plays the drive's or the wheel's music in place of the level's.</summary>
public sealed class TestDriveSound : Component
{
    public bool isferriswheel;
    public Entity? Swing;

    private Entity Music => isferriswheel ? GameFlow.Instance.ferrisbg : GameFlow.Instance.TestDriveBg;

    protected override void OnEnable()
    {
        GameFlow.Instance.GamePlayBg.Active = false;
        Music.Active = GlobalThread.Ismusic == 1;
    }

    protected override void OnDisable()
    {
        GameFlow.Instance.GamePlayBg.Active |= GlobalThread.Ismusic == 1;
        Music.Active = false;
        if (isferriswheel)
        {
            Swing?.Active = false;
        }
    }
}
