namespace Cogshift.Engine.Scenes;

/// <summary>Work that a component has left for a later frame.</summary>
internal abstract class Job(Component owner, string name)
{
    // Frame times are single-precision, so sixty of them can fall a hair short of a second.
    protected const double Tolerance = 1e-5;

    public Component Owner { get; } = owner;
    public string Name { get; } = name;
    public bool IsOver { get; private set; }

    /// <summary>The frame that last scheduled or ran it.</summary>
    public int LastFrame { get; protected set; } = Clock.Frame;

    protected static ClockState Now => Runtime.Current.ClockState;

    public abstract void Poll();

    public void End()
    {
        IsOver = true;
        Owner.Forget(this);
    }
}

/// <summary>A method call after a span of game time, once or again and again.</summary>
internal sealed class DelayedCall(Component owner, string name, Action call, float delay, float? interval) : Job(owner, name)
{
    private double due = Now.Time + delay;

    public override void Poll()
    {
        if (Now.Time + Tolerance < due)
        {
            return;
        }

        if (interval is { } seconds)
        {
            due = Math.Max(due + seconds, Now.Time);
        }
        else
        {
            End();
        }

        Guard.Call(call);
    }
}

/// <summary>A routine under way, with the routines that it is waiting for.</summary>
internal sealed class RunningRoutine(Component owner, string name, Routine routine) : Job(owner, name)
{
    private Stack<Routine>? callers;
    private Routine current = routine;
    private Wait wait;
    private double due;

    public override void Poll()
    {
        try
        {
            if (wait.Subject is Func<bool> condition ? condition() : (wait.IsReal ? Now.RealTime : Now.Time) + Tolerance >= due)
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            End();
            Log.Fault(exception);
        }
    }

    private void Advance()
    {
        while (!IsOver)
        {
            if (!current.MoveNext())
            {
                ReturnToCaller();
            }
            else if (current.Current.Subject is Routine inner)
            {
                (callers ??= []).Push(current);
                current = inner;
            }
            else
            {
                wait = current.Current;
                due = (wait.IsReal ? Now.RealTime : Now.Time) + wait.Duration;
                LastFrame = Now.Frame;
                return;
            }
        }
    }

    private void ReturnToCaller()
    {
        if (callers is { Count: > 0 })
        {
            current = callers.Pop();
        }
        else
        {
            End();
        }
    }
}

/// <summary>Runs delayed calls and routines in the order in which they were scheduled.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> jobs = [];

    public void Add(Job job) => jobs.Add(job);

    public void Run()
    {
        var frame = Clock.Frame;
        for (var i = 0; i < jobs.Count; i++)
        {
            if (jobs[i] is { IsOver: false } job && job.LastFrame != frame)
            {
                job.Poll();
            }
        }

        jobs.RemoveAll(static job => job.IsOver);
    }
}
