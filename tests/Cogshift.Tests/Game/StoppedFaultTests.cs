/*
 * Each test breaks one thing that a rule needs, calls the rule, and checks that the earlier state
 * still stands. The constructor collects the log lines from Runtime.LogSink, and
 * ExpectReportedOnce then compares them with Runtime.FirstFault. It has to come last, since it
 * also clears that fault.
 */
namespace Cogshift.Tests.Game;

/// <summary>
/// Some rules stop short at a fault and let their caller go on. The fault is reported once, by the words that the rule's log asks
/// for, or play under test would never learn of it; and the rule leaves nothing half changed.
/// </summary>
public sealed class StoppedFaultTests : EngineTest
{
    private readonly List<(LogLevel Level, string Text)> logged = [];

    public StoppedFaultTests() => Runtime.LogSink += (level, text) => logged.Add((level, text));

    [Fact]
    public void AChangeToAPanelThatIsMissingChangesNothing()
    {
        var panels = new[] { "Win", "Fail", "Pause", "Play", "Loading" }.Select(name => Scene.Add(name, active: false)).ToArray();
        var canvas = new MainCanvasManager
        {
            AllPanels = [.. panels],
            TouchPannel = Scene.Add("Touch pad"),
            _camera = Scene.Add("Camera").Add(new Camera { Enabled = false }),
        };
        // An open panel is needed to begin with, so that a rule which closes the old panel before
        // it finds the new one missing would be caught.
        panels[(int)MainCanvasManager.Panels.MainStateControl].Active = true;
        canvas.AllPanels[(int)MainCanvasManager.Panels.PausePanel] = null!;

        canvas.ChangeState(MainCanvasManager.Panels.PausePanel);

        Assert.Equal(MainCanvasManager.Panels.MainStateControl, canvas.CurrentState);
        Assert.True(panels[(int)MainCanvasManager.Panels.MainStateControl].Active && canvas.TouchPannel.Active);
        Assert.False(canvas._camera.Enabled);
        ExpectReportedOnce("MainCanvasManager LevelFailed =");
    }

    [Fact]
    public void ARequestForARewardThatCannotBeMadeLeavesTheRewardAskedForBefore()
    {
        // The value only has to differ from the 21 requested below, so that an overwritten reward
        // would be seen.
        const int askedBefore = 7;
        Data_PY.AdType = askedBefore;

        PanelActions.AskForReward(21, "win_2x_reward");

        Assert.Equal(askedBefore, Data_PY.AdType);
        ExpectReportedOnce("");
    }

    [Fact]
    public void TheEndOfAPowerThatCannotGiveTheJoystickBackGivesNothingBack()
    {
        // The button starts locked, so one that is unlocked before the fault would reveal a
        // half-finished reset.
        var button = new Button { Interactable = false };
        var powers = new SpecialPowerManager { anim = null!, a1 = button, joystick = new Entity("Stick").Add(new Picture()) };

        powers.BtnsStates();

        Assert.False(button.Interactable);
        ExpectReportedOnce("BtnStates= ");
    }

    /// <summary>
    /// Expects a fault to be recorded and exactly one log line to carry its message. That line must
    /// have the level Fault and consist of the given words followed by the exception's full text,
    /// so an empty argument means no words before it.
    /// </summary>
    private void ExpectReportedOnce(string stopped)
    {
        var fault = Assert.IsAssignableFrom<Exception>(Runtime.FirstFault);
        Assert.Equal([(LogLevel.Fault, $"{stopped}{fault}")], logged.Where(line => line.Text.Contains(fault.Message)));
        // The fault was provoked and has been checked, so it is cleared rather than left on record
        // after the test.
        Runtime.FirstFault = null;
    }
}
