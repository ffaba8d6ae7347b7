// Which cells are in view and keeping exactly those on screen. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

public abstract partial class ScrollingList
{
    /// <summary>Brings the cells on screen in line with the view, if it moved.</summary>
    public void UpdateWindow() => UpdateWindow(force: false);

    /// <summary>Brings the cells on screen in line with the view; with <paramref name="force"/> even if nothing moved.</summary>
    protected void UpdateWindow(bool force)
    {
        if (_laidOutCount < 0 || _scrollView?.Content is not { } content || !IsActiveAndEnabled)
        {
            return;
        }
        BeforeWindow();
        float start = ScrollPosition;
        float end = start + ViewLength;
        int first = _laidOutCount == 0 ? 0 : IndexAt(start);
        int last = _laidOutCount == 0 ? -1 : IndexAt(end);
        if (!force && first == _first && last == _last)
        {
            return;
        }
        _first = first;
        _last = last;
        _next.Clear();
        foreach (var shown in _shown)
        {
            if (shown.Index >= first && shown.Index <= last)
            {
                continue;
            }
            SafeHide(shown);
        }
        int keep = 0;
        for (int index = first; index <= last; index++)
        {
            while (keep < _shown.Count && _shown[keep].Index < index)
            {
                keep++;
            }
            if (keep < _shown.Count && _shown[keep].Index == index)
            {
                _next.Add(_shown[keep]);
                continue;
            }
            RectTransform? cell = null;
            try
            {
                cell = ShowCell(index);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, $"list {SceneObject.Name} showing cell {index}");
            }
            if (cell != null)
            {
                Place(cell, index, content);
                _next.Add(new ShownCell(index, cell));
            }
        }
        (_shown, _next) = (_next, _shown);
        _next.Clear();
    }

    /// <summary>Called before the view is measured: looping lists move the content back into their middle here.</summary>
    protected virtual void BeforeWindow()
    {
    }

    /// <summary>Moves the content by <paramref name="pixels"/> along the list without the scroll view noticing a movement.</summary>
    protected void ShiftContent(float pixels)
    {
        var delta = Vertical ? new Vector2(0, pixels) : new Vector2(-pixels, 0);
        _scrollView?.ShiftContent(delta);
    }

    /// <summary>Puts a cell at its index's place under the content.</summary>
    protected void Place(RectTransform cell, int index, RectTransform content)
    {
        if (cell.Parent != content)
        {
            cell.SetParent(content, keepWorldPlacement: false);
        }
        float length = GetCellLength(index);
        float offset = _offsets[index];
        var size = cell.SizeDelta;
        if (Vertical)
        {
            var top = new Vector2(0.5f, 1);
            cell.AnchorMin = top;
            cell.AnchorMax = top;
            cell.Pivot = top;
            cell.SizeDelta = new Vector2(size.X, length);
            cell.AnchoredPosition = new Vector2(0, -offset);
        }
        else
        {
            var left = new Vector2(0, 0.5f);
            cell.AnchorMin = left;
            cell.AnchorMax = left;
            cell.Pivot = left;
            cell.SizeDelta = new Vector2(length, size.Y);
            cell.AnchoredPosition = new Vector2(offset, 0);
        }
        if (!cell.SceneObject.ActiveSelf)
        {
            cell.SceneObject.SetActive(true);
        }
    }

    // The last cell whose start lies at or before the position, kept within the list.
    private int IndexAt(float position)
    {
        int low = 0;
        int high = _laidOutCount - 1;
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            if (_offsets[middle] <= position)
            {
                low = middle;
            }
            else
            {
                high = middle - 1;
            }
        }
        return low;
    }

    private void SafeHide(ShownCell shown)
    {
        try
        {
            HideCell(shown.Index, shown.Cell);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"list {SceneObject.Name} handing back cell {shown.Index}");
        }
    }
}
