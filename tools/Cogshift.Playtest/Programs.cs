using System.Diagnostics;

namespace Cogshift.Playtest;

/// <summary>How to start the programs that are built with this one, with their output captured.</summary>
public static class Programs
{
    public static ProcessStartInfo Game(params string[] arguments) =>
        Of("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments]);

    public static ProcessStartInfo Playtest(params string[] arguments) =>
        Of("dotnet", [typeof(Programs).Assembly.Location, .. arguments]);

    public static ProcessStartInfo Of(string program, params string[] arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    /// <summary>Runs a program to its end, and gives its output.</summary>
    public static byte[] Call(string program, params string[] arguments)
    {
        using var process = Process.Start(Of(program, arguments))!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }

    /// <summary>What a running game has written to a file so far.</summary>
    public static string Read(string path)
    {
        if (!File.Exists(path))
        {
            return "";
        }

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
