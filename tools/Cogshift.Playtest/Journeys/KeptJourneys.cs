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

/// <summary>
/// Borrows an elite and looks round the team before playing it: only the pause panel's Menu ends that loan, and all the while
/// the elite's card says that it is on loan, never that it is owned. A second loan ends when the player chooses a hero of the
/// team instead.
/// </summary>
internal sealed class KeptBorrowedHeroJourney : Journey
{
    private const int Borrowed = 2;

    private static HeroCharacter Elite => Wardrobe.OnCard(Borrowed);

    private static (int OnLoan, int Owned, int Chosen) Loan =>
        (GlobalThread.IsOneTimeCharacter, GlobalThread.Get_isCharacterBuyied(Borrowed), GlobalThread.CharacterSelectedIndex);

    protected override void Play()
    {
        LaunchToMenu();
        Tap("Heroes");
        Borrow();
        Tap("Team");
        Tap("Next hero");
        Wait(0.5f);
        Shot("team");
        ExpectEqual((1, 1, Borrowed), Loan);
        Tap("Elites");
        ExpectEqual((1, 1, Borrowed), Loan);
        ExpectCardSaysLent();
        Tap("Choose");
        Tap("Level 1");
        WaitForPlay();
        WaitForControls();
        Expect(Flow.Robot_Player.FindBelow<JointedRenderer>()!.Mesh == Hero.ModelOf(Elite).Mesh, $"to play as {Elite.Name}");

        Tap("Pause");
        Tap("Menu");
        ReachMainMenu();
        ExpectEqual((0, 0, 0), Loan);

        // Choosing a hero of the team is choosing another card than the borrowed one.
        Tap("Heroes");
        Borrow();
        Tap("Team");
        Tap("Choose");
        ExpectEqual((0, 0, 0), Loan);
    }

    private void Borrow()
    {
        Tap("Elites");
        Tap(Elite.Name);
        WatchAdFor("Borrow once");
        ExpectEqual((1, 1, Borrowed), Loan);
        Wait(0.5f);
        Shot("borrowed");
        ExpectCardSaysLent();
    }

    private static void ExpectCardSaysLent()
    {
        Expect(Shows("ON LOAN"), $"{Elite.Name}'s card to say that it is on loan for one play");
        Expect(!Shows("OWNED"), $"{Elite.Name}'s card not to say OWNED, since the hero goes back after one play");
    }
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

/// <summary>
/// Takes a diamond and at once leaves for the menu, and then kicks the ball and leaves again: each is in the purse in the frame that
/// it is taken, and still there in the menu.
/// </summary>
internal sealed class KeptDiamondJourney : Journey
{
    private const int DiamondWorth = 10;
    private const int CoinWorth = 20;
    private const int TouchWorth = 10;

    private static int CoinsTaken => Flow.CoinsPicks.Children.Count(coin => !coin.Active);

    protected override void Play()
    {
        StartPlay();
        WaitForControls();
        WalkTo(Places.ParkSquare.ToWorld(Vector3.Back * 14f), sprint: true);
        TakePickup(Tags.Diamond);
        ExpectEqual(DiamondWorth, PrefsManager.GetDiamondValue());
        Shot("diamond");
        Press(Key.Escape);
        Tap("Menu");
        ReachMainMenu();
        ExpectEqual(DiamondWorth, PrefsManager.GetDiamondValue());

        StartPlay(city: true);
        WaitForControls();
        var purse = PrefsManager.GetCoinsValue();
        var pitch = Places.FootballPitch;
        var ball = SceneDirector.FindAllTagged(Tags.Football).MinBy(found => LevelDistance(found.Transform.Position, pitch.Position))!;
        WalkTo(pitch.ToWorld(Vector3.Back * 6f), sprint: true);
        Face(pitch.Position);
        WaitUntil(() => ball.Get<Body>().Velocity.Y > 10f, 20f, () => SteerToward(ball.Transform.Position));
        var earned = purse + CoinWorth * CoinsTaken + TouchWorth;
        ExpectEqual(earned, PrefsManager.GetCoinsValue());
        Press(Key.Escape);
        Tap("Menu");
        ReachMainMenu();
        ExpectEqual(earned, PrefsManager.GetCoinsValue());
    }
}

/// <summary>
/// Buys a hero and goes to a career level, then chooses an elite and leaves for the menu and the training: each loading screen on
/// the way shows the hero who will play.
/// </summary>
internal sealed class KeptLoadingHeroJourney : Journey
{
    private const int Card = 3;
    private const int CareerLevel = 2;

    /// <summary>More than any hero costs.</summary>
    private const int Purse = 100000;

    private static HeroCharacter Bought => HeroCharacter.At(1);

    protected override void Play()
    {
        LaunchToMenu(() =>
        {
            PrefsManager.SetCoinsValue(Purse);
            SaveProgress(GameMode.Career, CareerLevel);
        });
        Tap("Heroes");
        Tap($"Strip/{Bought.Name}");
        Tap("Buy hero");
        Tap("Great!");
        Press(Key.Escape);
        Tap("PLAY");
        Tap("CAREER");
        Tap($"Level {CareerLevel}");
        ExpectOnTheWay(Bought, "career");
        WaitForPlay();
        ReachControls();
        Expect(Flow.Robot_Player.FindBelow<JointedRenderer>()!.Mesh == Hero.ModelOf(Bought).Mesh, $"to play as {Bought.Name}");

        LaunchToMenu(() =>
        {
            GlobalThread.Set_CharacterisBuyied(Card);
            PrefsManager.SetGameMode(GameMode.OpenWorld);
        });
        var elite = Wardrobe.OnCard(Card);
        Tap("Heroes");
        Tap("Elites");
        Tap(elite.Name);
        Tap("Choose");
        Tap("Level 1");
        WaitForPlay();
        WaitForControls();

        Tap("Pause");
        Tap("Menu");
        ExpectOnTheWay(elite, "menu");
        ReachMainMenu();
        Tap("Training");
        WaitForScene(SceneCatalogue.Training);
        Tap("Begin");
        WaitForText("Look around");
        Look(new(200, 0));
        WaitForControls();

        Tap("Pause");
        Tap("Restart");
        ExpectOnTheWay(elite, "training");
        WaitForScene(SceneCatalogue.Training);
    }

    private void ExpectOnTheWay(HeroCharacter hero, string where)
    {
        WaitUntil(() => LoadingService.IsShown, what: $"the loading screen on the way to the {where}");
        Wait(0.3f);
        Shot($"to the {where}");
        var shown = HeroesOnTheLoadingScreen();
        Expect(shown.Count > 0 && shown.All(one => one == hero),
            $"the loading screen on the way to the {where} to show {hero.Name}, not {string.Join(", ", shown.Select(one => one.Name))}");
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
