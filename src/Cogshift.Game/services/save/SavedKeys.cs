namespace Cogshift.Game.Services;

/// <summary>What the store must know of the game's keys, to tell a save from damage and to keep what the player has won.</summary>
public static class SavedKeys
{
    public static readonly SaveRules Rules = new(
    [
        // The menu writes these on its first frame, and the play and training scenes the purse; and whatever scene comes first
        // asks for the privacy answer. So every save holds one.
        "Character_0", "Frommainmenu", "Fromrewardpanel", "Quality", "sounds", "COINSEARNED", "policy",
    ],
    IsWon);

    private static readonly HashSet<string> Owned =
    [
        "COINSEARNED", "DIAMONDSEARNED", "GEMSEARNED", "coins", "Rewarded2xCoins",
        "UNLOCKLEVEL", PrefsManager.unlockLevel_RobotBattle, "Dino", "Parrot",
        "MechModeUnlocked", "spaceModeUnlocked", "ModeLock1", "ModeLock2", "SecretMode",
    ];


    /// <summary>
    /// A balance, a hero, a car, a mode or a level: what an ad, a purchase or a level's end gives. A kill a moment later must
    /// not take it back, so it goes to the disk at once, and with it every other change of that frame.
    /// </summary>
    private static bool IsWon(string key) =>
        Owned.Contains(key) || key.StartsWith("Character_", StringComparison.Ordinal) || key.StartsWith("player", StringComparison.Ordinal)
        || (key.StartsWith("Car", StringComparison.Ordinal) && key.Length > 3 && char.IsAsciiDigit(key[3]));
}
