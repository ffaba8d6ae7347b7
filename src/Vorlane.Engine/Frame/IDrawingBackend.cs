// What the frame loop needs from whatever draws: begin, draw the scene, end (after the
// immediate GUI pass). The headless default draws nothing.
namespace Vorlane.Engine;

/// <summary>Draws a frame; called in the drawing phase on the main thread.</summary>
public interface IDrawingBackend
{
    /// <summary>Starts the frame's drawing (clear, begin).</summary>
    void BeginDrawing();

    /// <summary>Draws cameras, canvases and world objects.</summary>
    void DrawScene();

    /// <summary>Finishes the frame after the immediate GUI pass (present).</summary>
    void EndDrawing();
}
