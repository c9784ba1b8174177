namespace Cogshift.Game.Player;

/// <summary>
/// The acrobatic hero: a rigid body that its animation moves. It reads the joystick, the look axis, the jump button and the
/// pointer itself, and its owner sets the other commands. Each of its states has a file of its own.
/// </summary>
public sealed partial class HeroCtrl : Component
{
    public Weapons weapons = new();
    public AnimControllers animControllers = new();
    public Template? JumpEffects;

    public float rotSpeed = 150f;
    public float animSpeed = 1.2f;

    /// <summary>Scales the root motion.</summary>
    public float moveSpeed = 1.5f;

    public float baseDrag;
    public float groundedDistance = 1.5f;
    public float setFloatDampTime = 0.15f;
    public int groundLayers = Space.AllLayers;

    /// <summary>The layer of the ragdoll's limbs.</summary>
    public int bodyLayer = 8;

    /// <summary>The layer of what can be climbed or balanced on.</summary>
    public int climbLayer = 9;

    public bool canRotate = true;
    public bool canJump = true;
    public bool canEvade = true;
    public bool canWallRun = true;
    public bool canNextWeapon = true;
    public bool canDrawHolster = true;
    public bool canClimb = true;
    public bool canSwim = true;
    public bool canFly = true;
    public bool canRagdoll = true;

    /// <summary>Cleared while the pointer is on a control, so that pressing one is not also an attack.</summary>
    public bool pointerAttacks = true;

    public float h;
    public float v;
    public float mX;
    public bool doJumpDown;
    public bool doAtk1Down;
    public bool doLShift;

    public bool doAtk1;
    public bool doAtk2;
    public bool doAtk2Down;
    public bool doFwd;
    public bool doBack;
    public bool doLeft;
    public bool doRight;
    public bool doNextWeapon;
    public bool doCombat;
    public bool doFly;
    public bool doClimb;
    public bool doWalk;
    public bool doSprint;
    public bool doSneak;
    public bool doDance1;
    public bool doDance2;
    public bool doDance3;
    public bool doPullLever;
    public bool doPushButton;
    public bool doThrow;

    public BaseState baseState;

    private Animator? animator;
    private Transform hero = null!;
    private Transform cam = null!;
    private Body rb = null!;
    private Collider col = null!;
    private AnimatorStatus st;
    private Hit groundHit;
    private bool grounded;
    private float groundTime;

    // A frame may pass without a physics step, so presses are kept for the next one.
    private bool isJumpWaiting;
    private bool isAttackWaiting;

    private Vector3 drift;
    private Vector3 rootVelocity;

    public bool Grounded => grounded;

    public bool IsSteered => h != 0f || v != 0f;

    private Animator a => animator!;

    private bool IsOnFoot => baseState is BaseState.Base or BaseState.Combat;

    /// <summary>The body's velocity without what the animation adds to it.</summary>
    private Vector3 Velocity
    {
        get => IsOnFoot ? drift with { Y = rb.Velocity.Y } : rb.Velocity;
        set => (drift, rb.Velocity) = (value.Flat, value);
    }

    /// <summary>Attacks as a press of the pointer does.</summary>
    public void PressAttack() => isAttackWaiting = true;

    protected override void OnStart()
    {
        (animator, col, hero, rb) = (Find<Animator>(), Get<Collider>(), Transform, Get<Body>());
        (col.Center, col.Height) = (Vector3.Up, 2f);
        (rb.Mass, rb.Frozen) = (3f, Axes.Rotation);
        Space.SetCollision(bodyLayer, climbLayer, false);
        cacheDist = climbCheckDistance;
        cam = SceneDirector.FindTagged(Tags.MainCamera)?.Transform ?? hero;
        FindBones();
        if (animator is not null)
        {
            a.Speed = animSpeed;
            a.Moved += TakeRootMotion;
            a.Posed += CorrectPose;
            FootWeight = 1f;
        }

        Run(NextWeapon());
    }

    protected override void OnFrame()
    {
        if (Clock.Delta > 0f)
        {
            isJumpWaiting |= VirtualInputManager.GetButtonDown("Jump");
            isAttackWaiting |= pointerAttacks && VirtualInputManager.GetMouseButtonDown(0);
        }
    }

    protected override void OnPhysicsStep()
    {
        ReadInput();
        if (animator is null)
        {
            return;
        }

        // A limp body's origin is at its hips, not at its feet.
        var middle = Above(baseState == BaseState.PhysX ? 0f : col.Center.Y);
        grounded = Space.Ray(middle, -hero.Up, groundedDistance, out groundHit, groundLayers, Entity);
        a.SetFloat("AxisY", v, setFloatDampTime, Clock.Delta);
        a.SetFloat("MouseX", mX, 4f * setFloatDampTime, Clock.Delta);
        a.SetFloat("AxisX", h, setFloatDampTime, Clock.Delta);
        a.SetBool("Grounded", grounded);
        StepState();
        MoveByAnimation();
    }

    private void ReadInput()
    {
        doLShift = VirtualInputManager.GetKey(Key.LeftShift);
        mX = doLShift ? 0f : VirtualInputManager.GetAxis("Mouse X");
        h = VirtualInputManager.GetAxis("Horizontal");
        v = VirtualInputManager.GetAxis("Vertical");
        (doJumpDown, doAtk1Down) = (isJumpWaiting, isAttackWaiting);
        isJumpWaiting = isAttackWaiting = false;
    }

    private void StepState()
    {
        switch (baseState)
        {
            case BaseState.Base:
                StepBase();
                break;
            case BaseState.Combat:
                StepCombat();
                break;
            case BaseState.Climb:
                StepClimb();
                break;
            case BaseState.Swim:
                StepSwim();
                break;
            case BaseState.Fly:
                StepFly();
                break;
            default:
                StepRagdoll();
                break;
        }
    }

    /// <summary>Enters a state that has a controller of its own, with the weapon put away.</summary>
    private void Enter(BaseState state, AnimationController? controller)
    {
        if (controller is not null)
        {
            a.Controller = controller;
            Holster();
            baseState = state;
        }
    }

    private void ReturnToBase()
    {
        rb.UseGravity = true;
        if (animControllers.baseC is { } controller)
        {
            (rb.Drag, a.Controller, baseState) = (baseDrag, controller, BaseState.Base);
            (drift, rootVelocity, st) = (rb.Velocity.Flat, Vector3.Zero, default);
        }
    }

    private void TakeRootMotion()
    {
        if (IsOnFoot && Clock.Delta > 0f)
        {
            rootVelocity = a.DeltaPosition * moveSpeed / Clock.Delta;
            rb.MoveRotation(rb.Rotation * a.DeltaRotation);
        }
    }

    /// <summary>Root motion becomes a velocity, so that walls stop it.</summary>
    private void MoveByAnimation()
    {
        if (IsOnFoot && !rb.IsKinematic)
        {
            var rise = rootVelocity.Y > 0f ? MathF.Max(rb.Velocity.Y, rootVelocity.Y) : rb.Velocity.Y;
            rb.Velocity = (drift + rootVelocity) with { Y = rise };
        }
    }

    private Vector3 Above(float height) => hero.Position + hero.Up * height;

    private void TurnBy(float degrees) => rb.MoveRotation(rb.Rotation * Quaternion.FromEuler(0f, degrees, 0f));

    private void Clear(params ReadOnlySpan<string> flags)
    {
        foreach (var flag in flags)
        {
            a.SetBool(flag, false);
        }
    }
}
