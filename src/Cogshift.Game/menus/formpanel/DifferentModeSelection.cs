/*
 * SelectionMode opens one of three lists, and the handlers for characters, cars and tools act on
 * the pick. Checker either charges for a car and calls Take, or offers an ad, after which
 * UnlockcarUsingReward also ends in Take. Take records ownership and clicks the car's button,
 * while selectcar sets the car for play and closes the panel.
 */
namespace Cogshift.Game.Menus;

/// <summary>One car of the form panel.</summary>
public sealed class CarsData
{
    public required Texture CarsIcon;
    public required int CarPrice;
    public required Entity LockParent;
    public required Label pricetext;

    /// <summary>A button that is kept disabled: its handlers are what choosing this car does.</summary>
    public required Button CarBtnRef;
}

/// <summary>The panel on which the player picks a character, a car or a tool. Time stands still while it is open.</summary>
public sealed class DifferentModeSelection : Component
{
    public const int FreeCars = 3;

    public static int specialCarIndex = 9;

    public Entity DifferentModesParent = null!;
    public Entity CharacterParent = null!;
    public Entity CarParent = null!;
    public Entity ToolsParent = null!;
    public Entity Panel = null!;
    public Entity Flygbj = null!;
    public List<Entity> TotalCharacters = [];
    public List<Entity> Lockedsprites = [];
    public List<CarsData> CarsInfo = [];
    public Picture CartoUnlockIcon = null!;
    public Entity Unlockcarusingrewardpanel = null!;
    /// <summary>
    /// The car last refused for want of coins, kept so that the ad's reward knows which one to
    /// unlock.
    /// </summary>
    public int tempcarindex;
    /// <summary>
    /// Set when the car ad is requested. The next selectcar outside training skips its interstitial
    /// because of it, then clears it.
    /// </summary>
    public bool runningrewardedad;

    private const int SpecialCarReward = 53;
    private const int UnlockCarReward = 54;

    public void SelectionMode(int modeid)
    {
        DifferentModesParent.Active = false;
        Entity[] lists = [CharacterParent, CarParent, ToolsParent];
        // 0 opens characters, 1 cars and 2 tools; any other id opens no list.
        lists.ElementAtOrDefault(modeid)?.Active = true;
    }

    public void selectcharacter(int characterid)
    {
        if (GlobalThread.Get_isCharacterBuyied(characterid) != 1)
        {
            Log.Info("locked");
            return;
        }

        // The robot dresses by the stored choice each time it comes back from a form.
        CardLoan.Choose(characterid);
        TotalCharacters.SetActive(false);
        TotalCharacters[characterid].Active = true;
        Close(CharacterParent);
    }

    public void Checker(int carindex)
    {
        var car = CarsInfo[carindex];
        // An owned car counts as price 0, so it passes and the balance is written back unchanged.
        // With 200 coins, a car at 500 is refused until it is owned.
        var price = GlobalThread.Get_isCarBuyied(carindex) == 1 ? 0 : car.CarPrice;
        var coins = PrefsManager.GetCoinsValue();
        if (price > 0 && coins < price)
        {
            tempcarindex = carindex;
            CartoUnlockIcon.Texture = car.CarsIcon;
            Unlockcarusingrewardpanel.Active = true;
            return;
        }

        PrefsManager.SetCoinsValue(coins - price);
        Take(carindex);
    }

    public void selectcar(int carid)
    {
        // Training skips the brawlers' notice, the objective count and the interstitial, but still
        // records the car and closes the panel.
        if (!GameFlow.Instance.istrainingmode)
        {
            if (AIManager.instance is { IsAlive: true } brawlers)
            {
                brawlers.isPlayerconvertintoCar = true;
            }

            if (GameFlow.Instance.CountObjective(OpenWorldObjective.EnjoyCars, delay_))
            {
                Log.Info($"Convert into car --{GlobalThread.ObjectiveIndex}");
            }

            if (!runningrewardedad)
            {
                AdsManager.ShowInterstitial("Inter_SelectCar");
            }

            runningrewardedad = false;
        }

        GameFlow.CurVehicleNum = AssignVehicleNum.SelectableCar;
        GlobalThread.SelectedCarIndex = carid;
        ConvertionController.Instance.StandIn = null;
        Panel.Active = false;
    }

    public void showrewardedad()
    {
        // Set before the ad is requested, because SpecialCar uses the same static field and its
        // value could still be there.
        Data_PY.AdType = UnlockCarReward;
        runningrewardedad = true;
        AdsManager.ShowRewardedAd("Rewarded_UnlockCar");
    }

    public void SpecialCar()
    {
        Data_PY.AdType = SpecialCarReward;
        AdsManager.ShowRewardedAd("SpeicalCar_Reward");
    }

    public void SelectTool(int toolid)
    {
        Flygbj.Active = true;
        Close(ToolsParent);
    }

    public void UnlockcarUsingReward() => Take(tempcarindex);

    public void UnlockSpecialCarOnRewardCompletion()
    {
        // Records the special car as the selected one and clears StandIn before the conversion is
        // requested.
        selectcar(specialCarIndex);
        ConvertionController.Instance.ConvertToNewCar();
        var flow = GameFlow.Instance;
        flow.StoreCollidedSpecialCar?.Active = false;
        flow.UnlockSpecialCarPanel.Active = false;
        flow.ParticlesGobj?.Active = false;
    }

    public void delay_() => GameFlow.Instance.delayobjecctievpanel();

    protected override void OnEnable()
    {
        GlobalThread.Set_CharacterisBuyied(0);
        // Cars 0 to 2 and character 0 are marked owned before the loops below draw the locks, or
        // they would appear locked on a first opening.
        for (var i = 0; i < FreeCars; i++)
        {
            GlobalThread.Set_CarisBuyied(i);
        }

        for (var i = 0; i < CarsInfo.Count; i++)
        {
            CarsInfo[i].pricetext.Text = $"{CarsInfo[i].CarPrice}";
            CarsInfo[i].LockParent.Active = GlobalThread.Get_isCarBuyied(i) != 1;
        }

        for (var i = 0; i < TotalCharacters.Count; i++)
        {
            // One index reads both lists, so Lockedsprites needs at least as many entries as
            // TotalCharacters.
            Lockedsprites[i].Active = GlobalThread.Get_isCharacterBuyied(i) != 1;
        }

        Clock.Scale = 0f;
    }

    /// <summary>
    /// The scale is shared by the whole game, so without this reset time would stay stopped after
    /// closing. It returns to 1, whatever it was before.
    /// </summary>
    protected override void OnDisable() => Clock.Scale = 1f;

    private void Take(int carindex)
    {
        // Stored before the click, so the button's handlers already find the car owned. The button
        // is enabled only for the length of that click.
        GlobalThread.Set_CarisBuyied(carindex);
        Unlockcarusingrewardpanel.Active = false;
        var button = CarsInfo[carindex].CarBtnRef;
        button.Enabled = true;
        button.Click();
        button.Enabled = false;
    }

    private void Close(Entity list)
    {
        list.Active = false;
        // Returns to the choice of lists before the panel goes, so the next opening starts there
        // and not in the list just used.
        DifferentModesParent.Active = true;
        Panel.Active = false;
    }
}
