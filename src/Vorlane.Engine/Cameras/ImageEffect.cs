// The after-render hook of a camera: an enabled image effect on the camera's object is handed the camera's picture
// and a texture to draw the changed picture into (usually by a blit through a material). Several effects run in
// component order, each one's result the next one's source. Main thread, drawing phase.
namespace Vorlane.Engine;

/// <summary>Changes the picture of the camera on its object after the camera has drawn.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>Draws <paramref name="destination"/> from <paramref name="source"/>, the camera's picture.</summary>
    protected internal abstract void RenderImage(RenderTexture source, RenderTexture destination);
}
