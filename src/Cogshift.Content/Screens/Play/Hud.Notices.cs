/*
 * Makes the HUD's short-lived signs, which end in one of two ways. Notices and announcements are
 * single entities that hide themselves and can be shown again, while popups are templates whose
 * copies destroy themselves. Notices and popups share the Rise clip and its closing event.
 * AddNotices and AddCountdowns run from Build, once the canvases they build on exist, and hand
 * several of their parts to the registries.
 */
namespace Cogshift.Content.Screens;

// What comes and goes on the HUD: notices, popups and countdowns.
public sealed partial class Hud
{
    private const string NoticeEnd = "End";
    private const float NoticeTime = 1.25f;
    private const float OpeningWait = 6f;

    /// <summary>
    /// Grows to full size in 0.2 seconds, stays opaque until 0.85 and has faded out at 1.25, just
    /// when the end event fires. Hiding or destroying at that event therefore cuts nothing off.
    /// </summary>
    private static readonly Clip Rise = new Clip("Rise", NoticeTime)
        .Move("", (0f, Vector3.Zero), (NoticeTime, Vector3.Up * 70f, Ease.Out))
        .Scale("", (0f, new Vector3(0.5f)), (0.2f, Vector3.One, Ease.Overshoot))
        .Drive<UiRect>("", (rect, alpha) => rect.Alpha = alpha, (0.85f, 1f), (NoticeTime, 0f))
        .Event(NoticeTime, NoticeEnd);

    /// <summary>Its label says how many coins were found.</summary>
    public Entity CoinNotice { get; private set; } = null!;

    public Entity HealthNotice { get; private set; } = null!;

    /// <summary>Shows the first-steps hint for a while.</summary>
    public TimerScript Hint { get; private set; } = null!;

    /// <summary>A hidden line above the prompts, which hides itself again a while after it is shown.</summary>
    public Entity Announcement(string text, Sprite icon, float seconds)
    {
        // The width is the measured text times its font size, 20, plus 84: insets of 52 and 16 and
        // 16 to spare. A new font size must change here and in the text below.
        var plate = Main.Plate(text, At.Bottom(0, 204, Label.Measure(text) * 20f + 84f, 48), Widgets.Round, active: false);
        plate.Icon(icon, At.Left(14, 0, 32));
        plate.Text(text, At.Inset(52, 0, 16, 0), 20f);
        var timer = plate.Add(new TextOff());
        return plate.EasesIn(fromY: -24f).With(new WhenSwitched { On = () => timer.After(seconds, timer.OffMe) });
    }

    private static Template Popup(string name, Color color, float x) => new(name, popup =>
    {
        popup.Transform.LocalPosition = new Vector3(x, 110f, 0f);
        // Rise drives the alpha of a UiRect, so the popup needs one of its own.
        popup.Add(new UiRect());
        popup.Title("", At.Center(0, 0, 240), 38f, color);
        popup.Add(new Animator(Rise)).On(NoticeEnd, popup.Add(new Destroyer()).Destroy);
    });

    private void AddNotices()
    {
        CoinNotice = Notice("+20", Icons.Coin, Theme.Yellow, 130f);
        HealthNotice = Notice("+100", Icons.Heart, Theme.Green, -150f);
        game.Level.DiamondPanel = Notice("+10", Icons.Diamond, Theme.Cyan, 0f, 130f);
    }

    /// <summary>
    /// The icon hangs 48 units to the left of the text box. Moving the box right by half of that,
    /// 24, centres the pair on x.
    /// </summary>
    private Entity Notice(string text, Sprite icon, Color color, float x, float y = 40f)
    {
        var notice = Main.Title(text, At.Center(x + 24f, y, 104, 48), 34f, color, TextAlign.Left).Entity.Hidden();
        notice.Icon(icon, At.Left(-48, 0, 42)).Outlined(2f);
        notice.Add(new Animator(Rise)).On(NoticeEnd, notice.Add(new TextOff()).OffMe);
        return notice;
    }

    private void AddCountdowns()
    {
        var isLevel = Registries.Mode != GameMode.OpenWorld && !game.Flow.istrainingmode;
        var clock = Main.Counter(Icons.Clock, At.TopLeft(204, 140, 116, 30), "25:00");
        game.Canvases.TimePannel = game.Level.TimeCounterBar = clock.Entity.Parent!.With(new Timer { timeText = clock });
        game.Canvases.TimePannel.Active = isLevel;

        // The open world hands the controls over only once its opening line has been read.
        var opening = Dialogs.Plate("Opening", At.BottomLeft(60, 112, 168, 72), active: !isLevel && !game.Flow.istrainingmode);
        opening.Text("GET READY", At.TopRow(8, 20), Theme.SmallSize, Theme.Muted);
        // The clock also runs in training, where the plate stays hidden, so its wait of 6 seconds
        // passes there unseen.
        game.Flow.Entity.Child("Opening clock", active: !isLevel)
            .Add(new TimerScript1 { timeText = opening.Text("", At.BottomRow(8, 36), Theme.HeadingSize), timeVal = OpeningWait });

        var hint = OpenWorld.Plate("Hint", At.Bottom(0, 24, 344, 44), Widgets.Round, active: false).EasesIn(fromY: -24f);
        hint.Icon(Icons.Mouse, At.Left(16, 0, 26));
        var advice = hint.Text("Drag the screen to look around", At.Inset(48, 0, 16, 0), 18f);
        Hint = hint.Add(new TimerScript { timeText = advice, timeVal = 7f });
    }
}
