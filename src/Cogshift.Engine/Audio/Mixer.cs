namespace Cogshift.Engine.Audio;

/// <summary>Keeps every sound that is playing, and mixes them for the host. Sounds run in real time, whatever the time scale.</summary>
public sealed class Mixer : EngineSystem
{
    /// <summary>The limiter keeps the mix below this level.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>How much of its gain reduction the limiter gives back each sample: about a quarter of a second.</summary>
    private const float Release = 0.0001f;

    /// <summary>How long a finished voice is kept for a device that lags behind the game.</summary>
    private const float TailSeconds = 0.25f;

    private readonly List<Voice> voices = [];
    private float limiterGain = 1f;

    internal float Volume { get; set; } = 1f;

    internal bool Muted { get; set; }

    internal bool Paused { get; set; }

    internal bool IsWorldMuted { get; set; }

    private bool IsHeld => Paused || Runtime.Current.IsPaused;

    /// <summary>Fills a buffer with the next samples, left and right in turn. The host calls it between frames.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (IsHeld)
        {
            return;
        }

        var ears = Camera.Main?.Transform;
        foreach (var voice in voices)
        {
            var isMuted = Muted || (IsWorldMuted && voice.Source is not { Spatial: false });
            voice.MixInto(stereo, ears, isMuted ? 0f : Volume);
        }

        Limit(stereo);
    }

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        voice.Source?.Voices += 1;
        return voice;
    }

    internal void EndAll(SoundSource? source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
            {
                voice.End();
            }
        }
    }

    protected internal override void OnSceneChange()
    {
        IsWorldMuted = false;
        EndAll(null);
    }

    protected internal override void OnFrameEnd()
    {
        if (IsHeld)
        {
            return;
        }

        foreach (var voice in voices)
        {
            voice.Advance(Clock.RealDelta);
        }

        voices.RemoveAll(static voice => voice.SecondsOver > TailSeconds);
    }

    /// <summary>
    /// Turns the whole mix down at a peak and slowly up again, which keeps the waveform's shape where clipping would not.
    /// </summary>
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain = MathF.Min(limiterGain + (1f - limiterGain) * Release, Ceiling / MathF.Max(peak, Ceiling));
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
