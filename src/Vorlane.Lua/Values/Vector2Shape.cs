// Lua shape of System.Numerics.Vector2: a table of number fields with the Vector2 library as metatable.
using System.Numerics;

namespace Vorlane.Lua;

internal sealed class Vector2Shape : ILuaValueShape<Vector2>
{
    public string Name => "Vector2";
    public IReadOnlyList<string> Fields { get; } = ["x", "y"];
    public double Missing(int field) => 0;
    public void Write(in Vector2 v, Span<double> f) { f[0] = v.X; f[1] = v.Y; }
    public Vector2 Read(ReadOnlySpan<double> f) => new((float)f[0], (float)f[1]);
}
