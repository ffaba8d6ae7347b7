// Listener types by the names state machine descriptions give them, and the making of an instance with its
// described fields (public fields or properties of the same name). Runs when an animator takes a machine, not per
// frame. Main thread.
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlane.Engine;

/// <summary>Registry of state listener types.</summary>
public static class StateListenerTypes
{
    private static readonly Dictionary<string, Func<StateListener>> _factories = new(StringComparer.Ordinal);
    private static readonly JsonSerializerOptions Options = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>Registers T under <paramref name="name"/>; its class name works too.</summary>
    public static void Register<T>(string name)
        where T : StateListener, new()
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _factories[name] = static () => new T();
        _factories.TryAdd(typeof(T).Name, static () => new T());
    }

    /// <summary>Makes the described listener; null (logged, naming the animator's object) when the type or a field is unknown.</summary>
    public static StateListener? Create(ListenerDescription description, string owner)
    {
        if (!_factories.TryGetValue(description.Type, out var factory))
        {
            EngineLog.Error($"Animator on '{owner}': unknown state listener type '{description.Type}'");
            return null;
        }
        var listener = factory();
        foreach (var (name, json) in description.Fields)
        {
            if (!TrySet(listener, name, json))
            {
                EngineLog.Error($"Animator on '{owner}': listener '{description.Type}' has no field '{name}' that takes {json}");
            }
        }
        return listener;
    }

    private static bool TrySet(StateListener listener, string name, string json)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        var type = listener.GetType();
        try
        {
            if (type.GetField(name, flags) is { IsInitOnly: false } field)
            {
                field.SetValue(listener, JsonSerializer.Deserialize(json, field.FieldType, Options));
                return true;
            }
            if (type.GetProperty(name, flags) is { CanWrite: true } property)
            {
                property.SetValue(listener, JsonSerializer.Deserialize(json, property.PropertyType, Options));
                return true;
            }
        }
        catch (JsonException)
        {
        }
        return false;
    }
}
