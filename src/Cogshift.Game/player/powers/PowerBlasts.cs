namespace Cogshift.Game.Player;

/// <summary>The blast of a power's effect: once each time the effect is enabled, it acts on what lies within its radius.</summary>
public abstract class PowerBlast : Component
{
    private const float Lift = 3f;

    public float radius = 6f;

    /// <summary>The explosion force.</summary>
    public float power;
    public int DamageAmount;

    public void AddForced()
    {
        var reached = Space.Around(Transform.Position, radius);
        foreach (var entity in reached.Select(collider => collider.Entity).Distinct())
        {
            Hurt(entity);
        }

        Blasts.Push(reached.Where(Pushes), Transform.Position, power, radius, Lift);
    }

    protected virtual void Hurt(Entity entity) { }

    protected virtual bool Pushes(Collider collider) => true;
}

/// <summary>Damages enemies and vehicles, and pushes everything.</summary>
public sealed class DestroyObjectPower : PowerBlast
{
    protected override void OnEnable() => After(0.6f, AddForced);

    protected override void Hurt(Entity entity)
    {
        if (entity.Tag is Tags.Enemy or Tags.Vehicle)
        {
            entity.Find<DamageManager>()?.ApplyDamage(DamageAmount);
        }
    }
}

/// <summary>Throws drums, at once, and does nothing else.</summary>
public sealed class DestroyObjectPower1 : PowerBlast
{
    protected override void OnEnable() => AddForced();

    protected override bool Pushes(Collider collider) => collider.Entity.Tag == Tags.Drum;
}

/// <summary>Knocks pieces off every enemy, those with a health bar too, and pushes everything.</summary>
public sealed class DestroyObjectPower2 : PowerBlast
{
    private const int BarDamage = 500;

    public required Template RoboEnemyRagdoll;

    protected override void OnEnable() => After(0.4f, AddForced);

    protected override void Hurt(Entity entity)
    {
        if (entity.Tag == Tags.Enemy)
        {
            entity.Find<DamageManager>()?.ApplyDamage2(DamageAmount);
            entity.Find<EnemyHealthDamage>()?.ApplyDamage(BarDamage);
            RoboEnemyRagdoll.Spawn(entity.Transform.Position, entity.Transform.Rotation).Destroy(3f);
        }
    }
}
