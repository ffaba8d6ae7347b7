// The headless drawing backend: every call does nothing.
namespace Vorlane.Engine;

/// <summary>Draws nothing; the default until a real backend is set.</summary>
public sealed class NullDrawingBackend : IDrawingBackend
{
    /// <summary>The shared instance.</summary>
    public static readonly NullDrawingBackend Instance = new();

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
