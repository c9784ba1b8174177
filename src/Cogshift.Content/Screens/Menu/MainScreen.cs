/*
 * Builds the main menu, switched off, and hands its animator, labels and player to menu.Main and
 * menu.Heroes, whose handlers its buttons call. Switching the screen on runs Arrive, which brings
 * out the hero, starts the logo's animation and puts away the intro if it is still up. Lambdas
 * look up other screens when pressed, so those may be built later, but handlers passed by name
 * bind to menu.Main at once, so it must exist before Build runs.
 */
namespace Cogshift.Content.Screens;

/// <summary>The main menu, round the hero on its stage.</summary>
internal static class MainScreen
{
    private const int CoinOfferCode = 3;
    /// <summary>
    /// One string names both the event in the drop clip and the handler hooked to it in Build, so
    /// the two stay paired.
    /// </summary>
    private const string LogoLanded = nameof(DestroyAnimator.Animatoroff);

    private static readonly AnimationController LogoDrop = DropWhen("anim");

    /// <summary>
    /// The last swing ends at 0.6 s of a 1.6 s loop, so the icon rests for a second between
    /// wiggles.
    /// </summary>
    private static readonly Clip Wiggle = new Clip("Wiggle", length: 1.6f, loop: true)
        .Rotate("Icon", (0f, Vector3.Zero), (0.1f, Vector3.UnitZ * 14f), (0.3f, Vector3.UnitZ * -14f), (0.45f, Vector3.UnitZ * 8f),
        (0.6f, Vector3.Zero));

    public static void Build(Entity canvas, Menu menu, MenuStage stage)
    {
        var main = menu.Main;
        var screen = menu.Heroes.menuCanvas = canvas.Group("Main menu", active: false).With(new OnMainMenu());
        menu.Heroes.player = stage.Chosen;
        main.AnimPanel = screen.Add(new Animator(LogoDrop));
        main.AnimPanel.On(LogoLanded, screen.Add(new DestroyAnimator()).Animatoroff);
        Logo.Add(screen, At.TopLeft(28, 20), 68f);
        main.CoinText = MenuPage.AddCoins(screen);
        main.DiamondText = MenuPage.AddDiamonds(screen);
        MenuPage.AddCoinOffer(screen, menu, At.TopRight(24, 88), 500, CoinOfferCode);
        Promotions.AddTile(screen, At.TopRight(24, 164, 208, 164));
        AddDestinations(screen.Group("Destinations", At.Left(24, -8, 280, 328)).EasesIn(fromX: -120f), menu);
        AddTools(screen.Group("Tools", At.BottomLeft(24, 24, 304, 64)), menu);
        screen.Group("Play holder", At.BottomRight(32, 32, 320, 104)).Pulses(0.02f)
            .Button("PLAY", At.Center(0, 0, 320, 104), main.ShowModeSelection, Tone.Main, Icons.Play, Key.Enter)
            .Then(() => menu.Open(menu.Modes.ModeSelection));
        screen.Add(new WhenSwitched { On = () => Arrive(menu, stage) });
    }

    private static void Arrive(Menu menu, MenuStage stage)
    {
        stage.Chosen.Active = true;
        menu.Main.PlayAnim();
        // True until the intro has been put away, so later returns to the menu skip the greeting
        // unless something switches the intro on again.
        if (menu.Intro.Active)
        {
            menu.Intro.Active = false;
            menu.Greet();
        }
    }

    private static void AddDestinations(Entity column, Menu menu)
    {
        var rows = 0;
        Row("Heroes", Icons.Robot, Theme.Blue, Key.H, () => menu.Open(menu.Heroes.RobotSet))
            .Get<Button>().Then(Menu.WhenAdIsDue(menu.Main.CallAdOnSelection));
        Row("Store", Icons.Cart, Theme.Green, Key.S, () => menu.Open(menu.CoinStore.Entity));
        var daily = Row("Daily reward", Icons.Gift, Theme.Purple, Key.D, () => menu.Daily.Active = true);
        Row("Training", Icons.Training, Theme.Orange, Key.T, menu.Main.Tutorial);

        menu.Heroes.DailyRewardAnimm = daily.Add(new Animator(Wiggle) { Enabled = false });
        // The text's parent is taken so that the badge switches as a whole. Going off disables the
        // wiggle, and the calendar watcher below drives both by setting Active from CanClaim.
        var badge = daily.Badge("READY", At.TopRight(28, -10), Tone.Danger).Entity.Parent!.Pulses();
        badge.Add(new WhenSwitched { On = menu.Heroes.DailyRewardAnim, Off = () => menu.Heroes.DailyRewardAnimm.Enabled = false });
        daily.Add(new CalendarWatcher { Changed = () => badge.Active = DailyCalendar.CanClaim });

        // Rows stack in call order, 84 apart and 72 high: the fourth runs from 252 to 324, just
        // inside the column's 328, so a fifth needs a taller column.
        Entity Row(string name, Sprite icon, Color color, Key key, Action open)
        {
            var card = column.Card(name, At.TopRow(rows++ * 84, 72), menu.Main.ButtonSound, Theme.Navy).Then(open);
            card.Entity.Text(name, At.Inset(84, 0, 16, 0), 26f, align: TextAlign.Left);
            card.Entity.Box(At.Left(8, 0, 60, 56), color, 14f).Entity.Icon(icon, At.Center(0, 0, 40));
            return card.Keyed(key).Entity;
        }
    }

    private static void AddTools(Entity row, Menu menu)
    {
        var main = menu.Main;
        row.IconButton("Exit", Icons.Power, At.Left(0, 0), main.QuitBtnEvent, Key.Escape);
        row.IconButton("Settings", Icons.Settings, At.Left(72, 0), main.ShowConformSettingsPanel, Key.O).Then(main.ButtonSound);
        row.IconButton("Rate us", Icons.Star, At.Left(144, 0), main.RateUsButtonEvent);
        row.IconButton("More games", Icons.Grid, At.Left(216, 0), main.ButtonSound).Then(() => menu.OfferPanel.Active = true);
    }

    /// <summary>
    /// Holds the logo 160 up until the parameter is set. The drop starts from that same height, so
    /// a fade of 0 shows no jump; it lands at 0.5 s and fires its event at 0.6 s, before the clip
    /// ends at 0.7 s.
    /// </summary>
    private static AnimationController DropWhen(string parameter)
    {
        var controller = new AnimationController();
        var waiting = controller.State("Waiting", new Clip("Waiting", 0.1f, loop: true).Move("Logo", (0f, Vector3.Up * 160f)));
        var drop = new Clip("Drop", 0.7f, loop: false)
            .Move("Logo", (0f, Vector3.Up * 160f), (0.5f, Vector3.Zero, Ease.Overshoot))
            .Event(0.6f, LogoLanded);
        waiting.To(controller.State("Drop", drop), fade: 0f, When.On(parameter));
        return controller;
    }
}
