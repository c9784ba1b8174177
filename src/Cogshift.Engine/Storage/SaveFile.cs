using System.IO;

namespace Cogshift.Engine.Storage;

/// <summary>The save on the disk and its spare copy. Each is replaced in one step, so a kill at any moment leaves both whole.</summary>
public sealed class SaveFile(string folder)
{
    public const string Name = "save.json";

    private readonly string path = Path.Combine(folder, Name);

    private string BackupPath => path + ".bak";

    /// <summary>The newest save that can be read, or an empty one.</summary>
    /// <param name="mishap">What to tell the player, if the save was damaged.</param>
    public SaveData Read(out string? mishap)
    {
        mishap = null;
        if (TryRead(path) is { } save)
        {
            return save;
        }

        var backup = TryRead(BackupPath);
        if (File.Exists(path))
        {
            var outcome = backup is null ? "so the game starts afresh" : "so its last good copy is used";
            mishap = $"Your save was damaged, {outcome}.{SetAside()}";
        }

        return backup ?? new SaveData();
    }

    /// <returns>Why it failed, or null.</returns>
    public string? Write(SaveData save) => Disk.Try(() =>
    {
        Directory.CreateDirectory(folder);
        Replace(path, save);
        Replace(BackupPath, save);
    });

    private static SaveData? TryRead(string file)
    {
        SaveData? save = null;
        if (File.Exists(file))
        {
            Disk.Try(() =>
            {
                using var stream = File.OpenRead(file);
                save = SaveData.Parse(stream);
            });
        }

        return save;
    }

    private void Replace(string target, SaveData save)
    {
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            save.WriteTo(stream);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, target, overwrite: true);
    }

    /// <summary>Keeps the damaged file under a name that is not taken, and says where.</summary>
    private string SetAside()
    {
        var kept = path + ".corrupt";
        for (var number = 2; File.Exists(kept); number++)
        {
            kept = $"{path}.corrupt{number}";
        }

        return Disk.Try(() => File.Move(path, kept)) is null ? $" The damaged file is kept as {Path.GetFileName(kept)}." : "";
    }
}
