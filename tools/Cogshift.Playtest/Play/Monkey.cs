/*
 * Plays at random until the minutes are up, while checking the game's state as frames run. Run
 * launches the game and repeats Move, which makes one weighted choice of input; RunFrame inspects
 * the scene about once a second, in the middle of moves too. A PlaytestFailure from either ends
 * the run, and is printed with the seed and the latest moves. One generator, seeded from Seed,
 * makes the choices, so adding or reordering a draw changes what a given seed plays.
 */
namespace Cogshift.Playtest;

/// <summary>Presses, holds and drags whatever is on screen at random, and watches for what must never happen.</summary>
internal sealed class Monkey(float minutes, string? scene) : Playthrough
{
    private const float DeadEndSeconds = 90f;
    private const float BelowTheWorld = -60f;
    private const float SecondsBetweenInspections = 1f;
    private const int RememberedMoves = 12;

    /// <summary>
    /// Repeats are weights: a pick gives W three times in seven.
    /// </summary>
    private static readonly Key[] Steering = [Key.W, Key.W, Key.W, Key.A, Key.D, Key.S, Key.LeftShift];
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];
    private static readonly string[] Balances = ["COINSEARNED", "DIAMONDSEARNED"];

    private readonly Queue<string> moves = [];
    private readonly Dictionary<string, int> presses = [];
    private readonly SortedSet<string> scenes = [];
    private Random random = null!;
    private float lastInspection;
    private float lastPressable;

    public int Run()
    {
        using var cleanUp = this;
        random = new Random(Seed);
        try
        {
            Launch(scene);
            while (Elapsed < minutes * 60f)
            {
                Move();
            }

            Quit();
            Console.WriteLine($"PASS monkey: {presses.Count} different controls pressed, in {string.Join(", ", scenes)}");
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine(
                $"FAIL monkey: {failure.Message} ({Elapsed:0.0} s in, seed {Seed}); last moves: {string.Join(", ", moves)}");
            // Launching can itself fail, and then there is no picture to take.
            if (IsLaunched)
            {
                Shot("failure");
            }

            return 1;
        }
    }

    protected override void RunFrame(Runtime run)
    {
        base.RunFrame(run);
        if (Elapsed - lastInspection < SecondsBetweenInspections)
        {
            return;
        }

        lastInspection = Elapsed;
        // The time moves on only when an inspection finds a control, so the dead-end limit
        // measures the unbroken stretch without one.
        lastPressable = Ui.Controls().Count > 0 ? Elapsed : lastPressable;
        scenes.Add(SceneName);
        Expect(Elapsed - lastPressable < DeadEndSeconds, $"something to press within {DeadEndSeconds} s in {SceneName}");
        Array.ForEach(Balances, key => Expect(Store.GetInt(key) >= 0, $"{key} not to be negative"));
        foreach (var entity in SceneDirector.Current.Root.Subtree(includeInactive: false))
        {
            var position = entity.Transform.Position;
            // One NaN or infinite coordinate spoils the whole sum, so a single test covers them.
            // It must precede the height check, since a NaN height compares as false there.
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
        // Without controls, 0 to 4 fall through to the default look, which also keeps Pick from
        // indexing an empty list. Minimising needs a 9 and then one chance in twenty, so about one
        // move in 200.
        switch (random.Next(10))
        {
            case < 5 when controls.Count > 0:
                Handle(Fresher(Pick(controls), Pick(controls)));
                break;
            case 5 or 6:
                var key = Pick(Keys);
                Note($"key {key}");
                // Multiplying two draws favours short holds: under a second, a quarter on average.
                Hold(random.NextSingle() * random.NextSingle(), key);
                break;
            case 7 or 8:
                // These keys stay down after the move ends, so later taps and looks happen while
                // travelling, until the next steering move lets them up.
                ReleaseKeys();
                SetKey(Pick(Steering), true);
                SetKey(Pick(Steering), true);
                break;
            case 9 when random.Next(20) == 0:
                Note("minimise");
                LeaveAndReturn();
                break;
            default:
                Look(Offset(300f));
                break;
        }

        Wait(random.NextSingle() * random.NextSingle());
    }

    private void Handle(Pressable control)
    {
        // Of eight kinds, 0 drags, 1 holds and the other six tap.
        var (kind, path) = (random.Next(8), control.Entity.Path);
        presses[path] = presses.GetValueOrDefault(path) + 1;
        // Noted before the press, so that a failure during it lists this move last.
        Note($"{(kind == 0 ? "drag" : kind == 1 ? "hold" : "tap")} {control.Entity.Parent?.Name}/{control.Entity.Name}");
        DragAt(control.Point, kind == 0 ? Offset(200f) : Vector2.Zero, kind <= 1 ? random.NextSingle() * 2f : FrameTime);
    }

    /// <summary>Favouring what it has pressed less takes it deeper into the game.</summary>
    private Pressable Fresher(Pressable a, Pressable b) =>
        presses.GetValueOrDefault(a.Entity.Path) <= presses.GetValueOrDefault(b.Entity.Path) ? a : b;

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>
    /// Each axis runs from -reach up to reach: draws of 0.75 and 0.5 with a reach of 200 give (100,
    /// 0).
    /// </summary>
    private Vector2 Offset(float reach) => (new Vector2(random.NextSingle(), random.NextSingle()) * 2f - Vector2.One) * reach;

    private void Note(string move)
    {
        moves.Enqueue(move);
        if (moves.Count > RememberedMoves)
        {
            moves.Dequeue();
        }
    }
}
