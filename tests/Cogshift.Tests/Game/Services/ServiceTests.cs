/*
 * Covers small services with shared state: stored numbers, sound settings, the clock's scale,
 * fades, runner tiles and the enemy pool. The tests set the state directly through Store,
 * GlobalThread or Clock, place just the components they need, and read the result after a call or
 * a stretch of time.
 */
namespace Cogshift.Tests.Game.Services;

public sealed class ServiceTests : EngineTest
{
    /// <summary>
    /// The level is moved to the nearest end of its range, 1 or StoredRanges.Levels. The other
    /// numbers do not follow the side they overshoot: both cases give 0, and 6 for the quality.
    /// </summary>
    [Theory]
    [InlineData(-7, 1)]
    [InlineData(int.MaxValue, StoredRanges.Levels)]
    public void StoredNumbersOutOfRangeReadAsValidOnes(int stored, int level)
    {
        string[] keys =
            ["LEVEL", "CheckCurrent", "SELECTEDPlayer", "CharacterSelectedIndex", "SelectedCarIndex", "ObjectiveIndex", "Quality"];
        Array.ForEach(keys, key => Store.SetInt(key, stored));

        Assert.Equal((level, 0, 6), (PrefsManager.GetCurrentLevel(), PrefsManager.GetGameMode(), PrefsManager.GetGameQuality()));
        Assert.Equal((0, 0), (PrefsManager.GetSelectedPlayerValue(), GlobalThread.CharacterSelectedIndex));
        Assert.Equal((0, 0), (GlobalThread.SelectedCarIndex, GlobalThread.ObjectiveIndex));
    }

    [Fact]
    public void AFullPurseDoesNotOverflow()
    {
        PrefsManager.SetCoinsValue(int.MaxValue - 1);
        // A plain int sum would wrap round to a negative balance here; the purse must stop at its
        // cap instead.
        PrefsManager.AddCoins(500);

        Assert.Equal(StoredRanges.Balance, PrefsManager.GetCoinsValue());
    }

    [Fact]
    public void SwitchedOffSoundStopsWhatIsPlaying()
    {
        var effects = Place(new SoundSource());
        // Two sources are involved: the effects source on its own entity, and the one beside the
        // manager, which it exposes as _ad.
        var sounds = Place(new SoundSource()).Entity.Add(new SoundManager { resource = effects.Entity, resource1 = effects.Entity });
        Play();
        Assert.True(effects.IsPlaying && sounds._ad.IsPlaying);
        (GlobalThread.isSOund, GlobalThread.Ismusic) = (0, 0);
        // The same calls that started the sounds must now stop them, because the settings are off.
        Play();
        Assert.False(effects.IsPlaying || sounds._ad.IsPlaying);

        void Play()
        {
            sounds.PlayOneShotSounds(Sfx.Click);
            sounds.PlayAudio(Sfx.Click, 1f);
        }
    }

    [Fact]
    public void TimeGoesOnOnlyOnceEveryDialogThatHoldsItHasClosed()
    {
        var (first, second) = (Place(new DoTimeScaletoZero()).Entity, Place(new DoTimeScaletoZero()).Entity);
        Assert.Equal((0f, true), (Clock.Scale, DoTimeScaletoZero.IsHolding));

        // One dialog is still open, so closing the first must not restart time; only the last one
        // to close may.
        first.Active = false;
        Assert.Equal((0f, true), (Clock.Scale, DoTimeScaletoZero.IsHolding));

        second.Active = false;
        Assert.Equal((1f, false), (Clock.Scale, DoTimeScaletoZero.IsHolding));
    }

    [Fact]
    public void ATimedFadeWaitsAndHoldsInGameTimeAndThenHidesItself()
    {
        var canvas = Scene.Canvas("Fade");
        var fader = canvas.Add(new FadeInFadeOut { whiteScreen = canvas.Box(At.Fill(), Color.White) });
        fader.WaitFadeIn(1f);
        Clock.Scale = 0f;
        // Ten seconds pass with the clock stopped and must not count. The fade then needs between
        // 4.2 and 4.5 seconds of game time, including the one second it waits, before the canvas
        // hides.
        Seconds(10f);
        Clock.Scale = 1f;
        Seconds(4.2f);
        Assert.True(canvas.Active);
        Seconds(0.3f);
        Assert.False(canvas.Active);
    }

    [Fact]
    public void ARunnerWithOneTileReusesIt()
    {
        Place(new Camera()).Entity.Tag = Tags.MainCamera;
        Place(new PoolManager());
        Place(new SoundSource()).Entity.Add(new Runner { Tiles = [new Template("Tile", _ => { })], starTiles = 3 });
        Frames(1);

        // Three starting tiles are asked for but only two entities exist. The first stands at 100,
        // beyond the second at 50, so it has been placed a second time.
        Assert.Equal([100f, 50f], Scene.Root.Children.Where(it => it.Name == "Tile").Select(tile => tile.Transform.Position.Z));
    }

    [Fact]
    public void AFullPoolHandsItsCopiesOutInTurn()
    {
        var pool = new poolType { template = new Template("Foe", _ => { }), parent = Scene.Add("Holder").Transform, limit = 2 };
        var pooler = Place(new GeneObjectPooler { poolArray = [pool] });

        // With a limit of 2, the third request gets the first copy again, and the holder never has
        // more than two children.
        Assert.Equal(["Foe0", "Foe1", "Foe0", "Foe1", "Foe0"], Enumerable.Range(0, 5).Select(_ => pooler.getItem_enemy().Name));
        Assert.Equal(2, pool.parent.Entity.Children.Count);
    }
}
