using static Cogshift.Playtest.Playthrough;

namespace Cogshift.Playtest;

/// <summary>Fights on foot: goes for the nearest enemy, circles it while firing, and picks up repairs when hurt.</summary>
internal sealed class StreetBot(Playthrough player) : LevelBot(player)
{
    private const float Range = 38f;
    private const float KeepAway = 16f;
    private const float Hurt = 850f;
    private const float WorthADetour = 30f;
    private const int Patience = 3;

    /// <summary>What bars its way: walls and water, traffic, and the bodies of its foes, however big.</summary>
    private const int InTheWay = Layers.SolidMask | 1 << Layers.Traffic | 1 << Layers.Enemies;

    /// <summary>
    /// Held for this long with less than a few paces of ground gained, it is pinned, and breaks out. A foe's blows shove it to
    /// and fro by a metre or two, which is no ground gained.
    /// </summary>
    private const float PinnedSeconds = 1.5f;
    private const float Paces = 3f;

    /// <summary>How long it jumps or flies for, to get clear.</summary>
    private const float Leap = 0.6f;
    private const float Flight = 1.5f;

    /// <summary>How far ahead it looks for walls and water.</summary>
    private const float Stride = 5f;

    /// <summary>Degrees from the way to the enemy, best first. Those below zero turn about.</summary>
    private static readonly float[] Rounds = [80f, 110f, 50f, -80f, -110f];
    private static readonly float[] Retreats = [135f, 170f, 100f, 70f, -135f, -100f, -70f, 40f];

    private float side = 1f;
    private Vector3 lastPosition;
    private int stuckMoments;
    private Vector3 heldAt;
    private float heldSince;
    private int breakOuts;

    protected override void Act()
    {
        var target = Nearest(Tags.Enemy);
        var isInReach = target is not null && LevelDistance(target.Transform.Position, RobotPosition) < Range
            && HasClearShotAt(target);
        var isStuck = LevelDistance(RobotPosition, lastPosition) < 0.05f;
        lastPosition = RobotPosition;
        Player.SetKey(Key.Space, isStuck && target is not null && Clock.Frame % 3 == 0);
        stuckMoments = isStuck ? stuckMoments + 1 : 0;
        if (IsPinned())
        {
            // Shoved about between a foe and a wall, it is never quite still, but it gets nowhere.
            BreakOut();
        }
        else if (stuckMoments > Patience)
        {
            // The way is barred by something that the path does not know of, such as a parked car.
            Player.PushStick(Vector3.FromYaw(Flow.Robot_Player.Transform.Forward.Yaw + 110f * side));
            Player.Wait(0.7f);
        }
        else if (Repairs() is { } kit && !IsGuarded(kit, target))
        {
            Player.SteerToward(kit.Transform.Position);
        }
        else if (isInReach)
        {
            Circle(target!.Transform.Position - RobotPosition, isStuck);
        }
        else
        {
            Player.SteerToward(target?.Transform.Position ?? Places.Plaza.Position);
        }

        if (target is null)
        {
            Player.Wait(0.1f);
        }
        else
        {
            FireAt(target.Transform.Position, isInReach);
        }
    }

    private static bool IsOpen(Vector3 way) =>
        !Space.SphereCast(RobotPosition + Vector3.Up, 0.5f, way, Stride, out _, InTheWay) && HasFooting(way);

    /// <summary>Whether there is ground all along the way, with room to spare, so that it does not run off a quay.</summary>
    private static bool HasFooting(Vector3 way)
    {
        const float Spare = 1f;
        for (var step = 1; step <= 3; step++)
        {
            if (!Nav.Sample(RobotPosition + way * (step * Stride / 2f), Spare, out _))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The room that there is in a direction, up to the distance that it keeps from foes.</summary>
    private static float Room(Vector3 way) =>
        !HasFooting(way) ? 0f
        : Space.SphereCast(RobotPosition + Vector3.Up, 0.3f, way, KeepAway, out var hit, InTheWay) ? hit.Distance
        : KeepAway;

    /// <summary>Whether the enemy stands on the way to a pickup.</summary>
    private static bool IsGuarded(Entity pickup, Entity? enemy)
    {
        const float Berth = 6f;
        var (at, goal) = (enemy?.Transform.Position, pickup.Transform.Position);
        return at is { } guard
            && LevelDistance(RobotPosition, guard) + LevelDistance(guard, goal) < LevelDistance(RobotPosition, goal) + Berth;
    }

    private Entity? Repairs() =>
        Health < Hurt && Nearest(Tags.Health) is { } kit && LevelDistance(kit.Transform.Position, RobotPosition) < WorthADetour
            ? kit
            : null;

    /// <summary>Runs round the enemy, outward if it is near, and turns about where the way is barred.</summary>
    private void Circle(Vector3 toEnemy, bool isStuck)
    {
        side = isStuck ? -side : side;
        foreach (var turn in toEnemy.Flat.Length() < KeepAway ? Retreats : Rounds)
        {
            var way = Vector3.FromYaw(toEnemy.Yaw + side * turn);
            if (IsOpen(way))
            {
                side *= MathF.Sign(turn);
                Player.PushStick(way);
                return;
            }
        }

        BreakOut();
    }

    /// <summary>Whether it has been held in one place for a while, by whatever holds it.</summary>
    private bool IsPinned()
    {
        if (LevelDistance(RobotPosition, heldAt) > Paces || !LevelHandler.isRun)
        {
            (heldAt, heldSince) = (RobotPosition, Clock.Time);
        }

        return Clock.Time - heldSince > PinnedSeconds;
    }

    /// <summary>
    /// Cornered or pinned, it gets out wherever there is most room, even if that is past the enemy: jumping, or flying if it
    /// has the jet pack. When one way out has not worked, it tries the next best.
    /// </summary>
    private void BreakOut()
    {
        var ways = Enumerable.Range(0, 24).Select(step => Vector3.FromYaw(step * 15f)).OrderByDescending(Room).ToArray();
        var isHeld = Clock.Time - heldSince > PinnedSeconds;
        var way = ways[isHeld ? breakOuts++ % 3 : 0];
        Player.PushStick(way);
        if (isHeld && CanTap("Jet pack"))
        {
            Player.Press(Key.G);
            Player.Hold(Flight, Key.Space);
            Player.Press(Key.G);
        }
        else if (isHeld)
        {
            Player.Hold(Leap, Key.Space);
        }

        Player.Wait(1f);
        (heldAt, heldSince) = (RobotPosition, Clock.Time);
    }
}
