/*
 * Builds the endless runner scene: air, music, the runner with its camera and two bodies, and the
 * display. Runner owns the speed and receives the road tiles; the display and RunnerLook only read
 * from it. Each frame RunnerLook turns that speed into metres a second and from it picks robot or
 * car, sets the leg animation and spins the wheels.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The endless runner: the hero sprints down a road, and folds into its car once legs are too slow.</summary>
public static class RunnerScene
{
    /// <summary>The road is laid no farther ahead than this, so the fog must close in before it ends.</summary>
    private const float Sight = 82f;

    /// <summary>Keeps the blur off the runner, who moves with the camera.</summary>
    private static readonly Texture SharpMiddle =
        Texture.Paint(32, 1, (u, _) => Color.White * Scalar.Fraction(0.12f, 0.35f, MathF.Abs(u - 0.5f)));

    public static void Build(Scene scene)
    {
        scene.Add("Air").With(new Atmosphere { FogStart = 0.6f }, new SkyBoxRotating { adjustment = 0.5f });
        scene.Add("Pool").Add(new PoolManager());
        // The music setting is read once, while the scene is built.
        scene.Add("Music").Add(new SoundSource(Music.Drive) { Loop = true, PlayOnEnable = GlobalThread.Ismusic == 1, Volume = 0.4f });
        SoundManager.Instance.PlayAudio(null, 0f);

        var body = scene.Add("Runner");
        var engine = body.Add(new SoundSource(Sfx.CarEngine) { Loop = true, PlayOnEnable = true });
        var runner = body.Add(new Runner { Tiles = [.. RunnerTiles.All] });
        var camera = body.Child("Camera", new Vector3(0f, 3.2f, -7f));
        // The far plane equals Sight, so nothing beyond that distance is drawn.
        camera.With(new Camera { FarPlane = Sight }, new FastMotionBlur { mask = SharpMiddle });
        (camera.Tag, camera.Transform.LocalEuler) = (Tags.MainCamera, new Vector3(9f, 0f, 0f));

        var car = body.Adopt(Vehicles.Selectable[0].Create());
        // Wheels are found by name, so a car part needs "Wheel" in its name to turn. The query
        // runs only when the Wheels array is filled below.
        var wheels = car.Subtree().Where(part => part.Name.Contains("Wheel"));
        // Robot and car are both children of the runner and both exist throughout; RunnerLook
        // shows one and hides the other.
        body.Add(new RunnerLook
        {
            Runner = runner,
            Engine = engine,
            Legs = body.Adopt(Wardrobe.Dress(Hero.Create(), Wardrobe.Chosen)).Add(new Animator(HeroAnimation.LegsOnly())),
            Car = car,
            Wheels = [.. wheels.Select(wheel => wheel.Add(new TireRotate()))],
            Sparks = body.Child("Sparks", Vector3.Up).Add(new ParticleEmitter(RobotEffects.Glints) { PlayOnEnable = false }),
        });
        AddHud(scene, runner);
    }

    private static void AddHud(Scene scene, Runner runner)
    {
        var canvas = scene.Canvas("Runner HUD");
        var distance = canvas.Counter(Icons.Flag, At.TopLeft(Theme.Margin, Theme.Margin, 176));
        // The distance is the runner's Z position with the fraction cut off, so 12.9 shows as 12.
        distance.Entity.Add(new LiveNumber { Value = () => (int)runner.Transform.Position.Z });
        var stopwatch = canvas.Add(new CounterUp());
        var time = canvas.Counter(Icons.Clock, At.TopLeft(Theme.Margin, 80, 176), stopwatch.timer);
        // Copies the stopwatch's text to the counter four times a second.
        stopwatch.Every(0f, 0.25f, () => time.Text = stopwatch.timer);

        var dial = canvas.Plate("Speed", At.BottomLeft(Theme.Margin, Theme.Margin, 144, 144), Widgets.Round);
        var needle = dial.Ring(At.Center(0, 0, 128), Theme.Yellow, 10f);
        // Uses the raw speed for each frame as the fill, without the conversion that the number
        // below gets.
        dial.Add(new Clockwork(_ => needle.Fill = runner.speed));
        // Speed is distance per frame, so multiplying by the frame rate gives metres a second, and
        // by 3.6 kilometres an hour. At 60 frames a second, a speed of 0.2 is 12 m/s and shows as
        // 43.
        dial.Title("0", At.Center(0, 8, 100)).Entity.Add(new LiveNumber { Value = () => (int)(runner.speed * Clock.FrameRate * 3.6f) });
        dial.Text("km/h", At.Center(0, -26, 100), Theme.SmallSize, Theme.Muted);

        var hint = canvas.Plate("Hint", At.Bottom(0, 40, 520, 56)).With(new LoadingScript { time = 8f });
        var typist = hint.Add(new TextWriters
        {
            writingText = hint.Text("", At.Fill(8f)),
            TextToWrite = "Hold anywhere, or Space, to speed up.",
            speed = 0.02f,
        });
        // The typing starts when the hint is switched on.
        hint.Add(new WhenSwitched { On = typist.AnimateText });
        var go = RobotButtons.Held(canvas, "Go", Icons.Nitro, HudSlots.MainAction, Key.Space, Theme.Yellow, "Go");
        // The button's own picture is passed on, so the lookup needs Held to have put a Picture on
        // that entity.
        go.Entity.Add(new UIButtonOverlap { Button_img = go.Get<Picture>() });
        canvas.IconButton("Menu", Icons.Home, At.TopRight(24, 24), () => LoadingService.Load(SceneNames.Menu), Key.Escape);
    }

    /// <summary>Shows the runner as a robot or as a car, moving at the pace that it really has.</summary>
    private sealed class RunnerLook : Component
    {
        /// <summary>The hero's sprint in metres a second, and the blend value that plays it.</summary>
        private const float Sprint = 11f;
        private const float SprintBlend = 1.5f;

        /// <summary>Any more in one frame and the spokes would seem to stand still.</summary>
        private const float FastestSpin = 37f;

        public required Runner Runner { get; init; }
        public required SoundSource Engine { get; init; }
        public required Animator Legs { get; init; }
        public required Entity Car { get; init; }
        public required TireRotate[] Wheels { get; init; }
        public required ParticleEmitter Sparks { get; init; }

        /// <summary>
        /// Everything shown is derived from the current speed each frame; what was shown last is
        /// read back from whether the legs are active.
        /// </summary>
        protected override void OnFrame()
        {
            var pace = Runner.speed * Clock.FrameRate;
            var drives = pace > Sprint;
            // Active legs mean that the robot is showing, so equality marks a change. At a pace of
            // 12 with the legs active, both sides are true and the effects play once; the next
            // line hides the legs, and the following frame no longer matches. Slowing below the
            // limit makes both false and plays them again. The assignment must therefore stay
            // after this test.
            if (drives == Legs.Entity.Active)
            {
                Sparks.Play();
                SoundManager.Play(_ => Sfx.Transformation);
            }

            (Car.Active, Legs.Entity.Active, Engine.Muted) = (drives, !drives, !drives || GlobalThread.isSOund != 1);
            // Scales the pace so that 11 gives 1.5 and 5.5 gives 0.75.
            Legs.SetFloat("InputMagnitude", pace / Sprint * SprintBlend);
            foreach (var wheel in Wheels)
            {
                // The limit applies to the size and the minus sets the turning direction: a pace
                // of 50 gives -37.
                wheel.Speed = -MathF.Min(pace, FastestSpin);
            }
        }
    }
}
