/*
 * Builds the splash, the hidden loading screen and the run's services, then prepares the menu
 * music. AddSplash returns its loading bar switched off, and Build passes that on to AppServices,
 * whose launch gate holds it; the splash must therefore come before the services.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The first scene: the splash, and what lives for the whole run.</summary>
public static class StartupScene
{
    /// <summary>Slow enough for the launch to switch the remote configuration on before the menu opens.</summary>
    private const float BarsPerSecond = 0.4f;

    private static readonly string[] Hints =
    [
        "Drag on an empty part of the screen, or with the right mouse button, to look around.",
        "Every button shows the key that presses it.",
        "Come back each day for a bigger daily reward.",
        "Career wins open the flying mode and the boss fight.",
        "Keys 1 to 5 unleash your powers.",
        "Coins buy new heroes in the menu, and new cars in play.",
    ];

    public static void Build(Scene scene)
    {
        var loadingBar = AddSplash(scene);
        AddLoadingScreen(scene);
        AppServices.Build(scene, loadingBar);
        Music.Menu.Prepare();
    }

    private static Entity AddSplash(Scene scene)
    {
        var screen = scene.Canvas("Splash").With(new SplashScreen()).Backdrop("Backdrop");
        screen.Glow(At.Center(0, 110, 420, 420), Theme.Cyan.WithAlpha(0.45f));
        var hero = screen.Photo(MenuPictures.SplashHero, At.Center(0, 124, 420, 420)).Entity.EasesIn(fromY: -40f);
        screen.Add(new DelayStart { trigger = hero });
        // Switched off only after the ease-in is attached and DelayStart holds the reference,
        // which is how the picture can be brought in later.
        hero.Active = false;
        Logo.Add(screen, At.Center(0, -90), 128f);

        var progress = screen.Group("Loading bar", At.Bottom(0, 56, 560, 64), active: false);
        // At 0.4 of a bar each second, a full bar takes 2.5 seconds. The component sits inside the
        // inactive group, so the launch gate's switch also decides when it starts.
        progress.Bar(At.BottomRow(0, 24), Theme.Yellow, fill: 0f).Entity.Add(new loadingtext
        {
            speed = BarsPerSecond,
            textNormal = progress.Text("", At.TopLeft(8, 4), 20f, Theme.Muted, TextAlign.Left),
            text = progress.Text("0%", At.TopRight(8, 4, 120), 20f, align: TextAlign.Right),
        });
        return progress;
    }

    private static void AddLoadingScreen(Scene scene)
    {
        var service = scene.Add("Loading service");
        // The cover starts inactive and fully transparent, while its parent service stays active
        // and can bring it up.
        var cover = service.Canvas("Loading screen", Overlay.Loading, active: false).With(new LoadingScreen());
        cover.Rect.Alpha = 0f;
        LoadingCover.Build(service, cover, Hints);
    }
}
