/*
 * Builds the win panel and two rate-us dialogs on the shared panels canvas, then hands each
 * finished root to the objects that show it later: the flow, the level or the canvas manager. Each
 * builder adds its listener component first and binds the buttons afterwards, because the buttons
 * call that instance's methods. The two rate-us dialogs come from one factory and share one hidden
 * store review; they part ways in what their answers lead to.
 */
namespace Cogshift.Content.Screens;

// The win panel, and the rate-us panels that may come before it.
public sealed partial class LevelPanels
{
    private const int Stars = 5;
    private const int FlyingCoins = 10;

    private void AddWin()
    {
        var dialog = canvas.Dialog("Win panel", $"LEVEL {PrefsManager.GetCurrentLevel()} COMPLETE", Width, 544, Theme.Green);
        var panel = dialog.Panel;
        panel.Transform.LocalPosition += Vector3.Down * 24f;
        for (var i = 0; i < 3; i++)
        {
            // The middle star is larger and set higher, 88 units at 52 against 68 at 68, and
            // delays of 0.3, 0.5 and 0.7 bring the three in one after another.
            var isMiddle = i == 1;
            panel.Icon(Icons.GoldStar, At.Top(At.Spread(i, 3, 88), isMiddle ? 52 : 68, isMiddle ? 88 : 68))
                .Entity.EasesIn(delay: 0.3f + 0.2f * i);
        }

        // The rows are built inside the initializer, so the listener already holds its labels when
        // the buttons below are bound to it.
        var win = dialog.Root.Add(new WinPanelEventListener
        {
            CoinsReward = RewardRow(panel, "Level reward", Icons.Trophy, 152),
            KillText = RewardRow(panel, "Kill bonus", Icons.Target, 216),
            TotalRewardText = RewardRow(panel, "Total", Icons.Coins, 288),
            VoiceOverSounds = game.VoiceOvers,
            cv = canvas.Get<Canvas>(),
        });

        // Other builders may replace the canvas after this one has run.
        game.Flow.Entity.Add(new WhenSwitched { On = () => win.TestVehicleCanvas = game.Level.TestVehicleCanvas });
        win.Button = panel
            .Button("Double coins", At.Bottom(0, 112, WideButton), win.OnClick2xRewardButtonButton, Tone.Reward, Icons.Ad).Entity;
        panel.Button("Menu", At.Bottom(-HalfOffset, 32, HalfButton), win.OnClickMainMenuButton, Tone.Plain, Icons.Home, Key.Escape);
        panel.Button("Next", At.Bottom(HalfOffset, 32, HalfButton), win.OnClickNextButton, Tone.Main, Icons.Forward, Key.Enter);
        AddCashFlight(dialog.Root.With(new WinPanel()));
        game.Level.winpanel = game.Canvases.AllPanels[(int)MainCanvasManager.Panels.WinPanel] = dialog.Root;
    }

    private static void AddCashFlight(Entity screen)
    {
        var balance = screen.Counter(Icons.Coin, At.Center(380, 216, 160, 44));
        balance.Entity.Add(new Coins());
        // The coins aim at the parent of the entity that Counter returns, and the same parent is
        // passed on as the one they are to join.
        var purse = balance.Entity.Parent!.Transform;
        var coins = screen.Group("Flying coins").With(new SoundSource(Sfx.Cash) { PlayOnEnable = true });
        for (var i = 0; i < FlyingCoins; i++)
        {
            // Hashing the index scatters the coins round (90, -100) without a random source; the
            // extra argument gives the height a different number from the sideways offset.
            var start = At.Center(90f + 50f * Scalar.Hash(i), -100f + 44f * Scalar.Hash(i, 1), 32);
            coins.Icon(Icons.Coin, start).Entity.Add(new SaveCoinStartingPos());
        }

        coins.Add(new CashCollectionControll { TargetPosition = purse, TargetParent = purse });
    }

    /// <summary>One offer interrupts the open world and goes back to it. The other ends a level and leads on to the win panel.</summary>
    private void AddRateUs()
    {
        var review = canvas.Child("Store review", active: false).With(new rmanger());

        var (offer, rate, decline) = RateUsDialog("Rate-us offer", review);
        // Both answers go on to the win panel, after the handler's own response that RateUsDialog
        // bound to each button.
        rate.Then(offer.showwin);
        decline.Then(offer.showwin);
        game.Flow.RateusPanel = offer.Rateus;

        (var closing, rate, decline) = RateUsDialog("Rate-us panel", review);
        rate.Shows(review).Then(() => game.Level.CloseAds(closing.Rateus));
        decline.Then(() => game.Level.CloseAds(closing.Rateus));
        game.Level.rateus = closing.Rateus;
    }

    /// <summary>
    /// Builds one dialog with its handler and returns the two answer buttons, so that the caller
    /// can chain what comes next with Then.
    /// </summary>
    private (RateusHandler Handler, Button Rate, Button Decline) RateUsDialog(string name, Entity review)
    {
        var dialog = canvas.Dialog(name, "HAVING FUN?", Width, 320, Theme.Purple);
        var panel = dialog.Panel;
        var handler = dialog.Root.Add(new RateusHandler { Rateus = dialog.Root, googlepanel = review });
        var canvases = game.Canvases;
        // The backdrop camera films behind the dialog. On closing, it goes off only if the state
        // is MainStateControl; in other states it stays on. The field is read at each switch, not
        // captured here.
        dialog.Root.Add(new WhenSwitched
        {
            On = () => canvases._camera.Enabled = true,
            Off = () => canvases._camera.Enabled = canvases.CurrentState != MainCanvasManager.Panels.MainStateControl,
        });
        panel.Text("Tell us how you like Cogshift.", At.Top(0, 68, WideButton), color: Theme.Muted);

        var stars = new Picture[Stars];
        for (var i = 0; i < Stars; i++)
        {
            // A copy for each pass: the lambdas would otherwise share i, which is 5 once the loop
            // ends.
            var rating = i + 1;
            stars[i] = panel.Icon(Icons.Star, At.Top(At.Spread(i, Stars, 80), 120, 68), Theme.Raised).Outlined();
            stars[i].Entity.Name = $"{rating} stars";
            stars[i].Entity.Pressable(() => Light(rating)).Then(() => handler.Ratingnum(rating)).Then(SoundManager.Click);
        }

        return (
            handler,
            panel.Button("Rate", At.Bottom(HalfOffset, 32, HalfButton), handler.Senderatevent, Tone.Main, Icons.Star, Key.Enter),
            panel.Button("Not now", At.Bottom(-HalfOffset, 32, HalfButton), handler.hiderate, Tone.Quiet, key: Key.Escape));

        // Repaints the whole row, so that a lower choice clears a higher one: after 4 and then 2,
        // the stars at 2 and 3 go back to the raised colour.
        void Light(int rating)
        {
            for (var i = 0; i < Stars; i++)
            {
                stars[i].Color = i < rating ? Theme.Yellow : Theme.Raised;
            }
        }
    }
}
