namespace Cogshift.Content.Screens;

/// <summary>A ring that runs round a button until what it does is ready again.</summary>
public sealed class Recharge(Picture ring, float seconds) : Component
{
    private float readyAt;

    public static Recharge On(Button button, float seconds)
    {
        var keyCap = button.Entity.Children[^1];
        var ring = button.Entity.Ring(At.Fill(-4f), Color.White, 6f);
        keyCap.MoveToLast();
        return button.Entity.Add(new Recharge(ring, seconds));
    }

    public void Begin() => readyAt = Clock.Time + seconds;

    protected override void OnLateFrame()
    {
        ring.Enabled = Clock.Time < readyAt;
        ring.Fill = Scalar.Clamp01((readyAt - Clock.Time) / seconds);
    }
}
