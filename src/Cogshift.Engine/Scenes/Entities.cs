namespace Cogshift.Engine.Scenes;

/// <summary>Switches for entities and groups of them.</summary>
public static class Entities
{
    /// <summary>Switches off an entity that is being built, and hands it on.</summary>
    public static Entity Hidden(this Entity entity)
    {
        entity.Active = false;
        return entity;
    }

    public static void SetActive(this IEnumerable<Entity> entities, bool active)
    {
        foreach (var entity in entities)
        {
            entity.Active = active;
        }
    }

    /// <summary>Switches the entities on, in order.</summary>
    public static void Show(params ReadOnlySpan<Entity> entities) => Switch(entities, true);

    /// <summary>Switches the entities off, in order.</summary>
    public static void Hide(params ReadOnlySpan<Entity> entities) => Switch(entities, false);

    private static void Switch(ReadOnlySpan<Entity> entities, bool active)
    {
        foreach (var entity in entities)
        {
            entity.Active = active;
        }
    }
}
