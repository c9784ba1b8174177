/*
 * Mirrors a fixed set of stored counters in a dictionary. The first use of Instance loads them,
 * getters read the dictionary, and setters go through Change, which updates it and then saves
 * everything. Code that writes these keys to Store directly must call Load afterwards, or the next
 * change here puts the old values back.
 */
namespace Cogshift.Game.Services;

/// <summary>The counters of the watch-ads packs, held in memory for the run. Every change saves the whole record.</summary>
public sealed class Preferences
{
    private const string UnlockedItemsKey = "unlockedItems";

    /// <summary>
    /// Lists the keys to load, with the value used when the store has none. A property whose key is
    /// not listed would throw on reading, because the getters index the dictionary directly.
    /// </summary>
    private static readonly (string Key, int Default)[] Record =
    [
        ("level", 1), ("levelUnlock", 1), ("score", 0), ("rateUs", 0), ("control", 1), ("coins", 0), ("itemselected", 0),
        ("unlockedAll", 0), ("freeModeVideo", 0), ("gameMode", 0), ("1stPack", 0), ("2ndPack", 0), ("3rdPack", 0),
        ("1stPlayer", 0), ("2ndPlayer", 0), ("3rdPlayer", 0), ("4thPlayer", 0),
    ];

    private static Preferences? instance;

    private readonly Dictionary<string, int> values = [];
    /// <summary>
    /// Only loaded and written back; no member here changes it.
    /// </summary>
    private string unlockedItems = "";

    private Preferences() => Load();

    /// <summary>
    /// Created on first use and then kept, so Store must be ready by that time.
    /// </summary>
    public static Preferences Instance => instance ??= new Preferences();

    public int Coins
    {
        get => values["coins"];
        set => Change("coins", value);
    }

    public int FirstPack
    {
        get => values["1stPack"];
        set => Change("1stPack", value);
    }

    public int SecondPack
    {
        get => values["2ndPack"];
        set => Change("2ndPack", value);
    }

    public int ThirdPack
    {
        get => values["3rdPack"];
        set => Change("3rdPack", value);
    }

    public int FirstPlayer
    {
        get => values["1stPlayer"];
        set => Change("1stPlayer", value);
    }

    public int SecondPlayer
    {
        get => values["2ndPlayer"];
        set => Change("2ndPlayer", value);
    }

    public int ThirdPlayer
    {
        get => values["3rdPlayer"];
        set => Change("3rdPlayer", value);
    }

    public int FourPlayer
    {
        get => values["4thPlayer"];
        set => Change("4thPlayer", value);
    }

    public static bool CheckInternetConnectivity() => Device.IsOnline;

    public void Load()
    {
        foreach (var (key, fallback) in Record)
        {
            // Written directly and not through Change, which would save a half-loaded record.
            values[key] = Store.GetInt(key, fallback);
        }

        unlockedItems = Store.GetString(UnlockedItemsKey, "0");
    }

    public void Save()
    {
        foreach (var (key, value) in values)
        {
            Store.SetInt(key, value);
        }

        Store.SetString(UnlockedItemsKey, unlockedItems);
        // Comes last, so that one flush covers the whole record.
        Store.Flush();
    }

    private void Change(string key, int value)
    {
        // Must come before Save, which takes its values from the dictionary.
        values[key] = value;
        Save();
    }
}
