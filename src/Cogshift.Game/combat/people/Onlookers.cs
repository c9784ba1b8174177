namespace Cogshift.Game.Combat;

/// <summary>Names an onlooker's voice.</summary>
public sealed class PlaySoundd : Component
{
    public required SoundSource audioo;
}

/// <summary>An onlooker who reacts to being bumped by the player, or hosed down.</summary>
public sealed class PlaySoundd1 : Component
{
    public required SoundSource audiu;
    public required Animator anim;
    public required Collider coll;

    public void UnPlayVo() => audiu.Enabled = false;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Entity.Tag == Tags.Player)
        {
            anim.SetTrigger("React");
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity.Tag == Tags.WaterJet)
        {
            anim.SetTrigger("React");
            coll.Enabled = false;
            After(3.5f, ActiveCollider);
        }
    }

    private void ActiveCollider()
    {
        coll.Enabled = true;
        Cancel(nameof(ActiveCollider));
    }
}

/// <summary>Squawks the first time that the player runs into it after each enabling.</summary>
public sealed class ParrotHitSound : Component
{
    private bool isPlay;

    protected override void OnEnable() => isPlay = false;

    protected override void OnContactBegin(Contact contact)
    {
        if (!isPlay && contact.Entity.Tag == Tags.Player)
        {
            isPlay = true;
            Log.Info("Play");
            SoundManager.Play(sounds => sounds.ParrotHitSound);
        }
    }
}
