// One per-frame call list (update, late update, fixed update, GUI). Components enter it after
// Start and leave it when disabled; removal leaves a hole that is closed after the phase. Main thread.
namespace Vorlane.Engine;

/// <summary>Components to call in one phase, in the order they started.</summary>
internal sealed class CallList
{
    private readonly CallKind _kind;
    // Room for the components of a small scene; the list doubles from there.
    private const int InitialCapacity = 64;

    private Component?[] _items = new Component?[InitialCapacity];
    private Component?[]? _retired;
    private int _count;
    private int _holes;

    public CallList(CallKind kind)
    {
        _kind = kind;
    }

    /// <summary>Slots in use, holes included; a loop reads it once so late additions wait a frame.</summary>
    public int Count => _count;

    /// <summary>
    /// Starts a loop: returns the slots to walk. Should the list grow during the loop, the old slots stay the
    /// loop's and removals clear them too, so a component removed mid-loop is skipped either way.
    /// </summary>
    public Component?[] BeginLoop()
    {
        _retired = null;
        return _items;
    }

    /// <summary>The slot whose call runs now (or ran last) in a loop over the list.</summary>
    public int Current { get; set; }

    /// <summary>The component in slot <paramref name="index"/>, or null for a hole.</summary>
    public Component? this[int index] => _items[index];

    public void Add(Component component)
    {
        ref int slot = ref component.SlotOf(_kind);
        if (slot >= 0)
        {
            return;
        }
        if (_count == _items.Length)
        {
            _retired ??= _items;
            Array.Resize(ref _items, _items.Length * 2);
        }
        _items[_count] = component;
        slot = _count++;
    }

    public void Remove(Component component)
    {
        ref int slot = ref component.SlotOf(_kind);
        if (slot < 0)
        {
            return;
        }
        _items[slot] = null;
        if (_retired is { } retired && slot < retired.Length)
        {
            retired[slot] = null;
        }
        slot = -1;
        _holes++;
    }

    /// <summary>Closes the holes; only between phases, never while a loop runs over the list.</summary>
    public void Compact()
    {
        _retired = null;
        if (_holes == 0)
        {
            return;
        }
        int write = 0;
        for (int read = 0; read < _count; read++)
        {
            var component = _items[read];
            if (component is null)
            {
                continue;
            }
            _items[write] = component;
            component.SlotOf(_kind) = write;
            write++;
        }
        Array.Clear(_items, write, _count - write);
        _count = write;
        _holes = 0;
    }

    public void Clear()
    {
        for (int i = 0; i < _count; i++)
        {
            if (_items[i] is { } component)
            {
                component.SlotOf(_kind) = -1;
            }
        }
        // Back to the first size: a reset engine starts as small as a new one.
        _items = new Component?[InitialCapacity];
        _retired = null;
        _count = 0;
        _holes = 0;
    }
}
