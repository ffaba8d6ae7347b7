// Lua shape of System.Numerics.Vector4: a table of number fields with the Vector4 library as metatable.
using System.Numerics;

namespace Vorlane.Lua;

internal sealed class Vector4Shape : ILuaValueShape<Vector4>
{
    public string Name => "Vector4";
    public IReadOnlyList<string> Fields { get; } = ["x", "y", "z", "w"];
    public double Missing(int field) => 0;
    public void Write(in Vector4 v, Span<double> f) { f[0] = v.X; f[1] = v.Y; f[2] = v.Z; f[3] = v.W; }
    public Vector4 Read(ReadOnlySpan<double> f) => new((float)f[0], (float)f[1], (float)f[2], (float)f[3]);
}
