namespace Cogshift.Kits.Traffic;

// Going round what will not move: a vehicle with nobody at its controls, or a crushed car. The driver pulls out toward the
// middle of the road until it is past, and keeps watching for oncoming traffic as it goes.
public abstract partial class RoadDriver
{
    /// <summary>How far out of its lane it pulls to pass.</summary>
    private const float PassingOffset = 3.6f;

    /// <summary>How long it waits behind something that will not move before it goes round.</summary>
    private const float PassingPatience = 2f;

    private float swerve;
    private float passedAt;

    /// <summary>What it is going round. Being passed, it is no longer in the way.</summary>
    private RoadDriver? passing;

    /// <summary>Whether it is something that stands in the road with nobody to drive it away.</summary>
    private static bool WillNotMove(RoadDriver? driver) => driver is { HasDriver: false, Speed: < 1f } or { Body.IsKinematic: true };

    /// <summary>The point so far along its route, and out to the left while it passes something.</summary>
    private Vector3 AimAt(float distance)
    {
        var point = route.At(distance);
        return swerve > 0f && distance < passedAt
            ? point + Vector3.Cross(route.At(distance + 0.5f) - point, Vector3.Up).Unit * swerve
            : point;
    }

    private void ConsiderPassing(bool blocked, float distance)
    {
        if (blocked && swerve == 0f && WillNotMove(blocker) && SecondsStanding > PassingPatience)
        {
            (swerve, passedAt, passing) = (PassingOffset, travelled + distance + 2f * Nose + 2f * blocker!.Nose, blocker);
        }
        else if (swerve > 0f && travelled > passedAt)
        {
            (swerve, passing) = (0f, null);
        }
    }
}
