// Request-to-callback round trips over loopback: the TCP and WebSocket launchers driven from the
// frame loop (main-thread queue drained every frame), against a bare ClientWebSocket echo as the floor.
using System.Net.WebSockets;
using BenchmarkDotNet.Attributes;
using IO;
using Vorlane.Engine;
using Frames = Vorlane.Engine.Engine;

namespace Vorlane.Bench.Io;

[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 10)]
public class RoundTripBench
{
    private const int RoundTrips = 200;
    private static readonly byte[] Payload = new byte[64];

    private EchoPeers? _peers;
    private ClientWebSocket? _raw;
    private readonly byte[] _rawBuffer = new byte[256];
    private int _answers;

    [GlobalSetup]
    public void Setup()
    {
        _peers = EchoPeers.StartAsync().GetAwaiter().GetResult();
        var holder = new SceneObject("network queue");
        var loop = holder.AddComponent<UiLoop>();
        loop.DispatchInterval = 0.0001f;
        Frames.Frame();

        var opened = 0;
        void Trigger(string name, string arg, byte[] bytes) => opened += name == "OnOpen" ? 1 : 0;
        Launcher.Start("tcp", new LauncherArgs { ConnectionStr = $"127.0.0.1:{_peers.TcpPort}" }, Trigger);
        WebSocketLauncher.Start("ws", new LauncherArgs { ConnectionStr = $"ws://127.0.0.1:{_peers.WebSocketPort}/framed" }, Trigger);
        RunFramesUntil(() => opened == 2);

        _raw = new ClientWebSocket();
        _raw.Options.KeepAliveInterval = TimeSpan.Zero;
        _raw.ConnectAsync(new Uri($"ws://127.0.0.1:{_peers.WebSocketPort}/echo"), CancellationToken.None).GetAwaiter().GetResult();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _raw?.Dispose();
        _peers?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = RoundTrips, Description = "ClientWebSocket echo")]
    public async Task RawEcho()
    {
        for (var i = 0; i < RoundTrips; i++)
        {
            await _raw!.SendAsync(Payload, WebSocketMessageType.Binary, true, CancellationToken.None);
            await _raw.ReceiveAsync(_rawBuffer.AsMemory(), CancellationToken.None);
        }
    }

    [Benchmark(OperationsPerInvoke = RoundTrips, Description = "TCP launcher request")]
    public void TcpRequest() => RoundTrip((data, cb) => Launcher.Request("tcp", data, cb));

    [Benchmark(OperationsPerInvoke = RoundTrips, Description = "WebSocket launcher request")]
    public void WebSocketRequest() => RoundTrip((data, cb) => WebSocketLauncher.Request("ws", data, cb));

    private void RoundTrip(Action<byte[], Action<ushort, byte[]>> request)
    {
        for (var i = 0; i < RoundTrips; i++)
        {
            var target = _answers + 1;
            request(Payload, (err, data) =>
            {
                if (err != 0 || data.Length != Payload.Length)
                {
                    throw new InvalidOperationException($"bad answer {err}");
                }
                _answers++;
            });
            RunFramesUntil(() => _answers == target);
        }
    }

    private static void RunFramesUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                throw new TimeoutException("no answer");
            }
            Frames.Frame();
        }
    }
}
