/*
 * Keeps a vehicle in view by trailing behind it or by orbiting it with the mouse. Late in each
 * frame the key may change the mode, and then Trail or Orbit eases its own yaw, height or distance
 * and places the camera clear of walls. These eased values live between frames, and ResetCamera
 * seeds them on enabling and on each change of mode. Fixed mode, or having no target, leaves the
 * transform alone.
 */
namespace Cogshift.Game.Player;

/// <summary>How <see cref="CamerFollow"/> orbits its target.</summary>
public sealed class CameraOrbitSettings
{
    public float distance = 10f;
    public float horizontalSpeed = 5f;
    public float verticalSpeed = 2.5f;
    public float distanceSpeed = 10f;
    public float minVerticalAngle = -20f;
    public float maxVerticalAngle = 80f;
    public float minDistance = 5f;
    public float maxDistance = 50f;
    public float orbitDamping = 4f;
    public float distanceDamping = 4f;
}

/// <summary>How <see cref="CamerFollow"/> trails its target.</summary>
public sealed class CameraSmoothFollowSettings
{
    public float distance = 10f;
    public float height = 5f;
    public float viewHeightRatio = 0.5f;
    public float heightDamping = 2f;
    public float rotationDamping = 3f;
}

/// <summary>A vehicle camera that trails its target or orbits it with the mouse.</summary>
public sealed class CamerFollow : Component
{
    public Mode mode = Mode.SmoothFollow;
    public Transform? target;
    public Key changeCameraKey = Key.C;
    public CameraOrbitSettings orbitSettings = new();
    public CameraSmoothFollowSettings smoothFollowSettings = new();

    private const float WallClearance = 0.4f;

    private float orbitYaw;
    private float orbitPitch;
    private float orbitDistance;
    private float followYaw;
    private float followHeight;

    /// <summary>The ways of following.</summary>
    public enum Mode
    {
        Fixed = 0,
        SmoothFollow = 1,
        MouseOrbit = 2,
    }

    public void CameraButtonClicked()
    {
        // Adding one relies on the order of the enum's values. The round goes from Fixed to
        // SmoothFollow to MouseOrbit and back to SmoothFollow, so Fixed is not reached again this
        // way.
        mode = mode == Mode.MouseOrbit ? Mode.SmoothFollow : mode + 1;
        ResetCamera();
    }

    /// <summary>
    /// Starts the orbit from the camera's present angles, so that a change of mode does not make it
    /// jump. Without a target the trail starts from yaw 0 and the bare height, so call this again
    /// after assigning one.
    /// </summary>
    public void ResetCamera()
    {
        orbitYaw = Transform.Euler.Y;
        orbitPitch = Scalar.Turn(0f, Transform.Euler.X);
        orbitDistance = orbitSettings.distance;
        followYaw = target?.Euler.Y ?? 0f;
        followHeight = (target?.Position.Y ?? 0f) + smoothFollowSettings.height;
    }

    protected override void OnEnable() => ResetCamera();

    protected override void OnLateFrame()
    {
        // Read before the early return, since the key could not lead out of Fixed mode otherwise.
        if (Input.WentDown(changeCameraKey))
        {
            CameraButtonClicked();
        }

        if (target is null || mode == Mode.Fixed)
        {
            return;
        }

        if (mode == Mode.SmoothFollow)
        {
            Trail(target, smoothFollowSettings);
        }
        else
        {
            Orbit(target, orbitSettings);
        }
    }

    private static Vector3 ClearOfWalls(Vector3 focus, Vector3 wanted)
    {
        var length = Vector3.Distance(focus, wanted);
        // The direction is divided by the length, so two equal points are let through untested.
        return length > 0f ? Vector3.Approach(focus, wanted, CameraRoom.Clearance(focus, (wanted - focus) / length, length, WallClearance))
            : wanted;
    }

    private void Trail(Transform followed, CameraSmoothFollowSettings settings)
    {
        followYaw = Scalar.LerpAngle(followYaw, followed.Euler.Y, settings.rotationDamping * Clock.Delta);
        // Height is eased apart from yaw, so bumps reach the camera softened: at 0.02 seconds a
        // frame closes 0.04 of the gap.
        followHeight = Scalar.Lerp(followHeight, followed.Position.Y + settings.height, settings.heightDamping * Clock.Delta);
        var focus = followed.Position + Vector3.Up * settings.height * settings.viewHeightRatio;
        Transform.Position =
            ClearOfWalls(focus, followed.Position with { Y = followHeight } - Vector3.FromYaw(followYaw) * settings.distance);
        // Has to follow the move, because the facing depends on where the camera now stands.
        Transform.Face(focus);
    }

    private void Orbit(Transform followed, CameraOrbitSettings settings)
    {
        orbitYaw += Input.Axis("Mouse X") * settings.horizontalSpeed;
        orbitPitch -= Input.Axis("Mouse Y") * settings.verticalSpeed;
        orbitPitch = Math.Clamp(orbitPitch, settings.minVerticalAngle, settings.maxVerticalAngle);
        // Writes the zoom into the settings themselves, so it survives ResetCamera, which takes
        // its distance from there.
        settings.distance -= Input.Axis("Mouse ScrollWheel") * settings.distanceSpeed;
        settings.distance = Math.Clamp(settings.distance, settings.minDistance, settings.maxDistance);
        orbitDistance = Scalar.Lerp(orbitDistance, settings.distance, settings.distanceDamping * Clock.Delta);

        var wanted = Quaternion.FromEuler(orbitPitch, orbitYaw, 0f);
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, wanted, settings.orbitDamping * Clock.Delta);
        // Uses the forward of the rotation just blended, not of the wanted one, so the camera
        // stays behind its own line of sight while it lags. The wall test starts one unit above
        // the target's position.
        Transform.Position = ClearOfWalls(followed.Position + Vector3.Up, followed.Position - Transform.Forward * orbitDistance);
    }
}
