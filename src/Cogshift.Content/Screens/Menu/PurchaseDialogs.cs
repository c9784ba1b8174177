/*
 * Builds the overlays for a hero purchase that is refused or goes through, and the scrim for
 * leaving the menu. Build stores the root of each in menu.Heroes, whose methods the close and
 * "Great!" buttons call, so menu.Heroes has to be set before Build runs.
 */
namespace Cogshift.Content.Screens;

/// <summary>How a purchase of a hero ends, and what holds the menu still while play loads.</summary>
internal static class PurchaseDialogs
{
    private const int MissingCoinsCode = 4;

    public static void Build(Entity canvas, Menu menu)
    {
        var heroes = menu.Heroes;
        heroes.notCash = AddRefusal(canvas, menu);
        heroes.successPannel = AddSuccess(canvas, heroes);
        heroes.LOADING = canvas.Scrim("Leaving", active: false).With(new Loading(), new AutoOff());
    }

    private static Entity AddRefusal(Entity canvas, Menu menu)
    {
        var (root, panel, _) = canvas.Dialog("Not enough coins", "NOT ENOUGH COINS", 600, 376, Theme.Red);
        panel.CloseButton(menu.Heroes.OffNoCash);
        panel.Icon(Icons.Coins, At.Top(0, 64, 120));
        panel.Text("Earn more in play, or watch an ad.", At.TopRow(196, 64, 48));
        MenuPage.AddCoinOffer(panel, menu, At.Bottom(0, 32, 280, 64), 500, MissingCoinsCode).Keyed(Key.Enter);
        // Bringing the camera back hangs on the switch and not on the close button, so it holds
        // for whatever way the dialog is closed. The camera is looked up at that moment, so it may
        // be assigned after Build.
        return root.With(new WhenSwitched { Off = () => menu.Heroes.showCharacterCamera.Active = true });
    }

    private static Entity AddSuccess(Entity canvas, RobotSelectionManager heroes)
    {
        var root = canvas.Scrim("Unlocked", active: false);
        var panel = root.Panel("Panel", At.Center(0, 0, 520, 360)).EasesIn();
        panel.Title("HERO UNLOCKED!", At.TopRow(176, 56, 24), 44f, Theme.Yellow);
        panel.Glow(At.Top(0, 24, 160, 160), Theme.Yellow.WithAlpha(0.5f));
        panel.Icon(Icons.GoldStar, At.Top(0, 32, 136)).Outlined(4f).Entity.Pulses(0.08f);
        panel.Button("Great!", At.Bottom(0, 32), heroes.Offsuccess, Tone.Main, key: Key.Enter);
        return root.With(new WhenSwitched { On = () => SoundManager.Instance.PlayOneShotSounds1(Sfx.Reward) });
    }
}
