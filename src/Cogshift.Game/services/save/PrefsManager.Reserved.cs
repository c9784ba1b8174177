/*
 * Holds getter and setter pairs for the reserved keys, passing values to and from Store unchanged.
 * The level locks start at 1 and the other values at 0. No range is applied here, unlike the level
 * locks in use, which go through Unlocked, so a caller that uses a value as an index must check it
 * first. None of these keys counts as won in SavedKeys.
 */
namespace Cogshift.Game.Services;

// Keys that no screen reads yet. They are taken, and must not be given another meaning.
public static partial class PrefsManager
{
    public static int GetFlyingControls() => Store.GetInt("FlyingControls");
    public static void SetFlyingControls(int value) => Store.SetInt("FlyingControls", value);

    public static int GetActiveRobot() => Store.GetInt("activerobot");
    public static void SetActiveRobot(int value) => Store.SetInt("activerobot", value);

    /// <summary>
    /// The key is "Controls", with one l less than the method names.
    /// </summary>
    public static int GetControlls() => Store.GetInt("Controls");
    public static void SetControlls(int value) => Store.SetInt("Controls", value);

    public static int GetCoinMode() => Store.GetInt("CoinMode");
    public static void SetCoinMode(int value) => Store.SetInt("CoinMode", value);

    /// <summary>
    /// A separate key from "CoinMode" above; setting one leaves the other as it was.
    /// </summary>
    public static int GetUnlockCoinMode() => Store.GetInt("UnlockCoinMode");
    public static void SetUnlockCoinMode(int value) => Store.SetInt("UnlockCoinMode", value);

    /// <summary>
    /// Level 1 is open in a new save, hence the default of 1 for this and the following locks.
    /// </summary>
    public static int GetLevelLocking_Bee() => Store.GetInt("Bee", 1);
    public static void SetLevelLocking_Bee(int value) => Store.SetInt("Bee", value);

    public static int GetLevelLocking_Tiger() => Store.GetInt("Tiger", 1);
    public static void SetLevelLocking_Tiger(int value) => Store.SetInt("Tiger", value);

    public static int GetLevelLocking_BikeAction() => Store.GetInt("Bike", 1);
    public static void SetLevelLocking_BikeAction(int value) => Store.SetInt("Bike", value);

    public static int GetLevelLocking_FormulaCar() => Store.GetInt("Formulacar", 1);
    public static void SetLevelLocking_FormulaCar(int value) => Store.SetInt("Formulacar", value);

    /// <summary>
    /// "Career" begins with "Car", but SavedKeys wants a digit after those letters, so this is not
    /// mistaken for a bought car such as "Car3".
    /// </summary>
    public static int GetLevelLocking_Career() => Store.GetInt("Career", 1);
    public static void SetLevelLocking_Career(int value) => Store.SetInt("Career", value);

    /// <summary>
    /// Extends the key "UNLOCKLEVEL", yet is independent of it: SavedKeys compares that one whole,
    /// so this key is not covered by it.
    /// </summary>
    public static int GetSnowLevelLocking() => Store.GetInt("UNLOCKLEVELSNOW", 1);
    public static void SetSnowLevelLocking(int value) => Store.SetInt("UNLOCKLEVELSNOW", value);

    public static int GetDesertLevelLocking() => Store.GetInt("UNLOCKLEVELDESERT", 1);
    public static void SetDesertLevelLocking(int value) => Store.SetInt("UNLOCKLEVELDESERT", value);

    /// <summary>
    /// Separate from "SELECTEDPlayer", the carousel's choice, and without that key's upper limit.
    /// The same goes for the bike, truck and bus selections below.
    /// </summary>
    public static int GetSelectedCarPlayerValue() => Store.GetInt("SELECTEDCarPlayer");
    public static void SetSelectedCarPlayerValue(int value) => Store.SetInt("SELECTEDCarPlayer", value);

    public static int GetSelectedBikePlayerValue() => Store.GetInt("SELECTEDBikePlayer");
    public static void SetSelectedBikePlayerValue(int value) => Store.SetInt("SELECTEDBikePlayer", value);

    public static int GetSelectedTruckPlayerValue() => Store.GetInt("SELECTEDTruckPlayer");
    public static void SetSelectedTruckPlayerValue(int value) => Store.SetInt("SELECTEDTruckPlayer", value);

    public static int GetSelectedBusPlayerValue() => Store.GetInt("SELECTEDBusPlayer");
    public static void SetSelectedBusPlayerValue(int value) => Store.SetInt("SELECTEDBusPlayer", value);
}
