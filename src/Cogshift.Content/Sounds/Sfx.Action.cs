/*
 * Builds the clips for movement, weapons, impacts and breakage by layering short voices on a
 * Synth. Calls chain because each hands the Synth back, and times are in seconds from the start of
 * the clip. Synth.Effect is used for clips that play once and Synth.Loop for those that repeat,
 * whose steady layers come from Drone. Stomp and Blast hold mixes that several clips share. C#
 * fixes no order for initialisers across the declarations of a partial class, so a clip must not
 * be built from a clip in another one.
 */
using static Cogshift.Content.Sounds.Voices;

namespace Cogshift.Content.Sounds;

// Moving, fighting and breaking things.
public static partial class Sfx
{
    /// <summary>
    /// The longest layer of Stomp lasts 0.18 seconds, so the clip can't be much shorter without
    /// cutting it.
    /// </summary>
    public static readonly SoundClip Footstep = Synth.Effect("Footstep", 0.2f, s => Stomp(s, 0f, 110f), 0.5f);

    /// <summary>Loops: two running steps.</summary>
    public static readonly SoundClip Running = Synth.Loop("Running", 0.62f, s => Stomp(Stomp(s, 0f, 110f), 0.31f, 98f), 0.4f);

    /// <summary>
    /// Both layers sweep upward to suggest the lift: the servo from 170 to 480, the rush from 600
    /// to 2000.
    /// </summary>
    public static readonly SoundClip Jump = Synth.Effect("Jump", 0.35f, s => s
        .Play(Servo, 0f, 0.2f, 170f, 480f).Play(Rush(600f, 2000f, 0.08f), 0f, 0.3f), 0.7f);

    /// <summary>
    /// A Stomp at 85 instead of the footstep's 110 sounds heavier, and the added burst outlasts it.
    /// </summary>
    public static readonly SoundClip Land =
        Synth.Effect("Land", 0.4f, s => Stomp(s, 0f, 85f).Play(Burst(900f, 200f, 14f), 0f, 0.35f), 0.8f);

    /// <summary>
    /// Three servo sweeps run nearly end to end, at 0, 0.32 and 0.58 seconds. The seven metal notes
    /// start 0.12 apart from 0.08, so the last ends at 0.92, just as the closing thump and clang
    /// begin. Move these times together or the final hit no longer lands on the end of the rattle.
    /// </summary>
    public static readonly SoundClip Transformation = Synth.Effect("Transformation", 1.3f, s => s
        .Play(Servo, 0f, 0.3f, 140f, 420f).Play(Servo, 0.32f, 0.25f, 380f, 190f).Play(Servo, 0.58f, 0.3f, 220f, 660f)
        .Notes(Metal, 0.08f, 0.12f, 0.12f, 62, 69, 57, 66, 60, 72, 65).Play(Thump, 0.92f, 0.3f, 130f, 45f)
        .Play(Metal, 0.92f, 0.25f, 260f).Play(Burst(6000f, 2500f, 12f, 0.4f), 0.95f, 0.33f));

    public static readonly SoundClip Gun = Synth.Effect("Gun", 0.2f, s => s
        .Play(Zap, 0f, 0.16f, 950f, 160f).Play(Burst(5000f, 700f, 40f), 0f, 0.12f).Play(Thump, 0f, 0.1f, 160f, 70f), 0.7f);

    public static readonly SoundClip EnemyGun = Synth.Effect("EnemyGun", 0.28f, s => s.Play(Zap, 0f, 0.26f, 520f, 90f), 0.7f);

    /// <summary>
    /// Echo comes last because it works on what has already been played.
    /// </summary>
    public static readonly SoundClip Rifle = Synth.Effect("Rifle", 0.4f, s => s
        .Play(Burst(6000f, 400f, 24f), 0f, 0.3f).Play(Thump, 0f, 0.12f, 190f, 60f).Echo(0.06f, 0.25f), 0.8f);

    public static readonly SoundClip Missile = Synth.Effect("Missile", 0.9f, s => s
        .Play(Thump, 0f, 0.2f, 150f, 55f).Play(Rush(500f, 2600f, 0.05f) with { Decay = 3f }, 0f, 0.88f));

    public static readonly SoundClip Explosion = Blast("Explosion", 1.5f, 95f);
    public static readonly SoundClip BigExplosion = Blast("BigExplosion", 2.4f, 70f);

    public static readonly SoundClip Punch = Synth.Effect("Punch", 0.25f, s => s
        .Play(Thump, 0f, 0.22f, 210f, 55f).Play(Burst(3000f, 400f, 36f), 0f, 0.14f));

    /// <summary>A blow or a shot that strikes armour.</summary>
    public static readonly SoundClip Clank = Synth.Effect("Clank", 0.3f, s => s
        .Play(Metal, 0f, 0.28f, 390f).Play(Metal, 0f, 0.2f, 910f).Play(Burst(5000f, 1000f, 50f), 0f, 0.1f), 0.7f);

    public static readonly SoundClip Whoosh = Synth.Effect("Whoosh", 0.35f, s => s.Play(Rush(1700f, 350f, 0.11f), 0f, 0.33f), 0.7f);

    /// <summary>
    /// The zap enters 0.15 seconds after the rush and ends at 0.85, so the rush both opens and
    /// closes the sound.
    /// </summary>
    public static readonly SoundClip FireBall = Synth.Effect("FireBall", 1.1f, s => s
        .Play(Rush(250f, 1400f, 0.2f) with { Tremolo = (21f, 0.4f) }, 0f, 1.05f)
        .Play(Zap with { Decay = 4f, Gain = 0.3f }, 0.15f, 0.7f, 300f, 70f));

    public static readonly SoundClip Shockwave = Synth.Effect("Shockwave", 1.5f, s => s
        .Play(Thump with { Decay = 3f }, 0f, 1.3f, 170f, 32f).Play(Zap with { Decay = 4f, Gain = 0.6f }, 0f, 0.9f, 400f, 45f)
        .Play(Burst(3000f, 150f, 4f), 0f, 1.4f), 1.3f);

    /// <summary>
    /// The ten bells start 0.055 seconds apart, so the last runs from 0.495 to 0.995. The remaining
    /// 0.4 seconds leave room for the echo to fade.
    /// </summary>
    public static readonly SoundClip Magic = Synth.Effect("Magic", 1.4f, s => s
        .Notes(Bell, 0f, 0.055f, 0.5f, 69, 71, 73, 75, 77, 79, 81, 85, 89, 93)
        .Play(Rush(800f, 5000f, 0.3f, 0.5f), 0f, 1f).Echo(0.11f, 0.35f));

    /// <summary>
    /// The tremolo's 14 cycles a second come out whole in the one-second loop, so it meets itself
    /// at the seam.
    /// </summary>
    public static readonly SoundClip Beam =
        Synth.Loop("Beam", 1f, s => s.Drone(Servo with { Tremolo = (14f, 0.4f) }, 100f).Drone(Chirp, 400f));

    public static readonly SoundClip Crash = Synth.Effect("Crash", 0.8f, s => s
        .Play(Thump, 0f, 0.3f, 130f, 45f).Play(Burst(4000f, 500f, 11f), 0f, 0.5f)
        .Scatter(Metal with { Gain = 0.4f }, 0f, 0.55f, 9, 250f, 1500f));

    public static readonly SoundClip Smash = Synth.Effect("Smash", 0.6f, s => s
        .Play(Burst(2500f, 600f, 18f), 0f, 0.3f).Scatter(Thump with { Decay = 45f, Gain = 0.6f }, 0f, 0.42f, 10, 180f, 620f));

    public static readonly SoundClip Splash = Synth.Effect("Splash", 1f, s => s
        .Play(Rush(2600f, 600f, 0.02f) with { Decay = 4f }, 0f, 0.95f).Scatter(Blip with { Gain = 0.15f }, 0.1f, 0.8f, 12, 500f, 1400f));

    public static readonly SoundClip Ball = Synth.Effect("Ball", 0.2f, s => s.Play(Thump with { Decay = 26f }, 0f, 0.18f, 290f, 110f));

    // These three loop.
    public static readonly SoundClip Fire = Synth.Loop("Fire", 2f, s => s
        .Drone(Burst(380f, 380f, 0f, 2f)).Scatter(Burst(4500f, 2000f, 140f, 0.6f), 0f, 2f, 26, 1f, 1f), 0.6f);

    /// <summary>
    /// A loop must not drift, so the rush starts and ends at the same 2300 where one-shot clips
    /// sweep.
    /// </summary>
    public static readonly SoundClip Water =
        Synth.Loop("Water", 1f, s => s.Drone(Rush(2300f, 2300f, 1f) with { Tremolo = (17f, 0.15f) }), 0.5f);

    public static readonly SoundClip Drill = Synth.Loop("Drill", 1f, s => s
        .Drone(Servo with { Tremolo = (24f, 0.6f) }, 300f).Drone(Rush(4000f, 4000f, 1f, 0.3f)), 0.6f);

    /// <summary>
    /// Adds one footfall that starts at the given time and returns the Synth, so calls can nest, as
    /// Running does for its two steps. The thump falls to half the pitch and the metal rings at
    /// four times it: 110 gives 110 to 55, with metal at 440.
    /// </summary>
    private static Synth Stomp(Synth synth, float at, float pitch) => synth
        .Play(Thump with { Decay = 24f }, at, 0.18f, pitch, pitch * 0.5f)
        .Play(Metal with { Gain = 0.16f, Decay = 45f }, at, 0.1f, pitch * 4f)
        .Play(Burst(1800f, 500f, 55f, 0.5f), at, 0.08f);

    /// <summary>
    /// Durations follow the length and decay rates are divided by it, so a longer blast also dies
    /// away more slowly: the thump's Decay is 4 for 1.5 seconds and 2.5 for 2.4. The scattered
    /// bursts begin at 0.15 seconds, after the first hit, as falling debris would.
    /// </summary>
    private static SoundClip Blast(string name, float length, float pitch) => Synth.Effect(name, length, s => s
        .Play(Thump with { Decay = 6f / length }, 0f, length * 0.7f, pitch, 28f)
        .Play(Burst(3800f, 90f, 4f / length, 1.8f), 0f, length)
        .Scatter(Burst(3000f, 900f, 60f, 0.3f), 0.15f, length * 0.7f, 12, 1f, 1f), 1.4f);
}
