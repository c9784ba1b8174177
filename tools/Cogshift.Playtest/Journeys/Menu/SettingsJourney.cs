/*
 * Changes the settings in the menu, then checks them in play, relaunches, and checks both the
 * panel and play again. The volume read after the drag is the yardstick for the later checks, so
 * it is compared exactly although its own value need only lie between 0.2 and 0.4. ExpectInForce
 * does the check in play and leaves the game paused.
 */
namespace Cogshift.Playtest;

/// <summary>Each setting takes effect, holds in play, and is still there after a new launch.</summary>
internal sealed class SettingsJourney : Journey
{
    protected override void Play()
    {
        LaunchToMenu();
        Tap("Settings");
        Tap("Mute");
        Wait(0.2f);
        Expect(Listener.Volume == 0f && !SoundManager.Instance._ad.IsPlaying);
        // Sound has to be back before the next steps, or the later volume and music checks would
        // prove nothing.
        Tap("Unmute");
        Wait(0.2f);
        Expect(Listener.Volume == 1f && SoundManager.Instance._ad.IsPlaying);
        Tap("Music");
        Tap("Effects");
        Drag("Volume", new Vector2(-60f, 0f));
        Tap("Low");
        Shot("changed");
        Tap("Close");
        var volume = Listener.Volume;
        Expect(volume is > 0.2f and < 0.4f, $"a volume of about 0.3, not {volume}");
        Expect(!SoundManager.Instance._ad.IsPlaying, "the music to stop");
        EnterOpenWorld();
        ExpectInForce(volume);

        // No setup is passed here, so the choices seen next must come from what was saved.
        LaunchToMenu();
        Tap("Settings");
        var (main, switches) = (MainMenuManager.instance, The<Settings>());
        Expect(switches.Volumeoff.Active && switches.MusicOff.Active && main.lMark.Active, "the panel to show the choices");
        ExpectEqual(volume, main.volume_value.Value);
        Tap("Close");
        EnterOpenWorld();
        ExpectInForce(volume);
    }

    private void ExpectInForce(float volume)
    {
        WaitUntil(() => CanTap("Pause"), 60f);
        // Quality level 1 is what tapping Low chose.
        ExpectEqual((volume, 1), (Listener.Volume, Quality.Level));
        Press(Key.Space);
        Tap("Pause");
        var sounds = SoundManager.Instance;
        Expect(!sounds._ad.IsPlaying && !sounds.resource.Get<SoundSource>().IsPlaying, "neither music nor effects");
    }
}
