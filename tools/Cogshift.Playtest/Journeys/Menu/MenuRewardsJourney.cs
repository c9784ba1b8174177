/*
 * Goes through the menu's store, hero screens and level list in one launch, watching ads at the
 * offers. Coin offers go through ExpectPays, which compares balances, while the other rewards are
 * judged by the lock, wardrobe choice or button they change. The taps depend on their order, as
 * one screen leads to the next.
 */
namespace Cogshift.Playtest;

/// <summary>Every coin offer of the menu pays what it says, and the other ad rewards reach their targets.</summary>
internal sealed class MenuRewardsJourney : Journey
{
    protected override void Play()
    {
        LaunchToMenu();
        ExpectPays("+500 coins", 500);
        Tap("Store");
        ExpectPays("Special 1/Watch", 5000);
        ExpectPays("Special 2/Watch", 6000);
        Expect(!CanTap("Special 1/Watch") && !CanTap("Special 2/Watch"), "each special offer to pay once a visit");
        for (var ad = 1; ad <= 5; ad++)
        {
            // Four ads pay 1000 each and the fifth 3500, so the round brings 7500.
            ExpectPays("Free coins/Watch", ad < 5 ? 1000 : 3500);
        }

        Tap("Back");
        Tap("Heroes");
        ExpectPays("+3000 coins", 3000);
        Tap("Strip/Shade");
        Tap("Buy hero");
        ExpectPays("+500 coins", 500);
        Tap("Strip/Blaze");
        for (var ad = 1; ad <= 3; ad++)
        {
            // Checked before each ad, so the hero must still be locked after two.
            Expect(RobotSelectionManager.IsLocked(3));
            WatchAdFor("Keep for ads");
        }

        Tap("Great!");
        Tap("Elites");
        Tap("Aurum");
        WatchAdFor("Borrow once");
        ExpectEqual("Aurum", Wardrobe.Chosen.Name);
        Tap("Choose");
        ExpectPays("+1000 coins", 1000);
        WatchAdFor("Open next level");
        WaitUntil(() => CanTap("Level 2"));
        Tap("Back");
        ExpectPays("+1000 coins", 1000);
    }

    private void ExpectPays(string button, int coins)
    {
        // The balance is read afresh for each offer, so earlier spending does not count, and a
        // double payment fails too.
        var before = PrefsManager.GetCoinsValue();
        WatchAdFor(button);
        Wait(2.5f);
        ExpectEqual(before + coins, PrefsManager.GetCoinsValue(), $"the coins after \"{button}\"");
    }
}
