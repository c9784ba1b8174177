namespace Cogshift.Game.Menus;

/// <summary>A menu panel whose buttons ask for rewarded ads by their reward codes.</summary>
public sealed class IAPPanel : Component
{
    /// <summary>How many more ads unlock the fourth character of the carousel.</summary>
    public static int OneCharacterAdValue = 3;

    public void RewardedAd(int AdType) => ShowRewardedAd(AdType);

    public void ShowRewardedAd(int Type)
    {
        Data_PY.AdType = Type;
        RewardedAdsController.Instance.ShowRewardedAd("IAP_Panel");
    }
}
