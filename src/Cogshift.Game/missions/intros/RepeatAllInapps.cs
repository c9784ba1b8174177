/*
 * Plays the entities in obj as a slide show. Enabling starts BeginScenes from the first shot and
 * disabling stops it. With gameplay set, OnStart also hides the robot controls, shows the cutscene
 * button and types a line, and the shots loop; without it they run once and OpenMenu shows the
 * main menu and requests an interstitial.
 */
namespace Cogshift.Game.Missions;

/// <summary>Shows shots one after the other: round and round before a boss fight, and once before the main menu.</summary>
public sealed class RepeatAllInapps : Component
{
    private const float ShotLength = 10f;

    public static RepeatAllInapps Instance = null!;

    public required Entity[] obj;
    public bool gameplay;
    public string[] Scene_str = [];
    public int str_num;

    // The menu's side.
    public Entity? LiveMenu;
    public Entity? MainmenuCanvas;
    public Entity? skipbtn;

    public void AdssCaller() => Guard.Call(static () => AdsManager.ShowInterstitial("RepeatAllInapps"));

    protected override void OnEnable() => Run(BeginScenes());

    protected override void OnDisable() => Stop(nameof(BeginScenes));

    protected override void OnStart()
    {
        Instance = this;
        if (gameplay)
        {
            var flow = GameFlow.Instance;
            flow.RobotControls.Active = false;
            Entities.Show(flow.CutSceneBtn!, flow.CoinsPicks);
            // str_num must be a valid index of Scene_str here.
            Run(AnimateText(Scene_str[str_num]));
        }
    }

    private static Routine AnimateText(string line) => Staging.Type(GameFlow.Instance.CutSceneText, line, 0.1f);

    private Routine BeginScenes()
    {
        // An empty obj has to end the loop: with no shot to wait on, it would spin forever and
        // hang the game.
        do
        {
            foreach (var shot in obj)
            {
                shot.Active = true;
                yield return Wait.Seconds(ShotLength);
                // The flash covers the last second, so a shot lasts eleven seconds in all, and
                // three shots take about 33.
                Staging.FadeBetweenShots(gameplay);
                yield return Wait.Seconds(1f);
                shot.Active = false;
            }
        }
        while (gameplay && obj.Length > 0);

        if (!gameplay)
        {
            OpenMenu();
        }
    }

    private void OpenMenu()
    {
        LiveMenu?.Active = false;
        MainmenuCanvas?.Active = true;
        skipbtn?.Active = false;
        AdssCaller();
        Data_PY.SendScreenName("On_CompleteCutScene_MM");
    }
}
