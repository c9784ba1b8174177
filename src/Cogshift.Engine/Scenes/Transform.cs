namespace Cogshift.Engine.Scenes;

/// <summary>A position and a rotation in the world.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public Placement(Vector3 position, float yaw = 0f) : this(position, Quaternion.FromEuler(0f, yaw, 0f)) { }

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>The world point at an offset to its right, up and ahead.</summary>
    public Vector3 ToWorld(Vector3 offset) => Position + Rotation * offset;
}

/// <summary>Where an entity is. World values are worked out when they are first asked for after a change.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool stale = true;
    private int version;

    internal Transform(Entity entity) => Entity = entity;

    public Entity Entity { get; }

    public Transform? Parent => Entity.Parent?.Transform;

    /// <summary>Differs from an earlier reading whenever it or an ancestor was written to in between.</summary>
    public int Version => Fresh().version;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * value) : value;
    }

    /// <summary>Its scale times its ancestors', axis by axis; nothing shears.</summary>
    public Vector3 Scale => Fresh().scale;

    public Placement Placement
    {
        get => new(Position, Rotation);
        set => Place(value.Position, value.Rotation);
    }

    /// <summary>World pitch, yaw and roll, read back in [0, 360).</summary>
    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From local space to the world, for row vectors.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    public void Place(Vector3 worldPosition, Quaternion worldRotation) => (Position, Rotation) = (worldPosition, worldRotation);

    /// <summary>Takes another's position and rotation.</summary>
    public void PlaceAt(Transform other) => Place(other.Position, other.Rotation);

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromEuler(pitch, yaw, roll));

    /// <summary>Swings round an axis through a point of the world, turning as it goes.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AroundAxis(axis, degrees);
        Place(centre + turn * (Position - centre), Quaternion.Normalize(turn * Rotation));
    }

    /// <summary>Points its forward at a point of the world, unless it is standing on it.</summary>
    public void Face(Vector3 point)
    {
        if ((point - Position).Unit != Vector3.Zero)
        {
            Rotation = Quaternion.Facing(point - Position);
        }
    }

    public float DistanceTo(Transform other) => Vector3.Distance(Position, other.Position);

    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation * (localPoint * scale);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = ToLocalDirection(worldPoint - Position);
        return scale.X * scale.Y * scale.Z == 0f ? offset : offset / scale;
    }

    public Vector3 ToWorldDirection(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Quaternion.Conjugate(Rotation) * worldDirection;

    // Everything below a stale transform is stale already, so a second write costs nothing.
    internal void Invalidate()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        var children = Entity.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private Transform Fresh()
    {
        if (stale)
        {
            Recompute();
        }

        return this;
    }

    private void Recompute()
    {
        if (Parent is { } parent)
        {
            position = parent.ToWorld(localPosition);
            rotation = parent.rotation * localRotation;
            scale = parent.scale * localScale;
        }
        else
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }

        stale = false;
        version++;
    }
}
