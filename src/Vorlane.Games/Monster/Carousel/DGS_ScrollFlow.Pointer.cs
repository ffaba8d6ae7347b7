// The carousel's pointer handling: drags move the cards and snap on release; a click brings a card to the
// middle, and a click on the middle card reports it. The event system sends the release before the click.
// Main thread, input phase.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

public sealed partial class DGS_ScrollFlow
{
    /// <summary>The carousel's drag threshold: a release within it (squared pixels) is a tap.</summary>
    public const float TapReachSquared = 1;

    public void OnBeginDrag(PointerEvent eventData)
    {
        if (!isCanDrag)
        {
            return;
        }
        startPos = eventData.Position;
        offsetPos = Vector2.Zero;
        animation = false;
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (!isCanDrag)
        {
            return;
        }
        endPos = eventData.Position;
        offsetPos = endPos - startPos;
        posValue = eventData.Delta.X * 0.5f / width;
        foreach (var item in allItems)
        {
            item.Drag(posValue);
        }
        LoopScroll(posValue);
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        if (!isCanDrag || allItems.Count == 0)
        {
            return;
        }
        if (allItems.Count < 5 && Overshoot() is { } back)
        {
            // Spring back into the range. The drag is over either way, so later taps count again.
            offsetPos = Vector2.Zero;
            AnimToEnd(back);
            return;
        }
        var first = allItems.FirstOrDefault(item => item.itemValue >= offsetMin);
        if (first is null)
        {
            addValue = 0;
        }
        else
        {
            float rest = (first.itemValue - offsetMin) % offsetValue;
            addValue = offsetPos.X >= 0 ? offsetValue - rest : -rest;
        }
        offsetPos = Vector2.Zero;
        AnimToEnd(addValue);
        DragEnd?.Invoke();
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (offsetPos.LengthSquared() > TapReachSquared || ItemPressed(eventData) is not { } item)
        {
            return;
        }
        if (curItem is { IsAlive: true } current && item.SceneObject.Name == current.SceneObject.Name
            && IsCentre(item) && !animation)
        {
            ClickEnd?.Invoke(current);
        }
    }

    public void OnPointerClick(PointerEvent eventData)
    {
        if (offsetPos.LengthSquared() > TapReachSquared || ItemPressed(eventData) is not { } item)
        {
            return;
        }
        AnimToEnd(Centre - item.itemValue);
    }

    // Only the node the press hit counts: a child of a card without its own card component is no card.
    private static DGS_ScrollFlowItem? ItemPressed(PointerEvent eventData) =>
        eventData.PressedObject?.GetComponent<DGS_ScrollFlowItem>();

    private float? Overshoot()
    {
        if (allItems[^1].itemValue > offsetMax)
        {
            return offsetMax - allItems[^1].itemValue;
        }
        if (allItems[0].itemValue < offsetMin)
        {
            return offsetMin - allItems[0].itemValue;
        }
        return null;
    }
}
