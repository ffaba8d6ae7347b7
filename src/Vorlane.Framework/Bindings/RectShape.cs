// Lua shape of the engine rectangle: a table with x, y, width and height.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal sealed class RectShape : ILuaValueShape<Rect>
{
    public string Name => "Rect";

    public IReadOnlyList<string> Fields { get; } = ["x", "y", "width", "height"];

    public double Missing(int field) => 0;

    public void Write(in Rect value, Span<double> fields)
    {
        fields[0] = value.X;
        fields[1] = value.Y;
        fields[2] = value.Width;
        fields[3] = value.Height;
    }

    public Rect Read(ReadOnlySpan<double> fields) => new((float)fields[0], (float)fields[1], (float)fields[2], (float)fields[3]);
}
