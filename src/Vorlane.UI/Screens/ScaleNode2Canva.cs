// Scales a node up on screens taller than the design aspect (portrait phones) so that it fills the height; on
// screens at least as wide as the design aspect it stays at scale 1. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Fills tall screens with a node, as an absolute scale.</summary>
public sealed class ScaleNode2Canva : ScreenSizeWatcher
{
    [Field] public float DesignResolution_Width = 1280;
    [Field] public float DesignResolution_Height = 720;

    /// <summary>The scale on a screen of that size.</summary>
    public float ScaleFor(float screenWidth, float screenHeight)
    {
        double design = (double)DesignResolution_Height / DesignResolution_Width;
        double screen = (double)screenHeight / screenWidth;
        return screen > design ? (float)(screen / design) : 1;
    }

    protected override void Adapt() => Transform.LocalScale = new Vector3(ScaleFor(Screen.Width, Screen.Height));
}
