/*
 * Draws simple scenery shapes and examines the triangles they leave in the mesh. One test turns
 * and moves each shape and compares its faces with a point known to lie inside it, while an exact
 * triangle count shows that hidden faces were left out. The other looks at the colours and normals
 * of a striped lathe to see where its stripes lie.
 */
namespace Cogshift.Tests.Content.Models;

/// <summary>Scenery shows only the faces that can be seen, each facing out, and narrows to a point without slivers.</summary>
public sealed class SketchTests
{
    /// <summary>
    /// Counts leave out what cannot be seen. The box has five faces of two triangles, without its
    /// underside; the roof has two slopes of two and two gables of one; the tent has six sides of
    /// two and one; the beam has four sides and no ends.
    /// </summary>
    private static readonly Dictionary<string, (Action<Sketch> Draw, Vector3 Middle, int Triangles)> Shapes = new()
    {
        ["box"] = (s => s.Box(Vector3.Zero, new(2, 1, 3), Color.White), new(0, 0.5f, 0), 10),
        ["pitched roof"] = (s => s.Taper(Vector3.Zero, new(4, 2, 6), new(4, 0), Color.White), new(0, 0.5f, 0), 6),
        ["drum with a lid"] = (s => s.Drum(Vector3.Zero, 8, 1f, 2f, Color.White), Vector3.Up, 24),
        ["cone"] = (s => s.Lathe(Vector3.Zero, 8, Color.White, (1f, 0f), (0f, 2f)), new(0, 0.5f, 0), 8),
        ["ball"] = (s => s.Ball(Vector3.Up, 1f, Color.White), Vector3.Up, 24),
        ["striped tent"] = (s => s.Striped(Vector3.Zero, 6, Color.White, Color.Black, (2f, 0f), (2f, 1f), (0f, 2f)), Vector3.Up, 18),
        ["slanting beam"] = (s => s.Beam(Vector3.Zero, new(3, 1, 2), 0.2f, Color.White), new(1.5f, 0.5f, 1f), 8),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void EveryTriangleFacesAwayFromTheMiddle(string name)
    {
        var (draw, middle, triangles) = Shapes[name];
        var sketch = new Sketch(detailed: true);
        // Drawing away from the origin and at an angle also tests that normals are turned along
        // with the positions.
        using (sketch.At(new Vector3(5, 0, -3), yaw: 40f))
        {
            draw(sketch);
        }

        var mesh = sketch.ToMesh();
        // The inner point must go through the same placement as the shape, or the comparison below
        // would be made against the wrong place.
        var placed = new Placement(new Vector3(5, 0, -3), 40f).ToWorld(middle);
        Assert.Equal(triangles, mesh.TriangleCount);
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            var centroid = (corners[0].Position + corners[1].Position + corners[2].Position) / 3f;
            Assert.True(facing.Length() > 1e-6f, "A triangle has no area.");
            Assert.True(Vector3.Dot(facing, corners[0].Normal) > 0f);
            // The shapes bulge outward all round, so from the inner point to a face's centre is
            // always a direction that an outward face agrees with.
            Assert.True(Vector3.Dot(facing, centroid - placed) > 0f, $"A face at {centroid} looks inward.");
        }
    }

    [Fact]
    public void StripesAlternateRoundTheLatheBeginningWithTheFront()
    {
        var sketch = new Sketch(detailed: true) { OnGround = false };
        sketch.Striped(Vector3.Zero, 8, Color.White, Color.Black, (1f, 0f), (1f, 1f));

        var mesh = sketch.ToMesh();
        Vector3[] whiteSides = [.. mesh.Vertices.Where(vertex => vertex.Color == Color.White).Select(vertex => vertex.Normal).Distinct()];
        Assert.Equal(4, whiteSides.Length);
        Assert.Contains(whiteSides, normal => Vector3.Distance(normal, Vector3.Forward) < 1e-5f);
        // White takes the sides at 0, 90, 180 and 270 degrees, where X or Z is zero. A black side
        // at 45 degrees would give a product of 0.5 in size.
        Assert.All(whiteSides, normal => Assert.Equal(0f, normal.X * normal.Z, 1e-5f));
    }
}
