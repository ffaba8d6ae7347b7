// Where scripts come from in file mode: an ordered list of search folders. File runs and the module
// searcher read through it; the host derives from it to add script bundles.
namespace Vorlane.Lua;

public class LuaScriptSource
{
    private readonly List<string> _searchPaths = [];

    /// <summary>Search folders, each ending in "/", in search order.</summary>
    public IReadOnlyList<string> SearchPaths => _searchPaths;

    /// <summary>Adds a folder (a "/" is appended when missing); false when the list already holds it.</summary>
    public bool AddSearchPath(string path, bool front = false)
    {
        string folder = path.EndsWith('/') ? path : path + "/";
        if (_searchPaths.Contains(folder))
        {
            return false;
        }
        if (front)
        {
            _searchPaths.Insert(0, folder);
        }
        else
        {
            _searchPaths.Add(folder);
        }
        return true;
    }

    public void RemoveSearchPath(string path)
    {
        _searchPaths.Remove(path.EndsWith('/') ? path : path + "/");
    }

    /// <summary>Returns the first existing file for a name: the name itself when rooted, else the first
    /// search folder holding it; "" when none does.</summary>
    public string GetFullPathFileName(string fileName)
    {
        if (fileName.Length == 0)
        {
            return "";
        }
        if (Path.IsPathRooted(fileName))
        {
            return fileName;
        }
        foreach (string folder in _searchPaths)
        {
            string full = Path.Combine(folder, fileName);
            if (File.Exists(full))
            {
                return full;
            }
        }
        return "";
    }

    /// <summary>Returns a script's bytes, or null when no source holds it.</summary>
    public virtual byte[]? ReadFile(string fileName, out bool isModulePath)
    {
        isModulePath = false;
        string full = GetFullPathFileName(fileName);
        return full.Length > 0 && File.Exists(full) ? File.ReadAllBytes(full) : null;
    }

    /// <summary>The text appended to a "cannot open" error: one line per search folder tried.</summary>
    public virtual string FindFileError(string fileName)
    {
        if (Path.IsPathRooted(fileName))
        {
            return fileName;
        }
        string name = fileName.EndsWith(".lua", StringComparison.Ordinal) ? fileName[..^4] : fileName;
        var text = new System.Text.StringBuilder();
        foreach (string folder in _searchPaths)
        {
            text.Append("\n\tno file '").Append(folder).Append('\'');
        }
        return text.ToString().Replace("?", name, StringComparison.Ordinal);
    }

    /// <summary>Forgets every search folder (called when the state is disposed).</summary>
    public virtual void Dispose()
    {
        _searchPaths.Clear();
    }
}
