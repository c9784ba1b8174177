/*
 * Turns a collider's kind, dimensions and scale into a bounding box in a chosen frame and into
 * shapes for the solver. BoundsIn reads the transform afresh on each call, while MakeShapes bakes
 * in the scale of that moment, so Follow calls Rebuild when the scale has changed. Boxes, spheres
 * and capsules share RoundedBox; hulls and meshes work from their points. MakeShapes also sets
 * HalfThickness, which PhysicsSystem reads when it decides whether a pair collides.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Cogshift.Engine.Physics;

// The collider's geometry at its transform's scale.
public sealed partial class Collider
{
    /// <summary>
    /// Floor for box edges, radii and a capsule's half length, so that a zero size or scale still
    /// gives a solid shape.
    /// </summary>
    private const float SmallestSize = 0.002f;

    /// <summary>Half the smallest dimension: moving further than this in a step risks passing through things.</summary>
    internal float HalfThickness { get; private set; }

    /// <summary>The box around the collider, along the axes of the given frame.</summary>
    internal Bounds BoundsIn(Vector3 origin, Quaternion frame)
    {
        Quaternion inverse = Quaternion.Conjugate(frame);
        // Applies right to left: the entity's own rotation first, then out of the world into the
        // frame. The conjugate is the inverse only for a unit quaternion.
        Quaternion turn = inverse * Transform.Rotation;
        Vector3 scale = Transform.Scale;
        Vector3 centre = Vector3.Transform(Transform.Position - origin, inverse) + Vector3.Transform(Center * scale, turn);
        if (points.Length > 0)
        {
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (Vector3 point in points)
            {
                Vector3 placed = centre + Vector3.Transform(point * scale, turn);
                min = Vector3.Min(min, placed);
                max = Vector3.Max(max, placed);
            }

            return new Bounds(min, max);
        }

        (Vector3 core, float radius) = RoundedBox(Vector3.Abs(scale));
        // Summing the turned half edges by absolute value gives the reach along each axis. Half
        // sizes 1 and 2 in X and Y, turned 90 degrees about Z, reach 2 and 1.
        Vector3 extent = Vector3.Abs(Vector3.Transform(Vector3.UnitX * core.X, turn))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitY * core.Y, turn))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * core.Z, turn))
            + new Vector3(radius);
        return new Bounds(centre - extent, centre + extent);
    }

    /// <summary>Boxes, spheres and capsules are all a box of some half size, padded by a radius.</summary>
    private (Vector3 Core, float Radius) RoundedBox(Vector3 scale)
    {
        if (Kind == ColliderKind.Box)
        {
            return (Vector3.Max(Size * scale, new Vector3(SmallestSize)) / 2f, 0f);
        }

        // The two axes across the capsule: for Axis 1 these are 2 and 0. The larger scale wins,
        // which keeps the cross-section round.
        float across = MathF.Max(scale[(Axis + 1) % 3], scale[(Axis + 2) % 3]);
        float radius = MathF.Max(SmallestSize, Radius * (Kind == ColliderKind.Sphere ? MathF.Max(across, scale[Axis]) : across));
        Vector3 core = default;
        // Height includes the caps, so the radius comes off: height 2 and radius 0.5 at scale 1
        // leave a half length of 0.5.
        core[Axis] = Kind == ColliderKind.Sphere ? 0f : MathF.Max(SmallestSize, Height * scale[Axis] / 2f - radius);
        return (core, radius);
    }

    /// <summary>Makes the solver's shapes, for a solver body from which the entity is at the given offset and turn.</summary>
    private RigidBodyShape[] MakeShapes(Vector3 offset, Quaternion turn)
    {
        Vector3 scale = Transform.Scale;
        if (Kind == ColliderKind.Mesh)
        {
            // Exceeds PersonSized, so a mesh stops bodies whatever their Ploughs mask says.
            HalfThickness = float.MaxValue;
            // Offset and turn are not applied here: Attach gives a mesh a carrier of its own, with
            // no offset and no turn.
            JVector[] vertices = [.. points.Select(point => (JVector)((point + Center) * scale))];
            return [.. TriangleShape.CreateAllShapes(new TriangleMesh(vertices, indices, true))];
        }

        offset += Vector3.Transform(Center * scale, turn);
        if (Kind == ColliderKind.Hull)
        {
            Vector3 size = Bounds.Size;
            HalfThickness = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2f;
            var hull = new PointCloudShape(points.Select(point => (JVector)(point * scale)).ToArray().AsSpan());
            return [new PlacedShape(this, hull, offset, turn)];
        }

        (Vector3 core, float radius) = RoundedBox(Vector3.Abs(scale));
        HalfThickness = radius + MathF.Min(core.X, MathF.Min(core.Y, core.Z));
        if (Axis != 1)
        {
            // The solver's capsule lies along Y; a quarter turn lays it along X or Z.
            turn *= Quaternion.CreateFromAxisAngle(Axis == 0 ? Vector3.UnitZ : Vector3.UnitX, MathF.PI / 2f);
        }

        RigidBodyShape shape = Kind switch
        {
            ColliderKind.Box => new BoxShape(core * 2f),
            ColliderKind.Sphere => new SphereShape(radius),
            _ => new CapsuleShape(radius, core[Axis] * 2f),
        };
        return [new PlacedShape(this, shape, offset, turn)];
    }
}
