/*
 * Checks when components are created, enabled, started and disabled, and what becomes of their
 * delayed calls and routines. Probes write each callback into the shared list, and Heard returns
 * that list as one line and empties it, so each assertion covers only what happened since the
 * last. Entities are often added inactive, so that nothing runs until the whole subtree is in
 * place.
 */
namespace Cogshift.Tests.Engine;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void ASubtreeIsCreatedThenEnabledThenStartedInSceneOrder()
    {
        var top = Scene.Add("top", active: false);
        top.Add(new Probe("a", heard));
        top.Child("child").With(new Probe("b", heard), new Probe("off", heard) { Enabled = false });

        top.Active = true;
        // The second switch changes nothing and must not bring a second round of callbacks.
        top.Active = true;
        // A disabled component is still created, but not enabled. Starting waits for the next
        // frame.
        Assert.Equal("a create, b create, off create, a enable, b enable", Heard());
        Frames(1);
        Assert.Equal("a start, b start, a frame, b frame", Heard());

        top.Active = false;
        top.Active = true;
        Frames(1);
        // Coming back enables again but neither creates nor starts a second time.
        Assert.Equal("a disable, b disable, a enable, b enable, a frame, b frame", Heard());
    }

    [Fact]
    public void AnEntityThatHidesItselfWhileEnablingNeverEnablesTheRest()
    {
        var top = Scene.Add("top", active: false);
        top.With(new Probe("a", heard) { Enabling = () => top.Active = false }, new Probe("b", heard));

        top.Active = true;
        Frames(1);
        // Creation is finished for both before any enabling, so b is created even though a then
        // hides the entity. Neither one starts.
        Assert.Equal("a create, b create, a enable, a disable", Heard());
    }

    [Fact]
    public void DelayedCallsOutliveTheSwitchButRoutinesDoNot()
    {
        var probe = Place(new Probe("p", []));
        probe.After(1f, () => heard.Add("call"));
        probe.Run(Count());
        probe.Enabled = false;
        Seconds(0.5f);
        // Switching off the component alone leaves the routine running: 0 comes at once and 1
        // after 0.4 s.
        Assert.Equal("0, 1", Heard());

        probe.Entity.Active = false;
        // Reactivating must not revive the routine, whose 2 was due at 0.8 s. The delayed call
        // still arrives at 1 s, though the entity is inactive by then.
        probe.Entity.Active = true;
        probe.Entity.Active = false;
        Seconds(0.5f);
        Assert.Equal("call", Heard());
    }

    [Fact]
    public void CancellingByNameEndsEveryCopyAndStoppedTimeHoldsTheRest()
    {
        var probe = Place(new Probe("p", []));
        probe.After(0.1f, Ring);
        probe.Every(0.1f, 0.1f, Ring);
        probe.Run(Count());
        probe.After(0.1f, () => heard.Add("kept"));
        probe.Cancel(nameof(Ring));
        probe.Stop(nameof(Count));

        Clock.Scale = 0f;
        Seconds(1f);
        // The 0 was written by Run itself, before Stop ended the routine.
        Assert.Equal("0", Heard());
        Clock.Scale = 1f;
        Seconds(1f);
        Assert.Equal("kept", Heard());
    }

    [Fact]
    public void ALoadWaitsForTheEndOfTheFrameAndSparesOnlyLastingEntities()
    {
        var lasting = Place(new Probe("lasting", []));
        lasting.Entity.KeepAcrossScenes();
        var local = Place(new Probe("local", []));
        local.After(1f, Ring);

        SceneDirector.Load(new SceneRecipe("Next", scene => scene.Add("new").Add(new Probe("new", heard))));
        // The load has only been asked for, so the old scene still lives until the frame ends.
        Assert.True(local.IsAlive);
        Frames(1);
        Assert.Equal("new create, new enable, new start", Heard());
        Assert.True(lasting.IsRunning);
        Assert.False(local.IsAlive);
        Seconds(2f);
        // The local probe's call was due after 1 s and must have gone with its entity.
        Assert.DoesNotContain("ring", heard);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        var top = Scene.Add("top", active: false);
        top.With(new Probe("a", []) { Enabling = () => throw new InvalidOperationException() }, new Probe("b", heard));
        Log.Enabled = false;

        top.Active = true;
        Assert.Equal("b create, b enable", Heard());
        Assert.IsType<InvalidOperationException>(Runtime.FirstFault);
        Runtime.FirstFault = null;
    }

    private void Ring() => heard.Add("ring");

    private Routine Count()
    {
        // Has no end of its own, so it runs until it is stopped by name or its entity is
        // deactivated.
        for (var i = 0; ; i++)
        {
            heard.Add($"{i}");
            yield return Wait.Seconds(0.4f);
        }
    }

    private string Heard()
    {
        var text = string.Join(", ", heard);
        heard.Clear();
        return text;
    }

    /// <summary>
    /// Notes go to the list it is given; passing a fresh empty one keeps a probe out of the
    /// assertions.
    /// </summary>
    private sealed class Probe(string name, List<string> heard) : Component
    {
        public Action? Enabling { get; init; }

        protected override void OnCreate() => heard.Add($"{name} create");

        protected override void OnEnable()
        {
            // Noted before the hook runs, so whatever the hook sets off appears after it.
            heard.Add($"{name} enable");
            Enabling?.Invoke();
        }

        protected override void OnStart() => heard.Add($"{name} start");

        protected override void OnFrame() => heard.Add($"{name} frame");

        protected override void OnDisable() => heard.Add($"{name} disable");
    }
}
