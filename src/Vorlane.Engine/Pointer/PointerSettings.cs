// Settings of the pointer events.
namespace Vorlane.Engine;

/// <summary>Defaults of pointer handling.</summary>
public static class PointerSettings
{
    /// <summary>Distance in screen pixels a press must move before it becomes a drag: a finger's wobble stays a tap.</summary>
    public static float DragThreshold { get; set; } = 10f;

    /// <summary>Seconds within which a second click on the same object counts as a double click.</summary>
    public static float MultiClickSeconds { get; set; } = 0.3f;

    /// <summary>Sort order of the screen-space canvases among raycasters: they lie over every camera's view.</summary>
    public const int ScreenCanvasSortOrder = int.MaxValue - 1;
}
