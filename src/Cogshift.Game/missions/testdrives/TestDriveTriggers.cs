/*
 * Sets up each ride's spot on top of TestDriveSpot. The vehicle spots inherit the exchange of
 * robot and vehicle and override only what differs, such as reward codes or the dino's camera.
 * Announce writes the code found at the number of myEnum, and must run before CallFun, which
 * relies on the vehicle number or wheel spot it may have set. The wheel has no vehicle to swap, so
 * it has its own CallFun.
 */
namespace Cogshift.Game.Missions;

/// <summary>The toon car's spot.</summary>
public sealed class TestDriveTrigger : VehicleSpot<TestDriveTrigger>
{
    protected override void CallFun()
    {
        // This is the spot itself, kept so that ReactiveTestVehicle can switch its collider on
        // without waiting for the base's timer.
        Handler.ThisVehicle = Entity;
        base.CallFun();
    }
}

/// <summary>The burger car's spot.</summary>
public sealed class TestDriveTrigger1 : VehicleSpot<TestDriveTrigger1>;

/// <summary>The tuk-tuk's spot.</summary>
public sealed class TestDriveTrigger2 : VehicleSpot<TestDriveTrigger2>;

/// <summary>The ATV's spot.</summary>
public sealed class TestDriveTrigger3 : VehicleSpot<TestDriveTrigger3>;

/// <summary>The scooter's spot.</summary>
public sealed class TestDriveTrigger4 : VehicleSpot<TestDriveTrigger4>
{
    /// <summary>
    /// Scooty is number 5, as Dino shares 4 with Pajero, so this order gives the scooter 29 where
    /// the base would give 30.
    /// </summary>
    protected override int[] Codes => [25, 26, 27, 28, 30, 29];
}

/// <summary>The dino's spot.</summary>
public sealed class TestDriveTrigger5 : VehicleSpot<TestDriveTrigger5>
{
    public required Entity DinoCamera;

    protected override int[] Codes => [25, 26, 27, 28, 39, 29];

    protected override Entity Offer => Handler.GaintRobotPanel;

    protected override Entity Focus => DinoCamera;

    protected override Entity Spawner => GameFlow.Instance.DinoCamera;

    public void acctive() => (CurrentVehicle.Children[0].Active, CurrentVehicle.Active) = (true, false);

    protected internal override void Announce()
    {
        base.Announce();
        if (myEnum == MyEnum.Dino)
        {
            // RobotToTestVehicle picks the dino's controls by this number, so it has to be set
            // before the ride begins.
            GameFlow.CurVehicleNum = DinoNumber;
        }
    }
}

/// <summary>The wheel's spot.</summary>
public sealed class TestDriveTrigger6 : TestDriveSpot
{
    public static TestDriveTrigger6 Instance = null!;

    public required Entity Ferris;
    public required Transform FerrisinitialPosition;
    public required Transform RobotPosition;
    public required Entity Swing;

    /// <summary>
    /// Ferris is number 6, so it needs a seventh entry, which yields 40.
    /// </summary>
    protected override int[] Codes => [25, 26, 27, 28, 39, 29, 40];

    protected override Entity Offer => Handler.GaintRobotPanel;

    public void FerrisResetPosition() => Ferris.Transform.PlaceAt(FerrisinitialPosition);

    protected override void OnStart() => Instance = this;

    protected internal override void Announce()
    {
        base.Announce();
        if (myEnum == MyEnum.Dino)
        {
            GameFlow.CurVehicleNum = DinoNumber;
        }
        else if (myEnum == MyEnum.Ferris)
        {
            GameFlow.Instance.ferristrigger = this;
        }
    }

    protected override void CallFun()
    {
        // The spot that Announce stored goes first; without one, this spot serves.
        var spot = GameFlow.Instance.ferristrigger ?? this;
        Handler.TestDriveAdBtn.Active = false;
        spot.Get<Collider>().Enabled = false;
        Handler.RobotPlayer.Transform.PlaceAt(spot.RobotPosition);
        Handler.RobotOnFerris();
        Entities.Show(Handler.FerrisControll, Swing);
        After(10f, Reactive);
    }

    private void Reactive()
    {
        Get<Collider>().Enabled = true;
        Cancel(nameof(Reactive));
    }
}
