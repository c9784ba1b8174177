/*
 * Reads and writes the purse, level progress and settings through Store, holding nothing in
 * memory. Setters store their argument as it is, so limits take effect on reading: Balance bounds
 * the currencies, Unlocked bounds the level locks, and the remaining getters limit their value
 * themselves where a range is known. A damaged or outdated number therefore stays in the save
 * until it is overwritten. The other parts of the class add characters and reserved keys in the
 * same pattern.
 */
namespace Cogshift.Game.Services;

/// <summary>The saved purse, progress and settings: a getter and a setter for each key. No getter gives a value out of range.</summary>
public static partial class PrefsManager
{
    /// <summary>
    /// Also listed in SavedKeys, so the lock and the rule that writes it at once share one
    /// spelling.
    /// </summary>
    public const string unlockLevel_RobotBattle = "RobotBattle";

    public static int GetCoinsValue() => Balance("COINSEARNED");
    public static void SetCoinsValue(int value) => Store.SetInt("COINSEARNED", value);

    /// <summary>
    /// Starts from the bounded balance, so the sum fits an int for any reward up to 1,147,483,648.
    /// With 999,999,900 in the purse, adding 500 stores 999,999,999. A negative amount can store
    /// less than zero, which then reads as 0.
    /// </summary>
    public static void AddCoins(int coins) => SetCoinsValue(Math.Min(GetCoinsValue() + coins, StoredRanges.Balance));

    public static int GetDiamondValue() => Balance("DIAMONDSEARNED");
    public static void SetDiamondValue(int value) => Store.SetInt("DIAMONDSEARNED", value);

    public static int GetGemsValue() => Balance("GEMSEARNED");
    public static void SetGemsValue(int value) => Store.SetInt("GEMSEARNED", value);

    public static int GetDoubleRewardedCoins() => Balance("Rewarded2xCoins");
    public static void SetDoubleRewardedCoins(int value) => Store.SetInt("Rewarded2xCoins", value);

    /// <summary>
    /// Modes are numbered from 0, so the highest is 4.
    /// </summary>
    public static int GetGameMode() => Store.GetInt("CheckCurrent", 0, 0, StoredRanges.Modes - 1);
    public static void SetGameMode(int value) => Store.SetInt("CheckCurrent", value);

    /// <summary>
    /// Another name for the game mode: both pairs use "CheckCurrent", so setting either changes
    /// both.
    /// </summary>
    public static int GetCurrentMode() => GetGameMode();
    public static void SetCurrentMode(int value) => SetGameMode(value);

    /// <summary>
    /// Levels count from 1. A stored 0 gives 1, and a stored 73 gives 50.
    /// </summary>
    public static int GetCurrentLevel() => Math.Clamp(Store.GetInt("LEVEL", 1), 1, StoredRanges.Levels);
    public static void SetCurrentLevel(int value) => Store.SetInt("LEVEL", value);

    /// <summary>
    /// The highest level open to the player, from 1 to 51; do not use it as a level number without
    /// a check, since 51 is past the last.
    /// </summary>
    public static int GetLevelLocking() => Unlocked("UNLOCKLEVEL");
    public static void SetLevelLocking(int value) => Store.SetInt("UNLOCKLEVEL", value);

    public static int GetLevelLocking_RobotBattle() => Unlocked(unlockLevel_RobotBattle);
    public static void SetLevelLocking_RobotBattle(int value) => Store.SetInt(unlockLevel_RobotBattle, value);

    public static int GetLevelLocking_DinoAttack() => Unlocked("Dino");
    public static void SetLevelLocking_DinoAttack(int value) => Store.SetInt("Dino", value);

    public static int GetLevelLocking_ParrotCombat() => Unlocked("Parrot");
    public static void SetLevelLocking_ParrotCombat(int value) => Store.SetInt("Parrot", value);

    public static int GetLevelMode() => Store.GetInt("selectMode", 1);
    public static void SetLevelMode(int value) => Store.SetInt("selectMode", value);

    public static int GetMechModeValue() => Store.GetInt("MechModeUnlocked");
    public static void SetMechModeValue(int value) => Store.SetInt("MechModeUnlocked", value);

    public static int GetSpaceModeValue() => Store.GetInt("spaceModeUnlocked");
    public static void SetSpaceModeValue(int value) => Store.SetInt("spaceModeUnlocked", value);

    public static int GetCurrentTimeCounter() => Store.GetInt("CheckCurrentTimeCount");
    public static void SetCurrentTimeCounter(int value) => Store.SetInt("CheckCurrentTimeCount", value);

    /// <summary>
    /// Full volume until the player chooses; a stored 1.7 reads as 1.
    /// </summary>
    public static float GetSound() => Scalar.Clamp01(Store.GetFloat("sounds", 1f));
    public static void SetSound(float value) => Store.SetFloat("sounds", value);

    /// <summary>
    /// A new save starts at the best quality, 6. The result may lie between the choices on offer,
    /// so a settings panel needs QualityChoices to find the one to show.
    /// </summary>
    public static int GetGameQuality() => Store.GetInt("Quality", StoredRanges.BestQuality, 0, StoredRanges.BestQuality);
    public static void SetGameQuality(int value) => Store.SetInt("Quality", value);

    /// <summary>
    /// Gives 0 until an answer is stored, which HasAnsweredPrivacyPolicy takes as not accepted,
    /// like any value but 1.
    /// </summary>
    public static int GetPrivacyPolicy() => Store.GetInt("policy");
    public static void SetPrivacyPolicy(int value) => Store.SetInt("policy", value);

    /// <summary>The privacy dialog stores 1 when the player accepts it, and it is shown until then.</summary>
    public static bool HasAnsweredPrivacyPolicy() => GetPrivacyPolicy() == 1;

    /// <summary>
    /// A missing key gives 0, a negative amount is raised to 0, and the upper limit leaves AddCoins
    /// room to add.
    /// </summary>
    private static int Balance(string key) => Math.Clamp(Store.GetInt(key), 0, StoredRanges.Balance);

    /// <summary>Winning the last level unlocks one more than there are, which marks the last as played.</summary>
    private static int Unlocked(string key) => Math.Clamp(Store.GetInt(key, 1), 1, StoredRanges.Levels + 1);
}
