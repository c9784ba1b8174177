namespace Cogshift.Content.Sounds;

/// <summary>The shape of one cycle of a tone.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>An instrument: an oscillator through a filter, under an envelope. Times are in seconds, frequencies in hertz.</summary>
public sealed record Voice(Wave Wave)
{
    public float Gain { get; init; } = 1f;

    public float Attack { get; init; } = 0.004f;

    /// <summary>How fast the note dies away while it is held: it falls to a third in 1 / Decay seconds.</summary>
    public float Decay { get; init; }

    /// <summary>The fade at the end of the note.</summary>
    public float Release { get; init; } = 0.03f;

    /// <summary>The filter's frequency at the start and at the end of the note.</summary>
    public (float From, float To) Cutoff { get; init; } = (7000f, 7000f);

    /// <summary>From 0 to below 1: how much the filter rings at its frequency.</summary>
    public float Resonance { get; init; }

    /// <summary>Passes a band round the cutoff in place of all that lies below it.</summary>
    public bool Band { get; init; }

    /// <summary>A second oscillator this far off, as a fraction of the pitch, which thickens the tone.</summary>
    public float Detune { get; init; }

    /// <summary>A wobble of the pitch: times a second, and as a fraction of the pitch.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>A wobble of the loudness: times a second, and from 0 to 1.</summary>
    public (float Rate, float Depth) Tremolo { get; init; }

    /// <summary>Bends a sine with a second one at a multiple of its pitch, which gives bells and metal.</summary>
    public (float Ratio, float Depth) Clang { get; init; }
}
