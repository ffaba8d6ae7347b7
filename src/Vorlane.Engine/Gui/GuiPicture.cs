// A plain picture of a given size for the immediate GUI (backdrops of debug overlays).
namespace Vorlane.Engine.Gui;

/// <summary>A blank picture of a width and a height in pixels.</summary>
public sealed class GuiPicture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
