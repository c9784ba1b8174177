/*
 * Checks that sources keep time while nothing is mixed, and that mixed samples stay in range and
 * follow the source's place. The first test only moves the clock. The others build a constant clip
 * with Level and pull one buffer through Mix, so a sample's size shows the gain directly.
 */
namespace Cogshift.Tests.Engine.Audio;

public sealed class MixerTests : EngineTest
{
    [Fact]
    public void PlayingStateAdvancesWithoutADeviceAndRendersNothing()
    {
        var clip = new SoundClip("Beep", 1f, _ => { });
        var once = Place(new SoundSource(clip) { PlayOnEnable = true, Pitch = 2f });
        var looped = Place(new SoundSource(clip) { PlayOnEnable = true, Loop = true });

        Listener.Paused = true;
        Seconds(2f);
        Listener.Paused = false;
        // At pitch 2 the one-second clip lasts 0.5 s, so it still plays here only if the 2 s spent
        // paused did not count.
        Seconds(0.4f);
        Assert.True(once.IsPlaying);
        Seconds(2f);

        Assert.Equal((false, true, false), (once.IsPlaying, looped.IsPlaying, clip.IsReady));
        looped.Entity.Active = false;
        Assert.False(looped.IsPlaying);
    }

    [Fact]
    public void ManyLoudSoundsNeverClip()
    {
        var source = Place(new SoundSource());
        for (var i = 0; i < 20; i++)
        {
            source.PlayOneShot(Level(0.9f));
        }

        // Twenty sounds at 0.9 add up to 18, far above full scale.
        Assert.All(Mix(), sample => Assert.InRange(sample, 0.5f, 1f));
    }

    [Fact]
    public void ASpatialSoundComesFromItsSideAndFadesWithDistance()
    {
        Place(new Camera());
        var source = Place(new SoundSource(Level(0.5f)) { Spatial = true, Loop = true, PlayOnEnable = true }, Vector3.Right * 10f);

        var near = Mix();
        source.Transform.Position = Vector3.Right * 100f;

        // Left and right samples alternate, so the last one is right and the one before it left.
        Assert.True(near[^1] > 2f * near[^2] && near[^2] > 0f);
        Assert.Equal(0f, Mix()[^1], 0.001f);
    }

    private static SoundClip Level(float value)
    {
        var clip = new SoundClip("Level", 0.5f, samples => Array.Fill(samples, value));
        _ = clip.Samples;
        return clip;
    }

    private static float[] Mix()
    {
        var stereo = new float[4096];
        Runtime.System<Mixer>().Mix(stereo);
        return stereo;
    }
}
