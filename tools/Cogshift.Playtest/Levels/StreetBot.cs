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
    private const int InTheWay = Layers.SolidMask | 1 << Layers.Traffic | 1 << Layers.Enemies;

    /// <summary>How far ahead it looks for walls and water.</summary>
    private const float Stride = 5f;

    /// <summary>Degrees from the way to the enemy, best first. Those below zero turn about.</summary>
    private static readonly float[] Rounds = [80f, 110f, 50f, -80f, -110f];
    private static readonly float[] Retreats = [135f, 170f, 100f, 70f, -135f, -100f, -70f, 40f];

    private float side = 1f;
    private Vector3 lastPosition;
    private int stuckMoments;

    protected override void Act()
    {
        var target = Nearest(Tags.Enemy);
        var isInReach = target is not null && LevelDistance(target.Transform.Position, RobotPosition) < Range
            && HasClearShotAt(target);
        var isStuck = LevelDistance(RobotPosition, lastPosition) < 0.05f;
        lastPosition = RobotPosition;
        Player.SetKey(Key.Space, isStuck && target is not null && Clock.Frame % 3 == 0);
        stuckMoments = isStuck ? stuckMoments + 1 : 0;
        if (stuckMoments > Patience)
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
        !Space.SphereCast(RobotPosition + Vector3.Up, 0.5f, way, Stride, out _, Layers.SolidMask | 1 << Layers.Traffic)
        && Nav.Sample(RobotPosition + way * Stride, 1.5f, out _);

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

    /// <summary>Cornered, it runs for a second wherever there is most room, even if that is past the enemy.</summary>
    private void BreakOut()
    {
        Player.PushStick(Enumerable.Range(0, 24).Select(step => Vector3.FromYaw(step * 15f)).MaxBy(Room));
        Player.Wait(1f);

        static float Room(Vector3 way) =>
            !Nav.Sample(RobotPosition + way * Stride, 1.5f, out _) ? 0f
            : Space.SphereCast(RobotPosition + Vector3.Up, 0.3f, way, KeepAway, out var hit, InTheWay) ? hit.Distance
            : KeepAway;
    }
}
