using System.Globalization;

namespace Cogshift.Kits.Screens;

/// <summary>A week of rewards, one for each calendar day on which the player comes back. After the last it starts again.</summary>
public static class DailyCalendar
{
    public const int Days = 7;

    private const string TimeKey = "LastRewardTime";
    private const string DayKey = "LastReward";

    /// <summary>Raised with the day that was claimed, from 1 to <see cref="Days"/>.</summary>
    public static event Action<int> Claimed
    {
        add => Runtime.System<Listeners>().Claimed += value;
        remove => Runtime.System<Listeners>().Claimed -= value;
    }

    /// <summary>The day that was claimed last; 0 before the first.</summary>
    public static int LastDay => Store.GetInt(DayKey, 0) is var day and >= 1 and <= Days ? day : 0;

    public static int NextDay => LastDay % Days + 1;

    /// <summary>Only a date later than the last claim's counts, so turning the clock back gives nothing.</summary>
    public static bool CanClaim => TimeToWait == TimeSpan.Zero;

    public static TimeSpan TimeToWait
    {
        get
        {
            if (!DateTime.TryParseExact(Store.GetString(TimeKey, ""), "s", CultureInfo.InvariantCulture, default, out var last))
            {
                return TimeSpan.Zero;
            }

            var left = last.Date - Clock.Calendar.DateTime + TimeSpan.FromDays(1);
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    /// <summary>Claims today's reward, unless that has been done.</summary>
    public static void Claim()
    {
        if (!CanClaim)
        {
            return;
        }

        var day = NextDay;
        Store.SetInt(DayKey, day);
        Store.SetString(TimeKey, Clock.Calendar.DateTime.ToString("s", CultureInfo.InvariantCulture));
        Runtime.System<Listeners>().Claimed?.Invoke(day);
    }

    private sealed class Listeners : EngineSystem
    {
        public Action<int>? Claimed;
    }
}
