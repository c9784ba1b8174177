/*
 * Builds street lamps, benches, awnings and other small pieces as extension methods on a Sketch,
 * which takes both the drawn shapes and the solids. A method either passes its foot to the shapes
 * or moves the origin there with sketch.At, whose using scope puts the old origin back when it
 * ends. Across splits a width into equal cells and runs its callback in the middle of each, so 4.4
 * in two cells lands at -1.1 and 1.1. Where a method asks sketch.Detailed, the coarse version goes
 * without the finer shapes.
 */
namespace Cogshift.Content.Models;

/// <summary>The small things that line streets and paths. Each is drawn for a street on its -Z side.</summary>
internal static class StreetFurniture
{
    public static void StreetLamp(this Sketch sketch, Vector3 foot)
    {
        using var here = sketch.At(foot);
        sketch.Lathe(Vector3.Zero, sketch.Detailed ? 5 : 3, Palette.Charcoal, (0.17f, 0f), (0.1f, 7f));
        // The solid stays outside the detail check, so a coarse lamp has the same one as a
        // detailed lamp.
        sketch.Solid(Vector3.Zero, new(0.35f, 7f, 0.35f), Layers.Furniture);
        if (sketch.Detailed)
        {
            sketch.Lathe(Vector3.Zero, 5, Palette.Charcoal, (0.32f, 0f), (0.26f, 0.9f), (0.1f, 1.1f));
            sketch.Beam(new(0f, 6.9f, 0f), new(0f, 7.6f, -1.6f), 0.15f, Palette.Charcoal);
            sketch.Taper(new(0f, 7.5f, -2f), new(0.7f, 0.25f, 1.4f), new(0.4f, 1f), Palette.Charcoal);
            // The pane lies on the underside of the head, at 7.5. Its negative width mirrors the
            // quad, which turns the lit face down to the street.
            sketch.Floor(new(0f, 7.5f, -2f), -0.7f, 1.4f, Finish.Lit(Palette.Lamplight));
            sketch.Sheet(sketch.Pick(Palette.Brights, 1), new(0f, 4.3f, 0.2f), new(0f, 6f, 0.2f), new(0f, 6f, 1f), new(0f, 4f, 1f));
        }
    }

    public static void Lantern(this Sketch sketch, Vector3 foot)
    {
        // Post, lit glass and cap meet at heights 3.8 and 4.5, so a change to the end of one
        // profile has to be made in the next as well.
        sketch.Lathe(foot, 4, Palette.Charcoal, (0.22f, 0f), (0.1f, 1f), (0.08f, 3.8f));
        sketch.Lathe(foot, 4, Finish.Lit(Palette.Lamplight), (0.2f, 3.8f), (0.4f, 4.5f));
        sketch.Lathe(foot, 4, Palette.Charcoal, (0.52f, 4.5f), (0f, 4.95f));
        sketch.Solid(foot, new(0.3f, 4f, 0.3f), Layers.Furniture);
    }

    public static void Bench(this Sketch sketch, Vector3 foot, float yaw = 0f)
    {
        using var here = sketch.At(foot, yaw);
        // The solid is inside this check too, so a coarse sketch gets neither the bench nor its
        // solid.
        if (sketch.Detailed)
        {
            sketch.Box(new(0f, 0.42f, 0f), new(2.2f, 0.1f, 0.65f), Palette.Wood.Lighter(0.15f));
            sketch.Box(new(0f, 0.65f, 0.33f), new(2.2f, 0.42f, 0.08f), Palette.Wood.Lighter(0.15f));
            sketch.Across(3.6f, 2, _ =>
                sketch.Taper(new(0f, 0f, 0.08f), new(0.12f, 0.7f, 0.7f), new(0.12f, 0.5f), Palette.Charcoal));
            sketch.Solid(Vector3.Zero, new(2.2f, 0.6f, 0.7f), Layers.Furniture);
        }
    }

    public static void Hydrant(this Sketch sketch, Vector3 foot)
    {
        sketch.Lathe(foot, 5, Palette.Red, (0.2f, 0f), (0.2f, 0.65f), (0.28f, 0.68f), (0f, 0.95f));
        sketch.Beam(foot + new Vector3(-0.32f, 0.48f, 0f), foot + new Vector3(0.32f, 0.48f, 0f), 0.16f, Palette.White);
    }

    public static void LitterBin(this Sketch sketch, Vector3 foot)
    {
        sketch.Lathe(foot, 6, Palette.Teal, (0.3f, 0f), (0.4f, 0.95f));
        sketch.Lathe(foot, 6, Palette.Charcoal, (0.43f, 0.95f), (0f, 1.15f));
        sketch.Solid(foot, new(0.8f, 1.15f, 0.8f), Layers.Furniture);
    }

    public static void BusStop(this Sketch sketch, Vector3 foot)
    {
        using var here = sketch.At(foot);
        sketch.Slab(new(0f, 3f, 0f), new(5f, 0.25f, 1.9f), Palette.Blue);
        sketch.Block(new(0f, 0f, 0.7f), new(4.4f, 3f, 0.15f), Finish.Glazing(Palette.Water), layer: Layers.Props);
        // The cells are 4.4 wide, so the posts stand at -2.2 and 2.2, right at the ends of the
        // glass.
        sketch.Across(8.8f, 2, _ => sketch.Box(new(0f, 0f, 0.7f), new(0.2f, 3f, 0.25f), Palette.Charcoal));
        sketch.Signboard("BUS", new(0f, 3.25f, -0.6f), 1.8f, 0.7f, Palette.Yellow);
        // The foot is in the stop's own space, since Bench nests its origin in this one. Its back
        // ends at z 0.52, just short of the glass at 0.625.
        sketch.Bench(new(0f, 0f, 0.15f));
    }

    public static void Parasol(this Sketch sketch, Vector3 foot, Color color)
    {
        // The profile runs out along the underside to the rim at 1.7 and back over the top to 3.6,
        // so the cloth shows from below as well.
        sketch.Striped(foot, 8, color, Palette.White, (0f, 3.1f), (1.7f, 2.8f), (0f, 3.6f));
        sketch.Solid(foot, new(1f, 0.9f, 1f), Layers.Furniture);
        sketch.Lathe(foot, 3, Palette.Charcoal, (0.07f, 0f), (0.07f, 3.1f));
        if (sketch.Detailed)
        {
            sketch.Lathe(foot, 6, Palette.White, (0f, 0.7f), (0.7f, 0.85f), (0f, 0.85f));
            // The origin moves only now, because the shapes above take foot in the caller's space.
            // Moved further up, it would add foot to them twice.
            using var here = sketch.At(foot);
            sketch.Across(4.4f, 2, _ => sketch.Drum(Vector3.Zero, 5, 0.28f, 0.5f, Palette.Charcoal, color));
        }
    }

    /// <summary>A striped blind that slopes down from a wall.</summary>
    public static void Awning(this Sketch sketch, Vector3 top, float width, float reach, Color color)
    {
        // Twice a whole number plus one is odd, so both end stripes get the main color. A width of
        // 5 gives 2 * 2 + 1 = 5 stripes, and anything under 1.8 gives one.
        var stripes = sketch.Detailed ? (int)(width / 1.8f) * 2 + 1 : 1;
        // Half of one stripe, not of the whole blind: half * stripes is half the full width.
        Vector3 half = Vector3.Right * width / stripes / 2f, edge = new(0f, -0.7f, -reach);
        using var here = sketch.At(top);
        // The underside is one plain sheet. Its corners run the opposite way round from those of
        // the stripes, so that it faces down.
        sketch.Face(color.Darker(0.2f), edge + half * stripes, half * stripes, -half * stripes, edge - half * stripes);
        sketch.Across(width, stripes, i =>
        {
            var cloth = i % 2 == 0 ? color : Palette.White;
            sketch.Face(cloth, edge - half, -half, half, edge + half);
            sketch.Panel(edge + Vector3.Down * 0.35f, half.X * 2f, 0.35f, cloth);
        });
    }

    /// <summary>A sagging line of little flags.</summary>
    public static void Bunting(this Sketch sketch, Vector3 from, Vector3 to)
    {
        // Rounded down, so two points less than 1.1 apart get no flags and the loop never divides
        // by zero.
        var count = (int)(Vector3.Distance(from, to) / 1.1f);
        // The parabola is zero at both ends and deepest at t = 0.5, where it drops 4.4 / 4 = 1.1
        // whatever the length.
        Vector3 Along(float t) => Vector3.Lerp(from, to, t) + Vector3.Down * 4.4f * t * (1f - t);
        for (var i = 0; i < count; i++)
        {
            Vector3 a = Along(i / (float)count), b = Along((i + 1f) / count);
            sketch.Sheet(new Finish(Palette.Brights[i % Palette.Brights.Count], Glow: 0.4f), a, b, (a + b) / 2f + Vector3.Down);
        }
    }

    /// <summary>A solid railing along X.</summary>
    public static void Railing(this Sketch sketch, Vector3 foot, float length, Color color)
    {
        using var here = sketch.At(foot);
        sketch.Beam(new(-length / 2f, 1.15f, 0f), new(length / 2f, 1.15f, 0f), 0.14f, color);
        sketch.Solid(Vector3.Zero, new(length, 1.3f, 0.5f), Layers.Props);
        if (sketch.Detailed)
        {
            sketch.Beam(new(-length / 2f, 0.6f, 0f), new(length / 2f, 0.6f, 0f), 0.08f, color, 3);
            // Rounding up keeps the posts at most 2.6 apart. A length of 6 gives 3 posts at -2, 0
            // and 2, half a gap in from the ends.
            sketch.Across(length, (int)MathF.Ceiling(length / 2.6f), _ =>
                sketch.Lathe(Vector3.Zero, 3, color, (0.1f, 0f), (0.1f, 1.15f)));
        }
    }

    /// <summary>A toothed wheel that faces -Z: the town's emblem.</summary>
    public static void Cog(this Sketch sketch, Vector3 center, float radius, Finish finish)
    {
        var half = radius * 0.14f;
        using var upright = sketch.At(center, 90f, 0f, 0f);
        // The last point repeats the first, which closes the profile into a solid ring with a hole
        // of 0.36 radius. The pitch of 90 above turns its axis from Y to Z.
        sketch.Lathe(
            Vector3.Zero, 16, finish, (radius * 0.36f, -half), (radius * 0.78f, -half), (radius * 0.78f, half),
            (radius * 0.36f, half), (radius * 0.36f, -half));
        sketch.Around(8, _ =>
        {
            // Pitched again, so that a tooth's height points away from the hub. It starts at 0.74
            // of the radius, inside the rim at 0.78, which leaves no gap.
            using var outward = sketch.At(Vector3.Forward * radius * 0.74f, 90f, 0f, 0f);
            // The depth of 1.9 halves is a little less than the ring's 2, so the tooth's sides
            // don't lie in the same plane as the ring's.
            sketch.Taper(Vector3.Zero, new(radius * 0.38f, radius * 0.28f, half * 1.9f), new(radius * 0.24f, half * 1.9f), finish);
        });
    }
}
