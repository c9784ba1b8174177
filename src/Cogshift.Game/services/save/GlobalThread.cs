/*
 * Reads and writes the game's flags and selections straight through Store, with no copy held here,
 * so a getter reflects the latest stored value. Single values are properties with a fixed key,
 * while things that exist in numbers get one key per index, built by the helpers at the end.
 * Changing a key or its default changes how existing saves are read. Setters write what they are
 * given; the ranges are applied on reading.
 */
namespace Cogshift.Game.Services;

/// <summary>The saved switches, objectives and possessions. A flag is an int in which 1 means set.</summary>
public static class GlobalThread
{
    /// <summary>
    /// Counts as set until something stores another value, as isSOund does.
    /// </summary>
    public static int Ismusic
    {
        get => Store.GetInt("Ismusic", 1);
        set => Store.SetInt("Ismusic", value);
    }

    public static int isSOund
    {
        get => Store.GetInt("isSOund", 1);
        set => Store.SetInt("isSOund", value);
    }

    /// <summary>
    /// The default is 1, so training counts as completed until 0 is stored.
    /// </summary>
    public static int IsTrainingModeCompleted
    {
        get => Store.GetInt("trainingCompleted", 1);
        set => Store.SetInt("trainingCompleted", value);
    }

    public static int isRateUsShowed
    {
        get => Store.GetInt("isRateUsShowed");
        set => Store.SetInt("isRateUsShowed", value);
    }

    public static int IslastobjectiveCompleted
    {
        get => Store.GetInt("IslastobjectiveCompleted");
        set => Store.SetInt("IslastobjectiveCompleted", value);
    }

    /// <summary>The open-world objective in hand; the number of objectives once all are done.</summary>
    public static int ObjectiveIndex
    {
        // The upper bound is the count itself, 8, and not 7, because 8 stands for all objectives
        // done. The selections below stop at their count minus one.
        get => Store.GetInt("ObjectiveIndex", 0, 0, StoredRanges.Objectives);
        set => Store.SetInt("ObjectiveIndex", value);
    }

    public static int ModeIndex_JustForEvents
    {
        get => Store.GetInt("ModeIndex_JustForEvents");
        set => Store.SetInt("ModeIndex_JustForEvents", value);
    }

    public static int CharacterSelectedIndex
    {
        get => Store.GetInt("CharacterSelectedIndex", 0, 0, StoredRanges.CardCharacters - 1);
        set => Store.SetInt("CharacterSelectedIndex", value);
    }

    public static int IsOneTimeCharacter
    {
        get => Store.GetInt("isOneTimeCharacter");
        set => Store.SetInt("isOneTimeCharacter", value);
    }

    public static int SelectedCarIndex
    {
        get => Store.GetInt("SelectedCarIndex", 0, 0, StoredRanges.Cars - 1);
        set => Store.SetInt("SelectedCarIndex", value);
    }

    /// <summary>The open-world area: 0 is the theme park, anything else the city.</summary>
    public static int CurrentModeis
    {
        get => Store.GetInt("CurrentModeis");
        set => Store.SetInt("CurrentModeis", value);
    }

    public static int isObjectiveTaskCompleted(int index) => Store.GetInt(ObjectiveKey(index));

    public static void SetObjectiveTaskCompleted(int index) => Store.SetInt(ObjectiveKey(index), 1);

    public static int Get_isCharacterBuyied(int index) => Store.GetInt(CharacterKey(index));

    public static void Set_CharacterisBuyied(int index) => Store.SetInt(CharacterKey(index), 1);

    /// <summary>
    /// Stores 0 instead of removing the key. Get_isCharacterBuyied then gives 0, just as for a
    /// character never bought.
    /// </summary>
    public static void Delete_BuiedCharacter(int index) => Store.SetInt(CharacterKey(index), 0);

    public static int Get_isCarBuyied(int index) => Store.GetInt(CarKey(index));

    public static void Set_CarisBuyied(int index) => Store.SetInt(CarKey(index), 1);

    private static string ObjectiveKey(int index) => $"objectivetaskcompleted{index}";

    /// <summary>
    /// SavedKeys recognises the prefix "Character_" as something won and has it written to disk at
    /// once. Keep the two in step.
    /// </summary>
    private static string CharacterKey(int index) => $"Character_{index}";

    /// <summary>
    /// SavedKeys looks for "Car" followed by a digit, as in "Car3", so a separator here would stop
    /// a bought car from being written at once.
    /// </summary>
    private static string CarKey(int index) => $"Car{index}";
}
