/*
 * Lays out the training ground and draws its floor, walls, podium and woods. The public positions
 * are in world space, for placing things in the yard. DrawFloor and DrawWalls move the origin to
 * Center, so they subtract Center from those positions or measure from the middle. AlongSides lets
 * one callback draw all four sides, whose lengths differ. DrawPodium works from its own middle,
 * and DrawWoods stays in world space.
 */
namespace Cogshift.Content.Models;

/// <summary>The training ground: a walled yard on a lawn, between the roller coaster and the Ferris wheel.</summary>
internal static class TrainingYard
{
    public const float HalfWidth = 34f;
    public const float HalfDepth = 44f;
    public const float PodiumHeight = 0.5f;

    private const float LawnSize = 640f;
    /// <summary>
    /// Height of the solids round the yard, far above the drawn barrier of 1.1, so that it can't be
    /// jumped.
    /// </summary>
    private const float FenceHeight = 40f;
    private const float LaneWidth = 11f;

    /// <summary>
    /// Static initializers run from top to bottom, so this has to stay above Start, Range and
    /// SprintLane, which add to it. Below them, they would read a zero vector.
    /// </summary>
    public static Vector3 Center { get; } = new(4f, 0f, 326f);

    /// <summary>Where every lesson on foot begins.</summary>
    public static Placement Start { get; } = new(Center + Vector3.Back * 12f);

    /// <summary>The middle of the bull's-eye, on which the targets stand.</summary>
    public static Vector3 Range { get; } = Center + Vector3.Forward;

    /// <summary>
    /// Outside the yard, whose wall on this side is at x = 38. DrawWoods keeps trees 26 away from
    /// it.
    /// </summary>
    public static Vector3 Podium { get; } = new(66f, 0f, 350f);

    /// <summary>The middle of the straight of the running lane on the left, marked with arrows: there the robot sprints.</summary>
    public static Vector3 SprintLane { get; } = Center + Vector3.Right * (LaneWidth / 2f - HalfWidth);

    /// <summary>The sprint lane's room: the lane's width, the height of a tall form, and the straight between the bends.</summary>
    public static Vector3 SprintLaneSize { get; } = new(LaneWidth, 5f, 2f * (HalfDepth - LaneWidth) - 8f);

    /// <summary>The nearest point that is so far inside the walls.</summary>
    public static Vector3 Inside(Vector3 point, float margin)
    {
        // The zero height also flattens the result to the ground. A margin of 4 allows x from -26
        // to 34 and z from 286 to 366. The margin has to stay below HalfWidth, or the lower bound
        // passes the upper one.
        var reach = new Vector3(HalfWidth - margin, 0f, HalfDepth - margin);
        return Vector3.Clamp(point, Center - reach, Center + reach);
    }

    public static void DrawFloor(Sketch sketch)
    {
        const float coat = 0.012f;
        using var here = sketch.At(Center);
        // The top of this solid is at height 0. The painted layers lie within a few hundredths of
        // it, one coat apart, so they neither flicker nor stand out as steps.
        sketch.Solid(Vector3.Down * 4f, new(LawnSize, 4f, LawnSize), Layers.Ground);
        sketch.Tiles(Vector3.Down * 0.12f, LawnSize, LawnSize, 16f, Palette.Grass.Darker(0.03f), Palette.Grass.Darker(0.07f));
        sketch.Floor(Vector3.Down * 3f * coat, 2f * HalfWidth, 2f * HalfDepth, Palette.Asphalt.Lighter(0.08f));
        // The inner field that the running lane leaves free: 46 by 66. The layer below is 1.2
        // larger and shows as a border 0.6 wide.
        var (width, depth) = (2f * (HalfWidth - LaneWidth), 2f * (HalfDepth - LaneWidth));
        sketch.Floor(Vector3.Down * 2f * coat, width + 1.2f, depth + 1.2f, Palette.Hero);
        sketch.Tiles(Vector3.Down * coat, width, depth, 4f, Palette.Mint.Darker(0.2f), Palette.Mint.Darker(0.14f));
        // Half a lane in from the wall is the lane's middle. The sides are 57 and 77 long there,
        // which gives 9 and 12 dashes.
        AlongSides(sketch, LaneWidth / 2f, length =>
            sketch.Across(length, (int)(length / 6f), _ => sketch.Floor(Vector3.Down * coat, 3f, 0.3f, Palette.White)));

        foreach (var (ring, color) in new[] { Palette.White, Palette.Red, Palette.White, Palette.Red }.Index())
        {
            // Radii of 7.2, 5.4, 3.6 and 1.8. Each ring ends where the next begins and the last
            // closes at 0, so they can share one height.
            var outer = 7.2f - 1.8f * ring;
            sketch.Lathe(Range - Center + Vector3.Up * coat, 32, color, (outer, 0f), (outer - 1.8f, 0f));
        }

        sketch.Around(2, _ => PaintedCog(sketch, Vector3.Forward * (depth / 2f - 9f), Palette.Mint.Darker(0.3f)));
        // Half a coat higher than the white dashes, which run along the same line.
        PaintSprintArrows(sketch, SprintLane - Center + Vector3.Down * coat / 2f);

        var start = Start.Position - Center + Vector3.Up * coat;
        sketch.Striped(start, 16, Palette.Hero, Palette.HeroDark, (2.2f, 0f), (1.7f, 0f));
        sketch.Disc(start, 16, 1.7f, Palette.Navy.Lighter(0.15f));

        // The paths to the two rides.
        sketch.Tiles(new(-HalfWidth - 6f, -0.03f, 8f), 6f, 2f * HalfDepth + 22f, 2f, Palette.Peach, Palette.Cream);
        // Crosses the end of the path above, at x from -42 to -37 and z from 57 to 63. Lying 0.02
        // lower, it leaves that patch to the other.
        sketch.Tiles(new(-12f, -0.05f, HalfDepth + 17f), 60f, 8f, 2f, Palette.Peach, Palette.Cream);
    }

    public static void DrawWalls(Sketch sketch)
    {
        using var here = sketch.At(Center);
        AlongSides(sketch, 0f, length =>
        {
            var bays = (int)(length / 4f);
            // Its inner face is at -0.5, flush with the foot of the barrier. The extra 8 carries
            // it 4 past both ends, which closes the corners.
            sketch.Solid(Vector3.Forward * 1.5f, new(length + 8f, FenceHeight, 4f), Layers.Props);
            sketch.Across(length, bays, i =>
                sketch.Taper(Vector3.Zero, new(length / bays, 1.1f, 1f), new(length / bays, 0.4f),
                    i % 2 == 0 ? Palette.Red : Palette.White));
            sketch.Across(length, 4, _ =>
            {
                // The post stands at the left end of its cell and the bunting spans the cell to
                // the next post. The post at the far corner comes from the neighboring side.
                sketch.Lathe(new(-length / 8f, 0f, 1f), 4, Palette.White, (0.2f, 0f), (0.12f, 7.5f));
                sketch.Ball(new(-length / 8f, 7.7f, 1f), 0.45f, Finish.Lit(Palette.Lamplight));
                sketch.Bunting(new(-length / 8f, 7.3f, 1f), new(length / 8f, 7.3f, 1f));
            });
        });

        sketch.Across(44f, 2, _ => sketch.Box(Vector3.Forward * (HalfDepth + 2f), new(1.2f, 12f, 1.2f), Palette.Hero));
        sketch.Signboard("TRAINING GROUND", new(0f, 8.4f, HalfDepth + 1.2f), 24f, 3.4f, Palette.Navy);
        // The outer cells are centered on -23 and 23 and the inner ones add -6, 0 and 6: three
        // targets on either side of the sign, which is 24 wide.
        sketch.Across(92f, 2, _ => sketch.Across(18f, 3, _ => Butt(sketch, Vector3.Forward * (HalfDepth + 2f))));
        using (sketch.At(Vector3.Back * (HalfDepth + 14f), 180f))
        {
            sketch.Warehouse(44f, 20f, "COGSHIFT");
        }
    }

    public static void DrawPodium(Sketch sketch)
    {
        using var here = sketch.At(Podium);
        sketch.Striped(Vector3.Zero, 24, Palette.Cream, Palette.Peach, (13f, 0f), (0f, 0f));
        // The sloping edge ends at the radius and height of the disc below, which closes the top.
        sketch.Striped(Vector3.Zero, 24, Finish.Lit(Palette.HeroGlow), Palette.HeroDark, (4.6f, 0f), (4.2f, PodiumHeight));
        sketch.Disc(Vector3.Up * PodiumHeight, 24, 4.2f, Palette.Navy.Lighter(0.2f));
        sketch.Around(8, _ =>
        {
            sketch.Lantern(Vector3.Forward * 12.4f);
            // Some 15 from the middle and about 22 degrees round, so the flowers grow outside the
            // paving, halfway between two lanterns.
            sketch.Flowers(new(5.6f, 0f, 14f), 1.8f);
        });
    }

    /// <summary>A belt of trees round the yard and the rides.</summary>
    public static void DrawWoods(Sketch sketch)
    {
        const int trees = 150;
        for (var i = 0; i < trees; i++)
        {
            // Trees are 2.4 degrees apart. The distance comes from a hash of the tree's number, so
            // the wood doesn't depend on what was drawn before.
            var spot = Center + Vector3.FromYaw(360f * i / trees) * (62f + 85f * Scalar.Hash(i));
            Vector3[] taken = [Podium, Places.FerrisWheel.Position, Places.FlyingSwing.Position, Places.DropTower.Position];
            // Any one of three tests drops the tree: a block on the -X side, a spot within 26 of
            // the podium or a ride, or a strip through the yard 28 to either side of its middle.
            // Dropped trees aren't replaced, so 150 is the upper limit.
            if (spot.X is > -112f and < -22f && spot.Z is > 268f and < 430f || taken.Any(it => Vector3.Distance(it, spot) < 26f)
                || MathF.Abs(spot.X - Center.X) < 28f && spot.Z is > 252f and < 400f)
            {
                continue;
            }

            // Sunk by 0.15, since the lawn lies 0.12 below ground level.
            sketch.Tree(spot + Vector3.Down * 0.15f, 1.2f + Scalar.Hash(i, 1));
        }
    }

    /// <summary>Chevrons down the sprint lane, pointing forward, between the white marks of its middle.</summary>
    private static void PaintSprintArrows(Sketch sketch, Vector3 middle)
    {
        const float pitch = 8f, arm = 3.2f, slant = 40f;
        // The straight is 2 * (44 - 11) - 8 = 58 long, which holds 7 chevrons of 8.
        var count = (int)(SprintLaneSize.Z / pitch);
        for (var i = 0; i < count; i++)
        {
            // Centers the row and then moves each tip half a pitch forward in its cell, so the
            // tips run from -20 to 28.
            var tip = middle + Vector3.Forward * ((i - (count - 1) / 2f) * pitch + pitch / 2f);
            foreach (var side in (float[])[-1f, 1f])
            {
                // Half an arm, from its middle to the tip. Stepping back by it makes both arms
                // meet at the tip.
                var reach = Vector3.FromYaw(-side * slant) * arm / 2f;
                using (sketch.At(tip - reach, -side * slant))
                {
                    sketch.Floor(Vector3.Zero, 0.8f, arm, Palette.Hero);
                }
            }
        }
    }

    /// <summary>Draws in the middle of each side, so far inside the wall, with X along the side and Z pointing out.</summary>
    private static void AlongSides(Sketch sketch, float inset, Action<float> draw) => sketch.Around(4, side =>
    {
        // Even sides face along Z: they are 44 away and 34 to either end. Odd sides swap the two.
        var (away, along) = side % 2 == 0 ? (HalfDepth, HalfWidth) : (HalfWidth, HalfDepth);
        using var wall = sketch.At(Vector3.Forward * (away - inset));
        // The inset shortens both ends as well, so the lines of neighboring sides meet at the
        // corner. With no inset the sides are 68 and 88.
        draw(2f * (along - inset));
    });

    /// <summary>The game's cog, painted flat on the ground.</summary>
    private static void PaintedCog(Sketch sketch, Vector3 center, Color color)
    {
        const float outer = 5.2f, inner = 2.4f;
        const int teeth = 10;
        using var here = sketch.At(center);
        sketch.Lathe(Vector3.Zero, 20, color, (outer, 0f), (inner, 0f));
        // The teeth start at 5.1, just inside the ring's 5.2, so no gap shows.
        sketch.Around(teeth, _ => sketch.Floor(Vector3.Forward * (outer + 0.6f), 1.8f, 1.4f, color));
        sketch.Disc(Vector3.Zero, 12, 1.2f, Palette.Hero);
    }

    /// <summary>A round target on a post.</summary>
    private static void Butt(Sketch sketch, Vector3 foot)
    {
        sketch.Box(foot + Vector3.Forward * 0.3f, new(0.4f, 3.6f, 0.4f), Palette.Wood);
        // Pitched so that local up points to -Z, toward the yard.
        using var face = sketch.At(foot + Vector3.Up * 3.8f, pitch: -90f, yaw: 0f, roll: 0f);
        for (var ring = 0; ring < 4; ring++)
        {
            // The discs cover each other, so each smaller one is lifted by one more coat to show
            // on top.
            sketch.Disc(Vector3.Up * Sketch.Coat * ring, 16, 2f - 0.5f * ring,
                new Finish(ring % 2 == 0 ? Palette.White : Palette.Red, Glow: 0.4f));
        }
    }
}
