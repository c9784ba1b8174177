namespace Cogshift.Kits.Character;

/// <summary>Tells the character's animator what its motor is doing.</summary>
public abstract class ThirdPersonAnimator : ThirdPersonMotor
{
    /// <summary>The magnitude of a sprint. That of a run is 1.</summary>
    public const float SprintMagnitude = 1.5f;

    private const float Damping = 0.07f;

    public Animator Animator { get; private set; } = null!;

    public float InputMagnitude => stopMove ? 0f : MathF.Min(input.Length(), 1f) * (isSprinting ? SprintMagnitude : 1f);

    protected override void OnCreate()
    {
        base.OnCreate();
        Animator = Get<Animator>();
    }

    protected override void OnFrame()
    {
        var local = Transform.ToLocalDirection(moveDirection.Unit) * InputMagnitude;
        Animator.SetBool("IsStrafing", isStrafing);
        Animator.SetBool("IsSprinting", isSprinting);
        Animator.SetBool("IsGrounded", isGrounded);
        Animator.SetFloat("GroundDistance", GroundDistance);
        Animator.SetFloat("InputHorizontal", local.X, Damping, Clock.Delta);
        Animator.SetFloat("InputVertical", local.Z, Damping, Clock.Delta);
        Animator.SetFloat("InputMagnitude", InputMagnitude, Damping, Clock.Delta);
    }
}

/// <summary>The commands that a third-person character takes.</summary>
public sealed class ThirdPersonController : ThirdPersonAnimator
{
    private const float StandingInput = 0.1f;

    public event Action? Jumped;

    public bool CanJump => isGrounded && GroundAngle < slopeLimit && !isJumping && !stopMove;

    /// <summary>Turns the input into a direction in the world, as seen from the camera.</summary>
    public void UpdateMoveDirection(Transform? camera)
    {
        CameraYaw = camera?.Forward.Yaw ?? 0f;
        moveDirection = Quaternion.FromEuler(0f, CameraYaw, 0f) * input;
    }

    public void Sprint(bool wanted) => isSprinting = wanted && input.Length() > StandingInput;

    public void Strafe() => isStrafing = !isStrafing;

    /// <param name="boost">How many times higher than a plain jump it goes.</param>
    public void Jump(float boost = 1f)
    {
        isJumping = true;
        isGrounded = false;
        Body.Velocity = Body.Velocity with { Y = MathF.Sqrt(2f * Gravity * jumpHeight * boost) };
        var isStanding = input.Length() < StandingInput;
        Animator.SetBool("IsGrounded", false);
        Animator.CrossFade(isStanding ? "Jump" : "JumpMove", isStanding ? 0.1f : 0.2f);
        Jumped?.Invoke();
    }

    /// <summary>Jumps if it can, and pays for it in stamina.</summary>
    public void JumpWithStamina()
    {
        if (CanJump && currentStamina >= jumpStamina)
        {
            currentStamina -= jumpStamina;
            Jump();
        }
    }

    /// <summary>Starts flying when in the air with stamina enough, and stops when flying.</summary>
    public void ToggleFly()
    {
        isFlying = !isFlying && !isGrounded && !isCarried && currentStamina >= flyStamina;
        Animator.SetBool("IsFlying", isFlying);
    }

    protected override void StopFlying() => ToggleFly();
}
