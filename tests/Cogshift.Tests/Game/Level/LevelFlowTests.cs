/*
 * Plays levels in the real scene and checks how they are won, lost, paused and paid, and how
 * open-world objectives are counted. A test starts play with a prepared save, adds points or
 * damage through the handler and the robot's health, lets time pass, and then reads the open panel
 * and the stored coins and levels. Many of the waits are there to give a late second ending or
 * payment its chance to show. Win is the shared route to victory for levels without a boss.
 */
using Cogshift.Playtest;
using Panels = Cogshift.Game.Level.MainCanvasManager.Panels;

namespace Cogshift.Tests.Game.Level;

/// <summary>The level's rules, in the real play scene.</summary>
public sealed class LevelFlowTests : Playthrough
{
    /// <summary>
    /// The balance is zero until the win is paid, so this is also the whole balance afterwards.
    /// </summary>
    private const int WinReward = 500;

    private static LevelHandler Handler => LevelHandler.instance;

    private static MainCanvasManager Canvases => Singlonton._instance.canvasManager;

    /// <summary>
    /// Winning level 2 opens level 3 when 2 was the highest open, but must not pull a player who
    /// has reached 6 back to 3.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3)]
    [InlineData(2, 6, 6)]
    public void ALevelIsWonAndPaidOnceHoweverOftenItsTargetIsPassed(int level, int unlocked, int unlockedAfter)
    {
        StartPlay(GameMode.Flying, level, save: () => PrefsManager.SetLevelLocking_DinoAttack(unlocked));
        Win();
        // Points of both kinds after the win, a long wait, a skip and the closing of the rating
        // panel are each a chance to pay again; the balance must still be a single reward.
        Handler.UpdateText(250);
        Handler.UpdateText2(200);
        Wait(19f);
        Handler.SkipWinWindow();
        Handler.CloseAds(Handler.rateus);
        Wait(1f);

        Assert.Equal(Panels.WinPanel, Canvases.CurrentState);
        Assert.Equal((WinReward, unlockedAfter), (PrefsManager.GetCoinsValue(), PrefsManager.GetLevelLocking_DinoAttack()));
    }

    [Theory]
    [InlineData("Rate")]
    [InlineData("Not now")]
    public void TheRateUsPanelLeadsOnToTheWinPanel(string answer)
    {
        StartPlay(GameMode.Flying, level: 3);
        Win();
        // Set before the skip, since this count makes Skip lead to the rating panel instead of the
        // win panel. The coins are therefore still at zero after it.
        Firebasecall.rateUs_value = 3;
        Tap("Skip");
        Assert.Equal(0, PrefsManager.GetCoinsValue());

        Tap(answer);
        Wait(2f);

        Assert.True(Handler.winpanel.Active);
        // Both answers store the same mark, so declining also counts as having answered.
        Assert.Equal((WinReward, 1), (PrefsManager.GetCoinsValue(), Store.GetInt("RateUs")));
    }

    [Fact]
    public void AfterTheLastLevelTheMenuOpensAndTheOpenWorldStillStarts()
    {
        StartPlay(GameMode.Flying, StoredRanges.Levels);
        Win();
        Tap("Skip");
        Tap("Next");
        WaitForScene(SceneCatalogue.Menu);
        // The stored level now lies one beyond the last, which the open world below must be able
        // to start with.
        Assert.Equal(StoredRanges.Levels + 1, Store.GetInt("LEVEL"));

        Launch(SceneCatalogue.Play, () => PrefsManager.SetGameMode(GameMode.OpenWorld));
        WaitForControls();
        // A million points would pass a level's target; in the open world they must win nothing.
        Handler.UpdateText(1_000_000);
        Assert.False(Handler.IsWon);
    }

    [Fact]
    public void PausingKeepsTheStoredQualityAndResumingLeavesAFailPanelAlone()
    {
        StartPlay();
        WaitForControls();
        var quality = PrefsManager.GetGameQuality();
        Tap("Pause");
        Tap("Resume");
        DeathController.ShowFailPanel();
        // The fail panel opens straight after the resume, and three seconds give any delayed part
        // of resuming time to replace it.
        Wait(3f);
        Assert.Equal((quality, Panels.FailPanel), (PrefsManager.GetGameQuality(), Canvases.CurrentState));

        // Skipping a lost level opens the next one and makes it current, so both values become 2.
        LosePanelEventListner.instance.SkipLevelSuccess();
        Assert.Equal((2, 2), (PrefsManager.GetLevelLocking(), PrefsManager.GetCurrentLevel()));
    }

    [Fact]
    public void AnObjectiveCountsOnlyInItsTurnAndCompletesOnce()
    {
        // Objective 0 is stored as done and 1 as current, so it is the turn of the punches.
        StartPlay(save: () =>
        {
            GlobalThread.SetObjectiveTaskCompleted(0);
            GlobalThread.ObjectiveIndex = 1;
        });
        // Each objective gets a target of 2 and labels of its own, so the count can be read
        // without the scene's panels.
        Flow.Objectives = [.. Enumerable.Range(0, StoredRanges.Objectives).Select(_ => Objective(target: 2))];
        bool Count(OpenWorldObjective objective) => Flow.CountObjective(objective, Flow.delayobjecctievpanel);

        Assert.False(Count(OpenWorldObjective.Health));
        Assert.True(Count(OpenWorldObjective.Punch));
        Flow.Delayit();
        Assert.Equal("1", Flow.Objectives[1].completedtask.Text);

        // Twelve more punches over nearly ten seconds go far past the target of 2. The count must
        // stop at 2 and the index must move on by one only, from 1 to 2.
        for (var i = 0; i < 12; i++)
        {
            Count(OpenWorldObjective.Punch);
            Wait(0.8f);
        }

        Assert.Equal((2, 2), (GlobalThread.ObjectiveIndex, GameFlow.PunchEnemyCount));
        Assert.True(GameFlow.IsObjectiveOpen(OpenWorldObjective.DestroyCars) && Flow.Main_Canvas.Active);
    }

    [Fact]
    public void HealingShowsTheTrueHealthAndDeathEndsInTheFailPanel()
    {
        StartPlay();
        WaitForControls();
        var health = Flow.Robot_Player.Get<HealthController>();

        health.TakeDamage(new Damage(600));
        health.AddHealth(100);
        // Full health is 1000: 600 off and 100 back leave 500, half the bar. The next 600 is more
        // than what is left, so it kills.
        Assert.Equal(0.5f, Canvases.HealthSlider.Fill, 3);

        health.TakeDamage(new Damage(600));
        WaitUntil(() => Canvases.CurrentState == Panels.FailPanel);
    }

    /// <summary>The deed that comes first decides, though a death's last moments, or a win's window, are still to come.</summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 1f)]
    [InlineData(false, 3f)]
    public void ALevelEndsOnlyOneWay(bool winsFirst, float between)
    {
        StartPlay(GameMode.Flying);
        ReachControls();
        var robot = Flow.Robot_Player.Get<HealthController>();
        // Index 0 wins and index 1 kills; the flag picks which comes first, and the other follows
        // after the wait.
        Action[] deeds = [() => Handler.UpdateText2(1_000_000), () => robot.TakeDamage(new Damage(5000))];
        deeds[winsFirst ? 0 : 1]();
        Wait(between);
        // Whichever deed came first, the player must already have lost the use of the transform
        // button.
        Assert.False(CanTap("Transform"));

        deeds[winsFirst ? 1 : 0]();
        Wait(3f);

        Assert.Equal((winsFirst, winsFirst, !winsFirst), (Handler.IsWon, Handler.WinWindow.Active, Canvases.CurrentState == Panels.FailPanel));
    }

    [Theory]
    [InlineData(GameMode.BossFight, 1)]
    [InlineData(GameMode.Career, 3)]
    public void WhereThereIsABossOnlyItsFallWinsTheLevel(int mode, int level)
    {
        StartPlay(mode, level);
        ReachControls();
        var target = Handler.LevelsPointToCompleteLevel[Handler.LevelToEnable];
        // Each call alone brings enough points to win an ordinary level, and together they show as
        // twice the target, yet the boss still stands and the level must stay open.
        Handler.UpdateText(target);
        Handler.UpdateText2(target);
        Wait(4f);
        Assert.False(Handler.IsWon);
        Assert.Equal($"{2 * target}", Canvases.LevelsPointText.Text);

        // The fall wins in its frame, and what comes before the boss's worth (other points, a death, a fall into the water whose
        // panel would come first) neither loses the level nor opens its window.
        var boss = Handler.Bosses.Single(boss => boss.Entity.IsActiveInScene);
        boss.ApplyDamage((int)boss.MaxHealth);
        Assert.True(Handler.IsWon);
        Flow.Robot_Player.Transform.Position = The<Gameover>().Transform.Position;
        Wait(1f);
        Handler.UpdateText(ScoredHealth.KillPoints);
        DeathController.ShowFailPanel();
        Assert.False(Handler.WinWindow.Active || Canvases.CurrentState == Panels.FailPanel);
        WaitUntil(() => Handler.WinWindow.Active, 5f);
        // Three targets are the two added at the start and the boss's own worth; the kill points
        // came while the window was still pending and are counted too.
        Assert.Equal($"{3 * target + ScoredHealth.KillPoints}/{target}", Canvases.LevelsPointText.Text);
        // Leaves time for a fail panel that was only put off by the win.
        Wait(2f);
        Assert.NotEqual(Panels.FailPanel, Canvases.CurrentState);
    }

    /// <summary>
    /// Builds an objective whose labels, tick and cover belong to no scene, so that completing it
    /// has something to write to.
    /// </summary>
    private static ObjectivesData Objective(int target) => new()
    {
        Task = "Do it",
        TotalTask = target,
        TaskDiscription = new Label(),
        completedtask = new Label(),
        Totaltasktext = new Label(),
        ObjectiveCompletedTick = new Entity("Tick").Add(new Picture()),
        FadedScreen = new Entity("Cover"),
    };

    /// <summary>
    /// Adds exactly the level's target and expects the window in the same frame. It does not suit a
    /// level with a boss, where points alone win nothing.
    /// </summary>
    private void Win()
    {
        Wait(1f);
        Handler.UpdateText(Handler.LevelsPointToCompleteLevel[Handler.LevelToEnable]);
        Assert.True(Handler.WinWindow.Active);
    }
}
