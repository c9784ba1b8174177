namespace Cogshift.Platform;

/// <summary>The kinds of ad that the mobile-analytics service tells apart.</summary>
public enum RevenueAdType
{
    Banner,
    Mrec,
    Interstitial,
    Rewarded,
    Native,
    Other,
}

/// <summary>The mobile-analytics service: events that carry a JSON text, and ad revenue.</summary>
public static class MobileAnalytics
{
    public const string Service = "mobile-analytics";

    public static void Send(string name, string json) => Journal.Record(Service, "event", name, ("payload", json));

    public static void Revenue(double amount, string currency, RevenueAdType type, string network, string unit, string? placement) =>
        Journal.Record(
            Service, "revenue", network, ("revenue", amount), ("currency", currency), ("type", type), ("unit", unit),
            ("placement", placement));
}

/// <summary>The attribution service, which hears of ad revenue.</summary>
public static class Attribution
{
    public const string Service = "attribution";

    public static void Revenue(
        string source, double amount, string currency, (string Key, object? Value)[] partnerParameters,
        string? network = null, string? unit = null) =>
        Journal.Record(
            Service, "revenue", source,
            [("revenue", amount), ("currency", currency), ("network", network), ("unit", unit), .. partnerParameters]);
}
