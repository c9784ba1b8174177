namespace Cogshift.Game.Ads;

/// <summary>Holds ads back while memory is short. It is measured afresh for every request.</summary>
internal static class MemoryGate
{
    private const long ReserveMb = 300;

    public static bool IsOpen()
    {
        long availableMb = 0;
        var failure = Disk.Try(() => availableMb = DeviceMemory.Available / DeviceMemory.Mebibyte);
        if (GlobalConstant.useLogs)
        {
            Log.Info(failure is null ? $"Available Memory: {availableMb}MB" : $"Error checking memory: {failure}");
        }

        return availableMb > ReserveMb;
    }
}
