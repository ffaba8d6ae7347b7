// The reflection binding: host types by name (with a cache that remembers misses), "Cs_" classes whose
// members call by name, and the typed-value conversion of their arguments. Main thread.
using System.Reflection;
using Vorlane.Lua;

namespace Vorlane;

public static partial class ManualWrap
{
    /// <summary>Type name to host type, misses included.</summary>
    public static readonly Dictionary<string, Type?> map = new();

    /// <summary>The assemblies the program references, loaded on the first miss.</summary>
    public static List<Assembly>? list;

    /// <summary>Type key to converter from the Lua value at a position.</summary>
    public static readonly Dictionary<string, Func<int, string, object?>> paramMap = new()
    {
        ["int"] = (i, _) => (int)Stack.ReadNumber(i),
        ["uint"] = (i, _) => (uint)(long)Stack.ReadNumber(i),
        ["short"] = (i, _) => (short)Stack.ReadNumber(i),
        ["ushort"] = (i, _) => (ushort)Stack.ReadNumber(i),
        ["long"] = (i, _) => (long)Stack.ReadNumber(i),
        ["ulong"] = (i, _) => (ulong)Stack.ReadNumber(i),
        ["byte"] = (i, _) => (byte)Stack.ReadNumber(i),
        ["double"] = (i, _) => Stack.ReadNumber(i),
        ["float"] = (i, _) => (float)Stack.ReadNumber(i),
        ["byteBuffer"] = (i, _) => ReadByteBuffer(i),
        ["charBuffer"] = (i, _) => ReadCharBuffer(i),
        ["stringArray"] = (i, _) => ReadStringArray(i),
        ["LuaByteBuffer"] = (i, _) => Stack.ReadBytes(i),
        ["[]"] = (i, typeName) => ReadTypedArray(i, typeName),
    };

    /// <summary>
    /// Holds the open generic definition of LuaStack.ReadArray, found on the first typed-array
    /// conversion and closed over the element type on each one.
    /// </summary>
    private static MethodInfo? _checkObjectArray;

    /// <summary>Returns the host type of a full name, or null; each name is searched once.</summary>
    public static Type? GetType(string typeName)
    {
        // A hit may carry null: a name that was not found before returns null here without another
        // search.
        if (map.TryGetValue(typeName, out var known))
        {
            return known;
        }
        var type = Type.GetType(typeName);
        // Type.GetType with a name that has no assembly part looks only in the calling assembly
        // and the core library, so other types need the search through the referenced assemblies.
        // The first assembly that has the name wins.
        if (type == null)
        {
            list ??= LoadReferencedAssemblies();
            type = list.Select(assembly => assembly.GetType(typeName)).FirstOrDefault(found => found != null);
        }
        // Stored even when null, so a name that missed stays null even if an assembly holding it
        // is loaded later.
        map[typeName] = type;
        return type;
    }

    /// <summary>Exposes the host class named <paramref name="name"/> ("_" for ".") to Lua as "Cs_" + name.</summary>
    public static void RegisterClass(string name)
    {
        // For example "System_Text_StringBuilder" is looked up as "System.Text.StringBuilder" and
        // appears in Lua as "Cs_System_Text_StringBuilder". A name that finds no type registers
        // nothing and raises no error.
        var type = GetType(name.Replace('_', '.'));
        if (type == null)
        {
            return;
        }
        Util.Log("register class " + name);
        State.BeginModule(null);
        // The member lookups below use DeclaredOnly, so inherited members are not registered on
        // this class; the base type is passed along to link the two classes.
        BeginClass(type, type.BaseType, "Cs_" + name);
        // Arguments start at position 2 because Lua's __call passes the called class table as
        // argument 1. New shares this body, so scripts must pass the class there too, as in
        // Cs_X:New(a). With no further arguments LuaToParams gives null and the parameterless
        // constructor runs.
        ManualFunction construct = _ => Out(Activator.CreateInstance(type, LuaToParams(2)));
        RegFunction("__call", construct, true);
        RegFunction("New", construct, true);
        string? previous = null;
        foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly))
        {
            // Special names cover property accessors and operators; properties get their own
            // registration below. A run of methods with one name needs a single entry, because
            // Invoke picks the overload from the arguments at call time.
            if (method.IsSpecialName || method.Name == previous)
            {
                continue;
            }
            previous = method.Name;
            var methodName = method.Name;
            var isStatic = method.IsStatic;
            // An instance method takes its target from argument 1 and its parameters from 2 on; a
            // static one has no receiver and reads from 1. A void method yields null, which Out
            // still pushes as the one result.
            RegFunction(methodName, info => Out(Invoke(type, methodName, isStatic ? null : Vobject(1), LuaToParams(isStatic ? 1 : 2), BindingFlags.InvokeMethod)), isStatic);
        }
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly))
        {
            var f = field;
            // Position -1 is the assigned value, so LuaToParams returns an array of one and [0] is
            // that value. The typed form works here too: { "int", 5 } reaches SetValue as an int.
            RegVar(f.Name, _ => Out(f.GetValue(f.IsStatic ? null : Vobject(1))), _ => f.SetValue(f.IsStatic ? null : Vobject(1), LuaToParams(-1)?[0]), f.IsStatic);
        }
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly))
        {
            var p = property;
            // A property may lack one accessor, so whether it is static is read from the one that
            // exists. The missing side is passed as null, which makes it read-only or write-only.
            var isStatic = (p.GetMethod ?? p.SetMethod)!.IsStatic;
            RegVar(p.Name,
                p.GetMethod is null ? null : _ => Out(p.GetValue(isStatic ? null : Vobject(1))),
                p.SetMethod is null ? null : _ => p.SetValue(isStatic ? null : Vobject(1), LuaToParams(-1)?[0]),
                isStatic);
        }
        RegFunction("__tostring", _ => Out(type.FullName));
        EndClass();
        State.EndModule();
    }

    /// <summary>Converts the arguments from <paramref name="pos"/> to the last; null when there are none.</summary>
    public static object?[]? LuaToParams(int pos)
    {
        // The count is taken before any conversion. With 3 arguments, position 2 gives 3 - 2 + 1 =
        // 2 values and position -1 gives 1; with a single argument, position 2 gives 0 and the
        // result is null.
        var stack = Stack;
        var first = stack.AbsoluteIndex(pos);
        var count = stack.Count - first + 1;
        if (count <= 0)
        {
            return null;
        }
        var values = new object?[count];
        for (var i = 0; i < count; i++)
        {
            values[i] = Param(first + i);
        }
        return values;
    }

    // A table whose element 1 is a string is a typed value { "typeName", value }.
    private static object? Param(int index)
    {
        // For { "int", 5 } element 1 selects the "int" converter, element 2 is pushed, converted
        // to 5 and popped. Since a leading string marks a typed value, a list of strings has to be
        // wrapped as { "stringArray", { "a", "b" } }.
        var stack = Stack;
        if (stack.TypeAt(index) != LuaType.Table || ReadElement(index, 1) is not string typeName)
        {
            return stack.ReadAny(index);
        }
        // Array types share one converter, which receives the whole name and strips the brackets
        // itself.
        var key = typeName.EndsWith("[]", StringComparison.Ordinal) ? "[]" : typeName;
        if (!paramMap.TryGetValue(key, out var convert))
        {
            throw new InvalidOperationException($"no conversion for the type '{typeName}'");
        }
        stack.PushTableElement(index, 2);
        try
        {
            // The position is made absolute so that it still points at the value if a converter
            // pushes something. The pop in the finally block restores the stack even when the
            // conversion throws, which keeps the argument positions and count right for
            // LuaToParams.
            return convert(stack.AbsoluteIndex(-1), typeName);
        }
        finally
        {
            stack.Pop(1);
        }
    }

    /// <summary>
    /// Leaves the stack as it found it, also on failure; the element is read into a host value
    /// before it is popped.
    /// </summary>
    private static object? ReadElement(int table, int element)
    {
        Stack.PushTableElement(table, element);
        try
        {
            return Stack.ReadAny(-1);
        }
        finally
        {
            Stack.Pop(1);
        }
    }

    /// <summary>
    /// A null target selects static members, anything else instance members. InvokeMember wraps an
    /// exception thrown by the called method in a TargetInvocationException.
    /// </summary>
    private static object? Invoke(Type type, string name, object? target, object?[]? args, BindingFlags kind) =>
        type.InvokeMember(name, kind | BindingFlags.Public | (target is null ? BindingFlags.Static : BindingFlags.Instance), null, target, args);

    /// <summary>
    /// A Lua string gives its bytes, whereas ReadCharBuffer gives the characters of its text. Any
    /// other value must be a host array of exactly the wanted kind.
    /// </summary>
    private static byte[]? ReadByteBuffer(int index) => Stack.TypeAt(index) switch
    {
        LuaType.Nil => null,
        LuaType.String => Stack.ReadByteArray(index),
        _ => Stack.ToHostObject(index) as byte[] ?? throw TypeError(index, "string or byte[]"),
    };

    private static char[]? ReadCharBuffer(int index) => Stack.TypeAt(index) switch
    {
        LuaType.Nil => null,
        LuaType.String => Stack.ReadString(index)!.ToCharArray(),
        _ => Stack.ToHostObject(index) as char[] ?? throw TypeError(index, "string or char[]"),
    };

    private static string[]? ReadStringArray(int index)
    {
        switch (Stack.TypeAt(index))
        {
            case LuaType.Nil:
                return null;
            case LuaType.Table:
                // An argument error from reading the elements is replaced by one that names
                // string[] as the expected type of the whole value.
                try
                {
                    return Stack.ReadArray<string>(index);
                }
                catch (LuaArgumentException)
                {
                    throw TypeError(index, "string[]");
                }
            default:
                return Stack.ToHostObject(index) as string[] ?? throw TypeError(index, "string[]");
        }
    }

    private static object? ReadTypedArray(int index, string typeName)
    {
        // "System.Int32[]" becomes "System.Int32", which GetType resolves. The element needs its
        // full host type name: the short keys of paramMap, such as "int", are not understood here.
        var elementType = GetType(typeName[..^2]) ?? throw new InvalidOperationException($"no type '{typeName[..^2]}'");
        // The lookup is by name alone, so a second public ReadArray overload on LuaStack would
        // make it ambiguous and throw. Errors raised inside the reflected call arrive wrapped in a
        // TargetInvocationException.
        _checkObjectArray ??= typeof(LuaStack).GetMethod(nameof(LuaStack.ReadArray))!;
        return _checkObjectArray.MakeGenericMethod(elementType).Invoke(Stack, [index]);
    }

    private static List<Assembly> LoadReferencedAssemblies()
    {
        // There may be no managed entry assembly, for instance under a native host; the list is
        // then empty, is kept as such, and GetType relies on Type.GetType alone.
        var program = Assembly.GetEntryAssembly();
        var loaded = new List<Assembly>();
        foreach (var reference in program?.GetReferencedAssemblies() ?? [])
        {
            try
            {
                loaded.Add(Assembly.Load(reference));
            }
            catch (Exception)
            {
                // An assembly that cannot load holds no type we could bind.
            }
        }
        return loaded;
    }
}
