// Lua shape of a layout group's padding: a table with left, right, top and bottom.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal sealed class PaddingShape : ILuaValueShape<Padding>
{
    public string Name => "Padding";

    public IReadOnlyList<string> Fields { get; } = ["left", "right", "top", "bottom"];

    public double Missing(int field) => 0;

    public void Write(in Padding value, Span<double> fields)
    {
        fields[0] = value.Left;
        fields[1] = value.Right;
        fields[2] = value.Top;
        fields[3] = value.Bottom;
    }

    public Padding Read(ReadOnlySpan<double> fields) => new((float)fields[0], (float)fields[1], (float)fields[2], (float)fields[3]);
}
