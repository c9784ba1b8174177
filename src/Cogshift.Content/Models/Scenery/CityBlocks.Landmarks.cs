/*
 * Draws three large city blocks: a plaza with a fountain and kiosk, a lookout tower, and a
 * hospital with its forecourt. A block lays its ground about its own middle first and then opens
 * frames with At for what stands on it. A frame held by a plain using lasts to the end of its
 * method, so anything drawn later is placed relative to it. Ground markings are raised by one or
 * two coats to show over the paving, and solid drums follow the round shapes more simply than they
 * are drawn.
 */
namespace Cogshift.Content.Models;

// The blocks that one steers by.
internal static partial class CityBlocks
{
    /// <summary>From the middle of the plaza to its fountain.</summary>
    public static Vector3 Fountain => new(0f, 0f, 11f);

    /// <summary>
    /// The shared ground of the plaza and the tower. Lot is half the side of the block.
    /// </summary>
    private static void Square(Sketch sketch)
    {
        var stone = Color.Lerp(Palette.Cream, Palette.Lilac, 0.45f).Darker(0.04f);
        sketch.Tiles(Vector3.Zero, 2f * Lot, 2f * Lot, 2.25f, stone.Darker(0.04f), stone.Lighter(0.1f));
        // The border's middle is 0.4 inside the edge, so its 0.8 width ends exactly there. Half a
        // coat puts it over the tiles and under markings at a full coat.
        sketch.Around(4, _ => sketch.Floor(new(0f, Coat / 2f, 0.4f - Lot), 2f * Lot, 0.8f, Palette.Brick));
    }

    private static void Plaza(Sketch sketch)
    {
        Square(sketch);
        sketch.Striped(new(0f, Coat, -12f), 32, Palette.Brick, Palette.White, (7f, 0f), (6.2f, 0f));
        sketch.Striped(new(0f, Coat, -12f), 16, Palette.Teal.Lighter(0.25f), Palette.White, (4.5f, 0f), (0f, 0f));
        // Across uses the middles of the two halves, so a span of 88 puts these beds at x -22 and
        // 22.
        sketch.Across(88f, 2, _ =>
        {
            sketch.Box(Vector3.Forward * 18f, new(9f, 0.2f, 17f), Palette.White, Palette.Grass);
            sketch.Tree(new(0f, 0.2f, 22f), 1.25f);
            sketch.Tree(new(0f, 0.2f, 13f));
            sketch.Flowers(new(0f, 0.2f, 17.5f), 2f);
        });
        sketch.Across(100f, 2, _ => sketch.Flowers(Vector3.Back * 11f, 1.6f));
        sketch.Parasol(new(-24f, 0f, 5f), Palette.Red);
        sketch.Parasol(new(-18f, 0f, 5f), Palette.Teal);

        // The braces end the kiosk's frame here, so that the fountain is placed from the middle of
        // the plaza and not from the kiosk.
        using (sketch.At(new Vector3(21f, 0f, 2f)))
        {
            CashKiosk(sketch);
        }

        // Everything below is drawn about the fountain, so pieces placed from the middle of the
        // plaza must come before this line.
        using var fountain = sketch.At(Fountain);
        sketch.Lathe(Vector3.Up * Coat, 16, Palette.Brick, (10f, 0f), (8f, 0f));
        // The profile goes up the outside, over the rim and down the inside to 0.5. The water at
        // 0.6 covers that lower edge.
        sketch.Lathe(Vector3.Zero, 16, Palette.White, (8f, 0f), (8f, 0.8f), (7.2f, 0.8f), (7.2f, 0.5f));
        sketch.Disc(Vector3.Up * 0.6f, 16, 7.2f, new Finish(Palette.Water, Glow: 0.3f, Shine: 0.5f));
        sketch.Lathe(
            Vector3.Zero, 8, Palette.Chalk, (2.2f, 0.5f), (1.3f, 1.8f), (3.6f, 2.8f), (3.6f, 3.1f), (1.2f, 3.1f), (0.6f, 5.2f),
            (0f, 5.2f));
        sketch.Lathe(Vector3.Up * (3.1f + Coat), 8, Palette.Water.Lighter(0.2f), (3.2f, 0f), (1.2f, 0f));
        // Two bodies: a wide one only as high as the rim, and a narrow one for the column in the
        // middle.
        sketch.SolidDrum(Vector3.Zero, 8f, 0.8f, Layers.Props);
        sketch.SolidDrum(Vector3.Zero, 2.5f, 5f);
        // Starting at 45 degrees puts the benches on the diagonals, clear of the lanterns on the X
        // axis.
        sketch.Around(4, _ => sketch.Bench(Vector3.Forward * 10.8f), 45f);
        sketch.Around(2, _ => sketch.Lantern(Vector3.Right * 12f));
    }

    private static void CashKiosk(Sketch sketch)
    {
        sketch.Block(Vector3.Zero, new(7f, 3.8f, 5f), Palette.Mint);
        sketch.Box(Vector3.Zero, new(7.1f, 0.6f, 5.1f), Palette.Navy);
        sketch.Slab(Vector3.Up * 3.55f, new(8f, 0.25f, 6f), Palette.White);
        sketch.Taper(Vector3.Up * 3.8f, new(8f, 1.6f, 6f), new(3f, 1f), Palette.Blue);
        sketch.Around(2, _ => sketch.Signboard("CASH", new(0f, 2.9f, -3.2f), 4f, 1.1f, Palette.Blue));
        sketch.Around(4, side =>
        {
            var isEnd = side % 2 == 1;
            using var face = sketch.At(Vector3.Back * ((isEnd ? 3.5f : 2.5f) + Coat));
            // Only the middles of the cells count, so the span may exceed the wall. On the long
            // sides 9.6 puts the windows at -2.4 and 2.4, leaving a gap of 3.1 between them that
            // holds the rear door.
            sketch.Across(isEnd ? 4.4f : 9.6f, 2, _ =>
            {
                sketch.Panel(Vector3.Up * 0.95f, 1.7f, 1.9f, Palette.White);
                sketch.Panel(new(0f, 1.1f, -Coat), 1.4f, 1.6f, Finish.Glazing(Palette.Pane));
            });
        });
        // Panels face -Z, so the door at the back needs the half turn. At 2 coats it lies in front
        // of the window frames.
        using var rear = sketch.At(Vector3.Forward * (2.5f + 2f * Coat), 180f);
        sketch.Panel(Vector3.Zero, 1.5f, 2.6f, Palette.Blue);
    }

    private static void Tower(Sketch sketch)
    {
        // The parts at the top are measured from this height, so changing it moves the deck, mast
        // and solid bodies together and stretches the shaft.
        const float deck = 58f;
        Square(sketch);
        sketch.Around(4, _ =>
        {
            sketch.Flowers(new(21f, 0f, -21f), 3.5f);
            sketch.Bench(new(21f, 0f, -15f), 180f);
        });

        // The ground and corner planting above are centred on the block, while all that follows is
        // centred 4 further back.
        using var foot = sketch.At(Vector3.Forward * 4f);
        sketch.Lathe(Vector3.Zero, 12, Finish.Glazing(Palette.Pane), (15f, 0f), (15f, 6f));
        sketch.Lathe(Vector3.Zero, 12, Palette.White, (15f, 6f), (17f, 6.4f), (17f, 7.6f), (15.5f, 7.6f));
        sketch.Disc(Vector3.Up * 7.6f, 12, 15.5f, Palette.Grass);
        // The posts are 30 degrees apart, and starting at 15 leaves none straight ahead at the
        // front.
        sketch.Around(12, _ => sketch.Box(Vector3.Forward * 15f, new(1f, 6.2f, 1f), Palette.White), 15f);
        sketch.Signboard("SKY TOWER", new(0f, 6f, -16.8f), 12f, 2.2f, Palette.Red);
        sketch.SolidDrum(Vector3.Zero, 15.3f, 7.6f);

        sketch.Striped(Vector3.Zero, 12, Palette.White, Palette.Mint, (8f, 7.6f), (4.6f, 20f), (3.2f, 38f), (3.6f, deck - 5f));
        sketch.Around(3, _ => sketch.Beam(new(0f, 7f, 13f), new(0f, 36f, 2.6f), 1.6f, Palette.Red));
        sketch.Lathe(Vector3.Up * 35f, 12, Palette.Red, (3.2f, 0f), (5f, 1f), (5f, 2f), (3.2f, 3f));
        // Each profile starts where the one before it ends: this one at the shaft's radius of 3.6,
        // the glass at 11, the roof at 12 and height 3.6, and the mast at height 9, the roof's
        // tip.
        sketch.Lathe(Vector3.Up * deck, 12, Palette.White, (3.6f, -5f), (12f, -0.6f), (12f, 0f), (11f, 0f));
        sketch.Lathe(Vector3.Up * deck, 12, Finish.Glazing(Palette.Blue), (11f, 0f), (12f, 3.6f));
        sketch.Lathe(Vector3.Up * deck, 12, Palette.Red, (12f, 3.6f), (13f, 3.8f), (13f, 4.6f), (4f, 6.6f), (3f, 9f), (0f, 9f));
        sketch.Lathe(Vector3.Up * deck, 6, Palette.White, (1.2f, 9f), (0.2f, 26f));
        sketch.Ball(Vector3.Up * (deck + 26f), 0.9f, Finish.Lit(Palette.Red));
        sketch.SolidDrum(Vector3.Zero, 4.5f, deck + 9f);
        sketch.SolidDrum(Vector3.Up * (deck - 1f), 12f, 6.5f);
    }

    private static void Hospital(Sketch sketch)
    {
        const float height = 20f;
        sketch.Paving(Vector3.Zero, 2f * Lot, 2f * Lot);
        sketch.Floor(new(0f, Coat, -14f), 30f, 26f, Palette.Iron);
        sketch.Lathe(new(0f, 2f * Coat, -14f), 16, Palette.Yellow, (6f, 0f), (5.5f, 0f));
        DropOff(sketch);
        sketch.Across(88f, 2, _ =>
        {
            sketch.Box(Vector3.Back * 5f, new(9f, 0.2f, 11f), Palette.White, Palette.Grass);
            sketch.Tree(new(1f, 0.2f, -3f));
            sketch.Flowers(new(-1f, 0.2f, -7.5f), 2.2f);
        });

        using var body = sketch.At(Vector3.Forward * 14f);
        // The wings stand at x -19 and 19 and are 14 wide, so their inner walls meet the main
        // block at -12 and 12.
        sketch.Across(76f, 2, _ =>
        {
            sketch.GlassFloors(14f, 24f, 4, Palette.White, Palette.Teal);
            using var roof = sketch.At(Vector3.Up * (4f * Buildings.Storey + 0.1f));
            sketch.FlatRoof(13f, 23f, Palette.Teal);
        });
        sketch.Block(Vector3.Zero, new(24f, height, 22f), Palette.White, Palette.Iron);
        sketch.Around(2, _ => HospitalFront(sketch));

        using var pad = sketch.At(Vector3.Up * (height + Coat));
        sketch.Lathe(Vector3.Zero, 16, Palette.Yellow, (9f, 0f), (8.2f, 0f));
        // Write draws upright letters, so the quarter turn about X lays this one flat on the roof.
        using var flat = sketch.At(Vector3.Zero, 90f, 0f, 0f);
        sketch.Write("H", Vector3.Zero, 9f, 9f, Palette.White);
    }

    /// <summary>The markings, posts and signs of the hospital's forecourt, whose middle is kept clear.</summary>
    private static void DropOff(Sketch sketch)
    {
        using (sketch.At(new Vector3(0f, 2f * Coat, -23.5f), 90f, 0f, 0f))
        {
            sketch.Write("AMBULANCE", Vector3.Zero, 2.2f, 16f, Palette.White);
        }

        foreach (var side in (float[])[-1f, 1f])
        {
            Outline(sketch, new(11.5f * side, Coat, -14f), 4.2f, 9f, Palette.White);
            using var flat = sketch.At(new Vector3(11.5f * side, 2f * Coat, -14f), 90f, 90f * side, 0f);
            sketch.Write("DROP OFF", Vector3.Zero, 0.9f, 7f, Palette.Yellow);
        }

        // Every x is paired with every z, which makes eight posts. The long gap from z -22 to -6
        // on each side stays open.
        foreach (var (x, z) in from x in (float[])[-15.7f, 15.7f] from z in (float[])[-25.5f, -22f, -6f, -2.5f] select (x, z))
        {
            sketch.Lathe(new(x, 0f, z), 5, Palette.White, (0.16f, 0f), (0.13f, 0.9f), (0f, 1f));
            sketch.Lathe(new(x, 0.55f, z), 5, Palette.Red, (0.15f, 0f), (0.15f, 0.2f));
            sketch.Solid(new(x, 0f, z), new(0.3f, 1f, 0.3f), Layers.Furniture);
        }

        sketch.Bench(new(9f, 0f, -0.6f));
        sketch.LitterBin(new(11f, 0f, -0.4f));

        // On the west side, clear of the test drive that sets off south past the east side.
        using var sign = sketch.At(new Vector3(-19.5f, 0f, -25f));
        sketch.Across(5f, 2, _ => sketch.Block(Vector3.Zero, new(0.25f, 3.4f, 0.25f), Palette.Steel, layer: Layers.Furniture));
        // The board runs from 2.2 to 3.4 and so ends level with the tops of its posts.
        sketch.Signboard("EMERGENCY", Vector3.Up * 2.2f, 5.6f, 1.2f, Palette.Blue);
    }

    /// <summary>
    /// Around calls this twice, so the back of the hospital gets the same front.
    /// </summary>
    private static void HospitalFront(Sketch sketch)
    {
        using var front = sketch.At(Vector3.Back * (11f + Coat));
        sketch.Across(12f, 4, _ => sketch.Panel(Vector3.Zero, 2.8f, 4f, Finish.Glazing(Palette.Pane)));
        sketch.Slab(new(0f, 5f, -2f), new(20f, 0.6f, 4f), Palette.Red, Palette.White);
        sketch.Signboard("HOSPITAL", new(0f, 5.6f, -3.6f), 17f, 2.6f, Palette.Red);
        sketch.Panel(Vector3.Up * 13.4f, 7f, 2.2f, Finish.Lit(Palette.Red));
        // The upright of the cross shares its centre with the bar, at 14.5, and lies one coat
        // further out so that the two don't flicker where they overlap.
        sketch.Panel(new(0f, 11f, -Coat), 2.2f, 7f, Finish.Lit(Palette.Red));
        for (var floor = 0; floor < 3; floor++)
        {
            var sill = Vector3.Up * (9.4f + floor * Buildings.Storey);
            // The nested spans put windows at x -9.5, -6.5, 6.5 and 9.5, which keeps the middle
            // free for the cross. The sills are at 9.4, 12.8 and 16.2, so the top row ends at
            // 18.2, below the roof at 20.
            sketch.Across(32f, 2, _ => sketch.Across(6f, 2, _ => sketch.Panel(sill, 2.4f, 2f, Finish.Glazing(Palette.Teal))));
        }
    }
}
