/*
 * Takes views of the game world from set camera points. `WorldViewsPage` loads the world, lets it
 * run for 12 seconds and then calls `AddViews`, the one step that its pages supply. The pages at
 * ground level use `Street`, while the aerial and rides pages give positions and targets of their
 * own. The arena page stands apart: it loads a stadium and not the world, and follows the same
 * order of load, wait and view by itself.
 */
namespace Cogshift.Playtest;

/// <summary>A page of views of the world.</summary>
internal abstract class WorldViewsPage : GalleryPage
{
    protected override int Columns => 2;

    protected override (int Width, int Height) Cell => (960, 540);

    /// <summary>
    /// Null until the load in `Fill` has run, so read it from `AddViews` and not from a
    /// constructor.
    /// </summary>
    protected World World { get; private set; } = null!;

    /// <summary>
    /// Sealed so that no page can skip the load or the wait, or add a view before them.
    /// </summary>
    protected sealed override void Fill()
    {
        Load(scene => World = World.Build(scene));
        Wait(12f);
        AddViews();
    }

    protected abstract void AddViews();

    /// <summary>As a follow camera sees it.</summary>
    protected void Street(string label, float x, float z, float yaw) =>
        View(label, new(x, 3f, z), new Vector3(x, 3f, z) + Vector3.FromYaw(yaw));
}

internal sealed class WorldStreetsPage : WorldViewsPage
{
    /// <summary>
    /// The numbers are x, z and yaw. The camera stands at a height of 3 and looks level, since its
    /// target is one step along the yaw at that same height.
    /// </summary>
    protected override void AddViews()
    {
        Street("Plaza", 0f, -27f, 0f);
        Street("High street", 43f, -100f, -8f);
        Street("Pavement", -30f, 126f, 55f);
        Street("Hospital", -62f, -38f, -25f);
        Street("Offices", 100f, 37f, 55f);
        Street("Homes", -118f, 122f, -50f);
    }
}

internal sealed class WorldLotsPage : WorldViewsPage
{
    protected override void AddViews()
    {
        Street("Football pitch", -150f, 60f, -15f);
        Street("Stunt yard", 80f, -112f, 0f);
        Street("Car park", 150f, 84f, 30f);
        Street("Harbour", 52f, -216f, 110f);
        Street("Promenade", -50f, -228f, 255f);
        Street("Edge of town", 203f, 60f, 15f);
    }
}

internal sealed class WorldParkPage : WorldViewsPage
{
    protected override void AddViews()
    {
        Street("Gate", 3f, 192f, 0f);
        Street("Entrance", 0f, 277f, 0f);
        Street("Coaster", -8f, 312f, -55f);
        Street("Flying swing", 30f, 326f, 125f);
        Street("Pond", 20f, 332f, 42f);
        Street("Ferris wheel", 4f, 352f, -5f);
    }
}

internal sealed class WorldAirPage : WorldViewsPage
{
    protected override void AddViews()
    {
        View("Over the city", new(-30f, 50f, -125f), new(0f, 10f, 0f));
        View("Across the city", new(-190f, 35f, -190f), new(0f, 0f, 0f));
        View("Over the park", new(30f, 50f, 235f), new(-5f, 5f, 340f));
        View("From the sea", new(20f, 30f, -320f), new(70f, 5f, -220f));
        // The camera is about 616 units from its target and the island goes on beyond it, so this
        // view asks for a longer far distance.
        View("The whole island", new(260f, 330f, -420f), new(0f, 0f, 30f), far: 3000f);
        Image("Map", WorldMap.Picture);
    }
}

internal sealed class WorldRidesPage : WorldViewsPage
{
    protected override void AddViews()
    {
        var rides = World.Rides;
        Entity[] cameras =
            [rides.CoasterFront, rides.Coaster.View, rides.FerrisWheel.View, rides.FlyingSwing.View, rides.DropTower.View];
        foreach (var camera in cameras)
        {
            // The target is the point one step ahead in the camera's own space, turned into world
            // space, so the view looks where the ride's camera looks. Both points are read here,
            // after the wait, and so show a moving ride where it is by then.
            View(camera.Path, camera.Transform.Position, camera.Transform.ToWorld(Vector3.Forward));
        }
    }
}

internal sealed class WorldArenaPage : GalleryPage
{
    protected override int Columns => 2;

    protected override (int Width, int Height) Cell => (960, 540);

    protected override void Fill()
    {
        Load(scene => BattleArena.AddStadium(scene.Add("Arena")));
        Wait(3f);
        View("From the start", new(0f, 4.4f, -40f), new(0f, 6f, 0f));
        View("The rivals' gate", new(10f, 4.4f, 10f), new(0f, 8f, 52f));
        View("The home stand", new(-20f, 3f, -30f), new(-18f, 7f, -55f));
        View("Over the sand", new(0f, 40f, -75f), new(0f, 0f, 0f));
    }
}
