// Text preferences kept across runs in one JSON file in the persistent data folder; loaded on first use.
// Main thread; every change is written through at once (write to a side file, then replace).
using System.Text.Json;
using Vorlane.Engine;

namespace Vorlane;

public static class StoredPreferences
{
    private static readonly object Gate = new();
    private static Dictionary<string, string>? _values;

    /// <summary>Where the preferences live; defaults to the persistent data folder.</summary>
    public static Func<string> FilePath = () => Path.Combine(AppPaths.PersistentDataPath, DeviceSettings.PreferencesFileName);

    /// <summary>Stores text under key and writes the file.</summary>
    public static void Set(string key, string value)
    {
        lock (Gate)
        {
            var values = Load();
            values[key] = value ?? "";
            Save(values);
        }
    }

    /// <summary>The text stored under key, "" when absent.</summary>
    public static string Get(string key)
    {
        lock (Gate)
        {
            return Load().GetValueOrDefault(key, "");
        }
    }

    /// <summary>Forgets the loaded values so the next access reads the file again (tests, a changed FilePath).</summary>
    public static void Reload()
    {
        lock (Gate)
        {
            _values = null;
        }
    }

    private static Dictionary<string, string> Load()
    {
        if (_values != null)
        {
            return _values;
        }
        string path = FilePath();
        _values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (File.Exists(path))
        {
            try
            {
                var read = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
                if (read != null)
                {
                    _values = new Dictionary<string, string>(read, StringComparer.Ordinal);
                }
            }
            catch (JsonException ex)
            {
                // A damaged file is kept aside rather than silently overwritten.
                Util.LogError("stored preferences unreadable, kept as " + path + ".bad: " + ex.Message);
                File.Copy(path, path + ".bad", overwrite: true);
            }
        }
        return _values;
    }

    private static void Save(Dictionary<string, string> values)
    {
        string path = FilePath();
        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        string side = path + ".tmp";
        File.WriteAllText(side, JsonSerializer.Serialize(values));
        File.Move(side, path, overwrite: true);
    }
}
