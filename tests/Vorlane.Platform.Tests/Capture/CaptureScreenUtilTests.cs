/*
 * Checks the timing and results of CaptureScreenUtil, with a delegate standing in for the real
 * screen. The constructor points the persistent folder at a temporary directory, installs a reader
 * that counts its calls and notes the frame, and adds the component to a scene object. Tests ask
 * for a capture and step the engine with Frames, because the work is spread over two frames. The
 * paths and the reader are static, so CleanUp puts them back.
 */
using Vorlane.Engine;

namespace Vorlane.Platform.Tests.Capture;

public sealed class CaptureScreenUtilTests : PlatformTest
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vorlane-capture-" + Guid.NewGuid().ToString("N"));
    private readonly CaptureScreenUtil _capture;
    private byte[] _screen = FakePng(4, 3);
    private int _reads;
    /// <summary>
    /// Starts at -1 so that a read that never happened cannot pass for a real frame number.
    /// </summary>
    private int _readFrame = -1;

    public CaptureScreenUtilTests()
    {
        AppPaths.PersistentDataPath = _folder;
        // The paths in Util are built from the persistent folder, so they have to be rebuilt after
        // each change to it.
        Vorlane.Util.InitPaths();
        CaptureScreenUtil.ReadScreen = () =>
        {
            _reads++;
            _readFrame = Time.FrameCount;
            return _screen;
        };
        _capture = new SceneObject("Capture").AddComponent<CaptureScreenUtil>();
    }

    protected override void CleanUp()
    {
        CaptureScreenUtil.ReadScreen = null;
        AppPaths.PersistentDataPath = AppPaths.DefaultPersistentDataPath();
        Vorlane.Util.InitPaths();
        // A test that captures nothing may leave no folder behind, and Directory.Delete throws on
        // a missing one.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    // A PNG signature and header are all a texture needs to know its size.
    internal static byte[] FakePng(int width, int height)
    {
        // Each size sits in the low byte of a big-endian 32-bit field, so only 0 to 255 survive
        // the cast: 4 by 3 becomes 0,0,0,4 and 0,0,0,3.
        byte[] png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R',
            0, 0, 0, (byte)width, 0, 0, 0, (byte)height, 8, 2, 0, 0, 0];
        return png;
    }

    [Fact]
    public void ReadsAtTheEndOfTheFrame_HandsTheTextureOverAFrameLater_ThenWritesTheFile()
    {
        var handed = new List<(Texture Texture, int Frame)>();
        string? saved = null;

        CaptureScreenUtil.Instance.CaptureScreenShot(t => handed.Add((t, Time.FrameCount)), path => saved = path);
        Frames(1);
        // The read happens in frame 1 while the callback still waits; the second frame hands over
        // the texture and saves the file.
        Assert.Equal(1, _readFrame);
        Assert.Empty(handed);
        Frames(1);

        var (texture, frame) = Assert.Single(handed);
        Assert.Equal(2, frame);
        Assert.Equal((4, 3), (texture.Width, texture.Height));
        Assert.Equal(Vorlane.Util.captureScreenPath, saved);
        Assert.Equal(_screen, File.ReadAllBytes(Vorlane.Util.captureScreenPath));
    }

    [Fact]
    public void ASecondCapture_ReplacesTheFirst()
    {
        _capture.CaptureScreenShot(null);
        Frames(2);
        _screen = FakePng(8, 6);
        _capture.CaptureScreenShot(null);
        Frames(2);

        // Two reads show that the second capture took a new picture rather than reusing the first
        // one.
        Assert.Equal(2, _reads);
        Assert.Equal(_screen, File.ReadAllBytes(Vorlane.Util.captureScreenPath));
    }

    [Fact]
    public void WithoutAScreen_LogsAnError_AndCallsNothing()
    {
        CaptureScreenUtil.ReadScreen = null;
        bool called = false;

        _capture.CaptureScreenShot(_ => called = true);
        // Three frames is one more than a successful capture needs, so a late callback would still
        // be caught.
        Frames(3);

        Assert.False(called);
        Assert.False(File.Exists(Vorlane.Util.captureScreenPath));
        Assert.Contains(Logged, entry => entry.Message.Contains("the screen cannot be read"));
    }
}
