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

    /// <summary>A save may be on the disk that could not be read. Nothing is written until it has been.</summary>
    private bool unread;
    private bool hasLooked;
    private float rereadDue;

    public KeyValueStore() => Values = new SaveData();

    public KeyValueStore(SaveFile file)
    {
        this.file = file;
        Values = new SaveData();
        unread = true;
        Reread();
    }

    internal SaveData Values { get; private set; }

    /// <summary>Blocks until every change so far is on the disk, or has failed to get there.</summary>
    public void FlushAndWait()
    {
        if (unread)
        {
            Reread();
        }

        FinishWrite();
        Flush();
        FinishWrite();
    }

    internal void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (!values.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value))
        {
            values[key] = value;
            if (file?.Rules.IsWrittenAtOnce(key) == true)
            {
                saveDue = Clock.RealTime;
            }
            else
            {
                Changed();
            }
        }
    }

    internal void Clear()
    {
        Values = new SaveData();
        Changed();
    }

    internal void Flush()
    {
        if (file is not null && !unread && saveDue != Never)
        {
            saveDue = Never;
            write = WriteAfter(write, file, Values.Copy());
        }
    }

    protected internal override void OnFrameEnd()
    {
        if (unread)
        {
            if (Clock.RealTime >= rereadDue)
            {
                Reread();
            }

            return;
        }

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

    /// <summary>
    /// Takes up the save on the disk, once it can be read. It replaces what this run has changed meanwhile, which began from
    /// nothing and so is worth less than the player's progress.
    /// </summary>
    private void Reread()
    {
        var save = file!.Read(out var mishap);
        var isFirstLook = !hasLooked;
        hasLooked = true;
        if (save is null)
        {
            if (isFirstLook)
            {
                Notices.Post(mishap!);
            }

            rereadDue = Clock.RealTime + SaveDelay;
            return;
        }

        if (!isFirstLook)
        {
            Notices.Post("Your save can be read again, and the game goes on from it.");
        }

        (unread, Values, saveDue) = (false, save, Never);
        if (mishap is not null)
        {
            Notices.Post(mishap);
            Changed();
        }
    }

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
