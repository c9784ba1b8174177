namespace Cogshift.Game.Menus;

/// <summary>A character card's price, and the model that it shows.</summary>
public sealed record CharacterData(int price, Entity showCharacter);

// The cards, which are bought with coins or borrowed for an ad.
public sealed partial class RobotSelectionManager
{
    public Entity[] Totalselectedcharacters = [];
    public CharacterData[] CharacterSpecs = [];
    public Entity Buybtn = null!;
    public Entity SelectCharacterBtn = null!;
    public Label Buybtnpriceset = null!;
    public Entity showCharacterCamera = null!;

    private int selectedcharacterprice;

    /// <summary>The last card picked that the player owns.</summary>
    private int tempcharacterselectedindex;

    /// <summary>The last card picked, owned or not.</summary>
    private int unlockcharacterindex;

    /// <summary>Shows a card and what it offers. Only <see cref="ContinueMethod"/> makes it the chosen one.</summary>
    public void SelectCharacter(int i)
    {
        unlockcharacterindex = i;
        SoundManager.Play(sounds => sounds.clicksound);
        Totalselectedcharacters.SetActive(false);
        Totalselectedcharacters[i].Active = true;
        CharacterSpecs.Select(card => card.showCharacter).SetActive(false);
        CharacterSpecs[i].showCharacter.Active = true;

        var owned = GlobalThread.Get_isCharacterBuyied(i);
        Log.Info($"is character is buyied {owned}--index is {i}");
        if (owned == 1)
        {
            OfferSelection();
        }
        else
        {
            (SelectCharacterBtn.Active, Buybtn.Active) = (false, true);
            selectedcharacterprice = CharacterSpecs[i].price;
            Buybtnpriceset.SetNumber(selectedcharacterprice);
        }

        Log.Info($"Selected Card is ----- {i}");
    }

    public void UnlockCharacter()
    {
        SoundManager.Click();
        showCharacterCamera.Active = false;
        if (Coins < selectedcharacterprice)
        {
            notCash.Active = true;
            return;
        }

        GlobalThread.Set_CharacterisBuyied(unlockcharacterindex);
        Coins -= selectedcharacterprice;
        OfferSelection();
        ShowSuccess();
    }

    public void UnlockCharacterforOnetimeUsingReward()
    {
        Data_PY.AdType = 51;
        SoundManager.Click();
        AdsManager.ShowRewardedAd("UnlockOnetimeCharacter_Rewarded");
        showCharacterCamera.Active = true;
    }

    public void UnlockonetimeCharacterafterRewardCompletion()
    {
        CardLoan.Lend(unlockcharacterindex);
        OfferSelection();
        notCash.Active = false;
        showCharacterCamera.Active = true;
    }

    /// <summary>The player chooses the owned card shown last.</summary>
    public void ContinueMethod() => CardLoan.Choose(tempcharacterselectedindex);

    private void OfferSelection()
    {
        tempcharacterselectedindex = unlockcharacterindex;
        (SelectCharacterBtn.Active, Buybtn.Active) = (true, false);
    }
}
