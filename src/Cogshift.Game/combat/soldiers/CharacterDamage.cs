/*
 * Takes the hits on a soldier and carries out its death. ApplyDamage may first turn the soldier on
 * its attacker, then lowers the health, keeps the attack's origin and direction for the death
 * effects, and calls Die at zero. Die shuts down the AI and its weapon and then goes one of two
 * ways: GoLimp frees the soldier's own ragdoll, while Replace builds a dead body in the same pose
 * and destroys the soldier. Both can throw the limbs through Scatter and leave the clearing away
 * to RemoveBody.
 */
namespace Cogshift.Game.Combat;

/// <summary>A soldier's health. Badly hurt it turns on its attacker, and dead it goes limp or leaves a body in its place.</summary>
public sealed class CharacterDamage : Component
{
    private const float BadlyHurt = 0.65f;
    private const float BackstabFactor = 32f;
    private const float DeathImpulse = 10f;

    public required AI AIComponent;
    public float hitPoints = 100f;
    public float initialHitPoints = 100f;

    /// <summary>The limbs of its ragdoll. With fewer than two it dies by replacement.</summary>
    public Body[] bodies = [];

    public bool ragdollActive;
    public Template? deadReplacement;
    public SoundClip? dieSound;

    /// <summary>The soldier's parent goes with it.</summary>
    public bool notParent;

    public bool removeBody;
    public float bodyStayTime = 15f;
    public int raymask = Space.AllLayers;

    /// <summary>The speed at which a replacement's limbs fly when the attack meets none of them.</summary>
    public float attackForce = 4f;

    /// <summary>The gun that it drops, and for how long that lies there.</summary>
    public Template? gunItem;

    public float gunStayTime = 10f;

    public float sloMoDeathChance;
    public float sloMoDeathTime;
    public bool sloMoBackstab;
    public float sloMoBackstabTime;

    private Vector3 attackerPos2;
    private Vector3 attackDir2;
    private bool explosionCheck;

    public event Action? onDie;

    public event Action? Hurt;

    public void ApplyDamage(
        float damage, Vector3 attackDir, Vector3 attackerPos, Transform? attacker, bool isPlayer, bool isExplosion,
        Body? hitBody = null, float bodyForce = 0f)
    {
        // Hits on a soldier already at zero stop here, so that it does not die twice.
        if (hitPoints <= 0f)
        {
            return;
        }

        // Judged by the health before this hit: from 100, a hit of 40 leaves 60 without a
        // reaction, and the next one finds 0.6, below 0.65, and may turn the soldier. Once it has
        // turned, damaged keeps it from doing so again.
        if (AIComponent is { damaged: false, huntPlayer: false } && hitPoints / initialHitPoints < BadlyHurt
            && attacker is not null && !isExplosion)
        {
            TurnOn(attacker, isPlayer);
        }

        LoseHealth(damage, isPlayer);
        (attackerPos2, attackDir2, explosionCheck) = (attackerPos, attackDir, isExplosion);
        // From here the AI counts as just hit for six seconds, which widens its attack range.
        AIComponent.attackedTime = Clock.Time;
        Hurt?.Invoke();
        if (hitPoints <= 0f)
        {
            Die(isPlayer, hitBody, bodyForce);
        }
    }

    private void TurnOn(Transform attacker, bool isPlayer)
    {
        if (isPlayer && !AIComponent.ignoreFriendlyFire)
        {
            AIComponent.TargetPlayer();
            // playerAttacked makes even a soldier on the side of Friends listen for the player's
            // shots.
            AIComponent.playerAttacked = AIComponent.damaged = true;
        }
        else if (!isPlayer && attacker.Entity.Find<AI>() is { } soldier && soldier.factionNum != AIComponent.factionNum)
        {
            AIComponent.TargetSoldier(soldier);
            AIComponent.damaged = true;
        }
    }

    private void LoseHealth(float damage, bool isPlayer)
    {
        // A blow that would kill anyway does not count as a backstab and so starts no backstab
        // slow motion. Otherwise 3 points of melee damage from behind become 96.
        var isBackstab = isPlayer && damage < hitPoints && AIComponent.playerIsBehind
            && AI.WeaponBehaviorComponent is { meleeSwingDelay: > 0f } or { meleeActive: true };
        hitPoints = MathF.Max(hitPoints - damage * (isBackstab ? BackstabFactor : 1f), 0f);
        if (isBackstab && sloMoBackstab)
        {
            AI.FPSPlayerComponent.StartBulletTime(sloMoBackstabTime);
        }
    }

    private void Die(bool isPlayer, Body? hitBody, float bodyForce)
    {
        onDie?.Invoke();
        AIComponent.vocalFx.Stop();
        if (isPlayer && Dice.Chance(sloMoDeathChance))
        {
            AI.FPSPlayerComponent.StartBulletTime(sloMoDeathTime);
        }

        Sound.PlayAt(dieSound, Transform.Position, 1f, 1f);
        AIComponent.NPCSpawnerComponent?.UnregisterSpawnedNPC(AIComponent);
        // Disabling the AI runs Retire, which stops its routines and takes it off the registry.
        AIComponent.Enabled = false;
        AIComponent.agent.IsStopped = true;
        AIComponent.NPCAttackComponent?.Enabled = false;
        gunItem?.Spawn(AIComponent.Eye, Transform.Rotation).Destroy(gunStayTime);
        if (bodies.Length >= 2)
        {
            GoLimp(hitBody, bodyForce);
        }
        else if (deadReplacement is not null)
        {
            Replace(deadReplacement);
        }
    }

    private void GoLimp(Body? hitBody, float bodyForce)
    {
        // An animator left on would go on posing the limbs against the physics.
        AIComponent.AnimatorComponent.Enabled = AIComponent.agent.Enabled = false;
        Find<Collider>()?.Enabled = false;
        ragdollActive = true;
        foreach (var limb in bodies)
        {
            limb.IsKinematic = false;
            limb.Find<Joint>()?.Enabled = true;
        }

        Run(ApplyForce(hitBody, bodyForce));
        ScheduleRemoval(Entity);
    }

    /// <summary>A blast throws the whole body, and anything else the limb that it struck.</summary>
    private Routine ApplyForce(Body? hitBody, float bodyForce)
    {
        // The limbs were kinematic until now, and the push waits a frame for physics to take them
        // over.
        yield return Wait.Frame;
        hitBody?.Push(attackDir2 * bodyForce, PushMode.Impulse);
        // With attackForce at 4, each limb's velocity changes by attackDir2 times 8 in a blast and
        // times 2 otherwise.
        Scatter(bodies, explosionCheck ? 2f : 0.5f);
    }

    private void Replace(Template replacement)
    {
        // Arrows stuck in the soldier are its children and would be destroyed with it.
        StuckArrow.FreeAll(Entity);
        // Switched off so that the old colliders neither jostle the replacement nor catch the cast
        // below.
        Entity.FindAllBelow<Collider>().ForEach(static collider => collider.Enabled = false);
        var dead = replacement.Build();
        dead.Transform.PlaceAt(Transform);
        foreach (var part in dead.Subtree().Skip(1))
        {
            // Parts are matched by name, and one without a namesake keeps the template's pose.
            if (Entity.FindChild(part.Name)?.Transform is { } living)
            {
                (part.Transform.LocalPosition, part.Transform.LocalRotation) = (living.LocalPosition, living.LocalRotation);
            }
        }

        dead.SetParent(null);
        dead.FindAllBelow<Collider>().ForEach(static collider => Space.Ignore(collider, AI.FPSWalker));
        // The attack is traced again because hitBody belongs to the old soldier. If the cast meets
        // nothing, or something without a Body, the limbs are all thrown instead.
        if (Space.SphereCast(attackerPos2, 0.2f, attackDir2, 750f, out var hit, raymask) && hit.Collider.Body is { } struck)
        {
            struck.Push(attackDir2 * DeathImpulse, PushMode.Impulse);
        }
        else
        {
            Scatter(dead.FindAllBelow<Body>(), 1f);
        }

        // The replacement has been detached from any parent, so it outlives the destruction that
        // follows.
        ScheduleRemoval(dead);
        (notParent ? Entity.Parent ?? Entity : Entity).Destroy();
    }

    private void Scatter(IEnumerable<Body> limbs, float share)
    {
        foreach (var limb in limbs)
        {
            limb.Push(attackDir2 * attackForce * share, PushMode.VelocityChange);
        }
    }

    private void ScheduleRemoval(Entity body)
    {
        // The time is set before the remover is enabled, because its OnStart starts the countdown
        // with it. With removeBody false, or without a remover, no removal is scheduled here.
        if (body.Find<RemoveBody>() is { } remover)
        {
            (remover.bodyStayTime, remover.Enabled) = (bodyStayTime, removeBody);
        }
    }
}

/// <summary>Clears a body away after a while.</summary>
public sealed class RemoveBody : Component
{
    public float bodyStayTime = 15f;

    /// <summary>A dropped gun, which stays.</summary>
    public Entity? GunPickup;

    protected override void OnStart() => After(bodyStayTime, ClearAway);

    private void ClearAway()
    {
        // Detached first, as destroying the body would take its children along.
        GunPickup?.SetParent(null);
        StuckArrow.FreeAll(Entity);
        Entity.Destroy();
    }
}
