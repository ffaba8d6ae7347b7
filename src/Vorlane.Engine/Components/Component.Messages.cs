// Messages by name and delayed calls by name. Both go through the type's message table, built
// once from DeclareMessages. Main thread; delayed calls fire in the routines phase.
namespace Vorlane.Engine;

public abstract partial class Component
{
    /// <summary>The handlers this type answers; built on first use.</summary>
    public MessageTable Messages
    {
        get
        {
            if (TypeInfo.Messages is { } table)
            {
                return table;
            }
            table = new MessageTable();
            DeclareMessages(table);
            TypeInfo.Messages = table;
            return table;
        }
    }

    /// <summary>
    /// Declares the messages this type answers, once per type (not per instance): add handlers
    /// with <c>table.Add&lt;MyType&gt;("OnSpawned", c =&gt; c.OnSpawned())</c>. Call the base first.
    /// </summary>
    protected virtual void DeclareMessages(MessageTable table)
    {
    }

    /// <summary>Receives a message the table does not know; true when handled. Scripted components override this.</summary>
    protected virtual bool ReceiveMessage(string name, object? argument) => false;

    /// <summary>Delivers a message to this component; true when some handler took it.</summary>
    internal bool Deliver(string name, object? argument)
    {
        try
        {
            if (Messages.TryGet(name, out var handler))
            {
                handler(this, argument);
                return true;
            }
            return ReceiveMessage(name, argument);
        }
        catch (Exception exception)
        {
            ReportFailure($"message {name}", exception);
            return true;
        }
    }

    /// <summary>Sends a message to every component of this object.</summary>
    public void SendMessage(string name, object? argument = null, bool requireReceiver = false) =>
        SceneObject.SendMessage(name, argument, requireReceiver);

    /// <summary>Sends a message to every component of this object and its descendants.</summary>
    public void BroadcastMessage(string name, object? argument = null, bool requireReceiver = false) =>
        SceneObject.BroadcastMessage(name, argument, requireReceiver);

    /// <summary>Sends a message to this object and then each ancestor.</summary>
    public void SendMessageUpwards(string name, object? argument = null, bool requireReceiver = false) =>
        SceneObject.SendMessageUpwards(name, argument, requireReceiver);

    /// <summary>Calls the named handler of this component once after <paramref name="delaySeconds"/> of scaled time.</summary>
    public void Invoke(string name, float delaySeconds) => Engine.DelayedCalls.Add(this, name, delaySeconds, -1f);

    /// <summary>Calls the named handler after <paramref name="delaySeconds"/>, then every <paramref name="intervalSeconds"/>.</summary>
    public void InvokeRepeating(string name, float delaySeconds, float intervalSeconds)
    {
        if (intervalSeconds <= 0)
        {
            EngineLog.Error($"InvokeRepeating of '{name}' on '{Name}' needs an interval above zero.");
            return;
        }
        Engine.DelayedCalls.Add(this, name, delaySeconds, intervalSeconds);
    }

    /// <summary>Cancels every delayed call of this component.</summary>
    public void CancelInvoke() => Engine.DelayedCalls.Cancel(this, null);

    /// <summary>Cancels the delayed calls of that name.</summary>
    public void CancelInvoke(string name) => Engine.DelayedCalls.Cancel(this, name);

    /// <summary>Whether a delayed call of that name (or any, for null) is pending.</summary>
    public bool IsInvoking(string? name = null) => Engine.DelayedCalls.IsPending(this, name);
}
