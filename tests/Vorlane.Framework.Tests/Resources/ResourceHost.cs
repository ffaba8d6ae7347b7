// A clean engine with a main object, an install folder (Packaged/ inside) and a data folder of its own, bundle
// writing helpers, and every resource-side static put back when disposed.
using System.Security.Cryptography;
using System.Text;
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Resources;

internal sealed class ResourceHost : IDisposable
{
    private readonly FakeHost _host = new();
    /// <summary>
    /// Field initializers run before the constructor body, so these three hold the values from
    /// before this host changed anything, and Dispose puts them back.
    /// </summary>
    private readonly string _installPath = AppPaths.InstallDataPath;
    private readonly string _moduleName = AppInfo.moduleName;
    private readonly string[] _inPack = AppInfo.InPackGameName;

    public ResourceHost(bool createMain = true)
    {
        InstallFolder = Path.Combine(_host.DataFolder, "install");
        // Set before InitPaths runs, so that paths worked out from it lie in this host's own
        // folder.
        AppPaths.InstallDataPath = InstallFolder;
        Vorlane.Util.InitPaths();
        ResourceManager.ResetRegistries();
        GameManager.ResetInstance();
        SceneManager.Reset();
        SoundManager.Reset();
        ScriptHostHooks.InitStart = () => Journal.Add("InitStart");
        ScriptHostHooks.AddSearchBundle = (name, bundle, module) =>
        {
            Journal.Add($"scripts {name} {(module ? "module" : "hall")}");
            // The hook owns the bundle it is handed. Unloading it here means a script bundle
            // leaves its journal line and no open bundle behind.
            bundle.Unload(true);
        };
        ScriptHostHooks.InitGameLuaPath = () => Journal.Add("InitGameLuaPath " + AppInfo.moduleName);
        if (createMain)
        {
            // Logging is off while Main is created, which keeps those lines out of Messages, and
            // goes back on because tests search Messages afterwards.
            Vorlane.Util.hasLog = false;
            Main = new SceneObject("Main").AddComponent<Vorlane.Main>();
            Vorlane.Util.hasLog = true;
        }
    }

    public Vorlane.Main? Main { get; }

    public List<string> Journal { get; } = [];

    public string InstallFolder { get; }

    /// <summary>The packaged folder as a plain path, with a trailing "/".</summary>
    public string Packaged => InstallFolder + "/Packaged/";

    /// <summary>Util.dataPath, with a trailing "/".</summary>
    public string Data => Vorlane.Util.dataPath;

    public FakeHost Engine => _host;

    public List<string> Messages => _host.Lines.Select(line => line.Message).ToList();

    /// <summary>Bundle bytes with text entries "assets/&lt;bundle&gt;/&lt;name&gt;" (templates for names ending in ".template.json").</summary>
    public static byte[] BundleBytes(string bundle, params (string Name, string Text)[] entries)
    {
        var writer = new BundleWriter();
        foreach (var (name, text) in entries)
        {
            var type = name.EndsWith(".template.json", StringComparison.Ordinal) ? BundleEntryType.Template : BundleEntryType.Text;
            // The whole path is lowered, bundle part included: bundle "ui" with "Title.txt"
            // becomes "assets/ui/title.txt".
            writer.Add($"assets/{bundle}/{name}".ToLowerInvariant(), type, Encoding.UTF8.GetBytes(text));
        }
        return writer.ToBytes();
    }

    /// <summary>Opens a memory bundle named after the bundle and registers it.</summary>
    public static Bundle Register(string file, bool module, params (string Name, string Text)[] entries)
    {
        string name = file.Replace(".u3d", "");
        var bundle = Bundle.OpenMemory(BundleBytes(name, entries), name)!;
        // AddBundle gets the file name with its extension and makes its own key from it. For a
        // script bundle such as "hall_lua.u3d" it calls the AddSearchBundle hook during this call,
        // so the bundle returned below is already unloaded.
        ResourceManager.AddBundle(file, bundle, module);
        return bundle;
    }

    /// <summary>Writes a bundle file and returns its "name=md5,size" list line.</summary>
    public static string WriteBundle(string folder, string file, params (string Name, string Text)[] entries)
    {
        byte[] bytes = BundleBytes(file.Replace(".u3d", ""), entries);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, file), bytes);
        // Digest and length come from the bytes just written, so a test that alters the file
        // afterwards gets a list line that no longer matches. The digest is 32 lower-case hex
        // digits.
        return $"{file}={Convert.ToHexStringLower(MD5.HashData(bytes))},{bytes.Length}";
    }

    public static void WriteText(string path, string text)
    {
        // The path needs a folder part; the folder is created when missing, so callers can write
        // into a data folder that does not exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public static void Frames(int count) => FakeHost.Frames(count);

    public void Dispose()
    {
        // Tests set these flags and names freely and rely on this method to undo them. Registries
        // and managers are reset while the engine host still exists, and the host itself goes
        // last.
        AppConst.UseResourcesLoad = false;
        AppConst.DebugMode = false;
        AppConst.OffsetEncryption = false;
        AppInfo.moduleName = _moduleName;
        AppInfo.InPackGameName = _inPack;
        ScriptHostHooks.InitStart = null;
        ScriptHostHooks.AddSearchBundle = null;
        ScriptHostHooks.InitGameLuaPath = null;
        ResourceManager.ResetRegistries();
        GameManager.ResetInstance();
        SceneManager.Reset();
        SoundManager.Reset();
        AppPaths.InstallDataPath = _installPath;
        AppConst.Reset();
        _host.Dispose();
    }
}
