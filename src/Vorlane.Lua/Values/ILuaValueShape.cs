// How a small host value type (vector, colour) looks in Lua: a table of named number fields whose
// metatable is the value library of the same name (Vector3, Color...).
namespace Vorlane.Lua;

public interface ILuaValueShape<T> where T : struct
{
    /// <summary>Name of the Lua value library whose table is the metatable of pushed values.</summary>
    string Name { get; }

    /// <summary>Field names, in the order of the spans below.</summary>
    IReadOnlyList<string> Fields { get; }

    /// <summary>Value of a field the Lua table lacks.</summary>
    double Missing(int field);

    void Write(in T value, Span<double> fields);

    T Read(ReadOnlySpan<double> fields);
}
