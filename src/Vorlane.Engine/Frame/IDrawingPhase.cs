// What the frame loop calls in its drawing phase: begin, draw the scene, end (after the
// immediate GUI pass). The drawing layer plugs its backend in through this; the default draws
// nothing.
namespace Vorlane.Engine;

/// <summary>The drawing phase of a frame; called on the main thread.</summary>
public interface IDrawingPhase
{
    /// <summary>Starts the frame's drawing.</summary>
    void BeginDrawing();

    /// <summary>Draws cameras, canvases and world objects.</summary>
    void DrawScene();

    /// <summary>Finishes the frame after the immediate GUI pass (present).</summary>
    void EndDrawing();
}
