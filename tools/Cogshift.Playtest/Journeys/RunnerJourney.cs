/*
 * Plays the runner scene over twelve tiles, then tries the panel and ad test screens. Each part
 * launches its own scene, so none depends on where the one before ended. The first two must find
 * their way back to the menu, and the last must reach the play scene.
 */
namespace Cogshift.Playtest;

/// <summary>Runs over a dozen tiles and coasts to a stop, then presses through both test screens.</summary>
internal sealed class RunnerJourney : Journey
{
    protected override void Play()
    {
        Run();
        PressThroughPanelTest();
        Launch(SceneCatalogue.AdsTest);
        Tap("Triggers");
        Tap("Memory");
        WaitForText("MB free");
        Shot("ad triggers");
        Tap("Formats");
        Tap("Play");
        WaitForScene(SceneCatalogue.Play);
    }

    /// <summary>
    /// A tile covers half its length to either side of its centre, and a point right on a seam
    /// counts for both.
    /// </summary>
    private static bool HasRoadAt(float z) => SceneDirector.Current.Root.Children.Any(tile =>
        tile.Active && tile.Find<MeshRenderer>() is not null && MathF.Abs(tile.Transform.Position.Z - z) <= Runner.TileLength / 2f);

    private void Run()
    {
        Launch(SceneCatalogue.Runner);
        var runner = The<Runner>();
        // Counted before the run and again after it: the road may move its tiles or swap them, but
        // they must not pile up.
        var entities = SceneDirector.Current.Root.Children.Count;
        SetKey(Key.Space, true);
        Wait(1f);
        Shot("on foot");
        for (var tile = 1; tile <= 12; tile++)
        {
            // The first wait ends at 0.6 of a tile length and the twelfth at 11.6. On every frame
            // between, there must be road underfoot and 70 units ahead.
            WaitUntil(
                () => runner.Transform.Position.Z > (tile - 0.4f) * Runner.TileLength,
                eachFrame: () => Expect(HasRoadAt(runner.Transform.Position.Z) && HasRoadAt(runner.Transform.Position.Z + 70f)));
            if (tile % 2 == 0)
            {
                Shot($"tile {tile}");
            }
        }

        ExpectEqual(entities, SceneDirector.Current.Root.Children.Count);
        // Space has been down since the start, and letting go is what makes the runner coast to a
        // stop.
        ReleaseKeys();
        WaitUntil(() => runner.speed < 0.001f, 4f);
        Press(Key.Escape);
        WaitForScene(SceneCatalogue.Menu);
    }

    private void PressThroughPanelTest()
    {
        Launch(SceneCatalogue.PanelTest);
        Shot("panel test");
        foreach (var (button, title) in new[] { ("Pause", "PAUSED"), ("Lose", "GAME OVER"), ("Win", "SUCCESS") })
        {
            Tap(button);
            WaitForText(title);
            Tap("Back");
            // Going back must also restore the clock, or the next panel would open in a game that
            // stands still.
            Expect(!Shows(title) && Clock.Scale == 1f);
        }

        Tap("Pause");
        Tap("Menu");
        ReachMainMenu();
    }
}
