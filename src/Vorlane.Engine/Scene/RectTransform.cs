// Placement of a UI object inside its parent's rectangle: anchors (fractions of the parent's
// rectangle), pivot, size delta and anchored position. The local x/y follow from these; a
// change of size or pivot is told to the object's components and flows down to the children.
// Main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A transform laid out within the parent's rectangle.</summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchoredPosition;
    private Rect _lastRect;

    /// <summary>Raised after the rectangle changed size or pivot.</summary>
    public event Action<RectTransform>? DimensionsChanged;

    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point the object turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>Size added to the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>Position of the pivot relative to the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>Anchored position with the local z.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => new(_anchoredPosition, LocalPosition.Z);
        set
        {
            StoreLocalPosition(new Vector3(LocalPosition.X, LocalPosition.Y, value.Z));
            AnchoredPosition = new Vector2(value.X, value.Y);
        }
    }

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - (_sizeDelta * _pivot);
        set
        {
            Vector2 offset = value - OffsetMin;
            _sizeDelta -= offset;
            _anchoredPosition += offset * (Vector2.One - _pivot);
            Relayout();
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + (_sizeDelta * (Vector2.One - _pivot));
        set
        {
            Vector2 offset = value - OffsetMax;
            _sizeDelta += offset;
            _anchoredPosition += offset * _pivot;
            Relayout();
        }
    }

    /// <summary>The rectangle in local space (its origin is the pivot).</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = ParentSize() * (_anchorMax - _anchorMin) + _sizeDelta;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Sets the width (axis 0) or height (axis 1) keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        float parent = axis == 0 ? ParentSize().X : ParentSize().Y;
        var delta = _sizeDelta;
        if (axis == 0)
        {
            delta.X = size - (parent * (_anchorMax.X - _anchorMin.X));
        }
        else
        {
            delta.Y = size - (parent * (_anchorMax.Y - _anchorMin.Y));
        }
        SizeDelta = delta;
    }

    /// <summary>World positions of the four corners: lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var rect = Rect;
        return
        [
            TransformPoint(new Vector3(rect.X, rect.Y, 0)),
            TransformPoint(new Vector3(rect.X, rect.Y + rect.Height, 0)),
            TransformPoint(new Vector3(rect.X + rect.Width, rect.Y + rect.Height, 0)),
            TransformPoint(new Vector3(rect.X + rect.Width, rect.Y, 0)),
        ];
    }

    private Vector2 ParentSize() => Parent is RectTransform parent ? parent.Rect.Size : Vector2.Zero;

    // The point the anchored position is measured from, in the parent's local space.
    private Vector2 AnchorReference()
    {
        if (Parent is not RectTransform parent)
        {
            return Vector2.Zero;
        }
        var parentRect = parent.Rect;
        Vector2 anchor = _anchorMin + ((_anchorMax - _anchorMin) * _pivot);
        return parentRect.Min + (parentRect.Size * anchor);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }
        field = value;
        Relayout();
    }

    /// <summary>Recomputes the local position from the layout values and tells size changes.</summary>
    private void Relayout()
    {
        Vector2 reference = AnchorReference();
        StoreLocalPosition(new Vector3(reference + _anchoredPosition, LocalPosition.Z));
        var rect = Rect;
        if (rect != _lastRect)
        {
            _lastRect = rect;
            TellDimensionsChanged();
        }
    }

    private void TellDimensionsChanged()
    {
        if (!IsAlive)
        {
            return;
        }
        var owner = SceneObject;
        foreach (var component in owner.ComponentsSnapshot())
        {
            if (component.IsAlive && component.IsAwake && !component.IsTransform)
            {
                component.Run(CallKind.DimensionsChanged);
            }
        }
        try
        {
            DimensionsChanged?.Invoke(this);
        }
        catch (Exception exception)
        {
            ReportFailure("DimensionsChanged", exception);
        }
        foreach (var child in Children.ToArray())
        {
            if (child is RectTransform rectChild)
            {
                rectChild.Relayout();
            }
        }
    }

    private protected override void OnLocalPositionAssigned()
    {
        var local = LocalPosition;
        _anchoredPosition = new Vector2(local.X, local.Y) - AnchorReference();
    }

    private protected override void OnParentChanged() => Relayout();
}
