namespace Cogshift.Game.Player;

/// <summary>The health of a player's body. It drives the HUD bar, and from the first revival on all bodies share one value.</summary>
public sealed class HealthController : CharacterHealth
{
    private const float RevivedHealth = 1000f;

    /// <summary>The bodies share <see cref="currentHealthAll"/>.</summary>
    public static bool isPlayer;

    public static float currentHealthAll = RevivedHealth;

    protected override float StartingHealth => isPlayer ? currentHealthAll : maxHealth;

    protected override void OnEnable()
    {
        if (_isDead)
        {
            _isDead = false;
            if (!isPlayer)
            {
                currentHealthAll = RevivedHealth;
                isPlayer = true;
            }
        }

        if (isPlayer)
        {
            currentHealth = currentHealthAll;
        }
    }

    protected override void OnHealthChanged()
    {
        currentHealthAll = currentHealth;
        if (HealthSliderManager.instance is { IsAlive: true } bar)
        {
            bar.UpdateHealth(currentHealthAll);
        }
    }
}
