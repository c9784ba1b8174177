namespace Cogshift.Game.Ads;

/// <summary>The rewarded-ad entry of menus and panels. Callers set <see cref="Data_PY.AdType"/> to the reward they want.</summary>
public sealed class RewardedAdsController : Component
{
    public static RewardedAdsController Instance = null!;

    public void ShowRewardedAd(string placement)
    {
        Data_PY.SendScreenName("On_RewardedAd_Called");
        AdsManager.ShowRewardedAd(placement);
    }

    public void ShowRewarded(string placement) => ShowRewardedAd(placement);

    protected override void OnCreate()
    {
        Entity.KeepAcrossScenes();
        if (Instance is not { IsAlive: true })
        {
            Instance = this;
        }
    }
}
