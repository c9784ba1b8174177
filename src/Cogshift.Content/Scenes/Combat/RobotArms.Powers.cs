/*
 * Wires the robot's special powers, horn, bomb and mine to their buttons and clip events.
 * AddPowers creates the components and spawn points, and ties named clip events to their methods,
 * so a button starts a power and the events time its effects. AddPowerButtons and AddTools then
 * bind presses to those components through Powers, so they must run after the constructor has
 * stored what AddPowers returns. Timed puts a recharge on a button, and PowerButton also registers
 * it with the robot's flight.
 */
namespace Cogshift.Content.Scenes;

// The powers, and the things that are picked up to be thrown or sounded.
public sealed partial class RobotArms
{
    private const float PowerLock = 3f;
    /// <summary>
    /// Also the delay before BtnsStates runs after a body slam, so the button's recharge and that
    /// call end together.
    /// </summary>
    private const float SlamLock = 2f;

    /// <summary>
    /// Returns the manager instead of storing it, because Powers has no setter and can be assigned
    /// only in the constructor itself.
    /// </summary>
    private SpecialPowerManager AddPowers(Camera view)
    {
        var (body, animator, grip) = (robot.Entity, robot.Animator, robot.Model.GetChild("GripR"));
        var feet = body.Child("Feet").Transform;
        var hands = body.Child("Hands", new Vector3(0f, 1.5f, 1.2f)).Transform;
        // The orb, jump ring and horn waves are built here but hidden, ready to be shown again and
        // again, while the other effects are templates paired with the point where they appear.
        var powers = body.Add(new SpecialPowerManager
        {
            anim = animator,
            thirdPersonInput = robot.Input,
            rb = robot.Body,
            joystick = robot.Buttons.Joystick.Get<Picture>(),
            AdbreakPanel = flow.Adbreakpanel,
            OverlapshereRadius = PowerEffects.Reach,
            eff = grip.Emitting(0f, BattleEffects.Orb(Palette.Orange, 0.9f) with { Duration = 1.15f, Follows = true }).Hidden(),
            JumpEffect = body.Emitting(0.1f, BattleEffects.Ring(Palette.HeroGlow, 1.4f)).Hidden(),
            Horngobj = body.Emitting(1.9f, PowerEffects.HornWaves).Hidden(),
            Aura = new(PowerEffects.Aura, feet),
            JumpPowerEffect = new(Ammo.FireBall, hands),
            CarEffect = new(PowerEffects.Slam, feet),
            newjump = new(PowerEffects.Landing, feet),
            _weaponSystem = body.Child("Magic", new Vector3(0f, 2.4f, 0.8f)).Add(new Launcher
            {
                Ammunition = Ammo.MagicBolt,
                TargetTag = Missiles.TargetTag,
                AimCamera = view,
                AimCone = 60f,
                Range = 35f,
            }),
            Bomb = PowerEffects.Bomb,
            Mine = PowerEffects.Mine,
            SpawnPointofBomb = grip.Transform,
            raycastMask = Layers.SolidMask | 1 << Layers.Enemies | 1 << Layers.Traffic | 1 << Layers.Markers,
        });
        var attacks = body.Add(new FormulaPowers
        {
            Mybody = animator,
            srs = body.Child("Body attack").Add(new SoundSource { Spatial = true }),
            zozo = Sfx.Whoosh,
            Parti = PowerEffects.Tremble,
            Parti2 = PowerEffects.Whirl,
            point = feet,
        });

        robot.Controller.Jumped += powers.JumpSound;
        // The strings must match the events' names letter for letter, odd spellings included, or
        // the handler is never reached. Two events have a second handler: one aims the fire ball,
        // the other places the shock wave.
        animator.On("FireBallShooter", powers.FireBallShooter).On("FireBallShooter", () => AimFireBall(hands))
            .On("FireBallShoot", powers.FireBallShoot)
            .On("FireMagicStop", powers.FireMagicStop).On("FireMagicStop", body.Add(new EffectPoint(PowerEffects.Magic)).Place)
            .On("InstantiteBombEvent", powers.InstantiteBombEvent).On("ThowBombEvent", powers.ThowBombEvent)
            .On("GetJumpEffect", powers.GetJumpEffect).On("BodyAttack", powers.BodyAttack)
            .On("GetBodyEffect", attacks.GetBodyEffect).On("OffBodyAttack", attacks.OffBodyAttack)
            .On("GetBodyEffect2", attacks.GetBodyEffect2).On("OffBodyAttack2", attacks.OffBodyAttack2)
            .Ignore("EmitAuraAnimation");
        return powers;
    }

    /// <summary>
    /// With no missile target the robot keeps its heading and the hands face a point 18 ahead at
    /// the height of its origin. As they sit 1.5 up and 1.2 forward, that tilts them about 5
    /// degrees down.
    /// </summary>
    private void AimFireBall(Transform hands)
    {
        aim.TurnToward(Missiles.Target);
        var ahead = robot.Entity.Transform.Position + robot.Entity.Transform.Forward * 18f;
        hands.Face(Missiles.Target?.Bounds.Center ?? ahead);
    }

    private void AddPowerButtons()
    {
        Powers.a2 = Timed(PowerButton("Fire ball", Icons.FireBall, 1, Theme.Orange, Powers.FireBall), PowerLock)
            .Then(() => aim.Hold(robot.Camera.Transform.Forward.Flat));
        Powers.a3 = Timed(PowerButton("Aura", Icons.Aura, 2, Theme.Cyan, Powers.EmitAuraAnimation), PowerLock);
        // Gathering appears at the press, and the wave itself follows when the clip raises
        // FireMagicStop.
        Powers.a4 = Timed(PowerButton("Shock wave", Icons.Shockwave, 3, Theme.Purple, Powers.FireMagic), PowerLock)
            .Then(robot.Entity.Add(new EffectPoint(PowerEffects.Gathering)).Place);

        // The body attack asks for no unlock of its own.
        Powers.a1 = Timed(PowerButton("Body slam", Icons.Smash, 4, Theme.Yellow, Powers.CarAttack), SlamLock)
            .Then(() => Powers.After(SlamLock, Powers.BtnsStates));
    }

    /// <summary>
    /// Creates one recharge for the button and begins it at every click. Returns the button, so
    /// that callers can chain more steps.
    /// </summary>
    private static Button Timed(Button button, float seconds) => button.Then(Recharge.On(button, seconds).Begin);

    private Button PowerButton(string name, Sprite icon, int slot, Color color, Action? click)
    {
        // The key is counted up from D1, so slot 0 answers to 1 and slot 4 to 5. A null click
        // leaves the press to be bound later, as the punch does.
        var button = flow.PowerBtns.ActionButton(name, icon, HudSlots.Power(slot), Key.D1 + slot, color, click);
        robot.Flight.btn_powers.Add(button);
        return button;
    }

    private void AddTools()
    {
        flow.PickRoundBomb_button = Throwable(flow.PickBomb, "bomb", Icons.Bomb, 0, Key.Q, Powers.PickBomb_Method);
        flow.PickMineBomb_button = Throwable(flow.PickMineBomb, "mine", Icons.Mine, 1, Key.U, Powers.PickMine_Method);
        // The horn stops after 1.5 seconds, well inside the 3 second lock, so a late OffHorn can't
        // cut short the next blast.
        Powers.a5 = Timed(flow.Hornbutton.ActionButton("Horn", Icons.Sound, HudSlots.Tool(4), Key.H, Theme.Purple), PowerLock)
            .Then(Powers.PressHornMethod).Then(Powers.OnHorn).Then(() => Powers.After(1.5f, Powers.OffHorn));

        // A throw at the open sky is aimed at this, and so goes as far as the arm can manage.
        var backstop = robot.Camera.Entity.Child("Farthest throw", Vector3.Forward * 32f);
        // The markers layer is part of the powers' raycastMask, which lets their ray hit the box.
        // Being a trigger, it blocks nothing that moves through it.
        backstop.Layer = Layers.Markers;
        backstop.Add(Collider.Box(Vector3.One).AsTrigger());
    }

    /// <summary>One press takes it into the hand, and the next throws it. Returns the first button.</summary>
    private Button Throwable(Entity offer, string name, Sprite icon, int kind, Key key, Action pick)
    {
        var slot = HudSlots.Tool(2 + kind);
        // Both buttons share a slot and a key, so just one of them may be active at a time: the
        // throw button starts hidden, and taking the thing swaps the two.
        var toss = robot.Buttons.OnFoot.ActionButton($"Throw {name}", icon, slot, key, Theme.Green, () => Powers.ThrowBombMethod(kind));
        toss.Then(() => aim.Hold(robot.Camera.Transform.Forward.Flat)).Hides(toss.Entity).Entity.Active = false;
        return offer.ActionButton($"Take {name}", icon, slot, key, Theme.Orange, pick)
            .Then(() => Sound.Play(Sfx.Equip)).Hides(offer).Shows(toss.Entity);
    }
}
