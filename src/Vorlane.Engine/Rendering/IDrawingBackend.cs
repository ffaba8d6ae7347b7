// A drawing backend: the window (or none), the frame's pixels, the mouse. Main thread, drawing and input phases.
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Rendering;

/// <summary>Shows frames and reads the pointer; the headless backend does neither but keeps what it was given.</summary>
public interface IDrawingBackend : IDisposable
{
    /// <summary>True when frames appear in a real window.</summary>
    bool HasWindow { get; }

    /// <summary>True once the user asked the window to close.</summary>
    bool IsCloseRequested { get; }

    /// <summary>True when sound can be played.</summary>
    bool IsAudioAvailable { get; }

    /// <summary>Window size in pixels (the design size for the headless backend).</summary>
    (int Width, int Height) WindowSize { get; }

    /// <summary>Frames per second the backend waits for; 0 or less runs unpaced.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>Glyph measures matching what this backend draws.</summary>
    ITextMetrics TextMetrics { get; }

    /// <summary>Opens the window (nothing for the headless backend); throws when that is impossible.</summary>
    void Open();

    /// <summary>Draws one frame, saves it when a screenshot was asked for, shows it and waits for the frame rate.</summary>
    void DrawFrame(DrawList frame);

    /// <summary>Asks that the next drawn frame be saved as a PNG file.</summary>
    void RequestScreenshot(string path);

    /// <summary>Reads the pointer in design pixels.</summary>
    PointerReading ReadPointer();
}
