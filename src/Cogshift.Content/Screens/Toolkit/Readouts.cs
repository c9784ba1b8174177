namespace Cogshift.Content.Screens;

/// <summary>Keeps an element on for as long as something holds, and perhaps another one on for as long as it does not.</summary>
public sealed class ShownWhile : Component
{
    public required Func<bool> Condition { get; init; }

    public required Entity Target { get; init; }

    public Entity? Otherwise { get; init; }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        Target.Active = Condition();
        Otherwise?.Active = !Target.Active;
    }
}

/// <summary>Keeps its element's label at a number.</summary>
public sealed class LiveNumber : Component
{
    public required Func<int> Value { get; init; }

    protected override void OnFrame() => Get<Label>().SetNumber(Value());
}

/// <summary>Keeps an icon at the speaker that says how loud a volume is.</summary>
public sealed class LoudnessIcon : Component
{
    public required Func<float> Volume { get; init; }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Get<Picture>().Sprite = Icons.Loudness(Volume());
}
