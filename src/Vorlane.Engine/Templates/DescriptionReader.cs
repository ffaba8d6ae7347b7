// Reads template and scene descriptions from JSON text.
//   object: { "name", "id", "active", "tag", "layer", "rect", "position", "rotation" (Euler
//             degrees or a quaternion), "scale", "anchorMin", "anchorMax", "pivot", "sizeDelta",
//             "anchoredPosition", "components": [...], "children": [...] }
//   component: { "type", "id", "enabled", "fields": { name: value } }
//   scene: { "name", "objects": [ object, ... ] }
// Field values stay JSON until the field's type is known. Any thread.
using System.Numerics;
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>Parses descriptions; a malformed one raises <see cref="DescriptionException"/> saying where.</summary>
public static class DescriptionReader
{
    /// <summary>
    /// With these settings a description may hold comments and trailing commas; the default options
    /// would raise an error on both.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Reads a template: one root object.</summary>
    public static TemplateObject ReadTemplate(string json)
    {
        // The document is disposed when this method returns, so nothing in the result may still
        // point into it. Strings and numbers are copied out, and ReadComponent clones the field
        // values.
        using var document = Parse(json);
        return ReadObject(document.RootElement, "root");
    }

    /// <summary>Reads a scene: its name (may be absent) and its root objects.</summary>
    public static (string? Name, List<TemplateObject> Roots) ReadScene(string json)
    {
        using var document = Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new DescriptionException("a scene must be a JSON object");
        }
        // An absent name and a JSON null both give null.
        string? name = root.TryGetProperty("name", out var n) ? n.GetString() : null;
        var roots = new List<TemplateObject>();
        // A scene without "objects" is valid and gives an empty list.
        if (root.TryGetProperty("objects", out var objects))
        {
            int i = 0;
            foreach (var item in Array(objects, "objects"))
            {
                // The index becomes part of the path used in error messages: a fault in the third
                // component of the second root is reported under "objects[1].components[2]".
                roots.Add(ReadObject(item, $"objects[{i++}]"));
            }
        }
        return (name, roots);
    }

    private static JsonDocument Parse(string json)
    {
        try
        {
            return JsonDocument.Parse(json, Options);
        }
        catch (JsonException exception)
        {
            throw new DescriptionException($"not valid JSON (line {exception.LineNumber + 1}): {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Reads one object and, by calling itself, its children. The path in "where" grows with each
    /// level, as in "root.children[0].children[2]", and the catch below relies on each inner path
    /// starting with the outer one.
    /// </summary>
    private static TemplateObject ReadObject(JsonElement element, string where)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new DescriptionException($"{where}: an object must be a JSON object");
        }
        try
        {
            // An absent property takes the default given here. A JSON null does so only for the
            // strings: "name": null gives "New Object", while "layer": null makes GetInt32 throw
            // and is reported as an error.
            var result = new TemplateObject
            {
                Name = String(element, "name") ?? "New Object",
                Id = Int(element, "id") ?? 0,
                Active = Bool(element, "active") ?? true,
                Tag = String(element, "tag") ?? "Untagged",
                Layer = Int(element, "layer") ?? 0,
                HasRect = Bool(element, "rect") ?? false,
            };
            if (element.TryGetProperty("position", out var position))
            {
                var v = FieldValues.Floats(position, 3);
                result.Position = new Vector3(v[0], v[1], v[2]);
            }
            if (element.TryGetProperty("rotation", out var rotation))
            {
                result.Rotation = FieldValues.ReadRotation(rotation);
            }
            if (element.TryGetProperty("scale", out var scale))
            {
                var v = FieldValues.Floats(scale, 3);
                result.Scale = new Vector3(v[0], v[1], v[2]);
            }
            // Vector gives null for an absent property, so the value TemplateObject starts with
            // stays in place.
            result.AnchorMin = Vector(element, "anchorMin") ?? result.AnchorMin;
            result.AnchorMax = Vector(element, "anchorMax") ?? result.AnchorMax;
            result.Pivot = Vector(element, "pivot") ?? result.Pivot;
            result.SizeDelta = Vector(element, "sizeDelta") ?? result.SizeDelta;
            result.AnchoredPosition = Vector(element, "anchoredPosition") ?? result.AnchoredPosition;
            if (element.TryGetProperty("components", out var components))
            {
                int i = 0;
                foreach (var item in Array(components, "components"))
                {
                    result.Components.Add(ReadComponent(item, $"{where}.components[{i++}]"));
                }
            }
            if (element.TryGetProperty("children", out var children))
            {
                int i = 0;
                foreach (var item in Array(children, "children"))
                {
                    result.Children.Add(ReadObject(item, $"{where}.children[{i++}]"));
                }
            }
            // Adds the path to errors that lack one. A bad "scale" in root.children[0] comes from
            // Floats as "expected an array of 3 numbers..." and is wrapped here as
            // "root.children[0]: expected...". One level up, the message already starts with
            // "root", so the filter lets it pass unwrapped and the innermost path is the one
            // reported.
            return result;
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or DescriptionException && !exception.Message.StartsWith(where, StringComparison.Ordinal))
        {
            throw new DescriptionException($"{where}: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Reads one component without looking up its type, so an unknown type name or field name
    /// raises nothing here. "type" is the one required property, and a JSON null counts as missing.
    /// </summary>
    private static TemplateComponent ReadComponent(JsonElement element, string where)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new DescriptionException($"{where}: a component must be a JSON object");
        }
        var result = new TemplateComponent
        {
            TypeName = String(element, "type") ?? throw new DescriptionException($"{where}: a component needs a \"type\""),
            Id = Int(element, "id") ?? 0,
            Enabled = Bool(element, "enabled") ?? true,
        };
        if (element.TryGetProperty("fields", out var fields))
        {
            if (fields.ValueKind != JsonValueKind.Object)
            {
                throw new DescriptionException($"{where}: \"fields\" must be a JSON object");
            }
            foreach (var property in fields.EnumerateObject())
            {
                // Clone detaches the value from the document. FieldValues reads it only when the
                // tree is built, after the document is disposed, and an uncloned element would
                // throw then. A field name given twice keeps its last value.
                result.Fields[property.Name] = property.Value.Clone();
            }
        }
        return result;
    }

    /// <summary>
    /// The message holds only the property name. ReadObject's catch puts the path in front for
    /// "components" and "children"; for a scene's "objects" it goes out as it is.
    /// </summary>
    private static JsonElement.ArrayEnumerator Array(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Array
            ? element.EnumerateArray()
            : throw new DescriptionException($"\"{name}\" must be an array");

    /// <summary>
    /// Gives null both for an absent property and for a JSON null. Other kinds make GetString throw
    /// InvalidOperationException, which ReadObject's catch turns into a DescriptionException.
    /// </summary>
    private static string? String(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) ? value.GetString() : null;

    /// <summary>
    /// Gives null only when the property is absent. A non-number throws InvalidOperationException;
    /// a fraction such as 1.5 or a number outside the int range throws FormatException.
    /// </summary>
    private static int? Int(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) ? value.GetInt32() : null;

    /// <summary>
    /// Accepts only JSON true and false; the number 1 or the string "true" throws.
    /// </summary>
    private static bool? Bool(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) ? value.GetBoolean() : null;

    /// <summary>
    /// Gives null when the property is absent, so callers can keep their default. When present it
    /// must be an array of exactly two numbers; [1, 2, 3] raises an error.
    /// </summary>
    private static Vector2? Vector(JsonElement element, string name)
    {
        if (!element.TryGetProperty(name, out var value))
        {
            return null;
        }
        var v = FieldValues.Floats(value, 2);
        return new Vector2(v[0], v[1]);
    }
}
