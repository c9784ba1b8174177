namespace Cogshift.Platform;

/// <summary>Which ads are on screen, for whatever draws them.</summary>
public sealed class AdScreen : EngineSystem
{
    private readonly List<BannerAd> banners = [];
    private FullScreenAd? showing;
    private bool resumingQuietly;
    private int served;

    public static FullScreenAd? Showing => Current.showing;

    private static AdScreen Current => Runtime.System<AdScreen>();

    /// <summary>Whether the resume under way comes from something drawn over the game, not from the window coming back.</summary>
    internal static bool IsResumingQuietly => Current.resumingQuietly;

    /// <summary>The banner to draw at a spot: of several, the one shown last.</summary>
    public static BannerAd? BannerAt(AdSpot spot)
    {
        var banners = Current.banners;
        for (var i = banners.Count - 1; i >= 0; i--)
        {
            if (banners[i].Spot == spot)
            {
                return banners[i];
            }
        }

        return null;
    }

    internal static int NextSerial() => Current.served++;

    internal static void Place(BannerAd banner, bool visible)
    {
        Current.banners.Remove(banner);
        if (visible)
        {
            Current.banners.Add(banner);
        }
    }

    internal static void Cover(FullScreenAd ad)
    {
        Current.showing = ad;
        Runtime.Current.Pause();
    }

    internal static void Uncover()
    {
        Current.showing = null;
        ResumeQuietly();
    }

    internal static void ResumeQuietly()
    {
        Current.resumingQuietly = true;
        Runtime.Current.Resume();
        Current.resumingQuietly = false;
    }

    protected override void OnInput() => showing?.Advance();
}
