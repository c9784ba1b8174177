/*
 * Checks that a RepeatAllInapps whose obj list is empty goes straight to its end, showing
 * MainmenuCanvas and hiding LiveMenu within one frame of being added to a running scene.
 */
using Cogshift.Playtest;

namespace Cogshift.Tests.Game.Missions;

/// <summary>The loop of shots, with the game's services running.</summary>
public sealed class ShotLoopTests : Playthrough
{
    [Fact]
    public void AnEmptyIntroOpensTheMenuAtOnce()
    {
        LaunchToMenu();
        var intro = SceneDirector.Current.Add("Empty intro");
        var (set, menu) = (intro.Child("Set"), intro.Child("Canvas", active: false));
        intro.Add(new RepeatAllInapps { obj = [], LiveMenu = set, MainmenuCanvas = menu });
        Frames(1);

        Assert.True(menu.Active);
        Assert.False(set.Active);
    }
}
