/*
 * Stores the mode the player picks and switches between the mode, level, loading and multiplayer
 * screens. Methods such as FreeMode store a mode and open its levels at once, while BtmModePress
 * only stores it and leaves OnPressPlay to act on the stored value. Locks go through progress,
 * which UnlockModes checks, or through a rewarded ad, which HideAdsBtn records.
 */
namespace Cogshift.Game.Menus;

/// <summary>The mode screen: stores the mode and the area, and leads on to the levels or into play.</summary>
public sealed class ModeSelectionEventListner : Component
{
    /// <summary>The reward code of the first locked mode; the other two follow it.</summary>
    public const int FirstLockCode = 22;

    private const int LevelsToOpenNextMode = 3;

    public static ModeSelectionEventListner Instance = null!;

    public Entity ModeSelection = null!;
    public Entity LevelSelection = null!;
    public Entity MultiplayerScreen = null!;
    public Entity DummyLoading = null!;
    public Entity[] modeslocks = [];
    public Entity[] AdsBtns = [];

    public void FreeMode() => OpenLevelsOf(GameMode.OpenWorld);

    public void RobotMode() => OpenLevelsOf(GameMode.BossFight);

    public void BatMode() => OpenLevelsOf(GameMode.Flying);

    public void PradoMode() => OpenLevelsOf(GameMode.Career);

    public void BikeAction() => OpenLevelsOf(GameMode.Arena);

    public void BtmModePress(int modenum)
    {
        PrefsManager.SetGameMode(modenum);
        SoundManager.Play(sounds => sounds.clicksound);
    }

    public void ModeSelectionMethod(int SelectedMode)
    {
        GlobalThread.CurrentModeis = SelectedMode;
        AdsManager.ShowInterstitial(SelectedMode != 0 ? "CityofNonseseInter" : "FunlandInter");
    }

    public void OnPressPlay()
    {
        // Nothing is passed in, so the mode must have been stored beforehand, for example by
        // BtmModePress.
        switch (PrefsManager.GetGameMode())
        {
            case GameMode.OpenWorld:
                RobotSelectionManager.instance.GoToTraining();
                break;
            case GameMode.BossFight or GameMode.Career:
                ModeSelection.Active = false;
                DummyLoading.Active = true;
                break;
            case GameMode.Arena:
                MultiplayerScreen.Active = true;
                break;
        }
    }

    public void LoadLevels()
    {
        ModeSelection.Active = false;
        LevelSelection.Active = true;
    }

    public void UnlockModes()
    {
        // The stored value is the highest open level, so a lock stays up to 3 and goes at 4, when
        // three levels are done. The &= never puts back a lock that something else has hidden. The
        // array needs three entries, in this order of modes.
        modeslocks[0].Active &= PrefsManager.GetLevelLocking_ParrotCombat() <= LevelsToOpenNextMode;
        modeslocks[1].Active &= PrefsManager.GetLevelLocking_DinoAttack() <= LevelsToOpenNextMode;
        modeslocks[2].Active &= PrefsManager.GetLevelLocking_RobotBattle() <= LevelsToOpenNextMode;
    }

    /// <summary>The first two modes stay open for good, the third for this visit.</summary>
    public void HideAdsBtn(int typee)
    {
        // Code 22 gives index 0 and stores ModeLock1; 23 gives 1 and stores ModeLock2; 24 gives 2,
        // which hides its button and stores nothing. ModeUnlock reads both keys when it is
        // enabled, so the names must match there.
        var index = typee - FirstLockCode;
        AdsBtns.ElementAtOrDefault(index)?.Active = false;
        if (index is 0 or 1)
        {
            Store.SetInt($"ModeLock{index + 1}", 1);
        }
    }

    protected override void OnEnable() => Data_PY.SendScreenName("On_ModesSelection");

    /// <summary>
    /// ModeRewardVideo.HideLockBtn uses this without a null check, so this screen must have started
    /// before a mode reward is granted.
    /// </summary>
    protected override void OnStart() => Instance = this;

    private void OpenLevelsOf(int mode)
    {
        // The mode goes first, because the level screen looks up the progress of the stored mode
        // as soon as it is enabled.
        PrefsManager.SetGameMode(mode);
        LoadLevels();
    }
}
