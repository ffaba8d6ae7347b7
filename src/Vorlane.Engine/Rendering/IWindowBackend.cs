// A drawing backend with what the program needs besides drawing: the window (or none), the frame's geometry, the
// pointer, screenshots, pacing. Main thread: drawing phase (the frame), input phase (the pointer).
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Rendering;

/// <summary>
/// Draws frames for the frame loop: <see cref="IDrawingPhase.BeginDrawing"/> empties <see cref="Frame"/>,
/// <see cref="IDrawingPhase.DrawScene"/> fills it with the canvases, the immediate GUI pass may add to it, and
/// <see cref="IDrawingPhase.EndDrawing"/> shows it.
/// </summary>
public interface IWindowBackend : IDrawingPhase, IDisposable
{
    /// <summary>True when frames appear in a real window.</summary>
    bool HasWindow { get; }

    /// <summary>True once the user asked the window to close.</summary>
    bool IsCloseRequested { get; }

    /// <summary>True when sound can be played.</summary>
    bool IsAudioAvailable { get; }

    /// <summary>Window size in pixels (the design size for the headless backend).</summary>
    (int Width, int Height) WindowSize { get; }

    /// <summary>Glyph measures matching what this backend draws.</summary>
    ITextMetrics TextMetrics { get; }

    /// <summary>The geometry of the frame being drawn, in drawing order.</summary>
    DrawList Frame { get; }

    /// <summary>Opens the window (nothing for the headless backend); throws when that is impossible.</summary>
    void Open();

    /// <summary>Asks that the next frame shown be saved as a PNG file.</summary>
    void RequestScreenshot(string path);

    /// <summary>Reads the pointer in design pixels.</summary>
    PointerReading ReadPointer();
}
