/*
 * Builds the loops for engines, aircraft, skids and sirens, and the two horns that play once.
 * Loops are mostly layers of Drone, which takes no start or duration, with Tremolo or Vibrato
 * adding the beat of the machine. Their rates are whole numbers and most loops last one or two
 * seconds, so the cycles come out whole at the seam.
 */
using static Cogshift.Content.Sounds.Voices;

namespace Cogshift.Content.Sounds;

// Engines and what else machines do. An engine is a loop at idle: raise its pitch with the revs, up to about 3.
public static partial class Sfx
{
    public static readonly SoundClip CarEngine = Engine("CarEngine", 52f, 420f);
    public static readonly SoundClip SportsEngine = Engine("SportsEngine", 68f, 720f);
    public static readonly SoundClip TruckEngine = Engine("TruckEngine", 36f, 300f);
    public static readonly SoundClip BikeEngine = Engine("BikeEngine", 84f, 950f);

    public static readonly SoundClip Rotor = Synth.Loop("Rotor", 1f, s => s
        .Drone(Burst(420f, 420f, 0f, 4f) with { Tremolo = (13f, 1f) }).Drone(Servo with { Gain = 0.1f }, 250f), 0.7f);

    public static readonly SoundClip Jet = Synth.Loop("Jet", 2f, s => s
        .Drone(Burst(600f, 600f, 0f, 3f)).Drone(Rush(1900f, 1900f, 1f, 0.4f)).Drone(new Voice(Wave.Sine) { Gain = 0.03f }, 1250f), 0.6f);

    public static readonly SoundClip Nitro = Synth.Loop("Nitro", 1f, s => s
        .Drone(Burst(1000f, 1000f, 0f, 2f) with { Tremolo = (31f, 0.3f) }).Drone(Rush(3200f, 3200f, 1f, 0.5f)), 0.7f);

    public static readonly SoundClip Skid = Synth.Loop("Skid", 1f, s => s
        .Drone(Rush(1150f, 1150f, 1f) with { Resonance = 0.95f })
        .Drone(new Voice(Wave.Triangle) { Gain = 0.3f, Vibrato = (23f, 0.03f) }, 860f), 0.45f);

    /// <summary>
    /// Each note lasts 0.62 seconds in a slot of 0.6, so it overlaps the 0.02 Attack of the next
    /// and leaves no gap.
    /// </summary>
    public static readonly SoundClip Siren = Synth.Loop("Siren", 1.2f, s => s
        .Notes(new Voice(Wave.Square) { Cutoff = (1700f, 1700f), Attack = 0.02f }, 0f, 0.6f, 0.62f, 77, 72), 0.5f);

    public static readonly SoundClip Saucer = Synth.Loop("Saucer", 1f, s => s
        .Drone(new Voice(Wave.Sine) { Vibrato = (6f, 0.15f) }, 520f).Drone(Servo, 50f), 0.5f);

    // The horns do not loop.
    public static readonly SoundClip CarHorn =
        Synth.Effect("CarHorn", 0.5f, s => s.Notes(Brass with { Decay = 0f }, 0f, 0f, 0.48f, 65, 69), 0.8f);

    /// <summary>
    /// A short blast ends at 0.2 seconds and a long one runs from 0.25 to 1.2, which leaves 0.2 for
    /// the echo. A step of 0 makes the three notes sound together.
    /// </summary>
    public static readonly SoundClip AirHorn = Synth.Effect("AirHorn", 1.4f, s => s
        .Notes(Brass, 0f, 0f, 0.2f, 51, 58, 63).Notes(Brass, 0.25f, 0f, 0.95f, 51, 58, 63).Echo(0.08f, 0.25f), 1.2f);

    /// <summary>
    /// Layers a saw at the firing rate, a triangle at half of it and noise that pulses with it,
    /// while a tremolo at a quarter adds the uneven idle. Use a multiple of 4 so that each rate
    /// fits the one-second loop: 52 gives 52, 26 and 13.
    /// </summary>
    private static SoundClip Engine(string name, float firing, float brightness) => Synth.Loop(name, 1f, s => s
        .Drone(new Voice(Wave.Saw) { Cutoff = (brightness, brightness), Resonance = 0.35f, Tremolo = (firing / 4f, 0.25f) }, firing)
        .Drone(new Voice(Wave.Triangle) { Gain = 0.6f }, firing / 2f)
        .Drone(Burst(brightness, brightness, 0f, 1.2f) with { Tremolo = (firing, 0.9f) }), 0.55f);
}
