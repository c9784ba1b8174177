/*
 * Holds the purse, the popups and the scene loading that the card and carousel code of this class
 * relies on. Coins reads and writes the stored balance directly, and OnFrame copies it to the
 * labels, so a purchase need not refresh them. Play starts from SetLevelValue, GoToTraining or a
 * free-mode method, each of which ends by handing a scene to LoadingService.
 */
namespace Cogshift.Game.Menus;

/// <summary>The character screen, and the way from the menu into play.</summary>
public sealed partial class RobotSelectionManager : Component
{
    private const float SuccessShown = 3f;

    public static RobotSelectionManager instance = null!;
    public Entity notCash = null!;
    public Entity successPannel = null!;
    public Entity LOADING = null!;
    public Entity RobotSet = null!;
    public Entity menuCanvas = null!;
    public Entity player = null!;
    public Entity players = null!;
    public Entity levelSelectionCanvas = null!;
    public Entity[] onObjects = [];
    public Label coinText = null!;
    public Label GemsText = null!;
    public Label ls_cointext = null!;
    public Label coinsValueModeselection = null!;
    public Animator DailyRewardAnimm = null!;
    public int lastrandval;

    private static int Coins
    {
        get => PrefsManager.GetCoinsValue();
        set => PrefsManager.SetCoinsValue(value);
    }

    public void SetLevelValue(int lValue)
    {
        SoundManager.Click();
        // Stored before loading starts, because later code such as the win panel reads the level
        // from the preferences.
        PrefsManager.SetCurrentLevel(lValue);
        GoToTraining();
    }

    /// <summary>Starts play, by way of the training while that is not done.</summary>
    public void GoToTraining()
    {
        LOADING.Active = true;
        RobotSet.Active = false;
        Store.SetInt("TotorialMode", 1);
        Log.Info($"is tutorial completed ----  {GlobalThread.IsTrainingModeCompleted}");
        LoadingService.Load(GlobalThread.IsTrainingModeCompleted == 1 ? SceneNames.GamePlay : SceneNames.Tutorial);
        Store.SetInt("TotorialMode", 0);
        SoundManager.Click();
    }

    public void GoToGamePlay()
    {
        LOADING.Active = true;
        Entities.Hide(RobotSet, levelSelectionCanvas);
        GoFreeMode1();
    }

    /// <summary>
    /// Sets all four flags before loading, so a 1 left in one of the other three does not survive.
    /// GoToGamePlay goes straight to GoFreeMode1 and leaves the flags as they stand.
    /// </summary>
    public void GoFreeMode()
    {
        Store.SetInt("FreeeMode", 1);
        Store.SetInt("Bee", 0);
        Store.SetInt("Formula", 0);
        Store.SetInt("Tiger", 0);
        GoFreeMode1();
    }

    public void GoFreeMode1()
    {
        LoadingService.Load(SceneNames.GamePlay);
        SoundManager.Click();
    }

    /// <summary>
    /// Depends on the order of the scenes: from index 2 it loads index 3, so reordering them
    /// changes where this leads.
    /// </summary>
    public void LoadGamePlay() => SceneDirector.BeginLoad(SceneDirector.Current.Index + 1);

    public void BackToMainCanvas()
    {
        Entities.Hide(players, player);
        menuCanvas.Active = true;
        SoundManager.Play(sounds => sounds.clicksound);
    }

    public void BackFromLevelScreen()
    {
        levelSelectionCanvas.Active = false;
        SoundManager.Click();
    }

    public void OnRobot() => RobotSet.Active = true;

    public void DailyRewardAnim() => DailyRewardAnimm.Enabled = true;

    public void GiveVideoReward()
    {
        Coins += 500;
        ShowSuccess();
        successPannel.FindBelow<Label>()?.Text = "    You are rewarded 500 coins.";
    }

    public void ButtonClickSound() => SoundManager.Click();

    public void OffNoCash()
    {
        SoundManager.Click();
        notCash.Active = false;
    }

    public void Offsuccess()
    {
        // Drops the pending timer, which would otherwise close a later success panel too early
        // when this one is closed by hand.
        Cancel(nameof(Offsuccess));
        showCharacterCamera.Active = true;
        SoundManager.Click();
        successPannel.Active = false;
    }

    public int UniqueRandomInt(int min, int max)
    {
        lastrandval = Dice.Range(min, max);
        return Dice.Range(min, max);
    }

    protected override void OnEnable()
    {
        // Ps_PlayEvent can store a locked hero for a trial. If hero 4 is stored but not bought,
        // HeroInMenu gives 0, and that is written back.
        if (HeroInMenu is var hero && hero != PrefsManager.GetSelectedPlayerValue())
        {
            PrefsManager.SetSelectedPlayerValue(hero);
        }

        After(0.1f, FindEnvObj);
        CheckPanel();
        selectedDogPanel.SetActive(false);
        // Removed again in OnDisable; without that pairing, each enabling would add one more call
        // per reward.
        Data_PY.OnRewardedUser += OffNoCash;
    }

    protected override void OnDisable() => Data_PY.OnRewardedUser -= OffNoCash;

    protected override void OnStart()
    {
        instance = this;
        OnFrame();
        Clock.Scale = 1f;
        // CardLoan.End falls back to card 0, so that card must read as owned.
        GlobalThread.Set_CharacterisBuyied(0);
        if (UIManagerObject.OnlyForCharacteSelection)
        {
            // The flag is static and outlives the scene, so it is cleared on use; otherwise each
            // later start would skip the menu.
            UIManagerObject.OnlyForCharacteSelection = false;
            OpenDirectly();
        }
    }

    protected override void OnFrame()
    {
        coinText.SetNumber(Coins);
        coinsValueModeselection.SetNumber(Coins);
        GemsText.SetNumber(PrefsManager.GetDiamondValue());
    }

    private static void FindEnvObj()
    {
        // A missing EnvironmentObj is passed over, and scenery that is already active is left
        // alone. One that is found needs a first child, and that child at least three of its own.
        if (SceneDirector.Find<EnvironmentObj>()?.Entity.Children[0] is { Active: false } scenery)
        {
            scenery.Active = true;
            scenery.Children[2].Active = false;
        }
    }

    private void OpenDirectly()
    {
        onObjects.SetActive(true);
        Entities.Hide(player, menuCanvas);
        // Must come before TurnTo, because ChooseIfOpen stores the hero only while RobotSet is
        // active.
        RobotSet.Active = true;
        SelectCharacter(0);
        TurnTo(0);
        SoundManager.Click();
    }

    private void ShowSuccess()
    {
        successPannel.Active = true;
        // A second success within three seconds cancels the first timer, so the panel stays for
        // its full time again.
        Cancel(nameof(Offsuccess));
        After(SuccessShown, Offsuccess);
    }
}
