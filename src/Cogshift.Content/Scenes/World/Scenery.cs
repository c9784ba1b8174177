/*
 * Turns a list of recipes into the still parts of the world. The first read of Scenery.Pieces runs
 * each recipe through Draw, which sketches it into meshes and solids, and later reads return the
 * same array. Place then puts a finished piece under a world entity, as one renderer with a child
 * for each solid. A piece holds no entity, so it can be placed again in another scene without
 * being redrawn. SceneryPiece.Of makes a single piece outside this list.
 */
namespace Cogshift.Content.Scenes;

/// <summary>A part of the world that stands still, drawn once for the whole run.</summary>
internal sealed record SceneryPiece(string Name, Mesh Mesh, Mesh? FarMesh, IReadOnlyList<SolidBox> Solids, bool CastsShadow)
{
    private const float FarDistance = 60f;

    /// <summary>Draws a piece that looks the same from near and far.</summary>
    public static SceneryPiece Of(string name, Action<Sketch> draw, bool castsShadow = true)
    {
        var sketch = new Sketch(detailed: true);
        draw(sketch);
        return new SceneryPiece(name, sketch.ToMesh(), null, sketch.Solids, castsShadow);
    }

    public void Place(Entity world)
    {
        var piece = world.Child(Name);
        piece.Add(
            new MeshRenderer(Mesh) { Static = true, FarMesh = FarMesh, FarDistance = FarDistance, CastsShadow = CastsShadow });
        foreach (var (placement, size, layer) in Solids)
        {
            var solid = piece.Child(Name);
            (solid.Transform.Placement, solid.Layer) = (placement, layer);
            var box = solid.Add(Collider.Box(size));
            // Camera veils keep their box and layer but become triggers, so they can be detected
            // without standing in a body's way.
            if (layer == Layers.CameraVeils)
            {
                box.AsTrigger();
            }
        }
    }
}

/// <summary>Everything in the world that stands still, piece by piece.</summary>
internal static class Scenery
{
    public const float JumpPadRadius = 2f;

    /// <summary>
    /// Half a road's width beyond CityHalf. The verges and the shore are both laid along this line,
    /// so they move together.
    /// </summary>
    private const float KerbLine = WorldPlan.CityHalf + RoadMap.Width / 2f;

    /// <summary>
    /// Recipes run on several threads at once, so a drawing method must not change shared state.
    /// AsOrdered keeps the pieces in the order of the recipes. If a recipe throws, Lazy keeps the
    /// exception and throws it again at each later read.
    /// </summary>
    private static readonly Lazy<SceneryPiece[]> Drawn = new(() => [.. Recipes().AsParallel().AsOrdered().Select(Draw)]);

    /// <summary>
    /// Width, height and length. The drawn ramp and the collider in World.AddRamp both take their
    /// size from here.
    /// </summary>
    public static Vector3 RampSize => new(7f, 2.6f, 10f);

    public static IReadOnlyList<SceneryPiece> Pieces => Drawn.Value;

    /// <summary>
    /// The groves form a grid of 4 by 3 with a step of 80, where i / 4 is a whole-number division:
    /// i = 7 gives x = 80 and z = CityEdge + 80.
    /// </summary>
    private static IEnumerable<Recipe> Recipes() =>
    [
        .. WorldPlan.Blocks.Select(block => new Recipe(block.Use.ToString(), sketch => CityBlocks.Draw(sketch, block))),
        new("Roads", Streets.DrawRoads, HasFarVersion: false, CastsShadow: false),
        new("Street fittings", DrawFittings, HasFarVersion: false),
        .. Verges(),
        .. Shore(),
        new("Harbour", Waterfront.DrawHarbour),
        Placed("Lighthouse", new(new Vector3(-120f, WorldPlan.SeaLevel, -295f)), Waterfront.DrawLighthouse),
        new("Hills", Countryside.DrawHills, HasFarVersion: false, CastsShadow: false),
        new("Border", Countryside.DrawBorder, HasFarVersion: false),
        new("Park ground", Fairground.DrawGround, CastsShadow: false),
        new("Park gate", Fairground.DrawGate),
        new("South avenue", sketch => Fairground.DrawAvenue(sketch, 291f, firstStall: 0)),
        new("North avenue", sketch => Fairground.DrawAvenue(sketch, 359f, firstStall: 4)),
        new("Park square", Fairground.DrawSquare),
        new("Pond and tent", Fairground.DrawPondAndTent),
        new("Coaster track", RideModels.DrawTrack, HasFarVersion: false),
        new("Coaster station", RideModels.DrawStation),
        new("Wheel frame", RideModels.DrawWheelFrame),
        new("Swing frame", RideModels.DrawSwingFrame),
        new("Drop tower frame", RideModels.DrawDropFrame),
        .. Enumerable.Range(0, 12).Select(i => new Recipe("Grove", sketch =>
            Fairground.DrawGrove(sketch, new(i % 4 * 80f - 160f, 0f, WorldPlan.CityEdge + i / 4 * 80f), cells: 8, pitch: 10f))),
    ];

    /// <summary>
    /// Lets a drawing method work around its own origin: the sketch is moved to the placement
    /// first, and moved back when the using ends.
    /// </summary>
    private static Recipe Placed(string name, Placement placement, Action<Sketch> draw) => new(name, sketch =>
    {
        using var here = sketch.At(placement);
        draw(sketch);
    });

    private static IEnumerable<Recipe> Verges()
    {
        // The northern verge runs on into the corners, and leaves the road to the park free.
        const float sideLength = 2f * KerbLine / 5f, northLength = (WorldPlan.CityEdge - RoadMap.Width / 2f) / 3f;
        foreach (var sign in (float[])[-1f, 1f])
        {
            // Five lengths centred on z = 0 fill the side exactly: the first is centred at -0.8 of
            // KerbLine and spans -1 to -0.6 of it, and the last ends at +1.
            for (var i = 0; i < 5; i++)
            {
                var kerb = new Vector3(sign * KerbLine, WorldPlan.Kerb, (i - 2) * sideLength);
                yield return Placed("Verge", new(kerb, sign * 90f), sketch => Streets.DrawVerge(sketch, sideLength));
            }

            // Starts at the road's edge, half a width from x = 0, and the third length ends at
            // CityEdge.
            for (var i = 0; i < 3; i++)
            {
                var kerb = new Vector3(sign * (RoadMap.Width / 2f + (i + 0.5f) * northLength), WorldPlan.Kerb, KerbLine);
                yield return Placed("Verge", new(kerb), sketch => Streets.DrawVerge(sketch, northLength));
            }
        }
    }

    private static IEnumerable<Recipe> Shore()
    {
        // The second argument of Range is a count, so i runs from -2 to 2: three stretches of
        // promenade, up to the one centred on x = 0, then two of dock.
        return Enumerable.Range(-2, 5).Select(i => new Recipe("Shore", sketch =>
        {
            using var here = sketch.At(new Vector3(i * Waterfront.Stretch, WorldPlan.Kerb, -KerbLine), 180f);
            Action<Sketch, float> draw = i <= 0 ? Waterfront.DrawPromenade : Waterfront.DrawDock;
            draw(sketch, Waterfront.Stretch);
        }));
    }

    /// <summary>
    /// Only draws. World adds the colliders of ramps and jump pads from the same lists in Places,
    /// so a change there moves both the look and the touch.
    /// </summary>
    private static void DrawFittings(Sketch sketch)
    {
        void AtEach(IEnumerable<Placement> places, Action draw)
        {
            foreach (var place in places)
            {
                using var here = sketch.At(place);
                draw();
            }
        }

        var crossroads = WorldPlan.Crossroads.Select(junction => new Placement(junction.Position));
        AtEach(crossroads, () => Streets.DrawSignalPosts(sketch));
        AtEach(Places.Ramps, () => Streets.DrawRamp(sketch, RampSize));
        AtEach(Places.JumpPads, () => Streets.DrawJumpPad(sketch, JumpPadRadius));
    }

    /// <summary>
    /// Runs the recipe a second time for the far mesh, so drawing must be repeatable. Solids come
    /// from the detailed sketch alone: a solid added only in the coarse version would be lost.
    /// </summary>
    private static SceneryPiece Draw(Recipe recipe)
    {
        Sketch Version(bool detailed)
        {
            var sketch = new Sketch(detailed);
            recipe.Draw(sketch);
            return sketch;
        }

        var near = Version(detailed: true);
        var far = recipe.HasFarVersion ? Version(detailed: false).ToMesh() : null;
        return new SceneryPiece(recipe.Name, near.ToMesh(), far, near.Solids, recipe.CastsShadow);
    }

    private sealed record Recipe(string Name, Action<Sketch> Draw, bool HasFarVersion = true, bool CastsShadow = true);
}
