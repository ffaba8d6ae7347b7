// Link clicks of an emoji text: the press is turned into the text's space through the camera it was seen with and
// reported with the first link whose hit area holds it. Main thread, input phase.
using Vorlane.Engine;

namespace Vorlane;

public partial class EmojiText
{
    /// <summary>Called with the name of a clicked link.</summary>
    public delegate void VoidOnHrefClick(string name);

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent pointer)
    {
        var point = ScreenPoints.ToLocal(RectTransform!, pointer);
        foreach (var info in m_HrefInfos)
        {
            foreach (var box in info.boxes)
            {
                if (box.Contains(point))
                {
                    onHrefClick?.Invoke(info.name);
                    EngineLog.Info("点击了:" + info.name);
                    return;
                }
            }
        }
    }
}
