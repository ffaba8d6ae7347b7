// Scales a node (a background, a full-screen panel) from the scale it started with so that it keeps covering the
// screen: by the ratio of the aspects on screens wider than the design size, and so that the taller background
// still covers screens narrower than the background's aspect. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Keeps a node covering the screen, relative to its start scale.</summary>
public sealed class ScreenScaleFactor : ScreenSizeWatcher
{
    [Field] public float DesignResolution_Width = 1136;
    [Field] public float DesignResolution_Height = 640;
    [Field] public float BgResolution_Width = 1136;
    [Field] public float BgResolution_Height = 768;

    private Vector3 oralObjectScale;

    protected override void Start()
    {
        oralObjectScale = Transform.LocalScale;
        base.Start();
    }

    /// <summary>The factor the start scale is multiplied by on a screen of that size.</summary>
    public float ScaleFor(float screenWidth, float screenHeight)
    {
        double aspect = (double)screenWidth / screenHeight;
        if (aspect > DesignResolution_Width / DesignResolution_Height)
        {
            return DesignResolution_Height * screenWidth / (DesignResolution_Width * screenHeight);
        }
        if (aspect < BgResolution_Width / BgResolution_Height)
        {
            return (float)((double)DesignResolution_Height / BgResolution_Height
                * ((double)DesignResolution_Width * screenHeight) / ((double)DesignResolution_Height * screenWidth));
        }
        return 1;
    }

    protected override void Adapt() => Transform.LocalScale = oralObjectScale * ScaleFor(Screen.Width, Screen.Height);
}
