// Small module-wide helpers: the narrow-screen scale factor and the build-time debug switch.
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Static utilities of the reel-slot module.</summary>
public static class Orvik_Tool
{
    /// <summary>Build-time switch: spins stop at once on their result. Off in every build we ship.</summary>
    public static bool DebugDataMode { get; set; }

    /// <summary>The cached narrow-screen factor; -1 until first computed.</summary>
    public static float mScaleFactor { get; set; } = -1f;

    /// <summary>The narrow-screen factor, computed on first use and kept for the process.</summary>
    public static float GetScaleFactor()
    {
        if (mScaleFactor < 0f)
        {
            mScaleFactor = CalculateScaleFactor();
        }
        return mScaleFactor;
    }

    /// <summary>The factor for the screen now: its aspect over 16:9 on screens narrower than that, else 1.</summary>
    public static float CalculateScaleFactor() => ScaleFactorOf(Screen.Width, Screen.Height);

    /// <summary>The factor for a screen of w by h pixels.</summary>
    public static float ScaleFactorOf(int width, int height)
    {
        float aspect = height > 0 ? (float)width / height : ReelSlotSettings.DesignAspect;
        return aspect < ReelSlotSettings.DesignAspect ? aspect / ReelSlotSettings.DesignAspect : 1f;
    }
}
