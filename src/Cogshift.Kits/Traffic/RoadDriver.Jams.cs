namespace Cogshift.Kits.Traffic;

// Getting out of a jam. Drivers wait for whoever is in their way, unless those they wait for wait, however indirectly, for
// them: then one of the ring drives on. One who means to drive but is held fast, by a wreck or a car knocked across its nose,
// backs off a little and tries again.
public abstract partial class RoadDriver
{
    /// <summary>Rings of waiting drivers longer than this are not looked for.</summary>
    private const int LongestRing = 8;

    /// <summary>How long it waits for a car that stands in its way, and so cannot be the one who ends the wait.</summary>
    private const float Impatience = 10f;

    private const float WedgedSeconds = 1.5f;
    private const float ReverseSeconds = 1.2f;
    private const float ReverseSpeed = 3f;
    private const float HeldDistance = 0.5f;

    /// <summary>The room it wants behind it before it backs off. Without it, it waits a little longer and then backs into what is there.</summary>
    private const float RoomBehind = 2f;

    /// <summary>Breaks ties between drivers, and chooses who leaves a ring.</summary>
    private static int drivers;

    private readonly int number = drivers++;
    private RoadDriver? blocker;
    private float wedged;
    private float reversingUntil;
    private Vector3 heldAt;

    /// <summary>
    /// Whoever is not a driver is waited for, and so is a driver who moves, or who stands but waits for nobody here. One who has
    /// waited long for a standing car nudges it out of the way.
    /// </summary>
    private bool MustYieldTo(Entity other)
    {
        if (other.Find<RoadDriver>() is not { } driver || driver.Speed > 1f)
        {
            return true;
        }

        if (driver == passing)
        {
            return false;
        }

        if (SecondsStanding > Impatience && !IsHeldByLight)
        {
            return false;
        }

        // Of a ring, the first made who may drive on leaves it; one held by a red light can do nothing for the others.
        var first = IsHeldByLight ? int.MaxValue : number;
        for (var (next, hops) = (driver, 0); next is not null && hops < LongestRing; (next, hops) = (next.blocker, hops + 1))
        {
            if (next == this)
            {
                return number != first;
            }

            first = next.IsHeldByLight ? first : Math.Min(first, next.number);
        }

        return true;
    }

    /// <summary>The speed to drive at: the one that it is allowed, unless it is held fast and so backs off.</summary>
    private float BackingOff(float allowed)
    {
        if (Clock.Time < reversingUntil)
        {
            return -ReverseSpeed;
        }

        // Held fast is measured by the ground gained, since a car pressed against another can shudder to and fro.
        var isHeld = allowed > 1f && Vector3.Distance(Transform.Position, heldAt) < HeldDistance;
        (wedged, heldAt) = isHeld ? (wedged + Clock.Step, heldAt) : (0f, Transform.Position);
        if (wedged > WedgedSeconds && (wedged > 2f * WedgedSeconds || HasRoomBehind()))
        {
            (wedged, reversingUntil) = (0f, Clock.Time + ReverseSeconds);
        }

        return allowed;
    }

    private bool HasRoomBehind() =>
        !Space.SphereCast(Transform.Position + Vector3.Up, HalfWidth, -Transform.Forward, Nose + RoomBehind, out _, InTheWay, Entity);
}
