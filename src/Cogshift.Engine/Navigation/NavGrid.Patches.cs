/*
 * Cuts the grid's walkable cells into level rectangles of one area and lists the edges between
 * them. The constructor runs BlockPockets, CutPatches and JoinPatches in that order, because each
 * reads what came before: the final areas, then the owner of each cell in patchOfCell. A patch
 * names its portals as one unbroken range of Portals, and a portal names its neighbour by its
 * index in Patches.
 */
namespace Cogshift.Engine.Navigation;

/// <summary>A level rectangle of one area, and the range of the grid's portals that lead out of it.</summary>
internal record struct NavPatch(int X, int Z, int Width, int Depth, float Height, int Area, int FirstPortal = 0, int PortalEnd = 0)
{
    /// <summary>
    /// Width and Depth are at least 1, so the limits never cross: X 3 and Width 1 give 3.05 to
    /// 3.95. Height is that of the patch's first cell, so Nearest still calls OnFloor afterwards.
    /// </summary>
    public readonly Vector3 Clamp(Vector3 point) => new(
        Math.Clamp(point.X, X + NavGrid.Inset, X + Width - NavGrid.Inset),
        Height,
        Math.Clamp(point.Z, Z + NavGrid.Inset, Z + Depth - NavGrid.Inset));
}

/// <summary>The shared edge into another patch, with its ends as someone who walks through it sees them.</summary>
internal readonly record struct NavPortal(int Patch, Vector3 Left, Vector3 Right);

// Searches run over a few thousand rectangles in place of a few hundred thousand cells.
internal sealed partial class NavGrid
{
    private const int NoPatch = -1;
    private const int LongestSide = 24;
    private const int SmallestRegion = 24;

    private readonly int[] patchOfCell;

    public NavPatch[] Patches { get; }

    public NavPortal[] Portals { get; }

    /// <summary>
    /// The point has to lie on the grid, since CellAt gives -1 outside it and that index throws. A
    /// blocked cell gives NoPatch.
    /// </summary>
    public int PatchAt(Vector3 walkablePoint) => patchOfCell[CellAt(walkablePoint)];

    /// <summary>Takes away the few cells that obstacles shut in, where nobody should be placed.</summary>
    private void BlockPockets()
    {
        var seen = new bool[areas.Length];
        List<int> region = [];
        for (var seed = 0; seed < areas.Length; seed++)
        {
            if (areas[seed] != Blocked && !seen[seed])
            {
                Flood(seed, seen, region);
                // A flood crosses from one area to another, so a small spot of a special area
                // survives if it joins open ground.
                if (region.Count < SmallestRegion)
                {
                    region.ForEach(cell => areas[cell] = Blocked);
                }
            }
        }
    }

    private void Flood(int seed, bool[] seen, List<int> region)
    {
        region.Clear();
        region.Add(seed);
        seen[seed] = true;
        // The list is queue and result in one: cells added in the loop lengthen it until no new
        // neighbour turns up.
        for (var i = 0; i < region.Count; i++)
        {
            int x = region[i] % width, z = region[i] / width;
            foreach (var next in (ReadOnlySpan<int>)[Cell(x + 1, z), Cell(x - 1, z), Cell(x, z + 1), Cell(x, z - 1)])
            {
                if (next >= 0 && !seen[next] && areas[next] != Blocked && IsStep(region[i], next))
                {
                    seen[next] = true;
                    region.Add(next);
                }
            }
        }
    }

    private NavPatch[] CutPatches()
    {
        // A new array holds 0, which is a real patch index.
        Array.Fill(patchOfCell, NoPatch);
        List<NavPatch> patches = [];
        for (var cell = 0; cell < areas.Length; cell++)
        {
            if (areas[cell] != Blocked && patchOfCell[cell] == NoPatch)
            {
                patches.Add(Grow(cell, patches.Count));
            }
        }

        return [.. patches];
    }

    /// <summary>
    /// Cells before the seed are all blocked or taken, so it grows only toward higher X and Z,
    /// width first. Open, level ground of 30 by 10 cells becomes 24 by 10 and 6 by 10.
    /// </summary>
    private NavPatch Grow(int seed, int index)
    {
        int x = seed % width, z = seed / width, across = 1, rows = 1;
        while (across < LongestSide && RowMatches(seed, x + across, z, 1))
        {
            across++;
        }

        while (rows < LongestSide && RowMatches(seed, x, z + rows, across))
        {
            rows++;
        }

        for (var row = 0; row < rows; row++)
        {
            Array.Fill(patchOfCell, index, seed + row * width, across);
        }

        return new NavPatch(left + x, bottom + z, across, rows, heights[seed], areas[seed]);
    }

    private bool RowMatches(int seed, int x, int z, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var cell = Cell(x + i, z);
            // Heights are compared with the seed, not the previous cell, so a ramp that rises 0.1
            // a cell is cut after three: 0.3 is over 0.225.
            if (cell < 0 || patchOfCell[cell] != NoPatch || areas[cell] != areas[seed]
                || MathF.Abs(heights[cell] - heights[seed]) > StepHeight / 2f)
            {
                return false;
            }
        }

        return true;
    }

    private NavPortal[] JoinPatches()
    {
        List<NavPortal> portals = [];
        // By reference, so that the portal range is written into the array and not a copy.
        foreach (ref var patch in Patches.AsSpan())
        {
            int x = patch.X - left, z = patch.Z - bottom, lastX = x + patch.Width - 1, lastZ = z + patch.Depth - 1;
            patch.FirstPortal = portals.Count;
            AddPortals(portals, x, lastZ, 1, 0, patch.Width);
            AddPortals(portals, lastX, lastZ, 0, -1, patch.Depth);
            AddPortals(portals, lastX, z, -1, 0, patch.Width);
            AddPortals(portals, x, z, 0, 1, patch.Depth);
            patch.PortalEnd = portals.Count;
        }

        return [.. portals];
    }

    /// <summary>Walks one side of a patch clockwise, so that the outside is on the left, and notes each neighbour.</summary>
    private void AddPortals(List<NavPortal> portals, int x, int z, int alongX, int alongZ, int length)
    {
        var along = new Vector3(alongX, 0f, alongZ);
        var corner = new Vector3(left + x + 0.5f - (alongZ + alongX) / 2f, 0f, bottom + z + 0.5f + (alongX - alongZ) / 2f);
        int runStart = 0, runPatch = NoPatch;
        // The extra turn at the end closes a run that reaches the corner.
        for (var i = 0; i <= length; i++)
        {
            int inside = Cell(x + alongX * i, z + alongZ * i), outside = Cell(x + alongX * i - alongZ, z + alongZ * i + alongX);
            // Blocked cells hold NoPatch already, so they end a run without a test of their own.
            var neighbour = i < length && outside >= 0 && IsStep(inside, outside) ? patchOfCell[outside] : NoPatch;
            if (neighbour == runPatch)
            {
                continue;
            }

            if (runPatch != NoPatch)
            {
                // One shared cell gives a portal 0.9 long, at height 0. The neighbour lists the
                // same edge with its ends swapped.
                portals.Add(new NavPortal(runPatch, corner + along * (runStart + Inset), corner + along * (i - Inset)));
            }

            (runStart, runPatch) = (i, neighbour);
        }
    }
}
