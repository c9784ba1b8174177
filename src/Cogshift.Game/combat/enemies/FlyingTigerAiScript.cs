/*
 * Moves a flyer by setting its position directly, with no navigation agent. Each frame two sphere
 * checks, at sight and attack range, decide between patrolling, closing in, and closing in while
 * firing. Patrolling spends one frame choosing a point and the following ones flying there. Shots
 * are spaced by a flag that a timer clears.
 */
namespace Cogshift.Game.Combat;

/// <summary>A flying enemy: it patrols, closes in on the player, and fires at fixed intervals.</summary>
public sealed class FlyingTigerAiScript : Component
{
    private const float GroundReach = 2f;
    private const float WalkPointReach = 1f;

    public required Armament GunScript;
    public float speed = 8f;
    public float health = 100f;
    public float walkPointRange = 10f;
    public float timeBetweenAttacks = 3f;
    public float sightRange = 60f;
    public float attackRange = 20f;

    private Vector3? walkPoint;
    private bool alreadyAttacked;

    /// <summary>The player's present form.</summary>
    private static Transform player => LevelHandler.instance.Player1!;

    public void TakeDamage(int damage)
    {
        health -= damage;
        if (health <= 0f)
        {
            // Death comes half a second after the fatal hit, and until then the enemy goes on
            // moving and firing.
            After(0.5f, DestroyEnemy);
        }
    }

    protected override void OnFrame()
    {
        // Any collider counts, its own included: one that has a collider is always on the attack.
        switch (Space.Any(Transform.Position, sightRange), Space.Any(Transform.Position, attackRange))
        {
            case (false, false):
                Patrol();
                break;
            case (true, false):
                CloseIn();
                Log.Info("PLAYER");
                break;
            case (true, true):
                // The check may have met some other collider while the player is still beyond
                // attackRange, so it must go on closing in.
                CloseIn();
                Attack();
                break;
        }
    }

    private void Patrol()
    {
        if (walkPoint is { } point)
        {
            MoveToward(point);
            // Within 1 unit the point is dropped, and the next frame picks another.
            walkPoint = Vector3.Distance(Transform.Position, point) < WalkPointReach ? null : point;
            return;
        }

        // Each axis varies by up to walkPointRange, so with 10 a corner of the square lies about
        // 14 away. The height doesn't change.
        var tried = Transform.Position + new Vector3(Dice.Range(-1f, 1f), 0f, Dice.Range(-1f, 1f)) * walkPointRange;
        // A point counts only with something beneath it within 2 units. Otherwise it stays null
        // and the next frame tries again.
        walkPoint = Space.Ray(tried, -Transform.Up, GroundReach, out _) ? tried : null;
        Log.Info("PLAYER");
    }

    private void CloseIn()
    {
        // Holds off at attackRange instead of flying into the player.
        if (Transform.DistanceTo(player) > attackRange)
        {
            MoveToward(player.Position);
        }
    }

    private void Attack()
    {
        Transform.Face(player.Position);
        if (!alreadyAttacked)
        {
            GunScript.LaunchWeapon(0);
            alreadyAttacked = true;
            // The first shot goes at once, and the next is possible 3 seconds later by default.
            After(timeBetweenAttacks, ResetAttack);
        }
    }

    private void MoveToward(Vector3 point) => Transform.Position = Vector3.Approach(Transform.Position, point, speed * Clock.Delta);

    private void ResetAttack() => alreadyAttacked = false;

    private void DestroyEnemy() => Entity.Destroy();
}
