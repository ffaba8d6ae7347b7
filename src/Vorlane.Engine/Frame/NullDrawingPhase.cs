// The default drawing phase: every call does nothing (headless runs and tests).
namespace Vorlane.Engine;

/// <summary>Draws nothing; the default until the drawing layer sets its own.</summary>
public sealed class NullDrawingPhase : IDrawingPhase
{
    /// <summary>The shared instance.</summary>
    public static readonly NullDrawingPhase Instance = new();

    /// <inheritdoc />
    public void BeginDrawing()
    {
    }

    /// <inheritdoc />
    public void DrawScene()
    {
    }

    /// <inheritdoc />
    public void EndDrawing()
    {
    }
}
