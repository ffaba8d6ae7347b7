// What the clip, state machine and skeleton readers share: parsing with comments allowed, errors turned into
// description errors that name the asset, and small lookups of lists and texts. Any thread.
using System.Text.Json;

namespace Vorlane.Engine;

internal static class AnimationJson
{
    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Parses <paramref name="json"/> and reads it; every failure becomes a <see cref="DescriptionException"/> starting "kind 'name'".</summary>
    public static T Read<T>(string kind, string name, string json, Func<JsonElement, T> read)
    {
        string prefix = $"{kind} '{name}'";
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Options);
        }
        catch (JsonException exception)
        {
            throw new DescriptionException($"{prefix} is not valid JSON (line {exception.LineNumber + 1}): {exception.Message}", exception);
        }
        using (document)
        {
            try
            {
                return read(document.RootElement);
            }
            catch (Exception exception) when (exception is InvalidOperationException or FormatException or KeyNotFoundException
                || (exception is DescriptionException && !exception.Message.StartsWith(prefix, StringComparison.Ordinal)))
            {
                throw new DescriptionException($"{prefix}: {exception.Message}", exception);
            }
        }
    }

    /// <summary>The items of the list <paramref name="name"/>; none when it is absent or not a list.</summary>
    public static IEnumerable<JsonElement> Items(JsonElement item, string name) =>
        item.TryGetProperty(name, out var list) && list.ValueKind == JsonValueKind.Array ? list.EnumerateArray() : [];

    /// <summary>The text <paramref name="name"/>, or null when it is absent or not a text.</summary>
    public static string? Text(JsonElement item, string name) =>
        item.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
