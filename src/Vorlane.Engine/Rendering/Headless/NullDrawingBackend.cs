// The backend for tests and --headless: no window, no pixels; keeps the last frame's geometry and a settable pointer. Main thread.
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Rendering.Headless;

/// <summary>Draws nothing; remembers what it was asked to draw so tests can look at it.</summary>
public sealed class NullDrawingBackend : IDrawingBackend
{
    private readonly HeadlessTextMetrics _metrics = new();
    private UiVertex[] _lastVertices = [];
    private DrawCommand[] _lastCommands = [];

    /// <inheritdoc/>
    public bool HasWindow => false;

    /// <inheritdoc/>
    public bool IsCloseRequested { get; set; }

    /// <inheritdoc/>
    public bool IsAudioAvailable => false;

    /// <inheritdoc/>
    public (int Width, int Height) WindowSize => (RenderSettings.DesignWidth, RenderSettings.DesignHeight);

    /// <inheritdoc/>
    public int TargetFrameRate { get; set; }

    /// <inheritdoc/>
    public ITextMetrics TextMetrics => _metrics;

    /// <summary>Number of frames drawn so far.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Vertices of the last frame drawn.</summary>
    public IReadOnlyList<UiVertex> LastVertices => _lastVertices;

    /// <summary>Commands of the last frame drawn.</summary>
    public IReadOnlyList<DrawCommand> LastCommands => _lastCommands;

    /// <summary>Path of a screenshot asked for and not taken (nothing is ever drawn here).</summary>
    public string? PendingScreenshot { get; private set; }

    /// <summary>The reading <see cref="ReadPointer"/> returns; tests set it.</summary>
    public PointerReading Pointer { get; set; }

    /// <inheritdoc/>
    public void Open()
    {
    }

    /// <inheritdoc/>
    public void DrawFrame(DrawList frame)
    {
        _lastVertices = frame.Vertices.ToArray();
        _lastCommands = [.. frame.Commands];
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
