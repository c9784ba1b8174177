namespace Cogshift.Engine.Navigation;

/// <summary>A walkable surface: one floor height and one area for each square metre.</summary>
internal sealed partial class NavGrid
{
    /// <summary>The area of a cell that nobody can stand on.</summary>
    public const byte Blocked = byte.MaxValue;

    /// <summary>The greatest rise between neighbouring cells that can be walked.</summary>
    public const float StepHeight = 0.45f;

    /// <summary>Keeps points off the very edge of a cell, where rounding could put them in the next one.</summary>
    public const float Inset = 0.05f;

    private readonly int left;
    private readonly int bottom;
    private readonly int width;
    private readonly int depth;
    private readonly float[] heights;
    private readonly byte[] areas;

    public NavGrid(int left, int bottom, int width, float[] heights, byte[] areas)
    {
        (this.left, this.bottom, this.width, this.heights, this.areas) = (left, bottom, width, heights, areas);
        depth = heights.Length / width;
        patchOfCell = new int[heights.Length];
        BlockPockets();
        Patches = CutPatches();
        Portals = JoinPatches();
    }

    public bool IsWalkable(Vector3 point, int areaMask) => Allows(CellAt(point), areaMask);

    /// <summary>The point brought down, or up, to the floor of its cell.</summary>
    public Vector3 OnFloor(Vector3 point) => CellAt(point) is >= 0 and var cell ? point with { Y = heights[cell] } : point;

    public bool Nearest(Vector3 point, float maxDistance, int areaMask, out Vector3 nearest)
    {
        nearest = OnFloor(point);
        if (IsWalkable(point, areaMask))
        {
            return MathF.Abs(nearest.Y - point.Y) <= maxDistance;
        }

        var least = float.PositiveInfinity;
        foreach (ref readonly var patch in Patches.AsSpan())
        {
            var candidate = patch.Clamp(point);
            var distance = Vector3.DistanceSquared(candidate, point);
            if (distance < least && (areaMask >> patch.Area & 1) != 0)
            {
                (least, nearest) = (distance, candidate);
            }
        }

        nearest = OnFloor(nearest);
        return float.IsFinite(least) && Vector3.Distance(nearest, point) <= maxDistance;
    }

    /// <summary>Whether one can walk straight from one point to the other.</summary>
    public bool IsClear(Vector3 from, Vector3 to, int areaMask)
    {
        int cell = CellAt(from), x = Floor(from.X), z = Floor(from.Z);
        int stepsX = Math.Abs(Floor(to.X) - x), stepsZ = Math.Abs(Floor(to.Z) - z);
        if (!Allows(cell, areaMask) || !IsWalkable(to, areaMask))
        {
            return false;
        }

        var way = to - from;
        float perX = 1f / MathF.Abs(way.X), perZ = 1f / MathF.Abs(way.Z);
        var nextX = (way.X > 0f ? x + 1 - from.X : from.X - x) * perX;
        var nextZ = (way.Z > 0f ? z + 1 - from.Z : from.Z - z) * perZ;
        while (stepsX + stepsZ > 0)
        {
            var previous = cell;
            if (stepsZ == 0 || (stepsX > 0 && nextX < nextZ))
            {
                cell += MathF.Sign(way.X);
                nextX += perX;
                stepsX--;
            }
            else
            {
                cell += MathF.Sign(way.Z) * width;
                nextZ += perZ;
                stepsZ--;
            }

            if (!Allows(cell, areaMask) || !IsStep(previous, cell))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Where a short move ends that slides along the surface's edge.</summary>
    public Vector3 Slide(Vector3 from, Vector3 move, int areaMask)
    {
        foreach (var attempt in (ReadOnlySpan<Vector3>)[move, move with { Z = 0f }, move with { X = 0f }])
        {
            if (IsClear(from, from + attempt, areaMask))
            {
                return OnFloor(from + attempt);
            }
        }

        return from;
    }

    private static int Floor(float value) => (int)MathF.Floor(value);

    private int CellAt(Vector3 point) => Cell(Floor(point.X) - left, Floor(point.Z) - bottom);

    private int Cell(int x, int z) => (uint)x < width && (uint)z < depth ? z * width + x : -1;

    private bool Allows(int cell, int areaMask) => cell >= 0 && areas[cell] != Blocked && (areaMask >> areas[cell] & 1) != 0;

    private bool IsStep(int from, int to) => MathF.Abs(heights[from] - heights[to]) <= StepHeight;
}
