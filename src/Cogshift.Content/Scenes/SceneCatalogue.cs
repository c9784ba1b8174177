namespace Cogshift.Content.Scenes;

/// <summary>The game's scenes, and the launch that the window and the playtest share.</summary>
public static class SceneCatalogue
{
    public const string Startup = "Startup";
    public const string Menu = "MenuScene";
    public const string Play = "GamePlay";
    public const string Training = "Tutorial";
    public const string Objectives = "Objectives";
    public const string Outpost = "Outpost";
    public const string Runner = "Runner";
    public const string AdsTest = "AdsTest";
    public const string PanelTest = "GamePlayTest";

    /// <summary>The rules load some of them by their place in this list.</summary>
    public static IReadOnlyList<SceneRecipe> Recipes { get; } =
    [
        new(Startup, StartupScene.Build),

        new(Menu, MenuScene.Build),

        new(Play, AskingForPrivacy(PlayScene.Build)),

        new(Training, AskingForPrivacy(TrainingScene.Build)),

        new(Objectives, AskingForPrivacy(ObjectiveScene.Build)),
        new(Runner, AskingForPrivacy(RunnerScene.Build)),
        new(AdsTest, AskingForPrivacy(TestScreenScenes.BuildAds)),
        new(PanelTest, AskingForPrivacy(TestScreenScenes.BuildPanels)),

        new(Outpost, AskingForPrivacy(OutpostScene.Build)),
    ];

    /// <summary>The pictures that are worth drawing ahead of need, once <see cref="Preload"/> is done.</summary>
    public static IEnumerable<Portrait> CostlyPictures => MenuPictures.Modes;

    /// <summary>Makes a run whose first frame opens the start-up scene.</summary>
    /// <param name="firstScene">The scene that follows the start-up scene, in place of the menu.</param>
    /// <returns>Null if another copy of the game is using the data folder.</returns>
    public static Runtime? Launch(
        string dataFolder, int seed, string firstScene = Menu, TimeProvider? calendar = null, IEnumerable<SceneRecipe>? recipes = null)
    {
        var scenes = (recipes ?? Recipes).Select(it => it.Name == Menu && firstScene != Menu ? DivertedOnce(it, firstScene) : it);
        var runtime = new Runtime([.. scenes], seed) { Calendar = calendar ?? TimeProvider.System };
        if (!DataFolder.TryOpen(runtime, dataFolder, SavedKeys.Rules))
        {
            return null;
        }

        SceneDirector.Load(Startup);
        return runtime;
    }

    /// <summary>Makes the costliest of what the scenes share, ahead of need. Any thread may call it.</summary>
    public static void Preload() => _ = WorldMap.Picture;

    /// <summary>
    /// A scene that asks for the privacy answer as it opens, if there is none yet. Every scene but the start-up scene can show an
    /// ad, if only the app-open ad on coming back to the game; the menu asks once its intro is over.
    /// </summary>
    private static Action<Scene> AskingForPrivacy(Action<Scene> build) => scene =>
    {
        build(scene);
        scene.Add("Privacy question").Add(new AsksForPrivacy());
    };

    private static SceneRecipe DivertedOnce(SceneRecipe recipe, string destination)
    {
        var visits = 0;
        return new SceneRecipe(recipe.Name, scene =>
        {
            if (visits++ == 0)
            {
                SceneDirector.Load(destination);
            }
            else
            {
                recipe.Build(scene);
            }
        });
    }
}
