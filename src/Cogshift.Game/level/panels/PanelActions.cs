namespace Cogshift.Game.Level;

/// <summary>Steps that the panels which end or interrupt a level have in common.</summary>
public static class PanelActions
{
    public static void LeaveForMenu()
    {
        LoadingService.Load(SceneNames.Menu);
        Store.SetInt("Frommainmenu", 1);
        Store.SetInt("firsttime", 1);
        SoundManager.Click();
    }

    /// <summary>Stores the next level and plays it. After the last level of a mode the menu opens.</summary>
    public static void PlayNextLevel()
    {
        var next = PrefsManager.GetCurrentLevel() + 1;
        PrefsManager.SetCurrentLevel(next);
        LoadingService.Load(next > StoredRanges.Levels ? SceneNames.Menu : SceneNames.GamePlay);
        SoundManager.Click();
    }

    /// <summary>Unlocks one more level of the mode, if the given level is as far as the player has come.</summary>
    public static void UnlockNextLevel(int mode, int reached = int.MaxValue)
    {
        (Func<int> Read, Action<int> Write)? levelLock = mode switch
        {
            GameMode.OpenWorld => (PrefsManager.GetLevelLocking, PrefsManager.SetLevelLocking),
            GameMode.BossFight => (PrefsManager.GetLevelLocking_RobotBattle, PrefsManager.SetLevelLocking_RobotBattle),
            GameMode.Flying => (PrefsManager.GetLevelLocking_DinoAttack, PrefsManager.SetLevelLocking_DinoAttack),
            GameMode.Career => (PrefsManager.GetLevelLocking_ParrotCombat, PrefsManager.SetLevelLocking_ParrotCombat),
            _ => null,
        };
        if (levelLock is var (read, write) && reached >= read())
        {
            write(read() + 1);
        }
    }

    /// <summary>
    /// Asks for a rewarded ad that pays the given reward. The code is written once the ad is asked for, so a request that fails
    /// leaves the reward that was asked for before; the ad pays only after it has been watched.
    /// </summary>
    public static void AskForReward(int code, string placement) => Guard.Call(code, placement, static (code, placement) =>
    {
        RewardedAdsController.Instance.ShowRewardedAd(placement);
        Data_PY.AdType = code;
    });

    public static void RequestRectangleAd()
    {
        if (GARemoteconfigg.Instance.MRectBanner_Ads_Status)
        {
            GoogleAdMobController.instance.RequestRectBannerAd();
        }
    }

    public static void RemoveRectangleAd() => GoogleAdMobController.instance.DestroyRectBannerAd();

    public static void HideFlyingEnemies()
    {
        if (ConvertionController.Instance is { IsAlive: true } forms)
        {
            forms.FlyEnemyActive.Active = false;
        }
    }

    public static void DestroyEnemies()
    {
        foreach (var enemy in SceneDirector.FindAllTagged(Tags.Enemy))
        {
            enemy.Destroy();
        }
    }
}

/// <summary>Reports a moment of a career or boss level, and names the next interstitial after it.</summary>
internal static class LevelReport
{
    /// <summary>Each text is completed by the level's number. A location defaults to its event's name.</summary>
    public static void Send(string career, string bossFight, string? bossFightLocation = null)
    {
        var level = PrefsManager.GetCurrentLevel();
        switch (PrefsManager.GetGameMode())
        {
            case GameMode.Career:
                SendNamed($"{career}{level}", $"{career}{level}");
                break;
            case GameMode.BossFight:
                SendNamed($"{bossFight}{level}", $"{bossFightLocation ?? bossFight}{level}");
                break;
        }
    }

    public static void SendNamed(string designEvent, string location)
    {
        AnalyticsManager.SentNewDesignEvent(designEvent);
        GlobalConstant.currentInterLocation = $"inter_{location}";
    }
}
