/*
 * Assembles the robot's weapons once, in a private constructor reached through Build, and leaves
 * them running on events. A shot reports its direction to RobotAim, which turns the robot, and a
 * fired missile starts its button's recharge. Punches go through Combo, which picks the blow, then
 * briefly switches on a trigger sphere and fires a short-range launcher when the blow lands.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The robot's guns, missiles, fists and powers, bound to their buttons and to the events of its clips.</summary>
public sealed partial class RobotArms
{
    private readonly GameFlow flow;
    private readonly RobotRig robot;
    private readonly RobotAim aim;

    /// <summary>
    /// The order matters: the launchers exist before their events are bound, and both aim and
    /// Powers are set before AddFists hands them to Combo and the button methods use them.
    /// </summary>
    private RobotArms(Registries game, RobotRig robot)
    {
        (flow, this.robot) = (game.Flow, robot);
        var view = robot.Camera.Get<Camera>();
        Entity[] muzzles = [robot.Model.GetChild("MuzzleR"), robot.Model.GetChild("MuzzleL")];
        Gun = PlayerGuns.AddGun(robot.Entity, muzzles, Ammo.BulletOf(robot.Pickups.MatBullet));
        Missiles = PlayerGuns.AddMissiles(robot.Entity, muzzles);
        aim = robot.Entity.With(new Animal()).Add(new RobotAim(robot));
        foreach (var launcher in new[] { Gun, Missiles })
        {
            launcher.AimCamera = view;
            launcher.Fired += aim.PointGuns;
        }

        // Both record the present camera tilt or steering as the value to go back to, so the rig
        // must have set these by now.
        robot.Entity.With(new UpwardGlance(robot.Camera, Gun), new CircleStrafe(robot.Input, robot.Camera, Gun));
        robot.Buttons.Missile.Entity.Add(new checkBtnStateShoot());
        var reload = Recharge.On(robot.Buttons.Missile, PlayerGuns.MissileReload);
        // Begun by the shot and not by the press, so a press that fires nothing costs no reload.
        Missiles.Fired += _ => reload.Begin();
        Powers = AddPowers(view);
        AddFists();
        AddPowerButtons();
        AddTools();
    }

    public Launcher Gun { get; }

    public Launcher Missiles { get; }

    public SpecialPowerManager Powers { get; }

    /// <summary>Needs the level's panels, for their ad break.</summary>
    public static RobotArms Build(Registries game, RobotRig robot) => new(game, robot);

    private void AddFists()
    {
        // Centred 1.4 ahead with a radius of 1.4, it covers from the robot's middle to 2.8 in
        // front.
        var fist = Detector("Fist", new Vector3(0f, 1.2f, 1.4f), 1.4f);
        var flyingFist = Detector("Flying fist", Vector3.Up * 0.6f, 2f);

        // Only a robot in flight sends the people it flies into flying. Its gear is worn on show too, after a diamond, and then a
        // brawler who walks up to it must still be there to punch, scare or be scared.
        robot.Entity.Add(new Clockwork(_ => flyingFist.Active = robot.Flight.isJetPackOn));

        var strikes = robot.Entity.Child("Strikes", new Vector3(0f, 1.3f, 0.3f)).Add(new Launcher
        {
            Ammunition = Ammo.Strike,
            TargetTag = [Tags.Enemy, Tags.StreetEnemy],
            Range = 4.5f,
            AimCone = 180f,
            ShowHud = false,
        });
        var button = PowerButton("Punch", Icons.Punch, 0, Theme.Red, null);
        // Swing begins the recharge itself, so a press that it turns down doesn't start one.
        button.Then(robot.Entity.Add(new Combo(Powers, aim, strikes, fist, Recharge.On(button, Combo.Recovery))).Swing);
    }

    private Entity Detector(string name, Vector3 position, float reach)
    {
        var detector = robot.Entity.Child(name, position, active: false);
        detector.Layer = Layers.Fists;
        return detector.With(
            Collider.Sphere(reach).AsTrigger(),
            new PlayerDetector { jetflymanager = robot.Entity.Transform, ForceImpact = 170f, upoffset = Vector3.Down * 1.6f });
    }

    /// <summary>Blows in quick succession go from a punch to a kick to a whirl.</summary>
    private sealed class Combo(SpecialPowerManager powers, RobotAim aim, Launcher strikes, Entity fist, Recharge recharge) : Component
    {
        public const float Recovery = 0.6f;

        private const float Memory = 1.6f;
        private const float PunchLands = 0.17f;
        private const float KickLands = 0.26f;

        private int step;

        /// <summary>
        /// A press counts only from a free clip state and with no Recover pending, so that
        /// scheduled call doubles as the lock between blows. Forget is cancelled and set anew,
        /// which lets the combo run on as long as presses come within 1.6 seconds of each other.
        /// </summary>
        public void Swing()
        {
            var isFree = powers.anim.CurrentState().Name is "Move" or "Land" or "Punch" or "Kick";
            if (powers.pressed || !isFree || IsPending(nameof(Recover)))
            {
                return;
            }

            aim.TurnToward(strikes.Target);
            recharge.Begin();
            Sound.Play(Sfx.Whoosh, 0.6f);
            Cancel(nameof(Forget));
            After(Memory, Forget);
            After(Recovery, Recover);
            // The remainder is taken before step goes up, so successive blows are 0, 1, 2 and then
            // 0 again.
            Strike(step++ % 3);
        }

        private void Strike(int blow)
        {
            if (blow == 0)
            {
                powers.SimplePunch();
                After(PunchLands, Land);
            }
            else if (blow == 1)
            {
                powers.KickBall(Recovery);
                After(KickLands, Land);
            }
            else
            {
                // The whirl schedules no Land, since its effect is placed through the clip's own
                // events.
                FormulaPowers.Instance.PlayBodyPowerAttack2();
            }
        }

        private void Land()
        {
            // The burst needs a target within 3, though the launcher's range is 4.5: a foe at 4 is
            // faced and shot at, but shows no burst.
            if (strikes.Target is { } victim && Transform.DistanceTo(victim.Transform) < 3f)
            {
                Recycler.Place(Explosions.Blow, victim.Bounds.Center, Quaternion.Identity, 1f);
            }

            fist.Active = true;
            strikes.Shoot();
            After(0.15f, Recover);
        }

        private void Recover() => fist.Active = false;

        private void Forget() => step = 0;
    }
}
