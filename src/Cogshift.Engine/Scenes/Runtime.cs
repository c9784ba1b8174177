using System.Threading;

namespace Cogshift.Engine.Scenes;

/// <summary>One launch of the game: its scenes, its systems and the frame loop. The newest one is <see cref="Current"/>.</summary>
public sealed class Runtime : IDisposable
{
    private const float LongestFrame = 0.1f;

    private static int systemKinds;

    private readonly List<EngineSystem> systems = [];
    private EngineSystem?[] systemSlots = new EngineSystem?[32];
    private int pauses;

    /// <param name="scenes">The scenes that can be loaded; a scene's place in the list is its index.</param>
    public Runtime(IReadOnlyList<SceneRecipe>? scenes = null, int seed = 0)
    {
        Current = this;
        Random = new Random(seed);
        Stage = new Stage(scenes ?? []);
    }

    public static Runtime Current { get; private set; } = null!;

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public Action<LogLevel, string>? LogSink { get; set; }

    /// <summary>The first exception that escaped from a callback. Tests fail on it.</summary>
    public Exception? FirstFault { get; set; }

    /// <summary>While paused, game time stands still and only components that run while paused get their frames.</summary>
    public bool IsPaused => pauses > 0;

    public bool QuitRequested { get; private set; }

    internal Random Random { get; }
    internal Stage Stage { get; }
    internal ClockState ClockState { get; } = new();
    internal Dispatcher Dispatcher { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal bool LogEnabled { get; set; } = true;

    /// <summary>The current run's system of that kind, made on first use.</summary>
    public static T System<T>() where T : EngineSystem, new()
    {
        var slots = Current.systemSlots;
        return SystemSlot<T>.Index < slots.Length && slots[SystemSlot<T>.Index] is T system ? system : Current.Install(new T());
    }

    /// <summary>Supplies a system that the host has set up itself.</summary>
    public T Install<T>(T system) where T : EngineSystem
    {
        var index = SystemSlot<T>.Index;
        if (index >= systemSlots.Length)
        {
            Array.Resize(ref systemSlots, index * 2);
        }

        if (systemSlots[index] is { } replaced)
        {
            systems.Remove(replaced);
        }

        systemSlots[index] = system;
        systems.Add(system);
        return system;
    }

    /// <summary>Runs one frame of the given real length, all but the drawing.</summary>
    public void Frame(float seconds)
    {
        ClockState.Advance(Math.Clamp(seconds, 0f, LongestFrame), IsPaused);
        EachSystem(static system => system.OnInput());
        Dispatcher.RunStarts();
        if (IsPaused)
        {
            Dispatcher.RunPausedFrame();
        }
        else
        {
            Simulate();
        }

        Stage.EndFrame(IsPaused);
        EachSystem(static system => system.OnFrameEnd());
    }

    /// <summary>Pauses the application. Pauses nest: a minimised window and a full-screen ad each hold their own.</summary>
    public void Pause()
    {
        if (++pauses == 1)
        {
            AnnouncePause(true);
        }
    }

    public void Resume()
    {
        if (pauses > 0 && --pauses == 0)
        {
            AnnouncePause(false);
        }
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit() => QuitRequested = true;

    public void Dispose()
    {
        Stage.Close();
        EachSystem(static system => system.OnShutdown());
        systems.Clear();
    }

    internal void EachSystem(Action<EngineSystem> hook)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            Guard.Call(systems[i], hook);
        }
    }

    private void Simulate()
    {
        while (ClockState.Unstepped >= Clock.Step)
        {
            ClockState.Unstepped -= Clock.Step;
            ClockState.InStep = true;
            EachSystem(static system => system.OnPhysicsStepBegin());
            Dispatcher.Run(Moment.PhysicsStep);
            EachSystem(static system => system.OnPhysicsStep());
            ClockState.InStep = false;
        }

        EachSystem(static system => system.OnFrame());
        Dispatcher.Run(Moment.Frame);
        Scheduler.Run();
        EachSystem(static system => system.OnAnimate());
        Dispatcher.Run(Moment.LateFrame);
        EachSystem(static system => system.OnLateFrame());
    }

    private void AnnouncePause(bool paused)
    {
        foreach (var component in SceneDirector.FindAll<Component>())
        {
            component.NotifyAppPause(paused);
        }

        EachSystem(system => system.OnAppPause(paused));
    }

    private static class SystemSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref systemKinds) - 1;
    }
}
