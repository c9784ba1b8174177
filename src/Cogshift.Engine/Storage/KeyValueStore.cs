using System.Threading.Tasks;

namespace Cogshift.Engine.Storage;

/// <summary>The values behind <see cref="Store"/>, and when they are saved. Without a file they last only for the run.</summary>
public sealed class KeyValueStore : EngineSystem
{
    /// <summary>Gathers a burst of changes into one write, and leaves that write a second to finish.</summary>
    private const float SaveDelay = 1f;

    private const float Never = float.PositiveInfinity;

    private readonly SaveFile? file;
    private Task<string?>? write;
    private float saveDue = Never;
    private bool failing;

    public KeyValueStore() => Values = new SaveData();

    public KeyValueStore(SaveFile file)
    {
        this.file = file;
        Values = file.Read(out var mishap);
        if (mishap is not null)
        {
            Notices.Post(mishap);
            Changed();
        }
    }

    internal SaveData Values { get; private set; }

    /// <summary>Blocks until every change so far is on the disk, or has failed to get there.</summary>
    public void FlushAndWait()
    {
        FinishWrite();
        Flush();
        FinishWrite();
    }

    internal void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (!values.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value))
        {
            values[key] = value;
            Changed();
        }
    }

    internal void Clear()
    {
        Values = new SaveData();
        Changed();
    }

    internal void Flush()
    {
        if (file is not null && saveDue != Never)
        {
            saveDue = Never;
            write = WriteAfter(write, file, Values.Copy());
        }
    }

    protected internal override void OnFrameEnd()
    {
        if (write is { IsCompleted: true })
        {
            FinishWrite();
        }

        if (write is null && Clock.RealTime >= saveDue)
        {
            Flush();
        }
    }

    protected internal override void OnSceneChange() => Flush();

    protected internal override void OnAppPause(bool paused) => Flush();

    protected internal override void OnShutdown() => FlushAndWait();

    /// <summary>Writes on another thread, behind any write that is under way.</summary>
    private static Task<string?> WriteAfter(Task? earlier, SaveFile file, SaveData snapshot) =>
        (earlier ?? Task.CompletedTask).ContinueWith(_ => file.Write(snapshot), TaskScheduler.Default);

    private void Changed() => saveDue = MathF.Min(saveDue, Clock.RealTime + SaveDelay);

    private void FinishWrite()
    {
        if (write is not { } finished)
        {
            return;
        }

        write = null;
        var failure = finished.Result;
        if (failure is not null)
        {
            Changed();
        }

        if (failing != (failure is not null))
        {
            failing = !failing;
            Notices.Post(failing ? "Your progress cannot be saved for now. The game keeps trying." : "Saving works again.", failure);
        }
    }
}
