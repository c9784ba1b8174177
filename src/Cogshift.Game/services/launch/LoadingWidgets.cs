namespace Cogshift.Game.Services;

/// <summary>Publishes a loading screen's caption.</summary>
public sealed class Loading : Component
{
    public static Loading Instance = null!;

    public Label? m_Text;

    protected override void OnStart() => Instance = this;
}

/// <summary>Hides its entity a while after it starts.</summary>
public sealed class LoadingScript : Component
{
    public float time;

    protected override void OnStart() => After(time, False);

    private void False() => Entity.Active = false;
}

/// <summary>A loading bar that creeps up by a tenth a second. It also sets time running again.</summary>
public sealed class FilledLoading() : RisingBar(fillPerSecond: 0.1f)
{
    protected override void OnStart() => Clock.Scale = 1f;
}

/// <summary>A ring that fills, with its percentage and a spark that rides on its end.</summary>
public sealed class SceneLoader : Component
{
    public required Picture circle;
    public required Label progressText;
    public required Transform fxHolder;
    public float progress;
    public float speed;

    private int shown = -1;

    protected override void OnFrame()
    {
        if (progress < 1f)
        {
            progress = MathF.Min(progress + Clock.Delta * speed, 1f);
        }

        circle.Fill = progress;
        fxHolder.LocalEuler = new Vector3(0f, 0f, -360f * progress);
        if ((int)(progress * 100f) is var percent && percent != shown)
        {
            shown = percent;
            progressText.Text = percent.ToString();
        }
    }
}
