// Dims the "Num" child's image while the pointer is down on the object. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Press feedback on the image of the child named "Num".</summary>
public sealed class ImageColor : Component, IPointerDownTarget, IPointerUpTarget
{
    private static readonly Color Pressed = new(1, 1, 1, 0.4f);

    public Image? img;

    protected override void Start() => img = Transform.Find("Num")?.GetComponent<Image>();

    public void OnPointerDown(PointerEvent eventData)
    {
        if (img != null)
        {
            img.Color = Pressed;
        }
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (img != null)
        {
            img.Color = Color.White;
        }
    }
}
