/*
 * Builds the voices of robots, people and animals from a few shared recipes. Speech turns note
 * numbers into chirps, Cry shapes a human shout from two throat layers, and Roar scales a whole
 * animal voice from one pitch. Sounds that fit none of these are layered directly on the Synth.
 * RobotVoices and Yelps are arrays of variants for one event, and their clips are built along with
 * the single ones when the class is initialised.
 */
using static Cogshift.Content.Sounds.Voices;

namespace Cogshift.Content.Sounds;

// Robots, people and creatures.
public static partial class Sfx
{
    /// <summary>The hero's chatter.</summary>
    public static readonly SoundClip[] RobotVoices =
    [
        Speech("RobotHello", 64, 71, 68, 76),
        Speech("RobotReady", 72, 67, 67, 74, 79),
        Speech("RobotWonder", 69, 64, 66, 73),
        Speech("RobotProud", 60, 67, 72, 71, 76),
    ];

    /// <summary>People being knocked over.</summary>
    public static readonly SoundClip[] Yelps =
        [Cry("Oof", 0.3f, 170f, 105f, 650f), Cry("Ouch", 0.45f, 250f, 150f, 950f), Cry("Eek", 0.4f, 420f, 300f, 1500f)];

    /// <summary>
    /// The pitch falls from 390 to 290, while the high vowel of 1150 keeps the sound shrill.
    /// </summary>
    public static readonly SoundClip Scream = Cry("Scream", 0.9f, 390f, 290f, 1150f);
    /// <summary>
    /// Unlike the other cries this one rises, from 200 to 380, which makes it sound like a question
    /// or a gasp.
    /// </summary>
    public static readonly SoundClip Scared = Cry("Scared", 0.55f, 200f, 380f, 1000f);
    public static readonly SoundClip RobotHurt =
        Synth.Effect("RobotHurt", 0.4f, s => s.Play(Metal, 0f, 0.2f, 300f).Play(Chirp, 0.03f, 0.3f, 420f, 190f));

    public static readonly SoundClip RobotDown = Synth.Effect("RobotDown", 1.2f, s => s
        .Play(Chirp with { Decay = 1.5f }, 0f, 1.1f, 520f, 45f).Scatter(Metal with { Gain = 0.5f }, 0.3f, 0.95f, 6, 200f, 700f));

    /// <summary>
    /// Six voices enter 0.05 seconds apart, and their slow Attack blends them into a crowd. The
    /// last enters at 0.25 and ends at 1.55, inside the 1.8 seconds. The 50 short bursts add the
    /// clapping.
    /// </summary>
    public static readonly SoundClip Cheer = Synth.Effect("Cheer", 1.8f, s => s
        .Notes(Throat(900f, 1300f) with { Attack = 0.2f, Release = 0.6f, Gain = 0.15f }, 0f, 0.05f, 1.3f, 57, 62, 65, 59, 68, 64)
        .Scatter(Burst(2600f, 1500f, 90f), 0.05f, 1.6f, 50, 1f, 1f), 0.8f);

    public static readonly SoundClip DinoRoar = Roar("DinoRoar", 1.5f, 85f);
    public static readonly SoundClip DragonRoar = Roar("DragonRoar", 1.7f, 130f);
    public static readonly SoundClip TigerRoar = Roar("TigerRoar", 0.9f, 115f);
    public static readonly SoundClip GorillaRoar = Roar("GorillaRoar", 1.1f, 70f);
    public static readonly SoundClip Squawk =
        Synth.Effect("Squawk", 0.45f, s => s.Play(Throat(2300f, 1500f, 0.6f), 0f, 0.42f, 820f, 560f), 0.7f);
    /// <summary>
    /// Each note is 0.01 seconds shorter than the 0.15 between starts, which keeps the clucks
    /// apart. The last leaps from 68 to 76.
    /// </summary>
    public static readonly SoundClip Cluck =
        Synth.Effect("Cluck", 0.7f, s => s.Notes(Throat(1300f, 900f, 0.4f), 0f, 0.15f, 0.14f, 69, 69, 68, 76), 0.7f);
    public static readonly SoundClip Hiss = Synth.Effect("Hiss", 0.7f, s => s.Play(Rush(5200f, 3800f, 0.12f), 0f, 0.68f), 0.5f);
    /// <summary>
    /// The metal snap starts at 0.09 seconds, just before the rush of air ends at 0.1.
    /// </summary>
    public static readonly SoundClip Bite =
        Synth.Effect("Bite", 0.3f, s => s.Play(Rush(700f, 2000f, 0.04f), 0f, 0.1f).Play(Metal, 0.09f, 0.2f, 240f));
    public static readonly SoundClip Flap = Synth.Effect("Flap", 0.3f, s => s.Play(Rush(520f, 170f, 0.07f), 0f, 0.28f), 0.5f);

    // These two loop.
    public static readonly SoundClip Buzz = Synth.Loop("Buzz", 1f, s => s.Drone(Servo with { Vibrato = (5f, 0.02f) }, 150f), 0.4f);

    /// <summary>
    /// Allows 0.11 seconds a note plus 0.2 for the echo to fade, so four notes make a clip of 0.64
    /// seconds.
    /// </summary>
    private static SoundClip Speech(string name, params int[] notes) => Synth.Effect(name, notes.Length * 0.11f + 0.2f, s =>
    {
        for (var i = 0; i < notes.Length; i++)
        {
            // Even positions glide up three semitones and odd ones down two, so the chatter rises
            // and falls like speech: 64, 71 become 64 to 67, then 71 to 69.
            s.Play(Chirp, i * 0.11f, 0.1f, Synth.Pitch(notes[i]), Synth.Pitch(notes[i] + (i % 2 == 0 ? 3 : -2)));
        }

        s.Echo(0.03f, 0.4f);
    }, 0.55f);

    /// <summary>
    /// Two throat layers follow the same pitch, and the second, quieter one is tuned higher to
    /// colour the vowel. For a vowel of 650 the first moves from 650 to 390 and the second from
    /// 1235 to 780.
    /// </summary>
    private static SoundClip Cry(string name, float length, float from, float to, float vowel) => Synth.Effect(name, length, s => s
        .Play(Throat(vowel, vowel * 0.6f), 0f, length, from, to)
        .Play(Throat(vowel * 1.9f, vowel * 1.2f) with { Gain = 0.5f }, 0f, length, from, to), 0.8f);

    /// <summary>
    /// Everything scales with the pitch, so one number sets the animal's apparent size. At 85 the
    /// voice falls from 110.5 to 59.5 and its throat from 680 to 340, with a breathy rush on top.
    /// The Release is 0.4 of the length, so longer roars also trail off for longer.
    /// </summary>
    private static SoundClip Roar(string name, float length, float pitch) => Synth.Effect(name, length, s => s
        .Play(Throat(pitch * 8f, pitch * 4f, 0.7f) with { Attack = 0.15f, Release = length * 0.4f, Detune = 0.07f }, 0f,
            length, pitch * 1.3f, pitch * 0.7f)
        .Play(Rush(pitch * 12f, pitch * 5f, length * 0.25f, 1.5f) with { Tremolo = (27f, 0.6f) }, 0f, length), 1.2f);
}
