namespace Cogshift.Kits.Character;

/// <summary>Speeds for one way of moving, in metres a second.</summary>
public sealed class MovementSpeed
{
    /// <summary>The character faces where the camera looks, not where it goes.</summary>
    public bool rotateWithCamera;

    public float rotationSpeed = 16f;
    public float walkSpeed = 2.2f;
    public float runningSpeed = 6.5f;
    public float sprintSpeed = 11f;

    /// <summary>Seconds from standing to a run.</summary>
    public float movementSmooth = 0.18f;
}

/// <summary>
/// Moves a rigid body as a character. Its capsule ends a step's height above its feet and a probe holds it over the ground,
/// so that it glides up kerbs and slides along walls.
/// </summary>
public abstract class ThirdPersonMotor : Component
{
    private const float ProbeRange = 10f;
    private const float ProbeShare = 0.7f;
    private const float SnapDistance = 0.35f;
    private const float TouchDistance = 0.03f;
    private const float MaxStepSpeed = 9f;
    private const float SnapSharpness = 0.6f;
    private const float MaxFallSpeed = 40f;
    private const float WalkInput = 0.5f;

    public MovementSpeed freeSpeed = new();
    public MovementSpeed strafeSpeed = new() { rotateWithCamera = true, runningSpeed = 5f };

    public float radius = 0.5f;
    public float height = 2.2f;
    public float stepOffset = 0.4f;
    public float slopeLimit = 55f;
    public int groundMask = Layers.SolidMask;

    public float jumpHeight = 2.6f;
    public float extraGravity = 18f;

    /// <summary>The share of its grip on the ground that it keeps in the air.</summary>
    public float airControl = 0.45f;

    public float flySpeed = 17f;
    public float flyAcceleration = 30f;
    public float hoverHeight = 0.7f;

    public float maxStamina = 100f;
    public float staminaRecovery = 40f;
    public float jumpStamina = 20f;

    /// <summary>What flying by its own strength needs to begin, and uses up each second.</summary>
    public float flyStamina = 30f;

    /// <summary>Sideways in X and forward in Z, from -1 to 1.</summary>
    public Vector3 input;

    public Vector3 moveDirection;
    public bool isGrounded = true;
    public bool isJumping;
    public bool isSprinting;
    public bool isStrafing;
    public bool isFlying;
    public bool stopMove;
    public float currentStamina;

    /// <summary>Up is 1 and down is -1, while it flies by its own strength.</summary>
    public float flyDirection;

    /// <summary>Something else carries it through the air: it ignores the ground and climbs at <see cref="climbSpeed"/>.</summary>
    public bool isCarried;

    public float climbSpeed;

    private Vector3 groundNormal = Vector3.Up;

    /// <summary>Raised on touching down, with the speed of the fall.</summary>
    public event Action<float>? Landed;

    public Body Body { get; private set; } = null!;

    public float GroundDistance { get; private set; }

    public float GroundAngle => Vector3.Angle(groundNormal, Vector3.Up);

    /// <summary>The heading of the camera that it moves relative to.</summary>
    public float CameraYaw { get; protected set; }

    protected MovementSpeed Speeds => isStrafing ? strafeSpeed : freeSpeed;

    protected float Gravity => extraGravity - Space.Gravity.Y;

    private bool IsAloft => isCarried || isFlying;

    /// <summary>The frictionless capsule that suits these sizes.</summary>
    public Collider MakeCapsule()
    {
        var capsule = Collider.Capsule(radius, height - stepOffset, Vector3.Up * (height + stepOffset) / 2f);
        capsule.Friction = 0f;
        return capsule;
    }

    protected override void OnCreate()
    {
        Body = Get<Body>();
        currentStamina = maxStamina;
    }

    protected override void OnEnable()
    {
        input = moveDirection = Vector3.Zero;
        isJumping = isSprinting = false;
    }

    protected override void OnPhysicsStep()
    {
        if (Body.IsKinematic)
        {
            return;
        }

        var velocity = Body.Velocity;
        FindGround(velocity.Y);
        UpdateStamina();
        var level = Steer(velocity.Flat);
        Body.Velocity = level with { Y = IsAloft ? FlightLift(velocity.Y) : Lift(level, velocity.Y) };
        Turn();
    }

    protected virtual void StopFlying() => isFlying = false;

    private void FindGround(float verticalSpeed)
    {
        var probe = radius * ProbeShare;
        var start = stepOffset + radius;
        var origin = Body.Position + Vector3.Up * start;
        var found = Space.SphereCast(origin, probe, Vector3.Down, ProbeRange, out var hit, groundMask, Entity);
        GroundDistance = found ? hit.Distance + probe - start : ProbeRange;
        groundNormal = found ? SurfaceNormal(hit) : Vector3.Up;

        isJumping &= verticalSpeed > 0f;
        var reach = isGrounded ? SnapDistance : TouchDistance - verticalSpeed * Clock.Step;
        var wasGrounded = isGrounded;
        isGrounded = !IsAloft && !isJumping && GroundDistance <= reach && GroundAngle < slopeLimit;
        if (isGrounded && !wasGrounded)
        {
            Landed?.Invoke(-verticalSpeed);
        }
    }

    /// <summary>A sphere that meets a kerb's edge reports a slant, so a ray just past the point asks the surface itself.</summary>
    private Vector3 SurfaceNormal(Hit hit)
    {
        const float Inset = 0.03f;
        const float Reach = 0.2f;
        var above = hit.Point - hit.Normal.Flat.Unit * Inset + Vector3.Up * Reach;
        return Space.Ray(above, Vector3.Down, Reach * 2f, out var surface, groundMask, Entity) ? surface.Normal : hit.Normal;
    }

    private void UpdateStamina()
    {
        var rate = isFlying ? -flyStamina : isGrounded ? staminaRecovery : 0f;
        currentStamina = Math.Clamp(currentStamina + rate * Clock.Step, 0f, maxStamina);
        if (isFlying && currentStamina <= 0f)
        {
            StopFlying();
        }
    }

    private Vector3 Steer(Vector3 velocity)
    {
        var amount = stopMove ? 0f : MathF.Min(input.Length(), 1f);
        if (IsAloft)
        {
            return Vector3.Approach(velocity, moveDirection.Unit * amount * flySpeed, flyAcceleration * Clock.Step);
        }

        var speed = isSprinting ? Speeds.sprintSpeed * amount
            : amount < WalkInput ? Speeds.walkSpeed * amount / WalkInput
            : Scalar.Lerp(Speeds.walkSpeed, Speeds.runningSpeed, Scalar.Fraction(WalkInput, 1f, amount));
        var grip = Speeds.runningSpeed / Speeds.movementSmooth * (isGrounded ? 1f : airControl);
        return Vector3.Approach(velocity, moveDirection.Unit * speed, grip * Clock.Step);
    }

    private float Lift(Vector3 level, float verticalSpeed)
    {
        if (!isGrounded)
        {
            return MathF.Max(verticalSpeed - (Body.UseGravity ? extraGravity * Clock.Step : 0f), -MaxFallSpeed);
        }

        var alongSlope = -Vector3.Dot(groundNormal, level) / groundNormal.Y;
        var towardsGround = Math.Clamp(-GroundDistance * SnapSharpness / Clock.Step, -MaxStepSpeed, MaxStepSpeed);
        return alongSlope + towardsGround + GravityOffset();
    }

    private float FlightLift(float verticalSpeed)
    {
        const float Cushion = 6f;
        const float Agility = 2.5f;
        var wanted = isCarried ? climbSpeed : flyDirection * flySpeed / 2f;
        var eased = Scalar.Approach(verticalSpeed, wanted, flyAcceleration * Agility * Clock.Step);
        return MathF.Max(eased, (hoverHeight - GroundDistance) * Cushion) + GravityOffset();
    }

    /// <summary>Cancels what the solver is about to add.</summary>
    private float GravityOffset() => Body.UseGravity ? -Space.Gravity.Y * Clock.Step : 0f;

    private void Turn()
    {
        var yaw = Body.Rotation.Euler.Y;
        var facesCamera = Speeds.rotateWithCamera && !isSprinting;
        var wanted = stopMove ? yaw : facesCamera ? CameraYaw : moveDirection == Vector3.Zero ? yaw : moveDirection.Yaw;

        // Only the heading is kept, which also rights a body that was placed at a tilt.
        var turned = Scalar.LerpAngle(yaw, wanted, Scalar.Smoothing(Speeds.rotationSpeed, Clock.Step));
        Body.MoveRotation(Quaternion.FromEuler(0f, turned, 0f));
    }
}
