/*
 * Makes the monkey's random moves. Sit calls Move over and over; each call picks one kind of move
 * by weighted chance, carries it out through the keys, pointer and waits of Playthrough, and then
 * pauses briefly. Counts of earlier presses and errands steer later choices toward what is less
 * tried. Moves are noted before they are made, so that a failure they cause is reported with them
 * among the last moves.
 */
namespace Cogshift.Playtest;

// What the monkey does.
internal sealed partial class Monkey
{
    private const float LongestErrand = 14f;
    /// <summary>
    /// Each earlier errand to a name makes its spots count as this much farther off.
    /// </summary>
    private const float MetresForNovelty = 30f;
    private const float LongestFight = 4f;

    /// <summary>One move in so many may take a way out.</summary>
    private const int Reluctance = 15;

    /// <summary>
    /// W stands here three times so that it walks forward more than it turns or backs away.
    /// </summary>
    private static readonly Key[] Steering = [Key.W, Key.W, Key.W, Key.A, Key.D, Key.S, Key.LeftShift, Key.Space, Key.J, Key.K];
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    /// <summary>
    /// Keyed by the control's path and kept through all sittings, so later ones still favour what
    /// earlier ones left alone. Run reports its count.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];
    private readonly Dictionary<string, int> errands = [];

    private static bool IsOnFoot => Level is not null && Flow.Robot_Player.IsActiveInScene && Camera.Main is not null;

    /// <summary>Whether the control cuts short the place that the monkey has come to try.</summary>
    private static bool IsWayOut(Pressable control) => SceneName switch
    {
        SceneCatalogue.Training when control.Text.StartsWith("Skip", StringComparison.OrdinalIgnoreCase) => true,
        SceneCatalogue.Play when control.Entity.Name == "Fly instead" => true,
        SceneCatalogue.Runner or SceneCatalogue.Outpost or SceneCatalogue.Objectives => control.Entity.Name == "Menu",
        _ => Level is not null && Flow.pause_panel.IsActiveInScene && control.Entity.Name != "Resume",
    };

    private void Move()
    {
        if (Runtime.Current.QuitRequested)
        {
            Note("relaunch");
            Launch();
        }

        // Now and then it has the patience for an ad, or it would never see a reward.
        SitsThroughAds = random.Next(2) == 0;
        var controls = Ui.Controls();
        if (random.Next(Reluctance) > 0)
        {
            controls.RemoveAll(IsWayOut);
        }

        // Out of 20: 1 mashes, 8 handle a control, 3 press a key, 3 steer, 2 run an errand, 1
        // fights, and 1 minimises, but only one time in ten. A number whose condition fails falls
        // to the default, which looks around; with no controls on screen that takes 0 to 8 as
        // well.
        switch (random.Next(20))
        {
            case 0 when controls.Count > 0:
                Mash(controls);
                break;
            case < 9 when controls.Count > 0:
                Handle(ChooseAmong(controls));
                break;
            case 9 or 10 or 11:
                var key = Pick(Keys);
                Note($"key {key}");
                // The product of two random numbers leans toward short holds: a quarter of a
                // second on average, and always under one.
                Hold(random.NextSingle() * random.NextSingle(), key);
                break;
            case 12 or 13 or 14:
                // The keys picked here stay down after this move, so that it keeps walking or
                // firing during later ones. The old ones are let go first, or they would pile up.
                ReleaseKeys();
                SetKey(Pick(Steering), true);
                SetKey(Pick(Steering), true);
                break;
            case 15 or 16 when IsOnFoot && HasControls:
                RunErrand();
                break;
            case 17 when IsOnFoot && HasControls:
                Fight();
                break;
            case 18 when random.Next(10) == 0:
                Note("minimise");
                LeaveAndReturn();
                break;
            default:
                Look(Offset(300f));
                break;
        }

        Wait(random.NextSingle() * random.NextSingle());
    }

    /// <summary>Favouring what it has pressed less takes it deeper into the game.</summary>
    private Pressable ChooseAmong(List<Pressable> controls) =>
        random.GetItems(controls.ToArray(), 3).MinBy(control => presses.GetValueOrDefault(control.Entity.Path));

    private void Handle(Pressable control)
    {
        // Of eight kinds, 0 drags, 1 holds for up to two seconds, and the other six tap for a
        // frame.
        var (kind, path) = (random.Next(8), control.Entity.Path);
        presses[path] = presses.GetValueOrDefault(path) + 1;
        Note($"{(kind == 0 ? "drag" : kind == 1 ? "hold" : "tap")} {control.Entity.Parent?.Name}/{control.Entity.Name}");
        DragAt(control.Point, kind == 0 ? Offset(200f) : Vector2.Zero, kind <= 1 ? random.NextSingle() * 2f : FrameTime);
    }

    /// <summary>
    /// Runs along the path line or to some trigger, and takes what is offered there: rides and quests lie too far apart for chance.
    /// </summary>
    private void RunErrand()
    {
        // Triggers on the player's own body are left out, as they move along with it and would
        // always be the nearest.
        var spots = SceneDirector.FindAll<Collider>()
            .Where(spot =>
                spot.IsTrigger && spot.Entity.Layer != Layers.Projectiles && !spot.Entity.Path.StartsWith(Flow.Robot_Player.Path))
            .Select(spot => (spot.Entity.Name, spot.Transform.Position))
            .ToList();
        // MinBy throws on an empty sequence of tuples, so this must come first.
        if (spots.Count == 0)
        {
            return;
        }

        // The lowest score wins. An untried spot 40 m away scores 0 to 40, while one 5 m away
        // whose name was visited twice scores 60 to 65, so the far one is chosen.
        var (name, goal) = random.Next(2) == 0 && SceneDirector.Find<DrawMapPathDemo>() is not null && PathLine.Count > 0
            ? ("the line's end", PathLine[^1])
            : spots.MinBy(spot => LevelDistance(spot.Position, RobotPosition) * random.NextSingle()
                + MetresForNovelty * errands.GetValueOrDefault(spot.Name));
        errands[name] = errands.GetValueOrDefault(name) + 1;
        Note($"run to {name}");
        RunTo(goal, LongestErrand);
    }

    private void RunTo(Vector3 goal, float seconds)
    {
        // Besides arriving and running out of time, it stops when the body is lost or the clock
        // stands still, since steering can't get it any nearer then.
        TryWaitUntil(
            () => !IsOnFoot || Clock.Scale == 0f || LevelDistance(goal, RobotPosition) < 1f,
            seconds,
            () => SteerToward(goal, sprint: true));
        ReleaseKeys();
        Press(Key.E);
    }

    /// <summary>Several fingers at once, or a frame or two apart, before the game has had time to lock anything.</summary>
    private void Mash(List<Pressable> controls)
    {
        const int Fingers = 4;
        foreach (var (finger, control) in random.GetItems(controls.ToArray(), Fingers).Index())
        {
            Note($"mash {control.Entity.Parent?.Name}/{control.Entity.Name}");
            // Each touch has its own finger number, so they count as separate. Down and up are
            // queued together, and with 0 to 2 frames before the next touch, several may land in
            // the same frame. The same control can be drawn twice.
            Input.Queue.PointerDown(InputQueue.FirstFinger + finger, control.Point);
            Input.Queue.PointerUp(InputQueue.FirstFinger + finger, control.Point);
            Frames(random.Next(3));
        }
    }

    private void Fight()
    {
        Note("fight");
        Hold(random.NextSingle() * LongestFight, Key.J, Key.K, Key.R);
    }

    /// <summary>
    /// Each axis falls between minus and plus reach: 0.75 and 0.5 with a reach of 200 give 100 and
    /// 0.
    /// </summary>
    private Vector2 Offset(float reach) => (new Vector2(random.NextSingle(), random.NextSingle()) * 2f - Vector2.One) * reach;
}
