// Resumable downloads against a loopback peer: resume after a drop, restart on a full answer, refusal of error pages.
using System.Security.Cryptography;
using Vorlane.Engine.Web;
using Vorlane.Net.Download;
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Net.Tests.Download;

/// <summary>
/// Runs DownloadFile and DownloadHandlerEx against a loopback HttpPeer and compares what lands in
/// the ".temp" side file with the bytes the peer holds. xUnit builds a new instance per test, so
/// each test gets its own peer and its own folder name. Most downloads start through DownloadFile,
/// which is static and keyed by URL, and are awaited by Finish; the progress and naming tests build
/// the handler themselves. Resuming depends on the side file's length, so tests either seed that
/// file or let a dropped answer leave one.
/// </summary>
public sealed class DownloadFileTests : IAsyncLifetime
{
    private const int FileBytes = 1_000_000;
    private HttpPeer _peer = null!;
    private string _folder = null!;

    public async Task InitializeAsync()
    {
        _peer = await HttpPeer.StartAsync(FileBytes);
        _folder = Path.Combine(Path.GetTempPath(), "vorlane-dl-" + Guid.NewGuid().ToString("N"));
    }

    public async Task DisposeAsync()
    {
        // DownloadFile is static and outlives the test instance, so its downloads are closed
        // before the peer stops and before the folder with their side files is deleted.
        DownloadFile.CloseAll();
        await _peer.DisposeAsync();
        // InitializeAsync only composes the name. A test that wrote no file leaves no folder, and
        // Directory.Delete would throw.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private string SavePath(string name) => _folder + "/sub/" + name;

    /// <summary>
    /// Completion also ends normally for failed transfers, so callers must assert State themselves.
    /// A null request, the answer to a URL already running, fails here at once.
    /// </summary>
    private static async Task<HttpTransfer> Finish(HttpTransfer? request)
    {
        Assert.NotNull(request);
        await request.Completion.WaitAsync(TimeSpan.FromSeconds(20));
        return request;
    }

    [Fact]
    public async Task An_interrupted_download_resumes_with_a_range_and_gives_the_exact_bytes()
    {
        string save = SavePath("game.pkg");
        string dropUrl = _peer.Url("/drop?at=300000");
        var dropped = await Finish(DownloadFile.StartDownload(dropUrl, save));
        Assert.Equal(HttpTransferState.Error, dropped.State);
        Assert.Equal("bytes=0-", _peer.LastRange);
        DownloadFile.StopDownload(dropUrl);
        long partial = new FileInfo(save + ".temp").Length;
        // How much of the 300,000 bytes reaches the disk before the abort is not fixed, so only
        // "some, but not all" is required. With all of them stored, the next request would say
        // "bytes=300000-" and receive the remaining 700,000.
        Assert.InRange(partial, 1, FileBytes - 1);

        // The URL differs from the dropped one while the save path is the same: the side file
        // alone decides where the download resumes.
        string url = _peer.Url("/file");
        var resumed = await Finish(DownloadFile.StartDownload(url, save));
        Assert.Equal(HttpTransferState.Finished, resumed.State);
        Assert.Equal(206, resumed.Answer!.StatusCode);
        Assert.Equal($"bytes={partial}-", _peer.LastRange);
        var handler = (DownloadHandlerEx)resumed.Receiver!;
        // The 206 announces only the remaining bytes, so the handler has to add the stored part to
        // reach the full 1,000,000.
        Assert.Equal(FileBytes, handler.ContentLength);
        Assert.Equal(FileBytes, handler.DownedLength);
        Assert.Equal(SHA256.HashData(_peer.File), SHA256.HashData(File.ReadAllBytes(save + ".temp")));
        DownloadFile.Dispose(url);
    }

    [Fact]
    public async Task A_full_answer_to_a_range_request_restarts_the_side_file()
    {
        string save = SavePath("restart.bin");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        // Zeros differ from the peer's pseudo-random content, so a prefix kept by mistake would
        // show. Appending would also give 1,001,000 bytes instead of 1,000,000.
        File.WriteAllBytes(save + ".temp", new byte[1000]);
        string url = _peer.Url("/file-norange");
        var request = await Finish(DownloadFile.StartDownload(url, save));
        Assert.Equal("bytes=1000-", _peer.LastRange);
        Assert.Equal(HttpTransferState.Finished, request.State);
        Assert.Equal(200, request.Answer!.StatusCode);
        Assert.Equal(_peer.File, File.ReadAllBytes(save + ".temp"));
        Assert.Equal(FileBytes, ((DownloadHandlerEx)request.Receiver!).ContentLength);
        DownloadFile.Dispose(url);
    }

    [Fact]
    public async Task An_error_page_leaves_the_partial_file_untouched()
    {
        string save = SavePath("keep.bin");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        byte[] partial = _peer.File[..1000];
        File.WriteAllBytes(save + ".temp", partial);
        string url = _peer.Url("/missing");
        // The 404 carries a text body. Written to the side file, it would lengthen the 1000 good
        // bytes and spoil a later resume.
        var request = await Finish(DownloadFile.StartDownload(url, save));
        Assert.Equal(HttpTransferState.Error, request.State);
        Assert.Equal(404, request.Answer!.StatusCode);
        Assert.Equal("404 No Such Page", request.FailureMessage);
        DownloadFile.StopDownload(url);
        Assert.Equal(partial, File.ReadAllBytes(save + ".temp"));
    }

    [Fact]
    public async Task Progress_counts_the_existing_bytes_and_reaches_one()
    {
        string save = SavePath("progress.bin");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllBytes(save + ".temp", _peer.File[..1000]);
        var handler = new DownloadHandlerEx(save);
        var totals = new List<long>();
        var progress = new List<float>();
        string? completed = null;
        handler.RegisteReceiveTotalLengthBack(totals.Add);
        handler.RegisteProgressBack(progress.Add);
        handler.RegisteCompleteBack(p => completed = p);
        // Registering null must leave the earlier callback in place, or the progress list below
        // would stay empty.
        handler.RegisteProgressBack(null);
        using var request = new HttpTransfer(_peer.Url("/file")) { Receiver = handler, DisposeReceiverOnDispose = true };
        // DownloadFile is bypassed here, so the test sets the range itself, matching the 1000
        // seeded bytes.
        request.SetRequestHeader("Range", "bytes=1000-");
        await Finish(request.Send());
        Assert.Equal([FileBytes], totals);
        Assert.Equal(1f, progress[^1]);
        // The lower bound is 1000 / 1,000,000 = 0.001: even the first report has to include the
        // seeded bytes.
        Assert.All(progress, p => Assert.InRange(p, 0.001f, 1f));
        Assert.All(progress.Zip(progress.Skip(1)), pair => Assert.True(pair.First <= pair.Second));
        Assert.Equal(save + ".temp", completed);
        Assert.Equal(_peer.File, File.ReadAllBytes(save + ".temp"));
    }

    [Fact]
    public async Task Progress_without_a_length_is_zero()
    {
        var handler = new DownloadHandlerEx(SavePath("chunked.txt"));
        var progress = new List<float>();
        handler.RegisteProgressBack(progress.Add);
        using var request = new HttpTransfer(_peer.Url("/chunked")) { Receiver = handler, DisposeReceiverOnDispose = true };
        await Finish(request.Send());
        Assert.Equal(HttpTransferState.Finished, request.State);
        // Assert.All passes on an empty list, so this line makes sure that progress was reported
        // at least once.
        Assert.NotEmpty(progress);
        Assert.All(progress, p => Assert.Equal(0f, p));
        Assert.Equal(0, handler.ContentLength);
    }

    [Fact]
    public async Task A_second_start_of_a_running_url_answers_null()
    {
        // The three-second answer keeps the first download running during the second start. The
        // save paths differ, so the refusal can only come from the URL.
        string url = _peer.Url("/slow?ms=3000");
        var first = DownloadFile.StartDownload(url, SavePath("dup.bin"));
        Assert.NotNull(first);
        Assert.Null(DownloadFile.StartDownload(url, SavePath("dup2.bin")));
        Assert.False(first.IsDone);
        DownloadFile.StopDownload(url);
        await first.Completion.WaitAsync(Eventually.Timeout);
        Assert.Equal(HttpTransferState.Aborted, first.State);
        Assert.False(DownloadFile.IsDownloading(url));
    }

    [Fact]
    public void Handler_names_follow_the_save_path_and_refuse_empty_blocks()
    {
        var handler = new DownloadHandlerEx(SavePath("names.bin"));
        Assert.Equal("names.bin", handler.FileName);
        Assert.Equal("names.bin.temp", handler.FileNameTemp);
        Assert.Equal(_folder + "/sub", handler.DirectoryPath);
        Assert.False(handler.ReceiveData([], 0));
        // The second argument limits the block: two of the three bytes count and reach the file.
        Assert.True(handler.ReceiveData([1, 2, 3], 2));
        Assert.Equal(2, handler.DownedLength);
        handler.Dispose();
        Assert.Equal([1, 2], File.ReadAllBytes(SavePath("names.bin") + ".temp"));
    }
}
