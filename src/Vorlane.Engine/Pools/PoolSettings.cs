// Object pool defaults in one place, each with the reason for its value.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Default values of the object pools.</summary>
public static class PoolSettings
{
    /// <summary>Where a new instance stands until its caller places it: far outside every game's view.</summary>
    public static readonly Vector3 NewInstancePosition = new(1000, 0, 0);

    /// <summary>Local position of an instance parked in view of nobody while it stays active.</summary>
    public static readonly Vector3 ParkPosition = new(10000, 0, 0);

    /// <summary>Instances a template pool makes ahead of use; one spares the first spawn its instantiation.</summary>
    public const int PreloadAmount = 1;

    /// <summary>Frames a preload spread over time takes; two keeps a big preload from stalling one frame.</summary>
    public const int PreloadFrames = 2;

    /// <summary>Most instances of one template when the limit is on; far above what one screen shows.</summary>
    public const int Limit = 100;

    /// <summary>Despawned plus spawned instances a culling pool keeps; above it surplus despawned ones are destroyed.</summary>
    public const int CullAbove = 50;

    /// <summary>Seconds between culling passes; long enough that a wave that comes back finds its instances.</summary>
    public const float CullDelay = 60f;

    /// <summary>Instances destroyed per culling pass, so a pass never costs a frame much.</summary>
    public const int CullMaxPerPass = 5;
}
