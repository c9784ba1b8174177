/*
 * Decides whom the soldier is aware of and whether it has a clear view of its target. LookAround
 * sets the range for the pass and calls CanSeeTarget, which drops a target that is gone, listens
 * for the player's shots and, if it hears none, looks along a ray. The player can be targeted
 * through playerTransform or the transform of FPSWalker, and FollowLean swaps between the two.
 * What was noticed stays in targetVisible, heardPlayer, heardTarget and timeout.
 */
namespace Cogshift.Game.Combat;

// What the soldier hears and sees.
public sealed partial class AI
{
    private const float ShotEchoSeconds = 2f;

    /// <summary>The cosine of the angle beyond which someone is behind it.</summary>
    private const float BlindSpot = -0.45f;

    public float attackRange = 30f;
    public float listenRange = 30f;
    public float eyeHeight = 0.4f;
    public float leanAmt;
    public int searchMask = 1 << 0 | 1 << 10 | 1 << 11 | 1 << 13 | 1 << 20;

    public Transform? target;
    public AI? TargetAIComponent;
    public float targetEyeHeight;
    public Vector3 lastVisibleTargetPosition;
    public bool targetVisible;
    public bool playerIsBehind;
    public bool heardPlayer;
    public bool heardTarget;
    public bool damaged;
    public float attackedTime = LongAgo;

    private float attackRangeAmt = 30f;
    private float timeout;
    private bool pursueTarget;

    public Vector3 Eye => Position + Vector3.Up * eyeHeight;

    /// <summary>
    /// Needs a target that is not null.
    /// </summary>
    public Vector3 TargetPoint => target!.Position + target.Up * targetEyeHeight;

    private static float PlayerChestHeight => FPSWalker.Height * 0.25f;

    private bool WasJustHit => attackedTime + MemorySeconds > Clock.Time;

    private bool IsAlert => targetVisible || heardPlayer || heardTarget;

    private bool TargetsPlayer => target == playerTransform || target == FPSWalker.Transform;

    /// <summary>A player who leans out of cover does so with a capsule on an entity of its own.</summary>
    private bool TargetsCapsule => target == FPSWalker.Transform && target != playerTransform;

    private bool TargetsSoldier => TargetAIComponent is { IsRunning: true };

    public void TargetPlayer() => (target, TargetAIComponent, targetEyeHeight) = (playerTransform, null, PlayerChestHeight);

    public void TargetSoldier(AI soldier) =>
        (target, TargetAIComponent, targetEyeHeight) = (soldier.Transform, soldier, soldier.eyeHeight);

    public void CanSeeTarget()
    {
        // For the first second after SpawnNPC sets spawnTime, the senses stay as they were.
        if (Clock.Time < spawnTime + 1f)
        {
            return;
        }

        if (TargetAIComponent is { IsRunning: false } || target is { Entity.IsActiveInScene: false })
        {
            (target, TargetAIComponent, targetVisible, heardTarget) = (null, null, false, false);
        }
        else if (!((factionNum != Friends || playerAttacked) && ListenToPlayer()))
        {
            // Not reached in a pass that hears a shot, so targetVisible then keeps its former
            // value.
            targetVisible = target is not null && (TargetsPlayer || TargetsSoldier) && Look();
        }
    }

    /// <summary>True if it has just heard a shot.</summary>
    private bool ListenToPlayer()
    {
        var distance = Vector3.Distance(Eye, playerTransform.Position + Vector3.Up * PlayerChestHeight);
        // A shot fired at second 10 can be heard until second 12, and timeout is set to six
        // seconds after the hearing. While heardPlayer is set no further shot is taken in, and a
        // soldier with another target does not listen.
        if (!heardPlayer && !huntPlayer && distance < listenRange && (target is null || TargetsPlayer)
            && FPSPlayerComponent.CurrentWeaponBehaviorComponent is { silentShots: false } weapon
            && weapon.shootStartTime + ShotEchoSeconds > Clock.Time)
        {
            if (TargetsCapsule)
            {
                (targetEyeHeight, pursueTarget) = (0f, true);
            }
            else
            {
                TargetPlayer();
            }

            (timeout, heardPlayer) = (Clock.Time + MemorySeconds, true);
            return true;
        }

        if (huntPlayer)
        {
            TargetPlayer();
        }

        if (distance < attackRangeAmt)
        {
            FollowLean(isLeaning: distance > 2f && MathF.Abs(leanAmt) > 0.1f);
        }

        return false;
    }

    private void FollowLean(bool isLeaning)
    {
        // A lean is followed if a recent hit or a heard shot has already given the player away;
        // the way back has no such condition.
        if (isLeaning && target == playerTransform && (WasJustHit || heardPlayer))
        {
            (target, targetEyeHeight) = (FPSWalker.Transform, 0f);
        }
        else if (!isLeaning && TargetsCapsule)
        {
            TargetPlayer();
        }
    }

    private bool Look()
    {
        var way = TargetPoint - Eye;
        // A dot product below -0.45 means that the player is more than about 117 degrees off the
        // soldier's forward direction. CharacterDamage reads the result for its backstab.
        playerIsBehind = !huntPlayer && timeout < Clock.Time && !WasJustHit && target == playerTransform && !heardPlayer
            && Vector3.Dot(way.Unit, Transform.Forward) < BlindSpot;
        if (playerIsBehind)
        {
            return false;
        }

        // The view is clear if the ray meets nothing, or if what it meets belongs to the target.
        if (way.Length() <= attackRangeAmt
            && (!Space.Ray(Eye, way.Unit, way.Length(), out var hit, searchMask, Entity) || hit.Entity.IsWithin(target!.Entity)))
        {
            pursueTarget = TargetsCapsule;
            return true;
        }

        // An unseen soldier can still be heard while its attackTime lies ahead. For a target
        // without an AI the comparison with null is false.
        if (!huntPlayer && TargetAIComponent?.attackTime > Clock.Time && way.Length() < listenRange)
        {
            (timeout, heardTarget) = (Clock.Time + MemorySeconds, true);
        }

        return false;
    }

    /// <summary>How each pass of guarding, patrolling and sitting in cover begins.</summary>
    private void LookAround()
    {
        // Within six seconds of a hit the range is sixfold, 180 instead of 30. CanSeeTarget reads
        // it, so it has to be set first.
        attackRangeAmt = WasJustHit ? attackRange * 6f : attackRange;
        IgnorePlayerCollisions();
        CanSeeTarget();
    }
}
