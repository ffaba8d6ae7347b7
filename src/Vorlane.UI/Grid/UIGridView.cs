// Turns a scroll view's content into a grid or list of any number of entries while making only as many item
// objects as fit in the view plus one line. Items are copies of one template; an item that leaves the view is
// moved to an entry that comes in, renamed with that entry's index and handed to the fill callback. The item's
// name is the only record of the entry it shows. Content and items are pivoted at their top-left corner.
// Main thread; the scroll handler runs inside the scroll view's value-changed event.
using System.Globalization;
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A recycled grid over the scroll view on the same object.</summary>
public sealed partial class UIGridView : Component
{
    public Action<Transform, int>? _handle;
    [Field] public Arrangement arrangement = Arrangement.Vertical;
    [Field] public HorizontalAlign horizontalAlign;
    [Field] public VerticalAlign verticalAlign;
    [Field] public Vector2 viewPort;
    [Field] public float rowSpace;
    [Field] public float columuSpace;
    [Field] public float marginTop;
    [Field] public float marginBottom;
    [Field] public float marginLeft;
    [Field] public float marginRight;
    [Field] public int maxPerLine;
    [Field] public int childCount;
    [Field] public SceneObject? item;
    public ScrollView? scrollRect;
    public RectTransform? content;
    public Vector2 itemSize;
    public List<Transform> items = [];
    public Dictionary<int, int> contains = [];
    public List<int> outOfContains = [];
    public int scrollLineIndex;
    public int totalCount;
    public Vector2 startPos;
    public int startIndex;
    public int endIndex;

    private readonly Action<Vector2> _onScroll;

    public UIGridView() => _onScroll = _ => OnScroll();

    /// <summary>Entries per line; values below 1 count as 1.</summary>
    public int MaxPerLine
    {
        get => maxPerLine;
        set => maxPerLine = Math.Max(value, 1);
    }

    public SceneObject? Child
    {
        get => item;
        set => SetItem(value);
    }

    public int ChildCount
    {
        get => childCount;
        set => SetChildCount(value, true);
    }

    public Vector2 ViewPort
    {
        get => viewPort;
        set
        {
            if (Vector2.DistanceSquared(viewPort, value) >= 1e-10f)
            {
                viewPort = value;
            }
        }
    }

    /// <summary>Sets the fill callback, called with (item, entry index) whenever an item must show an entry.</summary>
    public void AddChangeItemListener(Action<Transform, int>? handle) => _handle = handle;

    /// <summary>Takes <paramref name="child"/> as the item template, pivoted at its top-left; nil is ignored.</summary>
    public void SetItem(SceneObject? child)
    {
        if (child == null)
        {
            return;
        }
        item = child;
        if (child.RectTransform is { } rect)
        {
            rect.Pivot = new Vector2(0, 1);
            itemSize = rect.Rect.Size;
        }
    }

    protected override void Start()
    {
        // A line of no entries cannot be laid out; settings of 0 or less count as one per line.
        maxPerLine = Math.Max(maxPerLine, 1);
        items = [];
        contains = [];
        outOfContains = [];
        scrollRect = GetComponent<ScrollView>();
        content = scrollRect?.Content;
        if (content == null)
        {
            EngineLog.Info("ScrollRect " + SceneObject.Name + " Has No Content, Please Check And Retry.");
            return;
        }
        if (item != null)
        {
            SetItem(item);
        }
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0, 1);
        ReBuild();
    }

    /// <summary>Lays the grid out anew from the current settings and scrolls to the top.</summary>
    public void ReBuild()
    {
        if (scrollRect == null || content == null || item == null)
        {
            return;
        }
        maxPerLine = Math.Max(maxPerLine, 1);
        items.Clear();
        foreach (var child in content.Children)
        {
            child.SceneObject.SetActive(false);
        }
        int perLine = maxPerLine;
        if (arrangement == Arrangement.Vertical)
        {
            totalCount = (int)MathF.Ceiling(viewPort.Y / Extent(itemSize.Y)) + 1;
            float lineWidth = perLine * itemSize.X + (perLine - 1) * columuSpace;
            startPos = new Vector2(horizontalAlign switch
            {
                HorizontalAlign.Middle => viewPort.X / 2 - lineWidth / 2,
                HorizontalAlign.Right => viewPort.X - marginRight - lineWidth,
                _ => marginLeft,
            }, -marginTop);
        }
        else
        {
            totalCount = (int)MathF.Ceiling(viewPort.X / Extent(itemSize.X)) + 1;
            float lineHeight = perLine * itemSize.Y + (perLine - 1) * rowSpace;
            startPos = new Vector2(marginLeft, verticalAlign switch
            {
                VerticalAlign.Middle => -(viewPort.Y / 2 - lineHeight / 2),
                VerticalAlign.Bottom => -(viewPort.Y - marginBottom - lineHeight),
                _ => -marginTop,
            });
        }
        SetChildCount(childCount, true);
        BackTop();
        // Only the grid's own handler is replaced: listeners the scripts added stay.
        scrollRect.OnValueChanged.RemoveListener(_onScroll);
        scrollRect.OnValueChanged.AddListener(_onScroll);
    }

    /// <summary>Sets the entry count and refreshes every visible entry.</summary>
    public void SetChildCount(int value, bool forceRender)
    {
        childCount = Math.Max(value, 0);
        if (totalCount < 1)
        {
            return;
        }
        while (items.Count < Math.Min(value, maxPerLine * totalCount))
        {
            MakeItem(items.Count);
        }
        if (content == null)
        {
            return;
        }
        int lines = (int)MathF.Ceiling((float)childCount / maxPerLine);
        if (arrangement == Arrangement.Vertical)
        {
            float height = marginTop + marginBottom + lines * itemSize.Y + (lines - 1) * rowSpace;
            content.SizeDelta = new Vector2(viewPort.X, height);
            if (height > viewPort.Y && content.AnchoredPosition.Y > height - viewPort.Y)
            {
                content.AnchoredPosition = content.AnchoredPosition with { Y = height - viewPort.Y };
            }
        }
        else
        {
            float width = marginLeft + marginRight + lines * itemSize.X + (lines - 1) * columuSpace;
            content.SizeDelta = new Vector2(width, viewPort.Y);
            if (width > viewPort.X && content.AnchoredPosition.X < viewPort.X - width)
            {
                content.AnchoredPosition = content.AnchoredPosition with { X = viewPort.X - width };
            }
        }
        Refresh(CurrentLine(), forced: true);
    }

    /// <summary>Adds one entry at the end; a negative index is ignored.</summary>
    public void AddChild(int index)
    {
        if (index >= 0)
        {
            SetChildCount(childCount + 1, true);
        }
    }

    /// <summary>Removes one entry; an index outside the entries is ignored.</summary>
    public void RemoveChild(int index)
    {
        if (index >= 0 && index < childCount)
        {
            SetChildCount(childCount - 1, true);
        }
    }

    /// <summary>Moves the content to its start and shows the entries from line 0.</summary>
    public void BackTop()
    {
        if (content == null)
        {
            return;
        }
        content.AnchoredPosition = Vector2.Zero;
        Refresh(0, forced: true);
    }

    /// <summary>Moves the content to its end and shows the last entries.</summary>
    public void BackBottom()
    {
        if (content == null)
        {
            return;
        }
        var size = content.Rect.Size;
        content.AnchoredPosition = arrangement == Arrangement.Vertical ? new Vector2(0, size.Y - viewPort.Y) : new Vector2(viewPort.X - size.X, 0);
        Refresh((int)MathF.Ceiling((float)childCount / maxPerLine) - totalCount + 1, forced: true);
    }

    /// <summary>Calls the fill callback again for every visible entry.</summary>
    public void RefreshViewItem()
    {
        for (int i = startIndex; i < endIndex; i++)
        {
            if (contains.TryGetValue(i, out int position))
            {
                _handle?.Invoke(items[position], i);
            }
        }
    }

    public void SetViewPort(float port_x, float port_y) => ViewPort = new Vector2(port_x, port_y);

    public void SetMaxPerLine(int value) => MaxPerLine = value;

    public void SetArrangement(int value) => arrangement = (Arrangement)value;

    public void SetHorizontal(int value) => horizontalAlign = (HorizontalAlign)value;

    public void SetVerticle(int value) => verticalAlign = (VerticalAlign)value;

    /// <summary>Local position of entry <paramref name="index"/> in the content.</summary>
    public Vector3 PositionOf(int index)
    {
        int line = index / maxPerLine;
        int place = index % maxPerLine;
        return arrangement == Arrangement.Vertical
            ? new Vector3(startPos.X + place * (itemSize.X + columuSpace), startPos.Y - line * (itemSize.Y + rowSpace), 0)
            : new Vector3(startPos.X + line * (itemSize.X + columuSpace), startPos.Y - place * (itemSize.Y + rowSpace), 0);
    }

    private void OnScroll()
    {
        int line = CurrentLine();
        if (line != scrollLineIndex)
        {
            Refresh(line, forced: false);
        }
    }

    private int CurrentLine()
    {
        if (content == null)
        {
            return 0;
        }
        var at = content.AnchoredPosition;
        if (arrangement == Arrangement.Vertical)
        {
            float a = at.Y > -0.1f ? at.Y : -0.1f - marginTop;
            return (int)MathF.Floor(MathF.Abs(a) / Extent(rowSpace + itemSize.Y));
        }
        float b = at.X < 0.1f ? at.X : 0.1f - marginLeft;
        return (int)MathF.Floor(MathF.Abs(b) / Extent(columuSpace + itemSize.X));
    }

    private void MakeItem(int position)
    {
        Transform made;
        if (content != null && position < content.Children.Count)
        {
            made = content.Children[position];
        }
        else
        {
            made = SceneObject.Instantiate(item!, content).Transform;
            made.LocalScale = Vector3.One;
        }
        if (made is RectTransform rect)
        {
            // Held at the content's top-left corner, so a content that grows or shrinks leaves them in place.
            rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        }
        made.SceneObject.Name = position.ToString(CultureInfo.InvariantCulture);
        items.Add(made);
        Place(made, position);
    }

    private void Refresh(int line, bool forced)
    {
        if (line < 0)
        {
            return;
        }
        startIndex = line * maxPerLine;
        endIndex = Math.Min(maxPerLine * (line + totalCount), childCount);
        contains.Clear();
        outOfContains.Clear();
        for (int p = 0; p < items.Count; p++)
        {
            var shown = items[p];
            int entry = int.Parse(shown.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            if (entry < startIndex || entry >= endIndex)
            {
                shown.SceneObject.SetActive(false);
                outOfContains.Add(p);
            }
            else
            {
                shown.SceneObject.SetActive(true);
                contains[entry] = p;
            }
        }
        for (int i = startIndex; i < endIndex; i++)
        {
            if (!contains.TryGetValue(i, out int position))
            {
                if (outOfContains.Count == 0)
                {
                    continue;
                }
                position = outOfContains[0];
                outOfContains.RemoveAt(0);
                var moved = items[position];
                moved.SceneObject.SetActive(true);
                Place(moved, i);
                moved.SceneObject.Name = i.ToString(CultureInfo.InvariantCulture);
                contains[i] = position;
                _handle?.Invoke(moved, i);
            }
            else if (forced)
            {
                _handle?.Invoke(items[position], i);
            }
        }
        scrollLineIndex = line;
    }

    private void Place(Transform shown, int index)
    {
        var at = PositionOf(index);
        if (shown is RectTransform rect)
        {
            rect.AnchoredPosition = new Vector2(at.X, at.Y);
        }
        else
        {
            shown.LocalPosition = at;
        }
    }

    // A line of zero extent would divide by zero; it counts as one unit.
    private static float Extent(float length) => length > 0 ? length : 1;
}
