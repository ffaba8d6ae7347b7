// Builds the alias chunk: one statement per exported class or enumeration with a dotted name, binding
// its plain name (the last part) as a global, so scripts reach "Vorlane.GameManager" as GameManager too.
using System.Text;

namespace Vorlane.Lua;

public static class LuaAliasChunk
{
    /// <summary>The chunk text for the given export lists; the first class to claim a plain name keeps it.</summary>
    public static string Build(IEnumerable<LuaExports> exports)
    {
        var text = new StringBuilder();
        foreach ((string plain, string fullName) in Aliases(exports))
        {
            text.Append(plain).Append(" = ").Append(fullName).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>The plain name each dotted Lua name is also bound to (names that clash with a module or an
    /// earlier class keep only their full name).</summary>
    public static IEnumerable<(string Plain, string FullName)> Aliases(IEnumerable<LuaExports> exports)
    {
        var names = new List<string>();
        foreach (LuaExports list in exports)
        {
            names.AddRange(list.Classes.Select(c => c.FullName));
            names.AddRange(list.Enums.Select(e => e.FullName));
        }
        var roots = new HashSet<string>(names.Where(n => n.Contains('.')).Select(n => n[..n.IndexOf('.')]), StringComparer.Ordinal);
        var claimed = new HashSet<string>(names.Where(n => !n.Contains('.')), StringComparer.Ordinal);
        foreach (string name in names)
        {
            int dot = name.LastIndexOf('.');
            if (dot < 0)
            {
                continue;
            }
            string plain = name[(dot + 1)..];
            if (!roots.Contains(plain) && claimed.Add(plain))
            {
                yield return (plain, name);
            }
        }
    }
}
