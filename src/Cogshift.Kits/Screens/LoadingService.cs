namespace Cogshift.Kits.Screens;

/// <summary>Loads scenes behind a progress screen. One lives for the whole run; without it a scene is loaded in plain view.</summary>
public sealed class LoadingService : Component
{
    private const float FadeSeconds = 0.2f;
    private const float FillPerSecond = 1.6f;

    private string destination = "";

    /// <summary>The canvas that covers the screen, which is off between loads.</summary>
    public required Entity Cover { get; init; }

    public required Picture Bar { get; init; }

    public required Label Hint { get; init; }

    /// <summary>Shown in turn, one for each load.</summary>
    public required IReadOnlyList<string> Hints { get; init; }

    /// <summary>Called with the scene that a load leads to, as it begins and whenever it is sent elsewhere, to show where it goes.</summary>
    public Action<string>? Dress { get; init; }

    public static bool IsShown => SceneDirector.Lasting.FindBelow<LoadingService>() is { Cover.Active: true };

    private int Loads { get; set; }

    /// <summary>Asking again before the scene has changed only changes where the load leads.</summary>
    public static void Load(string scene)
    {
        if (SceneDirector.Lasting.FindBelow<LoadingService>() is { } screen)
        {
            screen.Begin(scene);
        }
        else
        {
            SceneDirector.Load(scene);
        }
    }

    protected override void OnCreate() => Entity.KeepAcrossScenes();

    private void Begin(string scene)
    {
        var isUnderWay = destination != "";
        destination = scene;
        Dress?.Invoke(scene);
        if (!isUnderWay)
        {
            StopAll();
            Run(Travel());
        }
    }

    private Routine Travel()
    {
        Hint.Text = Hints[Loads++ % Hints.Count];
        Bar.Fill = 0f;
        Cover.Active = true;
        while (Bar.Fill < SceneLoad.Ready)
        {
            Bar.Fill += FillPerSecond * Clock.RealDelta;
            Fade(1f);
            yield return Wait.Frame;
        }

        var (leaving, scene) = (SceneDirector.Current, destination);
        destination = "";
        SceneDirector.Load(scene);
        yield return Wait.Until(() => SceneDirector.Current != leaving);
        Bar.Fill = 1f;
        while (Cover.Rect.Alpha > 0f)
        {
            yield return Wait.Frame;
            Fade(0f);
        }

        Cover.Active = false;
    }

    private void Fade(float alpha) => Cover.Rect.Alpha = Scalar.Approach(Cover.Rect.Alpha, alpha, Clock.RealDelta / FadeSeconds);
}
