/*
 * Launches each scene for a second, quits, and reads the save file back with the game's own rules,
 * so a key that SavedKeys.Rules does not accept shows up here. Each case owns its Playthrough and
 * disposes of it at the end.
 */
using System.IO;
using Cogshift.Playtest;

namespace Cogshift.Tests.Game.Services;

/// <summary>Whatever a short visit to any scene leaves on the disk is taken for a save the next time, not for damage.</summary>
public sealed class SavedKeysTests
{
    [Theory]
    [InlineData(SceneCatalogue.Menu, false)]
    [InlineData(SceneCatalogue.Play, true)]
    [InlineData(SceneCatalogue.Play, false)]
    [InlineData(SceneCatalogue.Training, true)]
    [InlineData(SceneCatalogue.Objectives, true)]
    [InlineData(SceneCatalogue.Runner, true)]
    [InlineData(SceneCatalogue.AdsTest, true)]
    [InlineData(SceneCatalogue.PanelTest, true)]
    [InlineData(SceneCatalogue.Outpost, true)]
    public void AVisitLeavesASaveThatIsKnownForOne(string scene, bool answered)
    {
        using var game = new Playthrough();
        game.Launch(scene, answered: answered);
        game.Wait(1f);
        // Quitting comes before the read, so that what is written on the way out is checked too.
        game.Quit();

        var path = Path.Combine(game.DataPath, SaveFile.Name);
        var written = File.Exists(path) ? File.ReadAllText(path) : null;
        // No file at all is a pass; a file must yield a save and report no mishap.
        Assert.True(written is null || new SaveFile(game.DataPath, SavedKeys.Rules).Read(out var mishap) is not null && mishap is null,
            $"the save of a visit to {scene} to be read as one: {written}");
    }
}
