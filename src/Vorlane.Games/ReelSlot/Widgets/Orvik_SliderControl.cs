// A horizontal pager on a scroll view: its content's children are the pages, a drag past the threshold turns
// one page, a shorter one snaps back, and the view eases to the page's position. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Snaps a horizontal scroll view to pages.</summary>
public sealed class Orvik_SliderControl : Component, IBeginDragTarget, IEndDragTarget
{
    /// <summary>Easing speed towards the page.</summary>
    [Field("scrollSpeed")]
    public float ScrollSpeed { get; set; } = 8f;

    /// <summary>Drag, in normalized scroll units, a page turn needs to exceed.</summary>
    [Field("scrollSmooth")]
    public float ScrollSmooth { get; set; }

    /// <summary>The node whose children are the pages.</summary>
    [Field("content")]
    public Transform? Content { get; set; }

    /// <summary>Scrollbar that follows the view.</summary>
    [Field("scrollbar")]
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>The scroll view on the same object.</summary>
    public ScrollView? ScrollRect { get; private set; }

    /// <summary>Normalized position of each page.</summary>
    public float[] PageArray { get; private set; } = [];

    /// <summary>Position the view eases to.</summary>
    public float TargetPagePosition { get; private set; }

    /// <summary>A drag is running.</summary>
    public bool IsDrag { get; private set; }

    /// <summary>Number of pages.</summary>
    public int PageCount { get; private set; }

    /// <summary>The page shown.</summary>
    public int CurrentPage { get; private set; }

    private float DragBeginPosX { get; set; }

    protected override void Awake()
    {
        ScrollRect = SceneObject.GetComponent<ScrollView>();
        CountPages();
    }

    protected override void OnEnable() => CountPages();

    /// <summary>Counts the pages and spreads them evenly over the scroll range (a single page sits at 0).</summary>
    public void CountPages()
    {
        PageCount = Content?.ChildCount ?? 0;
        PageArray = new float[PageCount];
        for (int i = 0; i < PageCount; i++)
        {
            PageArray[i] = PageCount > 1 ? (float)i / (PageCount - 1) : 0f;
        }
    }

    protected override void Update()
    {
        if (ScrollRect is not { } view)
        {
            return;
        }
        if (IsDrag)
        {
            Scrollbar?.SetValueWithoutNotify(view.HorizontalNormalizedPosition);
            return;
        }
        float step = ScrollSpeed * Time.DeltaTime;
        float position = Orvik_EaseFunc.Lerp(view.HorizontalNormalizedPosition, TargetPagePosition, step);
        view.HorizontalNormalizedPosition = position;
        Scrollbar?.SetValueWithoutNotify(Orvik_EaseFunc.Lerp(position, TargetPagePosition, step));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        IsDrag = true;
        DragBeginPosX = ScrollRect?.HorizontalNormalizedPosition ?? 0f;
    }

    public void OnEndDrag(PointerEvent pointer) => EndDrag(ScrollRect?.HorizontalNormalizedPosition ?? 0f);

    /// <summary>Ends a drag at a scroll position: past the threshold one page on, else back to the page.</summary>
    public void EndDrag(float endPosition)
    {
        IsDrag = false;
        float moved = endPosition - DragBeginPosX;
        if (moved > ScrollSmooth)
        {
            ToRight();
        }
        else if (moved < -ScrollSmooth)
        {
            ToLeft();
        }
        else
        {
            SetCurrentPageIndex(CurrentPage);
        }
    }

    /// <summary>One page left, not before the first.</summary>
    public void ToLeft() => SetCurrentPageIndex(Math.Max(0, CurrentPage - 1));

    /// <summary>One page right, not past the last.</summary>
    public void ToRight() => SetCurrentPageIndex(Math.Min(Math.Max(0, PageCount - 1), CurrentPage + 1));

    /// <summary>Goes to a page; an index outside the pages is held to the nearest page.</summary>
    public void SetCurrentPageIndex(int index)
    {
        CurrentPage = PageCount == 0 ? 0 : Math.Clamp(index, 0, PageCount - 1);
        TargetPagePosition = PageCount == 0 ? 0f : PageArray[CurrentPage];
    }

    /// <summary>The page shown.</summary>
    public int GetCurrentPageIndex() => CurrentPage;

    /// <summary>Number of pages.</summary>
    public int GetTotalPages() => PageCount;
}
