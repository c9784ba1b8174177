using System.Threading;

namespace Cogshift.Playtest;

/// <summary>The play that is measured: the city in the open world, among traffic and crowds, in a street fight.</summary>
internal sealed partial class Bench
{
    private const float SecondsToFillTheStreets = 40f;
    private const int FramesPerLookRound = 60;
    private const float FightingDistance = 5f;

    private static readonly Key[] Steering = [Key.W, Key.A, Key.S, Key.D];

    private int crowding = 1;
    private Entity? opponent;

    protected override IEnumerable<SceneRecipe> Recipes => base.Recipes.Select(recipe => recipe with { Build = recipe.Build + Crowd });

    /// <summary>How many people and vehicles are about.</summary>
    private static int Movers => SceneDirector.FindAll<NavAgent>().Count + SceneDirector.FindAll<RoadDriver>().Count;

    private static void PrepareSave() => GlobalThread.CurrentModeis = 1;

    /// <summary>Multiplies the crowd and the traffic of a scene that is built but has not started.</summary>
    private void Crowd(Scene scene)
    {
        scene.Root.FindAllBelow<LaneTraffic>(includeInactive: true).ForEach(traffic => traffic.FleetSize *= crowding);
        foreach (var limits in scene.Root.FindAllBelow<AIContoller>(includeInactive: true))
        {
            limits.maxVehicles *= crowding;
            limits.maxHumans *= crowding;
            limits.maxCivilians *= crowding;
            limits.poolSizeVehicle *= crowding;
        }

        foreach (var spawner in scene.Root.FindAllBelow<CreateAI>(includeInactive: true))
        {
            spawner.poolAmount *= crowding;
            spawner.HumanpoolAmount *= crowding;
            spawner.CivilianspoolAmount *= crowding;
            spawner.InstantiateTime /= crowding;
            spawner.EnemyInstantiateTime /= crowding;
            spawner.CiviliansInstantiateTime /= crowding;
        }
    }

    /// <summary>
    /// The runtime optimises code only some real time after it has grown hot, which play at full speed does not allow.
    /// </summary>
    private void WarmUpPlay()
    {
        EnterBusyPlay(times: 1);
        for (var round = 0; round < 4; round++)
        {
            Thread.Sleep(400);
            TryWaitUntil(() => false, 5f, Fight);
        }
    }

    /// <param name="times">How many times the usual crowd and traffic there is.</param>
    private void EnterBusyPlay(int times)
    {
        crowding = times;
        Launch(SceneCatalogue.Play, PrepareSave);
        crowding = 1;
        WaitForControls();
        TryWaitUntil(() => false, SecondsToFillTheStreets, Fight);
    }

    /// <summary>Makes for the nearest enemy with the guns firing. The robot is kept well, so that the fight never ends.</summary>
    private void Fight()
    {
        if (Clock.Frame % FramesPerLookRound == 0)
        {
            var health = Flow.Robot_Player.Get<HealthController>();
            health.ChangeHealth((int)health.maxHealth);
            opponent = SceneDirector.FindAll<NavAgent>()
                .Where(agent => agent.Entity.Layer == Layers.Enemies)
                .MinBy(agent => LevelDistance(agent.Transform.Position, RobotPosition))?.Entity;
        }

        if (opponent is { IsAlive: true } && LevelDistance(opponent.Transform.Position, RobotPosition) > FightingDistance)
        {
            SteerToward(opponent.Transform.Position);
        }
        else
        {
            Array.ForEach(Steering, key => SetKey(key, false));
        }

        SetKey(Key.J, true);
    }
}
