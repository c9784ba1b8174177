namespace Cogshift.Kits.Vehicles;

/// <summary>A helicopter pilot's controls, each from -1 to 1.</summary>
public readonly record struct FlightInput(float Forward, float Sideways, float Turn, float Lift);

/// <summary>Flies a body like a helicopter with a good autopilot: it hovers when left alone, and tilts the way it goes.</summary>
public abstract class HelicopterController : Component
{
    private const float Tilt = 18f;
    private const float RotorSpeed = 1500f;
    private const float HoverHeight = 1.2f;

    private Body body = null!;
    private Vector3 tilt;

    /// <summary>The model, which tilts while the body stays level.</summary>
    public required Transform Hull { get; init; }

    public required Transform MainRotor { get; init; }

    public Transform? TailRotor { get; init; }

    public float TopSpeed { get; init; } = 22f;

    public float ClimbSpeed { get; init; } = 9f;

    /// <summary>In degrees per second.</summary>
    public float TurnSpeed { get; init; } = 85f;

    public float Ceiling { get; init; } = 70f;

    /// <summary>How hard the engine works, from 0 to 1.</summary>
    public float EngineForce { get; private set; }

    protected abstract FlightInput ReadPilot();

    protected override void OnCreate()
    {
        body = Get<Body>();
        body.UseGravity = false;
        body.Frozen = Axes.RotationX | Axes.RotationZ;
    }

    protected override void OnEnable() => (tilt, EngineForce) = (Vector3.Zero, 0f);

    protected override void OnPhysicsStep()
    {
        var pilot = ReadPilot();
        var climb = MathF.Min(pilot.Lift * ClimbSpeed, Ceiling - Transform.Position.Y);
        if (pilot.Lift >= 0f
            && Space.Ray(Transform.Position + Vector3.Up, Vector3.Down, 1f + HoverHeight, out var ground, Layers.SceneryMask))
        {
            climb = MathF.Max(climb, (1f + HoverHeight - ground.Distance) * 2f);
        }

        var level = (Transform.Forward * pilot.Forward + Transform.Right * pilot.Sideways * 0.5f).LimitedTo(1f) * TopSpeed;
        var velocity = Vector3.Damp(body.Velocity, level, 1.3f, Clock.Step);
        body.Velocity = velocity with { Y = Scalar.Damp(body.Velocity.Y, climb, 3.5f, Clock.Step) };

        // Banking also brings the nose round, so the stick alone is enough to get about.
        var turn = Math.Clamp(pilot.Turn + pilot.Sideways * 0.7f, -1f, 1f) * TurnSpeed * Scalar.ToRadians;
        body.AngularVelocity = Vector3.Up * Scalar.Damp(body.AngularVelocity.Y, turn, 5f, Clock.Step);
        tilt = Vector3.Damp(tilt, new Vector3(pilot.Forward, 0f, -pilot.Sideways) * Tilt, 3.5f, Clock.Step);
        EngineForce = Scalar.Damp(EngineForce, 0.65f + 0.25f * pilot.Lift + 0.1f * MathF.Abs(pilot.Forward), 3f, Clock.Step);
    }

    protected override void OnFrame()
    {
        var spin = RotorSpeed * (0.4f + EngineForce) * Clock.Delta;
        Hull.LocalRotation = Quaternion.Blend(Hull.LocalRotation, Quaternion.FromEuler(tilt), Scalar.Smoothing(15f, Clock.Delta));
        MainRotor.Rotate(0f, spin, 0f);
        TailRotor?.Rotate(spin * 1.4f, 0f, 0f);
    }
}
