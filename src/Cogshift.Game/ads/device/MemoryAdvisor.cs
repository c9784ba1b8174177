namespace Cogshift.Game.Ads;

/// <summary>Says how short of memory the device is. It is a diagnostic: the ads have a gate of their own.</summary>
public sealed class MemoryAdvisor : Component
{
    private const int OldestApiLevel = 22;
    private const int NewestApiLevel = 33;
    private const long Unknown = -1;

    private static MemoryAdvisor sInstance = null!;

    public double criticalHeap = 0.2;
    public double nearCriticalHeap = 0.3;
    public long criticalRamMB = 400;
    public long nearCriticalRamMB = 500;

    private MemoryState memoryState;

    /// <summary>Carries the new state and the available memory in bytes.</summary>
    private static event Action<MemoryState, long>? onMemoryStateChanged;

    /// <summary>How short of memory the device is.</summary>
    public enum MemoryState
    {
        OK,
        ApproachingLimit,
        Critical,
    }

    public static MemoryAdvisor Instance =>
        sInstance is { IsAlive: true } ? sInstance : SceneDirector.Lasting.Child(nameof(MemoryAdvisor)).Add(new MemoryAdvisor());

    public static void AddOnMemoryStateChanged(Action<MemoryState, long> callback) => onMemoryStateChanged += callback;

    public static void RemoveOnMemoryStateChanged(Action<MemoryState, long> callback) => onMemoryStateChanged -= callback;

    public MemoryState GetMemoryState(bool recalculate)
    {
        if (recalculate)
        {
            CalculateMemoryState();
        }

        return memoryState;
    }

    public void OnRemoteConfigLoad() => CalculateMemoryState();

    public void CalculateMemoryState()
    {
        var supported = Device.ApiLevel is >= OldestApiLevel and <= NewestApiLevel;
        var avlRam = supported ? DeviceMemory.Available : Unknown;
        var state = supported ? Classify(avlRam, DeviceMemory.HeapLimit, DeviceMemory.HeapUsed) : MemoryState.OK;
        if (state != memoryState)
        {
            onMemoryStateChanged?.Invoke(state, avlRam);
            memoryState = state;
        }

        if (state != MemoryState.OK)
        {
            Log.Info($"MemoryState.{state}{avlRam / DeviceMemory.Mebibyte}");
        }
    }

    /// <summary>Judges three figures in bytes: the available memory, the largest heap allowed, and the heap in use.</summary>
    public MemoryState Classify(long avlRam, long maxHeap, long usedMemory)
    {
        var freeHeapShare = 1.0 - (double)usedMemory / maxHeap;
        var avlRamMb = avlRam / DeviceMemory.Mebibyte;
        if (freeHeapShare < criticalHeap || avlRamMb < criticalRamMB || avlRam < maxHeap - usedMemory)
        {
            return MemoryState.Critical;
        }

        return freeHeapShare < nearCriticalHeap || avlRamMb < nearCriticalRamMB ? MemoryState.ApproachingLimit : MemoryState.OK;
    }

    protected override void OnCreate() => this.KeepFirst(ref sInstance);

    protected override void OnStart() => CalculateMemoryState();
}

/// <summary>Lets a button read the memory advisor's state.</summary>
public sealed class CheckMemoryState : Component
{
    public static CheckMemoryState Instance = null!;

    public MemoryAdvisor.MemoryState memorystate;

    public void CheckMemory() => memorystate = MemoryAdvisor.Instance.GetMemoryState(recalculate: true);

    protected override void OnCreate()
    {
        if (Instance is not { IsAlive: true })
        {
            Instance = this;
        }
    }
}
