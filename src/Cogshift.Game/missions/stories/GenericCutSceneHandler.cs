/*
 * Types one career line on the screen and ends the scene on a timer.
 */
namespace Cogshift.Game.Missions;

/// <summary>A career story that is one typed line, and hands back after ten seconds.</summary>
public sealed class GenericCutSceneHandler : Component
{
    public static GenericCutSceneHandler Intance = null!;

    public required string[] Scene_str;
    public int str_num;

    protected override void OnEnable() => Enabled = GameFlow.Instance._curMode == GameMode.Career;

    protected override void OnStart()
    {
        Intance = this;
        Staging.Swap(GameFlow.Instance.RobotControls, GameFlow.Instance.CoinsPicks);
        // The value of str_num must be a valid index into Scene_str, or the start fails before the
        // timer is set.
        Run(AnimateText(Scene_str[str_num]));
        // The ten seconds run from the start, not from the end of the typing.
        After(10f, SceneOff);
    }

    private static Routine AnimateText(string line) => Staging.Type(GameFlow.Instance.CutSceneText, line, 0.1f);

    private void SceneOff() => GameFlow.Instance.AfterRescued();
}
