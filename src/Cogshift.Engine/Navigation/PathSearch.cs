namespace Cogshift.Engine.Navigation;

/// <summary>Finds the shortest run of patches between two points and pulls it taut. It keeps its buffers between searches.</summary>
internal sealed class PathSearch
{
    /// <summary>Leaning toward the goal visits far fewer patches, for ways that are hardly longer.</summary>
    private const float Greed = 1.2f;

    private readonly PriorityQueue<int, float> open = new(1024);
    private readonly List<NavPortal> corridor = new(128);
    private Visit[] visits = [];
    private int stamp;

    /// <summary>The patches visited since it was last reset: the measure of the frame's budget.</summary>
    public int Effort { get; set; }

    /// <summary>Fills in the corners between two walkable points, and says whether they reach the goal.</summary>
    public bool Run(NavGrid grid, Vector3 start, Vector3 goal, int areaMask, List<Vector3> corners)
    {
        corners.Add(start);
        if (grid.IsClear(start, goal, areaMask))
        {
            corners.Add(goal);
            return true;
        }

        var last = Explore(grid, start.Flat, goal, areaMask);
        var end = grid.Patches[last].Clamp(goal);
        corridor.Clear();
        corridor.Add(new NavPortal(last, end, end));
        for (var patch = last; visits[patch].From >= 0; patch = visits[patch].From)
        {
            corridor.Add(grid.Portals[visits[patch].Portal]);
        }

        corridor.Reverse();
        PullTaut(grid, corners);
        DropNeedlessCorners(grid, corners, areaMask);
        return last == grid.PatchAt(goal);
    }

    /// <summary>Positive when the point lies to the right of the line from the apex through the edge.</summary>
    private static float Side(Vector3 apex, Vector3 edge, Vector3 point) => Vector3.Cross(edge - apex, point - apex).Y;

    // The corridor bends at the corners of patches even in the open, where nothing is in the way.
    private static void DropNeedlessCorners(NavGrid grid, List<Vector3> corners, int areaMask)
    {
        for (var i = 1; i < corners.Count - 1; i++)
        {
            if (grid.IsClear(corners[i - 1], corners[i + 1], areaMask))
            {
                corners.RemoveAt(i--);
            }
        }
    }

    /// <summary>Returns the goal's patch, or the one that comes nearest to it.</summary>
    private int Explore(NavGrid grid, Vector3 start, Vector3 goal, int areaMask)
    {
        if (visits.Length < grid.Patches.Length)
        {
            visits = new Visit[grid.Patches.Length];
        }

        int best = grid.PatchAt(start), target = grid.PatchAt(goal);
        var leastGap = float.PositiveInfinity;
        visits[best] = new Visit(++stamp, From: -1, Portal: -1, start, Cost: 0f);
        open.Clear();
        open.Enqueue(best, 0f);
        while (open.TryDequeue(out var patch, out _))
        {
            if (patch == target)
            {
                return target;
            }

            if (!visits[patch].Closed)
            {
                var gap = Vector3.DistanceSquared(grid.Patches[patch].Clamp(goal), goal);
                (best, leastGap) = gap < leastGap ? (patch, gap) : (best, leastGap);
                Expand(grid, patch, goal.Flat, areaMask);
            }
        }

        return best;
    }

    private void Expand(NavGrid grid, int patch, Vector3 goal, int areaMask)
    {
        Effort++;
        visits[patch].Closed = true;
        var here = visits[patch];
        for (var i = grid.Patches[patch].FirstPortal; i < grid.Patches[patch].PortalEnd; i++)
        {
            var (next, left, right) = grid.Portals[i];
            var entry = Vector3.Clamp(here.Entry, Vector3.Min(left, right), Vector3.Max(left, right));
            var cost = here.Cost + Vector3.Distance(here.Entry, entry);
            var isBetter = visits[next].Stamp != stamp || (!visits[next].Closed && cost < visits[next].Cost);
            if (isBetter && (areaMask >> grid.Patches[next].Area & 1) != 0)
            {
                visits[next] = new Visit(stamp, patch, i, entry, cost);
                open.Enqueue(next, cost + Greed * Vector3.Distance(entry, goal));
            }
        }
    }

    /// <summary>Narrows a funnel through the portals; where one side crosses the other, that side's end is a corner.</summary>
    private void PullTaut(NavGrid grid, List<Vector3> corners)
    {
        Vector3 apex = corners[0], left = apex, right = apex;
        int leftAt = -1, rightAt = -1;
        for (var i = 0; i < corridor.Count; i++)
        {
            var portal = corridor[i];
            var passesLeft = Side(apex, left, portal.Right) < 0f;
            if (passesLeft || Side(apex, right, portal.Left) > 0f)
            {
                (apex, i) = passesLeft ? (left, leftAt) : (right, rightAt);
                (left, right) = (apex, apex);
                corners.Add(grid.OnFloor(apex));
                continue;
            }

            if (Side(apex, right, portal.Right) <= 0f)
            {
                (right, rightAt) = (portal.Right, i);
            }

            if (Side(apex, left, portal.Left) >= 0f)
            {
                (left, leftAt) = (portal.Left, i);
            }
        }

        corners.Add(grid.OnFloor(corridor[^1].Left));
    }

    private record struct Visit(int Stamp, int From, int Portal, Vector3 Entry, float Cost, bool Closed = false);
}
