// Native sizes of images and raw images, and canvas-group alpha kept as set but clamped when drawn.
using System.Numerics;

namespace Vorlane.Engine.Tests;

public sealed class ImageExtrasTests : CanvasTest
{
    [Theory]
    [InlineData(100f, 64f, 32f)] // pixel for pixel
    [InlineData(200f, 32f, 16f)] // a denser sprite shows smaller
    public void NativeSizeIsTheSpritesPixelsAtTheCanvasDensity(float pixelsPerUnit, float width, float height)
    {
        var image = Picture(RootCanvas(), "image", 0, 0, 10, 10);
        image.RectTransform!.AnchorMax = Vector2.One; // stretched: native size pins the anchors together
        image.Sprite = new Sprite("s", Texture.White, new Rect(0, 0, 64, 32), new Vector2(0.5f, 0.5f), pixelsPerUnit: pixelsPerUnit);

        image.SetNativeSize();

        Assert.Equal(new Vector2(width, height), image.RectTransform.Rect.Size);
        Assert.Equal(image.RectTransform.AnchorMin, image.RectTransform.AnchorMax);
    }

    [Fact]
    public void RawImageNativeSizeIsTheShownPartOfTheTexture()
    {
        var raw = Box(RootCanvas(), "raw", 0, 0, 10, 10).AddComponent<RawImage>();
        raw.Texture = Texture.White;
        raw.UvRect = new Rect(0, 0, 4, 2); // tiled four times across, twice up

        raw.SetNativeSize();

        Assert.Equal(new Vector2(4, 2), raw.RectTransform!.Rect.Size);
    }

    [Fact]
    public void AnImageWithoutASpriteKeepsItsSize()
    {
        var image = Picture(RootCanvas(), "image", 0, 0, 10, 20);

        image.SetNativeSize();

        Assert.Equal(new Vector2(10, 20), image.RectTransform!.Rect.Size);
    }

    [Theory]
    [InlineData(1.5f, 1.5f, 255)] // an overshooting fade reads back what it wrote, draws opaque
    [InlineData(-0.5f, -0.5f, 0)]
    [InlineData(float.NaN, 0f, 0)]
    public void GroupAlphaIsKeptAsSetAndClampedOnlyWhenDrawn(float set, float readBack, int drawnAlpha)
    {
        var root = RootCanvas();
        var box = Box(root, "box", 0, 0, 100, 100);
        var group = box.AddComponent<CanvasGroup>();
        Picture(box, "image", 0, 0, 10, 10);
        Picture(root, "marker", 200, 0, 10, 10);

        group.Alpha = set;
        Engine.Frame();

        Assert.Equal(readBack, group.Alpha);
        var drawn = Backend.LastVertices;
        Assert.Equal(drawnAlpha == 0 ? 6 : 12, drawn.Count);
        Assert.Equal(drawnAlpha == 0 ? 255 : drawnAlpha, drawn[0].Color.A);
    }
}
