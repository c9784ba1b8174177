/*
 * Describes the creatures that the player can become, and builds one from its description. A
 * CreatureKind is shared data, and Build turns it into a body, an animated model and a control
 * canvas, adding components in the order in which later ones need them. The controller's FlySpeed
 * decides the branch: above zero the creature gets wings and mounted weapons through AddFlight,
 * otherwise a jump button. Input rows link a named button to a controller method, and kinds with
 * attacks get two more buttons from AddAttacks.
 */
namespace Cogshift.Content.Scenes;

/// <summary>One of a creature's two attacks: its button, what it sets off, and how far ahead of the creature.</summary>
public sealed record CreatureAttack(Sprite Icon, Template Effect, float Reach, bool FromMouth = false);

/// <summary>What makes a kind of creature.</summary>
/// <param name="Radius">Of the capsule that it collides as.</param>
public sealed record CreatureKind(string Name, Model Model, CreatureMoves Moves, float Radius, PlayerType Death, SoundClip Cry)
{
    public static CreatureKind Dino { get; } =
        new("Dino", CreatureModels.Dino(CreatureColors.Hero), CreatureMoves.Dino, 1f, PlayerType.Dino, Sfx.DinoRoar)
        {
            Gait = figure => new CreatureController { Figure = figure, RunSpeed = 9.5f, TurnSpeed = 240f, Agility = 4f },
            Attacks = [new(Icons.Bite, FormAttacks.Bite, 2.8f), new(Icons.Shockwave, FormAttacks.Quake, 1f)],
        };

    /// <summary>
    /// Dies as PlayerType.Dino, sharing that type with the dinosaur, so a change to how that type
    /// is handled touches both.
    /// </summary>
    public static CreatureKind Tiger { get; } =
        new("Tiger", CreatureModels.Tiger(CreatureColors.Hero), CreatureMoves.Tiger, 0.75f, PlayerType.Dino, Sfx.TigerRoar)
        {
            Gait = figure => new CreatureController { Figure = figure, RunSpeed = 14f, TurnSpeed = 150f, JumpSpeed = 12f },
            SteersItself = true,
            Attacks = [new(Icons.Claw, FormAttacks.Bite, 2.4f), new(Icons.Aura, FormAttacks.Quake, 1f)],
        };

    /// <summary>
    /// Has both wings and attacks, so its attack buttons must make room for the gun and missile
    /// buttons. Its flame has a reach of 0 because it starts from the mouth.
    /// </summary>
    public static CreatureKind Dragon { get; } =
        new("Dragon", CreatureModels.Dragon(CreatureColors.Hero), CreatureMoves.Dragon, 1.1f, PlayerType.Dragon, Sfx.DragonRoar)
        {
            Gait = figure => new CreatureController
            {
                Figure = figure,
                RunSpeed = 8f,
                FlySpeed = 19f,
                TurnSpeed = 120f,
                Agility = 3.5f,
            },
            Attacks = [new(Icons.Bite, FormAttacks.Bite, 3.4f), new(Icons.Flame, FormAttacks.Breath, 0f, FromMouth: true)],
        };

    public static CreatureKind Parrot { get; } =
        new("Parrot", CreatureModels.Parrot(CreatureColors.Hero), CreatureMoves.Parrot, 0.8f, PlayerType.Parrtot, Sfx.Squawk)
        {
            Gait = figure => new CreatureController { Figure = figure, RunSpeed = 5f, FlySpeed = 17f, TurnSpeed = 170f },
        };

    /// <summary>
    /// CanLand is off and no RunSpeed is given, as it stays in the air. Its hum replaces both the
    /// cry at the start and the wing flaps.
    /// </summary>
    public static CreatureKind Bee { get; } =
        new("Bee", CreatureModels.Bee(CreatureColors.Hero), CreatureMoves.Bee, 0.75f, PlayerType.Parrtot, Sfx.Whoosh)
        {
            Gait = figure => new CreatureController
            {
                Figure = figure,
                FlySpeed = 14f,
                TurnSpeed = 140f,
                Agility = 12f,
                CanLand = false,
            },
            SteersItself = true,
            Hum = Sfx.Buzz,
        };

    /// <summary>
    /// A factory and not a controller, because the kind is static and shared while every rig needs
    /// a controller tied to its own model.
    /// </summary>
    public required Func<Transform, CreatureController> Gait { get; init; }

    /// <summary>The stick turns it, as suits a camera that is locked behind it. Otherwise it goes where the stick points.</summary>
    public bool SteersItself { get; init; }

    /// <summary>
    /// Either empty or at least two long: AddAttacks gives sounds to buttons 0 and 1 by index, so a
    /// single attack would throw.
    /// </summary>
    public CreatureAttack[] Attacks { get; init; } = [];

    /// <summary>
    /// When set, it loops for as long as the creature is switched on. When null, the cry plays once
    /// on enabling.
    /// </summary>
    public SoundClip? Hum { get; init; }
}

/// <summary>A creature that the player can be, with its control canvas. Both start switched off.</summary>
/// <param name="Climb">The climb button of a creature that flies.</param>
public sealed record CreatureRig(Entity Entity, Entity Model, Entity Controls, SimpleButton? Climb)
{
    /// <param name="camera">The camera that follows it, which the look pad turns.</param>
    public static CreatureRig Build(Scene scene, Hud hud, CreatureKind kind, ThirdPersonCamera camera)
    {
        var body = FormBody.Create(scene, kind.Name, new Body
        {
            Mass = 300f,
            Ploughs = FormBody.Walkers,
            CenterOfMass = Vector3.Up,
        });
        // The capsule lies lengthwise, and its centre is one radius up, so its underside just
        // meets the ground. For the dragon, with a radius of 1.1, it is 3.74 long and centred 1.1
        // up and 0.66 forward.
        body.Add(
            Collider.Capsule(kind.Radius, kind.Radius * 3.4f, new Vector3(0f, 1f, 0.6f) * kind.Radius, axis: 2).WithFriction(0f));
        body.Add(new Rammer { Size = new Vector3(2f, 2f, 3f) * kind.Radius });
        var model = kind.Model.AddTo(body);
        var animator = body.Add(new Animator(kind.Moves.Controller));
        var creature = body.Add(kind.Gait(model.Transform));
        // A null View makes the stick steer the creature itself, while with a view the stick's
        // direction is read relative to the camera.
        var input = body.Add(new PlayerCreatureInput { View = kind.SteersItself ? null : camera.Transform });
        body.With(new BikeCameraInput { tpCamera = camera, steering = 65f }, new DeathController { playerType = kind.Death });
        body.Add(new SoundSource(kind.Hum ?? kind.Cry) { PlayOnEnable = true, Loop = kind.Hum is not null, Volume = 0.45f });
        // A brawler who so much as brushes against it goes down.
        body.Add(new SpecialPowerManager { anim = animator, isnewplayer = true });
        animator.On(CreatureMoves.Died, DeathController.ShowFailPanel);
        animator.On(CreatureMoves.WingBeaten, () => Sound.Play(kind.Hum is null ? Sfx.Flap : null, 0.4f));

        var controls = hud.ControlCanvas($"{kind.Name} controls");
        var joystick = hud.Joystick(controls);
        // Switching the joystick off also turns the input off, so that a push held at that moment
        // doesn't go on driving the creature.
        joystick.Entity.With(new SetDogSpeed(), new WhenSwitched { Off = () => input.InputStatus(false) });
        var flies = creature.FlySpeed > 0f;
        // Flight is added before the record is made, since Climb is the button that AddFlight
        // returns. It stays null for a walker.
        var rig = new CreatureRig(body, model, controls, flies ? AddFlight(body, model, controls, input) : null);
        if (!flies)
        {
            RobotButtons.Held(controls, "Jump", Icons.Jump, HudSlots.MainAction, Key.Space, Theme.Yellow, "Jump");
            // The row's name must equal the axis name that the held button above it raises, or
            // pressing the button does nothing.
            input.Rows.Add(("Jump", static it => it.Jump()));
        }

        if (kind.Attacks.Length > 0)
        {
            rig.AddAttacks(kind, joystick, flies);
        }
        else
        {
            // Without attacks these clip events have no handler, so they are explicitly ignored.
            animator.Ignore(CreatureMoves.FirstAttackOver);
            animator.Ignore(CreatureMoves.SecondAttackOver);
        }

        return rig;
    }

    /// <summary>
    /// Needs the Animator on the body already, and the input's View set, so Build calls it after
    /// adding both. Here "Jump" means taking off, and two further rows lift by 1 or -1.
    /// </summary>
    private static SimpleButton AddFlight(Entity body, Entity model, Entity controls, CreatureInput input)
    {
        input.Rows.AddRange(
            [("Jump", static it => it.TakeOff()), ("flyup", static it => it.Lift(1f)), ("flydown", static it => it.Lift(-1f))]);
        body.Add(new Parrot_AnimationController
        {
            DragonAnimator = body.Get<Animator>(),
            input = input,
            vHealth = body.Get<HealthController>(),
        });
        // Every shot leaves from the mouth, the one muzzle for both lists.
        FormArms.Mount(body, [model.GetChild("Mouth")], [model.GetChild("Mouth")]);

        // A flier turns slowly, so it fires where the player looks.
        foreach (var launcher in body.FindAllBelow<Launcher>(includeInactive: true))
        {
            // A creature that steers itself has no View, so the bee's launchers are left without
            // an aiming camera.
            launcher.AimCamera = input.View?.Entity.Get<Camera>();
        }

        FormButtons.Fire(controls, HudSlots.Action(0));
        FormButtons.Missile(controls, HudSlots.Action(1));
        return FormButtons.Wings(controls, body);
    }

    private void AddAttacks(CreatureKind kind, SimpleJoystick joystick, bool flies)
    {
        // A walker's attacks take action slots 0 and 1. A flier already has its gun and missile
        // there, so the dragon's go to power slots 1 and 2.
        Button[] buttons = [.. kind.Attacks.Select(
            (attack, i) => FormButtons.Attack(Controls, i, attack.Icon, flies ? HudSlots.Power(i + 1) : HudSlots.Action(i)))];
        FormAttacks.Add(Entity, kind.Attacks, buttons, joystick.Get<Picture>(), standsStill: !flies);
        buttons[0].Then(() => Sound.Play(Sfx.Whoosh, 0.6f));
        buttons[1].Then(() => Sound.Play(kind.Cry));
    }
}
