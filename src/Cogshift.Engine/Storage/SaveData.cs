using System.IO;
using System.Text.Json;

namespace Cogshift.Engine.Storage;

/// <summary>A whole save, and its form as JSON.</summary>
public sealed class SaveData
{
    public Dictionary<string, int> Ints { get; private init; } = [];

    public Dictionary<string, float> Floats { get; private init; } = [];

    public Dictionary<string, string> Strings { get; private init; } = [];

    /// <summary>The save in those bytes, or null if they are anything else.</summary>
    public static SaveData? Parse(Stream json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return new SaveData
            {
                Ints = Section(document, "ints", value => value.GetInt32()),
                Floats = Section(document, "floats", value => value.GetSingle()),
                Strings = Section(document, "strings", value => value.GetString() ?? ""),
            };
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public SaveData Copy() => new() { Ints = new(Ints), Floats = new(Floats), Strings = new(Strings) };

    public void WriteTo(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection(json, "ints", Ints, json.WriteNumber);

        // JSON has no way to write what is not a finite number, so such a value reads back as absent.
        WriteSection(json, "floats", Floats.Where(entry => float.IsFinite(entry.Value)), json.WriteNumber);
        WriteSection(json, "strings", Strings, json.WriteString);
        json.WriteEndObject();
    }

    private static Dictionary<string, T> Section<T>(JsonDocument document, string name, Func<JsonElement, T> read)
    {
        Dictionary<string, T> values = [];
        if (document.RootElement.TryGetProperty(name, out var section))
        {
            foreach (var entry in section.EnumerateObject())
            {
                values[entry.Name] = read(entry.Value);
            }
        }

        return values;
    }

    private static void WriteSection<T>(
        Utf8JsonWriter json, string name, IEnumerable<KeyValuePair<string, T>> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            write(key, value);
        }

        json.WriteEndObject();
    }
}
