// Render textures: sizes the device cannot make, and the pool of temporary ones.
namespace Vorlane.Engine.Tests.Renderers;

/// <summary>
/// Checks how RenderTexture treats sizes it cannot make and how temporary textures are lent,
/// returned and finally freed. GetTemporary and ReleaseTemporary work on a shared pool, and
/// PooledCount tells how many returned textures wait in it.
/// </summary>
public sealed class RenderTextureTests : EngineTest
{
    [Theory]
    // zero and negative sides become one pixel; sides past the device limit become the limit
    [InlineData(0, 64, 1, 64)]
    [InlineData(-5, -5, 1, 1)]
    [InlineData(100000, 32, 8192, 32)]
    public void AnUnusableSizeIsLoggedAndClamped(int width, int height, int madeWidth, int madeHeight)
    {
        var texture = new RenderTexture(width, height);
        Assert.Equal((madeWidth, madeHeight), (texture.Width, texture.Height));
        // The message carries the size that was asked for, not the one made.
        Assert.Contains(Errors, e => e.Message.Contains($"RenderTexture {width}x{height}"));
    }

    [Fact]
    public void AReleasedTemporaryIsHandedOutAgainForTheSameKindOnly()
    {
        var first = RenderTexture.GetTemporary(128, 64);
        Assert.True(first.IsTemporary);
        RenderTexture.ReleaseTemporary(first);
        Assert.False(first.IsTemporary);
        Assert.Equal(1, RenderTexture.PooledCount);

        // Asks for the other depth while the first texture is still in the pool, so a match on
        // size alone would hand out the wrong one.
        var other = RenderTexture.GetTemporary(128, 64, depthBits: 24);
        var again = RenderTexture.GetTemporary(128, 64);
        Assert.NotSame(first, other);
        Assert.Same(first, again);
        Assert.Equal(0, RenderTexture.PooledCount);
    }

    [Fact]
    public void ReleasingSomethingNotLentChangesNothing()
    {
        var own = new RenderTexture(8, 8);
        // This texture was made directly and not lent, so releasing it neither pools nor destroys
        // it. Null is accepted too.
        RenderTexture.ReleaseTemporary(own);
        RenderTexture.ReleaseTemporary(null);
        Assert.Equal(0, RenderTexture.PooledCount);
        Assert.True(own.IsAlive);
    }

    [Fact]
    public void UnusedPooledTexturesAreFreedAfterAWhile()
    {
        Engine.Drawing = new Vorlane.Engine.Rendering.Headless.HeadlessBackend();
        var texture = RenderTexture.GetTemporary(16, 16);
        RenderTexture.ReleaseTemporary(texture);
        // Runs two frames past the configured waiting time, so the test follows the setting if it
        // changes.
        Frames(Vorlane.Engine.Rendering.RenderSettings.TemporaryTextureFrames + 2);
        Assert.False(texture.IsAlive);
        Assert.Equal(0, RenderTexture.PooledCount);
    }
}
