/*
 * Reads a JSON file from the data folder into a T. A missing file gives a new T silently, while an
 * unreadable or malformed one also posts a notice.
 */
using System.IO;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cogshift.Platform;

/// <summary>Reads the optional files that people write by hand. One that is malformed gives a warning and is left alone.</summary>
internal static class SettingsFile
{
    /// <summary>
    /// Unknown property names, and nulls where the type forbids them, raise JsonException, so a
    /// single misspelt entry makes the whole file fall back to defaults.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static T Read<T>(string name) where T : class, new()
    {
        var text = "";
        if (DataFolder.Locate(name) is not { } path || !File.Exists(path))
        {
            return new T();
        }

        if (Disk.Try(() => text = File.ReadAllText(path)) is { } failure)
        {
            Notices.Post($"{name} cannot be read, so the defaults apply.", failure);
            return new T();
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? new T();
        }
        catch (JsonException error)
        {
            var place = $"line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}";
            Notices.Post($"{name} is malformed at {place}, so the defaults apply.", $"{path}, near {error.Path}");
            return new T();
        }
    }
}
