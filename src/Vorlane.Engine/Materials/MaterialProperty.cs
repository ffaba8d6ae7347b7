// One named value of a material or a shader's default; plain data.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A property: its name, kind and value (colours and numbers are kept as four numbers).</summary>
public readonly record struct MaterialProperty(string Name, MaterialPropertyKind Kind, Vector4 Value, Texture? Texture = null)
{
    /// <summary>A number property.</summary>
    public static MaterialProperty Float(string name, float value) => new(name, MaterialPropertyKind.Float, new Vector4(value, 0, 0, 0));

    /// <summary>A colour property.</summary>
    public static MaterialProperty Color(string name, Color value) => new(name, MaterialPropertyKind.Color, value.ToVector4());

    /// <summary>A four-number property.</summary>
    public static MaterialProperty Vector(string name, Vector4 value) => new(name, MaterialPropertyKind.Vector, value);

    /// <summary>A texture property (none by default).</summary>
    public static MaterialProperty TextureSlot(string name) => new(name, MaterialPropertyKind.Texture, Vector4.Zero);
}
