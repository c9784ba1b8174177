/*
 * Shapes the land around the city and the park, along with the border that holds things in and the
 * sea. DistanceOut is the base of it: it tells how far a point lies outside the flat land, and
 * HeightAt, DrawHills, Sea and Slope build on it. DrawHills samples HeightAt on a grid and hands
 * each cell to Slope as two triangles, which are coloured and sometimes planted with a fir.
 * DrawBorder follows the Border points in their order. Heights depend on position alone, so
 * neighbouring cells meet without gaps.
 */
namespace Cogshift.Content.Models;

/// <summary>The wooded hills that close the world in, and the sea beyond them.</summary>
internal static class Countryside
{
    /// <summary>From the foot of the hills to their far shore.</summary>
    private const float Breadth = 150f;

    /// <summary>
    /// The cell size Divide aims for; the real one varies a little, since each span is cut into a
    /// whole number of steps.
    /// </summary>
    private const float Facet = 19f;
    private const float WallHeight = 1.6f;

    /// <summary>The foot of the hills, clockwise from the west end of the quay to its east end.</summary>
    public static IReadOnlyList<Vector3> Border { get; } =
    [
        new(-WorldPlan.CityEdge, 0f, WorldPlan.QuayEdge), new(-WorldPlan.CityEdge, 0f, WorldPlan.CityEdge),
        new(-WorldPlan.ParkHalf, 0f, WorldPlan.CityEdge), new(-WorldPlan.ParkHalf, 0f, WorldPlan.ParkEdge),
        new(WorldPlan.ParkHalf, 0f, WorldPlan.ParkEdge), new(WorldPlan.ParkHalf, 0f, WorldPlan.CityEdge),
        new(WorldPlan.CityEdge, 0f, WorldPlan.CityEdge), new(WorldPlan.CityEdge, 0f, WorldPlan.QuayEdge),
    ];

    /// <summary>The height of the land, which is 0 wherever one can walk.</summary>
    public static float HeightAt(Vector3 point)
    {
        var away = DistanceOut(point);
        // Climbs over the first 70 from the border and sinks from 95 on to nothing at 150. At
        // 122.5 it is one half, so noise of 0.5 gives 0.5 * 32 = 16 before the next term lowers it
        // a little.
        var rise = Ease.Smooth.At(Scalar.Clamp01(away / 70f)) * (1f - Scalar.Fraction(95f, Breadth, away));
        var hill =
            rise * (12f + 40f * Scalar.Noise(point.X / 60f, point.Z / 60f)) - 8f * Scalar.Fraction(Breadth - 30f, Breadth, away);
        // South of the quay the land drops to -6. In front of the city that takes 8; at 100 beyond
        // the city's edge it takes 0.7 * 100 + 8 = 78, so the hills end in a slanting headland.
        // The 8 also keeps the divisor above zero.
        var headland = MathF.Max(MathF.Abs(point.X) - WorldPlan.CityEdge, 0f) * 0.7f;
        return Scalar.Lerp(hill, -6f, (WorldPlan.QuayEdge - point.Z) / (headland + 8f));
    }

    public static void DrawHills(Sketch sketch)
    {
        const float city = WorldPlan.CityEdge, park = WorldPlan.ParkHalf, quay = WorldPlan.QuayEdge;
        // The breaks include the edges of the city and the park, so no cell straddles them and
        // testing a cell's middle below settles the whole cell.
        var xs = Divide(-city - Breadth, -city, -park, park, city, city + Breadth);
        var zs = Divide(quay - Breadth, quay, city, WorldPlan.ParkEdge, WorldPlan.ParkEdge + Breadth);
        Vector3 Corner(int x, int z) => new(xs[x], HeightAt(new(xs[x], 0f, zs[z])), zs[z]);
        for (var x = 1; x < xs.Count; x++)
        {
            for (var z = 1; z < zs.Count; z++)
            {
                Vector3 a = Corner(x - 1, z - 1), c = Corner(x, z);
                if (DistanceOut((a + c) / 2f) > 0f)
                {
                    // Both triangles share the diagonal from a to c and list their corners in the
                    // same turning direction, so that they face the same way.
                    Slope(sketch, a, Corner(x - 1, z), c);
                    Slope(sketch, a, c, Corner(x, z - 1));
                }
            }
        }
    }

    /// <summary>
    /// A garden wall along the border, the ground within it, and unseen walls and a lid that hold whatever flies.
    /// </summary>
    public static void DrawBorder(Sketch sketch)
    {
        // Closes the border into a loop around the water south of the quay. The clockwise order
        // matters: it makes +Z point outward in each stretch's frame below.
        Vector3[] fence = [WorldPlan.Min.Flat, .. Border, WorldPlan.Min.Flat with { X = WorldPlan.CityEdge }, WorldPlan.Min.Flat];
        foreach (var (from, to) in fence.Zip(fence.Skip(1)))
        {
            const float thickness = 8f;
            var length = Vector3.Distance(from, to);
            using var along = sketch.At((from + to) / 2f, (to - from).Yaw - 90f);
            // The solid reaches from 0.5 inside the line to 7.5 outside it. It starts at -20 and
            // ends 10 above the ceiling, overlapping both the floor and the lid below so that no
            // gap is left at the edges.
            sketch.Solid(new(0f, -20f, thickness / 2f - 0.5f), new(length, WorldPlan.Ceiling + 30f, thickness), Layers.Props);
            // Stretches that reach south of the quay edge stand over water, so they get the unseen
            // wall only.
            if (MathF.Min(from.Z, to.Z) >= WorldPlan.QuayEdge)
            {
                GardenWall(sketch, length);
            }
        }

        var (middle, size) = ((WorldPlan.Min + WorldPlan.Max) / 2f, WorldPlan.Max - WorldPlan.Min);
        sketch.Solid(middle with { Y = WorldPlan.Ceiling }, size with { Y = 8f }, Layers.Props);
        sketch.Solid(middle with { Y = -24f }, size with { Y = 8f }, Layers.Props);

        void Lay(float half, float south, float north) =>
            sketch.Solid(new(0f, -4f, (north + south) / 2f), new(2f * half, 4f, north - south), Layers.Ground);
        Lay(WorldPlan.CityEdge, WorldPlan.QuayEdge + 1f, WorldPlan.CityEdge);
        Lay(WorldPlan.ParkHalf, WorldPlan.CityHalf, WorldPlan.ParkEdge);
    }

    /// <summary>A low wall along X, with piers.</summary>
    public static void GardenWall(this Sketch sketch, float length)
    {
        // Rounds down, so stretches are 16 or longer: a length of 100 gives 6 of about 16.7. Below
        // 16 the count is zero.
        var stretches = (int)(length / 16f);
        sketch.Across(length, stretches, _ =>
        {
            sketch.Box(Vector3.Zero, new(length / stretches, WallHeight, 0.8f), Palette.Cream, Palette.Brick);
            sketch.Box(Vector3.Zero, new(1.3f, WallHeight + 0.7f, 1.3f), Palette.Brick, Palette.White);
        });
    }

    /// <summary>The sea's surface, in tiles that leave out what the land covers.</summary>
    public static Mesh Sea() => Sketch.Part(sketch =>
    {
        const float tile = 120f;
        for (var x = -6; x < 6; x++)
        {
            for (var z = -6; z < 8; z++)
            {
                var center = new Vector3((x + 0.5f) * tile, WorldPlan.SeaLevel, (z + 0.5f) * tile);
                // DistanceOut counts the water in front of the quay as inside, so that part needs
                // its own test. Only a tile's centre is checked, and tiles under the hills are
                // kept.
                if (center.Z < WorldPlan.QuayEdge || DistanceOut(center) > 0f)
                {
                    sketch.Floor(center, tile, tile, Color.White);
                }
            }
        }
    });

    /// <summary>Wavelets that tile.</summary>
    public static Texture Waves() => Texture.Paint(128, 128, (u, v) =>
    {
        // The waves make whole numbers of cycles across u and v, such as 3, 2 and 5, so opposite
        // edges match. A fractional count would show a seam.
        var swell = Scalar.Sin(360f * (3f * v + 0.22f * Scalar.Sin(720f * u + 360f * v) + 0.1f * Scalar.Sin(1800f * u)));
        var crest = Scalar.Fraction(0.88f, 0.98f, swell) * Scalar.Fraction(0.1f, 0.6f, Scalar.Sin(360f * (3f * u + 2f * v)));
        return Color.Lerp(Palette.Water.Darker(0.08f - 0.04f * swell), Color.White, crest * 0.5f);
    }, repeat: true);

    private static float DistanceOut(Vector3 point)
    {
        float Beyond(float half, float south, float north) =>
            Vector3.Distance(point.Flat, Vector3.Clamp(point.Flat, new(-half, 0f, south), new(half, 0f, north)));
        // The nearer of two rectangles counts, and inside either the distance is 0. The city's has
        // no southern limit, and the park's starts at 0 so that it overlaps the city. A point 30
        // east and 40 north of an outer corner is 50 out.
        return MathF.Min(
            Beyond(WorldPlan.CityEdge, float.MinValue, WorldPlan.CityEdge), Beyond(WorldPlan.ParkHalf, 0f, WorldPlan.ParkEdge));
    }

    /// <summary>
    /// Each span gives its start but not its end, so shared breaks appear once, and the last is
    /// added by hand. A span of 150 gets 8 steps of 18.75; one of 9.5 or less rounds to no steps
    /// and loses its start.
    /// </summary>
    private static List<float> Divide(params float[] breaks) =>
    [
        .. breaks.Zip(breaks.Skip(1), (from, to) => (from, to, steps: (int)MathF.Round((to - from) / Facet)))
            .SelectMany(span => Enumerable.Range(0, span.steps).Select(i => float.Lerp(span.from, span.to, i / (float)span.steps))),
        breaks[^1],
    ];

    private static void Slope(Sketch sketch, Vector3 a, Vector3 b, Vector3 c)
    {
        // A triangle wholly under the sea is skipped. One that is partly under becomes sand and
        // gets no tree.
        if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < WorldPlan.SeaLevel)
        {
            return;
        }

        var middle = (a + b + c) / 3f;
        // Taken from the triangle's position, this one number sets the shade, whether a fir grows
        // and how far it moves from the middle toward a.
        var luck = Scalar.Hash((int)middle.X, (int)middle.Z);
        var isShore = MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < WorldPlan.SeaLevel;
        var meadow = Color.Lerp(Palette.Grass, Palette.Yellow, middle.Y / 200f).Darker(luck * 0.1f);
        sketch.Face(isShore ? Palette.Sand : meadow, a, b, c);
        if (!isShore && DistanceOut(middle) < 75f && luck < Scalar.Noise(middle.X / 45f, middle.Z / 45f) + 0.1f)
        {
            // Sunk by 1 so that the foot doesn't hang over the slope. Swapping the hash's
            // arguments gives the height a number of its own.
            sketch.Fir(Vector3.Lerp(middle, a, luck * 0.6f) + Vector3.Down, 8f + Scalar.Hash((int)middle.Z, (int)middle.X) * 7f);
        }
    }
}
