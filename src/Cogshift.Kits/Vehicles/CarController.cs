namespace Cogshift.Kits.Vehicles;

/// <summary>A car, truck or bus that is driven by the pedals on screen.</summary>
public class CarController : WheeledVehicle
{
    private const float FullBoost = 2.5f;

    public bool UsesNitro { get; init; } = true;

    /// <summary>1 without nitro, and above that while it is held.</summary>
    public float BoostInput { get; private set; } = 1f;

    protected override DriverInput ReadDriver()
    {
        var pedals = Driving.Pedals;
        BoostInput = UsesNitro && pedals is { Nitro.pressing: true } ? FullBoost : 1f;
        var input = pedals?.Read() ?? default;
        return BoostInput > 1f ? input with { Throttle = 1f } : input;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Driving.Vehicle = this;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (UsesNitro)
        {
            NitroStep();
        }
    }

    /// <summary>What the nitro does in a physics step, held or not.</summary>
    protected virtual void NitroStep() { }
}
