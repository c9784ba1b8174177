namespace Cogshift.Game.Player;

/// <summary>The robot's control schemes.</summary>
public enum Control
{
    ThirdPerson,
    JetFly,
}

/// <summary>Holds the robot's control scheme. The first one of a scene is the one that counts.</summary>
public sealed class ControlSwitch : Component
{
    public static ControlSwitch Instance = null!;

    public Control control;

    public static bool IsJetFly => Instance is { IsAlive: true, control: Control.JetFly };

    protected override void OnEnable()
    {
        if (Instance is not { IsAlive: true })
        {
            Instance = this;
        }
    }
}

/// <summary>Shows the sprint effect and sets the camera's distance while the robot is the active body.</summary>
public sealed class SprintControl : Component
{
    /// <summary>The sprint is held, or the robot is in a sprint area.</summary>
    public static bool isDown;

    public static bool isRobot;

    public required Entity SprintParticleEffect;
    public float approxTime = 5f;
    public float target = 5f;
    public float initalVal = 4.3f;

    protected override void OnEnable()
    {
        isDown = false;
        isRobot = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!isRobot)
        {
            return;
        }

        SprintParticleEffect.Active = isDown;
        if (ThirdPersonCamera.Instance is { IsAlive: true } camera)
        {
            camera.defaultDistance = isDown
                ? Scalar.Lerp(camera.defaultDistance, target, approxTime)
                : Scalar.Lerp(target, initalVal, approxTime);
        }
    }
}

/// <summary>Makes its body the one that chasing enemies go for.</summary>
public sealed class TargetInitiLizer : Component
{
    protected override void OnEnable() => LevelHandler.instance.Player1 = Transform;
}
