/*
 * Plays the objective scene to a win, to a defeat by the clock, and to an extension of time. The
 * order in Play matters: CollectResult leads on to level 5, where RunOutOfTime begins, and
 * TakeMoreTime launches afresh in another mode. Handler and SecondsLeft are looked up at each use,
 * so they follow the scene that is running.
 */
namespace Cogshift.Playtest;

/// <summary>Completes an objective level and rates it, runs out of time in the next, and takes more time in the boss mode.</summary>
internal sealed class ObjectiveLevelJourney : Journey
{
    private static ObjectiveHandler Handler => ObjectiveHandler.instance;

    private static float SecondsLeft => The<TimeController>().timeToCompleteLevel;

    protected override void Play()
    {
        // The stored mode is the career's, whose points could win one of its levels: the objective level must keep none of them.
        Launch(SceneCatalogue.Objectives, () =>
        {
            PrefsManager.SetCurrentLevel(4);
            PrefsManager.SetGameMode(GameMode.Career);
        });
        Wait(3f);
        Shot("intro");
        WaitForText("Forklift");
        Wait(0.4f);
        Shot("briefing");
        Tap("Go");
        PauseAndResume();
        DoObjectives();
        CollectResult();
        RunOutOfTime();
        TakeMoreTime();
    }

    private void PauseAndResume()
    {
        Press(Key.Escape);
        // Read once the game is paused, so even two seconds later the clock must show exactly the
        // same.
        var left = SecondsLeft;
        Wait(2f);
        Shot("paused");
        ExpectEqual(left, SecondsLeft);
        Tap("Resume");
    }

    private void DoObjectives()
    {
        var beacon = Handler.Current!.AsociatedObjects[0].AObject.Transform.Position;
        WalkTo(beacon, within: 14f, sprint: true);
        Shot("secure");
        // With a distance of 0, the walk is meant to end by the handler's progress and not by
        // nearness.
        WalkTo(beacon, within: 0f, until: () => Handler.Progress == 1);
        WaitUntil(() => Handler.Enemies == 3);
        Wait(1.5f);
        Shot("ambush");
        while (Nearest(Tags.Enemy) is { } raider)
        {
            Destroy(raider);
        }

        Expect(LevelHandler.instance is { CalculatingPoints: 0, IsWon: false }, "the raiders to pay no points of the play scene's level");

        WaitForText("The driver is hiding");
        // Current has moved on to the second objective, so its object must be fetched anew.
        var driver = Handler.Current!.AsociatedObjects[0].AObject.Transform.Position;
        WalkTo(driver, within: 7f);
        Shot("rescue");
        WalkTo(driver, within: 0f, until: () => Handler.Current is null);
        Wait(2f);
        Shot("loaded");
    }

    private void CollectResult()
    {
        Tap("Star 2");
        Wait(0.4f);
        Shot("rating");
        WaitUntil(() => CanTap("Next"), what: "a poor rating to close its panel");
        // Taken before the ad, as the reference for the tripled figure.
        var total = The<LevelCompleteScript>().Total;
        WatchAdFor("Triple the score");
        WaitForText($"{total * 3}");
        Shot("complete");
        ExpectEqual(2, PrefsManager.GetLevelLocking());
        Press(Key.Enter);
    }

    private void RunOutOfTime()
    {
        WaitForText("LEVEL 5");
        Tap("Go");
        // The time left plus one second is the limit, so the panel must follow the end of the
        // clock promptly.
        WaitForText("Time's Up", SecondsLeft + 1f);
        WaitForText("Time up!");
        Wait(0.4f);
        Shot("failed");
        Tap("Menu");
        ReachMainMenu();
    }

    private void TakeMoreTime()
    {
        Launch(SceneCatalogue.Objectives, () => PrefsManager.SetGameMode(GameMode.BossFight));
        Tap("Go");
        WaitForText("Three more minutes", SecondsLeft + 1f);
        Wait(0.4f);
        Shot("more-time");
        Tap("Three more minutes");
        WaitForControls();
        // Three minutes are 180 seconds; five are allowed for what has already run.
        Expect(SecondsLeft > 175f);
        Press(Key.Escape);
        Tap("Restart");
        Tap("Go");
        // A restart must replace the level's manager, not add a second one.
        ExpectEqual(1, SceneDirector.FindAll<LevelManger>().Count);
    }
}
