namespace Cogshift.Content.Scenes;

/// <summary>The robot's water jet and its button.</summary>
public static class RobotHose
{
    public const float Reach = 18f;

    private static readonly Clip Sway = new Clip("Sway", 1.2f, loop: true) { Smooth = true }
        .Rotate("Jet", (0f, new Vector3(0f, -3f, 0f)), (0.6f, new Vector3(-1.5f, 3f, 0f)));

    /// <summary>Needs the robot's arms, with which it aims. Returns the water button.</summary>
    /// <param name="yard">What keeps the state of the tap in a scene that is no level, such as the training.</param>
    public static Button Build(Registries game, RobotRig robot, LevelHandlerr? yard = null)
    {
        var mount = robot.Entity.Child("Hose");
        var water = mount.Child("Water", new Vector3(0f, 1.6f, 0f), active: false);
        water.With(new HoseAim(robot), new SoundSource(Sfx.Water) { Loop = true, PlayOnEnable = true, Volume = 0.6f });
        water.Child("Jet", Vector3.Forward).With(new ParticleEmitter(FireEffects.Jet), new ParticleEmitter(FireEffects.Spray));
        var reach = water.Child("Reach", Vector3.Forward * Reach / 2f).With(Collider.Box(new Vector3(2.5f, 4f, Reach)).AsTrigger());
        (reach.Tag, reach.Layer) = (Tags.WaterJet, Layers.Water);
        var tap = Connect(game, robot.Entity, mount.Add(new Animator(Sway)), water, yard);

        var button = robot.Buttons.OnFoot.ActionButton("Water", Icons.Water, HudSlots.Action(3), Key.R, Theme.Blue);
        button.Entity.With(new SimpleButton { ButtonName = "water" }, tap, new PaniBand());
        return button;
    }

    /// <summary>The level keeps the state of the tap, or the handler that stands in for it.</summary>
    private static WhenHeld Connect(Registries game, Entity robot, Animator sway, Entity water, LevelHandlerr? yard)
    {
        if (yard is null)
        {
            robot.Add(new FireTruckFireWipe { firehoseanim = sway, Water = water });
            return new WhenHeld { Down = game.Level.MakeTruckWaterTrue, Up = game.Level.MakeTruckWaterFalse };
        }

        robot.Add(new FireTruckFireWipe1 { firehoseanim = sway, Water = water });
        return new WhenHeld { Down = yard.MakeTruckWaterTrue, Up = yard.MakeTruckWaterFalse };
    }

    /// <summary>Turns the robot and its jet to a fire in reach, and otherwise to where the player looks.</summary>
    private sealed class HoseAim(RobotRig robot) : Component
    {
        private readonly RobotAim aim = robot.Entity.Get<RobotAim>();

        protected override void OnEnable()
        {
            robot.Animator.SetBool("iswatering", true);
            OnFrame();
        }

        protected override void OnDisable() => robot.Animator.SetBool("iswatering", false);

        protected override void OnFrame()
        {
            var way = Burning.FireNear(Transform.Position, Reach + 2f) is { } fire
                ? fire.Transform.Position - Transform.Position
                : robot.Camera.Transform.Forward.Flat;
            aim.Hold(way);
            Transform.Face(Transform.Position + way);
        }
    }
}
