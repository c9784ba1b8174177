using System.IO;
using System.Text;

namespace Cogshift.Engine.Storage;

/// <summary>A text file that lines are added to. When it is full it becomes "NAME.1", in place of the one before.</summary>
public sealed class RotatingFile(string path, long limit) : IDisposable
{
    private FileStream? stream;

    /// <summary>Adds a line. One that the disk refuses is lost, and the next is tried afresh.</summary>
    public void WriteLine(string line)
    {
        if (Disk.Try(() => Append(Encoding.UTF8.GetBytes(line + "\n"))) is not null)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    private void Append(byte[] bytes)
    {
        stream ??= Open();
        if (stream.Position > 0 && stream.Position + bytes.Length > limit)
        {
            Dispose();
            File.Move(path, path + ".1", overwrite: true);
            stream = Open();
        }

        stream.Write(bytes);
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
