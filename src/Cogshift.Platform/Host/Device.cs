using System.ComponentModel;
using System.Diagnostics;

namespace Cogshift.Platform;

/// <summary>The machine as the rules see it. Reachability and ping are simulated: no packet is ever sent.</summary>
public static class Device
{
    public static bool IsOnline => Backend.Simulate.Online;

    public static int ApiLevel => Backend.Simulate.ApiLevel;

    /// <summary>Whether the game has asked for the screen to stay on.</summary>
    public static bool KeepAwake
    {
        get => State.KeepAwake;
        set => State.KeepAwake = value;
    }

    /// <summary>How often the game has asked for a buzz. A desktop has no motor, so counting is all that happens.</summary>
    public static int Vibrations => State.Vibrations;

    private static DeviceState State => Runtime.System<DeviceState>();

    public static void Vibrate() => State.Vibrations++;

    public static void Quit() => Runtime.Current.Quit();

    public static PingProbe Ping(string address)
    {
        var probe = new PingProbe(address);
        if (IsOnline)
        {
            var milliseconds = Backend.Simulate.PingMs;
            Backend.Later(() => probe.RoundTripMs = milliseconds, milliseconds / 1000f);
        }

        return probe;
    }

    /// <summary>The configured address of a page, if it is an http or https one.</summary>
    public static Uri? AddressOf(Link link) =>
        Uri.TryCreate(PlatformSettings.Current.Links.GetValueOrDefault(link), UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
            ? address
            : null;

    /// <summary>Opens a page in the browser, or tells the player why not.</summary>
    public static void Open(Link link)
    {
        if (AddressOf(link) is not { } address)
        {
            Notices.Post("No web address is set up for this link.");
            return;
        }

        try
        {
            Process.Start(BrowserFor(address.AbsoluteUri))?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Notices.Post("No browser could be opened.", exception.Message);
        }
    }

    /// <summary>The address is one argument of the system's opener; no shell sees it.</summary>
    private static ProcessStartInfo BrowserFor(string address) => OperatingSystem.IsWindows()
        ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address])
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);

    private sealed class DeviceState : EngineSystem
    {
        public bool KeepAwake { get; set; }

        public int Vibrations { get; set; }
    }
}

/// <summary>One ping. Offline, it never finishes.</summary>
public sealed class PingProbe(string address)
{
    public string Address { get; } = address;

    /// <summary>Null until the answer is in.</summary>
    public int? RoundTripMs { get; internal set; }

    public bool IsDone => RoundTripMs is not null;
}
