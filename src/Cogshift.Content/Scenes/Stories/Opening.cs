namespace Cogshift.Content.Scenes;

/// <summary>
/// Clears the streets and the screen for a level's cut scene. However that ends, it strikes the set and leaves the player
/// with the robot, its camera and its controls.
/// </summary>
public sealed class Opening : Component
{
    private const float TopBar = 68f;
    private const float BottomBar = 112f;

    private readonly GameFlow flow;
    private readonly RobotRig robot;
    private readonly Func<bool> isOver;
    private readonly Entity wings;
    private readonly Entity pickups;
    private readonly Entity screen;
    private readonly Entity letterbox;
    private readonly Entity whileWatching;
    private readonly Entity whileRunning;

    private Opening(Registries game, RobotRig robot, Func<bool> isOver)
    {
        (flow, this.robot, this.isOver) = (game.Flow, robot, isOver);
        Stage = game.Scene.Add("Stage").Hidden();

        // What would drive through a shot, or tempt the robot on its way, waits in the wings.
        wings = game.Scene.Add("Wings").Hidden();
        var specialCars = game.Scene.Root.Subtree().Where(entity => entity.Tag is Tags.SpecialCar1 or Tags.SpecialCar2);
        foreach (var distraction in specialCars.Concat([flow.TrafficManager, flow.TestDeiveVehicles]))
        {
            distraction.SetParent(wings);
        }

        pickups = game.Scene.Add("Off camera");
        game.Level.CoinHolder.SetParent(pickups);
        flow.CoinsPicks.SetParent(pickups);

        screen = game.Scene.Canvas("Cut scene", PlayOrder.Letterbox);
        letterbox = screen.Group("Letterbox");
        letterbox.Box(At.TopRow(-2, TopBar + 2f, -2), Theme.Ink, 0f).Entity.EasesIn(fromY: TopBar);
        letterbox.Box(At.BottomRow(-2, BottomBar + 2f, -2), Theme.Ink, 0f).Entity.EasesIn(fromY: -BottomBar);
        Buttons = screen.Group("Opening");
        whileWatching = Buttons.Group("While watching");
        whileRunning = Buttons.Group("While running", active: false);
        var advice = whileRunning.Plate("Advice", At.Top(0, 88, 440, 48), Widgets.Round).EasesIn(fromY: 24f);
        advice.Icon(Icons.Sprint, At.Left(16, 0, 28), Theme.Cyan);
        advice.Text("Someone is hurt! Follow the arrows", At.Inset(52, 6, 16, 6), 20f);
    }

    public event Action? Began;

    public event Action? Ended;

    /// <summary>Holds the sets and the cast.</summary>
    public Entity Stage { get; }

    public Entity Buttons { get; }

    public bool IsPlaying { get; private set; }

    /// <param name="isOver">Tells that the level's flow has handed back.</param>
    public static Opening Add(Registries game, RobotRig robot, Func<bool> isOver)
    {
        var opening = new Opening(game, robot, isOver);
        game.Scene.Add("Opening").With(opening, new QuietOnSet { IsFilming = () => StoryCamera.OnAir is not null });
        return opening;
    }

    public void AddSkip(Action skip) =>
        whileWatching.Button("Skip", At.TopRight(24, 12, 144, 44), skip, Tone.Quiet, Icons.Skip, Key.Escape).Then(SoundManager.Click);

    /// <summary>Takes the place of the other skip while the story waits for the robot to run somewhere.</summary>
    public Button AddRunSkip(Action skip) =>
        whileRunning.Button("Skip the run", At.TopRight(24, 12, 216, 44), skip, Tone.Reward, Icons.Ad);

    /// <summary>Comes after the mode's own set-up, which shows the HUD.</summary>
    protected override void OnStart()
    {
        IsPlaying = true;
        Began?.Invoke();
        Entities.Hide(flow.Main_Canvas, flow.RobotControls);
        Entities.Show(Stage, Buttons, flow.CutSceneTextBar);
    }

    protected override void OnLateFrame()
    {
        letterbox.Active = StoryCamera.OnAir is not null;
        pickups.Active = !letterbox.Active;
        whileRunning.Active = !letterbox.Active && flow.RobotControls.Active;
        whileWatching.Active = !whileRunning.Active;
        if (IsPlaying && isOver())
        {
            End();
        }
    }

    private void End()
    {
        IsPlaying = Enabled = false;

        // A story's delayed steps go on while it is hidden, and end only with it.
        Entities.Hide(Stage, screen, flow.Dummymap, flow.JoyStick, flow.CutSceneTextBar, flow.Fade_Screen);
        Stage.Destroy();
        robot.Guide.DontDrawlines();
        LevelHandler.isPlay = false;
        Entities.Show(flow.Robot_Player, flow.Robot_Camera, robot.Buttons.Actions, flow.Main_Canvas, flow.CoinsPicks, pickups,
            wings);
        Ended?.Invoke();
    }
}
