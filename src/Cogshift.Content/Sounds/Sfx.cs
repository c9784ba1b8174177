/*
 * Builds the short clips for menus, pickups, rewards and results. Most are runs of bell or brass
 * notes, and Jingle covers the plain bell runs, so a new reward sound needs just a step and its
 * notes. In a Notes call the step is the time between starts, and a step of 0 makes a chord.
 */
using static Cogshift.Content.Sounds.Voices;

namespace Cogshift.Content.Sounds;

/// <summary>The game's sound effects. This file has the menus, rewards and pickups.</summary>
public static partial class Sfx
{
    public static readonly SoundClip Click = Synth.Effect("Click", 0.1f, s => s.Play(Blip, 0f, 0.09f, 620f, 940f), 0.6f);
    public static readonly SoundClip Select = Synth.Effect("Select", 0.25f, s => s.Notes(Blip, 0f, 0.06f, 0.18f, 76, 83), 0.7f);
    public static readonly SoundClip Swish = Synth.Effect("Swish", 0.3f, s => s.Play(Rush(500f, 2400f, 0.1f), 0f, 0.28f), 0.5f);
    public static readonly SoundClip Coin = Synth.Effect("Coin", 0.55f, s => s.Notes(Bell, 0f, 0.07f, 0.45f, 83, 88), 0.8f);
    public static readonly SoundClip Heal = Jingle("Heal", 0.08f, 67, 72, 76, 79);
    public static readonly SoundClip Cash = Jingle("Cash", 0.06f, 88, 84, 91, 96, 100);
    public static readonly SoundClip Reward = Jingle("Reward", 0.09f, 72, 76, 79, 84, 79, 84, 88);
    public static readonly SoundClip Rescue = Jingle("Rescue", 0.13f, 67, 71, 74, 79);

    /// <summary>
    /// The bells enter at 0.2 seconds while the servo is still rising, and the last one ends at
    /// 0.72.
    /// </summary>
    public static readonly SoundClip PowerUp = Synth.Effect("PowerUp", 0.8f, s => s
        .Play(Servo, 0f, 0.35f, 200f, 800f).Notes(Bell, 0.2f, 0.06f, 0.4f, 79, 84, 91));

    /// <summary>A weapon or a bomb taken in hand.</summary>
    public static readonly SoundClip Equip = Synth.Effect("Equip", 0.35f, s => s
        .Play(Metal, 0f, 0.1f, 420f).Play(Burst(4000f, 1500f, 50f), 0f, 0.08f).Play(Metal, 0.11f, 0.2f, 640f));

    /// <summary>
    /// Three quick notes lead to chords at 0.42, 0.84 and 1.12 seconds, each starting just after
    /// the one before ends. The final chord stops at 2.22, and the rest of the clip is for the
    /// echo.
    /// </summary>
    public static readonly SoundClip Win = Synth.Effect("Win", 2.6f, s => s
        .Notes(Brass, 0f, 0.14f, 0.13f, 67, 67, 67).Notes(Brass, 0.42f, 0f, 0.4f, 72, 64, 48).Notes(Brass, 0.84f, 0f, 0.26f, 74, 65, 53)
        .Notes(Brass, 1.12f, 0f, 1.1f, 76, 72, 67, 48).Notes(Bell, 1.12f, 0.08f, 0.6f, 84, 88, 91, 96).Echo(0.14f, 0.25f));

    /// <summary>
    /// The last note uses Play, not Notes, because it sags from 247 to 225 as it sounds.
    /// </summary>
    public static readonly SoundClip Fail = Synth.Effect("Fail", 2f, s => s
        .Notes(Brass, 0f, 0.3f, 0.28f, 62, 61, 60).Play(Brass with { Vibrato = (6f, 0.02f) }, 0.9f, 0.95f, 247f, 225f));

    /// <summary>Loops.</summary>
    public static readonly SoundClip Ringtone = Synth.Loop("Ringtone", 2f, s => s
        .Notes(Bell, 0f, 0.11f, 0.3f, 81, 85, 88, 85, 81, 85, 88, 93), 0.8f);

    /// <summary>
    /// The length follows the number of notes. Four notes at 0.08 make 1.02 seconds: the last
    /// starts at 0.24 and ends at 0.74, which leaves 0.28 for the echo.
    /// </summary>
    private static SoundClip Jingle(string name, float step, params int[] notes) =>
        Synth.Effect(name, step * notes.Length + 0.7f, s => s.Notes(Bell, 0f, step, 0.5f, notes).Echo(0.09f, 0.3f), 0.8f);
}
