// File and folder helpers of Util for the host and the scripts. None logs and none catches: a file-system failure
// reaches the caller (a Lua error at the script boundary). Paths use "/" separators. Any thread.
using System.Text;

namespace Vorlane;

public static partial class Util
{
    private static readonly UTF8Encoding Utf8NoMark = new(false);

    /// <summary>True only when a regular file exists at path.</summary>
    public static bool HasFile(string? path) => !string.IsNullOrWhiteSpace(path) && File.Exists(path);

    /// <summary>The whole file as text (UTF-8 unless a byte-order mark says otherwise); "" when it does not exist.</summary>
    public static string ReadFile(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>The whole file; null when it does not exist.</summary>
    public static byte[]? ReadBytes(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Creates the folder of path, then writes content as UTF-8 without a byte-order mark. The file is
    /// replaced whole: when the write fails the old file stays and the failure reaches the caller.</summary>
    public static void WriteFile(string path, string content)
    {
        CreateDirectory(path);
        WholeFile.Write(path, Utf8NoMark.GetBytes(content));
    }

    /// <summary>Creates the folder of path, then writes the bytes, replacing the file whole like <see cref="WriteFile"/>.</summary>
    public static void WriteBytes(string path, byte[] bytes)
    {
        CreateDirectory(path);
        WholeFile.Write(path, bytes);
    }

    /// <summary>Writes each line followed by the platform's line end, UTF-8 without a byte-order mark; creates no folders.</summary>
    public static void WriteAllLines(string path, string[] lines) => File.WriteAllLines(path, lines, Utf8NoMark);

    /// <summary>Creates the folder part of path (everything before the last "/") with all missing levels.</summary>
    public static void CreateDirectory(string path)
    {
        int slash = path.LastIndexOf('/');
        if (slash <= 0)
        {
            throw new ArgumentException("the path has no folder part: " + path, nameof(path));
        }
        Directory.CreateDirectory(path[..slash]);
    }

    /// <summary>Deletes the file when it exists.</summary>
    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>Deletes the file when it exists; on Windows it is first moved aside so an open handle does not block the name.</summary>
    public static void RemoveFile(string path)
    {
        if (GetPlatform() == "WIN32" && File.Exists(path))
        {
            string aside = path + ".del";
            File.Move(path, aside, overwrite: true);
            File.Delete(aside);
        }
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>Moves path to newpath, replacing it; false (and nothing touched) when path does not exist.</summary>
    public static bool RenameFile(string path, string newpath)
    {
        if (!File.Exists(path))
        {
            return false;
        }
        RemoveFile(newpath);
        File.Move(path, newpath);
        return true;
    }

    /// <summary>Deletes the folder with all its contents when it exists.</summary>
    public static void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    /// <summary>Empties the folder: deletes it with its contents when it exists, then creates it again.</summary>
    public static void ClearDirectory(string path)
    {
        if (!path.EndsWith('/'))
        {
            path += "/";
        }
        DeleteDirectory(path);
        Directory.CreateDirectory(path);
    }

    /// <summary>Deletes the files matching the wildcard pattern (in sub-folders too with recursion); a missing folder is created empty.</summary>
    public static void DeleteSomeKindFiles(string dirPath, string pattern, bool recursion)
    {
        if (!Directory.Exists(dirPath))
        {
            ClearDirectory(dirPath);
            return;
        }
        foreach (string file in Directory.GetFiles(dirPath, pattern))
        {
            File.Delete(file);
        }
        if (recursion)
        {
            foreach (string folder in Directory.GetDirectories(dirPath))
            {
                DeleteSomeKindFiles(folder, pattern, recursion: true);
            }
        }
    }

    /// <summary>Names (with extension) of the files directly in the folder matching the pattern; null when the folder is missing.</summary>
    public static string[]? GetAllFileNameWithExtension(string path, string extension) =>
        Directory.Exists(path) ? Directory.GetFiles(path, extension).Select(file => Path.GetFileName(file)).ToArray() : null;

    /// <summary>Total size of the files directly in the folder whose full path ends with endStr; a missing folder is created and gives 0.</summary>
    public static long GetFilesSizeEndsWith(string dirPath, string endStr)
    {
        if (!Directory.Exists(dirPath))
        {
            ClearDirectory(dirPath);
            return 0;
        }
        return Directory.GetFiles(dirPath)
            .Where(file => file.EndsWith(endStr, StringComparison.Ordinal))
            .Sum(file => new FileInfo(file).Length);
    }

    /// <summary>The trimmed, non-empty lines of one "[section]" of an INI-like text, each followed by "\n".</summary>
    public static string GetAllSectionsItems(string fileStrs, string sections)
    {
        var result = new StringBuilder();
        string header = "[" + sections + "]";
        bool inSection = false;
        foreach (string piece in fileStrs.Split('\r'))
        {
            string trimmed = piece.Trim();
            bool collected = false;
            if (inSection && !(piece.Contains('[') && piece.Contains(']')))
            {
                if (trimmed.Length > 0)
                {
                    result.Append(trimmed).Append('\n');
                }
                collected = true; // an empty line inside the section keeps it open too
            }
            inSection = collected || trimmed == header;
        }
        return result.ToString();
    }
}
