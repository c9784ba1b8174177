/*
 * Draws a whole city block: its ground, the pavement around it and whatever fills the lot within.
 * Draw opens a frame at the block's centre, lays the solid ground, runs Pavement once for each of
 * the four sides, and then calls the one method chosen by the block's use. The fillings rely on
 * that frame, and many draw a single side or quarter and let Around turn it into the rest. Random
 * choices come from sketch.Luck and sketch.Pick, and finer items are drawn only if sketch.Detailed
 * is set. The surfacing and kerb helpers are extensions that other scenery can call too.
 */
namespace Cogshift.Content.Models;

/// <summary>The blocks of the city, each drawn about the middle of its top.</summary>
internal static partial class CityBlocks
{
    private const float Half = WorldPlan.BlockHalf;
    private const float Lot = WorldPlan.LotHalf;
    private const float Coat = Sketch.Coat;

    /// <summary>
    /// Base floors for the four corners of an office block. Offices indexes this by the number of
    /// the turn, so it needs an entry for each of the four.
    /// </summary>
    private static readonly int[] OfficeFloors = [3, 8, 5, 12];

    public static void Draw(Sketch sketch, CityBlock block)
    {
        using var here = sketch.At(block.Center);
        var isBuiltUp = block.Use is BlockUse.Shops or BlockUse.Offices or BlockUse.Homes;
        // A solid is placed by the middle of its base: two down and two high puts its top at 0,
        // level with what is drawn on it.
        sketch.Solid(Vector3.Down * 2f, new(2f * Half, 2f, 2f * Half), Layers.Ground);
        sketch.Around(4, _ => Pavement(sketch, isBuiltUp));
        // A use without a line of its own falls through to Warehouses, so a new kind of block
        // needs an entry here to look different.
        Action<Sketch> fill = block.Use switch
        {
            BlockUse.Homes => Homes,
            BlockUse.Shops => Shops,
            BlockUse.Offices => Offices,
            BlockUse.Tower => Tower,
            BlockUse.Plaza => Plaza,
            BlockUse.Hospital => Hospital,
            BlockUse.Football => Football,
            BlockUse.CarPark => CarPark,
            BlockUse.Garden => Garden,
            BlockUse.StuntYard => StuntYard,
            BlockUse.FillingStation => FillingStation,
            _ => Warehouses,
        };
        fill(sketch);
    }

    /// <summary>A kerb along X, with the road on its -Z side.</summary>
    public static void Kerb(this Sketch sketch, Vector3 top, float length)
    {
        sketch.Floor(top + new Vector3(0f, 0.01f, 0.2f), length, 0.4f, Palette.Chalk);
        // The face is 0.01 taller than the kerb so that it meets the chalk strip, which is lifted
        // by the same amount; otherwise a slit would show between them.
        sketch.Panel(top + Vector3.Down * WorldPlan.Kerb, length, WorldPlan.Kerb + 0.01f, Palette.Pavement);
    }

    public static void Paving(this Sketch sketch, Vector3 center, float width, float depth) =>
        sketch.Tiles(center, width, depth, 2f, Palette.Pavement.Darker(0.02f), Palette.Pavement.Darker(0.06f));

    public static void Concrete(this Sketch sketch, Vector3 center, float width, float depth) =>
        sketch.Tiles(center, width, depth, 4.5f, Palette.Steel.Darker(0.06f), Palette.Steel.Darker(0.11f));

    public static void Lawn(this Sketch sketch, Vector3 center, float width, float depth) =>
        sketch.Tiles(center, width, depth, 6f, Palette.Grass.Darker(0.03f), Palette.Grass.Darker(0.07f));

    /// <summary>
    /// Draws the -Z side only; Draw turns it to the other three.
    /// </summary>
    private static void Pavement(Sketch sketch, bool isBuiltUp)
    {
        const float width = Half - Lot;
        sketch.Kerb(Vector3.Back * Half, 2f * Half);
        // The strip runs along X from -Lot to Half, leaving out the corner at its -X end. The
        // strip of the neighbouring side covers that one, so the four interlock without
        // overlapping.
        sketch.Paving(new(width / 2f, 0f, -Lot - width / 2f), 2f * Half - width, width);

        using var verge = sketch.At(Vector3.Back * (Half - 1.3f));
        sketch.Across(52f, 2, _ => sketch.StreetLamp(Vector3.Back * 0.4f));
        // Trees stand at -24 and 24, outside the lamps at -13 and 13. The middle is left free for
        // the bus stop or the third tree.
        sketch.Across(96f, 2, _ => StreetTree(sketch));
        if (!isBuiltUp)
        {
            return;
        }

        if (sketch.Luck(1) < 0.2f)
        {
            sketch.BusStop(Vector3.Zero);
        }
        else
        {
            StreetTree(sketch);
            sketch.Bench(Vector3.Right * 4f, 180f);
        }

        if (sketch.Detailed)
        {
            sketch.Hydrant(Vector3.Left * 18f);
            sketch.LitterBin(Vector3.Right * 6.5f);
        }
    }

    private static void StreetTree(Sketch sketch)
    {
        sketch.Tree(Vector3.Zero, 0.85f);
        if (sketch.Detailed)
        {
            sketch.Floor(Vector3.Up * Coat, 1.6f, 1.6f, Palette.Grass);
        }
    }

    private static void Shops(Sketch sketch)
    {
        // The middle square is what remains once houses 16 deep line all four sides, so Lot must
        // exceed 16. The row is negative and serves as both Z and X, which puts the corner house
        // at (row, row).
        const float depth = 16f, between = 2f * (Lot - depth), row = -Lot + depth / 2f;

        // The roof garden in the middle is level with one low house, so that whoever lands there can walk out.
        var garden = Vector3.Up * Buildings.LowestRoof;
        sketch.Solid(Vector3.Zero, new(between, garden.Y, between));
        sketch.Lawn(garden, between, between);
        sketch.Parasol(garden + new Vector3(4f, 0f, 3f), sketch.Pick(Palette.Brights, 1));
        sketch.Tree(garden + new Vector3(-5f, 0f, 5f), 0.9f);
        // Gives 0 to 3 for luck from 0 up to but not including 1; 0.6 gives side 2. Together with
        // i == 0 below, this makes exactly one house low, as the way out of the garden.
        var lowSide = (int)(sketch.Luck(2) * 4f);
        sketch.Around(4, number =>
        {
            using var side = sketch.At(Vector3.Forward * row);
            var count = sketch.Luck(9) < 0.75f ? 2 : 1;
            // One or two houses share the same stretch, so the width is divided by the count and
            // the row stays closed.
            sketch.Across(between, count, i => sketch.Townhouse(between / count, depth, false, isLow: number == lowSide && i == 0));
            using var corner = sketch.At(Vector3.Right * row);
            sketch.Townhouse(depth, depth, onCorner: true);
        });
    }

    private static void Offices(Sketch sketch) => sketch.Around(4, corner =>
    {
        using var quarter = sketch.At(new Vector3(Lot / 2f, 0f, -Lot / 2f));
        // Luck adds 0 to 2 floors: at 0.7, the corner with 12 gets 14. Each tower stands in the
        // middle of its quarter and is as wide as that quarter.
        sketch.OfficeTower(Lot, OfficeFloors[corner] + (int)(sketch.Luck(9) * 3f));
    });

    private static void Homes(Sketch sketch)
    {
        sketch.Lawn(Vector3.Zero, 2f * Lot, 2f * Lot);
        sketch.Tree(Vector3.Zero, 1.6f);
        sketch.Around(4, _ =>
        {
            sketch.Tree(new(7f, 0f, -6f), 1.1f);
            // The two cottages land at X -18 and 0, both at Z -18. Four turns make eight, on a
            // three by three grid with the big tree in its middle; the offset of -9 leaves the
            // last corner for the next side.
            using var side = sketch.At(new Vector3(-9f, 0f, -18f));
            sketch.Across(36f, 2, _ =>
            {
                sketch.Cottage();
                sketch.Bush(new(-4f, 0f, -5.6f), 0.8f);
                sketch.Meadow(new(4f, 0f, -6f), 3f, 4);
                sketch.Floor(new(0f, Coat, -6.5f), 2.4f, 5f, Palette.Sand);
                // Each hedge runs from 1.75 to 7.75 off the middle, leaving 3.5 open for the path
                // of 2.4.
                sketch.Across(19f, 2, _ => sketch.Hedge(Vector3.Back * 8.3f, 6f, 1f));
            });
        });
    }

    private static void Warehouses(Sketch sketch)
    {
        sketch.Concrete(Vector3.Zero, 2f * Lot, 2f * Lot);
        sketch.Around(2, _ =>
        {
            using var shed = sketch.At(new Vector3(-4f, 0f, -16f));
            sketch.Warehouse(44f, 20f, sketch.Pick(["CARGO", "FRESH FISH", "GEARWORKS", "DOCK STORE"], 2));
            sketch.ContainerStack(new(27f, 0f, 0f), 0f);
        });
        // A separate pass, because the clutter is measured from the middle of the block and not
        // from a shed. The sheds end 6 from the middle, so these items stand in the yard between
        // them.
        sketch.Around(2, half => YardClutter(sketch, hasForklift: half == 0));
    }

    /// <summary>What stands by a shed's doors on the yard between the sheds, with the doors toward -Z.</summary>
    private static void YardClutter(Sketch sketch, bool hasForklift)
    {
        sketch.Floor(new(0f, Coat, -4.6f), 2f * Lot, 0.3f, Palette.Yellow);
        sketch.Crates(new(-15f, 0f, -3.6f));
        sketch.Crates(new(12f, 0f, -3.6f));
        using (sketch.At(new Vector3(2f, 0f, -3.4f)))
        {
            sketch.Taper(Vector3.Zero, new(3.2f, 1.5f, 1.7f), new(3.6f, 2f), Palette.Green.Darker(0.15f), Palette.Charcoal);
            // The container widens from 3.2 by 1.7 at its base to 3.6 by 2 at the rim, and the
            // solid takes the larger size.
            sketch.Solid(Vector3.Zero, new(3.6f, 1.5f, 2f), Layers.Props);
        }

        if (hasForklift)
        {
            using var parked = sketch.At(new Vector3(-4f, 0f, -2.4f), 80f);
            sketch.Forklift();
        }
    }
}
