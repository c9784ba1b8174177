/*
 * Presents the end of an arena match when its entity is enabled. OnEnable picks the title from
 * LevelHandler's outcome, and Announce fills in the kill counts, hides both teams and the truck
 * and sends two analytics events. With neither outcome set, just the rectangular banner ad is
 * removed.
 */
namespace Cogshift.Game.Missions;

/// <summary>Shows and reports the arena's result, and clears the field.</summary>
public sealed class Winorlose : Component
{
    public required Entity WinTitle;
    public required Entity LoseTitle;
    public required Label enemieskilled;
    public required Label playerkilled;

    protected override void OnEnable()
    {
        var bar = TargetLeftText.Instance;
        if (LevelHandler.instance.IsWon)
        {
            Announce(bar, WinTitle, "win");
        }
        else if (LevelHandler.instance.IsLost)
        {
            Announce(bar, LoseTitle, "fail");
        }

        GoogleAdMobController.instance.DestroyRectBannerAd();
    }

    private void Announce(TargetLeftText bar, Entity title, string result)
    {
        title.Active = true;
        enemieskilled.Text = $"{bar.ActualTarget}";
        playerkilled.Text = $"{bar.ActualPlayerTarget}";

        var arena = ObjectPoolingManager.Instance;
        Entities.Hide(arena.EmemyParent, arena.CompanionParent, arena.truckplayer);
        AnalyticsManager.SentNewDesignEvent($"battlearean_level_{result}");
        // Twelve kills in a win are sent as battlearean_enemykillled_win_12.
        AnalyticsManager.SentNewDesignEvent($"battlearean_enemykillled_{result}_{bar.ActualTarget}");
    }
}
