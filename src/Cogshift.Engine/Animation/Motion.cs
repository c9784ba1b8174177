namespace Cogshift.Engine.Animation;

/// <summary>What a state plays: a <see cref="Clip"/> or a <see cref="Blend"/> of clips.</summary>
public abstract class Motion
{
    public abstract IEnumerable<Clip> Clips { get; }

    internal abstract ClipMix Mix(Animator animator);
}

/// <summary>Two clips played in step, and the share of the second.</summary>
internal readonly record struct ClipMix(Clip First, Clip Second, float Share)
{
    public Clip Leader => Share > 0.5f ? Second : First;

    /// <summary>Plays a second. Blending rates, not lengths, keeps a long idle from slowing the first steps.</summary>
    public float Rate => float.Lerp(1f / First.Length, 1f / Second.Length, Share);
}

/// <summary>Clips along one parameter. The two nearest to its value are mixed, with their cycles in step.</summary>
public sealed class Blend(string parameter, params (float Value, Clip Clip)[] points) : Motion
{
    private readonly (float Value, Clip Clip)[] sorted = [.. points.OrderBy(point => point.Value)];

    public string Parameter => parameter;

    public override IEnumerable<Clip> Clips => sorted.Select(point => point.Clip);

    internal override ClipMix Mix(Animator animator)
    {
        var value = animator.GetFloat(parameter);
        var lower = 0;
        while (lower + 1 < sorted.Length && sorted[lower + 1].Value <= value)
        {
            lower++;
        }

        var from = sorted[lower];
        if (lower + 1 == sorted.Length || value <= from.Value)
        {
            return new(from.Clip, from.Clip, 0f);
        }

        var to = sorted[lower + 1];
        return new(from.Clip, to.Clip, (value - from.Value) / (to.Value - from.Value));
    }
}

/// <summary>Clips for the directions of a stick, evenly spaced clockwise from forward, and one for its middle.</summary>
public sealed class CompassBlend(string sideways, string forward, Clip middle, params Clip[] directions) : Motion
{
    /// <summary>From this deflection on, the middle has no share.</summary>
    private const float Full = 0.7f;

    public override IEnumerable<Clip> Clips => [middle, .. directions];

    internal override ClipMix Mix(Animator animator)
    {
        var stick = new Vector3(animator.GetFloat(sideways), 0f, animator.GetFloat(forward));
        var point = Scalar.Wrap(stick.Yaw, 360f) / 360f * directions.Length;
        return stick.Length() < Full
            ? new(middle, Toward((int)MathF.Round(point)), stick.Length() / Full)
            : new(Toward((int)point), Toward((int)point + 1), point % 1f);
    }

    private Clip Toward(int point) => directions[point % directions.Length];
}
