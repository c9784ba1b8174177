namespace Cogshift.Game.Player;

/// <summary>What a weapon does at the moment its movement strikes or fires.</summary>
/// <param name="Cone">How far off the line of fire, in degrees, it still finds a soldier.</param>
public sealed record Armoury(float Damage, float Range, float Cone, SoundClip Sound)
{
    /// <summary>Where its shots start. A weapon for close quarters has none.</summary>
    public Transform? Muzzle { get; init; }

    public bool IsSilent { get; init; }

    /// <summary>Spawned at the muzzle and stretched to what was hit.</summary>
    public Template? Tracer { get; init; }

    public Template? Shell { get; init; }

    /// <summary>Left sticking in what was hit.</summary>
    public Template? Arrow { get; init; }
}

/// <summary>Makes the hero's blows and shots reach the soldiers' limbs, and lets the soldiers hear them.</summary>
public sealed class HeroArms : Component
{
    private const float ChestHeight = 1.25f;
    private const float ThrowSpeed = 13f;

    public required HeroCtrl hero;
    public required WeaponBehavior_ForAI noise;
    public required Transform cam;
    public required Transform hand;
    public required Armoury fists;
    public required IReadOnlyDictionary<WeaponState, Armoury> drawn;
    public required Template grenade;
    public required Template sparks;
    public required SoundClip blowLands;

    /// <summary>Scenery and limbs.</summary>
    public int hitLayers = Space.AllLayers;

    private Armoury InUse => hero.baseState == BaseState.Combat ? drawn[hero.weaponState] : fists;

    private Vector3 Chest => Transform.Position + Vector3.Up * ChestHeight;

    /// <summary>Called by the movement at each blow and each shot.</summary>
    public void Attack()
    {
        var weapon = InUse;
        Sound.Play(weapon.Sound, 0.6f, Dice.Range(0.94f, 1.06f));
        (noise.meleeActive, noise.silentShots) = (weapon.Muzzle is null, weapon.IsSilent);
        noise.shootStartTime = Clock.Time;
        if (weapon.Muzzle is { } muzzle)
        {
            Fire(weapon, muzzle.Position);
        }
        else if (FindVictim(weapon, Transform.Forward, out var hit))
        {
            Sound.Play(blowLands);
            Hurt(hit, weapon.Damage);
        }
    }

    public void Throw()
    {
        noise.meleeActive = false;
        var thrown = grenade.Spawn(hand.Position);
        thrown.Get<Grenade>().thrower = hero;
        thrown.Get<Body>().Velocity = (Transform.Forward + Vector3.Up * (0.45f + cam.Forward.Y)).Unit * ThrowSpeed;
    }

    /// <summary>A limb under the sights is hit. Otherwise the shot favours the soldier nearest the line of fire.</summary>
    private void Fire(Armoury weapon, Vector3 muzzle)
    {
        var isHit = Space.Ray(cam.Position, cam.Forward, weapon.Range, out var hit, hitLayers, Entity);
        if (!(isHit && hit.Entity.Find<LocationDamage>() is not null) && FindVictim(weapon, cam.Forward, out var favoured))
        {
            (isHit, hit) = (true, favoured);
        }

        var path = (isHit ? hit.Point : cam.Position + cam.Forward * weapon.Range) - muzzle;
        Tracers.Draw(weapon.Tracer, muzzle, path);
        weapon.Shell?.Spawn(hand.Position, Transform.Rotation).Get<ShellEjection>().InitializeShell();
        if (isHit)
        {
            weapon.Arrow?.Spawn(hit.Point, Quaternion.Facing(path), hit.Entity.Find<LocationDamage>()?.Entity);
            Hurt(hit, weapon.Damage);
        }
    }

    private bool FindVictim(Armoury weapon, Vector3 aim, out Hit victim)
    {
        victim = default;
        var narrowest = weapon.Cone;
        foreach (var soldier in NPCRegistry.instance.Npcs)
        {
            var way = soldier.Transform.Position + Vector3.Up * ChestHeight - Chest;
            var angle = Vector3.Angle(aim.Flat, way.Flat);
            if (soldier.factionNum != AI.Friends && angle < narrowest && way.Length() < weapon.Range
                && Space.Ray(Chest, way.Unit, weapon.Range, out var hit, hitLayers, Entity) && hit.Entity.IsWithin(soldier.Entity))
            {
                (narrowest, victim) = (angle, hit);
            }
        }

        return narrowest < weapon.Cone;
    }

    private void Hurt(Hit hit, float damage)
    {
        sparks.Spawn(hit.Point);
        hit.Entity.Find<LocationDamage>()?.ApplyDamage(damage, (hit.Point - Chest).Unit, Chest, Transform, true, false);
    }
}
