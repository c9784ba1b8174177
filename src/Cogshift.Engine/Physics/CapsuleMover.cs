using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Cogshift.Engine.Physics;

/// <summary>
/// Walks an upright capsule through the scenery without forces: it slides along walls, climbs steps and gentle slopes, and
/// keeps to the ground on the way down. The entity's origin is at its feet. It brings its own collider.
/// </summary>
public sealed class CapsuleMover : Component
{
    private const float Skin = 0.02f;
    private const int MostPasses = 3;
    private const int MostSlices = 40;

    private float fallSpeed;

    public float Radius { get; init; } = 0.4f;

    public float Height { get; init; } = 1.8f;

    public float StepHeight { get; init; } = 0.35f;

    /// <summary>The steepest ground that can be walked on, in degrees.</summary>
    public float SlopeLimit { get; init; } = 50f;

    /// <summary>The layers that block the way.</summary>
    public int Mask { get; set; } = Space.AllLayers;

    public Collider Collider { get; private set; } = null!;

    public bool IsGrounded { get; private set; }

    public bool HitWall { get; private set; }

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    private float FlatEnough => MathF.Cos(float.DegreesToRadians(SlopeLimit));

    /// <summary>Moves for one frame at a level velocity, and falls when there is no ground.</summary>
    public void Walk(Vector3 velocity)
    {
        fallSpeed = (IsGrounded ? 0f : fallSpeed) - Space.Gravity.Y * Clock.Delta;
        Move((velocity with { Y = -fallSpeed }) * Clock.Delta);
    }

    public void Move(Vector3 delta)
    {
        Vector3 start = Transform.Position;
        bool keepsToGround = IsGrounded && delta.Y <= 0f;
        IsGrounded = HitWall = false;

        Vector3 feet = start;
        int slices = Math.Clamp((int)MathF.Ceiling(delta.Length() / (Radius / 2f)), 1, MostSlices);
        for (int i = 0; i < slices; i++)
        {
            feet = Resolve(feet + delta / slices);
        }

        if (keepsToGround && !IsGrounded)
        {
            feet = Settle(feet);
        }

        Transform.Position = feet;
        Velocity = Clock.Delta > 0f ? (feet - start) / Clock.Delta : Vector3.Zero;
    }

    protected override void OnCreate() => Collider = Entity.Add(Collider.Capsule(Radius, Height, new Vector3(0f, Height / 2f, 0f)));

    protected override void OnEnable()
    {
        Collider.Enabled = true;
        IsGrounded = false;
        fallSpeed = 0f;
    }

    protected override void OnDisable() => Collider.Enabled = false;

    private Vector3 Settle(Vector3 feet)
    {
        Vector3 heel = feet + new Vector3(0f, Radius + Skin, 0f);
        if (Space.SphereCast(heel, Radius, -Vector3.UnitY, StepHeight, out Hit hit, Mask, Entity) && IsFooting(hit, feet))
        {
            IsGrounded = true;
            feet.Y -= MathF.Max(0f, hit.Distance - Skin);
        }

        return feet;
    }

    private Vector3 Resolve(Vector3 feet)
    {
        for (int pass = 0; pass < MostPasses && FindDeepest(feet, out Hit hit); pass++)
        {
            if (IsFooting(hit, feet))
            {
                // Straight up, so that nobody slides down a slope while standing on it.
                IsGrounded = true;
                feet.Y += hit.Distance / MathF.Max(hit.Normal.Y, 0.3f);
            }
            else if (hit.Normal.Y < -FlatEnough)
            {
                feet += hit.Normal * hit.Distance;
            }
            else
            {
                HitWall = true;
                Vector3 level = hit.Normal with { Y = 0f };
                feet += level * (hit.Distance / level.LengthSquared());
            }
        }

        return feet;
    }

    /// <summary>Whether a touch is gentle ground, or the edge of a step with gentle ground on top.</summary>
    private bool IsFooting(in Hit hit, Vector3 feet)
    {
        const float Reach = 0.1f;
        if (hit.Normal.Y >= FlatEnough)
        {
            return true;
        }

        Vector3 above = hit.Point - (hit.Normal with { Y = 0f }) * Skin * 2f + new Vector3(0f, Reach, 0f);
        return hit.Normal.Y > 0f && hit.Point.Y - feet.Y <= StepHeight
            && Space.Ray(above, -Vector3.UnitY, Reach * 2f, out Hit top, Mask, Entity) && top.Normal.Y >= FlatEnough;
    }

    /// <summary>Finds what the capsule is deepest inside. The hit's distance is that depth.</summary>
    private bool FindDeepest(Vector3 feet, out Hit deepest)
    {
        const float Negligible = 1e-4f;
        deepest = default;
        PhysicsSystem physics = Runtime.System<PhysicsSystem>();
        Vector3 centre = feet + new Vector3(0f, Height / 2f, 0f);
        var half = new Vector3(0f, MathF.Max(0f, Height / 2f - Radius), 0f);
        foreach (RigidBodyShape shape in physics.Probe.Filtered(Mask, Entity, false).Near(centre, half + new Vector3(Radius)))
        {
            Collider other = Collider.Of(shape);
            if (!physics.Interact(Collider, other))
            {
                continue;
            }

            float depth;
            if (shape.Distance(
                new Segment(half, 0f), JQuaternion.Identity, centre, out _, out JVector point, out JVector inwards, out float gap))
            {
                depth = Radius - gap;
            }
            else if (!NarrowPhase.MprEpa(
                new Segment(half, Radius), shape, JQuaternion.Identity, shape.RigidBody!.Orientation, centre,
                shape.RigidBody.Position, out _, out point, out inwards, out depth))
            {
                continue;
            }

            if (depth > deepest.Distance + Negligible)
            {
                deepest = new Hit(other, point, -inwards, depth);
            }
        }

        return deepest.Collider is not null;
    }
}
