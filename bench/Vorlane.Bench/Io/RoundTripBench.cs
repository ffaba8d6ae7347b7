// Script request-to-callback round trips over loopback: a Lua script calls the TCP or WebSocket
// launcher and the frame loop runs until its callback (main-thread queue drained every frame),
// against a bare ClientWebSocket echo as the floor.
using System.Net.WebSockets;
using BenchmarkDotNet.Attributes;
using IO;
using Vorlane.Engine;
using Vorlane.Lua;
using Frames = Vorlane.Engine.Engine;

namespace Vorlane.Bench.Io;

/// <summary>
/// Measures how long a Lua request takes to come back to its Lua callback, over TCP and over
/// WebSocket, with a plain socket echo as the baseline. Setup starts the servers, exports two
/// counters to Lua, runs a script that opens both launchers and then connects the raw client.
/// RoundTrip calls a script function and runs frames until the answer counter moves, so request and
/// callback are both driven from the benchmark's thread. The static counters link the script's
/// callbacks to the waiting C# code.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 10)]
[MemoryDiagnoser]
public class RoundTripBench
{
    private const int RoundTrips = 200;
    private static readonly byte[] Payload = new byte[64];

    private EchoPeers? _peers;
    private LuaState? _lua;
    private LuaFunctionRef? _tcpRequest;
    private LuaFunctionRef? _webSocketRequest;
    private ClientWebSocket? _raw;
    private readonly byte[] _rawBuffer = new byte[256];
    /// <summary>
    /// Raised by the script once for each launcher that reports OnOpen; Setup waits for exactly 2.
    /// </summary>
    private static int _opened;
    private static int _answered;

    [GlobalSetup]
    public void Setup()
    {
        _peers = EchoPeers.StartAsync().GetAwaiter().GetResult();
        var holder = new SceneObject("network queue");
        var loop = holder.AddComponent<UiLoop>();
        // The program drains the queue on its timed call; here it is drained every frame, so a round
        // trip is never held back by the timer, however short its interval.
        Frames.AddPhaseHandler(FramePhase.Update, loop.OnDispatch);
        Frames.Frame();

        var exports = new LuaExports();
        IoLuaExports.Register(exports);
        exports.StaticClass("Bench", typeof(RoundTripBench))
            .Static("Opened", () => _opened++)
            .Static("Answered", () => _answered++);
        _lua = new LuaState();
        _lua.Register(exports);
        _lua.Start();
        // The doubled braces insert the ports, so the servers must already be running. The
        // answered callback raises an error for a non-zero err or a length other than 64 before it
        // counts, so a bad answer is not taken for a finished round trip.
        _lua.DoString($$"""
            local payload = string.rep("p", 64)
            local function trigger(name) if name == "OnOpen" then Bench.Opened() end end
            local function answered(err, data)
                if err ~= 0 or #data ~= 64 then error("bad answer " .. err) end
                Bench.Answered()
            end
            local tcp = IO.LauncherArgs.New()
            tcp.ConnectionStr = "127.0.0.1:{{_peers.TcpPort}}"
            IO.Launcher.Start("tcp", tcp, trigger)
            local ws = IO.LauncherArgs.New()
            ws.ConnectionStr = "ws://127.0.0.1:{{_peers.WebSocketPort}}/framed"
            IO.WebSocketLauncher.Start("ws", ws, trigger)
            function tcp_request() IO.Launcher.Request("tcp", payload, answered) end
            function ws_request() IO.WebSocketLauncher.Request("ws", payload, answered) end
            """);
        // Requests may start only when both the TCP and the WebSocket launcher are open, and
        // frames must run meanwhile for their callbacks to arrive.
        RunFramesUntil(() => _opened == 2);
        _tcpRequest = _lua.GetFunction("tcp_request");
        _webSocketRequest = _lua.GetFunction("ws_request");

        _raw = new ClientWebSocket();
        _raw.Options.KeepAliveInterval = TimeSpan.Zero;
        _raw.ConnectAsync(new Uri($"ws://127.0.0.1:{_peers.WebSocketPort}/echo"), CancellationToken.None).GetAwaiter().GetResult();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The clients go before the servers they are connected to.
        _raw?.Dispose();
        _lua?.Dispose();
        _peers?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    /// <summary>
    /// One call makes 200 round trips, and OperationsPerInvoke divides the result by that number,
    /// so the report shows the cost of a single one.
    /// </summary>
    [Benchmark(Baseline = true, OperationsPerInvoke = RoundTrips, Description = "ClientWebSocket echo")]
    public async Task RawEcho()
    {
        for (var i = 0; i < RoundTrips; i++)
        {
            await _raw!.SendAsync(Payload, WebSocketMessageType.Binary, true, CancellationToken.None);
            await _raw.ReceiveAsync(_rawBuffer.AsMemory(), CancellationToken.None);
        }
    }

    [Benchmark(OperationsPerInvoke = RoundTrips, Description = "script TCP request")]
    public void TcpRequest() => RoundTrip(_tcpRequest!);

    [Benchmark(OperationsPerInvoke = RoundTrips, Description = "script WebSocket request")]
    public void WebSocketRequest() => RoundTrip(_webSocketRequest!);

    private void RoundTrip(LuaFunctionRef request)
    {
        for (var i = 0; i < RoundTrips; i++)
        {
            // Fixed before the call, so an answer cannot be missed however early it comes.
            // Requests go one at a time: with 200 answered so far the target is 201, and the next
            // request waits for it.
            var target = _answered + 1;
            request.Call();
            RunFramesUntil(() => _answered == target);
        }
    }

    private static void RunFramesUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // The condition is tested before the deadline and before a frame, so one that already
        // holds costs no frame. The deadline is looked at between frames and cannot interrupt one.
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
