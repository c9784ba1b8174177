namespace Cogshift.Playtest;

/// <summary>One level, played by the bot from a fresh launch to its win.</summary>
internal sealed class LevelTrial(int mode, int level) : Journey
{
    private string result = "";

    public override string Name => $"level-{mode}-{level}";

    protected override string Result => result;

    protected override void Play()
    {
        // The career's bosses come in turn within one run. This is the one met by a player who has played on from the first level.
        StartPlay(mode, level, save: () => CreateAI.boss_count = Enumerable.Range(0, level).Count(CreateAI.IsCareerBossLevel));
        var bot = LevelBot.For(mode, this);
        var seconds = bot.Win();
        result = $": won in {seconds:0} s{Margin()}, health down to {bot.LeastHealth:0}";
    }

    /// <summary>What the win left of the health of the body that won it. The arena's team has no one health.</summary>
    private string Margin() =>
        mode != GameMode.Arena && LevelHandler.instance.Player1?.Entity.Find<HealthController>() is { } health
            ? $" with {health.currentHealth / health.maxHealth:0%} health"
            : "";
}
