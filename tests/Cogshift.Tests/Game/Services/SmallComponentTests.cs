/*
 * Checks small helpers, each placed in an otherwise empty scene: audio silencers, loading and
 * pulse bars, scrolling tracks and components that remove themselves. Several of them change state
 * shared by the whole engine, such as Listener and Clock, so the tests look at both the change and
 * its undoing.
 */
namespace Cogshift.Tests.Game.Services;

public sealed class SmallComponentTests : EngineTest
{
    [Fact]
    public void WithMusicOffASceneIsSilentUntilItsControllerGoes()
    {
        GlobalThread.Ismusic = 0;
        var controller = Place(new GlobalAudioController());
        Frames(1);
        Assert.True(Listener.Muted);

        controller.Entity.Destroy();
        Frames(1);
        Assert.False(Listener.Muted);
    }

    [Fact]
    public void ASilencerHidesItsAttachmentsAndGivesTheVolumeBackWhenAsked()
    {
        var attachment = Scene.Add("Attachment");
        var silencer = Place(new timeEventListener { ArryAttachments = [attachment] });
        // Placing the component is enough to silence the listener and hide the attachment; only
        // the volume waits for a call to come back.
        Assert.Equal((0f, false), (Listener.Volume, attachment.Active));

        silencer.timeScaleChanger();
        Assert.Equal(1f, Listener.Volume);
    }

    [Fact]
    public void ALoadingBarRestartsTimeCreepsToItsEndAndEmptiesWhenHidden()
    {
        var bar = Scene.Canvas("Loading").Bar(At.Center(), Color.White, fill: 0f);
        // Time is stopped before the bar is added, so any progress shows that the component set
        // the clock going again.
        Clock.Scale = 0f;
        var loading = bar.Entity.Parent!.Add(new FilledLoading { endpoint = 120f });
        Seconds(5f);
        Assert.Equal(0.2f, bar.Fill, 0.01f);

        loading.Enabled = false;
        Assert.Equal(0f, bar.Fill);
    }

    [Fact]
    public void APulseFillsOnlyOnce()
    {
        var bar = Scene.Canvas("Pulse").Bar(At.Center(), Color.White, fill: 0f);
        // Seconds does not follow the clock's scale, so only 0.3 seconds of game time pass in the
        // second below.
        Clock.Scale = 0.3f;
        Place(new Pulse { pulse = bar });
        Seconds(1f);

        Assert.Equal(0.5f, bar.Fill, 0.01f);
    }

    [Fact]
    public void TracksThatShareAMaterialScrollOnlyWhileTheirOwnMachineMoves()
    {
        // Both renderers get the same material. The offset must go to each one's OwnMaterial, or
        // the moving track would scroll the parked one as well.
        var shared = new Material();
        var (moving, parked) = (Track(isMove: true), Track(isMove: false));
        Seconds(1f);

        Assert.Equal(0.5f, moving.OwnMaterial.TextureOffset.X, 0.02f);
        Assert.Equal(Vector2.Zero, parked.OwnMaterial.TextureOffset);

        MeshRenderer Track(bool isMove) => Place(new MeshRenderer(BattleProps.Gear.Mesh, shared))
            .Entity.With(new ExcvatorTireOffset { isMove = isMove }).Get<MeshRenderer>();
    }

    [Fact]
    public void SelfRemoversLeaveTheirEntityWhileADrifterTakesItsAlong()
    {
        var holder = Scene.Add("Holder");
        var loose = holder.Child("Loose").With(new Move1(), new Destoryit());
        var balloon = Place(new Move { target = holder.Transform, speed = 2f, isbaloon = true }, Vector3.Up * 4f);
        var watcher = Place(new StudyOfLists { Object = balloon.Entity });
        // The balloon starts 4 units above its target and covers 2 a second, so it has long
        // arrived, and the watcher must not have reacted while it is alive.
        Seconds(7.9f);
        Assert.Equal((Vector3.Zero, false), (balloon.Transform.Position, watcher.once));

        holder.Destroy();
        Seconds(2.2f);
        // Just over ten seconds in, the loose entity has outlived the holder it began under and
        // has lost only its components, while the balloon's whole entity is gone and the watcher
        // has noticed.
        Assert.Equal((true, false, true), (loose.IsAlive, balloon.IsAlive, watcher.once));
        Assert.Empty(loose.Components);
    }
}
