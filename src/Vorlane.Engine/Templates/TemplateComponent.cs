// One component of a description: its type name, enabled flag and field values.
namespace Vorlane.Engine;

/// <summary>A component as a description holds it.</summary>
public sealed class TemplateComponent
{
    /// <summary>Id other values refer to it by (0 when nothing does).</summary>
    public int Id { get; set; }

    /// <summary>The registered type name.</summary>
    public string TypeName { get; set; } = "";

    /// <summary>The type itself, when known (copies of live objects); wins over the name.</summary>
    public Type? Type { get; set; }

    /// <summary>Whether the component starts enabled.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// Field values by name: a JSON element from a file, an <see cref="ObjectRef"/>, an
    /// <see cref="AssetRef"/>, or a value of the field's own type when copied from a live object.
    /// </summary>
    public Dictionary<string, object?> Fields { get; } = new(StringComparer.Ordinal);
}
