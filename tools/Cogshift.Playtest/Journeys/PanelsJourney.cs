/*
 * Checks the pause panel and the fail panel in one city run. PauseAndResume must come first, since
 * Drown ends that run and starts another with Retry. Settings are compared in the panel, in the
 * saved preferences and in the running game.
 */
namespace Cogshift.Playtest;

/// <summary>Pauses, changes the settings and resumes; then falls in the sea, sees the fail panel and tries again.</summary>
internal sealed class PanelsJourney : Journey
{
    protected override void Play()
    {
        StartPlay(city: true, save: () => PrefsManager.SetGameQuality(QualityChoices.Medium));
        WaitForControls();
        ExpectEqual(QualityChoices.Medium, Quality.Level);
        PauseAndResume();
        Drown();
    }

    private void PauseAndResume()
    {
        Press(Key.Escape);
        WaitForText("PAUSED");
        // Time and place are kept to prove that nothing moves while W is held; both must be
        // exactly equal. The place serves again after Resume to show that the robot moves.
        var (time, place) = (Clock.Time, RobotPosition);
        Hold(1f, Key.W);
        Expect(Clock.Time == time && RobotPosition == place && Loudness(0.5f) < 0.001f, "all to stand still and be silent");
        ExpectEqual(QualityChoices.Medium, PrefsManager.GetGameQuality());
        Shot("pause");

        Tap("Lower quality");
        Expect(Shows("Low") && PrefsManager.GetGameQuality() == QualityChoices.Low && Quality.Level == QualityChoices.Low);
        Tap("Higher quality");
        Tap("Sound");
        ExpectEqual(0f, PrefsManager.GetSound());
        Tap("Volume");
        Tap("Resume");
        Expect(Listener.Volume is > 0.4f and < 0.6f && LevelHandler.instance.gamePlaySound.Active, "the music to return at half volume");
        Hold(1f, ClearStep());
        Expect(LevelDistance(place, RobotPosition) > 4f, "to move again");
    }

    private void Drown()
    {
        // Kept so that the wait after Retry can tell the new level's object from this one;
        // controls alone would not show that the level was replaced.
        var flow = Flow;
        var quay = Places.Harbour.ToWorld(Vector3.Right * 70f);
        WalkTo(quay, sprint: true);
        Face(RobotPosition + Vector3.Back);
        HoldUntil(() => RobotPosition.Y < WorldPlan.SeaLevel - 0.5f, [Key.W, Key.Space]);
        Wait(0.3f);
        Shot("splash");
        WaitForText("MISSION FAILED", 3f);
        Wait(1f);
        Shot("fail");

        Tap("Retry");
        WaitUntil(() => Flow != flow, 30f);
        WaitForControls();
        Expect(LevelDistance(RobotPosition, Places.CitySpawn.Position) < 2f, "to start afresh");
    }
}
