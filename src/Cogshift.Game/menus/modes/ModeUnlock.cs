/*
 * Works out on enabling which mode locks can go, from career progress, stored purchases and the
 * ModeLock keys written after an ad. PurchaseMode puts an offer on the first panel; a Yes button
 * then leads through Buy to the second panel, which tells the outcome. Once the first or second
 * mode is found open, istrue has OnFrame hide the highlight until makefalse clears it.
 */
namespace Cogshift.Game.Menus;

/// <summary>Takes the locks off the modes that are open, and sells two of them for diamonds.</summary>
public sealed class ModeUnlock : Component
{
    public const int FirstPrice = 500;
    public const int SecondPrice = 300;

    public Entity lockedimg1 = null!;
    public Entity lockedimg2 = null!;
    public Entity lockedimg3 = null!;
    public Entity Highlightedbtn = null!;
    public Entity PurchasePanel = null!;
    public Entity FirstPanel = null!;
    public Entity SecondPanel = null!;
    public Entity[] YesBtn = [];
    public Label paneltext = null!;
    public Label successoffailtext = null!;
    public Label DiamondBarText = null!;

    /// <summary>The two offers, the success, and the two refusals.</summary>
    public string[] puechasetext = [];

    private bool istrue;

    /// <summary>Whether the flying mode has been earned, bought or opened by an ad.</summary>
    public static bool IsFirstOpen =>
        PrefsManager.GetLevelLocking_ParrotCombat() > 3 || PrefsManager.GetSpaceModeValue() == 1 || Store.GetInt("ModeLock1", 0) == 1;

    /// <summary>
    /// The number picks both the offer text and the Yes button, so it must be 0 or 1: the texts
    /// from index 2 on are outcomes that Buy shows.
    /// </summary>
    public void PurchaseMode(int modenum)
    {
        paneltext.Text = puechasetext[modenum];
        Entities.Show(PurchasePanel, FirstPanel, YesBtn[modenum]);
    }

    public void BtnYesFirst() => Buy(FirstPrice, lockedimg1, PrefsManager.SetSpaceModeValue, puechasetext[3]);

    public void BtnYesSecond() => Buy(SecondPrice, lockedimg2, PrefsManager.SetMechModeValue, puechasetext[4]);

    public void ShowRewardedAd(int Type)
    {
        Data_PY.AdType = Type;
        RewardedAdsController.Instance.ShowRewardedAd("ModeUnlock");
    }

    public void AdssCaller() => Guard.Call(static () => AdsManager.ShowInterstitial("ModeUnlock"));

    public void makefalse() => istrue = false;

    protected override void OnEnable()
    {
        DiamondBarText.SetNumber(PrefsManager.GetDiamondValue());
        var career = PrefsManager.GetLevelLocking_ParrotCombat();
        // The second mode asks for more career progress than the first: it opens when level 6 is
        // reached, the first at level 4. A purchase or an ad opens either one without that
        // progress.
        var secondOpen = career > 5 || PrefsManager.GetMechModeValue() == 1 || Store.GetInt("ModeLock2", 0) == 1;
        // Locks are only ever taken off here; one that is already hidden stays hidden, even if its
        // mode is not open.
        lockedimg1.Active &= !IsFirstOpen;
        lockedimg2.Active &= !secondOpen;
        lockedimg3.Active &= PrefsManager.GetCurrentTimeCounter() != 1;
        istrue |= IsFirstOpen || secondOpen;
    }

    /// <summary>
    /// Clearing istrue does not bring the highlight back; it only stops this from hiding it again.
    /// </summary>
    protected override void OnFrame() => Highlightedbtn.Active &= !istrue;

    private void Buy(int price, Entity overlay, Action<int> store, string refusal)
    {
        FirstPanel.Active = false;
        SecondPanel.Active = true;
        // The price may use up the whole balance: 500 diamonds leave 0 and buy the first mode,
        // while 499 leave -1, which shows the refusal and stores nothing.
        var left = PrefsManager.GetDiamondValue() - price;
        successoffailtext.Text = left < 0 ? refusal : puechasetext[2];
        if (left >= 0)
        {
            overlay.Active = false;
            store(1);
            PrefsManager.SetDiamondValue(left);
            DiamondBarText.SetNumber(left);
        }
    }
}
