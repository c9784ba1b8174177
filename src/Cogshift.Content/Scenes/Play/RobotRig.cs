/*
 * Assembles the playable robot: one entity that carries body, animator, controls, health, flight,
 * pickups and path guide. Build runs the constructor, then publishes the robot and its camera to
 * the shared flow and level objects and hooks the hint to the button canvas. The constructor's
 * order matters, because later steps read properties set by earlier ones: the camera needs the
 * model, the input needs the camera, and the buttons need the input. Death leads from the health
 * component through Collapse to a separate defeat entity, whose short clip ends by calling the
 * level-failed handler.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The robot with its camera, its controls, its flying gear, its pickups and its path guide.</summary>
public sealed partial class RobotRig
{
    private const int FullHealth = 1000;
    private const float FailDelay = 2.5f;
    private const float ChestHeight = 1.5f;
    private const string Lost = "Lost";

    /// <summary>
    /// Nothing moves in this clip; it serves as a timer. Its single event sits at its very end, so
    /// the failure is reported 2.5 seconds after the defeat entity is switched on.
    /// </summary>
    private static readonly Clip LastMoments = new Clip("Last moments", FailDelay).Event(FailDelay, Lost);

    private readonly Registries game;

    /// <summary>
    /// Keep the order when adding a step. A property read before its own line has run is still
    /// null, and the helper methods read these properties directly instead of taking them as
    /// arguments.
    /// </summary>
    private RobotRig(Registries game, Hud hud)
    {
        this.game = game;
        Entity = game.Scene.Add("Robot");
        (Entity.Tag, Entity.Layer) = (Tags.Player, Layers.Player);
        // GunPaint can be used this early because property initialisers run before the constructor
        // body. AddPickups later hands out the same material.
        Model = Entity.Adopt(Hero.Create(guns: GunPaint));

        // Test-drive spots know the robot by this second child.
        Entity.Child("Look point", Vector3.Up * ChestHeight).Tag = Tags.PlayerLookPoint;
        Camera = AddCamera();

        // Stamina never reaches what flying by itself needs, so a jump stays a jump.
        Controller = new ThirdPersonController { groundMask = Layers.SolidMask | 1 << Layers.Traffic, maxStamina = 25f };
        Body = Entity.Add(new Body { Mass = 160f, Frozen = Axes.Rotation });
        Animator = Entity.Add(new Animator(HeroAnimation.Controller));
        Entity.With(Controller.MakeCapsule(), Controller, new TargetInitiLizer(), new NavObstacle { Size = new Vector3(Controller.radius * 2f, Controller.height, Controller.radius * 2f) });
        Input = Entity.Add(new ThirdPersonInput { tpCamera = Camera, steering = 50f, runningSound = AddRunningSound() });
        Health = AddHealth();
        Buttons = new RobotButtons(game, hud, Input);
        Wardrobe.Fit(Model);
        Skins = Skins.Build(game.Flow.Entity);
        Flight = AddFlight(hud);
        Pickups = AddPickups(hud);
        Guide = AddPathGuide(hud);
        Sprint = AddFeedback();
    }

    public Entity Entity { get; }

    /// <summary>The hero's joints and sockets.</summary>
    public Entity Model { get; }

    public Body Body { get; }
    public Animator Animator { get; }
    public ThirdPersonController Controller { get; }
    public ThirdPersonInput Input { get; }
    public ThirdPersonCamera Camera { get; }
    public HealthController Health { get; }
    public RobotButtons Buttons { get; }
    public JetFlyInputManager Flight { get; }
    public EffectScript Pickups { get; }
    public LevelGenerics Guide { get; }
    public SprintControl Sprint { get; }
    public Skins Skins { get; }

    /// <summary>
    /// Worked out afresh on each read, but the sound sources here copy the answer once when they
    /// are made. A later change of the setting does not reach them through this property.
    /// </summary>
    private static bool IsMuted => GlobalThread.isSOund != 1;

    /// <summary>
    /// One material shared by the guns on the model and the pickup script, so a texture put on it
    /// there shows on the guns as well.
    /// </summary>
    private Material GunPaint { get; } = new();

    /// <summary>
    /// Publishes the robot only after its constructor has finished, so whoever reads it from the
    /// flow or the level gets a complete rig.
    /// </summary>
    public static RobotRig Build(Registries game, Hud hud)
    {
        var robot = new RobotRig(game, hud);
        // All three properties refer to the same entity.
        game.Flow.Robot_Player = game.Level.Player = game.Level.RobotPlayer = robot.Entity;
        game.Level.Players.Add(robot.Entity);
        game.Flow.tpCamera = robot.Camera;
        game.Flow.Robot_Camera = robot.Camera.Entity;
        // The check waits until the button canvas is switched on, so it sees the hint time and
        // training mode of that moment and not those of the build.
        robot.Buttons.Canvas.Add(new WhenSwitched { On = ShowHintOnce });
        return robot;

        void ShowHintOnce()
        {
            if (hud.Hint.timeVal > 0f && !game.Flow.istrainingmode)
            {
                hud.Hint.StartTimer();
            }
        }
    }

    /// <summary>
    /// Model must be set before this runs, since the camera takes the model's renderer as its
    /// subject. The camera is a separate entity in the scene, not a child of the robot, and is
    /// given the robot's transform as its target.
    /// </summary>
    private ThirdPersonCamera AddCamera()
    {
        var camera = game.Scene.Add("Robot camera");
        camera.Tag = Tags.MainCamera;
        camera.With(
            new Camera { FieldOfView = RobotFeedback.FieldOfView, NearPlane = 0.2f, Subject = Model.Get<ModelRenderer>() },
            new StressReceiver { MaximumTranslationShake = new Vector3(0.22f), MaximumAngularShake = new Vector3(2.5f) });
        return camera.Add(new ThirdPersonCamera
        {
            target = Entity.Transform,
            defaultDistance = 5.5f,
            height = 2.6f,
            restHeight = 2.1f,
            rightOffset = 0.8f,
            tilt = 14f,
            smoothFollow = 14f,
            yMinLimit = -35f,
            yMaxLimit = 55f,
        });
    }

    /// <summary>
    /// Disabled at first although it plays on enable, so the loop starts when the source is enabled
    /// and not when the robot is built.
    /// </summary>
    private SoundSource AddRunningSound() =>
        Entity.Add(new SoundSource(Sfx.Running) { Loop = true, PlayOnEnable = true, Enabled = false, Volume = 0.5f, Muted = IsMuted });

    /// <summary>
    /// The defeat entity is created inactive, which holds its clip back until Collapse activates
    /// it. The death handler reads Flight and Buttons through Collapse; both are still null while
    /// this method runs, so it must not be invoked before the constructor is done.
    /// </summary>
    private HealthController AddHealth()
    {
        var health = Entity.Add(new HealthController { maxHealth = FullHealth });
        Entity.Add(new DeathController { playerType = PlayerType.Robot });
        var defeat = game.Scene.Add("Defeat", active: false);
        defeat.Add(new Animator(LastMoments)).On(Lost, defeat.Add(new LevelFailed()).LevelFailedCaller);
        health.onDead += _ => Collapse(defeat);
        return health;
    }

    /// <summary>Brings the robot down and takes from it what it could still do until the fail panel opens.</summary>
    private void Collapse(Entity defeat)
    {
        // Flying is ended first, and only if it is on.
        if (Flight.isJetPackOn)
        {
            Flight.JetControlOff();
        }

        game.Flow.Offshooting();
        Entities.Hide(Buttons.OnFoot, Buttons.JetPack.Entity, game.Flow.PowerBtns);
        // Placed before it is activated, so that whatever starts with the entity starts where the
        // robot fell.
        defeat.Transform.PlaceAt(Entity.Transform);
        defeat.Active = true;
    }

    private EffectScript AddPickups(Hud hud)
    {
        // Right gun first, then left. The gun, rest position and glint lists below are all built
        // from this array, so one index means the same gun in each of them.
        Entity[] guns = [Model.GetChild("GunR"), Model.GetChild("GunL")];
        // The order is shared by the colour and bullet texture lists, which have four entries
        // each. The gun textures take only the first three, so pink has no gun texture.
        Color[] bulletTints = [Palette.HeroGlow, Palette.Orange, Palette.Lime, Palette.Pink];
        guns[0].Add(new SoundSource { Muted = IsMuted });
        // Each "Gun rest" is a sibling of its gun at the gun's starting local position. It keeps
        // marking that place under the same parent when the gun itself is moved.
        var pickups = Entity.Add(new EffectScript
        {
            isfind = true,
            CoinGetText = hud.CoinNotice,
            Heart = hud.HealthNotice,
            Gun = [.. guns.Select(gun => gun.With(new coinrotate { Rotationyaxis = 20f, Enabled = false }))],
            GunPosition = [.. guns.Select(gun => gun.Parent!.Child("Gun rest", gun.Transform.LocalPosition).Transform)],
            GunParti =
                [.. guns.Select(gun => gun.Child("Glints").Add(new ParticleEmitter(RobotEffects.Glints) { PlayOnEnable = false }))],
            GunPick = Sfx.PowerUp,
            material = GunPaint,
            tex = [.. bulletTints.Take(3).Select(Skins.Paint)],
            MatBullet = new Material { Unlit = true },
            mycolor = bulletTints,
            bullettext = [.. bulletTints.Select(tint => Skins.Paint(tint.Lighter(0.7f)))],
        });
        return pickups;
    }

    /// <summary>
    /// The line starts hidden and the agent disabled. The agent is also told neither to move nor to
    /// turn the entity, so it cannot compete with the player's controls for the robot's transform.
    /// </summary>
    private LevelGenerics AddPathGuide(Hud hud)
    {
        var line = game.Scene.Add("Path line", active: false).With(new Animator(RobotEffects.PathFlow)).Add(RobotEffects.PathLine());
        Entity.With(new NavAgent { MovesEntity = false, TurnsEntity = false, Enabled = false }, new DrawMapPathDemo { line = line });
        // Has to follow the line above, which adds the DrawMapPathDemo that is looked up here.
        line.Entity.Add(new GuideRelay(Entity.Get<DrawMapPathDemo>()));
        hud.Follow(Entity.Transform, line);
        return game.Flow.Entity.Add(new LevelGenerics
        {
            RobotPalyer = Entity,
            Drawlineobj = line.Entity,
            CointGetText = hud.CoinNotice,
            HealthImg = hud.HealthNotice,
        });
    }

    private SprintControl AddFeedback()
    {
        Entity.Add(new RobotFeedback { Robot = this });
        // Created inactive and handed to SprintControl. It hangs 1.2 up and 2 ahead of the robot,
        // and follows it as a child.
        var streaks = Entity.Child("Sprint streaks", new Vector3(0f, 1.2f, 2f), active: false)
            .With(new ParticleEmitter(RobotEffects.Streaks));
        return Entity.Child("Sprint").Add(new SprintControl { SprintParticleEffect = streaks });
    }
}
