using System.IO;

namespace Cogshift.Platform;

/// <summary>The machine's memory in bytes, measured afresh at every call unless the settings simulate it.</summary>
public static class DeviceMemory
{
    public const long Mebibyte = 1 << 20;

    /// <summary>The heap that a phone would allow the game.</summary>
    public const long HeapLimit = 512 * Mebibyte;

    private const string LinuxFigures = "/proc/meminfo";

    public static long Total => Backend.Simulate.TotalMemoryMb * Mebibyte ?? GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;

    /// <exception cref="IOException">The system would not say.</exception>
    public static long Available => Backend.Simulate.AvailableMemoryMb * Mebibyte ?? FromLinux() ?? FromRuntime();

    public static long HeapUsed => GC.GetTotalMemory(forceFullCollection: false);

    private static long? FromLinux()
    {
        var line = OperatingSystem.IsLinux() ? File.ReadLines(LinuxFigures).FirstOrDefault(IsAvailable) : null;
        return line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, var figure, "kB"] && long.TryParse(figure, out var kb)
            ? kb * 1024
            : null;

        static bool IsAvailable(string line) => line.StartsWith("MemAvailable:", StringComparison.Ordinal);
    }

    private static long FromRuntime()
    {
        var figures = GC.GetGCMemoryInfo();
        return figures.TotalAvailableMemoryBytes - figures.MemoryLoadBytes;
    }
}
