namespace Cogshift.Engine.Physics;

/// <summary>
/// A solid or trigger volume. It belongs to the nearest <see cref="Physics.Body"/> at or above its entity. Without a
/// simulated body it follows its transform, pushing bodies aside and reporting what it meets.
/// </summary>
public sealed partial class Collider : Component
{
    private readonly Vector3[] points = [];
    private readonly int[] indices = [];

    private Collider(ColliderKind kind) => Kind = kind;

    private Collider(ColliderKind kind, Vector3[] points, int[] indices)
    {
        Kind = kind;
        this.points = points;
        this.indices = indices;
    }

    public ColliderKind Kind { get; }

    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A box's edge lengths.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); }

    /// <summary>A capsule's length from tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); }

    /// <summary>The local axis a capsule lies along: 0 for X, 1 for Y, 2 for Z.</summary>
    public int Axis { get; private init; } = 1;

    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Of two touching colliders, the lower friction counts.</summary>
    public float Friction { get; set; } = 0.6f;

    public float Bounce { get; set; }

    /// <summary>The body this collider belongs to, as of the last time it was on.</summary>
    public Body? Body { get; private set; }

    /// <summary>The world box around the collider, whether it is on or not.</summary>
    public Bounds Bounds => BoundsIn(Vector3.Zero, Quaternion.Identity);

    public static Collider Box(Vector3 size, Vector3 center = default) => new(ColliderKind.Box) { Size = size, Center = center };

    public static Collider Sphere(float radius, Vector3 center = default) =>
        new(ColliderKind.Sphere) { Radius = radius, Center = center };

    public static Collider Capsule(float radius, float height, Vector3 center = default, int axis = 1) =>
        new(ColliderKind.Capsule) { Radius = radius, Height = height, Center = center, Axis = axis };

    /// <summary>The smallest convex solid that holds the points.</summary>
    public static Collider Hull(IEnumerable<Vector3> points) => new(ColliderKind.Hull, [.. points], []);

    /// <summary>One-sided triangles for scenery. A triangle a, b, c faces along (b - a) x (c - a).</summary>
    public static Collider Mesh(IEnumerable<Vector3> positions, IEnumerable<int> indices) =>
        new(ColliderKind.Mesh, [.. positions], [.. indices]);

    public Collider AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    public Collider WithFriction(float friction)
    {
        Friction = friction;
        return this;
    }

    private void Reshape<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            Rebuild();
        }
    }
}
