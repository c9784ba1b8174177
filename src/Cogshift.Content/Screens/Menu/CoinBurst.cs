/*
 * Plays one burst of coins against a clock and then switches itself off. Build makes the groups
 * inactive and hands them to the menu's panels; activating one runs OnEnable, which restarts the
 * clock, and OnFrame works out the coins' places from the elapsed time alone, so no coin keeps
 * state of its own.
 */
namespace Cogshift.Content.Screens;

/// <summary>Coins that burst from the middle of the screen and fly to the purse. It hides itself afterwards.</summary>
internal sealed class CoinBurst : Component
{
    private const int Coins = 18;
    private const float BurstSeconds = 0.5f;
    private const float FlightSeconds = 0.7f;
    private const float Stagger = 0.05f;
    private const float GoldenAngle = 137.5f;

    private static readonly Vector2 PurseFromCorner = new(164f, 46f);

    private float seconds;

    public static void Build(Entity canvas, Menu menu)
    {
        menu.Main.CoinsAnimation = menu.Levels.CoinsAnimation = Add(canvas);
        menu.HeroRewards.CoinsAnimation = menu.HeroRewards.CoinsAnimationn = menu.Main.CoinsAnimation;

        // The store's coins fly only for an ad that was watched, which is what its bonus counts.
        menu.CoinStore.CoinsAnimation = Add(canvas).With(new WhenSwitched { On = menu.CoinStore.WatchStatus });
    }

    protected override void OnEnable()
    {
        seconds = 0f;
        SoundManager.Instance.PlayOneShotSounds1(Sfx.Cash);
        OnFrame();
    }

    protected override void OnFrame()
    {
        seconds += Clock.Delta;
        var purse = Ui.CanvasSize / 2f - PurseFromCorner;
        for (var i = 0; i < Coins; i++)
        {
            // Turning by the golden angle while the radius grows with the square root of the index
            // spreads the coins evenly over a disc: coin 0 sits 38 units out, coin 8 sits 114.
            var spread = new Vector2(Scalar.Cos(i * GoldenAngle), Scalar.Sin(i * GoldenAngle)) * 38f * MathF.Sqrt(i + 1);
            var burst = Ease.Overshoot.At(seconds / BurstSeconds);
            var flight = Ease.In.At((seconds - BurstSeconds - i * Stagger) / FlightSeconds);
            var coin = Entity.Children[i].Transform;
            coin.LocalPosition = new Vector3(Vector2.Lerp(spread * burst, purse, flight), 0f);
            coin.LocalScale = new Vector3(flight < 1f ? burst : 0f);
        }

        // This comes to 2.1 seconds, just after the last coin, which leaves at 1.35 and lands at
        // 2.05.
        Entity.Active = seconds < BurstSeconds + Coins * Stagger + FlightSeconds;
    }

    private static Entity Add(Entity canvas)
    {
        var burst = canvas.Group("Coin burst", active: false).With(new CoinBurst());
        for (var i = 0; i < Coins; i++)
        {
            burst.Icon(Icons.Coin, At.Center(0, 0, 52)).Outlined(2f);
        }

        return burst;
    }
}
