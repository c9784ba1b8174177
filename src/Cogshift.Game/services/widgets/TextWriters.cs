namespace Cogshift.Game.Services;

/// <summary>Types a text out, one character at a time.</summary>
public sealed class TextWriters : Component
{
    public required Label writingText;
    public string TextToWrite = "";

    /// <summary>Seconds for each character.</summary>
    public float speed;

    public void AnimateText()
    {
        Stop(nameof(Type));
        Run(Type());
    }

    private Routine Type()
    {
        writingText.Text = "";
        foreach (var character in TextToWrite)
        {
            writingText.Text += character;
            yield return Wait.Seconds(speed);
        }
    }
}
