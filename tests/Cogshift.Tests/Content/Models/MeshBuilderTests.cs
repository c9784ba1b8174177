/*
 * Draws shapes with the mesh builder and checks the finished geometry by calculation, not against
 * stored meshes. Each solid is drawn together with its mirror image, and its triangles are summed
 * into a volume that comes out right only if they are wound outward and leave no gap that matters.
 * A second test bends a mirrored joint to see that its socket follows.
 */
namespace Cogshift.Tests.Content.Models;

/// <summary>Shapes must be closed and face outward, and joints must hold their parts where they were drawn.</summary>
public sealed class MeshBuilderTests : EngineTest
{
    /// <summary>
    /// An L-shaped outline of area 4, an upright of 1 by 2 and a foot of 2 by 1; drawn 2 deep it
    /// encloses 8.
    /// </summary>
    private static readonly Vector2[] Hook = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(3, 1), new(3, 0)];

    /// <summary>
    /// Volumes are those of the ideal shapes. The cone runs from height 1 to -2, so it holds a
    /// third of pi times 3, which is pi. Round shapes use 48 sides because a polygon of that many
    /// loses only about 0.3 percent of the circle's area.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(new(5, 1, 2), new(1, 2, 3), turn: new(20, 30, 40)), 6f),
        ["bevelled box"] = (m => m.Box(Vector3.One, new(2), bevel: 0.02f), 8f),
        ["wedge"] = (m => m.Wedge(Vector3.One, new(1, 2, 3)), 3f),
        ["beam"] = (m => m.Beam(Vector3.Zero, new(0, 3, 0), 1f, 2f), 6f),
        ["concave outline"] = (m => m.Side(Hook, 2f), 8f),
        ["reversed outline"] = (m => m.Plan([.. Enumerable.Reverse(Hook)], 2f, bevel: 0.02f), 8f),
        ["loft"] = (m => m.Loft([new(0, 0, 2, 1, 2), new(0, 0, 0, 1, 2)], corner: 0f), 4f),
        ["cone"] = (m => m.Cone(Vector3.Up, new(0, -2, 0), 1f, sides: 48), MathF.PI),
        ["sphere"] = (m => m.Sphere(Vector3.One, 1f, sides: 48), 4.19f),
        ["torus"] = (m => m.Torus(Vector3.One, 2f, 0.5f, 48, 48), 9.87f),
        ["tube"] = (m => m.Tube([Vector3.Zero, new(1, 0, 0), new(2, 0, 0)], 1f, sides: 48, steps: 3), 6.28f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidAndItsMirrorImageEncloseTheirVolumeFacingOutward(string name)
    {
        var mesh = Model.Draw(m => m.Mirror(() => Solids[name].Draw(m))).Mesh;

        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(facing, corners[0].Normal) > 0f);
            // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of
            // this product. Over a closed surface the parts outside the solid cancel, so it need
            // not lie around the origin.
            volume += Vector3.Dot(facing, corners[0].Position) / 6f;
        }

        // The solid and its mirror image are both in the mesh, hence twice the volume; the 2
        // percent allow for bevels and flat sides.
        Assert.InRange(volume / (2f * Solids[name].Volume), 0.98f, 1.02f);
    }

    [Fact]
    public void MirroredJointsCarryTheirPartsAndSockets()
    {
        var model = Model.Draw(m => m.Mirror(() =>
        {
            using var arm = m.Joint("Arm", new(1, 2, 0));
            m.Panel(new(1, 1, 0), 0.2f, 0.2f).Socket("Hand", new(1, 1, 0));
        }));
        var entity = model.Create();

        entity.GetChild("ArmL").Transform.LocalEuler = new(-90, 0, 0);

        // The left hand hangs 1 below its joint at (-1, 2, 0). Turning the arm by -90 degrees
        // about X swings that offset to 1 forward, which gives (-1, 2, 1).
        Assert.True(Vector3.Distance(new(-1, 2, 1), entity.GetChild("HandL").Transform.Position) < 1e-4f);
        Assert.All(model.Mesh.Vertices, vertex => Assert.Equal(Vector3.Forward, vertex.Normal));
        // Vertices are stored relative to their joint: the panel's middle at height 1 is -1 from
        // the joint at 2, with 0.1 to either side and 0.01 to spare.
        Assert.All(model.Mesh.Vertices, vertex => Assert.InRange(vertex.Position.Y, -1.11f, -0.89f));
    }
}
