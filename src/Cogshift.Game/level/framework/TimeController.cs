namespace Cogshift.Game.Level;

/// <summary>Counts an objective level's time down. When it runs out the level fails, or in the boss mode more time is offered.</summary>
public sealed class TimeController : Component
{
    private const float RewardSeconds = 180f;
    private const float CalmSeconds = 10f;

    public static bool isTimeOver;
    public static bool isGamePaused;

    /// <summary>The level's first ten seconds are over.</summary>
    public static bool isAttackMode;

    /// <summary>Seconds, one entry for each level.</summary>
    public required int[] timeToCompleteLevels;

    public required Label timecounterText;
    public required Label TimeUptext;

    /// <summary>Seconds left.</summary>
    public float timeToCompleteLevel;

    private int remainder;
    private int shown = -1;

    /// <summary>A "0" and the minutes, then the seconds in two digits: 75 s is 01:15, and ten minutes are 010:00.</summary>
    public static string Clockface(float seconds) =>
        FormattableString.Invariant($"0{(int)MathF.Abs(seconds / 60f)}:{(int)seconds % 60:00}");

    public void AdRewardTime()
    {
        (timeToCompleteLevel, isTimeOver) = (RewardSeconds, false);
        Entities.Hide(UIManagerObject.instance.TimeRewardPanel, TimeUptext.Entity);
        UIManagerObject.instance.ShowGamePlay();
    }

    public void starton_failtime() => Begin(CalmSeconds);

    protected override void OnStart()
    {
        remainder = PrefsManager.GetCurrentLevel() - 1;
        Begin(timeToCompleteLevels[remainder]);
    }

    protected override void OnFrame()
    {
        var left = timeToCompleteLevel;
        if (left >= 0f && !isGamePaused)
        {
            timeToCompleteLevel -= Clock.Delta;
        }

        isAttackMode |= left <= timeToCompleteLevels[remainder] - CalmSeconds;
        if (left < 0f && !isTimeOver)
        {
            RunOut();
        }

        if ((int)left != shown)
        {
            shown = (int)left;
            timecounterText.Text = Clockface(left);
        }
    }

    private void Begin(float seconds)
    {
        timeToCompleteLevel = seconds;
        isAttackMode = isTimeOver = isGamePaused = false;
    }

    private void RunOut()
    {
        isTimeOver = true;
        (TimeUptext.Text, TimeUptext.Entity.Active) = ("Time's Up You Are Late ", true);
        if (PrefsManager.GetGameMode() == GameMode.BossFight)
        {
            UIManagerObject.instance.ShowTimeRewardPanel();
        }
        else
        {
            UIManagerObject.instance.ShowLevelFailAfter(2f, "Time up!");
        }
    }
}
