/*
 * Shows the daily rewards and lets the player claim the one that is due. Build lays out the tiles
 * once and keeps their Today and Done overlays in a list; Refresh then switches only those
 * overlays, the claim button and the waiting text to match DailyCalendar. CalendarWatcher decides
 * when Refresh runs, so the claim button need not call it.
 */
namespace Cogshift.Content.Screens;

/// <summary>The week of daily rewards.</summary>
internal static class DailyDialog
{
    private const int PrizeHero = 10;

    public static void Build(Entity canvas, Menu menu)
    {
        var (root, panel, _) = canvas.Dialog("Daily dialog", "DAILY REWARD", 824, 552, Theme.Purple);
        menu.Daily = root;
        panel.CloseButton(() => menu.Main.CloseAds(root));
        var days = Enumerable.Range(1, DailyCalendar.Days).Select(day => AddDay(panel, day)).ToList();
        var wait = panel.Text("", At.BottomRow(40, 40, 32), 24f, Theme.Muted);
        // The coins are decided after Claim has run, so LastDay is read with the new claim counted
        // in. The last day's prize is a hero, so no coins fly for it.
        var claim = panel.Button("Claim", At.Bottom(0, 28, 280), DailyCalendar.Claim, Tone.Main, Icons.Gift, Key.Enter)
            .Then(menu.Logs.DailyRewardClaimed)
            .Then(() => menu.Main.CoinsAnimation.Active = DailyCalendar.LastDay < DailyCalendar.Days);
        root.With(new DailyRewardd(), new CalendarWatcher { Changed = Refresh }, new WhenSwitched { Off = () => menu.OfferCue.Active = true });

        void Refresh()
        {
            var (ready, left) = (DailyCalendar.CanClaim, DailyCalendar.TimeToWait);
            // With day 4 ready this is 3: indexes 0 to 2 are ticked and index 3 is framed. With
            // LastDay at 4 and nothing ready, four are ticked and none framed.
            var claimed = ready ? DailyCalendar.NextDay - 1 : DailyCalendar.LastDay;
            foreach (var (index, (today, done)) in days.Index())
            {
                (today.Active, done.Active) = (ready && index == claimed, index < claimed);
            }

            (claim.Entity.Active, wait.Entity.Active) = (ready, !ready);
            // TotalHours keeps a wait of a day or more right, where Hours would start again at 0.
            wait.Text = $"Next reward in {(int)left.TotalHours} h {left.Minutes:00} min";
        }
    }

    private static (Entity Today, Entity Done) AddDay(Entity panel, int day)
    {
        var isPrize = day == DailyCalendar.Days;
        // Day 5 lands in column 1 of row 1, at 208, 256. The prize is as tall as both rows, 192 +
        // 176 = 368.
        var spot = isPrize
            ? At.TopRight(32, 64, 232, 368)
            : At.TopLeft(32 + (day - 1) % 3 * 176, 64 + (day - 1) / 3 * 192, 160, 176);
        var tile = panel.Tile($"Day {day}", spot, isPrize ? Theme.Purple : Theme.Raised);
        tile.Text($"DAY {day}", At.TopRow(10, 28), 18f);
        if (isPrize)
        {
            tile.Glow(At.Center(0, 0, 140, 140), Color.White.WithAlpha(0.5f));
            tile.Photo(MenuPictures.Figure(HeroCharacter.At(PrizeHero)), At.Center(0, 4, 270, 270));
        }
        else
        {
            tile.Icon(day < 3 ? Icons.Coin : Icons.Coins, At.Center(0, 2, 56 + day * 5)).Outlined();
        }

        var prize = isPrize ? HeroCharacter.At(PrizeHero).Name : $"{MainMenuManager.DailyCoins[day - 1]}";
        tile.Title(prize, At.BottomRow(10, 36), 28f, Theme.Yellow);
        var today = tile.Group("Today", At.Fill(-4)).With(new Picture { Color = Theme.Yellow, Radius = 24f, Stroke = 5f })
            .Pulses(0.015f);
        var done = tile.Box(At.Fill(), Theme.Scrim, 20f).Entity;
        done.Icon(Icons.Tick, At.Center(0, 0, 72), Theme.Green).Outlined(4f).Entity.EasesIn();
        return (today, done);
    }
}

/// <summary>Has a view of the calendar redrawn when it is shown, after a claim, and as time passes.</summary>
internal sealed class CalendarWatcher : Component
{
    private const float Interval = 20f;

    public required Action Changed { get; init; }

    protected override void OnEnable()
    {
        DailyCalendar.Claimed += OnClaimed;
        Changed();
        Every(Interval, Interval, Changed);
    }

    protected override void OnDisable()
    {
        // The calendar's event is static, so a handler left on it would be added again at the next
        // showing and would redraw a hidden view.
        DailyCalendar.Claimed -= OnClaimed;
        CancelAll();
    }

    private void OnClaimed(int day) => Changed();
}
