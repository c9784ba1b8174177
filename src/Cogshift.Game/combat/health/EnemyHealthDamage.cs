namespace Cogshift.Game.Combat;

/// <summary>Health with a bar. Its kills count on the kill-target bar, and leave a hen behind.</summary>
public abstract class BarHealth : EnemyHealth
{
    public required Picture HealthBar;
    public Template? HenPrefeb;
    public float HP = 100f;
    public float MaxHealth = 10000f;

    /// <summary>This life's end has been counted, though the death itself may wait for the next frame.</summary>
    public bool HasFallen { get; protected set; }

    public void Showhealth() => HealthBar.Fill = HP / MaxHealth;

    public abstract void Dead();

    protected override void OnEnable()
    {
        base.OnEnable();
        Cancel(nameof(Dead));
        (HP, HasFallen) = (MaxHealth, false);
        Showhealth();
    }

    /// <summary>Takes damage, and says whether this was the hit that ended the life. The death follows in the next frame.</summary>
    protected bool IsFelledBy(int damage)
    {
        if (HasFallen)
        {
            return false;
        }

        HP -= damage;
        Showhealth();
        AnnounceHurt();
        HasFallen = HP <= 0f;
        if (HasFallen)
        {
            // A boss's fall wins its level in the frame of the hit, whatever its death and its worth wait for.
            LevelHandler.instance?.BossFell(this);
            After(0f, Dead);
        }

        return HasFallen;
    }

    protected void LeaveHen() => HenPrefeb?.Spawn(Transform.Position, Transform.Rotation);
}

/// <summary>The health of quest enemies, of the arena's fighters and truck, and of the gorilla boss.</summary>
public sealed class EnemyHealthDamage : BarHealth
{
    public const int GorillaPoints = 9000;

    /// <summary>The arena's truck is taken out at this health, before it can be destroyed.</summary>
    private const float TruckReserve = 40f;

    public Animator? anim;
    public bool isarenaenemy;
    public bool isarenaplayer;
    public bool ismainplayer;
    public bool ishealthenemy;
    public bool isgorilla_enemy;

    private int _curMode;

    public override void ApplyDamage(DamagePack pack)
    {
        if (HasFallen)
        {
            return;
        }

        LatestHit = pack.Owner;
        var felled = IsFelledBy(pack.Damage);
        if (ismainplayer && HP <= TruckReserve)
        {
            HasFallen = true;
            ObjectPoolingManager.Instance.resetplayer();
            TargetLeftText.Instance.TargetMinus2();
            BeginDeath();
        }

        if (felled)
        {
            CountByRole();
        }
    }

    public override void ApplyDamage(int damage)
    {
        Log.Info("ApplyDamage_33333fghfgh2222211111");
        if (IsFelledBy(damage) && _curMode == GameMode.OpenWorld)
        {
            TargetLeftText.Instance.TargetMinus();
        }
    }

    public override void Dead()
    {
        if (!BeginDeath())
        {
            return;
        }

        RemoveBody(spare: ismainplayer || isgorilla_enemy);
        if (isgorilla_enemy)
        {
            anim?.SetBool("isdead", true);
            After(3f, addcoins);
        }
        else
        {
            LeaveHen();
            Hits.AnnounceDeath(Entity);
        }
    }

    public void addcoins() => LevelHandler.instance.PayBossWorth(GorillaPoints);

    protected override void OnEnable()
    {
        base.OnEnable();
        _curMode = PrefsManager.GetCurrentMode();
    }

    private void CountByRole()
    {
        if (ishealthenemy)
        {
            TargetLeftText.Instance.TargetMinus();
        }

        if (isarenaenemy)
        {
            ObjectPoolingManager.Instance.start = true;
            TargetLeftText.Instance.TargetMinus();
        }

        if (isarenaplayer)
        {
            ObjectPoolingManager.Instance.startt = true;
            TargetLeftText.Instance.TargetMinus2();
        }
    }
}

/// <summary>The health of a quest enemy whose every death counts on the kill-target bar.</summary>
public sealed class EnemyHealthDamage1 : BarHealth
{
    public override void ApplyDamage(DamagePack pack)
    {
        LatestHit = pack.Owner;
        ApplyDamage(pack.Damage);
    }

    public override void ApplyDamage(int damage)
    {
        if (IsFelledBy(damage))
        {
            TargetLeftText.Instance.TargetMinus();
        }
    }

    public override void Dead()
    {
        if (BeginDeath())
        {
            RemoveBody();
            Hits.AnnounceDeath(Entity);
            LeaveHen();
        }
    }

    protected override void OnContactBegin(Contact contact) => TakeContactDamage(contact, "00021213545 Dead");
}
