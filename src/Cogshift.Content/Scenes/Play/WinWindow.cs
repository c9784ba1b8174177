/*
 * Fills the level's win window with a podium, a posing hero, a camera crane, fireworks and a
 * banner. Build only prepares the stage; the show begins when the stage entity is switched on,
 * which clears away the play screen and lets the crane clip run. That clip is the timetable:
 * besides moving the camera, its events make the win call and change the hero's pose.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The celebration after a won level: the hero on a podium in the park, under confetti and fireworks.</summary>
public static class WinWindow
{
    /// <summary>
    /// Both the clip's length and the time of its last keys, so the camera keeps moving until the
    /// clip ends.
    /// </summary>
    private const float Length = 18f;
    private const float PodiumHeight = 0.9f;
    private const string StageCleared = "Cleared";
    private const string Rest = "Rest";
    private const string Encore = "Encore";

    /// <summary>
    /// The number of places also sets the length of the firework loop, so a place can be added here
    /// alone.
    /// </summary>
    private static readonly Vector3[] Bursts = [new(-11f, 11f, 16f), new(12f, 12f, 20f), new(-3f, 15f, 26f), new(7f, 9f, 12f)];

    /// <summary>
    /// "Boom" and "Camera" must match the entity names made in AddCamera, as the tracks find their
    /// targets by name. The boom swings from a yaw of 55 to -24 and back to 16 while the camera
    /// draws away from 3.5 to 9.
    /// </summary>
    private static readonly Clip Crane = new Clip("Crane", Length) { Smooth = true }
        .Rotate("Boom", new(0f, new(-4f, 55f, 0f)), new(3f, new(-3f, 12f, 0f)), new(9f, new(2f, -24f, 0f)), new(Length, new(4f, 16f, 0f)))
        .Move("Camera", (0f, Vector3.Back * 3.5f), (3f, Vector3.Back * 6.2f), (9f, Vector3.Back * 7f), (Length, Vector3.Back * 9f))
        .Event(0.1f, StageCleared).Event(7f, Rest).Event(12f, Encore);

    public static void Build(Registries game)
    {
        var stage = game.Level.WinWindow;
        stage.Transform.Placement = Places.ParkSquare;
        Model.Of(DrawPodium).AddTo(stage);
        var hero = stage.Adopt(Hero.Create(), Vector3.Up * PodiumHeight);
        // Wardrobe.Chosen is read when the hero is switched on, so the outfit is the one chosen by
        // then and not at build time.
        hero.Add(new WhenSwitched { On = () => Wardrobe.Dress(hero, Wardrobe.Chosen) });
        hero.Transform.LocalEuler = new Vector3(0f, 180f, 0f);
        var poses = hero.With(new Animator(Poses())).Add(new PlayerAnimationController());
        AddCamera(stage);
        AddFireworks(stage);
        AddBanner(game, stage);

        var caller = stage.Add(new WinCaller { VoiceOverSounds = game.VoiceOvers, PlayerCamera = game.Flow.Robot_Camera });
        var crane = stage.Add(new Animator(Crane));
        // The handlers are tied to the clip by these event names. The win call comes at 0.1
        // seconds, pose 1 at 7 and pose 0 again at 12.
        crane.On(StageCleared, caller.WinCall);
        crane.On(Rest, () => poses.PlayAnimation(1));
        crane.On(Encore, () => poses.PlayAnimation(0));
        stage.Add(new WhenSwitched { On = () => ClearStage(game) });
    }

    /// <summary>
    /// Each pose gets the number of its place in the array: 0 is Victory, 1 is Showcase. A pose is
    /// entered from any state when "param" equals its number, with 0.4 as the blend time, so
    /// reordering the array changes what the numbers in Build mean.
    /// </summary>
    private static AnimationController Poses()
    {
        var controller = new AnimationController();
        foreach (var (number, movement) in new[] { HeroMoves.Victory, HeroMoves.Showcase }.Index())
        {
            controller.FromAny(controller.State($"Pose {number}", HeroAnimation.Clip(movement)), 0.4f, When.Equal("param", number));
        }

        return controller;
    }

    /// <summary>The crane stands on a turntable, so that a drag looks round the podium.</summary>
    private static void AddCamera(Entity stage)
    {
        // CamRotate is given the turntable while the crane clip turns the boom below it. The two
        // rotations add up; on one shared entity they would overwrite each other.
        var turntable = stage.Child("Turntable");
        turntable.Add(new CamRotate { camObj = turntable.Transform, target = stage.Child("Heading").Transform, speed = 0.5f });
        turntable.Child("Boom", Vector3.Up * 2.4f).Child("Camera").Add(new Camera { FieldOfView = 50f, Order = 10 });
    }

    /// <summary>
    /// Runs when the stage is switched on. It reads LevelGenerics.Instance, which therefore has to
    /// exist by then.
    /// </summary>
    private static void ClearStage(Registries game)
    {
        var (flow, level) = (game.Flow, game.Level);
        level.Players.SetActive(false);
        Entities.Hide(flow.canvas1, flow.canvas2, flow.CutSceneTextBar, flow.Fade_Screen, flow.revivepanel, flow.Adbreakpanel);
        Entities.Hide(flow.CoinsPicks, level.CoinHolder, flow.OnAiEnemies, LevelGenerics.Instance.Drawlineobj);
        SoundManager.Play(_ => Sfx.Win);
    }

    private static void AddFireworks(Entity stage)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The sideways direction is opposite in sign to the position: at x 3.2 the confetti
            // leans by -0.3, so both jets slope inward over the podium.
            stage.Child("Confetti", new Vector3(3.2f * side, 0.8f, 0.5f))
                .Add(new ParticleEmitter(RobotEffects.Confetti with { Direction = new(-0.3f * side, 1f, 0f) }));
        }

        var sky = stage.Child("Fireworks");
        // Four places give a loop of 2.8 seconds with bursts at 0, 0.7, 1.4 and 2.1, which leaves
        // the same gap before the loop starts again.
        var volley = new Clip("Volley", 0.7f * Bursts.Length, loop: true);
        var launcher = sky.Add(new Animator(volley));
        foreach (var (i, place) in Bursts.Index())
        {
            // The result is dropped and the animator already holds the clip, so this relies on
            // Event changing the clip in place.
            volley.Event(0.7f * i, $"Burst {i}");
            var burst = sky.Child("Burst", place).Add(new ParticleEmitter(RobotEffects.Firework) { PlayOnEnable = false });
            // The event name carries the index, so each event plays just the emitter at its own
            // place.
            launcher.On($"Burst {i}", burst.Play);
        }
    }

    private static void AddBanner(Registries game, Entity stage)
    {
        var canvas = stage.Canvas("Victory", PlayOrder.Subtitles);
        canvas.Title("VICTORY!", At.Bottom(0, 40, 640), 88f, Theme.Yellow).Entity.EasesIn(delay: 0.5f);
        // The button is also stored on the level. Enter and Escape both trigger it.
        game.Level.SkipWinWindowBtn = canvas.Button("Skip", HudSlots.Skip, game.Level.SkipWinWindow, Tone.Main, Icons.Skip)
            .Keyed(Key.Enter, also: Key.Escape).Entity;
    }

    private static void DrawPodium(MeshBuilder m)
    {
        m.Paint(Palette.Navy).Cylinder(Vector3.Zero, Vector3.Up * 0.4f, 2.6f, sides: 20, bevel: 0.08f);
        m.Paint(Palette.White).Cylinder(Vector3.Up * 0.4f, Vector3.Up * PodiumHeight, 1.7f, sides: 20, bevel: 0.08f);
        // Centred at 0.42, slightly above the top of the lower step at 0.4, so the glowing ring is
        // half sunk in it.
        m.Glow(Palette.HeroGlow).Torus(Vector3.Up * 0.42f, 2.3f, 0.05f, sides: 20);
        m.Paint(Palette.Gold).Torus(Vector3.Up * 0.84f, 1.7f, 0.07f, sides: 20);
        // The stars stand at z 1.7, the radius of the upper step, so they sit on its wall. Keep
        // the two numbers equal.
        m.Around(8, _ => m.Front([.. Outlines.Star(5, 0.17f, 0.08f).Select(point => point + new Vector2(0f, 0.6f))], 0.06f, z: 1.7f));
        m.Mirror(() =>
        {
            // The tube ends at (3.2, 0.8, 0.5), where AddFireworks puts the confetti emitter. It
            // leans 0.25 over a height of 0.8, about 17 degrees, which is the turn given to the
            // gold ring at its mouth.
            m.Paint(Palette.Navy).Cylinder(new(3.45f, 0f, 0.5f), new(3.2f, 0.8f, 0.5f), 0.22f, 0.3f);
            m.Paint(Palette.Gold).Torus(new(3.2f, 0.8f, 0.5f), 0.3f, 0.06f, turn: new(0f, 0f, 17f));
        });
    }
}
