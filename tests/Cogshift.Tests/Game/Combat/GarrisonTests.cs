/*
 * Checks in the running outpost that the gate's collider stays until a foe on watch, set to hunt
 * the player, has walked past the gate's Z, by which time it must be gone.
 */
using Cogshift.Playtest;

namespace Cogshift.Tests.Game.Combat;

/// <summary>The soldiers in the real outpost.</summary>
public sealed class GarrisonTests : Playthrough
{
    [Fact]
    public void TheGateStaysShutUntilASoldierComesThrough()
    {
        Launch(SceneCatalogue.Outpost);
        Wait(3f);
        Assert.True(IsGateShut());

        var guard = NPCRegistry.instance.Npcs.First(soldier => soldier is { factionNum: AI.Foes, standWatch: true });
        guard.huntPlayer = true;
        WaitUntil(() => guard.Transform.Position.Z < OutpostPlan.Gate.Z, 60f);
        Assert.False(IsGateShut());
    }

    private static bool IsGateShut() => Space.Any(OutpostPlan.Gate + Vector3.Up, 0.3f, 1 << Layers.Obstacles);
}
