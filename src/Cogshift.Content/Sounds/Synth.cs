namespace Cogshift.Content.Sounds;

/// <summary>Plays voices into a buffer of samples. In a loop, what runs over the end comes in at the start.</summary>
public sealed class Synth
{
    private const float SecondsPerSample = 1f / SoundClip.SampleRate;
    private const float EffectLoudness = 0.16f;
    private const float Ceiling = 0.85f;

    private readonly float[] samples;
    private readonly bool loops;
    private uint noise = 0x9E3779B9;

    private Synth(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    public float Length => samples.Length * SecondsPerSample;

    /// <summary>A sound that plays once. Its loudness is matched to the others, times the given level.</summary>
    public static SoundClip Effect(string name, float length, Action<Synth> play, float level = 1f) =>
        new(name, length, samples => new Synth(samples, loops: false).Record(play, level));

    /// <summary>A sound whose end joins its start.</summary>
    public static SoundClip Loop(string name, float length, Action<Synth> play, float level = 1f) =>
        new(name, length, samples => new Synth(samples, loops: true).Record(play, level));

    /// <summary>The frequency of a note, counted in semitones with middle C at 60.</summary>
    public static float Pitch(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    /// <summary>One note, which slides to a second frequency if one is given.</summary>
    public Synth Play(Voice voice, float at, float length, float frequency = 440f, float? slideTo = null)
    {
        var first = (int)(at * SoundClip.SampleRate);
        var count = (int)(length * SoundClip.SampleRate);
        count = loops ? count : Math.Min(count, samples.Length - first);
        var slide = Math.Pow((slideTo ?? frequency) / frequency, 1.0 / count);
        var sweep = Math.Pow(voice.Cutoff.To / voice.Cutoff.From, 1.0 / count);
        var fall = Math.Exp(-voice.Decay * SecondsPerSample);
        double pitch = frequency, cutoff = voice.Cutoff.From, level = voice.Gain, phase = 0;
        var filter = new Filter();
        for (var i = 0; i < count; i++, pitch *= slide, cutoff *= sweep, level *= fall)
        {
            var time = i * SecondsPerSample;
            phase += pitch * SecondsPerSample * (1f + Wobble(voice.Vibrato, time));
            var tone = Oscillate(voice, phase);
            tone = voice.Detune == 0f ? tone : (tone + Oscillate(voice, phase * (1f + voice.Detune) + 0.3)) * 0.6f;
            var edge = MathF.Min(1f, MathF.Min(time / voice.Attack, (count - i) * SecondsPerSample / voice.Release));
            var loudness = (float)level * edge * (1f + Wobble(voice.Tremolo, time));
            samples[(first + i) % samples.Length] += filter.Pass(tone, (float)cutoff, voice) * loudness;
        }

        return this;
    }

    /// <summary>Notes one after the other, each ringing on for a while.</summary>
    public Synth Notes(Voice voice, float at, float step, float ring, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Play(voice, at + i * step, ring, Pitch(notes[i]));
        }

        return this;
    }

    /// <summary>A steady tone through the whole of a loop. Its frequency must fit the loop a whole number of times.</summary>
    public Synth Drone(Voice voice, float frequency = 440f)
    {
        const float overlap = 0.05f;
        return Play(voice with { Attack = overlap, Release = overlap }, 0f, Length + overlap, frequency);
    }

    /// <summary>Short notes at scattered times and pitches, dying away: rubble, sparks, drops.</summary>
    public Synth Scatter(Voice voice, float from, float to, int count, float low, float high)
    {
        for (var i = 0; i < count; i++)
        {
            var quieter = voice with { Gain = voice.Gain * (1f - (loops ? 0.7f * Chance() : 0.8f * i / count)) };
            Play(quieter, Scalar.Lerp(from, to, (i + Chance()) / count), 0.12f, Scalar.Lerp(low, high, Chance()));
        }

        return this;
    }

    /// <summary>Adds a few fading repeats of all that has been played so far.</summary>
    public Synth Echo(float delay, float amount)
    {
        var dry = (float[])samples.Clone();
        var gap = (int)(delay * SoundClip.SampleRate);
        for (var repeat = 1; repeat <= 3; repeat++)
        {
            var gain = MathF.Pow(amount, repeat);
            for (var i = 0; i < (loops ? dry.Length : dry.Length - repeat * gap); i++)
            {
                samples[(i + repeat * gap) % dry.Length] += dry[i] * gain;
            }
        }

        return this;
    }

    private static float Wobble((float Rate, float Depth) wobble, float time) =>
        wobble.Depth == 0f ? 0f : wobble.Depth * MathF.Sin(MathF.Tau * wobble.Rate * time);

    private static float Sine(double phase) => MathF.Sin(MathF.Tau * (float)(phase - Math.Floor(phase)));

    private float Oscillate(Voice voice, double phase)
    {
        var turn = (float)(phase - Math.Floor(phase));
        return voice.Wave switch
        {
            Wave.Sine => Sine(voice.Clang.Depth == 0f ? phase : phase + voice.Clang.Depth * Sine(phase * voice.Clang.Ratio)),
            Wave.Triangle => 4f * MathF.Abs(turn - 0.5f) - 1f,
            Wave.Square => Math.Clamp(6f * (4f * MathF.Abs(turn - 0.5f) - 1f), -0.8f, 0.8f),
            Wave.Saw => turn < 0.95f ? turn / 0.475f - 1f : 1f - (turn - 0.95f) / 0.025f,
            _ => Chance() * 2f - 1f,
        };
    }

    private float Chance()
    {
        noise = noise * 1664525u + 1013904223u;
        return (noise >> 8) / (float)(1 << 24);
    }

    private void Record(Action<Synth> play, float level)
    {
        play(this);
        var gain = EffectLoudness * level / MathF.Max(LoudestStretch(), 1e-6f);
        var tail = loops ? 1f : 0.02f * SoundClip.SampleRate;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Ceiling * MathF.Tanh(samples[i] * gain / Ceiling) * MathF.Min(1f, (samples.Length - i) / tail);
        }
    }

    /// <summary>The ear judges a sound by its loudest tenth of a second.</summary>
    private float LoudestStretch() =>
        samples.Chunk(SoundClip.SampleRate / 10)
            .Max(stretch => MathF.Sqrt(stretch.Sum(sample => sample * sample) * 10f * SecondsPerSample));

    /// <summary>A two-pole filter that stays stable while its frequency moves.</summary>
    private struct Filter
    {
        private float bandState;
        private float lowState;

        public float Pass(float input, float cutoff, Voice voice)
        {
            var g = MathF.PI * cutoff * SecondsPerSample;
            var band = (bandState + g * (input - lowState)) / (1f + g * (g + 1.5f * (1f - voice.Resonance)));
            var low = lowState + g * band;
            bandState = 2f * band - bandState;
            lowState = 2f * low - lowState;
            return voice.Band ? band : low;
        }
    }
}
