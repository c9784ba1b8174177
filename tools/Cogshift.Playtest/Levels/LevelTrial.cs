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
        result = $": won in {bot.Win():0} s, health down to {bot.LeastHealth:0}";
    }
}
