/*
 * Launches a game, sets the stored mode, level and hero, starts a load and reads the texts and
 * heroes that the loading screen shows. The settings have to be in place before the load begins,
 * since they decide what the screen announces. A wait of 0.1 s after each load lets the screen
 * appear before it is read. Each test has its own game, launched in the constructor and disposed
 * of afterwards.
 */
using Cogshift.Playtest;

namespace Cogshift.Tests.Content;

/// <summary>The loading screen tells the player where the load leads.</summary>
public sealed class LoadingCoverTests : IDisposable
{
    private readonly Playthrough game = new();

    public LoadingCoverTests() => game.Launch();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(GameMode.OpenWorld, 0, "THEME PARK")]
    [InlineData(GameMode.OpenWorld, 1, "CITY")]
    [InlineData(GameMode.Career, 0, "CAREER", "Level 7")]
    [InlineData(GameMode.BossFight, 1, "BOSS FIGHT", "Level 7")]
    [InlineData(GameMode.Arena, 0, "BATTLE ARENA")]
    public void PlayIsNamedByTheChosenModeAreaAndLevel(int mode, int area, string title, string? level = null)
    {
        PrefsManager.SetGameMode(mode);
        GlobalThread.CurrentModeis = area;
        PrefsManager.SetCurrentLevel(7);
        LoadingService.Load(SceneCatalogue.Play);
        game.Wait(0.1f);
        Assert.Contains(title, Ui.Texts());
        // Level 7 is stored in all five cases, but its name may appear only where the case expects
        // it: a career or a boss fight, not the open world or the arena.
        Assert.Equal(level is not null, Ui.Texts().Contains("Level 7"));
    }

    [Fact]
    public void ALoadSentElsewhereShowsItsNewDestination()
    {
        PrefsManager.SetGameMode(GameMode.Career);
        LoadingService.Load(SceneCatalogue.Play);
        game.Wait(0.1f);
        // The second load follows while the first is only 0.1 s old; the new title must replace
        // the old one, not join it.
        LoadingService.Load(SceneCatalogue.Menu);
        game.Wait(0.1f);
        Assert.Contains("MAIN MENU", Ui.Texts());
        Assert.DoesNotContain("CAREER", Ui.Texts());
    }

    [Theory]
    [InlineData(SceneCatalogue.Menu, GameMode.OpenWorld)]
    [InlineData(SceneCatalogue.Training, GameMode.OpenWorld)]
    [InlineData(SceneCatalogue.Objectives, GameMode.OpenWorld)]
    [InlineData(SceneCatalogue.Play, GameMode.Career)]
    [InlineData(SceneCatalogue.Play, GameMode.Flying)]
    [InlineData(SceneCatalogue.Play, GameMode.BossFight)]
    public void EveryHeroOnTheCardIsTheOneWhoWillPlay(string scene, int mode)
    {
        const int FreeHero = 10;
        PrefsManager.SetGameMode(mode);
        PrefsManager.SetSelectedPlayerValue(FreeHero);
        // Both cards are shown in the same game, so the second pass also proves that the hero of
        // the first has been replaced.
        foreach (var card in (int[])[0, 3])
        {
            GlobalThread.CharacterSelectedIndex = card;
            LoadingService.Load(scene);
            game.Wait(0.1f);
            // The same hero may stand on the screen more than once; Distinct folds these into one
            // name, and any different hero makes the lists unequal.
            Assert.Equal([Wardrobe.OnCard(card).Name], Playthrough.HeroesOnTheLoadingScreen().Select(hero => hero.Name).Distinct());
        }
    }

    /// <summary>A locked hero is tried for a level, and the trial is over by the time the menu is back.</summary>
    [Theory]
    [InlineData(SceneCatalogue.Play, 1)]
    [InlineData(SceneCatalogue.Menu, 0)]
    public void AHeroOnTrialIsOnTheCardOnlyOnTheWayIntoPlay(string scene, int shown)
    {
        const int Locked = 1;
        PrefsManager.SetGameMode(GameMode.Career);
        PrefsManager.SetSelectedPlayerValue(Locked);
        // The stored hero is 1 and the card is 0, so the two cases can be told apart: 1 must be
        // shown on the way into play, 0 on the way to the menu.
        GlobalThread.CharacterSelectedIndex = 0;
        LoadingService.Load(scene);
        game.Wait(0.1f);
        Assert.Equal([HeroCharacter.At(shown).Name], Playthrough.HeroesOnTheLoadingScreen().Select(hero => hero.Name).Distinct());
    }
}
