namespace Cogshift.Kits.Character;

/// <summary>Named on-screen buttons that only know whether they went down in this frame.</summary>
public sealed class FrameButtons : EngineSystem
{
    private readonly HashSet<string> pressed = [];

    public static void Press(string name) => Runtime.System<FrameButtons>().pressed.Add(name);

    public static bool WentDown(string name) => Runtime.System<FrameButtons>().pressed.Contains(name);

    protected override void OnFrameEnd() => pressed.Clear();
}
