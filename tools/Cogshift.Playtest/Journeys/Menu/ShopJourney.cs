/*
 * Plays through several launches that share one save, so what a sitting buys or earns is the
 * starting point of the next. Only the first and the last launch set the coins, to amounts that
 * make the later balances exact. Whoever is chosen is confirmed in play by ExpectPlaying, not just
 * by the shop's own state.
 */
namespace Cogshift.Playtest;

/// <summary>Heroes are bought, refused, earned by ads over two sittings, tried and played.</summary>
internal sealed class ShopJourney : Journey
{
    private static int Coins => PrefsManager.GetCoinsValue();

    protected override void Play()
    {
        LaunchToMenu(() => PrefsManager.SetCoinsValue(10000));
        BuyOneAndMissAnother();
        Tap("Store");
        WatchAdFor("Coin pack 3/Watch");
        WatchAdFor("Hero pack 1/Offer/Locked/Watch");

        LaunchToMenu();
        CompleteThePacks();
        PlayAs("Zephyr");
        ExpectPlaying(HeroCharacter.At(1));

        LaunchToMenu();
        Tap("Heroes");
        Tap("Strip/Shade");
        WatchAdFor("Try for a level");
        // Browsing away and back must not lose the trial before play starts.
        Tap("Previous hero");
        Tap("Next hero");
        StartFromHeroScreen();
        ExpectPlaying(HeroCharacter.At(9));

        // Exactly the price of the elite bought below, so the balance must end at 0.
        LaunchToMenu(() => PrefsManager.SetCoinsValue(15000));
        Expect(Wardrobe.Chosen != HeroCharacter.At(9), "the trial to be over");
        Tap("Heroes");
        Tap("Elites");
        Tap("Sterling");
        Tap("Buy elite");
        Tap("Great!");
        ExpectEqual(0, Coins);
        StartFromHeroScreen();
        ExpectPlaying(Wardrobe.Elites[0]);
    }

    private void BuyOneAndMissAnother()
    {
        Tap("Heroes");
        Tap("Strip/Ranger");
        Tap("Buy hero");
        Wait(0.4f);
        Shot("bought");
        Tap("Great!");
        // The hero costs 9000, which leaves 1000 of the 10000 and makes the next hero too dear.
        ExpectEqual((1000, 1), (Coins, PrefsManager.GetPlayerFourState()));
        Press(Key.Right);
        Tap("Buy hero");
        WaitForText("NOT ENOUGH COINS");
        Wait(0.4f);
        Shot("refused");
        Press(Key.Escape);
        Press(Key.Escape);
        // A refusal changes nothing: the coins stay, the hero stays unowned, and hero 4 is still
        // selected.
        ExpectEqual((1000, 0, 4), (Coins, PrefsManager.GetPlayerFiveState(), PrefsManager.GetSelectedPlayerValue()));
    }

    private void CompleteThePacks()
    {
        Tap("Store");
        WaitForText("1/5");
        for (var ad = 2; ad <= 5; ad++)
        {
            // The first of the five ads was watched in the sitting before. Coins stay at 1000
            // until the fifth, which adds 10000 at once.
            ExpectEqual(1000, Coins);
            WatchAdFor("Coin pack 3/Watch");
        }

        ExpectEqual(11000, Coins);
        WatchAdFor("Hero pack 1/Offer/Locked/Watch");
        Tap("Great!");
        Tap("Back");
    }

    private void PlayAs(string hero)
    {
        Tap("Heroes");
        Tap($"Strip/{hero}");
        StartFromHeroScreen();
    }

    private void StartFromHeroScreen()
    {
        Tap("Choose");
        Tap("Level 1");
        WaitForPlay();
    }

    private void ExpectPlaying(HeroCharacter hero)
    {
        WaitUntil(() => CanTap("Pause"), 60f);
        Shot($"as {hero.Name}");
        // Compares the mesh that is drawn, so a stored choice that never reached the robot would
        // fail.
        Expect(GameFlow.Instance.Robot_Player.FindBelow<JointedRenderer>()!.Mesh == Hero.ModelOf(hero).Mesh, $"to play as {hero.Name}");
    }
}
