// A horizontal, looping cover-flow carousel over the cards under its container: the card in the middle is
// largest and opaque, the others shrink and fade towards the sides. A drag moves every card's place value; on
// release the carousel snaps to the next place in the direction of the drag, a click brings the clicked card to
// the middle, and cards that leave the used range wrap round to the other end. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>The cover-flow carousel.</summary>
public sealed partial class DGS_ScrollFlow : Component, IBeginDragTarget, IDragTarget, IEndDragTarget, IPointerUpTarget, IPointerClickTarget
{
    /// <summary>The place value of the middle.</summary>
    public const float Centre = 0.5f;

    /// <summary>How far right of the middle a card still counts as the middle card.</summary>
    public const float CentreTolerance = 0.05f;

    /// <summary>The range of place values whose cards take part in the drawing order.</summary>
    public const float DrawnMin = 0.1f, DrawnMax = 0.9f;

    public delegate void CallBack<T>(T item);
    public delegate void ClickCallBack<T>(T item);
    public delegate void DragCallBack();

    [Field] public Transform? Rect;
    public List<DGS_ScrollFlowItem> allItems = [];
    [Field] public float width = 1000;
    [Field] public float scale = 1;
    public float offsetMin = 0.1f;
    public float offsetMax = 0.9f;
    public DGS_ScrollFlowItem? curItem;
    public Curve PositionCurve = new();
    public Curve ScaleCurve = new();
    public Curve AlphaCurve = new();
    public bool animation;
    [Field] public float animationSpeed = 1;
    [Field] public float startValue = Centre;
    [Field] public float offsetValue = 0.2f;
    public float posValue;
    public bool isCanDrag = true;
    private readonly List<DGS_ScrollFlowItem> firstItems = [];
    private readonly List<DGS_ScrollFlowItem> lastItems = [];
    private readonly List<DGS_ScrollFlowItem> sortItems = [];
    public Vector2 startPos;
    public Vector2 endPos;
    public Vector2 offsetPos;
    public float addValue;
    public float valueKey;
    public float valueTotal;
    public float valueAll;

    /// <summary>A card has come to rest in the middle.</summary>
    public event CallBack<DGS_ScrollFlowItem>? MoveEnd;

    /// <summary>The middle card was clicked.</summary>
    public event ClickCallBack<DGS_ScrollFlowItem>? ClickEnd;

    /// <summary>A drag has ended.</summary>
    public event DragCallBack? DragEnd;

    /// <summary>Position curve as (place, value) points, for descriptions.</summary>
    [Field("positionCurve")]
    public List<Vector2> PositionPoints
    {
        get => CurveKeys.Points(PositionCurve);
        set => PositionCurve = CurveKeys.Through(value);
    }

    /// <summary>Scale curve as (place, value) points, for descriptions.</summary>
    [Field("scaleCurve")]
    public List<Vector2> ScalePoints
    {
        get => CurveKeys.Points(ScaleCurve);
        set => ScaleCurve = CurveKeys.Through(value);
    }

    /// <summary>Opacity curve as (place, value) points, for descriptions.</summary>
    [Field("alphaCurve")]
    public List<Vector2> AlphaPoints
    {
        get => CurveKeys.Points(AlphaCurve);
        set => AlphaCurve = CurveKeys.Through(value);
    }

    /// <summary>The middle card's tag, or -1 when there is none (or its node is gone).</summary>
    public int CurTag => curItem is { IsAlive: true } item ? item.tag : -1;

    public DGS_ScrollFlowItem? CurItem => curItem;

    public bool CanDrag
    {
        get => isCanDrag;
        set => isCanDrag = value;
    }

    public float GetPosition(float v) => PositionCurve.Evaluate(v) * width;

    public float GetScale(float v) => ScaleCurve.Evaluate(v) * scale;

    public float GetAlpha(float v) => AlphaCurve.Evaluate(v);

    public void TestEnableDrag() => isCanDrag = true;

    public void TestDisEnableDrag() => isCanDrag = false;

    /// <summary>Rebuilds the card list from the container's active children and lays it out from the start value.</summary>
    public void Refresh()
    {
        allItems.Clear();
        if (Rect is { } container)
        {
            var children = container.Children.ToList();
            for (int i = 0; i < children.Count; i++)
            {
                if (!children[i].SceneObject.ActiveInHierarchy || children[i].GetComponent<DGS_ScrollFlowItem>() is not { } item)
                {
                    continue;
                }
                allItems.Add(item);
                item.Init(this);
                item.tag = i;
                item.itemValue += startValue + offsetValue * (allItems.Count - 1);
                item.Refresh();
                ApplyCentreTest(item);
            }
        }
        SetRange(allItems.Count);
        LoopScroll(1);
        foreach (var item in allItems)
        {
            item.Refresh();
        }
        RaiseMoveEnd();
    }

    /// <summary>Empties the list and destroys every card's node; the middle card is kept as it was.</summary>
    public void ClearItem()
    {
        var items = allItems.ToList();
        allItems.Clear();
        foreach (var item in items)
        {
            item.SceneObject.SetActive(false);
            EngineObject.Destroy(item.SceneObject);
        }
    }

    /// <summary>Starts a snap that shifts every card by the value; nothing for 0.</summary>
    public void AnimToEnd(float k)
    {
        if (k == 0)
        {
            return;
        }
        addValue = k;
        valueKey = k > 0 ? 1 : -1;
        valueTotal = 0;
        valueAll = 0;
        animation = true;
    }

    /// <summary>Snaps one place on, bringing the card right of the middle one to the middle.</summary>
    public void ToNext()
    {
        if (allItems.Count == 0 || curItem is null)
        {
            return;
        }
        if (allItems.Count <= 2 && allItems[0].itemValue - offsetMin < CentreTolerance)
        {
            return;
        }
        AnimToEnd(Centre - offsetValue - curItem.itemValue);
    }

    /// <summary>Snaps one place back, bringing the card left of the middle one to the middle.</summary>
    public void ToBefore()
    {
        if (allItems.Count == 0 || curItem is null)
        {
            return;
        }
        if (allItems.Count <= 2 && allItems[^1].itemValue - offsetMax > -CentreTolerance)
        {
            return;
        }
        AnimToEnd(offsetValue + Centre - curItem.itemValue);
    }

    /// <summary>Makes the card with that tag the middle one and reports it; nothing moves.</summary>
    public void ToIndex(int index)
    {
        if (allItems.Count < 3)
        {
            return;
        }
        foreach (var item in allItems.ToList())
        {
            if (item.tag == index)
            {
                curItem = item;
                MoveEnd?.Invoke(item);
            }
        }
    }

    /// <summary>Moves the cards that left the used range round to the other end.</summary>
    public void LoopScroll(float pos)
    {
        if (allItems.Count <= 2 || pos == 0)
        {
            return;
        }
        if (pos < 0)
        {
            // Leftwards a card wraps only half a place beyond the left bound.
            firstItems.AddRange(allItems.Where(item => item.itemValue < offsetMin - offsetValue / 2));
            foreach (var item in firstItems)
            {
                allItems.Remove(item);
                item.itemValue = allItems[^1].itemValue + offsetValue;
                allItems.Add(item);
            }
            firstItems.Clear();
            return;
        }
        for (int i = allItems.Count - 1; i >= 0; i--)
        {
            if (allItems[i].itemValue > offsetMax)
            {
                lastItems.Add(allItems[i]);
            }
        }
        foreach (var item in lastItems)
        {
            allItems.Remove(item);
            item.itemValue = allItems[0].itemValue - offsetValue;
            allItems.Insert(0, item);
        }
        lastItems.Clear();
    }

    /// <summary>Whether the card counts as the middle one; one-sided: every card left of the middle passes.</summary>
    public static bool IsCentre(DGS_ScrollFlowItem item) => item.itemValue - 0.5 < CentreTolerance;

    protected override void Update()
    {
        if (!animation)
        {
            return;
        }
        float step = Time.DeltaTime * animationSpeed * valueKey;
        valueAll = valueTotal + step;
        bool ended = (valueKey > 0 && valueAll >= addValue) || (valueKey < 0 && valueAll <= addValue);
        if (ended)
        {
            step = addValue - valueTotal; // the exact rest
            animation = false;
        }
        foreach (var item in allItems)
        {
            item.Drag(step);
            ApplyCentreTest(item);
        }
        LoopScroll(step);
        valueTotal = valueAll;
        if (ended)
        {
            RaiseMoveEnd();
        }
    }

    // Larger cards draw over smaller ones: the visible cards are ordered by scale among the container's children.
    protected override void LateUpdate()
    {
        foreach (var item in allItems)
        {
            if (item.itemValue is < DrawnMin or > DrawnMax)
            {
                continue;
            }
            int at = sortItems.FindLastIndex(sorted => sorted.scaleValue <= item.scaleValue) + 1;
            sortItems.Insert(at, item);
        }
        for (int k = 0; k < sortItems.Count; k++)
        {
            if (sortItems[k].IsAlive)
            {
                sortItems[k].Transform.SiblingIndex = k;
            }
        }
        sortItems.Clear();
    }

    private void ApplyCentreTest(DGS_ScrollFlowItem item)
    {
        if (IsCentre(item))
        {
            curItem = item;
        }
    }

    private void RaiseMoveEnd()
    {
        if (curItem is { } item)
        {
            MoveEnd?.Invoke(item);
        }
    }

    private void SetRange(int count)
    {
        switch (count)
        {
            case 0:
                return;
            case 1 or 2:
                (offsetMin, offsetMax) = (0.3f, 0.7f);
                return;
            case 3:
                (offsetMin, offsetMax) = (0.3f, 0.8f);
                return;
            case 4:
                (offsetMin, offsetMax) = (-0.1f, 1.1f);
                return;
            default:
                (offsetMin, offsetMax) = (0.1f, 0.9f + offsetValue * (count - 5));
                return;
        }
    }
}
