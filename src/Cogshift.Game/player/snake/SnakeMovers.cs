/*
 * Moves the snake in one of two ways on top of a shared bite. Each mover reads the axes every
 * frame, turns its transform first and then hands a velocity to a CapsuleMover. Neither frame step
 * calls SnakeAttack, so the bite needs a caller of its own, and BiteSeconds tells how long its
 * pose lasts.
 */
namespace Cogshift.Game.Player;

/// <summary>What both of the snake's movers share: the bite.</summary>
public abstract class SnakeMover : Component
{
    /// <summary>
    /// SnakeController fetches this when it starts; RelativeMovement does not, and needs it set
    /// before its first frame.
    /// </summary>
    public Animator anim = null!;

    protected abstract float BiteSeconds { get; }

    public void SnakeAttack()
    {
        if (VirtualInputManager.GetButton("Bite"))
        {
            anim.SetBool("dobite", true);
            After(BiteSeconds, DontAttack);
        }
    }

    private void DontAttack() => anim.SetBool("dobite", false);
}

/// <summary>Crawls the way the joystick points, as seen from the camera.</summary>
public sealed class RelativeMovement : SnakeMover
{
    public required Transform target;
    public required CapsuleMover charController;
    public required Launcher wl;
    public required Camera cam;
    public float rotSpeed = 15f;
    public float moveSpeed = 6f;
    public float horInput;
    public float vertInput;
    public Vector3 movement;

    protected override float BiteSeconds => 1f;

    /// <summary>
    /// HeroCamera sets its Instance when it starts and lowers cam_on when enabled, so this has to
    /// come after both.
    /// </summary>
    public void Cameon() => HeroCamera.Instance.cam_on = true;

    public void Move() => anim.SetBool("dowalk", vertInput != 0f || horInput != 0f);

    protected override void OnEnable() => wl.AimCamera = cam;

    protected override void OnFrame()
    {
        horInput = VirtualInputManager.GetAxis("Horizontal");
        vertInput = VirtualInputManager.GetAxis("Vertical");
        var direction = target.Right * horInput + Vector3.Cross(target.Right, Vector3.Up) * vertInput;
        // Without a push there is no direction to face, so the last heading stays.
        if (direction != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.Blend(Transform.Rotation, Quaternion.Facing(direction.Flat), rotSpeed * Clock.Delta);
        }

        // A full diagonal push would give about 8.5 at a moveSpeed of 6 and is cut to 6, while a
        // half push keeps its 3.
        movement = (direction * moveSpeed).LimitedTo(moveSpeed);
        charController.Walk(movement);
        Move();
    }
}

/// <summary>Turns on the spot and crawls straight ahead, like a tank.</summary>
public sealed class SnakeController : SnakeMover
{
    public CapsuleMover controller = null!;
    public SoundSource audsrc = null!;
    public required float runSpeed;
    public required float rotateSpeed;
    public float vert;
    public float hori;

    protected override float BiteSeconds => 1.5f;

    protected override void OnStart()
    {
        anim = Get<Animator>();
        controller = Get<CapsuleMover>();
        audsrc = Get<SoundSource>();
    }

    protected override void OnFrame()
    {
        hori = VirtualInputManager.GetAxis("Horizontal");
        vert = runSpeed * VirtualInputManager.GetAxis("Vertical");
        // Multiplying from the left turns the snake about the world's upright axis, even when it
        // is tilted. The walk below already uses the new heading.
        Transform.Rotation = Quaternion.FromEuler(0f, hori * Clock.Delta * rotateSpeed, 0f) * Transform.Rotation;
        controller.Walk(Transform.Forward * vert);
        // Turning on the spot sounds as well.
        audsrc.Enabled = vert != 0f || hori != 0f;
    }
}
