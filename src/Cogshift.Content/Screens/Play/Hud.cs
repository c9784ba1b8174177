/*
 * Builds the signs and controls that the bodies of a playing scene share, and publishes them.
 * Build runs the private constructor first, which makes the canvases, and then the Add methods,
 * which fill them and store their parts in the Registries fields that the game's managers use.
 * What belongs to play hangs under Main and disappears with it; dialogs, subtitles, the look pad
 * and the fade have canvases of their own. Each body then gets its controls through ControlCanvas
 * and Joystick, and Follow points the maps at it.
 */
namespace Cogshift.Content.Screens;

/// <summary>What is on screen during play, whichever body the player is in.</summary>
public sealed partial class Hud
{
    private const float LookSensitivity = 14f;
    /// <summary>
    /// Shared by the finger and the keys, so both push the stick equally far. At full reach its
    /// edge lies 46 + 29 = 75 units from the centre, just over the ring's radius of 70.
    /// </summary>
    private const float StickRange = 46f;
    private const float MapSize = 160f;
    /// <summary>
    /// A share of a full bar. The warning starts below it, and HealthColor uses it for red and its
    /// double for yellow.
    /// </summary>
    private const float LowHealth = 0.25f;

    private readonly Registries game;
    /// <summary>
    /// Filled by Map with both maps, so that Follow moves the hidden one along and it is right when
    /// shown.
    /// </summary>
    private readonly List<Minimap> minimaps = [];

    private Hud(Registries game)
    {
        this.game = game;
        // The assignments here fill the registries as well as this object, so the Add methods and
        // the managers work on the same entities.
        game.Flow.canvas1 = game.Scene.Add("HUD");
        game.Flow.canvas2 = game.Scene.Add("Controls");
        game.Flow.Main_Canvas = game.Level.CanvasMain = Main = game.Flow.canvas1.Canvas("Main canvas", PlayOrder.Hud);
        // A child of Main, so hiding Main hides it too, whatever its own state.
        game.Canvases.OpenWorldHandler = OpenWorld = Main.Group("Open world", active: false);
        Dialogs = game.Scene.Canvas("Dialogs", PlayOrder.Dialogs);
    }

    /// <summary>The canvas that stories and the level's end hide.</summary>
    public Entity Main { get; }

    /// <summary>The part of it that only the open world shows.</summary>
    public Entity OpenWorld { get; }

    /// <summary>A canvas that is always on, for dialogs that open during play.</summary>
    public Entity Dialogs { get; }

    /// <summary>
    /// This and the next two properties are null until Build has run AddHealth, AddPurse and
    /// AddLookPad.
    /// </summary>
    public Entity HealthBars { get; private set; } = null!;

    public Button Pause { get; private set; } = null!;

    public Touchpad LookPad { get; private set; } = null!;

    public static Hud Build(Registries game)
    {
        var hud = new Hud(game);
        hud.AddLookPad();
        hud.AddMaps();
        hud.AddHealth();
        hud.AddPoints();
        hud.AddPurse();
        hud.AddNotices();
        hud.AddCountdowns();
        hud.AddSubtitles();
        hud.AddFade();
        return hud;
    }

    /// <summary>A hidden canvas for one body's controls. It becomes the current one when shown, and a win hides it.</summary>
    public Entity ControlCanvas(string name)
    {
        var canvas = game.Flow.canvas2.Canvas(name, PlayOrder.Controls, active: false).With(new ControlInitializer(), new FireOff());
        game.Level.Canvases.Add(canvas);
        return canvas;
    }

    /// <summary>The joystick in its corner, which W A S D and the arrows also push. Its entity has a clear picture.</summary>
    public SimpleJoystick Joystick(Entity parent) => Joystick(parent, game.Flow.istrainingmode);

    /// <summary>The same joystick, for a scene without this HUD.</summary>
    public static SimpleJoystick Joystick(Entity parent, bool isTraining, string horizontal = "Horizontal", string vertical = "Vertical")
    {
        var zone = parent.Group("Joystick", At.BottomLeft(0, 0, 208, 208)).With(new Picture { Color = Color.Clear });
        var ring = zone.Group("Base", At.Center(0, 0, 140, 140)).With(new Picture
        {
            Color = Theme.Glass.WithAlpha(0.42f),
            Radius = Widgets.Round,
            Outline = 3f,
            OutlineColor = Color.White.WithAlpha(0.7f),
        });
        // The letters go clockwise from the top: W at 0 degrees lands at (0, 51), D at 90 at (51,
        // 0), then S below and A on the left. Another order would put the caps on the wrong sides.
        foreach (var (i, key) in "WDSA".Index())
        {
            ring.KeyCap($"{key}", At.Center(51f * Scalar.Sin(90f * i), 51f * Scalar.Cos(90f * i)));
        }

        var stick = zone.Group("Stick", At.Center(0, 0, 58, 58))
            .With(new Picture { Color = Color.White.WithAlpha(0.92f), Shade = Theme.Shade, Radius = Widgets.Round, Shadow = 3f });
        stick.Ring(At.Center(0, 0, 32), Theme.Yellow, 5f);
        zone.Add(new KeyStick { Reach = StickRange, Home = ring });
        // Reads the same ring and range as the KeyStick above. The axis names have to be those
        // that the body's movement reads.
        return zone.Add(new SimpleJoystick
        {
            JoystickBase = ring,
            Stick = stick,
            MovementRange = StickRange,
            MoveBase = false,
            rectangleBannerViewAxisName = horizontal,
            VerticalAxisName = vertical,
            istraing = isTraining,
        });
    }

    /// <summary>Centres the maps on a body and shows a route on them.</summary>
    public void Follow(Transform body, LineRenderer route) => minimaps.ForEach(map => (map.Target, map.Route) = (body, route));

    private void AddLookPad()
    {
        // Has its own canvas in the scene, so hiding Main does not take it away; the registry's
        // TouchPannel is its switch.
        var pad = game.Canvases.TouchPannel = game.Scene.Canvas("Look canvas", PlayOrder.LookPad).Group("Look pad");
        pad.Add(new RightDragTarget());
        LookPad = pad.Add(new Touchpad
        {
            rectangleBannerViewAxisName = "Mouse X",
            VerticalAxisName = "Mouse Y",
            senstivity = LookSensitivity,
            PreserveInertia = false,
            istraing = game.Flow.istrainingmode,
        });
    }

    private void AddMaps()
    {
        game.Flow.Orignalmap = Map(Main);
        // The second map hangs beside Main and not in it, so it can be shown in a story while Main
        // is hidden.
        game.Flow.Dummymap = Map(game.Flow.canvas1.Canvas("Story canvas", PlayOrder.Hud));
        game.Flow.Dummymap.Active = false;
    }

    private Entity Map(Entity canvas)
    {
        var frame = canvas.Group("Minimap", At.TopLeft(24, 24, MapSize, MapSize));
        // The dark disc reaches 5 units past the picture and the white ring 2, which together make
        // the rim.
        frame.Box(At.Fill(-5f), Theme.Navy, Widgets.Round).Shadow = 4f;
        var ground = frame.Photo(WorldMap.Picture, At.Center(0, 0, MapSize, MapSize), Widgets.Round);
        frame.Ring(At.Center(0, 0, MapSize + 4f), Color.White.WithAlpha(0.9f), 3f);
        var overlay = frame.Group("Marks");
        var north = frame.Box(At.Center(0, 0, 20, 20), Theme.Navy, Widgets.Round).Entity;
        north.Text("N", At.Fill(), 12f);
        // Picture, centre and size come from the one WorldMap and belong together: changing one of
        // them alone would put the marks in the wrong places.
        minimaps.Add(frame.Add(new Minimap
        {
            Ground = ground,
            Overlay = overlay,
            Compass = north.Transform,
            Arrow = frame.Icon(Icons.Arrow, At.Center(0, 0, 20), Theme.Yellow).Outlined(2f).Transform,
            MapCenter = WorldMap.Center,
            MapSize = WorldMap.Size,
            StandIns = game.Level.Players,
        }));
        return frame;
    }

    /// <summary>Weapons wear the thick bar down, and brawlers' fists the thin one. The end of either is the end of the robot.</summary>
    private void AddHealth()
    {
        HealthBars = Main.Group("Health", At.TopLeft(200, 26, 176, 56));
        var body = game.Canvases.HealthSlider = HealthBars.Bar(At.TopLeft(14, 2, 162, 28), Theme.Green);
        var chin = game.Flow.PlayerHealth = HealthBars.Bar(At.TopLeft(14, 39, 130, 15), Theme.Green);
        HealthBars.Icon(Icons.Heart, At.TopLeft(-3, -2, 36)).Outlined(2f);
        HealthBars.Icon(Icons.Punch, At.TopLeft(3, 34, 24)).Outlined(2f);
        // Goes on the thick bar's own entity, since it recolours the Picture that it finds beside
        // it.
        body.Entity.Add(new HealthColor());

        var warning = HealthBars.Group("Low health", active: false);
        warning.Group("Tag", At.TopLeft(60, 2, 112, 28)).Pulses(0.08f).Title("LOW!", At.Fill(), 18f);
        // Reaches 48 units past its parent on each side, so it cannot lie inside the small health
        // group.
        var glare = Main.Group("Red glare", At.Fill(-48f), active: false)
            .With(new Picture { Color = Theme.Red.WithAlpha(0.7f), Stroke = 80f, Softness = 56f, Radius = 140f });
        glare.Pulses(0.015f);
        // The glare is no child of the warning, so its state is copied here whenever the warning
        // switches.
        warning.Add(new WhenSwitched { On = () => glare.Active = true, Off = () => glare.Active = false });
        // The emptier bar decides: 0.6 and 0.2 give 0.2, which warns. At exactly 0 the warning
        // goes, for the robot is finished.
        HealthBars.Add(new ShownWhile { Target = warning, Condition = () => MathF.Min(body.Fill, chin.Fill) is > 0f and < LowHealth });
        (game.Flow.fullHealthColor, game.Flow.midHealthColor, game.Flow.lowHealthColor) = (Theme.Green, Theme.Yellow, Theme.Red);
        game.Flow.Entity.Add(new HealthSliderManager { HealthAdditionText = Popup("Health popup", Theme.Green, 0f), CanvasMain = Main });
    }

    private void AddPoints()
    {
        var points = game.Canvases.LevelsPointText = Main.Counter(Icons.GoldStar, At.TopLeft(204, 96, 172, 34));
        // Counter returns the label, so its parent is the plate; switching the label alone would
        // leave an empty plate on screen.
        game.Canvases.LevelsPointPannel = points.Entity.Parent!;

        // The open world has no points to reach.
        game.Canvases.LevelsPointPannel.Active = Registries.Mode != GameMode.OpenWorld;
        // The three popups start side by side, at -120 for coins, 0 for health and 120 for points,
        // so that they do not cover each other.
        game.Level.PointText = Popup("Points popup", Color.White, 120f);
    }

    private void AddPurse()
    {
        var coins = game.Level.coinText = Main.Counter(Icons.Coin, At.TopRight(96, 30, 136, 40));
        coins.Entity.Add(new Coins());
        game.Level.DiamondText = Main.Counter(Icons.Diamond, At.TopRight(252, 30, 116, 40));
        game.Level.DiamondText.Entity.Add(new SetDiamondsVal { DiamondBarText = game.Level.DiamondText });
        var popup = Popup("Coin popup", Theme.Yellow, -120f);
        // Lives on the Flow entity and not under Main, as the health manager does, so hiding Main
        // does not switch it off.
        game.Flow.Entity.Add(new CoinsManager { Coins = coins, CoinsAddition = popup, CanvasMain = Main });
        Pause = Main.IconButton("Pause", Icons.Pause, At.TopRight(24, 22, 56), game.Canvases.OnClickPauseButton, Key.Escape);
    }

    private void AddSubtitles()
    {
        // A canvas apart from Main, so a story can hide the HUD and still show its lines.
        var bar = game.Scene.Canvas("Subtitles", PlayOrder.Subtitles)
            .Plate("Text bar", HudSlots.Subtitles, active: false).EasesIn(fromY: -40f);
        game.Flow.CutSceneTextBar = bar;
        game.Flow.CutSceneText = bar.Text("", At.Inset(20, 8, 20, 8), 20f);
    }

    private void AddFade()
    {
        // The whole canvas starts off, and both registries get this one entity, so either can
        // start the fade by switching it on. The white box reaches 2 units past the edges to leave
        // no gap.
        var screen = game.Scene.Canvas("Fade", PlayOrder.Fade, active: false);
        screen.Add(new FadeInFadeOut { whiteScreen = screen.Box(At.Fill(-2f), Color.White, radius: 0f) });
        game.Flow.Fade_Screen = game.Level.Fade_Screen = screen;
    }

    /// <summary>Turns a bar from green through yellow to red as it empties.</summary>
    private sealed class HealthColor : Component
    {
        protected override void OnFrame()
        {
            var bar = Get<Picture>();
            // With the limit at 0.25, a fill of 0.2 is red, 0.25 up to just under 0.5 yellow, and
            // 0.5 or more green. Red begins where the low-health warning does, as both compare
            // with a strict less-than.
            bar.Color = bar.Fill < LowHealth ? Theme.Red : bar.Fill < 2f * LowHealth ? Theme.Yellow : Theme.Green;
        }
    }
}
