namespace Cogshift.Engine.Scenes;

/// <summary>
/// A part of the engine with state that lasts for the run, such as physics or sound. <see cref="Runtime.System{T}"/> makes it on
/// first use, and the frame loop calls its hooks, which are listed here in the order of a frame.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Opens every frame, also while the application is paused.</summary>
    protected internal virtual void OnInput() { }

    /// <summary>Opens a physics step, before the components' own <c>OnPhysicsStep</c>.</summary>
    protected internal virtual void OnPhysicsStepBegin() { }

    /// <summary>One physics step, after the components' own <c>OnPhysicsStep</c>.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>After this frame's physics steps, if any, and before the components' <c>OnFrame</c>.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>After delayed calls and routines, before the components' <c>OnLateFrame</c>.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After the components' <c>OnLateFrame</c>.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Closes every frame, after destruction and scene changes, also while the application is paused.</summary>
    protected internal virtual void OnFrameEnd() { }

    /// <summary>The old scene is gone and the next is not built yet.</summary>
    protected internal virtual void OnSceneChange() { }

    protected internal virtual void OnAppPause(bool paused) { }

    /// <summary>The run is over.</summary>
    protected internal virtual void OnShutdown() { }
}
