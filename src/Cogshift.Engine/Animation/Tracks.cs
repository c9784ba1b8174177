namespace Cogshift.Engine.Animation;

/// <summary>The part of a transform that a track moves.</summary>
internal enum Channel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>One channel of one joint over time. These blend.</summary>
/// <param name="IsPacked">Whether the keys are rotations made by <see cref="Pack"/>, in place of angles.</param>
internal sealed record JointTrack(string Joint, Channel Channel, KeyCurve Curve, bool IsPacked = false)
{
    /// <summary>A rotation as three numbers that blend well in every direction, which angles do not near a pitch of 90.</summary>
    public static Vector3 Pack(Quaternion rotation) => new Vector3(rotation.X, rotation.Y, rotation.Z) / (1f + rotation.W);

    /// <summary>The value at a time. A rotation is a quaternion.</summary>
    public Vector4 At(float time)
    {
        var value = Curve.At(time);
        if (IsPacked)
        {
            return new Vector4(2f * value, 1f - value.LengthSquared()) / (1f + value.LengthSquared());
        }

        return Channel == Channel.Rotation ? Quaternion.FromEuler(value).AsVector4() : new Vector4(value, 0f);
    }
}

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
