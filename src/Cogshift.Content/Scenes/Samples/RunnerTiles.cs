/*
 * Defines the five kinds of road tile that the runner is laid from. Tile joins two steps for each:
 * a drawing step, which makes one mesh with the road and both its sides, and a furnishing step,
 * which adds moving things to every copy. The drawing methods cover only the right-hand side and
 * measure X from the middle of the road, with Verge as the border between pavement and
 * surroundings. Along and Facing supply the even spacing and the turn toward the road.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The stretches of road that the runner is laid from. Each is drawn about its middle, and runs along Z.</summary>
internal static class RunnerTiles
{
    /// <summary>
    /// Taken from Runner, so the drawn length and the runner's tile length cannot drift apart.
    /// </summary>
    private const float Length = Runner.TileLength;
    private const float RoadWidth = 10f;
    private const float Kerb = 0.15f;

    /// <summary>From the middle of the road to the back of the pavement.</summary>
    private const float Verge = 8f;

    private const float FieldWidth = 110f;

    /// <summary>
    /// Both textures repeat, because the sheets that carry them show them several times over.
    /// </summary>
    private static readonly Texture Chevrons = Texture.Paint(64, 64, PaintChevron, repeat: true);
    private static readonly Texture Ripples = Texture.Paint(64, 64, PaintRipple, repeat: true);

    /// <summary>
    /// The scrollers are created inside the lambdas, so each copy of a tile gets its own component.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Tile("High street", DrawHighStreet, tile => AddArrows(tile, 0f, new MatOffset { ScrollSpeed = 1.5f })),
        Tile("Park", DrawPark, AddPicnic),
        Tile("Bridge", DrawBridge, AddRiver),
        Tile("Suburb", DrawSuburb, tile => AddArrows(tile, 2.5f, new AnimatedUVs { scrollSpeed = 1.5f })),
        Tile("Yard", DrawYard, AddWorks),
    ];

    /// <summary>
    /// The mesh is drawn when the first copy of the tile is furnished, and later copies share it.
    /// Furnishing runs once for each copy, so anything that moves belongs there and not in the
    /// mesh.
    /// </summary>
    private static Template Tile(string name, Action<Sketch> drawSide, Action<Entity> furnish)
    {
        var mesh = new Lazy<Mesh>(() => Sketch.Part(sketch =>
        {
            DrawRoad(sketch);
            // Draws the side twice, the second time turned half round, which puts it on the left
            // with its Z reversed.
            sketch.Around(2, _ => drawSide(sketch));
        }));
        return new Template(name, tile => furnish(tile.With(new MeshRenderer(mesh.Value))));
    }

    /// <summary>
    /// Subtracting the distance of v from the middle bends a stripe into an arrow, and the wrap
    /// lets it repeat. Opacity is full up to 0.1875 from the stripe's centre and gone at 0.25: with
    /// v 0.5, a u of 0.5 gives 1 and a u of 0.7 gives 0.8.
    /// </summary>
    private static Color PaintChevron(float u, float v) =>
        Palette.HeroGlow.WithAlpha(Scalar.Clamp01(4f - 16f * MathF.Abs(Scalar.Wrap(u - MathF.Abs(v - 0.5f), 1f) - 0.5f)));

    /// <summary>
    /// The sixth power thins the wave to narrow bright crests. Negative values are cut first, since
    /// an even power would turn the troughs into crests too. Angles go round in whole turns of 360
    /// over u and v, so the edges meet when the texture repeats.
    /// </summary>
    private static Color PaintRipple(float u, float v) =>
        Palette.Water.Lighter(0.3f * MathF.Pow(MathF.Max(Scalar.Sin(360f * v + 70f * Scalar.Sin(360f * u)), 0f), 6f));

    private static void DrawRoad(Sketch sketch)
    {
        sketch.Floor(Vector3.Zero, RoadWidth, Length, Palette.Asphalt);
        // Markings are raised by Sketch.Coat, so they do not lie in the same plane as the asphalt.
        Along(8, z => sketch.Floor(new(0f, Sketch.Coat, z), 0.25f, 3f, Palette.White));
        sketch.Around(2, _ =>
        {
            // The pavement fills the strip from the road's edge at 5 to Verge at 8: its centre is
            // 6.5 and its width 3.
            sketch.Box(new((Verge + RoadWidth / 2f) / 2f, 0f, 0f), new(Verge - RoadWidth / 2f, Kerb, Length), Palette.Pavement);
            sketch.Floor(new(RoadWidth / 2f - 0.5f, Sketch.Coat, 0f), 0.18f, Length, Palette.Yellow);
            Along(2, z => Facing(sketch, 5.6f, z, () => sketch.StreetLamp(Vector3.Up * Kerb)));
        });
    }

    // Each of these draws the right-hand side, which is then turned round for the left.
    private static void DrawHighStreet(Sketch sketch)
    {
        DrawField(sketch, Palette.Pavement);
        // Each house gets a third of the tile less 0.4, which leaves a narrow gap between
        // neighbours.
        Along(3, z => Facing(sketch, Verge + 7f, z, () => sketch.Townhouse(Length / 3f - 0.4f, 12f, onCorner: true)));
    }

    private static void DrawPark(Sketch sketch)
    {
        DrawField(sketch, Palette.Grass);
        Along(4, z =>
        {
            sketch.Tree(new(Verge + 7f, 0f, z), 1.2f);
            sketch.Fir(new(Verge + 18f, 0f, z + 4f), 11f);
            sketch.Flowers(new(Verge + 2f, 0f, z + 5f), 1.4f);
        });
        sketch.Parasol(new(Verge + 4f, 0f, 1f), Palette.Red);
    }

    private static void DrawBridge(Sketch sketch)
    {
        const float Pylon = 15f;
        Facing(sketch, Verge - 0.2f, 0f, () => sketch.Railing(Vector3.Up * Kerb, Length, Palette.White));
        sketch.Box(new(Verge + 0.4f, -1f, 0f), new(1.2f, Pylon + 1f, 1.6f), Palette.Red);
        // Reaches from the middle of the road to Verge. The turned copy adds the other half, and
        // together they form the beam across the road.
        sketch.Slab(new(Verge / 2f, Pylon - 2f, 0f), new(Verge, 1.2f, 1f), Palette.Red);
        // Eight cables fan out from one point near the top of the pylon to evenly spaced points
        // along the edge.
        Along(8, z => sketch.Beam(new(Verge + 0.4f, Pylon - 1f, 0f), new(Verge, 0f, z), 0.14f, Palette.White));
        sketch.Around(2, _ => sketch.Box(new(Verge + FieldWidth / 2f, -1f, Length / 2f - 0.5f), new(FieldWidth, 1.1f, 1f), Palette.Sand));
    }

    private static void DrawSuburb(Sketch sketch)
    {
        DrawField(sketch, Palette.Grass);
        Along(3, z =>
        {
            Facing(sketch, Verge + 10f, z, sketch.Cottage);
            sketch.Hedge(new(Verge + 1f, 0f, z), 1f, 11f);
            sketch.Tree(new(Verge + 3f, 0f, z + 8f));
        });
    }

    private static void DrawYard(Sketch sketch)
    {
        DrawField(sketch, Palette.Sand);
        Facing(sketch, Verge + 20f, 0f, () => sketch.Warehouse(24f, 14f, "COGS"));
        sketch.ContainerStack(new(Verge + 5f, 0f, 17f), 0f);
    }

    /// <summary>
    /// Starts at Verge and reaches 110 outward. The bridge leaves it out, so that the water laid
    /// lower down by AddRiver can be seen.
    /// </summary>
    private static void DrawField(Sketch sketch, Color ground) =>
        sketch.Floor(new(Verge + FieldWidth / 2f, 0f, 0f), FieldWidth, Length, ground);

    private static void AddPicnic(Entity tile)
    {
        for (var i = 0; i < 4; i++)
        {
            var side = i % 2 == 0 ? 1f : -1f;
            // Uses every second citizen, numbers 0, 2, 4 and 6, so the list needs at least seven.
            // They alternate between the two pavements at z -3, -1, 1 and 3, each turned toward
            // the road.
            var fan = tile.Adopt(Townsfolk.Citizens[i * 2].Create(PeopleMoves.Cheer), new Vector3(side * 6.8f, Kerb, i * 2f - 3f));
            fan.Transform.LocalEuler = new Vector3(0f, -side * 120f, 0f);
        }
    }

    /// <summary>The water of the two sides is turned opposite ways, so their scrollers are opposites too.</summary>
    private static void AddRiver(Entity tile)
    {
        var water = new Material { Texture = Ripples };
        // The tile length is given as the width, because the turn of 90 degrees below brings that
        // side onto Z. Each sheet then spans from the middle of the road to 110 out, at 0.6 below
        // it.
        var sheet = Sheet(Length, FieldWidth, new Vector2(6f, 14f));
        Lay(tile, sheet, water, new(FieldWidth / 2f, -0.6f, 0f), 90f).Add(new WaterAnimation { scrollSpeed = 0.2f });
        Lay(tile, sheet, water, new(-FieldWidth / 2f, -0.6f, 0f), -90f).Add(new WaterAnimator { scrollSpeed = 0.2f });
        tile.Child("Boat", new Vector3(24f, -0.6f, 4f)).With(new MeshRenderer(Waterfront.Sailboat(Palette.Yellow)));
    }

    private static void AddWorks(Entity tile)
    {
        var digger = tile.Adopt(Vehicles.Excavator.Create(), new Vector3(Verge + 6f, 0f, -10f));
        // Only the turret turns, so the excavator model must have a child of that name.
        digger.GetChild("Turret").Add(new rotate { speedX = 0f, speedY = 25f, speedZ = 0f });
        AddArrows(tile, -2.5f, new Aniamtion { scrollSpeedmove = 1.5f });
        AddArrows(tile, 2.5f, new Animtion { scrollSpeedmove = 1.5f });
    }

    /// <summary>A lit strip of arrows that stream along the road.</summary>
    private static void AddArrows(Entity tile, float x, TextureScroller scroller)
    {
        var paint = new Material { Texture = Chevrons, Blend = BlendMode.Alpha, Unlit = true };
        // Lies at twice the coat height, above the painted markings that it may cross. The turn of
        // 90 degrees lays its 16 along the road and its 2.4 across it.
        Lay(tile, Sheet(16f, 2.4f, new Vector2(6f, 1f)), paint, new(x, 2f * Sketch.Coat, 0f), 90f).Add(scroller);
    }

    private static Entity Lay(Entity tile, Mesh sheet, Material material, Vector3 position, float yaw)
    {
        var laid = tile.Child("Sheet", position).With(new MeshRenderer(sheet, material) { CastsShadow = false });
        laid.Transform.LocalEuler = new Vector3(0f, yaw, 0f);
        return laid;
    }

    /// <summary>A level rectangle over which its texture repeats so many times.</summary>
    private static Mesh Sheet(float width, float depth, Vector2 repeats)
    {
        // Maps 0 to 1 onto a rectangle centred on the origin. Texture coordinates are multiplied
        // by the repeats, so with 6 they run from 0 to 6 and need a texture that repeats.
        Vertex Corner(float u, float v) =>
            new(new Vector3((u - 0.5f) * width, 0f, (v - 0.5f) * depth), Vector3.Up, Color.White, new Vector2(u, v) * repeats);

        return new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>
    /// Calls draw at the middle of equal parts of the tile. A count of 4 gives -0.375, -0.125,
    /// 0.125 and 0.375 of the length; the half gap at each end keeps the spacing even where two
    /// tiles meet.
    /// </summary>
    private static void Along(int count, Action<float> draw)
    {
        for (var i = 0; i < count; i++)
        {
            draw(((i + 0.5f) / count - 0.5f) * Length);
        }
    }

    /// <summary>Draws something beside the road with its front toward it.</summary>
    private static void Facing(Sketch sketch, float x, float z, Action draw)
    {
        // The placement holds until the method returns, so the drawing must happen inside it and
        // can use coordinates around its own origin.
        using var _ = sketch.At(new Vector3(x, 0f, z), yaw: 90f);
        draw();
    }
}
