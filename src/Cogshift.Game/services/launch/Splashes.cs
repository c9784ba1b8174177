/*
 * Offers several splash screens that each end by loading a scene, the menu unless loadingtext is
 * given another. SplashManager alone loads in the background and shows the load's real progress,
 * from a routine. The others show only elapsed time: three advance a bar on each frame and load
 * once it is full or nearly so, and the last just sets a timer. The three with bars use flags so
 * that the load is requested a single time.
 */
namespace Cogshift.Game.Services;

/// <summary>A splash that waits three seconds and then loads the menu behind a percentage.</summary>
public sealed class SplashManager : Component
{
    public required Label m_Text;
    public bool deletePrefs;

    public void LoadButton() => Run(LoadMenu());

    protected override void OnStart() => Run(Splash());

    private Routine Splash()
    {
        if (deletePrefs)
        {
            Store.Clear();
        }

        yield return Wait.Seconds(3f);
        LoadButton();
    }

    private Routine LoadMenu()
    {
        yield return Wait.Frame;
        var load = SceneDirector.BeginLoad(SceneNames.MenuIndex);
        // Keeps the loaded scene from taking over until the loop below allows it, which happens
        // once progress reaches SceneLoad.Ready.
        load.AllowActivation = false;
        Log.Info($"Pro :{load.Progress}");
        while (!load.IsDone)
        {
            m_Text.Text = $"Loading {MathF.Round(load.Progress * 100f)}%";
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            // Hands control back for a frame; without it the loop would block the game and the
            // caption would never be redrawn.
            yield return Wait.Frame;
        }
    }
}

/// <summary>A splash whose bar fills at a set pace and then loads the menu.</summary>
public sealed class LoadingProgress_updated : Component
{
    public required Picture slider;

    /// <summary>Percent a second.</summary>
    public int multiplaxer;

    public float loadingProgress;
    public bool isFinished;
    public bool isloadScene;
    public AppOpenAdManager? appOpenAdManager;

    public bool runSplash { get; set; }

    protected override void OnCreate() => appOpenAdManager = AppOpenAdManager.Instance;

    protected override void OnStart() => (slider.Fill, loadingProgress, runSplash) = (0f, 0f, true);

    protected override void OnFrame()
    {
        if (!runSplash)
        {
            return;
        }

        // Counts in percent: with multiplaxer at 20, the bar gains a fifth each second and the
        // menu loads after about five. At 0 it never loads.
        loadingProgress += Clock.Delta * multiplaxer;
        slider.Fill = loadingProgress / 100f;
        // Latches at 80 percent, before the load is requested, and isn't cleared again here.
        isFinished |= slider.Fill >= 0.8f;
        // Setting runSplash again later moves the bar on but doesn't load twice, since isloadScene
        // stays true.
        if (slider.Fill >= 1f && !isloadScene)
        {
            (isloadScene, runSplash) = (true, false);
            SceneDirector.Load(SceneNames.Menu);
        }
    }
}

/// <summary>A splash whose slider fills in five seconds, or faster, and then loads the menu.</summary>
public sealed class loading_tob : Component
{
    private const float Length = 5f;

    public required Slider slider;
    public float multiplaxer = 1f;
    public float loadingProgress;
    public bool isloadScene;

    public bool runSplash { get; set; }

    protected override void OnStart() => (slider.Value, loadingProgress, runSplash) = (0f, 0f, true);

    protected override void OnFrame()
    {
        if (!runSplash)
        {
            return;
        }

        // Speeded-up seconds, measured against Length: a multiplaxer of 2 reaches the end in 2.5
        // seconds.
        loadingProgress += Clock.Delta * multiplaxer;
        if (loadingProgress <= Length)
        {
            slider.Value = loadingProgress / Length;
        }
        else if (!isloadScene)
        {
            (isloadScene, runSplash) = (true, false);
            SceneDirector.Load(SceneNames.MenuIndex);
        }
    }
}

/// <summary>A splash that fills its own picture, names a stage for each stretch of the way, and loads the menu at 99 %.</summary>
public sealed class loadingtext : Component
{
    private const int Done = 99;

    /// <summary>
    /// Has to stay in ascending order, because Show lets the last match win. At 45 percent the
    /// entries for 1, 21 and 41 all match, and the third text remains. At 0 none matches, so the
    /// label keeps its text.
    /// </summary>
    private static readonly (int From, string Text)[] Stages =
    [
        (1, "Loading Wait..."),
        (21, "Connecting To Server..."),
        (41, "Downloding Data..."),
        (61, "Initializing Assets..."),
        (81, "Readying Game..."),
        (Done, "Almost Ready Loading Game..."),
    ];

    public required Label text;
    public required Label textNormal;

    /// <summary>Whole bars a second.</summary>
    public float speed = 100f;

    public string _Scenetoload = SceneNames.Menu;
    public bool once = true;

    private Picture imageComp = null!;
    /// <summary>
    /// Starts at a value no percentage takes, so that even 0% gets written.
    /// </summary>
    private int shown = -1;

    protected override void OnStart()
    {
        imageComp = Get<Picture>();
        imageComp.Fill = 0f;
    }

    protected override void OnFrame()
    {
        if (!once)
        {
            return;
        }

        imageComp.Fill += Clock.Delta * speed;
        // The cast drops the fraction, so 98.9 still counts as 98 and doesn't finish the splash.
        var percent = (int)(imageComp.Fill * 100f);
        if (percent != shown)
        {
            Show(percent);
        }

        if (percent >= Done)
        {
            // Stops further frames from running, so the event is reported and the scene loaded
            // only once.
            once = false;
            (imageComp.Fill, text.Text) = (1f, "100%");
            GameMetrics.Design("game_start");
            SceneDirector.Load(_Scenetoload);
        }
    }

    private void Show(int percent)
    {
        shown = percent;
        text.Text = $"{percent}%";
        foreach (var (from, stage) in Stages)
        {
            if (percent >= from)
            {
                textNormal.Text = stage;
            }
        }
    }
}

/// <summary>A splash that only waits, and then loads the menu.</summary>
public sealed class SceneSwitch_PY : Component
{
    public float time;

    protected override void OnStart() => After(time, Switch);

    private static void Switch() => SceneDirector.Load(SceneNames.MenuIndex);
}
