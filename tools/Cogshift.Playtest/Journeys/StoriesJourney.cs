/*
 * Plays each career story, the boss intro and the flying intros, and checks that the game can be
 * played after each. Open starts a level and makes sure that a cut scene is on, Watch looks on
 * until a given moment, and ExpectToPlay tests the state that is left behind. Stories are first
 * watched to the end and then skipped, each at a chosen moment, because what a story leaves undone
 * depends on when it is cut short. The angle and nextPicture fields time the pictures from frame
 * to frame.
 */
namespace Cogshift.Playtest;

/// <summary>Watches every story and intro to its end, and skips each of them.</summary>
internal sealed class StoriesJourney : Journey
{
    private const float LongestStory = 120f;
    private const float PictureInterval = 2.2f;

    /// <summary>Longer than any step that a skipped story could still have pending.</summary>
    private const float Afterwards = 6f;

    private Angle? angle;
    private float nextPicture;

    private static bool IsOver => !The<Opening>().IsPlaying;

    /// <summary>
    /// A trace of white up to 0.15 counts as clear.
    /// </summary>
    private static bool IsWhitedOut => Flow.Fade_Screen.Active && FadeInFadeOut.Instance.whiteScreen.FadeAlpha > 0.15f;

    protected override void Play()
    {
        for (var level = 1; level <= Openings.StoryCount; level++)
        {
            Open(GameMode.Career, level);
            Watch($"story {level}", () => IsOver, LongestStory);
            ExpectToPlay($"after story {level}");
        }

        // In the opening shot, under a fade, on the way to the accident, on arrival, and after a power has been shown.
        SkipWhen(1, () => IsWhitedOut);
        SkipWhen(2, () => HasControls, byAd: true);
        SkipWhen(3, () => !Flow.Robot_Player.Active);
        SkipWhen(4, () => !Flow.Robot_Camera.Active);
        // A condition that is true at once skips the story as soon as Open has seen it begin.
        SkipWhen(5, () => true);
        SkipWhen(6, () => IsWhitedOut);
        SkipWhen(7, () => LevelHandler.isPlay);
        SkipWhen(8, () => true);

        WatchBossIntro();
        Open(GameMode.Flying, 1);
        Watch("fly-over", () => IsOver, 10f);
        ExpectToPlay("after the fly-over");
        // The second flying level is left by the Escape key, where the others use the button on
        // the screen.
        Open(GameMode.Flying, 2);
        Press(Key.Escape);
        ExpectToPlay();
    }

    private void Open(int mode, int level)
    {
        StartPlay(mode, level, city: true);
        WaitForPlay();
        Wait(0.2f);
        Expect(StoryCamera.OnAir is not null && !HasControls, $"level {level} of mode {mode} to open with a cut scene");
    }

    private void WatchBossIntro()
    {
        Open(GameMode.BossFight, 1);
        var shots = RepeatAllInapps.Instance.obj;
        // Waiting for the last shot and then for the first again proves that the shots come round
        // while nobody presses FIGHT.
        Watch("boss", () => shots[^1].Active, 50f);
        Watch("boss", () => shots[0].Active, 12f);
        Tap("FIGHT");
        ExpectToPlay("boss fight");
    }

    private void SkipWhen(int level, Func<bool> moment, bool byAd = false)
    {
        Open(GameMode.Career, level);
        // Without a name, Watch takes no pictures.
        Watch(null, moment, LongestStory);
        if (byAd)
        {
            // The count is read before the tap, so that an ad which ends quickly is still noticed.
            // The story must then be over within a second.
            var watched = AdsWatched;
            Tap("Skip the run");
            WaitUntil(() => AdsWatched > watched);
            WaitUntil(() => IsOver, 1f);
        }
        else
        {
            Tap("Skip");
        }

        ExpectToPlay();
    }

    /// <summary>Looks on, and runs to the accident when the story asks for it. Nothing may hurt the robot meanwhile.</summary>
    private void Watch(string? name, Func<bool> until, float seconds)
    {
        var health = Flow.Robot_Player.Get<HealthController>();
        WaitUntil(until, seconds, () =>
        {
            Expect(health.currentHealth == health.maxHealth && Flow.PlayerHealth.Fill == 1f, "the robot to be unhurt");
            var passerBy = PasserByInShot();
            Expect(passerBy is null, $"no passer-by in the shot, not one at {passerBy?.Transform.Position}");
            // The robot is steered only while the player has control and an accident is there to
            // reach. Otherwise the keys are let go, since one held from an earlier frame would go
            // on pushing.
            if (HasControls && SceneDirector.Find<CheckTrigger>() is { } accident)
            {
                SteerToward(accident.Transform.Position, sprint: true);
            }
            else
            {
                ReleaseKeys();
            }

            TakePictures(name);
        }, what: $"the moment in {name ?? "a story to skip"}");
        // The awaited moment can come while the robot is still being steered.
        ReleaseKeys();
    }

    /// <summary>Someone from the crowd whom the story's camera could show, if anyone.</summary>
    private static Entity? PasserByInShot()
    {
        const float Visible = 80f;
        var lens = StoryCamera.OnAir?.Lens;
        return lens is null ? null : SceneDirector.FindAll<DestroyGameObject>()
            .Where(leaver => leaver.civilians)
            .Select(leaver => leaver.myRoot)
            .FirstOrDefault(person => lens.Transform.DistanceTo(person.Transform) < Visible && lens.Sees(person.Transform.Position + Vector3.Up));
    }

    private void TakePictures(string? name)
    {
        var current = StoryCamera.OnAir?.Current;
        // A new angle puts the next picture off by 0.9 seconds. Under a fade the time is set again
        // each frame to 0.2 seconds ahead, so no picture is taken in the white, and one follows
        // 0.2 seconds after it clears.
        if (current != angle || IsWhitedOut)
        {
            (angle, nextPicture) = (current, Elapsed + (IsWhitedOut ? 0.2f : 0.9f));
        }

        if (name is not null && Elapsed >= nextPicture)
        {
            Shot(name);
            // Within one angle, pictures come every 2.2 seconds, or every 6.6 in a boss fight or
            // when no story camera is on air.
            nextPicture = Elapsed + PictureInterval * (current is null || Registries.Mode == GameMode.BossFight ? 3f : 1f);
        }
    }

    /// <summary>One camera, one body, and controls that move it and stay.</summary>
    private void ExpectToPlay(string? picture = null)
    {
        WaitForControls(1f);
        // The camera may stay locked for a moment after the controls return, so it has a wait of
        // its own.
        WaitUntil(() => !Flow.tpCamera.lockCamera, 3f);
        var from = RobotPosition;
        Hold(1f, Key.S);
        Expect(LevelDistance(from, RobotPosition) > 2f, "the robot to run");
        if (picture is not null)
        {
            Shot(picture);
        }

        var end = Elapsed + Afterwards;
        // The checks are repeated for six seconds, about four times a second, to catch a leftover
        // step of the story that fires late. The limit is a second longer, so that the wait ends
        // by its condition.
        WaitUntil(() => Elapsed >= end, Afterwards + 1f, () =>
        {
            // Single throws unless exactly one camera is running, and does the same for the bodies
            // below; a second one fails the journey even if the right one is there too.
            Expect(SceneDirector.FindAll<Camera>().Single(camera => camera.IsRunning).Entity == Flow.Robot_Camera);
            Expect(LevelHandler.instance.Players.Single(body => body.IsActiveInScene) == Flow.Robot_Player);
            Expect(CanTap("Joystick") && CanTap("Fire") && CanTap("Pause") && !CanTap("Skip") && !IsWhitedOut);
            Wait(0.25f);
        });
        Expect(EffectScript.gamestart && !LevelHandler.isPlay && !Flow.CutSceneTextBar.Active);
        Expect(The<Battle>().HasBegun && Flow.TrafficManager.IsActiveInScene && AIContoller.manager.currentCivilians > 0,
            "the city to come back to life");
    }
}
