/*
 * Keeps a table of touching pairs from step to step and turns its changes into reports of touches
 * that begin, stay and end. Update first notes the pairs that the solver pushes on awake bodies,
 * then probes around each restless collider. Both paths meet in Note, which stamps a pair with the
 * current step. Sort then looks for stale stamps, and Announce calls the components once detection
 * is done. Pairs are keyed by their colliders' tickets, so a touch ends when either ticket
 * changes.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Cogshift.Engine.Physics;

/// <summary>
/// Works out after each step which colliders touch, and tells their entities when that begins and ends. The solver knows
/// about the pairs it pushes apart. Triggers, and pairs in which neither side is simulated, are tested here.
/// </summary>
internal sealed class TouchTracker(PhysicsSystem physics)
{
    /// <summary>Solid colliders nearer than this count as touching.</summary>
    private const float Skin = 0.04f;

    private readonly Dictionary<long, Touch> touches = [];
    private readonly List<IDynamicTreeProxy> nearby = [];
    /// <summary>
    /// These three lists are filled and emptied within one Update. They hold copies, so later
    /// changes to the table do not reach them.
    /// </summary>
    private readonly List<Touch> begun = [];
    private readonly List<Touch> staying = [];
    private readonly List<Touch> ended = [];
    private int step;

    public void Update(List<Collider> colliders, List<Body> bodies)
    {
        step++;
        foreach (Body body in bodies)
        {
            if (body.IsAwake)
            {
                ReadSolverContacts(body.Solver!);
            }
        }

        foreach (Collider collider in colliders)
        {
            if (collider.IsRestless)
            {
                foreach (RigidBodyShape shape in collider.Shapes)
                {
                    Sense(collider, shape);
                }
            }
        }

        // Must run before the marks are cleared, since it reads them to tell a parted pair from an
        // untested one. Clearing them before the callbacks lets a mark that a callback sets last
        // until the next update.
        Sort();
        foreach (Collider collider in colliders)
        {
            collider.IsRestless = false;
        }

        Announce();
    }

    private static bool Meet(RigidBodyShape a, RigidBodyShape b, float skin, out Vector3 point, out Vector3 normal)
    {
        RigidBody first = a.RigidBody!;
        RigidBody second = b.RigidBody!;
        bool apart = NarrowPhase.Distance(
            a, b, first.Orientation, second.Orientation, first.Position, second.Position,
            out _, out JVector onB, out JVector towardsB, out float distance);
        // Overlapping solids have no gap to measure, so their point and normal come from the
        // penetration instead. Triggers pass a skin of zero and skip this.
        if (!apart && skin > 0f)
        {
            NarrowPhase.MprEpa(
                a, b, first.Orientation, second.Orientation, first.Position, second.Position, out _, out onB, out towardsB, out _);
        }

        point = onB;
        normal = -towardsB;
        // With a skin of 0.04, shapes 0.03 apart touch and shapes 0.05 apart do not. With zero,
        // they must overlap.
        return !apart || distance < skin;
    }

    private static void Tell(in Touch touch, TouchPhase phase)
    {
        Tell(touch.Contact, touch.IsTrigger, phase);
        Tell(touch.Contact.Flipped, touch.IsTrigger, phase);
    }

    /// <summary>
    /// The collider's entity hears first, then its body's. Without the comparison, an entity that
    /// holds both would hear twice.
    /// </summary>
    private static void Tell(in Contact contact, bool isTrigger, TouchPhase phase)
    {
        Tell(contact.Own.Entity, contact, isTrigger, phase);
        if (contact.Own.Body is { } body && body.Entity != contact.Own.Entity)
        {
            Tell(body.Entity, contact, isTrigger, phase);
        }
    }

    private static void Tell(Entity entity, in Contact contact, bool isTrigger, TouchPhase phase)
    {
        // Count and IsAlive are read again on every turn, because a handler can change both.
        for (int i = 0; i < entity.Components.Count && entity.IsAlive; i++)
        {
            entity.Components[i].ReportTouch(contact, isTrigger, phase);
        }
    }

    private void ReadSolverContacts(RigidBody solver)
    {
        foreach (Arbiter arbiter in solver.Contacts)
        {
            ref ContactData data = ref arbiter.Handle.Data;
            if (physics.OwnerOf(data.Key.Key1) is not { } a || physics.OwnerOf(data.Key.Key2) is not { } b)
            {
                continue;
            }

            // Written through the reference into the solver's own data, so the more slippery
            // collider decides, even for a contact that is not yet a touch.
            data.Friction = MathF.Min(a.Friction, b.Friction);

            // The solver also lists contacts that it only foresees. A touch begins with the first real push.
            ref ContactData.Contact hardest = ref data.Contact0;
            // Impulses of 0, 3, 5 and 2 select the third contact. On a tie the earlier one stays.
            hardest = ref data.Contact1.Impulse > hardest.Impulse ? ref data.Contact1 : ref hardest;
            hardest = ref data.Contact2.Impulse > hardest.Impulse ? ref data.Contact2 : ref hardest;
            hardest = ref data.Contact3.Impulse > hardest.Impulse ? ref data.Contact3 : ref hardest;
            // A known pair is noted even without an impulse, so a moment without push does not end
            // the touch and begin it again.
            if (hardest.Impulse > 0f || touches.ContainsKey(PhysicsSystem.PairKey(a.Ticket, b.Ticket)))
            {
                // The arbiter may hold the two bodies in the other order, so the normal's sign is
                // chosen to suit a.
                bool aIsFirst = a.Shapes[0].RigidBody == arbiter.Body1;
                Vector3 point = arbiter.Body1.Position + hardest.RelativePosition1;
                Note(a, b, point, aIsFirst ? -hardest.Normal : hardest.Normal, 1f);
            }
        }
    }

    private void Sense(Collider collider, RigidBodyShape shape)
    {
        Vector3 stride = collider.Stride;
        bool isSwept = stride.Length() > collider.HalfThickness;
        JBoundingBox box = shape.WorldBoundingBox;
        // Covers the whole path of the step: a box from 0 to 1 on x with a stride of 3 is searched
        // from -3.04 to 1.04.
        Vector3 min = Vector3.Min(box.Min, (Vector3)box.Min - stride) - new Vector3(Skin);
        Vector3 max = Vector3.Max(box.Max, (Vector3)box.Max - stride) + new Vector3(Skin);
        nearby.Clear();
        physics.World.DynamicTree.Query(nearby, new JBoundingBox(min, max));
        foreach (IDynamicTreeProxy proxy in nearby)
        {
            Collider other = Collider.Of(proxy);
            bool isTrigger = collider.IsTrigger || other.IsTrigger;
            // Pairs that the solver pushes apart are left to ReadSolverContacts. A pair already
            // noted in this step, perhaps through another shape, is not tested again.
            if (other == collider || !(collider.IsMobile || other.IsMobile)
                || PhysicsSystem.ArePushedApart(collider, other)
                || !physics.Interact(collider, other) || IsNoted(collider, other))
            {
                continue;
            }

            var otherShape = (RigidBodyShape)proxy;
            // A stride longer than half the thickness could jump over a thin shape, so a new pair
            // is swept from where the step began. A share of 0, or no hit, falls through to the
            // test at the present position.
            if (isSwept && !touches.ContainsKey(PhysicsSystem.PairKey(collider.Ticket, other.Ticket))
                && otherShape.Sweep(shape, shape.RigidBody!.Orientation, shape.RigidBody.Position - (JVector)stride, stride,
                    out _, out JVector passed, out JVector facing, out float share) && share is > 0f and <= 1f)
            {
                Note(collider, other, passed, -facing, share);
            }
            else if (Meet(shape, otherShape, isTrigger ? 0f : Skin, out Vector3 point, out Vector3 normal))
            {
                Note(collider, other, point, normal, 1f);
            }
        }
    }

    private bool IsNoted(Collider a, Collider b) =>
        touches.TryGetValue(PhysicsSystem.PairKey(a.Ticket, b.Ticket), out Touch touch) && touch.LastStep == step;

    private void Note(Collider a, Collider b, Vector3 point, Vector3 normal, float moment)
    {
        // The reference is valid only while nothing is added to the table, so no entry may be
        // added before the stamp is written below.
        ref Touch touch =
            ref CollectionsMarshal.GetValueRefOrAddDefault(touches, PhysicsSystem.PairKey(a.Ticket, b.Ticket), out bool known);
        // A known pair only gets a new stamp, so its later reports carry the point, normal and
        // velocity of the first contact.
        if (!known)
        {
            var contact = new Contact(a, b, point, normal, b.Velocity - a.Velocity);
            touch = new Touch(contact, a.Ticket, b.Ticket, a.IsTrigger || b.IsTrigger, moment);

            // In the order of the step, so that a fast shot meets the nearest thing first.
            int place = begun.Count;
            // With 0.3 and 1 already listed, 0.5 goes between them. Equal moments keep their order
            // of arrival.
            while (place > 0 && begun[place - 1].Moment > moment)
            {
                place--;
            }

            begun.Insert(place, touch);
        }

        touch.LastStep = step;
    }

    private void Sort()
    {
        foreach ((long key, Touch touch) in touches)
        {
            // If neither side is restless, the pair may not have been tested, so an old stamp does
            // not prove a parting.
            bool hasParted = touch.LastStep != step && (touch.Contact.Own.IsRestless || touch.Contact.Other.IsRestless);
            if (hasParted || !touch.BothOn)
            {
                ended.Add(touch);
                touches.Remove(key);
            }
            else if (touch.IsTrigger)
            {
                // A trigger touch that began in this step is listed here too, so it gets Begin and
                // then Stay in one update.
                staying.Add(touch);
            }
        }
    }

    private void Announce()
    {
        foreach (Touch touch in ended)
        {
            Tell(touch, TouchPhase.End);
        }

        foreach (Touch touch in begun)
        {
            if (touch.BothOn)
            {
                Tell(touch, TouchPhase.Begin);
            }
            else
            {
                // An earlier callback changed a ticket. Dropping the pair unannounced keeps it
                // from getting an End without a Begin.
                touches.Remove(PhysicsSystem.PairKey(touch.OwnTicket, touch.OtherTicket));
            }
        }

        foreach (Touch touch in staying)
        {
            if (touch.BothOn)
            {
                Tell(touch, TouchPhase.Stay);
            }
        }

        ended.Clear();
        begun.Clear();
        staying.Clear();
    }

    /// <summary>A pair of colliders that touch, and the share of its first step at which they met.</summary>
    private record struct Touch(Contact Contact, int OwnTicket, int OtherTicket, bool IsTrigger, float Moment)
    {
        public int LastStep { get; set; }

        public readonly bool BothOn => Contact.Own.Ticket == OwnTicket && Contact.Other.Ticket == OtherTicket;
    }
}

/// <summary>How far along a touch is.</summary>
internal enum TouchPhase
{
    Begin,
    Stay,
    End,
}
