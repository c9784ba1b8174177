namespace Cogshift.Game.Menus;

/// <summary>A carousel character's end point for each stat bar.</summary>
public sealed record Specification(params int[] Values);

// The carousel, which is browsed with next and back.
public sealed partial class RobotSelectionManager
{
    private const int LastLocked = 9;

    /// <summary>The stored ownership of characters 1 to 10.</summary>
    private static readonly (Func<int> Get, Action<int> Set)[] Ownership =
    [
        (PrefsManager.GetPlayerOneState, PrefsManager.SetPlayerOneState),
        (PrefsManager.GetPlayerTwoState, PrefsManager.SetPlayerTwoState),
        (PrefsManager.GetPlayerThreeState, PrefsManager.SetPlayerThreeState),
        (PrefsManager.GetPlayerFourState, PrefsManager.SetPlayerFourState),
        (PrefsManager.GetPlayerFiveState, PrefsManager.SetPlayerFiveState),
        (PrefsManager.GetPlayerSixState, PrefsManager.SetPlayerSixState),
        (PrefsManager.GetPlayerSevenState, PrefsManager.SetPlayerSevenState),
        (PrefsManager.GetPlayerEightState, PrefsManager.SetPlayerEightState),
        (PrefsManager.GetPlayerNineState, PrefsManager.SetPlayerNineState),
        (PrefsManager.GetPlayerTenState, PrefsManager.SetPlayerTenState),
    ];

    public Entity[] selectedDogArray = [];

    /// <summary>Each character's panel; its first two children are the lock overlays.</summary>
    public Entity[] selectedDogPanel = [];

    public int selectedDogValue;
    public int ActiveDog = 1;
    public Entity lockSprite = null!;
    public Entity Play = null!;
    public filled[] sp_bar = [];
    public Specification[] SpecificationValue = [];
    public Entity? perviousObject;

    public void OnNextPressed() => Step(1);

    public void OnBackPressed() => Step(-1);

    /// <summary>Whether a character has still to be bought or earned.</summary>
    public static bool IsLocked(int index) => index is >= 1 and <= LastLocked && !IsBought(index);

    /// <summary>The carousel's hero once the player is back in the menu: a locked hero can be tried for a level, no longer.</summary>
    public static int HeroInMenu => PrefsManager.GetSelectedPlayerValue() is var hero && IsLocked(hero) ? 0 : hero;

    /// <summary>Turns the carousel straight to a character.</summary>
    public void TurnTo(int index)
    {
        selectedDogPanel[selectedDogValue].Active = false;
        selectedDogValue = index;
        ShowDog(index);
    }

    /// <summary>Shows a character and chooses it, unless it is locked: a mere look must not put it into play.</summary>
    public void ShowDog(int val)
    {
        ActiveDog = val;
        ChooseIfOpen();
        selectedDogArray.SetActive(false);
        selectedDogArray[val].Active = true;
        perviousObject?.Destroy();
        selectedDogPanel[val].Active = true;
        for (var bar = 0; bar < sp_bar.Length; bar++)
        {
            sp_bar[bar].SetEndpoint(SpecificationValue[val].Values[bar]);
        }
    }

    /// <summary>Buys the character on show at the given price.</summary>
    public void UnlockDog(int dogVal)
    {
        SoundManager.Click();
        if (ActiveDog < 1 || ActiveDog > Ownership.Length || Coins < dogVal)
        {
            notCash.Active = true;
            return;
        }

        Coins -= dogVal;
        Grant(ActiveDog);
    }

    public void Success_purchase()
    {
        ShowSuccess();
        ChooseIfOpen();
        coinText.SetNumber(Coins);
    }

    public void SuccessFirstPackVideoo() => Grant(1);

    public void SuccessSecondPackVideoo() => Grant(2);

    public void SuccessThirdPackVideoo() => Grant(3);

    public void SuccessFourPackVideoo() => Grant(4);

    /// <summary>Takes the lock overlay off each character that is owned.</summary>
    public void CheckPanel()
    {
        for (var index = 1; index <= Ownership.Length && index < selectedDogPanel.Length; index++)
        {
            if (IsBought(index))
            {
                HideOverlays(index);
            }
        }

        ShowLock(IsLocked(ActiveDog));
    }

    /// <summary>Goes on with the character on show, which may be one on trial.</summary>
    public void Ps_PlayEvent()
    {
        PrefsManager.SetSelectedPlayerValue(ActiveDog);
        ls_cointext.SetNumber(Coins);
        SelectDogPlay();
    }

    public void SelectDogPlay()
    {
        SoundManager.Click();
        levelSelectionCanvas.Active = true;
        if (ActiveDog == 1 && !Array.Exists(Ownership, key => key.Get() == 1))
        {
            lockSprite.Active = false;
        }
    }

    private static bool IsBought(int index) => Ownership[index - 1].Get() == 1;

    private void Step(int direction)
    {
        var next = selectedDogValue + direction;
        if (next < 0 || next >= selectedDogArray.Length)
        {
            return;
        }

        Totalselectedcharacters.SetActive(false);
        Totalselectedcharacters.ElementAtOrDefault(selectedDogValue)?.Active = true;
        TurnTo(next);
    }

    private void ChooseIfOpen()
    {
        var locked = IsLocked(ActiveDog);
        ShowLock(locked && !IsOnTrial(ActiveDog));
        if (!locked && RobotSet.Active)
        {
            PrefsManager.SetSelectedPlayerValue(ActiveDog);
        }
    }

    /// <summary>A trial takes a character's overlays away, so without them the play button must stay on offer.</summary>
    private bool IsOnTrial(int index) => selectedDogPanel[index].Children is [{ Active: false }, ..];

    private void HideOverlays(int index) => selectedDogPanel[index].Children.Take(2).SetActive(false);

    private void ShowLock(bool locked) => (lockSprite.Active, Play.Active) = (locked, !locked);

    private void Grant(int index)
    {
        Ownership[index - 1].Set(1);
        HideOverlays(index);
        Success_purchase();
    }
}
