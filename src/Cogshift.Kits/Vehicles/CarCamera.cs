namespace Cogshift.Kits.Vehicles;

/// <summary>Chases a car from behind and above, swinging out in bends and keeping clear of walls.</summary>
public class CarCamera : Component
{
    private const float Clearance = 0.35f;
    private const float Headroom = 0.8f;

    /// <summary>How near the lens itself may come to a surface, which leaves it room to ease in.</summary>
    private const float LensRadius = 0.15f;

    private const float LensGive = Clearance - LensRadius;

    private WheeledVehicle? framed;
    private Vector3 size;
    private float yaw;
    private float level;
    private float reach;
    private float distance;

    /// <summary>The car to follow. When it is not running, the camera takes the one that was switched on last.</summary>
    public WheeledVehicle? Car { get; set; }

    /// <summary>Stands further back for a bigger vehicle. Otherwise only its length is allowed for.</summary>
    public bool AutoFocus { get; set; } = true;

    public float Distance { get; set; } = 5.9f;

    public float Height { get; set; } = 2.4f;

    public int ObstacleMask { get; init; } = Layers.CameraMask;

    protected override void OnEnable() => framed = null;

    protected override void OnLateFrame()
    {
        if (Car is not { Entity.IsActiveInScene: true })
        {
            Car = Driving.Vehicle ?? Car;
        }

        if (Car is not { Entity.IsActiveInScene: true } car)
        {
            return;
        }

        if (framed != car)
        {
            Frame(car);
        }

        Follow(car.Transform);
        AfterFollow(car);
    }

    /// <summary>Runs every frame once the camera is in place.</summary>
    protected virtual void AfterFollow(WheeledVehicle car) { }

    private void Frame(WheeledVehicle car)
    {
        framed = car;
        size = car.Find<Collider>() is { } hull
            ? (hull.Size + Vector3.Up * (hull.Center.Y - hull.Size.Y / 2f)) * car.Transform.Scale
            : Vector3.One;
        yaw = car.Transform.Forward.Yaw;
        level = car.Transform.Position.Y;
        reach = 1f;
        distance = 0f;
    }

    private void Follow(Transform car)
    {
        yaw = Scalar.LerpAngle(yaw, car.Forward.Yaw, Scalar.Smoothing(4.5f, Clock.Delta));
        level = Scalar.Damp(level, car.Position.Y, 7f, Clock.Delta);
        var extra = AutoFocus ? MathF.Max(size.Y - 1.4f, 0f) : 0f;
        var wanted = Distance + (AutoFocus ? size.Z * 0.55f + extra : size.Z * 0.3f);
        distance = distance > 0f ? Scalar.Damp(distance, wanted, 1.5f, Clock.Delta) : wanted;
        var height = Height + Headroom + extra * 1.5f;

        var pivot = car.Position + Vector3.Up * (size.Y + Clearance);
        var arm = car.Position with { Y = level + height } - Vector3.FromYaw(yaw) * distance - pivot;
        var length = arm.Length();
        var free = CameraRoom.Clearance(pivot, arm / length, length, Clearance, ObstacleMask) / length;
        reach = free < reach ? MathF.Min(Scalar.Damp(reach, free, 18f, Clock.Delta), free + LensGive / length)
            : Scalar.Damp(reach, free, 3f, Clock.Delta);
        if (CameraRoom.Touches(pivot + arm * reach, LensRadius, ObstacleMask))
        {
            reach = CameraRoom.FreeWay(pivot, arm / length, length * reach, LensRadius, ObstacleMask) / length;
        }

        Transform.Position = pivot + arm * reach;
        Transform.Face(car.Position with { Y = level + height * 0.5f } + Vector3.FromYaw(yaw) * 3f);
    }
}
