// One object of a description: its own values, its components and its children.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>An object as a description holds it.</summary>
public sealed class TemplateObject
{
    /// <summary>Id other values refer to it by (0 when nothing does).</summary>
    public int Id { get; set; }

    /// <summary>The object's name.</summary>
    public string Name { get; set; } = "New Object";

    /// <summary>Its own active flag.</summary>
    public bool Active { get; set; } = true;

    /// <summary>Its tag.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Its layer.</summary>
    public int Layer { get; set; }

    /// <summary>Whether it has a rect transform.</summary>
    public bool HasRect { get; set; }

    /// <summary>Local position.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Local rotation.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>Local scale.</summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Rect layout values (used when <see cref="HasRect"/>).</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Components in order (the transform not included).</summary>
    public List<TemplateComponent> Components { get; } = [];

    /// <summary>Children in sibling order.</summary>
    public List<TemplateObject> Children { get; } = [];
}
