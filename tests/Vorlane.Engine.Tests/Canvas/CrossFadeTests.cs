// The cross-fade colour: fades over scaled or real time, only the parts asked for, and is multiplied in when drawn.
namespace Vorlane.Engine.Tests;

public sealed class CrossFadeTests : CanvasTest
{
    private Image MakeImage() => Picture(RootCanvas(), "image", 0, 0, 10, 10);

    [Fact]
    public void AFadeReachesItsTargetOverItsDuration()
    {
        var image = MakeImage();
        image.CrossFadeColor(new Color(0, 0, 0, 0), 1f, ignoreTimeScale: false, useAlpha: true);

        Frames(5); // 0.1 s frames
        Assert.Equal(0.5f, image.FadeColor.R, 3);
        Assert.Equal(0.5f, image.FadeColor.A, 3);
        Assert.True(image.IsFading);

        Frames(5);
        Assert.Equal(new Color(0, 0, 0, 0), image.FadeColor);
        Assert.False(image.IsFading);
        Assert.Equal(Color.White, image.Color); // the colour itself never changes
    }

    [Theory]
    [InlineData(true, 0.5f)] // real time runs on while the game is paused
    [InlineData(false, 1f)] // scaled time stands still
    public void IgnoringTheTimeScaleFadesWhileTheGameIsPaused(bool ignoreTimeScale, float alpha)
    {
        var image = MakeImage();
        Time.TimeScale = 0;
        image.CrossFadeAlpha(0, 1f, ignoreTimeScale);

        Frames(5);

        Assert.Equal(alpha, image.FadeColor.A, 3);
        Assert.Equal(1f, image.FadeColor.R); // an alpha fade leaves the colour
    }

    [Fact]
    public void AColourFadeWithoutAlphaKeepsTheAlphaAndZeroDurationIsImmediate()
    {
        var image = MakeImage();
        image.CrossFadeAlpha(0.4f, 0, ignoreTimeScale: true);
        image.CrossFadeColor(new Color(0.2f, 0.2f, 0.2f, 1f), 0, ignoreTimeScale: true, useAlpha: false);

        Assert.Equal(new Color(0.2f, 0.2f, 0.2f, 0.4f), image.FadeColor);
    }

    [Fact]
    public void TheDrawnColourFollowsTheFade()
    {
        var image = MakeImage();
        image.CrossFadeAlpha(0, 1f, ignoreTimeScale: false);

        Frames(5);

        Assert.InRange(Backend.LastVertices[0].Color.A, 126, 129);
    }
}
