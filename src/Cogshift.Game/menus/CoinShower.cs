namespace Cogshift.Game.Menus;

/// <summary>A menu screen that pays an ad's coins and shows them flying to the purse.</summary>
public abstract class CoinShower : Component
{
    public Entity CoinsAnimation = null!;

    // The player has watched the ad, so the coins are theirs at once: a kill or a scene change during the flight keeps them.
    protected static void Shower(Entity animation, int coins)
    {
        animation.Active = false;
        animation.Active = true;
        PrefsManager.AddCoins(coins);
    }
}
