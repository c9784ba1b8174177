/*
 * Builds the open world's quest signs and leaves most of their switching to conditions that are
 * polled during play. The constructor lays out the hint bar and an empty water plate.
 * AdviseAtFires fills that plate, and Bind hands the bar, the call timer, the phone and the ad
 * notice to a CallHandler. Announce rewrites the target on the waiting plate. Broadcast ties a
 * headline to one camera, but its cameras share a single feed texture, so it counts on one inset
 * being on air at a time.
 */
namespace Cogshift.Content.Screens;

/// <summary>What the HUD says about fires and quests: what to do now, when the phone will ring, and the call itself.</summary>
public sealed class QuestHud
{
    /// <summary>
    /// Joins the event in Ringing to the handler in AddPhone, so both have to use this same name.
    /// </summary>
    private const string RingCue = "ActiveTone";
    /// <summary>
    /// The volume holds at 0.6 until second 6, one second before this end, and then falls to 0.
    /// </summary>
    private const float RingSeconds = 7f;
    private const float RingVolume = 0.6f;

    /// <summary>A call waits for as long as it takes, so it rings out loud only at first.</summary>
    private static readonly Clip Ringing = new Clip("Ringing", RingSeconds)
        .Drive<SoundSource>(
            "", (bell, volume) => bell.Volume = volume, (0f, RingVolume), (RingSeconds - 1f, RingVolume), (RingSeconds, 0f))
        .Event(0.2f, RingCue);

    private static readonly Vector3 Tilt = new(0f, 0f, 16f);

    /// <summary>
    /// Five swings, 0.07 seconds apart, end upright at 0.45. The rest of the one-second loop has no
    /// keys, which makes the pause between two rattles.
    /// </summary>
    private static readonly Clip Rattle = new Clip("Rattle", 1f, loop: true).Rotate(
        "", (0f, Vector3.Zero), (0.07f, Tilt), (0.14f, -Tilt), (0.21f, Tilt), (0.28f, -Tilt), (0.35f, Tilt), (0.45f, Vector3.Zero));

    private readonly Registries game;
    private readonly Hud hud;
    private readonly Entity hints;
    private readonly Entity waiting;
    private readonly (Picture Icon, Label Text) target;
    /// <summary>
    /// Both this and the 288 by 162 inset are 16:9, so the picture is scaled without being
    /// stretched.
    /// </summary>
    private readonly RenderTexture feed = new(384, 216);

    public QuestHud(Registries game, Hud hud)
    {
        (this.game, this.hud) = (game, hud);
        // Starts hidden. Bind passes this same group on as the QuestAssignBar, and its two plates
        // below have switches of their own.
        hints = hud.OpenWorld.Group("Quest hints", HudSlots.Quest, active: false).EasesIn(fromX: -200f);
        var running = hints.Plate("Running", At.Fill(), active: false);
        // The 88 units left free on the right hold the 80-unit "Next call" plate from Bind and a
        // gap of 8.
        waiting = hints.Plate("Waiting", At.Inset(0, 0, 88, 0), active: false);
        target = (
            waiting.Icon(Icons.Flame, At.Left(12, 0, 30), Theme.Orange),
            waiting.Text("", At.Inset(52, 20, 8, 4), 17f, align: TextAlign.Left));
        waiting.Text("FOLLOW THE BLUE ARROWS", At.TopLeft(52, 5, 172, 16), 12f, Theme.Cyan, TextAlign.Left);
        var (onTheWay, fighting) = (running.Group("On the way"), running.Group("Fighting"));
        Hint(onTheWay, Icons.Flag, Theme.Yellow, "Follow the arrows to the beacon");
        Hint(fighting, Icons.Swords, Theme.Red, "Destroy the robot mafia: J fires, K launches missiles");
        // Swaps the two hints, so that one of them shows whenever the running plate does: the
        // arrows while the guide line is on, the fight once it is off.
        running.Add(new ShownWhile { Condition = () => IsGuided, Target = onTheWay, Otherwise = fighting });
        WaterAdvice = hud.OpenWorld.Plate("Water advice", At.Bottom(0, 76, 400, 44), Widgets.Round, active: false).EasesIn();
    }

    /// <summary>Tells a player who stands at a fire how to put it out.</summary>
    public Entity WaterAdvice { get; }

    /// <summary>The player is at the controls of some body, and not on a ride, in a transformation or behind a panel.</summary>
    private static bool IsPlaying => CurrentControlManager.instance.CurrentActiveControl.IsActiveInScene;

    /// <summary>
    /// The guide line's own active state is the test, so whatever switches that line also switches
    /// the running hint.
    /// </summary>
    private static bool IsGuided => LevelGenerics.Instance.Drawlineobj.Active;

    /// <summary>Black bars, and a quest's number and name in the upper corner.</summary>
    public static void AddTitleCard(Entity parent, string number, string title)
    {
        var canvas = parent.Canvas("Title card", PlayOrder.Hud);
        // The bar starts 2 units beyond the screen's edge, so no strip of the scene shows there;
        // 64 of its 66 units are visible.
        canvas.Box(At.TopRow(-2, 66), Theme.Ink, radius: 0f);
        canvas.Box(At.BottomRow(-2, 114), Theme.Ink, radius: 0f);
        var card = canvas.Group("Card", At.TopLeft(40, 88, 720, 88)).EasesIn(fromX: -400f, delay: 1.2f);
        card.Title(number, At.TopRow(0, 32), 24f, Theme.Yellow, TextAlign.Left);
        card.Title(title.ToUpperInvariant(), At.TopRow(32, 52), 38f, align: TextAlign.Left);
    }

    /// <summary>Names the chain's current target.</summary>
    public void Announce(string news, Sprite icon) => (target.Text.Text, target.Icon.Sprite) = (news, icon);

    /// <summary>
    /// Shows a camera's picture under a headline whenever it is on. It takes the whole screen only from a player who has no
    /// controls anyway, and is otherwise an inset.
    /// </summary>
    public void Broadcast(Camera camera, string news)
    {
        // Each call adds a report of its own, so call this once per camera and not once per
        // showing.
        var report = hud.OpenWorld.Group("Report", At.Top(0, 72, 336, 44), active: false).EasesIn(fromY: 24f);
        var inset = report.Group("Inset", At.Top(0, 48, 288, 162));
        inset.Box(At.Fill(-4f), Color.White).Shadow = 4f;
        inset.Photo(feed, At.Center(0, 0, 288, 162), Theme.SmallCorner - 4f);
        report.Box(At.Fill(), Theme.Red, Widgets.Round).Entity.Text(news.ToUpperInvariant(), At.Inset(16, 8, 16, 8), 18f);
        // The camera's own switch drives the headline: whoever turns the camera on or off need not
        // know about the report.
        camera.Entity.Add(new WhenSwitched { On = GoOnAir, Off = () => report.Active = false });

        void GoOnAir()
        {
            // Decided once, as the camera comes on, and not revised while it runs. The full screen
            // needs a player without controls and both the robot and its camera active; otherwise
            // the picture goes to the feed, with a shorter view of 70 instead of 220.
            var isIdle = !IsPlaying && game.Flow.Robot_Player.Active && game.Flow.Robot_Camera.Active;
            (camera.Target, camera.FarPlane) = isIdle ? (null, 220f) : (feed, 70f);
            (report.Active, inset.Active) = (true, !isIdle);
        }
    }

    public void AdviseAtFires(Func<bool> hasWater)
    {
        var (spray, change) = (WaterAdvice.Group("Spray"), WaterAdvice.Group("Change"));
        WaterAdvice.Icon(Icons.Water, At.Left(16, 0, 26), Theme.Cyan);
        spray.Text("Hold R to put the fire out", At.Inset(48, 6, 16, 6), 20f);
        change.Text("Press T: the robot has a hose", At.Inset(48, 6, 16, 6), 20f);
        // Asked again during play, so the advice changes as soon as the player turns into a body
        // that has water, or out of it.
        WaterAdvice.Add(new ShownWhile { Condition = hasWater, Target = spray, Otherwise = change });
        // The watcher sits on the parent because the plate it has to bring back is itself hidden.
        // The tests run from left to right, so without a player the position is not read.
        hud.OpenWorld.Add(new ShownWhile
        {
            Target = WaterAdvice,
            Condition = () => game.Level.Player1 is { } body && IsPlaying
                && Burning.FireNear(body.Position, RobotHose.Reach) is not null,
        });
    }

    /// <summary>Gives the quests their bars, their phone and their ad break.</summary>
    public void Bind(CallHandler calls)
    {
        calls.QuestAssignBar = hints;
        calls.QuestTimeBar = hints.Plate("Next call", At.Right(0, 0, 80, HudSlots.Quest.Size.Y), active: false);
        calls.QuestTimeBar.Text("Call in", At.TopRow(4, 18), 14f, Theme.Muted);
        calls.QuestTimeBar.Icon(Icons.Phone, At.BottomLeft(10, 9, 20), Theme.Green);
        // Left blank here; the CallHandler holds this label for its countdown.
        calls.timeText = calls.QuestTimeBar.Text("", At.BottomRight(6, 4, 44, 30), 24f);

        // The group hides the phone and the ad notice together while the player has no controls,
        // yet leaves the active state of each alone. A call that was waiting is therefore still
        // there afterwards.
        var interruptions = hud.OpenWorld.Group("Interruptions");
        hud.OpenWorld.Add(new ShownWhile { Condition = () => IsPlaying, Target = interruptions });
        calls.CallPanel = AddPhone(interruptions, calls);
        calls.AdLoadP = AddAdNotice(interruptions);

        // The ad timer runs only between quests, so that no fight is interrupted.
        waiting.Add(new DelayAdTimer { AdloadingP = calls.AdLoadP });
    }

    private static void Hint(Entity plate, Sprite icon, Color color, string text)
    {
        plate.Icon(icon, At.Left(12, 0, 30), color);
        plate.Text(text, At.Inset(52, 4, 8, 4), 17f, align: TextAlign.Left);
    }

    private static Entity AddAdNotice(Entity parent)
    {
        var notice = parent.Plate("Ad notice", At.Top(0, 152, 264, 56), Widgets.Round, active: false).EasesIn();
        notice.Icon(Icons.Ad, At.Left(20, 0, 32), Theme.Yellow);
        notice.Text("Short ad break", At.Inset(56, 8, 16, 8));
        return notice.With(new CustomAdCaller());
    }

    private static Entity AddPhone(Entity parent, CallHandler calls)
    {
        var phone = parent.Panel("Call", At.TopLeft(24, 376, 320, 72), active: false).EasesIn(fromX: -300f);
        phone.Group("Bell", At.Left(14, 0, 36, 36)).With(new Animator(Rattle)).Icon(Icons.Phone, At.Center(0, 0, 36), Theme.Yellow);
        phone.Text("Police chief", At.TopLeft(58, 12, 130, 26), 20f, align: TextAlign.Left);
        phone.Text("has a quest for you", At.TopLeft(58, 38, 130, 20), 14f, Theme.Muted, TextAlign.Left);
        phone.IconButton("Accept call", Icons.Phone, At.Right(72, 2, 48), calls.AcceptCall, Key.E, Tone.Reward)
            .Then(SoundManager.Click).Hides(phone);
        // Both answers hide the phone after their action and click. This button covers 14 to 62
        // units from the right edge, and the accepting one 72 to 120.
        phone.IconButton("Reject call", Icons.HangUp, At.Right(14, 2, 48), calls.RejectCall, Key.X, Tone.Danger)
            .Then(SoundManager.Click).Hides(phone);
        // Starts disabled, so that opening the panel does not start the tone by itself.
        phone.Add(new SoundSource(Sfx.Ringtone) { Loop = true, PlayOnEnable = true, Enabled = false });
        // Ringing raises its cue 0.2 seconds in, which calls ActiveTone. Its volume track acts on
        // the sound source of this same entity, so the source has to be here too.
        phone.Add(new Animator(Ringing)).On(RingCue, phone.Add(new IncommingCall()).ActiveTone);
        return phone;
    }
}
