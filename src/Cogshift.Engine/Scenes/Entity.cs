namespace Cogshift.Engine.Scenes;

/// <summary>A named thing in a scene: a transform, components and children. A new one is inert until it is put under a scene.</summary>
public sealed partial class Entity
{
    private readonly List<Component> components = [];
    private readonly List<Entity> children = [];

    public Entity(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. A child made by <see cref="Child"/> starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>Null at the top of a scene, and for an entity that is in none.</summary>
    public Entity? Parent => Holder is { IsStageRoot: false } ? Holder : null;

    /// <summary>Its topmost ancestor, or itself.</summary>
    public Entity Root => Parent?.Root ?? this;

    public IReadOnlyList<Entity> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from its root down to it.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its parent, or the hidden root of its scene.</summary>
    internal Entity? Holder { get; private set; }

    internal bool IsStageRoot { get; init; }

    /// <summary>Attaches a component. On an active entity it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Entity is not null)
        {
            throw new InvalidOperationException($"{component} cannot be added to {Path} as well.");
        }

        component.Entity = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Attaches components and returns the entity, for chaining.</summary>
    public Entity With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public Entity Child(string name, Vector3 position = default, bool active = true) =>
        Adopt(new Entity(name) { Layer = Layer, Active = active }, position);

    /// <summary>Takes an entity as its last child, which keeps its local pose unless a position is given.</summary>
    public Entity Adopt(Entity child, Vector3? position = null)
    {
        child.Transform.LocalPosition = position ?? child.Transform.LocalPosition;
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves it under another entity, or with null to the top of the current scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        parent ??= SceneDirector.Current.Root;
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Holder?.children.Remove(this);
        Holder = parent;
        parent.children.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
        {
            Transform.Place(position, rotation);
            var inherited = parent.Transform.Scale;
            Transform.LocalScale = inherited.X * inherited.Y * inherited.Z == 0f ? scale : scale / inherited;
        }

        RefreshActivity();
    }

    /// <summary>Lifts it out of its scene, so that it lives for the whole run.</summary>
    public void KeepAcrossScenes() => SetParent(Runtime.Current.Stage.Lasting);

    /// <summary>Makes it the last of its siblings, which on a canvas is the frontmost.</summary>
    public void MoveToLast()
    {
        if (Holder is not null && Holder.children.Remove(this))
        {
            Holder.children.Add(this);
        }
    }

    /// <summary>Whether it is the given entity or lies below it.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || Holder?.IsWithin(ancestor) == true;

    public override string ToString() => Path;
}
