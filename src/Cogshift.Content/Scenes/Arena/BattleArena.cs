/*
 * Sets up the arena match when the game is in arena mode and does nothing otherwise. Build moves
 * the level's root to Centre, switches the city off, and adds the stadium, the screen and the
 * truck. It then gathers them in one ObjectPoolingManager, which ArenaTeams.Field completes with
 * the two teams. The screen comes before the truck, whose health needs its bar, and the truck
 * before its turret.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The battle arena: its stadium, the two teams, the player's truck, and the match's result.</summary>
public static class BattleArena
{
    private const float TruckHealth = 2000f;
    private const float GunRange = 30f;
    private const float WallHeight = 40f;
    private const float CameraHeight = 4.4f;
    private const int LongTruckFlames = 4;

    /// <summary>Fans further than this from the camera are drawn without faces or hands.</summary>
    private const float CrowdDetailDistance = 30f;

    /// <summary>Out of sight of the city.</summary>
    public static Vector3 Centre => new(0f, 0f, -900f);

    public static void Build(Registries game, Hud hud, World world, Forms forms)
    {
        if (Registries.Mode != GameMode.Arena)
        {
            return;
        }

        var (flow, plan, root) = (game.Flow, LevelTable.Current, game.Level.BattleEnv);
        root.Transform.Position = Centre;
        world.Root.Active = false;
        AddStadium(root);

        forms.Camera.Height = CameraHeight;
        var screen = ArenaHud.Build(game, hud, forms.Camera, plan);
        var truck = AddTruck(game, screen.Health);
        // The truck has no hose and no missiles, so empty children fill those two places. It
        // starts 34 behind the middle, ten further out than the companions.
        var match = new ObjectPoolingManager
        {
            playerpoint = root.Child("Truck's start", new Vector3(0f, 0.5f, -34f)).Transform,
            truckplayer = truck.Entity,
            truckgun = AddTurret(truck),
            truckcanvas = screen.Panel,
            truckpipe = truck.Entity.Child("No hose"),
            truckmisile = truck.Entity.Child("No missiles"),
            vehiclecamera = forms.Camera.Entity,
            vehiclecam = forms.Camera.Get<Camera>(),
            carcontrol = screen.Controls,
            robotplayer = flow.Robot_Player,
            robotcam = flow.Robot_Camera,
            minimap = flow.Orignalmap,
            targetbar = screen.Bar.Entity,
            maincanvas = hud.Main,
            Textbar = flow.CutSceneTextBar,
            oldhealth = hud.HealthBars,
        };
        ArenaTeams.Field(root, match, plan);
        // Added to the scene only once Field has filled in the teams, so the match does not start
        // without them.
        game.Scene.Add("Match").Add(match);

        // The scene's opening switches the robot, its camera and its controls on in every mode.
        forms.Switches.OtherForms.Add(root);
        flow.Robot_Camera.Add(new WhenSwitched { On = () => flow.Robot_Camera.Active = false });
        root.Add(new WhenStarted(() => flow.CutSceneTextBar.Active = true));
    }

    /// <summary>The bowl, its stands and its crowd.</summary>
    public static void AddStadium(Entity root)
    {
        var reach = new Vector3(Stadium.Radius, 10f, Stadium.Radius);
        root.Add(new Atmosphere { LeastViewDistance = 300f, FogStart = 0.5f });
        // These bounds use Centre and not the root's position, so the root has to stand at Centre,
        // as Build sees to beforehand.
        root.Add(new NavSurface("Arena", Centre - reach, Centre + reach)
        {
            FloorMask = 1 << Layers.Ground,
            ObstacleMask = Layers.SolidMask,
        });
        // The box is 4 thick and centred at -1.94, which puts its upper face at 0.06.
        root.Child("Floor").With(
            new MeshRenderer(Stadium.Ground.Mesh) { Static = true, CastsShadow = false },
            Collider.Box(new Vector3(140f, 4f, 140f), Vector3.Up * -1.94f));
        root.Child("Stands").Add(new MeshRenderer(Stadium.Stands.Mesh) { Static = true });

        void Solid(Placement place, int layer, Collider shape)
        {
            var solid = root.Child("Solid", place.Position).With(shape);
            (solid.Layer, solid.Transform.LocalRotation) = (layer, place.Rotation);
        }

        // The walls go far higher than they look, so that no jump ends in the stands.
        foreach (var yaw in Enumerable.Range(0, Stadium.Sides).Select(side => 360f * side / Stadium.Sides))
        {
            // Centred 3 outside the radius and 6 thick, a wall has its inner face exactly on the
            // radius. Its width is that of a side at the outer face, so neighbours overlap at the
            // corners and leave no gap. Raised by 18, it reaches from -2 to 38.
            var size = new Vector3(Stadium.SideAt(Stadium.Radius + 6f), WallHeight, 6f);
            Solid(new Placement(Vector3.FromYaw(yaw) * (Stadium.Radius + 3f), yaw), Layers.Obstacles,
                Collider.Box(size, Vector3.Up * 18f));
        }

        foreach (var cover in Stadium.Covers)
        {
            Solid(cover, Layers.Obstacles, Collider.Box(Stadium.CoverSize, Vector3.Up * Stadium.CoverSize.Y / 2f));
        }

        // Half the width, the full height and half the depth. The hull's six corners make a wedge
        // that rises from the ground at -z to full height at +z.
        var (x, y, z) = (Stadium.RampSize.X / 2f, Stadium.RampSize.Y, Stadium.RampSize.Z / 2f);
        foreach (var ramp in Stadium.Ramps)
        {
            Solid(ramp, Layers.Obstacles,
                Collider.Hull([new(-x, 0, -z), new(x, 0, -z), new(-x, 0, z), new(x, 0, z), new(-x, y, z), new(x, y, z)]));
        }

        for (var side = 0; side < Stadium.Sides; side++)
        {
            var crowd = root.Adopt(Stadium.Crowd(side).Create("Spectators"));
            var look = crowd.Get<ModelRenderer>();
            (look.CastsShadow, look.FarDistance) = (false, CrowdDetailDistance);
            crowd.Add(new Animator(Cheering(side)));
        }
    }

    /// <summary>
    /// The fans of a side bounce, each group out of step with the others, and a wave rises round the stands once a loop.
    /// </summary>
    private static Clip Cheering(int side)
    {
        // The loop lasts 0.7 * 12 = 8.4 seconds and has 72 keys. It holds a whole number of
        // bounces and one full lap of the wave, so its end meets its start without a jump.
        const float Bounce = 0.7f, Bounces = 12f, Length = Bounce * Bounces, KeysPerBounce = 6f;
        const float WaveWidth = 1.6f, WaveHeight = 0.9f;
        var clip = new Clip("Cheering", Length, loop: true) { Smooth = true };
        for (var group = 0; group < Stadium.CrowdGroups; group++)
        {
            // The lag is a share of one bounce, and later groups jump higher: group 2 reaches 0.2.
            var (lag, zeal) = (group / (float)Stadium.CrowdGroups, 0.1f + 0.05f * group);
            var keys = Enumerable.Range(0, (int)(Bounces * KeysPerBounce)).Select(i =>
            {
                var time = i * Bounce / KeysPerBounce;
                var wavePosition = time / Length * Stadium.Sides;
                // The shorter way round from this side to the wave, with a sign. With 12 sides, a
                // wave at 11.5 is -0.5 from side 0 and not 11.5.
                var sidesAway = Scalar.Wrap(wavePosition - side + Stadium.Sides / 2f, Stadium.Sides) - Stadium.Sides / 2f;
                var wave = Scalar.Fraction(WaveWidth, 0f, MathF.Abs(sidesAway));
                // The lower half of the sine is cut off, so fans stand still for half of each
                // bounce.
                var hop = zeal * MathF.Max(0f, Scalar.Sin(360f * (time / Bounce - lag)));
                // Eases the wave in and out. At 0.8 sides away the share is 0.5 and the rise 0.45,
                // and at the crest it is the full 0.9.
                var rise = WaveHeight * wave * wave * (3f - 2f * wave);
                return new Key<Vector3>(time, Vector3.Up * (hop + rise), Ease.Linear);
            });
            clip.Move(Stadium.CrowdGroup(group), [.. keys]);
        }

        return clip;
    }

    private static VehicleRig AddTruck(Registries game, Picture bar)
    {
        var handling = Handlings.OffRoad with { TopSpeed = 20f, Acceleration = 15f, TurningRadius = 4.5f, Grip = 26f };
        var design = Vehicles.ArmedTruck(Palette.Blue);
        var truck = VehicleRig.Car(game.Scene, design, handling, Sfx.TruckEngine, AssignVehicleNum.MyEnum.LongTruck);
        // This slot goes with the LongTruck number given to the rig above, so the two must agree.
        game.Flow.NosEffect[LongTruckFlames] = truck.Flames;
        game.Level.Players.Add(truck.Entity);
        // Added disabled, so the truck's health does not run until something enables it.
        Foes.FlashWhenHurt(truck.Entity.Add(new EnemyHealthDamage
        {
            HealthBar = bar,
            MaxHealth = TruckHealth,
            ismainplayer = true,
            Effect = Wrecks.Of(design),
            Enabled = false,
        }));
        truck.Entity.Add(new WhenSwitched { On = () => Transformations.Poof(truck.Entity.Transform.Position) });
        return truck;
    }

    private static Entity AddTurret(VehicleRig truck)
    {
        var bullet = Ammo.BulletOf(new Material { Unlit = true, Color = Palette.Yellow }, Tags.Companion);
        // Muzzle and Turret are names set by the truck's model, and renaming them there breaks
        // these lookups.
        var gun = PlayerGuns.AddGun(truck.Entity, [truck.Model.GetChild("Muzzle")], bullet, aimCone: 180f, GunRange);
        truck.Model.GetChild("Turret").Add(new Traverse(gun));
        return gun.Entity;
    }

    /// <summary>Swings a turret round to what its gun would hit.</summary>
    private sealed class Traverse(Launcher gun) : Component
    {
        protected override void OnFrame()
        {
            // The target's bearing is taken in the truck's own space because the turret's angle is
            // local too. Without a target it returns to 0, straight ahead.
            var aim = gun.Target is { } target ? gun.Owner.Transform.ToLocal(target.Transform.Position).Yaw : 0f;
            // Turns a share of the remaining angle that depends on the frame's time, so the speed
            // of the swing does not hang on the frame rate.
            Transform.LocalEuler = Vector3.Up * Scalar.LerpAngle(Transform.LocalEuler.Y, aim, Scalar.Smoothing(14f, Clock.Delta));
        }
    }
}
