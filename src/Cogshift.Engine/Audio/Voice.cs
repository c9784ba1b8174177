namespace Cogshift.Engine.Audio;

/// <summary>
/// One playing of a clip. It keeps two positions: the game's, which the frames advance, and the device's, which mixing advances.
/// The game therefore behaves the same with a device and without one.
/// </summary>
internal sealed class Voice(SoundClip clip, SoundSource? source)
{
    private const float LooseNearDistance = 10f;
    private const float LooseFarDistance = 120f;
    private const float WidestPan = 0.7f;

    /// <summary>The share of the way to its target that the gain covers each sample: about 5 ms, which prevents clicks.</summary>
    private const float GainSlew = 0.005f;
    private const float Inaudible = 1e-4f;

    private double cursor;
    private Vector2 gain;

    public SoundSource? Source { get; } = source;

    public bool IsMain { get; init; }

    public Vector3? Position { get; init; }

    public float Volume { get; init; } = 1f;

    public float Pitch { get; init; } = 1f;

    public float Time { get; private set; }

    /// <summary>Over as far as the game is concerned. The device may still be playing its last samples.</summary>
    public bool IsOver { get; private set; }

    public float SecondsOver { get; private set; }

    private bool IsCut { get; set; }

    private bool Loops => IsMain && Source!.Loop;

    private float Speed => MathF.Max(Pitch * (Source?.Pitch ?? 1f), 0f);

    public void End()
    {
        IsCut = true;
        Finish();
    }

    public void Advance(float seconds)
    {
        if (IsOver)
        {
            SecondsOver += seconds;
        }
        else if (Source is not { IsPaused: true } && (Time += seconds * Speed) >= clip.Length)
        {
            Time = Scalar.Wrap(Time, clip.Length);
            if (!Loops)
            {
                Finish();
            }
        }
    }

    /// <summary>Adds itself to interleaved stereo samples.</summary>
    public void MixInto(Span<float> stereo, Transform? ears, float master)
    {
        clip.Prepare();
        if (!clip.IsReady || Source is { IsPaused: true })
        {
            return;
        }

        var samples = clip.Samples;
        var target = IsCut ? Vector2.Zero : Loudness(ears) * master;
        var (speed, loops) = (Speed, Loops);
        gain = cursor == 0 ? target : gain;
        if (target == Vector2.Zero && gain.X + gain.Y < Inaudible)
        {
            cursor += speed * (stereo.Length / 2);
            return;
        }

        for (var i = 0; i + 1 < stereo.Length && (loops || cursor < samples.Length); i += 2, cursor += speed)
        {
            if (cursor >= samples.Length)
            {
                cursor %= samples.Length;
            }

            var index = (int)cursor;
            var following = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0f;
            var sample = float.Lerp(samples[index], following, (float)(cursor - index));
            gain += (target - gain) * GainSlew;
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
        }
    }

    private void Finish()
    {
        if (!IsOver)
        {
            IsOver = true;
            Source?.Voices -= 1;
        }
    }

    /// <summary>The gain for the left and the right ear.</summary>
    private Vector2 Loudness(Transform? ears)
    {
        var level = Source is { Muted: true } ? 0f : Volume * (Source?.Volume ?? 1f);
        if (ears is null || (Source is { Spatial: true } ? Source.Transform.Position : Position) is not { } place)
        {
            return new Vector2(level);
        }

        var (near, far) = (Source?.NearDistance ?? LooseNearDistance, Source?.FarDistance ?? LooseFarDistance);
        var offset = place - ears.Position;
        var reach = MathF.Max(offset.Length(), near);
        var pan = Vector3.Dot(offset, ears.Right) / reach * WidestPan;
        level *= MathF.Sqrt(near / reach) * (1f - Scalar.Fraction(near, far, reach));
        return level * new Vector2(MathF.Min(1f - pan, 1f), MathF.Min(1f + pan, 1f));
    }
}
