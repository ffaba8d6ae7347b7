// Per-frame input state: mouse as touch, keys with this frame's presses and releases, accelerometer.
// Raw state is written by the input source or by tests; the input phase turns it into this frame's edges.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Input as the current frame sees it.</summary>
public static class Input
{
    private const int MouseButtonCount = 3;
    private const int MouseFingerId = 0;

    private static readonly HashSet<Key> _rawKeys = [];
    private static readonly HashSet<Key> _heldKeys = [];
    private static readonly HashSet<Key> _pressedKeys = [];
    private static readonly HashSet<Key> _releasedKeys = [];
    private static readonly bool[] _rawButtons = new bool[MouseButtonCount];
    private static readonly bool[] _heldButtons = new bool[MouseButtonCount];
    private static readonly bool[] _pressedButtons = new bool[MouseButtonCount];
    private static readonly bool[] _releasedButtons = new bool[MouseButtonCount];
    private static readonly List<Touch> _touches = [];
    private static readonly List<Touch> _rawTouches = [];
    private static readonly System.Text.StringBuilder _rawText = new();
    private static Vector2 _rawMouse;
    private static Vector2 _lastMouse;
    private static float _rawScroll;
    private static bool _hasRawTouches;

    /// <summary>Mouse position in screen pixels, origin bottom-left.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>Wheel movement of this frame (positive away from the user).</summary>
    public static float MouseScroll { get; private set; }

    /// <summary>Characters typed in this frame.</summary>
    public static string TextTyped { get; private set; } = "";

    /// <summary>Whether more than one touch is reported; when off only the first touch counts.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>Device acceleration in g; settable since desktops have no sensor.</summary>
    public static Vector3 Acceleration { get; set; }

    /// <summary>Number of touches in this frame (the pressed or just released mouse counts as one).</summary>
    public static int TouchCount => _touches.Count;

    /// <summary>Touches of this frame.</summary>
    public static IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Returns touch <paramref name="index"/> of this frame.</summary>
    public static Touch GetTouch(int index) => _touches[index];

    /// <summary>Whether the key is down now.</summary>
    public static bool IsKeyHeld(Key key) => _heldKeys.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasKeyPressed(Key key) => _pressedKeys.Contains(key);

    /// <summary>Whether the key came up in this frame.</summary>
    public static bool WasKeyReleased(Key key) => _releasedKeys.Contains(key);

    /// <summary>Whether the back key (Escape) came up in this frame.</summary>
    public static bool WasBackReleased => WasKeyReleased(Key.Escape);

    /// <summary>Whether mouse button 0 (left), 1 (right) or 2 (middle) is down.</summary>
    public static bool IsMouseHeld(int button) => _heldButtons[button];

    /// <summary>Whether the mouse button went down in this frame.</summary>
    public static bool WasMousePressed(int button) => _pressedButtons[button];

    /// <summary>Whether the mouse button came up in this frame.</summary>
    public static bool WasMouseReleased(int button) => _releasedButtons[button];

    /// <summary>Sets whether a key is down (input source or tests).</summary>
    public static void SetKey(Key key, bool down)
    {
        if (down)
        {
            _rawKeys.Add(key);
        }
        else
        {
            _rawKeys.Remove(key);
        }
    }

    /// <summary>Sets the mouse position in screen pixels, origin bottom-left.</summary>
    public static void SetMousePosition(Vector2 position) => _rawMouse = position;

    /// <summary>Sets whether a mouse button is down.</summary>
    public static void SetMouseButton(int button, bool down) => _rawButtons[button] = down;

    /// <summary>Adds wheel movement for the coming frame.</summary>
    public static void AddScroll(float amount) => _rawScroll += amount;

    /// <summary>Adds typed characters for the coming frame.</summary>
    public static void AddText(string text) => _rawText.Append(text);

    /// <summary>Replaces the mouse-as-touch with real touches for the coming frame (devices with a touch screen).</summary>
    public static void SetTouches(IEnumerable<Touch> touches)
    {
        _rawTouches.Clear();
        _rawTouches.AddRange(touches);
        _hasRawTouches = true;
    }

    /// <summary>Turns the raw state into this frame's state; run by the input phase.</summary>
    internal static void Update()
    {
        _pressedKeys.Clear();
        _releasedKeys.Clear();
        foreach (var key in _rawKeys)
        {
            if (_heldKeys.Add(key))
            {
                _pressedKeys.Add(key);
            }
        }
        foreach (var key in _heldKeys)
        {
            if (!_rawKeys.Contains(key))
            {
                _releasedKeys.Add(key);
            }
        }
        _heldKeys.ExceptWith(_releasedKeys);

        for (int i = 0; i < MouseButtonCount; i++)
        {
            _pressedButtons[i] = _rawButtons[i] && !_heldButtons[i];
            _releasedButtons[i] = !_rawButtons[i] && _heldButtons[i];
            _heldButtons[i] = _rawButtons[i];
        }

        _lastMouse = MousePosition;
        MousePosition = _rawMouse;
        MouseScroll = _rawScroll;
        _rawScroll = 0;
        TextTyped = _rawText.ToString();
        _rawText.Clear();

        _touches.Clear();
        if (_hasRawTouches)
        {
            _touches.AddRange(MultiTouchEnabled ? _rawTouches : _rawTouches.Take(1));
            _rawTouches.Clear();
            _hasRawTouches = false;
        }
        else
        {
            AddMouseTouch();
        }
    }

    private static void AddMouseTouch()
    {
        Vector2 delta = MousePosition - _lastMouse;
        TouchPhase phase;
        if (_pressedButtons[0])
        {
            phase = TouchPhase.Began;
            delta = Vector2.Zero;
        }
        else if (_releasedButtons[0])
        {
            phase = TouchPhase.Ended;
        }
        else if (_heldButtons[0])
        {
            phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        }
        else
        {
            return;
        }
        _touches.Add(new Touch(MouseFingerId, MousePosition, delta, phase));
    }

    /// <summary>Forgets all state (engine reset).</summary>
    internal static void Reset()
    {
        _rawKeys.Clear();
        _heldKeys.Clear();
        _pressedKeys.Clear();
        _releasedKeys.Clear();
        Array.Clear(_rawButtons);
        Array.Clear(_heldButtons);
        Array.Clear(_pressedButtons);
        Array.Clear(_releasedButtons);
        _touches.Clear();
        _rawTouches.Clear();
        _hasRawTouches = false;
        _rawText.Clear();
        _rawMouse = _lastMouse = MousePosition = Vector2.Zero;
        _rawScroll = 0;
        MouseScroll = 0;
        TextTyped = "";
        MultiTouchEnabled = true;
        Acceleration = Vector3.Zero;
    }
}
