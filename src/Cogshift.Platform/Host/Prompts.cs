namespace Cogshift.Platform;

/// <summary>A question that a service puts to the player, with its two answers.</summary>
public sealed record Prompt(string Title, string Text, string Accept, string Decline, Action<bool> Answered);

/// <summary>The services' questions, one at a time. The application is paused until each is answered.</summary>
public sealed class Prompts : EngineSystem
{
    private readonly Queue<Prompt> open = [];

    public static Prompt? Showing => Open.TryPeek(out var prompt) ? prompt : null;

    private static Queue<Prompt> Open => Runtime.System<Prompts>().open;

    public static void Answer(bool accepted)
    {
        if (Open.TryDequeue(out var prompt))
        {
            AdScreen.ResumeQuietly();
            prompt.Answered(accepted);
        }
    }

    internal static void Ask(Prompt prompt)
    {
        Open.Enqueue(prompt);
        Runtime.Current.Pause();
    }
}
