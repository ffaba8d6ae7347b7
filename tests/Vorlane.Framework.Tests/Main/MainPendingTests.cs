using System.Collections;
using Vorlane.Engine;
using MainObject = Vorlane.Main;

namespace Vorlane.Framework.Tests.Main;

public sealed class MainPendingTests : IDisposable
{
    private readonly FakeHost _host = new();
    private readonly List<string> _journal = [];

    public MainPendingTests()
    {
        Vorlane.Util.hasLog = false; // no log file for these tests
        new SceneObject("Main").AddComponent<MainObject>();
        Vorlane.Util.hasLog = true;
    }

    public void Dispose() => _host.Dispose();

    private Action Note(string entry) => () => _journal.Add($"{entry}@{Time.FrameCount}");

    private IEnumerator Steps(string name)
    {
        _journal.Add($"{name}.start@{Time.FrameCount}");
        yield return null;
        _journal.Add($"{name}.end@{Time.FrameCount}");
    }

    [Fact]
    public void Drain_StartsRoutinesFirst_ThenRunsActions_InOrder()
    {
        MainObject.PendingAction(Note("a1"));
        MainObject.DelayRun(0, Note("d1"));
        MainObject.PendingAction(null); // skipped
        MainObject.PendingAction(Note("a2"));
        lock (MainObject.SyncRoot)
        {
            MainObject.PendingCoroutineInfos.Add(new CoroutineCommand(Steps("r"), Note("r.done")));
        }

        FakeHost.Frames(3);

        Assert.Equal(["r.start@1", "a1@1", "a2@1", "d1@2", "r.end@2", "r.done@2"], _journal);
        Assert.Empty(MainObject.PendingActions);
        Assert.Empty(MainObject.PendingCoroutineInfos);
    }

    [Fact]
    public void WorkQueuedDuringTheDrain_RunsExactlyOnce()
    {
        MainObject.PendingAction(() =>
        {
            _journal.Add($"outer@{Time.FrameCount}");
            MainObject.PendingAction(Note("inner action"));  // same drain
            MainObject.DelayRun(0, Note("inner delay"));     // kept for the next drain, not dropped
        });
        MainObject.DelayRun(0, () =>
        {
            _journal.Add($"delay@{Time.FrameCount}");
            MainObject.PendingAction(Note("from routine"));  // next drain
        });

        FakeHost.Frames(5);

        Assert.Equal(["outer@1", "inner action@1", "delay@2", "from routine@3", "inner delay@3"], _journal);
    }

    [Fact]
    public void DelayRunOfZero_NeverRunsInsideTheCallOrTheDrainThatStartsIt()
    {
        MainObject.DelayRun(0, Note("d"));
        Assert.Empty(_journal);

        FakeHost.Frames(1);
        Assert.Empty(_journal);

        FakeHost.Frames(1);
        Assert.Equal(["d@2"], _journal);
    }

    [Theory]
    [InlineData(1f, 0.5f, 6)]    // started in frame 1, five 0.1 s frames later
    [InlineData(0.5f, 0.5f, 11)] // half speed: ten frames later
    public void DelayRun_CountsScaledTimeFromTheDrain(float scale, float seconds, int frame)
    {
        Time.TimeScale = scale;
        MainObject.DelayRun(seconds, Note("d"));

        FakeHost.Frames(14);

        Assert.Equal([$"d@{frame}"], _journal);
    }

    [Fact]
    public void AFailingAction_IsLogged_TheOthersRun_AndNothingRunsTwice()
    {
        MainObject.PendingAction(Note("before"));
        MainObject.PendingAction(() => throw new InvalidOperationException("broken action"));
        MainObject.PendingAction(Note("after"));
        MainObject.DelayRun(0, Note("delay"));

        FakeHost.Frames(4);

        Assert.Equal(["before@1", "after@1", "delay@2"], _journal);
        Assert.Single(_host.Lines, line => line.Message.Contains("broken action") && line.Message.Contains("InvalidOperationException"));
        Assert.Empty(MainObject.PendingActions);
        Assert.Empty(MainObject.PendingCoroutineInfos);
    }

    [Fact]
    public void ProducersOnOtherThreads_LoseNothing_AndNothingRunsTwice()
    {
        const int producers = 4;
        const int each = 250;
        int ran = 0;
        var workers = Enumerable.Range(0, producers).Select(_ => Task.Run(() =>
        {
            for (int i = 0; i < each; i++)
            {
                if (i % 5 == 0)
                {
                    MainObject.DelayRun(0, () => ran++);
                }
                else
                {
                    MainObject.PendingAction(() => ran++);
                }
            }
        })).ToArray();

        while (!workers.All(worker => worker.IsCompleted))
        {
            Engine.Engine.Frame();
        }
        FakeHost.Frames(3);

        Assert.Equal(producers * each, ran);
    }

    [Fact]
    public void AnIdleFrame_TakesNoLock()
    {
        using var held = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var holder = new Thread(() =>
        {
            lock (MainObject.SyncRoot)
            {
                held.Set();
                release.Wait();
            }
        });
        holder.Start();
        held.Wait();
        try
        {
            var frame = new Thread(() => FakeHost.Frames(1));
            frame.Start();
            Assert.True(frame.Join(TimeSpan.FromSeconds(30)), "an idle frame waited for the lock");
        }
        finally
        {
            release.Set();
            holder.Join();
        }
    }
}
