/*
 * Holds three clips that turn the excavator's joints, and the controller that plays them. The
 * controller rests in Idle, goes to Pound or Sweep on a trigger, and returns to Idle when that
 * clip ends. The clips must stay declared above Controller, because static initialisers run in the
 * order of the text and MakeController reads all three.
 */
using static Cogshift.Content.Clips.CreatureMoves;

namespace Cogshift.Content.Clips;

/// <summary>The excavator's arm: it pounds the ground, or sweeps right round.</summary>
public static class ExcavatorMoves
{
    private const float Length = 1.5f;

    public static Clip Idle { get; } = new Clip("Idle", 2.4f, loop: true) { Smooth = true }
        .Rotate("Boom", Wave(2.4f, Pitch(1.5f), 0f, Pitch(-8f)))
        .Rotate("Bucket", Wave(2.4f, Pitch(5f), 0.2f));

    public static Clip Pound { get; } = new Clip("Pound", Length)
        .Rotate("Boom", (0f, Pitch(-8f)), (0.24f, Pitch(-38f)), (0.4f, Pitch(22f), Ease.In), (0.8f, Pitch(20f)),
            (Length, Pitch(-8f)))
        .Rotate("Stick", (0f, Vector3.Zero), (0.24f, Pitch(-60f)), (0.4f, Pitch(-42f), Ease.In), (0.8f, Pitch(-36f)),
            (Length, Vector3.Zero))
        .Event(Length - 0.05f, FirstAttackOver);

    /// <summary>
    /// The turret swings back to -30 and then through 390 degrees to 360, which is the heading it
    /// began with.
    /// </summary>
    public static Clip Sweep { get; } = new Clip("Sweep", Length)
        .Rotate("Turret", (0f, Vector3.Zero), (0.25f, Vector3.Up * -30f), (1.2f, Vector3.Up * 360f, Ease.Out))
        .Rotate("Boom", (0f, Pitch(-8f)), (0.3f, Pitch(24f)), (1f, Pitch(24f)), (Length, Pitch(-8f)))
        .Rotate("Stick", (0f, Vector3.Zero), (0.3f, Pitch(-70f)), (1f, Pitch(-70f)), (Length, Vector3.Zero))
        .Event(Length - 0.05f, SecondAttackOver);

    /// <summary>Answers the triggers "Attack1" and "Attack2".</summary>
    public static AnimationController Controller { get; } = MakeController();

    private static AnimationController MakeController()
    {
        var controller = new AnimationController();
        var idle = controller.State("Idle", Idle);
        // The trigger's name also names the state. Only idle leads to an attack, so neither attack
        // cuts into the other.
        foreach (var (trigger, clip) in new[] { ("Attack1", Pound), ("Attack2", Sweep) })
        {
            var attack = controller.State(trigger, clip);
            idle.To(attack, 0.05f, When.Trigger(trigger));
            attack.ToAtEnd(idle, 0.1f);
        }

        return controller;
    }
}
