namespace Cogshift.Game.Missions;

/// <summary>An arrow that keeps pointing at a target.</summary>
public abstract class TargetArrow : Component
{
    public Entity? enemy;

    protected override void OnPhysicsStep()
    {
        if (enemy is { IsAlive: true })
        {
            Transform.Face(enemy.Transform.Position);
        }
    }
}

/// <summary>Points at the proof or at the enemy, from two seconds in.</summary>
public sealed class ArrowPointer : TargetArrow
{
    public bool isInvestigatedLevel;

    public void ShowPointer() => enemy = SceneDirector.FindTagged(Tags.Proof);

    protected override void OnStart() => After(2f, FindTarget);

    private void FindTarget() => enemy = SceneDirector.FindTagged(isInvestigatedLevel ? Tags.Proof : Tags.Enemy);
}

/// <summary>Points at the thief.</summary>
public sealed class ArrowThiefPointer : TargetArrow
{
    protected override void OnStart() => enemy ??= SceneDirector.FindTagged(Tags.Enemy);
}

/// <summary>Sends a fleeing enemy on to the next waypoint.</summary>
public sealed class WaypointReached : Component
{
    public Transform nextDestination = null!;

    /// <summary>Where several enemies are about, the scene names the one that flees.</summary>
    public Entity? enemy;

    protected override void OnStart() => enemy ??= SceneDirector.FindTagged(Tags.Enemy);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity == enemy)
        {
            enemy.Find<NavAgent>()?.SetDestination(nextDestination.Position);
        }
    }
}

/// <summary>Freezes a thief's pose shortly after it appears.</summary>
public sealed class GangThief : Component
{
    public float time = 1f;

    protected override void OnStart() => After(time, Freeze);

    private void Freeze() => Get<Animator>().Enabled = false;
}
