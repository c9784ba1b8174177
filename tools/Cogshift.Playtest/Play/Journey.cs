using System.Diagnostics;

namespace Cogshift.Playtest;

/// <summary>
/// Proof that a player can do something. It acts only through keys and pointers, may read any state, and must pass with any seed.
/// </summary>
public abstract class Journey : Playthrough
{
    public virtual string Name => Catalogue.NameOf(GetType(), "Journey");

    /// <summary>What a pass adds to its verdict.</summary>
    protected virtual string Result => "";

    /// <summary>Plays it, prints the verdict, and cleans up.</summary>
    /// <param name="size">The window's size, if not the usual.</param>
    public bool Run(int seed, string? shotFolder, Vector2? size = null)
    {
        using var cleanUp = this;
        (Seed, ShotPrefix, WindowSize) = (seed, shotFolder is null ? null : Path.Combine(shotFolder, Name), size ?? WindowSize);
        try
        {
            Play();
            Quit();
            Console.WriteLine($"PASS {Name}{Result}");
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"FAIL {Name}: {Explain(exception)}");
            if (IsLaunched)
            {
                Shot("failure");
            }

            return false;
        }
    }

    protected abstract void Play();

    private string Explain(Exception exception)
    {
        if (exception is not PlaytestFailure)
        {
            return exception.ToString();
        }

        var step = new StackTrace(exception, fNeedFileInfo: true).GetFrames()
            .FirstOrDefault(frame => frame.GetFileName() is not null && frame.GetMethod()?.DeclaringType != typeof(Playthrough));
        var place = $"{Path.GetFileName(step?.GetFileName())}:{step?.GetFileLineNumber()}";
        return $"{exception.Message} ({place}, {Elapsed:0.0} s in, seed {Seed}{(IsLaunched ? $", scene {SceneName}" : "")})";
    }
}
