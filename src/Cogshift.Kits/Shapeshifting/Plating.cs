namespace Cogshift.Kits.Shapeshifting;

/// <summary>A copy of a model, cut into plates that can move on their own. Each joint is a plate, or several if it is large.</summary>
internal sealed class Plating
{
    private const float SmallestCut = 0.8f;

    private readonly ModelRenderer source;
    private readonly JointedRenderer renderer;
    private readonly Material material = new();

    public Plating(ModelRenderer source, Entity parent)
    {
        this.source = source;
        var holder = parent.Child("Plating");
        List<Vertex> vertices = [];
        foreach (var (joint, corners) in Cut())
        {
            var centre = Middle(corners);
            vertices.AddRange(corners.Select(corner => corner with { Position = corner.Position - centre, Joint = Plates.Count }));
            Plates.Add(new Plate(holder.Child("Plate").Transform, JointOf(joint), centre));
        }

        var mesh = new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
        renderer = holder.Add(new JointedRenderer(mesh, [.. Plates.Select(plate => plate.Transform)], material));
    }

    public List<Plate> Plates { get; } = [];

    public bool IsShown
    {
        set => renderer.Enabled = value;
    }

    /// <summary>Takes on the paint that the model wears now, and glows for a moment.</summary>
    public void Repaint(Color glow, float seconds)
    {
        (material.Color, material.Texture) = (source.Material.Color, source.Material.Texture);
        renderer.Tint = source.Tint;
        renderer.Flash(glow, seconds);
    }

    private Transform JointOf(int index) => source is JointedRenderer jointed ? jointed.Joints[index] : source.Transform;

    /// <summary>Groups the solids by joint and by the cell of a grid, which grows until the plates are few enough.</summary>
    private List<(int Joint, Vertex[] Corners)> Cut()
    {
        var solids = Solids(source.Mesh);
        var boxes = source.Mesh.JointBounds;
        for (var cut = SmallestCut; ; cut *= 1.25f)
        {
            var groups = solids.GroupBy(solid => (solid[0].Joint, Cell(solid, boxes[solid[0].Joint], cut))).ToList();
            if (groups.Count <= JointedRenderer.MostJoints)
            {
                return [.. groups.Select(group => (group.Key.Joint, group.SelectMany(corners => corners).ToArray()))];
            }
        }
    }

    /// <summary>The corners of each set of triangles that hang together, so that no cut runs through a surface.</summary>
    private static List<Vertex[]> Solids(Mesh mesh)
    {
        Dictionary<(Vector3, int), int> firstAt = [];
        int[] links = [.. mesh.Vertices.Select(
            (vertex, i) => firstAt.TryAdd((vertex.Position, vertex.Joint), i) ? i : firstAt[(vertex.Position, vertex.Joint)])];
        int Root(int index) => links[index] == index ? index : links[index] = Root(links[index]);

        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            links[Root(mesh.Indices[i])] = Root(mesh.Indices[i - i % 3]);
        }

        return [.. mesh.Indices.GroupBy(Root).Select(solid => solid.Select(index => mesh.Vertices[index]).ToArray())];
    }

    private static Vector3 Cell(Vertex[] solid, Bounds box, float cut)
    {
        var size = Vector3.Max(box.Size, new Vector3(0.01f));
        var cells = Vector3.Max(Vector3.Round(size / cut), Vector3.One);
        return Vector3.Min(Vector3.Truncate((Middle(solid) - box.Min) / size * cells), cells - Vector3.One);
    }

    private static Vector3 Middle(Vertex[] corners) =>
        corners.Aggregate(Bounds.Empty, (box, corner) => box.Including(corner.Position)).Center;
}

/// <summary>One plate of a <see cref="Plating"/>, and where it belongs on the body it was cut from.</summary>
internal sealed class Plate(Transform transform, Transform joint, Vector3 centre)
{
    public Transform Transform => transform;

    public Transform Joint => joint;

    /// <summary>In the body's space.</summary>
    public Placement Home { get; private set; }

    public Vector3 Scale { get; private set; }

    /// <summary>The place on the other body that it leaves for, or comes from.</summary>
    public Vector3 Away { get; set; }

    public void Measure(Transform body)
    {
        var unturn = Quaternion.Conjugate(body.Rotation);
        Home = new Placement(unturn * (joint.ToWorld(centre) - body.Position), unturn * joint.Rotation);
        Scale = joint.Scale;
    }
}
