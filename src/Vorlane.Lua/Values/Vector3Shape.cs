// Lua shape of System.Numerics.Vector3: a table of number fields with the Vector3 library as metatable.
using System.Numerics;

namespace Vorlane.Lua;

internal sealed class Vector3Shape : ILuaValueShape<Vector3>
{
    public string Name => "Vector3";
    public IReadOnlyList<string> Fields { get; } = ["x", "y", "z"];
    public double Missing(int field) => 0;
    public void Write(in Vector3 v, Span<double> f) { f[0] = v.X; f[1] = v.Y; f[2] = v.Z; }
    public Vector3 Read(ReadOnlySpan<double> f) => new((float)f[0], (float)f[1], (float)f[2]);
}
