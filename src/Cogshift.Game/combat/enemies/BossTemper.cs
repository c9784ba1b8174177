namespace Cogshift.Game.Combat;

/// <summary>
/// Keeps a boss's opponent on the move. It calls down volleys of shells, and each quarter of its health that it loses
/// sends it into a charge and makes the volleys heavier.
/// </summary>
public sealed class BossTemper : Component
{
    private const int Stages = 4;
    private const float VolleyInterval = 7f;
    private const float ShellInterval = 0.45f;
    private const float ChargeSeconds = 3.5f;
    private const float ChargeBoost = 2.4f;

    /// <summary>How far from the player all shells but a volley's first may fall.</summary>
    private const float Scatter = 6f;

    /// <summary>Nobody could dodge a shot from nearer than this.</summary>
    private const float PointBlank = 14f;

    private int stage;

    /// <summary>Placed where it will land. It gives its own warning.</summary>
    public required Template Shell { get; init; }

    /// <summary>What a boss who fights hand to hand fires at a player who keeps away.</summary>
    public weaponControllerAI? Sidearm { get; init; }

    /// <summary>Scales how often the volleys come.</summary>
    public float Ferocity { get; init; } = 1f;

    /// <summary>Raised as each charge begins.</summary>
    public event Action? Enraged;

    protected override void OnStart()
    {
        var health = Get<EnemyHealthDamage>();
        health.Hurt += () =>
        {
            if (health.HP > 0f && 1f - health.HP / health.MaxHealth >= (stage + 1f) / Stages)
            {
                stage++;
                Enraged?.Invoke();
                Run(Charge(Get<NavAgent>()));
            }
        };
        Run(Bombard());
    }

    protected override void OnFrame() =>
        Sidearm?.StartFire = LevelHandler.instance.Player1 is { } player && Transform.DistanceTo(player) > PointBlank;

    private static Routine Charge(NavAgent agent)
    {
        agent.Speed *= ChargeBoost;
        yield return Wait.Seconds(ChargeSeconds);
        agent.Speed /= ChargeBoost;
    }

    private Routine Bombard()
    {
        while (Enabled)
        {
            yield return Wait.Seconds(VolleyInterval / Ferocity);
            for (var i = 0; i < 2 + stage && Enabled && LevelHandler.instance.Player1 is { } player; i++)
            {
                Shell.Spawn(player.Position + Dice.InDisc() * (i == 0 ? 0f : Scatter));
                yield return Wait.Seconds(ShellInterval);
            }
        }
    }
}
