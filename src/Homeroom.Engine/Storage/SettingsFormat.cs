using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Homeroom.Engine.Diagnostics;

namespace Homeroom.Engine.Storage;

/// <summary>
/// The settings file's JSON: <c>{"version": 1, "values": {"Cash": {"int": 300}, "Name": {"string": "Ana"}}}</c>.
/// Each entry names its type, so an integer and a string never get mixed up on the way back.
/// Reading is strict: anything this writer would not have produced is rejected as a whole.
/// </summary>
internal static class SettingsFormat
{
    public const int Version = 1;
    private const string IntType = "int";
    private const string StringType = "string";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, StoredValue> values)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            json.WriteStartObject("values");
            foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                json.WriteStartObject(key);
                if (value.IsString)
                {
                    json.WriteString(StringType, value.Text);
                }
                else
                {
                    json.WriteNumber(IntType, value.Int);
                }

                json.WriteEndObject();
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>The values in the file, or null with the reason it cannot be trusted.</summary>
    public static Dictionary<string, StoredValue>? Read(ReadOnlyMemory<byte> bytes, out string problem)
    {
        var text = SkipByteOrderMark(bytes);

        // The parser leaves strings and key names undecoded until they are read, and bad UTF-8
        // there would throw mid-read: check the whole file first, so it is damaged like any other.
        if (!Utf8.IsValid(text.Span))
        {
            problem = "not valid UTF-8";
            return null;
        }

        try
        {
            using var doc = JsonDocument.Parse(text);
            return ReadRoot(doc.RootElement, out problem);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            problem = "not valid JSON: " + e.Message;
            return null;
        }
    }

    private static Dictionary<string, StoredValue>? ReadRoot(JsonElement root, out string problem)
    {
        // The parser keeps only one of two members of the same name: a second "values" would hide
        // the first, and the next save would drop it for good.
        if (root.ValueKind == JsonValueKind.Object && FirstRepeatedName(root) is { } repeated)
        {
            problem = $"\"{LogText.Cut(repeated)}\" appears twice at the top";
            return null;
        }

        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("version", out var version)
            || !root.TryGetProperty("values", out var entries)
            || entries.ValueKind != JsonValueKind.Object)
        {
            problem = "not a settings file";
            return null;
        }

        if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out var v) || v != Version)
        {
            problem = $"unsupported version {version.GetRawText()}";
            return null;
        }

        var values = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        foreach (var entry in entries.EnumerateObject())
        {
            if (!TryReadValue(entry.Value, out var value))
            {
                problem = $"key \"{LogText.Cut(entry.Name)}\" has a bad value {Shorten(entry.Value.GetRawText())}";
                return null;
            }

            if (!values.TryAdd(entry.Name, value))
            {
                problem = $"key \"{LogText.Cut(entry.Name)}\" appears twice";
                return null;
            }
        }

        problem = "";
        return values;
    }

    private static string? FirstRepeatedName(JsonElement element)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var member in element.EnumerateObject())
        {
            if (!seen.Add(member.Name))
            {
                return member.Name;
            }
        }

        return null;
    }

    private static bool TryReadValue(JsonElement element, out StoredValue value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object || element.GetPropertyCount() != 1)
        {
            return false;
        }

        var typed = element.EnumerateObject().First();
        switch (typed.Name)
        {
            case IntType when typed.Value.ValueKind == JsonValueKind.Number && typed.Value.TryGetInt32(out var i):
                value = StoredValue.Of(i);
                return true;
            case StringType when typed.Value.ValueKind == JsonValueKind.String:
                value = StoredValue.Of(typed.Value.GetString()!);
                return true;
            default:
                return false;
        }
    }

    private static string Shorten(string text) => text.Length <= 60 ? text : text[..60] + "...";

    private static ReadOnlyMemory<byte> SkipByteOrderMark(ReadOnlyMemory<byte> bytes) =>
        bytes.Span.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes;
}
