namespace Cogshift.Game.Missions;

/// <summary>An opening shot: six seconds from this camera, without the HUD.</summary>
public sealed class SecondaryCamera : Component
{
    protected override void OnStart() => Run(Shot());

    private Routine Shot()
    {
        Clock.Scale = 1f;
        var hud = SceneDirector.FindTagged(Tags.MainCanvas)?.Children[0];
        hud?.Active = false;
        yield return Wait.Seconds(6f);
        hud?.Active = true;
        Entity.Active = false;
    }
}
