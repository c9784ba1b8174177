namespace Cogshift.Engine.Audio;

/// <summary>Plays a clip, and any number of one-shots over it. Switching it off silences them all.</summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    private Voice? voice;

    /// <summary>What <see cref="Play()"/> plays next.</summary>
    public SoundClip? Clip { get; set; } = clip;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Muted { get; set; }

    /// <summary>Makes it come from its entity's place, and fade with distance from the main camera.</summary>
    public bool Spatial { get; set; }

    /// <summary>Within this many metres a spatial source is at full volume.</summary>
    public float NearDistance { get; set; } = 6f;

    /// <summary>Beyond this many metres a spatial source is silent.</summary>
    public float FarDistance { get; set; } = 70f;

    /// <summary>Whether its clip or a one-shot is sounding. This holds with or without a sound device.</summary>
    public bool IsPlaying => Voices > 0 && !IsPaused;

    public bool IsPaused { get; private set; }

    internal int Voices { get; set; }

    private static Mixer Mixer => Runtime.System<Mixer>();

    /// <summary>Plays its clip from the start. A source that is off plays nothing.</summary>
    public void Play()
    {
        voice?.End();
        IsPaused = false;
        voice = IsRunning && Clip is not null ? Mixer.Start(new Voice(Clip, this) { IsMain = true }) : null;
    }

    public void Play(SoundClip? next)
    {
        Clip = next;
        Play();
    }

    public void PlayOneShot(SoundClip? shot, float volume = 1f)
    {
        if (IsRunning && shot is not null)
        {
            IsPaused = false;
            Mixer.Start(new Voice(shot, this) { Volume = volume });
        }
    }

    /// <summary>Ends its clip and its one-shots.</summary>
    public void Stop()
    {
        IsPaused = false;
        if (Voices > 0)
        {
            Mixer.EndAll(this);
        }
    }

    public void Pause() => IsPaused = true;

    /// <summary>Goes on from where <see cref="Pause"/> held it.</summary>
    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}

/// <summary>Sounds that need no source, and so outlive whatever made them.</summary>
public static class Sound
{
    public static void Play(SoundClip? clip, float volume = 1f, float pitch = 1f) => Start(clip, null, volume, pitch);

    public static void PlayAt(SoundClip? clip, Vector3 position, float volume = 1f, float pitch = 1f) =>
        Start(clip, position, volume, pitch);

    private static void Start(SoundClip? clip, Vector3? position, float volume, float pitch)
    {
        if (clip is not null)
        {
            Runtime.System<Mixer>().Start(new Voice(clip, null) { Position = position, Volume = volume, Pitch = pitch });
        }
    }
}

/// <summary>The player's ears, which are where the main camera is.</summary>
public static class Listener
{
    /// <summary>The master volume, from 0 to 1.</summary>
    public static float Volume
    {
        get => Runtime.System<Mixer>().Volume;
        set => Runtime.System<Mixer>().Volume = Scalar.Clamp01(value);
    }

    /// <summary>Silences everything, whatever the volume.</summary>
    public static bool Muted
    {
        get => Runtime.System<Mixer>().Muted;
        set => Runtime.System<Mixer>().Muted = value;
    }

    /// <summary>Silences the sounds of the world, which are the spatial ones and those without a source, until the scene ends.</summary>
    public static void MuteWorld() => Runtime.System<Mixer>().IsWorldMuted = true;

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused
    {
        get => Runtime.System<Mixer>().Paused;
        set => Runtime.System<Mixer>().Paused = value;
    }
}
