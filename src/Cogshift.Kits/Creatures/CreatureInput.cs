namespace Cogshift.Kits.Creatures;

/// <summary>Feeds a player's controls to the <see cref="CreatureController"/> on the same entity.</summary>
public abstract class CreatureInput : Component
{
    /// <summary>The view that the stick is relative to. Without one, the stick turns and advances the creature.</summary>
    public Transform? View { get; init; }

    public bool AlwaysForward { get; init; }

    /// <summary>Named buttons, and what the creature does while each is held.</summary>
    public List<(string Button, Action<CreatureController> Act)> Rows { get; } = [];

    public float Horizontal { get; protected set; }

    public float Forward { get; protected set; }

    protected CreatureController Creature { get; private set; } = null!;

    protected override void OnCreate() => Creature = Get<CreatureController>();

    protected override void OnFrame() => InputStep();

    /// <summary>Reads the stick, and then calls <see cref="Apply"/>.</summary>
    protected abstract void InputStep();

    protected abstract bool IsHeld(string button);

    protected void Apply()
    {
        if (View is null)
        {
            Creature.Steer(Horizontal, Forward);
        }
        else
        {
            Creature.Move(Quaternion.FromEuler(0f, View.Forward.Yaw, 0f) * new Vector3(Horizontal, 0f, Forward));
        }

        Creature.Lift(0f);
        foreach (var (button, act) in Rows)
        {
            if (IsHeld(button))
            {
                act(Creature);
            }
        }
    }
}
