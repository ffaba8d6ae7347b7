// Scales its node uniformly so content laid out for the design size (and its taller background) fills screens of
// other shapes, and does it again whenever the screen size changes. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Fits a node laid out for the design size to the screen.</summary>
public sealed class DGS_ScreenScaleFactor : Component
{
    [Field] public float DesignResolution_Width = 1136;
    [Field] public float DesignResolution_Height = 640;
    [Field] public float BgResolution_Width = 1136;
    [Field] public float BgResolution_Height = 768;
    public float LastScreenX;
    public float LastScreenY;

    /// <summary>The scale for a screen: wider than the design fits the height, narrower than the background the width.</summary>
    public float ScaleFor(float width, float height)
    {
        double aspect = (double)width / height;
        double design = DesignResolution_Width / DesignResolution_Height;
        double background = BgResolution_Width / BgResolution_Height;
        if (aspect > design)
        {
            return DesignResolution_Height * width / (DesignResolution_Width * height);
        }
        if (aspect < background)
        {
            return DesignResolution_Height / BgResolution_Height * (DesignResolution_Width * height) / (DesignResolution_Height * width);
        }
        return 1;
    }

    protected override void Start() => ResetScale();

    protected override void Update()
    {
        if (Screen.Width != LastScreenX || Screen.Height != LastScreenY)
        {
            ResetScale();
        }
    }

    private void ResetScale()
    {
        LastScreenX = Screen.Width;
        LastScreenY = Screen.Height;
        float s = ScaleFor(LastScreenX, LastScreenY);
        Transform.LocalScale = new Vector3(s, s, s);
    }
}
