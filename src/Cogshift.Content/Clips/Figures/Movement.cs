using System.Collections.Concurrent;

namespace Cogshift.Content.Clips;

/// <summary>A movement as poses over time. Fitted to a physique it becomes a clip.</summary>
/// <param name="poseAt">The pose at a share of the length.</param>
public sealed class Movement(string name, float length, bool loop, Func<float, Pose> poseAt)
{
    private readonly ConcurrentDictionary<Physique, Clip> fitted = [];
    private ClipEvent[] events = [];

    public string Name => name;

    public float Length => length;

    public bool Loop => loop;

    /// <summary>Plays through key poses once. The last key's time is its length.</summary>
    public static Movement Once(string name, params Key<Pose>[] keys) => Keyed(name, false, keys);

    /// <summary>Goes round key poses, the first of which is at time 0.</summary>
    public static Movement Cycle(string name, float length, params Key<Pose>[] keys) =>
        Keyed(name, true, [.. keys, keys[0] with { Time = length }]);

    public Pose At(float share) => poseAt(share);

    /// <summary>A copy under another name, with each pose changed.</summary>
    public Movement Varied(string newName, Func<Pose, Pose> change) =>
        new(newName, length, loop, share => change(poseAt(share))) { events = events };

    /// <summary>A cycle played a whole number of times, which take about the given time.</summary>
    public Movement Repeated(float seconds)
    {
        var times = MathF.Round(seconds / length);
        return new(name, length * times, loop, share => poseAt(share * times % 1f));
    }

    /// <summary>A copy with one more event.</summary>
    public Movement Event(float time, string eventName) =>
        new(name, length, loop, poseAt) { events = [.. events, new(time, eventName)] };

    /// <summary>The clip for figures of one physique. It is made once and shared, so add nothing to it.</summary>
    public Clip For(Physique physique) => fitted.GetOrAdd(physique, Fit);

    /// <summary>A clip of its own, to which tracks and events may be added.</summary>
    public Clip Fit(Physique physique) =>
        events.Aggregate(ClipFitter.Fit(this, physique), (clip, moment) => clip.Event(moment.Time, moment.Name));

    private static Movement Keyed(string name, bool loop, Key<Pose>[] keys) => new(name, keys[^1].Time, loop, share =>
    {
        var time = share * keys[^1].Time;
        var next = Math.Max(Array.FindIndex(keys, key => key.Time >= time), 1);
        var (from, to) = (keys[next - 1], keys[next]);
        return Pose.Lerp(from.Value, to.Value, to.Ease.At(Scalar.Fraction(from.Time, to.Time, time)));
    });
}
