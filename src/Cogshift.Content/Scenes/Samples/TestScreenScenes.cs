/*
 * Builds two screens of buttons. The ads screen has a panel of ad formats and a panel of ad
 * triggers, with AdsTest_PY receiving both and handling the buttons that lead between them. The
 * panel screen gives GamePlayTest_PY a playing view and three dialogs, and wires buttons to its
 * methods. Both grids come from AddGrid, and their actions look up the ad services when pressed,
 * not when the screen is built.
 */
namespace Cogshift.Content.Scenes;

/// <summary>Two screens for trying the ads and the panels without playing a level.</summary>
public static class TestScreenScenes
{
    /// <summary>
    /// Passed to RewardedAd and also written to Data_PY.AdType, so the rewarded button and the
    /// timed offer ask for the same reward.
    /// </summary>
    private const int ThousandCoins = 2;
    private const string Placement = "AdsTest";

    /// <summary>
    /// Read on each use, so a button press gets the instance of that moment.
    /// </summary>
    private static GoogleAdMobController Network => GoogleAdMobController.instance;

    public static void BuildAds(Scene scene)
    {
        var screen = scene.Canvas("Ads test").Backdrop("Backdrop").With(new Bgsoundd());
        var formats = screen.Panel("Formats", At.Center(0, -8, 640, 520)).EasesIn();
        // Starts hidden, so the screen opens on the formats.
        var triggers = screen.Panel("Triggers", At.Center(0, -8, 640, 520), active: false).EasesIn();
        // Made before the buttons, which take its methods as their actions.
        var rules = screen.Add(new AdsTest_PY { MainMenuPannel = formats, selectionPannel = triggers });
        screen.Counter(Icons.Coin, At.TopRight(Theme.Margin, 72)).Entity.Add(new LiveNumber { Value = PrefsManager.GetCoinsValue });
        screen.IconButton("Menu", Icons.Home, At.TopLeft(Theme.Margin, 72), () => LoadingService.Load(SceneNames.Menu));

        AddFormats(formats);
        formats.Button("Triggers", At.Bottom(-148, 32, 280), rules.BtnSelection, Tone.Quiet, Icons.Grid);
        formats.Button("Play", At.Bottom(148, 32, 280), rules.BtnGamePlay, Tone.Main, Icons.Play);
        AddTriggers(triggers, screen);
        triggers.Button("Formats", At.Bottom(0, 32, 280), rules.BtnMainMenu, Tone.Quiet, Icons.Back, Key.Escape);
        screen.Scrim("Loading ads").With(new DestroyAdsLoadPannel()).Title("LOADING ADS", At.Center());
    }

    public static void BuildPanels(Scene scene)
    {
        var canvas = scene.Canvas("Play test");
        var stage = canvas.Backdrop("Backdrop").With(new Bgsoundd());
        stage.Glow(At.Center(0, 64, 460, 460), Theme.Cyan.WithAlpha(0.4f));
        stage.Photo(MenuPictures.Figure(Wardrobe.Chosen), At.Center(0, 56, 420, 420));
        var playing = canvas.Group("Game on");
        var pause = canvas.Question("Pause panel", "PAUSED", 520, 328);
        var over = canvas.Dialog("Game-over panel", "GAME OVER", 520, 328, Theme.Red);
        var success = canvas.Dialog("Success panel", "SUCCESS", 520, 328, Theme.Green);
        // Needs the roots of all three dialogs, so it comes after them and before the buttons that
        // call it. The two outcome dialogs also carry a sound clip each.
        var rules = canvas.Add(new GamePlayTest_PY
        {
            gameOn = playing,
            pasuePannel = pause.Root,
            gameOverPannel = over.Root.With(new JustToClips { clip = Sfx.Fail }),
            gameSuccessPannel = success.Root.With(new JustToClips { clip = Sfx.Win }),
        });

        playing.Title("PANEL TEST", At.TopLeft(32, Theme.Margin), align: TextAlign.Left);
        playing.Button("Pause", At.Bottom(-272, 56), rules.btnPause, icon: Icons.Pause, key: Key.Escape);
        playing.Button("Lose", At.Bottom(0, 56), rules.btnGameOver, Tone.Danger, Icons.Skull);
        playing.Button("Win", At.Bottom(272, 56), rules.btnGameSuccess, Tone.Reward, Icons.Trophy);
        // The three dialogs get the same two buttons and differ only in their icon.
        foreach (var (dialog, icon) in new[] { (pause, Icons.Pause), (over, Icons.Skull), (success, Icons.Trophy) })
        {
            dialog.Panel.Icon(icon, At.Top(0, 72, 120), Theme.Yellow).Outlined();
            dialog.Panel.Button("Menu", At.Bottom(-116, 32, 216), rules.btnBackMainMenu, Tone.Quiet, Icons.Home);
            dialog.Panel.Button("Back", At.Bottom(116, 32, 216), rules.btnBack, Tone.Main, Icons.Play, Key.Enter);
        }
    }

    private static void AddFormats(Entity panel)
    {
        var rewards = panel.Add(new IAPPanel());
        // The holder is created inactive, and the Rectangle button flips it, so each press either
        // shows or hides it.
        var rectangle = panel.Child("Rectangle holder", active: false).With(new MediumBanner());
        AddGrid(
            panel,
            "AD FORMATS",
            ("Show banner", Icons.Eye, () => Network.ShowBanner()),
            ("Hide banner", Icons.Close, () => Network.HideBanner()),
            ("Rectangle", Icons.Grid, () => rectangle.Active = !rectangle.Active),
            ("App-open", Icons.Home, () => AppOpenAdLauncher.instance.showAppOpen()),
            ("Interstitial", Icons.Ad, () => AdsManager.ShowInterstitial(Placement)),
            ("Rewarded", Icons.Coins, () => rewards.RewardedAd(ThousandCoins)),
            ("Double banner", Icons.Plus, () => Network.ShowdoubleBanner()),
            ("Hide double", Icons.Close, () => Network.HidedoubleBanner()));
    }

    private static void AddTriggers(Entity panel, Entity screen)
    {
        var conversion = panel.Add(new Custom_ads { vehicleType = Custom_ads.VehicleType.Truck });
        // The offer is built on the whole screen and not in this panel, and the button only
        // activates it.
        var offer = AddOffer(screen);
        AddGrid(
            panel,
            "AD TRIGGERS",
            ("Timed offer", Icons.Clock, () => offer.Active = true),
            ("Every third press", Icons.Transform, () => conversion.CallMaxAd("inter")),
            ("Campaign players", Icons.Flag, conversion.CallAdsForSpecialUser),
            ("Second network", Icons.Ad, () => Network.ShowInterstitialAd(Placement)),
            ("Ad inspector", Icons.Info, () => Network.OpenAdInspector()),
            ("Memory", Icons.Quality, ReportMemory));

        static void ReportMemory()
        {
            // The check comes first because the message below reads the state from the same
            // object.
            CheckMemoryState.Instance.CheckMemory();
            Notices.Post($"Memory: {CheckMemoryState.Instance.memorystate}, {DeviceMemory.Available / DeviceMemory.Mebibyte} MB free.");
        }
    }

    /// <summary>An offer that can be turned down only once its bar has drained, and that counts three seconds into its ad.</summary>
    private static Entity AddOffer(Entity screen)
    {
        var countdown = screen.Group("Countdown", active: false);
        var offer = screen.Dialog("Offer", "1000 COINS", 520, 344, Theme.Green);
        offer.Panel.Icon(Icons.Coins, At.Top(0, 64, 112)).Outlined();
        // Closing hides the offer's root, which is also the entity that the caller activates to
        // show it again.
        var refuse = offer.Panel.CloseButton(SoundManager.Click).Hides(offer.Root).Entity;
        var bar = offer.Panel.Bar(At.Bottom(0, 120, 360), Theme.Yellow);
        // The timer is handed the close button, which the handler below keeps hidden at first.
        bar.Entity.Add(new TimerForAd { otherbuttons = refuse });
        // Runs whenever the offer is switched on, so a second showing starts again with a full bar
        // and no close button.
        offer.Root.Add(new WhenSwitched { On = () => (bar.Fill, refuse.Active) = (1f, false) });
        // Pressing Watch stores the reward type, hides the offer and shows the countdown.
        offer.Panel.Button("Watch", At.Bottom(0, 32), () => Data_PY.AdType = ThousandCoins, Tone.Reward, Icons.Ad, Key.Enter)
            .Hides(offer.Root).Shows(countdown);

        var timer = countdown.Add(new Timer1 { timeText = countdown.Scrim("Scrim").Title("03", At.Center(), 128f) });
        // Sits on the screen, not on the countdown. The condition includes the countdown's own
        // active state, so it keeps a running countdown visible and hides it once the timer stops,
        // but cannot bring back a hidden one; only the Watch button does that.
        screen.Add(new ShownWhile { Target = countdown, Condition = () => countdown.Active && !timer.stop });
        return offer.Root;
    }

    /// <summary>
    /// Lays the buttons out in two columns, filled row by row. Index 5 goes into the second column
    /// of the third row, 96 + 2 * 80 = 256 from the top. The title takes the space above the first
    /// row.
    /// </summary>
    private static void AddGrid(Entity panel, string title, params (string Text, Sprite Icon, Action Click)[] buttons)
    {
        panel.Title(title, At.Top(0, 20));
        foreach (var (i, (text, icon, click)) in buttons.Index())
        {
            // The click sound is the button's own action, and the given action is chained after
            // it.
            panel.Button(text, At.Top(At.Spread(i % 2, 2, 296), 96 + i / 2 * 80, 280), SoundManager.Click, icon: icon).Then(click);
        }
    }
}
