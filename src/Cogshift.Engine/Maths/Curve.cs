namespace Cogshift.Engine.Maths;

/// <summary>A value over time: straight lines between keys in rising order, level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>The time of the last key.</summary>
    public float End => keys[^1].Time;

    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
            {
                return Scalar.Lerp(keys[i - 1].Value, keys[i].Value, Scalar.Fraction(keys[i - 1].Time, keys[i].Time, time));
            }
        }

        return keys[^1].Value;
    }
}
