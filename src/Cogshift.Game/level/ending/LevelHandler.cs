namespace Cogshift.Game.Level;

/// <summary>The level controller: prepares the level, counts its points and diamonds, and owns the movement gates.</summary>
public sealed partial class LevelHandler : Component
{
    public static LevelHandler instance = null!;

    /// <summary>A special power plays, or the pause panel is open.</summary>
    public static bool isPlay;

    /// <summary>The robot may move.</summary>
    public static bool isRun = true;

    /// <summary>While false, the creature input stops its creature once and sets it again.</summary>
    public static bool TigerInput = true;

    public int[] LevelsPointToCompleteLevel = [];
    public Transform[] SpawnPoint = [];
    public int CalculatingPoints;
    public int LevelToEnable;
    public int _curLevel;
    public int _curMode;

    public Entity CanvasMain = null!;
    public Template PointText = null!;
    public Label coinText = null!;
    public Label DiamondText = null!;
    public Entity DiamondPanel = null!;
    public Entity Fade_Screen = null!;

    public Template Env = null!;
    public Entity EnvObj = null!;
    public Entity BattleEnv = null!;
    public Entity CoinHolder = null!;
    public Entity gamePlaySound = null!;
    public Entity TestVehicleSound = null!;

    public Entity Player = null!;
    public Entity RobotPlayer = null!;
    public List<Entity> Players = [];

    /// <summary>What chasing enemies go for.</summary>
    public Transform? Player1;

    /// <summary>The fire truck is spraying.</summary>
    public bool istruckwtering;

    /// <summary>The fire is out, so the water stops whatever the button says.</summary>
    public bool paniband;

    /// <summary>
    /// The bosses that the level may send out; empty where it has none. Where it has one, its fall alone wins the level, and
    /// nothing else that pays points can, however much it pays.
    /// </summary>
    public List<BarHealth> Bosses = [];

    /// <summary>
    /// The play scene's modes keep a score. A scene that borrows this controller for a framework of its own, as the objective
    /// levels do, keeps none: its kills and wrecks pay nothing here, so they can neither show nor win a level of the stored mode.
    /// </summary>
    public bool KeepsScore = true;

    public static LevelHandler _Instance => instance;

    /// <summary>A fallen boss's worth has been added.</summary>
    private bool isBossPaid;

    /// <summary>No boss of the level has fallen yet. In a level without one, this is never so.</summary>
    private bool IsBossStanding => Bosses.Count > 0 && !Bosses.Exists(boss => boss.HasFallen);

    /// <summary>Adds points with a popup.</summary>
    public void UpdateText(int points)
    {
        if (!KeepsScore)
        {
            return;
        }

        CalculatingPoints += points;
        if (CalculatingPoints != 0)
        {
            PointText.PopUp(CanvasMain, $"+{points}");
        }

        if (ShowPoints() && BeginWin())
        {
            Entities.Hide(TestVehicleCanvas, DinoContols, Dinoplayer);
        }
    }

    /// <summary>Adds points quietly.</summary>
    public void UpdateText2(int points)
    {
        if (!KeepsScore)
        {
            return;
        }

        CalculatingPoints += points;
        if (ShowPoints())
        {
            BeginWin();
        }
    }

    public void UpdateDiamonds(int n)
    {
        PrefsManager.SetDiamondValue(PrefsManager.GetDiamondValue() + n);
        ShowDiamonds();
    }

    public void MakeTruckWaterTrue() => istruckwtering = true;

    public void MakeTruckWaterFalse() => istruckwtering = false;

    public void SetSound() => Listener.Volume = PrefsManager.GetSound();

    /// <summary>Stops the scene's own music, as a panel does when it opens.</summary>
    public void SilenceMusic() => Entities.Hide(gamePlaySound, TestVehicleSound);

    protected override void OnCreate()
    {
        Fade_Screen.Active = true;
        isPlay = isRun = TigerInput = false;
        FlyingBikeManager.count = 0;
        WeaponHud.Show(true);
        Entities.Show(EnvObj, CoinHolder);
        _curMode = PrefsManager.GetGameMode();
        Quality.Level = PrefsManager.GetGameQuality();
        StartSound();
        instance = this;
        PrepareEnvironment();
        LevelToEnable = PrefsManager.GetCurrentLevel() - 1;
        GoogleAdMobController.instance.ShowBanner();
        GoogleAdMobController.instance.DestroyRectBannerAd();
    }

    protected override void OnEnable()
    {
        _curLevel = PrefsManager.GetCurrentLevel();
        Data_PY.SendScreenName("On_GamePlay");
        Data_PY.SendModeNum("On_Mode_Num_At_Start", _curMode);
        Data_PY.SendLevelNum("On_Level_Num_At_Start", _curLevel);
        HealthController.isPlayer = false;
        Player.Transform.PlaceAt(SpawnPoint[_curLevel - 1]);
        SelectionOfPlayer.EnMenuScreen = SelectionOfPlayer.enMenuScreen.Robot;
        ShowDiamonds();
    }

    protected override void OnStart()
    {
        _curLevel = PrefsManager.GetCurrentLevel();
        UpdateText(0);
    }

    protected override void OnTriggerBegin(Collider other) => SprintControl.isDown = true;

    protected override void OnTriggerEnd(Collider other) => SprintControl.isDown = false;

    private void StartSound()
    {
        SetSound();
        if (SoundManager.Instance is { IsAlive: true } sounds)
        {
            sounds.PlayAudio(sounds.menuSound, 0f);
            sounds.SetVolume(0f);
        }

        gamePlaySound.Active = GlobalThread.Ismusic == 1;
    }

    private void PrepareEnvironment()
    {
        if (_curMode == GameMode.Arena)
        {
            BattleEnv.Active = true;
            RobotPlayer.Active = false;
        }
        else
        {
            Env.Spawn(Vector3.Zero);
        }
    }

    private void ShowDiamonds() => DiamondText.Text = $"{PrefsManager.GetDiamondValue()}";

    /// <summary>Writes the points on the HUD, and says whether they bring on the win window.</summary>
    private bool ShowPoints()
    {
        var text = Singlonton._instance.canvasManager.LevelsPointText;
        if (_curMode <= GameMode.OpenWorld)
        {
            text.Text = $"{CalculatingPoints}";
            return false;
        }

        // While the boss stands, its bar across the top is the target, and the points go on counting alone: a target read as
        // full would promise a win that only the boss's fall can bring.
        var target = LevelsPointToCompleteLevel[LevelToEnable];
        text.Text = IsBossStanding ? $"{CalculatingPoints}" : $"{CalculatingPoints}/{target}";
        if (CalculatingPoints < target)
        {
            return false;
        }

        // Where there is a boss, its fall has decided the level, and only its worth opens the window, so that other points
        // that come first cannot start it without the worth, which the window's clearing of the field would then lose.
        return Bosses.Count == 0 ? Decide(LevelOutcome.Won) : IsWon && isBossPaid;
    }
}
