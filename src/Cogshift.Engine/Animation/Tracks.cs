namespace Cogshift.Engine.Animation;

/// <summary>The part of a transform that a track moves.</summary>
internal enum Channel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>One channel of one joint over time. These blend.</summary>
internal sealed record JointTrack(string Joint, Channel Channel, KeyCurve Curve);

/// <summary>Anything else over time. These do not blend: the newest state of a layer writes them.</summary>
internal abstract class ValueTrack(string target)
{
    public string Target => target;

    public abstract void Apply(Entity entity, float time);
}

/// <summary>Switches an entity on and off.</summary>
internal sealed class ActivityTrack(string target, Key<bool>[] keys) : ValueTrack(target)
{
    public override void Apply(Entity entity, float time)
    {
        for (var i = keys.Length - 1; i >= 0; i--)
        {
            if (keys[i].Time <= time)
            {
                entity.Active = keys[i].Value;
                return;
            }
        }
    }
}

/// <summary>Writes a number into a component.</summary>
internal sealed class NumberTrack<T>(string target, KeyCurve curve, Action<T, float> write) : ValueTrack(target)
    where T : Component
{
    public override void Apply(Entity entity, float time) => write(entity.Get<T>(), curve.At(time).X);
}
