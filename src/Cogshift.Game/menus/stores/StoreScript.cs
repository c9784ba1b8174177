/*
 * Gives out coin packs for watched ads. ShowRewardedAd remembers the pack and asks for an ad under
 * code 41; WatchStatus then credits the ad to the remembered pack, which is pack 0 until a button
 * picks another. Counts live in Store, one key for each pack, and numberOfvideo, reward and
 * watchvideoCount share the pack's zero-based index.
 */
namespace Cogshift.Game.Menus;

/// <summary>The coin store, where each button pays for a rewarded ad.</summary>
public sealed class StoreScript : CoinShower
{
    public static StoreScript instance = null!;

    public int[] numberOfvideo = [];
    public int[] reward = [];
    public Label[] watchvideoCount = [];
    public Label money = null!;
    public Label cashtext = null!;

    private int CurrentVideoNo;

    public void ShowRewardedAd(int no)
    {
        CurrentVideoNo = no;
        Data_PY.AdType = 41;
        RewardedAdsController.Instance.ShowRewardedAd("Store_btn");
    }

    public void ShowRewardedAd2(int no) => CurrentVideoNo = no;

    public void PlayStoreAnimatedCoins() => Shower(CoinsAnimation, 1000);

    public void UpdateCashText(int newCoins)
    {
        PrefsManager.AddCoins(newCoins);
        OnFrame();
    }

    /// <summary>Counts an ad toward the pack of the last button, and pays the pack when it is full.</summary>
    public void WatchStatus()
    {
        var pack = CurrentVideoNo;
        var watched = Store.GetInt(KeyOf(pack), 0) + 1;
        // With a goal of 3 and a stored 2, watched is 3: the pack is full, the count restarts at 0
        // and reward[pack] is paid. Below the goal zero coins are added, which still refreshes the
        // money label.
        var full = watched >= numberOfvideo[pack];
        Store.SetInt(KeyOf(pack), full ? 0 : watched);
        ShowCount(pack);
        UpdateCashText(full ? reward[pack] : 0);
        cashtext.SetNumber(PrefsManager.GetCoinsValue());
    }

    protected override void OnEnable() => Data_PY.SendScreenName("On_StoreScreen");

    protected override void OnStart()
    {
        instance = this;
        for (var pack = 0; pack < watchvideoCount.Length; pack++)
        {
            ShowCount(pack);
        }
    }

    protected override void OnFrame() => money.SetNumber(PrefsManager.GetCoinsValue());

    /// <summary>
    /// Keys count from one: pack 0 is saved under GetWatchVideo1. Another format would lose the
    /// progress already saved.
    /// </summary>
    private static string KeyOf(int pack) => $"GetWatchVideo{pack + 1}";

    private void ShowCount(int pack) => watchvideoCount[pack].Text = $"{Store.GetInt(KeyOf(pack), 0)} / {numberOfvideo[pack]}";
}
