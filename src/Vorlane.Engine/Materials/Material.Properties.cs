// Reading and writing a material's named values. A value never set reads as the shader's default, else zero.
using System.Numerics;

namespace Vorlane.Engine;

public sealed partial class Material
{
    /// <summary>The values set on this material (shader defaults not included).</summary>
    public IReadOnlyCollection<MaterialProperty> SetProperties => _values.Values;

    /// <summary>Whether the shader reads the property or a value was set for it.</summary>
    public bool HasProperty(string name) => _values.ContainsKey(name) || Shader.HasProperty(name);

    /// <summary>Sets a number.</summary>
    public void SetFloat(string name, float value) => Set(MaterialProperty.Float(name, value));

    /// <summary>Reads a number.</summary>
    public float GetFloat(string name) => Get(name).Value.X;

    /// <summary>Sets a whole number (kept as a number, as shaders read it).</summary>
    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>Reads a whole number (the number truncated).</summary>
    public int GetInt(string name) => (int)GetFloat(name);

    /// <summary>Sets a colour.</summary>
    public void SetColor(string name, Color value) => Set(MaterialProperty.Color(name, value));

    /// <summary>Reads a colour.</summary>
    public Color GetColor(string name) => Color.FromVector4(Get(name).Value);

    /// <summary>Sets four numbers.</summary>
    public void SetVector(string name, Vector4 value) => Set(MaterialProperty.Vector(name, value));

    /// <summary>Reads four numbers.</summary>
    public Vector4 GetVector(string name) => Get(name).Value;

    /// <summary>Sets a texture (null clears it).</summary>
    public void SetTexture(string name, Texture? value) =>
        Set(new MaterialProperty(name, MaterialPropertyKind.Texture, Vector4.Zero, value));

    /// <summary>Reads a texture; null when none is set or it was destroyed.</summary>
    public Texture? GetTexture(string name) => Get(name).Texture is { IsAlive: true } texture ? texture : null;

    private void Set(in MaterialProperty property)
    {
        if (string.IsNullOrEmpty(property.Name))
        {
            EngineLog.Error($"Material '{Name}': a property needs a name; the value was not set.");
            return;
        }
        if (float.IsNaN(property.Value.X + property.Value.Y + property.Value.Z + property.Value.W))
        {
            EngineLog.Error($"Material '{Name}': property '{property.Name}' cannot be NaN; kept {Get(property.Name).Value}.");
            return;
        }
        _values[property.Name] = property;
        Version++;
    }

    private MaterialProperty Get(string name)
    {
        if (name is null)
        {
            return default;
        }
        if (_values.TryGetValue(name, out var value))
        {
            return value;
        }
        return Shader.TryGetDefault(name, out var fallback) ? fallback : new MaterialProperty(name, MaterialPropertyKind.Float, Vector4.Zero);
    }
}
