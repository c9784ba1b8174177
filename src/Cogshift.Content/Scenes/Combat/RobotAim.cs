namespace Cogshift.Content.Scenes;

/// <summary>Turns the robot to what it attacks: its whole body while it stands, and its chest while it runs.</summary>
public sealed class RobotAim(RobotRig robot) : Component
{
    private const float HoldSeconds = 0.6f;
    private const float TurnSpeed = 900f;
    private const float WidestTwist = 105f;
    private const float SteepestAim = 55f;

    private readonly Transform chest = robot.Model.GetChild("Chest").Transform;
    private Vector3 direction;
    private Vector2 twist;
    private float aimsUntil;

    private bool IsAiming => Clock.Time < aimsUntil;

    public void PointGuns(Vector3 way)
    {
        robot.Animator.SetTrigger("Shot");
        Hold(way);
    }

    /// <summary>Faces a target, if there is one.</summary>
    public void TurnToward(Collider? target)
    {
        if (target is not null)
        {
            robot.Body.Rotation = Quaternion.Facing((target.Transform.Position - Transform.Position).Flat);
        }
    }

    public void Hold(Vector3 way) => (direction, aimsUntil) = (way, Clock.Time + HoldSeconds);

    protected override void OnCreate() => robot.Animator.Posed += Twist;

    protected override void OnPhysicsStep()
    {
        if (IsAiming && robot.Body.Velocity.Flat.Length() < 1f && !robot.Controller.stopMove)
        {
            robot.Body.MoveRotation(Quaternion.Approach(robot.Body.Rotation, Quaternion.Facing(direction.Flat), TurnSpeed * Clock.Step));
        }
    }

    private void Twist()
    {
        var wanted = new Vector2(
            Math.Clamp(Scalar.Turn(Transform.Forward.Yaw, direction.Yaw), -WidestTwist, WidestTwist),
            Math.Clamp(Vector3.Angle(Vector3.Up, direction) - 90f, -SteepestAim, SteepestAim));
        twist = Vector2.Lerp(twist, IsAiming ? wanted : Vector2.Zero, Scalar.Smoothing(22f, Clock.Delta));
        if (twist.LengthSquared() > 0.1f)
        {
            chest.Rotation = Quaternion.AroundAxis(Vector3.Up, twist.X) * Quaternion.AroundAxis(Transform.Right, twist.Y) * chest.Rotation;
        }
    }
}

/// <summary>Tips the robot's camera up while its guns are on something that would not fit into the picture.</summary>
public sealed class UpwardGlance(ThirdPersonCamera camera, Launcher gun) : Component
{
    /// <summary>How many degrees above the middle of the picture the top of the target may be.</summary>
    private const float Headroom = 13f;
    private const float LeastTilt = -8f;
    private const float Sharpness = 2f;

    private readonly float usualTilt = camera.tilt;

    protected override void OnFrame()
    {
        var tilt = usualTilt;
        if (gun.Target is { Entity.Tag: Tags.Enemy } target)
        {
            var toTop = (target.Bounds.Center with { Y = target.Bounds.Max.Y }) - camera.Transform.Position;
            tilt = Math.Clamp(Headroom - (90f - Vector3.Angle(Vector3.Up, toTop)), LeastTilt, usualTilt);
        }

        camera.tilt = Scalar.Damp(camera.tilt, tilt, Sharpness, Clock.Delta);
    }

    protected override void OnDisable() => camera.tilt = usualTilt;
}

/// <summary>While the robot fires at a foe, a sideways push circles that foe instead of swinging the view away from it.</summary>
public sealed class CircleStrafe(ThirdPersonInput input, ThirdPersonCamera camera, Launcher gun) : Component
{
    private const float Sharpness = 5f;
    private const float LeastPush = 0.3f;

    /// <summary>The view would spin after a foe that is any nearer.</summary>
    private const float LeastDistance = 3f;

    private readonly float usualSteering = input.steering;

    protected override void OnFrame()
    {
        var foe = checkBtnStateShoot.isShoot && gun.Target is { Entity.Tag: Tags.Enemy } target ? target : null;
        var way = foe is null ? Vector3.Zero : (foe.Transform.Position - Transform.Position).Flat;
        var isCircling = way.Length() > LeastDistance && MathF.Abs(VirtualInputManager.GetAxis(input.horizontalInput)) > LeastPush;
        input.steering = isCircling ? 0f : usualSteering;
        if (isCircling)
        {
            camera.mouseX += Scalar.Turn(camera.mouseX, way.Yaw) * Scalar.Smoothing(Sharpness, Clock.Delta);
        }
    }
}
