/*
 * Launches twice, first from the splash with the intro left to run out and then straight into the
 * menu with music off, and judges the sound by its measured loudness.
 */
namespace Cogshift.Playtest;

/// <summary>The splash counts up to the menu, which plays its music only while that is switched on.</summary>
internal sealed class LaunchJourney : Journey
{
    protected override void Play()
    {
        Launch();
        WaitForText("Loading Wait...");
        WaitForText("Initializing Assets...");
        Shot("splash");
        WaitForScene(SceneCatalogue.Menu);
        Wait(5f);
        Shot("intro");
        Wait(13f);
        Shot("intro hero");
        WaitUntil(() => CanTap("Accept"), what: "the intro to end by itself");
        ReachMainMenu();
        Expect(Hears(SoundManager.Instance.menuSound), "the menu's music");

        Launch(SceneCatalogue.Menu, () => GlobalThread.Ismusic = 0);
        Expect(!CanTap("Intro/Skip"), "no second intro");
        Loudness(3f);
        ExpectEqual(0f, Loudness());
    }

    private bool Hears(SoundClip music)
    {
        _ = music.Samples;
        Loudness(3f);
        // The right clip could still be set on a silent source, so the loudness has to pass 0.02
        // as well.
        return SoundManager.Instance._ad.Clip == music && Loudness() > 0.02f;
    }
}
