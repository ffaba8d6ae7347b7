// Snaps a horizontal scroll view to a page after each swipe; the pages follow the content's active children. The
// choice leans towards the side the strip moved to since the last snap, by a threshold that shrinks as pages are
// added. Each pager keeps its own last snap position and threshold. Main thread, drag events and update phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A paged strip that follows its content's active children.</summary>
public sealed class ScrollPage : Component, IBeginDragTarget, IEndDragTarget
{
    public ScrollView? rect;
    public List<float> pages = [];
    private int currentPageIndex = -1;
    [Field] public float smooting = 5;
    private float targethorizontal;
    private bool isDrag;
    /// <summary>Told (page count, current page) when the page changes.</summary>
    public Action<int, int>? OnPageChanged;
    private float startime;
    [Field] public float delay = 0.1f;
    private float prePos;
    private float thresholdValue;

    /// <summary>The page last chosen.</summary>
    public int CurrentPage => currentPageIndex;

    /// <summary>The lean towards the side moved to, from the page count.</summary>
    public float Threshold => thresholdValue;

    protected override void Start()
    {
        rect = GetComponent<ScrollView>();
        startime = Time.TimeSinceStart;
    }

    protected override void Update()
    {
        if (rect == null || Time.TimeSinceStart < startime + delay)
        {
            return;
        }
        UpdatePages();
        if (!isDrag && pages.Count > 0)
        {
            rect.HorizontalNormalizedPosition = float.Lerp(rect.HorizontalNormalizedPosition, targethorizontal, Time.DeltaTime * smooting);
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => isDrag = true;

    public void OnEndDrag(PointerEvent pointer) => Snap();

    private void UpdatePages()
    {
        int count = 0;
        if (rect?.Content is { } content)
        {
            // Indexed: this runs every frame, and a loop over the read-only list would box its enumerator.
            var children = content.Children;
            for (int i = 0; i < children.Count; i++)
            {
                count += children[i].SceneObject.ActiveSelf ? 1 : 0;
            }
        }
        if (count != pages.Count)
        {
            if (count > 0)
            {
                pages.Clear();
                for (int i = 0; i < count; i++)
                {
                    pages.Add(count == 1 ? 0 : (float)i / (count - 1));
                }
            }
            Snap();
        }
        thresholdValue = pages.Count switch
        {
            2 => 0.5f,
            3 => 0.2f,
            4 => 0.11f,
            5 or 6 => 0.1f,
            _ => 0,
        };
    }

    private void Snap()
    {
        isDrag = false;
        if (pages.Count == 0 || rect == null)
        {
            return;
        }
        float position = rect.HorizontalNormalizedPosition;
        float lean = position >= prePos ? -thresholdValue : thresholdValue;
        prePos = position;
        int page = 0;
        for (int i = 1; i < pages.Count; i++)
        {
            if (MathF.Abs(lean + pages[i] - position) < MathF.Abs(lean + pages[page] - position))
            {
                page = i;
            }
        }
        if (page != currentPageIndex)
        {
            currentPageIndex = page;
            OnPageChanged?.Invoke(pages.Count, page);
        }
        targethorizontal = pages[page];
    }
}
