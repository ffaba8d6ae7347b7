// A local nginx for the download benchmarks: own temp prefix and config, 127.0.0.1 on a free port, stopped on Dispose.
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Vorlane.Bench.Download;

/// <summary>
/// Runs an nginx child process that serves one root folder over loopback while the instance lives.
/// The constructor picks a port, writes the config, starts nginx and returns once the port accepts
/// a connection, so a caller can fetch from Url at once. Dispose asks nginx to stop and kills it if
/// it lingers. The prefix folder must exist beforehand and outlive nginx, which keeps its pid file
/// and error log there.
/// </summary>
internal sealed class NginxServer : IDisposable
{
    private readonly string _prefix;
    private readonly string _config;
    private readonly Process _process;
    /// <summary>
    /// Goes from 0 to 1 once: Dispose can come from the owner and again from the process exit
    /// handler, and the second call must not touch the disposed process.
    /// </summary>
    private int _stopped;

    public NginxServer(string prefix, string root)
    {
        _prefix = prefix;
        Port = FreePort();
        _config = Path.Combine(prefix, "nginx.conf");
        File.WriteAllText(_config, $$"""
            daemon off;
            worker_processes 1;
            pid {{prefix}}/nginx.pid;
            error_log {{prefix}}/error.log warn;
            events { worker_connections 64; }
            http {
                access_log off;
                sendfile on;
                client_body_temp_path {{prefix}}/body;
                proxy_temp_path {{prefix}}/proxy;
                server {
                    listen 127.0.0.1:{{Port}};
                    root {{root}};
                }
            }
            """);
        _process = Process.Start(new ProcessStartInfo("nginx", ["-p", prefix, "-c", _config]) { UseShellExecute = false })
            ?? throw new InvalidOperationException("nginx did not start");
        // A benchmark that throws ends its process without the cleanup step; nginx must not outlive it.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
        // The exit handler is hooked before this wait, so nginx is still stopped at exit when the
        // wait throws and the caller gets no instance to dispose.
        WaitUntilListening();
    }

    public int Port { get; }

    public string Url(string file) => $"http://127.0.0.1:{Port}/{file}";

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _stopped, 1) != 0)
        {
            return;
        }
        // This second nginx finds the running one through the pid file named in the config, so
        // prefix and config must be the ones used at the start.
        using (var stop = Process.Start(new ProcessStartInfo("nginx", ["-p", _prefix, "-c", _config, "-s", "stop"]) { UseShellExecute = false }))
        {
            stop?.WaitForExit(5000);
        }
        if (!_process.WaitForExit(5000))
        {
            _process.Kill(entireProcessTree: true);
        }
        _process.Dispose();
    }

    private void WaitUntilListening()
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (DateTime.UtcNow < until)
        {
            try
            {
                using var probe = new TcpClient();
                probe.Connect(IPAddress.Loopback, Port);
                return;
            }
            catch (SocketException)
            {
                Thread.Sleep(50);
            }
        }
        throw new InvalidOperationException("nginx is not listening; see " + Path.Combine(_prefix, "error.log"));
    }

    private static int FreePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
