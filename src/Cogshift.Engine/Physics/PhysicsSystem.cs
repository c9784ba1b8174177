/*
 * Owns the solver's world and drives one physics step in a fixed order: bodies prepare, joints
 * take hold, colliders send their carriers off, the world steps, then bodies and colliders catch
 * up and touches are updated. Colliders and joints list themselves here when they go on and leave
 * when they go off. During the step the solver calls back through Filter, which maps shapes to
 * colliders and asks ArePushedApart and Interact whether the pair may collide.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Cogshift.Engine.Physics;

/// <summary>Owns the solver's world, steps it, and decides which colliders may meet.</summary>
internal sealed class PhysicsSystem : EngineSystem, IBroadPhaseFilter
{
    /// <summary>
    /// One layer for each bit of the int masks.
    /// </summary>
    private const int LayerCount = 32;
    /// <summary>
    /// Compared with half a collider's smallest dimension, so it means a thickness of 1.3.
    /// </summary>
    private const float PersonSized = 0.65f;

    // Parents come before their children, so that posing a parent cannot displace a child that is already posed.
    private readonly List<Body> bodies = [];
    private readonly Dictionary<ulong, Collider> owners = [];
    /// <summary>
    /// Keyed by ticket. A collider that goes off and on again gets a new ticket, so its earlier
    /// entries no longer match.
    /// </summary>
    private readonly HashSet<long> ignoredPairs = [];
    /// <summary>
    /// Bit b of entry a is set when layers a and b do not meet. SetCollision writes both
    /// directions, so Interact need look up only one.
    /// </summary>
    private readonly int[] excludedLayers = new int[LayerCount];
    private readonly TouchTracker touches;
    private int lastTicket;

    public PhysicsSystem()
    {
        World.SolveMode = SolveMode.Deterministic;
        World.Gravity = new Vector3(0f, -9.81f, 0f);
        World.BroadPhaseFilter = this;
        Probe = new Probe(World.DynamicTree);
        touches = new TouchTracker(this);
    }

    public World World { get; } = new();

    public Probe Probe { get; }

    public List<Collider> Colliders { get; } = [];

    public List<Joint> Joints { get; } = [];

    /// <summary>
    /// The smaller ticket fills the upper 32 bits, so the order of the arguments does not matter:
    /// 7, 3 and 3, 7 both give 3 above 7.
    /// </summary>
    public static long PairKey(int ticketA, int ticketB) =>
        (long)Math.Min(ticketA, ticketB) << 32 | (uint)Math.Max(ticketA, ticketB);

    /// <summary>Whether a pair is the solver's business.</summary>
    public static bool ArePushedApart(Collider a, Collider b) => !a.IsTrigger && !b.IsTrigger && (Stops(a, b) || Stops(b, a));

    /// <summary>Lists a collider and gives it its ticket.</summary>
    public int Add(Collider collider)
    {
        collider.Slot = Colliders.Count;
        Colliders.Add(collider);
        // Counts up before returning, so the first ticket is 1 and 0 stays free to mean off.
        return ++lastTicket;
    }

    public void Remove(Collider collider)
    {
        // The last collider takes the freed slot, so nothing else shifts, but the list's order
        // changes. Each Slot must match its index, or the wrong collider is dropped.
        Collider last = Colliders[^1];
        Colliders[last.Slot = collider.Slot] = last;
        Colliders.RemoveAt(Colliders.Count - 1);
    }

    public void Add(Body body)
    {
        int place = bodies.Count;
        // Walks back past deeper bodies only, so equals stay in order of arrival: adding depth 1
        // to 0, 1, 1, 2 puts it at index 3.
        while (place > 0 && bodies[place - 1].Depth > body.Depth)
        {
            place--;
        }

        bodies.Insert(place, body);
    }

    public void Remove(Body body) => bodies.Remove(body);

    public void Index(Collider collider)
    {
        foreach (RigidBodyShape shape in collider.Shapes)
        {
            owners[shape.ShapeId] = collider;
        }
    }

    public void Unindex(Collider collider)
    {
        foreach (RigidBodyShape shape in collider.Shapes)
        {
            owners.Remove(shape.ShapeId);
        }
    }

    public Collider? OwnerOf(ulong shapeId) => owners.GetValueOrDefault(shapeId);

    public void SetCollision(int layerA, int layerB, bool collide)
    {
        excludedLayers[layerA] = collide ? excludedLayers[layerA] & ~(1 << layerB) : excludedLayers[layerA] | 1 << layerB;
        excludedLayers[layerB] = collide ? excludedLayers[layerB] & ~(1 << layerA) : excludedLayers[layerB] | 1 << layerA;
    }

    public void Ignore(Collider a, Collider b) => ignoredPairs.Add(PairKey(a.Ticket, b.Ticket));

    public bool Interact(Collider a, Collider b)
    {
        if ((excludedLayers[a.Entity.Layer] >> b.Entity.Layer & 1) != 0 || a.Entity == b.Entity)
        {
            return false;
        }

        // Parts of one body, or of two bodies linked directly by a joint, do not meet. Bodies two
        // joints apart still can.
        if (a.Body is { } first && b.Body is { } second && (first == second || first.JoinedTo == second || second.JoinedTo == first))
        {
            return false;
        }

        return ignoredPairs.Count == 0 || !ignoredPairs.Contains(PairKey(a.Ticket, b.Ticket));
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        Collider a = Collider.Of(proxyA);
        Collider b = Collider.Of(proxyB);
        return ArePushedApart(a, b) && Interact(a, b);
    }

    protected internal override void OnPhysicsStepBegin()
    {
        ShowBodies(1f);
        foreach (Body body in bodies)
        {
            body.BeginStep();
        }
    }

    protected internal override void OnPhysicsStep()
    {
        foreach (Body body in bodies)
        {
            body.PrepareSolve();
        }

        foreach (Joint joint in Joints)
        {
            joint.TakeHold();
        }

        // Must precede the world's step: a gliding carrier gets the velocity that brings it to its
        // transform in exactly one Clock.Step, pushing what it meets.
        foreach (Collider collider in Colliders)
        {
            collider.Follow();
        }

        World.Step(Clock.Step, multiThread: false);
        foreach (Body body in bodies)
        {
            body.FinishSolve();
        }

        // Follow leaves out triggers on a simulated body; they move here, once the bodies have
        // finished.
        foreach (Collider collider in Colliders)
        {
            collider.CatchUp();
        }

        touches.Update(Colliders, bodies);
    }

    protected internal override void OnFrame() => ShowBodies(Clock.StepFraction);

    protected internal override void OnSceneChange() => ignoredPairs.Clear();

    protected internal override void OnShutdown() => World.Dispose();

    /// <summary>
    /// A mover without simulation is never stopped. A thin obstacle that is not simulated lets it
    /// through when the mover's Ploughs has the bit of the obstacle's layer. IsSimulated is tested
    /// first because it implies a Body.
    /// </summary>
    private static bool Stops(Collider obstacle, Collider mover) => mover.IsSimulated
        && (obstacle.IsSimulated || obstacle.HalfThickness > PersonSized || (mover.Body!.Ploughs >> obstacle.Entity.Layer & 1) == 0);

    private void ShowBodies(float share)
    {
        foreach (Body body in bodies)
        {
            body.Adopt();
        }

        foreach (Body body in bodies)
        {
            body.Show(share);
        }
    }
}
