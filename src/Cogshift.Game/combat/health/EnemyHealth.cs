namespace Cogshift.Game.Combat;

/// <summary>What the health components of enemies and vehicles share. However many lethal hits land, one life is counted once.</summary>
public abstract class EnemyHealth : Component, IDamageable
{
    public Template? Effect;
    public Entity? LatestHit;
    public string vehicleTag = Tags.Vehicle;

    /// <summary>The damage of the contact rule, where there is one.</summary>
    public int damageVal = 100;

    private const float EffectSeconds = 6f;

    /// <summary>Raised for each hit that counts.</summary>
    public event Action? Hurt;

    /// <summary>The death has been handled.</summary>
    public bool stop { get; private set; }

    public abstract void ApplyDamage(DamagePack pack);

    public abstract void ApplyDamage(int damage);

    protected override void OnEnable() => stop = false;

    protected void AnnounceHurt() => Hurt?.Invoke();

    /// <summary>Marks the death and places its effect. False if it has died already.</summary>
    protected bool BeginDeath(Vector3 offset = default)
    {
        if (stop)
        {
            return false;
        }

        stop = true;
        if (Effect is not null)
        {
            Recycler.Place(Effect, Transform.Position + offset, Transform.Rotation, EffectSeconds);
        }

        return true;
    }

    /// <summary>A recyclable body is handed back, a vehicle keeps its place switched off, and anything else is destroyed.</summary>
    protected void RemoveBody(bool spare = false)
    {
        if (Find<Recyclable>() is { } entry)
        {
            entry.Release();
        }
        else if (Entity.Tag == vehicleTag)
        {
            Entity.Active = false;
        }
        else if (!spare)
        {
            Entity.Destroy();
        }
    }

    /// <summary>The contact rule: touching the player hurts the <see cref="DamageManager"/> beside this component.</summary>
    protected void TakeContactDamage(Contact contact, string logLine)
    {
        if (contact.Entity.Tag == Tags.Player && Find<DamageManager>() is { } health)
        {
            health.ApplyDamage(damageVal);
            Log.Info(logLine);
        }
    }
}

/// <summary>A hundred points of health, whose loss earns level points: once for a shot, twice over for a blast.</summary>
public abstract class ScoredHealth : EnemyHealth
{
    public const int FullHealth = 100;
    public const int KillPoints = 250;

    public int HP = FullHealth;

    protected virtual bool GivesPoints => true;

    protected virtual Vector3 EffectOffset => Vector3.Zero;

    public override void ApplyDamage(DamagePack pack)
    {
        LatestHit = HP >= 0 ? pack.Owner : LatestHit;
        if (IsKilledBy(pack.Damage))
        {
            Dead();
        }
    }

    public override void ApplyDamage(int damage)
    {
        if (IsKilledBy(damage))
        {
            Dead();
            Score();
        }
    }

    public void Dead()
    {
        if (BeginDeath(EffectOffset))
        {
            RemoveBody();
            Score();
            Hits.AnnounceDeath(Entity);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        HP = FullHealth;
    }

    protected bool IsKilledBy(int damage)
    {
        if (stop || HP < 0)
        {
            return false;
        }

        HP -= damage;
        AnnounceHurt();
        return HP <= 0;
    }

    protected void Score()
    {
        if (GivesPoints)
        {
            LevelHandler.instance.UpdateText(KillPoints);
        }
    }
}

/// <summary>The health of the enemies and vehicles whose deaths fill a level's target.</summary>
public sealed class DamageManager : ScoredHealth
{
    public bool TutorialEnemy;
    public Vector3 ofset = Vector3.Up;

    protected override bool GivesPoints => !TutorialEnemy;

    protected override Vector3 EffectOffset => ofset;

    /// <summary>Damage whose kill destroys even a vehicle, and scores only once.</summary>
    public void ApplyDamage2(int damage)
    {
        if (IsKilledBy(damage))
        {
            Dead2();
            Score();
        }
    }

    public void Dead2()
    {
        if (BeginDeath())
        {
            Recycler.Discard(Entity);
            Hits.AnnounceDeath(Entity);
        }
    }
}

/// <summary>Scored health that also lets the player's touch do damage.</summary>
public sealed class DamageManager1 : ScoredHealth
{
    protected override void OnContactBegin(Contact contact) => TakeContactDamage(contact, "Destroy");
}
