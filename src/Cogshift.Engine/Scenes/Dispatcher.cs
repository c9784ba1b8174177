/*
 * Holds one list of listeners for each moment, and a queue of components that wait for their
 * start. Component.Refresh enlists a component whenever it begins to run, and Run drops it lazily
 * once it has stopped. The bits in ListedMoments mirror membership of the lists and must change
 * with them.
 */
using System.Reflection;

namespace Cogshift.Engine.Scenes;

/// <summary>The moments that come round again and again.</summary>
internal enum Moment
{
    /// <summary>
    /// The values index the listener lists and the bits, and each name after "On" must match a
    /// method of Component.
    /// </summary>
    PhysicsStep,
    Frame,
    LateFrame,
}

/// <summary>Gives running components their start and their recurring moments. A component pays only for those it overrides.</summary>
internal sealed class Dispatcher
{
    private static readonly Dictionary<Type, Moment[]> MomentsByType = [];

    private readonly List<Component>[] listeners = [[], [], []];
    private readonly List<Component> starting = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Add(component);
        }

        foreach (var moment in MomentsOf(component.GetType()))
        {
            if ((component.ListedMoments & 1 << (int)moment) == 0)
            {
                component.ListedMoments |= 1 << (int)moment;
                listeners[(int)moment].Add(component);
            }
        }
    }

    public void RunStarts()
    {
        // Count is read again each time, so components enabled by a start also start in this pass.
        for (var i = 0; i < starting.Count; i++)
        {
            starting[i].Start();
        }

        starting.Clear();
    }

    /// <summary>Calls the moment's listeners in the order in which they were enabled, and drops those that stopped running.</summary>
    public void Run(Moment moment)
    {
        RunStarts();
        var list = listeners[(int)moment];
        var kept = 0;
        // Compacts in place while calling: if B of A, B, C has stopped, C moves to index 1 and the
        // tail is cut. Components added by callbacks join the end, but wait for their start before
        // they are called.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedMoments &= ~(1 << (int)moment);
                continue;
            }

            list[kept++] = component;
            if (component.HasStarted)
            {
                component.Notify(moment);
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    public void RunPausedFrame()
    {
        var list = listeners[(int)Moment.Frame];
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { RunsWhilePaused: true, IsRunning: true, HasStarted: true } component)
            {
                component.Notify(Moment.Frame);
            }
        }
    }

    private static Moment[] MomentsOf(Type type)
    {
        if (!MomentsByType.TryGetValue(type, out var moments))
        {
            MomentsByType[type] = moments = FindOverrides(type);
        }

        return moments;
    }

    /// <summary>
    /// A method that is not overridden still has Component as its declaring type, so its moment is
    /// left out.
    /// </summary>
    private static Moment[] FindOverrides(Type type) =>
    [
        .. Enum.GetValues<Moment>().Where(moment =>
            type.GetMethod($"On{moment}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component)),
    ];
}
