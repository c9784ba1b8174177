/*
 * Holds ready-made settings for Synth.Play, which reads a voice and never changes it, so one
 * instance can serve many notes. The fields are fixed presets, while the methods build a new voice
 * from the filter range and times they are given. A setting left out keeps the default in Voice,
 * such as a gain of 1 and a cutoff resting at 7000 Hz.
 */
namespace Cogshift.Content.Sounds;

/// <summary>The instruments that effects and music share.</summary>
public static class Voices
{
    public static readonly Voice Thump = new(Wave.Sine) { Attack = 0.002f, Decay = 16f };
    public static readonly Voice Blip = new(Wave.Triangle) { Decay = 18f };
    public static readonly Voice Bell = new(Wave.Sine) { Decay = 7f, Clang = (3f, 0.12f), Release = 0.08f };
    /// <summary>
    /// The ratio is no whole number, so the overtones miss the multiples of the pitch.
    /// </summary>
    public static readonly Voice Metal = new(Wave.Sine) { Attack = 0.001f, Decay = 26f, Clang = (2.76f, 0.5f) };
    public static readonly Voice Zap = new(Wave.Saw) { Decay = 14f, Cutoff = (5000f, 600f), Resonance = 0.4f };
    /// <summary>
    /// Without a Decay the level holds until the release. At 440 Hz the detuned oscillator runs at
    /// 448.8 Hz, so the two beat about nine times a second.
    /// </summary>
    public static readonly Voice Servo =
        new(Wave.Saw) { Attack = 0.02f, Gain = 0.5f, Cutoff = (1600f, 1600f), Resonance = 0.5f, Detune = 0.02f };
    public static readonly Voice Brass =
        new(Wave.Saw) { Attack = 0.02f, Decay = 1.5f, Release = 0.1f, Cutoff = (2800f, 1100f), Detune = 0.006f };
    public static readonly Voice Chirp =
        new(Wave.Square) { Attack = 0.01f, Cutoff = (1800f, 1200f), Resonance = 0.5f, Vibrato = (28f, 0.04f) };

    /// <summary>A sharp puff of noise.</summary>
    public static Voice Burst(float from, float to, float decay, float gain = 1f) =>
        new(Wave.Noise) { Attack = 0.001f, Decay = decay, Cutoff = (from, to), Gain = gain };

    /// <summary>Rushing air that swells and fades.</summary>
    public static Voice Rush(float from, float to, float swell, float gain = 1f) =>
        new(Wave.Noise) { Attack = swell, Release = swell * 1.5f, Cutoff = (from, to), Band = true, Resonance = 0.4f, Gain = gain };

    /// <summary>A throat, whose vowel slides between two resonances.</summary>
    public static Voice Throat(float from, float to, float rasp = 0f) => new(Wave.Saw)
    {
        Attack = 0.03f,
        Release = 0.15f,
        Cutoff = (from, to),
        Band = true,
        Resonance = 0.75f,
        Vibrato = (7f, 0.025f),
        Tremolo = (33f, rasp),
    };
}
