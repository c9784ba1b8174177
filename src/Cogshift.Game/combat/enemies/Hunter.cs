namespace Cogshift.Game.Combat;

/// <summary>An enemy on foot that finds its target by layer. With none in reach it waits, and looks again now and then.</summary>
public abstract class Hunter : Component
{
    private const float SearchInterval = 0.5f;

    public required Animator anim;
    public int _layer = 1 << Layers.Player;
    public Transform? target;

    private readonly List<Collider> found = [];
    private float nextSearch;

    protected NavAgent agent { get; private set; } = null!;

    protected override void OnCreate() => agent = Get<NavAgent>();

    /// <summary>The target, or a new one if the last has gone, as the robot does when it transforms.</summary>
    protected Transform? KeepTarget(float range)
    {
        if (target is not { Entity.IsActiveInScene: true })
        {
            target = null;
            if (Clock.Time >= nextSearch)
            {
                nextSearch = Clock.Time + SearchInterval;
                Search(range);
            }
        }

        return target;
    }

    protected void Search(float range)
    {
        if (Space.Overlap(Transform.Position, range, found, _layer, triggers: false) > 0)
        {
            target = found[0].Transform;
            FaceTarget();
        }
    }

    protected void FaceTarget()
    {
        if (target is not null)
        {
            Transform.Face(target.Position with { Y = Transform.Position.Y });
        }
    }

    protected void HeadFor(Vector3 place)
    {
        agent.IsStopped = false;
        agent.SetDestination(place);
    }
}
