namespace Cogshift.Engine.Animation;

/// <summary>A value at a time of a clip, in seconds. The ease shapes the way into this key.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>The keys of one track. In a looping clip the last key leads round to the first.</summary>
internal sealed class KeyCurve
{
    private const float Instant = 1e-5f;

    private readonly Key<Vector3>[] keys;
    private readonly float length;
    private readonly bool wraps;
    private readonly bool smooth;

    public KeyCurve(Clip clip, IEnumerable<Key<Vector3>> source)
    {
        keys = [.. source.OrderBy(key => key.Time)];
        if (keys.Length == 0)
        {
            throw new ArgumentException($"A track of the clip '{clip.Name}' has no keys.");
        }

        length = clip.Length;
        smooth = clip.Smooth;

        // A loop keyed at both of its ends says for itself how it closes: a full spin ends at 360, not at 0.
        var span = keys[^1].Time - keys[0].Time;
        if (clip.Loop && keys.Length > 1 && span > length - Instant && keys[^1].Value == keys[0].Value)
        {
            keys = [keys[0] with { Ease = keys[^1].Ease }, .. keys[1..^1]];
            span = keys[^1].Time - keys[0].Time;
        }

        wraps = clip.Loop && span < length - Instant;
    }

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        var from = KeyAt(next - 1);
        var to = KeyAt(next);
        var duration = to.Time - from.Time;
        if (duration < Instant)
        {
            return to.Value;
        }

        var t = (time - from.Time) / duration;
        return smooth ? Spline(KeyAt(next - 2), from, to, KeyAt(next + 1), t) : Vector3.Lerp(from.Value, to.Value, to.Ease.At(t));
    }

    private Key<Vector3> KeyAt(int index)
    {
        if (index >= 0 && index < keys.Length)
        {
            return keys[index];
        }

        if (!wraps)
        {
            return index < 0 ? keys[0] : keys[^1];
        }

        var turns = (int)MathF.Floor(index / (float)keys.Length);
        var key = keys[index - turns * keys.Length];
        return key with { Time = key.Time + turns * length };
    }

    private static Vector3 Spline(Key<Vector3> before, Key<Vector3> from, Key<Vector3> to, Key<Vector3> after, float t)
    {
        var duration = to.Time - from.Time;
        var leaving = (to.Value - before.Value) * (duration / (to.Time - before.Time));
        var arriving = (after.Value - from.Value) * (duration / (after.Time - from.Time));
        var t2 = t * t;
        var t3 = t2 * t;
        return from.Value + (to.Value - from.Value) * (3 * t2 - 2 * t3) + leaving * (t3 - 2 * t2 + t) + arriving * (t3 - t2);
    }
}
