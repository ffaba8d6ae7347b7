// Argument readers of the hand-written members: they read the running call's stack (position 1 is the
// first argument, -1 the last) and throw argument errors that the trampoline logs. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

public static partial class ManualWrap
{
    /// <summary>The host object at the position, or null when the value is not one.</summary>
    public static object? Vobject(int pos) => Stack.ToHostObject(Stack.AbsoluteIndex(pos));

    /// <summary>Nil gives null; a string or number gives its text.</summary>
    public static string? Vstring(int pos)
    {
        var stack = Stack;
        var index = stack.AbsoluteIndex(pos);
        switch (stack.TypeAt(index))
        {
            case LuaType.Nil:
            case LuaType.None:
                return null;
            case LuaType.String:
            case LuaType.Number:
                return stack.ReadString(index);
            case LuaType.Userdata when stack.ToHostObject(index) is { } host:
                return host as string ?? throw new LuaArgumentException(index, $"string expected, got {host.GetType().Name}");
            default:
                throw TypeError(index, "string");
        }
    }

    public static bool Vbool(int pos)
    {
        var index = Stack.AbsoluteIndex(pos);
        return Stack.TypeAt(index) == LuaType.Boolean ? Stack.ReadBoolean(index) : throw TypeError(index, "boolean");
    }

    public static int Vint(int pos) => (int)Number(pos);

    public static float Vfloat(int pos) => (float)Number(pos);

    /// <summary>Nil gives null; a function gives its held reference.</summary>
    public static LuaFunctionRef? Vfunction(int pos)
    {
        var index = Stack.AbsoluteIndex(pos);
        return Stack.TypeAt(index) switch
        {
            LuaType.Nil or LuaType.None => null,
            LuaType.Function => Stack.ReadFunction(index),
            _ => throw TypeError(index, "function"),
        };
    }

    /// <summary>The number of arguments of the running call.</summary>
    public static int ArgsCount() => Stack.Count;

    /// <summary>Argument 1 as a T; a host object of another class fails the cast.</summary>
    public static T Self<T>()
        where T : class => (T)Vobject(1)!;

    // The member's target: the receiver, or its descendant at the child path given as argument 2 when the
    // call has more arguments than the receiver and its value arguments.
    private static Transform Target(int valueArgs)
    {
        var receiver = Self<Transform>();
        if (ArgsCount() > 1 + valueArgs && Stack.TypeAt(2) == LuaType.String && Vstring(2) is { Length: > 0 } path)
        {
            return receiver.Find(path) ?? throw new InvalidOperationException($"no child at path '{path}'");
        }
        return receiver;
    }

    private static double Number(int pos)
    {
        var index = Stack.AbsoluteIndex(pos);
        return Stack.TypeAt(index) == LuaType.Number ? Stack.ReadNumber(index) : throw TypeError(index, "number");
    }

    private static LuaArgumentException TypeError(int index, string expected) =>
        new(index, $"{expected} expected, got {Stack.TypeNameAt(index)}");

    private static LuaStack Stack => TryCatch.Stack;
}
