namespace Cogshift.Kits.Character;

/// <summary>Something on a camera's entity that displaces it from where it is put.</summary>
public interface ICameraShake
{
    Vector3 PositionOffset { get; }

    Vector3 AngleOffset { get; }
}

/// <summary>Follows a target from behind, turns with the look input, and pulls in ahead of walls.</summary>
public sealed class ThirdPersonCamera : Component
{
    private const float OrbitSpeed = 75f;
    private const float FullTurn = 360f;
    private const float FramingSharpness = 5f;
    private const float PullSharpness = 18f;
    private const float ReleaseSharpness = 3f;

    /// <summary>How near the lens itself may come to a surface.</summary>
    private const float LensRadius = 0.15f;

    private const float ChestHeight = 1.2f;
    private const float SqueezeDistance = 3f;

    /// <summary>Little enough to stay under the awnings of shops.</summary>
    private const float SqueezeRise = 0.95f;

    /// <summary>The chest of a target that it is squeezed against stays within this angle of the picture's middle.</summary>
    private const float SqueezeFraming = 17f;

    /// <summary>What that angle grows by at the tightest, so that the way ahead stays in the picture too.</summary>
    private const float SqueezeSlack = 22f;

    /// <summary>Where the target is looked at past low things, such as planters, benches and bins.</summary>
    private const float HipHeight = 0.9f;

    /// <summary>A low thing nearer the lens than this fills the bottom of the picture; farther off, it hides little.</summary>
    private const float LowReach = 3f;

    /// <summary>How far it rises over a low thing, and how much higher than the thing it keeps the line of sight.</summary>
    private const float MostLift = 1.2f;
    private const float LiftMargin = 0.3f;

    /// <summary>How far into a low thing its top is sought, clear of its edge.</summary>
    private const float ProbeDepth = 0.05f;

    private const float LiftSharpness = 6f;
    private const float SettleSharpness = 1.5f;

    /// <summary>A target that is suddenly this far off was moved, and the camera cuts to it.</summary>
    private const float CutDistance = 12f;

    public static ThirdPersonCamera Instance = null!;

    public Transform? target;
    public Transform? currentTarget;

    /// <summary>Holds the camera behind the target, whatever the look input does.</summary>
    public bool lockCamera;

    /// <summary>Circles the spot where the target was, as it does during a transformation.</summary>
    public bool isTransform;

    public float defaultDistance = 2.5f;
    public float height = 1.4f;
    public float rightOffset;

    /// <summary>How far it looks down at a pitch of 0.</summary>
    public float tilt = 11f;

    /// <summary>The height that it aims at is halfway between this and <see cref="height"/>, which steadies the framing.</summary>
    public float restHeight = 2.4f;

    public float smoothCameraRotation = 12f;
    public float smoothFollow = 10f;
    public float xMouseSensitivity = 3f;
    public float yMouseSensitivity = 3f;
    public float yMinLimit = -40f;
    public float yMaxLimit = 80f;
    public float xMinLimit = -FullTurn;
    public float xMaxLimit = FullTurn;

    public int cullingLayer = Layers.CameraMask;

    /// <summary>What it rises over, rather than pulling in ahead of it.</summary>
    private const int LowThings = 1 << Layers.Props | 1 << Layers.Furniture;

    /// <summary>Triggers that it keeps out of too, such as the crowns of trees.</summary>
    public int cullingTriggers = CameraRoom.Veils;

    public float checkHeightRadius = 0.4f;
    public float cullingMinDist = 0.1f;

    /// <summary>The yaw and the pitch that it is turning to.</summary>
    public float mouseX, mouseY;

    public float distance = 5f;
    public Vector3 currentTargetPos;

    private bool islockCame;
    private bool mustCut = true;
    private float shownYaw;
    private float shownPitch;
    private float shownHeight;
    private float wantedDistance;
    private float lift;
    private Vector3 lastTargetPos;
    private ICameraShake? shake;

    /// <summary>How hard a wall presses it against the target, from 0 to 1.</summary>
    public float Squeeze { get; private set; }

    public void SetTarget(Transform newTarget) => currentTarget = newTarget;

    public void SetMainTarget(Transform newTarget)
    {
        target = currentTarget = newTarget;
        mustCut = true;
    }

    public void RotateCamera(float x, float y)
    {
        mouseX += x * xMouseSensitivity;
        mouseY -= y * yMouseSensitivity;
        if (lockCamera)
        {
            islockCame = true;
            LookAlongTarget();
            return;
        }

        if (islockCame)
        {
            islockCame = false;
            mouseY = 0f;
        }

        LimitAngles();
    }

    protected override void OnCreate()
    {
        Instance = this;
        shake = Find<ICameraShake>();
    }

    protected override void OnStart() => currentTarget ??= target;

    // A scene may have several, and the one that is on is meant.
    protected override void OnEnable() => (Instance, isTransform) = (this, false);

    protected override void OnLateFrame()
    {
        if (currentTarget is null)
        {
            return;
        }

        if (isTransform)
        {
            mouseX += OrbitSpeed * Clock.Delta;
            LimitAngles();
        }
        else
        {
            Follow(currentTarget.Position);
        }

        var turn = Scalar.Smoothing(smoothCameraRotation, Clock.Delta);
        shownYaw = Scalar.LerpAngle(shownYaw, mouseX, turn);
        shownPitch = Scalar.Lerp(shownPitch, mouseY, turn);
        shownHeight = Scalar.Damp(shownHeight, height, FramingSharpness, Clock.Delta);
        wantedDistance = Scalar.Damp(wantedDistance, defaultDistance, FramingSharpness, Clock.Delta);
        Place();
    }

    private void Follow(Vector3 position)
    {
        if (mustCut || Vector3.Distance(position, lastTargetPos) > CutDistance)
        {
            mustCut = false;
            LookAlongTarget();
            (shownYaw, shownPitch, shownHeight) = (mouseX, mouseY, height);
            distance = wantedDistance = defaultDistance;
            lift = 0f;
            currentTargetPos = position;
        }

        if (lockCamera)
        {
            LookAlongTarget();
        }

        lastTargetPos = position;
        currentTargetPos = Vector3.Damp(currentTargetPos, position, smoothFollow, Clock.Delta);
    }

    private void LookAlongTarget()
    {
        var angles = currentTarget?.Euler ?? Vector3.Zero;
        mouseX = Scalar.Turn(0f, angles.Y);
        mouseY = Math.Clamp(Scalar.Turn(0f, angles.X), yMinLimit, yMaxLimit);
    }

    private void LimitAngles()
    {
        mouseY = Math.Clamp(mouseY, yMinLimit, yMaxLimit);
        mouseX = xMaxLimit - xMinLimit >= FullTurn ? Scalar.Turn(0f, mouseX) : Math.Clamp(mouseX, xMinLimit, xMaxLimit);
    }

    private void Place()
    {
        var rotation = Quaternion.FromEuler(shownPitch + tilt, shownYaw, 0f);
        var shoulder = rightOffset * Scalar.Fraction(0f, SqueezeDistance, distance);
        var wantedPivot = currentTargetPos + Vector3.Up * (shownHeight + restHeight) / 2f + rotation * Vector3.Right * shoulder;

        // The pivot trails the target, so it too must be kept out of walls and ceilings.
        var chest = lastTargetPos + Vector3.Up * ChestHeight;
        var toPivot = wantedPivot - chest;
        var pivot = chest + toPivot.Unit * FreeWay(chest, toPivot.Unit, toPivot.Length(), checkHeightRadius);

        var back = rotation * Vector3.Back;
        var radius = checkHeightRadius * 0.9f;
        var free = MathF.Max(Clearance(pivot, back, wantedDistance, radius), cullingMinDist);

        // It eases in as far as the lens stays clear, and goes back out more slowly still.
        var lensClear = free + MathF.Max(radius - LensRadius, 0f);
        distance = free < distance
            ? MathF.Min(Scalar.Damp(distance, free, PullSharpness, Clock.Delta), lensClear)
            : Scalar.Damp(distance, free, ReleaseSharpness, Clock.Delta);

        // On the way back out it may be about to pass through something slight, which it would rather stop short of.
        if (Touches(pivot + back * distance, LensRadius))
        {
            distance = MathF.Max(FreeWay(pivot, back, distance, LensRadius), cullingMinDist);
        }

        var eye = pivot + back * distance;

        // Squeezed against the target, it rises and looks down on it.
        Squeeze = Scalar.Fraction(MathF.Min(SqueezeDistance, wantedDistance * 0.8f), 0f, distance);
        eye += Vector3.Up * FreeWay(eye, Vector3.Up, Squeeze * SqueezeRise, checkHeightRadius * 0.7f);

        // It rises over low things close in front of it, which would otherwise fill the bottom of the picture.
        var wantedLift = Lift(lastTargetPos + Vector3.Up * HipHeight, eye);
        lift = Scalar.Damp(lift, wantedLift, wantedLift > lift ? LiftSharpness : SettleSharpness, Clock.Delta);
        eye += Vector3.Up * FreeWay(eye, Vector3.Up, lift, checkHeightRadius * 0.7f);
        var toChest = chest - eye;
        var chestPitch = float.RadiansToDegrees(MathF.Atan2(-toChest.Y, Vector3.Dot(toChest, Vector3.FromYaw(shownYaw))));
        var framing = SqueezeFraming + SqueezeSlack * Squeeze;
        var tip = MathF.Max(chestPitch - framing - shownPitch - tilt, 0f) * MathF.Min(MathF.Max(Squeeze, lift / MostLift) * 3f, 1f);
        var angles = new Vector3(shownPitch + tilt + tip, shownYaw, 0f);
        Transform.Place(
            eye + (shake?.PositionOffset ?? Vector3.Zero), Quaternion.FromEuler(angles + (shake?.AngleOffset ?? Vector3.Zero)));
    }

    /// <summary>How far it would have to rise for the line from the lens to the hips to pass over what is low in front of it.</summary>
    private float Lift(Vector3 hips, Vector3 eye)
    {
        var sight = eye - hips;
        if (!Space.Line(hips, eye, out var hit, LowThings) || Flat(eye - hit.Point) > LowReach)
        {
            return 0f;
        }

        // Its top, sought from as high as it could rise: what reaches higher is a post or a trunk, and is looked past.
        var probe = hit.Point + sight.Unit * ProbeDepth;
        var highest = eye.Y + MostLift + LiftMargin;
        if (!Space.Line(probe with { Y = highest }, probe with { Y = hips.Y - HipHeight }, out var top, LowThings)
            || top.Distance <= ProbeDepth)
        {
            return 0f;
        }

        var topHeight = top.Point.Y;
        var share = Flat(hit.Point - hips) / MathF.Max(Flat(sight), 0.01f);
        var wanted = hips.Y + (topHeight + LiftMargin - hips.Y) / MathF.Max(share, 0.01f);
        return Math.Clamp(wanted - eye.Y, 0f, MostLift);
    }

    private static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    private float Clearance(Vector3 from, Vector3 direction, float length, float radius) =>
        CameraRoom.Clearance(from, direction, length, radius, cullingLayer, cullingTriggers);

    private bool Touches(Vector3 point, float radius) => CameraRoom.Touches(point, radius, cullingLayer, cullingTriggers);

    private float FreeWay(Vector3 from, Vector3 direction, float length, float radius) =>
        CameraRoom.FreeWay(from, direction, length, radius, cullingLayer, cullingTriggers);
}
