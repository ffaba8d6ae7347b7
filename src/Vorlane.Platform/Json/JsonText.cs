// Reading the JSON texts scripts hand to the facades, and writing the few the facades build. Main thread.
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorlane.Platform;

/// <summary>JSON helpers of the facades.</summary>
public static class JsonText
{
    // Escapes what JSON requires (quotes, backslashes, control characters) and leaves other text as it is.
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Parses a JSON object; throws ArgumentException naming the operation when the text is not one.</summary>
    public static JsonObject ParseObject(string? text, string operation)
    {
        return TryParseObject(text) ?? throw new ArgumentException($"{operation}: the text is not a JSON object");
    }

    /// <summary>Parses a JSON object; null when the text is not one.</summary>
    public static JsonObject? TryParseObject(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A value as plain text: a string unquoted, anything else as its JSON text ("" for null).</summary>
    public static string AsText(JsonNode? value) =>
        value is JsonValue v && v.TryGetValue(out string? s) ? s : value?.ToJsonString() ?? "";

    /// <summary>A value as a host value: string, double, bool, or its JSON text for objects and arrays; null for null.</summary>
    public static object? AsValue(JsonNode? value)
    {
        if (value is JsonValue v)
        {
            if (v.TryGetValue(out string? s))
            {
                return s;
            }
            if (v.TryGetValue(out bool b))
            {
                return b;
            }
            if (v.TryGetValue(out double d))
            {
                return d;
            }
        }
        return value?.ToJsonString();
    }

    /// <summary>Writes one flat object of text properties, in order, on one line.</summary>
    public static string WriteObject(params (string Name, string Value)[] properties)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, Compact))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in properties)
            {
                writer.WriteString(name, value);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
