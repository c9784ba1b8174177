/*
 * Pays three coin packs out of watched rewarded ads. The button methods call Ask, which records
 * the reward code and requests the ad; the Success methods pass the pack's saved count to Count,
 * which pays a full pack, saves the new count and redraws the labels. Videos and Coins are indexed
 * by pack from 0 and need three entries each.
 */
namespace Cogshift.Game.Menus;

/// <summary>Three packs of coins, each paid after a number of rewarded ads.</summary>
public sealed class StoreSelection : Component
{
    public static StoreSelection instance = null!;

    public int[] Videos = [];
    public int[] Coins = [];
    public Label pack1 = null!;
    public Label pack2 = null!;
    public Label pack3 = null!;
    public Label coinsText = null!;

    private static Preferences Saved => Preferences.Instance;

    public void FirstPackVideo() => Ask(30, "Store_FirstPack");

    public void SecondPackVideo() => Ask(31, "Store_SecondPack");

    public void ThirdPackVideo() => Ask(32, "Store_ThirdPack");

    /// <summary>Asks for whatever was asked for last.</summary>
    public void BtnRewardedVideo() => Ask(Data_PY.AdType, "Store_FirstPack");

    public void SuccessFirstPackVideo() => Count(0, Saved.FirstPack, count => Saved.FirstPack = count);

    public void SuccessSecondPackVideo() => Count(1, Saved.SecondPack, count => Saved.SecondPack = count);

    public void SuccessThirdPackVideo()
    {
        if (Count(2, Saved.ThirdPack, count => Saved.ThirdPack = count))
        {
            Saved.Coins += Coins[2];
        }
    }

    public void RewardedCoinsSuccess() => Saved.Coins += 1000;

    public void btn_Rate_Us()
    {
        if (Preferences.CheckInternetConnectivity())
        {
            Device.Open(Link.StorePage);
        }
    }

    protected override void OnEnable() => ShowCounts();

    protected override void OnStart() => instance = this;

    protected override void OnFrame() => coinsText.SetNumber(PrefsManager.GetCoinsValue());

    /// <summary>
    /// PlayerUnlockAds asks through here too. The code is stored before the request, so that it is
    /// in place when the ad completes.
    /// </summary>
    internal static void Ask(int code, string placement)
    {
        Data_PY.AdType = code;
        RewardedAdsController.Instance.ShowRewardedAd(placement);
    }

    /// <summary>Counts one more ad, and says whether that paid the pack.</summary>
    private bool Count(int pack, int watched, Action<int> store)
    {
        // The new ad is included: with a goal of 2 and one ad watched, 1 + 1 is enough, so the
        // coins are added and 0 is stored.
        var full = watched + 1 >= Videos[pack];
        if (full)
        {
            PrefsManager.AddCoins(Coins[pack]);
        }

        // The setter comes as a delegate because a property cannot be passed by reference. It runs
        // before ShowCounts, which reads the saved counts back.
        store(full ? 0 : watched + 1);
        ShowCounts();
        return full;
    }

    private void ShowCounts()
    {
        pack1.Text = $"{Saved.FirstPack}/{Videos[0]}";
        pack2.Text = $"{Saved.SecondPack}/{Videos[1]}";
        pack3.Text = $"{Saved.ThirdPack}/{Videos[2]}";
    }
}
