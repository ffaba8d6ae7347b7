// Tells the scripts once per pull when a scroll list is dragged past its top or bottom end; returning inside
// the range re-arms that end. Main thread, when the list's position changes.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

/// <summary>Reports over-scroll at either end of a vertical list.</summary>
public sealed class BY_ScrollViewListener : Component
{
    private ScrollView? _list;
    private Action<Vector2>? _listener;

    /// <summary>The bottom report was made for the current pull.</summary>
    public bool isCallChangeToBottom { get; private set; }

    /// <summary>The top report was made for the current pull.</summary>
    public bool isCallChangeToTop { get; private set; }

    /// <summary>Takes the list's normalized position (0 at the bottom end, 1 at the top end).</summary>
    public void OnVerticalValueChanged(Vector2 position)
    {
        float y = position.Y;
        if (y < 0 && !isCallChangeToBottom)
        {
            isCallChangeToBottom = true;
            BY_NotificationToLua.OnScrollValueChanged?.Invoke("bottom", Transform);
        }
        else if (y >= 0)
        {
            isCallChangeToBottom = false;
        }
        if (y > 1 && !isCallChangeToTop)
        {
            isCallChangeToTop = true;
            BY_NotificationToLua.OnScrollValueChanged?.Invoke("top", Transform);
        }
        else if (y <= 1)
        {
            isCallChangeToTop = false;
        }
    }

    // The list on the same object (or above it) drives the listener.
    protected override void Awake()
    {
        _list = SceneObject.GetComponentInParent<ScrollView>();
        if (_list is not null)
        {
            _listener = OnVerticalValueChanged;
            _list.OnValueChanged.AddListener(_listener);
        }
    }

    protected override void OnDestroy()
    {
        if (_list is not null && _listener is not null)
        {
            _list.OnValueChanged.RemoveListener(_listener);
        }
        isCallChangeToBottom = false;
        isCallChangeToTop = false;
    }
}
