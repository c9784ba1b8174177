namespace Cogshift.Tests.Game;

/// <summary>
/// Some rules stop short at a fault and let their caller go on. The fault must still be reported as any other is, or play under
/// test would never learn of it.
/// </summary>
public sealed class StoppedFaultTests : EngineTest
{
    public static TheoryData<string> Rules => ["a change of panel", "a request for a reward", "the end of a power"];

    [Theory]
    [MemberData(nameof(Rules))]
    public void AFaultThatARuleStopsAtIsReported(string rule)
    {
        Action stopsShort = rule switch
        {
            "a change of panel" => () => new MainCanvasManager().ChangeState(MainCanvasManager.Panels.PausePanel),
            "a request for a reward" => () => PanelActions.AskForReward(21, "win_2x_reward"),
            _ => new SpecialPowerManager { anim = null!, joystick = new Entity("Stick").Add(new Picture()) }.BtnsStates,
        };

        stopsShort();

        Assert.NotNull(Runtime.FirstFault);
        Runtime.FirstFault = null;
    }
}
