namespace Cogshift.Kits.Weapons;

/// <summary>What every kind of projectile knows: who fired it, what it does, and what it leaves behind.</summary>
public abstract class Shot : Component
{
    /// <summary>Placed where it ends.</summary>
    public Template? Effect { get; init; }

    public Entity? Owner { get; private set; }

    public int Damage { get; set; } = 20;

    /// <summary>The tags that it passes through and never hurts.</summary>
    public string[] IgnoreTag { get; init; } = [];

    protected DamagePack Pack => new(Damage, Owner);

    public void Fire(Entity? owner)
    {
        Owner = owner;
        OnFired();
    }

    /// <summary>Each time it leaves a launcher, which for a recycled shot is more than once.</summary>
    protected virtual void OnFired() { }

    protected bool MayHurt(Entity entity) => Array.IndexOf(IgnoreTag, entity.Tag) < 0;

    protected bool IsOwner(Entity entity) => Owner is not null && entity.IsWithin(Owner);

    /// <summary>Hurts what was struck. The player's health takes <paramref name="playerDamage"/> in place of the hit.</summary>
    /// <returns>Whether it was the player.</returns>
    protected bool Strike(Entity struck, int playerDamage, string playerTag = Tags.Player)
    {
        if (struck.Tag == playerTag && struck.Find<CharacterHealth>() is { } health)
        {
            health.TakeDamage(new Damage(playerDamage));
            return true;
        }

        Pack.Deliver(struck);
        return false;
    }

    /// <summary>What a collider is part of: the entity of its body, or its own.</summary>
    protected static Entity WholeOf(Collider collider) => collider.Body?.Entity ?? collider.Entity;

    protected void PlaceEffect(float seconds)
    {
        if (Effect is not null)
        {
            Recycler.Place(Effect, Transform, seconds);
        }
    }
}

/// <summary>Flies a shot straight ahead, or bends its way toward a target. It drives the shot's body, if there is one.</summary>
public sealed class ShotFlight : Component
{
    private Body? body;

    public float Speed { get; init; } = 60f;

    /// <summary>How fast it can turn after its target, in degrees a second.</summary>
    public float Homing { get; init; }

    public Collider? Target { get; set; }

    protected override void OnEnable()
    {
        Target = null;
        body = Find<Body>();
        body?.Velocity = Transform.Forward * Speed;
    }

    protected override void OnFrame()
    {
        if (body is not null)
        {
            return;
        }

        if (Homing > 0f && Target is { IsRunning: true })
        {
            var wanted = Quaternion.Facing(Target.Bounds.Center - Transform.Position);
            Transform.Rotation = Quaternion.Approach(Transform.Rotation, wanted, Homing * Clock.Delta);
        }

        Transform.Position += Transform.Forward * Speed * Clock.Delta;
    }
}
