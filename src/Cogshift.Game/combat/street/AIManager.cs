namespace Cogshift.Game.Combat;

/// <summary>Keeps a gang of street enemies round the player, each brought in out of the player's sight.</summary>
public sealed class AIManager : Component
{
    public static AIManager instance = null!;

    private const int AttemptsEach = 10;
    private const float RetrySeconds = 0.5f;
    private const float SpawnHeight = -1f;
    private const float Clearance = 0.5f;

    /// <summary>How far the walkable ground may be from a place that is tried.</summary>
    private const float GroundReach = 2f;

    public required IReadOnlyList<Template> EnemyPrefab;
    public required Transform player;
    public required Entity AIEnemyParent;
    public int numberOfEnemies = 5;
    public float spawnRadius = 20f;
    public int obstacleMask = 1 << Layers.Obstacles;
    public bool isplayernotdead = true;
    public bool isPlayerconvertintoCar;

    /// <summary>Enemies for whom no free place has been found yet.</summary>
    private int owed;

    public void SpawnEnemies()
    {
        owed += numberOfEnemies;
        PlaceOwed(numberOfEnemies * AttemptsEach, obstacleMask);
    }

    public void SpawnSingleEnemy()
    {
        owed++;
        Retry();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        AIEnemy.ActiveAttackers.Clear();
        SpawnEnemies();
    }

    private void Retry() => PlaceOwed(owed * SpawnSpots.Tries, 1 << Layers.Obstacles);

    private void PlaceOwed(int attempts, int mask)
    {
        for (var i = 0; i < attempts && owed > 0; i++)
        {
            var place = (player.Position + Dice.InSphere() * spawnRadius) with { Y = SpawnHeight };
            if (!Space.Any(place, Clearance, mask) && Nav.Sample(place, GroundReach, out var ground) && SpawnSpots.IsFit(ground))
            {
                owed--;
                Dice.Pick(EnemyPrefab).Spawn(ground, parent: AIEnemyParent);
            }
        }

        if (owed > 0 && !IsPending(nameof(RetryLater)))
        {
            After(RetrySeconds, RetryLater);
        }
    }

    private void RetryLater()
    {
        Cancel(nameof(RetryLater));
        Retry();
    }
}
