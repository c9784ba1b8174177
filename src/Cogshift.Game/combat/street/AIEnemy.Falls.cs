namespace Cogshift.Game.Combat;

// The ways in which a brawler is knocked down.
public sealed partial class AIEnemy : IKnockable
{
    /// <summary>What powers and explosions add to <see cref="ForceImpact"/>.</summary>
    public const float BlastBonus = 50f;

    private const float JumpPadBonus = 500f;
    private const float SecondsDown = 5f;

    public required Ragdoll ragdoll;

    /// <summary>The impulse that each body of the ragdoll gets from an ordinary blow.</summary>
    public float ForceImpact = 100f;

    public bool IsDown => ragdoll.IsLimp;

    public void Felldown(float forceimpact) => Fall(-Transform.Forward * forceimpact);

    public void FellUp(float forceimpact) => Fall(-Transform.Up * forceimpact);

    public void FellUp2(float forceimpact) => Fall(Transform.Up * forceimpact);

    public void KnockOver(Vector3 velocity)
    {
        if (!IsDown)
        {
            Fall(Vector3.Zero);
            ragdoll.Throw(velocity);
        }
    }

    /// <summary>Goes limp with an impulse on every limb, and is replaced five seconds later.</summary>
    public void Fall(Vector3 impulse)
    {
        if (IsDown)
        {
            return;
        }

        animator.Enabled = agent.Enabled = Get<Collider>().Enabled = Enabled = false;
        ActiveAttackers.Remove(this);
        ragdoll.SetLimp(true);
        foreach (var limb in ragdoll.Bodies)
        {
            limb.Push(impulse, PushMode.Impulse);
        }

        After(SecondsDown, Replace);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (IsDown)
        {
            return;
        }

        if (contact.Entity.Tag == Tags.TrafficCar)
        {
            Felldown(ForceImpact);
            SoundManager.Play(sounds => sounds.HitByCar);
        }
        else if (contact.Entity.Tag == Tags.Player && contact.Entity.Find<SpecialPowerManager>() is { isnewplayer: true })
        {
            Felldown(ForceImpact);
            SoundManager.Play(sounds => sounds.EnemieDieClip);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity.Tag == Tags.JumpPad)
        {
            SoundManager.Play(sounds => sounds.JumpClip);
            FellUp2(ForceImpact + JumpPadBonus);
            SoundManager.Play(sounds => sounds.JumpClip);
            Log.Info("hurah jump-------------");
        }
    }
}

/// <summary>Lets gunfire fell a brawler, who has no health of his own.</summary>
public sealed class ShotDown : Component, IDamageable
{
    private const float ThrowSpeed = 7f;

    public void ApplyDamage(DamagePack pack)
    {
        if (pack.Owner is { Tag: Tags.Player } shooter)
        {
            Get<IKnockable>().KnockOver((Transform.Position - shooter.Transform.Position).Flat.Unit * ThrowSpeed);
        }
    }
}
