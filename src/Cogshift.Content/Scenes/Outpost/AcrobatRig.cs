/*
 * Assembles the outpost's playable hero and hands back the parts that other code drives. Build
 * makes the camera and the physical body first, then the animator, the controller, the commands
 * with their view, and the arms, all as components of the one body entity. The order matters: the
 * controller looks up bones in the model and hangs the weapons on it, and the arms then read those
 * weapons and the noise component from the finished controller. Animator events trigger the
 * attacks, while the controller's base state switches the effects on and off.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The outpost's hero, with its camera and its weapons.</summary>
internal sealed record AcrobatRig(HeroCtrl Control, HeroCommands Commands, Animator Animator, Transform Camera)
{
    /// <summary>
    /// The shift binds tighter than the bar, so this is the solid layers plus the Holds layer: the
    /// hero can stand on what it climbs.
    /// </summary>
    private const int Footing = Layers.SolidMask | 1 << Layers.Holds;

    public Entity Entity => Control.Entity;

    public static AcrobatRig Build(Scene scene)
    {
        // Starts 5.5 behind the spawn point and 3.5 above it; from then on HeroCamera holds its
        // transform.
        var camera = scene.Add("Camera", OutpostPlan.Spawn + new Vector3(0f, 3.5f, -5.5f));
        (camera.Tag, camera.Transform.Euler) = (Tags.MainCamera, new(9f, 0f, 0f));
        camera.Add(new Camera { FieldOfView = 70f, FarPlane = 280f });

        var body = scene.Add("Acrobat", OutpostPlan.Spawn);
        (body.Tag, body.Layer) = (Tags.Player, Layers.Player);
        var model = body.Adopt(Hero.ModelOf(Wardrobe.Chosen).Create("Hero"));
        // Centred one unit up, so that a capsule 2 high has its foot at the entity's origin.
        // Without friction it slides along walls instead of sticking to them.
        var capsule = body.Add(Collider.Capsule(0.45f, 2f, Vector3.Up).WithFriction(0f));
        // The noise component has to be on the body before Arms runs, which fetches it from there.
        body.With(
            new Body { IsFast = true }, new WeaponBehavior_ForAI(), new FPSPlayer_ForAI(),
            new FPSRigidBodyWalker_ForAI { capsule = capsule });
        body.Add(new Ragdoll { Bodies = Wrecks.AddLimbs(model, Hero.Physique, Layers.HeroLimbs), Hop = 0f });
        // The limbs lie inside the capsule and would push against it. The setting holds for the
        // two layers as a whole, not just for this body.
        Space.SetCollision(Layers.Player, Layers.HeroLimbs, false);

        var animator = body.Add(new Animator(AcrobatAnimation.Controllers.baseC!));
        var control = body.Add(Controller(model));
        // The view is a component of the body, not of the camera entity, which it reaches through
        // its cam field.
        var commands = body.Add(new HeroCommands { hero = control, view = body.Add(View(camera, model)) });
        var arms = body.Add(Arms(control, model, camera.Transform));
        // Blows and throws follow events in the clips, so they keep time with the movement on
        // screen.
        animator.On(AcrobatMoves.Strike, arms.Attack).On(AcrobatMoves.Release, arms.Throw);
        AddFeedback(control, model);
        return new AcrobatRig(control, commands, animator, camera.Transform);
    }

    private static HeroCtrl Controller(Entity model)
    {
        // Bones are found by name, so a model for the hero must use these names, with the side as
        // the last letter: "Thigh" and "L" give "ThighL".
        Transform Bone(string name) => model.GetChild(name).Transform;
        LegBones Leg(string side) => new(Bone("Thigh" + side), Bone("Shin" + side), Bone("Foot" + side));
        // groundLayers, wallRunLayers and climbLayers take bit masks, but bodyLayer and climbLayer
        // take plain layer numbers. That is why Holds appears both shifted and unshifted.
        return new HeroCtrl
        {
            animControllers = AcrobatAnimation.Controllers,
            weapons = AddWeapons(model),
            JumpEffects = new Template(
                "Landing", dust => dust.With(new ParticleEmitter(RobotEffects.DustRing), Explosions.Noise(Sfx.Land, 0.6f))),
            pointerAttacks = false,

            // The clips carry the hero at their own speeds, and the body turns as fast as the camera orbits.
            animSpeed = 1f,
            moveSpeed = 1f,
            rotSpeed = 480f,
            diveRotSpeed = 4.4f,
            flyRotSpeed = 3f,
            setFloatDampTime = 0.09f,
            jumpHeight = 6f,
            groundedDistance = 1.22f,
            doubleTapSpeed = 0.22f,
            coolDownSec_WallRun = 2.6f,
            coolDownSec_DrawHolster = 0.15f,
            climbSpeed = 1f,
            climbOffsetToWall = 0.3f,
            heightOffsetToEdge = 2.4f,
            swimSpeed = 4f,
            flySpeed = 12f,
            endRagForce = 0.25f,
            groundLayers = Footing,
            wallRunLayers = 1 << Layers.Obstacles,
            climbLayers = 1 << Layers.Holds,
            bodyLayer = Layers.HeroLimbs,
            climbLayer = Layers.Holds,
            rootB = Bone("Hips"),
            chest = Bone("Chest"),
            head = Bone("Head"),
            leftLeg = Leg("L"),
            rightLeg = Leg("R"),
            ankleHeight = Hero.Physique.Ankle,
        };
    }

    private static HeroCamera View(Entity camera, Entity model) => new()
    {
        cam = camera.Transform,
        headBone = model.GetChild("Head").Transform,
        collisionLayers = Layers.SceneryMask,
        heroHeight = 3.2f,
        heroDistance = 5f,
        minDistance = 3f,
        rotationDampening = 18f,
        offsetFromWall = 0.4f,
        minAngleY = -35,
        zoomRate = 60,
    };

    /// <summary>
    /// A weapon exists twice, once in the grip and once in its holster, so drawing it needs no
    /// change of parent, only a switch of which copy shows. The quiver has a single copy, on the
    /// back.
    /// </summary>
    private static Weapons AddWeapons(Entity model)
    {
        Entity Carry(Model weapon, string joint, Vector3 place = default, Vector3 turn = default)
        {
            // Adopted by the joint, so place and turn are relative to that bone and the weapon
            // follows the animation.
            var carried = model.GetChild(joint).Adopt(weapon.Create("Weapon"), place);
            (carried.Active, carried.Transform.LocalEuler) = (false, turn);
            // Each copy starts hidden, whichever joint it hangs on.
            return carried;
        }

        // Combines a quarter turn about Y with a tilt of 32 degrees about Z. Rotations do not add
        // up as angles, so they are multiplied and read back as the Euler angles that Carry takes.
        // Sword and rifle share the result.
        var slung = (Quaternion.FromEuler(0f, 0f, -32f) * Quaternion.FromEuler(0f, 90f, 0f)).Euler;
        return new Weapons
        {
            sword_Hand = Carry(HandWeapons.Sword, "GripR"),
            sword_Holster = Carry(HandWeapons.Sword, "Back", new(0.3f, 0.45f, -0.3f), slung),
            bow_Hand = Carry(HandWeapons.Bow, "GripR"),
            bow_Holster = Carry(HandWeapons.Bow, "Back", new(0f, -0.1f, -0.32f), new(-58f, 90f, 0f)),
            bow_Quiver = Carry(HandWeapons.Quiver, "Back", new(-0.1f, 0f, -0.3f), new(0f, 0f, 25f)),
            rifle_Hand = Carry(HandWeapons.Rifle, "GripR"),
            rifle_Holster = Carry(HandWeapons.Rifle, "Back", new(0.05f, 0.25f, -0.32f), slung),
            pistol_Hand = Carry(HandWeapons.Pistol, "GripR"),
            pistol_Holster = Carry(HandWeapons.Pistol, "ThighR", new(0.2f, 0f, -0.12f)),
        };
    }

    private static HeroArms Arms(HeroCtrl control, Entity model, Transform camera)
    {
        // Takes the tip from the copy in the hand, so shots leave from the weapon that is held. It
        // needs the controller's weapons to be filled in, and a child named "Tip" on the bow,
        // rifle and pistol models.
        Transform Tip(WeaponState weapon) => control.weapons.Of(weapon).Hand!.GetChild("Tip").Transform;
        // Fists stand apart from the drawn weapons, since they have no model and no entry in the
        // dictionary. Fists, sword and bow are marked silent; the two guns are not.
        return new HeroArms
        {
            hero = control,
            noise = control.Get<WeaponBehavior_ForAI>(),
            cam = camera,
            hand = model.GetChild("GripR").Transform,
            hitLayers = Layers.SceneryMask | 1 << Layers.SoldierLimbs,
            grenade = OutpostAmmo.Grenade,
            sparks = RobotEffects.Once("Sparks", BattleEffects.Sparks),
            blowLands = Sfx.Punch,
            fists = new(35f, 2.4f, 70f, Sfx.Whoosh) { IsSilent = true },
            drawn = new Dictionary<WeaponState, Armoury>
            {
                [WeaponState.Sword] = new(60f, 3.2f, 80f, Sfx.Swish) { IsSilent = true },
                [WeaponState.Bow] = new(85f, 70f, 9f, Sfx.Whoosh)
                {
                    Muzzle = Tip(WeaponState.Bow),
                    IsSilent = true,
                    Tracer = OutpostAmmo.ArrowTrail,
                    Arrow = OutpostAmmo.Arrow,
                },
                [WeaponState.Rifle] = Gun(16f, Sfx.Rifle, Tip(WeaponState.Rifle)),
                [WeaponState.Pistol] = Gun(38f, Sfx.Gun, Tip(WeaponState.Pistol)),
            },
        };
    }

    /// <summary>
    /// Rifle and pistol differ only in damage, sound and muzzle; a rifle hit counts 16 and a pistol
    /// hit 38.
    /// </summary>
    private static Armoury Gun(float damage, SoundClip sound, Transform muzzle) =>
        new(damage, 70f, 9f, sound) { Muzzle = muzzle, Tracer = OutpostAmmo.HeroTracer, Shell = OutpostAmmo.Shell };

    /// <summary>Jets under its feet in flight, and a splash or a thud as it comes down.</summary>
    private static void AddFeedback(HeroCtrl hero, Entity model)
    {
        // Makes an inactive child that is shown only while the hero is in that state.
        Entity During(BaseState state, Entity parent)
        {
            var part = parent.Child($"{state} effect", active: false);
            // The watcher sits on the hero, because a part that is switched off could not switch
            // itself back on.
            hero.Entity.Add(new ShownWhile { Condition = () => hero.baseState == state, Target = part });
            return part;
        }

        // Each foot gets a part of its own, so that the flame moves with that foot's bone.
        foreach (var foot in (string[])["FootR", "FootL"])
        {
            During(BaseState.Fly, model.GetChild(foot))
                .Add(new ParticleEmitter(RobotEffects.JetFlame with { Direction = Vector3.Down }));
        }

        // PlayOnEnable ties the loop to the part: it starts as flight begins and ends when the
        // part is hidden.
        During(BaseState.Fly, model).Add(new SoundSource(Sfx.Jet) { Loop = true, PlayOnEnable = true, Volume = 0.4f });
        // A burst rather than a loop, so it marks the moment of entering the water.
        During(BaseState.Swim, model).With(
            new ParticleEmitter(RobotEffects.Splash with { Burst = 50 }), Explosions.Noise(Sfx.Splash));
        During(BaseState.PhysX, model).Add(Explosions.Noise(Sfx.RobotHurt));
    }
}
