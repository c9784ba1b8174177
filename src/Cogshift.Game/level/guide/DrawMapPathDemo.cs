namespace Cogshift.Game.Level;

/// <summary>Draws the way from the robot to the current target on the ground.</summary>
public sealed class DrawMapPathDemo : Component
{
    private const float SearchRadius = 100f;

    /// <summary>Keeps the line above the kerbs that it crosses.</summary>
    private const float Lift = 0.22f;

    public static DrawMapPathDemo _instance = null!;

    public required LineRenderer line;
    public Transform? Target;
    public int RoadArea = Nav.AllAreas;

    /// <summary>Frames to skip between two searches.</summary>
    public float waitTime = 2f;

    public float counter;
    public bool isTaxi;

    private readonly NavPath lastGoodPath = new();

    public NavPath path { get; } = new();

    /// <summary>Leaves nothing to guide to.</summary>
    public void ResetTarget()
    {
        Target = Transform;
        isTaxi = true;
    }

    public void SetDestinationAtFirst(Transform startTrans) => DrawFrom(startTrans.Position, RoadArea);

    /// <summary>One frame of guiding a body: the robot's own, or that of the form that has taken its place.</summary>
    public void Guide(Transform body)
    {
        if (++counter <= waitTime || Target is not { Entity.IsAlive: true })
        {
            return;
        }

        counter = 0f;
        if (Nav.Sample(body.Position, SearchRadius, out var start))
        {
            DrawFrom(start, Nav.AllAreas);
        }
        else
        {
            Draw(lastGoodPath);
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        isTaxi = false;
    }

    protected override void OnEnable()
    {
        if (Target is null && FlyingBikeManager.Instance is { IsAlive: true } chain)
        {
            Target = chain.FlyEnemy.ElementAtOrDefault(Data_PY.enemyspawnnum)?.Transform;
        }
    }

    protected override void OnFrame() => Guide(Transform);

    private void DrawFrom(Vector3 start, int areas)
    {
        if (Target is null)
        {
            return;
        }

        // A target may be in the air or on a roof; the way leads to the ground nearest to it.
        var goal = Nav.Sample(Target.Position, SearchRadius, out var nearest) ? nearest : Target.Position;
        Nav.FindPath(start, goal, path, areas);
        Draw(path);
        if (!path.Corners.IsEmpty)
        {
            lastGoodPath.CopyFrom(path);
        }
    }

    private void Draw(NavPath way)
    {
        line.Clear();
        foreach (var corner in way.Corners)
        {
            line.Points.Add(corner + Vector3.Up * Lift);
        }
    }
}

/// <summary>Keeps the robot's guide at work while the player is in another body.</summary>
public sealed class GuideRelay(DrawMapPathDemo guide) : Component
{
    protected override void OnFrame()
    {
        if (guide is { Enabled: true, IsRunning: false } && LevelHandler.instance.Player1 is { } body)
        {
            guide.Guide(body);
        }
    }
}
