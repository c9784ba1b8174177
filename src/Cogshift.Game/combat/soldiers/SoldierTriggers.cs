/*
 * Steers soldiers from places in the scene: a route read from its children, an ambush that shows
 * its soldiers once, and a chain of MoveTriggers. In the chain, a link sends the soldier off and
 * arms the next link, then its OnFrame waits for the arrival, turns the soldier to the player and
 * switches the link off.
 */
namespace Cogshift.Game.Combat;

/// <summary>A patrol route: its children, in order.</summary>
public sealed class WaypointGroup : Component
{
    public List<Transform> wayPoints = [];

    protected override void OnStart() => wayPoints = [.. Entity.Children.Select(child => child.Transform)];
}

/// <summary>Keeps soldiers hidden until the player walks in.</summary>
public sealed class MonsterTrigger : Component
{
    public required Entity[] npcsToTrigger;

    protected override void OnStart() => Entities.Hide(npcsToTrigger);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity.Tag == Tags.Player)
        {
            Entities.Show(npcsToTrigger);
            Entity.Destroy();
        }
    }
}

/// <summary>One link of a chain of places along which a soldier leads the player.</summary>
public sealed class MoveTrigger : Component
{
    public required AI npcToMove;
    public required Transform movePosition;
    public MoveTrigger? nextMoveTrigger;
    public bool isStartingTrigger;
    public bool runToGoal;
    public SoundClip[] followSnds = [];
    public float followVol = 0.7f;

    /// <summary>The tag of whoever sets it off.</summary>
    public string colliderToDetect = Tags.Player;

    private bool moved;
    private bool rotated;

    protected override void OnStart()
    {
        (npcToMove.followOnUse, npcToMove.leadPlayer) = (false, true);
        Entity.Active = isStartingTrigger;
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The soldier's followed flag is shared by the links: it is set when a walk begins and
        // cleared on arrival, so the next link cannot send the soldier on halfway. Testing on
        // every stay lets a player who already stands in the next trigger set it off then.
        if (other.Entity.Tag != colliderToDetect || moved || npcToMove is not { IsRunning: true, followed: false })
        {
            return;
        }

        npcToMove.GoToPosition(movePosition.Position, runToGoal);
        npcToMove.SayAny(followSnds, followVol);
        // Clearing both flags lets a link run again, for example when a chain leads back to an
        // earlier one.
        if (nextMoveTrigger is { } next)
        {
            (next.Entity.Active, next.moved, next.rotated) = (true, false, false);
        }

        npcToMove.followed = moved = true;
    }

    protected override void OnFrame()
    {
        if (moved && !rotated && npcToMove.IsRunning && npcToMove.Transform.DistanceTo(movePosition) < npcToMove.pickNextDestDist)
        {
            npcToMove.cancelRotate = npcToMove.followed = false;
            npcToMove.TurnToPlayer();
            (rotated, Entity.Active) = (true, false);
        }
    }
}
