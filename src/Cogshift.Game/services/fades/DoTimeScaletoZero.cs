namespace Cogshift.Game.Services;

/// <summary>
/// Stops game time for as long as it is enabled: the hold of a dialog that waits for an answer. Time goes on only once no such
/// dialog is left, and a scene that sets its own pace asks <see cref="IsHolding"/> first.
/// </summary>
public sealed class DoTimeScaletoZero : Component
{
    private static readonly List<DoTimeScaletoZero> holds = [];

    /// <summary>Some dialog is holding its scene still.</summary>
    public static bool IsHolding
    {
        get
        {
            holds.RemoveAll(hold => !hold.IsAlive);
            return holds.Count > 0;
        }
    }

    protected override void OnEnable()
    {
        holds.Add(this);
        Clock.Scale = 0f;
    }

    protected override void OnDisable()
    {
        holds.Remove(this);
        Clock.Scale = IsHolding ? 0f : 1f;
    }
}
