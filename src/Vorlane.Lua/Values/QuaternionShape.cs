// Lua shape of System.Numerics.Quaternion: a table of number fields with the Quaternion library as metatable.
using System.Numerics;

namespace Vorlane.Lua;

internal sealed class QuaternionShape : ILuaValueShape<Quaternion>
{
    public string Name => "Quaternion";
    public IReadOnlyList<string> Fields { get; } = ["x", "y", "z", "w"];
    public double Missing(int field) => field == 3 ? 1 : 0;
    public void Write(in Quaternion q, Span<double> f) { f[0] = q.X; f[1] = q.Y; f[2] = q.Z; f[3] = q.W; }
    public Quaternion Read(ReadOnlySpan<double> f) => new((float)f[0], (float)f[1], (float)f[2], (float)f[3]);
}
