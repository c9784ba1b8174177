namespace Cogshift.Game.Combat;

/// <summary>The blast of an explosion: it hurts, fells, throws or breaks what is within its radius, each by its tag.</summary>
public sealed class RagdollsCreater : Component
{
    public static bool showRateuspanel;

    private const int Damage = 100;
    private const int BarDamage = 2500;
    private const float ChaserKnockBack = 45f;

    public required Template RedCarRagdoll;
    public float DestroyDelay;
    public float radius = 5f;

    /// <summary>Hits every enemy, not only the first, and throws no chaser.</summary>
    public bool MerrowEffect;

    /// <summary>Breaks what is breakable.</summary>
    public bool IsBomb;

    private bool oncemore;
    private bool oncetwo;
    private int previousRandomTime = -1;

    public void JumpForce()
    {
        foreach (var collider in Space.Around(Transform.Position, radius))
        {
            if (collider.IsRunning)
            {
                Blast(collider.Entity);
            }
        }
    }

    /// <summary>A wide, harmless shove of every loose body.</summary>
    public void AddForce() =>
        Blasts.Push(Space.Around(Transform.Position, 100f), Transform.Position, 20f, 30f, 1f, PushMode.VelocityChange);

    /// <summary>From one minute to thirty, in milliseconds, and at least two minutes off the last result.</summary>
    public int GetDiverseRandomTime()
    {
        int time;
        do
        {
            time = Dice.Range(60_000, 1_800_000);
        }
        while (previousRandomTime >= 0 && Math.Abs(time - previousRandomTime) < 120_000);
        return previousRandomTime = time;
    }

    /// <summary>Makes a traffic car untouchable for a minute or three, and then returns it to service.</summary>
    public static void SetCarAsync(CityCar car)
    {
        car.Entity.Tag = Tags.Untagged;
        car.After(Dice.Range(70_000, 180_000) / 1000f, ReturnToService);

        void ReturnToService()
        {
            car.Entity.Tag = Tags.TrafficCar;
            car.Restore();
            car.CheckForOverlap();
        }
    }

    protected override void OnStart() => After(DestroyDelay, JumpForce);

    private static void delay_()
    {
        showRateuspanel = true;
        GameFlow.Instance.delayobjecctievpanel();
    }

    private void Blast(Entity entity)
    {
        switch (entity.Tag)
        {
            case Tags.Vehicle when !oncetwo:
                oncetwo = true;
                After(1f, BollTwoTrue);
                entity.Find<DamageManager>()?.ApplyDamage(Damage);
                break;
            case Tags.Enemy when !oncemore:
                BlastEnemy(entity);
                break;
            case Tags.Drum:
                entity.Find<Body>()?.Explode(30f, Transform.Position, 40f, 3f, PushMode.VelocityChange);
                break;
            case Tags.StreetEnemy when entity.Find<AIEnemy>() is { } brawler:
                Log.Info("ai enemy killed by ragdoll createot");
                brawler.FellUp(brawler.ForceImpact + AIEnemy.BlastBonus);
                break;
            case Tags.TrafficCar:
                Wreck(entity);
                break;
            case Tags.Breakable when IsBomb:
                entity.Get<BreakMeshRef>().BreakablemeshReference.Active = true;
                entity.Active = false;
                break;
        }
    }

    private void BlastEnemy(Entity enemy)
    {
        if (!MerrowEffect)
        {
            oncemore = true;
            After(1f, BollTrue);
            enemy.Find<EnemyAttackPlayer>()?.KnockBack(Vector3.Forward * ChaserKnockBack);
        }

        enemy.Find<DamageManager>()?.ApplyDamage(Damage);
        enemy.Find<EnemyHealthDamage>()?.ApplyDamage(BarDamage);
    }

    private void BollTrue() => oncemore = true;

    private void BollTwoTrue() => oncetwo = true;

    private void Wreck(Entity car)
    {
        if (GameFlow.Instance.CountObjective(OpenWorldObjective.DestroyCars, delay_))
        {
            Log.Info($"AI vehichle method called--{GlobalThread.ObjectiveIndex}");
        }

        JustforoneRef.LeaveWreck(car, RedCarRagdoll);
        car.Get<JustforoneRef>().vehiclecomponent?.Withdraw();
    }
}

/// <summary>What all blasts do to loose bodies.</summary>
internal static class Blasts
{
    /// <summary>Pushes each body once, however many colliders it has.</summary>
    public static void Push(
        IEnumerable<Collider> reached, Vector3 centre, float strength, float radius, float lift, PushMode mode = PushMode.Force)
    {
        foreach (var body in reached.Select(collider => collider.Body).Distinct())
        {
            body?.Explode(strength, centre, radius, lift, mode);
        }
    }
}
