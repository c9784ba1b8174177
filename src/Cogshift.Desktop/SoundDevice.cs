using System.IO;

namespace Cogshift.Desktop;

/// <summary>Keeps the speakers supplied with the engine's mix. With no device, the game plays silently.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const float ShortestLead = 0.06f;
    private const float LongestLead = 0.3f;

    /// <summary>The lead that is given up each second. One slow frame is often followed by another.</summary>
    private const float LeadDecay = 0.03f;

    private readonly SDL_AudioStream* stream;
    private readonly float[] samples = new float[(int)(SoundClip.SampleRate * LongestLead) * Channels];
    private float lead;

    public SoundDevice()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // With no sound card, trying ALSA only fills the terminal with its complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        if (stream is null)
        {
            Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        }
        else
        {
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    /// <param name="frameSeconds">The length of the last frame: slow frames need more sound queued, or it would stutter.</param>
    public void TopUp(float frameSeconds)
    {
        if (stream is null)
        {
            return;
        }

        lead = Math.Clamp(MathF.Max(frameSeconds * 3f, lead - frameSeconds * LeadDecay), ShortestLead, LongestLead);
        var missing = ((int)(SoundClip.SampleRate * lead) - SDL_GetAudioStreamQueued(stream) / sizeof(float) / Channels) * Channels;
        if (missing > 0)
        {
            Runtime.System<Mixer>().Mix(samples.AsSpan(0, missing));
            fixed (float* first = samples)
            {
                SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
            }
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
