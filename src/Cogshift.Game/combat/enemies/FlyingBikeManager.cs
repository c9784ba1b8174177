namespace Cogshift.Game.Combat;

/// <summary>Sends waves of flying enemies or, in the open world, shows the targets of the chain one at a time.</summary>
public sealed class FlyingBikeManager : Component
{
    public static FlyingBikeManager Instance = null!;

    /// <summary>Live waves or targets. The next comes when this is no longer above 0.</summary>
    public static int count;

    /// <summary>The open world's chain of targets.</summary>
    public Entity[] FlyEnemy = [];

    /// <summary>The enemies of one flying wave.</summary>
    public Template[] FlyWave = [];

    /// <summary>One for each target of the chain, or for each enemy of the wave.</summary>
    public required Transform[] SpawnPos;
    public bool isgroundenemy;

    private readonly List<Entity> _list = [];

    private Entity CurrentTarget => FlyEnemy[Data_PY.enemyspawnnum];

    public void FlyAiController()
    {
        // A new target would take the path line away from a quest.
        if (count > 0 || (isgroundenemy && CallHandler.Instance.IsOnQuest))
        {
            return;
        }

        count++;
        _list.RemoveAll(entity => !entity.IsAlive);
        if (isgroundenemy)
        {
            _list.Add(CurrentTarget);
            CurrentTarget.Transform.PlaceAt(SpawnPos[Data_PY.enemyspawnnum]);
            CurrentTarget.Active = true;
            AssignGeneratedTarget();
        }
        else
        {
            _list.AddRange(FlyWave.Select((enemy, i) => enemy.Spawn(SpawnPos[i].Position)));
        }
    }

    public void AssignGeneratedTarget()
    {
        CallHandler.Instance.Drawlineobj.Active = true;
        DrawMapPathDemo._instance.Target = CurrentTarget.Transform;
        CallHandler.Instance.DrawPathToTarget();
    }

    public void HidePrevious() => CurrentTarget.Active = false;

    public void StopAI()
    {
        Cancel(nameof(FlyAiController));
        _list.ForEach(entity => entity.Destroy());
        _list.Clear();
    }

    /// <summary>The chain's step after the given one. It wraps round, and passes over targets that were destroyed.</summary>
    public int StepAfter(int step) =>
        Enumerable.Range(step + 1, FlyEnemy.Length).Select(i => i % FlyEnemy.Length).FirstOrDefault(i => FlyEnemy[i].IsAlive);

    protected override void OnCreate()
    {
        // The quests ask the instance for their targets, so a spawner of waves never displaces the chain's.
        if (isgroundenemy || Instance is not { IsAlive: true, isgroundenemy: true })
        {
            Instance = this;
        }
    }

    protected override void OnEnable()
    {
        count = 0;
        Every(1f, 8f, FlyAiController);
    }

    protected override void OnDisable() => Cancel(nameof(FlyAiController));
}

/// <summary>Moves the chain on to its next target, shortly after one is gone.</summary>
public sealed class CallAgain : Component
{
    public static CallAgain Instance = null!;

    public Entity? Aimanager;

    public void ActiveAimanager() => After(3.2f, Active);

    public void Active()
    {
        if (Aimanager is not null)
        {
            Data_PY.enemyspawnnum = Aimanager.Get<FlyingBikeManager>().StepAfter(Data_PY.enemyspawnnum);
            Aimanager.Active = true;
        }
    }

    protected override void OnStart() => Instance = this;
}

/// <summary>Counts a flying enemy off when it goes.</summary>
public sealed class OnFlyEnemyDestroy : Component
{
    protected override void OnDisable() => FlyingBikeManager.count--;
}
