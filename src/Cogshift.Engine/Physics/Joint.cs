using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Cogshift.Engine.Physics;

/// <summary>
/// A ball joint that hangs this entity's body from another, as a ragdoll's limb. It takes hold, in the pose of that moment,
/// whenever the body starts to be simulated. The two bodies do not collide with each other.
/// </summary>
public sealed class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private PhysicsSystem? physics;

    public required Body Parent { get; init; }

    /// <summary>Where the joint is, in this entity's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The direction in which the limb points, in this entity's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees the limb can swing away from its axis.</summary>
    public float Swing { get; init; } = 45f;

    /// <summary>How many degrees the limb can turn about its axis, either way.</summary>
    public float Twist { get; init; } = 20f;

    internal Body Limb { get; private set; } = null!;

    internal void TakeHold()
    {
        bool holds = constraints is [{ IsValid: true }, ..];
        if (Limb is { IsKinematic: false, Solver: { } limb } && Parent.Solver is { } parent)
        {
            if (!holds)
            {
                Connect(parent, limb);
            }
        }
        else if (holds)
        {
            Release();
        }
    }

    protected override void OnEnable()
    {
        Limb = Entity.Get<Body>();
        Limb.JoinedTo = Parent;
        physics = Runtime.System<PhysicsSystem>();
        physics.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        Release();
        Limb.JoinedTo = null;
        physics!.Joints.Remove(this);
    }

    private void Connect(RigidBody parent, RigidBody limb)
    {
        constraints.Clear();
        Parent.MatchTransform();
        Vector3 axis = Vector3.Normalize(Vector3.Transform(Axis, Transform.Rotation));
        Make<BallSocket>(parent, limb)
            .Initialize(Transform.Position + Vector3.Transform(Anchor * Transform.Scale, Transform.Rotation));
        Make<ConeLimit>(parent, limb).Initialize(axis, AngularLimit.FromDegree(0f, Swing));
        Make<TwistAngle>(parent, limb).Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }

    private T Make<T>(RigidBody parent, RigidBody limb)
        where T : Constraint, new()
    {
        T constraint = physics!.World.CreateConstraint<T>(parent, limb);
        constraints.Add(constraint);
        return constraint;
    }

    private void Release()
    {
        foreach (Constraint constraint in constraints)
        {
            if (constraint.IsValid)
            {
                physics!.World.Remove(constraint);
            }
        }

        constraints.Clear();
    }
}
