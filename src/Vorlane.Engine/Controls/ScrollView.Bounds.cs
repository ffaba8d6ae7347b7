// The scroll view's geometry: content bounds in the viewport's space, the offset that would bring the content back
// inside, normalised positions and the scrollbars that show them. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

public partial class ScrollView
{
    /// <summary>The viewport's rectangle in its own space, as of the last update.</summary>
    public Rect ViewBounds => _viewBounds;

    /// <summary>The content's bounds in the viewport's space, as of the last update.</summary>
    public Rect ContentBounds => _contentBounds;

    /// <summary>Works the view and content bounds out again from the current placement.</summary>
    public void UpdateBounds()
    {
        var view = ViewRect;
        if (view == null)
        {
            return;
        }
        _viewBounds = view.Rect;
        if (!EngineObject.IsLive(Content))
        {
            _contentBounds = default;
            return;
        }
        var rect = Content.Rect;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        Span<Vector3> corners =
        [
            new(rect.X, rect.Y, 0), new(rect.X, rect.Y + rect.Height, 0),
            new(rect.X + rect.Width, rect.Y + rect.Height, 0), new(rect.X + rect.Width, rect.Y, 0),
        ];
        var toView = Content.WorldMatrix * InverseWorld(view);
        foreach (var corner in corners)
        {
            var p = Vector3.Transform(corner, toView);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        // Content smaller than the view counts as the view's size, grown around its pivot, so it rests by its pivot.
        var size = max - min;
        var centre = (min + max) / 2;
        var excess = _viewBounds.Size - size;
        var pivot = Content.Pivot;
        for (int axis = 0; axis < 2; axis++)
        {
            if (excess[axis] > 0)
            {
                centre[axis] -= excess[axis] * (pivot[axis] - 0.5f);
                size[axis] = _viewBounds.Size[axis];
            }
        }
        _contentBounds = new Rect(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);
    }

    /// <summary>How far the content moved by <paramref name="delta"/> would have to move back to sit inside the view.</summary>
    public Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == MovementType.Unrestricted)
        {
            return offset;
        }
        var min = _contentBounds.Min + delta;
        var max = _contentBounds.Max + delta;
        var viewMin = _viewBounds.Min;
        var viewMax = _viewBounds.Max;
        for (int axis = 0; axis < 2; axis++)
        {
            if (!(axis == 0 ? Horizontal : Vertical))
            {
                continue;
            }
            if (min[axis] > viewMin[axis])
            {
                offset[axis] = viewMin[axis] - min[axis];
            }
            else if (max[axis] < viewMax[axis])
            {
                offset[axis] = viewMax[axis] - max[axis];
            }
        }
        return offset;
    }

    /// <summary>Moves the content so that its position on the axis (0 sideways, 1 up and down) becomes <paramref name="value"/>.</summary>
    public void SetNormalizedPosition(float value, int axis)
    {
        if (!EngineObject.IsLive(Content) || !float.IsFinite(value))
        {
            return;
        }
        UpdateBounds();
        float hidden = _contentBounds.Size[axis] - _viewBounds.Size[axis];
        float contentMin = _viewBounds.Min[axis] - (value * hidden);
        float move = contentMin - _contentBounds.Min[axis];
        if (Math.Abs(move) > 0.01f)
        {
            var position = Content.AnchoredPosition;
            position[axis] += move;
            Content.AnchoredPosition = position;
            _velocity[axis] = 0;
            UpdateBounds();
        }
    }

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        float hidden = _contentBounds.Size[axis] - _viewBounds.Size[axis];
        if (hidden <= 0)
        {
            return _viewBounds.Min[axis] > _contentBounds.Min[axis] ? 1 : 0;
        }
        return (_viewBounds.Min[axis] - _contentBounds.Min[axis]) / hidden;
    }

    /// <summary>
    /// Moves the content by <paramref name="delta"/> as if it had always been there: a drag in progress and the
    /// speed carry on unchanged (a looping list jumping by one round).
    /// </summary>
    public void ShiftContent(Vector2 delta)
    {
        if (!EngineObject.IsLive(Content) || delta == Vector2.Zero)
        {
            return;
        }
        Content.AnchoredPosition += delta;
        _contentStart += delta;
        _previousPosition += delta;
        UpdateBounds();
        _previousContent = _contentBounds;
    }

    private void SetContentPosition(Vector2 position)
    {
        var current = Content!.AnchoredPosition;
        if (!Horizontal)
        {
            position.X = current.X;
        }
        if (!Vertical)
        {
            position.Y = current.Y;
        }
        if (position != current)
        {
            Content.AnchoredPosition = position;
            UpdateBounds();
        }
    }

    private void UpdateScrollbars(Vector2 offset)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            var bar = axis == 0 ? _horizontalScrollbar : _verticalScrollbar;
            if (!EngineObject.IsLive(bar))
            {
                continue;
            }
            float content = _contentBounds.Size[axis];
            bar.Size = content > 0 ? Math.Clamp((_viewBounds.Size[axis] - Math.Abs(offset[axis])) / content, 0f, 1f) : 1f;
            bar.SetValueWithoutNotify(GetNormalizedPosition(axis));
        }
    }

    private void RememberBounds()
    {
        _previousView = _viewBounds;
        _previousContent = _contentBounds;
        _previousPosition = Content!.AnchoredPosition;
        _hasPrevious = true;
    }

    private static Matrix4x4 InverseWorld(Transform transform) =>
        Matrix4x4.Invert(transform.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
