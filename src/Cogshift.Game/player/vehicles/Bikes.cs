namespace Cogshift.Game.Player;

/// <summary>Turns the robot's camera by the look pad while the robot's own input is off.</summary>
public sealed class BikeCameraInput : Component
{
    public string rotateCameraXInput = "Mouse X";
    public string rotateCameraYInput = "Mouse Y";
    public ThirdPersonCamera? tpCamera;
    public float waitTimeUpdate = 0.3f;

    /// <summary>How many degrees a second the camera comes round when the joystick is pushed sideways.</summary>
    public float steering;

    private float waited;

    protected override void OnEnable() => waited = 0f;

    protected override void OnFrame()
    {
        waited += Clock.Delta;
        if (waited >= waitTimeUpdate)
        {
            tpCamera?.mouseX += VirtualInputManager.GetAxis("Horizontal") * steering * Clock.Delta;
            tpCamera?.RotateCamera(VirtualInputManager.GetAxis(rotateCameraXInput), VirtualInputManager.GetAxis(rotateCameraYInput));
        }
    }
}

/// <summary>Passes the motorbike's buttons to its controller.</summary>
public sealed class BikeInput : Component
{
    public required MotorbikeController BikeScript;

    public void BikeAccelForward(float amount) => BikeScript.ForwardInput = amount;

    public void BikeAccelBack(float amount) => BikeScript.BackInput = amount;

    public void BikeSteer(float amount) => BikeScript.SteerInput = amount;

    public void BikeHandBrake(bool on) => BikeScript.Brake = on;
}

/// <summary>Keeps a rider's hands on the handlebar and feet on the pegs.</summary>
public sealed class Biker : Component
{
    public required Transform leftHandkIK;
    public required Transform rightHandkIK;
    public required Transform leftFootIK;
    public required Transform rightFootIK;

    /// <summary>The rider's left hand, right hand, left foot and right foot, each the end of a limb of two bones.</summary>
    public required Transform[] Extremities;

    protected override void OnCreate() => Get<Animator>().Posed += Hold;

    private static void Reach(Transform end, Transform goal, Vector3 bend)
    {
        var middle = end.Parent!;
        InverseKinematics.TwoBone(middle.Parent!, middle, end, goal.Position, bend, 1f);
        end.Rotation = goal.Rotation;
    }

    private void Hold()
    {
        Reach(Extremities[0], leftHandkIK, Transform.ToWorldDirection(new Vector3(-1f, -0.5f, -0.5f)));
        Reach(Extremities[1], rightHandkIK, Transform.ToWorldDirection(new Vector3(1f, -0.5f, -0.5f)));
        Reach(Extremities[2], leftFootIK, Transform.ToWorldDirection(new Vector3(-0.4f, 0.3f, 1f)));
        Reach(Extremities[3], rightFootIK, Transform.ToWorldDirection(new Vector3(0.4f, 0.3f, 1f)));
    }
}

/// <summary>A scooter is too light to leave skid marks.</summary>
public sealed class Scooty : Component
{
    protected override void OnEnable() => Driving.LeavesSkidMarks = false;

    protected override void OnDisable() => Driving.LeavesSkidMarks = true;
}
