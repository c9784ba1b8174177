namespace Cogshift.Playtest;

/// <summary>The process's off-screen renderer, started when the first picture is wanted.</summary>
public static class Studio
{
    private static GameWindow? window;

    public static Renderer Renderer => (window ??= GameWindow.OpenHidden()).Renderer;
}
