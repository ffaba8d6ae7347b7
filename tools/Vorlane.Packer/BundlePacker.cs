// Packs one content folder into a bundle: every file below it becomes an entry named
// "assets/<bundle>/<path below the folder>" in lower case. Malformed pictures and descriptions, and descriptions
// naming component types or fields the program does not have, stop the pack with the file and the entry named.
using System.Text;
using Vorlane.Engine;

namespace Vorlane.Packer;

/// <summary>Builds a bundle from a folder.</summary>
public static class BundlePacker
{
    /// <summary>The bundle bytes for <paramref name="folder"/>; throws <see cref="InvalidDataException"/> naming a bad file.</summary>
    public static byte[] Pack(string folder, string bundleName)
    {
        HostTypes.EnsureRegistered();
        var writer = new BundleWriter();
        var animations = new List<(string Path, string Entry)>();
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
            string entry = $"assets/{bundleName}/{relative}".ToLowerInvariant();
            Check(path, entry, type, bytes);
            writer.Add(entry, type, bytes);
            if (type is BundleEntryType.StateMachine or BundleEntryType.MotionClip or BundleEntryType.SkeletonRig)
            {
                animations.Add((path, entry));
            }
        }
        var packed = writer.ToBytes();
        CheckAnimations(packed, bundleName, animations);
        return packed;
    }

    // Animation descriptions name clips and sprites of their own bundle, so they are checked by loading them from
    // the packed bundle the way the program will.
    private static void CheckAnimations(byte[] packed, string bundleName, List<(string Path, string Entry)> animations)
    {
        if (animations.Count == 0)
        {
            return;
        }
        var errors = new List<string>();
        void Collect(LogEntry entry)
        {
            if (entry.Level >= LogLevel.Error)
            {
                errors.Add(entry.Message);
            }
        }
        var bundle = Bundle.OpenMemory(packed, "packer check " + bundleName) ?? throw new InvalidDataException($"bundle {bundleName} does not open");
        EngineLog.AddListener(Collect);
        try
        {
            foreach (var (path, entry) in animations)
            {
                errors.Clear();
                if (bundle.Load(entry) is null)
                {
                    throw new InvalidDataException($"{path}: {string.Join("; ", errors.DefaultIfEmpty("cannot be read"))}");
                }
            }
        }
        finally
        {
            EngineLog.RemoveListener(Collect);
            bundle.Unload(unloadLoadedAssets: true);
        }
    }

    /// <summary>Checks a scene file that is copied, not packed; throws <see cref="InvalidDataException"/> naming it.</summary>
    public static void CheckScene(string path)
    {
        HostTypes.EnsureRegistered();
        Check(path, null, BundleEntryType.Scene, File.ReadAllBytes(path));
    }

    private static void Check(string path, string? entry, BundleEntryType type, byte[] bytes)
    {
        List<string> problems = [];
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
                    problems = DescriptionCheck.Problems(DescriptionReader.ReadTemplate(Encoding.UTF8.GetString(bytes)));
                    break;
                case BundleEntryType.Scene:
                    problems = DescriptionCheck.Problems(DescriptionReader.ReadScene(Encoding.UTF8.GetString(bytes)).Roots);
                    break;
                case BundleEntryType.Material:
                    MaterialReader.Check(Encoding.UTF8.GetString(bytes));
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
            throw new InvalidDataException($"{Where(path, entry)}: {exception.Message}", exception);
        }
        if (problems.Count > 0)
        {
            string at = Where(path, entry);
            throw new InvalidDataException(string.Join("\n", problems.Select(problem => $"{at}: {problem}")));
        }
    }

    private static string Where(string path, string? entry) => entry is null ? path : $"{path}, entry '{entry}'";
}
