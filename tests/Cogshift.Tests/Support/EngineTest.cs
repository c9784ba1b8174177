using System.Runtime.CompilerServices;
using Cogshift.Playtest;

namespace Cogshift.Tests;

/// <summary>A test with a run of its own and an empty, running scene. It fails if any callback throws.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60f;

    protected EngineTest(params SceneRecipe[] scenes)
    {
        Statics.Reset();
        Runtime = new Runtime(scenes, seed: 1);
    }

    protected Runtime Runtime { get; }

    protected static Scene Scene => SceneDirector.Current;

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Assert.True(Runtime.FirstFault is null, Runtime.FirstFault?.ToString());
        GC.SuppressFinalize(this);
    }

    /// <summary>Lets the statics' first values be noted before any test can have changed them.</summary>
    [ModuleInitializer]
    internal static void NoteStatics() => Statics.Reset();

    /// <summary>Puts a component on a new entity of the running scene.</summary>
    protected static T Place<T>(T component, Vector3 position = default) where T : Component =>
        Scene.Add(typeof(T).Name, position).Add(component);

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Frame(FrameTime);
        }
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));
}
