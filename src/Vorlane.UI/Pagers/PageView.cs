// Snaps a horizontal scroll view to the nearest page after a swipe, the swipe amplified by the sensitivity, and
// reports page changes to a host handler and a Lua function. Positions are the scroll view's horizontal
// normalised position. Main thread, drag events and update phase.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>A paged horizontal strip.</summary>
public sealed class PageView : Component, IBeginDragTarget, IEndDragTarget
{
    /// <summary>Told the new page index.</summary>
    public delegate void PageChanged(int index);

    public ScrollView? rect;
    private float targethorizontal;
    private bool isDrag;
    private readonly List<float> posList = [];
    private int currentPageIndex = -1;
    public PageChanged? OnPageChanged;
    private LuaFunctionRef? func;
    private bool stopMove = true;
    [Field] public float smooting = 4;
    [Field] public float sensitivity;
    private float startTime;
    private float startDragHorizontal;

    /// <summary>The page positions, 0 to 1.</summary>
    public IReadOnlyList<float> Positions => posList;

    /// <summary>The page last reported.</summary>
    public int CurrentPage => currentPageIndex;

    protected override void Awake()
    {
        rect = GetComponent<ScrollView>();
        float content = rect?.Content?.Rect.Width ?? 0;
        float view = RectTransform?.Rect.Width ?? 0;
        int count = rect?.Content?.Children.Count ?? 0;
        posList.Add(0);
        for (int i = 1; i < count - 1; i++)
        {
            posList.Add(view * i / (content - view));
        }
        posList.Add(1);
    }

    /// <summary>Stores the Lua function told the page changes (replacing an earlier one).</summary>
    public void AddItemEventListener(LuaFunctionRef? fun) => func = fun;

    /// <summary>Jumps straight to page <paramref name="index"/>; an index outside the pages is ignored.</summary>
    public void pageTo(int index)
    {
        if (index < 0 || index >= posList.Count || rect == null)
        {
            return;
        }
        rect.HorizontalNormalizedPosition = posList[index];
        SetPageIndex(index);
    }

    /// <summary>Reports a new page to the handler, then to the Lua function.</summary>
    public void SetPageIndex(int index)
    {
        if (index == currentPageIndex)
        {
            return;
        }
        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
        if (func is { IsAlive: true })
        {
            func.Call(index);
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDrag = true;
        startDragHorizontal = rect?.HorizontalNormalizedPosition ?? 0;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        float position = rect?.HorizontalNormalizedPosition ?? 0;
        float aimed = Math.Clamp(position + (position - startDragHorizontal) * sensitivity, 0, 1);
        int page = 0;
        for (int i = 1; i < posList.Count; i++)
        {
            if (MathF.Abs(posList[i] - aimed) < MathF.Abs(posList[page] - aimed))
            {
                page = i;
            }
        }
        SetPageIndex(page);
        isDrag = false;
        targethorizontal = posList[page];
        startTime = 0;
        stopMove = false;
    }

    protected override void Update()
    {
        if (isDrag || stopMove || rect == null)
        {
            return;
        }
        startTime += Time.DeltaTime;
        float t = startTime * smooting;
        rect.HorizontalNormalizedPosition = float.Lerp(rect.HorizontalNormalizedPosition, targethorizontal, Math.Min(t, 1));
        if (t >= 1)
        {
            stopMove = true;
        }
    }
}
