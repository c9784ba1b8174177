namespace Cogshift.Kits.Vehicles;

/// <summary>Who is on a motorbike.</summary>
public enum BikeStatus
{
    Ridden = 0,

    /// <summary>Running, with nobody in the saddle.</summary>
    EmptyOn = 1,
}

/// <summary>A motorbike whose inputs are written by whoever rides it.</summary>
public sealed class MotorbikeController : WheeledVehicle
{
    public BikeStatus Status { get; set; }

    public float ForwardInput { get; set; }

    public float BackInput { get; set; }

    public float SteerInput { get; set; }

    public bool Brake { get; set; }

    protected override DriverInput ReadDriver() =>
        Status == BikeStatus.Ridden ? new DriverInput(ForwardInput, MathF.Abs(BackInput), SteerInput, Brake) : default;

    protected override void OnDisable() => (ForwardInput, BackInput, SteerInput, Brake) = (0f, 0f, 0f, false);
}

/// <summary>Leans a two-wheeler's model into bends, about the line where its tyres meet the road.</summary>
public sealed class CornerLean : Component
{
    private const float FullLean = 32f;
    private const float FullLeanSpeed = 14f;

    private float lean;

    public required WheeledVehicle Vehicle { get; init; }

    protected override void OnEnable() => lean = 0f;

    protected override void OnFrame()
    {
        lean = Scalar.Damp(lean, -Vehicle.Steering * FullLean * Scalar.Fraction(0f, FullLeanSpeed, Vehicle.Speed), 7f, Clock.Delta);
        Transform.LocalRotation = Quaternion.FromEuler(0f, 0f, lean);
    }
}
