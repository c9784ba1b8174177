/*
 * Holds the mediated banner and medium rectangle, which LoadHidden creates hidden and starts
 * loading. SetUpUnits has the banner made once the mediation service is up, while the rectangle
 * waits for a call to InitializeMRecAds. Until its ad exists, a call to show, hide or move it has
 * nothing to act on.
 */
namespace Cogshift.Game.Ads;

// The mediated top banner and medium rectangle.
public sealed partial class AdsManager
{
    private BannerAd? banner;
    private BannerAd? rectangle;
    private bool isBannerShowing;
    private bool isMRecShowing;

    public void ShowMaxBanner() => banner?.Show();

    public void HideMaxBanner() => banner?.Hide();

    public void DestroyMaxBanner() => banner?.Destroy();

    public void ToggleBannerVisibility() => Toggle(banner, ref isBannerShowing);

    public void ToggleMRecVisibility() => Toggle(rectangle, ref isMRecShowing);

    public void ChangeBannerPosLeft() => banner?.Spot = AdSpot.TopLeft;

    public void ChangeBannerPosRight() => banner?.Spot = AdSpot.TopRight;

    /// <summary>
    /// Repeated calls keep the first rectangle, so the revenue handler is attached to it once.
    /// </summary>
    public void InitializeMRecAds() => rectangle ??= LoadHidden(AdKind.Rectangle, MRecAdUnitId, AdSpot.TopLeft);

    public void ShowMREC()
    {
        if (GARemoteconfigg.Instance.MRectBanner_Ads_Status)
        {
            rectangle?.Show();
        }
    }

    public void HideMREC()
    {
        if (GARemoteconfigg.Instance.MRectBanner_Ads_Status)
        {
            rectangle?.Hide();
        }
    }

    private static void Toggle(BannerAd? ad, ref bool showing)
    {
        // The flag starts false and follows toggles alone, so the first toggle shows the ad and
        // the second hides it.
        showing = !showing;
        if (showing)
        {
            ad?.Show();
        }
        else
        {
            ad?.Hide();
        }
    }

    private static BannerAd LoadHidden(AdKind kind, string unit, AdSpot spot)
    {
        var ad = Mediation.Current.Banner(kind, unit, spot);
        ad.Paid += ReportRevenue;
        // Hidden before the load, so that the ad stays off the screen until a caller shows it.
        ad.Hide();
        ad.Load();
        return ad;
    }

    private void SetUpBanner()
    {
        banner = LoadHidden(AdKind.WideBanner, BannerAdUnitId, AdSpot.Top);
        banner.Loaded += () => GameMetrics.AdShown(AdKind.Banner, "maxbanner", BannerAdUnitId);
    }
}
