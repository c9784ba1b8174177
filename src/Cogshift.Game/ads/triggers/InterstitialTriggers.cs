namespace Cogshift.Game.Ads;

/// <summary>Asks for an interstitial whenever it is enabled, without regard to the frequency gate.</summary>
public sealed class Adscaller_PY : Component
{
    public string InterPlacement = "InterPlacment_AdsCaller";
    public bool isspecilaUser;

    /// <summary>Shows the interstitial only if a ping finds the connection good.</summary>
    public void WaitToAdLoad()
    {
        if (Device.IsOnline)
        {
            CheckInternetPing_PY.instance.CheckInternetConnection((ok, _) =>
            {
                if (ok)
                {
                    AdsManager.ShowInterstitial(InterPlacement);
                }
            });
        }
    }

    protected override void OnEnable()
    {
        Data_PY.SendScreenName("On_AdsCaller_OnEnable");
        if (isspecilaUser)
        {
            AdjustCustomEvent.Instance.ShowInterForSpecialUser(InterPlacement);
        }
        else
        {
            AdsManager.ShowInterstitial(InterPlacement);
        }
    }
}

/// <summary>Shows interstitials only to players who came through a campaign, and labels them with it.</summary>
public sealed class AdjustCustomEvent : Component
{
    public static AdjustCustomEvent Instance = null!;

    public bool isMintegralUser;
    public bool isApplovinUser;
    public bool isTikTokUser;

    public void ShowInterForSpecialUser(string str)
    {
        var prefix = isMintegralUser ? "MU_" : isApplovinUser ? "ALU_" : isTikTokUser ? "TKU_" : null;
        if (prefix is null)
        {
            Firebasecall.Event("Non_User");
        }
        else
        {
            AdsManager.ShowInterstitial(prefix + str);
        }
    }

    public bool isApplovinCampaign() => CameThrough("Applovin");

    public bool isMintegralCampaign()
    {
        var found = CameThrough("Mintegral");
        isMintegralUser |= found;
        return found;
    }

    protected override void OnCreate()
    {
        Instance = this;
        isMintegralUser = Store.GetInt("isMintegralCampaign") == 1;
        isApplovinUser = Store.GetInt("isApplovinCampaign") == 1;
        isTikTokUser = Store.GetInt("isTikTokCampaign") == 1;
    }

    private static bool CameThrough(string network) => Store.GetString("SetNetwork").Contains(network);
}

/// <summary>Reports a conversion into a vehicle, and shows an interstitial on some presses of its button.</summary>
public sealed class Custom_ads : Component
{
    private const string Placement = "Conversion_Btn";

    public static Custom_ads Instance = null!;

    public VehicleType vehicleType;
    public string convertWithLevelNum = "";

    private int count;
    private int _val;

    /// <summary>The vehicles that a conversion is reported for.</summary>
    public enum VehicleType
    {
        Truck,
        Car,
        Bus,
        Bike,
    }

    /// <summary>Shows the ad on the first call and then on every third ("inter") or every second ("rewarded").</summary>
    public void CallMaxAd(string type)
    {
        if ((type == "inter" && count++ % 3 == 0) || (type == "rewarded" && _val++ % 2 == 0))
        {
            CustomAdscaller();
        }
    }

    public void Show_Inetr_Ads()
    {
        CustomAdscaller();
        count++;
    }

    public void Show_rewardwd_Ads()
    {
        CustomAdscaller();
        _val++;
    }

    public void CallAdsForSpecialUser() => AdjustCustomEvent.Instance.ShowInterForSpecialUser(Placement);

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        (count, _val) = (0, 0);
        if (vehicleType != VehicleType.Truck)
        {
            convertWithLevelNum = $"inter_convert_{vehicleType.ToString().ToLowerInvariant()}_career_L{PrefsManager.GetCurrentLevel()}";
            Log.Info($"Convert_{convertWithLevelNum}");
            AnalyticsManager.SentNewDesignEvent(convertWithLevelNum);
        }
    }

    private static void CustomAdscaller()
    {
        Data_PY.SendScreenName("On_CustomAdscaller_Called");
        AdsManager.ShowInterstitial(Placement);
    }
}
