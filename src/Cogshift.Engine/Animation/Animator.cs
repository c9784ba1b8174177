namespace Cogshift.Engine.Animation;

/// <summary>
/// Plays a controller on the entities below its own. Disabling it freezes the pose; switching its entity off also returns
/// it to its first states and clears its parameters.
/// </summary>
public sealed partial class Animator(AnimationController controller) : Component
{
    private readonly Dictionary<string, Action?> handlers = [];
    private readonly List<string> dueEvents = [];
    private readonly HashSet<string> unknownStates = [];
    private LayerPlayer[]? players;
    private Skeleton? skeleton;

    /// <summary>Plays one clip from its start each time the entity goes on.</summary>
    public Animator(Clip clip)
        : this(new AnimationController(clip))
    {
    }

    /// <summary>Takes over root motion. It is raised each frame, once the frame's travel and turn are known.</summary>
    public event Action? Moved;

    /// <summary>Raised each frame once the joints are posed: the moment for inverse kinematics.</summary>
    public event Action? Posed;

    /// <summary>Another controller starts in its first states and keeps the parameters.</summary>
    public AnimationController Controller
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                players = null;
                skeleton = skeleton is null ? null : new Skeleton(Entity, value, skeleton);
            }
        }
    } = controller;

    public float Speed { get; set; } = 1f;

    /// <summary>Plays on while the time scale is 0.</summary>
    public bool UsesRealTime { get; set; }

    public bool ApplyRootMotion { get; set; }

    /// <summary>This frame's root motion, in the world.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    public int LayerCount => Players.Length;

    /// <summary>Events of its clips that are neither bound nor ignored.</summary>
    public IEnumerable<string> UnansweredEvents =>
        Controller.Clips.SelectMany(clip => clip.Events).Select(clipEvent => clipEvent.Name).Except(handlers.Keys);

    /// <summary>States that were asked for by name and do not exist.</summary>
    public IEnumerable<string> UnknownStates => unknownStates;

    /// <summary>Names in its clips' tracks that no entity below it has.</summary>
    public IEnumerable<string> MissingTargets => (skeleton ?? new Skeleton(Entity, Controller)).MissingTargets;

    internal bool IsListed { get; set; }

    private LayerPlayer[] Players => players ??= [.. Controller.Layers.Select(layer => new LayerPlayer(this, layer))];

    /// <summary>Binds a handler to the clip events of that name.</summary>
    public Animator On(string clipEvent, Action handler)
    {
        handlers[clipEvent] = handlers.GetValueOrDefault(clipEvent) + handler;
        return this;
    }

    /// <summary>Says that events of shared clips mean nothing on this body.</summary>
    public Animator Ignore(params IEnumerable<string> clipEvents)
    {
        foreach (var clipEvent in clipEvents)
        {
            handlers.TryAdd(clipEvent, null);
        }

        return this;
    }

    public AnimatorStatus CurrentState(int layer = 0) => Players[layer].Status;

    public bool IsInTransition(int layer = 0) => Players[layer].IsFading;

    public float GetLayerWeight(int layer) => Players[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => Players[layer].Weight = Scalar.Clamp01(weight);

    /// <summary>Cuts to the named state, on whichever layer has it.</summary>
    public void Play(string state, float normalizedTime = 0f) => CrossFade(state, 0f, normalizedTime);

    public void CrossFade(string state, float seconds, float normalizedTime = 0f)
    {
        foreach (var player in Players)
        {
            if (player.Layer.Find(state) is { } found)
            {
                player.Enter(found, seconds, normalizedTime);
                return;
            }
        }

        unknownStates.Add(state);
    }

    internal void Animate()
    {
        var deltaTime = (UsesRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        foreach (var player in Players)
        {
            player.Advance(deltaTime, dueEvents);
        }

        MoveRoot();
        Pose();
        RaiseEvents();
    }

    protected override void OnEnable() => Runtime.System<AnimationSystem>().Enlist(this);

    protected override void OnDisable()
    {
        if (Entity.IsActiveInScene)
        {
            return;
        }

        parameters.Clear();
        foreach (var player in players ?? [])
        {
            player.Restart();
        }
    }

    private void MoveRoot()
    {
        if (!ApplyRootMotion && Moved is null)
        {
            return;
        }

        var motion = Players[0].RootMotion();
        DeltaPosition = Transform.Rotation * (motion.AsVector3() * Transform.Scale);
        DeltaRotation = Quaternion.FromEuler(0f, motion.W, 0f);
        if (Moved is not null)
        {
            Moved();
        }
        else if (motion != Vector4.Zero)
        {
            Transform.Place(Transform.Position + DeltaPosition, Transform.Rotation * DeltaRotation);
        }
    }

    private void Pose()
    {
        skeleton ??= new Skeleton(Entity, Controller);
        var layers = Players;
        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i].Weight > 0f && layers[i].Accumulate(skeleton))
            {
                skeleton.Overlay(i, layers[i].Weight);
            }
        }

        skeleton.Apply();
        foreach (var layer in layers)
        {
            layer.ApplyValues(skeleton);
        }

        Posed?.Invoke();
    }

    private void RaiseEvents()
    {
        for (var i = 0; i < dueEvents.Count; i++)
        {
            if (handlers.GetValueOrDefault(dueEvents[i]) is { } handler)
            {
                Guard.Call(handler);
            }
        }

        dueEvents.Clear();
    }
}

/// <summary>Advances every running animator once a frame, also those that an event switches on along the way.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animator> animators = [];

    public void Enlist(Animator animator)
    {
        if (!animator.IsListed)
        {
            animator.IsListed = true;
            animators.Add(animator);
        }
    }

    protected internal override void OnAnimate()
    {
        var kept = 0;
        for (var i = 0; i < animators.Count; i++)
        {
            var animator = animators[i];
            animator.IsListed = animator.IsRunning;
            if (animator.IsListed)
            {
                animators[kept++] = animator;
                Guard.Call(animator, static it => it.Animate());
            }
        }

        animators.RemoveRange(kept, animators.Count - kept);
    }
}
