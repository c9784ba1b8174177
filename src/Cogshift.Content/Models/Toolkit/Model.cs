using System.Collections.Concurrent;

namespace Cogshift.Content.Models;

/// <summary>A joint or a socket of a model. The pivot is in the model's space, and the parent is an index into its joints.</summary>
public readonly record struct ModelJoint(string Name, Vector3 Pivot, int Parent);

/// <summary>A finished mesh with its joints and sockets, from which any number of entities are made.</summary>
/// <param name="Joints">The first is the model's own entity.</param>
public sealed record Model(Mesh Mesh, IReadOnlyList<ModelJoint> Joints, IReadOnlyList<ModelJoint> Sockets)
{
    private static readonly ConcurrentDictionary<(Delegate Draw, object? Variant), Model> Drawn = [];

    public Mesh? FarMesh { get; init; }

    /// <summary>Draws a model on first use and keeps it. The drawing must not capture variables.</summary>
    /// <param name="far">If given, a far version is drawn too, without bevels and without parts smaller than this.</param>
    public static Model Of(Action<MeshBuilder> draw, float far = 0f) => Drawn.GetOrAdd((draw, null), _ => Draw(draw, far));

    /// <summary>Draws and keeps one model for each variant, such as a colour or a record of choices.</summary>
    public static Model Of<T>(T variant, Action<MeshBuilder, T> draw, float far = 0f) =>
        Drawn.GetOrAdd((draw, variant), _ => Draw(m => draw(m, variant), far));

    /// <summary>Draws a model without keeping it.</summary>
    public static Model Draw(Action<MeshBuilder> draw, float far = 0f)
    {
        var near = new MeshBuilder();
        draw(near);
        if (far <= 0f)
        {
            return near.ToModel();
        }

        var coarse = new MeshBuilder { SmallestPart = far };
        draw(coarse);
        return near.ToModel() with { FarMesh = coarse.ToMesh() };
    }

    /// <summary>A new entity that shows the model, with a child for each joint and socket.</summary>
    public Entity Create(string name = "Model", Material? material = null)
    {
        var root = new Entity(name);
        var joints = new Transform[Joints.Count];
        joints[0] = root.Transform;
        for (var i = 1; i < joints.Length; i++)
        {
            joints[i] = Hang(Joints[i]);
        }

        foreach (var socket in Sockets)
        {
            Hang(socket);
        }

        ModelRenderer renderer = joints.Length > 1 ? new JointedRenderer(Mesh, joints, material) : new MeshRenderer(Mesh, material);
        renderer.FarMesh = FarMesh;
        return root.With(renderer);

        Transform Hang(ModelJoint joint) =>
            joints[joint.Parent].Entity.Child(joint.Name, joint.Pivot - Joints[joint.Parent].Pivot).Transform;
    }

    /// <summary>Shows the model as a new child of an entity, on that entity's layer.</summary>
    public Entity AddTo(Entity parent, Vector3 position = default)
    {
        var entity = parent.Adopt(Create("Model"), position);
        entity.Layer = parent.Layer;
        return entity;
    }
}
