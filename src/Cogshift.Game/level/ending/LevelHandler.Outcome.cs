namespace Cogshift.Game.Level;

/// <summary>How a level has ended, if it has.</summary>
public enum LevelOutcome
{
    Open,
    Won,
    Lost,
}

// A level is decided once, in the frame of the deed that ends it: the target reached where there is no boss, a boss's fall, the
// arena's tally, the death of the player's body, a fall into the water, giving up. What follows such a deed (a death's last
// moments, a boss's worth, the pause before a panel) only shows what was decided, so nothing that comes later can turn a
// loss into a win or a win into a loss. Every way into a win or a loss asks here.
public sealed partial class LevelHandler
{
    public LevelOutcome Outcome { get; private set; }

    public bool IsWon => Outcome == LevelOutcome.Won;

    public bool IsLost => Outcome == LevelOutcome.Lost;

    /// <summary>Ends the level as asked, unless it has ended already, and says whether it ends so.</summary>
    public bool Decide(LevelOutcome outcome)
    {
        if (Outcome == LevelOutcome.Open)
        {
            Outcome = outcome;
            Log.Info($"Level {_curLevel} of mode {_curMode}: {outcome}");
        }

        return Outcome == outcome;
    }

    /// <summary>A life with a bar has ended. If it was a boss of the level, that wins it at once; its worth and the win window come later.</summary>
    public void BossFell(BarHealth boss)
    {
        if (Bosses.Contains(boss))
        {
            Decide(LevelOutcome.Won);
        }
    }

    /// <summary>Adds a fallen boss's worth. In a boss's level it is these points that bring on the win window.</summary>
    public void PayBossWorth(int points)
    {
        isBossPaid = true;
        UpdateText(points);
    }
}
