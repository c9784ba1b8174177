using System.IO;
using System.Text;
using System.Text.Json;

namespace Cogshift.Engine.Storage;

/// <summary>A whole save, and its form as JSON.</summary>
public sealed class SaveData
{
    public Dictionary<string, int> Ints { get; private init; } = [];

    public Dictionary<string, float> Floats { get; private init; } = [];

    public Dictionary<string, string> Strings { get; private init; } = [];

    /// <summary>The keys whose values could not be read, such as a string among the ints, and were left out.</summary>
    public IReadOnlyList<string> Lost { get; private init; } = [];

    private delegate bool Reader<T>(JsonElement value, out T result);

    /// <summary>The save in those bytes, or null if they are not one. A value that cannot be read costs only its own key.</summary>
    public static SaveData? Parse(Stream json)
    {
        try
        {
            using var text = new StreamReader(json, Encoding.UTF8);
            using var document = JsonDocument.Parse(WithoutNamedNumbers(text.ReadToEnd()));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            List<string> lost = [];
            return new SaveData
            {
                Ints = Section(document, "ints", lost, (JsonElement value, out int result) =>
                {
                    result = 0;
                    return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out result);
                }),
                Floats = Section(document, "floats", lost, (JsonElement value, out float result) =>
                {
                    result = 0f;
                    return value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out result) && float.IsFinite(result);
                }),
                Strings = Section(document, "strings", lost, (JsonElement value, out string result) =>
                {
                    result = value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
                    return value.ValueKind == JsonValueKind.String;
                }),
                Lost = lost,
            };
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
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

    private static Dictionary<string, T> Section<T>(JsonDocument document, string name, List<string> lost, Reader<T> read)
    {
        Dictionary<string, T> values = [];
        if (document.RootElement.TryGetProperty(name, out var section))
        {
            foreach (var entry in section.EnumerateObject())
            {
                if (read(entry.Value, out var value))
                {
                    values[entry.Name] = value;
                }
                else
                {
                    lost.Add(entry.Name);
                }
            }
        }

        return values;
    }

    /// <summary>
    /// Other writers put NaN and the infinities into JSON, which has no such words. Outside a string they can be nothing but
    /// such a value, so they are read as null: a value that cannot be read, rather than a file that cannot.
    /// </summary>
    private static string WithoutNamedNumbers(string json)
    {
        string[] named = ["-Infinity", "Infinity", "NaN"];
        var result = new StringBuilder(json.Length);
        var inString = false;
        for (var at = 0; at < json.Length; at++)
        {
            var character = json[at];
            if (inString && character == '\\' && at + 1 < json.Length)
            {
                result.Append(character).Append(json[++at]);
                continue;
            }

            if (character == '"')
            {
                inString = !inString;
            }
            else if (!inString && Array.Find(named, word => json.AsSpan(at).StartsWith(word)) is { } word)
            {
                result.Append("null");
                at += word.Length - 1;
                continue;
            }

            result.Append(character);
        }

        return result.ToString();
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
