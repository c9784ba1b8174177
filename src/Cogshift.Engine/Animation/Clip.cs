namespace Cogshift.Engine.Animation;

/// <summary>A named moment of a clip, in seconds.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>
/// Key poses for entities under an animator, found by name; the empty name is the animator's own entity.
/// Positions and angles are offsets from the rest pose and scales are factors of it, so one clip fits many bodies.
/// </summary>
public sealed class Clip : Motion
{
    private readonly List<ClipEvent> events = [];

    public Clip(string name, float length, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }

    /// <summary>Passes through the keys on a spline in place of easing into each. Suits cycles and camera paths.</summary>
    public bool Smooth { get; init; }

    /// <summary>Root motion: how far one play carries the body, in its own space.</summary>
    public Vector3 Travel { get; set; }

    /// <summary>Root motion: how far one play turns the body to the right, in degrees.</summary>
    public float Turn { get; init; }

    public IReadOnlyList<ClipEvent> Events => events;

    public override IEnumerable<Clip> Clips => [this];

    internal List<JointTrack> Joints { get; } = [];

    internal List<ValueTrack> Values { get; } = [];

    public Clip Move(string joint, params Key<Vector3>[] offsets) => Add(joint, Channel.Position, offsets);

    /// <summary>Angles are interpolated as angles, so a track from 0 to 720 spins twice.</summary>
    public Clip Rotate(string joint, params Key<Vector3>[] degrees) => Add(joint, Channel.Rotation, degrees);

    /// <summary>Turns a joint the short way from each rotation to the next. The keys are in order and less than 90 degrees apart.</summary>
    public Clip Orient(string joint, params Key<Quaternion>[] rotations)
    {
        List<Key<Vector3>> keys = [];
        var last = Quaternion.Identity;
        foreach (var key in rotations)
        {
            var rotation = key.Value.W < 0f ? -key.Value : key.Value;
            if (Quaternion.Dot(last, rotation) < 0f)
            {
                // Past half a turn it arrives at one form of the rotation and leaves from the other.
                keys.Add(new(key.Time, JointTrack.Pack(-rotation), key.Ease));
            }

            keys.Add(new(key.Time, JointTrack.Pack(rotation), key.Ease));
            last = rotation;
        }

        Joints.Add(new JointTrack(joint, Channel.Rotation, new KeyCurve(this, keys), IsPacked: true));
        return this;
    }

    public Clip Scale(string joint, params Key<Vector3>[] factors) => Add(joint, Channel.Scale, factors);

    /// <summary>Switches an entity on and off. Before the first key it is left alone.</summary>
    public Clip Show(string target, params Key<bool>[] keys)
    {
        Values.Add(new ActivityTrack(target, [.. keys.OrderBy(key => key.Time)]));
        return this;
    }

    /// <summary>Drives a number of one of the target's components, such as a fill or a field of view.</summary>
    public Clip Drive<T>(string target, Action<T, float> write, params Key<float>[] keys)
        where T : Component
    {
        var curve = new KeyCurve(this, keys.Select(key => new Key<Vector3>(key.Time, new Vector3(key.Value), key.Ease)));
        Values.Add(new NumberTrack<T>(target, curve, write));
        return this;
    }

    /// <summary>Raises the handlers that <see cref="Animator.On"/> bound to the name, each time play passes the time.</summary>
    public Clip Event(float time, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(time);
        var clipEvent = new ClipEvent(MathF.Min(time, Length), name);
        events.Insert(events.FindLastIndex(other => other.Time <= clipEvent.Time) + 1, clipEvent);
        return this;
    }

    /// <summary>Poses a model that is at rest, once and without an animator.</summary>
    public void Sample(Entity root, float time)
    {
        var skeleton = new Skeleton(root, new AnimationController(this));
        var seconds = SecondsAt(time / Length);
        skeleton.Accumulate(this, seconds, 1f);
        skeleton.Overlay(0, 1f);
        skeleton.Apply();
        skeleton.ApplyValues(this, seconds);
    }

    internal float SecondsAt(float normalizedTime) =>
        Length * (Loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0f, 1f));

    internal override ClipMix Mix(Animator animator) => new(this, this, 0f);

    private Clip Add(string joint, Channel channel, Key<Vector3>[] keys)
    {
        Joints.Add(new JointTrack(joint, channel, new KeyCurve(this, keys)));
        return this;
    }
}
