// Base of the adapters that follow the screen size: they act at start and again on the first frame the screen's
// width or height differs from the size they last saw. Main thread, update phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A component that adapts its object whenever the screen size changes.</summary>
public abstract class ScreenSizeWatcher : Component
{
    private float _lastWidth;
    private float _lastHeight;

    /// <summary>Adapts to the current screen size.</summary>
    protected abstract void Adapt();

    protected override void Start()
    {
        Remember();
        Adapt();
    }

    protected override void Update()
    {
        if (_lastWidth != Screen.Width || _lastHeight != Screen.Height)
        {
            Remember();
            Adapt();
        }
    }

    private void Remember()
    {
        _lastWidth = Screen.Width;
        _lastHeight = Screen.Height;
    }
}
