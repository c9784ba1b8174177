/*
 * Creates the shared managers of a scene and fills their entity fields with groups that are
 * switched off, so code that switches such a field finds an entity there. Build makes the managers
 * through NewFlow, NewLevelHandler and NewCanvasManager, hands them on as one record, then sets
 * the spawn points and the music. Later builders replace fields or add children to the groups. The
 * managers are shared and mutable although the record is not, so a change made by one builder is
 * seen by those after it.
 */
namespace Cogshift.Content.Scenes;

/// <summary>
/// The registries of a scene in which the robot plays. They are made first, and each builder fills in what it makes. Until then an
/// entity field holds an empty group that is switched off, so a scene needs to build only what it has.
/// </summary>
public sealed record Registries(
    Scene Scene, GameFlow Flow, LevelHandler Level, MainCanvasManager Canvases, Singlonton Holder, CurrentControlManager Controls)
{
    /// <summary>The play mode that the scene is being built for.</summary>
    public static int Mode => PrefsManager.GetGameMode();

    /// <summary>The robot's chatter during a level. The level's end silences it.</summary>
    public required Entity VoiceOvers { get; init; }

    /// <summary>
    /// With training set, the flow is marked as training, the voice-overs stay off and the training
    /// theme is used.
    /// </summary>
    public static Registries Build(Scene scene, bool training = false)
    {
        Layers.SeparateLayers();
        // Only the value 1 means that sound is on, and any other mutes the world.
        if (GlobalThread.isSOund != 1)
        {
            Listener.MuteWorld();
        }

        var root = scene.Add("Registries");
        // Each call makes a new entity, even for a name used before, so a group that several
        // fields should share has to be made once and passed round.
        Entity Group(string name) => root.Child(name, active: false);

        // The canvas manager is made here but added to an entity of its own further down. The
        // holder, that entity and the record all refer to the same object.
        var holder = root.Add(new Singlonton { canvasManager = NewCanvasManager(Group) });
        var level = root.Add(NewLevelHandler(Group));
        var flow = root.Add(NewFlow(Group, training));
        var controls = root.Add(new CurrentControlManager { CurrentActiveControl = Group("No controls") });
        root.With(new GameControl(), new ControlSwitch());
        root.Child("Canvas manager").Add(holder.canvasManager);

        // Active only in real levels: neither training nor the open world has chatter.
        var voices = root.Child("Voice-overs", active: !training && Mode != GameMode.OpenWorld).With(new VoiceOvers());
        var game = new Registries(scene, flow, level, holder.canvasManager, holder, controls) { VoiceOvers = voices };
        game.SetSpawns(Places.ParkSpawn, Places.CitySpawn);
        game.AddMusic(root, training ? Music.Training : Music.Play);
        return game;
    }

    /// <summary>Says where the robot starts in each area.</summary>
    public void SetSpawns(Placement park, Placement city)
    {
        Flow.PlayerSpawnPos = Scene.Add("Park spawn", park).Transform;
        Flow.PlayerSpawnPos1 = Scene.Add("City spawn", city).Transform;
        // Mode 0 starts in the park and any other in the city. The choice is made when this runs,
        // so a later change of mode does not move the start.
        var start = GlobalThread.CurrentModeis == 0 ? Flow.PlayerSpawnPos : Flow.PlayerSpawnPos1;
        // The slots for all levels hold the same transform, so moving it moves the start of each
        // level.
        Level.SpawnPoint = [.. Enumerable.Repeat(start, StoredRanges.Levels)];
    }

    /// <summary>
    /// The group for CutScene is made once and repeated, so its slots share one entity, and
    /// switching one switches them all.
    /// </summary>
    private static GameFlow NewFlow(Func<string, Entity> group, bool training) => new()
    {
        istrainingmode = training,
        isgameplay = !training,
        TouchCount = group("Idle ad"),
        Vehicle_Camera = group("No vehicle camera"),
        DinoCamera = group("No dino camera"),
        AmbulancePlayer = group("No ambulance"),
        ambulanceconversion = group("No ambulance button"),
        batconversion = group("No flier button"),
        Dinos = group("Dinos"),
        CutScene = [.. Enumerable.Repeat(group("No story"), StoredRanges.Levels)],
        skip_story_btn = group("No story skip"),
        CutSceneCaller = group("Boss intro"),
        skyboxanim = group("Drifting sky").With(new SkyBoxRotating { adjustment = 0.4f }),
        UnlockSpecialCarPanel = group("No special car panel"),
        ParticlesGobj = group("Unlock particles"),
        TrafficManager = group("Lane traffic"),
        OnAiEnemies = group("Street enemies"),
        AiParent = group("Spawned"),
        DinoEnemy = group("No dino enemy"),
        TestDeiveVehicles = group("Test drives"),
        CoinsPicks = group("Coins"),
        DiscriptionPane = group("No task box"),
        taskcompletinpanel = group("No counter box"),
        upatedObjectivePanel = group("No objective-done panel"),
        ObjectivePanel = group("No objective list"),
    };

    /// <summary>
    /// Levels count from 1 but the list from 0, so the target of level 3 stands at index 2. The
    /// empty Env gives the level something to spawn until Pickups sets the treasure.
    /// </summary>
    private static LevelHandler NewLevelHandler(Func<string, Entity> group) => new()
    {
        LevelsPointToCompleteLevel = [.. Enumerable.Range(1, StoredRanges.Levels).Select(level => LevelTable.Target(Mode, level))],
        Env = new Template("Bare level", _ => { }),
        EnvObj = group("Surroundings"),
        BattleEnv = group("Arena"),
        CoinHolder = group("Pickups"),
        TestVehicleCanvas = group("No test-drive canvas"),
        DinoContols = group("No dino controls"),
        Dinoplayer = group("No dino"),
        WinWindow = group("Win window"),
        SkipWinWindowBtn = group("No win skip"),
    };

    /// <summary>
    /// AllPanels gets one group for each name in the enum, in the order of the enum's values, so
    /// adding a state there adds its panel here.
    /// </summary>
    private static MainCanvasManager NewCanvasManager(Func<string, Entity> group) => new()
    {
        AllPanels = [.. Enum.GetNames<MainCanvasManager.Panels>().Select(state => group($"No {state}"))],
        BatTransformationButton = group("No bat button"),
        BatTransformationButton1 = group("No second bat button"),
        ParadoTransformationButton = group("No parrot button"),
        ParadoTransformationButton1 = group("No second parrot button"),
        CarTransformBtn = group("No car button"),
        BusTransformBtn = group("No bus button"),
        BikeTransformBtn = group("No bike button"),
    };

    /// <summary>
    /// Loops are made switched off and play on enable, so switching an entity on or off starts or
    /// stops its music.
    /// </summary>
    private void AddMusic(Entity root, SoundClip theme)
    {
        const float Volume = 0.45f;
        Entity Loop(SoundClip clip) =>
            root.Child(clip.Name, active: false).With(new SoundSource(clip) { Loop = true, PlayOnEnable = true, Volume = Volume });

        // Flow and Level hold the same entity, so either can stop what the other started and the
        // theme is never doubled. The drive music below is shared likewise.
        Flow.GamePlayBg = Level.gamePlaySound = Loop(theme);
        Flow.TestDriveBg = Level.TestVehicleSound = Loop(Music.Drive);
        Flow.ferrisbg = Loop(Music.Rides);
    }
}
