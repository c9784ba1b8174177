namespace Cogshift.Kits.Vehicles;

/// <summary>
/// A body on sprung wheels, with its origin on the ground. The springs are rays. The tyres act on the body as a whole, which
/// keeps it easy to drive: it grips up to a limit, slides beyond it, and rights itself.
/// </summary>
public abstract partial class WheeledVehicle : Component
{
    private const float ExtraGravity = 7f;
    private const float Coasting = 2.5f;
    private const float HandBrakeGrip = 0.4f;
    private const float HandBrakeTurn = 1.45f;
    private const float SteeringRate = 5f;
    private const float SecondsStranded = 1.2f;

    private float strandedFor;

    public required Handling Handling { get; init; }

    public required IReadOnlyList<Wheel> Wheels { get; init; }

    /// <summary>The layers that the wheels roll on.</summary>
    public int GroundMask { get; init; } = Layers.SceneryMask;

    public Body Body { get; private set; } = null!;

    public DriverInput Driver { get; private set; }

    /// <summary>Along the vehicle's nose; negative in reverse.</summary>
    public float Speed { get; private set; }

    /// <summary>How fast the vehicle slides to its right.</summary>
    public float Slip { get; private set; }

    /// <summary>The position of the steering wheel, which trails the driver's wish.</summary>
    public float Steering { get; private set; }

    public bool IsGrounded => traction > 0f;

    /// <summary>How fast the tyres scrub over the ground, in metres per second.</summary>
    public float Scrub { get; private set; }

    protected abstract DriverInput ReadDriver();

    protected override void OnCreate()
    {
        Body = Get<Body>();
        Body.Mass = Handling.Mass;
        FitSprings();
    }

    protected override void OnEnable()
    {
        Speed = Slip = Steering = Scrub = strandedFor = 0f;
        RelaxSprings();
    }

    protected override void OnPhysicsStep()
    {
        Driver = ReadDriver();
        Steering = Scalar.Approach(Steering, Driver.Steer, SteeringRate * Clock.Step * (Driver.Steer * Steering > 0f ? 1f : 1.8f));
        Speed = Vector3.Dot(Body.Velocity, Transform.Forward);
        Slip = Vector3.Dot(Body.Velocity, Transform.Right);
        Scrub = 0f;
        Body.Push(Vector3.Down * ExtraGravity, PushMode.Acceleration);
        PushSprings();
        if (IsGrounded)
        {
            Drive();
            Turn();
        }

        KeepUpright();
    }

    protected override void OnFrame() => PoseWheels();

    private void Drive()
    {
        var hold = Handling.Grip * (Driver.HandBrake ? HandBrakeGrip : 1f);
        var sideways = Math.Clamp(-Slip * (Driver.HandBrake ? 3f : 9f), -hold, hold);
        var onwards = PedalAcceleration();
        var push = (Transform.Right * sideways + Transform.Forward * onwards).AlongPlane(groundNormal) * traction;
        Body.PushAt(push, Body.WorldCenterOfMass - Transform.Up * Handling.Sway, PushMode.Acceleration);

        var isBrakingHard = (Driver.Brake > 0.5f || Driver.HandBrake) && Speed > 6f;
        Scrub = MathF.Max(MathF.Abs(Slip), isBrakingHard ? Speed / 2f : 0f);
    }

    private float PedalAcceleration()
    {
        var pedal = Driver.Throttle - Driver.Brake;
        var limit = pedal < 0f || Speed < 0f ? Handling.ReverseSpeed : Handling.TopSpeed;
        var share = MathF.Abs(Speed) / limit;
        var toRest = -Speed / Clock.Step;
        if (pedal * Speed < -0.5f)
        {
            return Math.Clamp(toRest, -Handling.Braking, Handling.Braking);
        }

        if (pedal == 0f)
        {
            var drag = Driver.HandBrake ? Handling.Braking * 0.6f : MathF.Abs(Speed) < 1.5f ? Handling.Braking : Coasting
                + 3f * share * share;
            return Math.Clamp(toRest, -drag, drag);
        }

        // Beyond the top speed this turns into drag, which is what limits a boost.
        return pedal * Handling.Acceleration * (1f - share * share) * (Driver.HandBrake ? 0.5f : 1f);
    }

    private void Turn()
    {
        const float LeastTurningSpeed = 3.5f;

        // Under power it turns even from a standstill, so that it can work its nose off a wall.
        var pedal = Driver.Throttle - Driver.Brake;
        var rolling =
            MathF.Abs(Speed) < LeastTurningSpeed && pedal * Speed > -0.5f && pedal != 0f ? pedal * LeastTurningSpeed : Speed;
        var fastest = Handling.Grip / MathF.Max(MathF.Abs(Speed), 1f);
        var wanted =
            Steering * Math.Clamp(rolling / Handling.TurningRadius, -fastest, fastest) * (Driver.HandBrake ? HandBrakeTurn : 1f);
        var present = Vector3.Dot(Body.AngularVelocity, Transform.Up);
        Body.Twist(Transform.Up * (wanted - present) * Handling.Agility * traction, PushMode.Acceleration);
    }

    private void KeepUpright()
    {
        var tumble = Body.AngularVelocity.AlongPlane(Transform.Up);
        var lean = Vector3.Cross(Transform.Up, IsGrounded ? groundNormal : Vector3.Up);
        Body.Twist(lean * (IsGrounded ? 14f : 7f) - (IsGrounded ? tumble : Body.AngularVelocity) * 3f, PushMode.Acceleration);

        var isStranded = (Transform.Up.Y < 0.5f || traction < 0.5f) && Body.Velocity.LengthSquared() < 1f;
        strandedFor = isStranded ? strandedFor + Clock.Step : 0f;
        if (strandedFor > SecondsStranded)
        {
            strandedFor = 0f;
            Body.Rotation = Quaternion.FromEuler(0f, Transform.Forward.Yaw, 0f);
            Body.Position += Vector3.Up * 0.8f;
            Body.Velocity = Transform.Forward * (Driver.Throttle - Driver.Brake) * 4f + Vector3.Up * 3f;
            Body.AngularVelocity = Vector3.Zero;
        }
    }
}
