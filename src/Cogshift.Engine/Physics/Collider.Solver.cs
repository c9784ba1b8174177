using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Cogshift.Engine.Physics;

// The collider's presence in the solver. A solid part of a simulated body is a shape of that body. Every other collider has
// a carrier: a solver body of its own, which follows the transform.
public sealed partial class Collider
{
    /// <summary>A carrier that has to go further than this in one step was put there, and sweeps nothing on the way.</summary>
    private const float LongestStride = 6f;

    /// <summary>A solid carrier faster than this is moved without velocity, so that it cannot fling bodies out of the world.</summary>
    private const float FastestPush = 40f;

    private PhysicsSystem? physics;
    private RigidBody? carrier;
    private Vector3 followedPosition;
    private Quaternion followedRotation;
    private Vector3 builtScale;
    private int followedVersion;
    private bool hasMoved;
    private bool isGliding;

    /// <summary>Differs for each time the collider is on, and is 0 while it is off.</summary>
    internal int Ticket { get; private set; }

    internal int Slot { get; set; }

    internal RigidBodyShape[] Shapes { get; private set; } = [];

    internal bool IsSimulated => carrier is null && Shapes.Length > 0;

    internal bool IsMobile => hasMoved || Body is not null;

    /// <summary>Set while what this collider touches may have changed since it was last worked out.</summary>
    internal bool IsRestless { get; set; }

    /// <summary>How far the collider went in the last step.</summary>
    internal Vector3 Stride { get; private set; }

    internal Vector3 Velocity => Body is { IsKinematic: false } ? Body.VelocityBeforeStep : Stride / Clock.Step;

    internal static Collider Of(IDynamicTreeProxy proxy) =>
        proxy is PlacedShape placed ? placed.Owner : (Collider)((RigidBodyShape)proxy).RigidBody!.Tag!;

    /// <summary>Puts the collider into the solver afresh, keeping the touches it has.</summary>
    internal void Rebuild()
    {
        if (Ticket != 0)
        {
            Detach();
            Attach();
        }
    }

    /// <summary>Before a step: sends the carrier after the transform.</summary>
    internal void Follow()
    {
        Stride = Vector3.Zero;
        if (Transform.Version == followedVersion && !isGliding)
        {
            return;
        }

        followedVersion = Transform.Version;
        if (Vector3.DistanceSquared(Transform.Scale, builtScale) > 1e-4f)
        {
            Rebuild();
        }

        if (carrier is not null && (!IsTrigger || Body is not { IsKinematic: false }))
        {
            MoveCarrier(carrier);
        }
    }

    /// <summary>After a step: the parts of a simulated body catch up with it.</summary>
    internal void CatchUp()
    {
        if (carrier is null)
        {
            IsRestless |= Body is { IsAwake: true };
        }
        else if (IsTrigger && Body is { IsKinematic: false })
        {
            MoveCarrier(carrier);
        }
    }

    protected override void OnEnable()
    {
        physics = Runtime.System<PhysicsSystem>();
        Ticket = physics.Add(this);
        Attach();
        Body?.Include(this);
    }

    protected override void OnDisable()
    {
        Detach();
        physics!.Remove(this);
        Ticket = 0;
    }

    private void MoveCarrier(RigidBody solver)
    {
        Vector3 position = Transform.Position;
        Quaternion rotation = Transform.Rotation;
        if (position == followedPosition && rotation == followedRotation)
        {
            if (isGliding)
            {
                solver.Velocity = JVector.Zero;
                isGliding = false;
            }

            return;
        }

        Vector3 stride = position - followedPosition;
        float distance = stride.Length();
        Stride = distance < LongestStride ? stride : Vector3.Zero;
        hasMoved = IsRestless = true;
        if (rotation != followedRotation)
        {
            solver.Orientation = rotation;
        }

        followedPosition = position;
        followedRotation = rotation;
        if (!IsTrigger && distance < FastestPush * Clock.Step)
        {
            solver.MotionType = MotionType.Kinematic;
            solver.Velocity = (position - (Vector3)solver.Position) / Clock.Step;
            isGliding = true;
            return;
        }

        solver.Position = position;
        if (isGliding)
        {
            solver.Velocity = JVector.Zero;
            isGliding = false;
        }
    }

    private void Attach()
    {
        Body = FindBody();
        IsRestless = true;
        builtScale = Transform.Scale;
        if (builtScale.LengthSquared() < SmallestSize * SmallestSize)
        {
            return;
        }

        if (Body is { IsKinematic: false, Solver: { } solver } body && !IsTrigger && Kind != ColliderKind.Mesh)
        {
            Quaternion inverse = Quaternion.Conjugate(body.Transform.Rotation);
            Vector3 offset = Vector3.Transform(Transform.Position - body.Transform.Position, inverse) - body.Pivot;
            Shapes = MakeShapes(offset, inverse * Transform.Rotation);
            solver.AddShapes(Shapes, MassInertiaUpdateMode.Preserve);
            solver.Friction = Friction;
            solver.Restitution = Bounce;
            solver.SetActivationState(true);
        }
        else
        {
            carrier = physics!.World.CreateRigidBody();
            carrier.MotionType = MotionType.Static;
            carrier.Tag = this;
            carrier.Friction = 0f;
            carrier.Damping = (0f, 0f);
            carrier.AffectedByGravity = false;
            carrier.Position = followedPosition = Transform.Position;
            carrier.Orientation = followedRotation = Transform.Rotation;
            Shapes = MakeShapes(Vector3.Zero, Quaternion.Identity);
            carrier.AddShapes(Shapes, MassInertiaUpdateMode.Preserve);
        }

        physics!.Index(this);
    }

    private void Detach()
    {
        physics!.Unindex(this);
        if (carrier is not null)
        {
            physics.World.Remove(carrier);
        }
        else if (Shapes is [{ RigidBody: { } solver } shape])
        {
            solver.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }

        carrier = null;
        isGliding = false;
        Shapes = [];
    }

    private Body? FindBody()
    {
        for (Transform? at = Transform; at is not null; at = at.Parent)
        {
            if (at.Entity.Find<Body>() is { Enabled: true } body)
            {
                return body;
            }
        }

        return null;
    }
}
