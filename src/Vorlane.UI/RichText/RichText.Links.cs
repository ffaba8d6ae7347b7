// Link clicks of a rich text: a click (not the end of a drag) is turned into the component's space through the
// UI camera and reported with the argument of the first link rectangle it falls in. Main thread, input phase.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

public partial class RichText : IPointerClickTarget, IBeginDragTarget, IEndDragTarget
{
    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer == null || onLinkClick == null || _isDragging)
        {
            return;
        }
        var camera = SceneObject.FindWithTag(RichTextSettings.CameraTag)?.GetComponent<Camera>();
        if (camera == null)
        {
            return;
        }
        // A canvas over the screen maps pixels straight to its space; only a canvas drawn by a camera goes through it.
        var through = Canvas?.RootCanvas.RenderMode is null or CanvasRenderMode.ScreenSpaceOverlay ? null : camera;
        var point = ScreenPoints.ToLocal(RectTransform!, pointer.Position, through);
        string? arg = LinkAt(point);
        if (arg != null)
        {
            onLinkClick(arg);
        }
    }

    /// <summary>The argument of the first link whose rectangle holds a local point (right and top edges excluded).</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (var line in m_Lines)
        {
            foreach (var link in line.linkDatas)
            {
                var r = link.rect;
                if (point.X >= r.X && point.X < r.X + r.Width && point.Y >= r.Y && point.Y < r.Y + r.Height)
                {
                    return link.arg;
                }
            }
        }
        return null;
    }

    /// <inheritdoc/>
    public void OnBeginDrag(PointerEvent pointer) => _isDragging = true;

    /// <inheritdoc/>
    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;
}
