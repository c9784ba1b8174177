namespace Cogshift.Engine.Scenes;

/// <summary>One behaviour of an entity. The engine calls its moments; an exception ends only the moment that threw it.</summary>
public abstract partial class Component
{
    private bool created;
    private bool destroyed;

    /// <summary>The entity that it was added to.</summary>
    public Entity Entity { get; internal set; } = null!;

    public Transform Transform => Entity.Transform;

    /// <summary>Its own switch. Changing it on an active entity calls <c>OnEnable</c> or <c>OnDisable</c> at once.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <c>OnEnable</c> to <c>OnDisable</c>: enabled, on an entity that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once it is destroyed, alone, with its entity or with its scene.</summary>
    public bool IsAlive => !destroyed;

    /// <summary>Lets <c>OnFrame</c> go on while the application is paused, as a full-screen ad needs.</summary>
    protected internal virtual bool RunsWhilePaused => false;

    internal bool HasStarted { get; private set; }

    /// <summary>One bit for each of the dispatcher's lists that holds it.</summary>
    internal int ListedMoments { get; set; }

    /// <inheritdoc cref="Entity.Get{T}"/>
    public T Get<T>() where T : class => Entity.Get<T>();

    /// <inheritdoc cref="Entity.Find{T}"/>
    public T? Find<T>() where T : class => Entity.Find<T>();

    /// <summary>Takes this component, but not its entity, away at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Stage.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Entity?.Path}";

    /// <summary>Once, when the entity first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, and after animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    internal void Create()
    {
        if (!created && !destroyed && Entity.IsActiveInScene)
        {
            created = true;
            Guard.Call(this, static it => it.OnCreate());
        }
    }

    /// <summary>Brings the running state into line with the switches, and announces a change.</summary>
    internal void Refresh()
    {
        var shouldRun = created && !destroyed && Enabled && Entity.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Dispatcher.Enlist(this);
            Guard.Call(this, static it => it.OnEnable());
        }
        else
        {
            Guard.Call(this, static it => it.OnDisable());
        }
    }

    internal void Start()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Guard.Call(this, static it => it.OnStart());
        }
    }

    internal void Notify(Moment moment)
    {
        try
        {
            switch (moment)
            {
                case Moment.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Moment.Frame:
                    OnFrame();
                    break;
                default:
                    OnLateFrame();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    internal void NotifyAppPause(bool paused) => Guard.Call(this, paused, static (it, state) => it.OnAppPause(state));

    internal void Dismantle()
    {
        if (destroyed)
        {
            return;
        }

        destroyed = true;
        Refresh();
        if (created)
        {
            Guard.Call(this, static it => it.OnDestroy());
        }

        EndJobs<Job>(null);
    }
}
