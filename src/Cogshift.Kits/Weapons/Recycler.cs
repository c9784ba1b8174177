namespace Cogshift.Kits.Weapons;

/// <summary>Marks a template's copies for reuse: they are switched off and on again, not destroyed and rebuilt.</summary>
public sealed class Recyclable : Component
{
    internal Stack<Recyclable>? Shelf { get; set; }

    internal float DueAt { get; set; } = float.PositiveInfinity;

    /// <summary>Switches it off and hands it back for reuse.</summary>
    public void Release()
    {
        if (Entity.Active)
        {
            Entity.Active = false;
            Shelf?.Push(this);
        }
    }

    protected override void OnFrame()
    {
        if (Clock.Time >= DueAt)
        {
            Release();
        }
    }
}

/// <summary>The scene's pool of projectiles and effects.</summary>
public sealed class Recycler : EngineSystem
{
    private readonly Dictionary<Template, Stack<Recyclable>> shelves = [];

    /// <summary>Places a copy of a template for a while: a used one if the template is <see cref="Recyclable"/>.</summary>
    public static Entity Place(Template template, Vector3 position, Quaternion rotation, float seconds = float.PositiveInfinity)
    {
        var shelf = Runtime.System<Recycler>().ShelfOf(template);
        var copy = Reuse(shelf, position, rotation) ?? template.Spawn(position, rotation);
        if (copy.Find<Recyclable>() is { } entry)
        {
            (entry.Shelf, entry.DueAt) = (shelf, Clock.Time + seconds);
        }
        else if (float.IsFinite(seconds))
        {
            copy.Destroy(seconds);
        }

        return copy;
    }

    public static Entity Place(Template template, Transform at, float seconds = float.PositiveInfinity) =>
        Place(template, at.Position, at.Rotation, seconds);

    /// <summary>Hands an entity back if it is recyclable, and otherwise destroys it after the delay.</summary>
    public static void Discard(Entity entity, float delay = 0f)
    {
        if (entity.Find<Recyclable>() is { } entry)
        {
            entry.Release();
        }
        else
        {
            entity.Destroy(delay);
        }
    }

    protected override void OnSceneChange() => shelves.Clear();

    private static Entity? Reuse(Stack<Recyclable> shelf, Vector3 position, Quaternion rotation)
    {
        while (shelf.TryPop(out var entry))
        {
            if (entry.IsAlive)
            {
                entry.Transform.Place(position, rotation);
                entry.Entity.Active = true;
                return entry.Entity;
            }
        }

        return null;
    }

    private Stack<Recyclable> ShelfOf(Template template) =>
        shelves.TryGetValue(template, out var shelf) ? shelf : shelves[template] = [];
}
