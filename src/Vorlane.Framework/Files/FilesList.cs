// The files list: one "name=value" line per file of a folder (bundles, movies); the packer writes the value as
// "<md5 hex>,<size>". Parsing, and the digest check made before a listed bundle is opened. Any thread.
using System.Security.Cryptography;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Reads files lists and checks listed files against their digests.</summary>
public static class FilesList
{
    private const int DigestHexDigits = 32;

    /// <summary>Parses a files list into a map of file name to value, keys in order of first appearance.</summary>
    /// <remarks>
    /// A line must split at "=" into exactly two parts; the key is kept verbatim, the value is trimmed, and a value
    /// of exactly two comma-separated parts is reduced to its first, trimmed. A repeated key replaces the value.
    /// A key that is a rooted path or climbs out of the list's folder is refused with a logged error: the names
    /// become paths under the data folder, and a list may come from a download.
    /// </remarks>
    public static Dictionary<string, string> Parse(string text)
    {
        var map = new Dictionary<string, string>();
        foreach (string line in text.Split('\n'))
        {
            string[] parts = line.Split('=');
            if (parts.Length != 2)
            {
                continue;
            }
            if (!StaysInItsFolder(parts[0]))
            {
                EngineLog.Error("files list entry " + parts[0] + " refused: its name leaves the list's folder");
                continue;
            }
            string value = parts[1].Trim();
            string[] fields = value.Split(',');
            map[parts[0]] = fields.Length == 2 ? fields[0].Trim() : value;
        }
        return map;
    }

    /// <summary>Whether a list entry's name is a path below its folder: not rooted, no ".." step (either slash).</summary>
    public static bool StaysInItsFolder(string name) =>
        !Path.IsPathRooted(name) && !name.StartsWith('\\') && !name.Split('/', '\\').Contains("..");

    /// <summary>Whether a list value is a file digest (32 hex digits).</summary>
    public static bool IsDigest(string? value) => value is { Length: DigestHexDigits } && value.All(char.IsAsciiHexDigit);

    /// <summary>
    /// Checks a listed file before it is opened: true when its value is no digest (nothing to check) or the file's
    /// MD5 matches it; false, with an error in the engine log (whatever the platform), when it does not match or cannot be read.
    /// </summary>
    public static bool CheckDigest(string path, string? listedValue)
    {
        if (!IsDigest(listedValue))
        {
            return true;
        }
        string actual;
        try
        {
            using var file = File.OpenRead(path);
            actual = Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error("cannot check the digest of " + path + ": " + exception.Message);
            return false;
        }
        if (!string.Equals(actual, listedValue, StringComparison.OrdinalIgnoreCase))
        {
            EngineLog.Error("refused " + path + ": its digest " + actual + " differs from the files list's " + listedValue);
            return false;
        }
        return true;
    }
}
