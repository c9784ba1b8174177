namespace Cogshift.Engine.Tweening;

/// <summary>A change spread over game time. It starts from the value found when its delay is over, and ends with its owner.</summary>
public sealed class Tween
{
    private readonly Entity owner;
    private readonly float seconds;
    private readonly Ease ease;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private float elapsed;

    private Tween(Entity owner, float seconds, Ease ease, Func<Action<float>> begin)
    {
        (this.owner, this.seconds, this.ease, this.begin) = (owner, seconds, ease, begin);
        Runtime.System<TweenSystem>().Running.Add(this);
    }

    public bool IsOver { get; private set; }

    public static Tween Value(Entity owner, float from, float to, float seconds, Action<float> set, Ease ease = Ease.Linear) =>
        new(owner, seconds, ease, () => t => set(float.Lerp(from, to, t)));

    public static Tween Count(Entity owner, int from, int to, float seconds, Action<int> set, Ease ease = Ease.Linear) =>
        new(owner, seconds, ease, () => t => set(from + (int)Math.Round((to - from) * (double)t)));

    /// <summary>Moves a transform to a place in the world.</summary>
    public static Tween Move(Transform target, Vector3 to, float seconds, Ease ease = Ease.Out) =>
        Vector(target.Entity, () => target.Position, to, seconds, value => target.Position = value, ease);

    public static Tween Scale(Transform target, Vector3 to, float seconds, Ease ease = Ease.Out) =>
        Vector(target.Entity, () => target.LocalScale, to, seconds, value => target.LocalScale = value, ease);

    public static Tween Vector(Entity owner, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set, Ease ease) =>
        new(owner, seconds, ease, () =>
        {
            var from = get();
            return t => set(Vector3.Lerp(from, to, t));
        });

    /// <summary>Holds it back for a while before it starts.</summary>
    public Tween Delayed(float delay)
    {
        elapsed -= delay;
        return this;
    }

    /// <summary>Adds a call for when it arrives. A tween whose owner is destroyed never arrives.</summary>
    public Tween Then(Action call)
    {
        completed += call;
        return this;
    }

    internal void Advance()
    {
        IsOver |= !owner.IsAlive;
        if (IsOver || (elapsed += Clock.Delta) <= 0f)
        {
            return;
        }

        IsOver = elapsed >= seconds;
        (apply ??= begin())(IsOver ? 1f : ease.At(elapsed / seconds));
        if (IsOver)
        {
            completed?.Invoke();
        }
    }
}

/// <summary>Advances the tweens. One that another's arrival starts waits for the next frame.</summary>
internal sealed class TweenSystem : EngineSystem
{
    public List<Tween> Running { get; } = [];

    protected internal override void OnAnimate()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Guard.Call(Running[i], static tween => tween.Advance());
        }

        Running.RemoveAll(static tween => tween.IsOver);
    }
}
