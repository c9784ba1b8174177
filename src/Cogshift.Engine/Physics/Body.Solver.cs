using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Cogshift.Engine.Physics;

// Keeps the solver's body and the transform in step.
public sealed partial class Body
{
    private const float SamePosition = 1e-4f;
    private const float SameRotation = 1e-11f;

    /// <summary>Faster than anything in the game moves, in metres a second.</summary>
    private const float FastestSpeed = 60f;

    /// <summary>The most speed that the solver may give a body in one step, in metres a second.</summary>
    private const float HardestKnock = 15f;

    private PhysicsSystem? physics;
    private Vector3 position;
    private Vector3 previousPosition;
    private Vector3 placeBeforeStep;
    private Vector3 shownPosition;
    private Quaternion rotation = Quaternion.Identity;
    private Quaternion previousRotation;
    private Quaternion shownRotation;
    private bool isShowingTruePose;

    /// <summary>The true position, without smoothing. Setting it teleports.</summary>
    public Vector3 Position
    {
        get
        {
            Adopt();
            return Moving is null ? Transform.Position : position;
        }

        set
        {
            MovePosition(value);
            previousPosition = value;
        }
    }

    /// <summary>The true rotation, without smoothing. Setting it turns the body at once.</summary>
    public Quaternion Rotation
    {
        get
        {
            Adopt();
            return Moving is null ? Transform.Rotation : rotation;
        }

        set
        {
            MoveRotation(value);
            previousRotation = value;
        }
    }

    internal RigidBody? Solver { get; private set; }

    /// <summary>The centre of mass, where the solver has the body, from the entity along its own axes.</summary>
    internal Vector3 Pivot { get; private set; }

    internal Body? JoinedTo { get; set; }

    internal int Depth { get; private set; }

    internal bool IsAwake => Moving is { IsActive: true };

    internal Vector3 VelocityBeforeStep { get; private set; }

    /// <summary>Moves the body within a physics step, so that it is drawn gliding there.</summary>
    public void MovePosition(Vector3 target)
    {
        Adopt();
        Transform.Position = position = target;
        Place();
    }

    /// <summary>Turns the body within a physics step, so that it is drawn turning smoothly.</summary>
    public void MoveRotation(Quaternion target)
    {
        Adopt();
        target = Quaternion.Normalize(target);
        if (Moving is null || target != rotation)
        {
            Transform.Rotation = rotation = target;
            Place();
        }
    }

    /// <summary>Takes over whatever someone else has written into the transform since it was last shown.</summary>
    internal void Adopt()
    {
        if (Moving is null)
        {
            return;
        }

        // Axis by axis, so that setting only the height does not pull the body back to its smoothed place.
        Vector3 written = Transform.Position;
        bool changed = false;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(written[axis] - shownPosition[axis]) > SamePosition)
            {
                position[axis] = previousPosition[axis] = written[axis];
                changed = true;
            }
        }

        if ((Transform.Rotation - shownRotation).LengthSquared() > SameRotation)
        {
            rotation = previousRotation = Quaternion.Normalize(Transform.Rotation);
            changed = true;
        }

        if (changed)
        {
            Place();
        }
    }

    /// <summary>Puts the transform the given share of the way from the last step's pose to the present one.</summary>
    internal void Show(float share)
    {
        bool isStill = position == previousPosition && rotation == previousRotation;
        if (Moving is null || (isStill && isShowingTruePose && Transform.Position == shownPosition))
        {
            return;
        }

        Transform.Position = isStill ? position : Vector3.Lerp(previousPosition, position, share);
        Transform.Rotation = isStill ? rotation : Quaternion.Normalize(Quaternion.Lerp(previousRotation, rotation, share));
        NoteShownPose();
        isShowingTruePose = isStill;
    }

    /// <summary>Brings a kinematic body's stand-in in the solver, which only joints need, to the transform.</summary>
    internal void MatchTransform()
    {
        if (IsKinematic)
        {
            TakeTransformPose();
        }
    }

    internal void BeginStep()
    {
        previousPosition = position;
        previousRotation = rotation;
    }

    internal void PrepareSolve()
    {
        if (Moving is { } solver)
        {
            Adopt();
            if (pendingPush != Vector3.Zero || pendingTwist != Vector3.Zero)
            {
                solver.Velocity += (JVector)pendingPush;
                solver.AngularVelocity += (JVector)pendingTwist;
            }

            VelocityBeforeStep = solver.Velocity;
            placeBeforeStep = (Vector3)solver.Position;
        }
        else if (Solver is { Constraints.Count: > 0 })
        {
            MatchTransform();
        }

        pendingPush = pendingTwist = Vector3.Zero;
    }

    internal void FinishSolve()
    {
        if (Moving is { IsActive: true } solver)
        {
            Rein(solver);
            rotation = solver.Orientation;
            position = (Vector3)solver.Position - Vector3.Transform(Pivot, rotation);
        }

        Show(1f);
    }

    /// <summary>
    /// The solver pushes a body out of a deep overlap, say with a vehicle that has just appeared in a wall, at hundreds or
    /// thousands of metres a second, and from there out of the world. It may stop a body as hard as it likes, but it may only
    /// speed one up by so much in a step, and nothing goes faster than anything in the game moves. A step that broke either
    /// rule is taken again within them.
    /// </summary>
    private void Rein(RigidBody solver)
    {
        Vector3 velocity = (Vector3)solver.Velocity;
        float speed = velocity.Length();
        float allowed = MathF.Min(((Vector3)VelocityBeforeStep).Length() + HardestKnock, FastestSpeed);
        if (speed <= allowed)
        {
            return;
        }

        velocity *= allowed / speed;
        solver.Velocity = (JVector)velocity;
        solver.Position = (JVector)(placeBeforeStep + velocity * Clock.Step);
    }

    protected override void OnEnable()
    {
        physics = Runtime.System<PhysicsSystem>();
        Solver = physics.World.CreateRigidBody();
        Solver.DeactivationThreshold = (0.15f, 0.1f);
        Depth = 0;
        for (Transform? above = Transform.Parent; above is not null; above = above.Parent)
        {
            Depth++;
        }

        physics.Add(this);
        Reassemble();
    }

    protected override void OnDisable()
    {
        RigidBody solver = Solver!;
        Solver = null;
        RebuildParts();
        physics!.Remove(this);
        physics.World.Remove(solver);
        pendingPush = pendingTwist = Vector3.Zero;
    }

    private void Reassemble()
    {
        if (Solver is null)
        {
            return;
        }

        Solver.MotionType = IsKinematic ? MotionType.Static : MotionType.Dynamic;
        if (!IsKinematic)
        {
            MeasureParts();
        }

        TakeTransformPose();
        Configure();
        RebuildParts();
        Moving?.Velocity = initialVelocity;
        initialVelocity = pendingPush = pendingTwist = Vector3.Zero;
    }

    private void Configure()
    {
        if (Moving is not { } solver)
        {
            return;
        }

        Vector3 inertia = inertiaPerKilogram * Mass;
        solver.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Mass);
        solver.Damping = (Math.Clamp(Drag * Clock.Step, 0f, 1f), Math.Clamp(AngularDrag * Clock.Step, 0f, 1f));
        solver.AffectedByGravity = UseGravity;
        solver.EnableCcd = IsFast;
        solver.AllowedMotion = MotionAxes.All & ~(MotionAxes)Frozen;
        solver.SetActivationState(true);
    }

    private void TakeTransformPose()
    {
        position = previousPosition = Transform.Position;
        rotation = previousRotation = Quaternion.Normalize(Transform.Rotation);
        Place();
    }

    private void Place()
    {
        NoteShownPose();
        isShowingTruePose = false;
        if (Solver is null)
        {
            return;
        }

        // Moving a solver body throws its contacts away, so only what has really changed is set.
        Vector3 centre = position + Vector3.Transform(Pivot, rotation);
        if (Vector3.Distance(centre, Solver.Position) > SamePosition)
        {
            Solver.Position = centre;
        }

        if (rotation != (Quaternion)Solver.Orientation)
        {
            Solver.Orientation = rotation;
        }
    }

    private void NoteShownPose()
    {
        shownPosition = Transform.Position;
        shownRotation = Transform.Rotation;
    }
}
