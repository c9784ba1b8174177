namespace Cogshift.Playtest;

/// <summary>Lists of numbers on the command line, such as 1,4-6.</summary>
internal static class NumberList
{
    /// <summary>The numbers of "all" or of a list of numbers and ranges. Null if any is malformed or out of range.</summary>
    public static int[]? Parse(string list, int most)
    {
        List<int> numbers = [];
        foreach (var range in (list == "all" ? $"1-{most}" : list).Split(',').Select(item => item.Split('-', 2)))
        {
            if (!int.TryParse(range[0], out var first) || !int.TryParse(range[^1], out var last) || first < 1
                || last < first || last > most)
            {
                return null;
            }

            numbers.AddRange(Enumerable.Range(first, last - first + 1));
        }

        return [.. numbers.Distinct()];
    }
}
