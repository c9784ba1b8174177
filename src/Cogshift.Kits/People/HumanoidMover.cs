namespace Cogshift.Kits.People;

/// <summary>Walks a figure as a person does: it turns toward the way that it is asked to go, and speeds up as it comes round.</summary>
public sealed class HumanoidMover : Component
{
    private const float TurnSpeed = 300f;
    private const float Acceleration = 5f;

    private NavAgent agent = null!;
    private Vector3 wanted;
    private float speed;

    /// <summary>Asks for a velocity, which holds until the next call.</summary>
    public void Move(Vector3 velocity) => wanted = velocity.Flat;

    protected override void OnCreate()
    {
        agent = Get<NavAgent>();
        agent.TurnsEntity = false;
    }

    protected override void OnFrame()
    {
        if (!agent.IsRunning)
        {
            (wanted, speed) = (Vector3.Zero, 0f);
        }

        if (wanted != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.Approach(Transform.Rotation, Quaternion.Facing(wanted), TurnSpeed * Clock.Delta);
        }

        speed = Scalar.Approach(speed, MathF.Max(Vector3.Dot(wanted, Transform.Forward), 0f), Acceleration * Clock.Delta);
        agent.Gait = wanted.Unit * speed;
    }

    protected override void OnDisable() => agent.Gait = Vector3.Zero;
}

/// <summary>Tells a figure's animator how fast it really travels, so that its stride matches the ground.</summary>
public sealed class Pace(Animator animator) : Component
{
    public const string Parameter = "Pace";

    private const float Sharpness = 10f;

    /// <summary>Anything faster was a teleport.</summary>
    private const float Fastest = 30f;

    private Vector3 lastPosition;
    private float speed;

    protected override void OnEnable() => (lastPosition, speed) = (Transform.Position, 0f);

    protected override void OnFrame()
    {
        if (Clock.Delta > 0f)
        {
            var measured = (Transform.Position - lastPosition).Flat.Length() / Clock.Delta;
            speed = Scalar.Damp(speed, measured < Fastest ? measured : speed, Sharpness, Clock.Delta);
            lastPosition = Transform.Position;
            animator.SetFloat(Parameter, speed);
        }
    }
}
