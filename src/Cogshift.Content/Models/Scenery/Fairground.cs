/*
 * Draws the park's ground, gate, avenue, square, pond, tent and planting into a Sketch, and builds
 * the flag and the hot-air balloon as separate meshes. The Draw methods give positions in world
 * space, so the sketch should carry no other frame when they are called; within them, sketch.At
 * opens a local frame that lasts until it is disposed. Paths, SquareRadius, PondRadius and BigTop
 * feed both the drawing and the test in IsLawn, so moving or resizing one also shifts the ground
 * that DrawGrove keeps clear.
 */
namespace Cogshift.Content.Models;

/// <summary>The theme park's grounds, in the world's space.</summary>
internal static class Fairground
{
    /// <summary>
    /// Sits between the lawn at -0.07 and the square's lift of 0.01, so that tiles cover grass and
    /// the square covers tiles.
    /// </summary>
    private const float PathLevel = -0.005f;

    /// <summary>Where two paths cross, the lesser lies this much lower.</summary>
    private const float PathStep = 0.015f;
    /// <summary>
    /// The outer edge of the striped rim. Flag poles, benches, flower beds and the clearing in
    /// IsLawn are measured from it.
    /// </summary>
    private const float SquareRadius = 22f;
    /// <summary>
    /// Spare room kept round whatever the planting must avoid. IsBeside adds it by itself; with
    /// IsNear the caller has to add it to the reach.
    /// </summary>
    private const float Margin = 4f;

    /// <summary>
    /// Must stay above OtherPathTile, which is computed from it, because static fields are
    /// initialised in the order they are written.
    /// </summary>
    private static readonly Color PathTile = Color.Lerp(Palette.Peach, Palette.Cream, 0.35f).Darker(0.06f);
    private static readonly Color OtherPathTile = PathTile.Lighter(0.14f);
    private static readonly Vector3 BigTop = new(88f, 0f, 364f);
    /// <summary>
    /// Stall looks its number up here without wrapping, so stall numbers run from 0 to 7.
    /// </summary>
    private static readonly string[] Wares = ["POPCORN", "CANDY", "DARTS", "SODA", "PRIZES", "HOT DOG", "ICES", "HOOPLA"];

    /// <summary>Each path's ends and width.</summary>
    public static IReadOnlyList<(Vector3 From, Vector3 To, float Width)> Paths { get; } =
    [
        (new(0, 0, 265), new(0, 0, 408), 18f), (new(-42, 0, 325), new(111, 0, 325), 12f), (new(58, 0, 325), new(58, 0, 308), 8f),
        (new(-24, 0, 389), new(111, 0, 389), 10f), (new(88, 0, 325), new(88, 0, 355), 8f),
    ];

    public static float PondRadius => 17f;

    /// <summary>
    /// Twelve places 30 degrees apart, less those at 0, 90, 180 and 270, leave eight poles and four
    /// open sides. The positions are in world space and are worked out afresh on each enumeration.
    /// </summary>
    public static IEnumerable<Vector3> FlagPoles =>
        Enumerable.Range(0, 12).Select(i =>
            Places.ParkSquare.Position + Vector3.FromYaw(30f * i) * (SquareRadius - 0.8f)).Where((_, i) => i % 3 != 0);

    public static void DrawGround(Sketch sketch)
    {
        const float depth = WorldPlan.ParkEdge - WorldPlan.CityEdge;
        // The lawn is placed by its centre, hence half the depth on top of the city's edge.
        sketch.Lawn(new(0f, -0.07f, WorldPlan.CityEdge + depth / 2f), 2f * WorldPlan.ParkHalf, depth);
        foreach (var (index, (from, to, width)) in Paths.Index())
        {
            var length = Vector3.Distance(from, to);
            // The main path drops by 0, the second by 0.015 and the rest by 0.03. The last three
            // may share a level because they don't cross one another; a new path that crosses one
            // of them would flicker against it.
            var drop = PathStep * Math.Min(index, 2);
            // The frame sits at the path's middle with Z along it, so the width runs along X
            // whichever way the path points. It closes at the end of each pass, before the next
            // path is placed.
            using var path = sketch.At((from + to) / 2f + Vector3.Up * (PathLevel - drop), (to - from).Yaw);
            sketch.Tiles(Vector3.Zero, width, length, 2.2f, PathTile, OtherPathTile);
            // Adding the drop back puts the white edging at -0.005 - 0.045 = -0.05 for every path.
            // That is under the lowest tiles at -0.035 and over the lawn, so edging doesn't show
            // across a junction.
            sketch.Around(2, _ => sketch.Floor(new(width / 2f + 0.3f, drop - 0.045f, 0f), 0.6f, length, Palette.White));
        }

        sketch.Across(40f, 2, _ =>
            sketch.Tiles(new(0f, PathLevel, WorldPlan.CityEdge + 10f), 6f, 20f, 2.2f, PathTile, OtherPathTile));
        var square = Places.ParkSquare.Position + Vector3.Up * 0.01f;
        // The rings run from the rim inwards and share their radii, 22 to 20, 20 to 9 and 9 to 3,
        // with the disc filling the last 3. Change a radius in both places or a gap opens.
        sketch.Striped(square, 24, Palette.Red.Lighter(0.2f), Palette.White, (SquareRadius, 0f), (SquareRadius - 2f, 0f));
        sketch.Striped(square, 24, PathTile, OtherPathTile, (SquareRadius - 2f, 0f), (9f, 0f));
        sketch.Striped(square, 24, Palette.Teal.Lighter(0.3f), Palette.Yellow.Lighter(0.3f), (9f, 0f), (3f, 0f));
        sketch.Disc(square, 24, 3f, Palette.Red.Lighter(0.2f));
    }

    public static void DrawGate(Sketch sketch)
    {
        // What is left of half the park's width beyond 12 for the opening and 6 for the big
        // turret. The wall thus begins 18 from the middle, just inside that turret, which reaches
        // 12 + 3.4 + 3.4 = 18.8 and hides its end.
        const float opening = 24f, wall = WorldPlan.ParkHalf - opening / 2f - 6f;
        using var gate = sketch.At(Places.ParkGate);
        // The half turn repeats the towers and wall on the other side, and gives the sign a second
        // face for those leaving.
        sketch.Around(2, _ =>
        {
            Turret(sketch, Vector3.Right * (opening / 2f + 3.4f), 3.4f, 15f, Palette.Red);
            Turret(sketch, Vector3.Right * (opening / 2f + 9f), 2.4f, 9f, Palette.Blue);
            sketch.Signboard("FUNLAND", new(0f, 11.6f, -1.3f), 19f, 4f, Palette.Purple);
            sketch.Across(20f, 14, _ => sketch.Ball(new(0f, 11.1f, -1.4f), 0.3f, Finish.Lit(Palette.Lamplight), 4));
            using var side = sketch.At(Vector3.Right * (WorldPlan.ParkHalf - wall / 2f));
            sketch.GardenWall(wall);
            sketch.Solid(Vector3.Zero, new(wall, 1.7f, 0.9f));
        });
        sketch.Slab(Vector3.Up * 10.4f, new(opening + 2f, 2.4f, 2.4f), Palette.Cream);
        // Starts at the beam's underside, so the way through beneath it stays open.
        sketch.Solid(Vector3.Up * 10.4f, new(opening + 2f, 5f, 2.4f));
        sketch.Bunting(new(-opening / 2f, 10.4f, 0f), new(opening / 2f, 10.4f, 0f));
        sketch.Cog(Vector3.Up * 17f, 3f, new Finish(Palette.Yellow, Glow: 0.3f));
    }

    /// <summary>Stalls, lanterns and bunting along a stretch of the main path.</summary>
    public static void DrawAvenue(Sketch sketch, float z, int firstStall)
    {
        // Everything below is relative to this point on the main path, whose centre line is X = 0.
        using var here = sketch.At(Vector3.Forward * z);
        sketch.Around(2, side =>
        {
            // Turned by 90 degrees, the row's back points at the path, which is the side where a
            // stall has its counter.
            using var row = sketch.At(Vector3.Right * 12.5f, 90f);
            // Side 0 takes firstStall and the next number, side 1 the two after. One call uses
            // four numbers, so firstStall may be at most 4.
            sketch.Across(18f, 2, i => Stall(sketch, firstStall + side * 2 + i));
            // The stalls stand 4.5 either side of the row's middle and are 5 wide, which leaves a
            // gap of 4 for this bed.
            sketch.Flowers(Vector3.Back * 1.2f, 1.3f);
            sketch.Across(40f, 2, _ =>
            {
                sketch.Lathe(Vector3.Back * 3f, 4, Palette.White, (0.2f, 0f), (0.12f, 7.5f));
                sketch.Ball(new(0f, 7.7f, -3f), 0.45f, Finish.Lit(Palette.Lamplight));
                sketch.Solid(Vector3.Back * 3f, new(0.3f, 7f, 0.3f), Layers.Props);
            });
            // Spans the path from this row's lantern to the one opposite: 12.5 - 3 = 9.5 on this
            // side, 12.5 - 22 = -9.5 on the other. The half turn puts the second string at the far
            // end of the stretch.
            sketch.Bunting(new(10f, 7.3f, -3f), new(10f, 7.3f, -22f));
        });
    }

    public static void DrawSquare(Sketch sketch)
    {
        // Has to come before the square's frame is opened, since the poles are already in world
        // space and would be shifted twice.
        foreach (var pole in FlagPoles)
        {
            sketch.Lathe(pole, 4, Palette.White, (0.18f, 0f), (0.08f, 9f));
            sketch.Ball(pole + Vector3.Up * 9.1f, 0.25f, Palette.Yellow, 4);
            sketch.Solid(pole, new(0.3f, 9f, 0.3f), Layers.Furniture);
        }

        using var square = sketch.At(Places.ParkSquare);
        // Starting at 45 degrees keeps the benches and beds out of the square's four straight
        // approaches.
        sketch.Around(4, _ =>
        {
            sketch.Bench(Vector3.Forward * (SquareRadius - 1f));
            sketch.Flowers(Vector3.Forward * (SquareRadius + 2.6f), 2.2f);
        }, 45f);
        // Opened while the square's frame still holds, so this offset is counted from the square
        // and not from the world's origin.
        using var eastPath = sketch.At(new Vector3(68f, 0f, 6.8f));
        sketch.Across(42f, 3, _ =>
        {
            sketch.Lantern(Vector3.Left * 18f);
            sketch.Bench(Vector3.Left * 15f);
            sketch.LitterBin(Vector3.Left * 12.8f);
            sketch.Parasol(new(-9f, 0f, 3.5f), sketch.Pick(Palette.Brights, 1));
        });
    }

    public static void DrawPondAndTent(Sketch sketch)
    {
        // A block, not a declaration, so that the pond's frame is closed before the tent is placed
        // in world space.
        using (sketch.At(Places.Pond))
        {
            // The kerb rises from the lawn's level to 0.2 and falls to 0 at the water's edge.
            sketch.Lathe(
                Vector3.Zero, 18, Palette.Pavement, (PondRadius + 1.4f, -0.07f), (PondRadius + 0.7f, 0.2f), (PondRadius, 0f));
            sketch.Lathe(Vector3.Zero, 8, Palette.Grass, (4.6f, 0f), (3.4f, 0.3f), (0f, 0.4f));
            sketch.Tree(Vector3.Zero, 1.5f);
            sketch.Around(11, i =>
            {
                // The hash depends on the index alone, so the pads lie the same way on each
                // drawing. Distances from 7 up to 15 keep them between the island's 4.6 and the
                // kerb at 17.
                var pad = new Vector3(0f, 0.12f, 7f + Scalar.Hash(i) * 8f);
                sketch.Disc(pad, 6, 0.9f, Palette.Leaf);
                sketch.Lathe(pad, 4, Palette.Blossom, (0.35f, 0f), (0f, 0.35f));
            });
        }

        using var tent = sketch.At(BigTop);
        sketch.Striped(Vector3.Zero, 20, Palette.Red, Palette.White, (14f, 0f), (14f, 5.4f));
        sketch.Striped(Vector3.Zero, 20, Palette.Yellow, Palette.Blue, (14f, 5.4f), (15f, 4.6f), (15f, 5.8f));
        sketch.Striped(Vector3.Zero, 20, Palette.Red, Palette.White, (15f, 5.8f), (7.5f, 9.4f), (3f, 13.4f), (0f, 18f));
        sketch.Ball(Vector3.Up * 18f, 0.8f, Palette.Yellow);
        sketch.Box(Vector3.Back * 14f, new(7f, 5f, 2.6f), Palette.Blue);
        // The doorway lies 0.05 in front of the porch, whose face is at -14 - 1.3 = -15.3, so the
        // two surfaces don't fight.
        sketch.Face(Palette.Charcoal, new(-2.4f, 0f, -15.35f), new(0f, 4.6f, -15.35f), new(2.4f, 0f, -15.35f));
        sketch.Signboard("CIRCUS", new(0f, 5f, -15.3f), 9f, 2.2f, Palette.Yellow);
        // Two drums stand in for the sloping roof: a wide one to just above the eaves and a narrow
        // one up to 11.
        sketch.SolidDrum(Vector3.Zero, 14.4f, 6.5f);
        sketch.SolidDrum(Vector3.Zero, 7f, 11f);
    }

    /// <summary>Scatters trees and flowers over a square of the park, wherever nothing else needs the room.</summary>
    public static void DrawGrove(Sketch sketch, Vector3 corner, int cells, float pitch)
    {
        for (var i = 0; i < cells * cells; i++)
        {
            // With 5 cells and a pitch of 10, i = 7 is column 2, row 1, and starts at 22, 12 from
            // the corner.
            var spot = corner + new Vector3(i % cells + 0.2f, 0f, i / cells + 0.2f) * pitch;
            // The shift is hashed from the spot before it moves, so the same corner gives the same
            // grove. At up to 0.6 of the pitch it keeps the spot between 0.2 and 0.8 of its cell,
            // and neighbours don't meet.
            spot += new Vector3(Scalar.Hash((int)spot.X, (int)spot.Z), 0f, Scalar.Hash((int)spot.Z, (int)spot.X)) * pitch * 0.6f;
            var luck = Scalar.Hash((int)spot.X * 3, (int)spot.Z);
            // Grass tufts need lawn alone; they may grow where a tree would be in the way. They
            // are lowered to the lawn's level.
            if (IsLawn(spot))
            {
                sketch.Meadow(spot + Vector3.Down * 0.07f, 7f, 6);
            }

            if (!IsLawn(spot) || !IsFree(spot))
            {
                continue;
            }

            if (luck < 0.14f)
            {
                sketch.Flowers(spot, 2.2f);
            }
            else if (luck < 0.42f)
            {
                // Luck also sets the size: from 0.84 to 1.12 for bushes, and from about 1.09 up to
                // 1.5 for the trees below.
                sketch.Bush(spot, 0.7f + luck);
            }
            else
            {
                sketch.Tree(spot + Vector3.Down * 0.1f, 0.8f + luck * 0.7f);
            }
        }
    }

    /// <summary>
    /// The origin is the upper corner at the pole, and the tip flies towards +Z.
    /// </summary>
    public static Mesh Flag(Color color) =>
        Sketch.Part(sketch =>
            sketch.Sheet(new Finish(color, Glow: 0.3f), Vector3.Down * 1.5f, Vector3.Zero, new(0f, -0.75f, 2.8f)));

    /// <summary>
    /// The origin is the middle of the basket's floor. The ropes end at 3.2, a little above the
    /// envelope's mouth at 3, so no gap shows.
    /// </summary>
    public static Mesh HotAirBalloon(Color color, Color other) => Sketch.Part(sketch =>
    {
        sketch.Striped(Vector3.Zero, 12, color, other, (1f, 3f), (4.6f, 8f), (5.6f, 11f), (4.8f, 14f), (2.6f, 15.8f), (0f, 16.4f));
        sketch.Lathe(Vector3.Zero, 4, Palette.Wood, (0f, 0f), (1.1f, 0f), (1.3f, 1.2f), (0f, 1.2f));
        sketch.Around(4, _ => sketch.Beam(new(0.8f, 1.2f, 0.8f), new(0.7f, 3.2f, 0.7f), 0.1f, Palette.Charcoal, 3));
    });

    /// <summary>
    /// Heights are ignored, and a spot exactly at the reach doesn't count as near.
    /// </summary>
    private static bool IsNear(this Vector3 spot, Vector3 point, float reach) => (point - spot).Flat.Length() < reach;

    private static bool IsBeside(this Vector3 spot, Vector3 from, Vector3 to, float width)
    {
        // Clamping to 0..1 makes the ends count as round caps instead of extending the line for
        // ever. The two ends must differ, as the division is by their squared distance.
        var along = Scalar.Clamp01(Vector3.Dot(spot - from, to - from) / (to - from).LengthSquared());
        // For the main path, 18 wide, the reach is 9 + 4 = 13: a spot 12 from its centre line is
        // beside it, one 14 away is not.
        return spot.IsNear(Vector3.Lerp(from, to, along), width / 2f + Margin);
    }

    /// <summary>Whether there is nothing but grass round the spot.</summary>
    private static bool IsLawn(Vector3 spot)
    {
        (Vector3 Center, float Radius)[] taken =
        [
            (Places.ParkSquare.Position, SquareRadius + 2f), (Places.Pond.Position, PondRadius + 1f), (BigTop, 15f),
            (Places.FlyingSwing.Position, 16f), (Places.DropTower.Position, 9f), (Places.FerrisWheel.Position, 16f),
            (Places.ParkGate.Position, 24f),
        ];
        // Roads are widened by 7, which with IsBeside's margin keeps 7.5 clear beyond half their
        // width. The round places get Margin added here, because IsNear adds none.
        return MathF.Abs(spot.X) < WorldPlan.ParkHalf - Margin
            && spot.Z is > WorldPlan.CityEdge + Margin and < WorldPlan.ParkEdge - Margin
            && !WorldPlan.Roads.Lanes.Any(lane => spot.IsBeside(lane.From.Position, lane.To.Position, RoadMap.Width + 7f))
            && !Paths.Any(path => spot.IsBeside(path.From, path.To, path.Width))
            && !taken.Any(place => spot.IsNear(place.Center, place.Radius + Margin));
    }

    /// <summary>Whether a tree there would be in nobody's way.</summary>
    private static bool IsFree(Vector3 spot) =>
        !spot.IsBeside(Paths[0].From, Paths[0].To, 30f)
        && !Places.Ramps.Any(ramp => spot.IsBeside(ramp.ToWorld(Vector3.Back * 30f), ramp.ToWorld(Vector3.Forward * 45f), 8f))
        && !Places.ParkClearings.Any(place => spot.IsNear(place.Position, Places.ClearingRadius + 2f))
        && !Places.TestDrives.Concat(Places.SpecialCars).Concat(Places.JumpPads).Any(place => spot.IsNear(place.Position, 8f))
        && !CoasterTrack.Points.Any(point => spot.IsNear(point.Position, 7f))
        && !spot.IsNear(Places.FerrisWheel.Position, 30f);

    private static void Turret(Sketch sketch, Vector3 foot, float radius, float height, Color roof)
    {
        sketch.Lathe(foot, 10, Palette.Cream, (radius + 0.3f, 0f), (radius, 1.5f), (radius, height - 2f));
        sketch.Striped(
            foot, 10, Palette.Yellow, Palette.Teal, (radius, height - 2f), (radius + 0.6f, height - 1.4f), (radius + 0.6f, height));
        // The roof starts at the axis to close its underside, juts out by 1.1 and then bends in to
        // a point. For the big gate turret that is an eave of 4.5 and a tip at 15 + 8.84 = 23.84.
        sketch.Striped(
            foot, 10, roof, roof.Lighter(0.25f), (0f, height), (radius + 1.1f, height), (radius * 0.4f, height + radius * 1.2f),
            (0f, height + radius * 2.6f));
        sketch.SolidDrum(foot, radius, height + radius);
        using var here = sketch.At(foot);
        sketch.Around(2, _ => sketch.Panel(new(0f, height * 0.5f, -radius), 1f, 2.2f, Finish.Glazing(Palette.Pane)));
    }

    private static void Stall(Sketch sketch, int number)
    {
        // The colour wraps round the palette, unlike the ware.
        var color = Palette.Brights[number % Palette.Brights.Count];
        sketch.Solid(Vector3.Zero, new(5f, 4.4f, 3.4f));
        sketch.Box(Vector3.Forward * 1.2f, new(5f, 3.8f, 1f), color.Lighter(0.45f));
        sketch.Box(Vector3.Back * 0.5f, new(5f, 1.2f, 2.4f), Palette.White, Palette.Wood.Lighter(0.3f));
        // The counter's front is at 0.5 + 1.2 = 1.7, and the coat lifts the stripes just off it.
        // Four panels of 0.62 in steps of 1.25 cover about half the width.
        sketch.Across(5f, 4, _ => sketch.Panel(Vector3.Back * (1.7f + Sketch.Coat), 0.62f, 1.2f, color));
        sketch.Across(9.4f, 2, _ => sketch.Box(Vector3.Back * 1.55f, new(0.2f, 3.8f, 0.2f), Palette.White));
        sketch.Slab(Vector3.Up * 3.7f, new(5.4f, 0.2f, 3.8f), Palette.White);
        sketch.Taper(Vector3.Up * 3.9f, new(5.4f, 1.7f, 3.8f), new(1.5f, 0f), color);
        sketch.Awning(new(0f, 3.9f, -1.9f), 5.4f, 1f, color);
        // A yellow stall gets a red sign, which would otherwise vanish against its roof.
        sketch.Signboard(Wares[number], new(0f, 4f, -1.8f), 4.4f, 1f, color == Palette.Yellow ? Palette.Red : Palette.Yellow);
        // A count of 0 leaves the balls out when the sketch isn't detailed.
        sketch.Across(4.2f, sketch.Detailed ? 5 : 0, i =>
            sketch.Ball(new(0f, 1.5f, -1f), 0.32f, Palette.Brights[(number + i) % Palette.Brights.Count], 5));
        for (var i = 0; i < 3; i++)
        {
            // Heights go 4.6, 5.4, 4.6, so the middle balloon stands out; the strings meet at one
            // of the counter's posts.
            var balloon = new Vector3(2.7f + i * 0.35f, 4.6f + i % 2 * 0.8f, -1.9f + i * 0.3f);
            sketch.Ball(balloon, 0.45f, new Finish(Palette.Brights[(number + i * 2 + 1) % Palette.Brights.Count], Shine: 0.4f), 5);
            sketch.Beam(new(2.4f, 2.4f, -1.6f), balloon, 0.03f, Palette.White, 3);
        }
    }
}
