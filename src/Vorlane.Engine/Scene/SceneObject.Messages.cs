// Messages by name to an object, its descendants or its ancestors. Main thread.
namespace Vorlane.Engine;

public sealed partial class SceneObject
{
    /// <summary>Sends a message to every component of this object; logs when required and nobody took it.</summary>
    public void SendMessage(string name, object? argument = null, bool requireReceiver = false)
    {
        if (!DeliverToComponents(name, argument) && requireReceiver)
        {
            EngineLog.Error($"Message '{name}' to '{Name}' has no receiver.");
        }
    }

    /// <summary>Sends a message to this object and every active descendant.</summary>
    public void BroadcastMessage(string name, object? argument = null, bool requireReceiver = false)
    {
        if (!Broadcast(name, argument) && requireReceiver)
        {
            EngineLog.Error($"Broadcast '{name}' from '{Name}' has no receiver.");
        }
    }

    /// <summary>Sends a message to this object and then each ancestor.</summary>
    public void SendMessageUpwards(string name, object? argument = null, bool requireReceiver = false)
    {
        bool taken = false;
        for (var current = _transform; current is not null; current = current.Parent)
        {
            taken |= current.SceneObject.DeliverToComponents(name, argument);
        }
        if (!taken && requireReceiver)
        {
            EngineLog.Error($"Message '{name}' upwards from '{Name}' has no receiver.");
        }
    }

    private bool Broadcast(string name, object? argument)
    {
        if (!ActiveInHierarchy)
        {
            return false;
        }
        bool taken = DeliverToComponents(name, argument);
        foreach (var child in _transform.Children.ToArray())
        {
            taken |= child.SceneObject.Broadcast(name, argument);
        }
        return taken;
    }

    private bool DeliverToComponents(string name, object? argument)
    {
        if (!IsAlive)
        {
            return false;
        }
        bool taken = false;
        foreach (var component in _components.ToArray())
        {
            if (component.IsAlive && !component.IsTransform)
            {
                taken |= component.Deliver(name, argument);
            }
        }
        return taken;
    }
}
