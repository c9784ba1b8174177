namespace Cogshift.Game.Combat;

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
