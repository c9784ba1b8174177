using System.IO;

namespace Cogshift.Engine.Storage;

/// <summary>File work that play must outlast when it fails.</summary>
public static class Disk
{
    /// <returns>Why the disk refused, or null if the work was done.</returns>
    public static string? Try(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }
}
