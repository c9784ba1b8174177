/*
 * Lays out the outpost's shell: the ground with its markings and pool, the outer walls with the
 * gate, and the woods beyond. DrawGround, DrawWalls and DrawWoods are the entry points, and the
 * private methods draw the pieces they repeat or delegate. The layout is a rectangle of HalfWidth
 * by HalfLength round the origin, divided at Gate.Z into a paved court and a yard. Visible
 * surfaces and Solid bodies are often added by separate calls with matching sizes, so a change to
 * one usually needs the same change in the other.
 */
using static Cogshift.Content.Scenes.OutpostPlan;

namespace Cogshift.Content.Models;

/// <summary>Draws the outpost's ground, walls and surroundings.</summary>
internal static partial class Compound
{
    /// <summary>
    /// The small step that separates flat layers. Half a Coat is used for a layer that has another
    /// painted on it.
    /// </summary>
    private const float Coat = Sketch.Coat;
    /// <summary>
    /// How deep the ground bodies reach. It must stay greater than PoolDepth, since the pool
    /// floor's thickness is the difference.
    /// </summary>
    private const float Underground = 6f;

    private static readonly Color Paving = Color.Hex(0xE9DCC0);
    private static readonly Color Tarmac = Palette.Asphalt.Lighter(0.22f);

    public static void DrawGround(Sketch sketch)
    {
        var (west, east) = (Pool.X - PoolSize.X / 2f, Pool.X + PoolSize.X / 2f);
        var (south, north) = (Pool.Z - PoolSize.Y / 2f, Pool.Z + PoolSize.Y / 2f);
        // Four strips leave a hole for the pool: two run the court's full length on either side,
        // and two fill the space before and behind it.
        Ground(sketch, -HalfWidth, west, -HalfLength, Gate.Z, Paving);
        Ground(sketch, east, HalfWidth, -HalfLength, Gate.Z, Paving);
        Ground(sketch, west, east, -HalfLength, south, Paving);
        Ground(sketch, west, east, north, Gate.Z, Paving);
        Ground(sketch, -HalfWidth, HalfWidth, Gate.Z, HalfLength, Palette.Pavement);
        DrawMarkings(sketch);
        DrawPool(sketch);

        const float Country = 400f;
        sketch.Around(4, side =>
        {
            var inner = side % 2 == 0 ? HalfLength : HalfWidth;
            // Neighbouring country strips overlap at the corners, so each side lies 0.01 lower
            // than the last, from -0.05 down to -0.08.
            sketch.Floor(new(0f, -0.05f - side * 0.01f, inner + Country / 2f), 2f * Country, Country, Palette.Grass);
        });
    }

    public static void DrawWalls(Sketch sketch)
    {
        sketch.Around(4, side =>
        {
            // Even sides face along Z and span the width, while odd sides face along X and span
            // the length.
            var (distance, length) = side % 2 == 0 ? (HalfLength, 2f * HalfWidth) : (HalfWidth, 2f * HalfLength);
            // Half the wall's thickness of 1 is added so that its inner face lies exactly on the
            // boundary.
            using var along = sketch.At(Vector3.Forward * (distance + 0.5f));
            Rampart(sketch, length);
            // An uncoloured body continues the wall upwards, and the one after the loop closes the
            // top.
            sketch.Solid(Vector3.Up * WallHeight, new(length + 2f, Ceiling, 1f), Layers.Props);
            // One tower at one end of each side gives one at every corner.
            Watchtower(sketch, new(length / 2f, 0f, 0f));
        });
        sketch.Solid(Vector3.Up * Ceiling, new(2f * HalfWidth, 2f, 2f * HalfLength), Layers.Props);

        using var gate = sketch.At(Gate);
        foreach (var side in (float[])[-1f, 1f])
        {
            // Each wing runs from the gateway's edge to the side wall, and its centre lies half
            // its length in from that wall.
            var length = HalfWidth - GateWidth / 2f;
            sketch.Block(new(side * (GateWidth / 2f + 0.2f), 0f, 0f), new(1.2f, 7.6f, 1.8f), Palette.EnemyDark.Lighter(0.15f));
            using var wing = sketch.At(Vector3.Right * side * (HalfWidth - length / 2f));
            Rampart(sketch, length);
        }

        sketch.Signboard("OUTPOST", new(0f, 5.6f, -0.8f), GateWidth + 2.4f, 1.9f, Palette.Enemy);
        sketch.Cog(new(0f, 8.7f, 0f), 1.5f, Palette.Yellow);
    }

    public static void DrawWoods(Sketch sketch)
    {
        for (var i = 0; i < 150; i++)
        {
            // Turning by 137.5 degrees, the golden angle, spreads the trees round the compound
            // without lining them up in rows.
            var way = Vector3.FromYaw(i * 137.5f);
            // The distance from the centre to the boundary in this direction, whichever wall is
            // met first. When one component is zero the float division gives infinity and Min
            // takes the other wall.
            var edge = MathF.Min(HalfWidth / MathF.Abs(way.X), HalfLength / MathF.Abs(way.Z));
            var foot = way * (edge + 8f + 45f * Scalar.Hash(i));
            if (i % 3 == 0)
            {
                sketch.Tree(foot, 1.4f);
            }
            else
            {
                sketch.Fir(foot, 11f + 9f * Scalar.Hash(i, 1));
            }
        }
    }

    private static void Ground(Sketch sketch, float west, float east, float south, float north, Color color)
    {
        var center = new Vector3((west + east) / 2f, 0f, (south + north) / 2f);
        sketch.Tiles(center, east - west, north - south, 4f, color, color.Darker(0.04f));
        // The body's foot is at -Underground and its height is Underground, so its top meets the
        // tiles at 0.
        sketch.Solid(center with { Y = -Underground }, new(east - west, Underground, north - south), Layers.Ground);
    }

    private static void DrawMarkings(Sketch sketch)
    {
        // Shifted by -6 and shortened by 12, the road starts at the -Z wall and ends 12 short of
        // the opposite one.
        sketch.Floor(new(0f, Coat / 2f, -6f), GateWidth - 1f, 2f * HalfLength - 12f, Tarmac);
        sketch.Floor(new(0f, Coat / 2f, 35f), 56f, 6f, Tarmac);
        // Gives twelve dashes, from z -47 to z 8. They lie at a full Coat, above the tarmac at
        // half a Coat.
        for (var z = -47f; z < 13f; z += 5f)
        {
            sketch.Floor(new(0f, Coat, z), 0.3f, 2.4f, Palette.Yellow);
        }

        sketch.Striped(AlarmLever + Vector3.Up * Coat, 32, Palette.Enemy, Palette.White, (5f, 0f), (4.4f, 0f));
        sketch.Disc(AlarmLever + Vector3.Up * Coat, 32, 4.4f, Tarmac);
        DrawHelipad(sketch, new(-16f, Coat, 24f));
        DrawHelipad(sketch, new(16f, Coat, 8f));
        sketch.Floor(RunningWall + new Vector3(1.6f, Coat / 2f, -1f), 2.2f, RunningWallSize.Z + 6f, Palette.Brick);
        (Vector3, float, float)[] lawns =
            [(new(-26f, 0f, -39f), 16f, 18f), (new(31.5f, 0f, -28f), 7f, 40f)];
        foreach (var (center, width, depth) in lawns)
        {
            sketch.Floor(center + Vector3.Up * Coat / 2f, width, depth, Palette.Grass);
            sketch.Meadow(center, MathF.Min(width, depth), 24);
        }
    }

    private static void DrawHelipad(Sketch sketch, Vector3 center)
    {
        sketch.Disc(center, 20, 5.5f, Palette.Olive.Lighter(0.25f));
        using var paint = sketch.At(center + Vector3.Up * Coat / 2f);
        sketch.Lathe(Vector3.Zero, 20, Palette.Yellow, (5f, 0f), (4.6f, 0f));
        // A quarter turn of pitch lays the upright letter flat on the pad.
        using var flat = sketch.At(Vector3.Zero, 90f, 0f, 0f);
        sketch.Write("H", Vector3.Zero, 4.5f, 4.5f, Palette.White);
    }

    private static void DrawPool(Sketch sketch)
    {
        using var here = sketch.At(Pool);
        var tile = Palette.Water.Lighter(0.55f);
        sketch.Tiles(Vector3.Down * PoolDepth, PoolSize.X, PoolSize.Y, 2f, tile, tile.Darker(0.12f));
        sketch.Solid(Vector3.Down * Underground, new(PoolSize.X, Underground - PoolDepth, PoolSize.Y));
        sketch.Around(4, side =>
        {
            var (distance, length) = side % 2 == 0 ? (PoolSize.Y / 2f, PoolSize.X) : (PoolSize.X / 2f, PoolSize.Y);
            sketch.Panel(new(0f, -PoolDepth, distance), length, PoolDepth, tile);
            sketch.Floor(new(0f, Coat, distance + 0.5f), length + 2f, 1f, Palette.White);
        });

        var slope = new Vector2(PoolRamp, PoolDepth);
        // The ramp is centred halfway down and covers the first PoolRamp of the pool from its -Z
        // edge. The tiles take the slope's true length, so a run of 4 and a drop of 3 would need
        // 5.
        using var ramp = sketch.At(
            new(0f, -PoolDepth / 2f, (PoolRamp - PoolSize.Y) / 2f), MathF.Atan2(slope.Y, slope.X) * Scalar.ToDegrees, 0f, 0f);
        sketch.Tiles(Vector3.Zero, PoolSize.X, slope.Length(), 2f, Palette.White, tile);
        sketch.Solid(Vector3.Down, new(PoolSize.X, 1f, slope.Length()));
    }

    private static void Rampart(Sketch sketch, float length)
    {
        sketch.Block(Vector3.Zero, new(length, WallHeight, 1f), Palette.Cream, Palette.Peach);
        sketch.Box(Vector3.Zero, new(length, 0.9f, 1.1f), Palette.Peach);
        sketch.Box(Vector3.Up * (WallHeight - 1f), new(length, 0.35f, 1.08f), Palette.Enemy);
        // The cast rounds down, so a wall of 40 gets 5 buttresses and 15 battlements, spread
        // evenly over its length.
        sketch.Across(
            length, (int)(length / 8f), _ => sketch.Taper(Vector3.Zero, new(1f, WallHeight, 1.5f), new(0.9f, 1.2f), Palette.Chalk));
        sketch.Across(
            length, (int)(length / 2.6f),
            _ => sketch.Box(Vector3.Up * WallHeight, new(1.4f, 0.6f, 1f), Palette.Cream, Palette.Peach));
    }

    private static void Watchtower(Sketch sketch, Vector3 foot)
    {
        using var here = sketch.At(foot);
        sketch.Block(Vector3.Zero, new(5f, 8.5f, 5f), Palette.Peach);
        sketch.Slab(Vector3.Up * 8.5f, new(6.2f, 1.1f, 6.2f), Palette.Cream);
        sketch.Box(Vector3.Up * 9.6f, new(5.2f, 1.7f, 5.2f), Finish.Glazing(Palette.Pane));
        sketch.Slab(Vector3.Up * 11.3f, new(7f, 0.2f, 7f), Palette.EnemyDark);
        sketch.Taper(Vector3.Up * 11.5f, new(7f, 2.4f, 7f), new(0.2f, 0.2f), Palette.Enemy);
        // The roof ends at 13.9 (11.5 + 2.4), so the pole starts 0.3 inside its tip and shows no
        // gap.
        Flag(sketch, Vector3.Up * 13.6f, 3f);
    }

    private static void Flag(Sketch sketch, Vector3 foot, float height)
    {
        var top = foot + Vector3.Up * height;
        sketch.Beam(foot, top, 0.14f, Palette.White);
        sketch.Sheet(Palette.EnemyGlow, top, top + new Vector3(2.2f, -0.6f, 0.3f), top + Vector3.Down * 1.3f);
    }
}
