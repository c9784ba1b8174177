/*
 * Flies an entity's children to a counter when the entity is enabled. OnEnable schedules one
 * MoveToTarget for each child; a flight that lands pulses the counter through AnimateCashs, and
 * PutBack then hides the icon and returns it to the position its SaveCoinStartingPos recorded. The
 * running counts launched and arrived pick the child, so icons must land in the order they were
 * launched.
 */
namespace Cogshift.Game.Level;

/// <summary>Remembers where a cash icon starts.</summary>
public sealed class SaveCoinStartingPos : Component
{
    public Vector3 StaringPos;

    protected override void OnEnable() => StaringPos = Transform.LocalPosition;
}

/// <summary>Flies its children, one after the other, to a counter that pulses as each arrives.</summary>
public sealed class CashCollectionControll : Component
{
    private const float Stagger = 0.025f;
    private const float HoldTime = 0.35f;
    private const float FlightTime = 1f;
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.02f;

    public required Transform TargetPosition;
    public required Transform TargetParent;

    private int launched;
    private int arrived;

    private IReadOnlyList<Entity> Icons => Entity.Children;

    protected override void OnEnable()
    {
        launched = arrived = 0;
        for (var i = 0; i < Icons.Count; i++)
        {
            Icons[i].Active = true;
            After(HoldTime + i * Stagger, MoveToTarget);
        }
    }

    private void MoveToTarget()
    {
        var icon = Icons[launched % Icons.Count].Transform;
        // This wait adds to the stagger already in OnEnable, so icon i leaves at 0.35 + 0.05 * i
        // seconds: icon 2 is called at 0.40, waits 0.05 and leaves at 0.45.
        var wait = launched++ * Stagger;
        Tween.Move(icon, TargetPosition.Position, FlightTime, Ease.In).Delayed(wait).Then(AnimateCashs);
        Tween.Scale(icon, Vector3.One, FlightTime).Delayed(wait + FlightTime);
    }

    private void AnimateCashs()
    {
        TargetParent.LocalScale = new Vector3(PulseScale);
        Tween.Scale(TargetParent, Vector3.One, PulseTime).Then(PutBack);
    }

    private void PutBack()
    {
        var icon = Icons[arrived++ % Icons.Count];
        icon.Active = false;
        icon.Transform.LocalPosition = icon.Get<SaveCoinStartingPos>().StaringPos;
        if (arrived == Icons.Count - 1)
        {
            Find<SoundSource>()?.Pause();
            Entity.Active = false;
        }
    }
}
