namespace Cogshift.Content.Models;

/// <summary>
/// Draws a model shape by shape, in metres and degrees, with +X right, +Y up and +Z to the front.
/// Solids always come out facing outward, whichever way round their points are given.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<ModelJoint> joints = [new("", Vector3.Zero, -1)];
    private readonly List<ModelJoint> sockets = [];
    private Frame frame = new(Matrix4x4.Identity, 0, "");
    private Paint paint = Color.White;

    /// <summary>How much darker each solid gets toward its own lowest point.</summary>
    public float FootShade { get; set; } = 0.12f;

    /// <summary>The glow that even matt paint gets, so that a model keeps its colour in the shade.</summary>
    public float LeastGlow { get; set; }

    /// <summary>Above zero, this is a far version: no bevels, fewer sides, and no parts smaller than this.</summary>
    public float SmallestPart { get; init; }

    public bool IsFar => SmallestPart > 0f;

    private bool IsMirrored => frame.Matrix.GetDeterminant() < 0f;

    /// <summary>Sets the paint of the shapes that follow.</summary>
    public MeshBuilder Paint(Paint next)
    {
        paint = next;
        return this;
    }

    public MeshBuilder Metal(Color color) => Paint(Models.Paint.Metal(color));

    public MeshBuilder Glow(Color color) => Paint(Models.Paint.Glowing(color));

    /// <summary>Moves, turns and scales everything drawn until the scope ends.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, float scale = 1f) => At(position, turn, new Vector3(scale));

    public Scope At(Vector3 position, Vector3 turn, Vector3 scale) =>
        Enter(frame with { Matrix = Matrix4x4.CreateScale(scale) * Pose(position, Quaternion.FromEuler(turn)) * frame.Matrix });

    public Scope At(Placement placement) =>
        Enter(frame with { Matrix = Pose(placement.Position, placement.Rotation) * frame.Matrix });

    /// <summary>
    /// Draws the right side as given and again mirrored. Joints and sockets inside get "R" and "L" after their names.
    /// </summary>
    public MeshBuilder Mirror(Action drawRightSide)
    {
        using (Enter(frame with { Side = "R" }))
        {
            drawRightSide();
        }

        using (Enter(frame with { Side = "L", Matrix = Matrix4x4.CreateScale(-1f, 1f, 1f) * frame.Matrix }))
        {
            drawRightSide();
        }

        return this;
    }

    /// <summary>Draws something several times, turned evenly about an axis through the origin (up, unless given).</summary>
    public MeshBuilder Around(int count, Action<int> draw, Vector3? axis = null)
    {
        for (var i = 0; i < count; i++)
        {
            using var turned = At(new Placement(Vector3.Zero, Quaternion.AroundAxis(axis ?? Vector3.Up, 360f * i / count)));
            draw(i);
        }

        return this;
    }

    /// <summary>
    /// Starts a joint under the present one; what is drawn in its scope moves with it. Coordinates stay those of the
    /// whole model at rest, and the joint's axes are the model's.
    /// </summary>
    public Scope Joint(string name, Vector3 pivot)
    {
        joints.Add(new ModelJoint(name + frame.Side, Vector3.Transform(pivot, frame.Matrix), frame.Joint));
        return Enter(frame with { Joint = joints.Count - 1 });
    }

    /// <summary>Goes on drawing on an earlier joint. While mirroring, that side's joint is preferred.</summary>
    public Scope On(string name)
    {
        var sided = joints.FindIndex(joint => joint.Name == name + frame.Side);
        var index = sided >= 0 ? sided : joints.FindIndex(joint => joint.Name == name);
        return index >= 0 ? Enter(frame with { Joint = index }) : throw new ArgumentException($"No joint is named \"{name}\".");
    }

    /// <summary>Marks a place on the present joint with an empty entity.</summary>
    public MeshBuilder Socket(string name, Vector3 position)
    {
        sockets.Add(new ModelJoint(name + frame.Side, Vector3.Transform(position, frame.Matrix), frame.Joint));
        return this;
    }

    /// <summary>Copies in a finished mesh without joints, in its own colours.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        Matrix4x4.Invert(frame.Matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, frame.Matrix) - joints[frame.Joint].Pivot,
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Unit,
                Joint = frame.Joint,
            });
        }

        indices.AddRange((IsMirrored ? Enumerable.Reverse(mesh.Indices) : mesh.Indices).Select(index => first + index));
        return this;
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    public Model ToModel() => new(ToMesh(), [.. joints], [.. sockets]);

    private static Matrix4x4 Pose(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    private Scope Enter(Frame next)
    {
        var scope = new Scope(this, frame);
        frame = next;
        return scope;
    }

    /// <summary>Ends a placement or a joint when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Frame outer;

        internal Scope(MeshBuilder builder, Frame outer) => (this.builder, this.outer) = (builder, outer);

        public void Dispose() => builder.frame = outer;
    }

    /// <summary>Where shapes go at present.</summary>
    internal readonly record struct Frame(Matrix4x4 Matrix, int Joint, string Side);
}
