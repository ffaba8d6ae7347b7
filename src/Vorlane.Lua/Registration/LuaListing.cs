// The listing of every exported class, enumeration and delegate type with their members as scripts see
// them: parameter names where the host function has them, callback signatures where a parameter says how its
// function is called, and the members registered by hand on those classes. It is kept in docs/scripting.md
// between two markers; a test fails when that copy is stale.
using System.Reflection;
using System.Text;

namespace Vorlane.Lua;

public static class LuaListing
{
    public const string BeginMarker = "<!-- lua-listing:begin -->";
    public const string EndMarker = "<!-- lua-listing:end -->";

    /// <summary>Builds the listing text (markdown) of an export list, in declaration order, with the hand-written members after each class's own.</summary>
    public static string Build(LuaExports exports, IReadOnlyList<LuaHandWrittenMember>? handWritten = null)
    {
        handWritten ??= [];
        if (handWritten.FirstOrDefault(h => !exports.Classes.Any(c => c.Type == h.Class)) is { } orphan)
        {
            throw new InvalidOperationException($"{orphan.Name} is written by hand on {orphan.Class.FullName}, which is not exported");
        }
        Dictionary<string, string> plain = LuaAliasChunk.Aliases([exports]).ToDictionary(a => a.FullName, a => a.Plain);
        var text = new StringBuilder();
        foreach (LuaClassDefinition c in exports.Classes)
        {
            text.Append("### ").Append(c.FullName);
            if (plain.TryGetValue(c.FullName, out string? alias))
            {
                text.Append(" (also `").Append(alias).Append("`)");
            }
            text.Append('\n').Append('\n');
            string? baseName = BaseOf(c, exports);
            text.Append(c.IsStatic ? "Static class" : "Class").Append(" `").Append(c.Type?.FullName).Append('`');
            text.Append(baseName is null ? "" : $", base `{baseName}`").Append(".\n\n");
            var byHand = handWritten.Where(h => h.Class == c.Type).ToList();
            // A hand-written member is registered after the exported ones and replaces one of the same name.
            var members = c.Members.Where(m => !byHand.Any(h => h.Name == m.Name)).ToList();
            if (members.Count == 0 && byHand.Count == 0)
            {
                continue;
            }
            text.Append("| member | kind | Lua types |\n| --- | --- | --- |\n");
            foreach (LuaMemberDefinition m in members)
            {
                text.Append("| `").Append(m.Name).Append("` | ").Append(Kind(m)).Append(" | ").Append(Signature(m, exports, c.FullName)).Append(" |\n");
            }
            foreach (LuaHandWrittenMember h in byHand)
            {
                text.Append("| `").Append(h.Name).Append("` | ").Append(h.Kind).Append(", hand-written | `").Append(h.Types).Append("` |\n");
            }
            text.Append('\n');
        }

        foreach (LuaEnumDefinition e in exports.Enums)
        {
            text.Append("### ").Append(e.FullName);
            if (plain.TryGetValue(e.FullName, out string? alias))
            {
                text.Append(" (also `").Append(alias).Append("`)");
            }
            text.Append("\n\nEnumeration `").Append(e.Type.FullName).Append("`: ");
            text.Append(string.Join(", ", e.Values.Select(v => $"`{v.Name}` = {v.Value}"))).Append(".\n\n");
        }
        if (exports.Delegates.Count > 0)
        {
            text.Append("### Delegate types\n\nA Lua function (or nil) is accepted where these are expected.\n\n| delegate | Lua function |\n| --- | --- |\n");
            foreach (Type d in exports.Delegates)
            {
                text.Append("| `").Append(d.FullName?.Replace('+', '.')).Append("` | `").Append(LuaTypeNames.DelegateSignature(d, exports)).Append("` |\n");
            }
            text.Append('\n');
        }
        return text.ToString().TrimEnd('\n') + "\n";
    }

    /// <summary>Returns the document with the text between the markers replaced (markers appended when missing).</summary>
    public static string Replace(string document, string listing)
    {
        string section = BeginMarker + "\n" + listing + EndMarker;
        int begin = document.IndexOf(BeginMarker, StringComparison.Ordinal);
        int end = document.IndexOf(EndMarker, StringComparison.Ordinal);
        if (begin < 0 || end < begin)
        {
            return document.TrimEnd('\n') + "\n\n" + section + "\n";
        }
        return document[..begin] + section + document[(end + EndMarker.Length)..];
    }

    /// <summary>The text between the markers, or null when the document has none.</summary>
    public static string? Extract(string document)
    {
        int begin = document.IndexOf(BeginMarker, StringComparison.Ordinal);
        int end = document.IndexOf(EndMarker, StringComparison.Ordinal);
        return begin < 0 || end < begin ? null : document[(begin + BeginMarker.Length + 1)..end];
    }

    private static string? BaseOf(LuaClassDefinition c, LuaExports exports)
    {
        for (Type? t = c.Type?.BaseType; t is not null; t = t.BaseType)
        {
            if (exports.LuaNameOf(t) is { } name)
            {
                return name;
            }
        }
        return null;
    }

    private static string Kind(LuaMemberDefinition m) => m.Kind switch
    {
        LuaMemberKind.Method => "method",
        LuaMemberKind.StaticFunction => "static function",
        LuaMemberKind.Constructor => "constructor",
        _ => (m.Kind == LuaMemberKind.StaticProperty ? "static property" : "property")
            + (m.Getter is null ? " (write-only)" : m.Setter is null ? " (read-only)" : ""),
    };

    private static string Signature(LuaMemberDefinition m, LuaExports exports, string owner)
    {
        if (m.Function is null)
        {
            // A setter's value is its last parameter; a getter's is what it returns.
            ParameterInfo? value = m.Source?.Method is { } method
                ? (m.Setter is not null ? method.GetParameters().LastOrDefault() : method.ReturnParameter)
                : null;
            return "`" + (Noted(value, owner) ?? LuaTypeNames.Of(m.ValueType!, exports)) + "`";
        }
        return string.Join(", ", m.Function.Overloads.Select(o => "`" + Overload(o, exports, owner) + "`"));
    }

    private static string Overload(LuaOverload o, LuaExports exports, string owner)
    {
        if (o is LuaRawOverload)
        {
            return "(...) -> ...";
        }
        Type[] types = o.Parameters.ToArray();
        ParameterInfo[] declared = o.Source?.Method.GetParameters() ?? [];
        // The receiver of a method is its first parameter; a delegate bound to another shape names nothing.
        declared = declared.Length == types.Length + (o.HasSelf ? 1 : 0) ? declared[(o.HasSelf ? 1 : 0)..] : [];
        var parts = types.Select((type, i) =>
        {
            ParameterInfo? p = declared.Length > 0 ? declared[i] : null;
            string lua = Noted(p, owner) ?? LuaTypeNames.Of(type, exports);
            return p?.Name is { Length: > 0 } name && name != "_" && !name.StartsWith('<') ? $"{name}: {lua}" : lua;
        });
        string parameters = "(" + string.Join(", ", parts) + ")";
        return o.Result is null ? parameters : parameters + " -> " + LuaTypeNames.Of(o.Result, exports);
    }

    // A signature shared by several classes names the class it is listed on through a placeholder.
    private static string? Noted(ParameterInfo? place, string owner) =>
        place?.GetCustomAttribute<LuaSignatureAttribute>()?.Signature.Replace(LuaSignatureAttribute.Owner, owner, StringComparison.Ordinal);
}
