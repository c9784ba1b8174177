/*
 * Adds the jet pack and the plane to the rig and wires them to buttons, announcement and diamond
 * panel. AddFlight hands the rig's own parts to a JetFlyInputManager, so body, animator,
 * controller, input and buttons must exist before it is called. AddGear makes each piece of gear
 * hidden, with flames, vapour and sound that start when it is shown.
 */
namespace Cogshift.Content.Scenes;

// The jet pack and the plane.
public sealed partial class RobotRig
{
    private JetFlyInputManager AddFlight(Hud hud)
    {
        var found = hud.Announcement("Jet pack ready. Press G to fly!", Icons.JetPack, seconds: 2.5f);
        var flight = Entity.Add(new JetFlyInputManager
        {
            jetPack = AddGear(Model.GetChild("Back"), "Jet pack", HeroGear.JetPack, Vector3.Down),
            Jahaz = AddGear(Model, "Plane", HeroGear.Plane, Vector3.Back),
            jetPackbtn = found,
            rig = Body,
            anim = Animator,
            thirdpersoncontroller = Controller,
            thirdPersonInput = Input,
            joystick = Buttons.Joystick,
            JetFltBtn = Buttons.JetPack.Entity.Children[0].Get<Picture>(),
            Landsprite = Icons.Land,
            flysprite = Icons.JetPack,
            planesprite = Icons.Plane,
            btn_updown = [Buttons.Climb.Entity, Buttons.Descend.Entity],
            btn_jump = Buttons.Jump.Entity,
            turnitoffotherbtns = Buttons.OnFoot,

            // Both limits lie well beyond where one flies, so that climbing and diving keep an even pace.
            FlyUpspeed = 0.16f,
            maxYlimit = 110f,
            minYlimit = -70f,
            padBoost = 3.6f,
        });
        var backGear = Model.GetChild("BackGear");
        // The jet pack takes the place of the gear on the robot's back, so the two are never seen
        // together through this switch.
        flight.jetPack.Add(new WhenSwitched { On = () => backGear.Active = false, Off = () => backGear.Active = true });
        Buttons.Plane.Then(flight.JahazControlOn);

        // A diamond has the robot try the jet pack on for as long as the announcement stands.
        found.Add(new WhenSwitched { On = flight.OnJet, Off = flight.OnJet });
        // With the jet pack already on, the announcement is not raised, so a diamond does not call
        // OnJet in the middle of a flight.
        game.Level.DiamondPanel.Add(new WhenSwitched { On = () => found.Active = !flight.isJetPackOn });
        return flight;
    }

    /// <summary>
    /// The model must have parts named NozzleR and NozzleL. The exhaust direction is given in the
    /// nozzle's own space: down for the jet pack, back for the plane.
    /// </summary>
    private Entity AddGear(Entity mount, string name, Model model, Vector3 exhaust)
    {
        var gear = model.Create(name, Skins.Robot).Hidden();
        foreach (var nozzle in new[] { gear.GetChild("NozzleR"), gear.GetChild("NozzleL") })
        {
            var core = RobotEffects.FlameCore.AddTo(nozzle).With(new Animator(RobotEffects.Flicker));
            core.Transform.LocalRotation = Quaternion.Facing(exhaust);
            nozzle.Add(new ParticleEmitter(RobotEffects.JetFlame with { Direction = exhaust }));
            nozzle.Add(new ParticleEmitter(RobotEffects.Vapour with { Direction = exhaust }));
        }

        // The loop plays on enable, so showing the gear starts the roar and no other call is
        // needed.
        gear.Add(new SoundSource(Sfx.Jet) { Loop = true, PlayOnEnable = true, Volume = 0.45f, Muted = IsMuted });
        return mount.Adopt(gear);
    }
}
