namespace Cogshift.Engine.Maths;

/// <summary>The run's one seeded source of chance. Cached content must not use it, or runs stop repeating.</summary>
public static class Dice
{
    /// <summary>A number in [0, 1).</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Runtime.Current.Random.Next(min, limit);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point within the unit sphere.</summary>
    public static Vector3 InSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1f);
        return point;
    }

    /// <summary>A point within the level unit disc.</summary>
    public static Vector3 InDisc() => Vector3.FromYaw(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static Vector3 Direction() => InSphere().Unit;
}
