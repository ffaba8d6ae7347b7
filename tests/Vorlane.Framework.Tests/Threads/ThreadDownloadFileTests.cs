// Threaded download against a loopback peer: side file moved on success, failures kept apart, callbacks via the message center.
using Vorlane.Net.Tests.Peers;

namespace Vorlane.Framework.Tests.Threads;

/// <summary>
/// Every test case gets its own peer and its own folder name, so no test sees files left by
/// another. The constructor of ThreadDownloadFile starts the transfer, and the test thread then
/// plays the main thread through Drain.
/// </summary>
public sealed class ThreadDownloadFileTests : IAsyncLifetime
{
    /// <summary>
    /// Sets the size of the file the peer serves, and the first test expects the same number in
    /// fileSize and bytesReceived.
    /// </summary>
    private const int FileBytes = 500_000;
    private HttpPeer _peer = null!;
    private string _folder = null!;

    public async Task InitializeAsync()
    {
        _peer = await HttpPeer.StartAsync(FileBytes);
        // The folder is only named here. Tests that save nothing may never create it, which is why
        // DisposeAsync looks before deleting.
        _folder = Path.Combine(Path.GetTempPath(), "vorlane-tdl-" + Guid.NewGuid().ToString("N"));
    }

    public async Task DisposeAsync()
    {
        await _peer.DisposeAsync();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    // Drains the message center as the main thread would, until the download has ended.
    private static async Task Drain(ThreadDownloadFile download)
    {
        // The deadline keeps a stuck download from hanging the run: after 15 seconds the loop ends
        // and the assert on isComplete fails instead.
        var until = DateTime.UtcNow.AddSeconds(15);
        while (!download.isComplete && DateTime.UtcNow < until)
        {
            MessageCenter.DealMessage();
            await Task.Delay(10);
        }
        // The loop can leave as soon as isComplete turns true, with messages queued since the last
        // pass. This extra pass delivers them, so callers can check their callback results right
        // after Drain.
        MessageCenter.DealMessage();
        Assert.True(download.isComplete);
    }

    [Fact]
    public async Task A_download_replaces_the_target_and_reports_each_percent_once()
    {
        string path = _folder + "/a/file.bin";
        Directory.CreateDirectory(_folder + "/a");
        // The target exists beforehand with other content, so the later byte comparison proves it
        // was replaced.
        File.WriteAllText(path, "old");
        var percents = new List<int>();
        ThreadDownloadFile? completed = null;
        var download = new ThreadDownloadFile(_peer.Url("/file"), path,
            new MessageFunc(args => completed = (ThreadDownloadFile)args![0]),
            new MessageFunc(args => percents.Add((int)args![0])));
        await Drain(download);
        Assert.Null(download.error);
        Assert.Same(download, completed);
        Assert.Equal(_peer.File, File.ReadAllBytes(path));
        Assert.False(File.Exists(path + ThreadDownloadFile.ext));
        Assert.Equal(100, percents[^1]);
        // No repeats here, ascending order on the next line and a last value of 100 together mean
        // strictly rising percentages. Gaps are allowed, as a large block may skip some.
        Assert.Equal(percents.Distinct().Count(), percents.Count);
        Assert.Equal(percents.OrderBy(p => p), percents);
        Assert.Equal(FileBytes, download.fileSize);
        Assert.Equal(FileBytes, download.bytesReceived);
    }

    [Fact]
    public async Task A_complete_download_without_a_length_succeeds()
    {
        string path = _folder + "/chunked.txt";
        var download = new ThreadDownloadFile(_peer.Url("/chunked"), path, null, null);
        await Drain(download);
        Assert.Null(download.error);
        Assert.Equal("part0;part1;part2;part3;part4;", File.ReadAllText(path));
        // With no announced length fileSize is -1 and progress stays 0 even after success, so
        // callers must use isComplete and error, not progress, to detect the end.
        Assert.Equal(-1, download.fileSize);
        Assert.Equal(0, download.progress);
    }

    [Theory]
    // an error page is not taken for the file
    [InlineData("/missing", "404 No Such Page")]
    // the connection drops before the announced length arrived
    [InlineData("/drop?at=1000", null)]
    public async Task A_failed_download_leaves_the_target_alone(string route, string? expected)
    {
        string path = _folder + "/fail.bin";
        ThreadDownloadFile? completed = null;
        var download = new ThreadDownloadFile(_peer.Url(route), path, new MessageFunc(args => completed = (ThreadDownloadFile)args![0]), null);
        await Drain(download);
        Assert.NotNull(download.error);
        if (expected != null)
        {
            Assert.Equal(expected, download.error);
        }
        // The completion callback also runs for a failed download, with the same object as
        // argument, so a receiver has to read error before using the file.
        Assert.Same(download, completed);
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void An_unparsable_url_ends_at_once_without_callbacks()
    {
        bool called = false;
        var download = new ThreadDownloadFile("not a url", _folder + "/x.bin", new MessageFunc(_ => called = true), new MessageFunc(_ => called = true));
        // There is no Drain here: the object must already be complete with an error when the
        // constructor returns.
        Assert.True(download.isComplete);
        Assert.NotNull(download.error);
        // Deals with anything queued, so a callback that was merely delayed would still be caught
        // by the next assert.
        MessageCenter.DealMessage();
        Assert.False(called);
    }
}
