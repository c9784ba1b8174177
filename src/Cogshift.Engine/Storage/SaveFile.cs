using System.IO;

namespace Cogshift.Engine.Storage;

/// <summary>The save on the disk and its spare copy. Each is replaced in one step, so a kill at any moment leaves both whole.</summary>
public sealed class SaveFile(string folder, SaveRules rules)
{
    public const string Name = "save.json";

    private readonly string path = Path.Combine(folder, Name);

    private enum State
    {
        Absent,

        /// <summary>The file may be there, but the disk refused to give it, as it does in a folder that the player may not read.</summary>
        Unreadable,

        /// <summary>The file is no save, or holds values that cannot be read. What can be read of it is kept.</summary>
        Damaged,
        Whole,
    }

    public SaveRules Rules => rules;

    private string BackupPath => path + ".bak";

    /// <summary>
    /// The newest save that can be read whole; else the most of one that can be read; else an empty one. Every damaged file
    /// that was looked at is set aside, since the next write replaces both.
    /// </summary>
    /// <param name="mishap">What to tell the player, if either file was damaged or could not be read.</param>
    /// <returns>Null while a save may be there that cannot be read, which nothing must then write over.</returns>
    public SaveData? Read(out string? mishap)
    {
        mishap = null;
        var main = Look(path);
        if (main.State == State.Whole)
        {
            return main.Save;
        }

        var spare = main.State == State.Unreadable ? main : Look(BackupPath);
        if (spare.State == State.Unreadable)
        {
            mishap = "Your save cannot be read, so the game plays without it, and saves nothing until it can.";
            return null;
        }

        var save = (spare.State == State.Whole ? spare.Save : main.Save ?? spare.Save) ?? new SaveData();
        if (main.State == State.Damaged || spare.State == State.Damaged)
        {
            var outcome = save.Lost.Count > 0 ? $"so these values are lost, and the rest is kept: {Names(save.Lost)}."
                : save == spare.Save ? "so its last good copy is used."
                : "so the game starts afresh.";
            string[] kept = [.. new[] { (Found: main, Path: path), (Found: spare, Path: BackupPath) }
                .Where(file => file.Found.State == State.Damaged).Select(file => SetAside(file.Path)).OfType<string>()];
            var keeping = kept.Length == 0 ? ""
                : kept.Length == 1 ? $" The damaged file is kept as {kept[0]}."
                : $" The damaged files are kept as {kept[0]} and {kept[1]}.";
            mishap = $"Your save was damaged, {outcome}{keeping}";
        }

        return save;
    }

    /// <returns>Why it failed, or null.</returns>
    public string? Write(SaveData save) => Disk.Try(() =>
    {
        Directory.CreateDirectory(folder);
        Replace(path, save);
        Replace(BackupPath, save);
    });

    private (State State, SaveData? Save) Look(string file)
    {
        SaveData? save = null;
        try
        {
            using var stream = File.OpenRead(file);
            save = SaveData.Parse(stream);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return (State.Absent, null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return (State.Unreadable, null);
        }

        return save is null || !rules.IsSave(save) ? (State.Damaged, null)
            : save.Lost.Count > 0 ? (State.Damaged, save)
            : (State.Whole, save);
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

    /// <summary>Few enough to read on the screen.</summary>
    private static string Names(IReadOnlyList<string> keys)
    {
        const int Shown = 6;
        var names = string.Join(", ", keys.Take(Shown));
        return keys.Count > Shown ? $"{names} and {keys.Count - Shown} more" : names;
    }

    /// <summary>Keeps a damaged file under a name that is not taken.</summary>
    /// <returns>That name, or null if the disk refused.</returns>
    private static string? SetAside(string file)
    {
        var kept = file + ".corrupt";
        for (var number = 2; File.Exists(kept); number++)
        {
            kept = $"{file}.corrupt{number}";
        }

        return Disk.Try(() => File.Move(file, kept)) is null ? Path.GetFileName(kept) : null;
    }
}
