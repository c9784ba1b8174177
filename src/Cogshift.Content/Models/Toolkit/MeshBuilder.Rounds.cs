/*
 * Makes round solids by building rings of points and passing them to Solid. Most shapes come down
 * to Lathe, which spins a profile inside a frame that moves, turns or stretches it; RoundLoft goes
 * through LoftOf, and Tube builds its own rings along a path. Side counts pass through Sides,
 * which thins them when the builder is far, except for the section of a torus.
 */
namespace Cogshift.Content.Models;

/// <summary>Round solids. They are shaded smoothly unless told otherwise, and keep their sharp edges.</summary>
public sealed partial class MeshBuilder
{
    private const int FewestFarSides = 4;

    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8, float bevel = 0f, bool smooth = true)
    {
        // The frame puts the origin at one end and the upright along the line, so the profile's
        // heights run from 0 to the length.
        using var along = At(Outlines.Upright(from, to));
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        // With radius 1, length 4 and bevel 0.1 the profile is (0.9, 0), (1, 0.1), (1, 3.9), (0.9,
        // 4). The bevel is not clamped, so it must stay below both radii and half the length.
        Vector2[] profile = bevel > 0f && !IsFar
            ? [new(radius - bevel, 0f), new(radius, bevel), new(end, length - bevel), new(end - bevel, length)]
            : [new(radius, 0f), new(end, length)];
        return Lathe(Vector3.Zero, profile, sides, smooth: smooth);
    }

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, int sides = 8, bool smooth = true) =>
        Cylinder(foot, tip, radius, 0f, sides, smooth: smooth);

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 8, bool smooth = true) =>
        Ellipsoid(center, new Vector3(radius), sides, smooth: smooth);

    /// <summary>
    /// Spins a half circle of radius 1 and lets the frame's scale stretch it to the radii. For 8
    /// sides Arc is given 8 / 2 + 1 = 5, or 3 when far.
    /// </summary>
    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 8, bool smooth = true)
    {
        using var stretched = At(center, Vector3.Zero, radii);
        return Lathe(Vector3.Zero, Outlines.Arc(Vector2.Zero, 1f, -90f, 90f, Sides(sides) / 2 + 1), sides, smooth: smooth);
    }

    /// <summary>The upper half of an ellipsoid.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, int sides = 8, Vector3 turn = default, bool smooth = true)
    {
        // Like Ellipsoid, but the arc starts at 0 degrees, so the foot is the centre of the widest
        // ring.
        using var stretched = At(foot, turn, radii);
        return Lathe(Vector3.Zero, Outlines.Arc(Vector2.Zero, 1f, 0f, 90f, Sides(sides) / 4 + 1), sides, smooth: smooth);
    }

    /// <summary>A profile of (radius, height) points, spun about the upright through the origin.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector2[] profile, int sides = 10, Vector3 turn = default, bool smooth = true)
    {
        using var placed = At(origin, turn);
        return Solid(Outlines.Spin(Vector3.Zero, profile, Outlines.Circle(Sides(sides))), smooth);
    }

    /// <summary>A ring that lies flat unless turned.</summary>
    public MeshBuilder Torus(
        Vector3 center, float radius, float tubeRadius, int sides = 12, int tubeSides = 4, Vector3 turn = default)
    {
        var tube = Array.ConvertAll(Outlines.Circle(tubeSides), p => new Vector2(radius, 0f) + p * tubeRadius);
        // The first point is repeated at the end to close the tube's section, which would
        // otherwise lack one strip.
        return Lathe(center, [.. tube, tube[0]], sides, turn);
    }

    /// <summary>A loft with elliptical sections.</summary>
    public MeshBuilder RoundLoft(LoftSection[] sections, int sides = 8, bool smooth = true) =>
        LoftOf(sections, half => Array.ConvertAll(Outlines.Circle(Sides(sides)), p => p * half), smooth);

    /// <summary>A pipe through points. With several steps from each point to the next it curves through them.</summary>
    public MeshBuilder Tube(Vector3[] points, float radius, float? endRadius = null, int sides = 6, int steps = 1, bool smooth = true)
    {
        // Far away the steps are halved, rounding up, so 1 stays 1 and 4 becomes 2. The path needs
        // at least two points, for the first heading and the division below.
        var path = Outlines.Curve(points, IsFar ? (steps + 1) / 2 : steps);
        var circle = Outlines.Circle(Sides(sides));
        var rings = new Vector3[path.Length][];
        var heading = Quaternion.Facing(path[1] - path[0]);
        for (var i = 0; i < path.Length; i++)
        {
            // The sum of the directions into and out of the point halves the bend between them, so
            // a ring at a corner is tilted evenly to both pieces.
            var ahead = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Unit + (path[i] - path[Math.Max(i - 1, 0)]).Unit;
            // Turning the previous heading, rather than facing anew, carries its roll along and
            // keeps neighbouring rings from twisting against each other.
            heading = Quaternion.Between(heading * Vector3.Forward, ahead) * heading;
            var size = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            rings[i] = Array.ConvertAll(circle, p => path[i] + heading * new Vector3(p * size, 0f));
        }

        return Solid(rings, smooth);
    }

    /// <summary>
    /// Far away 12 sides become 7 and 8 become 5. FewestFarSides stops the cut at 4, and the outer
    /// Min keeps a shape of 3 sides from gaining one.
    /// </summary>
    private int Sides(int sides) => IsFar ? Math.Min(sides, Math.Max(FewestFarSides, (sides + 2) / 2)) : sides;
}
