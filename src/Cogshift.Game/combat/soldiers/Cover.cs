/*
 * Sends a soldier to a cover spot and keeps track of whether the spot is taken. TakeNextPosition
 * gives the soldier a new startPosition and sets its followed and moved flags. When it then enters
 * the trigger of its nodeToTake, CoverNode marks it ready for cover and makes one of the two
 * standing places its startPosition.
 */
namespace Cogshift.Game.Combat;

/// <summary>A cover spot with two places to stand. Its trigger tells whether it is taken.</summary>
public sealed class CoverNode : Component
{
    public required Transform coverPosition_1;
    public required Transform coverPosition_2;
    public bool isUsing;
    public bool isOrderedForUse;

    private Transform? inTriggerTransform;

    /// <summary>
    /// Without a target this gives coverPosition_1, and with equal angles coverPosition_2.
    /// </summary>
    public Transform BestCoverPositionToAssign(AI? aiComponent) =>
        aiComponent?.target is not { } target
        || Vector3.Angle(coverPosition_1.Position, target.Position) > Vector3.Angle(coverPosition_2.Position, target.Position)
            ? coverPosition_1
            : coverPosition_2;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity.Tag is not (Tags.Enemy or Tags.Flesh))
        {
            return;
        }

        (isUsing, isOrderedForUse, inTriggerTransform) = (true, false, other.Transform);
        // Anyone with a matching tag marks the node as taken, but only a soldier that was sent to
        // this node settles in.
        if (other.Entity.FindAbove<AI>() is { followed: true, moved: true, readyToCover: false } soldier
            && soldier.nodeToTake == this)
        {
            (soldier.timeInCover, soldier.speedAmt) = (0f, 0f);
            (soldier.isPatroling, soldier.readyToCover) = (false, true);
            soldier.startPosition = BestCoverPositionToAssign(soldier).Position;
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        // The latest to enter holds the node: if B enters after A, A's leaving changes nothing.
        if (other.Transform == inTriggerTransform)
        {
            (isUsing, isOrderedForUse, inTriggerTransform) = (false, false, null);
        }
    }
}

/// <summary>Sends soldiers to the cover that they have chosen.</summary>
public sealed class AIPlayerMover : Component
{
    private static AIPlayerMover? first;

    public Transform? movePosition;
    public SoundClip[] followSnds = [];
    public float followVol = 0.7f;

    public static AIPlayerMover instance => first is { IsAlive: true } ? first : (first = SceneDirector.Find<AIPlayerMover>())!;

    public void TakeNextPosition(AI? aiComponent)
    {
        // Both flags have to be clear and are set below, so a repeated call gives no second order
        // until they are reset.
        if (aiComponent is { Enabled: true, moved: false, followed: false } && movePosition is not null)
        {
            aiComponent.GoToPosition(movePosition.Position, runToPos: true);
            aiComponent.SayAny(followSnds, followVol);
            aiComponent.followed = aiComponent.moved = true;
        }
    }

    protected override void OnCreate()
    {
        // The mover that the search finds stays, and any other removes itself.
        if (instance != this)
        {
            Entity.Destroy();
        }
    }
}
