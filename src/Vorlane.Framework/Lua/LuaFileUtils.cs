// The script source that require and file runs read from: script bundles (two maps, hall and current game
// module) in bundle mode, the search folders in file mode. Main thread.
using System.Text;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>Where the Lua state's scripts come from.</summary>
public class LuaFileUtils : LuaScriptSource
{
    /// <summary>The source used by the module searcher and the Lua host.</summary>
    public static LuaFileUtils? Instance { get; set; }

    /// <summary>Bundle mode: true reads from the two maps, false reads files from the search folders.</summary>
    public bool beZip;

    /// <summary>Hall scripts, keyed by lower-case relative path with ".lua".</summary>
    public readonly Dictionary<string, byte[]> zipMap = new(StringComparer.Ordinal);

    /// <summary>Scripts of the current game module, same keys.</summary>
    public readonly Dictionary<string, byte[]> moduleZipMap = new(StringComparer.Ordinal);

    /// <summary>Copies a script bundle's scripts into the hall or module map, then unloads the bundle.</summary>
    public void AddSearchBundle(string name, Bundle bundle, bool isGameModule)
    {
        if (isGameModule)
        {
            moduleZipMap.Clear();
        }
        Dictionary<string, byte[]> map = isGameModule ? moduleZipMap : zipMap;
        string marker = "/" + name + "/";
        foreach (string assetName in bundle.GetAllAssetNames())
        {
            int at = assetName.IndexOf(marker, StringComparison.Ordinal);
            // NOTE: an asset outside the "/name/" folder keeps its whole name as its key.
            string key = (at < 0 ? assetName : assetName[(at + marker.Length)..]).Replace(".bytes", ".lua", StringComparison.Ordinal);
            if (bundle.Load<TextAsset>(assetName) is { } text)
            {
                map[key] = text.Bytes;
            }
        }
        bundle.Unload(true);
    }

    /// <summary>Returns a script's bytes, or null: hall scripts before module scripts in bundle mode.</summary>
    public override byte[]? ReadFile(string fileName, out bool isModulePath)
    {
        if (beZip)
        {
            string key = fileName.ToLowerInvariant();
            if (zipMap.TryGetValue(key, out byte[]? hall))
            {
                isModulePath = false;
                return hall;
            }
            isModulePath = true;
            return moduleZipMap.GetValueOrDefault(key);
        }
        // The found file is read by the path found (file systems may tell case apart); case is ignored only
        // when telling module scripts from hall scripts.
        string full = GetFullPathFileName(fileName);
        isModulePath = full.ToLowerInvariant().Contains(AppConst.GamePath.ToLowerInvariant(), StringComparison.Ordinal);
        return full.Length > 0 && File.Exists(full) ? File.ReadAllBytes(full) : null;
    }

    /// <summary>The text appended to a "cannot open" error: the folders tried and, in bundle mode, the bundle.</summary>
    public override string FindFileError(string fileName)
    {
        if (Path.IsPathRooted(fileName))
        {
            return fileName;
        }
        var text = new StringBuilder(base.FindFileError(fileName));
        if (beZip)
        {
            string name = fileName.EndsWith(".lua", StringComparison.Ordinal) ? fileName[..^4] : fileName;
            int slash = name.LastIndexOf('/');
            if (name.IndexOf('/', Math.Min(1, name.Length)) < 0)
            {
                text.Append("\n\tno file '").Append(name).Append(".lua' in ").Append("lua.kestrum3d");
            }
            else
            {
                text.Append("\n\tno file '").Append(name[(slash + 1)..]).Append(".lua' in ")
                    .Append("lua_").Append(name[..slash].Replace('/', '_')).Append(".kestrum3d");
            }
        }
        return text.ToString();
    }

    /// <summary>Empties the search list and both maps (the Lua state was disposed).</summary>
    public override void Dispose()
    {
        base.Dispose();
        zipMap.Clear();
        moduleZipMap.Clear();
    }
}
