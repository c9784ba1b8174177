namespace Cogshift.Game.Combat;

/// <summary>A spawner's people or vehicles. Each is built when it is first wanted, and again if destroyed.</summary>
internal sealed class SpawnPool
{
    private readonly List<Entity?> entries = [];
    private readonly List<Template> templates = [];
    private int next;

    /// <summary>A copy that waits in the scene, switched off.</summary>
    public static Entity MakeSpare(Template template)
    {
        var spare = template.Build();
        spare.Active = false;
        return SceneDirector.Current.Add(spare);
    }

    public void Stock(int size, Template[] choices, Func<int, int> choose)
    {
        entries.Clear();
        templates.Clear();
        for (var i = 0; i < size && choices.Length > 0; i++)
        {
            entries.Add(null);
            templates.Add(choices[choose(i) % choices.Length]);
        }
    }

    /// <summary>An entry that is not in use. They are handed out in turn, so that every kind gets seen.</summary>
    public Entity? Free()
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var index = next++ % entries.Count;
            if (entries[index] is not { IsAlive: true, Active: true })
            {
                return entries[index] is { IsAlive: true } spare ? spare : entries[index] = MakeSpare(templates[index]);
            }
        }

        return null;
    }

    public void DestroyAll() => entries.ForEach(entry => entry?.Destroy());
}
