/*
 * Turns the colliders below a surface's entity into the heights and areas of a NavGrid. Run lays
 * floors first, then paints areas over the cells they opened, and blocks obstacles last, because
 * whether one is in the way depends on the finished floor height. The grid keeps the two arrays
 * and changes them, so a survey serves for one Run.
 */
namespace Cogshift.Engine.Navigation;

/// <summary>Measures a surface's static colliders, cell by cell, into a grid.</summary>
internal sealed class NavSurvey
{
    /// <summary>A cell whose middle is this near to an obstacle is blocked: half a cell, plus a walker's half width.</summary>
    private const float Clearance = 0.9f;

    private const float Headroom = 2f;

    private readonly int left;
    private readonly int bottom;
    private readonly int width;
    private readonly int depth;
    private readonly float[] heights;
    private readonly byte[] areas;

    /// <summary>
    /// The corners are widened to whole metres: X from -2.5 to 3.2 gives left -3 and width 7.
    /// </summary>
    public NavSurvey(Vector3 min, Vector3 max)
    {
        (left, bottom) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Z));
        (width, depth) = ((int)MathF.Ceiling(max.X) - left, (int)MathF.Ceiling(max.Z) - bottom);
        heights = new float[width * depth];
        areas = new byte[width * depth];
        // Floors lower than min.Y are ignored, because LayFloor only ever raises a cell. A cell
        // that no floor reaches stays blocked.
        Array.Fill(heights, min.Y);
        Array.Fill(areas, NavGrid.Blocked);
    }

    public NavGrid Run(NavSurface surface)
    {
        var solids = surface.Entity.FindAllBelow<Collider>().FindAll(it => it.Enabled && !it.IsTrigger && it.Body is null);
        foreach (var floor in solids.Where(it => (surface.FloorMask >> it.Entity.Layer & 1) != 0))
        {
            LayFloor(floor);
        }

        // Where areas overlap, the later one wins. Their heights are not looked at.
        foreach (var (min, max, area) in surface.Areas)
        {
            EachCell(min, max, (cell, _) => areas[cell] = areas[cell] == NavGrid.Blocked ? NavGrid.Blocked : area);
        }

        // A layer in both masks counts as floor only.
        var obstacleMask = surface.ObstacleMask & ~surface.FloorMask;
        foreach (var obstacle in solids.Where(it => (obstacleMask >> it.Entity.Layer & 1) != 0))
        {
            Block(obstacle);
        }

        return new NavGrid(left, bottom, width, heights, areas);
    }

    private static bool IsUprightBox(Collider collider) => collider.Kind == ColliderKind.Box && collider.Transform.Up.Y > 0.999f;

    /// <summary>Whether the box lies above or below the point.</summary>
    private static bool Covers(Collider box, Vector3 point, float margin)
    {
        // Scaling the local offset back makes the margin world metres: for a box 2 wide at scale
        // 3, a point 3.5 from the middle is 0.5 beyond its side.
        var scale = box.Transform.Scale;
        var beyond = Vector3.Abs((box.Transform.ToLocal(point) - box.Center) * scale) - Vector3.Abs(box.Size * scale) / 2f;
        return beyond.X <= margin && beyond.Z <= margin;
    }

    /// <summary>
    /// Gives null when the ray misses or meets another collider of the same layer first.
    /// </summary>
    private static float? TopOf(Collider collider, Bounds bounds, Vector3 point)
    {
        var above = point with { Y = bounds.Max.Y + 1f };
        var isHit = Space.Ray(above, Vector3.Down, bounds.Size.Y + 1f, out var hit, 1 << collider.Entity.Layer);
        return isHit && hit.Collider == collider ? hit.Point.Y : null;
    }

    private void LayFloor(Collider floor)
    {
        var bounds = floor.Bounds;
        var isBox = IsUprightBox(floor);
        var fillsBounds = isBox && floor.Transform.Rotation.IsIdentity;
        EachCell(bounds.Min, bounds.Max, (cell, point) =>
        {
            var top = !isBox ? TopOf(floor, bounds, point) : fillsBounds || Covers(floor, point, 0f) ? bounds.Max.Y : null;
            // The highest floor wins in whatever order they come, and an equal height counts, so a
            // floor exactly at min.Y opens its cell. A null top fails the comparison.
            if (top >= heights[cell])
            {
                (heights[cell], areas[cell]) = (top.Value, 0);
            }
        });
    }

    private void Block(Collider obstacle)
    {
        var bounds = obstacle.Bounds;
        // Anything but an upright box blocks its whole bounds, corners included.
        var fillsBounds = !IsUprightBox(obstacle) || obstacle.Transform.Rotation.IsIdentity;
        EachCell(bounds.Min - new Vector3(Clearance), bounds.Max + new Vector3(Clearance), (cell, point) =>
        {
            // Over a floor at 0, a crate 0.4 high or a beam whose underside is at 2.1 blocks
            // nothing, but a crate 0.5 high does.
            var isInTheWay = bounds.Max.Y > heights[cell] + NavGrid.StepHeight && bounds.Min.Y < heights[cell] + Headroom;
            if (isInTheWay && (fillsBounds || Covers(obstacle, point, Clearance)))
            {
                areas[cell] = NavGrid.Blocked;
            }
        });
    }

    /// <summary>Visits the cells whose middles lie between the corners.</summary>
    private void EachCell(Vector3 min, Vector3 max, Action<int, Vector3> visit)
    {
        // Rounding picks cells by their middles: 2.3 to 5.6 visits those at 2.5 up to 5.5. Corners
        // off the grid are cut to it, which may leave no cells.
        int firstX = Math.Max((int)MathF.Round(min.X) - left, 0), endX = Math.Min((int)MathF.Round(max.X) - left, width);
        int firstZ = Math.Max((int)MathF.Round(min.Z) - bottom, 0), endZ = Math.Min((int)MathF.Round(max.Z) - bottom, depth);
        for (var z = firstZ; z < endZ; z++)
        {
            for (var x = firstX; x < endX; x++)
            {
                visit(z * width + x, new Vector3(left + x + 0.5f, 0f, bottom + z + 0.5f));
            }
        }
    }
}
