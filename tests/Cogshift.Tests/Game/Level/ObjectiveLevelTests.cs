/*
 * Plays the objective levels in their own scene and checks how progress, kills, the clock, the
 * briefing and death behave. Begin launches the scene, dismisses the briefing and waits for the
 * controls; tests about the briefing or the stored level launch it themselves. The handler and the
 * clock are then driven directly, and the menus, the clock's text and the time scale are read
 * back.
 */
using Cogshift.Playtest;

namespace Cogshift.Tests.Game.Level;

/// <summary>The rules of the objective levels, in their real scene.</summary>
public sealed class ObjectiveLevelTests : Playthrough
{
    [Fact]
    public void KillsCountOnlyInAKillObjectiveAndAWinInTheLastSecondStands()
    {
        Begin();
        var handler = ObjectiveHandler.instance;
        // The first objective asks for no kills, so this one must leave the progress at zero.
        handler.EnemyKilled();
        Assert.Equal(0, handler.Progress);

        handler.Progressed();
        Wait(1f);
        // The array serves only to repeat the call, once more than there are enemies. The kills
        // finish one objective, from 1 to 2, and the extra one must not finish another.
        Array.ForEach(new int[handler.Enemies + 1], _ => handler.EnemyKilled());
        Assert.Equal(2, handler.Progress);

        Wait(1f);
        The<TimeController>().timeToCompleteLevel = 0.1f;
        handler.Progressed();
        // The clock has 0.1 s left when the last objective is done, so it would run out many times
        // over during this wait.
        Wait(4f);
        Assert.Equal((true, false), (UIManagerObject.instance.levelCompleteMenu.Active, UIManagerObject.instance.levelFailMenu.Active));
    }

    [Fact]
    public void TheClockShowsTenMinutesAndAQuickResumeDoesNotFreezeIt()
    {
        Begin();
        The<TimeController>().timeToCompleteLevel = 600.9f;
        UIManagerObject.instance.ShowPauseMenu();
        // Hidden in the same frame as it was shown, so a freeze that the pause applies late would
        // leave the scale at 0 instead of 1.
        UIManagerObject.instance.HidePauseMenu();
        Wait(0.5f);
        Assert.Equal(("010:00", 1f), (The<TimeController>().timecounterText.Text, Clock.Scale));
    }

    /// <summary>
    /// Seconds are cut, not rounded: 59.99 stays at 00:59. The zero is simply put before the
    /// minutes, which is why ten minutes read 010:00.
    /// </summary>
    [Theory]
    [InlineData(75.5f, "01:15")]
    [InlineData(9f, "00:09")]
    [InlineData(59.99f, "00:59")]
    [InlineData(600f, "010:00")]
    [InlineData(-0.01f, "00:00")]
    public void TheClockFaceHasAZeroBeforeTheMinutes(float seconds, string face) =>
        Assert.Equal(face, TimeController.Clockface(seconds));

    [Fact]
    public void TheClockWaitsForTheBriefing()
    {
        Launch(SceneCatalogue.Objectives, () => PrefsManager.SetGameMode(GameMode.Arena));
        WaitForText("Forklift");
        Wait(5f);
        // Five seconds into the briefing the clock still has its full 90. After Go, 2.5 s leave
        // 87.5, which is cut to 01:27.
        Assert.Equal(("01:30", true), (TimerText, Shows("Forklift")));
        Tap("Go");
        Wait(2.5f);
        Assert.Equal("01:27", TimerText);
    }

    [Fact]
    public void StatementsComeRoundAgainAfterTheTwentieth() => Assert.Equal(
        Enumerable.Range(1, 20).Select(UIManagerObject.StatementFor), Enumerable.Range(21, 20).Select(UIManagerObject.StatementFor));

    [Fact]
    public void TheLastLevelIsPlayedAsTheFirst()
    {
        Launch(SceneCatalogue.Objectives, () => PrefsManager.SetCurrentLevel(StoredRanges.Levels));
        WaitForText("LEVEL 1:");
        // The stored level counts from 1 and the handler's from 0, so both values mean the first
        // level.
        Assert.Equal((1, 0), (PrefsManager.GetCurrentLevel(), ObjectiveHandler.instance.currentLevel));
    }

    [Fact]
    public void DyingFailsTheLevel()
    {
        Begin();
        Flow.Robot_Player.Get<HealthController>().TakeDamage(new Damage(5000));
        WaitForText("too strong");
        Tap("Retry");
        Tap("Go");
        WaitForControls();
    }

    /// <summary>
    /// Looks among inactive objects too, so the clock can be read while it is switched off.
    /// </summary>
    private static string TimerText => SceneDirector.Find<TimeController>(includeInactive: true)!.timecounterText.Text;

    private void Begin()
    {
        Launch(SceneCatalogue.Objectives, () => PrefsManager.SetGameMode(GameMode.Arena));
        Tap("Go");
        WaitForControls();
    }
}
