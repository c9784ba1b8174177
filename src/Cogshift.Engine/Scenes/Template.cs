namespace Cogshift.Engine.Scenes;

/// <summary>A named factory of entities.</summary>
/// <param name="build">Fills an empty, inert entity with components and children.</param>
public sealed class Template(string name, Action<Entity> build)
{
    public string Name { get; } = name;

    /// <summary>A copy that is in no scene yet, to be adjusted before it comes to life.</summary>
    public Entity Build()
    {
        var entity = new Entity(Name);
        build(entity);
        return entity;
    }

    /// <summary>A copy at a place in the world, under the parent or at the top of the current scene.</summary>
    public Entity Spawn(Vector3 position, Quaternion? rotation = null, Entity? parent = null)
    {
        var entity = Build();
        entity.Transform.Place(position, rotation ?? Quaternion.Identity);
        entity.SetParent(parent);
        return entity;
    }

    public override string ToString() => Name;
}
