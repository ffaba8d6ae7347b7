/*
 * Checks that 200 endless moves and 200 endless local rotations run 100 frames without allocating
 * managed memory on the calling thread.
 */
using System.Numerics;
using Vorlane.Engine.Tweens;

namespace Vorlane.Engine.Tests.Tweens;

public sealed class TweenAllocationTests : TweenTest
{
    [Fact]
    public void SteadyFramesOfRunningTweensAllocateNothing()
    {
        for (int i = 0; i < 200; i++)
        {
            var thing = Thing(i);
            Tweening.Move(thing, new Vector3(i, 10, 0), 0.35f).SetLoops(-1, LoopType.Yoyo);
            Tweening.RotateLocal(thing, new Vector3(0, 0, 90), 0.5f).SetLoops(-1, LoopType.Restart);
        }
        Frames(20); // every tween has begun and crossed cycle ends once

        // This counter is per thread, and reading it after the warm-up keeps the cost of starting
        // tweens out of the difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
