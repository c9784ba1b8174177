namespace Cogshift.Kits.Vehicles;

/// <summary>What the cars, their pedals and their camera share.</summary>
public static class Driving
{
    /// <summary>The car that was switched on last.</summary>
    public static WheeledVehicle? Vehicle
    {
        get => State.Vehicle is { IsRunning: true } vehicle ? vehicle : null;
        set => State.Vehicle = value;
    }

    /// <summary>The pedals that are on screen.</summary>
    public static CarPedals? Pedals
    {
        get => State.Pedals is { IsRunning: true } pedals ? pedals : null;
        set => State.Pedals = value;
    }

    public static bool LeavesSkidMarks
    {
        get => State.LeavesSkidMarks;
        set => State.LeavesSkidMarks = value;
    }

    private static DrivingState State => Runtime.System<DrivingState>();

    private sealed class DrivingState : EngineSystem
    {
        public WheeledVehicle? Vehicle;
        public CarPedals? Pedals;
        public bool LeavesSkidMarks = true;
    }
}

/// <summary>The on-screen controls of a car.</summary>
public sealed class CarPedals : Component
{
    public required PedalButton Throttle { get; init; }

    public required PedalButton Brake { get; init; }

    public required PedalButton Left { get; init; }

    public required PedalButton Right { get; init; }

    public PedalButton? HandBrake { get; init; }

    public PedalButton? Nitro { get; init; }

    public DriverInput Read() => new(Throttle.Amount, Brake.Amount, Right.Amount - Left.Amount, HandBrake is { pressing: true });

    protected override void OnEnable() => Driving.Pedals = this;
}

/// <summary>An on-screen pedal or steering button, which counts for as long as it is held.</summary>
public sealed class PedalButton : Component, IPointerHandler
{
    public bool pressing;

    public float Amount => pressing ? 1f : 0f;

    public void OnPointerDown(PointerEvent pointer) => pressing = true;

    public void OnPointerUp(PointerEvent pointer) => pressing = false;

    protected override void OnDisable() => pressing = false;
}
