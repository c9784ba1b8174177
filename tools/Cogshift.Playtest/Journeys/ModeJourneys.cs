namespace Cogshift.Playtest;

/// <summary>The steps of a level's road, from the menu to the next level.</summary>
internal abstract class ModeJourney(int mode) : Journey
{
    protected const int Reward = 500;

    protected static int Coins => PrefsManager.GetCoinsValue();

    protected int Unlocked => SavedProgress(mode);

    /// <summary>Goes from the menu into a level. It is in the city, although the stored area is the park.</summary>
    protected void Enter(int level, Action? save = null)
    {
        LaunchToMenu(() =>
        {
            SaveProgress(mode, level);
            save?.Invoke();
        });
        EnterLevel(mode, level);
        Expect(GlobalThread.CurrentModeis == 0 && RobotPosition.Z < WorldPlan.CityEdge, "to be in the city");
    }

    /// <summary>Wins the level, skips the celebration, and returns the coins that the player had before the reward.</summary>
    protected int Win()
    {
        LevelBot.For(mode, this).Win();
        Wait(3f);
        Shot("victory");
        var coins = Coins;
        Tap("Skip");
        return coins;
    }

    protected void ExpectPaidOnce(int coinsBefore)
    {
        const float LongerThanTheCelebration = 20f;
        WaitForText($"LEVEL {Flow._curLevel} COMPLETE");
        Wait(LongerThanTheCelebration);
        Shot("paid");
        ExpectEqual(coinsBefore + Reward, Coins);
    }

    /// <summary>Does something that loads a level, and gets to that level's fighting.</summary>
    protected void GoOnTo(int level, Action press)
    {
        var last = Flow;
        press();
        Wait(0.4f);
        Shot($"loading level {level}");
        WaitUntil(() => Flow != last, 30f);
        WaitForPlay();
        LevelBot.SkipToBattle(this);
        // Where a boss stands, its bar is the target, and the counter shows the points alone.
        var counter = LevelTable.HasBoss(mode, level) ? "0" : $"0/{LevelTable.Target(mode, level)}";
        Expect(Flow._curLevel == level && Flow._curMode == mode && Singlonton._instance.canvasManager.LevelsPointText.Text == counter,
            $"level {level}, its counter reading {counter}");
        Wait(1f);
        Shot($"level {level}");
    }

    protected static void HasRated() => Store.SetInt("RateUs", 1);
}

/// <summary>Wins the career's first level, rates the game, doubles the reward and starts the second.</summary>
internal sealed class CareerJourney() : ModeJourney(GameMode.Career)
{
    protected override void Play()
    {
        Enter(1);
        var coins = Win();
        Tap("5 stars");
        ExpectEqual(coins, Coins);
        Shot("rate-us");
        Tap("Rate");
        ExpectPaidOnce(coins);
        WatchAdFor("Double coins");
        Expect(Coins == coins + 2 * Reward && !CanTap("Double coins"), "the reward to be doubled once");
        GoOnTo(2, () => Tap("Next"));
        ExpectEqual(2, Unlocked);
    }
}

/// <summary>Beats the first dino, and meets the second in another place and another look.</summary>
internal sealed class BossJourney() : ModeJourney(GameMode.BossFight)
{
    protected override void Play()
    {
        Enter(1, HasRated);
        LevelBot.SkipToBattle(this);
        Wait(0.5f);
        Shot("lair");
        var (place, hide) = (Flow.DinoEnemy.Transform.Position, The<Dinocolorchange>().dinomat.Texture);
        Expect(SceneDirector.FindAllTagged(Tags.Enemy).Count() == 1 && !Flow.PowerBtns.Active, "a duel without powers");
        ExpectPaidOnce(Win());
        GoOnTo(2, () => Tap("Next"));
        Expect(LevelDistance(place, Flow.DinoEnemy.Transform.Position) > 50f && The<Dinocolorchange>().dinomat.Texture != hide);
        ExpectEqual(2, Unlocked);
    }
}

/// <summary>Reads the briefing, takes to the air as told, shoots the waves down and starts the second level.</summary>
internal sealed class FlyingJourney() : ModeJourney(GameMode.Flying)
{
    protected override void Play()
    {
        Enter(1, HasRated);
        LevelBot.SkipToBattle(this);
        WaitForText("THE ENEMY IS IN THE AIR");
        Wait(1.5f);
        Shot("briefing");
        ExpectPaidOnce(Win());
        GoOnTo(2, () => Tap("Next"));
        ExpectEqual(2, Unlocked);
    }
}

/// <summary>Loses a level by doing nothing, tries again and loses again, and then skips it for an ad.</summary>
internal sealed class FailAndSkipJourney() : ModeJourney(GameMode.Career)
{
    protected override void Play()
    {
        Enter(1);
        LevelBot.SkipToBattle(this);
        LoseIdly();
        var coins = Coins;
        GoOnTo(1, () => Tap("Retry"));
        LoseIdly();
        ExpectEqual(1, Unlocked);
        GoOnTo(2, () => WatchAdFor("Skip level"));
        Expect(Unlocked == 2 && Coins == coins, "the next level to be unlocked, and nothing paid");

        foreach (var other in new[] { GameMode.BossFight, GameMode.Flying })
        {
            StartPlay(other);
            LevelBot.SkipToBattle(this);
            LoseIdly();
        }
    }

    private void LoseIdly()
    {
        const float LeastGrace = 20f;
        var start = Clock.Time;
        var canvases = The<MainCanvasManager>();
        WaitUntil(() => Flow.revivepanel.Active || canvases.CurrentState == MainCanvasManager.Panels.FailPanel, 240f);
        Expect(Clock.Time - start > LeastGrace, $"time to find one's feet, not a defeat in {Clock.Time - start} s");
        if (Flow.revivepanel.Active)
        {
            Tap("Give up");
        }

        WaitForText("MISSION FAILED");
        Wait(1f);
        Shot("failed");
    }
}

/// <summary>Wins the last level, lands in the menu, and can still start the open world.</summary>
internal sealed class LastLevelJourney() : ModeJourney(GameMode.BossFight)
{
    protected override void Play()
    {
        Enter(StoredRanges.Levels);
        ExpectPaidOnce(Win());
        Tap("Next");
        ReachMainMenu();
        EnterOpenWorld();
        WaitForControls();
        ExpectEqual(GameMode.OpenWorld, Flow._curMode);
        Shot("open world");
    }
}
