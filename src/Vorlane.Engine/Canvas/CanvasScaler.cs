// Scales a root canvas so a layout made for a reference resolution fits the screen. Main thread; read by the canvas
// system before layout.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>
/// Sets the scale factor of the root canvas on the same object from the screen size and a reference resolution:
/// matching the width (0), the height (1) or a blend between them (on a log scale, so 0.5 balances both).
/// </summary>
public sealed class CanvasScaler : Component
{
    private float _match;

    /// <summary>The screen size the layout was made for.</summary>
    [Field("referenceResolution")]
    public Vector2 ReferenceResolution { get; set; } = new(Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>0 scales with the width, 1 with the height, values between blend the two.</summary>
    [Field("matchWidthOrHeight")]
    public float MatchWidthOrHeight
    {
        get => _match;
        set => _match = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Returns the scale factor for a screen of the given size.</summary>
    public float ScaleFactorFor(float screenWidth, float screenHeight)
    {
        if (ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0 || screenWidth <= 0 || screenHeight <= 0)
        {
            return 1f;
        }
        float byWidth = MathF.Log2(screenWidth / ReferenceResolution.X);
        float byHeight = MathF.Log2(screenHeight / ReferenceResolution.Y);
        return MathF.Pow(2, byWidth + ((byHeight - byWidth) * _match));
    }
}
