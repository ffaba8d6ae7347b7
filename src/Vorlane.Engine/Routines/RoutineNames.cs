// Names routines after their iterator method, worked out once per iterator type.
using System.Collections;

namespace Vorlane.Engine;

internal static class RoutineNames
{
    private static readonly Dictionary<Type, string> _names = [];

    /// <summary>The method name of a compiler-made iterator ("&lt;Fade&gt;d__3" gives "Fade"), else the type name.</summary>
    public static string Of(IEnumerator body)
    {
        var type = body.GetType();
        if (_names.TryGetValue(type, out var name))
        {
            return name;
        }
        string typeName = type.Name;
        int open = typeName.IndexOf('<');
        int close = typeName.IndexOf('>');
        name = open >= 0 && close > open + 1 ? typeName[(open + 1)..close] : typeName;
        _names[type] = name;
        return name;
    }
}
