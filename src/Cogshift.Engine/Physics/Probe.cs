/*
 * Answers ray, sweep and overlap queries on the solver's tree in terms of colliders. Filtered
 * stores the settings in fields, and Accepts reads them for each candidate, so they hold for later
 * queries until Filtered is called again. Overlap goes through Near, and both use the same two
 * lists, so neither may be called while a result of Near is still being read.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Cogshift.Engine.Physics;

/// <summary>Runs queries on the solver's tree, with filters and buffers that are made once.</summary>
internal sealed class Probe
{
    private readonly DynamicTree tree;
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly DynamicTree.SweepCastFilterPre castFilter;
    private readonly List<IDynamicTreeProxy> nearby = [];
    private readonly List<RigidBodyShape> accepted = [];
    private int mask;
    private Entity? ignore;
    private bool triggers;

    public Probe(DynamicTree tree)
    {
        this.tree = tree;
        rayFilter = Accepts;
        castFilter = Accepts;
    }

    /// <summary>Sets what the next query sees.</summary>
    public Probe Filtered(int layerMask, Entity? ignored, bool withTriggers)
    {
        mask = layerMask;
        ignore = ignored;
        triggers = withTriggers;
        return this;
    }

    public bool Ray(Vector3 origin, Vector3 direction, float maxDistance, out Hit hit)
    {
        hit = default;
        // Aim has made the direction a unit vector, so the result is a distance in world units. A
        // hit at exactly 0, where the ray starts, is passed over.
        if (!Aim(ref direction, ref maxDistance) || !tree.RayCast(origin, direction, maxDistance, rayFilter,
            static result => result.Lambda > 0f, out IDynamicTreeProxy? proxy, out JVector normal, out float distance))
        {
            return false;
        }

        hit = new Hit(Collider.Of(proxy!), origin + direction * distance, normal, distance);
        return true;
    }

    public bool Cast<T>(in T shape, Vector3 origin, Vector3 direction, float maxDistance, out Hit hit)
        where T : ISupportMappable
    {
        hit = default;
        if (!Aim(ref direction, ref maxDistance)
            || !tree.SweepCast(shape, JQuaternion.Identity, origin, direction, maxDistance, castFilter,
            static result => result.Lambda > 0f, out IDynamicTreeProxy? proxy, out _, out JVector point, out JVector normal,
                out float distance))
        {
            return false;
        }

        // The sweep's normal is reversed here, while Ray hands its normal on unchanged.
        hit = new Hit(Collider.Of(proxy!), point, -normal, distance);
        return true;
    }

    /// <summary>
    /// Without a list this is a yes or no query that ends at the first overlap with 1. With one, it
    /// clears and fills the list and returns its count. The reach must cover the shape from its
    /// centre at the given rotation, since shapes outside that box are not tested.
    /// </summary>
    public int Overlap<T>(in T shape, Vector3 centre, Quaternion rotation, float reach, List<Collider>? found)
        where T : ISupportMappable
    {
        found?.Clear();
        foreach (RigidBodyShape other in Near(centre, new Vector3(reach)))
        {
            // The other side is posed by its body alone, because a PlacedShape adds its own offset
            // and turn.
            if (!NarrowPhase.Overlap(shape, other, rotation, other.RigidBody!.Orientation, centre, other.RigidBody.Position))
            {
                continue;
            }

            if (found is null)
            {
                return 1;
            }

            Collider collider = Collider.Of(other);
            // A mesh has a shape for each triangle and could turn up repeatedly. Other kinds have
            // one shape, so they skip the search.
            if (collider.Kind != ColliderKind.Mesh || !found.Contains(collider))
            {
                found.Add(collider);
            }
        }

        return found?.Count ?? 0;
    }

    /// <summary>The shapes whose bounds meet a box. The list is good until the next call.</summary>
    public List<RigidBodyShape> Near(Vector3 centre, Vector3 extent)
    {
        nearby.Clear();
        accepted.Clear();
        tree.Query(nearby, new JBoundingBox(centre - extent, centre + extent));
        foreach (IDynamicTreeProxy proxy in nearby)
        {
            if (Accepts(proxy))
            {
                accepted.Add((RigidBodyShape)proxy);
            }
        }

        return accepted;
    }

    private static bool Aim(ref Vector3 direction, ref float maxDistance)
    {
        const float Furthest = 10_000f;
        float length = direction.Length();
        // A zero direction gives NaN here without throwing; the length test below then returns
        // false, and the callers stop before using it.
        direction /= length;
        maxDistance = MathF.Min(maxDistance, Furthest);
        return length > 1e-6f && maxDistance > 0f;
    }

    private bool Accepts(IDynamicTreeProxy proxy)
    {
        Collider collider = Collider.Of(proxy);
        // Layer 3 is seen when bit 3 of the mask is set, as in 8.
        return (mask >> collider.Entity.Layer & 1) != 0 && (triggers || !collider.IsTrigger)
            && (ignore is null || !collider.Entity.IsWithin(ignore));
    }
}

/// <summary>A line segment through the origin, padded by a radius.</summary>
internal readonly struct Segment(Vector3 half, float radius) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        // The end further along the direction; at a right angle both are equally far and half is
        // taken.
        Vector3 end = Vector3.Dot(direction, half) < 0f ? -half : half;
        // With half (0, 1, 0), radius 0.5 and direction (0, -2, 0) this gives (0, -1.5, 0). The
        // direction need not be of unit length, and a zero half makes a sphere.
        result = radius > 0f ? end + (Vector3)JVector.NormalizeSafe(direction) * radius : end;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
