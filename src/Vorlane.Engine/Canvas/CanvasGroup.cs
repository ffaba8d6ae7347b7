// Settings shared by everything below an object: alpha, whether it catches the pointer, whether it can be used.
// Main thread; read by the canvas system and by selectables.
namespace Vorlane.Engine;

/// <summary>Multiplies the alpha of the graphics below it and can make them ignore the pointer or not interactable.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>
    /// Alpha multiplied into every graphic below (and into nested groups'). Kept as set, so a fade that overshoots
    /// reads back what it wrote; drawing uses it clamped to 0..1. A value that is not a number counts as 0.
    /// </summary>
    [Field("alpha")]
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : value;
    }

    /// <summary>The alpha as drawing uses it, 0..1.</summary>
    public float DrawnAlpha => Math.Clamp(_alpha, 0f, 1f);

    /// <summary>When off, the graphics below are never hit by the pointer; what lies behind them is.</summary>
    [Field("blocksRaycasts")]
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When off, the controls below do not react.</summary>
    [Field("interactable")]
    public bool Interactable { get; set; } = true;

    /// <summary>When on, groups above this one have no effect on what is below it.</summary>
    [Field("ignoreParentGroups")]
    public bool IgnoreParentGroups { get; set; }
}
