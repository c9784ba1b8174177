namespace Cogshift.Platform;

/// <summary>The contents of <c>settings.json</c>. Every entry is optional.</summary>
public sealed class PlatformSettings
{
    public const string FileName = "settings.json";

    public static PlatformSettings Current => Runtime.System<Backend>().Settings;

    public string SdkKey { get; set; } = new('0', 86);

    /// <summary>By default an address that is reserved for examples. The ping is simulated, whatever it is.</summary>
    public string PingAddress { get; set; } = "192.0.2.1";

    public string ConsentTestDevice { get; set; } = "";

    public AdUnits Units { get; set; } = new();

    public Dictionary<Link, string> Links { get; set; } = [];

    public Simulation Simulate { get; set; } = new();
}

/// <summary>The pages that the game can open in a browser.</summary>
public enum Link
{
    StorePage,
    DeveloperPage,
    PrivacyPolicy,
    Promo1,
    Promo2,
    Promo3,
}

/// <summary>The identifiers of the ad units. A unit with an empty identifier never fills.</summary>
public sealed class AdUnits
{
    public string MediatedInterstitial { get; set; } = "mediated-interstitial";
    public string MediatedRewarded { get; set; } = "mediated-rewarded";
    public string MediatedBanner { get; set; } = "mediated-banner";
    public string Banner { get; set; } = "network-banner";
    public string BannerLeft { get; set; } = "network-banner-left";
    public string BannerRight { get; set; } = "network-banner-right";
    public string Rectangle { get; set; } = "network-rectangle";
    public string Interstitial { get; set; } = "network-interstitial";
    public string Rewarded { get; set; } = "network-rewarded";
    public string RewardedInterstitial { get; set; } = "network-rewarded-interstitial";
    public string AppOpen { get; set; } = "network-app-open";
}

/// <summary>How the simulated device and services behave. By default all is well.</summary>
public sealed class Simulation
{
    public bool Online { get; set; } = true;

    public int PingMs { get; set; } = 25;

    /// <summary>Null for the machine's real figure.</summary>
    public int? AvailableMemoryMb { get; set; }

    /// <inheritdoc cref="AvailableMemoryMb"/>
    public int? TotalMemoryMb { get; set; }

    public int ApiLevel { get; set; } = 33;

    public bool MediatedFill { get; set; } = true;

    public bool NetworkFill { get; set; } = true;

    public bool EventAnalytics { get; set; } = true;

    /// <summary>Off by default, because nothing leaves the machine.</summary>
    public bool ConsentRequired { get; set; }
}
