// Worker threads polled from the main object's routines: completion on the main thread, failing jobs contained.
using Vorlane.Engine;
using Vorlane.Net.Tests.Peers;
using MainObject = Vorlane.Main;

namespace Vorlane.Framework.Tests.Threads;

/// <summary>
/// Jobs run on worker threads while the test thread stands in for the main thread. Nothing
/// completes unless FramesUntil runs frames, because that is where the Main component gets to poll
/// its workers.
/// </summary>
public sealed class ThreadManagerTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the fake host is in place before
    /// the Main component is added.
    /// </summary>
    private readonly FakeHost _host = new();

    public ThreadManagerTests()
    {
        Vorlane.Util.hasLog = false; // no log file for these tests
        new SceneObject("Main").AddComponent<MainObject>();
        // Logging goes back on once Main is added, because two of the tests read their results
        // from the lines the host collected.
        Vorlane.Util.hasLog = true;
    }

    public void Dispose() => _host.Dispose();

    // Runs frames, as the main loop would, until done says so (bounded).
    private static void FramesUntil(Func<bool> done)
    {
        FakeHost.FramesUntil(done);
        // FramesUntil on the host gives up after a bound, so the condition is checked again to
        // turn a timeout into a failure.
        Assert.True(done());
    }

    [Fact]
    public void Do_runs_the_job_elsewhere_and_completes_on_the_main_thread()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        // A managed thread id is never 0, so 0 serves as "has not run yet" in the wait below.
        int jobThread = 0, completeThread = 0;
        ThreadManager.inst.Do(() => jobThread = Environment.CurrentManagedThreadId, () => completeThread = Environment.CurrentManagedThreadId);
        FramesUntil(() => completeThread != 0);
        Assert.NotEqual(mainThread, jobThread);
        Assert.Equal(mainThread, completeThread);
    }

    [Fact]
    public void A_failing_job_is_logged_and_still_completes()
    {
        bool completed = false;
        // The exception is raised on the worker. It must neither escape nor suppress the
        // completion action, so that action alone doesn't tell a caller that the job succeeded.
        ThreadManager.inst.Do(() => throw new InvalidOperationException("job broke"), () => completed = true);
        FramesUntil(() => completed);
        Assert.Contains(_host.Lines, l => l.Message.Contains("ThreadManager job failed") && l.Message.Contains("job broke"));
    }

    [Fact]
    public async Task DownloadFile_logs_the_start_and_the_outcome()
    {
        await using var peer = await HttpPeer.StartAsync(fileBytes: 10_000);
        string path = Path.Combine(_host.DataFolder, "dl", "f.bin");
        ThreadDownloadFile? done = null;
        ThreadManager.inst.DownloadFile(peer.Url("/file"), path, new MessageFunc(a => done = (ThreadDownloadFile)a![0]), null);
        ThreadManager.inst.DownloadFile(peer.Url("/missing"), path + "2", null, null);
        // Four lines are a start and an outcome for each of the two downloads. The second has no
        // callback, so its end shows only in the log, and waiting for done alone could stop too
        // early.
        FramesUntil(() => done != null && _host.Lines.Count(l => l.Message.Contains("DownloadFile ")) >= 4);
        Assert.Equal(peer.File, File.ReadAllBytes(path));
        Assert.Contains(_host.Lines, l => l.Message.EndsWith("---DownloadFile " + peer.Url("/file") + " to " + path));
        Assert.Contains(_host.Lines, l => l.Message.EndsWith("DownloadFile finish!" + peer.Url("/file")));
        Assert.Contains(_host.Lines, l => l.Message.EndsWith("DownloadFile " + peer.Url("/missing") + " faild!404 No Such Page"));
    }
}
