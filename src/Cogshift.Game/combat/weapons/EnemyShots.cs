/*
 * Fires a computer-driven shooter's weapons and settles what two kinds of shot do.
 * weaponControllerAI hands its target tags to its launchers and fires on each frame while
 * StartFire is set. EnemyDamage hurts by a timed graze and again on contact, then destroys itself.
 * DamageScript blasts at launch, and later a ray, a timer or a trigger leads to Activate, which
 * places the effect, repeats the blast if it is explosive and discards the shot.
 */
namespace Cogshift.Game.Combat;

/// <summary>The weapons of a computer-driven shooter. It fires for as long as its owner says so.</summary>
public sealed class weaponControllerAI : Armament
{
    public string[] TargetTag = [Tags.Enemy];
    public bool StartFire;

    /// <summary>
    /// Wraps round after the last launcher: with three, the index runs 0, 1, 2, 0.
    /// </summary>
    public void SwitchWeapon() => CurrentWeapon = CurrentWeapon + 1 < WeaponLists.Length ? CurrentWeapon + 1 : 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        ShareTargets();
    }

    /// <summary>
    /// Shares again, so that tags assigned between OnCreate and OnStart still reach the launchers.
    /// Tags assigned later are not passed on.
    /// </summary>
    protected override void OnStart() => ShareTargets();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (StartFire)
        {
            LaunchWeapon();
        }
    }

    private void ShareTargets()
    {
        foreach (var launcher in WeaponLists)
        {
            launcher.TargetTag = TargetTag;
        }
    }
}

/// <summary>An enemy's shot. It grazes the player even if it misses, and does a little more if it strikes.</summary>
public sealed class EnemyDamage : Shot
{
    private const float GrazeDelay = 0.2f;
    private const float GrazeReach = 100f;
    private const int StrikeDamage = 1;
    private const float EffectSeconds = 5f;

    public bool Explosive;
    public float ExplosionRadius = 20f;
    public bool HitedActive = true;

    /// <summary>What the graze takes from the player's health.</summary>
    public float damagevalue;

    private bool isSpent;

    protected override void OnStart()
    {
        After(GrazeDelay, JumpForce);
        // Keeps the shot from colliding with the one who fired it.
        if (Owner?.Find<Collider>() is { } shooter && Find<Collider>() is { } own)
        {
            Space.Ignore(own, shooter);
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (isSpent || !Counts(contact.Entity))
        {
            return;
        }

        // Set before any damage, so that a further contact of the same shot does nothing.
        isSpent = true;
        PlaceEffect(EffectSeconds);
        if (Explosive)
        {
            foreach (var player in PlayersWithin(ExplosionRadius))
            {
                Pack.Deliver(player);
            }
        }
        else
        {
            Strike(contact.Entity, StrikeDamage);
        }

        Entity.Destroy();
    }

    /// <summary>
    /// Things with the shot's own tag do not count, except that an untagged shot can still hit
    /// untagged things.
    /// </summary>
    private bool Counts(Entity other) =>
        HitedActive && other.Tag != Tags.Particle && (other.Tag != Entity.Tag || other.Tag.Length == 0);

    /// <summary>
    /// Several colliders may belong to one player, so Distinct keeps a blast from hurting that
    /// player once for each.
    /// </summary>
    private IEnumerable<Entity> PlayersWithin(float radius) =>
        Space.Around(Transform.Position, radius, 1 << Layers.Player).Select(WholeOf).Where(it => it.Tag == Tags.Player).Distinct();

    private void JumpForce()
    {
        // Needs no contact: a player within reach when the delay ends is hurt, wherever the shot
        // is heading.
        if (!Explosive && PlayersWithin(GrazeReach).FirstOrDefault() is { } player && Counts(player))
        {
            // The cast drops the fraction, so 2.7 takes 2 and 0.9 takes 0.
            Strike(player, (int)damagevalue);
        }
    }
}

/// <summary>A trigger shot that blasts what is round its start as it is fired, and then hits what it passes or touches.</summary>
public sealed class DamageScript : Shot
{
    private const int StrikeDamage = 1;
    private const float Lift = 3f;
    private const float EffectSeconds = 3f;
    private const float LingerSeconds = 5f;

    public bool Explosive;
    public float DamageRadius = 20f;
    public bool RayChecker;
    public float ExplosionRadius = 20f;
    public float ExplosionForce = 1000f;
    public bool HitedActive = true;
    /// <summary>
    /// Seconds from being enabled until it goes off by itself. Zero means no timer, unless
    /// HitedActive is false, in which case it goes off on its first frame.
    /// </summary>
    public float TimeActive;
    public string PlayerTag = Tags.Player;

    private float timetemp;
    private Vector3 prevpos;

    /// <summary>
    /// Starting one unit behind makes the first ray cover the ground just before the muzzle. Both
    /// values are set anew at each enabling, so a shot that is switched on again does not measure
    /// from its last flight.
    /// </summary>
    protected override void OnEnable() => (prevpos, timetemp) = (Transform.Position - Transform.Forward, Clock.Time);

    protected override void OnFired()
    {
        if (Owner?.Find<Collider>() is not null)
        {
            ExplosionDamage();
        }
    }

    protected override void OnFrame()
    {
        var moved = Vector3.Distance(prevpos, Transform.Position);
        // The ray looks back over the distance covered since the last frame, to catch what a fast
        // shot would leap over. At 50 units a second and 0.02 s a frame, that is one unit.
        var from = Transform.Position - Transform.Forward * moved;
        prevpos = Transform.Position;
        if (RayChecker && moved > 0f && Space.Ray(from, Transform.Forward, moved, out var hit, ignore: Owner))
        {
            // Moved to the point of impact first, because the effect and the blast are placed at
            // the shot's position.
            Transform.Position = hit.Point;
            Activate();
        }
        else if ((!HitedActive || TimeActive > 0f) && Clock.Time >= timetemp + TimeActive)
        {
            Activate();
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var struck = WholeOf(other);
        var isOwnKind = struck.Tag == Entity.Tag && struck.Tag.Length > 0;
        if (!Entity.Active || !HitedActive || !MayHurt(struck) || isOwnKind || IsOwner(struck))
        {
            return;
        }

        // An explosive shot skips the direct strike, since Activate hurts those nearby through the
        // blast.
        if (!Explosive && Strike(struck, StrikeDamage, PlayerTag))
        {
            Log.Info("damage player..............");
        }

        Activate();
    }

    private void Activate()
    {
        PlaceEffect(EffectSeconds);
        if (Explosive)
        {
            ExplosionDamage();
        }

        Recycler.Discard(Entity, LingerSeconds);
    }

    private void ExplosionDamage()
    {
        Log.Info("Explosion");
        // The push and the damage have separate radii. Only the damage is limited to actors,
        // spares the owner and asks MayHurt.
        Blasts.Push(Space.Around(Transform.Position, ExplosionRadius), Transform.Position, ExplosionForce, ExplosionRadius, Lift);
        foreach (var near in Space.Around(Transform.Position, DamageRadius, Layers.ActorMask).Select(WholeOf).Distinct())
        {
            if (MayHurt(near) && !IsOwner(near))
            {
                Pack.Deliver(near);
            }
        }
    }
}
