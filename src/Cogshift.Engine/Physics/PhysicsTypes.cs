namespace Cogshift.Engine.Physics;

/// <summary>How a push on a <see cref="Body"/> is meant.</summary>
public enum PushMode
{
    /// <summary>Newtons, acting for one physics step.</summary>
    Force,

    /// <summary>Metres per second squared for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>Metres per second, at once, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>World axes along and about which a <see cref="Body"/> can be kept from moving.</summary>
[Flags]
public enum Axes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>The geometry of a <see cref="Collider"/>.</summary>
public enum ColliderKind
{
    Box,
    Sphere,
    Capsule,
    Hull,
    Mesh,
}

/// <summary>Where a ray or a cast shape first met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Entity Entity => Collider.Entity;
}

/// <summary>A touch between two solid colliders, as one of the two sides sees it.</summary>
/// <param name="Own">The collider on the side that is being told.</param>
/// <param name="Other">The collider it touches.</param>
/// <param name="Point">Where they met.</param>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="RelativeVelocity">The other side's velocity less our own, just before they met.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other side as a whole: the entity of its body, or of the collider when it has none.</summary>
    public Entity Entity => Other.Body?.Entity ?? Other.Entity;

    internal Contact Flipped => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
