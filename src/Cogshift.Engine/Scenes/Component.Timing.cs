using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Cogshift.Engine.Scenes;

// Delayed calls and routines. Each is known by the name of its method, which the compiler supplies.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<string, string> MethodNames = [];

    private List<Job>? jobs;

    /// <summary>Calls a method after a span of game time, never in this frame, even if the component is off by then.</summary>
    public void After(float seconds, Action call, [CallerArgumentExpression(nameof(call))] string name = "") =>
        Schedule(new DelayedCall(this, MethodName(name), call, seconds, null));

    /// <summary>Calls a method after <paramref name="first"/> seconds and then at every interval, until it is cancelled.</summary>
    public void Every(float first, float interval, Action call, [CallerArgumentExpression(nameof(call))] string name = "") =>
        Schedule(new DelayedCall(this, MethodName(name), call, first, interval));

    /// <summary>Cancels every delayed call of that name.</summary>
    public void Cancel(string name) => EndJobs<DelayedCall>(name);

    public void CancelAll() => EndJobs<DelayedCall>(null);

    /// <summary>Whether a delayed call or a routine of that name is still to finish.</summary>
    public bool IsPending(string name)
    {
        for (var i = 0; i < jobs?.Count; i++)
        {
            if (jobs[i].Name == name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs a routine up to its first wait. It ends when the entity goes off, and does not begin on one that is off.</summary>
    public void Run(Routine routine, [CallerArgumentExpression(nameof(routine))] string name = "")
    {
        if (IsAlive && Entity.IsActiveInScene)
        {
            Schedule(new RunningRoutine(this, MethodName(name), routine)).Poll();
        }
    }

    /// <summary>Stops every routine of that name.</summary>
    public void Stop(string name) => EndJobs<RunningRoutine>(name);

    public void StopAll() => EndJobs<RunningRoutine>(null);

    internal void Forget(Job job) => jobs?.Remove(job);

    /// <summary>Reduces an expression such as <c>flow.AnimateText(line)</c> to the name of its method.</summary>
    private static string MethodName(string expression) => MethodNames.GetOrAdd(expression, static text =>
    {
        var call = text.Split('(')[0];
        return call[(call.LastIndexOf('.') + 1)..];
    });

    private Job Schedule(Job job)
    {
        if (IsAlive)
        {
            (jobs ??= []).Add(job);
            Runtime.Current.Scheduler.Add(job);
        }

        return job;
    }

    private void EndJobs<T>(string? name) where T : Job
    {
        for (var i = (jobs?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (jobs![i] is T job && (name is null || job.Name == name))
            {
                job.End();
            }
        }
    }
}
