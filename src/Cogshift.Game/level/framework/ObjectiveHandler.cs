namespace Cogshift.Game.Level;

/// <summary>Runs a level's objectives in turn. The entities change behind a banner that fades in and out between two of them.</summary>
public sealed class ObjectiveHandler : Component
{
    private const float BannerAlpha = 0.4f;

    public static ObjectiveHandler instance = null!;

    public Level[] AllObjectives = [];
    public Picture toFade = null!;

    /// <summary>The hint. Its parent is what is shown and hidden.</summary>
    public Label lastcheckpointtext = null!;

    public int currentLevel;
    public bool Started;
    public int Progress;
    public int Enemies;
    public Entity? selectedPlayer;

    private bool fadeIn;
    private bool fadeOut;

    /// <summary>For a level's content to subscribe to. The handler itself never raises it.</summary>
#pragma warning disable CS0067
    public static event Action? OnLastEnemy;
#pragma warning restore CS0067

    /// <summary>The objective in hand; none before the start and after the last.</summary>
    public Objective? Current => Started && Progress < Objectives.Length ? Objectives[Progress] : null;

    private Objective[] Objectives => AllObjectives[currentLevel].All;

    public void InitObjeiveMech()
    {
        (Started, Progress) = (true, 0);
        BeginObjective();
        After(0.05f, level_caseScenerio);
    }

    public void Progressed()
    {
        if (Current is null)
        {
            return;
        }

        Progress++;
        level_caseScenerio();
        if (Progress == Objectives.Length)
        {
            UIManagerObject.instance.ShowLevelCompleteAfter(2.5f);
        }
        else
        {
            (toFade.Entity.Active, fadeIn, fadeOut) = (true, true, false);
        }
    }

    public void EnemyKilled()
    {
        if (Current is { type: ObjectiveTypes.Kill } && --Enemies <= 0)
        {
            Progressed();
        }
    }

    public void checklastobjective(string text) => Hint(text, showAfter: 3f, hideAfter: 15f);

    public void settextontext(string? settext) => Hint(settext ?? "", showAfter: 0.1f, hideAfter: 5f);

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => currentLevel = PrefsManager.GetCurrentLevel() - 1;

    protected override void OnFrame()
    {
        if (fadeIn && FadeBy(Clock.Delta) >= BannerAlpha)
        {
            (fadeIn, fadeOut) = (false, true);
            Objectives[Progress - 1].AsociatedObjects.Where(it => it.DisableOnNext).Select(it => it.AObject).SetActive(false);
            BeginObjective();
        }
        else if (fadeOut && FadeBy(-Clock.Delta) <= 0f)
        {
            (fadeOut, toFade.Entity.Active) = (false, false);
        }
    }

    private float FadeBy(float amount) => (toFade.Color = toFade.Color.WithAlpha(toFade.Color.A + amount)).A;

    private void BeginObjective()
    {
        if (Current is { } objective)
        {
            Enemies = objective.type == ObjectiveTypes.Kill ? objective.AsociatedObjects.Length : 0;
            objective.AsociatedObjects.Select(it => it.AObject).SetActive(true);
        }
    }

    private void level_caseScenerio() => selectedPlayer = LevelManger.instance.Player;

    /// <summary>A new hint gets its full time, whatever was left of the one before.</summary>
    private void Hint(string text, float showAfter, float hideAfter)
    {
        lastcheckpointtext.Text = text;
        Cancel(nameof(off_highlightedtext));
        After(showAfter, on_highlightedtext);
        After(hideAfter, off_highlightedtext);
    }

    private void on_highlightedtext() => lastcheckpointtext.Entity.Parent!.Active = true;

    private void off_highlightedtext() => lastcheckpointtext.Entity.Parent!.Active = false;
}
