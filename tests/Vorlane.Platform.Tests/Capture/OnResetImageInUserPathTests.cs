/*
 * Checks that OnResetImageInUserPath loads a picture from the user folder into a RawImage and
 * resizes its rectangle to match. The constructor redirects the paths to a temporary folder and
 * builds a target of 100 by 50. Each test writes a file, or none, and then calls Run, which adds
 * the component and steps one frame. Assertions compare the target's texture and size with what it
 * started from.
 */
using System.Numerics;
using StbImageWriteSharp;
using Vorlane.Engine;

namespace Vorlane.Platform.Tests.Capture;

public sealed class OnResetImageInUserPathTests : PlatformTest
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vorlane-userimage-" + Guid.NewGuid().ToString("N"));
    private readonly SceneObject _target;
    private readonly RawImage _image;

    public OnResetImageInUserPathTests()
    {
        AppPaths.PersistentDataPath = _folder;
        Vorlane.Util.InitPaths();
        // Tests write straight into this folder, and CleanUp deletes the tree without checking
        // that it exists.
        Directory.CreateDirectory(Vorlane.Util.userPath);
        _target = new SceneObject("Loading", withRectTransform: true);
        _image = _target.AddComponent<RawImage>();
        ((RectTransform)_target.Transform).SizeDelta = new Vector2(100, 50);
    }

    protected override void CleanUp()
    {
        AppPaths.PersistentDataPath = AppPaths.DefaultPersistentDataPath();
        Vorlane.Util.InitPaths();
        Directory.Delete(_folder, recursive: true);
    }

    private static byte[] Jpeg(int width, int height)
    {
        // Three bytes per pixel, red, green and blue: a 12 by 7 picture takes 252 bytes.
        var pixels = new byte[width * height * 3];
        Array.Fill(pixels, (byte)200);
        using var stream = new MemoryStream();
        new ImageWriter().WriteJpg(pixels, width, height, ColorComponents.RedGreenBlue, stream, 90);
        return stream.ToArray();
    }

    private void Run(string? imageName = null)
    {
        // Target and ImageName are set before the frame runs, because the component does its work
        // in that first frame. A null name leaves the component's own default in place.
        var reset = new SceneObject("Reset").AddComponent<OnResetImageInUserPath>();
        reset.Target = _target;
        if (imageName is not null)
        {
            reset.ImageName = imageName;
        }
        Frames(1);
    }

    [Theory]
    [InlineData(null, 12, 7)]          // the default picture, a JPEG
    [InlineData("splash.png", 5, 9)]   // a PNG named by the scene
    public void ThePicture_ReplacesTheRawImagesTexture_AndSizesItsRectangle(string? imageName, int width, int height)
    {
        // The PNG comes from encoding a blank texture of the wanted size and reading it back, so
        // both formats are real files that a decoder accepts.
        byte[] bytes = imageName is null ? Jpeg(width, height) : Texture.FromPng("p", new Texture(width, height).EncodeToPng()!, out _)!.PngBytes;
        File.WriteAllBytes(Vorlane.Util.userPath + (imageName ?? "loading.jpg"), bytes);

        Run(imageName);

        Assert.Equal((width, height), (_image.Texture!.Width, _image.Texture.Height));
        // The rectangle started at 100 by 50, so a match with 12 by 7 or 5 by 9 proves that it was
        // resized.
        Assert.Equal(new Vector2(width, height), ((RectTransform)_target.Transform).SizeDelta);
    }

    [Fact]
    public void WithoutThePicture_NothingChanges()
    {
        Run();

        Assert.Null(_image.Texture);
        Assert.Equal(new Vector2(100, 50), ((RectTransform)_target.Transform).SizeDelta);
        // A missing picture is a normal case and stays silent, unlike a file that cannot be
        // decoded.
        Assert.Empty(Logged);
    }

    [Fact]
    public void AFileThatIsNoPicture_ChangesNothing_AndIsLogged()
    {
        // Three bytes are too few for any picture header, so decoding has to fail while the file
        // itself exists.
        File.WriteAllBytes(Vorlane.Util.userPath + "loading.jpg", [1, 2, 3]);

        Run();

        Assert.Null(_image.Texture);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error);
    }
}
