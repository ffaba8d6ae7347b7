// Settings shared by everything below an object: alpha, whether it catches the pointer, whether it can be used.
// Main thread; read by the canvas system and by selectables.
namespace Vorlane.Engine;

/// <summary>Multiplies the alpha of the graphics below it and can make them ignore the pointer or not interactable.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>Alpha multiplied into every graphic below (and into nested groups'), 0..1.</summary>
    [Field("alpha")]
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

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
