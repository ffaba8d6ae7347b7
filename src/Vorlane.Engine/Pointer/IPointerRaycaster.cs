// A source of pointer hits besides the screen-space canvases: canvases drawn by a camera, or the colliders of a
// scene seen through a camera. Raycasters register with the pointer cast while they are enabled. Main thread,
// input phase.
namespace Vorlane.Engine;

/// <summary>Finds what lies under a screen point in its own world and reports it as pointer hits.</summary>
public interface IPointerRaycaster
{
    /// <summary>Order among raycasters: a higher value is asked first and its hits come first (they are on top).</summary>
    /// <remarks>Screen-space canvases use <see cref="PointerSettings.ScreenCanvasSortOrder"/>; camera-bound raycasters use their camera's depth.</remarks>
    int SortOrder { get; }

    /// <summary>Whether the raycaster takes part now (its component is active and enabled).</summary>
    bool IsCasting { get; }

    /// <summary>The camera the raycaster looks through; its hits should carry it as their event camera.</summary>
    Camera? EventCamera => null;

    /// <summary>Appends the hits under <paramref name="pointer"/>'s position, nearest or top-most first.</summary>
    void Raycast(PointerEvent pointer, List<PointerHit> hits);
}
