namespace Cogshift.Kits;

/// <summary>
/// How far a camera may stand from what it watches: clear of walls, vehicles and the crowns of trees, but looking past slight
/// things such as trunks and posts, which hide little and would only make it hop.
/// </summary>
public static class CameraRoom
{
    /// <summary>Triggers that cameras keep out of.</summary>
    public const int Veils = 1 << Layers.Foliage;

    /// <summary>A thing in the way that is no deeper than this along the view is looked past.</summary>
    private const float SlightDepth = 1f;

    /// <summary>All the way, unless the camera would stand in something there, or something deep is in the way.</summary>
    public static float Clearance(
        Vector3 from, Vector3 direction, float length, float radius, int mask = Layers.CameraMask, int veils = Veils)
    {
        var near = FreeWay(from, direction, length, radius, mask, veils);
        var end = from + direction * length;
        if (near >= length || Touches(end, radius, mask, veils))
        {
            return near;
        }

        // Seen from where it would stand, the far side of what is in the way. Traffic passes, and so is never in the way for long.
        var farSide = FreeWay(end, -direction, length - near, radius, mask & ~(1 << Layers.Traffic), veils);
        return length - near - farSide - 2f * radius > SlightDepth ? near : length;
    }

    /// <summary>How far a sphere goes along a way before it meets anything.</summary>
    public static float FreeWay(
        Vector3 from, Vector3 direction, float length, float radius, int mask = Layers.CameraMask, int veils = Veils)
    {
        if (length <= 0f)
        {
            return length;
        }

        var free = Space.SphereCast(from, radius, direction, length, out var hit, mask) ? hit.Distance : length;
        return veils != 0 && Space.SphereCast(from, radius, direction, free, out hit, veils, triggers: true) ? hit.Distance : free;
    }

    public static bool Touches(Vector3 point, float radius, int mask = Layers.CameraMask, int veils = Veils) =>
        Space.Any(point, radius, mask) || (veils != 0 && Space.Any(point, radius, veils, triggers: true));
}
