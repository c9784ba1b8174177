namespace Cogshift.Game.Ads;

/// <summary>Shows the top banner a little after being enabled.</summary>
public sealed class BannerCalling : Component
{
    protected override void OnEnable() => After(2.5f, CallBanner);

    private static void CallBanner() => GoogleAdMobController.instance.ShowBanner();
}

/// <summary>Keeps the medium rectangle up while it is enabled, reusing one that is loaded.</summary>
public sealed class CallRectBanner : Component
{
    protected override void OnEnable()
    {
        if (GARemoteconfigg.Instance.MRectBanner_Ads_Status)
        {
            GoogleAdMobController.instance.ShowRectBanner();
        }
    }

    protected override void OnDisable() => GoogleAdMobController.instance.DestroyRectBannerAd();
}

/// <summary>Keeps a new medium rectangle up while it is enabled.</summary>
public sealed class MediumBanner : Component
{
    public void DeActive() => GoogleAdMobController.instance.DestroyRectBannerAd();

    internal static void RequestIfSwitchedOn()
    {
        if (GARemoteconfigg.Instance.MRectBanner_Ads_Status)
        {
            GoogleAdMobController.instance.RequestRectBannerAd();
        }
    }

    protected override void OnEnable() => RequestIfSwitchedOn();

    protected override void OnDisable() => DeActive();
}

/// <summary>Switches a banner holder on when it is enabled.</summary>
public sealed class MediumBannerCaller : Component
{
    public required Entity this_obj;

    protected override void OnEnable() => this_obj.Active = true;
}

/// <summary>A screen that shows a medium rectangle for three seconds and then hides itself.</summary>
public sealed class AutoOff : Component
{
    public bool ismenu;
    public Entity? LiveMenu;
    public Entity? StaticMenu;

    public void crosspromo()
    {
        SoundManager.Click();
        Device.Open(Link.Promo1);
    }

    protected override void OnEnable()
    {
        Log.Info($"AutoOff{Entity.Name}");
        After(3f, DeActive);
        MediumBanner.RequestIfSwitchedOn();
        if (ismenu)
        {
            LiveMenu?.Active = false;
            StaticMenu?.Active = true;
        }
    }

    /// <summary>The rectangle outlives scenes, so it must not be left behind by one that ends within the three seconds.</summary>
    protected override void OnDestroy()
    {
        if (IsPending(nameof(DeActive)))
        {
            GoogleAdMobController.instance.DestroyRectBannerAd();
        }
    }

    private void DeActive()
    {
        Entity.Active = false;
        GoogleAdMobController.instance.DestroyRectBannerAd();
    }
}

/// <summary>Marks the entity that holds a scene's banner.</summary>
public sealed class BannerHandlerrr : Component;
