namespace Cogshift.Kits.Weapons;

/// <summary>What a hit carries: its damage points, and who caused it.</summary>
public readonly record struct DamagePack(int Damage, Entity? Owner);

/// <summary>A component that takes hits.</summary>
public interface IDamageable
{
    void ApplyDamage(DamagePack pack);
}

/// <summary>A component that wants to know of its own entity's death.</summary>
public interface IDeathListener
{
    void OnDead();
}

/// <summary>Delivers hits and deaths. Neither needs a receiver.</summary>
public static class Hits
{
    public static void Deliver(this DamagePack pack, Entity target) =>
        target.Send<IDamageable, DamagePack>(pack, static (receiver, hit) => receiver.ApplyDamage(hit));

    /// <summary>Unlike other messages, this one also reaches an entity that its death has just switched off.</summary>
    public static void AnnounceDeath(Entity dead)
    {
        for (var i = 0; i < dead.Components.Count; i++)
        {
            (dead.Components[i] as IDeathListener)?.OnDead();
        }
    }
}
