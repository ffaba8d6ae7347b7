// Collects the "Socket" messages of one client by draining the message center, as the main thread would.
using System.Collections.Concurrent;
using Vorlane.Net.Sockets;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.Sockets;

/// <summary>
/// Registers one static handler on the message center for the whole process, which sorts messages
/// into a separate list for each client. Nothing arrives by itself: WaitFor drains the center,
/// which runs Route, and then looks at its own list. A client must be passed to For before its
/// messages are drained, because Route drops those of an unknown client.
/// </summary>
internal sealed class SocketEvents
{
    private static readonly ConcurrentDictionary<SocketClient, SocketEvents> ByClient = new();
    private static readonly object RegisterLock = new();
    private static bool _registered;

    private readonly List<(int Command, byte[]? Payload)> _events = [];

    public static SocketEvents For(SocketClient client)
    {
        lock (RegisterLock)
        {
            if (!_registered)
            {
                MessageCenter.Register(MessageNames.Socket, new MessageFunc(Route));
                _registered = true;
            }
        }
        return ByClient.GetOrAdd(client, _ => new SocketEvents());
    }

    /// <summary>Drains until at least count events arrived (or the time is up) and answers them.</summary>
    public async Task<List<(int Command, byte[]? Payload)>> WaitFor(int count)
    {
        var until = DateTime.UtcNow + Eventually.Timeout;
        while (true)
        {
            lock (RegisterLock)
            {
                // A drain also fills the lists of other clients; the lock keeps two waiters from
                // draining at once.
                MessageCenter.DealMessage();
            }
            lock (_events)
            {
                // Running out of time is no error here: the copy then holds fewer than count
                // events, so callers have to check it.
                if (_events.Count >= count || DateTime.UtcNow > until)
                {
                    return [.. _events];
                }
            }
            await Task.Delay(10);
        }
    }

    private static void Route(object[]? args)
    {
        var client = (SocketClient)args![0];
        if (ByClient.TryGetValue(client, out var events))
        {
            lock (events._events)
            {
                events._events.Add(((int)args[1], args[2] is Vorlane.Lua.LuaBytes bytes ? bytes.ToArray() : null));
            }
        }
    }
}
