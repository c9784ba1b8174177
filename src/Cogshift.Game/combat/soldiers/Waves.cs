namespace Cogshift.Game.Combat;

/// <summary>One wave. Each array has an entry for every spawn point.</summary>
/// <param name="NpcCounts">How many soldiers it makes.</param>
/// <param name="NpcLoads">How many of them may be alive at once.</param>
/// <param name="NpcDelay">The seconds between two of them.</param>
public sealed record MultiDimensionalInt(int[] NpcCounts, int[] NpcLoads, float[] NpcDelay, Template[] NpcTypes);

/// <summary>Drives spawn points in waves, each after a count-down, and begins again after the last.</summary>
public sealed class WaveManager : Component
{
    private const float BreatherSeconds = 3f;
    private const float AnnouncementSeconds = 2.75f;

    public List<NPCSpawner> NpcSpawners = [];
    public required MultiDimensionalInt[] waves;
    public SoundClip? waveStartFx;
    public SoundClip? waveEndFx;
    public float warmupTime = 30f;
    public float countDown;
    public int NpcsToSpawn;
    public int killedNpcs;

    /// <summary>Counted from 1.</summary>
    public int waveNumber;

    private FPSPlayer_ForAI? FPSPlayerComponent;
    private SoundSource asource = null!;

    /// <summary>When the last wave ended.</summary>
    private float startTime = -512f;

    public Routine StartWave()
    {
        if (waveNumber > 0)
        {
            EndWave();
        }

        waveNumber = waveNumber >= waves.Length ? 1 : waveNumber + 1;
        Load(waves[waveNumber - 1]);
        var fxPlayed = false;
        while (countDown > -AnnouncementSeconds)
        {
            countDown -= Clock.Time > startTime + BreatherSeconds ? Clock.Delta : 0f;
            if (countDown <= 0f && waveStartFx is not null && !fxPlayed)
            {
                NpcSpawners.ForEach(static spawner => spawner.pauseSpawning = false);
                asource.PlayOneShot(waveStartFx, 1f);
                fxPlayed = true;
            }

            yield return Wait.Frame;
        }
    }

    public void CountKill()
    {
        if (++killedNpcs >= NpcsToSpawn)
        {
            // A wave that is cleared at once may still be counting down.
            Stop(nameof(StartWave));
            Run(StartWave());
        }
    }

    protected override void OnStart()
    {
        FPSPlayerComponent = SceneDirector.Find<FPSPlayer_ForAI>();
        asource = Entity.Add(new SoundSource(null));
        Run(StartWave());
    }

    private void EndWave()
    {
        startTime = Clock.Time;
        if (waveEndFx is not null)
        {
            asource.PlayOneShot(waveEndFx, 1f);
            FPSPlayerComponent?.StartBulletTime(1f);
        }
    }

    private void Load(MultiDimensionalInt wave)
    {
        (NpcsToSpawn, killedNpcs, countDown) = (0, 0, warmupTime);
        foreach (var (i, spawner) in NpcSpawners.Index())
        {
            (spawner.NPCPrefab, spawner.NpcsToSpawn) = (wave.NpcTypes[i], wave.NpcCounts[i]);
            (spawner.maxActiveNpcs, spawner.spawnDelay) = (wave.NpcLoads[i], wave.NpcDelay[i]);
            (spawner.pauseSpawning, spawner.huntPlayer, spawner.unlimitedSpawning) = (true, true, false);
            spawner.spawnedNpcAmt = 0;
            NpcsToSpawn += wave.NpcCounts[i];
        }
    }
}

/// <summary>Makes soldiers, a few at a time, and sends them on a patrol or at the player.</summary>
public sealed class NPCSpawner : Component
{
    public WaveManager? WaveManager;
    public Template? NPCPrefab;
    public WaypointGroup? waypointGroup;
    public int firstWaypoint = 1;
    public float spawnDelay = 30f;
    public bool unlimitedSpawning = true;
    public bool huntPlayer;
    public int maxActiveNpcs = 3;
    public int NpcsToSpawn = 5;
    public int spawnedNpcAmt;
    public bool pauseSpawning;

    /// <summary>Its living soldiers.</summary>
    public List<AI> Npcs = [];

    private float spawnTime = -1024f;

    public void Spawn(Template? NpcPrefab)
    {
        if (NpcPrefab is null)
        {
            return;
        }

        // It must know that it was spawned before it comes to life, or it would start its routines twice.
        var NPCInstance = NpcPrefab.Build();
        var soldier = NPCInstance.Get<AI>();
        (soldier.NPCSpawnerComponent, soldier.spawned, soldier.walkOnPatrol, soldier.standWatch) = (this, true, false, false);
        (soldier.waypointGroup, soldier.firstWaypoint) = (waypointGroup, firstWaypoint);
        soldier.huntPlayer |= huntPlayer;
        NPCInstance.Transform.PlaceAt(Transform);
        NPCInstance.SetParent(null);
        Npcs.Add(soldier);

        soldier.Run(soldier.SpawnNPC());
        var goal = huntPlayer ? AI.playerTransform : waypointGroup?.wayPoints.ElementAtOrDefault(firstWaypoint) ?? Transform;
        soldier.GoToPosition(goal.Position, runToPos: true);
        spawnTime = Clock.Time;
        spawnedNpcAmt++;
    }

    public void UnregisterSpawnedNPC(AI NpcAI)
    {
        if (Npcs.Remove(NpcAI) && WaveManager is { Enabled: true })
        {
            WaveManager.CountKill();
        }
    }

    protected override void OnFrame()
    {
        if (!pauseSpawning && Npcs.Count < maxActiveNpcs && (unlimitedSpawning || spawnedNpcAmt < NpcsToSpawn)
            && spawnTime + spawnDelay < Clock.Time)
        {
            Spawn(NPCPrefab);
        }
    }
}
