namespace Cogshift.Platform;

/// <summary>Which ads are on screen, for whatever draws them.</summary>
public sealed class AdScreen : EngineSystem
{
    private readonly List<BannerAd> banners = [];
    private FullScreenAd? showing;
    private bool resumingQuietly;
    private bool wasAllowed = true;
    private int served;
    private Func<bool> allows = () => true;

    public static FullScreenAd? Showing => Current.showing;

    /// <summary>
    /// Whether any ad may come on screen now. The game makes it wait for its player's answer to the privacy question; until then
    /// full-screen ads are not ready, and banners that are asked for wait out of sight.
    /// </summary>
    public static Func<bool> Allows
    {
        get => Current.allows;
        set => Current.allows = value;
    }

    internal static bool IsAllowed => Current.allows();

    private static AdScreen Current => Runtime.System<AdScreen>();

    /// <summary>Whether the resume under way comes from something drawn over the game, not from the window coming back.</summary>
    internal static bool IsResumingQuietly => Current.resumingQuietly;

    /// <summary>The banner to draw at a spot: of several, the one shown last.</summary>
    public static BannerAd? BannerAt(AdSpot spot)
    {
        if (!IsAllowed)
        {
            return null;
        }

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

    protected override void OnInput()
    {
        showing?.Advance();
        var isAllowed = IsAllowed;
        if (isAllowed && !wasAllowed)
        {
            foreach (var banner in banners)
            {
                banner.Reveal();
            }
        }

        wasAllowed = isAllowed;
    }
}
