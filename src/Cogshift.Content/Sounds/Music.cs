/*
 * Writes five pieces as text patterns and turns each into a looping clip through Song.ToClip. The
 * field initialisers do this work, so it runs for all five together when the class is initialised,
 * not piece by piece. Each piece has sixteen chords and a tune of 128 steps, eight to a bar. The
 * chords alone set the clip's length, so a change to one needs a matching change to the other.
 */
namespace Cogshift.Content.Sounds;

/// <summary>The game's music. Each piece is sixteen bars, and loops.</summary>
public static class Music
{
    /// <summary>The hero's theme.</summary>
    public static readonly SoundClip Menu = new Song("Menu", 108f, 67, Song.Major, [1, 5, 6, 4, 1, 5, 4, 5, 6, 4, 1, 5, 6, 4, 2, 5], """
        1 - - 5 5 - 3 4 | 5 - - - 2 - . . | 3 - - 6 6 - 5 3 | 4 - - - 1 - . .
        1 - - 5 5 - 6 7 | 9 - - 7 5 - . 5 | 6 - 8 - 6 5 4 - | 5 - - - - - . .
        8 - 7 8 - 6 - 3 | 4 - 6 - 8 - . . | 8 - 7 8 - 5 - 3 | 2 - 5 - 7 - . .
        8 - 7 8 - 9 10 - | 11 - 10 - 8 - 6 - | 9 - - 8 6 - 4 - | 5 - 7 - 9 - . .
        """)
    { Lead = Voices.Brass with { Gain = 0.34f }, Bass = "1 - . 1 1 - 5 .", Drums = "k.s..ks." }.ToClip();

    /// <summary>
    /// Keeps Song's default lead, bass and drums. Notes may tie over a bar line: the 5 that ends
    /// the first bar sounds for three steps, because the next bar opens with two dashes. The 0 in
    /// the fourth bar is the scale step below the key note, which is 67 for key note 69.
    /// </summary>
    public static readonly SoundClip Play = new Song("Play", 128f, 69, Song.Minor, [1, 1, 6, 7, 1, 1, 4, 5, 6, 7, 3, 1, 6, 7, 4, 5], """
        1 . 1 3 - 1 4 5 | - - 3 - 1 - . . | 6 - 5 3 - 1 3 - | 4 - 2 - 0 - . .
        1 . 1 3 - 1 4 5 | - - 7 - 8 - . . | 8 - 6 4 - 6 4 - | 5 - - - . . 5 7
        8 - - 6 - - 3 - | 7 - - 4 - - 2 - | 3 - 5 - 7 - 5 7 | 8 - - - . . 5 7
        8 - - 10 - - 8 - | 9 - - 7 - - 4 - | 6 - 8 - 6 - 4 3 | 2 - - - 5 - . .
        """).ToClip();

    /// <summary>
    /// At tempo 100 a step lasts 0.3 seconds, so sixteen bars take 38.4 seconds. The changed Gain
    /// and Decay apply to this piece only, since "with" makes a copy of the bell voice.
    /// </summary>
    public static readonly SoundClip Training =
        new Song("Training", 100f, 72, Song.Major, [1, 4, 1, 5, 1, 4, 5, 1, 6, 3, 4, 1, 6, 2, 4, 5], """
        3 . 5 . 3 2 1 . | 4 . 6 . 4 - . . | 3 . 5 . 8 . 5 3 | 2 - - - . . . .
        3 . 5 . 3 2 1 . | 4 . 6 . 8 - . 6 | 5 . 7 . 5 4 2 . | 1 - - - . . . .
        6 - 8 6 - 5 3 . | 5 - 7 5 - 3 . . | 4 - 6 4 - 3 1 . | 3 - 5 - . . . .
        6 - 8 6 - 5 3 . | 4 - 6 4 - 2 . . | 1 . 4 . 6 . 8 . | 7 - 5 - 2 - . .
        """)
        { Lead = Voices.Bell with { Gain = 0.34f, Decay = 4f }, Bass = "1 - . . 5 - . 1", Drums = "k...s..k" }.ToClip();

    /// <summary>
    /// An 8 in the bass is the octave above its 1. Over chord 1 the line jumps between notes 40 and
    /// 52, and over chord 7 between 38 and 50.
    /// </summary>
    public static readonly SoundClip Drive = new Song("Drive", 146f, 64, Song.Minor, [1, 7, 6, 7, 1, 7, 6, 5, 4, 6, 1, 7, 4, 6, 7, 7], """
        5 - - 8 - - 7 8 | 9 - - 7 - - 4 - | 6 - - 8 - - 10 - | 9 - - - 7 - . .
        5 - - 8 - - 7 8 | 9 - - 11 - - 9 - | 10 - - 8 - - 6 - | 7 - - - 5 - . .
        11 - 11 10 - 8 - . | 10 - 10 8 - 6 - . | 8 - 10 - 12 - 10 8 | 9 - - - . . 7 9
        11 - 11 10 - 8 - . | 10 - 10 8 - 6 - 8 | 9 - - - 11 - - - | 9 - 7 - 4 - . .
        """)
    { Lead = Voices.Brass with { Gain = 0.32f }, Bass = "1 1 8 1 1 8 1 8", Drums = "k.s.k.sk" }.ToClip();

    /// <summary>A fairground polka.</summary>
    public static readonly SoundClip Rides = new Song("Rides", 136f, 72, Song.Major, [1, 1, 5, 5, 5, 5, 1, 1, 4, 4, 1, 6, 2, 5, 1, 5], """
        5 4 3 4 5 . 8 . | 5 . 3 . 1 - . . | 4 3 2 3 4 . 7 . | 5 . 2 . 0 - . .
        2 3 4 5 7 . 5 . | 9 . 7 . 5 6 5 4 | 3 . 5 . 8 . 5 . | 3 - 1 - . . . .
        6 5 4 5 6 . 8 . | 6 . 8 . 6 - . . | 5 4 3 4 5 . 8 . | 6 . 3 . 1 - . .
        2 3 4 6 9 . 6 . | 5 6 7 9 7 . 5 . | 8 . 5 . 3 . 1 . | 2 . 5 . 7 - . .
        """)
    {
        Lead = new Voice(Wave.Triangle) { Gain = 0.4f, Detune = 1.003f, Vibrato = (7f, 0.008f) },
        Bass = "1 . 5 . 1 . 5 .",
        Drums = "ksksksks",
    }.ToClip();
}
