using Jitter2.Collision;

namespace Cogshift.Engine.Physics;

/// <summary>
/// Questions about what is where, and the settings of the physical world. Masks have one bit for each layer. Casts pass
/// through a collider that they start in, and through the <c>ignore</c> entity and all that is below it.
/// </summary>
public static class Space
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity
    {
        get => Physics.World.Gravity;
        set => Physics.World.Gravity = value;
    }

    private static PhysicsSystem Physics => Runtime.System<PhysicsSystem>();

    /// <summary>Says whether two layers collide and trigger each other. All do at first.</summary>
    public static void SetCollision(int layerA, int layerB, bool collide) => Physics.SetCollision(layerA, layerB, collide);

    /// <summary>Lets two colliders pass through each other until one of them goes off.</summary>
    public static void Ignore(Collider a, Collider b) => Physics.Ignore(a, b);

    public static bool Ray(
        Vector3 origin, Vector3 direction, float maxDistance, out Hit hit, int mask = AllLayers, Entity? ignore =
            null, bool triggers = false) =>
        Physics.Probe.Filtered(mask, ignore, triggers).Ray(origin, direction, maxDistance, out hit);

    public static bool Line(
        Vector3 from, Vector3 to, out Hit hit, int mask = AllLayers, Entity? ignore = null, bool triggers = false) =>
        Ray(from, to - from, Vector3.Distance(from, to), out hit, mask, ignore, triggers);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, float maxDistance, out Hit hit,
        int mask = AllLayers, Entity? ignore = null, bool triggers = false) =>
        Physics.Probe.Filtered(mask, ignore, triggers)
            .Cast(SupportPrimitives.CreateSphere(radius), origin, direction, maxDistance, out hit);

    /// <summary>Casts the capsule whose end spheres are centred on <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static bool CapsuleCast(
        Vector3 a, Vector3 b, float radius, Vector3 direction, float maxDistance, out Hit hit,
        int mask = AllLayers, Entity? ignore = null, bool triggers = false) =>
        Physics.Probe.Filtered(mask, ignore, triggers)
            .Cast(new Segment((b - a) / 2f, radius), (a + b) / 2f, direction, maxDistance, out hit);

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that touch a sphere, and counts them.</summary>
    public static int Overlap(Vector3 centre, float radius, List<Collider> found, int mask = AllLayers, bool triggers = true) =>
        Physics.Probe.Filtered(mask, null, triggers)
            .Overlap(SupportPrimitives.CreateSphere(radius), centre, Quaternion.Identity, radius, found);

    /// <summary>The colliders that touch a sphere, in a new list: for single events, whose handling may well ask again.</summary>
    public static List<Collider> Around(Vector3 centre, float radius, int mask = AllLayers)
    {
        List<Collider> found = [];
        Overlap(centre, radius, found, mask);
        return found;
    }

    public static int OverlapBox(
        Vector3 centre, Vector3 size, Quaternion rotation, List<Collider> found, int mask = AllLayers, bool triggers = true) =>
        Physics.Probe.Filtered(mask, null, triggers)
            .Overlap(SupportPrimitives.CreateBox(size / 2f), centre, rotation, size.Length() / 2f, found);

    /// <summary>Whether any collider touches a sphere.</summary>
    public static bool Any(Vector3 centre, float radius, int mask = AllLayers, Entity? ignore = null, bool triggers = false) =>
        Physics.Probe.Filtered(mask, ignore, triggers)
            .Overlap(SupportPrimitives.CreateSphere(radius), centre, Quaternion.Identity, radius, null) > 0;
}
