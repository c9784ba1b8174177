namespace Cogshift.Kits.Weapons;

/// <summary>A bullet or a missile. It needs no collider: each frame it sweeps the way that it has flown.</summary>
public sealed class Projectile : Shot
{
    /// <summary>What a direct hit takes from the player's health, whatever the projectile.</summary>
    public const int PlayerDamage = 50;

    private const float EffectSeconds = 3f;

    private Vector3 lastPosition;
    private float endsAt;

    public float Radius { get; init; } = 0.15f;

    /// <summary>When above 0, everything this near to where it ends is hit, and not only what it strikes.</summary>
    public float BlastRadius { get; init; }

    public float Lifetime { get; init; } = 1.5f;

    /// <summary>Whether it also goes off when its time runs out.</summary>
    public bool BurstsAtEnd { get; init; }

    /// <summary>The layers that stop it.</summary>
    public int Mask { get; init; } = ~(1 << Layers.Projectiles | 1 << Layers.Triggers | 1 << Layers.Limbs);

    public string PlayerTag { get; init; } = Tags.Player;

    protected override void OnEnable() => (lastPosition, endsAt) = (Transform.Position, Clock.Time + Lifetime);

    protected override void OnLateFrame()
    {
        var way = Transform.Position - lastPosition;
        if (way != Vector3.Zero
            && Space.SphereCast(lastPosition, Radius, way, way.Length(), out var hit, Mask, Owner) && MayHurt(WholeOf(hit.Collider)))
        {
            Transform.Position = lastPosition + way.Unit * hit.Distance;
            Burst(WholeOf(hit.Collider));
        }
        else if (Clock.Time < endsAt)
        {
            lastPosition = Transform.Position;
        }
        else if (BurstsAtEnd)
        {
            Burst(null);
        }
        else
        {
            Recycler.Discard(Entity);
        }
    }

    private void Burst(Entity? struck)
    {
        if (struck is not null)
        {
            Strike(struck, PlayerDamage, PlayerTag);
        }

        if (BlastRadius > 0f)
        {
            HurtBystanders(struck);
        }

        PlaceEffect(EffectSeconds);
        Recycler.Discard(Entity);
    }

    private void HurtBystanders(Entity? struck)
    {
        foreach (var near in Space.Around(Transform.Position, BlastRadius, Layers.ActorMask).Select(WholeOf).Distinct())
        {
            if (near != struck && !IsOwner(near) && MayHurt(near))
            {
                Pack.Deliver(near);
            }
        }
    }
}
