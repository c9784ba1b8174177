namespace Cogshift.Game.Services;

/// <summary>
/// The picture qualities that both settings panels offer, as the levels that "Quality" stores. A stored level between them, as
/// older saves may hold, stays in force until the player chooses, and is shown as the choice nearest to it.
/// </summary>
public static class QualityChoices
{
    public const int Low = 1;
    public const int Medium = 3;
    public const int High = StoredRanges.BestQuality;

    public static IReadOnlyList<int> Levels { get; } = [Low, Medium, High];

    /// <summary>The place in <see cref="Levels"/> of the choice nearest to a level. Midway between two, the better one counts.</summary>
    public static int IndexOf(int level)
    {
        var nearest = 0;
        for (var i = 1; i < Levels.Count; i++)
        {
            if (Math.Abs(Levels[i] - level) <= Math.Abs(Levels[nearest] - level))
            {
                nearest = i;
            }
        }

        return nearest;
    }

    /// <summary>The choice nearest to a level.</summary>
    public static int Nearest(int level) => Levels[IndexOf(level)];
}
