/*
 * Gives the menus' buttons methods that send analytics events, either under fixed names or under
 * names passed in by the scene. Two methods of ProgressionEvents send nothing and only store a
 * value in shared static state, and SkipCutScene also asks for an interstitial.
 */
namespace Cogshift.Game.Ads;

/// <summary>The events that the menus' buttons send.</summary>
public sealed class ScreenLogs : Component
{
    public void Exittomm() => Data_PY.SendScreenName("On_ExitToMainMenu");

    public void Storetomm() => Data_PY.SendScreenName("On_StoreToMainMenu");

    public void Settingtomm() => Data_PY.SendScreenName("On_SettingToMainMenu");

    public void Exitgame() => Data_PY.SendScreenName("On_Exitgame_Yes");

    public void SkipCutScene()
    {
        AnalyticsManager.SentNewDesignEvent("skip_cutscene_yes");
        // ShowInterstitialAd tests the memory gate and the remote switch itself. If no ad is ready
        // it requests one, and this skip goes by without an ad.
        GoogleAdMobController.instance.ShowInterstitialAd("On_SkipCutScene_MM");
    }

    public void ClickSkipStoryBtn() => AnalyticsManager.SentNewDesignEvent("skip_cutscene_Btn");

    public void SkipCutSceneNo() => AnalyticsManager.SentNewDesignEvent("skip_cutscene_no");

    public void DailyRewardClaimed() => AnalyticsManager.SentNewDesignEvent("claim_dailyreward");
}

/// <summary>Button events whose names come from the scene.</summary>
public sealed class ProgressionEvents : Component
{
    public int selected_character;
    public string selected_progression = "";

    public void SendProgressionEvent(string eventname) => AnalyticsManager.SentNewDesignEvent(eventname);

    /// <summary>Sends the name followed by the number of the chosen character.</summary>
    public void SendProgressionEventSpecial(string eventname)
    {
        selected_character = PrefsManager.GetSelectedPlayerValue();
        // With "pick_" and character 2 the event is "pick_2".
        selected_progression = $"{eventname}{selected_character}";
        AnalyticsManager.SentNewDesignEvent(selected_progression);
    }

    /// <summary>
    /// Overwrites the one shared location, which the fail panel and the idle ad break also set, so
    /// the last writer wins.
    /// </summary>
    public void UpdateInterLocation(string location) =>
        GlobalConstant.currentInterLocation = $"{location}{PrefsManager.GetCurrentLevel()}";

    public void SelectModeForevent(int modeindex) => GlobalThread.ModeIndex_JustForEvents = modeindex;
}
