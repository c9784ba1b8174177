namespace Cogshift.Game.Combat;

/// <summary>The player, as the soldiers know it.</summary>
public sealed class FPSPlayer_ForAI : Component
{
    public bool bulletTimeActive;

    public WeaponBehavior_ForAI? CurrentWeaponBehaviorComponent { get; private set; }

    /// <summary>Soldiers cannot hurt the player.</summary>
    public void ApplyDamage(float damage, Transform? attacker, bool isMeleeAttack) => Log.Error("Player Damage Called");

    public Routine ActivateBulletTime(float duration)
    {
        if (bulletTimeActive)
        {
            yield break;
        }

        bulletTimeActive = true;
        for (var end = Clock.Time + duration; Clock.Time < end;)
        {
            yield return Wait.Seconds(0.1f);
        }

        bulletTimeActive = false;
    }

    /// <summary>Runs the bullet time on the player, so that it ends even if whoever caused it is removed.</summary>
    public void StartBulletTime(float duration) => Run(ActivateBulletTime(duration));

    public void Die() => bulletTimeActive = false;

    protected override void OnCreate() => CurrentWeaponBehaviorComponent = Find<WeaponBehavior_ForAI>();
}

/// <summary>Marks the player's body for the soldiers.</summary>
public sealed class FPSRigidBodyWalker_ForAI : Component
{
    public required Collider capsule;
}

/// <summary>What the soldiers know of the player's weapon.</summary>
public sealed class WeaponBehavior_ForAI : Component
{
    public bool meleeActive;
    public float meleeSwingDelay;

    /// <summary>When it last fired.</summary>
    public float shootStartTime = -16f;

    public bool silentShots;
}

/// <summary>
/// Sets the pace of a scene with soldiers: stopped under its pause panel and under any dialog that holds the scene still, and slow
/// in bullet time.
/// </summary>
public sealed class BulletTime : Component
{
    public required FPSPlayer_ForAI player;
    public required Entity pausePanel;
    public float slowScale = 0.4f;

    protected override void OnFrame() =>
        Clock.Scale = pausePanel.Active || DoTimeScaletoZero.IsHolding ? 0f : player.bulletTimeActive ? slowScale : 1f;

    protected override void OnDisable() => Clock.Scale = 1f;
}
