namespace Cogshift.Kits;

/// <summary>
/// How far a camera may stand from what it watches: clear of walls, vehicles and the crowns of trees, but looking past slight
/// things such as trunks and posts, which hide little and would only make it hop.
/// </summary>
public static class CameraRoom
{
    /// <summary>Triggers that cameras keep out of: the crowns of trees and the bulk of giants.</summary>
    public const int Veils = 1 << Layers.CameraVeils;

    /// <summary>
    /// How much wider than its body a giant's bulk is, for the arms that swing beyond it. Little, since a camera that starts
    /// inside it does not see it, and the robot stands close to what it fights.
    /// </summary>
    private const float BulkGrowth = 1.1f;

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

    /// <summary>
    /// Makes room round something that walks, as tall as it is, that cameras keep out of as they do out of walls and that
    /// nothing else feels. Only for the big: cameras would be shoved about by every ordinary walker that passed behind.
    /// </summary>
    public static Entity Bulk(Entity walker, float radius, float height)
    {
        var width = radius * BulkGrowth;
        return Bulk(walker, Collider.Capsule(width, MathF.Max(height, 2f * width), Vector3.Up * height / 2f));
    }

    /// <summary>More of the same, for a part that reaches out of that, such as a long neck and head.</summary>
    public static Entity Bulk(Entity walker, Collider shape)
    {
        var bulk = walker.Child("Bulk");
        bulk.Layer = Layers.CameraVeils;
        bulk.Add(shape.AsTrigger());
        return bulk;
    }

    public static bool Touches(Vector3 point, float radius, int mask = Layers.CameraMask, int veils = Veils) =>
        Space.Any(point, radius, mask) || (veils != 0 && Space.Any(point, radius, veils, triggers: true));
}
