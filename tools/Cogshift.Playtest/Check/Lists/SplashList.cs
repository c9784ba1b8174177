namespace Cogshift.Playtest;

/// <summary>The splashes that the start-up scene could carry in place of its own.</summary>
internal sealed class SplashList : CheckList
{
    public override (Type, string)[] Alternatives =>
    [
        (typeof(SplashManager), "a splash with a percentage and no bar"),
        (typeof(LoadingProgress_updated), "a splash with a bar and no stage texts"),
        (typeof(loading_tob), "a splash with a slider"),
        (typeof(SceneSwitch_PY), "a splash that shows no progress"),
    ];
}
