// A screenshot file loaded for reading pixels in screen points: origin bottom-left, while the picture's rows
// run from the top. Disposing frees the image and its colours.
using RL = Raylib_cs.Raylib;

namespace Vorlane.Engine.Tests;

internal sealed unsafe class ScreenShot : IDisposable
{
    private readonly Raylib_cs.Image _image;
    private readonly Raylib_cs.Color* _colors;

    public ScreenShot(string path)
    {
        _image = RL.LoadImage(path);
        _colors = RL.LoadImageColors(_image);
    }

    public int Width => _image.Width;

    public int Height => _image.Height;

    public Raylib_cs.Color At(int x, int y) => _colors[((Height - 1 - y) * Width) + x];

    public void Dispose()
    {
        RL.UnloadImageColors(_colors);
        RL.UnloadImage(_image);
    }
}
