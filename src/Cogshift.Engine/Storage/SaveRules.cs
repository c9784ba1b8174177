namespace Cogshift.Engine.Storage;

/// <summary>What a game tells its store about the keys it keeps.</summary>
/// <param name="Marks">Keys of which every save that the game writes holds at least one. A file with none of them is no save.</param>
/// <param name="IsWrittenAtOnce">
/// Whether a change to the key reaches the disk at the end of its frame, rather than with the next burst of changes.
/// </param>
public sealed record SaveRules(IReadOnlyCollection<string> Marks, Func<string, bool> IsWrittenAtOnce)
{
    /// <summary>Whether the file holds a mark, even one whose value could not be read.</summary>
    public bool IsSave(SaveData save) => Marks.Any(mark => save.Has(mark) || save.Lost.Contains(mark));
}
