/*
 * Lays out four banner placards and one full-screen placard, all hidden, and leaves a component on
 * the canvas for each. From then on nothing pushes ads here: BannerPlacard and FullScreenPlacard
 * ask AdScreen on their frames what is showing, fill their PosterFrame from it and switch their
 * entities on or off. The buttons go the other way, calling Click or Close on the ad that is
 * showing.
 */
namespace Cogshift.Content.Screens;

/// <summary>Draws whichever ads the two networks have put on screen.</summary>
public static class AdPlacards
{
    private const string Mark = "Advertisement";
    /// <summary>
    /// Also the side of the square photo, which fills the banner's height.
    /// </summary>
    private const float BannerHeight = 52f;

    public static void Add(Entity parent)
    {
        var banners = parent.Canvas("Banners", Overlay.Advert);
        AddBanner(banners, AdSpot.Top, At.Top(0, 4, 432, BannerHeight));
        AddBanner(banners, AdSpot.TopLeft, At.TopLeft(8, 4, 360, BannerHeight));
        AddBanner(banners, AdSpot.TopRight, At.TopRight(8, 4, 360, BannerHeight));
        AddRectangle(banners);
        // One layer number above the banners, so the two kinds of ad do not share a canvas.
        AddFullScreen(parent.Canvas("Full-screen ad", Overlay.Advert + 1));
    }

    /// <summary>
    /// The group starts inactive and BannerPlacard switches it. The component goes on the canvas,
    /// outside that group, so hiding the banner leaves its own entity alone. Text starts at 72: 8
    /// of margin, 52 of photo and 12 of gap.
    /// </summary>
    private static void AddBanner(Entity canvas, AdSpot place, Spot spot)
    {
        var ground = Ground(canvas.Group($"Banner {place}", spot, active: false), 12f);
        var card = ground.Entity.EasesIn(fromY: 24f);
        card.Text(Mark, At.TopLeft(72, 4, 200), 12f, align: TextAlign.Left);
        var frame = new PosterFrame(
            ground,
            card.Group("Photo", At.Left(8, 0, BannerHeight, BannerHeight)).Add(new Picture()),
            card.Title("", At.Inset(72, 20, 16, 4), 21f, align: TextAlign.Left),
            Line: null);
        canvas.Add(new BannerPlacard(place, frame));
    }

    /// <summary>
    /// Built like a banner, with the photo above the headline, and driven by the same BannerPlacard
    /// through the BottomLeft spot.
    /// </summary>
    private static void AddRectangle(Entity canvas)
    {
        var ground = Ground(canvas.Group("Rectangle", At.BottomLeft(16, 16, 264, 220), active: false), Theme.SmallCorner);
        var card = ground.Entity.EasesIn(fromX: -48f);
        card.Rect.BlocksPointer = true;
        card.Glow(At.Center(0, 8, 112, 112), Color.White.WithAlpha(0.5f));
        card.Text(Mark, At.TopLeft(12, 8, 200), 12f, align: TextAlign.Left);
        var frame = new PosterFrame(
            ground,
            card.Group("Photo", At.Top(0, 16, 168, 168)).Add(new Picture()),
            card.Title("", At.BottomRow(8, 32, 12), 22f),
            Line: null);
        canvas.Add(new BannerPlacard(AdSpot.BottomLeft, frame));
    }

    private static void AddFullScreen(Entity canvas)
    {
        var screen = canvas.Backdrop("Ad", active: false);
        screen.Text(Mark, At.TopLeft(Theme.Margin + 8f, Theme.Margin + 16f), color: Theme.Muted, align: TextAlign.Left);
        var ground = Ground(screen.Group("Poster", At.Center(0, 8, 1040, 464)), 32f);
        var card = ground.Entity.EasesIn();
        card.Glow(At.Left(136, 0, 248, 248), Color.White.WithAlpha(0.7f));
        Logo.Add(card, At.TopRight(112, 40), 56f);
        // Showing is read at the press, not when the button is built, so one button serves each ad
        // in turn and does nothing when there is none.
        card.Button("Learn more", At.BottomRight(144, 48), () => AdScreen.Showing?.Click(), Tone.Quiet, Icons.Info);
        var frame = new PosterFrame(
            ground,
            card.Group("Photo", At.Left(32, 0, 448, 448)).Pulses(0.012f).Add(new Picture()),
            card.Title("", At.Right(32, 40, 472, 72), 52f),
            card.Text("", At.Right(32, -44, 472, 72), 24f).Outlined());

        var close = screen.IconButton("Close ad", Icons.Close, At.TopRight(Theme.Margin, Theme.Margin), Close, Key.Escape);
        // Does the same as the close button. FullScreenPlacard decides when each of the two may be
        // seen.
        var onward = screen.Button("Continue", At.Bottom(0, 32, 280), Close, Tone.Main, Icons.Play, Key.Enter);
        // Shares the bottom of the screen with Continue. They never show together, because the
        // countdown needs waiting to be true and Continue needs it to be false.
        var countdown = screen.Group("Countdown", At.Bottom(0, 32, 440, 64));
        countdown.Icon(Icons.Gift, At.Left(0, 0, 56)).Outlined();
        // Earned is given the parent of the badge's entity, so that is what eases in and is
        // switched, not the badge alone.
        canvas.Add(new FullScreenPlacard
        {
            Screen = screen,
            Frame = frame,
            Close = close.Entity,
            Onward = onward.Entity.EasesIn(),
            Countdown = countdown,
            Caption = countdown.Text("", At.TopLeft(76, 2, 360), align: TextAlign.Left),
            Progress = countdown.Bar(At.BottomLeft(72, 4, 368, 22), Theme.Green, fill: 0f),
            Earned = screen.Badge("Reward earned", At.Top(0, 40, 192, 36), Tone.Reward).Entity.Parent!.EasesIn(),
        });

        static void Close() => AdScreen.Showing?.Close();
    }

    /// <summary>
    /// Leaves Color unset, since PosterFrame.Show sets it from each poster. The picture sits on the
    /// card entity itself, so the returned picture's Entity is the card.
    /// </summary>
    private static Picture Ground(Entity card, float radius) => card.Add(new Picture
    {
        Shade = new Color(0.42f, 0.42f, 0.55f),
        Radius = radius,
        Shadow = 3f,
        Outline = 2f,
        OutlineColor = Theme.Rim,
    });
}

/// <summary>Keeps a banner's placard in step with the ad at its spot.</summary>
internal sealed class BannerPlacard(AdSpot spot, PosterFrame frame) : Component
{
    /// <summary>
    /// The ad seen on the last frame, or null if the spot was empty.
    /// </summary>
    private BannerAd? shown;

    protected override void OnLateFrame()
    {
        var ad = AdScreen.BannerAt(spot);
        // The frame is filled only when the ad changes. When it goes, the old poster stays in the
        // frame but is hidden below.
        if (ad != shown && ad is not null)
        {
            frame.Show(ad);
        }

        // Stored even when null, so an ad that comes back after a gap counts as a change and is
        // filled in again.
        shown = ad;
        // Ground sits on the banner's group, so this switches the whole banner.
        frame.Ground.Entity.Active = ad is not null;
    }
}

/// <summary>Keeps the full-screen placard in step with the ad that is showing.</summary>
internal sealed class FullScreenPlacard : Component
{
    /// <summary>
    /// One caption for each whole second from 0 up to RewardSeconds, made once so that the
    /// countdown builds no string per frame.
    /// </summary>
    private static readonly string[] Captions =
        [.. Enumerable.Range(0, (int)FullScreenAd.RewardSeconds + 1).Select(seconds => $"Your reward comes in {seconds} s")];

    public required Entity Screen { get; init; }
    public required PosterFrame Frame { get; init; }
    public required Entity Close { get; init; }
    public required Entity Onward { get; init; }
    public required Entity Countdown { get; init; }
    public required Label Caption { get; init; }
    public required Picture Progress { get; init; }
    public required Entity Earned { get; init; }

    /// <summary>
    /// The countdown and the buttons have to keep up with the ad while the game is paused.
    /// </summary>
    protected override bool RunsWhilePaused => true;

    protected override void OnFrame()
    {
        var ad = AdScreen.Showing;
        // Set before the early return, so the screen is hidden as soon as the ad is gone. The
        // parts inside keep their last state until the next ad sets them.
        Screen.Active = ad is not null;
        if (ad is null)
        {
            return;
        }

        // Enter appears only once nothing can be lost by pressing it.
        var waiting = ad.OffersReward && !ad.IsEarned;
        // Filled on each frame, so no earlier ad has to be remembered as in BannerPlacard.
        Frame.Show(ad);
        (Close.Active, Onward.Active) = (ad.CanClose, ad.CanClose && !waiting);
        (Countdown.Active, Earned.Active) = (waiting, ad.IsEarned);
        // A reward is on offer and not yet earned. Once it is earned, the badge takes the
        // countdown's place and Continue can appear if the ad may be closed.
        if (waiting)
        {
            Progress.Fill = ad.Watched / FullScreenAd.RewardSeconds;
            // Rounding up keeps "0 s" back until the time is fully watched: with 3.2 seconds left
            // it reads 4. The index fits while RewardSeconds is whole and Watched lies between 0
            // and it.
            Caption.Text = Captions[(int)MathF.Ceiling(FullScreenAd.RewardSeconds - ad.Watched)];
        }
    }
}
