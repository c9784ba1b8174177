/*
 * Draws the shore from two kinds of input frame. The stretches are drawn about the middle of their
 * kerb, with the quay edge at local Z = Depth, and both begin with Quay, which lays the ground,
 * kerb, paving and sea wall they build on. The harbour is placed in world space by
 * WorldPlan.QuayEdge, so its cranes and ship line up with the dock only while the offsets in both
 * agree. Placement is nested: a frame opened with sketch.At holds until its using scope ends, and
 * later calls in that scope are relative to it.
 */
namespace Cogshift.Content.Models;

/// <summary>The city's southern shore: a promenade in the west, the harbour in the east, and what floats off them.</summary>
internal static partial class Waterfront
{
    /// <summary>
    /// The distance from the kerb to the quay edge. QuayEdge is a world Z on the negative side, so
    /// it is negated here, and it must lie beyond CityHalf plus half a road or the depth would not
    /// be positive.
    /// </summary>
    private const float Depth = -WorldPlan.QuayEdge - WorldPlan.CityHalf - RoadMap.Width / 2f;
    private const float Coat = Sketch.Coat;

    /// <summary>The length of each of the five stretches of the shore.</summary>
    public const float Stretch = 2f * WorldPlan.CityEdge / 5f;

    private const int BollardsPerDock = 6;

    /// <summary>
    /// Width, height and length. Stacks, single containers and the crane's load share it, and the
    /// spacing of the rows in the yard and on the ship assumes the width of 3.
    /// </summary>
    private static readonly Vector3 ContainerSize = new(3f, 3f, 9f);

    /// <summary>A stretch of the shore, drawn about the middle of its kerb, with the sea toward +Z.</summary>
    public static void DrawPromenade(Sketch sketch, float length)
    {
        Quay(sketch, length);
        // The tiles run from 6, where Quay's paving ends, to Depth - 9, where the planks begin:
        // the centre is Depth / 2 - 1.5 and half the length is Depth / 2 - 7.5.
        sketch.Tiles(
            Vector3.Forward * (Depth / 2f - 1.5f), length, Depth - 15f, 3f, Palette.Cream.Darker(0.12f),
            Palette.Cream.Darker(0.07f));
        using (sketch.At(Vector3.Forward * (Depth - 4.5f)))
        {
            // Without detail one plank takes the full length, because the width is length /
            // planks, so the boardwalk still has no gap.
            var planks = sketch.Detailed ? 120 : 1;
            var timber = Color.Lerp(Palette.Wood, Palette.Sand, 0.45f);
            sketch.Across(length, planks, i => sketch.Floor(Vector3.Zero, length / planks, 9f, timber.Darker(i % 3 * 0.05f)));
            sketch.Railing(Vector3.Forward * 4.2f, length, Palette.White);
        }

        // The index also picks the parasol's colour, so a higher count needs as many entries in
        // Palette.Brights.
        sketch.Across(length, 4, i =>
        {
            sketch.Palm(Vector3.Forward * 3.4f);
            sketch.Palm(new(3f, 0f, Depth - 2.6f));
            sketch.Bench(new(-1f, 0f, Depth - 2.6f), 180f);
            sketch.Lantern(new(-4f, 0f, Depth - 1.4f));
            sketch.Parasol(new(9f, 0f, Depth - 3f), Palette.Brights[i]);
        });
    }

    /// <summary>
    /// A stretch of working quay in the same frame as the promenade, with concrete from the paving
    /// at 6 to the edge at Depth.
    /// </summary>
    public static void DrawDock(Sketch sketch, float length)
    {
        Quay(sketch, length);
        sketch.Concrete(Vector3.Forward * (Depth / 2f + 3f), length, Depth - 6f);
        sketch.Floor(new(0f, Coat, 8f), length, 0.3f, Palette.Yellow);
        // This strip and the next lie 4 to either side of Depth - 7. That is where the crane legs
        // stand, since DrawHarbour sets the cranes 7 in from the edge and their legs are 4 off
        // centre.
        sketch.Floor(new(0f, Coat, Depth - 3f), length, 0.4f, Palette.Charcoal);
        sketch.Floor(new(0f, Coat, Depth - 11f), length, 0.4f, Palette.Charcoal);
        sketch.Across(length, 2, _ => Crates(sketch, new(-6f, 0f, 6.5f)));
        // This frame stays open to the end of the method, so the bollards below are also measured
        // from it and stand 1.6 in from the edge.
        using var edge = sketch.At(new Vector3(0f, Coat, Depth - 0.4f));
        sketch.Across(length, 40, i =>
            sketch.Floor(Vector3.Zero, length / 40f, 0.8f, i % 2 == 0 ? Palette.Yellow : Palette.Charcoal));
        sketch.Across(length, BollardsPerDock, _ =>
            sketch.Lathe(Vector3.Back * 1.2f, 6, Palette.Charcoal, (0.3f, 0f), (0.25f, 0.5f), (0.45f, 0.7f), (0f, 0.85f)));
    }

    /// <summary>
    /// Stacks containers on the given foot, with the height drawn from the sketch's luck.
    /// </summary>
    public static void ContainerStack(this Sketch sketch, Vector3 foot, float yaw)
    {
        using var here = sketch.At(foot, yaw);
        // The cast drops the fraction: a roll of 0.3 gives 1 + 0 = 1 container, 0.5 gives 1 + 1 =
        // 2 and 0.8 gives 1 + 2 = 3.
        var count = 1 + (int)(sketch.Luck(1) * 2.8f);
        // A single solid covers the whole stack, 6 high for two containers, so Container adds none
        // of its own.
        sketch.Solid(Vector3.Zero, ContainerSize with { Y = ContainerSize.Y * count });
        for (var i = 0; i < count; i++)
        {
            using var level = sketch.At(Vector3.Up * ContainerSize.Y * i);
            Container(sketch);
        }
    }

    /// <summary>The cranes, the containers and the ship, in the world's space.</summary>
    public static void DrawHarbour(Sketch sketch)
    {
        using (sketch.At(Places.Harbour.Position with { Z = WorldPlan.QuayEdge + 7f }))
        {
            sketch.Across(108f, 2, i => Crane(sketch, i == 0 ? Palette.Yellow : Palette.Orange));
            using var yard = sketch.At(new Vector3(80f, 0f, 5f));
            // Two stacks share 6.6, which puts them 3.3 apart and leaves 0.3 between containers 3
            // wide.
            sketch.Across(56f, 4, _ => sketch.Across(6.6f, 2, _ => sketch.ContainerStack(Vector3.Zero, 0f)));
        }

        // The quarter turn lays the hull along the shore. Its beam is 18, so a centre 9.2 off the
        // edge leaves a gap of 0.2 to the quay.
        using (sketch.At(Places.CargoShipDeck.Position with { Z = WorldPlan.QuayEdge - 9.2f }, 90f))
        {
            CargoShip(sketch);
        }

        DressQuay(sketch);
    }

    /// <summary>
    /// Builds the tower upward from a rock whose flat top is at 4. Five bands of 4 bring it to 24,
    /// where the gallery, lamp and roof follow, so a change to the bands must move those too.
    /// </summary>
    public static void DrawLighthouse(Sketch sketch)
    {
        sketch.Lathe(Vector3.Zero, 7, Palette.Iron.Lighter(0.3f), (13f, -1f), (9f, 3f), (6f, 4f), (0f, 4f));
        for (var band = 0; band < 5; band++)
        {
            // A band ends at the radius where the next begins: the first narrows from 4 to 3.7 and
            // the second starts at 3.7.
            sketch.Lathe(
                Vector3.Up * (4f + band * 4f), 10, band % 2 == 0 ? Palette.White : Palette.Red, (4f - band * 0.3f, 0f),
                (3.7f - band * 0.3f, 4f));
        }

        sketch.Lathe(Vector3.Up * 24f, 10, Palette.Charcoal, (2.5f, 0f), (3.8f, 0.6f), (3.8f, 1.2f), (0f, 1.2f));
        sketch.Lathe(Vector3.Up * 25f, 10, Finish.Lit(Palette.Lamplight), (2f, 0f), (2f, 3f));
        sketch.Lathe(Vector3.Up * 28f, 10, Palette.Red, (0f, 0f), (2.8f, 0f), (0f, 2.6f));
        sketch.SolidDrum(Vector3.Zero, 3.5f, 29f);
        sketch.SolidDrum(Vector3.Zero, 8f, 4f);
    }

    /// <summary>
    /// The deck is at 0.9 and the keel at 0.9 * 0.88 - 1.6, about -0.81, so the origin lies partway
    /// up the hull.
    /// </summary>
    public static Mesh Sailboat(Color sail) => Sketch.Part(sketch =>
    {
        Hull(sketch, new(3f, 1.6f, 8f), Palette.White, Palette.Wood.Lighter(0.3f), 0.9f);
        sketch.Box(new(0f, 0.9f, -0.6f), new(1.6f, 0.6f, 2.4f), Palette.White, sail);
        sketch.Beam(new(0f, 0.9f, 1f), new(0f, 10f, 1f), 0.16f, Palette.Wood);
        sketch.Sheet(Palette.White, new(0f, 2f, 0.9f), new(0f, 9.8f, 0.9f), new(1f, 2f, -3.4f));
        sketch.Sheet(sail, new(0.4f, 1.6f, 1.1f), new(0f, 8.6f, 1.1f), new(0f, 1.2f, 4.6f));
    });

    /// <summary>
    /// The white top starts at the radius and height where the red body ends, 0.35 and 1.6, so the
    /// two meet without a step.
    /// </summary>
    public static Mesh Buoy() => Sketch.Part(sketch =>
    {
        sketch.Lathe(Vector3.Zero, 6, Palette.Red, (1.1f, -0.4f), (1.1f, 0.5f), (0.5f, 0.7f), (0.35f, 1.6f));
        sketch.Lathe(Vector3.Zero, 6, Palette.White, (0.35f, 1.6f), (0f, 3f));
    });

    /// <summary>
    /// The base of both kinds of stretch. The ground solid is 8 deep and its top is at 0, level
    /// with the kerb's origin.
    /// </summary>
    private static void Quay(Sketch sketch, float length)
    {
        sketch.Solid(new(0f, -8f, Depth / 2f), new(length, 8f, Depth), Layers.Ground);
        sketch.Kerb(Vector3.Zero, length);
        sketch.Paving(Vector3.Forward * 3f, length, 6f);
        sketch.Across(length, 2, _ => sketch.StreetLamp(Vector3.Forward * 0.9f));
        // The half turn makes the panels face the sea. They rise 3 from -3 and so end at ground
        // level.
        using var wall = sketch.At(new Vector3(0f, -3f, Depth), 180f);
        sketch.Across(length, 12, i => sketch.Panel(Vector3.Zero, length / 12f, 3f, Palette.Pavement.Darker(i % 2 * 0.08f)));
        // Adding 3 cancels the wall frame's -3 and leaves the strip at SeaLevel. In the turned
        // frame -0.5 points out to sea, so a strip 1 wide touches the wall.
        sketch.Floor(new(0f, 3f + WorldPlan.SeaLevel, -0.5f), length, 1f, Palette.Water.Lighter(0.75f));
    }

    /// <summary>A pile of three crates with two drums beside it.</summary>
    public static void Crates(this Sketch sketch, Vector3 foot)
    {
        using var pile = sketch.At(foot);
        (Vector3 Spot, float Yaw)[] crates = [(new(-0.9f, 0f, 0f), 0f), (new(0.9f, 0f, 0.2f), 12f), (new(0f, 1.6f, 0f), 30f)];
        foreach (var (spot, yaw) in crates)
        {
            using var crate = sketch.At(spot, yaw);
            sketch.Block(Vector3.Zero, new(1.6f), Palette.Wood, Palette.Sand, Layers.Props);
            // Three slats 0.38 wide share 1.3 on each of the four sides, which leaves narrow gaps,
            // and Coat holds them just off the wood.
            sketch.Around(4, _ =>
                sketch.Across(1.3f, 3, _ => sketch.Panel(new(0f, 0.18f, -0.8f - Coat), 0.38f, 1.24f, Palette.Sand)));
        }

        sketch.Across(2f, 2, i =>
            sketch.Drum(Vector3.Right * 3.2f, 7, 0.45f, 1.2f, i == 0 ? Palette.Blue : Palette.Teal, Palette.Steel));
    }

    private static void Container(Sketch sketch)
    {
        var paint = sketch.Pick(Palette.Brights, 2).Darker(0.06f);
        sketch.Box(Vector3.Zero, ContainerSize, paint, paint.Lighter(0.15f));
        // The ribs are detail, so without it the count of sides is 0 and a plain box remains.
        sketch.Around(sketch.Detailed ? 4 : 0, side =>
        {
            // Even sides are the short ends and odd ones the long walls. An end spans 3 and gets
            // (int)(3 / 1.1) = 2 ribs at 4.5 from the centre; a wall spans 9 and gets 8 at 1.5.
            var (span, reach) = side % 2 == 0 ? (ContainerSize.X, ContainerSize.Z) : (ContainerSize.Z, ContainerSize.X);
            sketch.Across(span - 0.3f, (int)(span / 1.1f), _ =>
                sketch.Panel(new(0f, 0.25f, -reach / 2f - Coat), 0.5f, 2.5f, paint.Darker(0.18f)));
        });
    }

    /// <summary>
    /// Four quarter turns of one corner make the legs and braces. The boom reaches from -26 to 10
    /// in Z, with -Z out over the water.
    /// </summary>
    private static void Crane(Sketch sketch, Color paint)
    {
        const float height = 22f;
        sketch.Around(4, _ =>
        {
            sketch.Block(new(4f, 0f, 4f), new(1f, height, 1f), paint, layer: Layers.Props);
            sketch.Box(new(4f, 0f, 4f), new(1.6f, 1.2f, 1.6f), Palette.Charcoal);
            sketch.Beam(new(-4f, 9f, 4f), new(4f, 9f, 4f), 0.8f, paint);
            sketch.Beam(new(-4f, 9f, 4f), new(4f, height, 4f), 0.5f, paint);
        });
        sketch.Slab(Vector3.Up * height, new(9.4f, 1f, 9.4f), paint);
        sketch.Slab(new(0f, height + 1f, -8f), new(2.4f, 1.6f, 36f), paint);
        // One solid takes in the height of both the platform and the boom, 1 + 1.6, but only the
        // boom's width.
        sketch.Solid(new(0f, height, -8f), new(2.4f, 2.6f, 36f));
        sketch.Slab(new(0f, height + 1f, 6f), new(5f, 4f, 6f), Palette.White, Palette.Red);
        sketch.Slab(new(0f, height - 2f, -7f), new(3f, 3f, 3f), Finish.Glazing(Palette.Pane));
        Vector3 peak = new(0f, height + 11f, 0f);
        sketch.Beam(Vector3.Up * height, peak, 0.9f, paint);
        sketch.Beam(peak, new(0f, height + 2.5f, -24f), 0.25f, Palette.Charcoal);
        sketch.Beam(peak, new(0f, height + 4f, 8f), 0.25f, Palette.Charcoal);
        // At -16 the load hangs above the ship: the crane stands 7 inside the quay edge, so this
        // is 9 beyond it, and the ship's centre is at 9.2.
        using var load = sketch.At(new Vector3(0f, 14f, -16f), 90f);
        sketch.Slab(Vector3.Zero, ContainerSize, Palette.Teal);
        // The ropes end at 14 + 22 - 13 = 23, the underside of the boom.
        sketch.Around(2, _ => sketch.Beam(new(0f, 3f, 4f), new(0f, height - 13f, 0f), 0.15f, Palette.Charcoal));
    }

    /// <summary>A hull with its bow toward +Z, hanging below its deck.</summary>
    private static void Hull(Sketch sketch, Vector3 size, Color paint, Color deck, float deckHeight)
    {
        // The outline for a size of 2, with the bow drawn out to 1.2: a hull 84 long runs from -42
        // to 50.4. The points run clockwise from above, which turns the deck's face upward.
        Vector3[] rim =
        [
            new(-0.8f, 0, -1), new(-1, 0, -0.8f), new(-1, 0, 0.6f), new(-0.6f, 0, 0.95f), new(0, 0, 1.2f), new(0.6f, 0, 0.95f),
            new(1, 0, 0.6f), new(1, 0, -0.8f), new(0.8f, 0, -1),
        ];
        Vector3[] top = [.. rim.Select(point => point * size / 2f + Vector3.Up * deckHeight)];
        sketch.Face(deck, top);
        for (var i = 0; i < top.Length; i++)
        {
            Vector3 a = top[i], b = top[(i + 1) % top.Length];
            // The keel ring is the deck ring drawn in to 0.88 and lowered by the hull's height,
            // which slopes the sides inward.
            Vector3 Keel(Vector3 point) => point * 0.88f + Vector3.Down * size.Y;
            sketch.Face(paint, Keel(b), b, a, Keel(a));
            sketch.Sheet(paint.Lighter(0.15f), a, a + Vector3.Up * size.Y * 0.1f, b + Vector3.Up * size.Y * 0.1f, b);
        }
    }

    /// <summary>
    /// Deck level is 0 in this frame, so containers and bridge stand at 0 and the hull hangs below.
    /// </summary>
    private static void CargoShip(Sketch sketch)
    {
        Hull(sketch, new(18f, 4.5f, 84f), Palette.Red, Palette.Teal.Darker(0.25f), 0f);
        // The broad solid ends at 27, where the narrower one begins, so that the corners beside
        // the tapering bow are left free.
        sketch.Solid(new(0f, -5f, -7f), new(18f, 5f, 68f));
        sketch.Solid(new(0f, -5f, 34f), new(10f, 5f, 14f));
        foreach (var z in (float[])[-22f, 14f, 23.5f])
        {
            using var hold = sketch.At(Vector3.Forward * z);
            sketch.Across(12.8f, 4, _ => sketch.ContainerStack(Vector3.Zero, 0f));
        }

        sketch.Around(2, _ =>
        {
            using var side = sketch.At(Vector3.Right * 9.1f, -90f);
            sketch.Write("BIG BOLT", Vector3.Down * 0.5f, 1.3f, 14f, Palette.White);
        });
        sketch.Lathe(Vector3.Forward * 40f, 4, Palette.White, (0.4f, 0f), (0.15f, 10f));
        // From here on all is relative to the bridge, 34 behind the middle of the ship.
        using var bridge = sketch.At(Vector3.Back * 34f);
        sketch.GlassFloors(12f, 9f, 3, Palette.White, Palette.Pane);
        sketch.Slab(Vector3.Up * 10.7f, new(17f, 0.5f, 10f), Palette.White, Palette.Mint);
        sketch.Drum(new(0f, 11.2f, -1.5f), 8, 2f, 3f, Palette.Blue);
        sketch.Drum(new(0f, 14.2f, -1.5f), 8, 2f, 1.2f, Palette.Yellow, Palette.Charcoal);
    }
}
