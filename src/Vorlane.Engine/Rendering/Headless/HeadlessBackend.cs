// The backend for tests and --headless: no window and no pixels, but the frame's geometry is built and kept, so
// tests can look at what would be drawn. Main thread, drawing phase.
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Rendering.Headless;

/// <summary>Builds each frame's geometry and keeps the last one; draws nothing.</summary>
public sealed class HeadlessBackend : IWindowBackend
{
    private readonly HeadlessTextMetrics _metrics = new();
    // Kept between frames, so a test or benchmark frame does not allocate for the copy.
    private readonly List<UiVertex> _lastVertices = [];
    private readonly List<DrawCommand> _lastCommands = [];
    private readonly List<Texture> _changed = [];

    /// <inheritdoc/>
    public bool HasWindow => false;

    /// <inheritdoc/>
    public bool IsCloseRequested { get; set; }

    /// <inheritdoc/>
    public bool IsAudioAvailable => false;

    /// <inheritdoc/>
    public (int Width, int Height) WindowSize => (RenderSettings.DesignWidth, RenderSettings.DesignHeight);

    /// <inheritdoc/>
    public ITextMetrics TextMetrics => _metrics;

    /// <inheritdoc/>
    public DrawList Frame { get; } = new();

    /// <summary>Number of frames finished so far.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Vertices of the last finished frame.</summary>
    public IReadOnlyList<UiVertex> LastVertices => _lastVertices;

    /// <summary>Commands of the last finished frame.</summary>
    public IReadOnlyList<DrawCommand> LastCommands => _lastCommands;

    /// <summary>Pixel uploads a window backend would have made for applied textures so far (one per texture per frame).</summary>
    public int PixelUploads { get; private set; }

    /// <summary>Path of a screenshot asked for (never taken: nothing is drawn here).</summary>
    public string? PendingScreenshot { get; private set; }

    /// <summary>The reading <see cref="ReadPointer"/> returns; tests set it.</summary>
    public PointerReading Pointer { get; set; }

    /// <inheritdoc/>
    public void Open()
    {
    }

    /// <inheritdoc/>
    public void BeginDrawing() => Frame.Clear();

    /// <inheritdoc/>
    public void DrawScene() => WorldRendering.DrawFrame(Frame);

    /// <inheritdoc/>
    public void EndDrawing()
    {
        Gui.GuiDrawing.Draw(Frame);
        _lastVertices.Clear();
        _lastVertices.AddRange(Frame.Vertices);
        _lastCommands.Clear();
        _lastCommands.AddRange(Frame.Commands);
        _changed.Clear();
        Texture.TakeChanged(_changed);
        PixelUploads += _changed.Count;
        FramesDrawn++;
    }

    /// <inheritdoc/>
    public void RequestScreenshot(string path) => PendingScreenshot = path;

    /// <inheritdoc/>
    public PointerReading ReadPointer() => Pointer;

    /// <inheritdoc/>
    public void Dispose()
    {
    }
}
