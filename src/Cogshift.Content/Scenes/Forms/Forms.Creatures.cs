/*
 * Builds the animal forms and stages their changes from and to the robot. Creature makes the
 * walkers and most fliers from a shared rig, and its callers store the parts in Swap and pair them
 * with animations. The helicopter and the dragon are staged here too, on two stages that they
 * share. The snake is put together by hand, because it has its own mover, camera and controls, and
 * its state lives in Switches instead of Swap.
 */
namespace Cogshift.Content.Scenes;

// The animals.
public sealed partial class Forms
{
    /// <summary>
    /// The stage distance for the helicopter and the dragon. The bee passes a closer one of its
    /// own.
    /// </summary>
    private const float FlierDistance = 12f;

    /// <summary>
    /// The way back is bound on the creature's own canvas, so no hiding is needed as on the shared
    /// car canvas. Without a skin the model keeps its own colours.
    /// </summary>
    private CreatureRig Creature(CreatureKind kind, Action wayBack, Material? skin = null)
    {
        var rig = CreatureRig.Build(Scene, hud, kind, robot.Camera);
        FormButtons.WayBack(rig.Controls, wayBack);
        Enlist(rig.Entity);
        if (skin is not null)
        {
            FormBody.Wear(rig.Model, skin);
        }

        return rig;
    }

    private void AddWalkers()
    {
        (Swap.Dino, _, Swap.DinoControl, _) = Creature(CreatureKind.Dino, Swap.ConvertDinoToRobot, robot.Skins.Dino);
        (Swap.RobotDinoAnimation, Swap.DinoToRobotAnimation) =
            Animations(Swap.Dino, end => end.DainoActive(), end => end.DainoToRobotActive());

        (Swap.Tiger, _, Swap.TigerControl, _) = Creature(CreatureKind.Tiger, Swap.ConvertTigerToRobot);
        (Swap.RobotToTigerAnimation, Swap.TigerToRobotAnimation) =
            Animations(Swap.Tiger, end => end.TigerActive(), end => end.TigerToRobotActive());
    }

    private void AddFliers()
    {
        // The parrot's rig is kept whole because its climb button is needed as well. The "!"
        // relies on the rig having one for this kind.
        var parrot = Creature(CreatureKind.Parrot, Swap.ConvertParrotToRobot, robot.Skins.Parrot);
        (Swap.parrot, Swap.ParrotControl, Swap.sbtn) = (parrot.Entity, parrot.Controls, parrot.Climb!);
        (Swap.RobotToParrotAnimation, Swap.ParrotToRobotAnimation) =
            Animations(Swap.parrot, end => end.ParrotActive(), end => end.ParrotToRobotActive());

        (Swap.Bee, _, Swap.BeeControl, _) = Creature(CreatureKind.Bee, Swap.ConvertBeeToRobot);
        (Swap.RobotToBeeAnimation, Swap.BeeToRobotAnimation) =
            Animations(Swap.Bee, end => end.BeeActive(), end => end.BeeToRobotActive(), distance: 6f);

        // This must come before the acts below, which take Swap.HeliCoptor as it is at that
        // moment. The same goes for the dragon on the next line.
        AddHelicopter();
        (Swap.Dragon, _, Swap.DragonControl, _) = Creature(CreatureKind.Dragon, Switches.DragonToRobot, robot.Skins.Dino);
        // One stage serves the way up and one the way down. Each is shared by both fliers, so the
        // acts decide which body it shows and which ending it calls.
        var (up, down) = (Stage("Robot to flier"), Stage("Flier to robot"));
        (Swap.RobotToHeliAnimation, Swap.HeliToRobotAnimation) = (up.Entity, down.Entity);
        // The first act leads from the robot to the flier and the second back, here and in
        // DragonActs. Keep that order in both.
        Switches.HelicopterActs =
        [
            Act(up, robot.Entity, Swap.HeliCoptor, FlierDistance, up.HeliCoptorActive),
            Act(down, Swap.HeliCoptor, robot.Entity, FlierDistance, down.HeliCoptorToRobotActive),
        ];
        Switches.DragonActs =
        [
            Act(up, robot.Entity, Swap.Dragon, FlierDistance, up.DragonActive),
            Act(down, Swap.Dragon, robot.Entity, FlierDistance, down.DragonToRobotActive),
        ];

        // The flying enemies come out for the dragon as they do for the other fliers.
        Swap.Dragon.Add(new WhenSwitched
        {
            On = () => Swap.FlyEnemyActive.Active = true,
            Off = () => Swap.FlyEnemyActive.Active = false,
        });
    }

    private void AddSnake()
    {
        // The snake gets no physics body, since the CapsuleMover below moves it.
        var body = Switches.Snake = Enlist(FormBody.Create(Scene, "Snake", null));
        var model = CreatureModels.Snake(CreatureColors.Hero).AddTo(body);
        var (camera, lens) = AddShakenCamera("Snake camera");
        Switches.SnakeCamera = camera;
        game.Level.Canvases.Add(camera);
        var animator = body.Add(new Animator(SnakeMoves.Controller));
        var mouth = model.GetChild("Mouth");
        // Steering is relative to the snake's camera, and the capsule is stopped by solid things
        // and traffic. The gun's only muzzle is the mouth, and the empty tube list makes Mount
        // leave out the missiles.
        var mover = body.Add(new RelativeMovement
        {
            target = camera.Transform,
            charController = body.Add(new CapsuleMover { Radius = 0.5f, Mask = Layers.SolidMask | 1 << Layers.Traffic }),
            anim = animator,
            wl = FormArms.Mount(body, [mouth], []),
            cam = lens,
            moveSpeed = 8f,
            rotSpeed = 7f,
        });
        // The camera turns around the head and keeps between 5 and 8 units away, depending on what
        // its collision layers put in between.
        body.Add(new HeroCamera
        {
            cam = camera.Transform,
            headBone = model.GetChild("Head").Transform,
            collisionLayers = Layers.CameraMask,
            heroHeight = 2.2f,
            heroDistance = 8f,
            minDistance = 5f,
            rotationDampening = 1.5f,
            minAngleY = 12,
        });
        body.With(new DeathController { playerType = PlayerType.Dino },
            new SoundSource(Sfx.Hiss) { PlayOnEnable = true, Volume = 0.5f });
        // The fail panel waits for the event in the death clip, so the fall is seen first.
        animator.On(CreatureMoves.Died, DeathController.ShowFailPanel);
        // The controls need the finished mover, because they read its Animator and hang the strike
        // point on its entity.
        AddSnakeControls(mover);
        (Switches.RobotToSnakeAnimation, Switches.SnakeToRobotAnimation) =
            Animations(body, _ => Switches.SnakeActive(), _ => Switches.SnakeToRobotActive());
    }

    private void AddSnakeControls(RelativeMovement mover)
    {
        const float StrikeReach = 2.4f;
        const float StrikeJolt = 0.2f;
        var controls = Switches.SnakeControl = hud.ControlCanvas("Snake controls");
        var joystick = hud.Joystick(controls);
        var bite = RobotButtons.Held(controls, "Bite", Icons.Bite, HudSlots.MainAction, Key.Space, Theme.Yellow, "Bite");
        // The bite answers to the button going down, apart from the power attack below, which has
        // a button and an effect of its own.
        bite.Entity.Add(new WhenHeld { Down = mover.SnakeAttack });
        var power = FormButtons.Attack(controls, 0, Icons.Smash, HudSlots.Action(1));
        var powers = mover.Entity.Add(new Anacondapowers
        {
            anim = mover.anim,
            joystick = joystick,
            PowerBtn = power,
            CarEffect = FormAttacks.Bite,
            carSpawnPoint = mover.Entity.Child("Strike point", Vector3.Forward * StrikeReach).Transform,
            tpCamera = robot.Camera,

            // The strike jolts the snake's own camera. The robot's camera, which it also holds still, is off meanwhile.
            isenemy = true,
            val = StrikeJolt,
        });
        // The press only starts the attack. The blow lands when the clip raises Struck, so
        // retiming the clip also moves the hit.
        power.Then(powers.SnakeBodyAttack);
        mover.anim.On(SnakeMoves.Struck, powers.BodyAttackSnake);
        FormButtons.Fire(controls, HudSlots.Action(0));
        FormButtons.WayBack(controls, Switches.SnakeToRobot);
    }
}
