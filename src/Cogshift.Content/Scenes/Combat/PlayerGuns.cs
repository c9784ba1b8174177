namespace Cogshift.Content.Scenes;

/// <summary>The guns and missiles of the robot and of its forms.</summary>
public static class PlayerGuns
{
    public const float MissileReload = 1.6f;

    private static readonly string[] GunTargets = [Tags.Enemy, Tags.StreetEnemy, Tags.Drum, Tags.Vehicle];
    private static readonly string[] MissileTargets = [Tags.Enemy, Tags.StreetEnemy, Tags.Drum, Tags.Vehicle, Tags.TrafficCar, Tags.Breakable];

    /// <summary>A rapid gun on "Fire1", with its sight.</summary>
    public static Launcher AddGun(Entity body, IEnumerable<Entity> muzzles, Template? bullet = null)
    {
        var gun = Mount(body, input: 1, new Launcher
        {
            Ammunition = bullet ?? Ammo.Bullet, Muzzles = Flashing(muzzles), TargetTag = GunTargets, Interval = 0.11f, Spread = 0.8f,
            AimCone = 35f, FireSound = Sfx.Gun, Volume = 0.5f,
        });
        var reticle = gun.Entity.Child("Sight", active: false).With(new Canvas { InWorld = true, ViewDistance = gun.Range + 20f });
        reticle.Icon(Icons.Target, At.Center(0, 0, 64), Theme.Red.Lighter(0.15f)).Outlined().Entity.Pulses();
        gun.Entity.Add(new Sight(gun, reticle));
        return gun;
    }

    /// <summary>Homing missiles on "Fire2".</summary>
    public static Launcher AddMissiles(Entity body, IEnumerable<Entity> tubes) => Mount(body, input: 2, new Launcher
    {
        Ammunition = Ammo.Missile, Muzzles = Flashing(tubes), TargetTag = MissileTargets, Interval = MissileReload, AimCone = 35f,
        FireSound = Sfx.Missile, Volume = 0.8f,
    });

    /// <summary>Gives each socket a muzzle flash.</summary>
    public static Transform[] Flashing(IEnumerable<Entity> sockets) =>
        [.. sockets.Select(socket => socket.Child("Flash").Add(new ParticleEmitter(BattleEffects.MuzzleFlash) { PlayOnEnable = false }).Transform)];

    private static Launcher Mount(Entity body, int input, Launcher launcher)
    {
        launcher.Owner = body;
        return body.Child(launcher.Ammunition.Name + "s", Vector3.Up * 1.5f).With(new Armament(), new InputWeapon { weaponInput = input }).Add(launcher);
    }

    /// <summary>Keeps a reticle on what a gun would hit.</summary>
    private sealed class Sight(Launcher gun, Entity reticle) : Component
    {
        protected override void OnLateFrame()
        {
            var isPlaying = CurrentControlManager.instance.CurrentActiveControl.IsActiveInScene;
            var target = gun is { ShowHud: true, OnActive: true } && isPlaying ? gun.Target : null;
            reticle.Active = target is not null;
            if (target is not null)
            {
                reticle.Transform.Position = target.Bounds.Center;
            }
        }
    }
}
