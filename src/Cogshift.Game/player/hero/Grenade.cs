/*
 * Waits out the fuse from its start, then in a single pass damages soldiers by distance, may
 * ragdoll the thrower, spawns the blast and destroys its own entity.
 */
namespace Cogshift.Game.Player;

/// <summary>Goes off after a while, hurts the soldiers round it, and knocks its thrower down if it is near.</summary>
public sealed class Grenade : Component
{
    public required Template blast;
    public HeroCtrl? thrower;
    public float fuse = 1.7f;
    public float radius = 6f;
    public float damage = 220f;

    protected override void OnStart() => After(fuse, Explode);

    private void Explode()
    {
        var centre = Transform.Position;
        // Loops over a copy, so the registry may change while damage is dealt.
        foreach (var soldier in NPCRegistry.instance.Npcs.ToArray())
        {
            var away = soldier.Transform.Position - centre;
            if (away.Length() < radius)
            {
                // Falls linearly from 1 at the centre to 0 at the radius: 3 away of 6 gives 0.5,
                // so 110 of 220 damage.
                var share = 1f - away.Length() / radius;
                soldier.Entity.FindBelow<LocationDamage>()
                    ?.ApplyDamage(damage * share, (away.Unit + Vector3.Up).Unit, centre, thrower?.Transform, true, true);
            }
        }

        if (thrower is { baseState: BaseState.Base or BaseState.Combat } && thrower.Transform.DistanceTo(Transform) < radius / 2f)
        {
            thrower.startRagdoll = true;
        }

        blast.Spawn(centre);
        Entity.Destroy();
    }
}
