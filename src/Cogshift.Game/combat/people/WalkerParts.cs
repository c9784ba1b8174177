namespace Cogshift.Game.Combat;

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
