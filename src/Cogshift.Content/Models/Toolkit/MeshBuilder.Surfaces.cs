/*
 * Turns a stack of rings into vertices and triangles with normals and baked shade, where each ring
 * is joined to the next by a row of quads. Solid drives the work: it places the rings with the
 * current frame, flips them if they face inward, then adds one end cap, the rows and the other end
 * cap. Caps and flat rows go through AddPolygon and smooth rows through AddSmoothRow; both end in
 * AddVertex and AddTriangle, which append to the builder's shared lists. The rings of a solid need
 * equal point counts, because quads pair their points by index.
 */
namespace Cogshift.Content.Models;

/// <summary>Turns rings of points into shaded triangles. Every shape ends up here.</summary>
public sealed partial class MeshBuilder
{
    private const float UndersideShade = 0.2f;
    /// <summary>
    /// A squared distance, so points less than 0.00001 apart count as one.
    /// </summary>
    private const float SamePoint = 1e-10f;

    // Neighbouring rows of a smooth solid keep a sharp edge where they meet at more than about 55 degrees.
    private const float CreaseCosine = 0.57f;

    /// <summary>
    /// An entry of paints colours the row that starts at its ring, and the last entry colours the
    /// end cap. A null entry keeps the coat used before it.
    /// </summary>
    private MeshBuilder Solid(Vector3[][] localRings, bool smooth = false, Paint?[]? paints = null)
    {
        var rings = Array.ConvertAll(localRings, Place);
        var bounds = Bound(rings);
        if (IsTooSmall(bounds))
        {
            return this;
        }

        // This must follow Place, since a mirrored frame also turns the winding round. Reversing
        // every ring flips rows and caps together, and changes only the placed copies.
        if (Volume(rings, bounds.Center) < 0f)
        {
            Array.ForEach(rings, Array.Reverse);
        }

        // A loop repeats its first ring as its last and has no ends to cap. The comparison is
        // exact, so nearly equal rings still get caps.
        var isClosedLoop = rings[0].AsSpan().SequenceEqual(rings[^1]);
        var coat = paints?[0] ?? paint;
        if (!isClosedLoop)
        {
            // Both end rings run the same way round but must face opposite ways, hence the
            // reversal here only.
            AddPolygon(rings[0], true, coat, bounds);
        }

        for (var row = 0; row + 1 < rings.Length; row++)
        {
            coat = paints?[row] ?? coat;
            if (smooth)
            {
                AddSmoothRow(rings, row, coat, bounds);
            }
            else
            {
                AddFlatRow(rings, row, coat, bounds);
            }
        }

        if (!isClosedLoop)
        {
            AddPolygon(rings[^1], false, paints?[^1] ?? coat, bounds);
        }

        return this;
    }

    private void AddFlatRow(Vector3[][] rings, int row, Paint coat, Bounds bounds)
    {
        for (var column = 0; column < rings[row].Length; column++)
        {
            AddPolygon(QuadAt(rings, row, column), false, coat, bounds);
        }
    }

    private void AddSmoothRow(Vector3[][] rings, int row, Paint coat, Bounds bounds)
    {
        // Vertices go in pairs, this ring's and then the next ring's. Rows share none, so each can
        // keep its own normal at a crease.
        var (first, count) = (vertices.Count, rings[row].Length);
        for (var column = 0; column < count; column++)
        {
            AddVertex(rings[row][column], SmoothNormal(rings, row, row - 1, column), coat, bounds);
            AddVertex(rings[row + 1][column], SmoothNormal(rings, row, row + 1, column), coat, bounds);
        }

        for (var column = 0; column < count; column++)
        {
            // The remainder closes the ring: with 8 columns, column 7 joins first + 14 to first +
            // 0.
            var (here, next) = (first + column * 2, first + (column + 1) % count * 2);
            AddTriangle(here, next, next + 1);
            AddTriangle(here, next + 1, here + 1);
        }
    }

    private void AddPolygon(Vector3[] points, bool reversed, Paint coat, Bounds bounds)
    {
        // Where a ring shrinks to a point, its quads become triangles here. If no corners are
        // left, the zero normal ends the method.
        Vector3[] corners = [.. points.Where((p, i) => Vector3.DistanceSquared(p, points[(i + 1) % points.Length]) > SamePoint)];
        if (reversed)
        {
            Array.Reverse(corners);
        }

        var normal = Direction(AreaVector(corners));
        if (normal == Vector3.Zero)
        {
            return;
        }

        var first = vertices.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner, normal, coat, bounds);
        }

        foreach (var (a, b, c) in Outlines.Triangulate(corners, normal))
        {
            AddTriangle(first + a, first + b, first + c);
        }
    }

    private void AddVertex(Vector3 position, Vector3 normal, Paint coat, Bounds bounds)
    {
        // Faces pointing straight up get no shade, those pointing straight down get the full
        // underside shade as well, and a glow of 1 cancels both.
        var foot = FootShade * Scalar.Fraction(bounds.Max.Y, bounds.Min.Y, position.Y) * (1f - MathF.Max(normal.Y, 0f));
        var shade = (foot + UndersideShade * MathF.Max(-normal.Y, 0f)) * (1f - coat.Glow);
        // Positions are stored relative to the joint's pivot, as the joint's transform adds it
        // back.
        var local = position - joints[frame.Joint].Pivot;
        var glow = MathF.Max(coat.Glow, LeastGlow);
        vertices.Add(new Vertex(local, normal, coat.Color.Darker(shade), coat.Uv, glow, coat.Shine, frame.Joint));
    }

    private void AddTriangle(int a, int b, int c)
    {
        var corner = vertices[a].Position;
        // Beside a collapsed ring, one triangle of each smooth quad has no area and is left out;
        // its vertices stay in the list.
        if (Direction(Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner)) != Vector3.Zero)
        {
            indices.AddRange(a, b, c);
        }
    }

    private Vector3[] Place(Vector3[] points) => Array.ConvertAll(points, point => Vector3.Transform(point, frame.Matrix));

    private bool IsTooSmall(Bounds bounds)
    {
        var size = bounds.Max - bounds.Min;
        // Compares the largest side of the bounding box. With a limit of 0.7, or 0.49 in area, a 2
        // by 0.1 by 0.1 rod goes and a 2 by 0.4 sheet stays.
        return IsFar && MathF.Max(size.X * size.Y, size.Z * MathF.Max(size.X, size.Y)) < SmallestPart * SmallestPart;
    }

    private static Vector3 SmoothNormal(Vector3[][] rings, int row, int neighbour, int column)
    {
        var own = Across(row);
        // Past either end the other normal is zero, so the dot product is 0 and the row's own
        // normal is used.
        var other = neighbour >= 0 && neighbour + 1 < rings.Length ? Across(neighbour) : Vector3.Zero;
        return Vector3.Dot(own, other) > CreaseCosine ? (own + other).Unit : own;

        Vector3 Across(int at) =>
            (Direction(AreaVector(QuadAt(rings, at, column))) + Direction(AreaVector(QuadAt(rings, at, column - 1)))).Unit;
    }

    private static Vector3[] QuadAt(Vector3[][] rings, int row, int column)
    {
        // A column of -1 is allowed and gives the quad that closes the ring, which SmoothNormal
        // needs at column 0.
        var (here, next) = (Scalar.WrapIndex(column, rings[row].Length), (column + 1) % rings[row].Length);
        return [rings[row][here], rings[row][next], rings[row + 1][next], rings[row + 1][here]];
    }

    /// <summary>A multiple of the enclosed volume, which is negative if the skin faces inward.</summary>
    private static float Volume(Vector3[][] rings, Vector3 center)
    {
        // The caps get opposite signs to match how Solid draws them. A unit cube gives 6: six
        // faces, each with an area vector of length 2 at distance 0.5.
        var volume = Under(rings[^1]) - Under(rings[0]);
        for (var row = 0; row + 1 < rings.Length; row++)
        {
            for (var column = 0; column < rings[row].Length; column++)
            {
                volume += Under(QuadAt(rings, row, column));
            }
        }

        return volume;

        float Under(Vector3[] face) => Vector3.Dot(AreaVector(face), (face[0] + face[face.Length / 2]) / 2f - center);
    }

    private static Vector3 AreaVector(Vector3[] polygon)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < polygon.Length; i++)
        {
            // The result is twice the area in length. Triangles that turn backward in a concave
            // outline subtract themselves.
            sum += Vector3.Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);
        }

        return sum;
    }

    /// <summary>The direction of an area vector, or zero for a face too small to have one.</summary>
    private static Vector3 Direction(Vector3 area) => area.LengthSquared() > 1e-14f ? Vector3.Normalize(area) : Vector3.Zero;

    private static Bounds Bound(Vector3[][] rings) =>
        rings.SelectMany(ring => ring).Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
}
