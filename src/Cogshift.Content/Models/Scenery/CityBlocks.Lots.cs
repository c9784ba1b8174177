/*
 * Fills the open blocks: a football pitch, a garden, a stunt yard and a filling station.
 * CityBlocks.Draw picks one by the block's use and calls it once the pavement is laid, so
 * positions here are measured from the middle of the block, with the ground at height 0. Drawing
 * goes through nested frames: sketch.At moves the origin until its result is disposed, Around
 * repeats a drawing at equal turns, and Across spreads copies evenly along X. Flat markings are
 * lifted by Coat, or a fraction of it, so that they don't share a plane with the surface below.
 */
namespace Cogshift.Content.Models;

// The blocks that are mostly open ground.
internal static partial class CityBlocks
{
    /// <summary>
    /// Used by Outline and by the ring on the pitch, so that straight and curved lines come out
    /// equally thick.
    /// </summary>
    private const float LineWidth = 0.3f;

    /// <summary>
    /// A lot runs from -Lot to Lot on both axes, hence the doubled sizes. The surface lies at
    /// height 0, so markings on it need their own lift.
    /// </summary>
    private static void Tarmac(Sketch sketch) =>
        sketch.Tiles(Vector3.Zero, 2f * Lot, 2f * Lot, 9f, Palette.Iron, Palette.Iron.Darker(0.04f));

    /// <summary>
    /// Draws one end and one side, then repeats them after a half turn to close the rectangle.
    /// Width and depth are measured between the middles of the lines.
    /// </summary>
    private static void Outline(Sketch sketch, Vector3 center, float width, float depth, Color color)
    {
        using var here = sketch.At(center + Vector3.Up * Coat);
        sketch.Around(2, _ =>
        {
            // The extra LineWidth carries the end strip to the outer edges of the side lines;
            // without it each corner would show a notch.
            sketch.Floor(Vector3.Forward * depth / 2f, width + LineWidth, LineWidth, color);
            sketch.Floor(Vector3.Right * width / 2f, LineWidth, depth, color);
        });
    }

    private static void Football(Sketch sketch)
    {
        const float width = 34f, length = 46f, stripe = 2f * Lot / 12f;
        for (var i = 0; i < 12; i++)
        {
            // The half step puts the first stripe's near edge on -Lot and the last one's far edge
            // on Lot. Odd stripes are darker.
            sketch.Floor(Vector3.Forward * (stripe * (i + 0.5f) - Lot), 2f * Lot, stripe, Palette.Grass.Darker(i % 2 * 0.1f));
        }

        // Both profile points are at height 0, so the lathe turns out a flat ring from radius 5 in
        // to 4.7.
        sketch.Lathe(Vector3.Up * Coat, 20, Palette.White, (5f, 0f), (5f - LineWidth, 0f));
        sketch.Around(2, end =>
        {
            // With a length of 46, this half spans Z from 0 to 23. The other half meets it at 0,
            // and their shared edge is the halfway line.
            Outline(sketch, Vector3.Forward * length / 4f, width, length / 2f, Palette.White);
            Outline(sketch, Vector3.Forward * (length / 2f - 4f), 18f, 8f, Palette.White);
            Goal(sketch, Vector3.Forward * length / 2f);
            Floodlight(sketch, new(22f, 0f, 23f), 45f);
            Floodlight(sketch, new(-22f, 0f, 23f), -45f);
            for (var row = 0; row < 4; row++)
            {
                var (seats, top) = ((end == 0 ? Palette.Blue : Palette.Red).Lighter(row % 2 * 0.2f), 0.6f * (row + 1));
                // Four steps climb away from the pitch, with tops at 0.6, 1.2, 1.8 and 2.4. The
                // half turn puts the second stand on the opposite side, in the other colour.
                sketch.Block(Vector3.Right * (21f + row * 1.4f), new(1.4f, top, 30f), Palette.White, Palette.Chalk);
                using var backs = sketch.At(new Vector3(21.5f + row * 1.4f, top, 0f), 90f);
                sketch.Across(30f, sketch.Detailed ? 12 : 1, _ => sketch.Box(Vector3.Zero, new(2f, 0.55f, 0.12f), seats));
            }
        });
    }

    /// <summary>
    /// The foot is the middle of the goal line, and the net runs back from it along the frame's +Z.
    /// Solids stand at the back and both sides but not across the mouth, so things can enter from
    /// the pitch.
    /// </summary>
    private static void Goal(Sketch sketch, Vector3 foot)
    {
        const float half = 4.5f, height = 3.4f, depth = 2.6f;
        using var here = sketch.At(foot);
        sketch.Beam(new(-half, height, 0f), new(half, height, 0f), 0.24f, Palette.White);
        sketch.Solid(Vector3.Forward * depth, new(2f * half, height, 0.4f), Layers.Props);
        // Across centres each copy in its share of the length: 18 split in two gives shares of 9,
        // with middles at -4.5 and 4.5, right under the ends of the crossbar.
        sketch.Across(4f * half, 2, _ =>
        {
            sketch.Box(Vector3.Zero, new(0.24f, height, 0.24f), Palette.White);
            sketch.Solid(Vector3.Forward * depth / 2f, new(0.3f, height, depth), Layers.Props);
        });
        for (var i = 0; sketch.Detailed && i <= 12; i++)
        {
            // Runs from -4.5 at i = 0 through 0 at i = 6 to 4.5 at i = 12, so the outermost cords
            // start at the posts.
            var x = half * (i / 6f - 1f);
            sketch.Beam(new(x, height, 0f), new(x, 0f, depth), 0.06f, Palette.White, 3);
            if (i % 2 == 0)
            {
                // Cross cords use the same slope as the cords above, from the crossbar down to the
                // ground at the back, so they lie in the net. At i = 6 the cord is halfway: 1.7
                // high and 1.3 back.
                var along = Vector3.Lerp(new(0f, height, 0f), new(0f, 0f, depth), i / 12f);
                sketch.Beam(along with { X = -half }, along with { X = half }, 0.06f, Palette.White, 3);
            }
        }
    }

    /// <summary>A tall mast with a bank of lamps that faces -Z.</summary>
    public static void Floodlight(this Sketch sketch, Vector3 foot, float yaw)
    {
        const float height = 14f;
        using var here = sketch.At(foot, yaw);
        sketch.Drum(Vector3.Zero, 8, 0.75f, 0.5f, Palette.Charcoal);
        // The mast stands on the 0.5 high drum, so its profile is shortened by as much to end at
        // exactly 14.
        sketch.Lathe(Vector3.Up * 0.5f, 8, Palette.Steel, (0.42f, 0f), (0.24f, height - 0.5f));
        sketch.Lathe(Vector3.Up * 4f, 8, Palette.Charcoal, (0.4f, 0f), (0.4f, 0.25f));
        sketch.Solid(Vector3.Zero, new(0.8f, height, 0.8f), Layers.Props);
        if (sketch.Detailed)
        {
            sketch.Across(0.4f, 2, _ => sketch.Beam(new(0f, 3f, 0.42f), new(0f, height - 0.6f, 0.3f), 0.05f, Palette.Charcoal));
            for (var rung = 3.4f; rung < height - 1f; rung += 0.8f)
            {
                // The rungs step inward as they climb, because the mast tapers and the rails lean
                // with it: Z is about 0.37 at a height of 3.4 and 0.31 at 11.4.
                sketch.Beam(new(-0.2f, rung, 0.4f - rung * 0.008f), new(0.2f, rung, 0.4f - rung * 0.008f), 0.04f, Palette.Charcoal, 3);
            }
        }

        sketch.Beam(new(-2.2f, height - 0.2f, 0.1f), new(2.2f, height - 0.2f, 0.1f), 0.18f, Palette.Steel);
        sketch.Slab(Vector3.Up * height, new(4.4f, 1.8f, 0.5f), Palette.Charcoal, Palette.Steel);
        sketch.Across(4f, 3, _ =>
        {
            sketch.Box(new(0f, height + 0.2f, -0.3f), new(1.2f, 1.4f, 0.2f), Palette.Ink);
            // The housing's front is at -0.3 - 0.1 = -0.4, so the lit panel sits one Coat ahead of
            // it. Move the housing and this has to follow.
            sketch.Panel(new(0f, height + 0.35f, -0.4f - Coat), 1f, 1.1f, Finish.Lit(Palette.Lamplight));
        });
    }

    private static void Garden(Sketch sketch)
    {
        sketch.Lawn(Vector3.Zero, 2f * Lot, 2f * Lot);
        sketch.Striped(Vector3.Up * Coat, 16, Palette.Sand, Palette.Cream, (12f, 0f), (0f, 0f));
        sketch.Around(4, _ =>
        {
            // Half a Coat puts the path above the lawn but below the round paving. It starts at 11
            // from the middle, one inside the paving's radius of 12, so the overlap hides the
            // joint.
            sketch.Floor(new(0f, Coat / 2f, -19f), 6f, 16f, Palette.Sand);
            sketch.Tree(new(20f, 0f, 20f), 1.6f);
            sketch.Tree(new(9f, 0f, 21f), 1.1f);
            sketch.Tree(new(21f, 0f, 9f), 1.2f);
            sketch.Flowers(new(13f, 0f, 13f), 3f);
            sketch.Bench(new(9.6f, 0f, 9.6f), 45f);
            sketch.Meadow(new(15f, 0f, 15f), 16f, 20);
            sketch.Bush(new(6f, 0f, 16.5f), 1f);
            sketch.Lantern(new(3.8f, 0f, 14f));
            // The hedges are centred at -15.5 and 15.5 and are 20 long, which leaves a gap of 11
            // between them for the path of 6.
            sketch.Across(62f, 2, _ => sketch.Hedge(Vector3.Back * 26.3f, 20f, 1.2f));
        });
    }

    private static void StuntYard(Sketch sketch)
    {
        Tarmac(sketch);
        sketch.Striped(Vector3.Up * Coat, 24, Palette.Red, Palette.White, (10f, 0f), (9f, 0f));
        sketch.Across(72f, 2, _ => Outline(sketch, Vector3.Zero, 9f, 50f, Palette.Yellow));
        sketch.Around(2, _ => sketch.Across(20f, 2, _ =>
        {
            sketch.Lathe(Vector3.Forward * 26f, 6, Palette.Orange, (0.4f, 0f), (0.05f, 1f));
            for (var tyre = 0; tyre < 3; tyre++)
            {
                // Each tyre is 0.3 high, so the stack rises in steps of 0.3, and the middle one is
                // shifted by 0.06 to look loosely piled. The profile goes up the bulging outside,
                // over the top and a little way down the hole.
                sketch.Striped(
                    new(0.06f * (tyre % 2), 0.3f * tyre, 25f), 8, Palette.Ink, Palette.Charcoal, (0.56f, 0f), (0.62f, 0.15f),
                    (0.56f, 0.3f), (0.28f, 0.3f), (0.28f, 0.22f));
            }
        }));

        // This frame lasts to the end of the method, so what follows is placed relative to the
        // gantry and not to the block.
        using var gantry = sketch.At(Vector3.Forward * 26f);
        sketch.Across(36f, 2, _ => sketch.Block(Vector3.Zero, new(0.6f, 7f, 0.6f), Palette.Yellow, layer: Layers.Props));
        sketch.Around(2, _ => sketch.Signboard("STUNT YARD", new(0f, 7f, -0.15f), 19f, 2.6f, Palette.Orange));
        // Nested in the gantry's frame, -26 cancels its 26 and brings the lettering back to the
        // middle of the yard.
        using var flat = sketch.At(new Vector3(0f, Coat, -26f), 90f, 0f, 0f);
        sketch.Write("GO", Vector3.Zero, 7f, 12f, Palette.Yellow);
    }

    private static void FillingStation(Sketch sketch)
    {
        Tarmac(sketch);
        using var facingTown = sketch.At(Vector3.Zero, 180f);
        // The braces end the building's frame before the canopy is placed; otherwise the canopy
        // would be measured from the building. The half turn above stays in force for both.
        using (sketch.At(Vector3.Forward * 21f))
        {
            sketch.Block(Vector3.Zero, new(30f, 6.4f, 10f), Palette.White);
            sketch.Around(2, _ =>
            {
                using var front = sketch.At(Vector3.Back * 5f);
                sketch.Across(30f, 2, i =>
                    sketch.ShopFront(15f, i == 0 ? Palette.Red : Palette.Teal, i == 0 ? "SNACKS" : "REPAIRS"));
            });
            using var roof = sketch.At(Vector3.Up * 6.4f);
            sketch.FlatRoof(30f, 10f, Palette.Red);
        }

        using var canopy = sketch.At(Vector3.Forward * 6f);
        sketch.Slab(Vector3.Up * 7f, new(34f, 1.4f, 12f), Palette.Red, Palette.White);
        sketch.Solid(Vector3.Up * 7f, new(34f, 1.4f, 12f));
        sketch.Signboard("TURBO OIL", new(0f, 6.8f, -6.1f), 15f, 2.4f, Palette.Yellow);
        // The columns land at -11, 0 and 11. Each is 5.6 high with a 1.4 collar on top, which
        // together just reach the canopy's underside at 7.
        sketch.Across(33f, 3, _ =>
        {
            sketch.Box(Vector3.Zero, new(2.2f, 0.12f, 7.4f), Palette.Charcoal);
            sketch.Box(Vector3.Zero, new(2f, 0.22f, 7.2f), Palette.Pavement);
            sketch.Block(Vector3.Zero, new(0.7f, 5.6f, 0.7f), Palette.White, layer: Layers.Props);
            sketch.Box(Vector3.Up * 5.6f, new(0.74f, 1.4f, 0.74f), Palette.Red);
            sketch.Around(2, _ =>
            {
                using var pump = sketch.At(Vector3.Back * 2f);
                Pump(sketch);
            });
        });
    }

    /// <summary>A fuel pump on its island: a plinth, a red body under a lit head, and a hose hung on each side.</summary>
    private static void Pump(Sketch sketch)
    {
        // The plinth equals the height of the island the pump stands in, so the body starts at the
        // island's top. The three add up to 2.57, the height of the solid.
        const float plinth = 0.22f, body = 1.75f, head = 0.6f;
        sketch.Solid(Vector3.Zero, new(1.2f, plinth + body + head, 0.9f), Layers.Props);
        sketch.Box(Vector3.Zero, new(1.2f, plinth + 0.1f, 0.9f), Palette.Charcoal);
        sketch.Taper(Vector3.Up * plinth, new(1f, body, 0.72f), new(0.94f, 0.66f), Palette.Red);
        sketch.Slab(Vector3.Up * (plinth + body), new(1.14f, head, 0.84f), Palette.White, Palette.Red);
        sketch.Around(2, _ =>
        {
            // Half the head's depth of 0.84, plus a Coat. The body is only 0.72 deep, so panels on
            // it start from -0.36 instead.
            var face = -0.42f - Coat;
            sketch.Panel(new(0f, plinth + body + 0.1f, face), 0.9f, 0.4f, Finish.Lit(Palette.Lamplight));
            sketch.Panel(new(0f, plinth + body - 0.75f, -0.36f - Coat), 0.74f, 0.5f, Palette.White);
            // Two Coats, because these marks lie on the white panel that is itself one Coat off
            // the body.
            sketch.Across(0.54f, 3, _ => sketch.Panel(new(0f, plinth + body - 0.6f, -0.36f - 2f * Coat), 0.12f, 0.2f, Palette.Charcoal));
            sketch.Panel(new(0f, plinth + 0.35f, -0.36f - Coat), 0.74f, 0.12f, Palette.Yellow);
            if (!sketch.Detailed)
            {
                // Leaves just this turn of the callback, so a plain pump still gets its panels on
                // both faces.
                return;
            }

            using var side = sketch.At(Vector3.Zero, 90f);
            sketch.Box(new(0f, plinth + 1.1f, -0.5f), new(0.26f, 0.36f, 0.16f), Palette.Ink);
            sketch.Beam(new(0.05f, plinth + 1.25f, -0.62f), new(0.05f, plinth + 1.05f, -0.72f), 0.09f, Palette.Yellow);
            sketch.Beam(new(-0.08f, plinth + 1.1f, -0.55f), new(-0.1f, plinth + 0.45f, -0.72f), 0.07f, Palette.Ink);
            // Starts exactly where the previous beam ends, so that the hose reads as one loop
            // hanging down and back up.
            sketch.Beam(new(-0.1f, plinth + 0.45f, -0.72f), new(-0.1f, plinth + body - 0.05f, -0.4f), 0.07f, Palette.Ink);
        });
    }
}
