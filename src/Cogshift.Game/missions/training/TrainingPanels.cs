namespace Cogshift.Game.Missions;

/// <summary>Fills the instruction panel each time it is shown.</summary>
public sealed class PickText : Component
{
    public required Label title;
    public required Label Detail;

    private int count;

    protected override void OnEnable()
    {
        var training = Trainingmanager.Instance;
        var (heading, body, index) = training.istesting
            ? (title, Detail, training.Count)
            : (training.Title, training.Details, count);
        heading.Text = training.TitleText[index];
        body.Text = training.DetailText[index];
        count++;
    }
}

/// <summary>Leaves the training two seconds after its panel is shown.</summary>
public sealed class Trainingtogameplay : Component
{
    public void LoadGamePlay() => SceneDirector.Load("GamePlay");

    protected override void OnEnable() => After(2f, LoadGamePlay);
}

/// <summary>Shows a line of guidance until the first step replaces it with the camera hint.</summary>
public sealed class TutorialManager : Component
{
    public required Entity Guidancetext;
    public required Entity camMovement;

    public void Step1() => Staging.Swap(Guidancetext, camMovement);

    protected override void OnStart() => Guidancetext.Active = true;
}
