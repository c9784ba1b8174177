/*
 * Shapes data for the mobile-analytics service and sends it. A custom event takes its name from an
 * AnalyticsType member and its body from a path of strings folded into nested JSON. Both public
 * revenue methods end in one private method, which maps the ad format to the service's own type
 * and fixes the currency.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Cogshift.Game.Ads;

/// <summary>The names of the mobile-analytics events.</summary>
public enum AnalyticsType
{
    /// <summary>
    /// These names are sent as they stand through ToString, so renaming a member renames its event.
    /// </summary>
    Extras,
    GameData,
    AdsData,
}

/// <summary>Formats and sends the events and revenue reports of the mobile-analytics service.</summary>
public static class AppmetricaAnalytics
{
    /// <summary>The formats that revenue is reported under.</summary>
    public enum AdFormat
    {
        Banner,
        MREC,
        Interstitial,
        Rewarded,
        AppOpen,
        NativeAd,
        Collapsible,
        RewardedInter,
        None,
    }

    public static void ReportCustomEvent(AnalyticsType type, string?[]? path)
    {
        // GetJsonFromParams folds from the last item outwards without a seed, so an empty path
        // would throw; this check drops it silently. For a, b, c the fold starts at "c", wraps it
        // as {"b":"c"}, then puts that under "a".
        if (!IsNullOrEmpty(path))
        {
            MobileAnalytics.Send(type.ToString(), GetJsonFromParams(path));
        }
    }

    public static void ReportRevenue_Applovin(Impression impression, AdFormat format, string? placement = null) =>
        ReportRevenue(impression.Revenue, format, impression.Network, impression.Unit, placement);

    public static void ReportRevenue_Admob(double revenue, AdFormat format, string unit, string? placement = null) =>
        ReportRevenue(revenue, format, "Admob_Native", unit, placement);

    /// <summary>
    /// AppOpen, Collapsible, RewardedInter and None all end up as Other.
    /// </summary>
    public static RevenueAdType GetAdType(AdFormat format) => format switch
    {
        AdFormat.Banner => RevenueAdType.Banner,
        AdFormat.MREC => RevenueAdType.Mrec,
        AdFormat.Interstitial => RevenueAdType.Interstitial,
        AdFormat.Rewarded => RevenueAdType.Rewarded,
        AdFormat.NativeAd => RevenueAdType.Native,
        _ => RevenueAdType.Other,
    };

    /// <summary>Nests a list into one path: a, b, c becomes <c>{"a":{"b":"c"}}</c>, and a alone becomes <c>"a"</c>.</summary>
    public static string GetJsonFromParams(string?[] path) =>
        path.Select(Quoted).Reverse().Aggregate((inner, key) => $"{{{key}:{inner}}}");

    public static bool IsNullOrEmpty([NotNullWhen(false)] string?[]? path) => path is null or [];

    /// <summary>
    /// A null item becomes an empty string, so the path keeps its depth. The relaxed encoder still
    /// escapes quotes and backslashes but leaves letters such as é readable.
    /// </summary>
    private static string Quoted(string? text) =>
        $"\"{JsonEncodedText.Encode(text ?? "", JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";

    /// <summary>
    /// A missing placement stays null; a given one is lowercased independently of the device's
    /// language.
    /// </summary>
    private static void ReportRevenue(double revenue, AdFormat format, string network, string unit, string? placement) =>
        MobileAnalytics.Revenue(revenue, "USD", GetAdType(format), network, unit, placement?.ToLowerInvariant());
}
