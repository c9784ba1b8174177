namespace Cogshift.Content.Models;

// The car park: two rows of bays along the hedges, and a one-way aisle between them with a pay booth at each end.
internal static partial class CityBlocks
{
    private const float BayWidth = 3.7f;
    private const float BayRow = 21.5f;
    private const int BaysInRow = 12;

    /// <summary>From the middle of the lot to the lane in each half of the aisle.</summary>
    private const float Lane = 9f;

    /// <summary>From the middle of the lot to a booth, past the ends of the rows.</summary>
    private const float Booth = 24.6f;

    /// <summary>Where cars stand in the car park.</summary>
    public static IEnumerable<Placement> TakenBays =>
        from bay in (int[])[0, 1, 3, 4, 6, 9, 10, 13, 14, 17, 18, 20, 22, 23]
        let side = bay < BaysInRow ? 1f : -1f
        select new Placement(
            Places.CarPark.Position + new Vector3((bay % BaysInRow - 5.5f) * BayWidth, 0f, side * BayRow), 90f - 90f * side);

    private static void CarPark(Sketch sketch)
    {
        Tarmac(sketch);
        sketch.Floor(Vector3.Up * Coat, 8f, 8f, Palette.Blue);
        using (sketch.At(Vector3.Up * 2f * Coat, 90f, 0f, 0f))
        {
            sketch.Write("P", Vector3.Zero, 6f, 6f, Palette.White);
        }

        sketch.Around(2, _ =>
        {
            using (sketch.At(new Vector3(0f, Coat, BayRow)))
            {
                sketch.Across(
                    (BaysInRow + 1) * BayWidth, BaysInRow + 1, _ => sketch.Floor(Vector3.Zero, LineWidth, 7f, Palette.White));
                sketch.Across(BaysInRow * BayWidth, sketch.Detailed ? BaysInRow : 0, _ => WheelStop(sketch));
                sketch.Hedge(Vector3.Forward * 4.6f, 44f, 1.2f);
                sketch.Across(BaysInRow * BayWidth / 2f, 3, i => LotLamp(sketch, new(0f, 0f, 4.6f)));
                sketch.Across(46f, 2, _ => sketch.Floor(Vector3.Back * BayRow, 5f, LineWidth, Palette.Yellow));
                sketch.Around(2, end => RowEnd(sketch, hasSign: end == 0));
            }

            sketch.Across(24f, 2, _ => LaneArrow(sketch, new(0f, Coat, Lane)));

            using var gate = sketch.At(Vector3.Right * Booth);
            PayBooth(sketch);
        });
    }

    /// <summary>A planted island at the east end of a row, drawn about the row's middle.</summary>
    private static void RowEnd(Sketch sketch, bool hasSign)
    {
        using var here = sketch.At(Vector3.Right * (Booth + 0.3f));
        sketch.Block(Vector3.Zero, new(2.6f, 0.5f, 6.6f), Palette.Pavement, Palette.Grass, Layers.Props);
        sketch.Tree(Vector3.Up * 0.5f, 0.8f);
        if (hasSign)
        {
            sketch.Block(new(0f, 0.5f, -2.6f), new(0.4f, 4.5f, 0.4f), Palette.Charcoal, layer: Layers.Props);
            using var sign = sketch.At(new Vector3(0f, 5f, -2.6f), -90f);
            sketch.Signboard("P", Vector3.Zero, 2.4f, 2.4f, Palette.Blue);
        }
    }

    /// <summary>A concrete stop at the far end of a bay.</summary>
    private static void WheelStop(Sketch sketch) =>
        sketch.Box(Vector3.Forward * 2.9f, new(1.7f, 0.14f, 0.3f), Palette.Pavement, Palette.Yellow);

    /// <summary>A tall lamp with a head over the bays on either side of it.</summary>
    private static void LotLamp(Sketch sketch, Vector3 foot)
    {
        using var here = sketch.At(foot);
        sketch.Lathe(Vector3.Zero, sketch.Detailed ? 5 : 3, Palette.Steel.Darker(0.2f), (0.2f, 0f), (0.12f, 8.5f));
        sketch.Solid(Vector3.Zero, new(0.4f, 8.5f, 0.4f), Layers.Furniture);
        var steel = Palette.Steel.Darker(0.2f);
        sketch.Beam(new(0f, 8.4f, 0f), new(0f, 8.4f, -1.4f), 0.16f, steel);
        sketch.Beam(new(-1.9f, 8.4f, -1.4f), new(1.9f, 8.4f, -1.4f), 0.16f, steel);
        sketch.Across(7.2f, 2, _ =>
        {
            sketch.Taper(new(0f, 8.15f, -1.4f), new(0.7f, 0.3f, 1.2f), new(0.4f, 0.9f), Palette.Charcoal);
            sketch.Floor(new(0f, 8.14f, -1.4f), -0.7f, 1.2f, Finish.Lit(Palette.Lamplight));
        });
    }

    /// <summary>A painted arrow along -X.</summary>
    private static void LaneArrow(Sketch sketch, Vector3 center)
    {
        using var here = sketch.At(center, -90f);
        sketch.Floor(Vector3.Back * 1.2f, 0.7f, 3f, Palette.White);
        sketch.Face(Palette.White, new(-1.2f, 0f, 0.3f), new(0f, 0f, 1.8f), new(1.2f, 0f, 0.3f));
    }

    /// <summary>A booth between a way in and a way out, with its barriers up. The lot is toward -X.</summary>
    private static void PayBooth(Sketch sketch)
    {
        // The island is kerb-high, so cars that cut across it only bump.
        sketch.Box(Vector3.Zero, new(2.8f, 0.16f, 9f), Palette.Pavement, Palette.Yellow.Darker(0.05f));
        sketch.Block(Vector3.Up * 0.16f, new(2.2f, 2.5f, 2.6f), Palette.White, layer: Layers.Props);
        sketch.Around(4, side =>
        {
            var (width, reach) = side % 2 == 0 ? (2.6f, 1.1f) : (2.2f, 1.3f);
            using var face = sketch.At(Vector3.Zero, 90f + 90f * side);
            sketch.Panel(new(0f, 1.3f, -reach - Coat), width - 0.5f, 1f, Finish.Glazing(Palette.Pane));
        });
        sketch.Slab(Vector3.Up * 2.66f, new(3.2f, 0.3f, 3.6f), Palette.Blue, Palette.Chalk);
        using (sketch.At(new Vector3(0f, 2.96f, 0f), -90f))
        {
            sketch.Signboard("PAY", Vector3.Zero, 2.6f, 0.9f, Palette.Yellow);
        }

        sketch.Around(2, _ =>
        {
            using var end = sketch.At(new Vector3(0f, 0.16f, 4.2f));
            sketch.Block(Vector3.Zero, new(0.45f, 1.1f, 0.45f), Palette.Yellow, Palette.Charcoal, Layers.Furniture);
            Vector3 pivot = new(0f, 1f, 0f), tip = pivot + new Vector3(0f, 5f, 1.8f);
            for (var i = 0; i < 5; i++)
            {
                var (from, to) = (Vector3.Lerp(pivot, tip, i / 5f), Vector3.Lerp(pivot, tip, (i + 1) / 5f));
                sketch.Beam(from, to, 0.16f, i % 2 == 0 ? Palette.Red : Palette.White);
            }

            // The ticket machine faces the lane.
            using var machine = sketch.At(new Vector3(-0.8f, 0f, -0.6f), 180f);
            sketch.Block(Vector3.Zero, new(0.55f, 1.4f, 0.45f), Palette.Charcoal, layer: Layers.Furniture);
            sketch.Panel(new(0f, 0.8f, -0.23f - Coat), 0.4f, 0.4f, Finish.Lit(Palette.HeroGlow));
        });
    }
}
