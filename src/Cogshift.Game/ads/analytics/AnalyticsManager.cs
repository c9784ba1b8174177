/*
 * Builds event names and revenue reports for the game and passes them to several analytics
 * services. Plain events go out as one flat name, while the mobile-analytics service gets the same
 * facts as a nested path through ReportCustomEvent. Paid impressions go to attribution and to the
 * mobile-analytics revenue report, and those from mediation may also become event-analytics
 * impressions. The static methods work at any time, but the others are reached through the shared
 * instance, which OnCreate sets.
 */
using static Cogshift.Game.Ads.AppmetricaAnalytics;

namespace Cogshift.Game.Ads;

/// <summary>Fans each event out to the analytics and attribution services. Their names and their order are fixed by the services.</summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>
    /// ReportRevenue in AppmetricaAnalytics writes its own "USD", so a change of currency has to be
    /// made in both places.
    /// </summary>
    private const string Currency = "USD";

    /// <summary>
    /// Null until the first OnCreate has run, despite its non-nullable type.
    /// </summary>
    public static AnalyticsManager instance = null!;

    /// <summary>These report their own impressions to the event-analytics service, which must not count them twice.</summary>
    private static readonly string[] SelfReportingNetworks = ["AdMob", "Google Ad Manager Native", "Google AdMob"];

    /// <summary>What has happened in a level.</summary>
    public enum eventType
    {
        /// <summary>
        /// Member names become part of the event names, and the numbers 1 to 3 are cast straight to
        /// ProgressionStatus, so renaming or reordering changes what is reported.
        /// </summary>
        LevelStart = 1,
        LevelComplete,
        LevelFail,
        LevelRestart,
        LevelTie,
        LevelCenter,
        FinishLine,
    }

    public static void SentNewDesignEvent(string name)
    {
        GameMetrics.Design(name);
        Firebasecall.Event(name);
        ReportCustomEvent(AnalyticsType.GameData, [name]);
    }

    public static void SendAdFailEvent(string sdk, string type, string status)
    {
        // The parts are joined without a separator, so any divider has to come in with the
        // arguments.
        GameMetrics.Design(sdk + type + status);
        Firebasecall.Event(sdk + type + status);
    }

    public static string GetAdformateAdjust(AdFormat format) => format switch
    {
        AdFormat.Banner or AdFormat.MREC => "Banner",
        AdFormat.Interstitial => "Interstitial",
        AdFormat.Rewarded => "Rewarded Ad",
        AdFormat.AppOpen => "App Open",
        AdFormat.RewardedInter => "Rewarded Interstitial",
        _ => "Undefined",
    };

    public void ProgressionEvent(eventType kind, string modeName, int level)
    {
        // LevelStart at level 3 gives "Start" and the name GD_LVL_Start_3; FinishLine has no
        // "Level" in it and stays whole.
        var word = kind.ToString().Replace("Level", "");
        var name = $"GD_LVL_{word}_{level}";
        SendToBoth(name);
        // Start, complete and fail carry over by number; the later kinds have no status of their
        // own and go out as Undefined.
        GameMetrics.Progression(kind <= eventType.LevelFail ? (ProgressionStatus)kind : ProgressionStatus.Undefined, name);
        // Only this report carries the mode: {"mode":{"Level_3":"Start"}}.
        ReportCustomEvent(AnalyticsType.GameData, [modeName, $"Level_{level}", word]);
    }

    public void SendAdEvent(string sdk, string type, string action, string placement)
    {
        // Here the placement comes before the action, so that actions nest under their placement;
        // the flat name below has them the other way round.
        ReportCustomEvent(AnalyticsType.AdsData, [sdk, type, placement, action]);
        SendToBoth($"{sdk}_{type}_{action}_{placement}");
    }

    public void CustomScreenEvent(string placement) => SendToBoth($"GD_SCREEN_{placement}");

    public void CustomBtnEvent(string placement) => SendToBoth($"GD_BTN_{placement}");

    public void CustomOtherEvent(string placement) => SendToBoth($"GD_Other_{placement}");

    public void FB_InterstitialEvent(string placement) => Firebasecall.Event($"ADS_INTER_{placement}");

    public void GA_InterstitialEvent(string placement) => GameMetrics.Design($"ADS_INTER_{placement}");

    public void ExtraEvent() =>
        ReportCustomEvent(AnalyticsType.Extras, ["DeviceInfo", "ProcessorCount", $"{Environment.ProcessorCount}"]);

    /// <summary>Reports a paid impression of the mediation service.</summary>
    public void AdjustRevReport_Max(string unit, Impression impression)
    {
        Attribution.Revenue(
            "applovin_max_sdk", impression.Revenue, Currency, [("ad_format", impression.Format), ("ad_unit_id", unit)],
            impression.Network, $"{impression.Format}_{unit}");
        ReportRevenue_Applovin(impression, FormatOf(impression));
        // The network name must match a listed one exactly, including case, to be held back.
        // Attribution and revenue have been reported by then, so this check affects the impression
        // events alone.
        if (Firebasecall.IsReady && !SelfReportingNetworks.Contains(impression.Network))
        {
            SendImpression(impression);
        }
    }

    /// <summary>Reports a paid impression of the second network.</summary>
    public void AdjustRevReport_Admob(long micros, AdFormat format, string unit)
    {
        // The amount comes in millionths: 2500 micros become 0.0025. Dividing by a double keeps
        // the fraction.
        var revenue = micros / 1e6;
        Attribution.Revenue("admob_sdk", revenue, Currency, [("ad_format", GetAdformateAdjust(format)), ("ad_unit_id", unit)]);
        ReportRevenue_Admob(revenue, format, unit);
    }

    protected override void OnCreate()
    {
        // The newest copy wins, unlike in SoleService.KeepFirst: the older component is removed
        // before this one takes its place.
        if (instance is { IsAlive: true })
        {
            instance.Remove();
        }

        instance = this;
        Entity.KeepAcrossScenes();
        Device.KeepAwake = true;
        Log.Enabled = GlobalConstant.useLogs;
    }

    private static void SendToBoth(string name)
    {
        Firebasecall.Event(name);
        GameMetrics.Design(name);
    }

    /// <summary>
    /// Matches the mediation service's own spelling, case included. Any other format becomes None,
    /// which GetAdType reports as Other.
    /// </summary>
    private static AdFormat FormatOf(Impression impression) => impression.Format switch
    {
        "BANNER" => AdFormat.Banner,
        "INTER" => AdFormat.Interstitial,
        "REWARDED" => AdFormat.Rewarded,
        "APPOPEN" => AdFormat.AppOpen,
        _ => AdFormat.None,
    };

    private static void SendImpression(Impression impression)
    {
        (string, object?)[] parameters =
        [
            ("ad_platform", "AppLovin"), ("ad_source", impression.Network), ("ad_unit_name", impression.Unit),
            ("ad_format", impression.Format), ("value", impression.Revenue), ("currency", Currency),
        ];
        EventAnalytics.Send("ad_impression", parameters);
        // Interstitial and rewarded impressions are sent a second time under a name ending in the
        // placement that AdsManager holds at this moment, so a placement changed before the report
        // arrives alters the name.
        if (FormatOf(impression) == AdFormat.Interstitial)
        {
            EventAnalytics.Send($"paid_int_{AdsManager.ad_placement_name_inter}", parameters);
        }
        else if (FormatOf(impression) == AdFormat.Rewarded)
        {
            EventAnalytics.Send($"paid_Rwd_{AdsManager.ad_placement_name_rwd}", parameters);
        }
    }
}
