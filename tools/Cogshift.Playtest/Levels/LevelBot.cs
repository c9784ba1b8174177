using static Cogshift.Playtest.Playthrough;

namespace Cogshift.Playtest;

/// <summary>Plays a level to its win. It reads the game's state, and acts only through keys and the mouse.</summary>
internal abstract class LevelBot(Playthrough player)
{
    private const float LongestLevel = 480f;
    private const float ShotInterval = 12f;

    /// <summary>The nearest that the player has come to losing.</summary>
    public float LeastHealth { get; private set; } = float.MaxValue;

    protected Playthrough Player => player;

    protected virtual bool IsWon => LevelHandler.instance.IsWon;

    protected virtual bool IsLost => Singlonton._instance.canvasManager.CurrentState == MainCanvasManager.Panels.FailPanel
        || Flow.revivepanel.Active;

    protected virtual float Health => LevelHandler.instance.Player1!.Entity.Get<HealthController>().currentHealth;

    public static LevelBot For(int mode, Playthrough player) => mode switch
    {
        GameMode.BossFight or GameMode.Career => new StreetBot(player),
        GameMode.Flying => new DragonBot(player),
        GameMode.Arena => new ArenaBot(player),
        _ => throw new PlaytestFailure($"no bot plays mode {mode}"),
    };

    /// <summary>Skips the level's story, and waits for the fighting to begin.</summary>
    public static void SkipToBattle(Playthrough player)
    {
        player.ReachControls();
        player.WaitUntil(() => The<Battle>().HasBegun);
    }

    /// <summary>Returns the seconds of game time that the win took, from the moment of having the controls.</summary>
    public float Win()
    {
        Begin();
        var start = Clock.Time;
        var nextShot = start;
        while (!IsWon)
        {
            if (Setback(Clock.Time - start) is { } setback)
            {
                var level = LevelHandler.instance;
                throw new PlaytestFailure($"{setback}, with {level.CalculatingPoints} points, at {level.Player1?.Position}");
            }

            LeastHealth = MathF.Min(LeastHealth, Health);
            Act();
            if (Clock.Time >= nextShot)
            {
                player.Shot("battle");
                nextShot += ShotInterval;
            }
        }

        player.ReleaseKeys();
        return Clock.Time - start;
    }

    /// <summary>Gets from the level's opening to its fighting.</summary>
    protected virtual void Begin() => SkipToBattle(player);

    /// <summary>Plays for a moment.</summary>
    protected abstract void Act();

    /// <summary>Drags the view toward a point if it is well off, and holds both weapons down while it is in the sights.</summary>
    protected void FireAt(Vector3 point, bool isInReach)
    {
        const float PixelsPerDegree = 4f;
        const float Aimed = 14f;
        const float Moment = 0.1f;
        var miss = Scalar.Turn(Camera.Main!.Transform.Forward.Yaw, (point - LevelHandler.instance.Player1!.Position).Yaw);
        player.SetKey(Key.J, isInReach && MathF.Abs(miss) < 2f * Aimed);
        player.SetKey(Key.K, isInReach && MathF.Abs(miss) < 2f * Aimed);
        if (MathF.Abs(miss) > Aimed)
        {
            player.Look(new Vector2(Math.Clamp(miss, -45f, 45f) * PixelsPerDegree, 0f), Moment);
        }
        else
        {
            player.Wait(Moment);
        }
    }

    private string? Setback(float seconds) =>
        IsLost ? $"a defeat after {seconds:0} s"
        : seconds > LongestLevel ? $"no win within {LongestLevel} s"
        : Clock.Scale == 0f ? $"play stopped by a screen that says: {string.Join(", ", Ui.Texts())}"
        : null;
}
