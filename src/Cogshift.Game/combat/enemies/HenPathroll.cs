namespace Cogshift.Game.Combat;

/// <summary>The hen that is left where an enemy died. It struts round its waypoints, and is gone after twenty seconds.</summary>
public sealed class HenPathroll : Component
{
    public required Transform[] waypoints;

    private NavAgent agent = null!;
    private int currentWaypoint;

    protected override void OnStart()
    {
        agent = Get<NavAgent>();
        After(20f, HideMe);
    }

    protected override void OnFrame() => currentWaypoint = Patrol.Walk(agent, waypoints, currentWaypoint);

    private void HideMe() => Entity.Destroy();
}
