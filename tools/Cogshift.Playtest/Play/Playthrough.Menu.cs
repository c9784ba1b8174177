namespace Cogshift.Playtest;

/// <summary>The ways through the menu.</summary>
public partial class Playthrough
{
    private static readonly string[] ModeCards = ["OPEN WORLD", "BOSS FIGHT", "FLYING", "CAREER", "BATTLE ARENA"];
    private static readonly string[] ProgressKeys = ["UNLOCKLEVEL", "RobotBattle", "Dino", "Parrot"];

    /// <summary>What the menu may put before its main screen, by the controls that get rid of it.</summary>
    private static readonly string[] Greetings =
        ["Skip it", "Intro/Skip", "Accept", "Daily dialog/Panel/Close", "Our games/Panel/Close"];

    /// <summary>For a prepared save: the mode is open, and so is that level of it.</summary>
    public static void SaveProgress(int mode, int level)
    {
        Store.SetInt("ModeLock1", 1);
        Store.SetInt("ModeLock2", 1);
        Store.SetInt(mode == GameMode.Arena ? "CheckCurrentTimeCount" : ProgressKeys[mode], level);
    }

    /// <summary>The highest level of modes 1 to 3 that is open.</summary>
    public static int SavedProgress(int mode) => Store.GetInt(ProgressKeys[mode]);

    /// <summary>Launches the game and goes to its main menu.</summary>
    public void LaunchToMenu(Action? save = null)
    {
        Launch(SceneCatalogue.Menu, save);
        ReachMainMenu();
    }

    /// <summary>Waits for the menu, skips its intro, accepts the privacy policy and closes whatever else it offers.</summary>
    public void ReachMainMenu()
    {
        WaitForScene(SceneCatalogue.Menu);
        while (true)
        {
            WaitUntil(() => CanTap("Heroes") || Greetings.Any(CanTap), what: "the main menu");
            if (Greetings.FirstOrDefault(CanTap) is not { } greeting)
            {
                return;
            }

            Tap(greeting);
        }
    }

    /// <summary>Goes from the main menu into the open world.</summary>
    public void EnterOpenWorld(bool city = true)
    {
        Tap("PLAY");
        Tap(ModeCards[GameMode.OpenWorld]);
        Tap(city ? "CITY" : "THEME PARK");
        WaitForPlay();
    }

    /// <summary>
    /// Goes from the main menu into a level of modes 1 to 4. It must be open: see <see cref="SaveProgress"/>.
    /// </summary>
    public void EnterLevel(int mode, int level = 1)
    {
        Tap("PLAY");
        Tap(ModeCards[mode]);
        var card = $"Level {level}";
        WaitUntil(() => CanTap("Level screen/PLAY"));
        while (!CanTap(card))
        {
            Tap(level <= The<LevelSelecionHandler>().BundleNumber * 10 ? "Previous page" : "Next page");
            Wait(0.3f);
        }

        Tap(card);
        WaitForPlay();
    }

    /// <summary>Waits until the play scene has opened and the loading screen has gone.</summary>
    public void WaitForPlay()
    {
        WaitForScene(SceneCatalogue.Play);
        WaitUntil(() => !LoadingService.IsShown);
    }

    /// <summary>The heroes in the pictures that the loading screen shows now.</summary>
    public static List<HeroCharacter> HeroesOnTheLoadingScreen()
    {
        var heroes = HeroCharacter.All.Concat(Wardrobe.Elites).ToDictionary(hero => Hero.ModelOf(hero).Mesh);
        var cover = SceneDirector.Lasting.FindBelow<LoadingService>()!.Cover;
        return
        [
            .. cover.FindAllBelow<Picture>().Select(picture => picture.Texture).OfType<Portrait>()
                .SelectMany(portrait => portrait.BuildModel().FindAllBelow<ModelRenderer>(includeInactive: true))
                .Select(renderer => heroes.GetValueOrDefault(renderer.Mesh)).OfType<HeroCharacter>(),
        ];
    }

    /// <summary>Presses a button that asks for a rewarded ad, once one has had time to load, and watches the ad.</summary>
    public void WatchAdFor(string button)
    {
        const float reloadSeconds = 3f;
        var watched = AdsWatched;
        Wait(reloadSeconds);
        Tap(button);
        WaitUntil(() => AdsWatched > watched, what: $"an ad for \"{button}\"");
        Wait(0.2f);
    }
}
