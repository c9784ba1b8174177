/*
 * Stores the carousel's choice, an unlock state for each of eleven characters, and trial marks for
 * some of them. Each getter and setter pair shares one key in Store, and nothing is cached. States
 * and trial marks read as 0 until something is stored. The key's spelling matters beyond this
 * class: SavedKeys decides by it which changes go to disk at once.
 */
namespace Cogshift.Game.Services;

// The carousel: the chosen character, those that are unlocked, and those that were tried for one level.
public static partial class PrefsManager
{
    /// <summary>
    /// A zero-based place from 0 to 10. The setter does not check its value; the range is applied
    /// here, on reading.
    /// </summary>
    public static int GetSelectedPlayerValue() => Store.GetInt("SELECTEDPlayer", 0, 0, StoredRanges.CarouselCharacters - 1);
    public static void SetSelectedPlayerValue(int value) => Store.SetInt("SELECTEDPlayer", value);

    /// <summary>
    /// The state keys begin with lower-case "player", which SavedKeys matches by exact case and
    /// treats as won. A key spelled "PlayerOne" would lose the immediate write.
    /// </summary>
    public static int GetPlayerOneState() => Store.GetInt("playerOne");
    public static void SetPlayerOneState(int value) => Store.SetInt("playerOne", value);

    public static int GetPlayerTwoState() => Store.GetInt("playerTwo");
    public static void SetPlayerTwoState(int value) => Store.SetInt("playerTwo", value);

    public static int GetPlayerThreeState() => Store.GetInt("playerThree");
    public static void SetPlayerThreeState(int value) => Store.SetInt("playerThree", value);

    public static int GetPlayerFourState() => Store.GetInt("playerFour");
    public static void SetPlayerFourState(int value) => Store.SetInt("playerFour", value);

    // Existing saves hold this key with its odd capital.
    public static int GetPlayerFiveState() => Store.GetInt("playerFIve");
    /// <summary>
    /// The spelling must match the getter's, or a stored unlock would read as 0. The capital comes
    /// after the "player" prefix, so this key still counts as won.
    /// </summary>
    public static void SetPlayerFiveState(int value) => Store.SetInt("playerFIve", value);

    public static int GetPlayerSixState() => Store.GetInt("playerSix");
    public static void SetPlayerSixState(int value) => Store.SetInt("playerSix", value);

    public static int GetPlayerSevenState() => Store.GetInt("playerSeven");
    public static void SetPlayerSevenState(int value) => Store.SetInt("playerSeven", value);

    public static int GetPlayerEightState() => Store.GetInt("playerEight");
    public static void SetPlayerEightState(int value) => Store.SetInt("playerEight", value);

    public static int GetPlayerNineState() => Store.GetInt("playerNine");
    public static void SetPlayerNineState(int value) => Store.SetInt("playerNine", value);

    public static int GetPlayerTenState() => Store.GetInt("playerTen");
    public static void SetPlayerTenState(int value) => Store.SetInt("playerTen", value);

    /// <summary>
    /// The last of the eleven states, as many as StoredRanges.CarouselCharacters. A further
    /// character needs that count raised too, or it could not be read back as the selected one.
    /// </summary>
    public static int GetPlayerElevenState() => Store.GetInt("playerEleven");
    public static void SetPlayerElevenState(int value) => Store.SetInt("playerEleven", value);

    /// <summary>
    /// The trial keys begin with "p" but not with "player", so SavedKeys does not count a trial as
    /// won, and storing one does not by itself force a write to disk.
    /// </summary>
    public static int GetpOneTest() => Store.GetInt("pOneTest");
    public static void SetpOneTest(int value) => Store.SetInt("pOneTest", value);

    public static int GetpTwoTest() => Store.GetInt("pTwoTest");
    public static void SetpTwoTest(int value) => Store.SetInt("pTwoTest", value);

    /// <summary>
    /// The trial marks go from two to four, so they cannot be matched to characters by counting
    /// pairs.
    /// </summary>
    public static int GetpFourTest() => Store.GetInt("pFourTest");
    public static void SetpFourTest(int value) => Store.SetInt("pFourTest", value);

    public static int GetpFiveTest() => Store.GetInt("pFiveTest");
    public static void SetpFiveTest(int value) => Store.SetInt("pFiveTest", value);

    public static int GetpSixTest() => Store.GetInt("pSixTest");
    public static void SetpSixTest(int value) => Store.SetInt("pSixTest", value);

    public static int GetpSevenTest() => Store.GetInt("pSevenTest");
    public static void SetpSevenTest(int value) => Store.SetInt("pSevenTest", value);

    public static int GetpEightTest() => Store.GetInt("pEightTest");
    public static void SetpEightTest(int value) => Store.SetInt("pEightTest", value);

    public static int GetpNineTest() => Store.GetInt("pNineTest");
    public static void SetpNineTest(int value) => Store.SetInt("pNineTest", value);
}
