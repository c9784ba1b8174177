/*
 * Makes the outpost's separate meshes (ledge, gate leaf, lever arm, water) and draws the fixed
 * buildings and props of its two halves. DrawCourt and DrawYard are the entry points: they take
 * positions from OutpostPlan and hand each to a private method that draws one kind of thing. Those
 * methods mostly open a local frame with sketch.At and then work round their own origin, with the
 * front towards -Z. Flat details are stacked in steps of Coat, nearest the viewer last, so that no
 * two overlapping surfaces share a plane.
 */
using static Cogshift.Content.Scenes.OutpostPlan;

namespace Cogshift.Content.Models;

// What stands in the court and in the yard.
internal static partial class Compound
{
    /// <summary>
    /// A slab is measured up from its foot, so starting half a unit down centres this unit cube on
    /// the origin and lets it be scaled evenly both ways.
    /// </summary>
    public static Mesh Ledge { get; } =
        Sketch.Part(sketch => sketch.Slab(Vector3.Down / 2f, Vector3.One, new Finish(Palette.Yellow, Glow: 0.3f)));

    /// <summary>
    /// One leaf is half the gateway wide and centred on its own origin, so two of them side by side
    /// close the gate.
    /// </summary>
    public static Mesh GateLeaf { get; } = Sketch.Part(sketch =>
    {
        sketch.Box(Vector3.Zero, new(GateWidth / 2f, 4.6f, 0.4f), Palette.Iron.Lighter(0.2f));
        // Six stripes of GateWidth / 12 exactly fill the leaf. Their depth of 0.5 beats the ribs'
        // 0.46 and the leaf's 0.4, so the stripes cover the ribs where they cross.
        sketch.Across(
            GateWidth / 2f, 6,
            i => sketch.Box(Vector3.Up * 1.6f, new(GateWidth / 12f, 0.9f, 0.5f), i % 2 == 0 ? Palette.Yellow : Palette.Ink));
        sketch.Across(GateWidth / 2f, 3, _ => sketch.Box(Vector3.Zero, new(0.2f, 4.7f, 0.46f), Palette.Steel));
    });

    /// <summary>
    /// One unit long with its foot at the origin, so turning the mesh swings the arm about its
    /// pivot.
    /// </summary>
    public static Mesh LeverArm { get; } = Sketch.Part(sketch =>
    {
        sketch.Beam(Vector3.Zero, Vector3.Up, 0.12f, Palette.White);
        sketch.Ball(Vector3.Up, 0.2f, Finish.Lit(Palette.Red), 8);
    });

    /// <summary>
    /// PoolSize is a flat pair: its Y is the pool's extent along Z.
    /// </summary>
    public static Mesh Water { get; } =
        Sketch.Part(sketch => sketch.Floor(Vector3.Zero, PoolSize.X, PoolSize.Y, new Finish(Palette.Water, Shine: 0.4f)));

    public static void DrawCourt(Sketch sketch)
    {
        Tower(sketch, LedgeTower, Palette.Mint);
        Tower(sketch, LadderTower, Palette.Lilac);
        DrawLadder(sketch);
        DrawRunningWall(sketch);
        Console(sketch, GateButton, Palette.Lime);
        sketch.Signboard("CLIMB", (LedgeTower + LadderTower) / 2f + new Vector3(0f, 4.2f, -3f), TowerWidth, 1.4f, Palette.Navy);
        for (var i = 0; i < 4; i++)
        {
            sketch.Palm(new(31f, 0f, -44f + 10.5f * i));
            sketch.Bush(new(33.5f, 0f, -39f + 8f * i), 1.2f);
            // Integer division sets the lanterns in pairs: i 0 and 1 stand at z -30, i 2 and 3 at
            // z -16, with even ones at x -4.6 and odd ones at 4.6.
            sketch.Lantern(new(i % 2 == 0 ? -4.6f : 4.6f, 0f, -30f + i / 2 * 14f));
            sketch.Tree(new(-31f + i % 2 * 9f, 0f, -44f + 3.6f * i));
        }

        for (var i = 0; i < 3; i++)
        {
            sketch.Parasol(new(12f + 5.5f * i, 0f, -11.5f), i == 1 ? Palette.Blue : Palette.Red);
            sketch.Bench(new(26.6f, 0f, -34f + 7f * i), 90f);
        }

        sketch.Flowers(new(-20f, 0f, -34f), 1.6f);
        sketch.Flowers(new(7f, 0f, -45f), 1.8f);
        // Strung between the second pair of lanterns, so it has to move with them.
        sketch.Bunting(new(-4.6f, 4.4f, -16f), new(4.6f, 4.4f, -16f));
    }

    public static void DrawYard(Sketch sketch)
    {
        foreach (var (i, place) in Barricades.Index())
        {
            using var here = sketch.At(place);
            // Barricades 2, 5, 8 and so on are striped boards, and the others are sandbags.
            Barricade(sketch, ofSandbags: i % 3 != 2);
        }

        foreach (var door in Doors)
        {
            // The building is 10 deep, so a centre 7.5 behind the door point puts its front wall
            // 2.5 behind that point and leaves room before the doorway.
            Barracks(sketch, door + Vector3.Forward * 7.5f);
        }

        Headquarters(sketch);
        Console(sketch, AlarmLever, Palette.Red);
        // The yard is symmetric about x 0, so each prop is placed once for each side.
        foreach (var side in (float[])[-1f, 1f])
        {
            sketch.ContainerStack(new(side * 31.5f, 0f, 8f), 0f);
            sketch.ContainerStack(new(side * 31.5f, 0f, 25f), 0f);
            sketch.StreetLamp(new(side * 12f, 0f, 31f));
            Stores(sketch, new(side * 22f, 0f, -1f));
            Stores(sketch, new(side * 25f, 0f, 17f));
            Flag(sketch, new(side * 7.5f, 0f, 38.5f), 9f);
        }
    }

    private static void Tower(Sketch sketch, Vector3 foot, Color color)
    {
        using var here = sketch.At(foot);
        var trim = color.Darker(0.25f);
        sketch.Block(Vector3.Zero, new(TowerWidth, TowerHeight, TowerWidth), color, Palette.Chalk);
        sketch.Box(Vector3.Zero, new(TowerWidth + 0.1f, 1f, TowerWidth + 0.1f), trim);
        // The cap starts 0.1 below the tower's top and is 0.5 thick, so it ends at TowerHeight +
        // 0.4. The disc is laid one Coat above that height, and both must change together.
        sketch.Slab(Vector3.Up * (TowerHeight - 0.1f), new(TowerWidth + 0.3f, 0.5f, TowerWidth + 0.3f), Palette.White, Palette.Chalk);
        sketch.Disc(Vector3.Up * (TowerHeight + 0.4f + Coat), 16, 2f, color);
        sketch.Around(4, _ =>
        {
            // One post for each quarter turn covers all four corners. Its centre is 0.15 inside
            // the corner and its half width is 0.25, so it stands 0.1 out from both walls.
            sketch.Box(new(TowerWidth / 2f - 0.15f, 0f, -TowerWidth / 2f + 0.15f), new(0.5f, TowerHeight - 0.1f, 0.5f), trim);
            for (var floor = 0; floor < 3; floor++)
            {
                // Window rows start at heights 3.7, 5.7 and 7.7. The frame lies one Coat outside
                // the wall, with the white surrounds half a Coat behind the panes.
                using var storey = sketch.At(new Vector3(0f, 3.7f + 2f * floor, -TowerWidth / 2f - Coat));
                sketch.Panel(new(0f, -0.55f, Coat / 2f), TowerWidth - 0.5f, 0.16f, trim);
                sketch.Across(TowerWidth, 3, _ =>
                {
                    sketch.Panel(new(0f, -0.12f, Coat / 2f), 1.55f, 1.24f, Palette.White);
                    sketch.Panel(Vector3.Zero, 1.3f, 1f, Finish.Glazing(Palette.Pane));
                });
            }
        });
    }

    private static void DrawLadder(Sketch sketch)
    {
        using var face = sketch.At(LadderTower + Vector3.Back * (TowerWidth / 2f + 0.15f));
        sketch.Box(Vector3.Zero, new(4f, TowerHeight, 0.1f), Palette.Navy);
        // Three uprights spread over 5.7 stand at x -1.9, 0 and 1.9, which matches the ends of the
        // 3.8 wide rungs.
        sketch.Across(5.7f, 3, _ => sketch.Box(Vector3.Back * 0.1f, new(0.16f, TowerHeight, 0.12f), Palette.Yellow));
        // The number of rungs follows from TowerHeight, and the last one is at most 0.55 below the
        // top.
        for (var height = 0.5f; height < TowerHeight; height += 0.55f)
        {
            sketch.Slab(new(0f, height, -0.1f), new(3.8f, 0.09f, 0.1f), Palette.Yellow);
        }
    }

    private static void DrawRunningWall(Sketch sketch)
    {
        sketch.Block(RunningWall, RunningWallSize, Palette.Blue.Lighter(0.15f), Palette.White);
        sketch.Box(RunningWall, RunningWallSize with { X = 1.1f, Y = 0.6f, Z = RunningWallSize.Z + 0.1f }, Palette.Navy);
        // The turn makes local X run along the wall's length, so the writing and the arrows read
        // along its +X side.
        using var face = sketch.At(RunningWall + Vector3.Right * (RunningWallSize.X / 2f + Coat), -90f);
        sketch.Write("WALL RUN", Vector3.Up * 5.2f, 1.2f, 11f, Finish.Lit(Palette.White));
        // Each arrow is 0.25 higher than the one before: the first spans heights 1.2 to 2.6, the
        // sixth 2.45 to 3.85.
        sketch.Across(RunningWallSize.Z - 2f, 6, i =>
            sketch.Face(
                Finish.Lit(Palette.Yellow), new(-0.5f, 1.2f + 0.25f * i, 0f), new(-0.5f, 2.6f + 0.25f * i, 0f),
                new(0.6f, 1.9f + 0.25f * i, 0f)));
    }

    private static void Console(Sketch sketch, Vector3 foot, Color light)
    {
        sketch.Block(foot, new(1f, 1.3f, 0.7f), Palette.Iron, Palette.Yellow, Layers.Props);
        sketch.Box(foot + Vector3.Up * 0.3f, new(1.04f, 0.2f, 0.74f), Palette.Yellow);
        // The ball's centre is just above the block's top at 1.3, so about half of it shows as a
        // lit dome.
        sketch.Ball(foot + Vector3.Up * 1.32f, 0.28f, Finish.Lit(light), 8);
    }

    private static void Barricade(Sketch sketch, bool ofSandbags)
    {
        const float Width = 4.4f;
        // One plain solid serves both looks. Its height of 1.05 equals three sandbag rows of 0.35,
        // so changing the rows means changing it too.
        sketch.Solid(Vector3.Zero, new(Width, 1.05f, 0.7f));
        if (!ofSandbags)
        {
            sketch.Across(Width, 6, i =>
                sketch.Taper(
                    Vector3.Zero, new(Width / 6f, 1.05f, 0.9f), new(Width / 6f, 0.4f), i % 2 == 0 ? Palette.Enemy : Palette.White));
            return;
        }

        for (var row = 0; row < 3; row++)
        {
            // Rows hold 5, 4 and 5 bags. The middle row is 0.8 narrower, which keeps the spacing
            // near 0.9 and sets its bags over the joints below.
            var (bags, width) = (5 - row % 2, Width - row % 2 * 0.8f);
            using var layer = sketch.At(Vector3.Up * 0.35f * row);
            sketch.Across(width, bags, _ =>
            {
                // The shade is drawn once for each sack so that its two halves match.
                var sack = Palette.Sand.Darker(0.1f + 0.14f * sketch.Luck(1));
                // The lower half widens from 0.72 to 0.9 and the upper half narrows back. Their
                // heights, 0.17 and 0.18, add up to the row height of 0.35.
                sketch.Taper(Vector3.Zero, new(0.72f, 0.17f, 0.62f), new(0.9f, 0.8f), sack);
                sketch.Taper(Vector3.Up * 0.17f, new(0.9f, 0.18f, 0.8f), new(0.72f, 0.62f), sack);
            });
        }
    }

    private static void Barracks(Sketch sketch, Vector3 foot)
    {
        using var here = sketch.At(foot);
        sketch.Block(Vector3.Zero, new(20f, 5f, 10f), Palette.Olive.Lighter(0.3f));
        // A top depth of zero draws the roof to a ridge along X.
        sketch.Taper(Vector3.Up * 5f, new(21f, 2.6f, 11f), new(21f, 0f), Palette.Brick);
        sketch.Slab(Vector3.Up * 4.8f, new(21f, 0.2f, 11f), Palette.White);
        sketch.Box(Vector3.Zero, new(20.1f, 0.9f, 10.1f), Palette.Olive);
        sketch.Across(21f, 3, _ => sketch.Drum(new(0f, 6.2f, -1.5f), 6, 0.45f, 1.8f, Palette.Steel, Palette.Charcoal));
        sketch.Around(4, side =>
        {
            // Odd sides are the 10 long ends, which lie 10 from the centre and get two bays. Even
            // sides are 20 long, lie 5 from the centre and get five.
            var isEnd = side % 2 == 1;
            using var face = sketch.At(Vector3.Back * ((isEnd ? 10f : 5f) + 2f * Coat));
            sketch.Across(isEnd ? 10f : 20f, isEnd ? 2 : 5, bay =>
            {
                // Side 0 is the front, and bay 2 of bays 0 to 4 is its middle, under the
                // signboard.
                if (side == 0 && bay == 2)
                {
                    Doorway(sketch, 2.6f, 3.1f);
                }
                else
                {
                    BarredWindow(sketch);
                }
            });
        });
        sketch.Signboard("BARRACKS", new(0f, 3.6f, -5f - Coat), 6.5f, 1.1f, Palette.Enemy);
    }

    private static void BarredWindow(Sketch sketch)
    {
        sketch.Panel(Vector3.Up * 1.65f, 2.7f, 1.9f, Palette.White);
        sketch.Panel(new(0f, 1.8f, -Coat), 2.4f, 1.6f, Finish.Glazing(Palette.Pane));
        // Bars at x -0.4 and 0.4 split the 2.4 wide pane into three equal lights.
        sketch.Across(1.6f, 2, _ => sketch.Panel(new(0f, 1.8f, -2f * Coat), 0.1f, 1.6f, Palette.White));
        sketch.Slab(new(0f, 1.5f, -0.1f), new(2.9f, 0.15f, 0.3f), Palette.Chalk);
    }

    /// <summary>Steel double doors between striped posts, each under a lamp.</summary>
    private static void Doorway(Sketch sketch, float width, float height)
    {
        // The caller must first open a frame just outside the wall, since each layer here steps a
        // further Coat towards -Z.
        sketch.Panel(Vector3.Zero, width, height, Palette.Ink);
        sketch.Across(width, 2, _ =>
        {
            sketch.Panel(Vector3.Back * Coat, width / 2f - 0.1f, height - 0.1f, new Finish(Palette.Iron, Top: Palette.Steel));
            sketch.Panel(new(0f, height * 0.6f, -2f * Coat), width / 4f, 0.5f, Finish.Lit(Palette.Lamplight));
        });
        // This span puts the posts' inner edges flush with the opening: for a width of 2.6 they
        // stand at x -1.475 and 1.475, each 0.35 wide.
        sketch.Across(2f * width + 0.7f, 2, _ =>
        {
            for (var band = 0; band < 6; band++)
            {
                var color = band % 2 == 0 ? Palette.Yellow : Palette.Ink;
                sketch.Box(Vector3.Up * height * band / 6f, new(0.35f, height / 6f, 0.3f), color);
            }

            sketch.Ball(new(0f, height + 0.15f, -0.1f), 0.2f, Finish.Lit(Palette.EnemyGlow));
        });
    }

    private static void Headquarters(Sketch sketch)
    {
        using var here = sketch.At(new Vector3(0f, 0f, 44.5f));
        sketch.Block(Vector3.Zero, new(13f, 8f, 9f), Palette.Chalk, Palette.Iron);
        // The storeys stack: 8 + 5 gives the roof at 13 where the mast starts, and its 9 of height
        // put the lamp at 22.
        sketch.Block(Vector3.Up * 8f, new(9f, 5f, 7f), Palette.EnemyDark.Lighter(0.18f), Palette.Iron);
        sketch.Box(Vector3.Up * 5f, new(13.1f, 1.6f, 9.1f), Finish.Glazing(Palette.Pane));
        sketch.Box(Vector3.Up * 7.5f, new(13.3f, 0.55f, 9.3f), Palette.Enemy);
        sketch.Cog(new(0f, 10.5f, -3.8f), 2f, Finish.Lit(Palette.EnemyGlow));
        sketch.Striped(Vector3.Up * 13f, 6, Palette.White, Palette.Enemy, (0.6f, 0f), (0.08f, 9f));
        sketch.Ball(Vector3.Up * 22f, 0.4f, Finish.Lit(Palette.Red));
        sketch.Awning(new(0f, 4.2f, -4.5f), 6f, 1.6f, Palette.Enemy);
        using var front = sketch.At(Vector3.Back * (4.5f + Coat));
        Doorway(sketch, 4f, 3f);
        // The windows are centred at x -4.6 and 4.6, clear of the door posts and within the 13
        // wide front.
        sketch.Across(18.4f, 2, _ => BarredWindow(sketch));
    }

    private static void Stores(Sketch sketch, Vector3 foot)
    {
        // The turn follows from X, so stores on opposite sides are turned opposite ways, for
        // instance 66 and -66 degrees at x 22 and -22.
        using var here = sketch.At(foot, foot.X * 3f);
        // The third crate starts at 1.6, the height of one crate, and rests across the gap between
        // the other two.
        foreach (var crate in (Vector3[])[new(0f, 0f, 0f), new(1.8f, 0f, 0.3f), new(0.8f, 1.6f, 0.1f)])
        {
            sketch.Block(crate, new(1.6f), Palette.Wood.Lighter(0.25f));
            sketch.Box(crate + Vector3.Up * 0.65f, new(1.66f, 0.3f, 1.66f), Palette.Wood);
        }

        for (var i = 0; i < 3; i++)
        {
            var drum = new Vector3(-1.7f - i % 2 * 0.9f, 0f, i * 0.6f - 0.6f);
            sketch.Drum(drum, 8, 0.45f, 1.2f, i == 1 ? Palette.Blue : Palette.Teal, Palette.Steel);
            sketch.Solid(drum, new(0.8f, 1.2f, 0.8f), Layers.Props);
        }
    }
}
