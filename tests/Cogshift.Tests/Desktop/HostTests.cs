/*
 * Runs the game as a separate process and judges it by its exit status and what it prints. The
 * shared starter gives it a temporary data folder, a chosen video driver and no display, then
 * waits for it to end. Status 2 stands for wrong arguments and status 1 for a start that the
 * surroundings prevent.
 */
using System.Diagnostics;
using System.IO;
using Cogshift.Playtest;

namespace Cogshift.Tests.Desktop;

/// <summary>Starts the real program where it cannot run, and reads what it says.</summary>
public sealed class HostTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("--turbo", "--scene")]
    [InlineData("--scene Moon", "GamePlay")]
    [InlineData("--size 10by10", "1280x720")]
    public void MisuseIsAnsweredWithTheValidChoices(string arguments, string hint)
    {
        var (status, output, errors) = Start(arguments.Split(' '));

        Assert.Equal(2, status);
        // The hint may arrive on either stream, so both are searched.
        Assert.Contains(hint, output + errors);
    }

    [Theory]
    [InlineData("x11", "xvfb-run")]
    [InlineData("dummy", "OpenGL 3.3")]
    public void WhatTheMachineLacksIsNamedInOneLine(string videoDriver, string hint)
    {
        var (status, _, errors) = Start([], videoDriver);

        Assert.Equal(1, status);
        // Trimming removes the final line break; anything beyond one line, such as a stack trace,
        // makes Single fail.
        Assert.Contains(hint, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void ASecondCopyLeavesTheDataFolderAlone()
    {
        // This copy runs inside the test process and holds the folder until the test ends, so the
        // started program is the second to ask for it.
        using var first = SceneCatalogue.Launch(folder.FullName, seed: 1);

        var (status, _, errors) = Start([]);

        Assert.Equal(1, status);
        Assert.Contains("already running", Assert.Single(errors.Trim().Split('\n')));
    }

    private (int Status, string Output, string Errors) Start(string[] arguments, string videoDriver = "dummy")
    {
        var start = Programs.Game(["--data-dir", folder.FullName, .. arguments]);
        start.Environment["SDL_VIDEO_DRIVER"] = videoDriver;
        // Without this the x11 case would find a screen on a developer's desktop and the game
        // would start.
        start.Environment.Remove("DISPLAY");
        using var game = Process.Start(start)!;
        var (output, errors) = (game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
        game.WaitForExit();
        return (game.ExitCode, output, errors);
    }
}
