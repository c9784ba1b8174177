namespace Cogshift.Game.Combat;

/// <summary>Fills the world round the camera that carries it: node traffic, enemy humans, civilians, and the level's boss.</summary>
public sealed partial class CreateAI : Component
{
    public static CreateAI Instance = null!;

    /// <summary>How many career bosses this run has shown.</summary>
    public static int boss_count;

    private const float HumanGroundReach = 100f;
    private const float CivilianGroundReach = 30f;

    private static readonly Vector3 CivilianOffset = new(0f, 0f, 20f);

    public float EnemyInstantiateTime = 1f;
    public float CiviliansInstantiateTime = 1f;
    public bool createHumans = true;
    public bool createCivilians = true;
    public bool istraining;
    public float humanInstantiateRaduis = 200f;
    public float CiviliansInstantiateRaduis = 200f;

    /// <summary>Civilians are placed only on the areas that this agent may walk.</summary>
    public NavAgent? sampleNA;
    public int HumanpoolAmount;
    public int CivilianspoolAmount;

    private readonly SpawnPool HumansPool = new();
    private readonly SpawnPool CiviliansPool = new();
    private float humanTimer;
    private float CiviliansTimer;
    private int _curMode;
    private int _curlevel;
    private int lastrandval = -1;

    private static AIContoller AICScript => AIContoller.manager;

    public static bool IsCareerBossLevel(int level) => level is 3 or 5 or 7 or 9 or 11;

    public static void TestDriveoff() => Entities.Hide(GameFlow.Instance.TestDeiveVehicles, GameFlow.Instance.Dinos);

    /// <summary>Removes nobody: each enemy is taken away by its own death or distance.</summary>
    public static void DestroyEnemy() { }

    public Entity? GetpooledHuman() => HumansPool.Free();

    public Entity? GetpooledCivilians() => CiviliansPool.Free();

    /// <summary>A random index that is drawn once more if it repeats the last.</summary>
    public int UniqueRandomInt(int min, int max) => Draw.Fresh(min, max, ref lastrandval);

    public void CeateAIHuman()
    {
        if (AICScript.currentHumans < AICScript.maxHumans
            && FindSpot(Transform.Position, humanInstantiateRaduis, HumanGroundReach, Nav.AllAreas, out var ground)
            && TryPlace(GetpooledHuman(), ground))
        {
            AICScript.currentHumans++;
        }
    }

    public void CreateAIcivilians()
    {
        var areas = sampleNA?.AreaMask ?? Nav.AllAreas;
        if (AICScript.currentCivilians < AICScript.maxCivilians
            && FindSpot(Transform.Position + CivilianOffset, CiviliansInstantiateRaduis, CivilianGroundReach, areas, out var ground)
            && TryPlace(GetpooledCivilians(), ground))
        {
            AICScript.currentCivilians++;
        }
    }

    protected override void OnCreate() => (_curMode, _curlevel) = (PrefsManager.GetCurrentMode(), PrefsManager.GetCurrentLevel());

    protected override void OnEnable()
    {
        if (createVehicles)
        {
            VehiclePool.Stock(poolAmount, AICScript.vehiclesPrefabs, index => index);
        }

        createHumans &= _curMode != GameMode.OpenWorld;
    }

    protected override void OnStart()
    {
        Instance = this;
        if (createHumans && !BringInBoss())
        {
            Stock(HumansPool, HumanpoolAmount, AICScript.humansPrefabs);
        }

        if (createCivilians)
        {
            Stock(CiviliansPool, CivilianspoolAmount, AICScript.civiliansPrefabs);
        }
    }

    protected override void OnFrame()
    {
        if (istraining)
        {
            return;
        }

        if (createHumans && IsDue(ref humanTimer, EnemyInstantiateTime))
        {
            CeateAIHuman();
        }

        if (createCivilians && IsDue(ref CiviliansTimer, CiviliansInstantiateTime))
        {
            CreateAIcivilians();
        }

        if (createVehicles && IsDue(ref vehicleTimer, InstantiateTime))
        {
            FillNodes();
        }
    }

    protected override void OnDisable()
    {
        HumansPool.DestroyAll();
        VehiclePool.DestroyAll();
    }

    private static bool IsDue(ref float timer, float interval)
    {
        timer -= Clock.Delta;
        var isDue = timer <= 0f;
        timer = isDue ? interval : timer;
        return isDue;
    }

    /// <summary>A random place on the walkable ground round a centre where somebody may appear unseen, if one of a few tries finds one.</summary>
    private static bool FindSpot(Vector3 centre, float radius, float groundReach, int areas, out Vector3 ground)
    {
        for (var i = 0; i < SpawnSpots.Tries; i++)
        {
            if (Nav.Sample(centre + Dice.InSphere() * radius, groundReach, out ground, areas) && SpawnSpots.IsFit(ground))
            {
                return true;
            }
        }

        ground = default;
        return false;
    }

    private static bool TryPlace(Entity? spare, Vector3 position)
    {
        spare?.Transform.Place(position, Quaternion.Identity);
        spare?.Active = true;
        return spare is not null;
    }

    private void Stock(SpawnPool pool, int size, Template[] choices) => pool.Stock(size, choices, _ => UniqueRandomInt(0, choices.Length));

    /// <summary>Shows the level's boss, and says whether the level has one. A boss is fought without powers.</summary>
    private bool BringInBoss()
    {
        var hasBoss = _curMode == GameMode.BossFight || (_curMode == GameMode.Career && IsCareerBossLevel(_curlevel));
        if (!hasBoss || AICScript.HasPlacedBoss)
        {
            return hasBoss;
        }

        AICScript.HasPlacedBoss = true;
        var flow = GameFlow.Instance;
        flow.PowerBtns.Active = false;
        if (_curMode == GameMode.BossFight)
        {
            flow.DinoEnemy.Transform.PlaceAt(flow.DinoEnemyPositions[(_curlevel - 1) % flow.DinoEnemyPositions.Length]);
            flow.DinoEnemy.Active = true;
        }
        else
        {
            flow.Boss_enemies[boss_count++ % flow.Boss_enemies.Length].Active = true;
            After(1.5f, TestDriveoff);
        }

        return true;
    }
}

/// <summary>Random choices that seldom repeat.</summary>
internal static class Draw
{
    /// <summary>A number in [min, max), drawn a second time if it equals the last.</summary>
    public static int Fresh(int min, int max, ref int last)
    {
        var drawn = Dice.Range(min, max);
        return last = drawn == last ? Dice.Range(min, max) : drawn;
    }
}
