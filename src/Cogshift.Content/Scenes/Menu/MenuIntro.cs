/*
 * Builds the opening sequence, made of two filmed shots, a skip button with its question, and a
 * white fade. Build creates both shots switched off and hands them to the components on the intro,
 * which run them. Each shot has its own camera, caption and gliding movers, all timed by
 * ShotSeconds. Switching the intro off also switches off the set, and with it both shots.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The two shots that open the first launch: raiders over the city, and the hero who stands against them.</summary>
internal static class MenuIntro
{
    /// <summary>
    /// The camera and the movers of a shot share this length, so they come to rest together.
    /// </summary>
    private const float ShotSeconds = 11f;

    public static void Build(Scene scene, Entity canvas, Menu menu)
    {
        var intro = menu.Intro = canvas.Group("Intro");
        var set = scene.Add("Intro set");
        // The array order is the order of the story, raid first, and both components below receive
        // the same array.
        Entity[] shots = [Raid(set), Defenders(set)];
        var skip = intro.Button(
            "Skip", At.BottomRight(24, 24, 176, 56), menu.Logs.ClickSkipStoryBtn, Tone.Quiet, Icons.Skip, Key.Escape);
        // Has its own canvas, outside the intro, so hiding the intro does not hide it. That is why
        // the skip dialog has to hide it separately.
        var fade = scene.Canvas("Intro fade", order: 10);
        fade.Add(new FadeInFadeOut1 { whiteScreen = fade.Box(At.Fill(-2), Color.White, 0f) });
        AddSkipDialog(intro, menu, skip, fade);
        menu.Main.skipbutton = skip.Entity;
        // MainScreen is read right here, so Heroes.menuCanvas must be set before the intro is
        // built.
        intro.With(
            new OnMenuCutScene(),
            new LiveMenuHandler { CutScenes = shots },
            new RepeatAllInapps { obj = shots, LiveMenu = set, MainmenuCanvas = menu.MainScreen, skipbtn = skip.Entity },
            new WhenSwitched { Off = () => set.Active = false });
    }

    /// <param name="fade">Goes with the intro that it flashes between the shots of, as the play scene's fade goes with a story.</param>
    private static void AddSkipDialog(Entity intro, Menu menu, Button skip, Entity fade)
    {
        // The intro waits for the answer, so that it cannot end behind the question and leave the press to what comes next.
        var (root, panel, _) = intro.Question("Skip intro", "SKIP INTRO?", 520, 184);
        root.With(new MusicHold());
        // Pressing Skip only opens the question. Leaving the intro is up to the "Skip it" button.
        skip.Then(SoundManager.Click).Shows(root);
        // Closes the question and nothing else, so the intro carries on. Escape serves both Skip
        // and this button: one press asks, the next declines.
        panel.Button("Watch", At.BottomLeft(32, 40, 216), menu.Logs.SkipCutSceneNo, Tone.Quiet, key: Key.Escape).Hides(root);
        // The main screen is looked up when the button is pressed, after the fade has been hidden.
        panel.Button("Skip it", At.BottomRight(32, 40, 216), menu.Logs.SkipCutScene, Tone.Main, Icons.Skip, Key.Enter)
            .Hides(fade).Then(() => menu.MainScreen.Active = true);
    }

    private static Entity Raid(Entity set)
    {
        // The three vectors are the eye, the point it faces and the travel. The camera starts at
        // (-34, 34, -150) and ends 22 to the right, 8 lower and 62 further on, at (-12, 26, -88).
        var shot = Shot(set, "A fine day in Cog City. Until the raiders come.", new(-34, 34, -150), new(0, 30, 0), new(22, -8, 62));
        // The spin is a total for the whole shot: 400 degrees in 11 seconds, or about 36 a second.
        Glide(Vehicles.Saucer.Model.AddTo(shot, new(-4, 52, -40)), new(0, -18, -8), spin: 400f);
        Glide(Vehicles.Spaceship.Model.AddTo(shot, new(-22, 44, -150)), new(6, -4, 150));
        Glide(Vehicles.Spaceship.Model.AddTo(shot, new(-6, 38, -175)), new(26, 2, 150));
        Glide(Vehicles.EnemyHelicopter.Model.AddTo(shot, new(-38, 28, -128)), new(16, -2, 86));
        return shot;
    }

    private static Entity Defenders(Entity set)
    {
        // Camera, target and forms are all placed relative to the city spawn, so the scene moves
        // along if that spawn does.
        var podium = Places.CitySpawn.Position;
        var caption = "One robot can become anything it takes to stop them. You.";
        var (eye, target) = (podium + new Vector3(-3, 1.2f, -17), podium + new Vector3(-1.5f, 2f, 0));
        var shot = Shot(set, caption, eye, target, new(2.4f, 0.3f, 8.5f));
        (Model Model, Vector3 Offset, float Yaw, Clip? Clip)[] forms =
        [
            (CreatureModels.Dino(CreatureColors.Hero), new(-4.6f, 0, 2), 160f, CreatureMoves.Dino.Idle),
            (CreatureModels.Dragon(CreatureColors.Hero), new(4.8f, 0, 2), 205f, CreatureMoves.Dragon.Idle),
            (Vehicles.Selectable[0].Model, new(-5.2f, 0, -3.4f), 140f, null),
            (Vehicles.Bike.Model, new(3.8f, 0, -3), 220f, null),
        ];
        foreach (var (model, offset, yaw, clip) in forms)
        {
            var form = model.AddTo(shot, podium + offset);
            form.Transform.Euler = new Vector3(0f, yaw, 0f);
            // The two vehicles have no clip and stand still, while the creatures play their idle.
            if (clip is not null)
            {
                form.Add(new Animator(clip));
            }
        }

        return shot;
    }

    private static Entity Shot(Entity set, string caption, Vector3 eye, Vector3 target, Vector3 travel)
    {
        // Starts switched off, so its animations do not run down before the shot is shown.
        var shot = set.Child("Shot", active: false);
        var camera = shot.Child("Camera", eye).With(new Camera { FieldOfView = 45f, Order = 1 });
        // The camera is aimed once, before it glides. It keeps that direction and does not track
        // the target as it travels.
        camera.Transform.Face(target);
        Glide(camera, travel);
        var frame = shot.Canvas("Frame", order: -1);
        frame.Box(At.TopRow(-2, 72, -2), Theme.Ink, 0f);
        var band = frame.Box(At.BottomRow(-2, 106, -2), Theme.Ink, 0f).Entity;
        // The side insets of 216 keep the caption clear of the Skip button, which takes up 24 +
        // 176 = 200 from the right edge.
        band.Text(caption, At.Inset(216, 0, 216, 0), 26f).Entity.EasesIn(fromY: -16f, delay: 0.8f);
        return shot;
    }

    /// <summary>
    /// Travel and spin are offsets from where the mover was placed, reached at a constant rate. The
    /// clip does not loop, so a mover does not jump back to its start when the time is up.
    /// </summary>
    private static void Glide(Entity mover, Vector3 travel, float spin = 0f) =>
        mover.Add(new Animator(new Clip("Glide", ShotSeconds, loop: false)
            .Move("", (0f, Vector3.Zero), (ShotSeconds, travel, Ease.Linear))
            .Rotate("", (0f, Vector3.Zero), (ShotSeconds, Vector3.Up * spin, Ease.Linear))));
}
