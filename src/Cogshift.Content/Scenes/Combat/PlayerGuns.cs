/*
 * Arms the player's bodies. AddGun and AddMissiles each describe a launcher and pass it to Mount,
 * which hangs it on a child of the body beside the component that reads its fire button. The gun
 * also gets a Sight, which follows the launcher's current target frame by frame. Flashing serves
 * enemies and armed cars as well.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The guns and missiles of the robot and of its forms.</summary>
public static class PlayerGuns
{
    public const float MissileReload = 1.6f;

    private const float ArmsLength = 5f;

    /// <summary>
    /// Missiles also aim at lane traffic and breakable things, which the gun doesn't seek out.
    /// </summary>
    private static readonly string[] GunTargets = [Tags.Enemy, Tags.StreetEnemy, Tags.Drum, Tags.Vehicle];
    private static readonly string[] MissileTargets =
        [Tags.Enemy, Tags.StreetEnemy, Tags.Drum, Tags.Vehicle, Tags.TrafficCar, Tags.Breakable];

    /// <summary>A rapid gun on "Fire1", with its sight.</summary>
    public static Launcher AddGun(Entity body, IEnumerable<Entity> muzzles, Template? bullet = null, float aimCone = 35f, float range = 60f)
    {
        var gun = Mount(body, input: 1, new Launcher
        {
            Ammunition = bullet ?? Ammo.Bullet,
            Muzzles = Flashing(muzzles),
            TargetTag = GunTargets,
            Interval = 0.11f,
            Spread = 0.8f,
            AimCone = aimCone,
            Range = range,
            GuardRadius = ArmsLength,
            FireSound = Sfx.Gun,
            Volume = 0.5f,
        });
        // Drawn 20 units beyond the gun's range, so a target at the full 60 still shows its sight
        // to a camera some way behind the robot.
        var reticle = gun.Entity.Child("Sight", active: false).With(new Canvas { InWorld = true, ViewDistance = gun.Range + 20f });
        var ring = reticle.Ring(At.Center(0, 0, 104), Color.White.WithAlpha(0.85f), 4f).Entity.With(new Spinner());
        // The ticks are children of the ring, so they turn with its spinner.
        foreach (var tick in new[] { At.Top(0, -8, 8, 22), At.Bottom(0, -8, 8, 22), At.Left(-8, 0, 22, 8), At.Right(-8, 0, 22, 8) })
        {
            ring.Box(tick, Theme.Red, Widgets.Round);
        }

        // Placed on the gun and not on the reticle, because it switches the reticle off and must
        // keep running to switch it on again.
        gun.Entity.Add(new Sight(gun, reticle));
        return gun;
    }

    /// <summary>Homing missiles on "Fire2".</summary>
    public static Launcher AddMissiles(Entity body, IEnumerable<Entity> tubes) => Mount(body, input: 2, new Launcher
    {
        Ammunition = Ammo.Missile,
        Muzzles = Flashing(tubes),
        TargetTag = MissileTargets,
        Interval = MissileReload,
        AimCone = 35f,
        GuardRadius = ArmsLength,
        FireSound = Sfx.Missile,
        Volume = 0.8f,
    });

    /// <summary>Gives each socket a muzzle flash.</summary>
    public static Transform[] Flashing(IEnumerable<Entity> sockets) =>
        [.. sockets.Select(socket => socket.Child("Flash")
            .Add(new ParticleEmitter(BattleEffects.MuzzleFlash) { PlayOnEnable = false }).Transform)];

    private static Launcher Mount(Entity body, int input, Launcher launcher)
    {
        launcher.Owner = body;
        // The child takes its name from the ammunition, so the launcher must already have some
        // when it gets here.
        return body.Child(launcher.Ammunition.Name + "s", Vector3.Up * 1.5f)
            .With(new Armament(), new InputWeapon { weaponInput = input }).Add(launcher);
    }

    /// <summary>Keeps a reticle on what a gun would hit.</summary>
    private sealed class Sight(Launcher gun, Entity reticle) : Component
    {
        protected override void OnLateFrame()
        {
            var isPlaying = CurrentControlManager.instance.CurrentActiveControl.IsActiveInScene;
            // A hidden HUD, an inactive gun or a control that is out of the scene all count as no
            // target, which hides the reticle below.
            var target = gun is { ShowHud: true, OnActive: true } && isPlaying ? gun.Target : null;

            // Bystanders are marked only once the shooting has begun.
            reticle.Active = target?.Entity.Layer == Layers.Enemies || (target is not null && checkBtnStateShoot.isShoot);
            // With no target the reticle is hidden and just keeps its last place.
            if (target is not null)
            {
                reticle.Transform.Position = target.Bounds.Center;
            }
        }
    }
}
