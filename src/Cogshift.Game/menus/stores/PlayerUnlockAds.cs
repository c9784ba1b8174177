/*
 * Counts watched rewarded ads toward four character unlocks. A button method hands its reward code
 * to StoreSelection.Ask; a Success method raises the saved count by one, and Counted redraws the
 * labels and fires the unlock. Videos holds the ad goal of each character, in the same order as
 * the labels, and needs four entries because ShowCounts reads them all.
 */
namespace Cogshift.Game.Menus;

/// <summary>Four characters, each unlocked after a number of rewarded ads.</summary>
public sealed class PlayerUnlockAds : Component
{
    public static PlayerUnlockAds Instance = null!;

    public int[] Videos = [];
    public Label Text1 = null!;
    public Label Text2 = null!;
    public Label Text3 = null!;
    public Label Text4 = null!;

    private static Preferences Saved => Preferences.Instance;

    private static RobotSelectionManager Screen => RobotSelectionManager.instance;

    public void FirstPlayerVideo() => StoreSelection.Ask(35, "UnlockFirstPlayer");

    public void SecondPlayerVideo() => StoreSelection.Ask(36, "UnlockSecondPlayer");

    public void ThirdPlayerVideo() => StoreSelection.Ask(37, "UnlockThirdPlayer");

    public void FourPlayerVideo() => StoreSelection.Ask(38, "UnlockFourPlayer");

    public void SuccessFirstPackVideo() => Counted(0, ++Saved.FirstPlayer, Screen.SuccessFirstPackVideoo);

    public void SuccessSecondPackVideo() => Counted(1, ++Saved.SecondPlayer, Screen.SuccessSecondPackVideoo);

    public void SuccessThirdPackVideo() => Counted(2, ++Saved.ThirdPlayer, Screen.SuccessThirdPackVideoo);

    public void SuccessFourPackVideo() => Counted(3, ++Saved.FourPlayer, Screen.SuccessFourPackVideoo);

    protected override void OnEnable() => ShowCounts();

    protected override void OnDisable() => ShowCounts();

    protected override void OnStart() => Instance = this;

    /// <summary>
    /// The caller has already raised the count, so the labels show the new value. Equality ties the
    /// unlock to the ad that reaches the goal: with a goal of 3, the count 2 becomes 3 and unlocks,
    /// while 4 no longer matches.
    /// </summary>
    private void Counted(int pack, int watched, Action unlock)
    {
        ShowCounts();
        if (watched == Videos[pack])
        {
            unlock();
        }
    }

    private void ShowCounts()
    {
        Text1.Text = $"{Saved.FirstPlayer}/{Videos[0]}";
        Text2.Text = $"{Saved.SecondPlayer}/{Videos[1]}";
        Text3.Text = $"{Saved.ThirdPlayer}/{Videos[2]}";
        Text4.Text = $"{Saved.FourPlayer}/{Videos[3]}";
    }
}
