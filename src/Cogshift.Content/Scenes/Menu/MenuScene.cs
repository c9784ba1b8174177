namespace Cogshift.Content.Scenes;

/// <summary>The menu: a stage in the city's plaza, and the screens that lead from it into play.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        // The rules come first, so that a returning player's menu is up before the intro can begin.
        var menu = new Menu(scene.Add("Menu rules"));
        World.Build(scene);
        var stage = MenuStage.Build(scene);
        var canvas = scene.Canvas("Menu").With(new UiTools(), new ScrollLock());

        MainScreen.Build(canvas, menu, stage);
        HeroScreen.Build(canvas, menu, stage);
        ModeScreen.Build(canvas, menu);
        LevelScreen.Build(canvas, menu);
        MatchScreen.Build(canvas, menu);
        StoreScreen.Build(canvas, menu);
        MenuIntro.Build(scene, canvas, menu);
        MenuDialogs.Build(canvas, menu);
        PurchaseDialogs.Build(canvas, menu);
        DailyDialog.Build(canvas, menu);
        Promotions.AddOfferPanel(canvas, menu);
        CoinBurst.Build(canvas, menu);
    }
}

/// <summary>The menu's rules, which the screens fill in and bind their buttons to, and the screens that only buttons switch.</summary>
internal sealed class Menu(Entity holder)
{
    public MainMenuManager Main { get; } = holder.Add(new MainMenuManager());

    public RobotSelectionManager Heroes { get; } = holder.Add(new RobotSelectionManager());

    public ScreenLogs Logs { get; } = holder.Add(new ScreenLogs());

    public ProgressionEvents Events { get; } = holder.Add(new ProgressionEvents());

    public IAPPanel Offers { get; } = holder.Add(new IAPPanel());

    // These report their screens, so each goes on its screen's own entity.
    public RobotSelection HeroRewards { get; } = new();

    public ModeSelectionEventListner Modes { get; } = new();

    public LevelSelecionHandler Levels { get; } = new();

    public StoreScript CoinStore { get; } = new();

    public Entity Holder => holder;

    public Entity MainScreen => Heroes.menuCanvas;

    public Entity Intro { get; set; } = null!;

    public Entity Daily { get; set; } = null!;

    public Entity OfferPanel { get; set; } = null!;

    /// <summary>Switched on once a visit, when the menu has nothing else to say: then the offer of other games may open.</summary>
    public Entity OfferCue { get; set; } = null!;

    /// <summary>Lets a button ask for an interstitial, but no more often than the frequency gate allows.</summary>
    public static Action WhenAdIsDue(Action ask) => () =>
    {
        if (AdsManager.InterStatus_())
        {
            ask();
        }
    };

    /// <summary>Goes from the main menu to another screen.</summary>
    public void Open(Entity screen)
    {
        MainScreen.Active = false;
        screen.Active = true;
    }

    /// <summary>Goes back from a screen to the main menu.</summary>
    public void Leave(Entity screen)
    {
        Main.CloseAds(screen);
        MainScreen.Active = true;
    }

    /// <summary>
    /// Asks for the privacy consent if that is due, and otherwise offers a daily reward that is waiting; the offer of other
    /// games comes only after both.
    /// </summary>
    public void Greet()
    {
        if (Main.ShowPrivacyDialog(then: Greet))
        {
            return;
        }

        Daily.Active = DailyCalendar.CanClaim && Device.IsOnline;
        OfferCue.Active |= !Daily.Active;
    }
}
