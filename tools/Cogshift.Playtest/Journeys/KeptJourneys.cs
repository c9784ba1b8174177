namespace Cogshift.Playtest;

// What the player has earned or chosen is still there after the steps that used to lose it.

/// <summary>Buys an elite, borrows another, swaps to the bought one in play and leaves by the pause panel: only the loan ends.</summary>
internal sealed class KeptBoughtHeroJourney : Journey
{
    private const int Bought = 1;
    private const int Borrowed = 2;

    /// <summary>More than any elite costs.</summary>
    private const int Purse = 100000;

    private static HeroCharacter Elite(int card) => Wardrobe.OnCard(card);

    protected override void Play()
    {
        LaunchToMenu(() => PrefsManager.SetCoinsValue(Purse));
        Tap("Heroes");
        Tap("Elites");
        Tap(Elite(Bought).Name);
        Tap("Buy elite");
        Tap("Great!");
        Tap(Elite(Borrowed).Name);
        WatchAdFor("Borrow once");
        ExpectEqual((1, 1, 1), (Owns(Bought), Owns(Borrowed), GlobalThread.IsOneTimeCharacter));
        Tap("Choose");
        Tap("Level 1");
        WaitForPlay();
        WaitForControls();

        OpenFormPanel("Characters");
        Tap($"Character list/{Elite(Bought).Name}");
        WaitUntil(() => Clock.Scale > 0f);
        Wait(0.3f);
        Shot("swapped");
        Expect(Flow.Robot_Player.FindBelow<JointedRenderer>()!.Mesh == Hero.ModelOf(Elite(Bought)).Mesh,
            $"to play as {Elite(Bought).Name}");

        Tap("Pause");
        Tap("Menu");
        ReachMainMenu();
        ExpectEqual(1, Owns(Bought));
        ExpectEqual(0, Owns(Borrowed));

        // The next sitting offers the bought elite to choose, and the borrowed one for sale again.
        LaunchToMenu();
        Tap("Heroes");
        Tap("Elites");
        Tap(Elite(Bought).Name);
        Expect(CanTap("Choose") && !CanTap("Buy elite"), $"{Elite(Bought).Name} to be owned");
        Tap(Elite(Borrowed).Name);
        Expect(CanTap("Buy elite"), $"{Elite(Borrowed).Name} to be for sale");
    }

    private static int Owns(int card) => GlobalThread.Get_isCharacterBuyied(card);
}

/// <summary>Chooses a car on the form panel, folds into the sports car, and still gets the chosen car from the career's button.</summary>
internal sealed class KeptChosenCarJourney : Journey
{
    private const int Chosen = 3;

    private static string ChosenName => Garage.Cars[Chosen].Design.Name;

    protected override void Play()
    {
        StartPlay(city: true, save: () => PrefsManager.SetCoinsValue(Garage.Cars[Chosen].Price));
        WaitForControls();
        OpenFormPanel("Cars");
        Tap($"Car list/{ChosenName}");
        WaitUntil(() => CanTap("Throttle"), 60f);
        ExpectEqual(ChosenName, ActiveBody.Name);
        BecomeRobot();
        ExpectEqual(Chosen, GlobalThread.SelectedCarIndex);

        Tap("To sports car");
        WaitUntil(() => CanTap(FormButtons.WayBackName), 10f);
        ExpectEqual(Garage.Cars[0].Design.Name, ActiveBody.Name);
        Shot("sports car");
        BecomeRobot();
        ExpectEqual(Chosen, GlobalThread.SelectedCarIndex);

        StartPlay(GameMode.Career);
        ReachControls();
        Tap("To car");
        WaitUntil(() => CanTap("Throttle"), 60f);
        Shot("career car");
        ExpectEqual(ChosenName, ActiveBody.Name);
    }
}

/// <summary>Takes a coin and at once leaves for the menu, and then takes one and closes the window: both are in the purse.</summary>
internal sealed class KeptLastCoinJourney : Journey
{
    private const int CoinWorth = 20;

    private static int CoinsTaken => Flow.CoinsPicks.Children.Count(coin => !coin.Active);

    protected override void Play()
    {
        StartPlay();
        WaitForControls();
        HoldUntil(() => CoinsTaken == 1, [Key.W]);
        Press(Key.Escape);
        Tap("Menu");
        ReachMainMenu();
        ExpectEqual(CoinWorth, PrefsManager.GetCoinsValue());

        StartPlay();
        WaitForControls();
        HoldUntil(() => CoinsTaken == 1, [Key.W]);
        Quit();
        LaunchToMenu();
        ExpectEqual(2 * CoinWorth, PrefsManager.GetCoinsValue());
    }
}

/// <summary>Chooses an elite, and sees it on the loading screen on the way to the menu and back into the training.</summary>
internal sealed class KeptLoadingHeroJourney : Journey
{
    private const int Card = 3;

    protected override void Play()
    {
        LaunchToMenu(() => GlobalThread.Set_CharacterisBuyied(Card));
        Tap("Heroes");
        Tap("Elites");
        Tap(Wardrobe.OnCard(Card).Name);
        Tap("Choose");
        Tap("Level 1");
        WaitForPlay();
        WaitForControls();

        Tap("Pause");
        Tap("Menu");
        ExpectChosenHeroOnTheWay("menu");
        ReachMainMenu();
        Tap("Training");
        WaitForScene(SceneCatalogue.Training);
        Tap("Begin");
        WaitForText("Look around");
        Look(new(200, 0));
        WaitForControls();

        Tap("Pause");
        Tap("Restart");
        ExpectChosenHeroOnTheWay("training");
        WaitForScene(SceneCatalogue.Training);
    }

    private void ExpectChosenHeroOnTheWay(string where)
    {
        WaitUntil(() => LoadingService.IsShown, what: $"the loading screen on the way to the {where}");
        Wait(0.3f);
        Shot($"to the {where}");
        var cover = SceneDirector.Lasting.FindBelow<LoadingService>()!.Cover;
        var pictures = cover.FindAllBelow<Picture>().Select(picture => picture.Texture).OfType<Portrait>().ToList();
        ExpectEqual(1, pictures.Count);
        var shown = pictures[0].BuildModel().Get<ModelRenderer>().Mesh;
        var chosen = Wardrobe.OnCard(Card);
        Expect(shown == Hero.ModelOf(chosen).Mesh, $"the loading screen on the way to the {where} to show {chosen.Name}");
    }
}

/// <summary>
/// Watches an ad for coins and buys an elite with them. Right after each, the game is stopped as a kill would stop it: no
/// further frame runs, and the save on the disk must already hold what was paid.
/// </summary>
internal sealed class KeptRewardJourney : Journey
{
    private const int Card = 1;

    /// <summary>More than any elite costs.</summary>
    private const int Purse = 100000;

    /// <summary>What a kill a moment later leaves time for: the writer's thread, and no frame of the game.</summary>
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(1);

    protected override void Play()
    {
        LaunchToMenu(() => PrefsManager.SetCoinsValue(Purse));
        WatchAdFor("+500 coins");
        ExpectOnDisk(save => save.Ints.GetValueOrDefault("COINSEARNED") == Purse + 500, "the ad's coins");

        Tap("Heroes");
        Tap("Elites");
        Tap(Wardrobe.OnCard(Card).Name);
        Tap("Buy elite");
        ExpectOnDisk(save => save.Ints.GetValueOrDefault($"Character_{Card}") == 1, "the bought elite");
    }

    private void ExpectOnDisk(Func<SaveData, bool> holds, string what)
    {
        var path = Path.Combine(DataPath, SaveFile.Name);
        Expect(System.Threading.SpinWait.SpinUntil(() => holds(Read()), Moment), $"{what} on the disk at once");

        SaveData Read()
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return SaveData.Parse(stream) ?? new SaveData();
        }
    }
}
