/*
 * The two reward methods differ only in their animation and amount: both go through the inherited
 * Shower, which restarts the animation by switching it off and on, then adds the coins.
 */
namespace Cogshift.Game.Menus;

/// <summary>The character screen's coin rewards, connectivity test and screen event.</summary>
public sealed class RobotSelection : CoinShower
{
    public static RobotSelection Instance = null!;

    public Entity CoinsAnimationn = null!;

    public void PlaySelectionAnimatedCoins() => Shower(CoinsAnimation, 3000);

    public void PlaySelectionAnimatedCoinss() => Shower(CoinsAnimationn, 500);

    public void ButtonCLickSound() => SoundManager.Click();

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        CheckInternet.Require();
        Data_PY.SendScreenName("On_RobotSelection");
    }
}
