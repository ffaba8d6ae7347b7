// The shared core of the recycling lists: cells laid end to end along the scroll view's content, and only those
// that overlap the viewport shown. When the content moves, cells that left are handed back and cells that came in
// are asked for; nothing is allocated while the set of cells in view stays within what was handed back before.
// Main thread: follows the scroll view's value changes and checks again in the late update.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A list along a scroll view that keeps only the cells in view.</summary>
public abstract partial class ScrollingList : Component
{
    private float[] _offsets = new float[16];
    private List<ShownCell> _shown = [];
    private List<ShownCell> _next = [];
    private int _laidOutCount = -1;
    private int _first = -1;
    private int _last = -1;
    private ScrollView? _scrollView;
    private Action<Vector2>? _moved;

    /// <summary>A cell on screen and the index it shows.</summary>
    protected readonly record struct ShownCell(int Index, RectTransform Cell);

    /// <summary>The scroll view the list runs along; the one on the same object when not set.</summary>
    [Field("scrollView")]
    public ScrollView? ScrollView
    {
        get => _scrollView;
        set
        {
            Unfollow();
            _scrollView = value;
            if (IsActiveAndEnabled)
            {
                Follow();
            }
        }
    }

    /// <summary>Cells go downwards (true) or to the right (false).</summary>
    [Field("vertical")]
    public bool Vertical { get; set; } = true;

    /// <summary>Gap between neighbouring cells.</summary>
    [Field("spacing")]
    public float Spacing { get; set; }

    /// <summary>Room before the first cell.</summary>
    [Field("paddingStart")]
    public float PaddingStart { get; set; }

    /// <summary>Room after the last cell.</summary>
    [Field("paddingEnd")]
    public float PaddingEnd { get; set; }

    /// <summary>The cells on screen, by increasing index.</summary>
    protected IReadOnlyList<ShownCell> Shown => _shown;

    /// <summary>Length of the whole list along its axis, padding included.</summary>
    public float ContentLength { get; private set; }

    /// <summary>Length of the viewport along the list's axis.</summary>
    public float ViewLength
    {
        get
        {
            var view = _scrollView?.ViewRect;
            return view == null ? 0 : Vertical ? view.Rect.Height : view.Rect.Width;
        }
    }

    /// <summary>How far the content has moved from its start, in pixels (0 shows the first cell at the start).</summary>
    public float ScrollPosition
    {
        get
        {
            var content = _scrollView?.Content;
            return content == null ? 0 : Vertical ? content.AnchoredPosition.Y : -content.AnchoredPosition.X;
        }
        set
        {
            var content = _scrollView?.Content;
            if (content == null || !float.IsFinite(value))
            {
                return;
            }
            var position = content.AnchoredPosition;
            if (Vertical)
            {
                position.Y = value;
            }
            else
            {
                position.X = -value;
            }
            content.AnchoredPosition = position;
            _scrollView!.StopMovement();
            UpdateWindow();
        }
    }

    /// <summary>The farthest scroll position that keeps the view filled.</summary>
    public float ScrollSize => Math.Max(0, ContentLength - ViewLength);

    /// <summary>Number of cells the list lays out.</summary>
    protected abstract int CellCount { get; }

    /// <summary>Length of a cell along the list's axis.</summary>
    protected abstract float GetCellLength(int index);

    /// <summary>Brings in the cell of an index; null shows nothing there.</summary>
    protected abstract RectTransform? ShowCell(int index);

    /// <summary>Hands back a cell that left the view.</summary>
    protected abstract void HideCell(int index, RectTransform cell);

    /// <summary>Where cell <paramref name="index"/> starts along the list, in pixels from the content's start.</summary>
    public float GetCellOffset(int index) =>
        _laidOutCount <= 0 ? PaddingStart : _offsets[Math.Clamp(index, 0, _laidOutCount - 1)];

    /// <inheritdoc/>
    protected internal override void Awake() => _scrollView ??= SceneObject.GetComponent<ScrollView>();

    /// <inheritdoc/>
    protected internal override void OnEnable() => Follow();

    /// <inheritdoc/>
    protected internal override void OnDisable() => Unfollow();

    /// <inheritdoc/>
    protected internal override void LateUpdate() => UpdateWindow();

    /// <summary>Hands back every cell on screen.</summary>
    protected void HideAll()
    {
        for (int i = _shown.Count - 1; i >= 0; i--)
        {
            SafeHide(_shown[i]);
        }
        _shown.Clear();
        _first = -1;
        _last = -1;
    }

    /// <summary>Works out every cell's place and the content's length again; cells on screen are handed back.</summary>
    protected void LayOut()
    {
        HideAll();
        int count = Math.Max(0, CellCount);
        if (_offsets.Length < count + 1)
        {
            Array.Resize(ref _offsets, Math.Max(count + 1, _offsets.Length * 2));
        }
        float at = PaddingStart;
        for (int i = 0; i < count; i++)
        {
            _offsets[i] = at;
            at += GetCellLength(i) + (i < count - 1 ? Spacing : 0);
        }
        _offsets[count] = at;
        _laidOutCount = count;
        ContentLength = at + PaddingEnd;
        SizeContent();
    }

    private void Follow()
    {
        if (_scrollView != null && _moved == null)
        {
            _moved = _ => UpdateWindow();
            _scrollView.OnValueChanged.AddListener(_moved);
        }
    }

    private void Unfollow()
    {
        if (_scrollView != null && _moved != null)
        {
            _scrollView.OnValueChanged.RemoveListener(_moved);
        }
        _moved = null;
    }

    private void SizeContent()
    {
        var content = _scrollView?.Content;
        if (content == null)
        {
            return;
        }
        // The content hangs from the view's top (or left) edge and is as long as the list.
        var size = content.SizeDelta;
        if (Vertical)
        {
            content.AnchorMin = new Vector2(content.AnchorMin.X, 1);
            content.AnchorMax = new Vector2(content.AnchorMax.X, 1);
            content.Pivot = new Vector2(content.Pivot.X, 1);
            content.SizeDelta = new Vector2(size.X, ContentLength);
        }
        else
        {
            content.AnchorMin = new Vector2(0, content.AnchorMin.Y);
            content.AnchorMax = new Vector2(0, content.AnchorMax.Y);
            content.Pivot = new Vector2(0, content.Pivot.Y);
            content.SizeDelta = new Vector2(ContentLength, size.Y);
        }
    }
}
