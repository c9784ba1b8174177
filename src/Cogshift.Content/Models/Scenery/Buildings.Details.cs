/*
 * Draws the parts that finish a building: shop fronts, upper windows and two kinds of roof. The
 * building methods first move the sketch to a wall or to the top of the walls, and these methods
 * draw about that origin with outdoors toward -Z. Flat layers are stacked by multiples of Coat,
 * the larger ones further out, so a layer that overlaps others needs a multiple of its own. Luck
 * and Pick vary the result, and Detailed adds the finer pieces.
 */
namespace Cogshift.Content.Models;

// Fronts, windows and roofs. A front is drawn about the middle of its foot; a roof about the middle of the top of its walls.
internal static partial class Buildings
{
    private static readonly Finish ShopGlass = new(Palette.Pane.Darker(0.15f), Glow: 0.6f, Top: Palette.Sky.Lighter(0.15f));
    private static readonly Color[] Felts =
        [Palette.Iron.Lighter(0.25f), Palette.Steel, Palette.Mint.Darker(0.2f), Palette.Sand.Darker(0.12f), Palette.Lilac];

    private static readonly string[] Slogans = ["FIZZ COLA", "FUNLAND", "TURBO OIL", "EAT DONUTS", "COG FM"];

    public static void ShopFront(this Sketch sketch, float width, Color accent, string trade)
    {
        // Both counts are odd so that there is a middle bay for the door, bay 2 of five or bay 1
        // of three. A width of exactly 13 still gets three.
        var bays = width > 13f ? 5 : 3;
        var glazed = width - 1.6f;
        sketch.Panel(
            Vector3.Back * Coat, width - 0.6f, 4f, sketch.Luck(2) < 0.5f ? Palette.Charcoal.Lighter(0.08f) : accent.Darker(0.15f));
        sketch.Across(glazed, bays, bay =>
        {
            // The door's glass starts lower and is taller by the same 0.8, so every pane ends at a
            // height of 3.2.
            var sill = bay == bays / 2 ? 0f : 0.8f;
            sketch.Panel(new(0f, sill + 0.1f, -2f * Coat), glazed / bays - 0.35f, 3.1f - sill, ShopGlass);
            if (sketch.Detailed)
            {
                sketch.ShopWindow(glazed / bays - 0.35f, isDoor: bay == bays / 2);
            }
        });

        // The board grows with the word but stays 1 clear of each end of the front. "CAFE" asks
        // for 4 * 1.05 + 1.6 = 5.8, while "CINEMA" asks for 7.9 and gets 7 on a front 9 wide.
        sketch.Signboard(trade, new(0f, 4.05f, -0.2f), MathF.Min(width - 2f, trade.Length * 1.05f + 1.6f), 1.3f, accent);
        sketch.Slab(new(0f, ShopStorey - 0.1f, -0.15f), new(width, 0.3f, 0.3f), Palette.White);
        if (sketch.Luck(1) < 0.75f)
        {
            sketch.Awning(new(0f, 4f, -Coat), width - 1.2f, 1.7f, accent);
        }
    }

    public static void FlatRoof(this Sketch sketch, float width, float depth, Color trim)
    {
        // The felt lies a coat above the top of the walls, which would flicker through it otherwise.
        sketch.Taper(
            Vector3.Down * 0.5f, new(width, 0.5f + 1.5f * Coat, depth), new(width + 0.8f, depth + 0.8f), trim, sketch.Pick(Felts, 1));
        sketch.Around(4, side =>
        {
            var (span, reach) = side % 2 == 0 ? (width, depth) : (depth, width);
            // The shift of 0.25 lets each parapet run past one corner and stop short of the other,
            // so the four meet without overlapping. With a span of 10 it reaches from -4.9 to 5.4,
            // and the next one fills the corner beyond -4.9.
            sketch.Box(new(0.25f, 0f, -reach / 2f - 0.15f), new(span + 0.3f, 0.6f, 0.5f), trim);
        });

        sketch.Block(new(-width * 0.22f, 0f, depth * 0.22f), new(3.2f, 2.6f, 3.6f), Palette.Cream, Palette.Iron);
        sketch.Panel(new(-width * 0.22f, 0f, depth * 0.22f - 1.8f - Coat), 1.1f, 2.1f, Palette.Teal);
        // One feature is chosen, and the cases are tested in order, so 0.4 passes the first and
        // gets the billboard. All four stand toward the front, while the hut above is toward the
        // back.
        switch (sketch.Luck(2))
        {
            case < 0.35f:
                sketch.WaterTank(new(width * 0.2f, 0f, -depth * 0.12f));
                break;
            case < 0.55f:
                sketch.Across(width * 0.9f, 2, _ =>
                    sketch.Box(new(0f, 0f, -depth * 0.3f + 0.4f), new(0.3f, 4f, 0.3f), Palette.Charcoal));
                sketch.Signboard(
                    sketch.Pick(Slogans, 3), new(0f, 1.8f, -depth * 0.3f), width * 0.8f, 3.2f, sketch.Pick(Palette.Brights, 4));
                break;
            case < 0.8f:
                sketch.Across(width * 0.7f, 3, _ =>
                    sketch.Taper(new(0f, 0f, -depth * 0.2f), new(2f, 0.8f, 4f), new(0f, 4f), Finish.Glazing(Palette.Water)));
                break;
            default:
                sketch.Lathe(new(width * 0.2f, 0f, -depth * 0.2f), 3, Palette.Red, (0.5f, 0f), (0f, 8f));
                break;
        }

        for (var i = 0; sketch.Detailed && i < 2; i++)
        {
            var foot = new Vector3(width * 0.25f, 0f, depth * 0.3f - i * 2.2f);
            sketch.Box(foot, new(1.8f, 1.1f, 1.6f), Palette.Pavement);
            sketch.Disc(foot + Vector3.Up * (1.1f + Coat), 6, 0.65f, Palette.Charcoal);
        }
    }

    private static void ShopWindow(this Sketch sketch, float width, bool isDoor)
    {
        var glint = new Finish(Palette.Sky.Darker(0.12f), Glow: 0.6f, Top: Palette.Sky.Lighter(0.45f));
        var front = -2.5f * Coat;
        // The glint lies between the glass at 2 coats and the bars at 3. Its size is fixed and
        // reaches 0.9 from the middle, so a pane must be at least 1.8 wide; a front just over 13
        // wide gives about 1.93.
        sketch.Face(glint, new(-0.9f, 1.5f, front), new(0.2f, 3.2f, front), new(0.8f, 3.2f, front), new(-0.3f, 1.5f, front));
        if (isDoor)
        {
            sketch.Panel(new(0f, 0.1f, -3f * Coat), 0.14f, 3.1f, Palette.White);
            sketch.Panel(new(0f, 1.2f, -3f * Coat), 0.9f, 0.14f, Palette.White);
            sketch.Floor(new(0f, Coat, -0.55f), 2f, 1f, Palette.Red.Darker(0.25f));
            // Across puts the two planters at a quarter of this span from the middle, which is
            // 0.25 beyond each edge of the door's pane. A count of 0 leaves them out.
            sketch.Across(2f * width + 1f, sketch.Luck(3) < 0.35f ? 2 : 0, _ => sketch.Planter(Vector3.Back * 0.6f));
            return;
        }

        sketch.Box(new(0f, 0.75f, -0.12f), new(width + 0.1f, 0.15f, 0.24f), Palette.White);
        sketch.Across(width - 0.3f, 4, _ =>
        {
            var goods = new Finish(sketch.Pick(Palette.Brights, 2).Lighter(0.2f), Glow: 0.5f);
            sketch.Panel(new(0f, 0.9f, -3f * Coat), 0.42f, 0.3f + sketch.Luck(1) * 0.5f, goods);
        });
    }

    private static void Mansard(this Sketch sketch, float width, float depth, Color tiles)
    {
        sketch.Taper(Vector3.Down * 0.5f, new(width, 0.6f, depth), new(width + 1f, depth + 1f), Palette.White);
        sketch.Taper(
            Vector3.Up * 0.1f, new(width + 0.4f, 3.2f, depth + 0.4f), new(width - 3.6f, depth - 3.6f), tiles, tiles.Lighter(0.2f));
        // The solid body is a plain upright box, set 1 inside the walls and ending at 3.3, where
        // the tiles end.
        sketch.Solid(Vector3.Zero, new(width - 2f, 3.3f, depth - 2f));
        sketch.Box(new(width * 0.25f, 3.3f, depth * 0.2f), new(1f, 1.6f, 2f), Palette.Brick, Palette.Charcoal);
        sketch.Across(width - 2f, (int)(width / 5f), _ =>
        {
            // The dormer's front is 0.1 behind the wall line, about where the slope has come to at
            // this height, so its foot meets the tiles.
            var foot = new Vector3(0f, 0.6f, -depth / 2f + 1f);
            sketch.Box(foot, new(1.7f, 1.8f, 1.8f), Palette.White, tiles);
            sketch.Panel(foot + new Vector3(0f, 0.3f, -0.9f - Coat), 1.1f, 1.2f, Finish.Glazing(Palette.Pane));
        });
    }

    private static void WaterTank(this Sketch sketch, Vector3 foot)
    {
        sketch.Lathe(foot, 4, Palette.Charcoal, (1.5f, 0f), (0.9f, 1.4f));
        // The points are radius and height. The legs, tank and lid share the heights 1.4 and 4.2,
        // so a change to one needs the same change in its neighbour.
        sketch.Lathe(foot, 7, Palette.Wood, (0f, 1.4f), (1.7f, 1.4f), (1.6f, 4.2f));
        sketch.Lathe(foot, 7, Palette.Brick, (1.9f, 4.2f), (0f, 5.4f));
    }

    private static void Windows(this Sketch sketch, float width, int floors, WindowStyle style, Color accent)
    {
        for (var floor = 0; floor < floors; floor++)
        {
            // The first sill is at 5.6 + 0.8 = 6.4, and the next ones are a storey apart. The
            // number of windows is rounded, so a wall 10 wide gets three and one 12 wide also gets
            // three.
            var sill = ShopStorey + floor * Storey + 0.8f;
            sketch.Across(width - 0.8f, (int)MathF.Round(width / Bay), _ => sketch.Window(sill, style, accent));
        }
    }

    private static void BackWindows(this Sketch sketch, float width, int floors)
    {
        // Starts above the two lowest floors, so a building with only those gets no back windows.
        // The first foot is at 13.4, which is 0.6 above LowestRoof and so clears the walls of a
        // lowest building beside it.
        for (var floor = FewestFloors; floor < floors; floor++)
        {
            var foot = new Vector3(0f, ShopStorey + floor * Storey + 1f, -Coat);
            sketch.Across(width - 2f, (int)(width / 5f), _ => sketch.Panel(foot, 1.5f, 1.6f, Finish.Glazing(Palette.Pane)));
        }
    }

    private static void Window(this Sketch sketch, float sill, WindowStyle style, Color accent)
    {
        const float height = 1.9f;
        var width = style == WindowStyle.Wide ? 2.5f : 1.5f;
        using var here = sketch.At(Vector3.Up * sill);
        var glass = sketch.Luck(1) < 0.08f
            ? new Finish(Palette.Lamplight, Glow: 0.5f)
            : Finish.Glazing(Palette.Pane.Darker(sketch.Luck(2) * 0.25f));
        var isShuttered = style == WindowStyle.Shuttered;
        // The backing shows as a border round the glass: 0.18 at each side for a plain frame, 0.65
        // for shutters, and 0.15 above and below.
        sketch.Panel(
            new(0f, -0.15f, -Coat), width + (isShuttered ? 1.3f : 0.36f), height + 0.3f,
            isShuttered ? accent.Darker(0.1f) : Palette.White);
        sketch.Panel(Vector3.Back * 2f * Coat, width, height, glass);
        if (!sketch.Detailed)
        {
            return;
        }

        sketch.Panel(Vector3.Back * 3f * Coat, 0.12f, height, Palette.White);
        // A Balcony window that misses this draw stays plain, as the next test is for Sash alone.
        if (style == WindowStyle.Balcony && sketch.Luck(3) < 0.6f)
        {
            sketch.Slab(new(0f, -0.5f, -0.4f), new(2.5f, 0.9f, 0.8f), accent.Lighter(0.15f), Palette.Leaf);
        }
        else if (style == WindowStyle.Sash)
        {
            sketch.Panel(new(0f, height * 0.62f, -3f * Coat), width, 0.12f, Palette.White);
        }
    }
}
