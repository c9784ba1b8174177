namespace Cogshift.Kits.Creatures;

/// <summary>
/// Walks, jumps and flies an animal's body. The animator is told "Speed" (0 to 1), "Stand" and "Fall" (in the air). Its "Fly"
/// says whether the creature is on the wing, so whoever sets that makes it take off.
/// </summary>
public sealed class CreatureController : Component
{
    private const float GroundReach = 0.25f;
    private const float ExtraGravity = 12f;
    private const float TakeOffSeconds = 0.45f;

    private Body body = null!;
    private Animator animator = null!;
    private Vector3 wish;
    private float turnWish;
    private float liftWish;
    private float takingOff;
    private bool wasFlying;
    private Vector3 tilt;

    /// <summary>The model, which banks and pitches while the body stays level.</summary>
    public required Transform Figure { get; init; }

    public float RunSpeed { get; init; } = 10f;

    /// <summary>0 for a creature without wings.</summary>
    public float FlySpeed { get; init; }

    public float ClimbSpeed { get; init; } = 8f;

    public float JumpSpeed { get; init; } = 9f;

    /// <summary>In degrees per second.</summary>
    public float TurnSpeed { get; init; } = 220f;

    /// <summary>How quickly it gets up to speed.</summary>
    public float Agility { get; init; } = 6f;

    public float Ceiling { get; init; } = 70f;

    /// <summary>A creature that cannot land hovers just above the ground.</summary>
    public bool CanLand { get; init; } = true;

    public bool IsGrounded { get; private set; }

    public bool IsFlying => FlySpeed > 0f && animator.GetBool("Fly");

    /// <summary>Heads for a level direction. Its length, up to 1, is the pace.</summary>
    public void Move(Vector3 direction)
    {
        const float FullTurnAngle = 35f;
        var off = direction == Vector3.Zero ? 0f : Scalar.Turn(Transform.Forward.Yaw, direction.Yaw);
        Steer(Math.Clamp(off / FullTurnAngle, -1f, 1f),
            MathF.Min(direction.Length(), 1f) * Scalar.Lerp(1f, 0.2f, MathF.Abs(off) / 150f));
    }

    /// <summary>Turns and advances, each from -1 to 1.</summary>
    public void Steer(float turn, float forward)
    {
        turnWish = turn;
        wish = Vector3.Forward * (forward < 0f ? forward * 0.4f : forward);
    }

    /// <summary>Climbs at 1 and dives at -1 while flying.</summary>
    public void Lift(float amount) => liftWish = amount;

    public void Jump()
    {
        if (IsGrounded && !IsFlying && body.Velocity.Y < 1f)
        {
            body.Velocity = body.Velocity with { Y = JumpSpeed };
        }
    }

    public void TakeOff() => animator.SetBool("Fly", FlySpeed > 0f);

    protected override void OnCreate()
    {
        body = Get<Body>();
        animator = Get<Animator>();
    }

    protected override void OnEnable()
    {
        body.Frozen = Axes.RotationX | Axes.RotationZ;
        (wish, tilt, turnWish, liftWish, wasFlying) = (Vector3.Zero, Vector3.Zero, 0f, 0f, false);
    }

    protected override void OnStart() => TakeOff();

    protected override void OnPhysicsStep()
    {
        const float Probe = 0.3f;
        IsGrounded = Space.SphereCast(
            Transform.Position + Vector3.Up * (Probe + 0.3f), Probe, Vector3.Down, 0.3f + GroundReach, out _, Layers.SolidMask);
        if (!CanLand)
        {
            TakeOff();
        }

        takingOff = IsFlying && !wasFlying ? TakeOffSeconds : takingOff - Clock.Step;
        wasFlying = IsFlying;
        body.UseGravity = !IsFlying;

        var pace = IsFlying ? FlySpeed : RunSpeed;
        var velocity = Vector3.Damp(body.Velocity, Transform.Rotation * wish * pace, IsFlying ? Agility / 2f : Agility, Clock.Step);
        body.Velocity = velocity with { Y = IsFlying ? Climb() : body.Velocity.Y - ExtraGravity * Clock.Step };
        body.AngularVelocity =
            Vector3.Up * Scalar.Damp(body.AngularVelocity.Y, turnWish * TurnSpeed * Scalar.ToRadians, 16f, Clock.Step);

        var effort = MathF.Max(velocity.Flat.Length() / pace, MathF.Abs(turnWish) * 0.3f);
        animator.SetFloat("Speed", effort);
        animator.SetBool("Stand", effort < 0.05f && !IsFlying);
        animator.SetBool("Fall", !IsGrounded);
    }

    protected override void OnFrame()
    {
        var pitch = IsGrounded && !IsFlying ? 0f : Math.Clamp(-body.Velocity.Y * 2.2f, -22f, 22f);
        var bank = -turnWish * wish.Z * (IsFlying ? 28f : 7f);
        tilt = Vector3.Damp(tilt, new Vector3(pitch, 0f, bank), 5f, Clock.Delta);
        Figure.LocalRotation = Quaternion.FromEuler(tilt);
    }

    private float Climb()
    {
        var lift = takingOff > 0f || (IsGrounded && !CanLand) ? MathF.Max(liftWish, 0.7f) : liftWish;
        if (IsGrounded && lift < 0f)
        {
            animator.SetBool("Fly", false);
        }

        return Scalar.Damp(body.Velocity.Y, MathF.Min(lift * ClimbSpeed, Ceiling - Transform.Position.Y), 5f, Clock.Step);
    }
}
