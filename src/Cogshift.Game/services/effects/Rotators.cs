namespace Cogshift.Game.Services;

/// <summary>Circles round a target.</summary>
public sealed class CameraRotate : Component
{
    public required Transform target;

    /// <summary>Degrees a second.</summary>
    public float speed;

    protected override void OnFrame() => Transform.Orbit(target.Position, Vector3.Up, speed * Clock.Delta);
}

/// <summary>Turns the sky, so that the clouds drift.</summary>
public sealed class SkyBoxRotating : Component
{
    /// <summary>Degrees a second.</summary>
    public float adjustment;

    protected override void OnFrame() => Atmosphere.Current.Sky.Rotation = Clock.Time * adjustment;
}

/// <summary>Spins a wheel.</summary>
public sealed class TireRotate : Component
{
    /// <summary>Degrees a frame, however long the frame is.</summary>
    public float Speed;

    protected override void OnFrame() => Transform.Rotate(-Speed, 0f, 0f);
}

/// <summary>Spins about its own axes, in degrees a second.</summary>
public sealed class rotate : Component
{
    public float speedX = 10f;
    public float speedY = 10f;
    public float speedZ = 10f;

    protected override void OnPhysicsStep() => Transform.Rotate(speedX * Clock.Delta, speedY * Clock.Delta, speedZ * Clock.Delta);
}

/// <summary>Gives an effect a turn each time it is asked, by a step that eases towards a set one.</summary>
public sealed class RotateParticals : Component
{
    public Vector3 RotateOffset;
    public Vector3 RotateMulti;
    public float m_delay;

    private float enabledAt;

    public void Rotate()
    {
        if (Clock.Time >= enabledAt + m_delay)
        {
            RotateMulti = Vector3.Lerp(RotateMulti, RotateOffset, Scalar.Clamp01(Clock.Delta));
            Transform.Rotation *= Quaternion.FromEuler(RotateMulti);
        }
    }

    protected override void OnEnable() => enabledAt = Clock.Time;
}
