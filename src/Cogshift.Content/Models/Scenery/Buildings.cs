/*
 * Puts up whole buildings by drawing the walls as a block and then moving the sketch to each side
 * and to the top to add fronts, windows and a roof. Around turns the sketch for a side, At shifts
 * it out to the wall, and the using on At ends the shift, so its scope decides what is drawn
 * there. Across splits a span into equal cells and draws at the middle of each. The constants tie
 * wall heights to window heights, so the two have to change together.
 */
namespace Cogshift.Content.Models;

/// <summary>The city's ordinary buildings. Each is drawn about the middle of its ground, with its street on the -Z side.</summary>
internal static partial class Buildings
{
    public const float Storey = 3.4f;
    /// <summary>
    /// 5.6 + 2 * 3.4 + 0.4 = 12.8, the wall height of a townhouse with the fewest floors.
    /// </summary>
    public const float LowestRoof = ShopStorey + FewestFloors * Storey + 0.4f;

    private const float ShopStorey = 5.6f;
    private const float Bay = 3.7f;
    /// <summary>
    /// Townhouse adds its extra floors to this, and BackWindows starts its rows at it.
    /// </summary>
    private const int FewestFloors = 2;
    private const float Coat = Sketch.Coat;

    private static readonly Color[] Renders =
    [
        .. Palette.Walls, Palette.Peach, Palette.Mint, Palette.Brick, Palette.Yellow.Lighter(0.4f), Palette.Blossom.Lighter(0.1f),
        Palette.Blue.Lighter(0.5f), Palette.Leaf.Lighter(0.55f),
    ];

    private static readonly Color[] Tiling =
        [Palette.Brick, Palette.Iron, Palette.Red.Darker(0.15f), Palette.Teal.Darker(0.2f), Palette.Blue.Darker(0.25f)];

    /// <summary>
    /// A longer word makes a wider signboard, up to the limit that ShopFront sets from the width of
    /// the front.
    /// </summary>
    private static readonly string[] Trades =
    [
        "CAFE", "PIZZA", "BOOKS", "TOYS", "BAKERY", "MARKET", "HOTEL", "MUSIC", "SHOES", "DINER", "BANK", "GAMES", "SUSHI", "TOOLS",
        "PETS", "CINEMA", "FRUIT", "GYM", "TACOS", "DELI", "BIKES", "HATS", "JUICE",
    ];

    /// <summary>
    /// Townhouse picks from all the values of this enum, so a new member joins the draw at once.
    /// Without a case in Window it would be a plain window 1.5 wide.
    /// </summary>
    private enum WindowStyle
    {
        Sash,
        Shuttered,
        Balcony,
        Wide,
    }

    /// <summary>
    /// Flats over a shop. On a corner, its -X side is on a street as well. A low one has the lowest roof, and a flat one.
    /// </summary>
    public static void Townhouse(this Sketch sketch, float width, float depth, bool onCorner, bool isLow = false)
    {
        // The cast drops the fraction: a Luck of 0.5 gives 1.65 and so one extra floor, and three
        // extra need more than about 0.91.
        var floors = FewestFloors + (isLow ? 0 : (int)(sketch.Luck(1) * 3.3f));
        var height = LowestRoof + (floors - FewestFloors) * Storey;
        var wall = sketch.Pick(Renders, 2);
        var accent = sketch.Pick(Palette.Brights, 3);
        var style = sketch.Pick(Enum.GetValues<WindowStyle>(), 4);
        sketch.Block(Vector3.Zero, new(width, height, depth), wall);
        sketch.Around(4, side =>
        {
            var span = side % 2 == 0 ? width : depth;
            // The sides alternate, so the wall is half the depth away for sides 0 and 2 and half
            // the width for 1 and 3, the opposite of the span.
            using var face = sketch.At(Vector3.Back * (side % 2 == 0 ? depth : width) / 2f);
            if (side == 0 || (side == 1 && onCorner))
            {
                sketch.ShopFront(span, accent, sketch.Pick(Trades, 5));
                sketch.Windows(span, floors, style, accent);
            }
            else
            {
                sketch.BackWindows(span, floors);
            }
        });

        // Opened only after the walls are done, because the fronts and windows measure their
        // heights from the ground.
        using var top = sketch.At(Vector3.Up * height);
        if (!isLow && sketch.Luck(6) < 0.45f)
        {
            sketch.Mansard(width, depth, sketch.Pick(Tiling, 7));
        }
        else
        {
            sketch.FlatRoof(width, depth, Palette.White);
        }
    }

    /// <summary>A tower of glass and bands, stepped back near the top, over a row of shops.</summary>
    public static void OfficeTower(this Sketch sketch, float width, int floors)
    {
        var wall = sketch.Pick(Palette.Walls, 1);
        var glass = sketch.Pick([Palette.Pane, Palette.Teal.Darker(0.1f), Palette.Blue, Palette.Water.Darker(0.12f)], 2);
        sketch.Block(Vector3.Zero, new(width, ShopStorey + 0.4f, width), wall, Palette.Iron.Lighter(0.3f));
        sketch.Around(2, side =>
        {
            // Around(2) alone would put the second row of shops at the back. The extra quarter
            // turn brings it to a side next to the front.
            using var face = sketch.At(Vector3.Zero, side * 90f);
            using var front = sketch.At(Vector3.Back * width / 2f);
            sketch.Across(width, 2, _ => sketch.ShopFront(width / 2f, sketch.Pick(Palette.Brights, 3), sketch.Pick(Trades, 4)));
        });

        // The shaft, crown and roof frames stay open to the end of the method, so their heights
        // add up. With 10 floors the shaft starts at 6, the crown at 40 and the roof at 46.8.
        using var shaft = sketch.At(Vector3.Up * (ShopStorey + 0.4f));
        sketch.GlassFloors(width - 5f, width - 5f, floors, wall, glass);
        using var crown = sketch.At(Vector3.Up * floors * Storey);
        sketch.GlassFloors(width - 11f, width - 11f, 2, wall, glass);
        using var roof = sketch.At(Vector3.Up * 2f * Storey);
        sketch.FlatRoof(width - 11f, width - 11f, sketch.Pick(Palette.Brights, 5));
    }

    /// <summary>
    /// Also used for the wings of the hospital. Both width and depth must be at least Bay, since a
    /// shorter span gives zero bays and the spacing below divides by that count.
    /// </summary>
    public static void GlassFloors(this Sketch sketch, float width, float depth, int floors, Color wall, Color glass)
    {
        var height = floors * Storey;
        sketch.Block(Vector3.Zero, new(width, height, depth), Finish.Glazing(glass), Palette.Iron.Lighter(0.3f));
        sketch.Around(4, side =>
        {
            var span = side % 2 == 0 ? width : depth;
            using var face = sketch.At(Vector3.Back * ((side % 2 == 0 ? depth : width) / 2f + 2f * Coat));
            for (var floor = 0; floor <= floors; floor++)
            {
                // There is one more band than floors. The lowest is held at the ground, the middle
                // ones straddle their floor line by 0.6 each way, and the last is half as tall so
                // that it ends level with the top: 13 to 13.6 for four floors.
                sketch.Panel(Vector3.Up * MathF.Max(floor * Storey - 0.6f, 0f), span, floor == floors ? 0.6f : 1.2f, wall);
            }

            // Each side draws the post at its right end only, which gives one at each of the four
            // corners.
            sketch.Box(Vector3.Right * span / 2f, new(1.5f, height + 0.5f, 1.5f), wall);
            var bays = (int)(span / Bay);
            // Strips stand on the lines between bays, not at the ends. A span of 14 has three
            // bays, so two strips stand at -2.33 and 2.33.
            sketch.Across(span * (bays - 1) / bays, bays - 1, _ =>
                sketch.Panel(Vector3.Back * Coat, 0.35f, height, wall.Lighter(0.4f)));
        });
    }

    public static void Cottage(this Sketch sketch)
    {
        const float width = 10f, depth = 8f, height = 6.4f;
        var accent = sketch.Pick(Palette.Brights, 1);
        var tiles = sketch.Pick(Tiling, 2);
        sketch.Block(Vector3.Zero, new(width, height, depth), sketch.Pick(Renders, 3));
        sketch.Slab(Vector3.Up * height, new(width + 1.2f, 0.25f, depth + 1.2f), Palette.White);
        // The depth shrinks to nothing and the width to 7, which makes a ridge along X with
        // sloping ends. It tops out at 10.05, and the chimney below reaches 10.6.
        sketch.Taper(Vector3.Up * (height + 0.25f), new(width + 1.2f, 3.4f, depth + 1.2f), new(width - 3f, 0f), tiles);
        sketch.Solid(Vector3.Up * height, new(width - 2f, 2.2f, depth / 2f));
        sketch.Box(new(2.5f, height + 1f, 1.2f), new(1f, 3.2f, 1f), Palette.Brick, Palette.Charcoal);
        sketch.Around(4, side =>
        {
            using var face = sketch.At(Vector3.Back * (side % 2 == 0 ? depth : width) / 2f);
            sketch.Across(side == 0 ? width : depth, side == 0 ? 3 : 2, bay =>
            {
                var style = side == 0 ? WindowStyle.Shuttered : WindowStyle.Sash;
                sketch.Window(3.8f, style, accent);
                // The upper window is drawn for every bay. Downstairs the middle bay of the front,
                // bay 1 of three, gets the door and its canopy instead.
                if (side != 0 || bay != 1)
                {
                    sketch.Window(0.9f, style, accent);
                    return;
                }

                sketch.Panel(Vector3.Back * Coat, 1.9f, 2.8f, Palette.White);
                sketch.Panel(Vector3.Back * 2f * Coat, 1.4f, 2.55f, accent);
                sketch.Taper(new(0f, 2.9f, -0.5f), new(2.8f, 0.7f, 1.4f), new(0f, 1.4f), tiles);
            });
        });
    }

    /// <summary>A strip of glass along the -X slope of a ridged roof, given the slope's run and rise.</summary>
    private static void Skylight(Sketch sketch, Vector2 slope, float eaves, float depth)
    {
        // This is the slope's normal, one Coat long, which lifts the glass just clear of the roof.
        var outward = new Vector3(-slope.Y, slope.X, 0f).Unit * Coat;
        // up runs from 0 at the eaves to 1 at the ridge, and along from -1 to 1, stopping 2 short
        // of each end. With a run of 2, a rise of 3 and eaves at 9, an up of 0.3 is at x -1.4 and
        // height 9.9 before the lift.
        Vector3 OnSlope(float up, float along) =>
            new Vector3(-slope.X * (1f - up), eaves + slope.Y * up, along * (depth / 2f - 2f)) + outward;
        sketch.Face(Finish.Glazing(Palette.Pane), OnSlope(0.3f, -1f), OnSlope(0.3f, 1f), OnSlope(0.65f, 1f), OnSlope(0.65f, -1f));
    }

    public static void Warehouse(this Sketch sketch, float width, float depth, string name)
    {
        const float height = 9f;
        var wall = sketch.Pick([Palette.Brick, Palette.Mint, Palette.Blue.Lighter(0.35f), Palette.Cream], 1);
        sketch.Block(Vector3.Zero, new(width, height, depth), wall);
        sketch.Across(width, 4, _ =>
        {
            sketch.Taper(Vector3.Up * height, new(width / 4f, 3f, depth), new(0f, depth), Palette.Iron.Lighter(0.25f));
            // Skylight knows only the -X slope, so the half turn supplies the other one. The run
            // is half of a ridge's width of a quarter, hence an eighth.
            sketch.Around(sketch.Detailed ? 2 : 0, _ => Skylight(sketch, new(width / 8f, 3f), height, depth));
            sketch.Lathe(new(0f, height + 3f, depth / 4f), 6, Palette.Steel, (0.5f, -0.3f), (0.5f, 0.5f), (0.7f, 0.7f), (0f, 0.9f));
        });
        sketch.Around(4, side =>
        {
            var span = side % 2 == 0 ? width : depth;
            using var face = sketch.At(Vector3.Back * ((side % 2 == 0 ? depth : width) / 2f + Coat));
            // One door for each full 11 of wall, so 40 gives three and a wall under 11 gives none.
            sketch.Across(span, (int)(span / 11f), _ =>
            {
                sketch.Panel(Vector3.Zero, 7f, 5.4f, Palette.Yellow);
                sketch.Across(9f, 4, _ => sketch.Panel(Vector3.Up * 6.4f, 1.9f, 1.4f, Finish.Glazing(Palette.Pane)));
                // Six slats of 0.84 reach 5.04, which leaves the yellow panel showing as a frame
                // 0.36 high above them and 0.4 wide at each side.
                for (var slat = 0; slat < 6; slat++)
                {
                    sketch.Panel(
                        new(0f, slat * 0.84f, -Coat), 6.2f, 0.84f, new Finish(Palette.Iron, Top: Palette.Iron.Lighter(0.3f)));
                }
            });
        });
        sketch.Signboard(name, new(0f, 8.2f, -depth / 2f - 0.2f), 16f, 2.8f, Palette.Charcoal);
    }
}
