// A scroll view: content larger than its viewport, moved by dragging and the wheel, with elastic edges, inertia
// and normalised positions (0 at the left and bottom ends, 1 at the right and top; beyond while over-scrolled).
// Dragging runs in the input phase, the movement after the release in the late update. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Shows part of its content through a viewport and lets the pointer move it.</summary>
public partial class ScrollView : Component, IBeginDragTarget, IDragTarget, IEndDragTarget, IScrollTarget
{
    private Rect _viewBounds;
    private Rect _contentBounds;
    private Rect _previousView;
    private Rect _previousContent;
    private Vector2 _previousPosition;
    private bool _hasPrevious;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _velocity;
    private bool _isDragging;
    private Scrollbar? _horizontalScrollbar;
    private Scrollbar? _verticalScrollbar;
    private readonly Action<float> _horizontalBarMoved;
    private readonly Action<float> _verticalBarMoved;

    /// <summary>Makes a scroll view.</summary>
    public ScrollView()
    {
        _horizontalBarMoved = value => SetNormalizedPosition(value, 0);
        _verticalBarMoved = value => SetNormalizedPosition(value, 1);
    }

    /// <summary>The moving rectangle, normally a child of the viewport.</summary>
    [Field("content")]
    public RectTransform? Content { get; set; }

    /// <summary>The window onto the content; the scroll view's own rectangle when not set.</summary>
    [Field("viewport")]
    public RectTransform? Viewport { get; set; }

    /// <summary>Whether the content moves sideways.</summary>
    [Field("horizontal")]
    public bool Horizontal { get; set; } = true;

    /// <summary>Whether the content moves up and down.</summary>
    [Field("vertical")]
    public bool Vertical { get; set; } = true;

    /// <summary>What happens at the edges.</summary>
    [Field("movementType")]
    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the elastic edge takes to pull over-scrolled content back.</summary>
    [Field("elasticity")]
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content keeps moving after a drag ends.</summary>
    [Field("inertia")]
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    [Field("decelerationRate")]
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content pixels moved per notch of the wheel.</summary>
    [Field("scrollSensitivity")]
    public float ScrollSensitivity { get; set; } = 20f;

    /// <summary>The bar that shows and sets the horizontal position.</summary>
    [Field("horizontalScrollbar")]
    public Scrollbar? HorizontalScrollbar
    {
        get => _horizontalScrollbar;
        set => Rebind(ref _horizontalScrollbar, value, _horizontalBarMoved);
    }

    /// <summary>The bar that shows and sets the vertical position.</summary>
    [Field("verticalScrollbar")]
    public Scrollbar? VerticalScrollbar
    {
        get => _verticalScrollbar;
        set => Rebind(ref _verticalScrollbar, value, _verticalBarMoved);
    }

    /// <summary>Raised with the normalised position whenever the content or the view moved or changed size.</summary>
    public CallbackList<Vector2> OnValueChanged { get; } = new();

    /// <summary>Content speed in pixels per second.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>True between the begin-drag and the end-drag.</summary>
    public bool IsDragging => _isDragging;

    /// <summary>The rectangle used as the viewport.</summary>
    public RectTransform? ViewRect => Viewport ?? RectTransform;

    /// <summary>Both normalised positions.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>0 with the content's left edge at the view's left edge, 1 with the right edges together.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 with the content's bottom edge at the view's bottom, 1 with the top edges together.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>Stops any coasting.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    /// <inheritdoc/>
    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!CanDrag() || ViewRect is not { } view)
        {
            return;
        }
        UpdateBounds();
        _velocity = Vector2.Zero;
        _pointerStart = ScreenPoints.ToLocal(view, pointer);
        _contentStart = Content!.AnchoredPosition;
        _isDragging = true;
    }

    /// <inheritdoc/>
    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging || !CanDrag() || ViewRect is not { } view)
        {
            return;
        }
        UpdateBounds();
        var delta = ScreenPoints.ToLocal(view, pointer) - _pointerStart;
        if (!float.IsFinite(delta.X) || !float.IsFinite(delta.Y))
        {
            // The pointer's ray missed the view's plane (a camera looking along it): nothing to follow.
            return;
        }
        var position = _contentStart + delta;
        var offset = CalculateOffset(position - Content!.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            // Past an edge the content follows the pointer less and less, like a rubber band.
            if (offset.X != 0)
            {
                position.X -= RubberDelta(offset.X, _viewBounds.Width);
            }
            if (offset.Y != 0)
            {
                position.Y -= RubberDelta(offset.Y, _viewBounds.Height);
            }
        }
        SetContentPosition(position);
    }

    /// <inheritdoc/>
    public virtual void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    /// <inheritdoc/>
    public virtual void OnScroll(PointerEvent pointer)
    {
        if (!IsActiveAndEnabled || Content == null)
        {
            return;
        }
        UpdateBounds();
        // The wheel turned away from the user shows what lies above (or to the left).
        var delta = new Vector2(0, -pointer.ScrollDelta);
        if (Horizontal && !Vertical)
        {
            delta = new Vector2(delta.Y, 0);
        }
        var position = Content.AnchoredPosition + (delta * ScrollSensitivity);
        if (MovementType == MovementType.Clamped)
        {
            position += CalculateOffset(position - Content.AnchoredPosition);
        }
        SetContentPosition(position);
        UpdateBounds();
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        _horizontalScrollbar?.OnValueChanged.AddListener(_horizontalBarMoved);
        _verticalScrollbar?.OnValueChanged.AddListener(_verticalBarMoved);
        _hasPrevious = false;
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        _horizontalScrollbar?.OnValueChanged.RemoveListener(_horizontalBarMoved);
        _verticalScrollbar?.OnValueChanged.RemoveListener(_verticalBarMoved);
        _isDragging = false;
        _velocity = Vector2.Zero;
    }

    /// <inheritdoc/>
    protected internal override void LateUpdate()
    {
        if (!EngineObject.IsLive(Content) || ViewRect == null)
        {
            return;
        }
        UpdateBounds();
        float deltaTime = Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!_isDragging && (offset != Vector2.Zero || _velocity != Vector2.Zero) && deltaTime > 0)
        {
            var position = Content.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                position[axis] = Coast(position[axis], offset[axis], axis, deltaTime);
            }
            if (MovementType == MovementType.Clamped)
            {
                position += CalculateOffset(position - Content.AnchoredPosition);
            }
            SetContentPosition(position);
        }
        if (_isDragging && Inertia && deltaTime > 0)
        {
            var moved = (Content.AnchoredPosition - _previousPosition) / deltaTime;
            _velocity = Vector2.Lerp(_velocity, moved, Math.Min(1f, deltaTime * 10));
        }
        if (!_hasPrevious || _viewBounds != _previousView || _contentBounds != _previousContent || Content.AnchoredPosition != _previousPosition)
        {
            UpdateScrollbars(offset);
            OnValueChanged.Invoke(NormalizedPosition);
            RememberBounds();
        }
    }

    private float Coast(float position, float offset, int axis, float deltaTime)
    {
        float speed = _velocity[axis];
        if (MovementType == MovementType.Elastic && offset != 0)
        {
            position = Spring.Approach(position, position + offset, ref speed, Elasticity, deltaTime);
            if (Math.Abs(speed) < 1)
            {
                speed = 0;
            }
        }
        else if (Inertia)
        {
            speed *= MathF.Pow(DecelerationRate, deltaTime);
            if (Math.Abs(speed) < 1)
            {
                speed = 0;
            }
            position += speed * deltaTime;
        }
        else
        {
            speed = 0;
        }
        _velocity[axis] = speed;
        return position;
    }

    private bool CanDrag() => IsActiveAndEnabled && EngineObject.IsLive(Content);

    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - (1 / ((Math.Abs(overStretching) * 0.55f / viewSize) + 1))) * viewSize * Math.Sign(overStretching);

    private void Rebind(ref Scrollbar? field, Scrollbar? value, Action<float> listener)
    {
        if (ReferenceEquals(field, value))
        {
            return;
        }
        if (IsActiveAndEnabled)
        {
            field?.OnValueChanged.RemoveListener(listener);
            value?.OnValueChanged.AddListener(listener);
        }
        field = value;
    }
}
