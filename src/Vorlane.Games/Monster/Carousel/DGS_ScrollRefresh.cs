// The scripts' door to a carousel: forwards its move-end, click-end and drag-end events to script functions and
// the scripts' commands to it. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>Script side of a carousel.</summary>
public sealed class DGS_ScrollRefresh : Component
{
    [Field] public DGS_ScrollFlow? _ScrollFlow;
    /// <summary>
    /// Each slot is null until a script sets it, and a null slot means its event passes without a
    /// call. Slots are changed only through Replace, which takes them by reference.
    /// </summary>
    private LuaFunctionRef? clickEndCallback;
    private LuaFunctionRef? moveEndCallback;
    private LuaFunctionRef? dragEndCallback;
    /// <summary>
    /// Keeps the carousel joined in Start, so that OnDestroy leaves the same one even if
    /// _ScrollFlow has since been set to another or is no longer alive.
    /// </summary>
    private DGS_ScrollFlow? _subscribed;

    public void SetMoveEndCallback(LuaFunctionRef? callback) => DGS_NotificationToLua.Replace(ref moveEndCallback, callback);

    public void SetClickEndCallback(LuaFunctionRef? callback) => DGS_NotificationToLua.Replace(ref clickEndCallback, callback);

    public void SetDragEndCallback(LuaFunctionRef? callback) => DGS_NotificationToLua.Replace(ref dragEndCallback, callback);

    /// <summary>
    /// Like the other commands, this goes through Carousel and throws InvalidOperationException
    /// when the field holds no live carousel.
    /// </summary>
    public void Clear() => Carousel.ClearItem();

    public void Refresh() => Carousel.Refresh();

    public void ToNext() => Carousel.ToNext();

    public void ToBefore() => Carousel.ToBefore();

    /// <exception cref="InvalidOperationException">The template gave no carousel.</exception>
    private DGS_ScrollFlow Carousel => _ScrollFlow is { IsAlive: true } flow ? flow
        : throw new InvalidOperationException("DGS_ScrollRefresh: no carousel set.");

    protected override void Start()
    {
        // Throws before anything is subscribed if no carousel is set; _subscribed then stays null
        // and OnDestroy has no events to leave.
        _subscribed = Carousel;
        _subscribed.MoveEnd += OnMoveEnd;
        _subscribed.ClickEnd += OnClickEnd;
        _subscribed.DragEnd += OnDragEnd;
    }

    protected override void OnDestroy()
    {
        if (_subscribed is { } flow)
        {
            flow.MoveEnd -= OnMoveEnd;
            flow.ClickEnd -= OnClickEnd;
            flow.DragEnd -= OnDragEnd;
        }
        SetMoveEndCallback(null);
        SetClickEndCallback(null);
        SetDragEndCallback(null);
    }

    /// <summary>
    /// Scripts get the card's tag and name, not the card itself; a click passes the tag alone and a
    /// drag end passes nothing.
    /// </summary>
    private void OnMoveEnd(DGS_ScrollFlowItem item) => moveEndCallback?.Call(item.tag, item.itemName);

    private void OnClickEnd(DGS_ScrollFlowItem item) => clickEndCallback?.Call(item.tag);

    private void OnDragEnd() => dragEndCallback?.Call();
}
