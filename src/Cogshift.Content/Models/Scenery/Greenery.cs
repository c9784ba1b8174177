/*
 * Adds plants to a sketch as extension methods, built from a few lathes, puffs, beams and sheets.
 * Most open a frame at the foot first and then draw round the origin, taking chance values from
 * Luck and Pick under differing numbers. Where the code checks sketch.Detailed, the plain version
 * has fewer sides or leaves parts out. Tree, Palm, Hedge and Planter add a solid; Bush, Meadow,
 * Fir and Flowers add none.
 */
namespace Cogshift.Content.Models;

/// <summary>Trees, hedges and flowers.</summary>
internal static class Greenery
{
    /// <summary>
    /// Tree and Bush pick from this list. The plain leaf stands in it twice to make it likelier
    /// than the other colours.
    /// </summary>
    private static readonly Color[] Crowns =
    [
        Palette.Leaf, Palette.Leaf, Palette.Leaf.Lighter(0.12f), Color.Lerp(Palette.Leaf, Palette.Yellow, 0.35f),
        Color.Lerp(Palette.Leaf, Palette.Pine, 0.6f), Palette.Blossom,
    ];

    /// <summary>Its crown starts above a follow camera's height.</summary>
    public static void Tree(this Sketch sketch, Vector3 foot, float size = 1f)
    {
        using var here = sketch.At(foot);
        using var turned = sketch.At(Vector3.Zero, sketch.Luck(1) * 360f);
        var leaves = sketch.Pick(Crowns, 2);
        var radius = (2.1f + sketch.Luck(3) * 0.6f) * size;
        // Raising the centre by the radius keeps the crown's underside at 3.4 whatever the size.
        // The trunk's fixed 4.2 therefore reaches into the leaves; a lower trunk could leave them
        // floating.
        var crown = Vector3.Up * (3.4f + radius);
        sketch.Lathe(Vector3.Zero, sketch.Detailed ? 5 : 3, Palette.Wood, (0.38f * size, 0f), (0.22f * size, 4.2f));
        sketch.Puff(crown, radius, sketch.Detailed ? 7 : 4, leaves);
        // The solid isn't scaled with the tree: a big one blocks no more ground than a small one.
        sketch.Solid(Vector3.Zero, new(0.6f, 4f, 0.6f), Layers.Props);
        sketch.Crown(crown, new Vector3(1.5f, 1.5f, 1.5f) * radius);
        if (sketch.Detailed)
        {
            // Both extra puffs stay above the main one's underside: the lower of them reaches 0.35
            // + 0.6 = 0.95 of the radius below the centre.
            sketch.Puff(crown + new Vector3(0.7f, -0.35f, 0.2f) * radius, radius * 0.6f, 5, leaves.Lighter(0.1f));
            sketch.Puff(crown + new Vector3(-0.6f, -0.25f, -0.4f) * radius, radius * 0.55f, 5, leaves.Darker(0.08f));
        }
    }

    /// <summary>A shrub that one can brush through.</summary>
    public static void Bush(this Sketch sketch, Vector3 foot, float radius)
    {
        using var here = sketch.At(foot);
        var leaves = sketch.Pick(Crowns, 1);
        // Centred at half its radius, the ball is partly sunk in the ground and looks rooted.
        sketch.Puff(Vector3.Up * radius * 0.5f, radius, sketch.Detailed ? 6 : 4, leaves);
        if (sketch.Detailed)
        {
            sketch.Puff(
                Vector3.FromYaw(sketch.Luck(2) * 360f) * radius + Vector3.Up * 0.2f, radius * 0.7f, 5, leaves.Lighter(0.1f));
        }
    }

    /// <summary>Tufts and daisies, strewn over a square of lawn.</summary>
    public static void Meadow(this Sketch sketch, Vector3 center, float side, int count)
    {
        using var here = sketch.At(center);
        // Nothing at all is drawn when the sketch isn't detailed.
        for (var i = 0; sketch.Detailed && i < count; i++)
        {
            // Even numbers serve X and odd ones Z, so no two coordinates share a draw. Taking off
            // 0.5 centres the square on the frame.
            var spot = new Vector3(sketch.Luck(2 * i) - 0.5f, 0f, sketch.Luck(2 * i + 1) - 0.5f) * side;
            using var tuft = sketch.At(spot, i * 50f);
            sketch.Around(3, _ => sketch.Sheet(Palette.Leaf, new(-0.08f, 0f, 0f), new(0f, 0.42f, 0.22f), new(0.08f, 0f, 0f)));
            // Every other tuft gets a flower: a count of 6 gives three, at 0, 2 and 4.
            if (i % 2 == 0)
            {
                sketch.Lathe(
                    Vector3.Up * 0.25f, 4, sketch.Pick([Palette.White, Palette.Yellow, Palette.Pink], 1), (0.14f, 0f), (0f, 0.1f));
            }
        }
    }

    public static void Planter(this Sketch sketch, Vector3 foot)
    {
        sketch.Taper(foot, new(0.6f, 0.6f, 0.6f), new(0.8f, 0.8f), Palette.Brick, Palette.Wood);
        // The leaves reach down to 1.05 - 0.55 = 0.5, below the pot's rim at 0.6, so no gap shows.
        sketch.Puff(foot + Vector3.Up * 1.05f, 0.55f, 4, Palette.Leaf);
        sketch.Solid(foot, new(0.8f, 1.5f, 0.8f), Layers.Furniture);
    }

    public static void Fir(this Sketch sketch, Vector3 foot, float height)
    {
        using var here = sketch.At(foot);
        var needles = Color.Lerp(Palette.Pine, Palette.Leaf, sketch.Luck(1) * 0.6f);
        // All sizes are shares of the height. At 10 the lower cone spans 0.8 to 5.5 and the upper
        // one 4.8 to 10, an overlap that hides the join.
        sketch.Lathe(Vector3.Zero, 5, needles.Darker(0.08f), (height * 0.3f, height * 0.08f), (height * 0.1f, height * 0.55f));
        sketch.Lathe(Vector3.Zero, 5, needles, (height * 0.22f, height * 0.48f), (0f, height));
    }

    public static void Palm(this Sketch sketch, Vector3 foot)
    {
        using var here = sketch.At(foot);
        using var turned = sketch.At(Vector3.Zero, sketch.Luck(1) * 360f);
        Vector3 bend = new(0.2f, 3.6f, 0f), top = new(1f, 7f + sketch.Luck(2) * 1.5f, 0f);
        sketch.Beam(Vector3.Zero, bend, 0.5f, Palette.Wood);
        sketch.Beam(bend, top, 0.4f, Palette.Wood.Lighter(0.15f));
        // An upright box is enough, as the trunk leans by just 0.2 up to the bend at 3.6.
        sketch.Solid(Vector3.Zero, new(0.6f, 4f, 0.6f), Layers.Props);
        sketch.Crown(top, new(6.5f, 1.6f, 6.5f));
        using var crown = sketch.At(top);
        sketch.Around(7, i =>
        {
            Vector3 left = new(-0.7f, 0.8f, 1.9f), right = new(0.7f, 0.8f, 1.9f);
            var leaf = i % 2 == 0 ? Palette.Leaf : Palette.Pine.Lighter(0.1f);
            // The two sheets share the edge from left to right, so the leaf rises from the trunk,
            // folds there and droops to its tip.
            sketch.Sheet(leaf, Vector3.Zero, left, right);
            sketch.Sheet(leaf, left, new(0f, -0.6f, 4f), right);
        });
    }

    public static void Hedge(this Sketch sketch, Vector3 foot, float width, float depth)
    {
        const float height = 1.1f;
        // The top is drawn in by 0.15 on each side, so width and depth must be more than 0.3. The
        // solid keeps the full base.
        sketch.Taper(foot, new(width, height, depth), new(width - 0.3f, depth - 0.3f), Palette.Pine.Lighter(0.06f), Palette.Leaf);
        sketch.Solid(foot, new(width, height, depth), Layers.Props);
    }

    /// <summary>A low round bed that one can walk over.</summary>
    public static void Flowers(this Sketch sketch, Vector3 foot, float radius)
    {
        using var here = sketch.At(foot);
        var bloom = sketch.Pick([Palette.Red, Palette.Yellow, Palette.Blossom, Palette.Purple, Palette.Orange], 1);
        sketch.Lathe(Vector3.Zero, 8, Palette.White, (radius, 0f), (radius - 0.25f, 0.2f));
        // Without single blooms, the mound itself takes their colour, so the bed keeps its look
        // from afar.
        sketch.Lathe(Vector3.Zero, 8, sketch.Detailed ? Palette.Pine : bloom, (radius - 0.25f, 0.2f), (0f, 0.35f));
        for (var i = 0; sketch.Detailed && i < radius * 6f; i++)
        {
            // Turning by the golden angle spreads them evenly.
            var spot = Vector3.FromYaw(i * 137.5f) * MathF.Sqrt((i + 0.5f) / (radius * 6f)) * (radius - 0.6f);
            // A radius of 2.2 gives 14 blooms, as i runs while below 13.2, with every fourth one
            // white. The spread uses the radius less 0.6, so a bed should be wider than that.
            sketch.Lathe(spot + Vector3.Up * 0.25f, 4, i % 4 == 0 ? Palette.White : bloom, (0.36f, 0.08f), (0f, 0.42f));
        }
    }
}
