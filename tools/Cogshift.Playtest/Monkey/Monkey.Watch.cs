/*
 * Checks the running game about once a second and records what the sittings have reached. RunFrame
 * sets off the checks, which throw a PlaytestFailure that ends the sitting in Sit. Odd states are
 * counted over successive inspections, so a passing one is forgiven, while a bad pose or a new
 * debt fails at once. ForgetSuspicions must run after the save is prepared and before play begins,
 * whereas the record of places, bodies and events grows over all sittings for DescribeReach.
 */
namespace Cogshift.Playtest;

// What the monkey watches for, and its record of where it has been.
internal sealed partial class Monkey
{
    private const float BelowTheWorld = -60f;
    private const float SecondsBetweenInspections = 1f;

    /// <summary>How long an odd state must have lasted for a sitting to go on until it is settled.</summary>
    private const int SuspiciousSeconds = 2;

    private static readonly string[] Balances = ["COINSEARNED", "DIAMONDSEARNED"];
    /// <summary>
    /// Indexed by the level's mode number, so the order must follow the values of GameMode, with
    /// the open world at 0.
    /// </summary>
    private static readonly string[] ModeNames = ["open world", "boss fight", "flying", "career", "arena"];

    /// <summary>States that are in order for a moment, and the seconds after which they are not.</summary>
    private static readonly (string What, int Seconds, Func<bool> Holds)[] Oddities =
    [
        ("nothing to press", 90, () => Ui.Controls().Count == 0),
        ("nothing to do but pause", 60, () => Level is not null && Ui.Controls().TrueForAll(IsIncidental)),
        ("no camera", 4, () => Level is not null && Clock.Scale > 0f && Camera.Main is null && CanTap("Pause")),
        ("two bodies", 4, () => Level is not null && Bodies.Count() > 1),
        ("controls for no body", 12, () => Level is not null && CanTap("Joystick") && !Bodies.Any() && Flow._curMode != GameMode.Arena),
        ("controls while time stands still", 12, () => Clock.Scale == 0f && CanTap("Joystick")),
        ("a robot that may not move", 45, () => IsOnFoot && CanTap("Joystick") && !LevelHandler.isRun),
    ];

    /// <summary>
    /// Runs parallel to Oddities: each slot holds the number of inspections in a row at which that
    /// state was found.
    /// </summary>
    private readonly int[] oddSeconds = new int[Oddities.Length];
    private readonly int[] balances = new int[Balances.Length];
    private readonly SortedDictionary<string, int> secondsIn = [];
    private readonly SortedSet<string> bodies = [];
    private readonly SortedSet<string> events = [];
    private float lastInspection;

    /// <summary>
    /// Null outside the two scenes with a level and once the handler is no longer alive. The checks
    /// test it first, before they touch what only a level has.
    /// </summary>
    private static LevelHandler? Level =>
        SceneName is SceneCatalogue.Play or SceneCatalogue.Training && LevelHandler.instance is { IsAlive: true } level ? level : null;

    private static IEnumerable<Entity> Bodies => Level?.Players.Where(body => body.IsActiveInScene) ?? [];

    private static string Place => SceneName == SceneCatalogue.Play && Level is { } level ? ModeNames[level._curMode] : SceneName;

    private static bool IsDefeated =>
        Flow.revivepanel.Active || Singlonton._instance.canvasManager.CurrentState == MainCanvasManager.Panels.FailPanel;

    /// <summary>
    /// Sit plays on past its time while this holds. A state seen for 2 s at the end is thus
    /// followed until it passes or reaches its own limit and fails, instead of being cut off
    /// undecided.
    /// </summary>
    private bool IsSuspicious => oddSeconds.Max() >= SuspiciousSeconds;

    protected override void RunFrame(Runtime run)
    {
        base.RunFrame(run);
        if (Elapsed - lastInspection >= SecondsBetweenInspections)
        {
            lastInspection = Elapsed;
            // Recording comes first, so that the second in which an inspection throws still counts
            // toward the reach.
            RecordReach();
            InspectStates();
            InspectBalances();
            InspectPoses();
        }
    }

    private static bool IsIncidental(Pressable control) => control.Entity.Name is "Pause" || control.Entity.Path.Contains("Banner");

    private static void InspectPoses()
    {
        foreach (var entity in SceneDirector.Current.Root.Subtree(includeInactive: false))
        {
            var position = entity.Transform.Position;
            // A NaN or an infinity in any coordinate or in W carries through the sum, so one test
            // covers them all.
            if (!float.IsFinite(position.LengthSquared() + entity.Transform.Rotation.W))
            {
                throw new PlaytestFailure($"the pose of {entity.Path} is not a number");
            }

            if (position.Y < BelowTheWorld && HasFallen(entity))
            {
                throw new PlaytestFailure($"{entity.Path} is below the world, at {position}");
            }
        }
    }

    /// <summary>A shot may fly anywhere until its time is up.</summary>
    private static bool HasFallen(Entity entity) =>
        entity.Layer != Layers.Projectiles
        && (entity.Find<Body>() is { IsKinematic: false } || entity.Find<CapsuleMover>() is not null);

    private void InspectStates()
    {
        // Position matters in the table: index 0, "nothing to press", is the only state that
        // counts on while the game is paused. The others go back to zero then, and must last their
        // full time afresh.
        foreach (var (index, (what, seconds, holds)) in Oddities.Index())
        {
            // An ad freezes whatever was passing, so only a dead end counts on behind it.
            var counts = index == 0 || !Runtime.Current.IsPaused;
            oddSeconds[index] = counts && holds() ? oddSeconds[index] + 1 : 0;
            if (oddSeconds[index] >= seconds)
            {
                throw new PlaytestFailure($"{what} for {seconds} s, as [{string.Join(", ", Bodies.Select(body => body.Name))}]");
            }
        }
    }

    /// <summary>A garbled save may hold a debt from the start, but the game must never make one.</summary>
    private void InspectBalances()
    {
        foreach (var (index, key) in Balances.Index())
        {
            var balance = Store.GetInt(key);
            // A negative balance passes only if it equals the last reading. A debt of -50 that
            // stays -50 is accepted, but a change from -50 to -60, or from 5 to -5, fails.
            Expect(balance >= 0 || balance == balances[index], $"{key} not to be negative");
            balances[index] = balance;
        }
    }

    private void ForgetSuspicions()
    {
        Array.Clear(oddSeconds);
        // Takes the balances from the save on disk as the starting point, so that a debt garbled
        // into it is not blamed on the game. A missing key reads as 0.
        var stored = PreparedSaves.Read(DataPath);
        Balances.Select(key => stored.Ints.GetValueOrDefault(key)).ToArray().CopyTo(balances, 0);
    }

    private void RecordReach()
    {
        // One inspection stands for one second. It is counted before the test for a level, so that
        // menus and other scenes are in the record too.
        secondsIn[Place] = secondsIn.GetValueOrDefault(Place) + 1;
        if (Level is not { } level)
        {
            return;
        }

        bodies.UnionWith(Bodies.Select(body => body.Name));
        // May be null; the comparisons with true below then make the call and the fight count as
        // not happening.
        var calls = SceneDirector.Find<CallHandler>();
        (string Name, bool Happens)[] happenings =
        [
            ("a win", level.IsWon),
            ("a defeat", IsDefeated),
            ("a ride", CanTap("Get off")),
            ("a test drive", level.TestVehicleCanvas.IsActiveInScene),
            ("a call", calls?.CutScene.Any(briefing => briefing.Active) == true),
            ("a quest's fight", calls?.LevelEnemies.Any(squad => squad.Active) == true),
        ];
        events.UnionWith(happenings.Where(it => it.Happens).Select(it => it.Name));
    }

    private string DescribeReach() =>
        $"{string.Join(", ", secondsIn.Select(it => $"{it.Key} {it.Value} s"))}; {bodies.Count} bodies; {string.Join(", ", events)}";
}
