/*
 * Plays the daily calendar and the loading service inside a launched game. The constructor
 * launches a new playthrough for each test and Dispose ends it, and the tests move the game's
 * clock or wait on its frames instead of using real time.
 */
using Cogshift.Playtest;

namespace Cogshift.Tests.Kits.Screens;

/// <summary>The daily calendar, and the loading service.</summary>
public sealed class ScreenKitTests : IDisposable
{
    private readonly Playthrough game = new();

    public ScreenKitTests() => game.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCalendarGivesOneClaimADayAndStartsAgainAfterAWeek()
    {
        List<int> claimed = [];
        DailyCalendar.Claimed += claimed.Add;
        // Sixteen tries twelve hours apart cover eight days, so eight of them must be refused, and
        // the eighth claim starts again at day 1.
        for (var halfDays = 0; halfDays < 16; halfDays++)
        {
            DailyCalendar.Claim();
            game.PassTime(TimeSpan.FromHours(12));
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1], claimed);
    }

    [Fact]
    public void TurningTheClockBackGivesNoClaim()
    {
        DailyCalendar.Claim();
        game.PassTime(TimeSpan.FromDays(-3));
        Assert.False(DailyCalendar.CanClaim);
        game.PassTime(TimeSpan.FromDays(3));
        Assert.False(DailyCalendar.CanClaim);
    }

    /// <summary>
    /// An unreadable date counts as no claim yet, while one far in the future blocks claiming. In
    /// both cases the bad day number falls back to 1.
    /// </summary>
    [Theory]
    [InlineData("yesterday-ish", 99, true)]
    [InlineData("9999-12-31T23:59:59", -1, false)]
    public void BrokenStoredValuesDoNotBreakTheCalendar(string date, int day, bool canClaim)
    {
        Store.SetString("LastRewardTime", date);
        Store.SetInt("LastReward", day);
        Assert.Equal((canClaim, 1), (DailyCalendar.CanClaim, DailyCalendar.NextDay));
    }

    [Fact]
    public void ALoadCoversTheScreenEndsWithTimeStoppedAndLeadsWhereItWasLastAsked()
    {
        game.Wait(1f);
        // With the clock's scale at zero, the load can finish only if it does not wait on scaled
        // time.
        Clock.Scale = 0f;
        LoadingService.Load(SceneCatalogue.Play);
        LoadingService.Load(SceneCatalogue.Menu);
        game.WaitUntil(() => Playthrough.SceneName != SceneCatalogue.Startup);
        Assert.Equal(SceneCatalogue.Menu, Playthrough.SceneName);
        Assert.Empty(Ui.Controls());
        game.WaitUntil(() => !LoadingService.IsShown, 1f);
    }
}
