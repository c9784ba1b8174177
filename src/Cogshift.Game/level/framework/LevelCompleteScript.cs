namespace Cogshift.Game.Level;

/// <summary>The complete panel of an objective level. It unlocks the next level; its amounts are shown, not paid.</summary>
public sealed class LevelCompleteScript : Component
{
    /// <summary>The level is being loaded again for a replay.</summary>
    public static bool oneTimeInstantiate;

    public required Label rewardtext;
    public required Label freecoin;
    public required Label DistanceText;
    public required Label allcoin;
    public required Entity LOADING;
    public Entity nextbutton = null!;
    public Entity rewardsmallpanel = null!;

    public int Total;

    /// <summary>The reward for an ad, which in spite of its name shows three times the total.</summary>
    public void DoubleCoins()
    {
        Clock.Scale = 1f;
        allcoin.SetNumber(Total * 3);
        rewardsmallpanel.Active = false;
    }

    public void NextButtonEvent()
    {
        Leave();
        UIManagerObject.instance.NextButtonEvent();
    }

    public void ReplayButtonEvent()
    {
        oneTimeInstantiate = true;
        Leave();
        UIManagerObject.instance.ReplayButtonEvent();
    }

    protected override void OnStart() => oneTimeInstantiate = false;

    protected override void OnEnable()
    {
        TimeController.isTimeOver = TimeController.isGamePaused = true;
        var level = PrefsManager.GetCurrentLevel();
        nextbutton.Active = level < StoredRanges.Levels;
        Total = Show(rewardtext, LevelManger.instance.reward[level - 1])
            + Show(freecoin, LevelManger.instance.LevelWiseCoins[level - 1])
            + Show(DistanceText, Dice.Range(50, 500));
        Show(allcoin, Total);
        if (PrefsManager.GetLevelMode() is >= 0 and <= 2 && level >= PrefsManager.GetLevelLocking())
        {
            PrefsManager.SetLevelLocking(PrefsManager.GetLevelLocking() + 1);
        }
    }

    private static int Show(Label label, int amount)
    {
        label.SetNumber(amount);
        return amount;
    }

    private void Leave() => (LOADING.Active, Entity.Active, Clock.Scale) = (true, false, 1f);
}
