// Picks the canvas scaler's matching side once at start: the width on screens narrower than the reference
// aspect, the height on screens at least as wide. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Matches the canvas to the screen's narrow side.</summary>
public sealed class CanvasScalerManager : Component
{
    [Field] public float width = 16;
    [Field] public float height = 9;
    public CanvasScaler? canvasScaler;

    protected override void Start()
    {
        canvasScaler = GetComponent<CanvasScaler>()
            ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no canvas scaler to adapt.");
        canvasScaler.MatchWidthOrHeight = (float)Screen.Width / Screen.Height >= width / height ? 1 : 0;
    }
}
