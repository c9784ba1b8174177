namespace Cogshift.Game.Ads;

/// <summary>Notes the level and the mode in which its panel opens.</summary>
public abstract class PanelReporter : Component
{
    public int _curLevel;
    public int _curMode;

    protected override void OnEnable() => (_curLevel, _curMode) = (PrefsManager.GetCurrentLevel(), PrefsManager.GetGameMode());

    protected void Report(string screenName, string moment)
    {
        Data_PY.SendScreenName(screenName);
        Data_PY.SendModeNum($"On_Mode_Num_On_{moment}", _curMode);
        Data_PY.SendLevelNum($"On_Level_Num_On_{moment}", _curLevel);
    }
}

/// <summary>Sits on the win panel, which sends its own events.</summary>
public sealed class WinPanel : PanelReporter;

/// <summary>Reports the pause panel.</summary>
public sealed class PausePanel : PanelReporter
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Report("On_PauseScreen", "Pause");
    }
}

/// <summary>Reports the fail panel and the failed level, and labels the interstitial that may follow.</summary>
public sealed class LosePanel : PanelReporter
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Report("On_FailedScreen", "Failed");
        AnalyticsManager.instance.ProgressionEvent(AnalyticsManager.eventType.LevelFail, GlobalConstant.CareerMode, _curLevel);
        if (_curMode is GameMode.Career or GameMode.BossFight)
        {
            var failure = $"fail_{(_curMode == GameMode.Career ? "career" : "bossfight")}_L{_curLevel}";
            AnalyticsManager.SentNewDesignEvent(failure);
            GlobalConstant.currentInterLocation = $"inter_{failure}";
        }
    }
}
