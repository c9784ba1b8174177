/*
 * Turns a short text score into a looping clip. ToClip works out the length from the tempo and the
 * number of chords, then Perform plays the tune, chords, bass and drums onto one Synth. PlayLine
 * reads both the tune and the bass, and PitchOf turns scale degrees, counted from 0, into pitches.
 * The patterns and chords count from 1, so callers subtract 1 on the way.
 */
namespace Cogshift.Content.Sounds;

/// <summary>
/// A loop of music, one chord to a bar. Every pattern has eight steps to a bar. In the tune and the bass a number is a step of the
/// scale (1 is the key note, or for the bass the chord's root), "-" holds the note and "." rests. In the drums "k" is the kick, "s"
/// the snare.
/// </summary>
public sealed record Song(string Name, float Tempo, int KeyNote, int[] Scale, int[] Chords, string Tune)
{
    /// <summary>
    /// Semitones above the key note. PitchOf counts seven degrees to an octave, so a scale needs
    /// exactly seven entries.
    /// </summary>
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    private const int StepsPerBar = 8;

    private static readonly Voice Pad =
        new(Wave.Saw) { Gain = 0.09f, Attack = 0.12f, Release = 0.3f, Cutoff = (1300f, 900f), Detune = 0.007f };
    private static readonly Voice Pluck = new(Wave.Triangle) { Gain = 0.13f, Decay = 11f };
    private static readonly Voice BassVoice = new(Wave.Saw) { Gain = 0.42f, Decay = 2.5f, Cutoff = (750f, 240f), Resonance = 0.3f };
    private static readonly Voice Kick = Voices.Thump with { Gain = 0.85f };
    private static readonly Voice Snare = Voices.Burst(5000f, 1800f, 22f, 0.5f);
    private static readonly Voice Hat = Voices.Burst(9000f, 9000f, 70f, 0.22f) with { Band = true };

    public Voice Lead { get; init; } =
        new(Wave.Square) { Gain = 0.26f, Decay = 1.6f, Release = 0.06f, Cutoff = (2800f, 1500f), Vibrato = (5.5f, 0.005f) };

    public string Bass { get; init; } = "1 . 1 1 . 1 5 1";

    /// <summary>
    /// Read by character, so it needs at least eight with no spaces between them, unlike Bass.
    /// </summary>
    public string Drums { get; init; } = "k.s.kks.";

    /// <summary>
    /// Half a beat in seconds: tempo 120 gives 0.25, and so two seconds a bar.
    /// </summary>
    private float Step => 30f / Tempo;

    public SoundClip ToClip() => Synth.Loop(Name, Chords.Length * StepsPerBar * Step, Perform, 0.85f);

    /// <summary>
    /// Echo affects what is already on the Synth, so the order here decides which parts get it. The
    /// tune is played in one call for the whole loop, the bass pattern afresh for each bar.
    /// </summary>
    private void Perform(Synth synth)
    {
        PlayLine(synth, Lead, Tune, 0f, 0, KeyNote);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            PlayChord(synth, bar);
        }

        // The bass and the drums stay dry.
        synth.Echo(Step * 1.5f, 0.24f);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            // Chords above 4 drop an octave so that the bass stays low. With key note 72 in major,
            // chord 4 has its root at 53 and chord 5 at 43 instead of 55.
            PlayLine(synth, BassVoice, Bass, StartOf(bar), Chords[bar] - 1, KeyNote - 24 - (Chords[bar] > 4 ? 12 : 0));
            PlayDrums(synth, bar);
        }
    }

    private float StartOf(int bar) => bar * StepsPerBar * Step;

    /// <summary>
    /// Floor, not integer division, puts degrees below 0 in the octave beneath. With key note 69 in
    /// minor, degree -1 gives 69 - 12 + 10 = 67, and degree 8 gives 69 + 12 + 2 = 83.
    /// </summary>
    private float PitchOf(int keyNote, int degree) =>
        Synth.Pitch(keyNote + 12 * (int)MathF.Floor(degree / 7f) + Scale[Scalar.WrapIndex(degree, 7)]);

    /// <summary>
    /// Bar lines only separate steps here. Rests and holds start no note but still take up their
    /// step.
    /// </summary>
    private void PlayLine(Synth synth, Voice voice, string pattern, float at, int shift, int keyNote)
    {
        var steps = pattern.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < steps.Length; i++)
        {
            if (int.TryParse(steps[i], out var degree))
            {
                // Counts the dashes directly after the note: "1 - - 5" holds the 1 for three
                // steps. The factor 0.96 leaves a small gap, so repeated notes stay distinct.
                var held = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
                synth.Play(voice, at + i * Step, held * Step * 0.96f, PitchOf(keyNote, degree - 1 + shift));
            }
        }
    }

    private void PlayChord(Synth synth, int bar)
    {
        // Root, third and fifth as degrees from 0, folded into one octave and sorted. Chord 5
        // gives 4, 6 and 1, so 1, 4, 6, which keeps neighbouring chords close together.
        int[] notes = [.. new[] { -1, 1, 3 }.Select(third => (Chords[bar] + third) % 7).Order()];
        foreach (var degree in notes)
        {
            // The extra 0.2 seconds overlap the next bar's chord and hide the change.
            synth.Play(Pad, StartOf(bar), StepsPerBar * Step + 0.2f, PitchOf(KeyNote - 12, degree));
        }

        // The second half of the loop doubles the pace of the arpeggio.
        var plucks = bar < Chords.Length / 2 ? StepsPerBar : StepsPerBar * 2;
        for (var i = 0; i < plucks; i++)
        {
            // The index runs 2, 1, 0, 1, so the arpeggio goes from the top note down and back. The
            // spacing divides the bar evenly by the number of plucks.
            synth.Play(Pluck, StartOf(bar) + i * Step * StepsPerBar / plucks, 0.25f, PitchOf(KeyNote, notes[Math.Abs(i % 4 - 2)]));
        }
    }

    private void PlayDrums(Synth synth, int bar)
    {
        for (var i = 0; i < StepsPerBar; i++)
        {
            var at = StartOf(bar) + i * Step;
            // Every eighth bar ends in a fill: its last two steps get a snare whatever the pattern
            // says, and another half a step later, which makes four even hits.
            var isFill = bar % 8 == 7 && i >= 6;
            // The hat marks each step, at half Gain on even indexes, so the off-beats stand out.
            synth.Play(i % 2 == 1 ? Hat : Hat with { Gain = Hat.Gain / 2f }, at, 0.06f);
            if (Drums[i] == 'k')
            {
                synth.Play(Kick, at, 0.2f, 140f, 42f);
            }

            if (Drums[i] == 's' || isFill)
            {
                synth.Play(Snare, at, 0.16f).Play(Kick with { Gain = 0.25f }, at, 0.08f, 230f, 170f);
            }

            if (isFill)
            {
                synth.Play(Snare with { Gain = 0.3f }, at + Step / 2f, 0.1f);
            }
        }
    }
}
