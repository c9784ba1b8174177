/*
 * Turns each report to a service into a Delivery, appends it to a file as one line of JSON, then
 * hands the same object to the subscribers of Delivered. Record is the way in: it looks up the
 * running Journal through Runtime, so callers hold no reference to it. The file stays open between
 * deliveries and is closed at shutdown.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Cogshift.Platform;

/// <summary>One thing that the game handed to a service. A detail is a text, a number or a flag.</summary>
public sealed record Delivery(string Service, string Kind, string Name, (string Key, object? Value)[] Details)
{
    /// <summary>
    /// A missing key gives null, because Array.Find then returns a default pair; a detail whose
    /// value is null looks the same.
    /// </summary>
    public object? this[string key] => Array.Find(Details, detail => detail.Key == key).Value;
}

/// <summary>Stands in for the wire: each delivery becomes one line of <c>analytics.jsonl</c>.</summary>
public sealed class Journal : EngineSystem
{
    public const string FileName = "analytics.jsonl";

    private const long SizeLimit = 5_000_000;

    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Null when DataFolder gives no path; deliveries then still reach the subscribers of
    /// Delivered.
    /// </summary>
    private readonly RotatingFile? file = DataFolder.Locate(FileName) is { } path ? new RotatingFile(path, SizeLimit) : null;

    public event Action<Delivery>? Delivered;

    internal static void Record(string service, string kind, string name, params (string Key, object? Value)[] details)
    {
        var journal = Runtime.System<Journal>();
        var delivery = new Delivery(service, kind, name, details);
        journal.file?.WriteLine(ToJson(delivery));
        journal.Delivered?.Invoke(delivery);
    }

    protected override void OnShutdown() => file?.Dispose();

    private static string ToJson(Delivery delivery)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, Readable);
        json.WriteStartObject();
        json.WriteString("time", Clock.Calendar);
        json.WriteString("service", delivery.Service);
        json.WriteString("kind", delivery.Kind);
        json.WriteString("name", delivery.Name);
        foreach (var (key, value) in delivery.Details)
        {
            WriteDetail(json, key, value);
        }

        json.WriteEndObject();
        // The writer must hand its last bytes to the buffer before the buffer is read on the next
        // line.
        json.Flush();
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteDetail(Utf8JsonWriter json, string key, object? value)
    {
        // A null value matches no case, so its key is left out of the line. Enums and other types
        // are written as text.
        switch (value)
        {
            case bool flag:
                json.WriteBoolean(key, flag);
                break;
            case int or float or double:
                // Decimal rounds a double to about 15 significant digits, so 0.1 + 0.2 is written
                // as 0.3.
                json.WriteNumber(key, Convert.ToDecimal(value));
                break;
            case not null:
                json.WriteString(key, value.ToString());
                break;
        }
    }
}
