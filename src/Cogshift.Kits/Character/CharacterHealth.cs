namespace Cogshift.Kits.Character;

/// <summary>A hit on a character.</summary>
public readonly record struct Damage(int Amount, Transform? Sender = null);

/// <summary>A character's health, with damage, healing, slow recovery and death.</summary>
public class CharacterHealth : Component
{
    public int maxHealth = 100;
    public bool isImmortal;
    public bool fillHealthOnStart = true;

    /// <summary>Health regained each second, once <see cref="healthRecoveryDelay"/> has passed without a hit.</summary>
    public float healthRecovery;

    public float healthRecoveryDelay;

    private float recoveryWait;
    private bool isFilled;

    public event Action<Damage>? onReceiveDamage;

    public event Action<Entity>? onDead;

    public float currentHealth { get; protected set; }

    public int MaxHealth => maxHealth;

    /// <summary>Asking when the health has run out is what makes the character die.</summary>
    public bool isDead
    {
        get
        {
            if (!_isDead && isFilled && currentHealth <= 0f)
            {
                _isDead = true;
                onDead?.Invoke(Entity);
            }

            return _isDead;
        }
    }

    protected bool _isDead { get; set; }

    protected virtual float StartingHealth => maxHealth;

    public void TakeDamage(Damage damage)
    {
        Shift(-damage.Amount);
        onReceiveDamage?.Invoke(damage);
        Settle();
    }

    /// <summary>Adds health, even beyond the maximum.</summary>
    public void GiveDamage(int value)
    {
        Shift(value);
        Settle();
    }

    /// <summary>Sets the health, within its range.</summary>
    public void ChangeHealth(int value)
    {
        currentHealth = Math.Clamp(value, 0, maxHealth);
        Settle();
    }

    public void AddHealth(int value) => ChangeHealth((int)currentHealth + value);

    public void ResetHealth()
    {
        _isDead = false;
        ChangeHealth(maxHealth);
    }

    /// <summary>After every hit and every healing.</summary>
    protected virtual void OnHealthChanged() { }

    protected override void OnStart()
    {
        if (fillHealthOnStart)
        {
            currentHealth = StartingHealth;
        }

        isFilled = true;
    }

    protected override void OnFrame()
    {
        recoveryWait -= Clock.Delta;
        if (healthRecovery > 0f && recoveryWait <= 0f && currentHealth > 0f && currentHealth < maxHealth)
        {
            currentHealth = MathF.Min(currentHealth + healthRecovery * Clock.Delta, maxHealth);
            OnHealthChanged();
        }
    }

    private void Shift(int amount)
    {
        recoveryWait = currentHealth > 0f ? healthRecoveryDelay : 0f;
        if (currentHealth > 0f && !isImmortal)
        {
            currentHealth += amount;
        }
    }

    private void Settle()
    {
        OnHealthChanged();
        _ = isDead;
    }
}
