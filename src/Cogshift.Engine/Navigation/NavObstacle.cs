namespace Cogshift.Engine.Navigation;

/// <summary>
/// Something that agents walk round and never into, and that they cannot move, such as a player or a vehicle. Its footprint
/// is a box on the ground, taken as the rectangle with rounded ends that fits it.
/// </summary>
public sealed class NavObstacle : Component
{
    /// <summary>An obstacle slower than this moves an agent that it finds inside it out of its way. A faster one runs it down.</summary>
    internal const float ShovingSpeed = 2f;

    private Vector3 lastMiddle;
    private bool isSurveyed;

    /// <summary>In its entity's space, before scaling.</summary>
    public Vector3 Size { get; set; } = new(1f, 2f, 1f);

    /// <summary>The middle of the bottom of the box, in its entity's space.</summary>
    public Vector3 Base { get; set; }

    /// <summary>The ends of the line down its length, on the ground, with the radius round it.</summary>
    internal Vector3 From { get; private set; }

    internal Vector3 To { get; private set; }

    internal float Radius { get; private set; }

    internal float Bottom { get; private set; }

    internal float Top { get; private set; }

    /// <summary>How far it reaches from its middle in any direction on the ground.</summary>
    internal float Extent { get; private set; }

    internal float X => (From.X + To.X) / 2f;

    internal bool Shoves { get; private set; }

    private static NavigationSystem System => Runtime.System<NavigationSystem>();

    /// <summary>Works out where it stands this frame.</summary>
    internal void Survey(float seconds)
    {
        var size = Size * Transform.Scale;
        var middle = Transform.Position + Transform.Rotation * (Base * Transform.Scale);
        var isLong = size.Z >= size.X;
        var along = (isLong ? Transform.Forward : Transform.Right).Flat.Unit;
        var length = MathF.Max(size.Z, size.X);
        Radius = MathF.Min(size.Z, size.X) / 2f;
        var half = along * MathF.Max(length / 2f - Radius, 0f);
        (From, To, Bottom, Top, Extent) = (middle - half, middle + half, middle.Y, middle.Y + size.Y, length / 2f);
        Shoves = !isSurveyed || seconds <= 0f || Vector3.Distance(middle, lastMiddle) < ShovingSpeed * seconds;
        (lastMiddle, isSurveyed) = (middle, true);
    }

    protected override void OnEnable()
    {
        isSurveyed = false;
        System.Obstacles.Add(this);
    }

    protected override void OnDisable() => System.Obstacles.Remove(this);
}
