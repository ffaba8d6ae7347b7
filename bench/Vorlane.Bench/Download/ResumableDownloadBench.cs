// Throughput of the resumable download against curl fetching the same file from the same local nginx.
// Each run makes a 64 MiB file, starts nginx for it, and removes both afterwards.
using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Vorlane.Net.Download;

namespace Vorlane.Bench.Download;

/// <summary>
/// Compares curl with DownloadFile on one local file, the latter both from nothing and with half
/// the length already present. Setup writes the served file, starts nginx and fixes the URL and
/// target. Each benchmark call then fetches the file once, checks the result and deletes what it
/// wrote, so the next call begins from the same state. Both DownloadFile cases go through Download
/// and differ in the prefix it puts down first.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 10)]
[MemoryDiagnoser]
public class ResumableDownloadBench
{
    private const int FileBytes = 64 * 1024 * 1024;
    private const string FileName = "payload.bin";

    private string _folder = "";
    private NginxServer? _nginx;
    private string _url = "";
    private string _target = "";

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "vorlane-bench-" + Guid.NewGuid().ToString("N"));
        string root = Path.Combine(_folder, "www");
        Directory.CreateDirectory(root);
        var bytes = new byte[FileBytes];
        new Random(1).NextBytes(bytes);
        File.WriteAllBytes(Path.Combine(root, FileName), bytes);
        _nginx = new NginxServer(_folder, root);
        _url = _nginx.Url(FileName);
        _target = Path.Combine(_folder, "out", FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(_target)!);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // nginx stops first, because its pid file, log and served file lie in the folder deleted
        // next.
        _nginx?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark(Baseline = true, Description = "curl")]
    public void Curl()
    {
        using var curl = Process.Start(new ProcessStartInfo("curl", ["-s", "-f", "-o", _target, _url]) { UseShellExecute = false })!;
        curl.WaitForExit();
        // With -f curl exits with an error code on an HTTP error; the length check catches a short
        // file.
        if (curl.ExitCode != 0 || new FileInfo(_target).Length != FileBytes)
        {
            throw new InvalidOperationException("curl download failed");
        }
        File.Delete(_target);
    }

    [Benchmark(Description = "DownloadFile, whole file")]
    public void WholeFile() => Download(0);

    [Benchmark(Description = "DownloadFile, resumed from half")]
    public void ResumedFromHalf() => Download(FileBytes / 2);

    private void Download(int present)
    {
        string side = _target + ".temp";
        if (present > 0)
        {
            using var prefix = File.Create(side);
            // Half of 64 MiB gives a prefix of 33,554,432 zero bytes. The check below compares
            // length, not content, so real data is not needed.
            prefix.SetLength(present);
        }
        var request = DownloadFile.StartDownload(_url, _target) ?? throw new InvalidOperationException("already downloading");
        request.Completion.GetAwaiter().GetResult();
        long length = new FileInfo(side).Length;
        // A range from byte 0 may be answered 200 or 206; a resumed one must be 206.
        int status = request.Answer?.StatusCode ?? 0;
        bool ok = (status == 206 || (present == 0 && status == 200)) && length == FileBytes;
        // Comes before the throw, so a failed run does not leave its side file behind for a run
        // that must start at byte 0.
        DownloadFile.Dispose(_url);
        File.Delete(side);
        if (!ok)
        {
            throw new InvalidOperationException($"download ended {request.State} with status {status}, {length} bytes");
        }
    }
}
