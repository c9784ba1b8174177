namespace Cogshift.Game.Menus;

/// <summary>A menu screen that pays an ad's coins once their animation has flown to the purse.</summary>
public abstract class CoinShower : Component
{
    private const float Flight = 2.2f;

    public Entity CoinsAnimation = null!;

    private readonly Queue<int> inFlight = [];

    protected void Shower(Entity animation, int coins)
    {
        animation.Active = false;
        animation.Active = true;
        inFlight.Enqueue(coins);
        After(Flight, Land);
    }

    // The player has watched the ad, so leaving the menu during the flight must not lose its coins.
    protected override void OnDestroy()
    {
        while (inFlight.Count > 0)
        {
            Land();
        }
    }

    private void Land() => PrefsManager.AddCoins(inFlight.Dequeue());
}
