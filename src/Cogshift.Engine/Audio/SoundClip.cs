using System.Threading;
using System.Threading.Tasks;

namespace Cogshift.Engine.Audio;

/// <summary>A mono sound of known length. Its samples are made on a worker thread, and only once a device wants them.</summary>
/// <param name="render">Fills a silent buffer of the clip's length. It runs off the main thread and must not touch the run.</param>
public sealed class SoundClip(string name, float length, Action<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() => Render(length, render));
    private int requested;

    public string Name { get; } = name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; } = length;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Its samples, from -1 to 1. Reading them waits until they are made.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Starts making the samples in the background, unless that has begun.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
        {
            Schedule();
        }
    }

    public override string ToString() => Name;

    private static float[] Render(float length, Action<float[]> render)
    {
        var buffer = new float[Math.Max((int)MathF.Round(length * SampleRate), 1)];
        render(buffer);
        return buffer;
    }

    private void Schedule() => Task.Run(() => samples.Value);
}
