namespace Cogshift.Game.Level;

// The scene's objects that the rest of the game reaches through GameFlow.Instance.
public sealed partial class GameFlow
{
    // Canvases. The rate-us offer hides the two numbered ones.
    public Entity Main_Canvas = null!;
    public Entity canvas1 = null!;
    public Entity canvas2 = null!;

    // The robot's controls.
    public Entity RobotControls = null!;
    public Entity JoyStick = null!;
    public Entity TouchCount = null!;
    public Entity PowerBtns = null!;
    public Entity FLyjetButton = null!;
    public Entity PickBomb = null!;
    public Entity PickMineBomb = null!;
    public Entity Hornbutton = null!;
    public Button PickMineBomb_button = null!;
    public Button PickRoundBomb_button = null!;
    public SimpleButton MisileBtn = null!;
    public SimpleButton FireBtn = null!;
    public Button MisileBtnclick = null!;
    public Button FireBtnclick = null!;

    // The minimap, and its stand-in during stories.
    public Entity Orignalmap = null!;
    public Entity Dummymap = null!;
    public Entity DummySprint = null!;

    // Players and cameras.
    public Entity Robot_Player = null!;
    public Entity Robot_Camera = null!;
    public ThirdPersonCamera tpCamera = null!;
    public Entity Vehicle_Camera = null!;
    public Entity DinoCamera = null!;
    public Entity AmbulancePlayer = null!;
    public Entity ambulanceconversion = null!;
    public Entity batconversion = null!;
    public Entity Dinos = null!;
    public Entity? StoreCollidedSpecialCar;
    public DifferentModeSelection? differentmodeselection;

    // Stories.
    public Entity Fade_Screen = null!;
    public Entity? CutSceneBtn;
    public Entity CutSceneTextBar = null!;
    public Label CutSceneText = null!;
    public Entity[] CutScene = [];
    public Entity skip_story_btn = null!;
    public Entity CutSceneCaller = null!;
    public Entity skyboxanim = null!;

    // Panels.
    public Entity pause_panel = null!;
    public Entity revivepanel = null!;
    public Entity Adbreakpanel = null!;
    public Entity RateusPanel = null!;
    public Entity UnlockSpecialCarPanel = null!;
    public Entity? ParticlesGobj;
    public Picture PlayerHealth = null!;

    // Enemies and traffic.
    public Entity TrafficManager = null!;
    public Entity OnAiEnemies = null!;
    public Entity AiParent = null!;
    public Transform[] DinoEnemyPositions = [];
    public Entity DinoEnemy = null!;
    public Entity[] Boss_enemies = [];

    // Where the robot starts: in the theme park, and in the city.
    public Transform PlayerSpawnPos = null!;
    public Transform PlayerSpawnPos1 = null!;

    // Test drives and the park.
    public Entity TestDeiveVehicles = null!;
    public Entity GamePlayBg = null!;
    public Entity TestDriveBg = null!;
    public Entity ferrisbg = null!;
    public TestDriveTrigger6 ferristrigger = null!;
    public UIReferences UIReference = null!;

    public Entity CoinsPicks = null!;

    // Nitro flames of the vehicle forms.
    public Entity[] NosEffect = [];
    public List<Entity> CarNosEffect = [];
}
