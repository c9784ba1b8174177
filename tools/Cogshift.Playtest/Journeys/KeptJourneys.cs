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
