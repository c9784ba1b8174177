namespace Cogshift.Engine.Animation;

/// <summary>Layers of states and the transitions between them. It is only data, so any number of animators can share one.</summary>
public sealed class AnimationController
{
    private readonly List<AnimationLayer> layers = [];
    private readonly HashSet<string> parameters = [];

    public AnimationController() => Layer(1f);

    /// <summary>A controller that just plays one clip.</summary>
    public AnimationController(Clip clip)
        : this() => State(clip.Name, clip);

    public IReadOnlyList<AnimationLayer> Layers => layers;

    /// <summary>Every parameter that a state, blend or condition reads, and those declared.</summary>
    public IReadOnlySet<string> Parameters => parameters;

    public IEnumerable<Clip> Clips => layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Distinct();

    /// <summary>Adds a state to the base layer.</summary>
    public AnimationState State(string name, Motion? motion, string tag = "", float speed = 1f, string? speedParameter = null) =>
        layers[0].State(name, motion, tag, speed, speedParameter);

    /// <summary>Adds a transition from every other state of the base layer.</summary>
    public void FromAny(AnimationState target, float fade, params When[] conditions) => layers[0].FromAny(target, fade, conditions);

    /// <summary>Adds a layer over the others. With a mask it reaches only those joints and what hangs from them.</summary>
    public AnimationLayer Layer(float weight, params string[] mask)
    {
        layers.Add(new AnimationLayer(this, weight, mask));
        return layers[^1];
    }

    /// <summary>Accepts parameters that are written although no state needs them.</summary>
    public AnimationController Declare(params IEnumerable<string> names)
    {
        parameters.UnionWith(names);
        return this;
    }

    internal Transition Transition(AnimationState target, float fade, float? exitTime, When[] conditions)
    {
        Declare(conditions.Select(condition => condition.Parameter));
        return new(target, fade, exitTime, conditions);
    }
}

/// <summary>One state machine of a controller. It starts in the state that was added first.</summary>
public sealed class AnimationLayer
{
    private readonly AnimationController controller;
    private readonly List<AnimationState> states = [];

    internal AnimationLayer(AnimationController controller, float weight, string[] mask)
    {
        this.controller = controller;
        Weight = weight;
        Mask = mask;
    }

    public IReadOnlyList<AnimationState> States => states;

    internal float Weight { get; }

    internal string[] Mask { get; }

    internal List<Transition> AnyStateTransitions { get; } = [];

    /// <summary>Adds a state. One without a motion lets the layers below show through.</summary>
    public AnimationState State(string name, Motion? motion, string tag = "", float speed = 1f, string? speedParameter = null)
    {
        controller.Declare(new[] { speedParameter, (motion as Blend)?.Parameter }.OfType<string>());
        states.Add(new AnimationState(controller, name, motion, tag, speed, speedParameter));
        return states[^1];
    }

    /// <summary>Adds a transition from every state but the target. These are tried before a state's own.</summary>
    public void FromAny(AnimationState target, float fade, params When[] conditions) =>
        AnyStateTransitions.Add(controller.Transition(target, fade, null, conditions));

    internal AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}

/// <summary>A motion with a name, a tag and its ways out, which are tried in the order they were added.</summary>
public sealed class AnimationState
{
    private readonly AnimationController controller;

    internal AnimationState(AnimationController controller, string name, Motion? motion, string tag, float speed, string? speedParameter)
    {
        this.controller = controller;
        Name = name;
        Motion = motion;
        Tag = tag;
        Speed = speed;
        SpeedParameter = speedParameter;
    }

    public string Name { get; }
    public string Tag { get; }
    public Motion? Motion { get; }

    internal float Speed { get; }

    internal string? SpeedParameter { get; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Leaves for the target as soon as all conditions hold.</summary>
    public AnimationState To(AnimationState target, float fade, params When[] conditions) => Add(target, fade, null, conditions);

    /// <summary>Leaves for the target when all conditions hold, but not before the given share of the motion has played.</summary>
    public AnimationState ToAt(float exitTime, AnimationState target, float fade, params When[] conditions) =>
        Add(target, fade, exitTime, conditions);

    public AnimationState ToAtEnd(AnimationState target, float fade, params When[] conditions) => Add(target, fade, 1f, conditions);

    private AnimationState Add(AnimationState target, float fade, float? exitTime, When[] conditions)
    {
        Transitions.Add(controller.Transition(target, fade, exitTime, conditions));
        return this;
    }
}

/// <summary>A way into a state, with its cross-fade in seconds.</summary>
internal sealed record Transition(AnimationState Target, float Fade, float? ExitTime, When[] Conditions);
