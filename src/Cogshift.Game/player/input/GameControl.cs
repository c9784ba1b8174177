/*
 * Button handlers store vehicle input in static fields, which can be read without a reference to
 * the component. Entering and leaving share one countdown that runs down frame by frame; a request
 * made before it reaches zero is dropped, not queued.
 */
namespace Cogshift.Game.Player;

/// <summary>How the jet pack is toggled: by a key, or by its on-screen button.</summary>
public enum ControlModee
{
    simple = 1,
    touch = 2,
}

/// <summary>Holds the control mode, and the state of a plain set of vehicle buttons.</summary>
public sealed class GameControl : Component
{
    private const float DoorTime = 3f;

    public static GameControl manager = null!;
    public static float accelFwd, accelBack, steerAmount;
    public static bool shift, brake, driving, jump, isShooting;

    public ControlModee controlMode = ControlModee.touch;
    public bool isvehiclecontrolclick;
    public float drivingTimer;

    public void VehicleAccelForward(float amount) => accelFwd = amount;

    public void VehicleAccelBack(float amount) => accelBack = amount;

    public void VehicleSteer(float amount) => steerAmount = amount;

    public void VehicleHandBrake(bool on) => brake = on;

    public void VehicleShift(bool on) => shift = on;

    public void Jumping() => jump = true;

    public void shootBtn() => isShooting = true;

    public void shootStop() => isShooting = false;

    public void GetInVehicle()
    {
        if (drivingTimer == 0f)
        {
            // Only the countdown starts here; driving is left as it is.
            drivingTimer = DoorTime;
        }
    }

    public void GetOutVehicle()
    {
        if (drivingTimer == 0f)
        {
            driving = isvehiclecontrolclick = false;
            drivingTimer = DoorTime;
        }
    }

    protected override void OnCreate()
    {
        manager = this;
        // Static values outlive a component, so a new one clears these four.
        shift = driving = false;
        accelFwd = accelBack = 0f;
    }

    protected override void OnFrame()
    {
        // Has to reach exactly zero, since both requests test for equality. After one is accepted,
        // the next is ignored until three seconds of Clock.Delta have passed.
        drivingTimer = Scalar.Approach(drivingTimer, 0f, Clock.Delta);
        if (Input.WentDown(Key.N))
        {
            GetInVehicle();
        }

        if (Input.WentDown(Key.M))
        {
            GetOutVehicle();
        }
    }
}
