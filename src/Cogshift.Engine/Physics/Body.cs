using Jitter2.Dynamics;

namespace Cogshift.Engine.Physics;

/// <summary>
/// Gives an entity mass and lets the solver move it, with the colliders at and below it as its shape. During physics steps
/// the transform holds the true pose, and between them a smoothed one. Setting the transform teleports the body.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 pendingPush;
    private Vector3 pendingTwist;
    private Vector3 initialVelocity;

    public float Mass { get; set => Tune(ref field, value); } = 1f;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set => Tune(ref field, value); }

    public float AngularDrag { get; set => Tune(ref field, value); } = 0.05f;

    public bool UseGravity { get; set => Tune(ref field, value); } = true;

    public Axes Frozen { get; set => Tune(ref field, value); }

    /// <summary>Spends extra work on a body that can pass right through something in one step.</summary>
    public bool IsFast { get; set => Tune(ref field, value); }

    /// <summary>
    /// The layers whose person-sized colliders do not stop this body while nothing simulates them, as a walker must not stop a
    /// truck. Their contacts are still reported.
    /// </summary>
    public int Ploughs { get; init; }

    /// <summary>A kinematic body goes where its transform goes, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Reassemble();
            }
        }
    }

    /// <summary>In local space. When unset, it is the middle of the colliders.</summary>
    public Vector3? CenterOfMass { get; init; }

    public Vector3 WorldCenterOfMass => Moving?.Position ?? Transform.Position;

    public Vector3 Velocity
    {
        get => Moving?.Velocity ?? initialVelocity;
        set
        {
            if (Moving is { } solver)
            {
                solver.Velocity = value;
            }
            else if (!IsKinematic)
            {
                initialVelocity = value;
            }
        }
    }

    /// <summary>In radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Moving?.AngularVelocity ?? Vector3.Zero;
        set => Moving?.AngularVelocity = value;
    }

    private RigidBody? Moving => IsKinematic ? null : Solver;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    public void Push(Vector3 push, PushMode mode = PushMode.Force)
    {
        Vector3 change = mode is PushMode.Force or PushMode.Impulse ? push / Mass : push;
        if (mode is PushMode.Force or PushMode.Acceleration)
        {
            pendingPush += change * Clock.Step;
        }
        else
        {
            Velocity += change;
        }
    }

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void PushAt(Vector3 push, Vector3 point, PushMode mode = PushMode.Force)
    {
        Push(push, mode);
        Vector3 torque = Vector3.Cross(point - WorldCenterOfMass, push);
        bool lasting = mode is PushMode.Force or PushMode.Acceleration;
        Twist(mode is PushMode.Force or PushMode.Impulse ? torque : torque * Mass, lasting ? PushMode.Force : PushMode.Impulse);
    }

    /// <summary>Turns the body about a world axis. The modes that ignore mass are in radians.</summary>
    public void Twist(Vector3 torque, PushMode mode = PushMode.Force)
    {
        Vector3 change = torque;
        if (mode is PushMode.Force or PushMode.Impulse)
        {
            Vector3 local = Vector3.Transform(torque, Quaternion.Conjugate(rotation));
            change = Vector3.Transform(local / (inertiaPerKilogram * Mass), rotation);
        }

        if (mode is PushMode.Force or PushMode.Acceleration)
        {
            pendingTwist += change * Clock.Step;
        }
        else
        {
            AngularVelocity += change;
        }
    }

    /// <summary>
    /// Pushes the body away from a blast that fades to nothing at <paramref name="radius"/> (or never, when that is 0).
    /// <paramref name="lift"/> aims the push as if the blast were that much lower.
    /// </summary>
    public void Explode(float strength, Vector3 centre, float radius, float lift = 0f, PushMode mode = PushMode.Force)
    {
        Vector3 away = WorldCenterOfMass - centre;
        float share = radius > 0f ? 1f - away.Length() / radius : 1f;
        if (share <= 0f)
        {
            return;
        }

        away.Y += lift;
        Vector3 direction = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Vector3.UnitY;

        // A little off centre, so that what is thrown tumbles.
        Vector3 offCentre = new Vector3(direction.X, 0f, direction.Z) * -0.2f * MathF.Sqrt(inertiaPerKilogram.Y);
        PushAt(direction * strength * share, WorldCenterOfMass + offCentre, mode);
    }

    private void Tune<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            Configure();
        }
    }
}
