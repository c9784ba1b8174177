/*
 * Turns a reward code into its effect after a rewarded ad has been watched. The code is left in
 * AdType when the ad is requested; RewardedAdWatched looks it up in Grants and runs the action
 * found there. An action either writes to PrefsManager or calls a screen through its static
 * instance, which Live checks first. Rewards that take several steps have their own methods below
 * the table.
 */
namespace Cogshift.Game.Menus;

// The table of reward codes. A grant whose target is not in the current scene is skipped.
public sealed partial class Data_PY
{
    /// <summary>
    /// An index into selectedDogPanel; it has to name the same character as SetPlayerThreeState in
    /// CountTowardsCharacter.
    /// </summary>
    private const int AdUnlockedCharacter = 3;

    /// <summary>
    /// The lambdas look up their screens when they run, not when the table is built, so the table
    /// does not depend on which scene is loaded first. A code without an entry, such as 8, grants
    /// nothing.
    /// </summary>
    private static readonly Dictionary<int, Action> Grants = new()
    {
        [2] = () => PrefsManager.AddCoins(1000),
        [3] = () => Live(MainMenuManager.instance)?.PlayMainmenuAnimatedCoins(),
        [4] = GrantMissingCash,
        [5] = () => Live(CheckTimeCount.Instance)?.Successskipcutscenee(),
        [6] = () => Live(LevelSelecionHandler.instance)?.PlayMainmenuAnimatedCoins(),
        [7] = () => Live(RobotSelection.Instance)?.PlaySelectionAnimatedCoins(),
        [9] = () => SceneDirector.Find<LevelCompleteScript>()?.DoubleCoins(),
        [10] = () => Live(LosePanelEventListner.instance)?.SkipLevelSuccess(),
        [11] = CountTowardsCharacter,
        [12] = UnlockNextLevel,
        [13] = () => TryCharacter(1, PrefsManager.SetpOneTest),
        [14] = () => TryCharacter(2, PrefsManager.SetpTwoTest),
        [15] = () => TryCharacter(4, PrefsManager.SetpFourTest),
        [16] = () => TryCharacter(5, PrefsManager.SetpFiveTest),
        [17] = () => TryCharacter(6, PrefsManager.SetpSixTest),
        [18] = () => TryCharacter(7, PrefsManager.SetpSevenTest),
        [19] = () => TryCharacter(8, PrefsManager.SetpEightTest),
        [20] = () => TryCharacter(9, PrefsManager.SetpNineTest, forOneLevel: false),
        [21] = DoubleWinCoins,
        [22] = UnlockMode,
        [23] = UnlockMode,
        [24] = UnlockMode,
        [25] = () => Live(TestDriveTrigger.Instance)?.TestVehicleToActive(),
        [26] = () => Live(TestDriveTrigger1.Instance)?.TestVehicleToActive(),
        [27] = () => Live(TestDriveTrigger2.Instance)?.TestVehicleToActive(),
        [28] = () => Live(TestDriveTrigger3.Instance)?.TestVehicleToActive(),
        [29] = () => Live(TestDriveTrigger4.Instance)?.TestVehicleToActive(),
        [30] = () => Live(StoreSelection.instance)?.SuccessFirstPackVideo(),
        [31] = () => Live(StoreSelection.instance)?.SuccessSecondPackVideo(),
        [32] = () => Live(StoreSelection.instance)?.SuccessThirdPackVideo(),
        [33] = () => PrefsManager.AddCoins(5000),
        [34] = () => PrefsManager.AddCoins(6000),
        [35] = () => Live(PlayerUnlockAds.Instance)?.SuccessFirstPackVideo(),
        [36] = () => Live(PlayerUnlockAds.Instance)?.SuccessSecondPackVideo(),
        [37] = () => Live(PlayerUnlockAds.Instance)?.SuccessThirdPackVideo(),
        [38] = () => Live(PlayerUnlockAds.Instance)?.SuccessFourPackVideo(),
        [39] = () => Live(TestDriveTrigger5.Instance)?.TestVehicleToActive(),
        [40] = () => Live(TestDriveTrigger6.Instance)?.TestVehicleToActive(),
        [41] = () => Live(StoreScript.instance)?.PlayStoreAnimatedCoins(),
        [50] = () => Live(GameFlow.Instance)?.RewardedCompletionRevivePlayer(),
        [51] = () => Live(RobotSelectionManager.instance)?.UnlockonetimeCharacterafterRewardCompletion(),
        [52] = () => Live(Trainingmanager.Instance)?.RewardedCompletion_SkipTutorialMethod(),
        [53] = () => Live(GameFlow.Instance)?.differentmodeselection?.UnlockSpecialCarOnRewardCompletion(),
        [54] = () => Live(GameFlow.Instance)?.differentmodeselection?.UnlockcarUsingReward(),
    };

    /// <summary>Grants the reward that <see cref="AdType"/> names. Only the ad managers call it.</summary>
    public static void RewardedAdWatched() => Grants.GetValueOrDefault(AdType)?.Invoke();

    /// <summary>
    /// A static instance can still refer to a component that has been destroyed, so a null test
    /// alone is not enough. Returning null for it lets callers skip the grant with ?. or a pattern.
    /// </summary>
    private static T? Live<T>(T? target) where T : Component => target is { IsAlive: true } ? target : null;

    /// <summary>
    /// Serves codes 22 to 24. The code itself is passed on, because HideLockBtn derives the index
    /// of the lock from it.
    /// </summary>
    private static void UnlockMode() => Live(ModeRewardVideo.Instance)?.HideLockBtn(AdType);

    private static void GrantMissingCash()
    {
        Live(RobotSelection.Instance)?.PlaySelectionAnimatedCoinss();
        // Raised even when the selection screen is not there, so listeners hear of the reward in
        // either case.
        OnRewardedUser?.Invoke();
    }

    private static void CountTowardsCharacter()
    {
        // Checked before the counter is touched, so an ad only counts while the character screen
        // is alive.
        if (Live(RobotSelectionManager.instance) is not { } screen)
        {
            return;
        }

        // The counter holds the ads still needed, this one included. From 3, two ads bring it down
        // to 1 and the third unlocks the character.
        if (IAPPanel.OneCharacterAdValue > 1)
        {
            IAPPanel.OneCharacterAdValue--;
            return;
        }

        PrefsManager.SetPlayerThreeState(1);
        HideLocks(screen, AdUnlockedCharacter);
        screen.Success_purchase();
    }

    private static void UnlockNextLevel()
    {
        if (Live(LevelSelecionHandler.instance) is { Entity: var screen })
        {
            // Must be stored before the screen is switched on again, since the cards and the page
            // read the progress as they are enabled.
            PrefsManager.SetLevelLocking(PrefsManager.GetLevelLocking() + 1);

            // Off and on again, so that the list is drawn anew.
            screen.Active = false;
            screen.Active = true;
        }
    }

    /// <summary>
    /// The index selects the panel whose locks go, and markTried must store the trial of that same
    /// character, so the two arguments belong together in the table.
    /// </summary>
    private static void TryCharacter(int index, Action<int> markTried, bool forOneLevel = true)
    {
        if (Live(RobotSelectionManager.instance) is { } screen)
        {
            markTried(1);
            // With forOneLevel false, as for code 20, the flag keeps its value; a trial that is
            // already marked is never cleared here.
            TestCharacter |= forOneLevel;
            HideLocks(screen, index);
            (screen.Play.Active, screen.lockSprite.Active) = (true, false);
        }
    }

    /// <summary>
    /// Relies on the locks being the first two children of each character's panel, so a child
    /// placed before them would be hidden instead. Take copes with fewer than two children, but the
    /// index must exist.
    /// </summary>
    private static void HideLocks(RobotSelectionManager screen, int index) =>
        screen.selectedDogPanel[index].Children.Take(2).SetActive(false);

    private static void DoubleWinCoins()
    {
        if (Live(WinPanelEventListener.Instance) is { } panel)
        {
            // Pays out the stored amount and then stores its double: with 500 stored, 500 coins
            // are added and 1000 is stored. The bonus is read first so that the payment is not
            // based on the doubled value.
            var bonus = PrefsManager.GetDoubleRewardedCoins();
            PrefsManager.AddCoins(bonus);
            PrefsManager.SetDoubleRewardedCoins(2 * bonus);
            // Comes after the new amount is stored, so that the panel can pick it up. The button
            // goes last, which ends the offer on this panel.
            panel.UpdateDoubleCoins();
            panel.Hide2xBtn();
        }
    }
}
