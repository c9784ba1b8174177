/*
 * OnEnable does the whole job, so each activation pays again: coins and diamonds go to separate
 * managers, and only their sum is displayed.
 */
namespace Cogshift.Game.Level;

/// <summary>The quest-complete panel. Being shown pays the quest's coins and diamonds.</summary>
public sealed class QuestCompleted : Component
{
    public required Label TotalRewardText;
    public int levelwisecoins = 300;
    public int Diamonds = 30;
    public int TotalRewardCount;

    protected override void OnEnable()
    {
        // Both currencies are counted as one number: by default 300 + 30 gives 330.
        TotalRewardCount = levelwisecoins + Diamonds;
        CoinsManager.instance.UpdateCoinsText(levelwisecoins);
        TotalRewardText.Text = $"{TotalRewardCount}";
        LevelHandler.instance.UpdateDiamonds(Diamonds);
        if (CallHandler.Instance is { IsAlive: true } quests)
        {
            quests.RobotControlBtns.Active = false;
        }
    }
}
