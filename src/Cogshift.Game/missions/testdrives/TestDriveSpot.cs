namespace Cogshift.Game.Missions;

/// <summary>A place that offers a ride for a rewarded ad.</summary>
public abstract class TestDriveSpot : Component
{
    /// <summary>The vehicle number that stands for the dino.</summary>
    public const int DinoNumber = 10;

    public required MyEnum myEnum;

    private bool once;

    /// <summary>What stands at a spot.</summary>
    public enum MyEnum
    {
        ToonCarPlayer,
        BurgerCarPlayer,
        TukTuk,
        ATV,
        Pajero,
        Dino = Pajero,
        Scooty,
        Ferris,
    }

    protected static TestDriveHandler Handler => TestDriveHandler.Instance;

    /// <summary>The reward code of each kind, at this class of spot.</summary>
    protected virtual int[] Codes => [25, 26, 27, 28, 29, 30];

    /// <summary>What the player's leaving hides.</summary>
    protected virtual Entity Offer => Handler.TestDriveAdBtn;

    /// <summary>Takes the robot's controls until the ride begins, so that it cannot change its form in between.</summary>
    public void TestVehicleToActive()
    {
        if (GameFlow.Instance.Robot_Player.Active)
        {
            GameFlow.Instance.RobotControls.Active = false;
            After(0.3f, CallFun);
        }
    }

    /// <summary>Begins the ride.</summary>
    protected abstract void CallFun();

    protected internal virtual void Announce() => Data_PY.AdType = Codes[(int)myEnum];

    protected override void OnTriggerBegin(Collider other)
    {
        if (!IsRobot(other.Entity))
        {
            return;
        }

        Handler.Offering = this;
        Handler.TestDriveAdBtn.Active = true;
        if (!once)
        {
            once = true;
            Announce();
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (IsRobot(other.Entity))
        {
            once = false;
            Offer.Active = false;
        }
    }

    private static bool IsRobot(Entity visitor) => visitor is { Tag: Tags.Player, Children: [_, { Tag: Tags.PlayerLookPoint }, ..] };
}

/// <summary>A spot with a vehicle on display, and a twin of it to drive.</summary>
public abstract class VehicleSpot : TestDriveSpot
{
    private const float BackOnDisplay = 40f;

    public required Entity CurrentVehicle;
    public required Entity thisvehicle;
    public required Transform Position;

    /// <summary>What the traffic gathers round during the drive.</summary>
    protected virtual Entity Focus => CurrentVehicle;

    protected virtual Entity Spawner => GameFlow.Instance.Vehicle_Camera;

    protected override void CallFun()
    {
        Handler.TestDriveAdBtn.Active = false;
        Get<Collider>().Enabled = false;
        CurrentVehicle.Transform.PlaceAt(Position);
        Staging.Swap(thisvehicle, CurrentVehicle);
        ConvertionController.Instance.aIContoller.player = Focus.Transform;
        Spawner.Get<CreateAI>().Enabled = true;
        Handler.CurrentTestVehicle = CurrentVehicle;

        // The vehicle has written its number by now, and the number chooses the controls.
        Handler.RobotToTestVehicle();
        Handler.BackToRobotBtn.Active = true;
        After(BackOnDisplay, Reactive);
    }

    private void Reactive()
    {
        Get<Collider>().Enabled = true;
        thisvehicle.Active = true;
        Cancel(nameof(Reactive));
    }
}

/// <summary>Gives each class of vehicle spot its own <see cref="Instance"/>, by which its reward finds it.</summary>
public abstract class VehicleSpot<TSpot> : VehicleSpot where TSpot : VehicleSpot<TSpot>
{
    public static TSpot Instance = null!;

    protected override void OnStart() => Instance = (TSpot)this;
}
