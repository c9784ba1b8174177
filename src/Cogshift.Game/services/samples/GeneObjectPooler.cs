namespace Cogshift.Game.Services;

/// <summary>Fills a parent with copies up to a limit, and from then on hands its children out in turn, just as they are.</summary>
public sealed class GeneObjectPooler : Component
{
    public static GeneObjectPooler instance = null!;

    public required poolType[] poolArray;

    public Entity getItem_enemy() => getItem(0);

    public Entity getItem_enemy2() => getItem(1);

    public Entity getItem(int index)
    {
        var pool = poolArray[index];
        var holder = pool.parent.Entity;
        if (holder.Children.Count < pool.limit)
        {
            var copy = pool.template.Build();
            copy.Name += pool.currentIndex++;
            return holder.Adopt(copy);
        }

        pool.currentIndex = pool.currentIndex + 1 < pool.limit ? pool.currentIndex + 1 : 0;
        return holder.Children[pool.currentIndex];
    }

    protected override void OnCreate() => instance = this;
}

/// <summary>One pool of a <see cref="GeneObjectPooler"/>.</summary>
public sealed class poolType
{
    public required Template template;
    public required Transform parent;
    public required int limit;

    /// <summary>While filling, the number of copies made; afterwards, the copy handed out last.</summary>
    public int currentIndex;
}
