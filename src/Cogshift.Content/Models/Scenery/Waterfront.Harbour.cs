namespace Cogshift.Content.Models;

// What stands about on the working quay: lines to the ship, a tug, the harbour master's office, a forklift and the
// harbour light at the end. All of it is in the world's space.
internal static partial class Waterfront
{
    private const float Deck = WorldPlan.Kerb;
    private const float Edge = WorldPlan.QuayEdge;

    /// <summary>Where the quay's bollards stand along the docks.</summary>
    private static IEnumerable<float> Bollards => from dock in (int[])[1, 2]
                                                  from i in Enumerable.Range(0, BollardsPerDock)
                                                  select Stretch * (dock + (i + 0.5f) / BollardsPerDock - 0.5f);

    private static void DressQuay(Sketch sketch)
    {
        // Each bollard that holds a line, and where on the ship or the tug the line is made fast.
        (int Bollard, Vector3 Fast)[] lines =
        [
            (0, new(70f, 2.1f, -241.6f)), (1, new(78f, 2.1f, -240.6f)), (3, new(90f, 2.1f, -240.6f)),
            (5, new(120f, 2.1f, -240.6f)), (6, new(138f, 2.1f, -240.8f)), (7, new(150f, 2.1f, -243.4f)),
            (8, new(180f, 0f, -241.2f)), (9, new(191f, 0f, -241.6f)),
        ];
        var bollards = Bollards.ToArray();
        foreach (var (bollard, fast) in lines)
        {
            Rope(sketch, new(bollards[bollard], Deck + 0.6f, Edge + 1.6f), fast, sag: 0.5f);
            sketch.Drum(fast with { Y = fast.Y - 0.5f }, 5, 0.22f, 0.5f, Palette.Charcoal);
        }

        using (sketch.At(new Vector3(185f, WorldPlan.SeaLevel, Edge - 3.2f), 90f))
        {
            Tug(sketch);
        }

        foreach (var x in (float[])[48f, 54f, 60f, 66f, 168f, 176f, 196f, 204f, 212f, 220f])
        {
            using var fender = sketch.At(new Vector3(x, -0.9f, Edge), -90f, 0f, 0f);
            sketch.Drum(Vector3.Down * 0.3f, 8, 0.6f, 0.4f, Palette.Ink, Palette.Ink.Lighter(0.15f));
        }

        foreach (var x in (float[])[58f, 164f, 200f])
        {
            Lifebuoy(sketch, new(x, Deck, Edge + 2.4f));
        }

        sketch.Floodlight(new(62f, Deck, -213f), 0f);
        sketch.Floodlight(new(160f, Deck, -213f), 0f);
        foreach (var x in (float[])[128f, 140f, 152f])
        {
            sketch.ContainerStack(new(x, Deck, -216.8f), 90f);
        }

        sketch.ContainerStack(new(56f, Deck, -228f), 0f);
        sketch.ContainerStack(new(52.4f, Deck, -230f), 0f);
        Crates(sketch, new(84f, Deck, -217f));
        using (sketch.At(new Vector3(160f, Deck, -222.5f), -70f))
        {
            Forklift(sketch);
        }

        using (sketch.At(new Vector3(212f, Deck, -215.5f), 180f))
        {
            HarbourOffice(sketch);
        }

        HarbourLight(sketch, new(221.5f, Deck, Edge + 3f));
    }

    /// <summary>A line that sags between two points.</summary>
    private static void Rope(Sketch sketch, Vector3 from, Vector3 to, float sag)
    {
        const int Steps = 4;
        Vector3 At(int step)
        {
            var along = step / (float)Steps;
            return Vector3.Lerp(from, to, along) + Vector3.Down * sag * 4f * along * (1f - along);
        }

        for (var step = 0; step < Steps; step++)
        {
            sketch.Beam(At(step), At(step + 1), 0.08f, Palette.Sand.Darker(0.2f), 3);
        }
    }

    /// <summary>A stout little boat with its bow toward +Z, about its waterline.</summary>
    private static void Tug(Sketch sketch)
    {
        Hull(sketch, new(5.4f, 2.4f, 15f), Palette.Navy, Palette.Wood.Lighter(0.2f), 1.2f);
        sketch.Solid(new(0f, -1.2f, 0f), new(5f, 2.4f, 13f));
        sketch.Around(2, _ => sketch.Across(9f, 4, _ =>
        {
            using var tyre = sketch.At(new Vector3(0f, 0.8f, 2.75f), 90f, 0f, 0f);
            sketch.Drum(Vector3.Down * 0.15f, 6, 0.4f, 0.3f, Palette.Ink);
        }), 90f);
        using (sketch.At(Vector3.Up * 1.2f))
        {
            sketch.Block(new(0f, 0f, -1f), new(3.4f, 2.2f, 5f), Palette.White, Palette.Red);
            sketch.Block(new(0f, 2.2f, 0f), new(2.8f, 1.6f, 2.6f), Palette.White, Palette.Red);
            sketch.Around(4, side =>
            {
                var (width, reach) = side % 2 == 0 ? (2.8f, 1.3f) : (2.6f, 1.4f);
                using var face = sketch.At(Vector3.Zero, 180f + 90f * side);
                sketch.Panel(new(0f, 2.7f, -reach - Coat), width - 0.5f, 0.8f, Finish.Glazing(Palette.Pane));
            });
            sketch.Drum(new(0f, 2.2f, -3f), 8, 0.6f, 2.6f, Palette.Red, Palette.Ink);
            sketch.Lathe(new(0f, 4.8f, -3f), 8, Palette.Ink, (0.62f, 0f), (0.62f, 0.5f));
            sketch.Beam(new(0f, 3.8f, 0.6f), new(0f, 6.4f, 0.6f), 0.1f, Palette.Charcoal);
            sketch.Lathe(new(0f, 0f, 5f), 6, Palette.Charcoal, (0.25f, 0f), (0.25f, 0.6f), (0.4f, 0.7f), (0f, 0.8f));
        }
    }

    /// <summary>An orange ring on a post at the quay's edge.</summary>
    private static void Lifebuoy(Sketch sketch, Vector3 foot)
    {
        using var here = sketch.At(foot);
        sketch.Block(Vector3.Zero, new(0.16f, 1.6f, 0.16f), Palette.White, layer: Layers.Furniture);
        using var ring = sketch.At(new Vector3(0f, 1.1f, -0.12f), 90f, 0f, 0f);
        sketch.Striped(
            Vector3.Zero, 8, Palette.Orange, Palette.White, (0.3f, -0.08f), (0.46f, -0.08f), (0.46f, 0.08f), (0.3f, 0.08f),
            (0.3f, -0.08f));
    }

    /// <summary>A forklift with its forks toward -Z and a load of crates on them.</summary>
    public static void Forklift(this Sketch sketch)
    {
        sketch.Solid(new(0f, 0f, 0.2f), new(1.5f, 2.3f, 3.6f), Layers.Props);
        var (paint, frame, steel) = (Palette.Yellow, Palette.Charcoal, Palette.Iron);

        // The body, and the heavy rounded weight at its back that keeps a load from tipping it over.
        sketch.Taper(new(0f, 0.22f, -0.05f), new(1.3f, 0.72f, 1.9f), new(1.2f, 1.75f), paint, paint.Darker(0.1f));
        sketch.Taper(new(0f, 0.2f, 1.08f), new(1.36f, 0.95f, 0.5f), new(1.22f, 0.32f), frame, frame.Lighter(0.1f));
        sketch.Box(new(0f, 0.94f, 0.4f), new(0.6f, 0.14f, 0.5f), Palette.Ink);
        sketch.Box(new(0f, 1.08f, 0.66f), new(0.58f, 0.5f, 0.1f), Palette.Ink);
        sketch.Beam(new(0f, 0.94f, -0.5f), new(0f, 1.45f, -0.28f), 0.06f, frame);
        using (sketch.At(new Vector3(0f, 1.45f, -0.28f), -65f, 0f, 0f))
        {
            sketch.Drum(Vector3.Zero, 6, 0.18f, 0.04f, Palette.Ink);
        }

        // The overhead guard: four posts, rails and slats over the driver's head, with lamps at the front.
        foreach (var x in (float[])[-0.58f, 0.58f])
        {
            sketch.Beam(new(x, 0.94f, 0.82f), new(x, 2.2f, 0.74f), 0.07f, frame);
            sketch.Beam(new(x, 0.94f, -0.82f), new(x, 2.2f, -0.58f), 0.07f, frame);
            sketch.Box(new(x, 2.16f, 0.08f), new(0.08f, 0.1f, 1.45f), frame);
            sketch.Box(new(x, 1.64f, -0.74f), new(0.16f, 0.14f, 0.12f), Finish.Lit(Palette.Yellow.Lighter(0.6f)));
        }

        foreach (var z in (float[])[-0.55f, -0.18f, 0.2f, 0.58f])
        {
            sketch.Box(new(0f, 2.18f, z), new(1.24f, 0.06f, 0.1f), frame);
        }

        sketch.Drum(new(0f, 2.24f, 0.5f), 6, 0.08f, 0.12f, Finish.Lit(Palette.Orange));

        // The mast: two rails tied by cross bars, with the lift ram between them.
        sketch.Across(0.8f, 2, _ => sketch.Box(new(0f, 0.12f, -1.08f), new(0.12f, 2.9f, 0.16f), steel));
        foreach (var y in (float[])[0.5f, 1.7f, 2.9f])
        {
            sketch.Box(new(0f, y, -1.08f), new(0.92f, 0.12f, 0.14f), steel);
        }

        sketch.Drum(new(0f, 0.22f, -0.98f), 6, 0.07f, 2.3f, Palette.Steel);

        // The carriage that rides up the mast, with its guard grille, and the forks hung from it.
        sketch.Box(new(0f, 0.2f, -1.2f), new(1f, 0.5f, 0.06f), frame);
        sketch.Across(0.9f, 4, _ => sketch.Box(new(0f, 0.7f, -1.2f), new(0.05f, 0.7f, 0.05f), frame));
        sketch.Box(new(0f, 1.4f, -1.2f), new(1f, 0.06f, 0.06f), frame);
        sketch.Across(0.6f, 2, _ =>
        {
            sketch.Box(new(0f, 0.1f, -1.26f), new(0.12f, 0.6f, 0.06f), steel);
            sketch.Taper(new(0f, 0.1f, -1.85f), new(0.12f, 0.06f, 1.14f), new(0.12f, 1.14f), steel);
        });

        sketch.Box(new(0f, 0.16f, -1.85f), new(1.2f, 0.14f, 1.1f), Palette.Wood.Lighter(0.2f));
        sketch.Box(new(0f, 0.3f, -1.85f), new(1.1f, 0.9f, 1f), Palette.Wood, Palette.Sand);

        // Big drive wheels under the mast and small steering wheels under the weight, hubs outward.
        foreach (var side in (float[])[-1f, 1f])
        {
            foreach (var (z, radius) in ((float, float)[])[(-0.66f, 0.34f), (0.86f, 0.27f)])
            {
                using var wheel = sketch.At(new Vector3(side * 0.64f, radius, z), 0f, 0f, -90f * side);
                sketch.Drum(Vector3.Down * 0.13f, 8, radius, 0.26f, Palette.Ink, Palette.Steel);
            }
        }
    }

    /// <summary>A two-floor office with its door toward -Z.</summary>
    private static void HarbourOffice(Sketch sketch)
    {
        sketch.GlassFloors(12f, 7f, 2, Palette.Mint, Palette.Pane);
        using (sketch.At(Vector3.Up * 2f * Buildings.Storey))
        {
            sketch.Box(Vector3.Zero, new(12.6f, 0.5f, 7.6f), Palette.Navy, Palette.Iron.Lighter(0.3f));
            sketch.Lathe(new(3.5f, 0f, 1f), 4, Palette.Charcoal, (0.1f, 0f), (0.06f, 4f));
            sketch.Box(new(3.5f, 3.6f, 1f), new(2.4f, 0.16f, 0.3f), Palette.White);
            sketch.Beam(new(-4f, 0f, 2f), new(-4f, 6f, 2f), 0.1f, Palette.White);
            sketch.Sheet(Palette.Blue, new(-4f, 6f, 2f), new(-4f, 5f, 2f), new(-2.3f, 5.5f, 2f));
        }

        sketch.Signboard("HARBOUR", new(0f, 2f * Buildings.Storey + 0.5f, -3.4f), 9f, 1.6f, Palette.Navy);
        sketch.Block(new(0f, 0f, -3.9f), new(2.4f, 2.6f, 0.8f), Palette.Navy);
        sketch.Panel(new(0f, 0f, -4.3f - Coat), 1.6f, 2.3f, Finish.Glazing(Palette.Pane));
    }

    /// <summary>The harbour light at the end of the quay, red and white with a green lamp.</summary>
    private static void HarbourLight(Sketch sketch, Vector3 foot)
    {
        using var here = sketch.At(foot);
        sketch.Lathe(Vector3.Zero, 8, Palette.Pavement.Darker(0.1f), (1.6f, 0f), (1.5f, 0.8f), (0f, 0.8f));
        for (var band = 0; band < 4; band++)
        {
            sketch.Lathe(
                Vector3.Up * (0.8f + band * 2f), 8, band % 2 == 0 ? Palette.Red : Palette.White, (1.1f - band * 0.1f, 0f),
                (1f - band * 0.1f, 2f));
        }

        sketch.Lathe(Vector3.Up * 8.8f, 8, Palette.Charcoal, (0.7f, 0f), (1.2f, 0.3f), (0f, 0.3f));
        sketch.Lathe(Vector3.Up * 9.1f, 8, Finish.Lit(Palette.Green.Lighter(0.4f)), (0.55f, 0f), (0.55f, 1.2f));
        sketch.Lathe(Vector3.Up * 10.3f, 8, Palette.Red, (0.8f, 0f), (0f, 0.9f));
        sketch.SolidDrum(Vector3.Zero, 1.4f, 10f);
    }
}
