/*
 * Lets a solver shape sit away from its body's origin by carrying each query into the inner
 * shape's space and the answer back. Points are turned and shifted, directions and normals only
 * turned. Collider.MakeShapes wraps every kind but a mesh this way, and Collider.Of uses Owner to
 * get from a tree proxy to its collider.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Cogshift.Engine.Physics;

/// <summary>A convex solver shape at an offset from its solver body, which knows the collider it stands for.</summary>
internal sealed class PlacedShape(Collider owner, RigidBodyShape inner, Vector3 offset, Quaternion turn) : RigidBodyShape
{
    private readonly Quaternion inverse = Quaternion.Conjugate(turn);

    public Collider Owner => owner;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        inner.SupportMap(Vector3.Transform(direction, inverse), out JVector local);
        result = Vector3.Transform(local, turn) + offset;
    }

    public override void GetCenter(out JVector point)
    {
        inner.GetCenter(out JVector local);
        point = Vector3.Transform(local, turn) + offset;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        // The offset is in the body's space, so the body's rotation must turn it before the
        // position is added.
        inner.CalculateBoundingBox(rotation * turn, (Vector3)position + Vector3.Transform(offset, rotation), out box);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        Vector3 localOrigin = Vector3.Transform((Vector3)origin - offset, inverse);
        // The distance needs no conversion, since turning and shifting keep lengths.
        bool found = inner.LocalRayCast(localOrigin, Vector3.Transform(direction, inverse), out JVector localNormal, out lambda);
        normal = Vector3.Transform(localNormal, turn);
        return found;
    }
}
