// On screens wider than 1791:828 (phones with a notch) narrows its stretched rect by a fixed padding, half on
// each side, and tells the scripts the padding (0 when none applies) whenever the screen size changes.
// Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Keeps a panel clear of the notch on very wide screens.</summary>
public sealed class AdaptScreenListener : ScreenSizeWatcher
{
    public const float SPECIAL_WIDHT = 1791;
    public const float SPRECAL_HEIGHT = 828;
    public const float DELTA_PIXEL = 90;

    [Field] public float DESIGN_WIDTH = 1136;
    [Field] public float DESIGN_HEIGHT = 640;

    private float _limitScsle;

    protected override void Start()
    {
        _limitScsle = SPECIAL_WIDHT / SPRECAL_HEIGHT;
        base.Start();
    }

    /// <summary>The padding on a screen of that size: 0 unless it is wider than 1791:828.</summary>
    public float PaddingFor(float screenWidth, float screenHeight) =>
        DESIGN_HEIGHT * (screenWidth / screenHeight) - _limitScsle * DESIGN_HEIGHT > 0 ? DESIGN_HEIGHT * DELTA_PIXEL / SPRECAL_HEIGHT * 2 : 0;

    protected override void Adapt()
    {
        var rect = RectTransform ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no rect to narrow.");
        float padding = PaddingFor(Screen.Width, Screen.Height);
        rect.SizeDelta = new Vector2(-padding, rect.SizeDelta.Y);
        NotificationToLua.OnAdaptScreenListener?.Invoke(padding);
    }
}
