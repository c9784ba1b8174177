/*
 * Checks that each splash component leads to the menu scene, and at the right time. The base class
 * receives two empty scenes, a startup scene to begin in and the menu to arrive at, so a change of
 * Scene.Name is all there is to observe.
 */
namespace Cogshift.Tests.Game.Services;

public sealed class SplashTests() : EngineTest(new SceneRecipe("Startup", _ => { }), new SceneRecipe(SceneNames.Menu, _ => { }))
{
    [Theory]
    [InlineData(nameof(SplashManager), 3.1f)]
    [InlineData(nameof(LoadingProgress_updated), 2f)]
    [InlineData(nameof(loading_tob), 5f)]
    [InlineData(nameof(SceneSwitch_PY), 1.5f)]
    public void EachSplashOpensTheMenuWhenItsTimeIsUp(string name, float seconds)
    {
        var canvas = Scene.Canvas("Splash");
        Place<Component>(name switch
        {
            nameof(SplashManager) => new SplashManager { m_Text = canvas.Text("", At.Center()) },
            nameof(LoadingProgress_updated) =>
                new LoadingProgress_updated { slider = canvas.Bar(At.Center(), Color.White), multiplaxer = 50 },
            nameof(loading_tob) => new loading_tob { slider = canvas.Slider("Bar", At.Center()) },
            _ => new SceneSwitch_PY { time = seconds },
        });

        // The two waits form a window: the menu must not be open 0.1 s before the time is up and
        // must be open 0.15 s after it.
        Seconds(seconds - 0.1f);
        Assert.NotEqual(SceneNames.Menu, Scene.Name);
        Seconds(0.25f);
        Assert.Equal(SceneNames.Menu, Scene.Name);
    }

    [Fact]
    public void AFrameThatStepsOverNinetyNinePercentStillOpensTheMenuOnce()
    {
        List<string> events = [];
        // The listener is attached before the component exists, so no event can be missed. The
        // exact list then also rejects a second game_start in the frames after the menu has
        // opened.
        Runtime.System<Journal>().Delivered += delivery => events.Add(delivery.Name);
        var canvas = Scene.Canvas("Splash");
        var label = canvas.Text("", At.Center());
        canvas.Bar(At.Center(), Color.White).Entity.Add(new loadingtext { speed = 25f, text = label, textNormal = label });
        Frames(10);

        Assert.Equal(SceneNames.Menu, Scene.Name);
        Assert.Equal(["game_start"], events);
    }
}
