/*
 * Supplies the actions that open the monkey's sittings: Run takes as many from Beginnings as its
 * minutes allow, and Sit calls each one before its random moves start. The helpers bring the game
 * to a spot, a call, a win or a defeat. A PlaytestFailure thrown on the way fails that sitting, as
 * one during the moves does.
 */
namespace Cogshift.Playtest;

// Where the monkey's sittings begin. Chance alone would seldom win a level or find a ride.
internal sealed partial class Monkey
{
    private const float LongestApproach = 60f;

    /// <summary>The splash first, as for any player, and then the rest in a new order each round.</summary>
    private IEnumerable<Action> Beginnings()
    {
        Action[] round =
        [
            () => StartPlay(city: false),
            () => StartPlay(city: true),
            () => StartAt(Pick([Places.Coaster, Places.FerrisWheel, Places.FlyingSwing, Places.DropTower]).Boarding.Position),
            () => StartAt(Pick(Places.TestDrives).Position),
            StartWithCall,
            () => StartLevel(GameMode.BossFight),
            () => StartLevel(GameMode.Flying),
            () => StartLevel(GameMode.Career),
            () => StartLevel(GameMode.Arena),
            StartWithWin,
            StartWithDefeat,
            () => Launch(SceneCatalogue.Training),
            () => Launch(Pick([SceneCatalogue.Objectives, SceneCatalogue.Outpost, SceneCatalogue.Runner])),
            () => LaunchToMenu(),
        ];
        yield return () => Launch(scene);
        // The sequence has no end, so the caller must limit it, as Run does with Take. Ten minutes
        // make 15 sittings of 40 s: the first launch and then each of the 14 beginnings once.
        while (true)
        {
            random.Shuffle(round);
            foreach (var begin in round)
            {
                yield return scene is null ? begin : () => Launch(scene);
            }
        }
    }

    private void StartLevel(int mode) => StartPlay(mode, save == MonkeySave.Fresh ? 1 : random.Next(StoredRanges.Levels) + 1);

    private void StartAt(Vector3 spot)
    {
        StartPlay(city: LevelDistance(spot, Places.CitySpawn.Position) < LevelDistance(spot, Places.ParkSpawn.Position));
        WaitForControls();
        RunTo(spot, LongestApproach);
    }

    private void StartWithCall()
    {
        StartPlay(city: random.Next(2) == 0);
        TryWaitUntil(() => CanTap("Accept call"), LongestApproach, FendOff);
        Press(Key.E);
    }

    private void StartWithWin()
    {
        // Next leaves out its upper bound, so the 1 brings the arena in. StartWithDefeat has no
        // such 1 and never picks the arena.
        var mode = random.Next(GameMode.BossFight, GameMode.Arena + 1);
        StartPlay(mode, level: random.Next(1, 4));
        LevelBot.For(mode, this).Win();
    }

    private void StartWithDefeat()
    {
        StartPlay(random.Next(GameMode.BossFight, GameMode.Arena), StoredRanges.Levels);
        ReachControls();
        // Nothing is pressed in the meantime: it stands idle at the highest level for up to 120 s,
        // so that the enemies can win.
        TryWaitUntil(() => IsDefeated, 2f * LongestApproach);
    }
}
