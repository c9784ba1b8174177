namespace Cogshift.Playtest;

/// <summary>
/// Presses, holds and drags whatever is on screen at random, and watches for what must never happen. It plays in sittings on one
/// save, each of which begins somewhere else, so that it gets to every part of the game.
/// </summary>
/// <param name="scene">Where every sitting begins. With none, they go round the game.</param>
internal sealed partial class Monkey(float minutes, MonkeySave save, string? scene) : Playthrough
{
    private const float Sittings = 15f;
    private const float ShortestSitting = 25f;
    private const int RememberedMoves = 12;

    private readonly Queue<string> moves = [];
    private Random random = null!;

    private string Title => $"monkey-{save}-{Seed}".ToLowerInvariant();

    public bool Run()
    {
        using var cleanUp = this;
        random = new Random(Seed);
        var length = MathF.Max(minutes * 60f / Sittings, ShortestSitting);
        var failures = 0;
        foreach (var begin in Beginnings().Take((int)MathF.Ceiling(minutes * 60f / length)))
        {
            failures += Sit(begin, length) ? 0 : 1;
        }

        if (failures == 0)
        {
            Console.WriteLine($"PASS {Title}: {presses.Count} different controls pressed; {DescribeReach()}");
        }

        return failures == 0;
    }

    private bool Sit(Action begin, float seconds)
    {
        try
        {
            PrepareSave();
            ForgetSuspicions();
            SitsThroughAds = true;
            begin();
            var end = Elapsed + seconds;
            while (Elapsed < end || IsSuspicious)
            {
                Move();
            }

            Quit();
            return true;
        }
        catch (PlaytestFailure failure)
        {
            Report(failure);
            return false;
        }
    }

    private void Report(PlaytestFailure failure)
    {
        Console.WriteLine($"FAIL {Title}: {failure.Message} ({Elapsed:0.0} s in, {Place}); last moves: {string.Join(", ", moves)}");
        if (IsLaunched)
        {
            Shot("failure");
            Runtime.Current.FirstFault = null;
            Quit();
        }
    }

    private void PrepareSave()
    {
        if (save != MonkeySave.Fresh && Elapsed == 0f)
        {
            Launch(save: PreparedSaves.Enrich);
            Quit();
        }

        if (save == MonkeySave.Garbled)
        {
            PreparedSaves.Garble(DataPath, random);
            Prepare(PlatformSettings.FileName, PreparedSaves.OddSettings(random));
        }

        PassTime(TimeSpan.FromHours(random.Next(48)));
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private void Note(string move)
    {
        moves.Enqueue(move);
        if (moves.Count > RememberedMoves)
        {
            moves.Dequeue();
        }
    }
}
