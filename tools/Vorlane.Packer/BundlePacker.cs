// Packs one content folder into a bundle: every file below it becomes an entry named
// "assets/<bundle>/<path below the folder>" in lower case. Malformed pictures and descriptions
// stop the pack with the file named.
using System.Text;
using Vorlane.Engine;

namespace Vorlane.Packer;

/// <summary>Builds a bundle from a folder.</summary>
public static class BundlePacker
{
    /// <summary>The bundle bytes for <paramref name="folder"/>; throws <see cref="InvalidDataException"/> naming a bad file.</summary>
    public static byte[] Pack(string folder, string bundleName)
    {
        var writer = new BundleWriter();
        var files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => (Path: path, Relative: Path.GetRelativePath(folder, path).Replace('\\', '/')))
            .OrderBy(file => file.Relative, StringComparer.Ordinal);
        foreach (var (path, relative) in files)
        {
            if (Path.GetFileName(relative).StartsWith('.'))
            {
                continue; // hidden files (editor leftovers) stay out
            }
            var type = EntryTypes.For(relative);
            var bytes = File.ReadAllBytes(path);
            Check(path, type, bytes);
            writer.Add($"assets/{bundleName}/{relative}".ToLowerInvariant(), type, bytes);
        }
        return writer.ToBytes();
    }

    private static void Check(string path, BundleEntryType type, byte[] bytes)
    {
        try
        {
            switch (type)
            {
                case BundleEntryType.Texture:
                    if (Texture.FromPng(path, bytes, out string? error) is null)
                    {
                        throw new InvalidDataException(error);
                    }
                    break;
                case BundleEntryType.Template:
                    DescriptionReader.ReadTemplate(Encoding.UTF8.GetString(bytes));
                    break;
                case BundleEntryType.Scene:
                    DescriptionReader.ReadScene(Encoding.UTF8.GetString(bytes));
                    break;
                case BundleEntryType.Sprite:
                    using (var document = System.Text.Json.JsonDocument.Parse(bytes))
                    {
                        if (!document.RootElement.TryGetProperty("texture", out _))
                        {
                            throw new InvalidDataException("a sprite needs a \"texture\"");
                        }
                    }
                    break;
            }
        }
        catch (Exception exception) when (exception is DescriptionException or System.Text.Json.JsonException or InvalidDataException)
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }
}
