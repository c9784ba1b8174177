/*
 * Loads, shows, hides and destroys this network's banners, each held in its own nullable slot. The
 * show methods go through ShowOrRequest, which shows the slot's banner or, if the slot is empty,
 * starts a load. Loading goes through Replace, which destroys the old banner before filling the
 * slot. The top banner and the two halves are hidden as soon as they are requested and need a
 * later show call, while the rectangle is left visible. ShowBanner and HideBanner use the remote
 * switches to choose between these banners and the one that AdsManager controls.
 */
using static Cogshift.Game.Ads.AppmetricaAnalytics;

namespace Cogshift.Game.Ads;

// The top banner, the double banner and the medium rectangle. They stay as the last call left them, across scenes.
public sealed partial class GoogleAdMobController
{
    public string bannerID = PlatformSettings.Current.Units.Banner;
    public string bannerIDL = PlatformSettings.Current.Units.BannerLeft;
    public string bannerIDR = PlatformSettings.Current.Units.BannerRight;
    public string rectbannerID = PlatformSettings.Current.Units.Rectangle;

    private BannerAd? bannerView;
    private BannerAd? bannerViewL;
    private BannerAd? bannerViewR;
    private BannerAd? rectbannerView;

    /// <summary>
    /// Read through the property on each use, so a decision follows the switches as they stand at
    /// the time of the call.
    /// </summary>
    private static GARemoteconfigg Switches => GARemoteconfigg.Instance;

    /// <summary>Shows the top banner of whichever network the remote switches choose, if any.</summary>
    public void ShowBanner()
    {
        if (Switches.Banner_Ads_Status)
        {
            ShowBannerr();
        }
        else if (Switches.max_banner_Status && !Switches.double_banner_status)
        {
            AdsManager.Insatance.ShowMaxBanner();
        }
    }

    public void HideBanner()
    {
        if (Switches.Banner_Ads_Status && Switches.double_banner_status)
        {
            HidedoubleBanner();
        }
        else if (Switches.Banner_Ads_Status)
        {
            HideBannerr();
        }
        else if (Switches.max_banner_Status)
        {
            AdsManager.Insatance.HideMaxBanner();
        }
    }

    public void ShowBannerr() => ShowOrRequest(bannerView, RequestBannerAd);

    public void HideBannerr() => bannerView?.Hide();

    /// <summary>Loads a top banner, which waits hidden for the next show.</summary>
    public void RequestBannerAd()
    {
        // The gate needs more than 300 MB free. If it is shut, nothing is requested and the slot
        // keeps whatever it held.
        if (isRamAvailable())
        {
            var view = Replace(ref bannerView, AdKind.WideBanner, bannerID, AdSpot.Top);
            LogBanner(view);
            view.LoadFailed += error => Log.Info($"Banner ad failed to load with error: {error}");
            view.Seen += () => GameMetrics.AdShown(AdKind.Banner, "admob", "Banner");
            view.Hide();
        }
    }

    public void RefreshBanner()
    {
        // If the memory gate is shut after this, the slot stays empty and the next ShowBannerr
        // makes the request. Halves destroyed here are not requested again until their own show
        // methods run.
        DestroyBannerAd();
        RequestBannerAd();
    }

    public void DestroyBannerAd()
    {
        if (Switches.Banner_Ads_Status)
        {
            Empty(ref bannerView);
        }

        if (Switches.double_banner_status)
        {
            Empty(ref bannerViewL);
            Empty(ref bannerViewR);
        }
    }

    public void ShowdoubleBanner()
    {
        Log.Info("ShowBanner ShowdoubleBanner");
        ShowBannerL();
        ShowBannerR();
    }

    public void HidedoubleBanner()
    {
        HideBannerL();
        HideBannerR();
    }

    public void ShowBannerL() => ShowHalf(bannerViewL, RequestBannerAdL, "L");

    public void ShowBannerR() => ShowHalf(bannerViewR, RequestBannerAdR, "R");

    public void HideBannerL() => bannerViewL?.Hide();

    public void HideBannerR() => bannerViewR?.Hide();

    public void RequestBannerAdL() => Replace(ref bannerViewL, AdKind.Banner, bannerIDL, AdSpot.TopLeft).Hide();

    public void RequestBannerAdR() => Replace(ref bannerViewR, AdKind.Banner, bannerIDR, AdSpot.TopRight).Hide();

    /// <summary>Loads a medium rectangle, which shows as soon as it arrives. Callers test the remote switch themselves.</summary>
    public void RequestRectBannerAd()
    {
        if (isRamAvailable())
        {
            LogBanner(Replace(ref rectbannerView, AdKind.Rectangle, rectbannerID, AdSpot.BottomLeft));
        }
    }

    /// <summary>
    /// An empty slot needs just this one call, because the requested rectangle is not hidden and
    /// appears when it arrives.
    /// </summary>
    public void ShowRectBanner() => ShowOrRequest(rectbannerView, RequestRectBannerAd);

    public void DestroyRectBannerAd() => Empty(ref rectbannerView);

    private static BannerAd Replace(ref BannerAd? slot, AdKind kind, string unit, AdSpot spot)
    {
        slot?.Destroy();
        // The slot is filled before the load has finished, so a slot that is not null means
        // requested, not loaded.
        slot = AdNetwork.Current.Banner(kind, unit, spot);
        // Only the rectangle counts as MREC; the wide top banner and both halves are reported as
        // Banner.
        ReportRevenueOf(slot, kind == AdKind.Rectangle ? AdFormat.MREC : AdFormat.Banner);
        slot.Load();
        return slot;
    }

    private static void LogBanner(BannerAd view)
    {
        view.Loaded += () => Log.Info("Banner ad loaded.");
        LogUse(view, "Banner ad");
    }

    private static void ShowOrRequest(BannerAd? view, Action request)
    {
        if (view is null)
        {
            request();
        }
        else
        {
            view.Show();
        }
    }

    private static void ShowHalf(BannerAd? view, Action request, string side)
    {
        ShowOrRequest(view, request);
        // The parameter still holds the value from before the request, even though the request
        // fills the field. So the other network's banner is hidden only when a half was already
        // there to show, not when one has just been requested.
        if (view is not null)
        {
            Log.Info($"ShowBanner bannerViewL.Show {side}");
            AdsManager.Insatance.HideMaxBanner();
        }
    }
}
