/*
 * Asks for a rewarded ad on behalf of a locked mode and, when the reward arrives, hides the lock
 * and passes the code on to the mode screen.
 */
namespace Cogshift.Game.Menus;

/// <summary>Opens a locked mode for a rewarded ad.</summary>
public sealed class ModeRewardVideo : Component
{
    public static ModeRewardVideo Instance = null!;

    public Entity[] LockBtn = [];

    public void CallAd(int type)
    {
        RewardedAdsController.Instance.ShowRewardedAd("Mode_Rewarded_ad");
        Data_PY.AdType = type;
    }

    public void HideLockBtn(int typee)
    {
        // Code 22 hides the first lock and 24 the third; a code outside the array hides none.
        LockBtn.ElementAtOrDefault(typee - ModeSelectionEventListner.FirstLockCode)?.Active = false;
        ModeSelectionEventListner.Instance.HideAdsBtn(typee);
    }

    protected override void OnStart() => Instance = this;
}
