/*
 * Builds the cash machine and hands its parts to an ATMLoot component that runs the break-in. The
 * offer's button starts it through SHowSparks. The drill, the progress plate and the cash all
 * begin switched off, and their sounds and effects are tied to being switched on, so showing a
 * part is enough to start it. The door hinge carries the component as well as a collider.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The cash machine on the plaza, which the robot can drill open.</summary>
public static class CashMachine
{
    /// <summary>
    /// The machine pays out 5 * 40 = 200 in all. The number of bundles also centres the fan in
    /// which they land.
    /// </summary>
    public const int Bundles = 5;
    public const int BundleWorth = 40;

    private const float DoorSwing = 110f;
    private const float NoticeSeconds = 4f;

    private static readonly Vector3 Lock = new(0f, 0.7f, PastimeProps.MachineSize.Z / 2f + 0.06f);

    private static readonly ParticleStyle Sparks =
        BattleEffects.Sparks with { Rate = 160f, Direction = Vector3.Forward, Spread = 85f, Life = (0.25f, 0.6f) };

    private static readonly ParticleStyle Notes =
        RobotEffects.Confetti with { Rate = 0f, Size = 0.12f, Direction = new(0f, 1f, 0.7f), Colors = [Palette.Green, Palette.Lime] };

    /// <summary>
    /// An empty name addresses the animated entity itself, so the whole drill shakes while only its
    /// bit spins, at 1 / 0.12, or about 8, turns a second.
    /// </summary>
    private static readonly Clip Boring = new Clip("Boring", 0.12f, loop: true)
        .Rotate("Bit", (0f, Vector3.Zero), (0.12f, Vector3.Forward * 360f, Ease.Linear))
        .Move("", (0f, Vector3.Zero), (0.06f, new Vector3(0.01f, 0.02f, -0.03f)));

    public static void Build(Registries game, Hud hud, RobotRig robot)
    {
        var machine = game.Scene.Add("Cash machine", Places.CashMachine);
        machine.Layer = Layers.Props;
        machine.Add(Collider.Box(PastimeProps.MachineSize, Vector3.Up * PastimeProps.MachineSize.Y / 2f));
        PastimeProps.CashMachine.AddTo(machine);

        var invitation = new Invitation("ATM", Icons.Drill, Palette.Yellow) { Radius = 1.6f };
        var (pad, offer) = invitation.Offer(machine, Vector3.Forward * 3.6f, robot, "Drill the ATM");
        // This takes the same slot as the offer's button. They do not collide, because pressing
        // the button hides it.
        var progress = hud.Main.Plate("Drilling", HudSlots.Prompt, active: false).EasesIn(fromY: -24f);
        progress.Icon(Icons.Drill, At.Left(14, 0, 40), Theme.Yellow);
        progress.Text("DRILLING", At.Inset(64, 6, 16, 34), 18f);
        var bar = progress.Bar(At.Inset(64, 34, 16, 12), Theme.Yellow);
        bar.Fill = 0f;

        var loot = AddDoor(machine).Add(new ATMLoot
        {
            isBottom = true,
            ShootATM = offer.Entity,
            ATMPoint = pad,
            DrillParticle = AddDrill(machine),
            drillingUI = progress,
            ImageSlider = bar,
            collectCash = hud.Announcement("Collect the cash!", Icons.Coins, NoticeSeconds),
            AtmCash = AddCash(machine),
        });
        // Bound last because the loot component itself needs the button and the pad. By then Offer
        // has already made the press hide both.
        offer.Then(loot.SHowSparks);
    }

    /// <summary>The hinge is set back by the door's swing, so that the turn which the break-in gives it opens the door.</summary>
    private static Entity AddDoor(Entity machine)
    {
        var hinge = machine.Child("Safe", Lock with { X = PastimeProps.DoorWidth / 2f, Y = 0f });
        (hinge.Layer, hinge.Transform.LocalEuler) = (Layers.Props, Vector3.Up * -DoorSwing);
        // The two turns cancel out, -110 + 110 = 0, so the door looks shut. Turning the hinge back
        // to zero leaves the door's own 110, which is the open position.
        PastimeProps.SafeDoor.AddTo(hinge).Transform.LocalEuler = Vector3.Up * DoorSwing;
        return hinge.With(Collider.Box(new(0.1f, 1.2f, 0.1f), Vector3.Up * Lock.Y));
    }

    private static Entity AddDrill(Entity machine)
    {
        var drill = machine.Child("Drill", Lock, active: false);
        PastimeProps.Drill.AddTo(drill).Add(new Animator(Boring));
        // Both sounds loop and start on enabling, so they last as long as the drill is switched
        // on.
        return drill.With(
            new ParticleEmitter(Sparks),
            new Light { Color = Palette.Orange, Range = 4f },
            new SoundSource(Sfx.Drill) { Loop = true, PlayOnEnable = true, Spatial = true, Volume = 0.6f },
            new SoundSource(Sfx.Siren) { Loop = true, PlayOnEnable = true, Spatial = true, Volume = 0.15f });
    }

    private static Entity AddCash(Entity machine)
    {
        var cash = machine.Child("Cash", Lock, active: false)
            .With(new ParticleEmitter(Notes), new SoundSource(Sfx.Smash) { PlayOnEnable = true });
        for (var i = 0; i < Bundles; i++)
        {
            // The whole-number division gives 2, so the yaws are -56, -28, 0, 28 and 56 degrees.
            // The distances alternate between 5.8 and 5.2, which staggers the row. Landing points
            // are relative to the lock, which is 0.7 up, so a bundle rests 0.9 above the machine's
            // base.
            var landing = Vector3.FromYaw((i - Bundles / 2) * 28f) * (5.8f - i % 2 * 0.6f) + Vector3.Up * 0.2f;
            var bundle = cash.Child("Banknotes", landing).With(
                Collider.Sphere(0.8f).AsTrigger(),
                new Collectable { CoinsValue = BundleWorth },
                new WhenSwitched { Off = () => SoundManager.Play(_ => Sfx.Cash) });
            bundle.Layer = Layers.Triggers;
            // The trigger is at the landing point from the start and only the model flies to it.
            // Starting at -landing puts the model back at the lock, and the middle key lifts it by
            // 2 halfway along. Each bundle needs its own clip because its landing point differs.
            var flight = new Clip("Flight", 0.7f)
                .Move("", (0f, -landing), (0.35f, Vector3.Up * 2f - landing / 2f, Ease.Linear), (0.7f, Vector3.Zero, Ease.Linear));
            bundle.Child("Flight").With(new Animator(flight)).Adopt(PastimeProps.Banknotes.Create("Model"))
                .Add(new coinrotate { Rotationyaxis = 2.4f });
        }

        return cash;
    }
}
