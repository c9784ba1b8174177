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

/// <summary>A police officer who runs for the player's point until the culprit is within arm's reach.</summary>
public sealed class PoliceCatchManager : Component
{
    private const float Reach = 1f;

    public bool isCatch { get; private set; }

    protected override void OnStart()
    {
        if (SceneDirector.FindTagged(Tags.Enemy) is { } enemy && SceneDirector.FindTagged(Tags.PlayerPoint) is { } player)
        {
            Run(Pursue(enemy.Transform, player.Transform));
        }
    }

    private Routine Pursue(Transform enemy, Transform player)
    {
        while (!isCatch)
        {
            Get<NavAgent>().SetDestination(player.Position);
            isCatch = Transform.DistanceTo(enemy) <= Reach;
            yield return Wait.Seconds(0.2f);
        }
    }
}

/// <summary>The place at which arriving police officers stop and stand guard.</summary>
public sealed class PoliceManReached : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity.Tag == Tags.Police)
        {
            other.Get<NavAgent>().Enabled = false;
            other.Entity.FindBelow<Animator>()?.SetInt("val", 1);
        }
    }
}

/// <summary>Walks to wherever an enemy stood when it started.</summary>
public sealed class TestingScript : Component
{
    protected override void OnStart()
    {
        if (SceneDirector.FindTagged(Tags.Enemy) is { } enemy)
        {
            Get<NavAgent>().SetDestination(enemy.Transform.Position);
        }
    }
}

/// <summary>A waypoint whose marker is hidden in play.</summary>
public sealed class Waypoint_1 : Component
{
    protected override void OnStart() => Find<ModelRenderer>()?.Enabled = false;
}

/// <summary>A waypoint with no marker.</summary>
public sealed class Waypoints_old : Component;

/// <summary>Says whether a passer-by is a man or a woman.</summary>
public sealed class RagdollScript : Component
{
    public CustomerType _customerType;

    public enum CustomerType
    {
        male,
        female,
    }
}
