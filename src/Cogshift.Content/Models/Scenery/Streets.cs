/*
 * Draws the roads and their markings, the verge, the crossroads' lights, the ramp and the jump
 * pad. DrawRoads goes through the lanes twice, first for surfaces and dashes and then for the
 * markings before a junction, and ends with the ring road, which RingBand lays as closed strips.
 * Flat layers that cover the same ground are kept apart by small steps in height. DrawSignalPosts
 * and SignalLamps draw two halves of the same lights, so their offsets from Half have to change
 * together.
 */
namespace Cogshift.Content.Models;

/// <summary>The roads with their markings, and the verges round the city.</summary>
internal static class Streets
{
    private const float Half = RoadMap.Width / 2f;
    /// <summary>
    /// How far paint lies above the asphalt. At the same height the two surfaces would flicker
    /// through each other.
    /// </summary>
    private const float Marking = 0.02f;
    private const float DashPitch = 7f;

    public static void DrawRoads(Sketch sketch)
    {
        // Each road has two lanes; one of them stands for it.
        foreach (var lane in WorldPlan.Roads.Lanes.Where((_, i) => i % 2 == 0))
        {
            var length = Vector3.Distance(lane.From.Position, lane.To.Position);
            // The extra 90 degrees lay X along the road, so the first size given to Floor below is
            // the length.
            using var road = sketch.At((lane.From.Position + lane.To.Position) / 2f, lane.Direction.Yaw + 90f);
            if (IsInTown(lane))
            {
                // Longer by one road width, so the asphalt runs half a width past both ends and
                // covers the crossroads there.
                sketch.Floor(Vector3.Zero, length + RoadMap.Width, RoadMap.Width, Palette.Asphalt);
                sketch.Around(2, _ => sketch.Floor(new(0f, Marking, Half - 0.7f), lane.Length, 0.2f, Palette.Pavement));
            }

            // At least one dash, however short the lane. A length of 20 gives 20 / 7 = 2.86, cut
            // to 2 dashes in cells of 10.
            var dashes = (int)MathF.Max(lane.Length / DashPitch, 1f);
            sketch.Across(lane.Length, dashes, _ => sketch.Floor(Vector3.Up * Marking, 3.4f, 0.3f, Palette.Yellow));
        }

        // Both directions count here, since each lane has its own approach. An end with two exits
        // or fewer gets no crossing or stop line.
        foreach (var lane in WorldPlan.Roads.Lanes.Where(lane => lane.To.Exits.Count > 2 && IsInTown(lane)))
        {
            // The origin is the junction with +Z along the lane's direction, so the approach lies
            // at negative Z and the lane itself at positive X. The lift is done here once for the
            // markings below.
            using var mouth = sketch.At(lane.To.Position + Vector3.Up * Marking, lane.Direction.Yaw);
            sketch.Across(RoadMap.Width - 1.4f, 7, _ => sketch.Floor(Vector3.Back * 9.4f, 0.95f, 3.2f, Palette.Chalk));
            // The stop line covers just the lane's own half, from x = 0.1 beside the middle to
            // Half - 0.7 at the edge line.
            sketch.Floor(new(Half / 2f - 0.3f, 0f, -lane.To.Radius), Half - 0.8f, 0.5f, Palette.Chalk);
            sketch.Floor(new(RoadMap.LaneOffset, 0f, -18f), 0.4f, 2.6f, Palette.Pavement);
            // The arrow's head starts at -16.7, where the shaft ends: 2.6 long about -18.
            sketch.Face(
                Palette.Pavement, new(RoadMap.LaneOffset - 0.8f, 0f, -16.7f), new(RoadMap.LaneOffset, 0f, -15f),
                new(RoadMap.LaneOffset + 0.8f, 0f, -16.7f));
            sketch.Disc(new(-3f, 0f, -24f - sketch.Luck(1) * 9f), 8, 0.7f, Palette.Asphalt.Lighter(0.1f));
        }

        RingBand(sketch, -Half, Half, 0f, Palette.Asphalt);
        RingBand(sketch, -Half + 0.5f, -Half + 0.75f, Marking, Palette.Pavement);
        RingBand(sketch, -Half - 4f, -Half, 0f, Palette.Pavement);
        // Lies 0.01 under the road surface, so asphalt that crosses this strip hides it.
        RingBand(sketch, Half, Half + 1f, -Marking / 2f, Palette.Pavement);
    }

    /// <summary>A stretch of pavement and grass outside the outermost street, drawn about the middle of its kerb.</summary>
    public static void DrawVerge(Sketch sketch, float length)
    {
        const float depth = WorldPlan.CityEdge - WorldPlan.CityHalf - Half, paved = 6f;
        // Its top is at height 0, level with the ground: it starts at -2 and is 2 high.
        sketch.Solid(new(0f, -2f, depth / 2f), new(length, 2f, depth), Layers.Ground);
        sketch.Kerb(Vector3.Zero, length);
        sketch.Paving(Vector3.Forward * paved / 2f, length, paved);
        // Fills what the paving leaves, from paved to depth, so its middle is at the mean of the
        // two.
        sketch.Lawn(Vector3.Forward * (depth + paved) / 2f, length, depth - paved);
        // One set for each full 32 of length. A verge of 100 gets 3, at -33.3, 0 and 33.3.
        sketch.Across(length, (int)(length / 32f), _ =>
        {
            sketch.StreetLamp(Vector3.Forward * 0.9f);
            sketch.Bench(new(4f, 0f, paved + 0.6f));
            sketch.Bush(new(-6f, 0f, depth - 3f), 1.3f);
            sketch.Meadow(new(0f, 0f, paved + 6f), 11f, 12);
        });
        sketch.Across(length, (int)(length / 13f), _ =>
            sketch.Tree(Vector3.Forward * (paved + 3f + sketch.Luck(4) * 6f), 1f + sketch.Luck(5) * 0.5f));
    }

    /// <summary>The poles and housings of one crossroads' lights.</summary>
    public static void DrawSignalPosts(Sketch sketch) => sketch.Around(4, _ =>
    {
        // The pole stands 0.8 beyond the road's edge, and the beam reaches back 5 over the road to
        // carry the housing at Half - 4.
        using var pole = sketch.At(new Vector3(Half + 0.8f, 0f, Half + 3.5f));
        sketch.Lathe(Vector3.Zero, 5, Palette.Charcoal, (0.22f, 0f), (0.14f, 7.4f));
        sketch.Beam(new(0f, 7.1f, 0f), new(-5f, 7.1f, 0f), 0.18f, Palette.Charcoal);
        sketch.Solid(Vector3.Zero, new(0.4f, 7f, 0.4f), Layers.Furniture);
        sketch.Slab(new(-4.8f, 5.7f, -0.2f), new(1f, 2.5f, 0.5f), Palette.Yellow);
        sketch.Panel(new(-4.8f, 5.8f, -0.45f - Sketch.Coat), 0.8f, 2.3f, Palette.Charcoal.Darker(0.4f));
    });

    /// <summary>The lamps of one crossroads, as they shine for north-south and for east-west traffic.</summary>
    public static Mesh SignalLamps(Signal northSouth, Signal eastWest) => Sketch.Part(sketch => sketch.Around(4, arm =>
    {
        // Indexed by the number of the Signal value, which also sets the lamp's height below: 0 is
        // green at 6.22, 1 yellow at 6.95, 2 red at 7.68. A new or reordered value needs a change
        // here and in the housing.
        Color[] colors = [Color.Hex(0x3DF56B), Palette.Yellow, Color.Hex(0xFF3B3B)];
        foreach (var signal in Enum.GetValues<Signal>())
        {
            using var lamp = sketch.At(new Vector3(Half - 4f, 6.22f + (int)signal * 0.73f, Half + 2.75f), -90f, 0f, 0f);
            // Even arms face along Z and odd arms along X, so opposite arms show the same signal.
            var isLit = signal == (arm % 2 == 0 ? northSouth : eastWest);
            sketch.Disc(Vector3.Zero, 6, 0.36f, isLit ? Finish.Lit(colors[(int)signal]) : colors[(int)signal] * 0.25f);
        }
    }));

    /// <summary>A ramp that rises toward +Z, about the middle of its ground.</summary>
    public static void DrawRamp(Sketch sketch, Vector3 size)
    {
        Vector3 half = Vector3.Right * size.X / 2f, toe = Vector3.Back * size.Z / 2f, heel = -toe, lip = heel + Vector3.Up * size.Y;
        sketch.Face(Palette.Orange, toe - half, lip - half, lip + half, toe + half);
        sketch.Face(Palette.Charcoal, heel - half, lip - half, toe - half);
        sketch.Face(Palette.Charcoal, toe + half, lip + half, heel + half);
        // A block rather than a using declaration, because the turned origin has to end before the
        // slope is placed from the ramp's own.
        using (sketch.At(heel, 180f))
        {
            sketch.Across(size.X, 7, i =>
                sketch.Panel(Vector3.Zero, size.X / 7f, size.Y, i % 2 == 0 ? Palette.Yellow : Palette.Charcoal));
        }

        // From the middle of the slope, with Z pointing up it and a thin lift off the surface, so
        // the chevrons can be drawn flat.
        using var slope = sketch.At(new Placement((toe + lip) / 2f + Vector3.Up * Sketch.Coat, Quaternion.Facing(lip - toe)));
        // Runs for z = -3.6, -1 and 1.6. The three chevrons reach 3.9 up from the middle and don't
        // scale with the ramp's length, while their wings do follow its width.
        for (var z = -3.6f; z < 3f; z += 2.6f)
        {
            Vector3 tip = new(0f, 0f, z + 1.3f), wing = new(size.X * 0.35f, 0f, z), other = wing with { X = -wing.X };
            sketch.Face(Palette.White, tip, tip + Vector3.Forward, wing + Vector3.Forward, wing);
            sketch.Face(Palette.White, other, other + Vector3.Forward, tip + Vector3.Forward, tip);
        }
    }

    public static void DrawJumpPad(Sketch sketch, float radius)
    {
        sketch.Striped(
            Vector3.Zero, 16, Palette.Yellow, Palette.Blue, (radius + 0.6f, 0f), (radius + 0.3f, 0.22f), (radius, 0.08f));
        // Closes the rim at its inner edge, at the same radius and height. The glowing shapes lie
        // 0.03 higher to stay clear of it.
        sketch.Disc(Vector3.Up * 0.08f, 16, radius, Palette.Charcoal);
        sketch.Lathe(Vector3.Up * 0.11f, 16, Finish.Lit(Palette.Water.Lighter(0.3f)), (radius * 0.7f, 0f), (radius * 0.55f, 0f));
        sketch.Disc(Vector3.Up * 0.11f, 16, radius * 0.25f, Finish.Lit(Palette.Water.Lighter(0.3f)));
    }

    /// <summary>
    /// Just the start of the lane decides, so one that leaves town for the ring still counts as in
    /// town.
    /// </summary>
    private static bool IsInTown(RoadLane lane) => lane.From.Position.Z < WorldPlan.RingSouth;

    private static void RingBand(Sketch sketch, float inner, float outer, float height, Color color)
    {
        // Points are paired by index, so both offsets have to give equally many.
        Vector3[] inside = [.. WorldPlan.RoundTheRing(inner)], outside = [.. WorldPlan.RoundTheRing(outer)];
        using var lifted = sketch.At(Vector3.Up * height);
        for (var i = 0; i < inside.Length; i++)
        {
            // The remainder joins the last point to the first and closes the ring.
            var next = (i + 1) % inside.Length;
            sketch.Face(color, inside[i], inside[next], outside[next], outside[i]);
        }
    }
}
