namespace Cogshift.Content.Models;

/// <summary>Makes and measures the outlines and paths from which shapes are built.</summary>
public static class Outlines
{
    private const float SharpestMitre = 0.35f;

    /// <summary>A rectangle round the origin: four points, or eight if a size is given for its cut corners.</summary>
    public static Vector2[] Rectangle(Vector2 half, float? corner = null)
    {
        var (x, y) = (half.X, half.Y);
        if (corner is not { } wanted)
        {
            return [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        }

        var cut = MathF.Min(wanted, MathF.Min(x, y));
        return
        [
            new(x, y - cut), new(x - cut, y), new(cut - x, y), new(-x, y - cut),
            new(-x, cut - y), new(cut - x, -y), new(x - cut, -y), new(x, cut - y),
        ];
    }

    /// <summary>A regular polygon of radius 1 with a level side at the top.</summary>
    public static Vector2[] Circle(int sides) => Arc(Vector2.Zero, 1f, 90f + 180f / sides, 450f - 180f / sides, sides - 1);

    /// <summary>
    /// The rings that turn a profile of (radius, height) points about the upright through the origin, one for each point,
    /// with the circle laid level: its +Y is +Z.
    /// </summary>
    public static Vector3[][] Spin(Vector3 origin, ReadOnlySpan<Vector2> profile, Vector2[] circle)
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var (radius, height) = (profile[i].X, profile[i].Y);
            rings[i] = Array.ConvertAll(circle, c => origin + new Vector3(c.X * radius, height, c.Y * radius));
        }

        return rings;
    }

    /// <summary>A placement at a point whose up runs toward another, for shapes that are drawn standing.</summary>
    public static Placement Upright(Vector3 from, Vector3 to) =>
        new(from, Quaternion.Facing(to - from) * Quaternion.FromEuler(90f, 0f, 0f));

    /// <summary>The points of an arc, both ends included. Angles run from +X toward +Y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.Lerp(from, to, i / (float)steps))
            .Select(angle => center + new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * radius),
    ];

    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Arc(Vector2.Zero, 1f, 90f, 450f, points * 2).SkipLast(1).Select((p, i) => p * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>A whole outline from its right half.</summary>
    public static Vector2[] Symmetric(Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(p => p.X != 0f).Select(p => p with { X = -p.X })];

    /// <summary>A smooth path through points, with the given number of steps from each to the next.</summary>
    public static Vector3[] Curve(Vector3[] points, int steps)
    {
        var path = new Vector3[(points.Length - 1) * steps + 1];
        for (var i = 0; i < path.Length; i++)
        {
            var (span, t) = (i / steps, i % steps / (float)steps);
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            path[i] = b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
        }

        return path;

        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    /// <summary>The enclosed area: positive if the points run from +X toward +Y.</summary>
    public static float Area(Vector2[] outline) => outline.Select((p, i) => Cross(p, outline[(i + 1) % outline.Length])).Sum() / 2f;

    /// <summary>The outline with every side moved inward.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var inward = distance * MathF.Sign(Area(outline));
        return [.. outline.Select((p, i) =>
        {
            var before = Normal(p - outline[Scalar.WrapIndex(i - 1, outline.Length)]);
            var after = Normal(outline[(i + 1) % outline.Length] - p);
            return p + (before + after) * (inward / MathF.Max(1f + Vector2.Dot(before, after), SharpestMitre));
        })];

        static Vector2 Normal(Vector2 side) => side == Vector2.Zero ? side : Vector2.Normalize(new Vector2(-side.Y, side.X));
    }

    /// <summary>Cuts a flat polygon, concave or not, into triangles that keep its winding.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector3[] polygon, Vector3 normal)
    {
        var left = Enumerable.Range(0, polygon.Length).ToList();
        while (left.Count >= 3)
        {
            var tip = left.Count == 3 ? 0 : Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        (int A, int B, int C) Corner(int at) => (left[Scalar.WrapIndex(at - 1, left.Count)], left[at], left[(at + 1) % left.Count]);

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(polygon[b] - polygon[a], polygon[c] - polygon[a]), normal);

        bool IsEar(int at)
        {
            var (a, b, c) = Corner(at);
            return Turn(a, b, c) > 0f
                && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
