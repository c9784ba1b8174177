namespace Cogshift.Game.Services;

/// <summary>Keeps ready-made copies of templates, hands each template's out in a cycle, and hides those left behind.</summary>
public sealed class PoolManager : Component
{
    private const float KeptBehindCamera = 25f;

    public static PoolManager Instance = null!;

    private readonly Dictionary<Template, Queue<Entity>> pool = [];
    private Transform cam = null!;

    /// <summary>Does nothing if the template has a pool already.</summary>
    public void CreatePool(Template gameObj, int numberOfObj)
    {
        if (!pool.TryAdd(gameObj, []))
        {
            return;
        }

        for (var i = 0; i < numberOfObj; i++)
        {
            var copy = gameObj.Build();
            copy.Active = false;
            pool[gameObj].Enqueue(SceneDirector.Current.Add(copy));
        }
    }

    public Entity Reuse(Template gameObjKey, Vector3 position, Quaternion orientation)
    {
        var copy = Reuse(gameObjKey);
        copy.Transform.Place(position, orientation);
        return copy;
    }

    /// <summary>Switches on the copy that was handed out longest ago.</summary>
    public Entity Reuse(Template gameObjKey)
    {
        var copy = pool[gameObjKey].Dequeue();
        pool[gameObjKey].Enqueue(copy);
        copy.Active = true;
        return copy;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => cam = SceneDirector.FindTagged(Tags.MainCamera)!.Transform;

    protected override void OnFrame()
    {
        foreach (var copies in pool.Values)
        {
            foreach (var copy in copies)
            {
                if (cam.Position.Z > copy.Transform.Position.Z + KeptBehindCamera)
                {
                    copy.Active = false;
                }
            }
        }
    }
}
