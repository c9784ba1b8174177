/*
 * Turns each stretch of water into a trigger that ends the game, with a solid bed below it, and
 * lets the robot onto each ramp by a component.
 */
namespace Cogshift.Content.Scenes;

/// <summary>What the world's water and ramps do to the player.</summary>
public static class Hazards
{
    /// <summary>
    /// The bed is as large as the water but this much lower, so a body sinks 1.6 below the surface
    /// before it stands.
    /// </summary>
    private const float WadingDepth = 1.6f;

    private static readonly Template Splash = RobotEffects.Once("Splash", RobotEffects.Splash);

    public static void Build(Registries game, World world)
    {
        foreach (var water in world.Waters)
        {
            var zone = game.Scene.Add("Deep water", water.Center);
            zone.Child("Bed", Vector3.Down * WadingDepth).Add(Collider.Box(water.Size));
            zone.Layer = Layers.Triggers;
            zone.With(Collider.Box(water.Size).AsTrigger(), new Gameover(), new Splashes { Controls = game.Flow.canvas2 });
        }

        foreach (var ramp in world.Ramps)
        {
            // Robot_Player is read here and now, so the robot must have been built before.
            ramp.Add(new NavmeshOnRamps { RobotPalyer = game.Flow.Robot_Player });
        }
    }

    /// <summary>Throws up spray where the player falls in, and takes the controls away.</summary>
    private sealed class Splashes : Component
    {
        public required Entity Controls { get; init; }

        protected override void OnTriggerBegin(Collider other)
        {
            // A body may have several colliders, so the tag is looked for on the body's entity,
            // and on the collider's own only if it has no body.
            if ((other.Body?.Entity ?? other.Entity).Tag == Tags.Player)
            {
                Splash.Spawn(other.Transform.Position with { Y = WorldPlan.SeaLevel });
                Controls.Active = false;
            }
        }
    }
}
