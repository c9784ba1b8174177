namespace Cogshift.Engine.Navigation;

/// <summary>Holds the surfaces and the agents, shares out the frame's path searches, and moves the agents.</summary>
internal sealed class NavigationSystem : EngineSystem
{
    /// <summary>No further agent's search starts in a frame that has visited this many patches.</summary>
    private const int EffortPerFrame = 600;

    /// <summary>How far from the surface a path's start or goal may be.</summary>
    private const float Reach = 100f;

    /// <summary>A goal this near to the surface, such as someone who jumps or leans on a wall, counts as on it.</summary>
    private const float GoalTolerance = 3f;

    private readonly PathSearch search = new();
    private readonly Queue<NavAgent> waiting = new();

    public List<NavSurface> Surfaces { get; } = [];

    public List<NavAgent> Agents { get; } = [];

    public List<NavObstacle> Obstacles { get; } = [];

    /// <summary>What surfaces have derived, by their keys. It outlives scenes.</summary>
    public Dictionary<string, NavGrid> Grids { get; } = [];

    /// <summary>The grid with the nearest walkable point within the distance, if any.</summary>
    public NavGrid? Locate(Vector3 point, float maxDistance, int areaMask, out Vector3 nearest)
    {
        NavGrid? found = null;
        nearest = point;
        foreach (var surface in Surfaces)
        {
            if (surface.IsNear(point, maxDistance) && surface.Grid.Nearest(point, maxDistance, areaMask, out var candidate))
            {
                (found, nearest, maxDistance) = (surface.Grid, candidate, Vector3.Distance(point, candidate));
            }
        }

        return found;
    }

    public bool FindPath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        path.Clear();
        if (Locate(from, Reach, areaMask, out var start) is not { } grid || !grid.Nearest(to, Reach, areaMask, out var goal))
        {
            return false;
        }

        var arrives = search.Run(grid, start, goal, areaMask, path.Points) && Vector3.Distance(goal, to) <= GoalTolerance;
        path.Status = arrives ? PathStatus.Complete : PathStatus.Partial;
        return true;
    }

    public void Request(NavAgent agent) => waiting.Enqueue(agent);

    protected internal override void OnAnimate()
    {
        search.Effort = 0;
        while (search.Effort < EffortPerFrame && waiting.TryDequeue(out var agent))
        {
            agent.Plan();
        }

        if (Clock.Delta > 0f)
        {
            KeepApart();
            KeepOff();
            foreach (var agent in Agents)
            {
                agent.Advance(Clock.Delta);
            }
        }
    }

    // The obstacles too are put in order from west to east, so that each agent looks only at those that may reach it.
    private void KeepOff()
    {
        var widest = 0f;
        for (var i = 0; i < Obstacles.Count; i++)
        {
            Obstacles[i].Survey(Clock.Delta);
            widest = MathF.Max(widest, Obstacles[i].Extent);
            for (var j = i; j > 0 && Obstacles[j - 1].X > Obstacles[j].X; j--)
            {
                (Obstacles[j - 1], Obstacles[j]) = (Obstacles[j], Obstacles[j - 1]);
            }
        }

        var reach = widest + NavAgent.WidestPair;
        var first = 0;
        foreach (var agent in Agents)
        {
            var x = agent.Footing.X;
            while (first < Obstacles.Count && Obstacles[first].X < x - reach)
            {
                first++;
            }

            for (var j = first; j < Obstacles.Count && Obstacles[j].X <= x + reach; j++)
            {
                agent.Heed(Obstacles[j]);
            }
        }
    }

    // With the agents in order from west to east, each needs to look only at the next few.
    private void KeepApart()
    {
        for (var i = 0; i < Agents.Count; i++)
        {
            Agents[i].FindFooting();
            for (var j = i; j > 0 && Agents[j - 1].Footing.X > Agents[j].Footing.X; j--)
            {
                (Agents[j - 1], Agents[j]) = (Agents[j], Agents[j - 1]);
            }
        }

        for (var i = 0; i < Agents.Count; i++)
        {
            for (var j = i + 1; j < Agents.Count && Agents[j].Footing.X - Agents[i].Footing.X < NavAgent.WidestPair; j++)
            {
                Agents[i].MakeRoomFor(Agents[j]);
            }
        }
    }
}
