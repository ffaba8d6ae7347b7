// Material entries of bundles: {"shader": name, "floats": {"_Name": n}, "colors": {"_Name": [r, g, b, a]},
// "vectors": {"_Name": [x, y, z, w]}, "textures": {"_Name": texture in the same bundle}, "keywords": [..],
// "renderQueue": n}. Everything but the shader is optional. Main thread (loading), or the packer (checking).
using System.Numerics;
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>Reads material descriptions.</summary>
public static class MaterialReader
{
    /// <summary>Makes the material a description gives; textures are looked up with <paramref name="texture"/>.</summary>
    public static Material Read(string name, string json, Func<string, Texture?> texture)
    {
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        var root = Check(document.RootElement);
        var material = new Material(root.GetProperty("shader").GetString() ?? "") { Name = name };
        foreach (var property in Members(root, "floats"))
        {
            material.SetFloat(property.Name, property.Value.GetSingle());
        }
        foreach (var property in Members(root, "colors"))
        {
            material.SetColor(property.Name, Color.FromVector4(Four(property.Value)));
        }
        foreach (var property in Members(root, "vectors"))
        {
            material.SetVector(property.Name, Four(property.Value));
        }
        foreach (var property in Members(root, "textures"))
        {
            string textureName = property.Value.GetString() ?? "";
            material.SetTexture(property.Name, texture(textureName) ?? throw new DescriptionException($"material texture '{textureName}' is not in the bundle"));
        }
        if (root.TryGetProperty("keywords", out var keywords))
        {
            material.ShaderKeywords = [.. keywords.EnumerateArray().Select(k => k.GetString() ?? "")];
        }
        if (root.TryGetProperty("renderQueue", out var queue))
        {
            material.RenderQueue = queue.GetInt32();
        }
        return material;
    }

    /// <summary>Checks a description's shape (the packer's check); throws <see cref="DescriptionException"/> when it is wrong.</summary>
    public static void Check(string json)
    {
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        Check(document.RootElement);
    }

    private static JsonElement Check(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("shader", out var shader) || shader.ValueKind != JsonValueKind.String)
        {
            throw new DescriptionException("a material needs a \"shader\" name");
        }
        foreach (var group in new[] { "floats", "colors", "vectors", "textures" })
        {
            if (root.TryGetProperty(group, out var values) && values.ValueKind != JsonValueKind.Object)
            {
                throw new DescriptionException($"\"{group}\" must be an object of named values");
            }
        }
        foreach (var property in Members(root, "floats"))
        {
            if (property.Value.ValueKind != JsonValueKind.Number)
            {
                throw new DescriptionException($"float '{property.Name}' must be a number");
            }
        }
        foreach (var group in new[] { "colors", "vectors" })
        {
            foreach (var property in Members(root, group))
            {
                _ = Four(property.Value);
            }
        }
        return root;
    }

    private static IEnumerable<JsonProperty> Members(JsonElement root, string group) =>
        root.TryGetProperty(group, out var values) && values.ValueKind == JsonValueKind.Object ? values.EnumerateObject() : [];

    // Three parts (an opaque colour) or four.
    private static Vector4 Four(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Array || element.GetArrayLength() is not (3 or 4) || element.EnumerateArray().Any(e => e.ValueKind != JsonValueKind.Number))
        {
            throw new DescriptionException($"{element.GetRawText()} is not three or four numbers");
        }
        var parts = element.EnumerateArray().Select(e => e.GetSingle()).ToArray();
        return new Vector4(parts[0], parts[1], parts[2], parts.Length == 4 ? parts[3] : 1f);
    }
}
