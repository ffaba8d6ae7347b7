// How host types are named in the listing of the Lua surface: Lua kinds for plain values, Lua names for
// exported classes and enumerations, the C# name for anything else. Runs only when the listing is built.
using System.Numerics;

namespace Vorlane.Lua;

internal static class LuaTypeNames
{
    public static string Of(Type type, LuaExports exports)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            return Of(inner, exports) + "?";
        }
        if (type == typeof(string)) { return "string"; }
        if (type == typeof(bool)) { return "boolean"; }
        if (type == typeof(object)) { return "any"; }
        if (type == typeof(LuaBytes) || type == typeof(byte[])) { return "bytes"; }
        if (type == typeof(LuaFunctionRef)) { return "function"; }
        if (type == typeof(LuaTableRef)) { return "table"; }
        if (type.IsPrimitive && type != typeof(char) && type != typeof(nint) && type != typeof(nuint)) { return "number"; }
        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4) || type == typeof(Quaternion))
        {
            return type.Name;
        }
        if (exports.LuaNameOf(type) is { } exported)
        {
            return exported;
        }
        if (type.IsEnum) { return "number"; }
        if (typeof(Delegate).IsAssignableFrom(type)) { return DelegateSignature(type, exports); }
        if (LuaValueTypes.NameOf(type) is { } shape) { return shape; }
        if (type.IsArray) { return Of(type.GetElementType()!, exports) + "[]"; }
        return Plain(type);
    }

    /// <summary>A delegate as the Lua function it stands for, such as "function(string, number)".</summary>
    public static string DelegateSignature(Type type, LuaExports exports)
    {
        if (type.GetMethod("Invoke") is not { } invoke)
        {
            return "function";
        }
        string parameters = string.Join(", ", invoke.GetParameters().Select(p => Of(p.ParameterType, exports)));
        return invoke.ReturnType == typeof(void) ? $"function({parameters})" : $"function({parameters}) -> {Of(invoke.ReturnType, exports)}";
    }

    private static string Plain(Type type)
    {
        if (!type.IsGenericType)
        {
            return type.Name;
        }
        string name = type.Name[..type.Name.IndexOf('`')];
        return name + "<" + string.Join(", ", type.GetGenericArguments().Select(Plain)) + ">";
    }
}
