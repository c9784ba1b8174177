/*
 * Holds the scene objects that the lessons act on, together with the reward, skip and exit steps
 * of the training. OnStart begins the lesson Fun1, and each lesson runs as a timed routine that
 * switches these entities on and off. Rewards go through Add_diamonds, which ignores further calls
 * for a few seconds after a payment. The player leaves either by a skip, which stores the progress
 * flags and raises Skipped, or by GotoGameplay and StartGamePlay, of which only the second loads
 * the play scene.
 */
namespace Cogshift.Game.Missions;

/// <summary>Runs the training scene: its lessons, their rewards, and the way on to the play scene.</summary>
public sealed partial class Trainingmanager : Component
{
    public const int LessonDiamonds = 10;
    public const int LessonCoins = 20;

    private const float RewardGap = 5f;

    /// <summary>
    /// Set in OnStart, so code that runs before that must not rely on it.
    /// </summary>
    public static Trainingmanager Instance = null!;

    public Template Env = null!;
    public Transform Env_Point = null!;

    public Entity RobotPlayer = null!;
    public Entity RobotCamera = null!;
    public Entity RobotControls = null!;
    public Entity TouchPad = null!;
    public Transform robotposition = null!;
    public ThirdPersonInput robotInput = null!;

    public Entity CarPlayer = null!;
    public Entity TurckCamera = null!;
    public Entity[] TestVehicle = [];
    public Entity TestVehicleCam = null!;
    public Entity RotateCamobj = null!;
    public SoundSource _audio = null!;

    public Entity[] Enemies = [];
    public Entity[] Drums = [];
    public Entity ProfessionalDrums = null!;
    public Entity offEnemies1 = null!;

    public Entity[] page = [];
    public Entity[] btn = [];
    public Entity Pointing_Arrow = null!;
    public Entity SkipTutorialBtn = null!;
    public Label Title = null!;
    public Label Details = null!;
    public string[] TitleText = [];
    public string[] DetailText = [];
    /// <summary>
    /// The selected instruction page. A lesson that names a page sets it on starting, one that
    /// names none leaves it, and setCount overwrites it.
    /// </summary>
    public int Count;
    public bool istesting;

    public Entity RollerCoasterplayermove = null!;
    public Entity FerixWheelplayermove = null!;

    public Label DiamondText = null!;
    public Label CoinsText = null!;
    public Entity CoinGetText = null!;
    public Entity LoadingPanel = null!;

    /// <summary>
    /// True for RewardGap seconds after a reward, while Add_diamonds pays nothing.
    /// </summary>
    private bool temp;

    /// <summary>The skip itself does not leave the scene: whatever listens to this does.</summary>
    public event Action? Skipped;

    /// <summary>
    /// Needs at least three entries in page. The PanelOn and PanelOff stages switch this same
    /// entity.
    /// </summary>
    private Entity Panel => page[2];

    private static ThirdPersonCamera FollowCamera => ConvertionController.Instance.tpCamera;

    public void Skipbtn()
    {
        // Fun1 is stopped first, because its remaining stages could otherwise go on switching
        // entities during the skip lesson.
        EndLesson("Fun1");
        StartLesson("Skiptuttoriall");
    }

    public void Skip_Tutorial()
    {
        AdsManager.ShowInterstitial("skiptutorial_Rewarded");
        // Runs at once, whatever becomes of the advertisement.
        RewardedCompletion_SkipTutorialMethod();
    }

    public void RewardedCompletion_SkipTutorialMethod()
    {
        GlobalThread.IsTrainingModeCompleted = 1;
        Listener.Volume = 0f;
        // The flags are stored before Skipped is raised, so a listener that changes the scene
        // finds them already set.
        MarkSeen();
        Data_PY.SendScreenName("On_Tutorial_Skiped");
        AnalyticsManager.SentNewDesignEvent("Training_Mode_Skip");
        Skipped?.Invoke();
    }

    public void RollerCoasterRide()
    {
        Entities.Hide(Pointing_Arrow, Panel, RobotCamera);
        Entities.Show(ThemeParkManager.instance.rollercoasterCamera2, ThemeParkManager.instance.Character);
        robotInput.Enabled = true;
    }

    public void FerixWHeelRide()
    {
        Entities.Hide(Pointing_Arrow, Panel, RobotCamera);
        Entities.Show(FerixWheelHandler.instance.Camera, FerixWheelHandler.instance.Character);
    }

    public void StartGamePlay() => SceneDirector.Load("GamePlay");

    public void setCount(int countindex) => Count = countindex;

    /// <summary>
    /// Marks the training complete and covers the screen, but leaves loading the scene to
    /// StartGamePlay.
    /// </summary>
    public void GotoGameplay()
    {
        GlobalThread.IsTrainingModeCompleted = 1;
        LoadingPanel.Active = true;
        SoundManager.Click();
        AdsManager.ShowInterstitial("TutorialCompletedinter");
    }

    public void ResetPosition()
    {
        Entities.Hide(RobotPlayer, RobotCamera);
        RobotPlayer.Transform.PlaceAt(robotposition);
        Entities.Show(RobotPlayer, RobotCamera);
        // The camera stays locked after the reset until something clears the flag, as the Unlock
        // stage does.
        FollowCamera.lockCamera = true;
    }

    /// <summary>
    /// Pays at most once per gap, so overlapping copies of a lesson cannot pay twice in quick
    /// succession. Starting from 30 diamonds, calls at 0, 3 and 6 seconds leave 50, since the one
    /// at 3 seconds returns early.
    /// </summary>
    public void Add_diamonds()
    {
        if (temp)
        {
            return;
        }

        temp = true;
        After(RewardGap, ResetTemp);
        CoinGetText.Active = true;
        PrefsManager.SetDiamondValue(PrefsManager.GetDiamondValue() + LessonDiamonds);
        PrefsManager.AddCoins(LessonCoins);
        // Reads the stored totals, so it has to follow both payments.
        ShowPurse();
    }

    protected override void OnEnable()
    {
        Env.Spawn(Env_Point.Position, Env_Point.Rotation);
        ShowPurse();
    }

    protected override void OnStart()
    {
        Instance = this;
        TouchPad.Active = false;
        Entities.Show(RobotPlayer, RobotCamera);
        StartLesson("Fun1");
        SoundManager.Instance.PlayAudioo(SoundManager.Instance.MusicForBackGround2);
        AnalyticsManager.SentNewDesignEvent("Training_Mode_Start");
    }

    private static void MarkSeen()
    {
        Store.SetInt("Tutorial", 1);
        Store.SetInt("TotorialMode", 0);
    }

    private void ResetTemp()
    {
        temp = false;
        Cancel(nameof(ResetTemp));
    }

    private void ShowPurse()
    {
        CoinsText.Text = $"{PrefsManager.GetCoinsValue()}";
        DiamondText.Text = $"{PrefsManager.GetDiamondValue()}";
    }
}
