using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Launch;

public sealed class DelayDestroyTests : IDisposable
{
    private readonly FakeHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1f, 1f, 10)]   // the default delay: gone in the tenth 0.1 s frame after the first
    [InlineData(0.3f, 2f, 2)]  // double speed: game time runs 0.2 s a frame
    public void DestroysItsObject_AfterTheDelayInScaledTime(float delay, float scale, int lastFrameAlive)
    {
        Time.TimeScale = scale;
        var target = new SceneObject("Effect");
        target.AddComponent<DelayDestroy>().Delay = delay;

        FakeHost.Frames(lastFrameAlive);
        Assert.True(target.IsAlive);
        FakeHost.Frames(1);

        Assert.False(target.IsAlive);
    }
}
