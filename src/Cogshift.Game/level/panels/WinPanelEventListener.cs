/*
 * Runs the end of a won level from OnEnable, which stops play, pays through Reward, clears the
 * enemies and reports the result. Reward fills currentMode and TotalRewardCount, so it must run
 * before the mode is sent and before the double-reward button can use the total. That button
 * stores the total and asks for an ad, and UpdateDoubleCoins later shows the stored figure.
 */
namespace Cogshift.Game.Level;

/// <summary>The win panel. Being shown unlocks the next level and pays the reward, which an ad can double.</summary>
public sealed class WinPanelEventListener : Component
{
    private const int DoubleCoinsReward = 21;

    public static WinPanelEventListener Instance = null!;

    public required Label CoinsReward;
    public required Label KillText;
    public required Label TotalRewardText;
    public required Entity VoiceOverSounds;
    public required Canvas cv;
    public Entity TestVehicleCanvas = null!;
    public Entity Button = null!;
    public int levelwisecoins = 300;
    public int freeCoins = 200;
    public int TotalRewardCount;
    public int currentMode;

    public void OnClickNextButton() => PanelActions.PlayNextLevel();

    public void OnClickMainMenuButton() => PanelActions.LeaveForMenu();

    public void OnClick2xRewardButtonButton()
    {
        PrefsManager.SetDoubleRewardedCoins(TotalRewardCount);
        PanelActions.AskForReward(DoubleCoinsReward, "win_2x_reward");
    }

    public void UpdateDoubleCoins() => CoinsCounter(TotalRewardText, PrefsManager.GetDoubleRewardedCoins());

    public void Hide2xBtn() => Button.Active = false;

    public void CoinsCounter(Label text, int coins) => text.Text = $"{coins}";

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        LevelHandler.isPlay = false;
        LevelHandler.instance.SilenceMusic();
        VoiceOverSounds.Active = false;
        Singlonton._instance.canvasManager.EnterWinState();
        PanelActions.HideFlyingEnemies();
        TestVehicleCanvas.Active = false;
        LevelHandler.instance.Players.SetActive(false);
        Reward();
        // Switched on at each showing, because Hide2xBtn may have left it off since the last one.
        Button.Active = true;
        PanelActions.DestroyEnemies();
        cv.SortOrder = -1;
        Data_PY.SendModeNum("On_Mode_Num_At_Complete", currentMode);
        Data_PY.SendLevelNum("On_Level_Num_At_Complete", PrefsManager.GetCurrentLevel());
        GoogleAdMobController.instance.ShowBanner();
        LevelReport.Send(career: "win_career_L", bossFight: "win_bossfight_L", bossFightLocation: "win_bosfight__L");
    }

    private void Reward()
    {
        // Read afresh at each showing, so a value put in the field beforehand is overwritten.
        currentMode = PrefsManager.GetGameMode();
        PanelActions.UnlockNextLevel(currentMode, PrefsManager.GetCurrentLevel());
        if (currentMode == GameMode.OpenWorld)
        {
            Log.Info($"{PrefsManager.GetLevelLocking()}Freemode");
        }

        // By default 300 + 200 is paid as a single 500, while the labels show both parts and the
        // sum.
        TotalRewardCount = levelwisecoins + freeCoins;
        PrefsManager.AddCoins(TotalRewardCount);
        CoinsCounter(CoinsReward, levelwisecoins);
        CoinsCounter(KillText, freeCoins);
        CoinsCounter(TotalRewardText, TotalRewardCount);
    }
}
