// Message handlers of one component type, by name. Built once per type from the type's own
// declaration, so sending a message by name is a dictionary lookup, not a reflection call.
namespace Vorlane.Engine;

/// <summary>The named messages a component type answers.</summary>
public sealed class MessageTable
{
    private readonly Dictionary<string, Action<Component, object?>> _handlers = new(StringComparer.Ordinal);

    /// <summary>Names handled, for diagnostics.</summary>
    public IEnumerable<string> Names => _handlers.Keys;

    /// <summary>Adds (or replaces) a handler that takes no argument.</summary>
    public void Add<T>(string name, Action<T> handler)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(handler);
        _handlers[name] = (component, _) => handler((T)component);
    }

    /// <summary>Adds (or replaces) a handler that takes the message's argument.</summary>
    public void Add<T>(string name, Action<T, object?> handler)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(handler);
        _handlers[name] = (component, argument) => handler((T)component, argument);
    }

    /// <summary>Whether a handler of that name exists.</summary>
    public bool Contains(string name) => _handlers.ContainsKey(name);

    internal bool TryGet(string name, out Action<Component, object?> handler) =>
        _handlers.TryGetValue(name, out handler!);
}
