// Turns the content folder into the install data folder:
//   content/bundles/<name>/          -> Packaged/<name>.u3d       (listed in Packaged/AssetsList.ini)
//   content/bundles/<Module>/<name>/ -> Packaged/<Module>/<name>.u3d (listed in Packaged/<Module>/<Module>AssetsList.ini)
//   content/scenes/                  -> Scenes/ (scene descriptions checked like packed ones)
//   content/_GameCenter/, content/_GameModule/ -> copied as they are (file mode reads them there), and also packed
//   as script bundles for bundle mode: _GameCenter/ClientLua/ -> Packaged/lua.u3d in the hall list,
//   _GameModule/<Module>/Script/ -> Packaged/<Module>/<module>_lua.u3d in that module's list
//   (a bundle folder of the same name, bundles/lua/ or bundles/<Module>/<module>_lua/, wins over the script folder)
// Bundle folders are lower case; a folder starting with an upper-case letter is a module.
using System.Security.Cryptography;
using System.Text;

namespace Vorlane.Packer;

/// <summary>Packs a content folder into an install data folder.</summary>
public static class ContentPacker
{
    /// <summary>Name of a files list: the hall's is "AssetsList.ini", a module's is prefixed with the module name.</summary>
    public const string FilesListName = "AssetsList.ini";

    /// <summary>Name of the hall's script bundle; a module's is "&lt;module&gt;_lua". The loader tells script bundles by the "lua" ending.</summary>
    public const string HallScriptBundle = "lua";

    private static readonly string[] ScriptFolders = ["_GameCenter", "_GameModule"];

    /// <summary>Packs everything; returns the number of bundles written. Throws on malformed content.</summary>
    public static int Pack(string contentDir, string appDataDir, TextWriter log)
    {
        if (!Directory.Exists(contentDir))
        {
            throw new DirectoryNotFoundException($"content folder '{contentDir}' does not exist");
        }
        string packaged = Path.Combine(appDataDir, "Packaged");
        Directory.CreateDirectory(packaged);
        int bundles = 0;
        string bundlesDir = Path.Combine(contentDir, "bundles");
        var hall = new List<string>();
        var modules = new SortedSet<string>(StringComparer.Ordinal);
        if (Directory.Exists(bundlesDir))
        {
            foreach (var folder in SortedFolders(bundlesDir))
            {
                string name = Path.GetFileName(folder);
                if (char.IsUpper(name[0]))
                {
                    modules.Add(name);
                }
                else
                {
                    hall.Add(PackBundle(folder, name, packaged, log));
                    bundles++;
                }
            }
        }
        string hallScripts = Path.Combine(contentDir, "_GameCenter", "ClientLua");
        if (Directory.Exists(hallScripts) && !hall.Contains(HallScriptBundle + ".u3d"))
        {
            hall.Add(PackBundle(hallScripts, HallScriptBundle, packaged, log));
            bundles++;
        }
        string moduleScripts = Path.Combine(contentDir, "_GameModule");
        if (Directory.Exists(moduleScripts))
        {
            modules.UnionWith(SortedFolders(moduleScripts)
                .Where(folder => Directory.Exists(Path.Combine(folder, "Script")))
                .Select(Path.GetFileName)!);
        }
        foreach (string module in modules)
        {
            bundles += PackModule(contentDir, module, Path.Combine(packaged, module), log);
        }
        if (hall.Count > 0)
        {
            WriteFilesList(Path.Combine(packaged, FilesListName), packaged, hall);
        }
        string scenes = Path.Combine(contentDir, "scenes");
        CheckScenes(scenes);
        CopyFolder(scenes, Path.Combine(appDataDir, "Scenes"), log);
        foreach (var scripts in ScriptFolders)
        {
            CopyFolder(Path.Combine(contentDir, scripts), Path.Combine(appDataDir, scripts), log);
        }
        return bundles;
    }

    private static int PackModule(string contentDir, string module, string target, TextWriter log)
    {
        Directory.CreateDirectory(target);
        string bundles = Path.Combine(contentDir, "bundles", module);
        var names = Directory.Exists(bundles)
            ? SortedFolders(bundles).Select(folder => PackBundle(folder, Path.GetFileName(folder), target, log)).ToList()
            : [];
        string scripts = Path.Combine(contentDir, "_GameModule", module, "Script");
        string scriptBundle = module.ToLowerInvariant() + "_" + HallScriptBundle;
        if (Directory.Exists(scripts) && !names.Contains(scriptBundle + ".u3d"))
        {
            names.Add(PackBundle(scripts, scriptBundle, target, log));
        }
        WriteFilesList(Path.Combine(target, module + FilesListName), target, names);
        return names.Count;
    }

    private static string PackBundle(string folder, string bundleName, string target, TextWriter log)
    {
        string name = bundleName.ToLowerInvariant();
        string file = name + ".u3d";
        var bytes = BundlePacker.Pack(folder, name);
        File.WriteAllBytes(Path.Combine(target, file), bytes);
        log.WriteLine($"packed {Path.Combine(target, file)} ({bytes.Length} bytes)");
        return file;
    }

    // One line per bundle: "<file>=<md5>,<size>".
    private static void WriteFilesList(string path, string folder, List<string> files)
    {
        var text = new StringBuilder();
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(Path.Combine(folder, file));
            text.Append(file).Append('=').Append(Convert.ToHexStringLower(MD5.HashData(bytes))).Append(',').Append(bytes.Length).Append('\n');
        }
        File.WriteAllText(path, text.ToString(), new UTF8Encoding(false));
    }

    private static void CheckScenes(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return;
        }
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(path => EntryTypes.For(path) == Vorlane.Engine.BundleEntryType.Scene))
        {
            BundlePacker.CheckScene(path);
        }
    }

    private static void CopyFolder(string source, string target, TextWriter log)
    {
        if (!Directory.Exists(source))
        {
            return;
        }
        foreach (var path in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string destination = Path.Combine(target, Path.GetRelativePath(source, path));
            Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
            File.Copy(path, destination, overwrite: true);
        }
        log.WriteLine($"copied {source} -> {target}");
    }

    private static IEnumerable<string> SortedFolders(string parent) =>
        Directory.EnumerateDirectories(parent)
            .Where(folder => !Path.GetFileName(folder).StartsWith('.'))
            .OrderBy(folder => folder, StringComparer.Ordinal);
}
