// Lua shape of the engine colour: a table with r, g, b, a (0..1) and the Color library as metatable; a missing
// alpha reads as opaque.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal sealed class ColorShape : ILuaValueShape<Color>
{
    public string Name => "Color";

    public IReadOnlyList<string> Fields { get; } = ["r", "g", "b", "a"];

    public double Missing(int field) => field == 3 ? 1 : 0;

    public void Write(in Color value, Span<double> fields)
    {
        fields[0] = value.R;
        fields[1] = value.G;
        fields[2] = value.B;
        fields[3] = value.A;
    }

    public Color Read(ReadOnlySpan<double> fields) => new((float)fields[0], (float)fields[1], (float)fields[2], (float)fields[3]);
}
