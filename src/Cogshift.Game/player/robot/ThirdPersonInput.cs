/*
 * Turns buttons, axes and keys into the state of a ThirdPersonController and a ThirdPersonCamera.
 * The steps of a frame depend on their order: movement comes first, then the sprint, which may
 * replace that movement, then the camera, which reads the resulting input, and last jumping,
 * flying and sound. The sprint flag is static and is switched by SprintTrue and SprintFalse, while
 * LevelHandler.isRun decides whether the body is pinned. Whether the robot is carried is copied
 * from ControlSwitch in the physics step and read by the frame's steps.
 */
namespace Cogshift.Game.Player;

/// <summary>Feeds the robot's controller and its camera from the on-screen controls.</summary>
public sealed class ThirdPersonInput : Component
{
    private const float WalkingDistance = 5.5f;
    private const float SprintingDistance = 8f;
    private const float FlyToggleDelay = 0.3f;
    private const float RunningSoundInput = 0.5f;

    /// <summary>
    /// Height is left out, so a pinned robot can still fall and land. MoveInput sets and clears
    /// only these two bits and leaves other frozen axes as they are.
    /// </summary>
    private const Axes Pinned = Axes.PositionX | Axes.PositionZ;

    private static readonly string[] PowerPoses = ["FireBall", "Power", "Magic"];

    /// <summary>The sprint is held.</summary>
    public static bool isSprint;

    public string horizontalInput = "Horizontal";
    public string verticallInput = "Vertical";
    public string rotateCameraXInput = "Mouse X";
    public string rotateCameraYInput = "Mouse Y";
    public string sprintlInput = "Sprint";
    public string jump = "Jump";
    public Key strafeInput = Key.Tab;
    public Key flyUpInput = Key.Space;
    public Key flyDownInput = Key.LeftShift;

    /// <summary>Degrees a second that the view swings after a sideways push, so that one can play without the look pad.</summary>
    public float steering;

    public ThirdPersonCamera? tpCamera;
    public Entity? SprintParti;
    public SoundSource? runningSound;
    public bool forcesprint;
    public bool isSprintEffect;
    public bool playerIsFlying;
    public bool flyingUp;
    public bool flyingDown;

    public ThirdPersonController cc { get; private set; } = null!;

    public void RunningStatus(bool status) => LevelHandler.isRun = status;

    /// <summary>The sprint control went down.</summary>
    public void SprintTrue() => isSprint = true;

    /// <summary>
    /// Drops the particle flag too, which SprintTrue does not raise.
    /// </summary>
    public void SprintFalse() => isSprint = isSprintEffect = false;

    public void ResetAnimationValue()
    {
        foreach (var pose in PowerPoses)
        {
            cc.Animator.SetBool(pose, false);
        }
    }

    protected override void OnCreate() => cc = Get<ThirdPersonController>();

    /// <summary>
    /// The sprint flag is static and outlives a component, so one left up by an earlier robot is
    /// dropped here.
    /// </summary>
    protected override void OnEnable()
    {
        forcesprint = false;
        SprintFalse();
        After(1f, ResetAnimationValue);
    }

    protected override void OnDisable()
    {
        // OnFrame stops overwriting these once the component is off, so the last push would
        // otherwise stay in the controller.
        cc.input = cc.moveDirection = Vector3.Zero;
        cc.Sprint(false);
        runningSound?.Enabled = false;
    }

    protected override void OnStart()
    {
        tpCamera ??= SceneDirector.Find<ThirdPersonCamera>();
        tpCamera?.SetMainTarget(Transform);
    }

    protected override void OnPhysicsStep() => cc.isCarried = ControlSwitch.IsJetFly;

    protected override void OnFrame()
    {
        MoveInput();
        SprintInput();
        CameraInput();
        if (Input.WentDown(strafeInput))
        {
            cc.Strafe();
        }

        JumpAndFlyInput();
        UpdateRunningSound();
    }

    private void MoveInput()
    {
        var isPosing = false;
        foreach (var pose in PowerPoses)
        {
            isPosing |= cc.Animator.GetBool(pose);
        }

        // A robot that the game holds still stays put, whoever bumps into it.
        cc.Body.Frozen = LevelHandler.isRun ? cc.Body.Frozen & ~Pinned : cc.Body.Frozen | Pinned;
        if (!LevelHandler.isRun || (isPosing && isSprint))
        {
            cc.input = Vector3.Zero;
        }
        else if (!isSprint)
        {
            // During a sprint the axes are not read, and cc.input keeps the forward push that
            // SprintInput gave it.
            cc.input = new Vector3(VirtualInputManager.GetAxis(horizontalInput), 0f, VirtualInputManager.GetAxis(verticallInput));
        }

        SprintParti?.Active = isSprintEffect;
    }

    private void SprintInput()
    {
        // With the flag up but the button not held, everything stays as the last full pass left
        // it. With the flag down the rest runs each frame, which ends the sprint and brings the
        // distance back to 5.5, or to 8 while carried.
        if (isSprint && !VirtualInputManager.GetButton(sprintlInput))
        {
            return;
        }

        forcesprint = isSprint;
        cc.input = isSprint ? Vector3.Forward : cc.input;
        cc.Sprint(isSprint);
        tpCamera?.defaultDistance = isSprint || cc.isCarried ? SprintingDistance : WalkingDistance;
    }

    private void CameraInput()
    {
        var camera = tpCamera is { IsRunning: true } ? tpCamera.Transform : Camera.Main?.Transform;
        if (camera is null)
        {
            Log.Info("Missing a Camera with the tag MainCamera, please add one.");
        }

        cc.UpdateMoveDirection(camera);
        if (tpCamera is not null && Clock.Delta > 0f)
        {
            // Sprinting and flying go where the camera looks, so there the push has to turn it faster.
            var swing = steering * (isSprint || cc.isCarried ? 2f : 1f);
            // With steering at 90, a full push in a sprint swings the view by 90 * 2 = 180 degrees
            // a second, or 3.6 in a frame of 0.02 seconds.
            tpCamera.mouseX += cc.input == Vector3.Zero ? 0f : VirtualInputManager.GetAxis(horizontalInput) * swing * Clock.Delta;
            tpCamera.RotateCamera(VirtualInputManager.GetAxis(rotateCameraXInput), VirtualInputManager.GetAxis(rotateCameraYInput));
        }
    }

    private void JumpAndFlyInput()
    {
        if (VirtualInputManager.GetButton(jump) || VirtualInputManager.GetButtonDown(jump))
        {
            if (cc.CanJump)
            {
                Log.Info("jump method called virtual");
                cc.Jump();
            }

            playerIsFlying = true;
            cc.JumpWithStamina();
            // A held button gets here every frame. Without this test, 0.3 seconds at 60 frames a
            // second would queue about 18 toggles instead of one.
            if (!IsPending(nameof(startFlying)))
            {
                After(FlyToggleDelay, startFlying);
            }
        }

        // Up wins when both directions are held.
        cc.flyDirection = flyingUp || Input.IsHeld(flyUpInput) ? 1f : flyingDown || Input.IsHeld(flyDownInput) ? -1f : 0f;
    }

    private void startFlying() => cc.ToggleFly();

    private void UpdateRunningSound()
    {
        // In jet flight, a grounded robot with enough input meets neither branch, so the sound
        // keeps its last state.
        if (cc.InputMagnitude < RunningSoundInput || !cc.isGrounded || LevelHandler.isPlay)
        {
            runningSound?.Enabled = false;
        }
        else if (!ControlSwitch.IsJetFly)
        {
            runningSound?.Enabled = true;
        }
    }
}
