namespace Cogshift.Kits.Vehicles;

/// <summary>A car that takes its orders from a <see cref="RallyInput"/> and leaves its nitro to other components.</summary>
public sealed class RallyCar : WheeledVehicle
{
    public DriverInput Orders { get; set; }

    protected override DriverInput ReadDriver() => Orders;

    protected override void OnEnable()
    {
        base.OnEnable();
        Orders = default;
        Driving.Vehicle = this;
    }
}

/// <summary>Passes the pedals on screen to the <see cref="RallyCar"/> on the same entity.</summary>
public class RallyInput : Component
{
    /// <summary>Whether the nitro button is down.</summary>
    public bool Nitro { get; private set; }

    /// <summary>Without any, the button does nothing.</summary>
    protected virtual bool HasNitro => true;

    public virtual void NitroPressed() => Nitro = true;

    public virtual void NitroReleased() => Nitro = false;

    protected override void OnFrame()
    {
        var pedals = Driving.Pedals;
        var isHeld = HasNitro && pedals is { Nitro.pressing: true };
        if (isHeld && !Nitro)
        {
            NitroPressed();
        }
        else if (!isHeld && Nitro)
        {
            NitroReleased();
        }

        var input = pedals?.Read() ?? default;
        Get<RallyCar>().Orders = Nitro ? input with { Throttle = 1f } : input;
    }

    protected override void OnDisable()
    {
        if (Nitro)
        {
            NitroReleased();
        }
    }
}
