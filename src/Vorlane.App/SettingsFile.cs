// The program's settings file in the persistent folder: plain key=value lines, '#' comments, unknown keys ignored,
// a bad line reported and skipped. Read once at start-up, before the first scene; main thread.
using IO;

namespace Vorlane.App;

/// <summary>Reads settings.ini into the settings it knows.</summary>
public static class SettingsFile
{
    /// <summary>Name of the file in the persistent folder root.</summary>
    public const string FileName = "settings.ini";

    /// <summary>Largest file read; a settings file is a few lines.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>Key of the sample hall's server, "host:port".</summary>
    public const string HallServerAddressKey = "HallServerAddress";

    /// <summary>Returns the key=value pairs of the lines (keys in any case, both sides trimmed; a later key wins);
    /// a line that is neither blank, a comment nor key=value is reported by its number and skipped.</summary>
    public static Dictionary<string, string> Parse(IEnumerable<string> lines, Action<string> warn)
    {
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        int number = 0;
        foreach (string raw in lines)
        {
            number++;
            string line = raw.Trim();
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }
            int equals = line.IndexOf('=');
            string key = equals < 0 ? "" : line[..equals].TrimEnd();
            if (key.Length == 0)
            {
                // The line itself is not logged: a value may be something the user would not want in a log.
                warn($"{FileName} line {number} is not key=value; skipped");
                continue;
            }
            values[key] = line[(equals + 1)..].TrimStart();
        }
        return values;
    }

    /// <summary>Reads the file in the folder into the settings; a missing or unreadable file leaves the defaults.</summary>
    public static void Apply(string folder)
    {
        Dictionary<string, string> values = Read(Path.Combine(folder, FileName));
        IoSettings.HallServerAddress = values.GetValueOrDefault(HallServerAddressKey, "");
    }

    private static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path))
        {
            return [];
        }
        try
        {
            // A pipe or a device has no length: opening one could wait for ever, or read without end.
            long length = new FileInfo(path).Length;
            if (length == 0)
            {
                Util.LogWarning($"{FileName} is empty or not a regular file; using the defaults");
                return [];
            }
            if (length > MaxBytes)
            {
                Util.LogWarning($"{FileName} is {length} bytes, more than {MaxBytes}; using the defaults");
                return [];
            }
            return Parse(File.ReadAllLines(path), Util.LogWarning);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Util.LogWarning($"{FileName} cannot be read ({e.Message}); using the defaults");
            return [];
        }
    }
}
