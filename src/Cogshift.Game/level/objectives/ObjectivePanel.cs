namespace Cogshift.Game.Level;

/// <summary>The list of objectives. Those already done show their tick at once, without its animation.</summary>
public sealed class ObjectivePanel : Component
{
    public required List<Entity> Tick;
    public required List<Entity> FadeScreen;

    protected override void OnEnable()
    {
        for (var i = 0; i < Math.Min(GlobalThread.ObjectiveIndex, Tick.Count); i++)
        {
            Tick[i].Active = true;
            Tick[i].Find<Animator>()?.Enabled = false;
            Tick[i].Get<Picture>().Fill = 1f;
            FadeScreen[i].Active = false;
        }
    }
}
