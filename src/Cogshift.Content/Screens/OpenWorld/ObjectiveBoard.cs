/*
 * Builds the open world's objective display and fills flow.Objectives, one entry for each goal.
 * Build makes the task box, the counter box and the list first, then adds a counter page and a
 * list row per goal and ties their labels together in an ObjectivesData. The flow holds the three
 * panels, which start inactive. GlobalThread.ObjectiveIndex picks the visible counter page and the
 * map's star, so the order of the goals has to agree with that index.
 */
namespace Cogshift.Content.Screens;

/// <summary>The eight objectives: the box that types a task, the one that counts it, and the list that ticks it off.</summary>
public static class ObjectiveBoard
{
    /// <summary>
    /// Distance from the top of one row to the next. A row is 6 shorter than this, which makes the
    /// gap.
    /// </summary>
    private const float RowPitch = 42f;

    /// <summary>In the order of <see cref="OpenWorldObjective"/>.</summary>
    private static readonly Goal[] Goals =
    [
        new("Ride the coaster", Icons.Seat, 1,
            "Ride the roller coaster in the theme park: the star on the map. Press E to get on, and again to get off.",
            "Go to the star on the map. E gets you on, and off again."),
        new("Punch brawlers", Icons.Punch, 3,
            "Brawlers roam the streets: the orange dots on the map. Get close and press 1 to punch three of them.",
            "Get close to a brawler and press 1."),
        new("Blow up cars", Icons.Missile, 3,
            "Blow up three cars in the traffic. Go to a road, face a car and press K to launch a missile.",
            "Face a car on the road and press K."),
        new("Shock waves", Icons.Shockwave, 2,
            "Let the brawlers in the street come close, then press 4 to floor them with a shock wave. Do it twice.",
            "Stand next to a brawler and press 4."),
        new("Pick up health", Icons.Health, 2,
            "Patch yourself up. Walk into two hearts: they are the pink dots on the map.",
            "Walk into a heart: a pink dot on the map."),
        new("Fly the jet pack", Icons.JetPack, 2,
            "Take a diamond, a blue dot on the map, to get the jet pack. Press G to fly and G to land. Make two flights.",
            "Take a diamond (blue dot). G takes off, G lands."),
        new("Surf the plane", Icons.Plane, 1,
            "A diamond, a blue dot on the map, also gives you the plane. Press P to fly it and G to land.",
            "Take a diamond (blue dot). P takes off, G lands."),
        new("Pick a car", Icons.Car, 1,
            "Time for a drive. Press T anywhere, open Cars and pick one.",
            "Press T, open Cars and pick one."),
    ];

    /// <summary>
    /// The tick stays empty until 0.35 and is filled at 0.7. It keeps double size until 0.5 and
    /// then drops to normal size at 0.9, so it starts to shrink while it is still filling. The
    /// empty paths aim both tracks at the entity that carries the animator.
    /// </summary>
    private static readonly Clip Ticking = new Clip("Ticking", 0.9f)
        .Drive<Picture>("", (tick, fill) => tick.Fill = fill, (0f, 0f), (0.35f, 0f), (0.7f, 1f))
        .Scale("", (0f, new Vector3(2f)), (0.5f, new Vector3(2f)), (0.9f, Vector3.One, Ease.Overshoot));

    public static void Build(Registries game, Hud hud)
    {
        var flow = game.Flow;
        var taskBox = flow.DiscriptionPane = hud.OpenWorld.Plate("Task box", HudSlots.Objective, active: false).EasesIn(fromX: -200f);
        taskBox.Text("NEW OBJECTIVE", At.TopLeft(16, 6, 200, 18), 14f, Theme.Yellow, TextAlign.Left);
        var task = taskBox.Text("", At.Inset(16, 24, 12, 6), 16f, align: TextAlign.Left);
        // Uses the same slot as the task box, so the two would cover each other if both were
        // active.
        var counterBox = flow.taskcompletinpanel = hud.OpenWorld.Plate("Counter box", HudSlots.Objective, active: false);
        // Both fields of the flow point to one list, so switching either of them switches the same
        // panel.
        var list = flow.upatedObjectivePanel = flow.ObjectivePanel = AddList(hud);

        foreach (var (i, goal) in Goals.Index())
        {
            var (count, total) = AddCounter(counterBox, goal, i);
            var (tick, cover) = AddRow(list, goal, i);
            // The task label is one and the same for all goals, since only the current task is
            // typed. The count, total, tick and cover belong to this goal alone.
            flow.Objectives.Add(new ObjectivesData
            {
                Task = goal.Task,
                TotalTask = goal.Target,
                TaskDiscription = task,
                completedtask = count,
                Totaltasktext = total,
                ObjectiveCompletedTick = tick,
                FadedScreen = cover,
            });
        }

        // Must follow the loop: the arrays are copied from flow.Objectives here, so goals added
        // later would be missing from them. Both keep the order of the goals.
        list.Add(new ObjectivePanel
        {
            Tick = [.. flow.Objectives.Select(objective => objective.ObjectiveCompletedTick.Entity)],
            FadeScreen = [.. flow.Objectives.Select(objective => objective.FadedScreen)],
        });
        MarkCoaster(game);
    }

    /// <summary>
    /// Stacks one page per goal in the same box and shows only the one whose index is current.
    /// Index 2, for example, reads "OBJECTIVE 3 OF 8" with "0" and "/3" beside it. The two labels
    /// are returned so that the flow can update them.
    /// </summary>
    private static (Label Count, Label Total) AddCounter(Entity box, Goal goal, int index)
    {
        var page = box.Group(goal.Name);
        box.Add(new ShownWhile { Condition = () => GlobalThread.ObjectiveIndex == index, Target = page });
        page.Icon(goal.Icon, At.TopLeft(12, 14, 32), Theme.Yellow);
        page.Text($"OBJECTIVE {index + 1} OF {Goals.Length}", At.TopLeft(52, 8, 180, 16), 13f, Theme.Muted, TextAlign.Left);
        page.Text(goal.Name, At.TopLeft(52, 23, 192, 28), 21f, align: TextAlign.Left);
        page.Text(goal.Reminder, At.Inset(14, 54, 12, 6), 16f, align: TextAlign.Left);
        return (page.Text("0", At.TopRight(44, 10, 32, 40), 30f, Theme.Yellow, TextAlign.Right),
            page.Text($"/{goal.Target}", At.TopRight(8, 18, 34, 30), 22f, align: TextAlign.Left));
    }

    /// <summary>It takes the place of the HUD and no presses, so that play goes on.</summary>
    private static Entity AddList(Hud hud)
    {
        // The height follows the number of goals: eight rows give 72 + 8 * 42 = 408. The last row
        // ends at 62 + 7 * 42 + 36 = 392, which leaves 16 below it.
        var spot = At.TopLeft(24, 24, 336, 72 + RowPitch * Goals.Length);
        var list = hud.Dialogs.Plate("Objective list", spot, Theme.Corner, active: false);
        list.Get<Picture>().Color = Theme.Navy;
        list.Title("OBJECTIVE COMPLETE", At.TopRow(14, 40, 16), 26f, Theme.Green);
        return list.EasesIn(fromX: -300f).With(new WhenSwitched { On = () => SoundManager.Play(_ => Sfx.Reward) });
    }

    /// <summary>
    /// Adds a row that starts shaded and without its tick. Both parts are returned because the
    /// objective's data and the list's component need them to show progress.
    /// </summary>
    private static (Picture Tick, Entity Cover) AddRow(Entity list, Goal goal, int index)
    {
        var row = list.Box(At.TopRow(62 + RowPitch * index, RowPitch - 6f, 16), Theme.Raised, 10f).Entity;
        row.Icon(goal.Icon, At.Left(10, 0, 24), Theme.Yellow);
        row.Text(goal.Name, At.Inset(44, 4, 44, 4), 18f, align: TextAlign.Left);
        // Added before the tick, so that the tick lies on top of the shade and not under it.
        var cover = row.Box(At.Fill(), Theme.Navy.WithAlpha(0.7f), 10f).Entity;
        var tick = row.Icon(Icons.Tick, At.Right(10, 0, 26), Theme.Green);
        tick.Entity.With(new Animator(Ticking)).Active = false;
        return (tick, cover);
    }

    private static void MarkCoaster(Registries game)
    {
        var station = game.Scene.Add("Coaster on the map", Places.Coaster.Boarding);
        var star = station.Child("Star")
            .With(new MapMarker { Color = Theme.Yellow, Icon = Icons.Star, Size = 20f, StaysOnEdge = true });
        // The condition sits on the station and not on the star, so it doesn't depend on an entity
        // that it switches off itself. The 0 is the coaster's place in Goals and has to change if
        // that goal moves.
        station.Add(new ShownWhile { Condition = () => GlobalThread.ObjectiveIndex == 0, Target = star });
    }

    /// <param name="Task">Typed once, when the objective comes up.</param>
    /// <param name="Reminder">Stays under its counter.</param>
    private sealed record Goal(string Name, Sprite Icon, int Target, string Task, string Reminder);
}
