/*
 * Scales a hit on one limb by that limb's multiplier and passes it to the CharacterDamage found
 * through AIComponent, along with the limb's body and force. Health is compared before and after
 * to spot a kill, which may then play a sound and start bullet time.
 */
namespace Cogshift.Game.Combat;

/// <summary>One limb of a soldier, which passes its hits on, weighted.</summary>
public sealed class LocationDamage : Component
{
    private const float HeadShotRange = 15f;

    public AI? AIComponent;
    public float damageMultiplier = 1f;
    public float damageForce;
    public SoundClip? headShot;
    public float sloMoKillChance;
    public float sloMoTime;

    private bool headShotState;

    public void ApplyDamage(
        float damage, Vector3 attackDir, Vector3 attackerPos, Transform? attacker, bool isPlayer, bool isExplosion)
    {
        if (AIComponent?.Find<CharacterDamage>() is not { } health)
        {
            Log.Info($"<color=red>LocationDamage:</color> {Entity.Path} belongs to no soldier.");
            return;
        }

        // Read before the damage is passed on, so that hitting a soldier whose health is already
        // gone does not count as a kill.
        var wasAlive = health.hitPoints > 0f;
        health.ApplyDamage(
            damage * damageMultiplier, attackDir, attackerPos, attacker, isPlayer, isExplosion, Find<Body>(), damageForce);
        // A limb without a headShot clip gets neither the sound nor the roll for bullet time, and
        // headShotState allows both only once.
        if (wasAlive && health.hitPoints <= 0f && !isExplosion && headShot is not null && !headShotState
            && Vector3.Distance(Transform.Position, attackerPos) < HeadShotRange)
        {
            Sound.PlayAt(headShot, Transform.Position, 1f, 1f);
            headShotState = true;
            if (Dice.Chance(sloMoKillChance))
            {
                AI.FPSPlayerComponent.StartBulletTime(sloMoTime);
            }
        }
    }

    /// <summary>The living do not kick the dead about.</summary>
    protected override void OnContactBegin(Contact contact)
    {
        if (AIComponent is { Enabled: true } && contact.Other.Find<LocationDamage>() is { AIComponent.Enabled: false })
        {
            Space.Ignore(contact.Own, contact.Other);
        }
    }
}
